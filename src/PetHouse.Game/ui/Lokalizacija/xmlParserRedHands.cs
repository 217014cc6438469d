namespace PetHouse.Game.Ui.Lokalizacija;

/// <summary>The red hands game's texts.</summary>
public sealed class xmlParserRedHands : LokalizatorMiniIgre
{
    public xmlParserRedHands() : base(TabelaMiniIgara.xmlParserRedHands) { }
}

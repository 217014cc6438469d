namespace PetHouse.Game.Decor;

/// <summary>The living room's decor manager: its catalogue, flags and unlocks.</summary>
public sealed class DecorDnevna : DecorMenadzer<DecorDnevna.Tip>
{
    /// <summary>The living room's kinds of category.</summary>
    public enum Tip { KonzolaGames, KonzolaSlike, Zid, Pod, Tepih, Prozor }

    public override string KljucAktivnog => "dnevnaActive";
    public override string KljucVidjenih => "DnevnaSeen";
    public override string KljucKupljenih => "boughtDnevna";

    public override int ReturnGlobalType(int category) => 0;
}

namespace PetHouse.Game.Ui.Localisation;

/// <summary>The texts of the coloring book's newsletter sign-up, applied each time it is shown.</summary>
public sealed class xmlParserSubscribeColoring : MinigameLocaliser
{
    public xmlParserSubscribeColoring() : base(MinigameLocaliserTable.xmlParserSubscribeColoring) { }

    /// <summary>The sign-up's name for the apply.</summary>
    public void PromeniJezikSubscribe() => PromeniJezik();

    public string VratiMiTekst(int i) => LocalisationApply.Tekst(XmlTexts.Subscription, i, out aset);
}

namespace PetHouse.Game.Ui.Localisation;

/// <summary>The catch-the-chicken game's texts; its wave display looks its texts up here too.</summary>
public sealed class xmlParserCatchTheChicken : MinigameLocaliser
{
    public xmlParserCatchTheChicken() : base(MinigameLocaliserTable.xmlParserCatchTheChicken) { }

    /// <summary>The scene's preferences ask for the stored language by name; it is applied here.</summary>
    public void ChangeLanguage() => PromeniJezik();

    public string VratiTextCatchTheChicken(int i) => LocalisationApply.Tekst(XmlTexts.MiniIgrice, i, out aset);
}

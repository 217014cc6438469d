namespace PetHouse.Game.Shell.Catalogue;

/// <summary>One catalogue entry of this game, as it is stored: its app, icon address, kind, key and link.</summary>
public sealed class parseJSON
{
    public string gameName = "";
    public string iconlink = "";
    public string type = "";
    public string key = "";
    public string link = "";

    // Declared by the catalogue's format and never filled: the titles go straight to the store.
    public string versionAndroid = "";
    public string[] nameLocalized = Array.Empty<string>();
}

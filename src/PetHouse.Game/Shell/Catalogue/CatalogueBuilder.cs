namespace PetHouse.Game.Shell.Catalogue;

/// <summary>Builds the catalogue object of the house: this game's name and the address from the links settings.</summary>
public static class CatalogueBuilder
{
    public const string ObjectName = "jsonTest";

    /// <summary>This game's name in the catalogue's "gamename".</summary>
    public const string GameName = "PetHouse";

    public static jsonTest Build()
    {
        var adresa = CatalogueClient.AddressFromSettings(out string why);
        if (adresa == null && why.Length > 0) Log.Warning("the mini-games catalogue: " + why);
        return new GameObject(ObjectName).AddComponent<jsonTest>(c =>
        {
            c.gameName = GameName;
            c.adresa = adresa;
        });
    }
}

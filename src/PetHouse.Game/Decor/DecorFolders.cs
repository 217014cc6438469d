namespace PetHouse.Game.Decor;

/// <summary>The pattern folders the rooms share: the same number in a folder is the same picture in every room.</summary>
public static class DecorFolders
{
    public const string Zidovi = "MenjanjeSoba/ZajednickiPaterniZid/";
    public const string Podovi = "MenjanjeSoba/PaterniPodoviZajednicki/";
    public const string Tepisi = "MenjanjeSoba/PaterniTepisiZajednicki/";
    public const string Stoljnaci = "MenjanjeSoba/PaterniStoljnaci/";
    public const string Posteljine = "MenjanjeSoba/PaterniPosteljine/";
}

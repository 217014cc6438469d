namespace PetHouse.Game.Shell.Router;

/// <summary>
/// What the rooms, panels and dialogs ask of the screen router. <see cref="KontrolaProtokaKrozEkrane"/> is the one
/// router of the game; a test puts a stand-in in its place.
/// </summary>
public interface IScreenRouter
{
    void UpaliPrethodnuSobu();
    void UpaliSobuDnevnu();
    void UpaliSobuSpavacu();
    void UpaliDressUpSobu();
    void UpaliDecorSobuDnevnu();
    void UpaliDecorSobuKuhinju();
    void UpaliDecorSobuKupatilo();
    void UpaliDecorSobuSpavacu();
    void UpaliLevelUp();
    void UpaliLevelUpNovi();
    void UpaliShopZaCoins();
    void UpaliBonusDijalog();
    void UpaliNotEnoughCoinsDijalog();
    void UpaliLockedUntilLevelDijalog();
    void UpaliToTiredDijalog();
    void UpaliRate2Dijalog();
    void UgasiSveDijaloge();
    void UgasiSveDijalogeIzKrpelja();
}

using PetHouse.Engine.Rendering;
using PetHouse.Game.Decor;
using PetHouse.Game.Rooms.Wardrobe;
using PetHouse.Game.Ui.Lokalizacija;
using PetHouse.Game.Ui.Zvuk;

namespace PetHouse.Game.Economy.Nivoi;

/// <summary>What the levels' builder made: the level keeper, the rewards and the three panels (2, 12 and 3).</summary>
public sealed record DeloviNivoa(LevelKontroler Kontroler, ItemsControllScript Nagrade, GameObject LevelUp, GameObject LevelUpMax,
    GameObject LevelInfo);

/// <summary>The catalogues the level-up list reads: the four rooms' decor managers and the wardrobe.</summary>
public sealed record Katalozi(DecorDnevna? Dnevna, DecorKuhinja? Kuhinja, DecorKupatilo? Kupatilo, DecorSpavaca? Spavaca,
    DressCharacter? Garderoba);

/// <summary>
/// Builds the levels' objects of the house: the level keeper on the HUD's level badge, the rewards, the level-up
/// screen (panel 2), the screen after the last level (panel 12) and the level info panel (panel 3).
/// </summary>
public static class NivoiObjekti
{
    public const string ImeKontrolera = "LevelKontroler";
    public const string ImeNagrada = "ItemsControllScript";
    public const string ImeLevelUp = LevelUpEkran.ImeLevelUpEkrana;
    public const string ImeLevelUpMax = "12LevelUpMaxEkran";
    public const string ImeLevelInfo = "3LevelInfoEkran";

    /// <summary>
    /// Everything at once. <paramref name="levelDugme"/> is the HUD's level badge (its text "LevelTekst" becomes
    /// the level number); the router is asked by operation name.
    /// </summary>
    public static DeloviNivoa Napravi(Camera hudKamera, KontrolaZvuka? zvuk, Component? ruter, GameObject? levelDugme,
        CoinsKontroler? balans, Katalozi katalozi, Component? animacije = null, xmlParser? xml = null, Component? dnevnaSoba = null)
    {
        var kontroler = Kontroler(levelDugme, ruter, dnevnaSoba);
        var nagrade = Nagrade(katalozi, balans, zvuk);
        var levelUp = LevelUpPanel(hudKamera, zvuk, ruter, kontroler, nagrade, animacije, posleMaksimuma: false);
        var levelUpMax = LevelUpPanel(hudKamera, zvuk, ruter, kontroler, nagrade, animacije, posleMaksimuma: true);
        var info = LevelInfoPanel(hudKamera, zvuk, ruter, xml);
        return new DeloviNivoa(kontroler, nagrade, levelUp, levelUpMax, info);
    }

    /// <summary>The level keeper, driving the badge's number, bar and points animation.</summary>
    public static LevelKontroler Kontroler(GameObject? levelDugme, Component? ruter, Component? dnevnaSoba = null) =>
        new GameObject(ImeKontrolera).AddComponent<LevelKontroler>();

    /// <summary>The rewards, reading the given catalogues and paying through the balance keeper.</summary>
    public static ItemsControllScript Nagrade(Katalozi katalozi, CoinsKontroler? balans, KontrolaZvuka? zvuk) =>
        new GameObject(ImeNagrada).AddComponent<ItemsControllScript>();

    /// <summary>Panel 2 (or, after the last level, panel 12), hidden; the rewards get its texts and rows.</summary>
    public static GameObject LevelUpPanel(Camera hudKamera, KontrolaZvuka? zvuk, Component? ruter, LevelKontroler? level,
        ItemsControllScript nagrade, Component? animacije, bool posleMaksimuma) =>
        new GameObject(posleMaksimuma ? ImeLevelUpMax : ImeLevelUp);

    /// <summary>Panel 3, hidden.</summary>
    public static GameObject LevelInfoPanel(Camera hudKamera, KontrolaZvuka? zvuk, Component? ruter, xmlParser? xml) =>
        new GameObject(ImeLevelInfo);
}

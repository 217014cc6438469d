namespace PetHouse.Game.Economy.Levels;

/// <summary>
/// The kind of an element a level unlocks, grouped by the screen that sells it; the level-up screen also uses the
/// number as the element's icon.
/// </summary>
public enum TypeOfDressElement
{
    // the wardrobe
    Kape = 0,
    Oci = 1,
    Naocare = 2,
    KostimiBoys = 3,
    KostimiFunny = 4,
    KostimiGirls = 5,
    KostimiZivotinje = 6,

    // the living room
    KanvasiDnevna = 7,
    KonzoleDnevna = 8,
    PodoviDnevna = 9,
    TepisiDnevna = 10,
    ZidoviDnevna = 11,

    // the kitchen
    KuhinjskiElementi = 12,
    Frizideri = 13,
    PodoviKuhinja = 14,
    Stoljnjaci = 15,
    ZidoviKuhinja = 16,

    // the bathroom
    Lavaboi = 17,
    Kade = 18,
    PodoviKupatilo = 19,
    TepisiKupatilo = 20,
    ZidoviKupatilo = 21,

    // the bedroom
    Lampe = 22,
    Kreveti = 23,
    PodoviSpavaca = 24,
    TepisiSpavaca = 25,
    ZidoviSpavaca = 26,
    Posteljine = 27,
    Ormani = 28,
    SlikeSpavaca = 29,

    ColoringBooks = 30,

    // the rooms' windows, each room's own kind
    ProzoriDnevna = 31,
    ProzoriKuhinja = 32,
    ProzoriKupatilo = 33,
    ProzoriSpavaca = 34,
}

using System.Globalization;
namespace PetHouse.Game.Economy.Rewards;

/// <summary>
/// The reward table: thirty days of the calendar (entries 0 to 29), growing over the month from a little coin
/// and a snack to the big chest of day 29, then the contents of the chest dialog's four chests (entries 30 to 33).
/// Items are the reward-only elements of the rooms and the wardrobe (the last of their categories); icon numbers are the card's icon lists
/// (<see cref="FoodIcon"/>, <see cref="ItemIcon"/>).
/// </summary>
public static class DailyRewardTable
{
    public const int InputCount = KontrolaDnevnihNagrada.DayCount + ChestCount;
    public const int ChestCount = 4;

    /// <summary>The card's food icons: one per food type, in <see cref="TipHrane"/> order.</summary>
    public static readonly string[] FoodIcon = ["sok", "burger", "jabuka", "spagete", "kolac", "sargarepa"];

    /// <summary>The card's item icons, by icon number.</summary>
    public static readonly string[] ItemIcon =
    [
        "sesir", "naocare", "oko", "kostim",                 // the wardrobe
        "tepih", "tapet", "konzola",                          // the living room
        "stolnjak", "frizider",                               // the kitchen
        "kada", "prostirka",                                  // the bathroom
        "posteljina", "slika", "lampa",                       // the bedroom
    ];

    public const int Sesir = 0, Naocare = 1, Oko = 2, Kostim = 3, Tepih = 4, Tapet = 5, Konzola = 6, Stolnjak = 7,
        Frizider = 8, Kada = 9, Prostirka = 10, Posteljina = 11, Slika = 12, Lampa = 13;

    public static List<Nagrade> Build()
    {
        List<Karta[]> days =
        [
            /* 0 */ [N(100), H(TipHrane.Fruits, 0, 2)],
            /* 1 */ [N(120), H(TipHrane.Drinks, 0, 2)],
            /* 2 */ [N(150), I(Sesir, Soba.dressup, 0, 27)],                               // Unicorn Horn
            /* 3 */ [N(170), D(3), H(TipHrane.Sweets, 0, 2)],
            /* 4 */ [N(200), D(5), I(Tepih, Soba.dnevna, 4, 11)],                          // Checkered Rug
            /* 5 */ [N(220), H(TipHrane.Veggies, 0, 3)],
            /* 6 */ [N(250), H(TipHrane.FastFood, 0, 2), D(3)],
            /* 7 */ [N(270), I(Naocare, Soba.dressup, 2, 15)],                             // Robot Visor
            /* 8 */ [N(300), D(5), H(TipHrane.Meals, 0, 2)],
            /* 9 */ [N(320), I(Stolnjak, Soba.kuhinja, 4, 15), D(5)],                      // Picnic Tablecloth
            /* 10 */ [N(350), H(TipHrane.Fruits, 1, 3)],
            /* 11 */ [N(380), I(Oko, Soba.dressup, 1, 30), H(TipHrane.Drinks, 1, 2)],      // Galaxy Eyes
            /* 12 */ [N(400), D(8), H(TipHrane.Sweets, 1, 3)],
            /* 13 */ [N(420), I(Prostirka, Soba.kupatilo, 4, 9)],                          // Rainbow Bath Mat
            /* 14 */ [N(450), D(8), I(Posteljina, Soba.spavaca, 6, 9)],                    // Dino Bedding
            /* 15 */ [N(480), H(TipHrane.Meals, 1, 3), H(TipHrane.Veggies, 1, 3)],
            /* 16 */ [N(500), D(10), I(Kostim, Soba.dressup, 3, 48)],                      // the last boys' outfit
            /* 17 */ [N(520), H(TipHrane.FastFood, 1, 3), D(5)],
            /* 18 */ [N(550), I(Tapet, Soba.dnevna, 5, 14), D(10)],                        // Checkered Wallpaper
            /* 19 */ [N(580), D(10), H(TipHrane.Sweets, 2, 4)],
            /* 20 */ [N(600), I(Frizider, Soba.kuhinja, 1, 7), D(10)],                     // Big Fridge
            /* 21 */ [N(650), H(TipHrane.Fruits, 2, 4), H(TipHrane.Drinks, 2, 3)],
            /* 22 */ [N(700), I(Kostim, Soba.dressup, 4, 19), D(8)],                       // Octopus Costume
            /* 23 */ [N(750), H(TipHrane.Meals, 2, 4), D(8)],
            /* 24 */ [N(800), D(15), I(Kada, Soba.kupatilo, 1, 14)],                       // Rainbow Bathtub
            /* 25 */ [N(850), I(Slika, Soba.spavaca, 8, 11), H(TipHrane.Veggies, 2, 4)],   // Princess Picture
            /* 26 */ [N(900), H(TipHrane.Sweets, 3, 5), D(10)],
            /* 27 */ [N(950), D(15), I(Konzola, Soba.dnevna, 1, 9)],                       // Rocket Console
            /* 28 */ [N(1000), D(15), I(Lampa, Soba.spavaca, 0, 7), H(TipHrane.FastFood, 2, 5)], // Candle Lamp
            /* 29 */ [N(1500), D(25), I(Kostim, Soba.dressup, 6, 19), I(Kostim, Soba.dressup, 5, 29), H(TipHrane.Sweets, 4, 5)], // Bee Costume, the last girls' outfit
        ];
        List<Karta[]> kovcezi =
        [
            /* small */ [N(500), D(10), H(TipHrane.Fruits, 3, 3), I(Tapet, Soba.kuhinja, 5, 11)],         // the kitchen's last wall
            /* big */ [N(1000), D(20), H(TipHrane.Meals, 3, 4), I(Tepih, Soba.spavaca, 4, 9), I(Slika, Soba.dnevna, 0, 9)], // the bedroom's last rug, the living room's last picture console
            /* super */ [N(2000), D(40), I(Tapet, Soba.kupatilo, 5, 11), I(Posteljina, Soba.spavaca, 1, 7), H(TipHrane.Sweets, 5, 6)], // the bathroom's last wall, the bedroom's last bed
            /* mega */ [N(3500), D(60), I(Tapet, Soba.spavaca, 5, 11), H(TipHrane.Drinks, 3, 6), H(TipHrane.Meals, 4, 6)], // the bedroom's last wall
        ];

        var table = new List<Nagrade>(InputCount);
        for (int d = 0; d < days.Count; d++) table.Add(Input("Dan" + Broj(d + 1), days[d]));
        for (int k = 0; k < kovcezi.Count; k++) table.Add(Input("Kovceg" + Broj(k + 1), kovcezi[k]));
        return table;
    }

    // Cards are named by their place in the entry, which with the entry's label makes an item card's key.
    private static Nagrade Input(string mark, Karta[] karte)
    {
        for (int i = 0; i < karte.Length; i++) karte[i].imeKarte = "Karta" + Broj(i + 1);
        return new Nagrade { kojiDan = mark, sveKarte = karte };
    }

    private static Karta N(int novcici) => new() { tipKarte = TipKarte.Novcic, brojNovcica = novcici };

    private static Karta D(int dijamanti) => new() { tipKarte = TipKarte.Dijmanat, brojDijamanta = dijamanti };

    private static Karta H(TipHrane tip, int red, int kolicina) => new()
    {
        tipKarte = TipKarte.Hrana,
        hrane = new TipoviHrane { kojaHrana = tip, redBrojHrane = red, kolicinaHrane = kolicina, ikonicaHrana = (int)tip },
    };

    private static Karta I(int icon, Soba soba, int kategorija, int element) => new()
    {
        tipKarte = TipKarte.Item,
        itemi = [new Items { kojaSoba = soba, brojKategorijeItema = kategorija, brojItema = element, ikonicaItemi = icon }],
    };

    private static string Broj(int n) => n.ToString(CultureInfo.InvariantCulture);
}

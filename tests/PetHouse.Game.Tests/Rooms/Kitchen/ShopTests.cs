/*
 * Covers the food shop from its price table to the saved result of a purchase. The tests reach it
 * by tapping through the kitchen, set a balance, buy by tap or direct call, and compare coins,
 * stock and the copies in the basket. A second class checks that a purchase is on disk at once, by
 * opening the save file's content in a new runtime.
 */
using PetHouse.Game.Rooms.Kitchen;
using PetHouse.Game.Shell;
using PetHouse.Game.Shell.Prefs;
using PetHouse.Game.Shell.Router;
namespace PetHouse.Game.Tests.Rooms.Kitchen;

/// <summary>The food shop: its tables, buying with coins, the saved stock and the flight into the basket.</summary>
public class ShopTests : KitchenTest
{
    /// <summary>
    /// The last row asks for category 6, for which both lookups give 0.
    /// </summary>
    [Theory]
    [InlineData(Foods.Drinks, 0, 3, 10)]
    [InlineData(Foods.FastFood, 7, 15, 35)]
    [InlineData(Foods.Fruits, 4, 8, 25)]
    [InlineData(Foods.Meals, 4, 30, 50)]
    [InlineData(Foods.Meals, 7, 40, 60)]
    [InlineData(Foods.Sweets, 2, 5, 15)]
    [InlineData(Foods.Veggies, 1, 3, 10)]
    [InlineData(6, 0, 0, 0)]
    public void Prices_and_energies_follow_the_table(int kategorija, int indeks, int price, int energy)
    {
        Assert.Equal(price, FrizideriSvi.Cena(kategorija, indeks));
        Assert.Equal(energy, FrizideriSvi.Energija(kategorija, indeks));
    }

    [Fact]
    public void The_labels_show_the_prices_and_energies()
    {
        InShop();
        // Switches the shelf by its button's name. The labels must agree with the table: meal 7
        // gives 60, and drink 0 costs 3.
        Prodavnica.SetujAktivnuHranu("MealsDugme");
        Step();
        Assert.Equal("+60%", Prodavnica.energijeMealsTXT[7]!.Text);
        Assert.Equal("3", Prodavnica.ceneHolderDrinks[0]!.GetChild(0).GameObject.GetComponent<PetHouse.Engine.Rendering.TextRenderer>()!.Text);
    }

    /// <summary>
    /// The shop opens on the drinks, so Hrana4 tapped right after this is drink 4.
    /// </summary>
    private void InShop()
    {
        InKuhinju();
        Touch(KuhinjaSoba.PotionsButton);
        Step();
    }

    /// <summary>
    /// Drink 4 costs 8. A balance of 8 buys it and ends at 0; with 7 the coins and the stock stay
    /// as they were and the dialog opens.
    /// </summary>
    [Theory]
    [InlineData(8, true)]
    [InlineData(7, false)]
    public void A_balance_equal_to_the_price_buys_and_one_coin_less_opens_the_not_enough_coins_dialog(int balance, bool bought)
    {
        InShop();
        Koini = balance;
        Touch("Hrana4");

        Assert.Equal(bought ? 0 : balance, Konstante.brojKoina);
        Assert.Equal(bought ? 1 : 0, ArrayPrefs.GetIntArray("brojHranaDrinks", 0, 8)[4]);
        Assert.Equal(!bought, Ruter.dijalozi!.dijaloziSvi[Slotovi.NotEnoughCoins]!.ActiveSelf);
        if (!bought)
        {
            // Back closes the dialog first, then leaves the shop.
            Nazad();
            Assert.True(Prodavnica.GameObject.ActiveInHierarchy);
            Nazad();
            Assert.Equal(RoomIndex.Kuhinja, Konstante.kojaSoba);
            Assert.False(Prodavnica.GameObject.ActiveInHierarchy);
        }
    }

    [Fact]
    public void A_bought_food_flies_into_the_basket_and_lands_in_the_landing_area()
    {
        InShop();
        Koini = 100;
        Touch("Hrana6");
        // The copy is kept by reference, so the same object can be measured after its flight.
        var kopija = Prodavnica.holderZaKupljenuHranu!.GetChild(0);
        Assert.Equal("Hrana6(Clone)", kopija.GameObject.Name);

        StepSeconds(0.8);

        var p = kopija.Position;
        // The flight must be over before the position means anything; the ranges are the bounds of
        // the landing area.
        Assert.False(kopija.GameObject.GetComponent<PadajHrano>()!.skace);
        Assert.InRange(p.X, 100f, 102f);
        Assert.InRange(p.Y, -6.94f, -6.85f);
    }

    [Fact]
    public void The_basket_keeps_the_fifty_newest_copies_and_starts_empty_on_the_next_visit()
    {
        InShop();
        Koini = 1000;
        var korpa = Prodavnica.holderZaKupljenuHranu!;
        // Buys by direct call, which skips the taps. With the loop below that makes 51 purchases
        // at 3 coins, 153 in all, well within the 1000.
        Prodavnica.KupiHranu(0);
        var first = korpa.GetChild(0).GameObject;
        for (int i = 1; i < 51; i++) Prodavnica.KupiHranu(0);
        Step();

        // The 51st copy pushes out the oldest, but the limit concerns the copies alone: the saved
        // stock still counts all 51.
        Assert.Equal(50, korpa.ChildCount);
        Assert.False(first.IsAlive);
        Assert.Equal(51, ArrayPrefs.GetIntArray("brojHranaDrinks", 0, 8)[0]);

        Touch(FrizideriSvi.XButton);
        Touch(KuhinjaSoba.PotionsButton);
        Step();
        Assert.Equal(0, korpa.ChildCount);
    }

    /// <summary>
    /// The finger returns to its starting point before it lifts, so comparing press and release
    /// positions would not be enough: the 60 pixel detour itself must cancel the tap.
    /// </summary>
    [Fact]
    public void A_press_that_wanders_off_is_a_scroll_and_buys_nothing()
    {
        InShop();
        Koini = 100;
        var od = PetHouse.Engine.Hosting.ScreenPositions.Of(Runtime, "Hrana0")!.Value;
        Runtime.Input.FingerDown(0, od);
        Step();
        Runtime.Input.FingerMove(0, od + new Vector2(60f, 0f));
        Step();
        Runtime.Input.FingerMove(0, od);
        Step();
        Runtime.Input.FingerUp(0, od);
        Step();
        Assert.Equal(100, Konstante.brojKoina);
    }

    /// <summary>
    /// Press and release fall in separate frames, and the half second lets the closing finish
    /// before the next check.
    /// </summary>
    private void Nazad()
    {
        Runtime.Input.KeyDown(PetHouse.Engine.Input.Key.Back);
        Step();
        Runtime.Input.KeyUp(PetHouse.Engine.Input.Key.Back);
        Step();
        StepSeconds(0.5);
    }

    [Theory]
    [MemberData(nameof(Sacuvani))]
    public void Saved_counts_read_back_as_eight_with_start_values_for_whatever_is_missing_or_damaged(string? saved, int[] expected)
    {
        // A null row leaves the key unset, which is the case of a player who has no stock yet.
        if (saved != null) PlayerPrefs.SetString("brojHranaFast", saved);
        using var log = new LogCapture();
        Assert.Equal(expected, Foods.ReadStock(Foods.FastFood));
        // A log line is expected exactly when a saved text exists and differs from the proper
        // encoding of the result. A saved [4, 5] is padded to eight and logged; a missing key or
        // an intact eight is not.
        Assert.Equal(saved != null && expected.Length == 8 && saved != Kodiraj(expected), log.Lines.Any(l => l.Message.Contains("brojHranaFast")));
    }

    /// <summary>
    /// Gets the stored form by writing the array under a scratch key and reading its text back,
    /// then removes the key. It needs a current runtime for the prefs.
    /// </summary>
    private static string Kodiraj(int[] sequence)
    {
        ArrayPrefs.SetIntArray("privremeno", sequence);
        string s = PlayerPrefs.GetString("privremeno");
        PlayerPrefs.DeleteKey("privremeno");
        return s;
    }

    /// <summary>
    /// The rows are built outside a test's own runtime, so one is opened for the encoding; the
    /// finished rows are plain strings and arrays and outlive it. The row with -3 shows that a
    /// negative count becomes 0 while its neighbours are kept.
    /// </summary>
    public static TheoryData<string?, int[]> Sacuvani
    {
        get
        {
            using var t = new GameTest();
            return new()
            {
                { null, [0, 0, 0, 0, 0, 0, 0, 0] },
                { Kodiraj([1, 2, 3, 4, 5, 6, 7, 8]), [1, 2, 3, 4, 5, 6, 7, 8] },
                { Kodiraj([4, 5]), [4, 5, 0, 0, 0, 0, 0, 0] },
                { Kodiraj([1, -3, 2, 0, 0, 0, 0, 9]), [1, 0, 2, 0, 0, 0, 0, 9] },
                { "nije niz", [0, 0, 0, 0, 0, 0, 0, 0] },
            };
        }
    }
}

/// <summary>A kill right after a purchase: what the disk holds must already be the lower balance and the food.</summary>
public class PurchaseSurvivesKillTests : KitchenTest
{
    /// <summary>
    /// A folder name of its own keeps this save apart from those of other runs.
    /// </summary>
    public PurchaseSurvivesKillTests() : base(Path.Combine(Path.GetTempPath(), "pethouse-kill-" + Guid.NewGuid().ToString("N"))) { }

    [Fact]
    public void A_kill_right_after_a_purchase_keeps_the_lower_balance_and_the_food()
    {
        InKuhinju();
        Touch(KuhinjaSoba.PotionsButton);
        Koini = 50;
        // Puts the balance of 50 on disk first, so a later 35 in the file must have been written
        // by the purchase.
        PlayerPrefs.Save();
        Touch("FastFoodDugme");
        Touch("Hrana7");
        // No hiding, no scene change: the runtime is simply gone.
        string folder = Folder;
        // Read while the first runtime is still undisposed, so nothing saved on closing can help
        // the result.
        string json = File.ReadAllText(Path.Combine(folder, "prefs.json"));

        // This runtime provides the folder for the copy. The next one is created after the file is
        // in place, so that it starts from the copied save.
        using var posle = new GameTest(dataFolder: Path.Combine(Path.GetTempPath(), "pethouse-kill-copy-" + Guid.NewGuid().ToString("N")));
        File.WriteAllText(Path.Combine(posle.Folder, "prefs.json"), json);
        using var again = new GameTest(dataFolder: posle.Folder);
        // Fast food 7 costs 15, so 50 becomes 35, with one piece at index 7.
        Assert.Equal(35, PlayerPrefs.GetInt("brojKoina"));
        Assert.Equal(1, ArrayPrefs.GetIntArray("brojHranaFast", 0, 8)[7]);
    }
}

/*
 * Drives two food carousels without the house around them: a ring of four plates, and a single
 * plate fed from one list. Each is built on an inactive object, given its holders, foods and a
 * seeded random source, and switched on only when the test has written its saved counts, because
 * activation is what loads the counts and fills the plates. Eating goes through PojeoHranu with
 * the food's name, and the tests then read the plates, the linked list and the saved arrays.
 * Potions are kept apart from the six ordinary kinds and come first when owned.
 */
using PetHouse.Engine.Rendering;
using PetHouse.Game.Rooms.Kitchen;
using PetHouse.Game.Shell;
using PetHouse.Game.Shell.Prefs;
using PetHouse.Game.Tests.Shell.Router;
namespace PetHouse.Game.Tests.Rooms.Kitchen;

/// <summary>The alternative carousels and the one-category fridges, which nothing in the house opens, driven directly.</summary>
public class CarouselAndFridgeTests : GameTest
{
    private sealed class Router : ScreenRouterStandIn
    {
        public readonly List<string> Calls = new();
        public override void UpaliFrizider(int ekran) => Calls.Add("UpaliFrizider " + ekran);
        public override void UpaliNotEnoughCoinsDijalog() => Calls.Add(nameof(UpaliNotEnoughCoinsDijalog));
        public override void UpaliSobuKuhinju() => Calls.Add(nameof(UpaliSobuKuhinju));
    }

    // ---- the ring: four plates, each with a holder and a count text two levels under its badge ----

    private KontrolaHraneNova Ring()
    {
        var go = new GameObject("KontrolaHraneNova");
        // Kept inactive so the carousel does not start while its lists are still empty; each test
        // switches it on when ready.
        go.SetActive(false);
        var nova = go.AddComponent<KontrolaHraneNova>();
        nova.Slucaj = new Random(3);
        // Foods not on a plate are parked under this holder, and every food starts here.
        nova.holderZaOstaluHranu = new GameObject("Ostala", go.Transform).Transform;
        for (int t = 0; t < 4; t++)
        {
            nova.TanjiriHolderiHrane.Add(new GameObject("Tanjir" + t, go.Transform).Transform);
            var badge = new GameObject("Bedz" + t, go.Transform);
            // The count text must sit two levels below its badge, since the badge is reached as
            // the text's parent's parent.
            var frame = new GameObject("Okvir", badge.Transform);
            nova.brojHraneNaTanjiru.Add(new GameObject("Broj", frame.Transform).AddComponent<TextRenderer>());
        }
        // The order has to match the kind numbers used by Foods.Name, or foods would be named
        // after the wrong kind.
        var hrane = new[] { nova.hranaDrinks, nova.hranaFastFood, nova.hranaFruits, nova.hranaMeals, nova.hranaSweets, nova.hranaVeggies };
        for (int k = 0; k < Foods.Categories; k++)
            for (int i = 0; i < Foods.PerCategory; i++) hrane[k].Add(new GameObject(Foods.Name(k, i), nova.holderZaOstaluHranu).Transform);
        for (int i = 0; i < Foods.PotionCount; i++) nova.hranaPotions.Add(new GameObject(Foods.Name(Foods.Potions, i), nova.holderZaOstaluHranu).Transform);
        return nova;
    }

    /// <summary>
    /// Name of the food on a plate, taken from its first child, so the plate must not be empty.
    /// </summary>
    private static string Na(KontrolaHraneNova n, int tanjir) => n.TanjiriHolderiHrane[tanjir]!.GetChild(0).GameObject.Name;

    [Fact]
    public void The_ring_saves_each_kind_under_its_own_key_and_counts_every_food_once()
    {
        var nova = Ring();
        nova.GameObject.SetActive(true);

        // The fallback value is 0, so reading eight ones proves the ring wrote them under each
        // kind's key. Six kinds of eight foods make the 48 below.
        for (int k = 0; k < Foods.Categories; k++)
            Assert.Equal(Enumerable.Repeat(1, 8), ArrayPrefs.GetIntArray(SaveKeys.CarouselCounts[k], 0, 8));
        Assert.Equal(48, nova.brojDostupnihUkupno);
        Assert.Equal(48, nova.listaDostupneHrane.Count);
        Assert.Equal(8, nova.dostupnihMealsCount);
        Assert.Equal(0, nova.brojDostupnihPotions);
    }

    [Fact]
    public void The_kinds_shuffle_can_put_any_kind_first_and_last()
    {
        var firsts = new HashSet<int>();
        var lasts = new HashSet<int>();
        // The seeds are fixed, so the result repeats on every run, and 200 shuffles leave ample
        // room for each of the six kinds to turn up at both ends.
        for (int seed = 0; seed < 200; seed++)
        {
            var nova = Ring();
            nova.Slucaj = new Random(seed);
            nova.GameObject.SetActive(true);
            firsts.Add(nova.listaDostupneHrane.First!.Value.tipHrane);
            lasts.Add(nova.listaDostupneHrane.Last!.Value.tipHrane);
            // Removed at once so that rings do not pile up from one seed to the next.
            GameObject.DestroyImmediate(nova.GameObject);
        }
        Assert.Equal(6, firsts.Count);
        Assert.Equal(6, lasts.Count);
    }

    [Fact]
    public void A_potion_leads_the_ring_with_its_badge_and_leaves_it_with_its_last_piece()
    {
        // Two pieces of potion 1 and none of the others, saved before activation because the ring
        // reads them as it starts.
        ArrayPrefs.SetIntArray(SaveKeys.Potions, [0, 2, 0, 0]);
        var nova = Ring();
        nova.GameObject.SetActive(true);
        var badge = nova.brojHraneNaTanjiru[0]!;

        Assert.Equal("HranaPotions1", Na(nova, 0));
        Assert.Equal("2", badge.Text);
        Assert.True(badge.Transform.Parent!.Parent!.GameObject.ActiveSelf);

        nova.PojeoHranu("HranaPotions1");
        Assert.Equal("1", badge.Text);
        Assert.Equal("HranaPotions1", Na(nova, 0));

        // Noted before the last piece is eaten: once the potion leaves the list, this entry is the
        // one that must take over plate 0.
        var last = nova.listaDostupneHrane.Last!.Value;
        nova.PojeoHranu("HranaPotions1");
        Assert.DoesNotContain(nova.listaDostupneHrane, h => h.tipHrane == Foods.Potions);
        Assert.Equal(Foods.Name(last.tipHrane, last.redniBrojHrane), Na(nova, 0));
        // The counts are read after the ring is switched off, whereas the single plate below is
        // held to saving at once.
        nova.GameObject.SetActive(false);
        Assert.Equal(new[] { 0, 0, 0, 0 }, ArrayPrefs.GetIntArray(SaveKeys.Potions, 0, 4));
    }

    [Fact]
    public void An_eaten_food_comes_back_on_its_plate_half_a_second_later_and_four_turns_bring_the_ring_round()
    {
        var nova = Ring();
        nova.GameObject.SetActive(true);
        var srednja = nova.srednjiItem!.Value;
        string ime = Na(nova, 1);
        var hrana = nova.TanjiriHolderiHrane[1]!.GetChild(0);
        // Taking the food off its plate first imitates feeding, so finding it there again shows
        // that the carousel put it back.
        hrana.SetParent(nova.holderZaOstaluHranu);

        nova.PojeoHranu(ime);
        StepSeconds(0.6);
        Assert.Equal(ime, Na(nova, 1));
        // Eating refills the plate without turning the ring.
        Assert.Equal(srednja, nova.srednjiItem!.Value);

        var prvi = nova.leviItem!;
        // With four plates, four turns bring the plate position back to 0 while the list moves on
        // by four foods.
        for (int i = 0; i < 4; i++) nova.StrelicaDesno();
        Assert.Equal(0, nova.stanjeTanjira);
        var c = prvi;
        // Each turn right steps one entry back and wraps from the first to the last: starting at
        // the first of 48, four steps end on the 45th. Assert.Same then compares the node itself,
        // not just an equal food.
        for (int i = 0; i < 4; i++) c = c.Previous ?? nova.listaDostupneHrane.Last!;
        Assert.Same(c, nova.leviItem);
    }

    // ---- the single plate ----

    [Fact]
    public void The_single_plate_is_led_by_an_owned_skip_sleep_potion_and_saves_it_at_once_when_eaten()
    {
        // One piece of potion 2 only, so the plate must skip the potions that are not owned.
        ArrayPrefs.SetIntArray(SaveKeys.Potions, [0, 0, 1, 0]);
        var go = new GameObject("KontrolaHraneJedanTanjir");
        go.SetActive(false);
        // The settings are applied in the callback while the object is still inactive, so they are
        // in place before the plate is filled.
        var tanjir = go.AddComponent<KontrolaHraneJedanTanjir>(t =>
        {
            t.OmoguciPotionUKuhinji = true;
            t.Slucaj = new Random(5);
            t.slotZaHranu = new GameObject("Slot", go.Transform).Transform;
            t.prazanSlot = new GameObject("Parking", go.Transform).Transform;
        });
        for (int i = 0; i < 6; i++) tanjir.sveHrane.Add(new GameObject(Foods.Name(Foods.Fruits, i), tanjir.prazanSlot).Transform);
        for (int i = 0; i < 4; i++) tanjir.potions.Add(new GameObject(Foods.Name(Foods.Potions, i), tanjir.prazanSlot).Transform);
        go.SetActive(true);

        Assert.Equal("HranaPotions2", tanjir.slotZaHranu!.GetChild(0).GameObject.Name);
        tanjir.PojeoHranu("HranaPotions2");
        // No step runs between eating and this check, so the save cannot wait for a later frame or
        // for switching off.
        Assert.Equal(new[] { 0, 0, 0, 0 }, ArrayPrefs.GetIntArray(SaveKeys.Potions, 0, 4));
        StepSeconds(0.4);
        Assert.StartsWith("HranaFruits", tanjir.slotZaHranu.GetChild(0).GameObject.Name);
        // The eaten potion has left the list and the six fruits remain.
        Assert.Equal(6, tanjir.listaHrane.Count);
    }
}

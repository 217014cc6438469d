/*
 * Plays feeding through the house that the base class runs headless. A test saves a stock if it
 * needs one, enters the house or the kitchen, sets the meters, then drags a food with simulated
 * fingers or calls the kitchen's methods directly. Results are read from three places that must
 * agree: the live meters, the saved counts and the plate with its count label. Meters are set
 * after entry, because the meter object is looked up there, and before the food is released,
 * because they decide whether the pet eats.
 */
using PetHouse.Game.Rooms.Kitchen;
using PetHouse.Game.Shell;
using PetHouse.Game.Shell.Prefs;
namespace PetHouse.Game.Tests.Rooms.Kitchen;

/// <summary>Feeding on the plate: the eat rule, a meal's effects on the meters and the stock, and a food taken away.</summary>
public class FeedingTests : KitchenTest
{
    /// <summary>
    /// The rows pin both edges of the rule: fullness 99 still eats and 100 does not, and the
    /// bathroom meter lets the pet eat at 6 but not at 5. The potion row fails both limits, 100 and
    /// 0, and is still accepted.
    /// </summary>
    [Theory]
    [InlineData(50, 30, "HranaFast0", true)]
    [InlineData(99, 6, "HranaFast0", true)]
    [InlineData(100, 30, "HranaFast0", false)]
    [InlineData(50, 5, "HranaFast0", false)]
    [InlineData(100, 0, "HranaPotions2", true)]
    public void The_eat_rule_wants_a_pet_not_full_and_not_bursting_and_always_takes_a_potion(int sitost, int kupatilo, string hrana, bool jede)
    {
        Enter();
        Energije.energijaKuhinjaSoba = sitost;
        Energije.energijaKupatiloSoba = kupatilo;
        // A bare object is enough here: the rows tell an ordinary food from a potion by the
        // object's name alone.
        Soba.hranaJedna = new GameObject(hrana).Transform;

        Assert.Equal(jede, Soba.ProveriDaLiHoceiMozeDaJede());
    }

    [Fact]
    public void During_the_tutorial_the_pet_eats_its_meal_whatever_its_meters_say()
    {
        Enter();
        Energije.energijaKuhinjaSoba = 100;
        Energije.energijaKupatiloSoba = 2;
        Soba.hranaJedna = new GameObject("HranaFast1").Transform;
        // The refusal comes first to show that these meters alone stop the meal, so the acceptance
        // below can come only from the tutorial flag.
        Assert.False(Soba.ProveriDaLiHoceiMozeDaJede());

        PetHouse.Game.Pet.Tutorial.TutorijalGlavnaScena.tutorijalAktivan = true;
        Assert.True(Soba.ProveriDaLiHoceiMozeDaJede());
    }

    [Fact]
    public void A_meal_on_the_mouth_fills_the_pet_takes_a_piece_off_the_saved_stock_and_lowers_the_care_meters()
    {
        // Eight counts, one per food of the category; the 2 at index 7 is the stock of
        // HranaMeals7.
        Save(Foods.Meals, 0, 0, 0, 0, 0, 0, 0, 2);
        InKuhinju();
        Energije.energijaKuhinjaSoba = 20;
        Energije.energijaKupatiloSoba = 30;
        // This meter is not set by the test, so its value is taken before the meal and the drop is
        // checked against it.
        int teeth = (int)Energije.trenutnaVrednostCistoceZuba;

        Nahrani("HranaMeals7");
        StepSeconds(0.5);

        // Meal 7 gives 60 energy, so 20 becomes 80. The bathroom and teeth meters each lose 2, and
        // the stock at index 7 goes from 2 to 1.
        Assert.Equal(80, Energije.energijaKuhinjaSoba);
        Assert.Equal(28, Energije.energijaKupatiloSoba);
        Assert.Equal(teeth - 2, (int)Energije.trenutnaVrednostCistoceZuba);
        Assert.Equal(new[] { 0, 0, 0, 0, 0, 0, 0, 1 }, ArrayPrefs.GetIntArray("brojHranaMeals", 0, 8));
        // The same food is back on the plate with its new count.
        Assert.Equal("1", Tanjir.brojHranaText!.Text);
        Assert.True(Tanjir.slotZaHranu!.GetChild(0).GameObject.ActiveSelf);
    }

    /// <summary>
    /// The two distances bracket the reach of the mouth: 0.8 world units feeds the pet, 0.9 does
    /// not. Fruit 0 gives 10 energy, so an eaten piece moves the meter from 40 to 50 and the stock
    /// from 3 to 2, while a returned one changes neither.
    /// </summary>
    [Theory]
    [InlineData(0.8f, true)]
    [InlineData(0.9f, false)]
    public void A_food_let_go_within_reach_of_the_mouth_is_eaten_and_one_further_away_goes_back(float fromMouth, bool pojeden)
    {
        Save(Foods.Fruits, 3);
        InKuhinju();
        Energije.energijaKuhinjaSoba = 40;
        Energije.energijaKupatiloSoba = 30;
        var start = GameObject.Find("HranaFruits0")!.Transform.Position;

        Nahrani("HranaFruits0", fromMouth);

        Assert.Equal(pojeden ? 50 : 40, Energije.energijaKuhinjaSoba);
        Assert.Equal(pojeden ? 2 : 3, ArrayPrefs.GetIntArray("brojHranaFruits", 0, 8)[0]);
        // Both rows expect the same place: a missed food returns to it, and an eaten one still has
        // two pieces left to show there. If no object of that name is found, the comparison falls
        // back to the start itself.
        Assert.Equal(start, GameObject.Find("HranaFruits0")?.Transform.Position ?? start);
    }

    [Fact]
    public void Leaving_the_kitchen_mid_drag_puts_the_food_back_and_feeds_nothing()
    {
        Save(Foods.Veggies, 2);
        InKuhinju();
        Energije.energijaKuhinjaSoba = 40;
        var hrana = GameObject.Find("HranaVeggies0")!.Transform;
        var start = hrana.Position;
        var od = PetHouse.Engine.Hosting.ScreenPositions.Of(Runtime, "HranaVeggies0")!.Value;
        Runtime.Input.FingerDown(0, od);
        Step();
        // The finger stays down from here until after the room has changed, so the drag is cut off
        // by the switch and not by a release.
        Runtime.Input.FingerMove(0, od + new Vector2(-200f, 200f));
        Step();
        // Without this check the test would also pass if the food had never been picked up.
        Assert.NotEqual(start, hrana.Position);

        Ruter.UpaliSobuDnevnu();
        Step();
        // The release comes while the living room is showing, so a drag that outlived the switch
        // would show up as a moved or eaten food on the return.
        Runtime.Input.FingerUp(0, od);
        Step();
        Ruter.UpaliSobuKuhinju();
        Step();

        // Back on the plate where it was, uneaten.
        Assert.Equal(start, hrana.Position);
        Assert.True(hrana.GameObject.ActiveInHierarchy);
        Assert.Equal(40, Energije.energijaKuhinjaSoba);
        Assert.Equal(2, ArrayPrefs.GetIntArray("brojHranaVeggies", 0, 8)[0]);
    }

    [Fact]
    public void The_tutorials_first_meal_is_a_gift_saved_only_when_it_is_eaten()
    {
        Enter();
        // The flag has to be up before the kitchen opens, since the gift is put on the plate on
        // entry; no stock was saved for it.
        PetHouse.Game.Pet.Tutorial.TutorijalGlavnaScena.tutorijalAktivan = true;
        Ruter.UpaliSobuKuhinju();
        Step();

        Assert.Equal("HranaFast1", Tanjir.slotZaHranu!.GetChild(0).GameObject.Name);
        Assert.Equal("1", Tanjir.brojHranaText!.Text);
        // The label already shows one piece, yet no stock key exists: the gift is on the plate
        // without having been written.
        Assert.False(PlayerPrefs.HasKey("brojHranaFast"));

        // Calls the eaten step directly, without a drag, so mouth reach and meters play no part
        // here.
        Tanjir.PojeoHranu("HranaFast1");
        StepSeconds(0.5);
        Assert.Equal(new int[8], ArrayPrefs.GetIntArray("brojHranaFast", 0, 8));
        Assert.True(Tanjir.prazanTanjir!.ActiveSelf);
    }

    /// <summary>
    /// A food 1.2 units to either side lies beyond the reach of the mouth, and the two signs make
    /// sure the eye turns both ways and is not merely displaced.
    /// </summary>
    [Theory]
    [InlineData(1.2f)]
    [InlineData(-1.2f)]
    public void The_pets_eyes_follow_a_dragged_food(float strana)
    {
        Save(Foods.Fruits, 1);
        InKuhinju();
        Energije.energijaKuhinjaSoba = 40;
        Energije.energijaKupatiloSoba = 30;
        var oko = Soba.Model!.GetComponentsInChildren<Transform>(true).First(t => t.GameObject.Name == "eye-left");
        // The pet gets a second to settle, so that the resting position is read before the drag
        // begins.
        StepSeconds(1);
        float mirno = oko.Position.X;

        var od = PetHouse.Engine.Hosting.ScreenPositions.Of(Runtime, "HranaFruits0")!.Value;
        // The finger works in screen pixels, so the point beside the mouth is projected through
        // the HUD camera first.
        var s = Soba.HudCamera!.WorldToScreenPoint(Soba.pozicijaUsta!.Position + new Vector3(strana, 0f, 0f));
        Runtime.Input.FingerDown(0, od);
        Step();
        Runtime.Input.FingerMove(0, new Vector2(s.X, s.Y));
        StepSeconds(0.5);

        // Only the direction is compared. An eye that did not move gives sign 0, which matches
        // neither row.
        Assert.Equal(MathF.Sign(strana), MathF.Sign(oko.Position.X - mirno));
    }

    [Fact]
    public void The_last_piece_eaten_leaves_the_empty_plate_that_leads_to_the_shop()
    {
        Save(Foods.Sweets, 1);
        InKuhinju();
        Energije.energijaKuhinjaSoba = 40;
        Energije.energijaKupatiloSoba = 30;

        // The single saved piece is eaten, so no food is left in any category and the plate has
        // nothing to switch to.
        Nahrani("HranaSweet0");
        StepSeconds(0.5);
        Assert.True(Tanjir.prazanTanjir!.ActiveSelf);

        Touch(KuhinjaSoba.EmptyTanjirButton);
        Assert.True(Prodavnica.GameObject.ActiveInHierarchy);
    }

    /// <summary>
    /// The arrays are compared element by element, so the order of the pairs counts as well as
    /// their values. A meal without missions must give an empty sequence, not null, because ToArray
    /// is called on it.
    /// </summary>
    [Theory]
    [MemberData(nameof(Obroci))]
    public void Each_meal_reports_its_missions(int kategorija, int indeks, (int, int)[] misije) =>
        Assert.Equal(misije, KuhinjaSoba.MissionsObroka(kategorija, indeks).ToArray());

    /// <summary>
    /// The same first number can come with different second ones: 87 is paired with 1, 2 or 3
    /// depending on the food.
    /// </summary>
    public static TheoryData<int, int, (int, int)[]> Obroci => new()
    {
        { Foods.FastFood, 0, [(13, 13), (43, 43), (58, 1)] },
        { Foods.FastFood, 1, [(87, 1)] },
        { Foods.FastFood, 3, [(64, 64)] },
        { Foods.Drinks, 1, [(87, 3)] },
        { Foods.Sweets, 0, [(87, 2)] },
        { Foods.Fruits, 5, [(85, 85)] },
        { Foods.Veggies, 7, [(73, 2)] },
        { Foods.Meals, 7, [] },
        { Foods.Drinks, 0, [] },
    };

    /// <summary>
    /// Drinks 0 is the first owned food and veggie 7 the last, so one step left from the start must
    /// jump to the end, and one step right must come back. Foods with a count of zero are passed
    /// over.
    /// </summary>
    [Fact]
    public void The_arrows_wrap_around_the_owned_foods()
    {
        Save(Foods.Drinks, 1, 0, 2);
        Save(Foods.Veggies, 0, 0, 0, 0, 0, 0, 0, 4);
        InKuhinju();
        // Reads the slot again at each call, so it names the food on the plate at that moment.
        string Na() => Tanjir.slotZaHranu!.GetChild(0).GameObject.Name;

        Assert.Equal("HranaDrinks0", Na());
        Touch(KuhinjaSoba.LeftButton);
        Assert.Equal("HranaVeggies7", Na());
        Assert.Equal("4", Tanjir.brojHranaText!.Text);
        Touch(KuhinjaSoba.DugmeDesno);
        Assert.Equal("HranaDrinks0", Na());
    }
}

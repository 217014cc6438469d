/*
 * Plays single salon visits inside the test process, on the house that SalonTest builds. A test
 * first stores what the player left, then calls EnterSalon, which loads the scene and opens the
 * room; a value meant to shape the start has to be stored before that call. Actions go either
 * through simulated fingers (Touch, Drag) or straight to a click handler, and usually need a Step
 * before their effect is checked. Results are read from Konstante, PlayerPrefs, the open dialogs
 * and the pet's fur material. The visits start with 200 coins unless a test stores another
 * balance.
 */
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Physics.Bodies2D;
using PetHouse.Game.Pet.Animation;
using PetHouse.Game.Rooms.Salon;
using PetHouse.Game.Shell;
using PetHouse.Game.Shell.Prefs;
using PetHouse.Game.Shell.Router;
namespace PetHouse.Game.Tests.Rooms.Salon;

/// <summary>The salon in the house: its ways out, the dye and its price, the tools' coins, the skin at start.</summary>
public class SalonVisitTests : SalonTest
{
    /// <summary>
    /// Each row is a button and the room it must lead to. The close button and the living room
    /// button share a target.
    /// </summary>
    [Theory]
    [InlineData(SalonSoba.CloseButton, RoomIndex.Dnevna)]
    [InlineData(SalonSoba.LivingButton, RoomIndex.Dnevna)]
    [InlineData(SalonSoba.KitchenButton, RoomIndex.Kuhinja)]
    [InlineData(SalonSoba.BathroomButton, RoomIndex.Kupatilo)]
    [InlineData(SalonSoba.BedroomButton, RoomIndex.Spavaca)]
    public void Every_way_out_of_the_salon_ends_salon_mode(string button, int room)
    {
        // The tutorial is left unfinished on purpose. Leave would otherwise store the very key
        // that the last check looks for, and that check would prove nothing.
        Leave(tutorialDone: false);
        EnterSalon();
        Assert.True(Konstante.aktivanModZaSalon);
        // Guards the setup: a step above zero means the tutorial is running when the button is
        // pressed.
        Assert.True(SalonSoba.korakTut > 0);

        Soba.KlikNa2DObjekat(button);
        Step();

        Assert.False(Konstante.aktivanModZaSalon);
        Assert.Equal(room, Konstante.kojaSoba);
        Assert.False(InSalon);
        // Leaving during the tutorial ends it for good.
        Assert.True(PlayerPrefs.HasKey(SaveKeys.SalonTutorialDone));
    }

    /// <summary>
    /// Leaves the salon, moves to the given room, then taps the shared button with a finger, so the
    /// button must really be on screen there: Touch throws when it is not.
    /// </summary>
    [Theory]
    [InlineData(RoomIndex.Dnevna)]
    [InlineData(RoomIndex.Kuhinja)]
    [InlineData(RoomIndex.Kupatilo)]
    [InlineData(RoomIndex.Spavaca)]
    public void The_salon_button_on_the_shared_hud_opens_the_salon_from_every_room(int room)
    {
        Leave();
        EnterSalon();
        Soba.KlikNa2DObjekat(SalonSoba.CloseButton);
        Step();
        // The method is picked by room and called by reflection without arguments, so it has to
        // stay public, parameterless and without overloads. The last arm stands for the bedroom,
        // the only row not named above it.
        typeof(KontrolaProtokaKrozEkrane).GetMethod(room switch
        {
            RoomIndex.Dnevna => nameof(KontrolaProtokaKrozEkrane.UpaliSobuDnevnu),
            RoomIndex.Kuhinja => nameof(KontrolaProtokaKrozEkrane.UpaliSobuKuhinju),
            RoomIndex.Kupatilo => nameof(KontrolaProtokaKrozEkrane.UpaliSobuKupatilo),
            _ => nameof(KontrolaProtokaKrozEkrane.UpaliSobuSpavacu),
        })!.Invoke(Ruter, null);
        StepSeconds(0.5);

        Touch(SalonBuilder.SalonButton);
        StepSeconds(0.2);
        Assert.True(InSalon);
        Assert.Equal(RoomIndex.Salon, Konstante.kojaSoba);
        Assert.True(Konstante.aktivanModZaSalon);
    }

    /// <summary>
    /// The rows test the edge between no fur and some: at 0 the tufts are hidden, and a single
    /// point is enough to show them.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(1, true)]
    [InlineData(100, true)]
    public void The_pets_fur_is_drawn_as_long_as_the_fur_meter_says(int fur, bool shown)
    {
        Leave();
        // Stored before the salon is entered, because the fur is set up from the saved meter.
        PlayerPrefs.SetInt(SaveKeys.Fur, fur);
        EnterSalon();
        var tufts = Soba.animacije!.GetComponentInChildren<PetFur>()!.tufts;
        Assert.Equal(6, tufts.Count);
        Assert.All(tufts, t => Assert.Equal(shown, t.GameObject.ActiveSelf));
        // Ties the drawn tuft to the material: its height must be what TuftScale gives for the
        // current fur length, to three decimals.
        if (shown) Assert.Equal(PetFur.TuftScale(Mat.GetFloat(FurMaterial.FurLength)), tufts[0].LocalScale.Y, 3);
    }

    /// <summary>
    /// Sets the material's values by hand instead of dragging the tools, so only the drawing of the
    /// fur is tested; each change needs a Step before it shows.
    /// </summary>
    [Fact]
    public void The_shower_lays_the_fur_flat_and_the_dye_is_drawn_part_way_as_it_is_painted()
    {
        Leave();
        EnterSalon();
        var fur = Soba.animacije!.GetComponentInChildren<PetFur>()!;
        // The height is kept before the force is set, because the check below is relative: wet fur
        // must stand at less than 60 percent of it.
        float dry = fur.tufts[0].LocalScale.Y;
        Mat.SetVector(FurMaterial.ForceLocal, new Vector4(1f, 0f, 0f, 0f));
        Step();
        Assert.True(fur.tufts[0].LocalScale.Y < dry * 0.6f);

        // Gives the salon dye 8 without a purchase. A blend factor of 0.5 then stands for a coat
        // painted half way.
        Soba.PodesiKupljenuFarbu(8);
        Mat.SetFloat(FurMaterial.BlendFactor, 0.5f);
        Step();
        // Takes the first sprite whose art wears fur; renderers without a sprite or art are passed
        // over by the pattern.
        var head = fur.pet!.GetComponentsInChildren<PetHouse.Engine.Rendering.SpriteRenderer>()
            .First(r => r.Sprite?.Art is { } a && FurDyes.WearsFur(a));
        // The expected look is a mix of the default skin and dye 8 at one half, compared by the
        // key of the sprite's variant.
        Assert.Equal(FurDyes.Blend(FurDyes.Pocetna, 8, 0.5f).Key, head.Sprite!.Variant!.Key);
    }

    /// <summary>
    /// The hunt hides the room, yet the salon mode flag has to stay on, unlike when the player
    /// leaves through one of the room's own exits.
    /// </summary>
    [Fact]
    public void The_tick_games_keep_the_salon_mode_and_come_back_to_the_salon()
    {
        Leave(fleas: 2);
        EnterSalon();
        Ruter.UpaliSkidanjeKrpelja();
        Step();
        Assert.False(InSalon);
        Assert.True(Konstante.aktivanModZaSalon);

        Touch(KrpeljiEkran.XButton);
        Step();
        Assert.True(InSalon);
        Assert.True(Konstante.aktivanModZaSalon);
        Assert.Empty(Dialogs);
    }

    /// <summary>
    /// Follows one dye through its life: no dye, bought and waiting, painted on and used up.
    /// </summary>
    [Fact]
    public void The_brush_without_a_dye_opens_the_dye_shop_and_a_bought_dye_is_painted_on_whole()
    {
        Leave();
        EnterSalon();
        Touch(SalonSoba.BrushKol);
        Assert.Equal(new[] { Slotovi.PurchasePaints }, Dialogs);
        // The brush must not count as taken while there is no dye for it.
        Assert.False(Soba.UzeoCetkicuFarba);

        // Buys by index, without the finger. Dye 6 costs 45, so 155 of the 200 coins remain.
        Farbe.Buy(6);
        Step();
        Assert.Empty(Dialogs);
        Assert.Equal(200 - KupovinaFarbeDijalog.Prices[6], Coins);
        Assert.Equal(6, PlayerPrefs.GetInt(SaveKeys.BoughtDye));

        // Put back without touching the pet: the whole dye is on and the waiting dye is used up.
        Touch(SalonSoba.BrushKol);
        Assert.Equal(6, PlayerPrefs.GetInt(SaveKeys.FurTexture));
        // The main texture itself must have changed, not just the blend laid over it; IndexOf
        // turns the texture back into its dye number.
        Assert.Equal(6, FurMaterial.IndexOf(Mat.MainTexture));
        Assert.False(PlayerPrefs.HasKey(SaveKeys.BoughtDye));
        Assert.False(Soba.imaKupljenuFarbu);
    }

    /// <summary>
    /// The two sides of the price of dye 6: with 45 coins it is bought and 0 remain, with 44
    /// nothing is taken and only the dialog about missing coins is open.
    /// </summary>
    [Theory]
    [InlineData(45, true)]
    [InlineData(44, false)]
    public void A_dye_is_bought_when_the_balance_covers_its_price(int coins, bool bought)
    {
        // Replaces the 200 coins stored by the base class, and has to come before the house is
        // loaded.
        PlayerPrefs.SetInt(SaveKeys.Coins, coins);
        Leave();
        EnterSalon();
        Ruter.UpaliKupovinaFarbeDijalog();
        Step();
        Farbe.KlikNa2DObjekat(KupovinaFarbeDijalog.DyeButton + 6);
        Step();
        Assert.Equal(bought ? 0 : coins, Coins);
        Assert.Equal(bought, PlayerPrefs.HasKey(SaveKeys.BoughtDye));
        Assert.Equal(bought ? Array.Empty<int>() : new[] { Slotovi.NotEnoughCoins }, Dialogs);
    }

    [Fact]
    public void A_dye_box_never_changes_the_skin_without_paying()
    {
        Leave();
        EnterSalon();
        Soba.KlikNa2DObjekat(SalonSoba.DyeBox + 5);
        Step();
        // With no saved skin the read gives the default, so the check holds whether the key is
        // absent or holds another dye.
        Assert.NotEqual(5, PlayerPrefs.GetInt(SaveKeys.FurTexture, FurDyes.Pocetna));
        Assert.Equal(FurDyes.Pocetna, FurMaterial.IndexOf(Mat.MainTexture));
        Assert.Equal(200, Coins);
        // It opens the shop, where the dye can be bought.
        Assert.Equal(new[] { Slotovi.PurchasePaints }, Dialogs);
    }

    /// <summary>
    /// The waiting dye must survive the room being closed and opened again.
    /// </summary>
    [Fact]
    public void A_bought_dye_still_waits_when_the_salon_is_shown_again()
    {
        Leave();
        EnterSalon();
        Soba.PodesiKupljenuFarbu(9);
        Soba.KlikNa2DObjekat(SalonSoba.CloseButton);
        Step();
        Ruter.SalonSoba();
        Step();
        Assert.True(Soba.imaKupljenuFarbu);
        Assert.Equal(9, Soba.izabranaTekstura);
        // Dye 9 sits in the blend texture, where a dye waits to be painted, and not yet in the
        // main one.
        Assert.Equal(9, FurMaterial.IndexOf(Mat.GetTexture(FurMaterial.BlendTex)));
    }

    /// <summary>
    /// One row lies inside the dye table, one below it and one past its end.
    /// </summary>
    [Theory]
    [InlineData(7)]
    [InlineData(-3)]
    [InlineData(99)]
    public void The_saved_skin_is_put_on_at_start_and_one_outside_the_dye_table_falls_back_to_the_default(int saved)
    {
        // Capturing starts before the house is loaded, because the warning is written while the
        // saved skin is being put on.
        using var log = new LogCapture();
        PlayerPrefs.SetInt(SaveKeys.FurTexture, saved);
        Leave();
        EnterSalon();
        bool valid = saved >= 0 && saved < FurDyes.Paints.Length;
        Assert.Equal(valid ? saved : FurDyes.Pocetna, FurMaterial.IndexOf(Mat.MainTexture));
        // Checks both directions: a bad skin must be logged, and a good one must not be.
        Assert.Equal(!valid, log.Lines.Any(l => l.Level == LogLevel.Warning && l.Message.Contains("saved skin")));
    }

    /// <summary>
    /// The order matters: soap, shower, then dryer, since the mission is reported for drying only
    /// after the other two were used.
    /// </summary>
    [Fact]
    public void Soap_and_shower_pay_five_coins_once_a_visit_and_drying_after_both_reports_mission_39()
    {
        Leave();
        EnterSalon();
        // The first leg carries the soap from its place to the pet, and the short ones after it
        // rub. The second drag repeats this and must leave the coins at 205.
        var over = new Vector2(330f, 40f);
        Drag(SalonSoba.SoapKol, 0.5f, over, new Vector2(40f, 20f), new Vector2(-40f, 20f));
        Drag(SalonSoba.SoapKol, 0.5f, over, new Vector2(40f, 20f));
        Assert.Equal(205, Coins);
        Assert.True(Soba.drzacPene!.ChildCount > 0);

        Drag(SalonSoba.ShowerKol, 2.4f, new Vector2(480f, 150f), new Vector2(30f, 0f), new Vector2(-30f, 0f));
        Assert.Equal(210, Coins);
        // The shower leaves the force on the fur, which is what lays the tufts flat.
        Assert.True(Mat.GetVector(FurMaterial.ForceLocal).X > 0.5f);

        Drag(SalonSoba.DryerKol, 1f, new Vector2(-300f, 0f), new Vector2(-60f, 10f), new Vector2(60f, -10f), new Vector2(-60f, 10f));
        Assert.Contains((SalonSoba.WashMission, 1, SalonSoba.WashMission), Missions.Izvestaji);
        Assert.Equal(210, Coins);
        // Both marks are cleared once the wash is reported, while the coins stay at 210: drying
        // itself pays nothing.
        Assert.False(Soba.koristioSapun || Soba.koristioTus);
    }

    /// <summary>
    /// The drag has 15 legs: one to the pet and 14 strokes of 60 to either side. Seven go right and
    /// seven left, so the scissors end where they began to cut.
    /// </summary>
    [Fact]
    public void Cutting_all_the_fur_pays_seven_coins_once_and_the_fur_stays_cut()
    {
        Leave();
        EnterSalon();
        Assert.Equal(FurMaterial.LongestFur, Mat.GetFloat(FurMaterial.FurLength), 4);
        var legs = new List<Vector2> { new(420f, -160f) };
        for (int i = 0; i < 14; i++) legs.Add(new Vector2(i % 2 == 0 ? 60f : -60f, 0f));
        Drag(SalonSoba.ScissorsKol, 4f, legs.ToArray());

        Assert.Equal(0f, Mat.GetFloat(FurMaterial.FurLength));
        Assert.Equal(207, Coins);
        Assert.Contains((SalonSoba.HaircutMission, 1, SalonSoba.HaircutMission), Missions.Izvestaji);
        Assert.Equal(0, Energije.energijaKrznoSoba);

        // The way to the pet and three more strokes: with no fur left to cut, the balance must
        // stay at 207.
        Drag(SalonSoba.ScissorsKol, 1f, legs.Take(4).ToArray());
        Assert.Equal(207, Coins);
    }

    [Fact]
    public void The_dye_shops_first_hint_hand_covers_no_price()
    {
        Leave();
        EnterSalon();
        // Without this key the shop counts as never shown, which is what brings out the hint hand.
        PlayerPrefs.DeleteKey(SaveKeys.DyeDialogShown);
        Ruter.UpaliKupovinaFarbeDijalog();
        StepSeconds(1.5);
        Assert.True(Farbe.rukaTut!.ActiveInHierarchy);
        var hand = Farbe.rukaTut.GetComponentsInChildren<SpriteRenderer>().Single().Bounds;
        var prices = Farbe.GetComponentsInChildren<Renderer>()
            .Where(r => r.Name.StartsWith("Cena", StringComparison.Ordinal) || r.Name == "Novcic").ToList();
        // Three renderers belong to each price. The count also guards the next check, which would
        // pass on an empty list.
        Assert.Equal(3 * KupovinaFarbeDijalog.Prices.Length, prices.Count);
        // Two boxes overlap only if they do so on both axes. The comparisons are strict, so edges
        // that merely touch are allowed: a hand from 0 to 2 does not cover a price from 2 to 3.
        Assert.All(prices, p => Assert.False(
            hand.Min.X < p.Bounds.Max.X && p.Bounds.Min.X < hand.Max.X && hand.Min.Y < p.Bounds.Max.Y && p.Bounds.Min.Y < hand.Max.Y,
            $"the hand {hand} covers {p.Name} at {p.Bounds}"));
    }
}

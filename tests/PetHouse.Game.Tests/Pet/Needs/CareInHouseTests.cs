using PetHouse.Engine.Host;
using PetHouse.Game.Pet.Needs;
using PetHouse.Game.Rooms.Bathroom;
using PetHouse.Game.Rooms.Bedroom;
using PetHouse.Game.Rooms.Kitchen;
using PetHouse.Game.Rooms.Salon;
using PetHouse.Game.Scenes;
using PetHouse.Game.Shell;
using PetHouse.Game.Shell.Notifications;
using PetHouse.Game.Shell.Prefs;
using PetHouse.Game.Shell.Router;
using PetHouse.Game.Tests.Rooms.Bathroom;
using PetHouse.Game.Tests.Shell.Notifications;
namespace PetHouse.Game.Tests.Pet.Needs;

/// <summary>
/// Every need of the pet, run down, and the care the house offers for it, reached from the living room as a
/// player reaches it and done there: the meter is back where the care puts it; and the reminder that leaving then
/// plans asks for that very care. (Each room's own tests play the longer gestures in detail.)
/// </summary>
public sealed class CareInHouseTests
{
    // need, its saved key, the low value it starts at, the field of the meter, what the care leaves at least, and
    // the reminder a player leaving then gets (none: the need has no reminder of its own)
    public static TheoryData<string, string, int, string, float, int?> Needs => new()
    {
        { "fullness: a meal in the kitchen", SaveKeys.EnergyKitchen, 30, nameof(KontrolaEnergija.energijaKuhinjaSoba), 31, KontrolaNotifikacija.IdGlad },
        { "toilet: the toilet in the bathroom", SaveKeys.EnergyBathroom, 5, nameof(KontrolaEnergija.energijaKupatiloSoba), 50, KontrolaNotifikacija.IdToilet },
        { "cleanliness: the bath", SaveKeys.Cleanliness, 3, nameof(KontrolaEnergija.trenutnaVrednostCistoce), 25, KontrolaNotifikacija.IdDirty },
        { "teeth: brushing at the sink", SaveKeys.Teeth, 0, nameof(KontrolaEnergija.trenutnaVrednostCistoceZuba), 25, KontrolaNotifikacija.IdTeeth },
        { "energy: sleep in the bedroom", SaveKeys.EnergyBedroom, 5, nameof(KontrolaEnergija.energijaSpavacaSoba), 100, KontrolaNotifikacija.IdTired },
        { "fleas: the flea hunt in the salon", SaveKeys.Fleas, 2, nameof(KontrolaEnergija.trenutnaVrednostBuve), 50, null },
        { "ticks: the tick maze in the salon", SaveKeys.Ticks, 3, nameof(KontrolaEnergija.trenutnaVrednostKrpelji), 50, null },
        { "fun: a mini-game", SaveKeys.EnergyLivingRoom, 5, nameof(KontrolaEnergija.energijaDnevnaSoba), 7, KontrolaNotifikacija.IdFun },
    };

    // The reminders of a need, by the care they ask for: fun has three ids, one per way of saying it.
    private static readonly int[] FunIds = [KontrolaNotifikacija.IdFun, KontrolaNotifikacija.IdFun2, KontrolaNotifikacija.IdFun3];

    [Theory]
    [MemberData(nameof(Needs))]
    public void Each_need_run_down_is_reminded_and_restored_by_the_care_the_house_offers(string need, string key, int low, string field,
        float atLeast, int? reminder)
    {
        // Every other need is met, so the need reminder is this need's when it has one.
        using var h = new BathroomHouse(bath: 50, clean: 25, teeth: 25, beforeLoad: () =>
        {
            PlayerPrefs.SetInt(SaveKeys.EnergyKitchen, 100);
            PlayerPrefs.SetInt(SaveKeys.EnergyLivingRoom, 100);
            if (key == SaveKeys.EnergyBedroom) PlayerPrefs.SetFloat(key, low);
            else PlayerPrefs.SetInt(key, low);
            PlayerPrefs.SetInt(SaveKeys.Diamonds, 999);
            PlayerPrefs.SetString(SaveKeys.SalonTutorialDone, "sss");
            ArrayPrefs.SetIntArray(Foods.StockKeys[Foods.FastFood], [0, 2, 0, 0, 0, 0, 0, 0]);
        });
        Assert.Equal(low, Meter(h, field), 0.5f);

        var ids = RemindersOnLeaving(h);
        if (reminder == KontrolaNotifikacija.IdFun) Assert.Contains(ids, FunIds.Contains);
        else if (reminder is int id) Assert.Contains(id, ids);

        Care(h, need[..need.IndexOf(':')]);

        Assert.True(Meter(h, field) >= atLeast, $"{need}: the meter is {Meter(h, field)}, not at least {atLeast}");
        Assert.Equal(0, h.Runtime.ErrorCount);
    }

    [Fact]
    public void The_fur_grown_long_is_cut_by_the_salon_scissors()
    {
        using var h = new BathroomHouse(beforeLoad: () => PlayerPrefs.SetString(SaveKeys.SalonTutorialDone, "sss"));
        Assert.Equal(KontrolaEnergija.InitialFur, h.Energije.energijaKrznoSoba);
        ToSalon(h);
        var scissors = BathroomHouse.DesignOf(h.Get(SalonSoba.ScissorsKol).Transform);
        h.Press(scissors);
        var at = scissors;
        foreach (var leg in new[] { new Vector2(420f, -160f) }.Concat(Enumerable.Range(0, 14).Select(i => new Vector2(i % 2 == 0 ? 60f : -60f, 0f))))
        {
            // Design points run downwards; the legs are written as a finger moves on the screen, upwards.
            var next = at + new Vector2(leg.X, -leg.Y);
            h.Move(at, next, 16);
            at = next;
        }
        h.Release(at);
        Assert.True(h.Energije.energijaKrznoSoba < KontrolaEnergija.InitialFur, $"the fur is still {h.Energije.energijaKrznoSoba}");
    }

    // The player leaves and comes back: the ids of the reminders planned in between.
    private static List<int> RemindersOnLeaving(BathroomHouse h)
    {
        h.Runtime.MakeCurrent();
        Konstante.notifDozvojene = Konstante.moguNotifikacije = true;
        var host = (RecordingHostActivity)h.Host.Host;
        host.Clear();
        h.Runtime.SetPaused(true);
        var ids = host.CallsTo(KontrolaNotifikacija.HostMethod).Select(RemindersTest.AsReminder).Select(r => r.Id).ToList();
        h.Runtime.SetPaused(false);
        h.Step();
        return ids;
    }

    private static float Meter(BathroomHouse h, string field)
    {
        var meters = h.Runtime.Scenes.Active.BuildIndex == GameScenes.MainScene
            ? GameObject.Find("KontrolaEnergija")!.GetComponent<KontrolaEnergija>()!
            : throw new InvalidOperationException("not in the house");
        return Convert.ToSingle(typeof(KontrolaEnergija).GetField(field)!.GetValue(meters));
    }

    private static void ToSalon(BathroomHouse h)
    {
        h.Tap(SalonSoba.SalonButton);
        h.StepSeconds(0.5);
    }

    private static void Care(BathroomHouse h, string need)
    {
        var ruter = h.Ruter;
        switch (need)
        {
            case "fullness":
                h.Tap(KitchenBuilder.KuhinjeButton);
                h.StepSeconds(0.5);
                var soba = ruter.hudEkrani!.sobe2D[RoomIndex.Kuhinja]!.GetComponent<KuhinjaSoba>()!;
                var food = soba.kontrolaHrane!.slotZaHranu!.GetChild(0);
                var from = BathroomHouse.DesignOf(food);
                var mouth = soba.HudCamera!.WorldToScreenPoint(soba.pozicijaUsta!.Position);
                var to = PetHouse.Game.Ui.Kit.Design.ToDesign(soba.HudCamera.ScreenToWorldPoint(mouth));
                h.Press(from);
                h.Move(from, to, 12);
                h.Release(to);
                h.StepSeconds(3);
                break;
            case "toilet":
                h.ToBathroom();
                h.Tap(KupatiloSoba.Door);
                h.StepSeconds(12); // the walk to the door, the 5.5 s behind it, the walk back
                break;
            case "cleanliness":
                h.ToBath();
                BathTests.Soap(h, 5);
                BathTests.Shower(h, 9);
                h.StepSeconds(0.5);
                break;
            case "teeth":
                h.ToBrushing();
                BrushingTests.Paste(h);
                BrushingTests.Brush(h, 6);
                h.StepSeconds(0.5);
                break;
            case "energy":
                h.Tap("SpavacaSobaDugme");
                h.StepSeconds(0.6);
                h.Tap(SpavacaSoba.Lampa);
                h.StepSeconds(1.5);
                Assert.True(Konstante.spavaAvatar, "the pet did not lie down");
                h.Tap(SleepTajmerNormal.WakingButton);
                h.StepSeconds(3.5);
                break;
            case "fleas":
                ToSalon(h);
                ruter.UpaliSkidanjeKrpelja(); // the magnifier dragged over the fur opens it
                h.Step();
                var hunt = ruter.dijalozi!.dijaloziSvi[Slotovi.Krpelji]!.GetComponent<KrpeljiEkran>()!;
                for (int round = 0; round < 30 && hunt.GameObject.ActiveSelf; round++)
                {
                    foreach (var spot in hunt.kontrolaKrpelja!.krpelji.Where(k => k.catchable).ToList())
                        if (!h.Host.Tap(spot.Name)) hunt.KlikNa2DObjekat(spot.Name);
                    h.StepSeconds(0.25);
                }
                h.StepSeconds(0.5);
                break;
            case "ticks":
                ToSalon(h);
                ruter.UpaliLavirintIgru(); // the tweezers held to a tick open it
                h.StepSeconds(0.2);
                ruter.dijalozi!.dijaloziSvi[Slotovi.Lavirint]!.GetComponent<LavirintEkran>()!.KrajLavirinta(); // the tick pulled out
                h.StepSeconds(0.5);
                break;
            case "fun":
                h.Tap("MiniGamesDugme");
                h.StepSeconds(2);
                h.Tap("Igra0");
                h.StepSeconds(0.3); // the menu answers a tap a moment later
                Assert.NotEqual(GameScenes.MainScene, h.Runtime.Scenes.Active.BuildIndex);
                h.StepSeconds(30);
                // Home from the game: the house counts the time played into fun.
                h.Runtime.Scenes.Load(GameScenes.MainScene);
                h.Step(3);
                break;
        }
    }
}

using PetHouse.Engine.Audio;
using PetHouse.Engine.Hosting;
using PetHouse.Engine.Input;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Rendering.Text;
using PetHouse.Game.Decor;
using PetHouse.Game.Economy.Balances;
using PetHouse.Game.Economy.Rewards;
using PetHouse.Game.Rooms.Wardrobe;
using PetHouse.Game.Scenes;
using PetHouse.Game.Shell.Prefs;
using PetHouse.Game.Tests.Shell.Router;
using PetHouse.Game.Ui.Dialogs;
using PetHouse.Game.Ui.Kit;
using PetHouse.Game.Ui.Localisation;
using PetHouse.Game.Ui.Sound;
namespace PetHouse.Game.Tests.Economy.Rewards;

/// <summary>
/// A small house for the rewards: the HUD camera, a sound table of silent clips, the balance keeper, a stand-in
/// router with the panel and dialog registries, and helpers to tap by name, press Back and move the calendar.
/// </summary>
public abstract class RewardsTest : GameTest
{
    protected RewardsTest()
    {
        Runtime.Rendering.DefaultFont = Runtime.Resources.Load<Font>(GameScenes.DefaultFontPath);
        Camera = SceneCameras.Hud(overRoom: false);
        var table = new GameObject("KontrolaZvuka");
        Zvuk = table.AddComponent<KontrolaZvuka>();
        for (int i = 0; i < 90; i++)
        {
            var source = new GameObject("Zvuk" + i, table.Transform).AddComponent<AudioSource>(s =>
                s.Clip = AudioClip.Create("zvuk" + i, 22050, 1, 22050));
            Zvuk.sviZvuci.Add(new Zvuci { clip = source });
        }
        Coins = new GameObject(CoinsKontroler.ObjectName).AddComponent<CoinsKontroler>();
        var router = new GameObject("KontrolaProtokaKrozEkrane");
        Panels = router.AddComponent<KontrolaFullScreenEkrana>();
        Dijalozi = router.AddComponent<KontrolaDijaloga>();
        Ruter = router.AddComponent<RouterReward>(r =>
        {
            r.panels = Panels;
            r.dijalozi = Dijalozi;
        });
        Step();
    }

    public Camera Camera { get; }
    public KontrolaZvuka Zvuk { get; }
    public CoinsKontroler Coins { get; }
    public KontrolaFullScreenEkrana Panels { get; }
    public KontrolaDijaloga Dijalozi { get; }
    public RouterReward Ruter { get; }

    public DialogLinks Veze => new(Camera, Zvuk, Ruter);

    /// <summary>The daily rewards as the house builds them, with the HUD button, the room managers and panel 0 for them.</summary>
    public DailyRewardParts Nagrade { get; private set; } = null!;
    public KontrolaDnevnihNagrada Calendar => Nagrade.Kontrola;
    public DialyRewardEkran Ekran => Nagrade.Ekran;
    public GameObject DugmeNagrade { get; private set; } = null!;
    public DecorManagers Decor { get; private set; } = null!;
    public DressCharacter Wardrobe { get; private set; } = null!;

    protected void BuildRewards()
    {
        DugmeNagrade = RewardsBuilder.HudButton(null, new Vector2(64f, 180f));
        Nagrade = RewardsBuilder.DnevneNagrade(null, Camera, Zvuk, Ruter, Coins, DugmeNagrade);
        Decor = DecorBuilder.Build();
        Wardrobe = WardrobeBuilder.Build();
        Nagrade.LinkManagers(Decor, Wardrobe);
        Panels.ekraniFullScreen.Add(Nagrade.Panel);
        Step();
    }

    /// <summary>
    /// Leaves the saved calendar as it is the day after <paramref name="dan"/> - 1 was claimed (or after the first
    /// check, for day 0), <paramref name="sati"/> hours later, and runs the check.
    /// </summary>
    protected void OfferDay(int dan, double sati = 25)
    {
        PlayerPrefs.SetString(SaveKeys.RewardFirstTime, KontrolaDnevnihNagrada.Da);
        for (int i = -1; i < dan; i++) PlayerPrefs.SetString(SaveKeys.RewardCollected + i, KontrolaDnevnihNagrada.Da);
        PlayerPrefs.SetInt(SaveKeys.RewardDay, dan - 1);
        StoredTime.WriteNow(SaveKeys.RewardTime);
        AdvanceHours(sati);
        Calendar.ProveriDnevniZadatak();
    }

    /// <summary>Shows the daily-reward panel, as the router does.</summary>
    protected void OpenThePanel()
    {
        Panels.UkljuciEkran(0);
        Step();
    }

    public bool OpenPanel => Ekran.GameObject.ActiveSelf;

    /// <summary>What each day marker shows: 1 collected, 2 today, 3 upcoming, by its look's children.</summary>
    public int Stanje(int dan)
    {
        var marker = Calendar.slajder!.GetChild(dan);
        if (marker.GetChild(4).GameObject.ActiveSelf) return DugmeZadatak.Pokupljen;
        if (marker.GetChild(0).GameObject.ActiveSelf) return DugmeZadatak.Danas;
        return marker.GetChild(1).GameObject.ActiveSelf ? DugmeZadatak.Predstoji : 0;
    }

    public bool IsPlaying(int zvuk) => Zvuk.sviZvuci[zvuk].clip!.IsPlaying;

    public void SilenceAll() => Zvuk.ZaustaviSveZvuke();

    /// <summary>Moves the calendar by whole hours (and a minute back or forth when asked) without running frames.</summary>
    public void AdvanceHours(double sati) => ClockSource.Advance(TimeSpan.FromHours(sati));

    public Vector2 Mesto(string ime) => ScreenPositions.Of(Runtime, ime) ?? throw new Xunit.Sdk.XunitException($"{ime} is not on the screen");

    public bool OnScreen(string ime) => ScreenPositions.Of(Runtime, ime) != null;

    public void Tap(string ime)
    {
        var spot = Mesto(ime);
        Runtime.Input.FingerDown(0, spot);
        Step();
        Runtime.Input.FingerUp(0, spot);
        Step();
    }

    public void Nazad()
    {
        Runtime.Input.KeyDown(Key.Back);
        Step();
        Runtime.Input.KeyUp(Key.Back);
        Step();
    }

    /// <summary>Draws the last frame and writes it as a PNG into the test's folder, for a look.</summary>
    public string Slikaj(string ime)
    {
        using var drawer = new SoftwareRenderer();
        drawer.Draw(Runtime.Rendering.Frame);
        string put = Path.Combine(Folder, ime + ".png");
        File.WriteAllBytes(put, drawer.EncodePng());
        return put;
    }
}

/// <summary>
/// The router as the rewards reach it by name: panels and dialogs by number, hiding all dialogs, and the return
/// to the room, each call counted.
/// </summary>
public sealed class RouterReward : ScreenRouterStandIn
{
    public KontrolaFullScreenEkrana? panels;
    public KontrolaDijaloga? dijalozi;
    public readonly List<string> calls = new();

    public override void UpaliPrethodnuSobu()
    {
        calls.Add(nameof(UpaliPrethodnuSobu));
        panels?.UgasiSveEkrane();
    }

    public override void UgasiSveDijaloge()
    {
        calls.Add(nameof(UgasiSveDijaloge));
        dijalozi?.UgasiDijaloge();
    }

    public override void UgasiSveDijalogeIzKrpelja()
    {
        calls.Add(nameof(UgasiSveDijalogeIzKrpelja));
        dijalozi?.UgasiDijalogeIzKrpelja();
    }

    public override void UpaliNotEnoughCoinsDijalog() => calls.Add(nameof(UpaliNotEnoughCoinsDijalog));
}

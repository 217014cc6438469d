using PetHouse.Engine.Audio;
using PetHouse.Engine.Hosting;
using PetHouse.Engine.Input;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Rendering.Text;
using PetHouse.Game.Decor;
using PetHouse.Game.Economy.Balances;
using PetHouse.Game.Economy.Levels;
using PetHouse.Game.Economy.Missions;
using PetHouse.Game.Economy.Rewards;
using PetHouse.Game.Pet.Animation;
using PetHouse.Game.Pet.Needs;
using PetHouse.Game.Rooms.Wardrobe;
using PetHouse.Game.Shell;
using PetHouse.Game.Tests.Shell.Router;
using PetHouse.Game.Ui.Kit;
using PetHouse.Game.Ui.Localisation;
using PetHouse.Game.Ui.Sound;
namespace PetHouse.Game.Tests.Economy.Levels;

/// <summary>
/// The levels' part of the house, built as the house builds it: the HUD camera and a level badge, a sound table
/// of one-second silent clips, the decor and wardrobe catalogues, the balance keeper, and the level keeper, rewards
/// and panels from their builder. The router is a stand-in on the router's object name that records what it is
/// asked and shows and hides the panels as the real one does.
/// </summary>
public abstract class LevelsTest : GameTest
{
    public const int SoundCount = 90;

    protected LevelsTest(bool withBadge = true)
    {
        Kamera = SceneCameras.Hud(overRoom: false);
        var table = new GameObject("KontrolaZvuka");
        Zvuk = table.AddComponent<KontrolaZvuka>();
        for (int i = 0; i < SoundCount; i++)
        {
            var source = new GameObject("Zvuk" + i, table.Transform).AddComponent<AudioSource>(s =>
                s.Clip = AudioClip.Create("zvuk" + i, 22050, 1, 22050));
            Zvuk.sviZvuci.Add(new Zvuci { clip = source });
        }

        Ruter = new GameObject(ElementsToUnlockInterface.RouterName).AddComponent<HouseRouterStandIn>();
        Pet = new GameObject("KontrolaAnimacija").AddComponent<PetStandIn>();
        Balance = new GameObject(CoinsKontroler.ObjectName).AddComponent<CoinsKontroler>();
        Decor = DecorBuilder.Build();
        Wardrobe = WardrobeBuilder.Build();

        if (withBadge)
        {
            var hud = Objects.Root("Hud", SceneCameras.HudLayer).Transform;
            var art = ArtSprites.Load("Art/hud")!;
            Bedz = Buttons.Round("LevelDugme", art, "level-badge", new Vector2(64f, 62f), hud);
            PetHouse.Game.Ui.Kit.Texts.Create("LevelTekst", "7", new Vector2(63f, 58.5f), 41f, Color.White, parent: Bedz.Transform, order: 5);
        }
        Delovi = LevelsBuilder.Build(Kamera, Zvuk, Ruter, Bedz, Balance,
            new UnlockCatalogues(Decor.Dnevna, Decor.Kuhinja, Decor.Kupatilo, Decor.Spavaca, Wardrobe), Pet);
        Ruter.LevelUp = Delovi.LevelUp;
        Ruter.LevelUpMax = Delovi.LevelUpMax;
        Ruter.LevelInfo = Delovi.LevelInfo;
        Step();
    }

    public Camera Kamera { get; }
    public KontrolaZvuka Zvuk { get; }
    public HouseRouterStandIn Ruter { get; }
    public PetStandIn Pet { get; }
    public CoinsKontroler Balance { get; }
    public DecorManagers Decor { get; }
    public DressCharacter Wardrobe { get; }
    public GameObject? Bedz { get; }
    public LevelParts Delovi { get; }

    public LevelKontroler Level => Delovi.Controller;
    public ItemsControllScript Nagrade => Delovi.Nagrade;
    public LevelUpEkran Ekran => Delovi.LevelUp.GetComponent<LevelUpEkran>()!;
    public LevelInfoEkran Info => Delovi.LevelInfo.GetComponent<LevelInfoEkran>()!;

    /// <summary>A mission counter on "AchCounter" that records the reports.</summary>
    public MissionsCounterStandIn Missions() => new GameObject(AchCounter.ObjectName).AddComponent<MissionsCounterStandIn>();

    public bool IsPlaying(int zvuk) => Zvuk.sviZvuci[zvuk].clip!.IsPlaying;

    public void SilenceAll() => Zvuk.ZaustaviSveZvuke();

    /// <summary>The sounds that start during <paramref name="action"/> and the next frames, in the order they start.</summary>
    public List<int> SoundsDuring(double sekundi, Action? action = null)
    {
        var initial = new List<int>();
        var played = Enumerable.Range(0, SoundCount).Select(IsPlaying).ToArray();
        action?.Invoke();
        for (int korak = 0; korak < (int)Math.Ceiling(sekundi / Frame); korak++)
        {
            Step();
            for (int i = 0; i < SoundCount; i++)
            {
                bool now = IsPlaying(i);
                if (now && !played[i]) initial.Add(i);
                played[i] = now;
            }
        }
        return initial;
    }

    /// <summary>Plays the bar until it settles (the shown fill closes 5 % of the gap each frame).</summary>
    public void Sacekaj(int frames = 300) => Step(frames);

    /// <summary>Adds points and steps until the level keeper has acted on them.</summary>
    public void Add(int points)
    {
        Level.PovecajPoene(points);
        Sacekaj();
    }

    public Vector2 Mesto(string ime) => ScreenPositions.Of(Runtime, ime) ?? throw new Xunit.Sdk.XunitException($"{ime} is not on the screen");

    public void Tap(string ime) => TapOn(Mesto(ime));

    public void TapOn(Vector2 pixel)
    {
        Runtime.Input.FingerDown(0, pixel);
        Step();
        Runtime.Input.FingerUp(0, pixel);
        Step();
    }

    /// <summary>A tap on the panel's backdrop, where nothing else is.</summary>
    public void TapEmpty() => TapOn(new Vector2(640f, 20f));

    public void Nazad()
    {
        Runtime.Input.KeyDown(Key.Escape);
        Step();
        Runtime.Input.KeyUp(Key.Escape);
        Step();
    }

    public void Type(string tekst)
    {
        Runtime.Input.TypeText(tekst);
        Step();
    }

    /// <summary>Draws the last frame with the software renderer (texts in the game's font).</summary>
    public SoftwareRenderer Draw()
    {
        Runtime.Rendering.DefaultFont ??= Runtime.Resources.Load<Font>("Fonts/NotoSans-Bold");
        Step();
        var painter = new SoftwareRenderer();
        painter.Draw(Runtime.Rendering.Frame);
        return painter;
    }

    /// <summary>Shows the level-up screen for a level, as the level keeper's level-up asks the router to.</summary>
    public void OpenLevelUp(int level)
    {
        Konstante.level = level;
        if (level > Konstante.maksimalniLevel) Ruter.UpaliLevelUpNovi();
        else Ruter.UpaliLevelUp();
        Step();
    }
}

/// <summary>
/// The router as the levels reach it, by operation name: it records every call and, like the real one, shows a
/// level panel for its opener and hides the panels for the operations that leave them.
/// </summary>
public sealed class HouseRouterStandIn : ScreenRouterStandIn
{
    public readonly List<string> Calls = new();
    public GameObject? LevelUp, LevelUpMax, LevelInfo;

    /// <summary>Leave the panels shown whatever is asked (a router that fails to take them away).</summary>
    public bool Keep;

    public override void UpaliLevelUp() => Panel(nameof(UpaliLevelUp), LevelUp);
    public override void UpaliLevelUpNovi() => Panel(nameof(UpaliLevelUpNovi), LevelUpMax);
    public override void UpaliLevelInfo() => Panel(nameof(UpaliLevelInfo), LevelInfo);
    public override void UpaliPrethodnuSobu() => Remove(nameof(UpaliPrethodnuSobu));
    public override void UpaliBonusDijalog() => Remove(nameof(UpaliBonusDijalog));
    public override void UpaliDressUpSobu() => Remove(nameof(UpaliDressUpSobu));
    public override void UpaliDecorSobuDnevnu() => Remove(nameof(UpaliDecorSobuDnevnu));
    public override void UpaliDecorSobuKuhinju() => Remove(nameof(UpaliDecorSobuKuhinju));
    public override void UpaliDecorSobuKupatilo() => Remove(nameof(UpaliDecorSobuKupatilo));
    public override void UpaliDecorSobuSpavacu() => Remove(nameof(UpaliDecorSobuSpavacu));
    public override void UpaliBojanku() => Remove(nameof(UpaliBojanku));
    public override void UgasiSveDijalogeIzKrpelja() => Calls.Add(nameof(UgasiSveDijalogeIzKrpelja));
    public override void UgasiSveDijaloge() => Calls.Add(nameof(UgasiSveDijaloge));
    public override void UpaliLockedUntilLevelDijalog() => Calls.Add(nameof(UpaliLockedUntilLevelDijalog));
    public override void UpaliNotEnoughCoinsDijalog() => Calls.Add(nameof(UpaliNotEnoughCoinsDijalog));

    /// <summary>The calls that take the player somewhere, in order (the dialog hiding left out).</summary>
    public IEnumerable<string> Departures => Calls.Where(p => p != nameof(UgasiSveDijalogeIzKrpelja));

    private void Panel(string call, GameObject? panel)
    {
        Calls.Add(call);
        foreach (var p in new[] { LevelUp, LevelUpMax, LevelInfo })
            if (p != null && p != panel) p.SetActive(false);
        panel?.SetActive(true);
    }

    private void Remove(string call)
    {
        Calls.Add(call);
        if (Keep) return;
        foreach (var p in new[] { LevelUp, LevelUpMax, LevelInfo }) p?.SetActive(false);
    }
}

/// <summary>The pet's animation controller as the level-up screen reaches it: by operation name.</summary>
public sealed class PetStandIn : Component, IPetAttention
{
    public readonly List<string> Calls = new();
    public void PustiIdle(string odakle) => Calls.Add(nameof(PustiIdle) + " " + odakle);
    public void UgasiSlushanje() => Calls.Add(nameof(UgasiSlushanje));
    public void ZaustaviCekanje(bool stopSounds) => Calls.Add(nameof(ZaustaviCekanje) + " " + stopSounds);
}

public sealed class MissionsCounterStandIn : Component, IMissionReporter
{
    public readonly List<(int Misija, int Kolicina, int Zadatak)> Reports = new();
    public void IspunjenZadatak(int kojaMisija, int kolicina, int kojiZad) => Reports.Add((kojaMisija, kolicina, kojiZad));
}

/// <summary>The living room as the level keeper reaches it: by operation name.</summary>
public sealed class LivingRoomStandIn : Component, IPettingRoom
{
    public int interrupts;
    public void PrekiniMazenjeZbogLevelUp() => interrupts++;
}

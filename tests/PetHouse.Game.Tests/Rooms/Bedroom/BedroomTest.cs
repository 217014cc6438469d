using PetHouse.Game.Rooms.Hud;
using PetHouse.Game.Decor;
using PetHouse.Engine.Audio;
using PetHouse.Engine.Hosting;
using PetHouse.Engine.Input;
using PetHouse.Engine.Rendering;
using PetHouse.Game.Economy.Balances;
using PetHouse.Game.Economy.Rewards;
using PetHouse.Game.Pet.Animation;
using PetHouse.Game.Pet.Needs;
using PetHouse.Game.Rooms.Bedroom;
using PetHouse.Game.Scenes;
using PetHouse.Game.Shell;
using PetHouse.Game.Shell.Bridge;
using PetHouse.Game.Shell.Prefs;
using PetHouse.Game.Shell.Router;
using PetHouse.Game.Ui.Dialogs;
namespace PetHouse.Game.Tests.Rooms.Bedroom;

/// <summary>
/// The house with the bedroom built in, on a fresh runtime with a movable clock. A test saves what the player
/// left behind (the sleep flag, the sleep meter, the balance), enters the house and taps what the player sees.
/// The bridge, the missions counter and the level keeper are stand-ins that keep what reaches them.
/// </summary>
public abstract class BedroomTest : GameTest
{
    public const int NormalDialogs = Slotovi.SleepTimer, WithoutDiamonds = Slotovi.SleepTajmerBezDijamanata;

    protected BedroomTest(DateTime? utcStart = null, TimeZoneInfo? zone = null) : base(utcStart, zone)
    {
        GameScenes.Configure(Runtime);
        // A returning player who left just now.
        PlayerPrefs.SetString(SaveKeys.HouseFirstEntry, "sss");
        StoredTime.WriteNow(SaveKeys.LeaveTime);
        PlayerPrefs.SetInt(SaveKeys.Diamonds, 50);
    }

    public KontrolaProtokaKrozEkrane Ruter { get; private set; } = null!;
    public KontrolaEnergija Energije { get; private set; } = null!;
    public KontrolaAnimacija Pet => Ruter.animacije!;
    public SpavacaSoba Soba => Delovi.Soba;
    public BedroomParts Delovi { get; private set; } = null!;
    public SleepDialogs Tajmer { get; private set; } = null!;
    public BridgeRecord Bridge { get; private set; } = null!;
    public MissionRecorder Missions { get; private set; } = null!;
    public ExperienceLog Experience { get; private set; } = null!;

    /// <summary>What the player left: asleep or not, and the sleep meter.</summary>
    public void Leave(bool sleeps, float energy)
    {
        PlayerPrefs.SetString(SaveKeys.LeftAsleep, sleeps ? SpavacaSoba.Da : SpavacaSoba.Ne);
        PlayerPrefs.SetFloat(SaveKeys.EnergyBedroom, energy);
    }

    /// <summary>Builds the house, puts the bedroom in and runs the first frame (the router's start decisions).</summary>
    public void Enter(Action? beforeStart = null)
    {
        Runtime.Scenes.Load(GameScenes.MainScene);
        Ruter = GameObject.FindFirst<KontrolaProtokaKrozEkrane>()!;
        Energije = GameObject.Find("KontrolaEnergija")!.GetComponent<KontrolaEnergija>()!;
        var hud = GameObject.Find("HudCamera")!.GetComponent<Camera>()!;
        var links = new DialogLinks(hud, Ruter.kojiZvuk, Ruter);
        var dugme = GameObject.Find(BedroomBuilder.BedroomButton)!.GetComponent<DugmeSoba>()!;
        (Delovi, Tajmer) = BedroomBuilder.Install(new BedroomLinks(Ruter, Energije, Ruter.animacije!, hud, Camera.Main!, Ruter.kojiZvuk!,
            Ruter.coinsKontroler!, dugme, GameObject.FindFirst<DecorSpavaca>()!, Ruter.GetComponent<HudClicks>()!), links);

        Bridge = new GameObject(Komunikacija.ObjectName).AddComponent<BridgeRecord>();
        var ach = GameObject.Find("AchCounter");
        if (ach != null) ach.Name = "AchCounterPravi";
        Missions = new GameObject("AchCounter").AddComponent<MissionRecorder>();
        Experience = new GameObject("Iskustvo").AddComponent<ExperienceLog>();
        Energije.levelKontroler = Experience.GameObject;
        beforeStart?.Invoke();
        Step();
    }

    /// <summary>
    /// Enters the house and goes to the bedroom (the router opens it by itself for a sleeping pet), and waits for
    /// a dialog over it to have opened.
    /// </summary>
    public void EnterBedroom()
    {
        Enter();
        if (Konstante.kojaSoba != RoomIndex.Spavaca) Ruter.UpaliSobuSpavacu();
        StepSeconds(Otvaranje);
    }

    /// <summary>Long enough for a dialog to pop up, or to shrink away after a tap on its cross.</summary>
    public const double Otvaranje = 0.6;

    // ---- what the player does ----

    /// <summary>A tap on the object of that name where it shows: press, a frame, release, a frame.</summary>
    public void Touch(string ime)
    {
        var spot = ScreenPositions.Of(Runtime, ime) ?? throw new Xunit.Sdk.XunitException($"{ime} is not on the screen");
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

    // ---- what the player sees ----

    public int[] Dijalozi => Enumerable.Range(0, Ruter.dijalozi!.dijaloziSvi.Count)
        .Where(i => Ruter.dijalozi.dijaloziSvi[i] is { ActiveSelf: true }).ToArray();

    public bool Dark => Soba.light!.Dark;

    public bool Zvezdice => Soba.zvezdiceSpavanje!.ActiveSelf;

    public string Saved => PlayerPrefs.GetString(SaveKeys.LeftAsleep);

    public int Animacija => Pet.trenutnaAnimacija;

    public bool InBedroom => Delovi.Hud.ActiveInHierarchy;

    public AudioSource Zvuk(int indeks) => Ruter.kojiZvuk!.sviZvuci[indeks].clip!;

    /// <summary>The pet is asleep in the dark: the flag, the saved "da", the room's blocks, the stars.</summary>
    public void SleepsInDark()
    {
        Assert.True(Konstante.spavaAvatar);
        Assert.Equal(SpavacaSoba.Da, Saved);
        Assert.True(Soba.OnemoguciKlik);
        Assert.True(Soba.UgasenoSvetlo);
        Assert.True(Dark);
        Assert.True(Zvezdice);
    }

    /// <summary>The pet is up: no flag, "ne" saved, no block, no stars, no sleep timer.</summary>
    public void Awake()
    {
        Assert.False(Konstante.spavaAvatar);
        Assert.Equal(SpavacaSoba.Ne, Saved);
        Assert.False(Soba.OnemoguciKlik);
        Assert.False(Zvezdice);
        Assert.False(Tajmer.Tajmer.ukljuciTajmer);
        Assert.DoesNotContain(NormalDialogs, Dijalozi);
        Assert.DoesNotContain(WithoutDiamonds, Dijalozi);
    }
}

/// <summary>The bridge "Komunikacija": keeps the messages the bedroom and its dialogs send it.</summary>
public sealed class BridgeRecord : Component
{
    public readonly List<string> Events = new();
    public readonly List<string> AdvertSpots = new();
    public int Recording, RemoveChartboostTimes;

    public void LogujFlurryDogadjaj(string eventName) => Events.Add(eventName);
    public void Reklame(string spot) => AdvertSpots.Add(spot);
    public void SkloniChartboost() => RemoveChartboostTimes++;
    public void PozoviSnimanje() => Recording++;
}

/// <summary>The missions counter "AchCounter": keeps each report.</summary>
public sealed class MissionRecorder : Component, IMissionReporter
{
    public readonly List<(int Misija, int Kolicina, int Zadatak)> Izvestaji = new();
    public void IspunjenZadatak(int kojaMisija, int kolicina, int kojiZad) => Izvestaji.Add((kojaMisija, kolicina, kojiZad));
}

/// <summary>The level keeper: keeps the experience points the need meters award.</summary>
public sealed class ExperienceLog : Component, IExperienceSink
{
    public readonly List<int> Poeni = new();
    public void PovecajPoene(int broj) => Poeni.Add(broj);
}

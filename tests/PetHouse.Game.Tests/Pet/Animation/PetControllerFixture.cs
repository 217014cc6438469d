using PetHouse.Engine.Animation;
using PetHouse.Engine.Audio;
using PetHouse.Game.Pet.Animation;
using PetHouse.Game.Pet.Needs;
using PetHouse.Game.Ui.Sound;
namespace PetHouse.Game.Tests.Pet.Animation;

/// <summary>
/// The pet controller on a plain list: every number 0 to 72 has a one-second clip that returns to idle and blocks
/// taps (the idles leave them free), and the sound table has one short pet sound per number. Tests change the records they care about before
/// the first frame. The state machine, the listening object, the stars and the rooms' root are real objects.
/// </summary>
public class PetControllerFixture : GameTest
{
    public const int Sounds = 80;

    public PetControllerFixture()
    {
        Rooms = new GameObject("Sobe");
        Table = BuildTable();
        Model = new GameObject("Model");
        Rig = new GameObject("Ljubimac", Model.Transform);
        Listening = new GameObject("Slusanje", Model.Transform);
        Listening.SetActive(false);
        Stars = new GameObject("Zvezdice", Model.Transform);
        Records = Enumerable.Range(0, AnimationCatalogue.Last + 1)
            .Select(n => new Animacija
            {
                ime_animacije = "a" + n, clip = new AnimationClip("a" + n, 1f), brojka_animacije = n,
                blokirajKlik = !IsIdle(n),
            })
            .ToList();
        Controller = Model.AddComponent<KontrolaAnimacija>(k =>
        {
            k.niz_animacija = Records;
            k.pustiZvuk = Table;
            k.objekatZaSlushanje = Listening;
            k.zvezdice = Stars;
            k.trideSve = Rooms;
        });
    }

    /// <summary>The idles leave taps free, as the game's own list has them.</summary>
    public static bool IsIdle(int n) => n <= 11 || n is 56 or 57;

    public GameObject Rooms { get; }
    public KontrolaZvuka Table { get; }
    public GameObject Model { get; }
    public GameObject Rig { get; }
    public GameObject Listening { get; }
    public GameObject Stars { get; }
    public List<Animacija> Records { get; }
    public KontrolaAnimacija Controller { get; }
    public Animator Animator { get; private set; } = null!;

    /// <summary>Builds the state machine from the records as they are now and runs the first frame.</summary>
    public void Start()
    {
        Animator = Rig.AddComponent<Animator>(a => a.Controller = PetStates.Build(Records));
        Controller.avatarAnimator = Animator;
        Step();
    }

    public int Parameter => Animator.GetInteger(KontrolaAnimacija.AnimationParameter);

    public bool SoundPlaying(int index) => Table.sviZvuci[index].clip!.IsPlaying;

    public void Record(int n, float length = 1f, float speed = 1f, bool back = true, bool block = true, bool restart = true,
        int sound = -1, float delay = 0f)
    {
        var r = Records[n];
        r.clip = new AnimationClip("a" + n, length);
        r.ubrzanje_animacije = speed;
        r.vraca_se_u_idle = back;
        r.blokirajKlik = block;
        r.istaAnimacijaVisePuta = restart;
        r.ima_zvuk = sound >= 0;
        r.broj_zvuka = Math.Max(0, sound);
        r.kashnjenje_zvuka = delay;
    }

    /// <summary>Plays and lets the player's first frame run, so a restart's 0.001 s wait is behind it.</summary>
    public void Play(int n)
    {
        Controller.PustiAnimacijuBre(n);
        Step();
    }

    /// <summary>What the pet plays after each of <paramref name="calls"/> idle choices.</summary>
    public int[] Idles(int calls, string reason = "cekaj")
    {
        var seen = new int[calls];
        for (int i = 0; i < calls; i++)
        {
            Controller.PustiIdle(reason);
            Step();
            seen[i] = Controller.trenutnaAnimacija;
        }
        return seen;
    }

    private KontrolaZvuka BuildTable()
    {
        var go = new GameObject("KontrolaZvuka");
        var table = go.AddComponent<KontrolaZvuka>();
        for (int i = 0; i < Sounds; i++)
        {
            var child = new GameObject("zvuk" + i, go.Transform);
            var source = child.AddComponent<AudioSource>(s => s.Clip = AudioClip.Create("z" + i, 22050 * 3, 1, 22050));
            table.sviZvuci.Add(new Zvuci { ime_animacije = "z" + i, clip = source, zvukZaAnimaciju = i < 70 });
        }
        return table;
    }
}

/// <summary>Stands in for the mission counter on "AchCounter": records every report.</summary>
public sealed class MissionLog : Component, PetHouse.Game.Pet.Needs.IMissionReporter
{
    public readonly List<(int Mission, int Amount, int Task)> Reports = new();

    public void IspunjenZadatak(int kojaMisija, int kolicina, int kojiZad) => Reports.Add((kojaMisija, kolicina, kojiZad));

    public static MissionLog Create() => new GameObject(MissionReports.ImeObjekta).AddComponent<MissionLog>();

    public int[] Missions => Reports.Select(r => r.Mission).ToArray();
}

using PetHouse.Engine.Input;
using PetHouse.Engine.Physics.Bodies2D;
using PetHouse.Engine.Rendering;
using PetHouse.Game.Pet.Animation;
using PetHouse.Game.Pet.Needs;
using PetHouse.Game.Shell;
using PetHouse.Game.Shell.Bridge;
using PetHouse.Game.Shell.Clicks;
using PetHouse.Game.Shell.Prefs;
using PetHouse.Game.Shell.Router;
using PetHouse.Game.Ui.Dialogs;
using PetHouse.Game.Ui.Kit;
using PetHouse.Game.Ui.Sound;
namespace PetHouse.Game.Rooms.Salon;

/// <summary>
/// The tick maze (slot 22), opened by the salon's tweezers over the tick behind the pet's ear: the tweezers pull
/// a tick along the corridors to the way out. The tick hangs on a springy joint; pulled too far ahead of it (a
/// wall holds it back) the joint breaks, the tick stays and the tweezers glide home, and a new joint is made
/// over three frames. The tick at the way out refills the tick meter and pays 15 coins, if the pet had ticks.
/// </summary>
public sealed class LavirintEkran : Component
{
    public const string XButton = "xDugmeLavirint", TweezersKol = "PincetaKol", TickName = "Krpelj";
    public const int ClickSound = 0, Reward = 15, Mission = 81;

    /// <summary>How far (world units) the tweezers' tip may run ahead of the tick before the hold breaks.</summary>
    public const float BreakDistance = 1.2f;

    /// <summary>How near the tip must come to the tick to take it (world units).</summary>
    public const float TakeRadius = 0.18f;

    public Camera? HudCamera;
    public IScreenRouter? kontrolaProtoka;
    public KontrolaZvuka? kojiZvuk;
    public KontrolaEnergija? kontrolaEnergija;
    public Transform? KrpeljTransform, PomKrpeljTransform, PincetaTransform, CentarPinceteTransform;
    public Rigidbody2D? rigidBody;
    public List<GameObject> lavirinti = new();

    /// <summary>Where the tick starts in each maze (local to the screen).</summary>
    public List<Vector3> pozKrp = new();

    public GameObject? rukaTut;

    public FixedJoint2D? joint;
    public bool uhvatioPincetu, uhvatioKrpelja, vratiPincetu, sacekaj;
    public Vector3 pocPozPincete, pocPozMisa;
    public string rez2dKamera = "", pom = "";

    /// <summary>Whether the pet had ticks when the maze opened: only then does the way out pay.</summary>
    public bool imaloKrpelje;

    /// <summary>The maze now shown.</summary>
    public int izabran;

    private bool _done;

    protected override void OnShown()
    {
        kontrolaProtoka.Call(r => r.UgasiSve2di3DSobe());
        imaloKrpelje = Konstante.imaKrpelje;
        _done = false;
        IzaberiLavirintIgruPodesiPoz();
        uhvatioKrpelja = uhvatioPincetu = vratiPincetu = false;
        DialogPattern.DijalogPrikazan(this);
        if (PomKrpeljTransform != null && KrpeljTransform != null) PomKrpeljTransform.LocalPosition = KrpeljTransform.LocalPosition;
        if (PincetaTransform != null) pocPozPincete = PincetaTransform.Position;
        DodajJoint();
        GameObject.Find(Komunikacija.ObjectName)?.SendMessage(nameof(Komunikacija.LogujFlurryDogadjaj), "UlazLavirintIgra");
    }

    protected override void OnHidden()
    {
        uhvatioKrpelja = uhvatioPincetu = vratiPincetu = false;
        DialogPattern.HiddenDialog(this);
        if (PincetaTransform != null) PincetaTransform.Position = pocPozPincete;
    }

    /// <summary>A maze at random (the first ever is maze 0, with the hand) and the tick at its start.</summary>
    public void IzaberiLavirintIgruPodesiPoz()
    {
        izabran = lavirinti.Count > 0 ? GameRandom.Range(0, lavirinti.Count) : 0;
        if (PlayerPrefs.HasKey(SaveKeys.MazeShown)) rukaTut?.SetActive(false);
        else
        {
            PlayerPrefs.SetString(SaveKeys.MazeShown, "sss");
            rukaTut?.SetActive(true);
            izabran = 0;
        }
        for (int i = 0; i < lavirinti.Count; i++) lavirinti[i].SetActive(i == izabran);
        if (KrpeljTransform != null && izabran < pozKrp.Count)
        {
            KrpeljTransform.LocalPosition = pozKrp[izabran];
            if (rigidBody != null)
            {
                rigidBody.Position = Flat(KrpeljTransform.Position);
                rigidBody.Velocity = Vector2.Zero;
            }
        }
    }

    /// <summary>A new hold on the tick where it is now, made over three frames; the tweezers glide home meanwhile.</summary>
    public void DodajJoint()
    {
        uhvatioKrpelja = uhvatioPincetu = false;
        if (PomKrpeljTransform != null) PomKrpeljTransform.SetParent(Transform, keepWorldPosition: true);
        vratiPincetu = true;
        sacekaj = true;
        StopRoutine(nameof(DodajJointCor));
        StartRoutine(DodajJointCor());
    }

    public IEnumerator DodajJointCor()
    {
        yield return Wait.EndOfFrame;
        if (PomKrpeljTransform != null && KrpeljTransform != null) PomKrpeljTransform.Position = KrpeljTransform.Position;
        uhvatioKrpelja = false;
        yield return Wait.EndOfFrame;
        if (joint is { IsAlive: true }) GameObject.Destroy(joint);
        joint = PomKrpeljTransform?.GameObject.AddComponent<FixedJoint2D>(j =>
        {
            // Springy, so the walls hold the tick back and the pull shows before the hold breaks.
            j.Frequency = 10f;
            j.DampingRatio = 1f;
        });
        yield return Wait.EndOfFrame;
        if (joint != null) joint.ConnectedBody = rigidBody;
        sacekaj = false;
    }

    protected override void OnUpdate()
    {
        if (Input.GetKeyUp(Key.Back))
        {
            if (Konstante.Chartboost) GameObject.Find(Komunikacija.ObjectName)?.SendMessage(nameof(Komunikacija.SkloniChartboost));
            else BackToSalon();
            return;
        }
        if (!sacekaj)
        {
            if (Input.GetMouseButtonDown(0)) Press();
            else if (Input.GetMouseButtonUp(0)) Release();
        }

        if (uhvatioPincetu) Pull();
        else if (vratiPincetu) GlideHome();
    }

    private void Press()
    {
        rez2dKamera = ClickRay.NameShownUnder(HudCamera, Input.MousePosition);
        Pressed(rez2dKamera, true);
        if (rez2dKamera == TweezersKol && !Konstante.zabranaKlika)
        {
            vratiPincetu = false;
            pocPozMisa = Finger();
            uhvatioPincetu = true;
            if (rukaTut is { ActiveSelf: true }) rukaTut.SetActive(false);
        }
    }

    private void Release()
    {
        string ime = ClickRay.NameShownUnder(HudCamera, Input.MousePosition);
        if (uhvatioPincetu)
        {
            uhvatioKrpelja = uhvatioPincetu = false;
            if (PomKrpeljTransform != null)
            {
                PomKrpeljTransform.SetParent(Transform, keepWorldPosition: true);
                if (KrpeljTransform != null) PomKrpeljTransform.Position = KrpeljTransform.Position;
            }
            vratiPincetu = true;
        }
        else if (ime == rez2dKamera) KlikNa2DObjekat(ime);
        Pressed(pom, false);
        rez2dKamera = "";
    }

    // The tweezers follow the finger; once the tip touches the tick, the tick hangs on them.
    private void Pull()
    {
        if (PincetaTransform == null) return;
        var p = Finger();
        PincetaTransform.Position = new Vector3(p.X, p.Y, PincetaTransform.Position.Z);
        var tip = (CentarPinceteTransform ?? PincetaTransform).Position;
        if (!uhvatioKrpelja && World2D.OverlapCircleAll(Flat(tip), TakeRadius).Any(c => c.GameObject.Name.Contains(TickName)))
        {
            uhvatioKrpelja = true;
            PomKrpeljTransform?.SetParent(CentarPinceteTransform ?? PincetaTransform, keepWorldPosition: true);
        }
        if (!uhvatioKrpelja || KrpeljTransform == null) return;
        if (Vector2.Distance(Flat(tip), Flat(KrpeljTransform.Position)) > BreakDistance && joint is { IsAlive: true })
        {
            joint.BreakForce = 1f;
            vratiPincetu = true;
        }
    }

    private void GlideHome()
    {
        if (PincetaTransform == null) return;
        PincetaTransform.Position = Vector3.Lerp(PincetaTransform.Position, pocPozPincete, Math.Clamp(5f * Time.DeltaTime, 0f, 1f));
        if (Vector3.Distance(PincetaTransform.Position, pocPozPincete) < 0.02f)
        {
            PincetaTransform.Position = pocPozPincete;
            vratiPincetu = false;
        }
    }

    public void KlikNa2DObjekat(string ime)
    {
        kojiZvuk?.PustiZvuk(ClickSound);
        if (ime == XButton) BackToSalon();
        // A tap on the tick only wiggles it: the tweezers must still touch it to take it.
    }

    /// <summary>The way out is reached by the tick: the hold lets go, the tick meter fills, 15 coins and mission 81.</summary>
    public void KrajLavirinta()
    {
        if (_done) return;
        _done = true;
        uhvatioKrpelja = uhvatioPincetu = false;
        vratiPincetu = true;
        if (joint is { IsAlive: true }) GameObject.Destroy(joint);
        joint = null;
        if (!imaloKrpelje)
        {
            Log.Info("the pet had no ticks: the maze pays nothing");
            BackToSalon();
            return;
        }
        kontrolaEnergija?.SkinuoKrpelje();
        kontrolaProtoka.Call(r => r.PodesiRewardDijalog(true, Reward));
        MissionReports.Report(Mission, 1, Mission);
    }

    /// <summary>Whether a collider that entered the way out is the tick (the tweezers and anything else do not count).</summary>
    public bool IsTheTick(Collider2D other) => rigidBody != null && other.AttachedRigidbody == rigidBody;

    private void BackToSalon()
    {
        kontrolaProtoka.Call(r => r.UgasiSveDijalogeIzKrpelja());
        kontrolaProtoka.Call(r => r.SalonSoba());
    }

    private static Vector2 Flat(Vector3 v) => new(v.X, v.Y);

    private Vector3 Finger() =>
        HudCamera is { IsAlive: true } cam ? cam.ScreenToWorldPoint(new Vector3(Input.MousePosition, -Design.CameraZ)) : Vector3.Zero;

    private void Pressed(string ime, bool on)
    {
        if (on) pom = ime;
        if (ime.Length == 0 || GameObject.Find(ime) is not { } go) return;
        Buttons.SetPressed(go, on);
    }
}

/// <summary>On the maze's anchor: a hold that broke is made again at once, where the tick is.</summary>
public sealed class KrpeljLavirint : Component, IJointBreak2DHandler
{
    public LavirintEkran? lavirint;

    public void OnJointBreak2D(Joint2D joint)
    {
        Log.Info("pinceta pustila krpelja");
        lavirint?.DodajJoint();
    }
}

/// <summary>On each maze's way out: the tick coming through it ends the maze.</summary>
public sealed class ProveriKrajLavirinta : Component, ITrigger2DHandler
{
    public LavirintEkran? lavirint;

    public void OnTriggerEnter2D(Collider2D other)
    {
        if (lavirint is { IsAlive: true } l && l.IsTheTick(other)) l.KrajLavirinta();
    }
}

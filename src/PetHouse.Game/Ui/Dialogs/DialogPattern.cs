using PetHouse.Engine.Animation;
using PetHouse.Engine.Input;
using PetHouse.Engine.Rendering;
using PetHouse.Game.Shell;
using PetHouse.Game.Shell.Bridge;
using PetHouse.Game.Shell.Clicks;
using PetHouse.Game.Shell.Router;
using PetHouse.Game.Ui.Sound;
namespace PetHouse.Game.Ui.Dialogs;

/// <summary>
/// The open and close pattern that every dialog of the main scene follows, written once. A dialog derives from
/// it, picks its <see cref="opcije"/>, names its buttons in <see cref="OnButton"/> and, if it has any, its
/// follow-ups in <see cref="AfterClosing"/>.
/// <list type="bullet">
/// <item>Shown: open sound, click block cleared (or set for a while), frame collapsed, "openDijalog" set,
/// <c>Konstante.dialogActive</c> set.</item>
/// <item>Each frame: the Back key closes; a tap counts when the finger goes up on the object it went down on.</item>
/// <item>Closing (<see cref="zatvoriDijalog"/>): once per showing: close sound, block set, flags, half the closing
/// clip's length, then the router hides every dialog and the outcome's follow-up runs.</item>
/// <item>Hidden: <c>Konstante.dialogActive</c> cleared, unless another dialog of the pattern is still shown.</item>
/// </list>
/// The waits run on real time, like the dialog's animator, so a dialog over a paused game still opens and closes.
/// </summary>
public abstract class DialogPattern : Component
{
    public const string OpenFlag = "openDijalog";
    public const string CloseFlag = "closeDijalog";

    /// <summary>The outcome of a plain close: no follow-up.</summary>
    public const string CloseOutcome = "close";

    public const int ClickSound = 0;
    public const int OpeningSound = 14;
    public const int ClosingSound = 15;

    // Dialogs of the pattern now shown. A lower slot that replaces a higher one is shown before the other is
    // hidden, so the hidden one must not clear the flag while this list still holds a dialog.
    private static List<DialogPattern> Shown => GameState.Current.ShownDialogs;

    // Dialogs outside the pattern that also hold the "a dialog is open" flag while they are shown.
    private static List<Component> SecondShown => GameState.Current.OtherShownDialogs;

    /// <summary>A dialog outside the pattern was shown: the flag holds until every shown dialog is hidden.</summary>
    public static void DijalogPrikazan(Component dijalog)
    {
        if (!SecondShown.Contains(dijalog)) SecondShown.Add(dijalog);
        Konstante.dialogActive = true;
    }

    /// <summary>A dialog outside the pattern was hidden: the flag clears only when no other dialog is still shown.</summary>
    public static void HiddenDialog(Component dijalog)
    {
        SecondShown.Remove(dijalog);
        Konstante.dialogActive = AnyShown();
    }

    private static bool AnyShown() =>
        Shown.Exists(d => d.IsAlive && d.IsActiveAndEnabled && d.opcije.MarksDialog) ||
        SecondShown.Exists(d => d.IsAlive && d.IsActiveAndEnabled);

    private Klik? _ray;

    // ---- links set by the scene ----

    /// <summary>The camera through which taps are resolved.</summary>
    public Camera? HudCamera;

    /// <summary>The object hit when the finger went down ("" for nothing).</summary>
    public string rez2dKamera = "";

    /// <summary>The object whose pressed flag was last set.</summary>
    public string pom = "";

    public KontrolaZvuka? kojiZvuk;

    /// <summary>The screen router: the component whose object answers the hide-all messages.</summary>
    public IScreenRouter? kontrolaProtoka;

    /// <summary>The object that carries the dialog's stretchable frame.</summary>
    public GameObject? podesavanjeEkran;

    public Animator? animator;

    /// <summary>The closing clip: only its length is used.</summary>
    public AnimationClip? clip;

    /// <summary>For dialogs with several clips: entry 0 is the closing clip when <see cref="clip"/> is not set.</summary>
    public List<AnimationClip> clips = new();

    /// <summary>While set, the close routine refuses to run and gated dialogs ignore taps.</summary>
    public bool blokirajKlik;

    /// <summary>How far the click ray reaches.</summary>
    public float rayReach = ClickRay.Reach;

    public DialogOptions opcije = DialogOptions.Full;

    /// <summary>The frame carried by <see cref="podesavanjeEkran"/>, if any.</summary>
    public PodesavanjeDijaloga2? Okvir => podesavanjeEkran is { IsAlive: true } go ? go.GetComponent<PodesavanjeDijaloga2>() : null;

    /// <summary>The close wait: the dialog's own, or half the closing clip.</summary>
    public float CloseWait => opcije.Cekanje ?? ((clip ?? (clips.Count > 0 ? clips[0] : null))?.Length ?? 0f) / 2f;

    // ---- open and hide steps ----

    protected override void OnShown()
    {
        Shown.Remove(this);
        Shown.Add(this);
        // A release whose press came before the dialog opened is no tap on it.
        rez2dKamera = "";

        if (opcije.OpeningSound) PustiZvuk(OpeningSound);
        if (opcije.BlockOnOpening > 0f)
        {
            blokirajKlik = true;
            StartRoutine(OdblokirajKlik());
        }
        else blokirajKlik = false;

        if (opcije.FrameOnOpening is Vector2 size)
        {
            var frame = Okvir;
            if (frame != null) frame.PodesiEkranPosleAnimacije(size.X, size.Y);
            else Log.Warning($"dialog {Name} lays out a frame on opening but has none");
        }

        if (opcije.ResetClosingOnOpening) SetFlag(CloseFlag, false);
        SetFlag(OpenFlag, true);
        if (opcije.MarksDialog) Konstante.dialogActive = true;
        OnOpening();
    }

    protected override void OnHidden()
    {
        Shown.Remove(this);
        if (opcije.MarksDialog)
            Konstante.dialogActive = AnyShown();
        OnHiding();
    }

    /// <summary>The dialog's own set-up, after the shared open steps.</summary>
    protected virtual void OnOpening() { }

    /// <summary>The dialog's own saving when it is hidden.</summary>
    protected virtual void OnHiding() { }

    /// <summary>The opening block: taps come free after the fixed wait.</summary>
    public IEnumerator OdblokirajKlik()
    {
        yield return Wait.RealSeconds(opcije.BlockOnOpening);
        blokirajKlik = false;
    }

    // ---- per frame: the Back key and taps ----

    protected override void OnUpdate()
    {
        if (Input.GetKeyUp(Key.Back) && !OnBackKey()) return;

        if (Input.GetMouseButtonDown(0))
        {
            rez2dKamera = RaycastFunct2DCamera(Input.MousePosition);
            AnimacijaDugmeta(rez2dKamera, 0);
            return;
        }
        if (!Input.GetMouseButtonUp(0)) return;
        string played = RaycastFunct2DCamera(Input.MousePosition);
        if (played == rez2dKamera && !(opcije.ClickGate && blokirajKlik)) KlikNa2DObjekat(played);
        AnimacijaDugmeta(rez2dKamera, 1);
    }

    /// <summary>
    /// The Back key was released: an advertisement is sent away, otherwise the dialog closes. Returns whether
    /// taps are still looked at in this frame.
    /// </summary>
    protected virtual bool OnBackKey()
    {
        if (Konstante.Chartboost) GameObject.Find(Komunikacija.ObjectName)?.SendMessage("SkloniChartboost");
        else ZatvoriDijalog(CloseOutcome);
        return true;
    }

    /// <summary>The name of what lies under a screen point (pixels), through <see cref="HudCamera"/>; "" for nothing.</summary>
    public string RaycastFunct2DCamera(Vector2 point)
    {
        _ray ??= new Klik(() => HudCamera);
        _ray.MaxDistance = rayReach;
        return _ray.RaycastFunct2DCamera(point);
    }

    public string RaycastFunct2DCamera(float x, float y, float z) => RaycastFunct2DCamera(new Vector2(x, y));

    /// <summary>
    /// The pressed look of a button: on = 0 (press) remembers the name and sets "dugmePritisnuto"; on = 1
    /// (release) clears it on the name remembered. Objects are looked up by name; one without an animator is skipped.
    /// </summary>
    public void AnimacijaDugmeta(string ime, int on)
    {
        bool pritisnuto = on == 0;
        if (pritisnuto) pom = ime;
        if (ime.Length == 0 || pom.Length == 0 || GameObject.Find(ime) == null) return;
        var dugme = GameObject.Find(pom)?.GetComponent<Animator>();
        if (dugme != null && dugme.HasParameter(Klik.DugmePritisnuto)) dugme.SetBool(Klik.DugmePritisnuto, pritisnuto);
    }

    /// <summary>A tap on the object of that name: the click sound (as the options say), then the dialog's buttons.</summary>
    public void KlikNa2DObjekat(string ime)
    {
        if (opcije.ClickSound) PustiZvuk(ClickSound);
        OnButton(ime);
    }

    /// <summary>The dialog's buttons: compare the name with them in a fixed order and act on the first match.</summary>
    protected abstract void OnButton(string ime);

    // ---- closing ----

    /// <summary>Starts the close routine with an outcome ("close" for a plain close).</summary>
    public void ZatvoriDijalog(string outcome = CloseOutcome) => StartRoutine(zatvoriDijalog(outcome));

    /// <summary>
    /// The timed close: nothing while blocked; otherwise the close sound, the block, the flags, the close wait,
    /// the router's hide-all, and then the follow-up of any outcome other than "close".
    /// </summary>
    public IEnumerator zatvoriDijalog(string outcome)
    {
        if (blokirajKlik) yield break;
        if (opcije.ClosingSound) PustiZvuk(ClosingSound);
        blokirajKlik = true;
        if (opcije.ResetAllOnClosing) ResetujStanja();
        else SetFlag(OpenFlag, false);
        if (opcije.ClosingFlag) SetFlag(CloseFlag, true);

        float cekanje = CloseWait;
        if (cekanje > 0f) yield return Wait.RealSeconds(cekanje);

        HideAll();
        // Runs although the object is hidden by now: the hide-all comes back before this line.
        if (outcome != CloseOutcome) AfterClosing(outcome);
    }

    /// <summary>What an outcome other than "close" does, once every dialog is hidden.</summary>
    protected virtual void AfterClosing(string outcome) { }

    /// <summary>Clears the dialog's animator flags: "openDijalog" and "closeDijalog", and any of the dialog's own.</summary>
    public virtual void ResetujStanja()
    {
        SetFlag(OpenFlag, false);
        SetFlag(CloseFlag, false);
    }

    // ---- helpers for the dialogs ----

    /// <summary>Plays a sound of the table; a scene without one stays silent.</summary>
    protected void PustiZvuk(int zvuk)
    {
        if (kojiZvuk is { IsAlive: true }) kojiZvuk.PustiZvuk(zvuk);
    }

    /// <summary>Sets a flag of the dialog's animator, if it has one of that name.</summary>
    protected void SetFlag(string ime, bool vrednost)
    {
        if (animator is { IsAlive: true } && animator.HasParameter(ime)) animator.SetBool(ime, vrednost);
    }

    private void HideAll()
    {
        bool hidden = opcije.OnlyHide
            ? kontrolaProtoka.Call(r => r.UgasiSveDijalogeIzKrpelja())
            : kontrolaProtoka.Call(r => r.UgasiSveDijaloge());
        // Without a router this dialog at least goes away.
        if (!hidden) GameObject.SetActive(false);
    }
}

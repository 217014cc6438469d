/*
 * Steers, bounces and scores the poodle through one jump run. OnStart holds time still until
 * OmoguciPocetakIgre takes the first tap. From then on each fixed step turns the tilt into a
 * sideways move, counts play time and reports height gained to Kontrola, while the trigger
 * callbacks choose by the touched object's name what a touch does. Bounces are velocities set here
 * rather than a result of solid contact. Points and the frozen and flying flags live in
 * GameState.Current behind static properties, so the platforms can read Mrtav without a reference
 * to the poodle. Pickups start the timed power-ups, and deadly touches lead to PoginuoSiSkroz.
 */
using PetHouse.Engine.Audio;
using PetHouse.Engine.Input;
using PetHouse.Engine.Physics.Bodies2D;
using PetHouse.Engine.Rendering;
using PetHouse.Game.Minigames.Frame;
using PetHouse.Game.Shell;
using PetHouse.Game.Shell.Prefs;
namespace PetHouse.Game.Minigames.Jump;

/// <summary>
/// The jump game's poodle ("kobeGlavni"): it bounces by itself off every platform it lands on while falling and
/// the player steers it (tilt, the arrow keys, or the mouse held where it should go). It owns the points, the
/// power-ups, pause and the end of the run.
/// </summary>
public sealed partial class Pudla : Component, ITrigger2DHandler
{
    public const string ObjectName = "kobeGlavni";
    public const float Gravity = -20f;
    /// <summary>
    /// Upward speeds. At a gravity of 20 they rise by speed squared over 40: about 4.7 units off a
    /// platform, 11 off a spring and 22.5 off a trampoline.
    /// </summary>
    public const float PlatformBounce = 13.7f, SpringBounce = 21f, TrampolineBounce = 30f;
    /// <summary>
    /// Seconds for which MovementPowerUp holds after the bounce, about as long as the rise itself:
    /// 21 / 20 = 1.05 s and 30 / 20 = 1.5 s.
    /// </summary>
    public const float SpringTime = 1.1f, TrampolineTime = 1.5f;
    public const float CheckpointStep = 5f, HudRefresh = 0.3f;
    /// <summary>
    /// Landing tolerances in world units, measured between the positions of the two objects: how
    /// far below the poodle the other must be, and how far to the side it may be.
    /// </summary>
    public const float AboveBy = 0.2f, CentredWithin = 0.6f, MonsterBelowBy = 0.05f, MonsterWithin = 0.7f;

    /// <summary>The arrow keys tilt as far as the desktop window's simulated tilt does.</summary>
    public const float KeyTilt = 0.5f;

    /// <summary>How much tilt the mouse gives per world unit between the poodle and the pointer.</summary>
    public const float MouseTiltPerUnit = 0.9f;

    // Sounds of Zvuci by index.
    public const int PropellerLoop = 0, SpringSound = 1, RocketLoop = 2, LandSound = 3, TrampolineSound = 4, DeathSound = 6, CrackSound = 7;

    // Points.
    public const int CheckpointPoints = 8, HeightPoints = 20, SwitchPoints = 21, AppearPoints = 52, DragPoints = 100, SpringPoints = 34,
        TrampolinePoints = 60, BonePoints = 2, StompPoints = 24, ImmunePoints = 11, PickupPoints = 15;

    public AudioSource? sakupljenNovcic;
    public AudioSource? pozadinskaMuzika;
    public TextRenderer? ScoreText;
    public TextRenderer? HighScoreText;
    /// <summary>
    /// These two say that a flight's loop belongs on. They stay set through a pause so the resume
    /// knows what to restart.
    /// </summary>
    public bool ElisaZvukTraje;
    public bool RaketaZvukTraje;
    public bool Ozivljavanje;
    public GameObject? HUD;
    public Vector2 BrzinaVel;
    /// <summary>
    /// True unless the bottom zone ends the run; Finish uses it to choose which cause of death to
    /// count.
    /// </summary>
    public bool UbioGaMonster = true;
    public float PocetnoVreme;
    public float DuzinaMega = 5f, DuzinaStit = 5f, DuzinaMagnet = 5f, DuzinaDupli = 5f, DuzinaElisa = 5f, DuzinaRaketa = 5f;
    /// <summary>
    /// Each table is its own clone, so changing one power-up's times touches neither Durations nor
    /// the other tables.
    /// </summary>
    public float[] DuzineMEGE = (float[])Durations.Clone();
    public float[] DuzineSTITOVI = (float[])Durations.Clone();
    public float[] DuzineMAGNETI = (float[])Durations.Clone();
    public float[] DuzineDUPLI = (float[])Durations.Clone();
    public float[] DuzineELISE = (float[])Durations.Clone();
    public float[] DuzineRAKETE = (float[])Durations.Clone();
    public GameObject? PauzaEkran;
    public GameObject? GameOverEkran;
    public Transform? ManjaPudla;
    public GameObject? Stit;
    public bool PokupljenStit;
    public GameObject? MagnetEff;
    public bool Magnet;
    public GameObject? MagnetColl;
    public bool Dupli;
    public bool ElisaUkljucena;
    public GameObject? ElisaGame;
    public bool RaketaAktivna;
    public GameObject? Zmaj1;
    public bool FederAktivan, OdskocnaAktivna;
    public TextRenderer? PoeniText;
    public float vreme;
    /// <summary>
    /// The column's left edge, a negative x. The right edge is its mirror, -Granica, so the column
    /// is centred on x = 0.
    /// </summary>
    public float Granica = -2.925f;
    public float Direction;
    public bool Levo = true;
    /// <summary>
    /// Height of the last platform that paid height points. Starting at -10 lets the first platform
    /// above -8 pay.
    /// </summary>
    public float PozicijaPrethodnaPlatforma = -10f;
    /// <summary>
    /// Height of the last checkpoint; the next one comes more than CheckpointStep above it.
    /// </summary>
    public float PozicijaZaPravljenje;
    public KontrolaPlatformi? Kontrola;
    public int BrojkaPudlica;
    public int brojSkupljenihKoina;
    public TextRenderer? brojCoina, brojCoinaFinal;
    public int brojLaznePlatforme, brojUnsteadyPlatforme;
    /// <summary>
    /// True until the first tap. Steering, the play clock and pausing all wait for it.
    /// </summary>
    public bool taptojump = true;
    public GameObject? revievEkran, revievEkran2;
    public AudioSource?[] Zvuci = Array.Empty<AudioSource?>();
    public Camera? glavnaKamera;
    public Camera? HudCamera;
    public GameObject? NewBest;

    /// <summary>The picture's own scale before the stretch.</summary>
    public float BaseScale = 1f;

    /// <summary>Seconds of each power-up by upgrade level 0 to 4.</summary>
    public static readonly float[] Durations = { 5f, 6f, 7f, 8f, 9f };

    public static float PoeniBroj { get => GameState.Current.JumpPoints; set => GameState.Current.JumpPoints = value; }
    /// <summary>
    /// Means frozen, not only dead: a pause sets it too, and the resume clears it.
    /// </summary>
    public static bool Mrtav { get => GameState.Current.JumpFrozen; set => GameState.Current.JumpFrozen = value; }
    /// <summary>
    /// True only while the rocket or propeller is lifting; it drops before RaketaAktivna and
    /// ElisaUkljucena do.
    /// </summary>
    public static bool ZmajKoske { get => GameState.Current.JumpFlying; set => GameState.Current.JumpFlying = value; }

    /// <summary>Seconds of play in this run: the clock starts at the first tap and stands still while paused.</summary>
    public float PlayTime { get; private set; }

    /// <summary>The run is over (paid or waiting on the bonus offer).</summary>
    public bool Over { get; private set; }

    /// <summary>The run has been paid; nothing pays it again.</summary>
    public bool Paid { get; private set; }

    public bool Paused { get; private set; }

    /// <summary>
    /// True from a press that began on the play area until the button is released.
    /// </summary>
    private bool _mouseSteers;

    public Rigidbody2D? Body => GetComponent<Rigidbody2D>();
    private Collider2D? Box => GetComponent<Collider2D>();

    /// <summary>
    /// While this holds, monsters and mega pickups are ignored and no further spring or trampoline
    /// fires.
    /// </summary>
    public bool MovementPowerUp => RaketaAktivna || ElisaUkljucena || FederAktivan || OdskocnaAktivna;

    // No skin is ever saved, so the poodle is always skin 0 (only skin 2 would be safe from monsters).
    protected override void OnShown()
    {
        if (Transform.ChildCount > 0) Transform.GetChild(0).GameObject.SetActive(true);
    }

    protected override void OnStart()
    {
        // Nothing moves until the first tap sets the scale back to 1.
        Time.TimeScale = 0f;
        Konstante.odgledaoVideoMiniIgre = false;
        RunFrame.CheckVideo();
        if (RunFrame.SoundOn) pozadinskaMuzika?.Play();
        World2D.Gravity = new Vector2(0f, Gravity);
        UcitajDuzine();
        // This state lives in GameState.Current and not on the component, so a value left by an
        // earlier run would carry over if it were not reset.
        Mrtav = false;
        BrzinaVel = Vector2.Zero;
        PoeniBroj = 0f;
        ZmajKoske = false;
        var camera = glavnaKamera ?? Camera.Main;
        if (camera != null)
        {
            float edge = camera.ScreenToWorldPoint(Vector3.Zero).X;
            // A window that is not upright yet would put the edge far out; the column's own width holds then.
            if (edge < 0f && edge > -4f) Granica = edge;
        }
        PocetnoVreme = Time.Elapsed;
        PlayTime = 0f;
        RunFrame.ApplySound();
    }

    /// <summary>The power-up durations by the saved upgrade levels (a level outside the table counts as 0).</summary>
    public void UcitajDuzine()
    {
        float At(float[] table, int key)
        {
            // With the default tables level 3 gives 8 s, while -1 or 7 falls back to level 0 and
            // gives 5 s.
            int level = PlayerPrefs.GetInt(SaveKeys.JumpPowerUpLevels[key], 0);
            return table.Length == 0 ? 5f : table[level >= 0 && level < table.Length ? level : 0];
        }
        // The second argument is the power-up's place in JumpPowerUpLevels, so the numbers have to
        // keep that array's order.
        DuzinaMega = At(DuzineMEGE, 0);
        DuzinaStit = At(DuzineSTITOVI, 1);
        DuzinaMagnet = At(DuzineMAGNETI, 2);
        DuzinaDupli = At(DuzineDUPLI, 3);
        DuzinaElisa = At(DuzineELISE, 4);
        DuzinaRaketa = At(DuzineRAKETE, 5);
    }

    /// <summary>The HUD's tap-to-jump: play starts, and the play clock with it.</summary>
    public void OmoguciPocetakIgre()
    {
        // Later taps do nothing; otherwise a tap during a pause would set time running again.
        if (!taptojump) return;
        taptojump = false;
        Time.TimeScale = 1f;
        PocetnoVreme = Time.Elapsed;
    }

    /// <summary>
    /// Doubles points only; coins are counted separately and are not affected.
    /// </summary>
    public void PovecajPoene(int n) => PoeniBroj += Dupli ? 2 * n : n;

    protected override void OnFixedStep()
    {
        if (taptojump || Konstante.Chartboost || Body is not { } body) return;
        if (!Mrtav)
        {
            PlayTime += Time.FixedDeltaTime;
            // Limits the score text to one refresh per 0.3 s, so it may trail PoeniBroj a little.
            if (Time.Elapsed - vreme > HudRefresh)
            {
                vreme = Time.Elapsed;
                if (PoeniText != null) PoeniText.Text = RunFrame.Number((int)PoeniBroj);
            }
            // The move for one fixed step: a full tilt of 1 gives about 0.167 units, the arrow
            // keys' 0.5 about 0.083.
            float step = Math.Clamp(Tilt() / 6f, -0.8f, 0.8f);
            // Closes a fifth of the gap each step. This smoothed value only decides which way the
            // poodle faces; the move itself uses the raw step.
            Direction += (step - Direction) * 0.2f;
            var p = body.Position;
            float x = p.X + step;
            // The band between -0.005 and 0.005 changes nothing, so a poodle that is hardly moving
            // does not flicker from side to side.
            if (Direction < -0.005f && !Levo) Face(true);
            else if (Direction > 0.005f && Levo) Face(false);
            // Wraps around the column: with an edge of -2.925, going past it on the left brings
            // the poodle in at 2.925 on the right.
            if (x < Granica) x = -Granica;
            else if (x > -Granica) x = Granica;
            // Sideways motion is written to the position, which leaves the velocity to the bounce
            // and gravity.
            body.Position = new Vector2(x, p.Y);
            Stretch(body.Velocity.Y);
        }
        float y = body.Position.Y;
        if (y > PozicijaZaPravljenje + CheckpointStep)
        {
            float old = PozicijaZaPravljenje;
            // Moves to the height reached and not by a fixed 5: from 10, a step that ends at 15.4
            // sets 15.4, and the next checkpoint lies above 20.4. The old height goes to Kontrola.
            PozicijaZaPravljenje = y;
            Kontrola?.Presao5Metra(old);
            PovecajPoene(CheckpointPoints);
        }
    }

    /// <summary>The tilt this step: the device's, else the arrow keys, else the mouse held towards a point.</summary>
    public float Tilt()
    {
        float a = Input.Acceleration.X;
        // Below 0.01 a source counts as silent and the next one is asked. Left and right held
        // together cancel out, which lets the mouse steer.
        if (MathF.Abs(a) < 0.01f)
        {
            if (Input.GetKey(Key.Left) || Input.GetKey(Key.A)) a -= KeyTilt;
            if (Input.GetKey(Key.Right) || Input.GetKey(Key.D)) a += KeyTilt;
        }
        if (MathF.Abs(a) < 0.01f && _mouseSteers && Input.GetMouseButton(0) && (glavnaKamera ?? Camera.Main) is { } camera)
        {
            float target = camera.ScreenToWorldPoint(new Vector3(Input.MousePosition, 0f)).X;
            // The pull weakens as the poodle nears the pointer: 0.5 units away gives a tilt of
            // 0.45, and from about 1.1 units it is full.
            a = Math.Clamp((target - Transform.Position.X) * MouseTiltPerUnit, -1f, 1f);
        }
        if (MathF.Abs(a) > 1f) a = MathF.Sign(a);
        return a;
    }

    private void Face(bool left)
    {
        Levo = left;
        if (ManjaPudla == null) return;
        var s = ManjaPudla.LocalScale;
        // A positive x scale faces left. Taking the absolute value first means that facing the
        // same way twice does not turn the picture back.
        ManjaPudla.LocalScale = new Vector3(left ? MathF.Abs(s.X) : -MathF.Abs(s.X), s.Y, s.Z);
    }

    // The picture stretches a little on the way up and squashes on the way down, as the animator's "Brzina" did.
    private void Stretch(float vy)
    {
        if (ManjaPudla == null) return;
        // Reaches its limit at a speed of 4.8. A fresh bounce of 13.7 therefore gives 0.12: 12%
        // taller and about 7% narrower.
        float k = Math.Clamp(vy / 40f, -0.12f, 0.12f);
        var s = ManjaPudla.LocalScale;
        // Keeps only the sign of the x scale, which is the facing set by Face; the size is built
        // anew from BaseScale so that it cannot drift.
        float size = MathF.Abs(s.X) > 0f ? MathF.Sign(s.X) : 1f;
        ManjaPudla.LocalScale = new Vector3(size * (1f - k * 0.6f) * BaseScale, (1f + k) * BaseScale, 1f);
    }

    protected override void OnUpdate()
    {
        // Decided once, at the press: one that starts the game, lands on a button or comes while
        // play is frozen does not steer, even if the pointer is then dragged away.
        if (Input.GetMouseButtonDown(0))
            _mouseSteers = !taptojump && !Mrtav && !OverButton();
        if (Input.GetMouseButtonUp(0)) _mouseSteers = false;
        if (!Konstante.Chartboost && Input.GetKeyUp(Key.Back) && !Mrtav) Pauziraj();
    }

    /// <summary>
    /// A button is recognised by "Dugme" in the name of the object under the pointer, so renaming a
    /// button in the HUD changes this test.
    /// </summary>
    private bool OverButton() =>
        HudCamera != null && Shell.Clicks.ClickRay.NameUnder(HudCamera, Input.MousePosition).Contains("Dugme");

    protected override void OnAppPause(bool paused)
    {
        if (paused && !Mrtav) Pauziraj();
    }

    protected override void OnDestroyed()
    {
        // Leaving the scene any way at all never leaves the house frozen.
        if (Time.TimeScale == 0f) Time.TimeScale = 1f;
    }

    private static bool Falling(Vector2 v) => v.Y < 0f;

    /// <summary>
    /// The names that carry the poodle, matched exactly. "PlatformaLazna" is left out because it
    /// breaks instead of bouncing.
    /// </summary>
    private static bool IsPlatform(string name) => name is "PlatformaDete" or "PlatformaDetePomeranje" or "PlatformaPrekidac"
        or "PlatformaPojavljivanje" or "PlatformaDetePomeranje2" or "PlatformaDeteLevo" or "PlatformaDeteGore" or "PlatformaDeteNestaje"
        or "PlatformaKadSkocis";

    /// <summary>
    /// A platform the poodle rose into and now falls out of is still under it: it bounces then, as a landing on it
    /// would, so no platform is fallen through for having been touched on the way up.
    /// </summary>
    public void OnTriggerStay2D(Collider2D other)
    {
        // The bounce turns the velocity upwards, so this test fails on the following steps and one
        // landing is not counted again.
        if (Mrtav || Body is not { } body || !IsPlatform(other.Name) || !Falling(body.Velocity)) return;
        var me = Transform.Position;
        var at = other.Transform.Position;
        if (at.Y < me.Y - AboveBy && MathF.Abs(at.X - me.X) < CentredWithin) OnTriggerEnter2D(other);
    }

    public void OnTriggerEnter2D(Collider2D other)
    {
        if (Mrtav || Body is not { } body) return;
        string name = other.Name;
        var me = Transform.Position;
        var at = other.Transform.Position;
        // Speed and positions are read before the switch, since the cases below change the
        // velocity and hide or move the other object.
        bool falling = Falling(body.Velocity);
        bool above = at.Y < me.Y - AboveBy;
        bool centred = MathF.Abs(at.X - me.X) < CentredWithin;
        var parent = other.Transform.Parent?.GameObject;
        switch (name)
        {
            case var _ when IsPlatform(name):
                if (!falling) return;
                if (name == "PlatformaDete") RunFrame.Mission(28, 1, 28);
                if (!above || !centred) return;
                Bounce(PlatformBounce);
                // Only a platform more than 2 units above the last paid one pays: after one at 4,
                // a platform at 5.5 gives nothing and one at 6.5 gives the points. Bouncing in
                // place earns no height points.
                if (PozicijaPrethodnaPlatforma < at.Y - 2f)
                {
                    PozicijaPrethodnaPlatforma = at.Y;
                    PovecajPoene(HeightPoints);
                }
                PustiZvuk(LandSound);
                Landed(name, parent);
                break;
            case "PlatformaLazna":
                try
                {
                    // Nothing here sets the velocity, so the poodle falls on through a fake
                    // platform while it cracks.
                    if (!falling || !above || !centred) return;
                    parent?.SendMessage(nameof(FakeBreak.Pukni), null, MessageReceiver.Optional);
                    PustiZvuk(CrackSound);
                    // The test for exactly 15 reports this mission once a run; the one below is
                    // reported at each break.
                    if (++brojLaznePlatforme == 15) RunFrame.Mission(35, 1, 35);
                    RunFrame.Mission(44, 1, 44);
                }
                catch (Exception e)
                {
                    Log.Warning("Pudla: a fake platform: " + e.Message);
                }
                break;
            case "Feder" or "Odskocna":
                if (MovementPowerUp || !falling || !above || !centred) return;
                bool spring = name == "Feder";
                PovecajPoene(spring ? SpringPoints : TrampolinePoints);
                // Raised at the bounce and lowered by the Invoke below, so a second spring cannot
                // fire during the rise.
                if (spring) FederAktivan = true;
                else OdskocnaAktivna = true;
                parent?.SendMessage(nameof(Jump.SpringBounce.Skocio), null, MessageReceiver.Optional);
                Bounce(spring ? SpringBounce : TrampolineBounce);
                Invoke(spring ? nameof(KrajFedera) : nameof(KrajOdskocne), spring ? SpringTime : TrampolineTime);
                PustiZvuk(spring ? SpringSound : TrampolineSound);
                break;
            case "CoinJedan":
                sakupljenNovcic?.Play();
                // Exactly 30, so the mission is reported once however many coins follow.
                if (++brojSkupljenihKoina == 30) RunFrame.Mission(73, 1, 1);
                if (brojCoina != null) brojCoina.Text = RunFrame.Number(brojSkupljenihKoina);
                if (brojCoinaFinal != null) brojCoinaFinal.Text = RunFrame.Number(brojSkupljenihKoina);
                other.GameObject.SetActive(false);
                break;
            case "Raketa" or "Elisa":
                // During a flight the pickup is left in place, not used up.
                if (RaketaAktivna || ElisaUkljucena) return;
                parent?.SetActive(false);
                if (name == "Raketa") StartRoutine(Raketa());
                else StartRoutine(Elisa());
                break;
            case "KrajIgre":
                PustiZvuk(DeathSound);
                // Has to come before PoginuoSiSkroz, because Finish may run inside that call and
                // reads it for the statistics.
                UbioGaMonster = false;
                PoginuoSiSkroz();
                other.Transform.Position = new Vector3(at.X, at.Y - 5f, at.Z);
                break;
            case "Koska":
                PovecajPoene(BonePoints);
                // Being within 1 unit on either axis is enough: a bone 3 units to the side but 0.4
                // higher takes this branch. Otherwise the bone is handed the poodle's Transform.
                if (MathF.Abs(at.Y - me.Y) < 1f || MathF.Abs(at.X - me.X) < 1f)
                    other.GameObject.SendMessage(nameof(Koska.PokupioTeBezMagnet), null, MessageReceiver.Optional);
                else other.GameObject.SendMessage(nameof(Koska.PokupioTe), Transform, MessageReceiver.Optional);
                break;
            case "Monster":
                if (MovementPowerUp) return;
                // The order matters: a stomp is tried before the shield, so a shielded poodle can
                // still bounce off a monster and remove it. With the shield but no stomp it passes
                // and the monster stays.
                if (falling && at.Y < me.Y - MonsterBelowBy && MathF.Abs(at.X - me.X) < MonsterWithin)
                {
                    Bounce(PlatformBounce);
                    PovecajPoene(StompPoints);
                    parent?.SetActive(false);
                }
                else if (PokupljenStit || BrojkaPudlica == 2)
                {
                    PovecajPoene(ImmunePoints);
                    if (falling) Log.Info("UbijMonstera");
                }
                else
                {
                    Log.Info("KrajIgre");
                    PoginuoSiSkroz();
                    PustiZvuk(DeathSound);
                }
                break;
            case "MegaSize":
                if (MovementPowerUp) return;
                PovecajPoene(PickupPoints);
                (parent ?? other.GameObject).SetActive(false);
                break;
            case "Stit" or "Magnet" or "DupliPoeni":
                // Paid before the power-up starts, so the pickup that brings double points is
                // itself doubled only if an earlier one is still running.
                PovecajPoene(PickupPoints);
                (parent ?? other.GameObject).SetActive(false);
                if (name == "Stit") StitPokupljen();
                else if (name == "Magnet") MagnetPokupljen();
                else DupliPokupljen();
                break;
        }
    }

    /// <summary>
    /// What each platform kind adds to the bounce. These points come on each landing, unlike the
    /// height points. The platform is the collider's parent, and with no parent its reaction is
    /// skipped.
    /// </summary>
    private void Landed(string name, GameObject? platform)
    {
        switch (name)
        {
            case "PlatformaPrekidac":
                PovecajPoene(SwitchPoints);
                platform?.SendMessage(nameof(PrekidacPlatforma.PromeniStanje), null, MessageReceiver.Optional);
                break;
            case "PlatformaPojavljivanje":
                PovecajPoene(AppearPoints);
                platform?.SendMessage("SkocioNaMene", null, MessageReceiver.Optional);
                break;
            case "PlatformaDetePomeranje":
                PovecajPoene(DragPoints);
                platform?.SendMessage("SkocioNaMene", null, MessageReceiver.Optional);
                break;
            case "PlatformaDeteLevo" or "PlatformaDeteGore":
                if (++brojUnsteadyPlatforme == 20) RunFrame.Mission(52, 1, 52);
                break;
            case "PlatformaDeteNestaje":
                platform?.SendMessage(nameof(PlatformaKojaNestaje.UgasiSeSkocio), null, MessageReceiver.Optional);
                break;
            case "PlatformaKadSkocis":
                // Hidden at once, after the bounce has already been given.
                platform?.SetActive(false);
                break;
        }
    }

    private void Bounce(float speed)
    {
        // Replaces the vertical speed instead of adding to it, so the fall's height does not
        // change the bounce.
        if (Body is { } body) body.Velocity = new Vector2(body.Velocity.X, speed);
    }

    public void KrajFedera() => FederAktivan = false;
    public void KrajOdskocne() => OdskocnaAktivna = false;

    public void PustiZvuk(int index)
    {
        if (index >= 0 && index < Zvuci.Length) Zvuci[index]?.Play();
    }

    public void PustiLoop(int index)
    {
        // A loop already playing is left alone, so a repeated call does not start it over.
        if (index >= 0 && index < Zvuci.Length && Zvuci[index] is { } s && !s.IsPlaying) s.Play();
    }

    public void ZaustaviLoop(int index)
    {
        if (index >= 0 && index < Zvuci.Length) Zvuci[index]?.Stop();
    }
}

/*
 * Steps the gift box through game frames and reads the state number its controller hands to the
 * animator. The constructor loads a small scene with two cameras and a hidden room; Kutija builds
 * the box in that room and then shows it, which starts the fall, so each test's time counts from
 * that call. Record turns the frames that follow into runs of equal state, and OneCycle checks
 * those runs against the expected order and lengths. The tap tests send finger events instead, and
 * the sleigh test watches for a new fall.
 */
using PetHouse.Engine.Animation;
using PetHouse.Engine.Rendering;
using PetHouse.Game.Pet.Bubbles;
using PetHouse.Game.Shell.Clicks;
using PetHouse.Game.Ui.Kit;
namespace PetHouse.Game.Tests.Pet.Bubbles;

/// <summary>The gift box's cycle of fall, rest and shakes, the tap on it, and the sleigh that drops it.</summary>
public class GiftTests : GameTest
{
    private static readonly Vector2 OnFloor = new(300f, 640f);

    /// <summary>
    /// Filled by the scene's builder when the constructor loads scene 5, before a test body runs.
    /// </summary>
    private Camera _hud = null!, _soba = null!;
    private GameObject _room3D = null!;

    public GiftTests()
    {
        Runtime.Scenes.Register(new SceneDefinition(5, "poklon", _ =>
        {
            _soba = SceneCameras.Room();
            _hud = SceneCameras.Hud();
            _room3D = new GameObject("DnevnaSoba3D");
            _room3D.SetActive(false);
        }));
        Runtime.Scenes.Load(5);
    }

    private KutijaKontrola Kutija()
    {
        var kutija = GiftBuilder.Kutija(_room3D.Transform, OnFloor, _hud, _soba);
        _room3D.SetActive(true);
        return kutija;
    }

    private static int Broj(KutijaKontrola k) => k.GetComponent<Animator>()!.GetInteger(KutijaKontrola.Parametar);

    /// <summary>The parameter over <paramref name="sekundi"/>, as runs of (value, seconds it held).</summary>
    private List<(int Broj, double Trajanje)> Record(KutijaKontrola k, double sekundi)
    {
        var delovi = new List<(int, double)>();
        // Rounded, because a quotient that lands just under a whole number would lose a frame in a
        // plain cast.
        int frames = (int)Math.Round(sekundi / Frame);
        for (int i = 0; i < frames; i++)
        {
            // Read before the step, so the first run includes the state the box shows before a
            // frame has passed.
            int b = Broj(k);
            if (delovi.Count > 0 && delovi[^1].Item1 == b) delovi[^1] = (b, delovi[^1].Item2 + Frame);
            else delovi.Add((b, Frame));
            Step();
        }
        return delovi;
    }

    // One cycle from a fall or a tap: that first, then rest and a shake by turns.
    private static void OneCycle(List<(int Broj, double Trajanje)> delovi, int prvi)
    {
        Assert.Equal(prvi, delovi[0].Broj);
        Assert.Equal(KutijaKontrola.Duration, delovi[0].Trajanje, 0.04);
        // The last run is left out: the end of the recording cuts it short, so its length says
        // nothing.
        for (int i = 1; i < delovi.Count - 1; i++)
        {
            if (i % 2 == 1)
            {
                Assert.Equal(KutijaKontrola.Miruje, delovi[i].Broj);
                Assert.Equal(KutijaKontrola.Rest, delovi[i].Trajanje, 0.04);
            }
            else
            {
                Assert.InRange(delovi[i].Broj, KutijaKontrola.FirstShake, KutijaKontrola.LastShake);
                Assert.Equal(KutijaKontrola.Duration, delovi[i].Trajanje, 0.04);
            }
        }
    }

    [Fact]
    public void Shown_it_falls_then_rests_2_s_and_shakes_1_33_s_by_turns_with_every_shake_in_time()
    {
        var kutija = Kutija();
        var delovi = Record(kutija, 40);
        OneCycle(delovi, KutijaKontrola.Pada);
        // After the 1.33 s fall, a rest and a shake take 3.33 s together, so 40 s holds about 24
        // runs.
        Assert.True(delovi.Count > 20);
        Assert.Equal(new[] { 2, 3, 4 }, delovi.Where(d => d.Broj >= KutijaKontrola.FirstShake).Select(d => d.Broj).Distinct().Order());
    }

    [Fact]
    public void Two_falls_run_two_cycles_side_by_side_until_a_tap_leaves_one()
    {
        var kutija = Kutija();
        StepSeconds(0.5);
        // Starts a second cycle half a second behind the first, without ending it.
        kutija.PoklonPaoNaZemlju();
        var two = Record(kutija, 8);
        // The second cycle cuts into the first: the box rests for less than the full 2 s.
        Assert.Contains(two, d => d.Broj == KutijaKontrola.Miruje && d.Trajanje < KutijaKontrola.Rest - 0.2);

        kutija.KliknuoNaKutiju();
        // Would fail if either earlier cycle were still running, since its changes would cut the
        // runs short.
        OneCycle(Record(kutija, 12), KutijaKontrola.Klik);
    }

    [Fact]
    public void The_animator_plays_the_fall_from_above_and_the_box_lands_on_its_shadow()
    {
        var kutija = Kutija();
        Step();
        var body = kutija.Transform.Find(GiftBuilder.Telo)!;
        Assert.Equal("Pada", kutija.GetComponent<Animator>()!.CurrentStateName);
        Assert.True(body.LocalPosition.Y > 4f);
        // Past the 1.33 s fall and well inside the 2 s rest.
        StepSeconds(1.5);
        Assert.Equal("Miruje", kutija.GetComponent<Animator>()!.CurrentStateName);
        Assert.Equal(Vector3.Zero, body.LocalPosition);
        Assert.Equal(Vector3.One, body.LocalScale);
    }

    [Fact]
    public void A_press_and_release_on_the_box_makes_it_jump_and_one_that_leaves_it_does_not()
    {
        var kutija = Kutija();
        StepSeconds(1.5);
        var na = Design.ToScreen(OnFloor + new Vector2(0f, -60f), 1280, 720);
        var beside = Design.ToScreen(OnFloor + new Vector2(300f, -60f), 1280, 720);

        // Pressed on the box but released 300 units to its right: no tap, so the box goes on
        // resting.
        Runtime.Input.FingerDown(0, na);
        Step();
        Runtime.Input.FingerUp(0, beside);
        Step();
        Assert.Equal(KutijaKontrola.Miruje, Broj(kutija));

        Runtime.Input.FingerDown(0, na);
        Step();
        Runtime.Input.FingerUp(0, na);
        Step();
        Assert.Equal(KutijaKontrola.Klik, Broj(kutija));
    }

    [Theory]
    [InlineData("SettingsDugme", false)]
    [InlineData("BlokerSve0", true)]
    public void A_HUD_object_over_the_box_takes_the_tap_unless_it_lets_the_room_be_touched(string ime, bool untilBox)
    {
        var kutija = Kutija();
        var hud = Objects.Root("Hud", SceneCameras.HudLayer);
        // The button is centred on the very point tapped below, so its name alone decides who gets
        // the tap.
        Buttons.Create(ime, OnFloor + new Vector2(0f, -60f), new Vector2(120f), hud.Transform);
        StepSeconds(1.5);
        var na = Design.ToScreen(OnFloor + new Vector2(0f, -60f), 1280, 720);
        Runtime.Input.FingerDown(0, na);
        Step();
        Runtime.Input.FingerUp(0, na);
        Step();
        Assert.Equal(untilBox ? KutijaKontrola.Klik : KutijaKontrola.Miruje, Broj(kutija));
    }

    [Fact]
    public void The_sleigh_drops_the_box_as_it_passes_over_it()
    {
        var kutija = Kutija();
        var santa = GiftBuilder.Santa(_room3D.Transform, kutija);
        StepSeconds(1.5);
        Assert.Equal(KutijaKontrola.Miruje, Broj(kutija));

        // NaN means no drop seen yet; if it lasts the 8 s, the range check below fails.
        float above = float.NaN;
        for (int i = 0; i < 8 * 60 && float.IsNaN(above); i++)
        {
            Step();
            // The box's own cycle only rests and shakes after the first fall, so a new Pada comes
            // from the sleigh.
            if (Broj(kutija) == KutijaKontrola.Pada) above = Design.ToDesign(santa.Transform.Position).X;
        }
        Assert.InRange(above, OnFloor.X - 15f, OnFloor.X + 15f);
    }
}

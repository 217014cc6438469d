/*
 * Checks the room views on small hand-built objects: the 3D set switcher, the HUD panel switcher,
 * the need buttons, two button layouts and the timed self-hider. The constructor fills both
 * switchers' lists, and xUnit makes a new instance for each test case, so a switch made in one
 * case starts from fresh objects in the next. Sets and HudShown turn the active children into
 * index arrays for the assertions. The layout and timer tests mostly have to step the game before
 * a result can be read, while the button tests read it straight after the call.
 */
using PetHouse.Engine.Rendering;
using PetHouse.Game.Rooms;
using PetHouse.Game.Rooms.Hud;
using PetHouse.Game.Tests.Shell.Router;
using PetHouse.Game.Ui.Kit;
namespace PetHouse.Game.Tests.Rooms.LivingRoom;

/// <summary>The room switchers, the room buttons and the small HUD helpers.</summary>
public class RoomViewTests : GameTest
{
    private readonly KontrolaEkrana3D _ekrani;
    private readonly KontrolaEkranaHUD _hud;

    public RoomViewTests()
    {
        _ekrani = new GameObject("Sobe3D").AddComponent<KontrolaEkrana3D>();
        _hud = new GameObject("Hud").AddComponent<KontrolaEkranaHUD>();
        // The bound is inclusive, giving indices 0 to 12, so room 12, the highest one asked for
        // below, has a set and a panel of its own.
        for (int i = 0; i <= 12; i++)
        {
            _ekrani.sobe3D.Add(new GameObject("Set" + i, _ekrani.Transform));
            _hud.sobe2D.Add(new GameObject("Panel" + i, _hud.Transform));
        }
        // The shared part hangs under the same parent but stays out of sobe3D, so Sets never
        // counts it and the tests have to check it separately.
        _ekrani.sve3D = new GameObject("Sve3D", _ekrani.Transform);
    }

    private int[] Sets => HouseTest.Active(_ekrani.sobe3D);
    private int[] HudShown => HouseTest.Active(_hud.sobe2D);

    // The room asked for, after which room: the set left on screen and whether the shared part shows.
    [Theory]
    [InlineData(1, 8, 1, false)]
    [InlineData(8, 1, 1, true)]
    [InlineData(12, 0, 0, true)]
    [InlineData(3, 10, 3, false)]
    [InlineData(7, 0, 0, true)]
    [InlineData(0, 7, 0, false)]
    [InlineData(4, 12, 12, true)]
    public void Switching_rooms_leaves_one_set_and_a_decor_screen_shows_its_rooms_set_alone(int pre, int soba, int set, bool sve)
    {
        // The first pair of calls sets up the room come from, because the result depends on it. In
        // these rows screens 7, 8 and 10 keep the set of room 0, 1 or 3 and hide the shared part,
        // while the HUD moves to the panel asked for. From 1 to 8, for example, set 1 stays and
        // panel 8 shows.
        _ekrani.PromeniSobu(pre);
        _hud.PromeniSobu(pre);
        _ekrani.PromeniSobu(soba);
        _hud.PromeniSobu(soba);

        Assert.Equal(new[] { set }, Sets);
        Assert.Equal(sve, _ekrani.sve3D!.ActiveSelf);
        Assert.Equal(new[] { soba }, HudShown);
    }

    [Fact]
    public void All_off_hides_the_shared_part_too_and_rooms_off_leaves_it()
    {
        _ekrani.PromeniSobu(2);
        _ekrani.UgasiSveSobe();
        Assert.Empty(Sets);
        Assert.True(_ekrani.sve3D!.ActiveSelf);

        // Room 2 is switched on again so that UgasiSve has a set to turn off; after UgasiSveSobe
        // the list is already empty and the check would prove nothing.
        _ekrani.PromeniSobu(2);
        _ekrani.UgasiSve();
        _hud.UgasiSve();
        Assert.Empty(Sets);
        Assert.False(_ekrani.sve3D.ActiveSelf);
        Assert.Empty(HudShown);
    }

    private static readonly Color Prazno = Color.FromHex("#EE5A62"), Half = Color.FromHex("#FFC93A"), Full = Color.FromHex("#5CC46A");

    /// <summary>
    /// Passing null for boje builds a button without a gradient, the case in which the bar must not
    /// be recoloured.
    /// </summary>
    private static DugmeSoba Dugme(NeedGradient? boje)
    {
        var go = new GameObject("KuhinjaSobaDugme");
        return go.AddComponent<DugmeSoba>(d =>
        {
            d.energijaText = new GameObject("Tekst", go.Transform).AddComponent<TextRenderer>();
            d.energijaText1 = new GameObject("Senka", go.Transform).AddComponent<TextRenderer>();
            d.progressFillImage = new GameObject("Ispuna", go.Transform).AddComponent<FilledImage>();
            d.gradColor = boje;
        });
    }

    // The meter, what both labels read, the bar's fill and how far along the gradient its colour is.
    [Theory]
    [InlineData(-5f, "0 %", 0f)]
    [InlineData(150f, "100 %", 1f)]
    [InlineData(42.5f, "42 %", 0.425f)]
    [InlineData(43.5f, "44 %", 0.435f)]
    [InlineData(57f, "57 %", 0.57f)]
    [InlineData(0.5f, "0 %", 0.005f)]
    public void The_need_bar_is_clamped_labelled_with_halves_to_even_and_coloured_along_its_gradient(float meter, string tekst, float fill)
    {
        // The label is rounded but the fill is not: 42.5 reads "42 %" and 43.5 reads "44 %", since
        // halves go to the even number, while the fills stay 0.425 and 0.435. Meters of -5 and 150
        // are clamped to 0 and 100 first.
        var gradient = new NeedGradient((0f, Prazno), (0.5f, Half), (1f, Full));
        var dugme = Dugme(gradient);
        dugme.PodesiProgress(meter);

        Assert.Equal(tekst, dugme.energijaText!.Text);
        Assert.Equal(tekst, dugme.energijaText1!.Text);
        Assert.Equal(fill, dugme.progressFillImage!.FillAmount, 4);
        // The expected colour comes from the exact fill, not the rounded label. A fill of 0.425
        // lies 85 % of the way from the stop at 0 to the one at 0.5.
        var boja = gradient.Evaluate(fill);
        Assert.Equal(boja.R, dugme.progressFillImage.Color.R, 4);
        Assert.Equal(boja.G, dugme.progressFillImage.Color.G, 4);
    }

    [Fact]
    public void The_gradient_blends_between_its_colours_and_holds_beyond_its_ends()
    {
        var gradient = new NeedGradient((0.2f, Prazno), (0.6f, Full));
        Assert.Equal(Prazno, gradient.Evaluate(0f));
        Assert.Equal(Full, gradient.Evaluate(1f));
        // With stops at 0.2 and 0.6, 0.4 is halfway: (0.4 - 0.2) / (0.6 - 0.2) = 0.5.
        Assert.Equal(Color.Lerp(Prazno, Full, 0.5f).G, gradient.Evaluate(0.4f).G, 4);

        // A plain list spreads evenly, so the middle of three is at one half.
        NeedGradient ravno = new[] { Prazno, Half, Full };
        Assert.Equal(Half, ravno.Evaluate(0.5f));
    }

    [Fact]
    public void Without_a_gradient_the_bar_keeps_its_own_colour()
    {
        var dugme = Dugme(null);
        // The colour is set before the progress, so an overwrite by PodesiProgress would show.
        dugme.progressFillImage!.Color = Half;
        dugme.PodesiProgress(80f);
        Assert.Equal(Half, dugme.progressFillImage.Color);
    }

    [Fact]
    public void The_built_room_buttons_stand_where_the_hud_has_them_and_show_one_look_at_a_time()
    {
        var art = ArtSprites.Load(HudBuilder.Art);
        var red = RoomButtonsBuilder.Red(art, new GameObject("Hud").Transform);
        // Order matters as well as names, because the loop below pairs buttons with descriptions
        // by position and Zip would silently drop extras.
        Assert.Equal(RoomButtonsBuilder.NeedButtons.Select(d => d.Name), red.Select(d => d.Name));
        foreach (var (dugme, description) in red.Zip(RoomButtonsBuilder.NeedButtons))
            Assert.Equal(Design.ToWorld(new Vector2(description.X, RoomButtonsBuilder.NeedButtonsY)), dugme.Transform.Position);

        var first = red[0];
        Assert.False(first.AktivnoDugme!.ActiveSelf);
        Assert.True(first.NeAktivnoDugme!.ActiveSelf);
        first.PodesiStanjeDugmeta(true);
        Assert.True(first.AktivnoDugme.ActiveSelf);
        Assert.False(first.NeAktivnoDugme.ActiveSelf);
        Assert.NotNull(first.AktivnoDugme.GetComponent<SpriteRenderer>()?.Sprite);
        // No progress has been set yet, so a freshly built bar has to be empty.
        Assert.Equal(0f, first.progressFillImage!.FillAmount);
    }

    // A screen 20 world units wide: an orthographic camera of half height 5.625 on a 16:9 view, centred on 0.
    private static Camera CameraWide20()
    {
        var go = new GameObject("HudKamera");
        go.Transform.Position = new Vector3(0f, 0f, -10f);
        return go.AddComponent<Camera>(c => c.OrthographicSize = 5.625f);
    }

    [Fact]
    public void The_middle_row_spreads_four_buttons_between_its_margins_keeping_their_height()
    {
        var buttons = Enumerable.Range(0, 4).Select(i =>
        {
            var t = new GameObject("Dugme" + i).Transform;
            t.Position = new Vector3(0f, -3f + i, 1f);
            return t;
        }).ToList();
        new GameObject("DugmiciSredina").AddComponent<DugmiciSredina>(d =>
        {
            d.HUDCamera = CameraWide20();
            d.dugmiciEnergija.AddRange(buttons);
        });
        // The row is laid out during a frame, so the positions are only right after a step.
        Step();

        // The view runs from -10 to 10. The row starts 2 in from the left and ends 3.85 in from
        // the right, leaving 14.15 for three gaps of about 4.7167, so the second button stands at
        // -8 + 4.7167 = -3.2833.
        float[] x = { -8f, -3.2833f, 1.4333f, 6.15f };
        for (int i = 0; i < 4; i++)
        {
            Assert.Equal(x[i], buttons[i].Position.X, 3);
            // Y and Z are packed into one vector to show that only X was moved; the differing
            // heights would expose a row flattened to one line.
            Assert.Equal(new Vector2(-3f + i, 1f), new Vector2(buttons[i].Position.Y, buttons[i].Position.Z));
        }
    }

    [Fact]
    public void The_gym_layout_uses_narrow_margins_and_the_left_group_goes_to_the_left_edge()
    {
        var kamera = CameraWide20();
        var buttons = Enumerable.Range(0, 4).Select(i => new GameObject("Dugme" + i).Transform).ToList();
        var red = new GameObject("DugmiciSredina").AddComponent<DugmiciSredina>(d =>
        {
            d.HUDCamera = kamera;
            d.dugmiciEnergija.AddRange(buttons);
        });
        // This call places the buttons at once, without a step. The outer two end 0.57 from the
        // edges at -10 and 10.
        red.PodesiDugmiceTeretana();
        Assert.Equal(-9.43f, buttons[0].Position.X, 3);
        Assert.Equal(9.43f, buttons[3].Position.X, 3);

        var levo = new GameObject("DugmiciLevo");
        levo.Transform.Position = new Vector3(3f, 2f, 1f);
        levo.AddComponent<DugmiciLevo>(d => d.HUDCamera = kamera);
        Step();
        // Only X goes to the edge; the height 2 and depth 1 given above must survive.
        Assert.Equal(new Vector3(-10f, 2f, 1f), levo.Transform.Position);
    }

    [Fact]
    public void A_self_hiding_object_goes_its_time_after_each_showing()
    {
        var go = new GameObject("Zvezdice");
        go.AddComponent<UgasiGameObjekatNaVreme>(u => u.vreme = 2f);
        // The checks at 1.9 s and 2.1 s bracket the 2 s wait, leaving room for whole frames.
        StepSeconds(1.9);
        Assert.True(go.ActiveSelf);
        StepSeconds(0.2);
        Assert.False(go.ActiveSelf);

        go.SetActive(true);
        StepSeconds(1.9);
        Assert.True(go.ActiveSelf);
        // Hidden early and shown again, it waits its whole time anew.
        go.SetActive(false);
        go.SetActive(true);
        // A timer carried over from the showing cut short would have had only 0.1 s left and would
        // have hidden the object by now.
        StepSeconds(1.9);
        Assert.True(go.ActiveSelf);
        StepSeconds(0.2);
        Assert.False(go.ActiveSelf);
    }

    [Fact]
    public void A_self_destroying_object_is_gone_after_its_time()
    {
        var go = new GameObject("Oblak");
        // The time is left at its default, which must run out within 1.1 s. IsAlive tells
        // destruction apart from mere hiding.
        go.AddComponent<UgasiGameObjekatNaVreme>(u => u.unistiObjekat = true);
        StepSeconds(1.1);
        Assert.False(go.IsAlive);
    }
}

/*
 * Checks two layouts that depend on the screen's shape: the HUD, which moves its corner pieces to
 * the camera's side edges and scales some of them, and the share row, which shows a button for
 * each available app and spaces them evenly. The HUD tests step frames before looking, since it
 * also has to follow a later resize. The share row does its work when it becomes active, so its
 * tests set the screen and the stored app keys first and then read the result with no step.
 */
using PetHouse.Engine.Rendering;
using PetHouse.Game.Shell.Prefs;
using PetHouse.Game.Shell.ScreenFit;
using PetHouse.Game.Ui.Kit;
namespace PetHouse.Game.Tests.Shell.ScreenFit;

public class HudTests : ScreenFitTest
{
    // Screen and the HUD scale: the aspect × 4/3.
    [Theory]
    [InlineData(768, 1024, 1f)]
    [InlineData(720, 1280, 0.75f)]
    [InlineData(1280, 720, 2.3703704f)]
    public void The_hud_pins_its_corners_and_scales_with_the_aspect(int w, int h, float s)
    {
        ScreenOf(w, h);
        // The camera stands off the origin so that an edge measured from world zero instead of
        // from the camera would fail.
        var camera = MakeCamera(x: 1f);
        var hud = new GameObject("hud").AddComponent<SkalirajHud>(k =>
        {
            k.GlavnaKamera = camera;
            k.ZalepiDesno = Thing("right", new Vector3(0f, 4f, 1f));
            k.ZalepiLevoCoins = Thing("coins", new Vector3(0f, 4f, 1f));
            k.ZalepiLevoScore = Thing("score", new Vector3(0f, 3f, 1f));
            k.PauzaSkale = Thing("pause", new Vector3(0.5f, 4f, 1f));
        });
        Step();

        // Half the visible width: half the height times the aspect, so 5 × 1280 / 720 ≈ 8.89 and
        // the edges lie at 9.89 and −7.89.
        float half = Size * w / h;
        Near(1f + half, hud.xPozDesno);
        Near(1f - half, hud.xPozLevo);
        Near(new Vector3(1f + half, 4f, 1f), hud.ZalepiDesno!.Transform.Position);
        Near(new Vector3(1f - half, 4f, 1f), hud.ZalepiLevoCoins!.Transform.Position);
        Near(new Vector3(1f - half, 3f, 1f), hud.ZalepiLevoScore!.Transform.Position);
        // The pause button is scaled but not moved, while the right piece is moved but keeps its
        // own scale; the two left pieces get both.
        Near(new Vector3(0.5f, 4f, 1f), hud.PauzaSkale!.Transform.Position);
        foreach (var scaled in new[] { hud.PauzaSkale, hud.ZalepiLevoCoins, hud.ZalepiLevoScore })
            Near(new Vector3(s, s, 1f), scaled.Transform.LocalScale);
        Assert.Equal(Vector3.One, hud.ZalepiDesno.Transform.LocalScale);
    }

    [Fact]
    public void The_hud_follows_a_screen_that_settles_after_the_start()
    {
        ScreenOf(1280, 720);
        var pause = Thing("pause", Vector3.Zero);
        new GameObject("hud").AddComponent<SkalirajHud>(k => { k.GlavnaKamera = MakeCamera(); k.PauzaSkale = pause; });
        Step();
        // The first step has already scaled for 1280 x 720, so only a later run within the next
        // 0.15 s can bring the scale down to 0.75.
        ScreenOf(720, 1280);
        StepSeconds(0.15);

        Near(new Vector3(0.75f, 0.75f, 1f), pause.Transform.LocalScale);
    }

    /// <summary>
    /// Places are given in world space, from x −10 in steps of 1.5, and so differ from the laid-out
    /// ones. Their y and z are neither zero nor equal, which shows whether the layout leaves them
    /// alone.
    /// </summary>
    private GameObject[] Buttons(Transform row)
    {
        var buttons = new GameObject[5];
        for (int i = 0; i < 5; i++) buttons[i] = Thing("share" + i, new Vector3(i * 1.5f - 10f, -3f, 2f), row);
        return buttons;
    }

    /// <summary>
    /// Button 0 is in every case; Instagram, Twitter and Facebook add 1, 2 and 3. Each button sits
    /// in the middle of its cell: three buttons across 10 units get cells of 10 / 3, so the first
    /// is at −5 + 5 / 3 = −10 / 3. In the 1281 x 721 case two cells of 360 pixels have their
    /// middles at 460 and 820, and (460 − 640.5) / 72.1 ≈ −2.5035.
    /// </summary>
    public static TheoryData<int, int, string[], int[], float[]> Rows => new()
    {
        // screen, the social apps there, the buttons shown, their world x (a single button: its local x)
        // On a landscape screen the row spans a centred square as wide as the screen is high (x −5 to 5 here).
        { 1280, 720, [], [0], [0f] },
        { 1280, 720, ["ImaInstagram", "ImaFacebook"], [0, 1, 3], [-10f / 3f, 0f, 10f / 3f] },
        { 1280, 720, ["ImaInstagram", "ImaTwitter", "ImaFacebook"], [0, 1, 2, 3], [-3.75f, -1.25f, 1.25f, 3.75f] },
        { 1281, 721, ["ImaTwitter"], [0, 2], [-2.5034674f, 2.4895978f] }, // the half sizes are whole pixels: 280 to 1000
        // Otherwise, the whole width (5 × 9/16 each side).
        { 720, 1280, ["ImaTwitter"], [0, 2], [-1.40625f, 1.40625f] },
        { 720, 1280, [], [0], [0f] },
    };

    [Theory]
    [MemberData(nameof(Rows))]
    public void The_share_row_shows_the_available_apps_in_equal_cells(int w, int h, string[] apps, int[] shown, float[] xs)
    {
        ScreenOf(w, h);
        foreach (var app in apps) PlayerPrefs.SetString(app, "yes");
        using var log = new LogCapture();
        var row = Thing("row", new Vector3(4f, 0f, 0f));
        // Hidden while it is put together, so that the layout runs at the SetActive below, with
        // the log already capturing.
        row.SetActive(false);
        var buttons = Buttons(row.Transform);
        var share = row.AddComponent<SrediDugmice>(s => { s.DugmiciDole = buttons.ToList(); s.HudCamera = MakeCamera(); });
        row.SetActive(true);

        Assert.Equal(shown, Enumerable.Range(0, 5).Where(i => buttons[i].ActiveSelf));
        Assert.Equal(shown.Length, share.brojDugmica);
        Assert.Equal(shown.Select(i => buttons[i]), share.nizDugmica);
        Assert.True(log.Contains("brojDugmica je " + shown.Length));
        for (int i = 0; i < shown.Length; i++)
        {
            var t = buttons[shown[i]].Transform;
            // A lone button is centred on its row, several are placed by the screen. The row
            // stands at x 4, so local and world x cannot be mistaken for each other.
            Near(xs[i], shown.Length == 1 ? t.LocalPosition.X : t.Position.X);
            Assert.Equal(new Vector2(-3f, 2f), new Vector2(t.Position.Y, t.Position.Z));
        }
    }

    [Fact]
    public void The_share_row_recounts_each_time_it_is_shown()
    {
        ScreenOf(1280, 720);
        var row = new GameObject("row");
        var buttons = Buttons(row.Transform);
        var share = row.AddComponent<SrediDugmice>(s => { s.DugmiciDole = buttons.ToList(); s.HudCamera = MakeCamera(); });
        Assert.Equal(1, share.brojDugmica);

        row.SetActive(false);
        // The key is stored while the row is hidden, so the count can change only through the new
        // showing.
        PlayerPrefs.SetString("ImaTwitter", "");
        row.SetActive(true);

        Assert.Equal(2, share.brojDugmica);
        Assert.True(buttons[2].ActiveSelf);
        // Two buttons share the 10 units in cells of 5, with middles at ±2.5; button 0 has to
        // leave the centre it held when alone.
        Near(-2.5f, buttons[0].Transform.Position.X);
        Near(2.5f, buttons[2].Transform.Position.X);
    }

    [Fact]
    public void A_short_button_list_is_reported_not_thrown()
    {
        using var log = new LogCapture();
        var row = new GameObject("row");
        var only = Thing("share0", Vector3.Zero, row.Transform);
        // Only button 0 exists, so the row has to pass over the missing indices up to 4, with a
        // log line and no error, and still show the one it has.
        var share = row.AddComponent<SrediDugmice>(s => { s.DugmiciDole = [only]; s.HudCamera = MakeCamera(); });

        Assert.Equal(1, share.brojDugmica);
        Assert.True(only.ActiveSelf);
        Assert.True(log.Contains("no button 4"));
        Assert.Equal(0, Runtime.ErrorCount);
    }
}

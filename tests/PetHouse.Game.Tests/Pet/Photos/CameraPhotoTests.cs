using PetHouse.Engine.Rendering;
using PetHouse.Game.Pet.Photos;
using PetHouse.Game.Shell.Bridge;
using PetHouse.Game.Shell.Prefs;
using PetHouse.Game.Shell.Router;
using PetHouse.Game.Tests.Shell.Router;
namespace PetHouse.Game.Tests.Pet.Photos;

/// <summary>A camera that hands over frames of a given size, or none.</summary>
public sealed class StandInCameras(int cameras, int width, int height, bool sends = true) : IWebCamSource
{
    /// <summary>
    /// Keeps the indices in the order they were opened, which shows both the first choice and the
    /// switch.
    /// </summary>
    public readonly List<int> Opened = new();
    public readonly int Width = width, Height = height;
    public readonly bool Sends = sends;
    /// <summary>
    /// Goes up in Open and down in Dispose, so 0 after closing means that the screen released what
    /// it opened.
    /// </summary>
    public int Live;

    /// <summary>
    /// Only index 0 faces the front. With two devices, index 1 is therefore the one facing away.
    /// </summary>
    public IReadOnlyList<WebCamDevice> Devices =>
        Enumerable.Range(0, cameras).Select(i => new WebCamDevice("Stand-in " + i, IsFrontFacing: i == 0)).ToArray();

    /// <summary>
    /// The requested size is ignored; frames come in the size given to the constructor, so the
    /// screen must cope with what it gets.
    /// </summary>
    public IWebCamFeed? Open(int index, int w, int h)
    {
        Opened.Add(index);
        Live++;
        return new Feed(this);
    }

    private sealed class Feed(StandInCameras owner) : IWebCamFeed
    {
        public int RotationAngle => 0;

        /// <summary>
        /// Returning false means no new frame, and the texture is left untouched. Otherwise the
        /// texture takes the size of the camera before it is filled.
        /// </summary>
        public bool Update(Texture2D texture)
        {
            if (!owner.Sends) return false;
            if (texture.Width != owner.Width) texture.Reinitialize(owner.Width, owner.Height);
            texture.Fill(new Color32(90, 160, 220, 255));
            texture.Apply();
            return true;
        }

        public void Dispose() => owner.Live--;
    }
}

public class CameraPhotoTests : HouseTest
{
    /// <summary>
    /// The order matters: the camera source is in place before the house is entered, and the help
    /// setting is stored before the screen is activated, because that is when the screen decides
    /// whether to show the card. With null no source is set here.
    /// </summary>
    private SlikanjeSaKameru Open(IWebCamSource? cameras, bool helpSeen = true)
    {
        if (cameras != null) WebCams.Use(() => cameras);
        Enter();
        // Added only when the scene has none, so there are not two objects of that name.
        if (GameObject.Find(Komunikacija.ObjectName) == null) new GameObject(Komunikacija.ObjectName).AddComponent<Komunikacija>();
        // Nothing in the house opens the screen; its buttons are among those the photo taker hides.
        var taker = GameObject.FindFirst<ScreenShotKontroler>()!;
        // The last button in the photo taker's list sits directly under the screen, so its parent
        // carries the component.
        var screen = taker.DugmiciDnevnaZagasenje[^1]!.Transform.Parent!.GameObject.GetComponent<SlikanjeSaKameru>()!;
        if (helpSeen) PlayerPrefs.SetString(SaveKeys.CameraPhotoHelp, "sss");
        screen.GameObject.SetActive(true);
        StepSeconds(0.4);
        return screen;
    }

    [Fact]
    public void Without_a_camera_the_player_is_told_and_the_screen_closes_back_to_the_room()
    {
        var screen = Open(null);
        Assert.False(screen.GameObject.ActiveSelf);
        Assert.False(screen.KameraAktivna);
        var toast = Assert.Single(Host.CallsTo("ToastujPoruku"));
        Assert.Equal(PetHouse.Game.Ui.Localisation.XmlTexts.TextOrPlaceholder(PetHouse.Game.Ui.Localisation.XmlTexts.Interfejs, SlikanjeSaKameru.NoCameraText), toast.TextArgument(0));
        Assert.Equal(new[] { RoomIndex.Dnevna }, HudShown);
        Assert.True(PetShown && Common);
    }

    /// <summary>
    /// A single camera is used even though it faces the front, and the switch button stays hidden.
    /// With two, the one facing away (index 1) comes first.
    /// </summary>
    [Theory]
    [InlineData(1, 0, false)]
    [InlineData(2, 1, true)]
    public void A_camera_fills_the_screen_behind_the_pet_and_two_cameras_can_be_switched(int cameras, int first, bool switchShown)
    {
        var source = new StandInCameras(cameras, 640, 360);
        var screen = Open(source);
        Assert.True(screen.KameraAktivna);
        Assert.Equal(first, source.Opened[0]);
        Assert.True(screen.SlikaPrava!.Enabled);
        Assert.Equal(640, screen.Slika!.MainTexture!.Width);
        Assert.Equal(switchShown, screen.switchCameraDugme!.ActiveSelf);
        // The picture covers the screen's height, in its own shape.
        Assert.Equal(16f / 9f, screen.SlikaPrava.Size.X / screen.SlikaPrava.Size.Y, 2);

        if (switchShown)
        {
            screen.Dugme(SlikanjeSaKameru.SwitchButton);
            StepSeconds(0.4);
            // The switch goes from index 1 round to 0.
            Assert.Equal(new[] { 1, 0 }, source.Opened);
        }
        Assert.False(PetShown || Common); // the screen covers the room and its HUD
        screen.Dugme(SlikanjeSaKameru.BackButton);
        Step();
        Assert.False(screen.GameObject.ActiveSelf);
        Assert.True(PetShown && Common);
        Assert.Equal(0, source.Live);
    }

    [Fact]
    public void A_camera_that_never_sends_a_picture_is_given_up_after_its_time_limit()
    {
        var source = new StandInCameras(1, 640, 360, sends: false);
        var screen = Open(source);
        // After the 0.4 s of the helper the screen is still waiting, so closing later is due to
        // the limit and not to a failed opening.
        Assert.True(screen.GameObject.ActiveSelf);
        StepSeconds(SlikanjeSaKameru.LongestWait + 0.2);
        Assert.False(screen.GameObject.ActiveSelf);
        Assert.Equal(0, source.Live);
    }

    [Fact]
    public void The_shutter_takes_the_photo_without_the_buttons_and_hands_over_to_the_gallery()
    {
        var screen = Open(new StandInCameras(1, 640, 360));
        // Fetched before the shutter is pressed, because the group is hidden during the photo and
        // its reference is needed to check that it comes back.
        var buttons = GameObject.Find(SlikanjeSaKameru.PhotoButton)!.Transform.Parent!.GameObject;
        screen.Dugme(SlikanjeSaKameru.PhotoButton);
        Step();
        // The buttons must be gone a frame after the press, before the picture is taken, or they
        // would appear in it.
        Assert.False(buttons.ActiveSelf);
        Step(4);
        Assert.True(File.Exists(PhotoFiles.PathOf(1)));
        Assert.False(screen.GameObject.ActiveSelf);
        SeePanel(PanelIndex.Share);
        // The group is made active again although the screen has closed, so the next opening finds
        // its buttons.
        Assert.True(buttons.ActiveSelf);
    }

    [Fact]
    public void The_pet_follows_a_finger_that_lands_on_it_and_the_reset_button_puts_it_back()
    {
        var screen = Open(new StandInCameras(1, 640, 360));
        var pet = screen.kontrolaModela!.AvatarPos!;
        var start = pet.Position;
        // Touches are written in design coordinates and converted here, so the test does not
        // depend on the size of the window.
        Vector2 Pixel(Vector2 design) => PetHouse.Game.Ui.Kit.Design.ToScreen(design, PetHouse.Engine.Core.Screen.Width, PetHouse.Engine.Core.Screen.Height);

        Runtime.Input.FingerDown(0, Pixel(new Vector2(640f, 360f)));
        Step();
        Runtime.Input.FingerMove(0, Pixel(new Vector2(840f, 400f)));
        Step();
        Runtime.Input.FingerUp(0, Pixel(new Vector2(840f, 400f)));
        Step();
        // The finger moved 200 right and 40 down in design units; 100 of them make one unit in the
        // scene, and y is turned over, which gives +2 and -0.4.
        Assert.Equal(start.X + 2f, pet.Position.X, 2);
        Assert.Equal(start.Y - 0.4f, pet.Position.Y, 2);

        // A press beside the pet moves nothing.
        Runtime.Input.FingerDown(0, Pixel(new Vector2(200f, 360f)));
        Step();
        Runtime.Input.FingerMove(0, Pixel(new Vector2(300f, 360f)));
        Step();
        Runtime.Input.FingerUp(0, Pixel(new Vector2(300f, 360f)));
        Step();
        Assert.Equal(start.X + 2f, pet.Position.X, 2);

        screen.Dugme(SlikanjeSaKameru.ResetButton);
        Assert.Equal(start, pet.Position);
    }

    [Fact]
    public void Two_fingers_on_the_pet_make_it_bigger_and_turn_it_and_a_frozen_pose_stays_frozen_through_a_reset()
    {
        var screen = Open(new StandInCameras(1, 640, 360));
        var model = screen.kontrolaModela!;
        var pet = model.AvatarPos!;
        Vector2 Pixel(Vector2 design) => PetHouse.Game.Ui.Kit.Design.ToScreen(design, PetHouse.Engine.Core.Screen.Width, PetHouse.Engine.Core.Screen.Height);

        Runtime.Input.FingerDown(0, Pixel(new Vector2(640f, 360f)));
        Step();
        Runtime.Input.FingerDown(1, Pixel(new Vector2(740f, 360f)));
        Step();
        // The second finger goes twice as far from the first, and round a quarter turn (y is down on the screen).
        Runtime.Input.FingerMove(1, Pixel(new Vector2(640f, 160f)));
        Step();
        // The distance between the fingers went from 100 to 200, so the scale doubles; their
        // direction went from right to straight up, which is 90 degrees.
        Assert.Equal(2f, pet.LocalScale.X, 2);
        Assert.Equal(90f, pet.LocalEulerAngles.Z, 1);
        Runtime.Input.FingerUp(1, Pixel(new Vector2(640f, 160f)));
        Runtime.Input.FingerUp(0, Pixel(new Vector2(640f, 360f)));
        Step();

        screen.Dugme(SlikanjeSaKameru.PauseButton);
        Assert.False(model.idle!.Enabled);
        Assert.True(screen.UnpauseDugme!.ActiveSelf);
        screen.Dugme(SlikanjeSaKameru.ResetButton);
        Assert.Equal(1f, pet.LocalScale.X);
        Assert.Equal(0f, pet.LocalEulerAngles.Z, 3);
        // The reset restores size and angle but leaves the animation stopped; only the unpause
        // button starts it again.
        Assert.False(model.idle.Enabled);
        screen.Dugme(SlikanjeSaKameru.UnpauseButton);
        Assert.True(model.idle.Enabled);
    }

    /// <summary>
    /// The result is the starting rotation plus the change of the finger angle. In the second row
    /// (0.866, 0.5) points at 30 degrees, so 10 + 30 = 40; in the third, 180 - 90 = 90 is added to
    /// -5.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 1f, 0f, 0f)]
    [InlineData(10f, 0f, 0.866f, 0.5f, 40f)]
    [InlineData(-5f, 90f, -1f, 0f, 85f)]
    public void Turning_two_fingers_turns_the_pet_by_as_much(float startRotation, float startAngle, float x, float y, float turned) =>
        Assert.Equal(turned, KontrolaModelaSlikanje.Turn(startRotation, startAngle, Vector2.Zero, new Vector2(x, y)), 1);

    [Fact]
    public void The_help_card_shows_by_itself_only_the_first_time_and_a_tap_puts_it_away()
    {
        var screen = Open(new StandInCameras(1, 640, 360), helpSeen: false);
        Assert.True(screen.Tutorijal!.ActiveSelf);
        Assert.False(string.IsNullOrEmpty(screen.tekstPomoci!.Text));
        screen.Dugme(SlikanjeSaKameru.HelpOverlay);
        Assert.False(screen.Tutorijal.ActiveSelf);

        // Closing and opening again shows that the card, once seen, stays away unless the help
        // button asks for it.
        screen.GameObject.SetActive(false);
        Step();
        screen.GameObject.SetActive(true);
        Step();
        Assert.False(screen.Tutorijal.ActiveSelf);
        screen.Dugme(SlikanjeSaKameru.HelpButton);
        Assert.True(screen.Tutorijal.ActiveSelf);
    }

    /// <summary>
    /// The free side follows from the picture's shape: 4.68 * 9 / 16 = 2.6325 for the wide screen,
    /// and 2.34 * 9 / 16 = 1.31625 for the turned picture.
    /// </summary>
    public static TheoryData<float, float, float, float, bool, float, float> Fits => new()
    {
        // a wide landscape screen, a 16:9 picture: the width is fixed
        { 2160, 1080, 1280, 720, false, 4.68f, 2.6325f },
        // a tall screen, the picture turned a quarter: the height is fixed
        { 1080, 2160, 1280, 720, true, 1.31625f, 2.34f },
    };

    [Theory]
    [MemberData(nameof(Fits))]
    public void The_picture_is_fitted_by_the_narrower_side(float sw, float sh, float w, float h, bool rotated, float x, float y)
    {
        var (fx, fy) = SlikanjeSaKameru.Fit(sw, sh, w, h, rotated);
        Assert.Equal(x, fx, 4);
        Assert.Equal(y, fy, 4);
    }

    /// <summary>
    /// The scale is multiplied by the ratio of the distances and kept from 0.6 to 2.5: 2 * 2 = 4 is
    /// cut to 2.5, 2 * 0.1 = 0.2 is raised to 0.6, and 1 * 3 / 2 = 1.5 passes. A starting distance
    /// of 0 has no ratio, so the scale stays at 1.2.
    /// </summary>
    [Theory]
    [InlineData(2f, 1f, 2f, 2.5f)]
    [InlineData(2f, 1f, 0.1f, 0.6f)]
    [InlineData(1f, 2f, 3f, 1.5f)]
    [InlineData(1.2f, 0f, 3f, 1.2f)]
    public void Two_fingers_size_the_pet_within_its_limits(float start, float startDistance, float distance, float scale) =>
        Assert.Equal(scale, KontrolaModelaSlikanje.Pinch(start, startDistance, distance), 4);
}

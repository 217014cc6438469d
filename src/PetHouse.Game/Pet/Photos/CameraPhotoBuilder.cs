/*
 * Assembles the whole camera photo object tree in one call and hands back the pieces a caller
 * drives. Build first makes a hidden root, hangs the backdrop, picture quad, pet and buttons under
 * it, and only then adds the two controllers, because their fields point at those objects. The
 * controllers sit on the root itself and refer to each other. Pet and button art are optional:
 * when either fails to load, the rest is still built and the matching controller fields stay null.
 */
using PetHouse.Engine.Physics;
using PetHouse.Engine.Rendering;
using PetHouse.Game.Pet.Animation;
using PetHouse.Game.Shell.Router;
using PetHouse.Game.Ui.Kit;
using PetHouse.Game.Ui.Sound;
namespace PetHouse.Game.Pet.Photos;

/// <summary>
/// Everything the photo borrows from outside. Covered may hold null entries, so whoever walks it
/// has to check each one.
/// </summary>
public sealed record CameraPhotoLinks(Camera HudCamera, KontrolaZvuka Zvuk, IScreenRouter Router, ScreenShotKontroler Taker,
    IReadOnlyList<GameObject?> Covered);

/// <summary>
/// Screen and Pet are components on the same root object. Buttons is the group under it, present
/// but empty when the art is missing.
/// </summary>
public sealed record CameraPhotoParts(SlikanjeSaKameru Screen, KontrolaModelaSlikanje Pet, GameObject Buttons);

/// <summary>
/// Builds the camera photo on the HUD: the camera's picture over a soft backdrop, the pet standing in front, the
/// back and switch buttons on top, the shutter and the reset button below. Nothing in the house opens it yet.
/// </summary>
public static class CameraPhotoBuilder
{
    public const string Art = "Art/TalkBack/camera";
    public const string ObjectName = "SlikanjeSaKameru";
    /// <summary>
    /// Design coordinates with y growing downwards, so the feet stand 80 units above the centres of
    /// the bottom buttons at y 640.
    /// </summary>
    private static readonly Vector2 Feet = new(640f, 560f);
    private static readonly Color Backdrop = Color.FromHex("#2B2350");

    // The help card goes over the pet, whose layers sort from the puppet's base order up.
    private const int OverlayOrder = 900;

    public static CameraPhotoParts Build(CameraPhotoLinks links)
    {
        var root = Objects.At(ObjectName, new Vector2(Design.Width / 2f, Design.Height / 2f));
        root.Layer = SceneCameras.HudLayer;
        // Build never switches the root on again, so showing the photo is left to the caller.
        root.SetActive(false);

        var backdrop = new GameObject("Pozadina", root.Transform) { Layer = root.Layer };
        backdrop.AddComponent<QuadRenderer>(q =>
        {
            // Twice the design size around the centre, which leaves half a design width or height
            // spare on each side for screens of another shape.
            q.Size = new Vector2(Design.ToWorldLength(Design.Width) * 2f, Design.ToWorldLength(Design.Height) * 2f);
            q.Color = Backdrop;
            q.SortingOrder = -20;
        });
        var material = new Material("Kamera");
        var quad = new GameObject("SlikaPrava", root.Transform) { Layer = root.Layer };
        var slikaPrava = quad.AddComponent<QuadRenderer>(q =>
        {
            // The same material object goes to the screen as Slika below, so a change made there
            // shows on this quad. The quad starts disabled, leaving the backdrop visible.
            q.SharedMaterial = material;
            q.SortingOrder = -10;
            q.Enabled = false;
        });

        // Made even when no puppet can be built, since the model controller takes its position
        // either way.
        var pos = Objects.At("AvatarPos", Feet, root.Transform);
        Component? idle = null;
        if (PetPuppet.Build(pos.Transform) is { } pet)
        {
            idle = pet.GetComponent<PetIdle>();
            pet.Transform.Position = pos.Transform.Position;
            var kol = new GameObject(KontrolaModelaSlikanje.PetName, pos.Transform) { Layer = root.Layer };
            // The touch box is centred 230 units above the feet, at y 560 - 230 = 330. With a
            // height of 470 it runs from about y 95 down to 565, just past the feet.
            kol.Transform.LocalPosition = Design.ToWorldOffset(new Vector2(0f, -230f));
            kol.AddComponent<BoxCollider>(c => c.Size = new Vector3(Design.ToWorldLength(300f), Design.ToWorldLength(470f), 0f));
        }

        // One parent for the round buttons, so a single SetActive hides them together; the help
        // card hangs from the root and is unaffected.
        var buttons = new GameObject("Dugmad", root.Transform) { Layer = root.Layer };
        GameObject? switchButton = null, pause = null, unpause = null, help = null;
        TextRenderer? helpText = null;
        if (ArtSprites.Load(Art) is { } art)
        {
            Buttons.Round(SlikanjeSaKameru.BackButton, art, "back", new Vector2(80f, 80f), buttons.Transform, 10);
            switchButton = Buttons.Round(SlikanjeSaKameru.SwitchButton, art, "switch", new Vector2(1200f, 80f), buttons.Transform, 10);
            Buttons.Round(SlikanjeSaKameru.ResetButton, art, "reset", new Vector2(1200f, 640f), buttons.Transform, 10);
            pause = Buttons.Round(SlikanjeSaKameru.PauseButton, art, "pause", new Vector2(80f, 640f), buttons.Transform, 10);
            unpause = Buttons.Round(SlikanjeSaKameru.UnpauseButton, art, "play", new Vector2(80f, 640f), buttons.Transform, 10);
            // Play shares its spot with pause, so only one of the two may be active at a time.
            unpause.SetActive(false);
            Buttons.Round(SlikanjeSaKameru.HelpButton, art, "help", new Vector2(1090f, 80f), buttons.Transform, 10, 80f);

            // The help card over everything: a tap anywhere on the dimmed screen puts it away.
            help = Buttons.Create(SlikanjeSaKameru.HelpOverlay, new Vector2(640f, 360f), new Vector2(Design.Width * 2f, Design.Height * 2f), root.Transform);
            help.Transform.LocalPosition += new Vector3(0f, 0f, -1f);
            help.AddComponent<QuadRenderer>(q =>
            {
                q.Size = new Vector2(Design.ToWorldLength(Design.Width) * 2f, Design.ToWorldLength(Design.Height) * 2f);
                q.Color = Backdrop.WithAlpha(0.45f);
                q.SortingOrder = OverlayOrder;
            });
            ArtSprites.ElementObject("Kartica", art, "help-card", help.Transform, OverlayOrder + 1);
            // Starts empty and is passed to the screen as tekstPomoci. Orders stack as 900 for the
            // dimming, 901 for the card and 902 for this text.
            helpText = Texts.Create("TutorijalDeo1", "", new Vector2(640f, 330f), 30f, Color.FromHex("#4A2410"), parent: help.Transform,
                order: OverlayOrder + 2);
            helpText.WrapWidth = Design.ToWorldLength(570f);
            help.SetActive(false);
            Buttons.Round(SlikanjeSaKameru.PhotoButton, art, "shutter", new Vector2(640f, 640f), buttons.Transform, 10, 120f);
        }

        var model = root.AddComponent<KontrolaModelaSlikanje>(m =>
        {
            m.mainCam = links.HudCamera;
            m.AvatarPos = pos.Transform;
            m.PocetnaPozicija = pos.Transform.LocalPosition;
            m.idle = idle;
        });
        var screen = root.AddComponent<SlikanjeSaKameru>(s =>
        {
            s.HudCamera = links.HudCamera;
            s.kojiZvuk = links.Zvuk;
            s.kontrolaProtoka = links.Router;
            s.slikajSkripta = links.Taker;
            s.kontrolaModela = model;
            s.SlikaPrava = slikaPrava;
            s.Slika = material;
            s.switchCameraDugme = switchButton;
            s.PauseDugme = pause;
            s.Tutorijal = help;
            s.tekstPomoci = helpText;
            s.UnpauseDugme = unpause;
            // ToList makes a separate list, so entries added to or removed from Covered after
            // Build do not reach the screen.
            s.stroka = links.Covered.ToList();
        });
        // Closes the loop between the controllers: the model had to exist before the screen could
        // refer to it, so ekran is unset until here.
        model.ekran = screen;
        return new CameraPhotoParts(screen, model, buttons);
    }
}

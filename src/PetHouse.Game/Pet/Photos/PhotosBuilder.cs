/*
 * Assembles the two halves of the photo feature and wires them together. The board comes first,
 * since the pictures, tapes, arrows and pills all hang from its panel; the gallery component is
 * then added to that panel and given the finished pieces, and the photo taker comes last because
 * it holds a reference to the gallery. At run time the taker hands a new photo to the gallery and
 * asks the router to open it, while the gallery answers clicks by object name, so its button
 * constants must be used as the names here.
 */
using PetHouse.Engine.Rendering;
using PetHouse.Game.Rooms.Wardrobe;
using PetHouse.Game.Shell.Router;
using PetHouse.Game.Ui.Dialogs;
using PetHouse.Game.Ui.Dialogs.Common;
using PetHouse.Game.Ui.Kit;
using PetHouse.Game.Ui.Settings;
using PetHouse.Game.Ui.Sound;
namespace PetHouse.Game.Pet.Photos;

/// <summary>What the photo taker and the gallery are linked to.</summary>
public sealed record PhotosLinks(Camera HudCamera, KontrolaZvuka Zvuk, IScreenRouter Router, DressCharacter? Wardrobe,
    IReadOnlyList<GameObject?> HiddenWhileCapturing);

public sealed record PhotosParts(ScreenShotKontroler Taker, ShareSlikeEkran Gallery, GameObject Panel);

/// <summary>
/// Builds the photo taker and the gallery: a framed board titled "My photos", the photo taped on a white mat in
/// the middle, an arrow on each side, and the delete and save pills under the photo.
/// </summary>
public static class PhotosBuilder
{
    public const string Art = "Art/TalkBack/photos";
    public const string TakerName = "ScreenShotKontroler";

    private static readonly Vector2 PhotoCentre = new(640f, 334f);
    /// <summary>
    /// In design units, like the centre. A 16:9 photo is narrower in shape than this frame (1.78
    /// against 760 / 404 = 1.88), so height limits it: about 718 by 404. The white mat is added
    /// outside that.
    /// </summary>
    private static readonly Vector2 PhotoFrame = new(760f, 404f);
    private static readonly Vector2 BoardHalf = new(4.6f, 2.62f);
    private const float PillY = 626f, PillScale = 0.72f;

    public static PhotosParts Build(PhotosLinks links)
    {
        var (panel, labels) = SettingsBuilder.Board(ShareSlikeEkran.ObjectName, PhotoTexts.Title, BoardHalf, ShareSlikeEkran.CloseButton);
        var art = ArtSprites.Load(Art);

        // Two pictures, so that one can slide out while the other slides in: the gallery loads the
        // next photo onto the hidden one, then triggers both.
        var slika = Picture("Slika", panel.Transform);
        var slika2 = Picture("Slika2", panel.Transform);
        if (art != null)
        {
            ArtSprites.ElementObject("TrakaLevo", art, "tape-left", panel.Transform, DialogBuilder.ContentOrder + 4);
            ArtSprites.ElementObject("TrakaDesno", art, "tape-right", panel.Transform, DialogBuilder.ContentOrder + 4);
        }
        // Null without the art; the gallery skips a missing arrow when it shows or hides them. The
        // two x values lie 490 either side of the centre, 640.
        GameObject? Arrow(string name, string element, float x) =>
            art == null ? null : Buttons.Round(name, art, element, new Vector2(x, 340f), panel.Transform, DialogBuilder.ContentOrder + 5, 100f);
        var levo = Arrow(ShareSlikeEkran.LeftButton, "arrow-left", 150f);
        var desno = Arrow(ShareSlikeEkran.RightButton, "arrow-right", 1130f);

        var pills = ArtSprites.Load(DialogContent.Dugmad);
        void Pill(string name, string icon, int entry, float x)
        {
            var pill = SettingsBuilder.Pill(name, pills, new Vector2(x, PillY), PillScale, panel.Transform);
            // The words move right of the icon (the panel is not on show yet, so the text is moved itself).
            var text = SettingsBuilder.PillText(name + "Tekst", pill, 27f, 130f);
            // Registers the text with its entry number; the gallery writes all the registered
            // labels each time it is shown.
            labels.Add(text, entry);
            text.Transform.LocalPosition += new Vector3(0.22f, 0f, 0f);
            if (art != null) ArtSprites.ElementObject("Ikona", art, icon, pill.Transform, DialogBuilder.ContentOrder + 2);
        }
        Pill(ShareSlikeEkran.DeleteButton, "icon-delete", PhotoTexts.Delete, 502f);
        Pill(ShareSlikeEkran.ShareButton, "icon-save", PhotoTexts.Save, 778f);
        DialogBuilder.OnLayer(panel);

        var gallery = panel.AddComponent<ShareSlikeEkran>(g =>
        {
            g.HudCamera = links.HudCamera;
            g.kojiZvuk = links.Zvuk;
            g.kontrolaProtoka = links.Router;
            g.logicDressUp = links.Wardrobe;
            g.slika = slika;
            g.slika2 = slika2;
            g.StrelicaLevo = levo;
            g.StrelicaDesno = desno;
            g.labels = labels;
        });
        var takerObject = new GameObject(TakerName);
        takerObject.AddComponent<ScreenShot>();
        var taker = takerObject.AddComponent<ScreenShotKontroler>(s =>
        {
            s.galerija = gallery;
            s.kontrolaProtoka = links.Router;
            // Copies the list, so later changes to the one in the links do not reach the taker.
            // Null entries may stay in, as the taker skips them.
            s.DugmiciDnevnaZagasenje = links.HiddenWhileCapturing.ToList();
        });
        return new PhotosParts(taker, gallery, panel);
    }

    // A picture: its shadow, the white mat and the photo, sliding together.
    private static PhotoPicture Picture(string name, Transform panel)
    {
        var go = Objects.At(name, PhotoCentre, panel);
        // Each picture needs its own material: setting a photo replaces the material's texture,
        // and a shared one would change the photo in view too.
        var material = new Material(name);
        QuadRenderer Quad(string part, int order, Vector3 offset, Material? m = null)
        {
            var q = new GameObject(part, go.Transform) { Layer = go.Layer };
            q.Transform.LocalPosition = offset;
            return q.AddComponent<QuadRenderer>(r =>
            {
                r.SortingOrder = order;
                if (m != null) r.SharedMaterial = m;
            });
        }
        // The orders run shadow, mat, photo, all below the content order, which keeps the tapes
        // (+4) and arrows (+5) in front.
        var senka = Quad("Senka", DialogBuilder.ContentOrder - 3, new Vector3(0f, -0.07f, 0f));
        var podloga = Quad("Podloga", DialogBuilder.ContentOrder - 2, Vector3.Zero);
        var foto = Quad("Foto", DialogBuilder.ContentOrder - 1, Vector3.Zero, material);
        var picture = go.AddComponent<PhotoPicture>(p =>
        {
            p.okvir = new Vector2(Design.ToWorldLength(PhotoFrame.X), Design.ToWorldLength(PhotoFrame.Y));
            p.materijal = material;
            p.slika = foto;
            p.podloga = podloga;
            p.senka = senka;
        });
        // With no photo the aspect is 0 and the fit returns the whole frame, so all three quads
        // have a size before the first photo arrives.
        picture.Postavi((Texture2D?)null);
        return picture;
    }
}

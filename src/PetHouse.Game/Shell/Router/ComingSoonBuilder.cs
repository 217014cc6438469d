using PetHouse.Engine.Rendering;
using PetHouse.Engine.Rendering.Art;
using PetHouse.Game.Ui.Dialogs;
using PetHouse.Game.Ui.Kit;
using PetHouse.Game.Ui.Localisation;
namespace PetHouse.Game.Shell.Router;

/// <summary>
/// Stand-ins for the house's rooms, panels and dialogs that later work fills in: a framed plate that says nothing
/// is there yet, with a close button the house's HUD clicks know. They are built hidden; the router shows them.
/// </summary>
public static class ComingSoonBuilder
{
    /// <summary>The interface text the stand-ins show.</summary>
    public const int SoonText = 319;

    public const string TextName = "UskoroTekst";

    private static readonly Color Pozadina = Color.FromHex("#8B6CE0");

    /// <summary>Half the plate's size in world units.</summary>
    public static readonly Vector2 HalfBoards = new(HalfBoardsX, 0.75f);

    // The words stay inside the plate's frame.
    private const float TextWidth = HalfBoardsX * 2f * Design.UnitsPerWorldUnit - 70f;
    private const float HalfBoardsX = 1.75f;

    /// <summary>Where a room's plate stands (design units): on the left, clear of the pet and the HUD.</summary>
    public static readonly Vector2 SpotInRoom = new(236f, 300f);

    public static string Tekst => XmlTexts.TextOrPlaceholder(XmlTexts.Interfejs, SoonText);

    /// <summary>
    /// A HUD layer for a room or view: the plate at <see cref="SpotInRoom"/> with its close button
    /// <paramref name="buttonName"/>. Built hidden, on the HUD layer.
    /// </summary>
    public static GameObject HudLayer(string ime, string buttonName, Transform? parent)
    {
        var layer = new GameObject(ime, parent) { Layer = SceneCameras.HudLayer };
        layer.SetActive(false);
        Board(layer.Transform, SpotInRoom, buttonName);
        return layer;
    }

    /// <summary>A full-screen panel: a lilac backdrop and the plate in the middle with its close button. Built hidden.</summary>
    public static GameObject Panel(string ime, string buttonName, Transform? parent)
    {
        var panel = new GameObject(ime, parent) { Layer = SceneCameras.HudLayer };
        panel.SetActive(false);
        var pozadina = new GameObject("Pozadina", panel.Transform) { Layer = SceneCameras.HudLayer };
        pozadina.Transform.LocalPosition = new Vector3(0f, 0f, 1f);
        pozadina.AddComponent<QuadRenderer>(q =>
        {
            q.Size = new Vector2(Design.ToWorldLength(Design.Width), Design.ToWorldLength(Design.Height));
            q.Color = Pozadina;
            q.SortingOrder = -10;
        });
        Board(panel.Transform, new Vector2(Design.Width / 2f, Design.Height / 2f), buttonName);
        return panel;
    }

    /// <summary>A dialog for a slot whose dialog is still to come, closed by its close button.</summary>
    public static (ComingSoonPlate Dijalog, DialogParts Delovi) Dijalog(string ime, DialogLinks links, Transform? parent)
    {
        string x = "xDugme" + ime;
        var built = DialogBuilder.Build<ComingSoonPlate>(
            new DialogDescription(ime) { ButtonXName = x, HalfSize = HalfBoards, Parent = parent },
            links, (d, _) => d.dugmad.Add(x));
        FitWidth.U(DialogBuilder.Tekst(built.Delovi, TextName, Tekst, Vector2.Zero), TextWidth);
        return built;
    }

    /// <summary>The framed plate with the text and a close button on its top-right corner, centred on a design point.</summary>
    public static GameObject Board(Transform parent, Vector2 spot, string buttonName)
    {
        var board = Objects.At("UskoroPloca", spot, parent);
        var art = ArtSprites.Load(DialogBuilder.Art);
        var frame = DialogBuilder.BuildFrame(art, board.Transform, null, out _);
        frame.PodesiEkranPosleAnimacije(HalfBoards.X, HalfBoards.Y);
        FitWidth.U(Texts.Create(TextName, Tekst, spot, 34f, DialogBuilder.Ink, parent: board.Transform, order: DialogBuilder.ContentOrder), TextWidth);

        var corner = frame.goreDesno ?? board.Transform;
        var dugme = Buttons.Create(buttonName, Vector2.Zero, new Vector2(DialogBuilder.ButtonDiameter), corner);
        dugme.Transform.LocalPosition = new Vector3(0.34f, 0.34f, 0f);
        if (art != null && Slika(art, DialogBuilder.XPicture) is { } sprite)
            dugme.AddComponent<SpriteRenderer>(r =>
            {
                r.Sprite = sprite;
                r.SortingOrder = DialogBuilder.XButtonOrder;
            });
        return board;
    }

    private static Sprite? Slika(VectorArt art, string element) => ArtSprites.Element(art, element, art.GetPivot(element));
}

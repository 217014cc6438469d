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
    public const int TekstUskoro = 319;

    public const string ImeTeksta = "UskoroTekst";

    private static readonly Color Pozadina = Color.FromHex("#8B6CE0");

    /// <summary>Half the plate's size in world units.</summary>
    public static readonly Vector2 PolaPloce = new(PolaPloceX, 0.75f);

    // The words stay inside the plate's frame.
    private const float SirinaTeksta = PolaPloceX * 2f * Design.UnitsPerWorldUnit - 70f;
    private const float PolaPloceX = 1.75f;

    /// <summary>Where a room's plate stands (design units): on the left, clear of the pet and the HUD.</summary>
    public static readonly Vector2 MestoUSobi = new(236f, 300f);

    public static string Tekst => XmlTexts.TextOrPlaceholder(XmlTexts.Interfejs, TekstUskoro);

    /// <summary>
    /// A HUD layer for a room or view: the plate at <see cref="MestoUSobi"/> with its close button
    /// <paramref name="imeDugmeta"/>. Built hidden, on the HUD layer.
    /// </summary>
    public static GameObject HudSloj(string ime, string imeDugmeta, Transform? roditelj)
    {
        var sloj = new GameObject(ime, roditelj) { Layer = SceneCameras.HudLayer };
        sloj.SetActive(false);
        Ploca(sloj.Transform, MestoUSobi, imeDugmeta);
        return sloj;
    }

    /// <summary>A full-screen panel: a lilac backdrop and the plate in the middle with its close button. Built hidden.</summary>
    public static GameObject Panel(string ime, string imeDugmeta, Transform? roditelj)
    {
        var panel = new GameObject(ime, roditelj) { Layer = SceneCameras.HudLayer };
        panel.SetActive(false);
        var pozadina = new GameObject("Pozadina", panel.Transform) { Layer = SceneCameras.HudLayer };
        pozadina.Transform.LocalPosition = new Vector3(0f, 0f, 1f);
        pozadina.AddComponent<QuadRenderer>(q =>
        {
            q.Size = new Vector2(Design.ToWorldLength(Design.Width), Design.ToWorldLength(Design.Height));
            q.Color = Pozadina;
            q.SortingOrder = -10;
        });
        Ploca(panel.Transform, new Vector2(Design.Width / 2f, Design.Height / 2f), imeDugmeta);
        return panel;
    }

    /// <summary>A dialog for a slot whose dialog is still to come, closed by its close button.</summary>
    public static (ComingSoonPlate Dijalog, DialogParts Delovi) Dijalog(string ime, DialogLinks veze, Transform? roditelj)
    {
        string x = "xDugme" + ime;
        var napravljen = DialogBuilder.Build<ComingSoonPlate>(
            new DialogDescription(ime) { ImeDugmetaX = x, PolaVelicine = PolaPloce, Roditelj = roditelj },
            veze, (d, _) => d.dugmad.Add(x));
        FitWidth.U(DialogBuilder.Tekst(napravljen.Delovi, ImeTeksta, Tekst, Vector2.Zero), SirinaTeksta);
        return napravljen;
    }

    /// <summary>The framed plate with the text and a close button on its top-right corner, centred on a design point.</summary>
    public static GameObject Ploca(Transform roditelj, Vector2 mesto, string imeDugmeta)
    {
        var ploca = Objects.At("UskoroPloca", mesto, roditelj);
        var art = ArtSprites.Load(DialogBuilder.Art);
        var okvir = DialogBuilder.BuildFrame(art, ploca.Transform, null, out _);
        okvir.PodesiEkranPosleAnimacije(PolaPloce.X, PolaPloce.Y);
        FitWidth.U(Texts.Create(ImeTeksta, Tekst, mesto, 34f, DialogBuilder.Mastilo, parent: ploca.Transform, order: DialogBuilder.RedSadrzaja), SirinaTeksta);

        var uglu = okvir.goreDesno ?? ploca.Transform;
        var dugme = Buttons.Create(imeDugmeta, Vector2.Zero, new Vector2(DialogBuilder.PrecnikDugmeta), uglu);
        dugme.Transform.LocalPosition = new Vector3(0.34f, 0.34f, 0f);
        if (art != null && Slika(art, DialogBuilder.SlikaX) is { } sprite)
            dugme.AddComponent<SpriteRenderer>(r =>
            {
                r.Sprite = sprite;
                r.SortingOrder = DialogBuilder.RedDugmetaX;
            });
        return ploca;
    }

    private static Sprite? Slika(VectorArt art, string element) => ArtSprites.Element(art, element, art.GetPivot(element));
}

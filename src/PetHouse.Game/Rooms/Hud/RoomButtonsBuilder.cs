using PetHouse.Engine.Rendering;
using PetHouse.Engine.Rendering.Art;
using PetHouse.Game.Ui.Kit;
namespace PetHouse.Game.Rooms.Hud;

/// <summary>
/// Builds a HUD room button as hud.svg draws the need buttons: an empty dish that the need fills from the bottom
/// in its colour, the glossy icon over it, and the two looks: the gold ring of the room on screen (active) and no
/// ring (inactive). The button is a real button (its collider and pressed squash), ready for the rooms' calls.
/// </summary>
public static class RoomButtonsBuilder
{
    /// <summary>The room buttons, left to right: object name, dish, fill colour, how full the art shows it, centre.</summary>
    public static readonly (string Name, string Dish, string Fill, float Amount, float X)[] NeedButtons =
    {
        ("DnevnaSobaDugme", "need-fun", "need-fill-full", 0.86f, 472f),
        ("KuhinjaSobaDugme", "need-food", "need-fill-half", 0.48f, 584f),
        ("KupatiloSobaDugme", "need-bath", "need-fill-low", 0.20f, 696f),
        ("SpavacaSobaDugme", "need-sleep", "need-fill-full", 0.86f, 808f),
    };

    public const float NeedButtonsY = 660f;

    public const string Art = "Art/Pogledi/dugme-soba";
    public const string ActiveName = "AktivnoDugme", InactiveName = "NeAktivnoDugme", FillName = "Ispuna";

    /// <summary>Where the two looks are drawn in their art: about the canvas's middle.</summary>
    public static readonly Vector2 ArtMiddle = new(640f, 360f);

    /// <summary>hud.svg's light fill, tinted by the need.</summary>
    public const string LightFill = "need-fill-plain";

    /// <summary>The four room buttons of the HUD's middle row, left to right (fun, food, bath, sleep), where hud.svg has them.</summary>
    public static List<DugmeSoba> Red(VectorArt? hudArt, Transform parent, NeedGradient? boje = null) =>
        RoomButtonsBuilder.NeedButtons
            .Select(d => Build(d.Name, hudArt, d.Dish + "-icon", new Vector2(d.X, RoomButtonsBuilder.NeedButtonsY), parent, boje))
            .ToList();

    /// <summary>
    /// The button <paramref name="ime"/> at a design point, with hud.svg's icon <paramref name="ikonica"/> (an
    /// element drawn about that same point), built inactive and empty until the meters and the rooms say more.
    /// </summary>
    public static DugmeSoba Build(string ime, VectorArt? hudArt, string ikonica, Vector2 centre, Transform parent,
        NeedGradient? boje = null)
    {
        var dugme = Buttons.Create(ime, centre, new Vector2(Buttons.RoundDiameter), parent);
        var art = ArtSprites.Load(Art);
        if (art != null && ArtSprites.Element(art, "posuda", ArtMiddle) is { } bowl)
            dugme.AddComponent<SpriteRenderer>(r => r.Sprite = bowl);

        FilledImage? bar = null;
        if (hudArt != null && ArtSprites.Element(hudArt, LightFill, Vector2.Zero) is { } fill)
            bar = Bars.Create(FillName, fill, centre, 0f, FillMethod.Vertical, (int)OriginVertical.Bottom, dugme.Transform, order: 1);
        if (hudArt != null) ArtSprites.ElementObject(ikonica, hudArt, ikonica, dugme.Transform, order: 2, designPivot: centre);

        var active = Objects.At(ActiveName, centre, dugme.Transform);
        if (art != null && ArtSprites.Element(art, "aktivno", ArtMiddle) is { } ring)
            active.AddComponent<SpriteRenderer>(r =>
            {
                r.Sprite = ring;
                r.SortingOrder = -1;
            });
        var inactive = Objects.At(InactiveName, centre, dugme.Transform);

        var soba = dugme.AddComponent<DugmeSoba>(d =>
        {
            d.progressFillImage = bar;
            d.gradColor = boje;
            d.AktivnoDugme = active;
            d.NeAktivnoDugme = inactive;
        });
        soba.PodesiStanjeDugmeta(false);
        return soba;
    }
}

using PetHouse.Engine.Rendering;
using PetHouse.Engine.Rendering.Text;
using PetHouse.Engine.Resources;

namespace PetHouse.Game.Ui.Localisation;

/// <summary>
/// The two looks a localiser gives its texts: the standard font for every language but Thai, and the Thai font.
/// A material goes with each; there is none unless the scene gives one, and then the renderer keeps its own.
/// </summary>
public readonly record struct FontPar(Font? Plain, Material? PlainMaterial, Font? Tai, Material? TaiMaterijal)
{
    public const string StandardFont = "Fonts/NotoSans-Bold";
    public const string ThaiFont = "Fonts/NotoSansThai-Bold";

    public static Font? LoadStandard() => Assets.Load<Font>(StandardFont);
    public static Font? LoadThai() => Assets.Load<Font>(ThaiFont);

    /// <summary>The font and material for a language.</summary>
    public (Font? Font, Material? Materijal) Za(string jezik) =>
        jezik == Languages.Tajlandski ? (Tai, TaiMaterijal) : (Plain, PlainMaterial);
}

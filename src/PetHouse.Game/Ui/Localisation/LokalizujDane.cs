using System.Globalization;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Rendering.Text;

namespace PetHouse.Game.Ui.Localisation;

/// <summary>
/// The day labels of a row of day cards. Every card (a child of this object) has its two labels at child
/// positions 2 and 3; both show the day text with each digit 1 replaced by the card's day number.
/// </summary>
public sealed class LokalizujDane : ScreenLocaliser
{
    /// <summary>The day text: the digit 1 stands where the number goes.</summary>
    public const int InputDays = 225;

    public Font? StandardFont;
    public Font? thaiFont;
    public Material? StandardFontMat;
    public Material? ThaiMat;
    public TextElementList texts = new();

    private protected override FontPar Fonts =>
        new(StandardFont ??= FontPar.LoadStandard(), StandardFontMat, thaiFont ??= FontPar.LoadThai(), ThaiMat);

    private protected override LocaliserWalk Walk() =>
        new(this, texts.Select(r => new Mesto(r?.textTransform, InputDays)).ToList(), skipsEmpty: false)
        {
            WithScale = false,
            Redo = (tekst, k) => tekst.Replace("1", (k / 2 + 1).ToString(CultureInfo.InvariantCulture)),
        };

    /// <summary>Two records per card, in card order; a card without its labels ends the list there.</summary>
    private protected override bool Prepare()
    {
        foreach (var dan in Transform.Children)
        {
            if (dan.ChildCount < 4)
            {
                Log.Warning($"{this}: day card {dan.GameObject.Name} has {dan.ChildCount} children, not the 4 its labels need");
                return false;
            }
            texts.Add(new Texts { textTransform = dan.GetChild(2).GameObject.GetComponent<TextRenderer>() });
            texts.Add(new Texts { textTransform = dan.GetChild(3).GameObject.GetComponent<TextRenderer>() });
        }
        return true;
    }

    private protected override void AnnounceLanguage(string jezik) { }

    /// <summary>One day label.</summary>
    public sealed class Texts
    {
        /// <summary>A label for whoever builds the scene.</summary>
        public string description = "";
        public TextRenderer? textTransform;
        public int xmlIndex;
        public float textScale = 1f;
    }

    public sealed class TextElementList : List<Texts> { }
}

using System.Globalization;
using PetHouse.Engine.Rendering;
using PetHouse.Game.Shell;
using PetHouse.Game.Shell.Prefs;
namespace PetHouse.Game.Economy.Balances;

/// <summary>
/// Shrinks a coin counter's text as the balance gains digits: the character size is (37 − digits) / 600, so one
/// digit is 0.06 and six digits 31/600. The text's own size is the size for six digits, the counter's full width.
/// </summary>
public sealed class PodesiVelicinuTekstaCoins : Component
{
    /// <summary>The character size at which the text is drawn at its built size (six digits).</summary>
    public const float BaseCharacterSize = 31f / 600f;

    /// <summary>The balance the size was last set for.</summary>
    public int trenutnibrojCoina;

    /// <summary>The character size last set.</summary>
    public float characterSize = BaseCharacterSize;

    private TextRenderer? _tekst;
    private float _baseFont;

    protected override void OnCreated()
    {
        _tekst = GetComponent<TextRenderer>();
        _baseFont = _tekst?.FontSize ?? 0f;
    }

    protected override void OnShown()
    {
        trenutnibrojCoina = PlayerPrefs.GetInt(SaveKeys.Coins, 100);
        PodesiVelicinuTeksta(CharacterCount(trenutnibrojCoina));
    }

    protected override void OnUpdate()
    {
        if (Konstante.brojKoina == trenutnibrojCoina) return;
        trenutnibrojCoina = Konstante.brojKoina;
        PodesiVelicinuTeksta(CharacterCount(trenutnibrojCoina));
    }

    public void PodesiVelicinuTeksta(int characterCount)
    {
        characterSize = (37 - characterCount) / 600f;
        if (_tekst is { IsAlive: true }) _tekst.FontSize = _baseFont * characterSize / BaseCharacterSize;
    }

    private static int CharacterCount(int broj) => broj.ToString(CultureInfo.InvariantCulture).Length;
}

using PetHouse.Game.Ui.Localisation;
namespace PetHouse.Game.Rooms.Hud;

/// <summary>
/// A colour gradient as a scene sets one: colours at points from 0 to 1, blended in between and held beyond the
/// first and the last. A plain list of colours is spread evenly.
/// </summary>
public sealed class NeedGradient
{
    private readonly (float Mesto, Color Boja)[] _kljucevi;

    public NeedGradient(params (float Mesto, Color Boja)[] kljucevi) =>
        _kljucevi = kljucevi.OrderBy(k => k.Mesto).ToArray();

    public IReadOnlyList<(float Mesto, Color Boja)> Kljucevi => _kljucevi;

    /// <summary>Colours spread evenly from 0 to 1.</summary>
    public static NeedGradient Ravnomerno(IReadOnlyList<Color> boje) =>
        new(boje.Select((b, i) => (boje.Count == 1 ? 0f : i / (float)(boje.Count - 1), b)).ToArray());

    public static implicit operator NeedGradient(Color[] boje) => Ravnomerno(boje);

    /// <summary>The colour at <paramref name="t"/>; white for a gradient with no colours.</summary>
    public Color Evaluate(float t)
    {
        if (_kljucevi.Length == 0) return Color.White;
        if (t <= _kljucevi[0].Mesto) return _kljucevi[0].Boja;
        for (int i = 1; i < _kljucevi.Length; i++)
        {
            var (mesto, boja) = _kljucevi[i];
            if (t > mesto) continue;
            var (pre, bojaPre) = _kljucevi[i - 1];
            float raspon = mesto - pre;
            return raspon <= 0f ? boja : Color.Lerp(bojaPre, boja, (t - pre) / raspon);
        }
        return _kljucevi[^1].Boja;
    }
}

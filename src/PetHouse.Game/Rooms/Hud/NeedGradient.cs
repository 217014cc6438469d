using PetHouse.Game.Ui.Localisation;
namespace PetHouse.Game.Rooms.Hud;

/// <summary>
/// A colour gradient as a scene sets one: colours at points from 0 to 1, blended in between and held beyond the
/// first and the last. A plain list of colours is spread evenly.
/// </summary>
public sealed class NeedGradient
{
    private readonly (float Mesto, Color Boja)[] _keys;

    public NeedGradient(params (float Mesto, Color Boja)[] keys) =>
        _keys = keys.OrderBy(k => k.Mesto).ToArray();

    public IReadOnlyList<(float Mesto, Color Boja)> Kljucevi => _keys;

    /// <summary>Colours spread evenly from 0 to 1.</summary>
    public static NeedGradient Evenly(IReadOnlyList<Color> boje) =>
        new(boje.Select((b, i) => (boje.Count == 1 ? 0f : i / (float)(boje.Count - 1), b)).ToArray());

    public static implicit operator NeedGradient(Color[] boje) => Evenly(boje);

    /// <summary>The colour at <paramref name="t"/>; white for a gradient with no colours.</summary>
    public Color Evaluate(float t)
    {
        if (_keys.Length == 0) return Color.White;
        if (t <= _keys[0].Mesto) return _keys[0].Boja;
        for (int i = 1; i < _keys.Length; i++)
        {
            var (spot, boja) = _keys[i];
            if (t > spot) continue;
            var (pre, colourBefore) = _keys[i - 1];
            float range = spot - pre;
            return range <= 0f ? boja : Color.Lerp(colourBefore, boja, (t - pre) / range);
        }
        return _keys[^1].Boja;
    }
}

using PetHouse.Engine.Rendering;
using PetHouse.Engine.Rendering.Text;

namespace PetHouse.Game.Ui.Localisation;

/// <summary>
/// The walk that a localiser makes over its text objects, in the passes of an apply: the font, then the texts
/// with their scales, then (for Arabic) the shaping. A pass stops at the first place it cannot fill and answers
/// false; what it filled before that stays, so a broken text table shows as a half-localised screen and a log
/// line rather than as an error in the game.
/// </summary>
internal sealed class LocaliserWalk
{
    private readonly Component _owner;
    private readonly IReadOnlyList<Mesto> _spots;
    private readonly bool _skipsEmpty;

    /// <param name="skipsEmpty">Empty slots are passed over; otherwise the first one stops every pass.</param>
    public LocaliserWalk(Component owner, IReadOnlyList<Mesto> spots, bool skipsEmpty)
    {
        _owner = owner;
        _spots = spots;
        _skipsEmpty = skipsEmpty;
    }

    /// <summary>Each text object takes its entry's scale (the 3D texts); UI texts keep the size they have.</summary>
    public bool WithScale { get; init; } = true;

    /// <summary>Turns an entry's text into what the object at a place shows (the day labels put their day in).</summary>
    public Func<string, int, string>? Redo { get; init; }

    /// <summary>Hears the scale given to the object at each place.</summary>
    public Action<int, float>? ScaleApplied { get; init; }

    public bool Fonts(Font? font, Material? material)
    {
        for (int k = 0; k < _spots.Count; k++)
        {
            if (!Fetch(k, out var tekst)) return false;
            if (tekst == null) continue;
            tekst.Font = font;
            if (material != null) tekst.SharedMaterial = material;
        }
        return true;
    }

    /// <summary>Writes the plain texts (and scales) of <paramref name="folder"/> in the current language.</summary>
    public bool Tekstovi(string folder)
    {
        for (int k = 0; k < _spots.Count; k++)
        {
            if (!Fetch(k, out var tekst)) return false;
            var spot = _spots[k];
            if (tekst == null || spot.SamoFont) continue;
            if (spot.WithoutInput)
            {
                Log.Warning($"{_owner}: text object {k} has no entry number; it and the ones after it keep their texts");
                return false;
            }
            string text;
            float scale = 1f;
            try
            {
                // Both are read before either is written, so a bad entry leaves its object as it was.
                text = XmlTexts.Input(folder, spot.Input);
                if (WithScale) scale = XmlTexts.Size(folder, spot.Input);
            }
            catch (Exception e) when (e is IndexOutOfRangeException or FormatException)
            {
                Log.Error($"{_owner}: {e.Message}; text object {k} and the ones after it keep their texts");
                return false;
            }
            tekst.Text = Redo?.Invoke(text, k) ?? text;
            if (!WithScale) continue;
            tekst.Transform.LocalScale = new Vector3(scale);
            ScaleApplied?.Invoke(k, scale);
        }
        return true;
    }

    /// <summary>Replaces every text with its Arabic display form.</summary>
    public bool Shape()
    {
        for (int k = 0; k < _spots.Count; k++)
        {
            if (!Fetch(k, out var tekst)) return false;
            if (tekst != null) tekst.Text = ArabicShaper.Shape(tekst.Text);
        }
        return true;
    }

    /// <summary>The text object at place k: false when the walk must stop there, null when the place is skipped.</summary>
    private bool Fetch(int k, out TextRenderer? tekst)
    {
        var spot = _spots[k];
        tekst = spot.Tekst is { IsAlive: true } alive ? alive : null;
        if (spot.WithoutObject)
        {
            Log.Warning($"{_owner}: there is no text object {k} for entry {spot.Input}; stopping there");
            return false;
        }
        if (tekst != null || _skipsEmpty) return true;
        Log.Warning($"{_owner}: text object {k} is empty; stopping there");
        return false;
    }
}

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
    private readonly Component _vlasnik;
    private readonly IReadOnlyList<Mesto> _mesta;
    private readonly bool _preskacePrazne;

    /// <param name="preskacePrazne">Empty slots are passed over; otherwise the first one stops every pass.</param>
    public LocaliserWalk(Component vlasnik, IReadOnlyList<Mesto> mesta, bool preskacePrazne)
    {
        _vlasnik = vlasnik;
        _mesta = mesta;
        _preskacePrazne = preskacePrazne;
    }

    /// <summary>Each text object takes its entry's scale (the 3D texts); UI texts keep the size they have.</summary>
    public bool SaSkalom { get; init; } = true;

    /// <summary>Turns an entry's text into what the object at a place shows (the day labels put their day in).</summary>
    public Func<string, int, string>? Preradi { get; init; }

    /// <summary>Hears the scale given to the object at each place.</summary>
    public Action<int, float>? SkalaPrimenjena { get; init; }

    public bool Fontovi(Font? font, Material? materijal)
    {
        for (int k = 0; k < _mesta.Count; k++)
        {
            if (!Dohvati(k, out var tekst)) return false;
            if (tekst == null) continue;
            tekst.Font = font;
            if (materijal != null) tekst.SharedMaterial = materijal;
        }
        return true;
    }

    /// <summary>Writes the plain texts (and scales) of <paramref name="folder"/> in the current language.</summary>
    public bool Tekstovi(string folder)
    {
        for (int k = 0; k < _mesta.Count; k++)
        {
            if (!Dohvati(k, out var tekst)) return false;
            var mesto = _mesta[k];
            if (tekst == null || mesto.SamoFont) continue;
            if (mesto.BezUnosa)
            {
                Log.Warning($"{_vlasnik}: text object {k} has no entry number; it and the ones after it keep their texts");
                return false;
            }
            string text;
            float skala = 1f;
            try
            {
                // Both are read before either is written, so a bad entry leaves its object as it was.
                text = XmlTexts.Unos(folder, mesto.Unos);
                if (SaSkalom) skala = XmlTexts.Velicina(folder, mesto.Unos);
            }
            catch (Exception e) when (e is IndexOutOfRangeException or FormatException)
            {
                Log.Error($"{_vlasnik}: {e.Message}; text object {k} and the ones after it keep their texts");
                return false;
            }
            tekst.Text = Preradi?.Invoke(text, k) ?? text;
            if (!SaSkalom) continue;
            tekst.Transform.LocalScale = new Vector3(skala);
            SkalaPrimenjena?.Invoke(k, skala);
        }
        return true;
    }

    /// <summary>Replaces every text with its Arabic display form.</summary>
    public bool Oblikuj()
    {
        for (int k = 0; k < _mesta.Count; k++)
        {
            if (!Dohvati(k, out var tekst)) return false;
            if (tekst != null) tekst.Text = ArabicShaper.Shape(tekst.Text);
        }
        return true;
    }

    /// <summary>The text object at place k: false when the walk must stop there, null when the place is skipped.</summary>
    private bool Dohvati(int k, out TextRenderer? tekst)
    {
        var mesto = _mesta[k];
        tekst = mesto.Tekst is { IsAlive: true } ziv ? ziv : null;
        if (mesto.BezObjekta)
        {
            Log.Warning($"{_vlasnik}: there is no text object {k} for entry {mesto.Unos}; stopping there");
            return false;
        }
        if (tekst != null || _preskacePrazne) return true;
        Log.Warning($"{_vlasnik}: text object {k} is empty; stopping there");
        return false;
    }
}

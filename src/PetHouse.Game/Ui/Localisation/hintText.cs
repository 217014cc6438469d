using PetHouse.Engine.Rendering;
using PetHouse.Engine.Resources;
using PetHouse.Game.Shell;

namespace PetHouse.Game.Ui.Localisation;

/// <summary>
/// A hint, picked at random from seven interface texts each time it is shown, on the 3D text of this object's
/// first child. It keeps that text's font and size.
/// </summary>
public sealed class hintText : Component
{
    public static string pathToLocalizationFile { get => GameState.Current.HintFolder; set => GameState.Current.HintFolder = value; }

    /// <summary>The interface entries of the hints.</summary>
    public int[] indeksi = { 204, 209, 210, 211, 219, 221, 276 };

    public int brojPom;
    public TextAsset? aset;
    public string[] ImenaLok = (string[])Languages.ImenaLok.Clone();

    public void IzaberiTekst()
    {
        if (indeksi.Length == 0) return;
        int r = GameRandom.Range(0, indeksi.Length);
        var tekst = Transform.ChildCount > 0 ? Transform.GetChild(0).GameObject.GetComponent<TextRenderer>() : null;
        if (tekst == null)
        {
            Log.Warning($"{this}: the hint needs a text on the first child");
            return;
        }
        try
        {
            tekst.Text = LokalizujTekst(indeksi[r]);
        }
        catch (Exception e) when (e is IndexOutOfRangeException or FormatException)
        {
            Log.Error($"{this}: {e.Message}; the hint stays as it was");
        }
    }

    public string LokalizujTekst(int i)
    {
        Log.Info("Jezik je : " + Languages.Current);
        return LocalisationApply.Tekst(pathToLocalizationFile, i, out aset);
    }

    protected override void OnShown() => IzaberiTekst();

    protected override void OnUpdate()
    {
        if (DeveloperKeys.Move(ref brojPom, ImenaLok)) IzaberiTekst();
    }
}

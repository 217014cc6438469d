using PetHouse.Game.Shell.Prefs;
namespace PetHouse.Game.Minigames.Frame;

/// <summary>Shows the control scheme saved under "tipKontrola" (the first when none is saved).</summary>
public sealed class Upravljanjekontrola : Component
{
    public const string Key = SaveKeys.ControlScheme;

    public GameObject?[] tipoviKontrola = Array.Empty<GameObject?>();

    protected override void OnCreated()
    {
        int i = PlayerPrefs.GetInt(Key, 0);
        if (i >= 0 && i < tipoviKontrola.Length) tipoviKontrola[i]?.SetActive(true);
        else Log.Warning($"Upravljanjekontrola: there is no control scheme {i}");
    }
}

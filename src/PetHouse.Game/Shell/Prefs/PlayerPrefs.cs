using PetHouse.Engine.Storage;

namespace PetHouse.Game.Shell.Prefs;

/// <summary>One key the game has written in this process and the kind of its first write (1 float, 2 int, 3 text).</summary>
public sealed class PrefsPodatak
{
    public PrefsPodatak(string key, int tip)
    {
        this.key = key;
        this.tip = tip;
    }

    public string key;
    public int tip;
}

/// <summary>
/// The game's one door to the saved values. Same operations as the store, plus a registry of every key written
/// in this process (with the kind of its first write), which maintenance code can save into the store as
/// "LISTA0", "LISTA1", ... ("key###kind"), load back and print.
/// </summary>
public static class PlayerPrefs
{
    public const int KindFloat = 1, KindInt = 2, KindText = 3;
    private const string Separator = "###";

    /// <summary>The registry, in order of first write; it starts empty in every process.</summary>
    public static List<PrefsPodatak> listaItemaPrefs => GameState.Current.PrefsRegistry;

    private static KeyValueStore Store => App.Store;

    public static int GetInt(string key) => Store.GetInt(key, 0);
    public static int GetInt(string key, int value) => Store.GetInt(key, value);
    public static float GetFloat(string key) => Store.GetFloat(key, 0f);
    public static float GetFloat(string key, float value) => Store.GetFloat(key, value);
    public static string GetString(string key) => Store.GetString(key, "");
    public static string GetString(string key, string value) => Store.GetString(key, value);

    public static void SetInt(string key, int value)
    {
        Record(key, KindInt);
        Store.SetInt(key, value);
    }

    public static void SetFloat(string key, float value)
    {
        Record(key, KindFloat);
        Store.SetFloat(key, value);
    }

    public static void SetString(string key, string value)
    {
        Record(key, KindText);
        Store.SetString(key, value);
    }

    public static bool HasKey(string key) => Store.HasKey(key);

    /// <summary>Removes the key; the registry keeps its record.</summary>
    public static void DeleteKey(string key) => Store.DeleteKey(key);

    /// <summary>Removes every key; the registry is not touched.</summary>
    public static void DeleteAll() => Store.DeleteAll();

    public static void Save() => Store.Save();

    public static bool ProveriKljuc(string kljuc)
    {
        foreach (var p in listaItemaPrefs)
            if (p.key == kljuc) return true;
        return false;
    }

    /// <summary>Writes the registry into the store; higher-numbered keys of an earlier, longer registry stay.</summary>
    public static void SacuvajCeluListu()
    {
        // Straight to the store: recording the registry's own keys would grow it while it is written.
        for (int i = 0; i < listaItemaPrefs.Count; i++)
            Store.SetString(SaveKeys.Indexed(SaveKeys.Registry, i), listaItemaPrefs[i].key + Separator + listaItemaPrefs[i].tip);
    }

    /// <summary>Replaces the registry with the one saved in the store, up to the first missing number.</summary>
    public static void UcitajListu()
    {
        listaItemaPrefs.Clear();
        for (int i = 0; HasKey(SaveKeys.Indexed(SaveKeys.Registry, i)); i++)
        {
            string value = GetString(SaveKeys.Indexed(SaveKeys.Registry, i));
            int at = value.IndexOf(Separator, StringComparison.Ordinal);
            string key = at < 0 ? value : value[..at];
            int kind = at >= 0 && int.TryParse(value.AsSpan(at + Separator.Length), out int k) ? k : 0;
            if (at < 0 || kind == 0) Log.Warning($"registry entry {SaveKeys.Indexed(SaveKeys.Registry, i)} is damaged: {value}");
            listaItemaPrefs.Add(new PrefsPodatak(key, kind));
        }
    }

    public static void StampajListu()
    {
        Log.Info("PocetakListe");
        foreach (var p in listaItemaPrefs) Log.Info("Lista: " + p.key + " ---- " + p.tip);
        Log.Info("KrajListe");
    }

    private static void Record(string key, int kind)
    {
        if (!ProveriKljuc(key)) listaItemaPrefs.Add(new PrefsPodatak(key, kind));
    }
}

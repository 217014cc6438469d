using System.Text;
using PetHouse.Engine.Resources;
using PetHouse.Game.Shell.Prefs;
namespace PetHouse.Game.Shell.Catalogue;

/// <summary>
/// The remote catalogue of the mini-games menu. At start it fetches the catalogue, keeps this game's entries,
/// announces a newer version of the game once, and, when the catalogue is newer than the names and icons kept,
/// stores every entry's titles, kind, key and link and downloads its icon into the data folder. The menu uses
/// the stored titles once a complete set of icons is there. A missing address, no connection, a slow, failing or
/// damaged answer each end with one log line and leave what was kept before as it was.
/// </summary>
public sealed class jsonTest : Component
{
    /// <summary>The kind of an entry that is one of this game's own mini-games.</summary>
    public const string OwnGameType = "mini";

    public const string IconFolder = "IconMiniGames", IconName = "Photo", Complete = "sss";

    /// <summary>The newest game version taken as already announced when the store has none.</summary>
    public const int FirstVersion = 3;

    // ---- set in the scene ----

    /// <summary>This game's name as the catalogue writes it.</summary>
    public string gameName = "";

    /// <summary>Where the catalogue is; none leaves the catalogue unfetched.</summary>
    public Uri? adresa;

    public CatalogueClient client = new();

    // ---- from the last fetch ----

    public List<parseJSON> itemsCross = new();
    public int indexForCross;
    public int versionNum;
    public int verUpdate;

    /// <summary>A fetch or its icon download is on its way.</summary>
    public bool Busy => _fetch is { IsDone: false } || _icons is { IsDone: false };

    private CancellationTokenSource? _cancel;
    private Routine? _fetch, _icons;

    /// <summary>The downloaded icon of catalogue position <paramref name="k"/>.</summary>
    public static string IconPath(int k) => Path.Combine(App.DataPath, IconFolder, IconName + k + ".png");

    /// <summary>How many downloaded icons exist in a row from position 0: a complete catalogue has one per entry.</summary>
    public static int IconCount()
    {
        int n = 0;
        while (File.Exists(IconPath(n))) n++;
        return n;
    }

    protected override void OnStart() => UcitajMiniIgre();

    protected override void OnDestroyed() => _cancel?.Cancel();

    /// <summary>Fetches the catalogue (again): a fetch still on its way is called off first, so two never write at once.</summary>
    public void UcitajMiniIgre()
    {
        StopRoutine(nameof(UcitajJson));
        StopRoutine(nameof(SavePicturesCross));
        _cancel?.Cancel();
        _cancel = new CancellationTokenSource();
        _icons = null;
        _fetch = StartRoutine(UcitajJson(_cancel.Token));
    }

    public IEnumerator UcitajJson(CancellationToken cancel)
    {
        yield return Wait.Seconds(0.1f);
        itemsCross = new List<parseJSON>();
        if (adresa == null)
        {
            Log.Info("the mini-games catalogue has no address; nothing is fetched");
            yield break;
        }
        var fetching = client.Get(adresa, CatalogueClient.LargestCatalogue, cancel);
        while (!fetching.IsCompleted) yield return null;
        var answer = Outcome(fetching);
        if (answer.Outcome == DownloadOutcome.Cancelled) yield break;
        if (!answer.Received)
        {
            Log.Warning("************************************* ERROR: " + answer.Why);
            yield break;
        }
        string text;
        try
        {
            // A file saved with a byte-order mark is still the same catalogue.
            text = new UTF8Encoding(false, true).GetString(answer.Data).TrimStart('\uFEFF');
        }
        catch (DecoderFallbackException)
        {
            Log.Warning("************************************* ERROR: the catalogue is not UTF-8 text");
            yield break;
        }
        ProcessjsonCross(text);
    }

    /// <summary>Checks the catalogue, then takes this game's entries: the update notice, the titles and the icons.</summary>
    public void ProcessjsonCross(string text)
    {
        var reading = CatalogueDocument.Read(text, gameName, out string why);
        if (reading == null)
        {
            // No entry of ours, or a damaged document: nothing is announced and nothing is stored.
            Log.Warning("the mini-games catalogue is not used: " + why);
            return;
        }
        if (why.Length > 0) Log.Warning("the mini-games catalogue: " + why);
        indexForCross = reading.Index;
        Log.Info(" ************************************* IndexForCros: " + indexForCross);
        versionNum = reading.VersionNum;
        verUpdate = reading.VerUpdate;

        if (PlayerPrefs.GetInt(SaveKeys.UpdateAnnounced, FirstVersion) < verUpdate)
        {
            PlayerPrefs.SetInt(SaveKeys.UpdateAnnounced, verUpdate);
            Konstante.imaUpdate = true;
            Log.Info("a newer version of the game is announced: " + verUpdate);
        }

        if (PlayerPrefs.GetInt(SaveKeys.CatalogueVersion, 0) >= versionNum && PlayerPrefs.HasKey(SaveKeys.CatalogueComplete) && TitlesLettered())
        {
            Log.Info("the mini-games catalogue's names and icons are current");
            return;
        }

        string folder = Path.Combine(App.DataPath, IconFolder);
        try
        {
            if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning("the old catalogue icons could not be removed: " + e.Message);
        }

        itemsCross = new List<parseJSON>();
        for (int j = 0; j < reading.Entries.Count; j++)
        {
            var (record, titles) = reading.Entries[j];
            bool mini = record.type == OwnGameType;
            // The menu picks the family by the kind; a catalogue whose key says otherwise would show no title.
            if (mini == (record.key.Length == 0)) Log.Warning($"catalogue entry {j}: kind \"{record.type}\" with key \"{record.key}\"; its titles follow the kind");
            string letter = Konstante.sigNizZaMiniIgre[j];
            for (int i = 0; i < titles.Count; i++)
            {
                PlayerPrefs.SetString(SaveKeys.CatalogueTitle(mini, j, i, letter), titles[i]);
                // The unlettered title of an older save is replaced by the lettered one.
                string old = SaveKeys.CatalogueTitleUnlettered(j, i);
                if (PlayerPrefs.HasKey(old)) PlayerPrefs.DeleteKey(old);
            }
            PlayerPrefs.SetString(SaveKeys.Indexed(SaveKeys.GamesType, j), record.type);
            PlayerPrefs.SetString(SaveKeys.Indexed(SaveKeys.GamesKey, j), record.key);
            PlayerPrefs.SetString(SaveKeys.Indexed(SaveKeys.GamesLink, j), record.link);
            itemsCross.Add(record);
        }
        PlayerPrefs.Save();
        _icons = StartRoutine(SavePicturesCross(_cancel?.Token ?? CancellationToken.None));
    }

    // Titles kept before they carried their entry's letter are stored again, under the lettered keys.
    private static bool TitlesLettered()
    {
        bool mini = PlayerPrefs.GetString(SaveKeys.Indexed(SaveKeys.GamesType, 0)) == OwnGameType;
        return PlayerPrefs.HasKey(SaveKeys.CatalogueTitle(mini, 0, 0, Konstante.sigNizZaMiniIgre[0]));
    }

    /// <summary>Downloads every entry's icon, checks it, and keeps it as a PNG file; a complete set is marked.</summary>
    public IEnumerator SavePicturesCross(CancellationToken cancel)
    {
        string folder = Path.Combine(App.DataPath, IconFolder);
        int errors = 0;
        try
        {
            Directory.CreateDirectory(folder);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning("the catalogue icons' folder could not be made: " + e.Message);
            yield break;
        }
        var items = itemsCross.ToArray();
        for (int k = 0; k < items.Length; k++)
        {
            var loading = client.Get(new Uri(items[k].iconlink), CatalogueIcon.LargestFile, cancel);
            while (!loading.IsCompleted) yield return null;
            var icon = Outcome(loading);
            if (icon.Outcome == DownloadOutcome.Cancelled) yield break;
            string why = icon.Why;
            var png = icon.Received ? CatalogueIcon.Reencode(icon.Data, out why) : null;
            if (png != null && Write(IconPath(k), png, out why)) continue;
            errors++;
            Log.Warning("Greska JSON: " + errors + " (icon " + k + ": " + why + ")");
        }

        yield return Wait.Seconds(1f);
        Assets.ReleaseUnused();
        int n = IconCount();
        if (errors == 0 && n >= Konstante.ukupanBrojSvihMiniIgrica)
        {
            PlayerPrefs.SetString(SaveKeys.CatalogueComplete, Complete);
            PlayerPrefs.SetInt(SaveKeys.CatalogueVersion, versionNum);
            PlayerPrefs.Save();
            Log.Info($"the mini-games catalogue {versionNum} is complete: {n} icons");
        }
        else Log.Info($"the mini-games catalogue is not complete ({n} icons, {errors} failed); the next start tries again");
    }

    // A download that failed in a way the client does not foresee is still only a failed download.
    private static Download Outcome(Task<Download> task) =>
        task.IsCompletedSuccessfully ? task.Result
            : new Download(DownloadOutcome.Unreachable, [], task.Exception?.InnerException?.Message ?? "the download stopped");

    // Written beside and then moved over the old file, so a failed write never leaves half an icon.
    private static bool Write(string path, byte[] png, out string why)
    {
        why = "";
        string part = path + ".part";
        try
        {
            File.WriteAllBytes(part, png);
            File.Move(part, path, overwrite: true);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            why = "the icon could not be written: " + e.Message;
            try { File.Delete(part); } catch (IOException) { }
            return false;
        }
    }
}

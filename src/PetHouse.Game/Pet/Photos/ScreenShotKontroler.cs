using PetHouse.Engine.Rendering;
using PetHouse.Game.Shell.Bridge;
using PetHouse.Game.Shell.Prefs;
using PetHouse.Game.Shell.Router;
using PetHouse.Game.Shell.ScreenFit;
namespace PetHouse.Game.Pet.Photos;

/// <summary>
/// The house's photo taker, asked by the rooms' photo buttons ("Slikaj"): it hides the HUD, captures the screen
/// into the next free numbered photo, shows the HUD again and opens the gallery on the new photo. A capture that
/// never comes back is given up after <see cref="LongestWait"/>: the HUD comes back and the next photo may be taken.
/// </summary>
public sealed class ScreenShotKontroler : Component
{
    public const float NotchAspect = 1.77778f;

    /// <summary>Seconds a capture may take before it is given up.</summary>
    public const float LongestWait = 3f;

    /// <summary>The gallery, which shows the new photo first.</summary>
    public ShareSlikeEkran? galerija;

    public IScreenRouter? kontrolaProtoka;

    /// <summary>The HUD objects hidden while the screen is captured; empty entries are skipped.</summary>
    public List<GameObject?> DugmiciDnevnaZagasenje = new();

    /// <summary>No capture is running.</summary>
    public bool mozeSlika = true;

    /// <summary>The photo being taken, then the last one taken.</summary>
    public string putanja = "";

    /// <summary>The screen's aspect at the last capture (16:9 on a pillarboxed screen); 0 before the first.</summary>
    public static float odnosShareSlika
    {
        get => GameRuntime.Current.Local<LastAspect>().Value;
        private set => GameRuntime.Current.Local<LastAspect>().Value = value;
    }

    private sealed class LastAspect { public float Value; }

    protected override void OnStart() => PhotoFiles.EnsureFolder();

    public void Slikaj()
    {
        if (!mozeSlika) return;
        mozeSlika = false;
        StartRoutine(ScreenShot());
    }

    private IEnumerator ScreenShot()
    {
        odnosShareSlika = WiderThanTheRoom ? NotchAspect : Screen.Width / (float)Math.Max(1, Screen.Height);
        yield return Wait.EndOfFrame;
        int n = PlayerPrefs.HasKey(SaveKeys.PhotoCounter) ? PlayerPrefs.GetInt(SaveKeys.PhotoCounter) + 1 : 1;
        if (n < 1) n = 1;
        var hidden = HideHud();
        while (PhotoFiles.Exists(n)) n++;
        PlayerPrefs.SetInt(SaveKeys.PhotoCounter, n);
        putanja = PhotoFiles.PathOf(n);
        // The frame drawn next is the one without the HUD.
        yield return null;

        Texture2D? captured = null;
        ScreenCapture.CaptureToTexture(t => captured = t);
        float waited = 0f;
        while (captured == null && waited < LongestWait)
        {
            waited += Time.UnscaledDeltaTime;
            yield return null;
        }
        ShowHud(hidden);
        var photo = captured == null ? null : Save(captured);
        mozeSlika = true;
        if (photo == null)
        {
            Log.Warning(captured == null ? $"the screen capture did not come back in {LongestWait} s; no photo" : "the photo could not be saved");
            yield break;
        }
        GameObject.Find(Komunikacija.ObjectName)?.SendMessage(nameof(Komunikacija.OsveziGaleriju), putanja, MessageReceiver.Optional);
        galerija?.PokaziNovu(putanja, photo);
        kontrolaProtoka.Call(r => r.UpaliShare());
    }

    /// <summary>
    /// A window wider than the room is drawn for shows the room's walls running on at the sides; a photo keeps to
    /// the room itself, its centred 16:9 part.
    /// </summary>
    private static bool WiderThanTheRoom => Screen.Width >= Screen.Height * WidestUncut;

    /// <summary>The widest window whose photo is the whole window.</summary>
    public const float WidestUncut = 1.79f;

    /// <summary>Writes the capture (its centred 16:9 part from a wide window); the picture as stored, or null.</summary>
    private Texture2D? Save(Texture2D picture)
    {
        if (WiderThanTheRoom) picture = Crop(picture);
        if (!PhotoFiles.EnsureFolder()) return null;
        try
        {
            File.WriteAllBytes(putanja, picture.EncodeToPng());
            return picture;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"photo {putanja} cannot be written: {e.Message}");
            return null;
        }
    }

    /// <summary>The centred part of the picture <see cref="NotchAspect"/> times as wide as it is high.</summary>
    public static Texture2D Crop(Texture2D picture)
    {
        int w = Math.Min(picture.Width, (int)(picture.Height * NotchAspect));
        int from = (picture.Width - w) / 2;
        var cut = new Texture2D(w, picture.Height) { Name = picture.Name };
        for (int y = 0; y < picture.Height; y++)
            for (int x = 0; x < w; x++) cut.SetPixel32(x, y, picture.GetPixel32(x + from, y));
        cut.Apply();
        return cut;
    }

    private List<GameObject> HideHud()
    {
        var hidden = new List<GameObject>();
        foreach (var go in DugmiciDnevnaZagasenje)
        {
            if (go is not { IsAlive: true, ActiveSelf: true }) continue;
            go.SetActive(false);
            hidden.Add(go);
        }
        return hidden;
    }

    // Only what the capture hid comes back, so a HUD layer the router hid meanwhile stays hidden.
    private static void ShowHud(List<GameObject> hidden)
    {
        foreach (var go in hidden)
            if (go.IsAlive) go.SetActive(true);
    }
}

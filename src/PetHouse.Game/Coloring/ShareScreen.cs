using System.Globalization;
using PetHouse.Engine.Input;
using PetHouse.Engine.Rendering;
using PetHouse.Game.Shell.Bridge;
using PetHouse.Game.Shell.Clicks;
using PetHouse.Game.Shell.Prefs;
namespace PetHouse.Game.Coloring;

/// <summary>
/// The share screen, after a finished picture was written: it shows that picture (its own texture, never the
/// packaged line art's), passes it to the host's share sheet, saves a copy into the house's photo gallery, hangs
/// on in the living room, goes back to painting, home to the library, or on to the next picture.
/// </summary>
public sealed class ShareScreen : Component
{
    public const string ObjectName = "ShareScreen";
    public const string GalleryFolder = "Brimlow";

    public Camera? HudCamera;
    public ScreensControl? screenControl;
    public PaintScreen? paintScreen;
    public SoundControl? soundCtrl;
    public SpriteRenderer? sharePlane;
    public float planeWorldSize = 5f;
    public string sharePath = "";
    public GameObject? savedNotice, failedNotice, roomNotice;

    private Klik? _klik;
    private float _noticeUntil;

    public static string GalleryPhoto(int k) =>
        Path.Combine(ColoringFiles.Root, GalleryFolder, "Photo0" + k.ToString(CultureInfo.InvariantCulture) + ".png");

    protected override void OnShown()
    {
        HideNotices();
        int k = PlayerPrefs.GetInt(SaveKeys.ColoringShareNumber, 0);
        sharePath = ColoringFiles.Finished(Math.Max(0, k));
        var picture = new Texture2D(1, 1) { Name = "finished" };
        if (sharePlane != null && ColoringFiles.TryRead(sharePath, picture))
            sharePlane.Sprite = Sprite.Create(picture, picture.Width / planeWorldSize);
        PetHouse.Game.Minigames.Frame.RunFrame.Mission(48, 1, 48);
    }

    protected override void OnUpdate()
    {
        if (Time.Elapsed > _noticeUntil) HideNotices();
        if (DialogsControl.dialogActive) return;
        if (Input.GetKeyUp(Key.Back))
        {
            BackToPainting();
            return;
        }
        _klik ??= new Klik(() => HudCamera) { IgnoreEmpty = true };
        if (_klik.Proveri(out string name)) Click(name);
    }

    public void Click(string name)
    {
        if (name.Contains("Button", StringComparison.Ordinal)) soundCtrl?.PustiZvuk(SoundControl.Click);
        switch (name)
        {
            case "BackButton": BackToPainting(); break;
            case "HomeButton": paintScreen?.ContinueToLibraryScren(); break;
            case "NextButton":
                ScreensControl.nextImage = true;
                paintScreen?.ContinueToLibraryScren();
                break;
            case "SaveShareButton": SaveImageLocaly(); break;
            case "DefaultShareButton": DefaultImageShare(); break;
            case "SetAsRoomDecorButton":
                Show(roomNotice);
                break;
        }
    }

    private void BackToPainting()
    {
        screenControl?.EnableScreen(ScreensControl.Painting);
        paintScreen?.BucketMode();
    }

    /// <summary>The host's share sheet gets the finished picture's path.</summary>
    public void DefaultImageShare()
    {
        var kom = GameObject.Find(Komunikacija.ObjectName)?.GetComponent<Komunikacija>();
        if (kom == null) return;
        kom.PodesiTekstZaShare("bojanaka");
        kom.DefaultShareSlike(sharePath);
        PetHouse.Game.Minigames.Frame.RunFrame.Mission(67, 1, 67);
    }

    /// <summary>
    /// Copies the finished picture into the photo gallery under the first free number. The gallery's counter
    /// moves only once the copy is there; a failed copy is reported and changes nothing.
    /// </summary>
    public bool SaveImageLocaly()
    {
        int k = ColoringFiles.FirstFree(GalleryPhoto);
        string target = GalleryPhoto(k);
        Log.Info("Kopiraj sliku sa putanje : " + sharePath + " na putanju : " + target);
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(target)!);
            File.Copy(sharePath, target, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException or ArgumentException)
        {
            Log.Warning($"the picture could not be copied to the photos: {e.Message}");
            soundCtrl?.PustiZvuk(SoundControl.Refused);
            Show(failedNotice);
            return false;
        }
        PlayerPrefs.SetInt(SaveKeys.PhotoCounter, k);
        PlayerPrefs.Save();
        Log.Info("Slika iskpirana : " + k.ToString(CultureInfo.InvariantCulture));
        GameObject.Find(Komunikacija.ObjectName)?.GetComponent<Komunikacija>()?.OsveziGaleriju(target);
        Show(savedNotice);
        return true;
    }

    private void Show(GameObject? notice)
    {
        HideNotices();
        notice?.SetActive(true);
        _noticeUntil = Time.Elapsed + 3f;
    }

    private void HideNotices()
    {
        savedNotice?.SetActive(false);
        failedNotice?.SetActive(false);
        roomNotice?.SetActive(false);
    }
}

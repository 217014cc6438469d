using System.Globalization;
using PetHouse.Engine.Input;
using PetHouse.Engine.Rendering;
using PetHouse.Game.Shell.Bridge;
using PetHouse.Game.Shell.Clicks;
using PetHouse.Game.Shell.Prefs;
using PetHouse.Game.Ui.Localisation;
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

    /// <summary>
    /// The share buttons in their order: 0 the host's share (always), 1 to 3 the social apps the host reported
    /// ("ImaFacebook", "ImaTwitter", "ImaInstagram"), 4 never shown.
    /// </summary>
    public List<GameObject?> Buttons = new();

    /// <summary>The visible share buttons, in order, spread evenly over the row.</summary>
    public List<GameObject> buttonsArray = new();
    public int numberOfActiveButtons;

    /// <summary>The row's ends and height, in design units.</summary>
    public float rowLeft = 820f, rowRight = 1180f, rowY = 400f;

    public CommunicationColoringPages? com;

    // The gallery copy made of the picture shown, which the desktop's share hands on.
    private string? _galleryCopy;

    private Klik? _klik;
    private float _noticeUntil;

    public static string GalleryPhoto(int k) =>
        Path.Combine(ColoringFiles.Root, GalleryFolder, "Photo0" + k.ToString(CultureInfo.InvariantCulture) + ".png");

    protected override void OnShown()
    {
        HideNotices();
        _galleryCopy = null;
        com ??= GameObject.Find(CommunicationColoringPages.ObjectName)?.GetComponent<CommunicationColoringPages>();
        LayOutButtons();
        com?.InterstitialAds("");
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
            case "DefaultShareButton": ShareBy(c => c.DefaultImageShare(sharePath)); break;
            case "FaceShareButton": ShareBy(c => c.FaceImageShare(sharePath)); break;
            case "TwitterShareButton": ShareBy(c => c.TwitterImageShare(sharePath)); break;
            case "InstagramButton": ShareBy(c => c.InstagramImageShare(sharePath)); break;
            case "VKShareButton": com?.VKImageShare(sharePath); break;
            case "SetAsRoomDecorButton": paintScreen?.OpenAnimScreen(); break;
        }
    }

    private void BackToPainting()
    {
        screenControl?.EnableScreen(ScreensControl.Painting);
        paintScreen?.BucketMode();
    }

    /// <summary>
    /// Button 0 always, the social apps' buttons by their keys, button 4 never; the visible ones share the row's
    /// width equally, each in the middle of its part.
    /// </summary>
    public void LayOutButtons()
    {
        buttonsArray.Clear();
        for (int i = 0; i < Buttons.Count; i++)
        {
            if (Buttons[i] is not { IsAlive: true } button) continue;
            bool shown = i switch
            {
                0 => true,
                1 => PlayerPrefs.HasKey(SaveKeys.SocialButtons[2]),
                2 => PlayerPrefs.HasKey(SaveKeys.SocialButtons[1]),
                3 => PlayerPrefs.HasKey(SaveKeys.SocialButtons[0]),
                _ => false,
            };
            button.SetActive(shown);
            if (shown) buttonsArray.Add(button);
        }
        numberOfActiveButtons = buttonsArray.Count;
        if (numberOfActiveButtons == 0) return;
        float part = (rowRight - rowLeft) / numberOfActiveButtons;
        for (int i = 0; i < numberOfActiveButtons; i++)
        {
            var t = buttonsArray[i].Transform;
            var at = PetHouse.Game.Ui.Kit.Design.ToWorld(new Vector2(rowLeft + part / 2f + part * i, rowY), t.Position.Z);
            t.Position = at;
        }
    }

    /// <summary>
    /// A share through the host's bridge (nothing without it). On a desktop the host's share is a copy in the
    /// player's pictures folder, made from the picture's copy in the photo gallery; a toast says how it went.
    /// </summary>
    public void ShareBy(Action<CommunicationColoringPages> how)
    {
        if (com == null || GameObject.Find(Komunikacija.ObjectName) == null) return;
        how(com);
        if (_galleryCopy == null && !SaveImageLocaly(notice: false)) return;
        bool saved = File.Exists(_galleryCopy) && GameRuntime.Current.HostActivity.CallBool(
            PetHouse.Game.Pet.Photos.ShareSlikeEkran.SaveCopyAction, _galleryCopy);
        com.Toastuj(XmlTexts.TextOrPlaceholder(XmlTexts.Interfejs,
            saved ? PetHouse.Game.Pet.Photos.PhotoTexts.Saved : PetHouse.Game.Pet.Photos.PhotoTexts.NotSaved));
    }

    /// <summary>
    /// Copies the finished picture into the photo gallery under the first free number. The gallery's counter
    /// moves only once the copy is there; a failed copy is reported and changes nothing.
    /// </summary>
    public bool SaveImageLocaly(bool notice = true)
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
        _galleryCopy = target;
        com?.SaveImage(target);
        if (notice) Show(savedNotice);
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

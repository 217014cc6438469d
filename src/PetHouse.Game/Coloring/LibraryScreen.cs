using System.Globalization;
using PetHouse.Engine.Input;
using PetHouse.Engine.Rendering;
using PetHouse.Game.Shell;
using PetHouse.Game.Shell.Clicks;
using PetHouse.Game.Shell.Prefs;
using PetHouse.Game.Ui.Localisation;
namespace PetHouse.Game.Coloring;

/// <summary>
/// The coloring book's picture library: the 20 pictures as cards, each showing its saved progress (or its line
/// art), with a badge while it is closed: the level that opens it, or its price. A tap opens the picture, after
/// unlocking it when the level or the coins allow; a player short of coins goes to the house's shop.
/// </summary>
public sealed class LibraryScreen : Component
{
    public const string ObjectName = "LibraryScreen";
    public const string BoxPrefix = "PaintsBoxes";
    public const string BackName = "BackButton", CoinsName = "CoinsHolderDugme", NewsletterName = "NewsletterButton",
        WatchName = "WatchDugme";
    public const int WatchLook = 0, NoVideoLook = 1;
    public const float VideoCheckSeconds = 2f;
    public const int LevelText = 59;

    public enum KljuceviSlike { obicna = 0, otvorena = 1, otkljucavaSe = 2 }

    /// <summary>A picture's lock: its kind, the level that opens it (kind 2), its price in coins (kind 0).</summary>
    public sealed record PodesavanjeSlika(KljuceviSlike kljuc, int otkljucavaNaNivou, int cenaSlike);

    /// <summary>What one card shows.</summary>
    public sealed class Box
    {
        public GameObject? LevelBadge, PriceBadge;
        public TextRenderer? Label;
        public SpriteRenderer? Thumbnail;
        public float ThumbnailSize;
    }

    public Camera? HudCamera;
    public ScreensControl? screenControl;
    public PaintControlLogic? paintControl;
    public SoundControl? soundCtrl;
    public List<Box> boxes = new();
    public bool loadImage;

    /// <summary>The newsletter's envelope, shown until the player has signed up.</summary>
    public GameObject? newsletterButton;

    /// <summary>The free-coins video's looks: the watch button, and the grey "no video yet".</summary>
    public List<GameObject?> videoLooks = new();

    public CommunicationColoringPages? com;

    /// <summary>The book's localiser, which words the level locks.</summary>
    public xmlParserColoringPages? xml;

    private Klik? _klik;

    public static PodesavanjeSlika Settings(int i) => ColoringPictures.Slike[i];

    public static int PlayerLevel => PlayerPrefs.GetInt(SaveKeys.Level, 1);

    public static bool IsOpen(int i)
    {
        if (PlayerPrefs.HasKey(SaveKeys.Indexed(SaveKeys.ColoringUnlocked, i))) return true;
        var s = Settings(i);
        return s.kljuc switch
        {
            KljuceviSlike.otkljucavaSe => PlayerLevel >= s.otkljucavaNaNivou,
            KljuceviSlike.obicna => false,
            _ => true,
        };
    }

    protected override void OnShown()
    {
        loadImage = false;
        for (int i = 0; i < boxes.Count && i < ColoringPictures.Count; i++) ShowLock(i);
        newsletterButton?.SetActive(!PlayerPrefs.HasKey(SaveKeys.EmailSubscribed));
        StartRoutine(nameof(ProveraVidea));
    }

    protected override void OnHidden() => StopRoutine(nameof(ProveraVidea));

    /// <summary>Whether a video can be watched for coins: asked at once, then every two seconds while the library shows.</summary>
    public IEnumerator ProveraVidea()
    {
        while (true)
        {
            PodesiVideo();
            yield return Wait.Seconds(VideoCheckSeconds);
        }
    }

    /// <summary>The video's look for now; a desktop host has no videos, so it stays "no video yet" there, as in the shop.</summary>
    public void PodesiVideo()
    {
        PetHouse.Game.Minigames.Frame.RunFrame.ToBridge(PetHouse.Game.Minigames.Frame.RunFrame.CheckVideoMessage, "Bojanka");
        int shown = Konstante.imaVideoReklame ? WatchLook : NoVideoLook;
        for (int i = 0; i < videoLooks.Count; i++) videoLooks[i]?.SetActive(i == shown);
    }

    /// <summary>
    /// The newsletter form, offering the first picture still closed (a sign-up opens it); with every picture
    /// open, the picture painted last.
    /// </summary>
    public void OpenNewsletter()
    {
        for (int i = 0; i < ColoringPictures.Count; i++)
            if (!IsOpen(i))
            {
                ScreensControl.textureNum = i;
                break;
            }
        screenControl?.EnableScreen(ScreensControl.Newsletter);
    }

    protected override void OnStart()
    {
        for (int i = 0; i < boxes.Count && i < ColoringPictures.Count; i++) ShowThumbnail(i);
    }

    private void ShowLock(int i)
    {
        var box = boxes[i];
        var s = Settings(i);
        bool open = IsOpen(i);
        box.LevelBadge?.SetActive(!open && s.kljuc == KljuceviSlike.otkljucavaSe);
        box.PriceBadge?.SetActive(!open && s.kljuc == KljuceviSlike.obicna);
        if (box.Label == null) return;
        box.Label.GameObject.SetActive(!open);
        bool byLevel = s.kljuc == KljuceviSlike.otkljucavaSe;
        box.Label.Text = byLevel
            ? (xml?.VratiMiTekstBojanka(LevelText) ?? XmlTexts.Tekst(XmlTexts.MiniIgrice, LevelText)) + " "
                + s.otkljucavaNaNivou.ToString(CultureInfo.InvariantCulture)
            : s.cenaSlike.ToString(CultureInfo.InvariantCulture);
        float size = byLevel && xml != null ? xml.VratiMiVelicinu(LevelText) : 1f;
        box.Label.Transform.LocalScale = new Vector3(size, size, size);
    }

    /// <summary>The saved thumbnail of a picture that has progress; the box keeps its line art otherwise.</summary>
    private void ShowThumbnail(int i)
    {
        var box = boxes[i];
        if (box.Thumbnail == null || !PlayerPrefs.HasKey(SaveKeys.Indexed(SaveKeys.ColoringProgress, i))) return;
        var texture = new Texture2D(1, 1) { Name = "thumbnail" + i };
        if (!ColoringFiles.TryRead(ColoringFiles.ProgressSticker(i), texture)) return;
        box.Thumbnail.Sprite = Sprite.Create(texture, texture.Width / box.ThumbnailSize);
    }

    protected override void OnUpdate()
    {
        if (DialogsControl.dialogActive) return;
        if (Input.GetKeyUp(Key.Back))
        {
            QuitFromApp();
            return;
        }
        _klik ??= new Klik(() => HudCamera) { IgnoreEmpty = true };
        if (_klik.Proveri(out string name) && !loadImage) Click(name);
    }

    public void Click(string name)
    {
        if (name.Contains("Button", StringComparison.Ordinal)) soundCtrl?.PustiZvuk(SoundControl.Click);
        if (name.StartsWith(BoxPrefix, StringComparison.Ordinal)
            && int.TryParse(name.AsSpan(BoxPrefix.Length), NumberStyles.None, CultureInfo.InvariantCulture, out int i))
            StartPaintBox(i);
        else if (name == BackName) QuitFromApp();
        else if (name == CoinsName) UpaliShopAkoNemasPara();
        else if (name == NewsletterName) OpenNewsletter();
        else if (name == WatchName && Konstante.imaVideoReklame) com?.PustiVideo();
    }

    /// <summary>Opens picture i, unlocking it first when the level or the coins allow.</summary>
    public void StartPaintBox(int i)
    {
        if (i < 0 || i >= ColoringPictures.Count) return;
        Log.Info("Library Otvara sliku: " + i.ToString(CultureInfo.InvariantCulture));
        string unlocked = SaveKeys.Indexed(SaveKeys.ColoringUnlocked, i);
        if (!PlayerPrefs.HasKey(unlocked))
        {
            var s = Settings(i);
            if (s.kljuc == KljuceviSlike.otkljucavaSe && PlayerLevel < s.otkljucavaNaNivou)
            {
                soundCtrl?.PustiZvuk(SoundControl.Refused);
                Log.Info($"Nisi na nivou br: {s.otkljucavaNaNivou} Tr.Nivo: {PlayerLevel}");
                return;
            }
            if (s.kljuc == KljuceviSlike.obicna)
            {
                if (screenControl == null || !screenControl.BuyWithCoins(s.cenaSlike))
                {
                    soundCtrl?.PustiZvuk(SoundControl.Refused);
                    Log.Info("Nema Para Pali Mu Shop");
                    UpaliShopAkoNemasPara();
                    return;
                }
                PetHouse.Game.Minigames.Frame.RunFrame.Mission(78, 1, 78);
            }
            PlayerPrefs.SetString(unlocked, "sss");
            PlayerPrefs.Save();
        }
        soundCtrl?.PustiZvuk(SoundControl.Opens);
        loadImage = true;
        ScreensControl.textureNum = i;
        screenControl?.OpenImageFromLibrary();
    }

    /// <summary>The player lacks coins for a picture: the house opens knowing it should offer the shop.</summary>
    public void UpaliShopAkoNemasPara()
    {
        Konstante.upaliShopIzBojanke = true;
        QuitFromApp();
    }

    public static void QuitFromApp() => CommunicationColoringPages.QuitFromApp();
}

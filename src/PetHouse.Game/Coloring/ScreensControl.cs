using System.Globalization;
using PetHouse.Engine.Rendering;
using PetHouse.Game.Economy.Balances;
using PetHouse.Game.Shell;
using PetHouse.Game.Shell.Prefs;
namespace PetHouse.Game.Coloring;

/// <summary>What the coloring book keeps across its own reloads: the picture being painted, and "open the next".</summary>
public sealed class ColoringState
{
    public int TextureNum;
    public bool NextImage;
    public bool RoomDecorIzBojanke;
}

/// <summary>
/// The coloring book's screen switcher (screen 0 the library, 1 the painting screen), its coin display and its
/// coin purchases. Coins come from the house's own balance as the house reads it (its default when the key is
/// missing, never an invented thousand), and a purchase lowers exactly that.
/// </summary>
public sealed class ScreensControl : Component
{
    public const string ObjectName = "Screens";
    public const int Library = 0, Painting = 1, Share = 2, Newsletter = 3, AfterNewsletter = 5, DecorOffer = 6;

    /// <summary>The picture being painted, 0 to 19; survives the scene's reloads.</summary>
    public static int textureNum
    {
        get => GameRuntime.Current.Local<ColoringState>().TextureNum;
        set => GameRuntime.Current.Local<ColoringState>().TextureNum = Math.Clamp(value, 0, ColoringPictures.Count - 1);
    }

    /// <summary>Open the picture after this one when the scene starts next.</summary>
    public static bool nextImage
    {
        get => GameRuntime.Current.Local<ColoringState>().NextImage;
        set => GameRuntime.Current.Local<ColoringState>().NextImage = value;
    }

    public List<GameObject?> screens = new();
    public List<TextRenderer?> coinsNum = new();
    public PaintControlLogic? paintControl;
    public SoundControl? soundCtrl;

    protected override void OnStart() => SetUPScreensStart();

    /// <summary>
    /// The scene's start: the library, or (after "next" on the share screen) the next picture when it is open;
    /// after the last picture the library with the first one current.
    /// </summary>
    public void SetUPScreensStart()
    {
        OsveziBrojCoina();
        soundCtrl?.PustiLoop(SoundControl.Music);
        if (nextImage)
        {
            nextImage = false;
            int next = textureNum + 1;
            if (next >= ColoringPictures.Count) textureNum = 0;
            else
            {
                textureNum = next;
                Log.Info("NextSlika: " + next.ToString(CultureInfo.InvariantCulture));
                if (PlayerPrefs.HasKey(SaveKeys.Indexed(SaveKeys.ColoringUnlocked, next)))
                {
                    OpenImageFromLibrary();
                    return;
                }
            }
        }
        EnableScreen(Library);
    }

    public void EnableScreen(int index)
    {
        foreach (var s in screens)
            if (s is { IsAlive: true }) s.SetActive(false);
        if (index >= 0 && index < screens.Count && screens[index] is { IsAlive: true } shown) shown.SetActive(true);
    }

    public void OpenImageFromLibrary()
    {
        EnableScreen(Painting);
        paintControl?.SetUpPaintPlane("library");
        if (textureNum is 10 or 14) PetHouse.Game.Minigames.Frame.RunFrame.Mission(93, 1, 93);
    }

    /// <summary>The house's balance, as the house itself reads it.</summary>
    public static int Balance() =>
        Math.Clamp(PlayerPrefs.GetInt(SaveKeys.Coins, CoinsKontroler.DefaultCount), 0, CoinsKontroler.MaxCount);

    public void OsveziBrojCoina()
    {
        int balance = Balance();
        Konstante.brojKoina = balance;
        string text = balance.ToString(CultureInfo.InvariantCulture);
        foreach (var t in coinsNum)
            if (t is { IsAlive: true }) t.Text = text;
    }

    /// <summary>Spends <paramref name="price"/> coins when the balance covers it; otherwise answers no and changes nothing.</summary>
    public bool BuyWithCoins(int price)
    {
        Log.Info("Proverava Kupovinu za Cenu " + price.ToString(CultureInfo.InvariantCulture));
        int balance = Balance();
        if (price < 0 || balance < price) return false;
        PlayerPrefs.SetInt(SaveKeys.Coins, balance - price);
        PlayerPrefs.Save();
        OsveziBrojCoina();
        return true;
    }
}

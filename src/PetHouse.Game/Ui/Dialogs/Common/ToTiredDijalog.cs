using PetHouse.Engine.Rendering;
using PetHouse.Game.Shell.Prefs;
using PetHouse.Game.Shell.Router;
namespace PetHouse.Game.Ui.Dialogs.Common;

/// <summary>
/// "Too tired to play" (slot 2), opened by the mini-games menu instead of a game. It shows how many potions of
/// the third kind are left; the potion button closes it and takes the player to the bedroom, where the pet can
/// sleep or drink one. Only the cross clicks.
/// </summary>
public sealed class ToTiredDijalog : DialogPattern
{
    public const string XButton = "xDugmeToTired";
    public const string PotionButton = "PotionDugme";

    /// <summary>The outcome that goes to the bedroom.</summary>
    public const string BedroomOutcome = "sad";

    /// <summary>The router's operation that shows the bedroom.</summary>


    /// <summary>The potion kind whose count is shown.</summary>
    public const int ShownPotion = 2;

    public const int KindCount = 4;

    public static readonly DialogOptions Opcije = DialogOptions.Full with
    {
        FrameOnOpening = null,
        ClickSound = false,
    };

    /// <summary>The counts of the four potion kinds, as saved.</summary>
    public int[] kolicinaNamirnicaPotions = new int[KindCount];

    /// <summary>The text that shows the count.</summary>
    public TextRenderer? brojPotionaText;

    public ToTiredDijalog() => opcije = Opcije;

    protected override void OnOpening()
    {
        kolicinaNamirnicaPotions = ArrayPrefs.GetIntArray(SaveKeys.Potions, 0, KindCount);
        // A damaged or short array shows none rather than failing the dialog.
        int broj = kolicinaNamirnicaPotions.Length > ShownPotion ? kolicinaNamirnicaPotions[ShownPotion] : 0;
        if (brojPotionaText is { IsAlive: true }) brojPotionaText.Text = broj.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    // The counts are the care rooms'; they go back as they were read.
    protected override void OnHiding() => ArrayPrefs.SetIntArray(SaveKeys.Potions, kolicinaNamirnicaPotions);

    protected override void OnButton(string ime)
    {
        if (ime == XButton)
        {
            PustiZvuk(ClickSound);
            ZatvoriDijalog(CloseOutcome);
        }
        else if (ime == PotionButton) ZatvoriDijalog(BedroomOutcome);
    }

    protected override void AfterClosing(string ishod)
    {
        if (ishod == BedroomOutcome) kontrolaProtoka.Call(r => r.UpaliSobuSpavacu());
    }
}

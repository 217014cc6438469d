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
    public const string DugmeX = "xDugmeToTired";
    public const string DugmePotion = "PotionDugme";

    /// <summary>The outcome that goes to the bedroom.</summary>
    public const string IshodSpavaca = "sad";

    /// <summary>The router's operation that shows the bedroom.</summary>


    /// <summary>The potion kind whose count is shown.</summary>
    public const int PrikazaniPotion = 2;

    public const int BrojVrsta = 4;

    public static readonly DialogOptions Opcije = DialogOptions.Pune with
    {
        OkvirNaOtvaranju = null,
        ZvukKlika = false,
    };

    /// <summary>The counts of the four potion kinds, as saved.</summary>
    public int[] kolicinaNamirnicaPotions = new int[BrojVrsta];

    /// <summary>The text that shows the count.</summary>
    public TextRenderer? brojPotionaText;

    public ToTiredDijalog() => opcije = Opcije;

    protected override void PriOtvaranju()
    {
        kolicinaNamirnicaPotions = ArrayPrefs.GetIntArray(SaveKeys.Potions, 0, BrojVrsta);
        // A damaged or short array shows none rather than failing the dialog.
        int broj = kolicinaNamirnicaPotions.Length > PrikazaniPotion ? kolicinaNamirnicaPotions[PrikazaniPotion] : 0;
        if (brojPotionaText is { IsAlive: true }) brojPotionaText.Text = broj.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    // The counts are the care rooms'; they go back as they were read.
    protected override void PriSkrivanju() => ArrayPrefs.SetIntArray(SaveKeys.Potions, kolicinaNamirnicaPotions);

    protected override void NaDugme(string ime)
    {
        if (ime == DugmeX)
        {
            PustiZvuk(ZvukKlika);
            ZatvoriDijalog(IshodZatvori);
        }
        else if (ime == DugmePotion) ZatvoriDijalog(IshodSpavaca);
    }

    protected override void PosleZatvaranja(string ishod)
    {
        if (ishod == IshodSpavaca) kontrolaProtoka.Call(r => r.UpaliSobuSpavacu());
    }
}

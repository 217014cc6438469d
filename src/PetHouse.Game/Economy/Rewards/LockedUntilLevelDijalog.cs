using System.Globalization;
using PetHouse.Engine.Rendering;
using PetHouse.Game.Decor;
using PetHouse.Game.Rooms.Bathroom;
using PetHouse.Game.Rooms.Bedroom;
using PetHouse.Game.Rooms.Kitchen;
using PetHouse.Game.Rooms.LivingRoom;
using PetHouse.Game.Rooms.Wardrobe;
using PetHouse.Game.Ui.Dialogs;
namespace PetHouse.Game.Economy.Rewards;

/// <summary>
/// The locked-until-level dialog (slot 4): an element that unlocks at a higher level, its early price, and the
/// unlock button that asks the decor or wardrobe screen on show to buy it early. The screen that opens the dialog
/// writes the price and plays the refusal sound, so the dialog plays no opening sound of its own; the screen also
/// does the buying, and on a short balance it replaces this dialog with the not-enough-coins one.
/// </summary>
public sealed class LockedUntilLevelDijalog : DialogPattern
{
    public const string XDugme = "xDugmeLockedUntil";
    public const string UnlockDugme = "UnlockDugme";

    /// <summary>Coins added for each level the element is still away, and the most an early price can be.</summary>
    public const int DoplataPoNivou = 500, NajvisaCena = 5000;

    /// <summary>The screens that can buy early, asked in this order: the four rooms' decor, then the wardrobe.</summary>
    public DecorDnevnaInterfejs? decorDnevna;
    public DecorKuhinjaInterfejs? decorKuhinja;
    public DecorKupatiloInterfejs? decorKupatilo;
    public DecorSpavacaInterfejs? decorSpavaca;
    public DressUpSoba? decorDressUp;

    /// <summary>The two price texts (face and shadow), written by the screen that opens the dialog.</summary>
    public TextRenderer? cenaText, cenaText2;

    public LockedUntilLevelDijalog()
    {
        opcije = DialogOptions.Pune with { ZvukOtvaranja = false, ZvukZatvaranja = false };
    }

    /// <summary>
    /// The early price of an element of price <paramref name="cena"/> that unlocks at <paramref name="nivoElementa"/>,
    /// for a player at <paramref name="nivoIgraca"/>: its own price once reached, else 500 more per missing level, at
    /// most 5000, and never below its own price.
    /// </summary>
    public static int CenaRanijeKupovine(int cena, int nivoElementa, int nivoIgraca)
    {
        if (nivoIgraca >= nivoElementa) return cena;
        long ranije = Math.Min((long)cena + (long)DoplataPoNivou * (nivoElementa - nivoIgraca), NajvisaCena);
        return (int)Math.Max(ranije, cena);
    }

    /// <summary>Writes the early price into both price texts.</summary>
    public void PodesiCenu(int cena)
    {
        string tekst = cena.ToString(CultureInfo.InvariantCulture);
        if (cenaText != null) cenaText.Text = tekst;
        if (cenaText2 != null) cenaText2.Text = tekst;
    }

    /// <summary>The first of the five screens that is on show, or null.</summary>
    public Component? EkranNaPrikazu()
    {
        Component?[] ekrani = [decorDnevna, decorKuhinja, decorKupatilo, decorSpavaca, decorDressUp];
        return ekrani.FirstOrDefault(e => e is { IsAlive: true } && e.GameObject.ActiveInHierarchy);
    }

    protected override void NaDugme(string ime)
    {
        if (ime == XDugme) ZatvoriDijalog(IshodZatvori);
        else if (ime == UnlockDugme) KupiRanije();
    }

    private void KupiRanije()
    {
        switch (EkranNaPrikazu())
        {
            case DecorScreen decor: decor.KupiItemSkuplje(); break;
            case DressUpSoba garderoba: garderoba.KupiItemSkuplje(); break;
            default: Log.Info($"{Name}: no decor or wardrobe screen is on show to buy early"); break;
        }
    }
}

using PetHouse.Engine.Rendering;
using PetHouse.Game.Shell;

namespace PetHouse.Game.Economy;

/// <summary>
/// Keeps the coin and diamond balances of the main scene: loads them when the scene starts, is their only writer
/// while it runs, saves every change at once and lets every on-screen counter count towards the balance.
/// Sits on the object "CoinsKontroler".
/// </summary>
public sealed class CoinsKontroler : Component
{
    public const string ObjectName = "CoinsKontroler";
    public const int MaksimalniBroj = 999999;
    public const string KljucKoina = "brojKoina";
    public const string KljucDijamanata = "brojDijamanata";

    public int trenutnoPrikazanBrojKoina;
    public int trenutnoPrikazanBrojDijamanta;

    /// <summary>Every coin counter of the scene (an empty entry is allowed and skipped).</summary>
    public List<TextRenderer?> coinsTexts = new();

    /// <summary>Every diamond counter of the scene.</summary>
    public List<TextRenderer?> diamantsTexts = new();

    public bool pauza;
    public float korakKoini;
    public float korakDijamanti;

    public void PovecajBrojKoina(int kolicina) { }

    public void PovecajBrojDijamanata(int kolicina) { }

    public void SmanjiBrojKoina(int cena) { }

    public void SmanjiBrojDijamanata(int cena) { }

    public bool ProveriDaLiImaDovoljnoKoina(int cena) => false;

    public bool ProveriDaLiImaDovoljnoDijamanata(int cena) => false;

    public void OsveziBrojKoina() { }
}

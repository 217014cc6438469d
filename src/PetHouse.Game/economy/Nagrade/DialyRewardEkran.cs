using PetHouse.Engine.Animation;
using PetHouse.Engine.Rendering;
using PetHouse.Game.Ui.Zvuk;

namespace PetHouse.Game.Economy.Nagrade;

/// <summary>
/// The daily-reward panel (full-screen panel 23): the day strip, the chest of the day that opens on the first tap,
/// the cards turned over one per tap, the hand that hints where to tap, and the way back to the room.
/// </summary>
public sealed class DialyRewardEkran : Component
{
    public const string ObjectName = "DialyRewardEkran";

    // ---- links set in the scene ----

    /// <summary>The scroll view that holds the day strip.</summary>
    public Transform? rectScroll;

    public Camera? HudCamera;
    public KontrolaZvuka? kojiZvuk;

    /// <summary>The screen router, reached by message.</summary>
    public Component? kontrolaProtoka;

    public KontrolaDnevnihNagrada? kontrolaNagrada;

    /// <summary>The texts that show how many cards are left.</summary>
    public List<TextRenderer?> brojKarata = new();

    /// <summary>The pile of cards still to come.</summary>
    public GameObject? holderKartoniKarte;

    public GameObject? rukaHolder;

    /// <summary>Shown when every card of the day is done.</summary>
    public GameObject? bubble;

    /// <summary>Holds the three chest objects.</summary>
    public Transform? animatorHolder;

    public Transform? holderKarte;

    /// <summary>The card the panel copies for each card it shows.</summary>
    public GameObject? sablonKarte;

    // ---- state ----

    public bool blokirajKlik;
    public int brojacKarti;
    public bool prviPut = true;
    public Animator? anim;

    public void ResetujStanja() { }

    public void PodesiBrojKarata() { }

    public void UpaliEkranTut(float sekunde) { }

    public void UgasiRukuTut() { }

    public void KlikNa2DObjekat(string ime) { }

    public void PodesiKartu(GameObject karta) { }

    public IEnumerator UpaliRukaTut(float sekunde) { yield break; }

    public IEnumerator InstancirajPodesiKartu() { yield break; }

    public IEnumerator UnistiZadnjiKartu() { yield break; }
}

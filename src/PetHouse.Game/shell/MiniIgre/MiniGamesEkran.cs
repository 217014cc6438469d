using PetHouse.Engine.Rendering;
using PetHouse.Game.Ui.Zvuk;

namespace PetHouse.Game.Shell.MiniIgre;

/// <summary>
/// The mini-games menu, full-screen panel 4 of the house: a grid of game boxes in the menu order that the player
/// scrolls with a finger. A tap on a box starts that game (or refuses while the pet is tired); a tap on a sibling
/// app asks the bridge to open it. The grid is built afresh each time the panel is shown.
/// </summary>
public sealed class MiniGamesEkran : Component
{
    // ---- set in the scene ----

    /// <summary>Holds the game boxes, one child per grid position.</summary>
    public Transform? sliderHolder;

    /// <summary>What a drag moves up and down; it carries <see cref="sliderHolder"/>.</summary>
    public Transform? sliderHolderKretanje;

    public float granicaDole;
    public float granicaGore = 9f;

    /// <summary>The camera of the touch ray.</summary>
    public Camera? HudCamera;

    /// <summary>The screen router; asked by operation name.</summary>
    public Component? kontrolaProtoka;

    public KontrolaZvuka? kojiZvuk;

    /// <summary>The header above the sibling-app section.</summary>
    public GameObject? minigamesHeader;

    // ---- run-time state ----

    public Komunikacija? kom;
    public string rez2dKamera = "";
    public string pom = "";
    public Vector3 pocetnaSlider;
    public Vector3 pocetnaMis;
    public float vremeKlika;
    public string imeIgre = "";

    public void PodesiEkran() { }

    public void KlikNa2DObjekat(string ime) { }

    public IEnumerator UpaliSaZakaznjenjem(string ime)
    {
        yield break;
    }

    public void UpaliIgru(int redniBroj) { }

    public void OtvoriExternuIgru(string paket) { }

    public void UpaliMiniIgruPoslePotion() { }

    public void ProveriDownload(string tekst) { }

    public void ProverioDonwload(string odgovor) { }
}

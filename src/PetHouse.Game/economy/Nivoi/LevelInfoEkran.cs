using PetHouse.Engine.Animation;
using PetHouse.Engine.Rendering;
using PetHouse.Game.Ui.Lokalizacija;
using PetHouse.Game.Ui.Zvuk;

namespace PetHouse.Game.Economy.Nivoi;

/// <summary>
/// The level info panel (panel 3), opened from the HUD's level badge: the pet's name, which the player may type
/// anew, and its birthday.
/// </summary>
public sealed class LevelInfoEkran : Component
{
    public const string KljucImena = "imeLjubimca";
    public const string KljucRodjenja = "datumRodjenja";
    public const string PodrazumevanoIme = "Pindro";
    public const string PodrazumevaniDatum = "14.11.2016.";
    public const int NajduzeIme = 13;

    // ---- set in the scene ----

    public Camera? HudCamera;

    /// <summary>The screen router; asked by operation name.</summary>
    public Component? kontrolaProtoka;

    public KontrolaZvuka? kojiZvuk;
    public xmlParser? xmlParser;
    public Animator? animator;

    /// <summary>The closing clip; the close waits half its length.</summary>
    public AnimationClip? clip;

    public TextRenderer? ime_karaktera_tekst, ime_karaktera_tekst_iza;
    public TextRenderer? textRodjenjePande, textRodjenjePandeIza;

    // ---- state ----

    /// <summary>The birthday label.</summary>
    public string date = "";

    /// <summary>The keyboard open for the name, if any.</summary>
    public TastaturaNaEkranu? keyboard;

    public bool blokirajKlik;

    public void UpaliTastaturu() { }

    public void UgasiTastaturu() { }

    public void PodesiTekstRodjenjeLjubimca() { }

    public IEnumerator zatvoriDijalog()
    {
        yield break;
    }
}

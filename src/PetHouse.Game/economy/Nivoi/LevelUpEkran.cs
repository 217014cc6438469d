using PetHouse.Engine.Rendering;
using PetHouse.Game.Decor;
using PetHouse.Game.Ui.Zvuk;

namespace PetHouse.Game.Economy.Nivoi;

/// <summary>
/// The level-up screen (panel 2) and the screen after the last level (panel 12): fills itself when shown, holds
/// taps off for the reveal, then any tap re-arms level-ups and leaves, or opens the screen of a tapped unlock.
/// </summary>
public sealed class LevelUpEkran : Component
{
    public const string ImeLevelUpEkrana = "2LevelUpEkran";

    /// <summary>Seconds of the reveal, before taps count.</summary>
    public const float VremeOtkrivanja = 4f;

    // ---- set in the scene ----

    /// <summary>The pet's animation controller; asked by operation name.</summary>
    public Component? animacije;

    public LevelKontroler? levelKontrola;
    public KontrolaZvuka? kojiZvuk;

    /// <summary>The screen router; asked by operation name.</summary>
    public Component? kontrolaProtoka;

    public Camera? HudCamera;
    public ItemsControllScript? itemsControll;
    public Material? avatarMat;

    /// <summary>The three unlock entries, "Unlocked1" to "Unlocked3".</summary>
    public List<ElementsToUnlockInterface?> dugmiciElementi = new();

    // ---- state ----

    public bool mozeKlik;

    public void OmoguciKlik() { }

    public void KlikNa2DObjekat(string ime) { }

    public void SrediPosleLevelUp() { }
}

using PetHouse.Engine.Rendering;
using PetHouse.Game.Ui.Zvuk;

namespace PetHouse.Game.Economy;

/// <summary>The missions panel (full-screen panel 20): lists the missions in play, collects rewards, closes.</summary>
public sealed class MisijaEkran : Component
{
    public Camera? kamera;
    public KontrolaZvuka? kojiZvuk;

    /// <summary>The screen router's object; it is asked by message for the previous room.</summary>
    public GameObject? kontrolaProtoka;

    public KontrolaZadataka? kontrolaZadataka;

    /// <summary>Taps wait while a collection runs.</summary>
    public bool blokirajKlik;
}

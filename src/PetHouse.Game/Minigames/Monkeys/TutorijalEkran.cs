/*
 * Keeps the shared tutorijal flag equal to this screen's visibility, which stops the cannon from
 * turning or firing. Back, Space, Enter or the close button all end in Play, which hides the
 * screen and asks the switcher for the play screen.
 */
using PetHouse.Engine.Input;
using PetHouse.Engine.Rendering;
using PetHouse.Game.Minigames.Frame;
using PetHouse.Game.Shell;
using PetHouse.Game.Shell.Clicks;
namespace PetHouse.Game.Minigames.Monkeys;

/// <summary>The start screen with the how-to: while it is up the cannon rests; its close button starts play.</summary>
public sealed class TutorijalEkran : Component
{
    public Camera? HudCamera;
    public kontrolaEkrana? upaliEkran;
    public kontrolaZvukaMajmuni? pustiZvuk;
    public string rez2dKamera = "", pom = "";

    private Klik? _klik;
    private Klik Ray => _klik ??= new Klik(() => HudCamera);

    protected override void OnShown() => kontrolaMajmuni.tutorijal = true;

    /// <summary>
    /// Clearing the flag here rather than in Play covers the switcher hiding this screen too.
    /// </summary>
    protected override void OnHidden() => kontrolaMajmuni.tutorijal = false;

    private void Play()
    {
        GameObject.SetActive(false);
        upaliEkran?.UpaliEkran(kontrolaEkrana.Play);
    }

    protected override void OnUpdate()
    {
        if (Input.GetKeyUp(Key.Back))
        {
            if (Konstante.Chartboost) RunFrame.Bridge?.SkloniChartboost();
            else Play();
            return;
        }
        if (Konstante.Chartboost) return;
        if (Input.GetKeyDown(Key.Space) || Input.GetKeyDown(Key.Enter))
        {
            pustiZvuk?.PustiZvuk(kontrolaZvukaMajmuni.Click);
            Play();
            return;
        }
        if (!Ray.Proveri(out string ime)) return;
        // The click sounds for whatever name is reported, but only the close button starts play.
        pustiZvuk?.PustiZvuk(kontrolaZvukaMajmuni.Click);
        if (ime == "xDugmeTutEkran") Play();
    }
}

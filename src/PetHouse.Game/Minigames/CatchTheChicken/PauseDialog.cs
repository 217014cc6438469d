using PetHouse.Engine.Audio;
using PetHouse.Game.Minigames.Frame;
namespace PetHouse.Game.Minigames.CatchTheChicken;

/// <summary>
/// The game's side of the shared pause menu: while it is up the music rests; leaving it by Resume, the close
/// button or Back starts the controller's countdown back into play.
/// </summary>
public sealed class PauseDialog : Component
{
    public MainController? mainControll;
    public AudioSource? pozZvuk;

    protected override void OnShown()
    {
        if (pozZvuk != null && pozZvuk.IsPlaying) pozZvuk.Pause();
        GameplayDialogsControl.dialogActive = true;
    }

    protected override void OnHidden()
    {
        GameplayDialogsControl.dialogActive = false;
        if (pozZvuk != null && RunFrame.SoundOn && pozZvuk.IsPaused) pozZvuk.Resume();
        if (mainControll != null && mainControll.GameObject.ActiveInHierarchy) mainControll.UnPauseTheGame();
    }

    public void ResumeTheGame() => mainControll?.UnPauseTheGame();
}

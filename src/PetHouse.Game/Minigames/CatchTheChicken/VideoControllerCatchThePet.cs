using PetHouse.Game.Shell;
namespace PetHouse.Game.Minigames.CatchTheChicken;

/// <summary>
/// The host's answers to a reward video, called by name on "MainControll". A watched video ends the run with its
/// coins doubled by the end screen; an answer that comes after the run was paid changes nothing.
/// </summary>
public sealed class VideoControllerCatchThePet : Component
{
    public MainController? mainControll;

    public void VideoCompleted(string answer)
    {
        if (mainControll == null || mainControll.Paid) return;
        Konstante.odgledaoVideoMiniIgre = true;
        mainControll.ShowGameOver();
    }

    public void SuccesfullyRevived(string answer) => mainControll?.ShowGameOver();

    public void ShowGameOverScreen(string answer) => mainControll?.ShowGameOver();
}

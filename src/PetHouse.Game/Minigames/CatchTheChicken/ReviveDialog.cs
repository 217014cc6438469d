using PetHouse.Game.Minigames.Frame;
using PetHouse.Game.Shell;
namespace PetHouse.Game.Minigames.CatchTheChicken;

/// <summary>The bonus offer after a wrong landing: double the run's coins for a video, or finish the run.</summary>
public sealed class ReviveDialog : BonusOfferScreen
{
    /// <summary>The run's score, written by the controller at the death.</summary>
    public static int brojOsvojenihnovcica { get => ChickenRun.Current.OfferCoins; set => ChickenRun.Current.OfferCoins = value; }

    public MainController? mainControll;

    protected override int RunCoins => brojOsvojenihnovcica;

    protected override void OnShown()
    {
        Konstante.odgledaoVideoMiniIgre = false;
        GameplayDialogsControl.dialogActive = true;
        base.OnShown();
    }

    protected override void OnHidden() => GameplayDialogsControl.dialogActive = false;

    protected override void FinishRun() => ShowGameOverScreen();

    public void ShowGameOverScreen()
    {
        mainControll?.ShowGameOver();
        if (GameObject.ActiveSelf) GameObject.SetActive(false);
    }
}

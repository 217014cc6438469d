using PetHouse.Engine.Input;
namespace PetHouse.Game.Minigames.Frame;

/// <summary>
/// The how-to page of the pause menu: the next tap anywhere closes it and brings the menu's main page back.
/// </summary>
public sealed class HowToPage : Component
{
    public GameObject? mainPage;

    private int _shownFrame;

    protected override void OnShown() => _shownFrame = Time.FrameCount;

    protected override void OnUpdate()
    {
        // The release that opened the page is not the one that closes it.
        if (Time.FrameCount == _shownFrame || !Input.GetMouseButtonUp(0)) return;
        mainPage?.SetActive(true);
        GameObject.SetActive(false);
    }
}

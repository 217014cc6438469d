using PetHouse.Engine.Input;

namespace PetHouse.Game.Ui.Dialogs;

/// <summary>Hides its own object in the frame the Back key goes down.</summary>
public sealed class EscapeScriptDialog : Component
{
    protected override void OnUpdate()
    {
        if (Input.GetKeyDown(Key.Back)) GameObject.SetActive(false);
    }
}

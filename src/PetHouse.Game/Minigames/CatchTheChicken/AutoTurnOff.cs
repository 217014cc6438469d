namespace PetHouse.Game.Minigames.CatchTheChicken;

/// <summary>An effect that hides itself a while after it shows.</summary>
public sealed class AutoTurnOff : Component
{
    public float timeOfDeath = 3.2f;

    protected override void OnShown() => Invoke(nameof(TurnOff), timeOfDeath);

    public void TurnOff() => GameObject.SetActive(false);
}

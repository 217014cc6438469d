namespace PetHouse.Game.Minigames.Jump;

/// <summary>The vanishing platforms; code 1 makes one also vanish by itself a while after it comes into view.</summary>
public sealed class HolderNestajajuceplatforme : PlatformHolder
{
    public override PlatformKind Kind => PlatformKind.Nestajuca;

    protected override void AfterPlacing(GameObject platform, int pomoc)
    {
        if (pomoc != 1) return;
        var picture = platform.Transform.ChildCount > 0 && platform.Transform.GetChild(0).ChildCount > 0
            ? platform.Transform.GetChild(0).GetChild(0).GameObject
            : null;
        picture?.GetComponent<NestajanjeSprite>()?.PotvrdiGashenje();
    }
}

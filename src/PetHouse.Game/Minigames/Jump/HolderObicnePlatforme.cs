namespace PetHouse.Game.Minigames.Jump;

/// <summary>The plain platforms; the item code decides what (if anything) is put on top.</summary>
public sealed class HolderObicnePlatforme : PlatformHolder
{
    public GenerishiPomociIMonstere? PomociIMonsteriHolder;

    public override PlatformKind Kind => PlatformKind.Obicna;

    protected override void AfterPlacing(GameObject platform, int pomoc)
    {
        if (PomociIMonsteriHolder is not { } items) return;
        var at = platform.Transform.Position;
        switch (pomoc)
        {
            case -1:
                break;
            case 0:
                items.PostaviNesto(at);
                break;
            case -2:
                items.PostaviFeder(at);
                break;
            case >= 21:
                items.PostaviTacno(pomoc - 21, at);
                break;
            default:
                // Codes 1 to 20: one of the first so many kinds, each with its odds by height.
                items.PostaviTacnoProcenat(GameRandom.Range(0, pomoc), at);
                break;
        }
    }
}

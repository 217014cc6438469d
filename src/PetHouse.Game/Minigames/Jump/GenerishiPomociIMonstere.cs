namespace PetHouse.Game.Minigames.Jump;

/// <summary>
/// What goes on top of a plain platform: a spring, a trampoline, a propeller, a rocket or a monster, with odds
/// that thin out with height. Shields, double points, magnets, mega-size and bones are never laid by it.
/// </summary>
public sealed class GenerishiPomociIMonstere : Component
{
    public const float AvatarDelay = 2f;

    public RaketeSve? RaketeHolder1;
    public FederiSve? FederiHolder1;
    public TrampolineSve? TrampolineHolder1;
    public EliseSve? EliseHolder1;
    public MonsteriSve? MonsteriHolder1;
    public GameObject? avatar;

    /// <summary>How far above the platform each item stands.</summary>
    public const float SpringOffset = 0.2f, TrampolineOffset = 0.172f, PropellerOffset = 0.3f, RocketOffset = 0.367f,
        MonsterOffset = 0.563f, PickupOffset = 0.3f;

    /// <summary>The size of the draw of a random item, by platform height: the higher, the rarer every item.</summary>
    public static readonly (float Below, int N)[] AnyItemDraw =
    {
        (100, 200), (200, 250), (400, 300), (600, 450), (800, 600), (1000, 750), (1100, 850), (1300, 900), (1500, 1000),
        (float.PositiveInfinity, 1300),
    };

    /// <summary>What a draw of a random item lays: the first band the draw is below.</summary>
    public static readonly (int Below, int Kind)[] AnyItemByDraw =
    {
        (30, 0), (40, 1), (48, 3), (52, 2), (58, 5), (61, 7), (68, 4), (100, 2), (int.MaxValue, 4),
    };

    /// <summary>The size of the draw of a given kind, by platform height.</summary>
    public static readonly (float Below, int P)[] GivenKindDraw =
    {
        (100, 10), (200, 15), (400, 20), (600, 30), (800, 40), (1000, 50), (1100, 60), (float.PositiveInfinity, 80),
    };

    /// <summary>The highest draw that still lays a given kind, by kind 0 to 9; -1 lays nothing.</summary>
    public static readonly int[] GivenKindLimit = { 59, 24, 4, 2, -1, 4, -1, 1, 24, 24 };

    public const int BoneToTrampolineBelow = 20;

    public static int Lookup((float Below, int N)[] table, float y)
    {
        foreach (var (below, n) in table)
            if (y < below) return n;
        return table[^1].N;
    }

    protected override void OnStart()
    {
        Screen.Orientation = ScreenOrientation.Portrait;
        Frame.RunFrame.Bridge?.UcitajReklameZbogOrjentacije("miniigre");
        Invoke(nameof(PokaziAvatar), AvatarDelay);
    }

    public void PokaziAvatar() => avatar?.SetActive(true);

    /// <summary>The item kind a draw of a random item lays (4 is nothing).</summary>
    public static int AnyItemKind(int r)
    {
        foreach (var (below, kind) in AnyItemByDraw)
            if (r < below) return kind;
        return 4;
    }

    /// <summary>A random item by height.</summary>
    public void PostaviNesto(Vector3 at) => Lay(AnyItemKind(GameRandom.Range(0, Lookup(AnyItemDraw, at.Y))), at);

    /// <summary>A given kind with its odds by height.</summary>
    public void PostaviTacnoProcenat(int kind, Vector3 at)
    {
        if (kind < 0 || kind >= GivenKindLimit.Length) return;
        int r = GameRandom.Range(0, Lookup(GivenKindDraw, at.Y));
        if (r <= GivenKindLimit[kind]) Lay(kind, at);
    }

    public void PostaviTacno(int kind, Vector3 at) => PostaviTacnoProcenat(kind, at);

    private void Lay(int kind, Vector3 at)
    {
        switch (kind)
        {
            case 0: PostaviKosku(at); break;
            case 1: PostaviFeder(at); break;
            case 2: PostaviTrampolinu(at); break;
            case 3: PostaviElisu(at); break;
            case 5: PostaviRaketu(at); break;
            case 7: PostaviDupli(at); break;
            case 8: PostaviStit(at); break;
            case 9: PostaviMonstera(at); break;
        }
    }

    private static Vector3 Above(Vector3 at, float dy) => new(at.X, at.Y + dy, at.Z);

    /// <summary>A bone draw lays a trampoline one time in five and nothing otherwise.</summary>
    public void PostaviKosku(Vector3 at)
    {
        if (GameRandom.Range(0, 100) < BoneToTrampolineBelow) PostaviTrampolinu(at);
    }

    public void PostaviFeder(Vector3 at) => FederiHolder1?.NamestiNaPoziciji(Above(at, SpringOffset));
    public void PostaviTrampolinu(Vector3 at) => TrampolineHolder1?.NamestiNaPoziciji(Above(at, TrampolineOffset));
    public void PostaviElisu(Vector3 at) => EliseHolder1?.NamestiNaPoziciji(Above(at, PropellerOffset));
    public void PostaviRaketu(Vector3 at) => RaketeHolder1?.NamestiNaPoziciji(Above(at, RocketOffset));
    public void PostaviMonstera(Vector3 at) => MonsteriHolder1?.NamestiNaPoziciji(Above(at, MonsterOffset));

    // The pickups below have no pool that places anything: the game never lays them.
    public void PostaviStit(Vector3 at) { }
    public void PostaviDupli(Vector3 at) { }
    public void PostaviMagnet(Vector3 at) { }
    public void PostaviMega(Vector3 at) { }
}

/*
 * Measures the match-3 layout in three window sizes. The abstract class holds the one test and the
 * sealed classes at the end each run it with their own window. The test checks the start panel,
 * starts the level, checks the first target and then opens the pause menu.
 */
using PetHouse.Engine.Rendering;
using PetHouse.Game.Puzzles.Match3;
using PetHouse.Game.Tests.Minigames.Frame;
namespace PetHouse.Game.Tests.Puzzles.Match3;

/// <summary>
/// Match-3 in windows of 4:3, 16:9 and 21:9: the level's card at the left keeps its targets on it, and the
/// panels over the game (the level start, the pause menu) stand clear of the card.
/// </summary>
public abstract class Match3WindowTest((int, int) window) : ArcadeTest(Match3Builder.BuildIndex, window)
{
    /// <summary>
    /// Walks down from the named screen one child at a time and returns the sprite's bounds, so
    /// each name in the path must be a direct step from the one before.
    /// </summary>
    private static Bounds Face(string screen, params string[] path) =>
        path.Aggregate(GameObject.Find(screen)!.Transform, (t, name) => t.Find(name)!).GameObject.GetComponent<SpriteRenderer>()!.Bounds;

    private static Bounds Card => Face("Level", "SidePanel");

    private static void Clear(Bounds panel, Bounds card) =>
        Assert.True(panel.Min.X > card.Max.X, $"the panel's left edge {panel.Min.X:F2} is not clear of the card's right edge {card.Max.X:F2}");

    private static void On(Bounds card, Vector3 at, string what) =>
        Assert.True(at.X > card.Min.X && at.X < card.Max.X && at.Y > card.Min.Y && at.Y < card.Max.Y,
            $"{what} at {at} is off the card {card.Min}..{card.Max}");

    [Fact]
    public void The_targets_stay_on_the_card_and_the_panels_stand_clear_of_it()
    {
        Step(10);
        Assert.True(Shown("MenuPlay"));
        Clear(Face("MenuPlay", "Panel"), Card);
        Tap("PlayDugme");
        // The target icon is measured only after the start panel has had 70 frames to give way to
        // the game.
        Step(70);
        var icon = GameObject.Find("TargetIngr")!.Transform.Find("Ingr0")!;
        On(Card, icon.Position, "the first target");
        // The manager's own idea of the icon's place must agree with the drawn one, in design
        // units.
        Assert.Equal(PetHouse.Game.Ui.Kit.Design.ToDesign(icon.Position), GameObject.FindFirst<LevelManager>()!.IconAt(0));

        Tap("PauzaDugme");
        Step(5);
        Assert.True(Shown("PauzaMeni"));
        Clear(Face("PauzaMeni", "SveMaster", "Panel"), Card);
    }
}

/// <summary>
/// The abstract base is not run by itself; a new window shape needs only another subclass like
/// these.
/// </summary>
public sealed class Match3At4By3() : Match3WindowTest((1024, 768));
public sealed class Match3At16By9() : Match3WindowTest((1280, 720));
public sealed class Match3At21By9() : Match3WindowTest((2560, 1080));

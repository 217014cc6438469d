/*
 * Registers the jump scene with the menu's runtime, opens the menu, taps the box Igra4 and checks
 * that the jump scene becomes active, with its poodle and its tap-to-jump button in place.
 */
using PetHouse.Game.Minigames.Jump;
using PetHouse.Game.Scenes;
using PetHouse.Game.Tests.Minigames.Menu;
namespace PetHouse.Game.Tests.Minigames.Jump;

/// <summary>The menu's jump box starts the real jump scene, not the coming-soon toast.</summary>
public class JumpLaunchTests : MenuTest
{
    [Fact]
    public void The_jump_box_of_the_menu_loads_the_jump_scene()
    {
        Runtime.Scenes.Register(GameScenes.All().Where(d => d.BuildIndex == JumpBuilder.BuildIndex));
        Otvori();
        Show("Igra4");
        Tap("Igra4");
        Step(2);
        Assert.Equal(JumpBuilder.BuildIndex, Runtime.Scenes.Active.BuildIndex);
        Assert.NotNull(GameObject.FindFirst<Pudla>());
        Assert.NotNull(GameObject.Find(HudSkripta.TapToJump));
    }
}

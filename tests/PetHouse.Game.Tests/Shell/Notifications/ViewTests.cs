/*
 * Checks by ray clicks that the open permission prompt covers the living room while its own two
 * buttons still answer. The same screen point is clicked before and after opening, so only the
 * prompt can explain the different hit.
 */
using PetHouse.Engine.Rendering;
using PetHouse.Game.Shell.Notifications;
using PetHouse.Game.Tests.Rooms.LivingRoom;
using PetHouse.Game.Ui.Kit;
namespace PetHouse.Game.Tests.Shell.Notifications;

/// <summary>The prompt over the living room as the game draws it.</summary>
public class ViewTests
{
    [Fact]
    public void Over_the_living_room_the_prompt_takes_every_tap_and_its_buttons_are_reachable()
    {
        using var room = new LivingRoomScene();
        room.Runtime.MakeCurrent();
        var camera = room.Get(SceneCameras.HudName).GetComponent<Camera>();
        var dijalog = RemindersBuilder.PermissionDialog(null, camera, null, null);

        // Before it opens, the room's own buttons answer.
        var settings = room.Host.ScreenPositionOf("SettingsDugme")!.Value;
        Assert.Equal("SettingsDugme", room.ClickRayAt(settings));

        dijalog.GameObject.SetActive(true);
        // The extra 0.1 s carries the clock past the opening time, so the buttons are looked up
        // once the opening is over.
        room.Host.StepSeconds(RemindersBuilder.OpeningSeconds + 0.1);

        // This point hit SettingsDugme a moment ago; now the prompt's background must catch it.
        Assert.Equal(RemindersBuilder.BackgroundName, room.ClickRayAt(settings));
        foreach (string dugme in new[] { notifPermisijaDijalog.OkDugme, notifPermisijaDijalog.XDugme })
            Assert.Equal(dugme, room.ClickRayAt(room.Host.ScreenPositionOf(dugme)!.Value));
        Assert.Equal(0, room.Runtime.ErrorCount);
        Assert.DoesNotContain(room.Lines.Lines, l => l.Level != LogLevel.Info);
        Assert.False(string.IsNullOrEmpty(room.Get(RemindersBuilder.QuestionName).GetComponent<TextRenderer>()!.Text));
    }
}

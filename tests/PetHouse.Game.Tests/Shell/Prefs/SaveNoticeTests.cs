using PetHouse.Engine.Host;
using PetHouse.Game.Economy.Balances;
using PetHouse.Game.Shell;
using PetHouse.Game.Shell.Prefs;
using PetHouse.Game.Tests.Rooms.LivingRoom;
using PetHouse.Game.Tests.Texts;
using PetHouse.Game.Ui.Localisation;

namespace PetHouse.Game.Tests.Shell.Prefs;

/// <summary>Saves that keep failing in the real house: the player hears it once, kindly, and plays on.</summary>
public class SaveNoticeTests
{
    // Ways a save fails: a folder where the save file should be, or where its temporary file should be.
    [Theory]
    [InlineData("prefs.json")]
    [InlineData("prefs.json.tmp")]
    public void Saves_that_keep_failing_are_told_once_and_the_game_plays_on(string blocked)
    {
        using var house = new LivingRoomScene();
        house.Host.Step(2);
        string file = Path.Combine(house.Folder, blocked);
        if (File.Exists(file)) File.Delete(file);
        Directory.CreateDirectory(file);
        var balance = PetHouse.Engine.Core.GameObject.FindFirst<CoinsKontroler>()!;
        int before = Konstante.brojKoina;

        balance.SmanjiBrojKoina(10);
        house.Host.Step(2);
        balance.SmanjiBrojKoina(10);
        house.Runtime.SetPaused(true);
        house.Runtime.SetPaused(false);
        house.Host.Step(2);

        var host = (RecordingHostActivity)house.Host.Host;
        var toast = Assert.Single(host.CallsTo(SaveNotice.ToastMethod));
        Assert.Equal(TextInventory.Entries(XmlTexts.Interfejs)[SaveNotice.Text]!.InnerText, toast.Arguments[0]);
        Assert.Equal(before - 20, Konstante.brojKoina);
        Assert.Equal(0, house.Runtime.ErrorCount);
        Assert.False(house.Runtime.HasQuit);
    }
}

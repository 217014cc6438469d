/*
 * Saves potion counts, shows the too-tired dialog and checks the number on it, the counts left
 * after hiding and where each button leads. The dialog reads the counts when it is shown and
 * writes them back when it is hidden, so the order of saving, showing and closing matters in each
 * test.
 */
using PetHouse.Game.Shell.Prefs;
using PetHouse.Game.Shell.Router;
using PetHouse.Game.Ui.Dialogs;
using PetHouse.Game.Ui.Dialogs.Common;
namespace PetHouse.Game.Tests.Ui.Dialogs.Common;

/// <summary>The too-tired dialog shows the third potion count and leaves the counts as they were.</summary>
public class ToTiredTests : CommonDialogTest
{
    /// <summary>
    /// Each row holds the saved counts, the text shown and the counts after hiding. With nothing
    /// saved the dialog shows 0 and leaves four zeros behind; { 1, 2, 7, 3 } shows the 7 at index
    /// 2.
    /// </summary>
    public static TheoryData<int[]?, string, int[]> Kolicine() => new()
    {
        { null, "0", new[] { 0, 0, 0, 0 } },
        { new[] { 1, 2, 7, 3 }, "7", new[] { 1, 2, 7, 3 } },
        { new[] { 5 }, "0", new[] { 5 } }, // too short to have a third kind
    };

    [Theory]
    [MemberData(nameof(Kolicine))]
    public void It_shows_the_count_of_the_third_potion_and_writes_the_counts_back_unchanged_when_hidden(int[]? saved, string shown, int[] posle)
    {
        if (saved != null) ArrayPrefs.SetIntArray(SaveKeys.Potions, saved);
        var dijalog = Build<ToTiredDijalog>();
        Prikazi(dijalog);
        Assert.Equal(shown, dijalog.brojPotionaText!.Text);

        Tap(ToTiredDijalog.XButton);
        StepSeconds(1);
        Assert.False(Prikazan(dijalog));
        // Holds for the null row too: hiding creates the key even when nothing was saved before.
        Assert.True(PlayerPrefs.HasKey(SaveKeys.Potions));
        Assert.Equal(posle, ArrayPrefs.GetIntArray(SaveKeys.Potions, -1, 0));
    }

    [Fact]
    public void The_count_is_read_again_at_every_showing()
    {
        // Built before any counts are saved, so the 3 can only come from a read at showing; the 12
        // then proves that the second showing reads afresh.
        var dijalog = Build<ToTiredDijalog>();
        ArrayPrefs.SetIntArray(SaveKeys.Potions, new[] { 0, 0, 3, 0 });
        Prikazi(dijalog);
        Assert.Equal("3", dijalog.brojPotionaText!.Text);
        Nazad();
        StepSeconds(1);

        ArrayPrefs.SetIntArray(SaveKeys.Potions, new[] { 0, 0, 12, 0 });
        Prikazi(dijalog);
        Assert.Equal("12", dijalog.brojPotionaText.Text);
    }

    [Fact]
    public void Only_the_cross_clicks_the_potion_button_goes_quietly_to_the_bedroom()
    {
        var dijalog = Build<ToTiredDijalog>();
        Prikazi(dijalog);
        SilenceAll();
        Tap(ToTiredDijalog.PotionButton);
        Assert.False(IsPlaying(DialogPattern.ClickSound));
        Assert.True(IsPlaying(DialogPattern.ClosingSound));
        StepSeconds(1);
        Assert.Equal(new[] { nameof(IScreenRouter.UpaliSobuSpavacu) }, Operations.calls);

        Prikazi(dijalog);
        SilenceAll();
        Tap(ToTiredDijalog.XButton);
        Assert.True(IsPlaying(DialogPattern.ClickSound));
        StepSeconds(1);
        // Still the single bedroom call from the first showing: the cross closes without going to
        // another room.
        Assert.Single(Operations.calls);
    }
}

using PetHouse.Game.Shell.Prefs;
using PetHouse.Game.Shell.Router;
using PetHouse.Game.Ui.Dialogs;
using PetHouse.Game.Ui.Dialogs.Common;
namespace PetHouse.Game.Tests.Ui.Dialogs.Common;

/// <summary>The too-tired dialog shows the third potion count and leaves the counts as they were.</summary>
public class ToTiredTests : CommonDialogTest
{
    public static TheoryData<int[]?, string, int[]> Kolicine() => new()
    {
        { null, "0", new[] { 0, 0, 0, 0 } },
        { new[] { 1, 2, 7, 3 }, "7", new[] { 1, 2, 7, 3 } },
        { new[] { 5 }, "0", new[] { 5 } }, // too short to have a third kind
    };

    [Theory]
    [MemberData(nameof(Kolicine))]
    public void It_shows_the_count_of_the_third_potion_and_writes_the_counts_back_unchanged_when_hidden(int[]? sacuvano, string prikazano, int[] posle)
    {
        if (sacuvano != null) ArrayPrefs.SetIntArray(SaveKeys.Potions, sacuvano);
        var dijalog = Build<ToTiredDijalog>();
        Prikazi(dijalog);
        Assert.Equal(prikazano, dijalog.brojPotionaText!.Text);

        Tapni(ToTiredDijalog.DugmeX);
        StepSeconds(1);
        Assert.False(Prikazan(dijalog));
        Assert.True(PlayerPrefs.HasKey(SaveKeys.Potions));
        Assert.Equal(posle, ArrayPrefs.GetIntArray(SaveKeys.Potions, -1, 0));
    }

    [Fact]
    public void The_count_is_read_again_at_every_showing()
    {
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
        UtisajSve();
        Tapni(ToTiredDijalog.DugmePotion);
        Assert.False(Svira(DialogPattern.ZvukKlika));
        Assert.True(Svira(DialogPattern.ZvukZatvaranja));
        StepSeconds(1);
        Assert.Equal(new[] { nameof(IScreenRouter.UpaliSobuSpavacu) }, Operacije.pozivi);

        Prikazi(dijalog);
        UtisajSve();
        Tapni(ToTiredDijalog.DugmeX);
        Assert.True(Svira(DialogPattern.ZvukKlika));
        StepSeconds(1);
        Assert.Single(Operacije.pozivi);
    }
}

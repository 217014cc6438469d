/*
 * Checks what entering the house decides: which room or panel opens, which single dialog is shown,
 * what reward is paid and which request flags are used up. Each test first prepares saved prefs,
 * static flags and the clock, and calls Enter last, because the decision is made during entry.
 * Together the tests fix an order of precedence. A return from a mini game beats a sleeping pet,
 * and a sleeping pet beats the tutorial and the dialogs. The tutorial and a return from the
 * coloring book suppress the welcome dialogs, and a due update then takes the place of whatever
 * dialog remains.
 */
using PetHouse.Game.Economy.Balances;
using PetHouse.Game.Pet.Tutorial;
using PetHouse.Game.Shell;
using PetHouse.Game.Shell.Prefs;
using PetHouse.Game.Shell.Router;
namespace PetHouse.Game.Tests.Shell.Router;

public class StartTests : HouseTest
{
    [Fact]
    public void A_plain_return_opens_the_living_room_with_no_dialog_and_lets_reminders_be_scheduled()
    {
        // Set beforehand so that the False after entry proves the flag is used up rather than
        // merely unset.
        Konstante.odgledaoVideoMiniIgre = true;
        Enter();

        SeeRoom(RoomIndex.Dnevna, RoomIndex.Dnevna);
        Assert.True(Common && PetShown);
        Assert.Empty(DialogsShown);
        Assert.Equal(RoomIndex.Dnevna, Konstante.kojaSoba);
        Assert.True(Konstante.moguNotifikacije);
        Assert.False(Konstante.odgledaoVideoMiniIgre);
        Assert.True(Screen.KeepAwake);
        Assert.False(Ruter.Tutorijal!.ActiveSelf);
    }

    [Fact]
    public void The_very_first_entry_counts_zero_days_away()
    {
        PlayerPrefs.DeleteKey(SaveKeys.HouseFirstEntry);
        // Thirty days would be enough for the welcome back reward, so the empty dialog list shows
        // that the missing first-entry key overrides the stored leave time.
        PlayerPrefs.SetString(SaveKeys.LeaveTime, StoredTime.Encode(Clock.UtcNow.AddDays(-30)));
        Enter();

        Assert.Equal("sss", PlayerPrefs.GetString(SaveKeys.HouseFirstEntry));
        Assert.Equal(0, KontrolaProtokaKrozEkrane.AbsenceDays());
        Assert.Empty(DialogsShown);
    }

    /// <summary>
    /// Part days are dropped: 6 * 24 + 23 = 167 hours are six whole days and earn nothing, while
    /// 168 hours are seven. A longer absence, 960 hours, still pays the same 200.
    /// </summary>
    [Theory]
    [InlineData(6 * 24 + 23, false)]
    [InlineData(7 * 24, true)]
    [InlineData(40 * 24, true)]
    public void The_welcome_back_reward_of_200_coins_comes_after_seven_whole_days_away(int absenceHours, bool nagrada)
    {
        // The balance saved when the player left; the process-wide mirror still holds an older one.
        PlayerPrefs.SetInt(SaveKeys.Coins, 5000);
        ClockSource.Advance(TimeSpan.FromHours(absenceHours));
        Enter();

        Assert.Equal(nagrada ? new[] { Slotovi.Reward } : Array.Empty<int>(), DialogsShown);
        int expected = nagrada ? 5200 : 5000;
        // The reward is added to the saved 5000, giving 5200, and must reach both the static
        // mirror and the prefs. If the two differed, the next save or display could bring back the
        // other amount.
        Assert.Equal(expected, Konstante.brojKoina);
        Assert.Equal(expected, PlayerPrefs.GetInt(SaveKeys.Coins));
        if (!nagrada) return;
        Assert.Equal("+200", Ruter.rewardText!.Text);
        Assert.True(Ruter.rewardObjekti[0]!.ActiveSelf);
        SeeRoom(RoomIndex.Dnevna, RoomIndex.Dnevna);
    }

    [Fact]
    public void On_the_fourth_start_the_new_rate_dialog_asks_once()
    {
        PlayerPrefs.SetInt(SaveKeys.Session, 4);
        Enter();

        Assert.Equal(new[] { Slotovi.NewRate }, DialogsShown);
        // The counter moves past 4 when the dialog is shown, so the next entry no longer finds the
        // value that asks.
        Assert.Equal(5, PlayerPrefs.GetInt(SaveKeys.Session));
    }

    [Fact]
    public void A_welcome_back_reward_comes_before_the_rate_dialog_which_waits_for_a_later_entry()
    {
        PlayerPrefs.SetInt(SaveKeys.Session, 4);
        ClockSource.Advance(TimeSpan.FromDays(8));
        Enter();

        Assert.Equal(new[] { Slotovi.Reward }, DialogsShown);
        // The counter is not advanced when the reward wins, so the rate dialog is still due at a
        // later entry.
        Assert.Equal(4, PlayerPrefs.GetInt(SaveKeys.Session));
    }

    /// <summary>
    /// The three cases are a first request, a request after the hint was already shown, and no
    /// request at all. Only the first opens the dialog.
    /// </summary>
    [Theory]
    [InlineData(true, false, true)]
    [InlineData(true, true, false)]
    [InlineData(false, false, false)]
    public void The_volume_hint_opens_once_when_the_host_asked_for_it(bool wanted, bool alreadyShown, bool otvara)
    {
        Konstante.upaliVolumeEkran = wanted;
        if (alreadyShown) PlayerPrefs.SetString(SaveKeys.VolumeDialogShown, "ssss");
        Enter();

        Assert.Equal(otvara ? new[] { Slotovi.Volume } : Array.Empty<int>(), DialogsShown);
        // The key is there afterwards if it was there before or if the dialog has just opened and
        // written it. The request flag below is cleared even when the hint is held back.
        Assert.Equal(wanted || alreadyShown, PlayerPrefs.HasKey(SaveKeys.VolumeDialogShown));
        Assert.False(Konstante.upaliVolumeEkran);
    }

    [Fact]
    public void Back_from_the_coloring_book_to_buy_coins_no_welcome_opens_but_a_due_update_does()
    {
        Konstante.upaliShopIzBojanke = true;
        Konstante.upaliVolumeEkran = true;
        Konstante.imaUpdate = true;
        PlayerPrefs.SetInt(SaveKeys.Session, 4);
        // Volume hint, fourth session and nine days away are all due at once, so the checks below
        // show that every welcome is skipped, not just one of them.
        ClockSource.Advance(TimeSpan.FromDays(9));
        Enter();

        Assert.Equal(new[] { Slotovi.Update }, DialogsShown);
        Assert.Equal(4, PlayerPrefs.GetInt(SaveKeys.Session));
        Assert.False(PlayerPrefs.HasKey(SaveKeys.VolumeDialogShown));
        Assert.Equal("", Ruter.rewardText!.Text);
    }

    [Fact]
    public void A_due_update_replaces_the_welcome_dialog_whose_reward_is_already_granted_and_is_consumed()
    {
        Konstante.imaUpdate = true;
        ClockSource.Advance(TimeSpan.FromDays(7));
        Enter();

        Assert.Equal(new[] { Slotovi.Update }, DialogsShown);
        Assert.Equal("+200", Ruter.rewardText!.Text);
        // The house starts with 1 coin, so 201 proves that the reward was paid although its dialog
        // was replaced by the update.
        Assert.Equal(1 + 200, PlayerPrefs.GetInt(SaveKeys.Coins));
        Assert.False(Konstante.imaUpdate);
    }

    [Fact]
    public void With_the_tutorial_running_it_is_shown_instead_of_a_welcome_and_a_due_update_still_opens()
    {
        TutorijalGlavnaScena.tutorijalAktivan = true;
        Konstante.imaUpdate = true;
        PlayerPrefs.SetInt(SaveKeys.Session, 4);
        ClockSource.Advance(TimeSpan.FromDays(10));
        Enter();

        Assert.True(Ruter.Tutorijal!.ActiveSelf);
        Assert.Equal(new[] { Slotovi.Update }, DialogsShown);
        // Still 4, so the rate dialog was passed over and not opened and then replaced.
        Assert.Equal(4, PlayerPrefs.GetInt(SaveKeys.Session));
        SeeRoom(RoomIndex.Dnevna, RoomIndex.Dnevna);
    }

    [Fact]
    public void After_a_mini_game_the_menu_opens_and_no_welcome_or_update_dialog()
    {
        Konstante.izMiniIgrica = true;
        Konstante.imaUpdate = true;
        // On its own this mark would lead to the bedroom. It is set to show that the return from a
        // mini game is decided first and leaves the pet awake.
        PlayerPrefs.SetString(SaveKeys.LeftAsleep, "da");
        ClockSource.Advance(TimeSpan.FromDays(10));
        Enter();

        SeePanel(PanelIndex.MiniGames);
        Assert.Empty(DialogsShown);
        Assert.False(Konstante.izMiniIgrica);
        // Unlike an update that was shown, this one was not, so the flag stays set for a later
        // entry.
        Assert.True(Konstante.imaUpdate);
        Assert.False(Konstante.spavaAvatar);
    }

    [Fact]
    public void A_pet_left_asleep_wakes_the_house_in_the_bedroom_with_no_dialog()
    {
        PlayerPrefs.SetString(SaveKeys.LeftAsleep, "da");
        // The update, the tutorial and ten days away would each show something in the living room.
        // All of them must give way to the bedroom.
        Konstante.imaUpdate = true;
        TutorijalGlavnaScena.tutorijalAktivan = true;
        ClockSource.Advance(TimeSpan.FromDays(10));
        Enter();

        SeeRoom(RoomIndex.Spavaca, RoomIndex.Spavaca);
        Assert.Equal(RoomIndex.Spavaca, Konstante.kojaSoba);
        Assert.Empty(DialogsShown);
        Assert.False(Ruter.Tutorijal!.ActiveSelf);
        // Ten days of sleep fill the energy: the bedroom wakes the pet, and waking saves that it is awake.
        Assert.False(Konstante.spavaAvatar);
        Assert.Equal("ne", PlayerPrefs.GetString(SaveKeys.LeftAsleep));
    }

    /// <summary>
    /// Both the stored "ne" and an empty text count as awake, so a pref without a clear answer
    /// leads to the living room.
    /// </summary>
    [Theory]
    [InlineData("ne")]
    [InlineData("")]
    public void A_pet_not_left_asleep_is_greeted_in_the_living_room(string sleeps)
    {
        PlayerPrefs.SetString(SaveKeys.LeftAsleep, sleeps);
        Enter();
        SeeRoom(RoomIndex.Dnevna, RoomIndex.Dnevna);
        Assert.False(Konstante.spavaAvatar);
    }
}

/*
 * Checks how the router opens and closes the dialogs of the house: which slot shows, what happens
 * to sounds, bubble and room behind it, and what a reward pays. The constructor enters the house,
 * registers a bubble and goes to the kitchen, so every test starts from that room. Tests call an
 * opener on the router and read the result through the HouseTest helpers, which list the active
 * objects by index. Some effects are checked only after a frame or a delay, so the steps between
 * call and assertion matter.
 */
using PetHouse.Game.Rooms.Bedroom;
using PetHouse.Game.Rooms.Wardrobe;
using PetHouse.Game.Shell;
using PetHouse.Game.Shell.Prefs;
using PetHouse.Game.Shell.Router;
using PetHouse.Game.Ui.Sound;
namespace PetHouse.Game.Tests.Shell.Router;

public class DialogsTests : HouseTest
{
    /// <summary>
    /// Added to the router's list by the constructor; shown through UpaliBubble(0) to see whether a
    /// dialog hides it.
    /// </summary>
    private readonly GameObject _bubble;

    public DialogsTests()
    {
        Enter();
        _bubble = new GameObject("Bubble0");
        Ruter.kontrolaBubbles!.bubbles.Add(_bubble);
        Ruter.UpaliSobuKuhinju();
    }

    // Opener, its slot, and whether it stops every sound before the dialog shows.
    public static TheoryData<string, int, bool> Otvaraci => new()
    {
        { nameof(KontrolaProtokaKrozEkrane.UpaliRate1Dijalog), Slotovi.Rate1, true },
        { nameof(KontrolaProtokaKrozEkrane.UpaliRate2Dijalog), Slotovi.Rate2, true },
        { nameof(KontrolaProtokaKrozEkrane.UpaliToTiredDijalog), Slotovi.ToTired, true },
        { nameof(KontrolaProtokaKrozEkrane.UpaliNotEnoughCoinsDijalog), Slotovi.NotEnoughCoins, false },
        { nameof(KontrolaProtokaKrozEkrane.UpaliLockedUntilLevelDijalog), Slotovi.LockedUntilLevel, true },
        { nameof(KontrolaProtokaKrozEkrane.UpaliWatchVideoDijalog), Slotovi.WatchVideo, false },
        { nameof(KontrolaProtokaKrozEkrane.UpaliRewardDijalog), Slotovi.Reward, true },
        { nameof(KontrolaProtokaKrozEkrane.UpaliVolumeDijalog), Slotovi.Volume, true },
        { nameof(KontrolaProtokaKrozEkrane.UpaliMikrofonEkranIOS), Slotovi.Microphone, true },
        { nameof(KontrolaProtokaKrozEkrane.UpaliTryThese), Slotovi.TryThese, true },
        { nameof(KontrolaProtokaKrozEkrane.UpaliRewardDijalogGames), Slotovi.RewardGames, true },
        { nameof(KontrolaProtokaKrozEkrane.GreskaUSnimanjuNaClaud), Slotovi.ErrorRecording, true },
        { nameof(KontrolaProtokaKrozEkrane.ProveriNetIliClaud), Slotovi.ProveriNet, true },
        { nameof(KontrolaProtokaKrozEkrane.UspesnoSnimljenoNaClaud), Slotovi.SuccessfullyRecorded, true },
        { nameof(KontrolaProtokaKrozEkrane.UpaliBolestanDijalog), Slotovi.Sick, true },
        { nameof(KontrolaProtokaKrozEkrane.UpaliSubscribeDijalog), Slotovi.Subscribe, true },
        { nameof(KontrolaProtokaKrozEkrane.UpaliSkidanjeKrpelja), Slotovi.Krpelji, false },
        { nameof(KontrolaProtokaKrozEkrane.UpaliLavirintIgru), Slotovi.Lavirint, false },
        { nameof(KontrolaProtokaKrozEkrane.UpaliQuitDijalog), Slotovi.Quit, true },
        { nameof(KontrolaProtokaKrozEkrane.UpaliSleepTajmerDijalogNormal), Slotovi.SleepTimer, false },
        { nameof(KontrolaProtokaKrozEkrane.UpaliSleepTajmerDijalogBezDijamanta), Slotovi.SleepTajmerBezDijamanata, false },
        { nameof(KontrolaProtokaKrozEkrane.UpaliFollowPonude), Slotovi.FollowPonude, false },
        { nameof(KontrolaProtokaKrozEkrane.UpaliSharePonude), Slotovi.SharePonude, false },
        { nameof(KontrolaProtokaKrozEkrane.UpaliKupovinaFarbeDijalog), Slotovi.PurchasePaints, false },
        { nameof(KontrolaProtokaKrozEkrane.UpaliUpdateDostupanDialog), Slotovi.Update, true },
        { nameof(KontrolaProtokaKrozEkrane.UpaliKupovinaPremiumDijalog), Slotovi.PurchasePremium, false },
        { nameof(KontrolaProtokaKrozEkrane.UpaliNoviRateDijalog), Slotovi.NewRate, true },
        { nameof(KontrolaProtokaKrozEkrane.KameraPermisijaDijalog1), Slotovi.CameraPermission1, false },
        { nameof(KontrolaProtokaKrozEkrane.KameraPermisijaDijalog2), Slotovi.CameraPermission2, false },
    };

    [Theory]
    [MemberData(nameof(Otvaraci))]
    public void Each_opener_quiets_the_pet_and_shows_its_slot_alone_over_the_room(string opener, int slot, bool sviZvuci)
    {
        // Another dialog, a bubble and both sounds are put in place first, so the opener has
        // something to clear. The earlier dialog must not remain in DialogsShown, nor leave
        // dialogActive set for the slots that are expected to have it false.
        Ruter.UpaliSleepTajmerDijalogNormal();
        Ruter.UpaliBubble(0);
        PlaySounds();

        // The empty type list picks the overload without parameters, so a table row can only name
        // an opener that has one.
        typeof(KontrolaProtokaKrozEkrane).GetMethod(opener, Type.EmptyTypes)!.Invoke(Ruter, null);
        Step();

        Assert.Equal(new[] { slot }, DialogsShown);
        Assert.False(_bubble.ActiveSelf);
        // The house music is not tied to the pet's animations, so it tells the two cases apart: it
        // falls silent only where the opener stops every sound, and plays on where the row says
        // false.
        Assert.Equal(!sviZvuci, Zvuk(Muzika).IsPlaying);
        // The update dialog slides in on its own, the save outcomes stand over the slot screens and the no-connection
        // notice leaves the rooms their Back key: they leave the flag alone; every other dialog sets it.
        Assert.Equal(slot is not (Slotovi.Update or Slotovi.ErrorRecording or Slotovi.SuccessfullyRecorded or Slotovi.ProveriNet),
            Konstante.dialogActive);
        // The shared HUD stays on even for the tick games, whose openers remove the room set and
        // the HUD layer.
        Assert.True(Common);
        // The tick games take the whole screen: the room goes until they hand back. The others leave it alone.
        if (slot is Slotovi.Krpelji or Slotovi.Lavirint)
        {
            Assert.Empty(Rooms3DShown);
            Assert.Empty(HudShown);
        }
        else SeeRoom(RoomIndex.Kuhinja, RoomIndex.Kuhinja);
    }

    [Theory]
    [InlineData(true, 200, "+200")]
    [InlineData(false, 5, "+5")]
    public void The_reward_grants_its_amount_and_shows_the_icon_of_its_kind_and_the_amount_in_both_texts(bool coin, int amount, string tekst)
    {
        // A first reward of the other kind leaves the wrong icon and "+999" behind, which the
        // second call has to replace. The balances are read only after it: for the row (true, 200)
        // the 999 goes to the diamonds, then coins must rise by 200 while diamonds stay put. Icon
        // 0 belongs to coins and icon 1 to diamonds.
        Ruter.PodesiRewardDijalog(!coin, 999);
        int koini = Konstante.brojKoina, dijamanti = Konstante.brojDijamanata;
        Ruter.PodesiRewardDijalog(coin, amount);

        Assert.Equal(coin ? koini + amount : koini, Konstante.brojKoina);
        Assert.Equal(coin ? dijamanti : dijamanti + amount, Konstante.brojDijamanata);
        Assert.Equal(new[] { Slotovi.Reward }, DialogsShown);
        Assert.Equal(coin, Ruter.rewardObjekti[0]!.ActiveSelf);
        Assert.Equal(!coin, Ruter.rewardObjekti[1]!.ActiveSelf);
        Assert.Equal(tekst, Ruter.rewardText!.Text);
        Assert.Equal(tekst, Ruter.rewardText2!.Text);
    }

    [Fact]
    public void The_level_up_bonus_pays_500_coins_each_time_over_no_panel_with_every_sound_stopped()
    {
        Ruter.UpaliLevelUp();
        PlaySounds();

        int koini = Konstante.brojKoina;
        // Called twice to show that the bonus has no once-only guard: the balance rises by two
        // full bonuses, while the Thanks slot is shown a single time.
        Ruter.UpaliBonusDijalog();
        Ruter.UpaliBonusDijalog();

        Assert.Equal(koini + 2 * KontrolaProtokaKrozEkrane.BonusForLevel, Konstante.brojKoina);
        Assert.Empty(PanelsShown);
        Assert.Equal(new[] { Slotovi.Thanks }, DialogsShown);
        Assert.False(Zvuk(Muzika).IsPlaying);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void The_notification_dialog_comes_a_second_later_until_it_was_confirmed_and_quiets_in_any_case(bool confirmed, bool comes)
    {
        // The presence of this saved mark is what keeps the dialog away. The sounds stop in both
        // cases, and at once, before the delay has run.
        if (confirmed) PlayerPrefs.SetString(SaveKeys.NotificationDialogShown, "sss");
        PlaySounds();

        Ruter.UpaliPermisujuNotifikacijeDijalog();
        Assert.False(Zvuk(Muzika).IsPlaying);
        // The two waits bracket the delay of one second: nothing at 0.9 s, the dialog at 1.1 s
        // unless it was confirmed.
        StepSeconds(0.9);
        Assert.Empty(DialogsShown);
        StepSeconds(0.2);
        Assert.Equal(comes ? new[] { Slotovi.NotifPermission } : Array.Empty<int>(), DialogsShown);
    }

    [Fact]
    public void Hiding_every_dialog_puts_the_game_back_to_normal_speed_and_the_plain_hide_does_not()
    {
        Ruter.UpaliSkidanjeKrpelja();
        // A stopped clock makes the difference visible. UgasiSveDijalogeIzKrpelja hides the
        // dialogs and leaves the scale at 0, whereas UgasiSveDijaloge also sets it back to 1.
        // Swapping one for the other would resume or freeze the game.
        Time.TimeScale = 0f;
        Ruter.UgasiSveDijalogeIzKrpelja();
        Assert.Empty(DialogsShown);
        Assert.Equal(0f, Time.TimeScale);

        Ruter.UpaliQuitDijalog();
        Ruter.UgasiSveDijaloge();
        Assert.Empty(DialogsShown);
        Assert.Equal(1f, Time.TimeScale);
        // The flag is read only after a frame has run since the dialogs were hidden.
        Step();
        Assert.False(Konstante.dialogActive);
    }

    [Fact]
    public void The_reward_sound_is_sound_24()
    {
        // Zvuk finds the clip in the router's own sound table, by the index the router publishes
        // as RewardSound.
        Ruter.UpaliZvukReward();
        Assert.True(Zvuk(KontrolaProtokaKrozEkrane.RewardSound).IsPlaying);
    }
}

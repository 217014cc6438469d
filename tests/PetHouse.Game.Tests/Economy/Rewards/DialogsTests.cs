/*
 * Opens three dialogs through the dialog registry, answers them by tap or Back, and steps the
 * host's time to see when each one leaves the screen. The constructor registers them by slot, and
 * Show opens a slot and waits until its opening is over. What a dialog asks of the router is read
 * from the names collected in Ruter.calls, next to the sounds, the animator flags and the flags in
 * Konstante. The locked dialog is also tied to the five buying screens, to test which one it asks,
 * what an early purchase costs and whether the purchase goes through.
 */
using PetHouse.Engine.Animation;
using PetHouse.Game.Decor;
using PetHouse.Game.Economy.Rewards;
using PetHouse.Game.Rooms.Bathroom;
using PetHouse.Game.Rooms.Bedroom;
using PetHouse.Game.Rooms.Kitchen;
using PetHouse.Game.Rooms.LivingRoom;
using PetHouse.Game.Rooms.Wardrobe;
using PetHouse.Game.Shell;
using PetHouse.Game.Shell.Router;
using PetHouse.Game.Ui.Dialogs;
namespace PetHouse.Game.Tests.Economy.Rewards;

/// <summary>The reward dialog, the games reward notice and the locked-until-level dialog: opening, taps, Back and closing.</summary>
public sealed class DialogsTests : RewardsTest
{
    private readonly RewardDialogParts _reward;
    private readonly RewardGlavnaDijalog _igre;
    private readonly LockedUntilLevelDijalog _locked;
    /// <summary>
    /// Positions in dijaloziSvi. They have to match the order in which the constructor adds the
    /// dialogs, or Show opens the wrong one.
    /// </summary>
    private const int SlotReward = 0, GameSlot = 1, SlotLocked = 2;

    public DialogsTests()
    {
        _reward = RewardsBuilder.RewardDijalog(Veze, null);
        _igre = RewardsBuilder.RewardGlavnaDijalog(Veze, null);
        _locked = RewardsBuilder.LockedUntilLevelDijalog(Veze, null);
        Dijalozi.dijaloziSvi.AddRange([_reward.Dijalog.GameObject, _igre.GameObject, _locked.GameObject]);
        Step();
    }

    /// <summary>
    /// Opens a dialog for tests about what follows. Sounds are silenced before the opening, and
    /// tests that look at the first moment call PrikaziDijalog themselves.
    /// </summary>
    private void Show(int slot)
    {
        SilenceAll();
        Dijalozi.PrikaziDijalog(slot);
        StepSeconds(1); // past the opening
    }

    private static bool Prikazan(Component dijalog) => dijalog.GameObject.ActiveSelf;

    /// <summary>
    /// Counts by method name, so a test can demand exactly one call and notice a repeated one.
    /// </summary>
    private int Called(string operation) => Ruter.calls.Count(p => p == operation);

    // ---- the reward dialog ----

    [Fact]
    public void The_reward_dialog_opens_with_the_reward_sound()
    {
        SilenceAll();
        Dijalozi.PrikaziDijalog(SlotReward);
        Assert.True(IsPlaying(RewardDijalog.RewardSound));
        // The reward sound takes the place of the common opening sound and does not play on top of
        // it.
        Assert.False(IsPlaying(DialogPattern.OpeningSound));
        Assert.True(Konstante.dialogActive);
        Assert.True(_reward.Dijalog.animator!.GetBool(DialogPattern.OpenFlag));
    }

    [Theory]
    [InlineData(RewardDijalog.XDugme)]
    [InlineData(RewardDijalog.ColectDugme)]
    [InlineData("Back")]
    public void The_reward_dialog_closes_after_the_whole_closing_clip(string how)
    {
        Show(SlotReward);
        if (how == "Back") Nazad();
        else Tap(how);
        Assert.False(_reward.Dijalog.animator!.GetBool(DialogPattern.OpenFlag));
        Assert.False(IsPlaying(DialogPattern.ClosingSound));
        if (how != "Back") Tap(RewardDijalog.ColectDugme); // a second tap while closing changes nothing

        // The dialog is looked at after 0.75 and after 1.25 of the clip, so its hiding must fall
        // between the two.
        StepSeconds(DialogAnimations.ClosingDuration * 0.75);
        Assert.True(Prikazan(_reward.Dijalog)); // past half the clip, still waiting
        StepSeconds(DialogAnimations.ClosingDuration * 0.5);
        Assert.False(Prikazan(_reward.Dijalog));
        // One call, even in the cases where the button was tapped twice.
        Assert.Equal(1, Called(nameof(RouterReward.UgasiSveDijaloge)));
        Assert.False(Konstante.dialogActive);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_reward_dialog_over_the_salon_returns_to_it_with_its_looping_sound(bool salon)
    {
        // This flag decides the way out. Over the salon the dialog closes through
        // UgasiSveDijalogeIzKrpelja and UpaliPrethodnuSobu and starts the salon sound; otherwise
        // UgasiSveDijaloge is called alone.
        Konstante.aktivanModZaSalon = salon;
        Show(SlotReward);
        Tap(RewardDijalog.ColectDugme);
        StepSeconds(1);
        Assert.False(Prikazan(_reward.Dijalog));
        Assert.Equal(salon, IsPlaying(RewardDijalog.SalonSound));
        Assert.Equal(salon ? 1 : 0, Called(nameof(RouterReward.UgasiSveDijalogeIzKrpelja)));
        Assert.Equal(salon ? 1 : 0, Called(nameof(RouterReward.UpaliPrethodnuSobu)));
        Assert.Equal(salon ? 0 : 1, Called(nameof(RouterReward.UgasiSveDijaloge)));
    }

    [Fact]
    public void The_router_pays_the_reward_and_fills_the_dialog_it_opens()
    {
        // A KontrolaProtokaKrozEkrane is used here in place of Ruter, because paying the reward
        // and filling the dialog are the router's own work.
        var router = new GameObject("RuterProba").AddComponent<KontrolaProtokaKrozEkrane>(r =>
        {
            r.dijalozi = new GameObject("Registar").AddComponent<KontrolaDijaloga>();
            r.coinsKontroler = Coins;
            r.kojiZvuk = Zvuk;
        });
        // The router opens its reward dialog by position 6, so the six places before it are filled
        // with nulls.
        for (int i = 0; i < 7; i++) router.dijalozi!.dijaloziSvi.Add(i == 6 ? _reward.Dijalog.GameObject : null);
        _reward.Link(router);
        Step();
        int koini = Konstante.brojKoina, dijamanti = Konstante.brojDijamanata;

        // Passing false means diamonds: the diamond icon shows, both texts read +5 and the diamond
        // balance grows by 5, while the coins stay as they were.
        router.PodesiRewardDijalog(false, 5);
        Step();
        Assert.True(Prikazan(_reward.Dijalog));
        Assert.True(_reward.Dijamant.ActiveSelf);
        Assert.False(_reward.Novcic.ActiveSelf);
        Assert.Equal(("+5", "+5"), (_reward.Tekst.Text, _reward.Tekst2.Text));
        Assert.Equal((koini, dijamanti + 5), (Konstante.brojKoina, Konstante.brojDijamanata));
    }

    // ---- the games reward notice ----

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_games_reward_notice_hides_itself_at_once_on_its_cross_or_Back(bool back)
    {
        SilenceAll();
        Dijalozi.PrikaziDijalog(GameSlot);
        Assert.True(IsPlaying(RewardGlavnaDijalog.OpeningSound));
        Assert.True(Konstante.dialogActive);
        StepSeconds(1);

        if (back) Nazad();
        else Tap(RewardGlavnaDijalog.XDugme);
        // No time is stepped after the tap or Back, so the notice has to be gone at once. It hides
        // without asking the router, hence the empty list of calls.
        Assert.False(Prikazan(_igre));
        Assert.False(Konstante.dialogActive);
        Assert.Empty(Ruter.calls);
    }

    [Fact]
    public void Back_over_an_advertisement_keeps_every_dialog_open()
    {
        // While this flag is set, Back belongs to the advertisement. The dialogs pile up during
        // the loop because none of them may close.
        Konstante.Chartboost = true;
        foreach (var (slot, dijalog) in new (int, Component)[] { (SlotReward, _reward.Dijalog), (GameSlot, _igre), (SlotLocked, _locked) })
        {
            Show(slot);
            Nazad();
            // A second is longer than the closing takes, so a dialog that had begun to close would
            // be gone by now.
            StepSeconds(1);
            Assert.True(Prikazan(dijalog), dijalog.Name);
        }
    }

    // ---- the locked-until-level dialog ----

    [Fact]
    public void The_locked_dialog_plays_nothing_of_its_own_and_opens_from_a_collapsed_frame()
    {
        SilenceAll();
        Dijalozi.PrikaziDijalog(SlotLocked);
        // Goes through the whole sound table, so a sound started under any number would be found.
        Assert.DoesNotContain(Enumerable.Range(0, Zvuk.sviZvuci.Count), IsPlaying);
        // The size is read before a frame has passed, while the opening has not yet widened the
        // frame from zero.
        Assert.Equal((0f, 0f), (_locked.Okvir!.sirina, _locked.Okvir.visina));
        Assert.True(_locked.animator!.GetBool(DialogPattern.OpenFlag));
        Assert.False(_locked.animator.GetBool(DialogPattern.CloseFlag));
        Assert.True(Konstante.dialogActive);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_locked_dialog_closes_after_half_its_closing_clip(bool back)
    {
        Show(SlotLocked);
        if (back) Nazad();
        else Tap(LockedUntilLevelDijalog.XDugme);
        // This dialog closes by raising a flag of its own, whereas the reward dialog closes by
        // lowering OpenFlag.
        Assert.True(_locked.animator!.GetBool(DialogPattern.CloseFlag));
        Assert.False(IsPlaying(DialogPattern.ClosingSound));
        // Still shown at 0.4 of the clip and gone at 0.6, which places the hiding around the half.
        StepSeconds(DialogAnimations.ClosingDuration * 0.4);
        Assert.True(Prikazan(_locked));
        StepSeconds(DialogAnimations.ClosingDuration * 0.2);
        Assert.False(Prikazan(_locked));
        Assert.Equal(1, Called(nameof(RouterReward.UgasiSveDijaloge)));
    }

    // Which of the five early-buying screens the unlock button asks, by which are on show.
    [Theory]
    [InlineData("11111", 0)]
    [InlineData("01111", 1)]
    [InlineData("00101", 2)]
    [InlineData("00011", 3)]
    [InlineData("00001", 4)]
    [InlineData("00000", -1)]
    public void The_unlock_button_asks_the_first_screen_on_show(string shown, int asked)
    {
        var ekrani = Ekrani();
        // Each character stands for the screen at the same position in Ekrani. In "00101" screens
        // 2 and 4 are on show and the lower one, 2, is asked; with none on show the answer is
        // null.
        for (int i = 0; i < 5; i++) ekrani[i].GameObject.SetActive(shown[i] == '1');
        var chosen = _locked.ScreenOnDisplay();
        Assert.Same(asked < 0 ? null : ekrani[asked], chosen);
    }

    [Fact]
    public void With_no_screen_on_show_the_unlock_button_only_clicks()
    {
        // New screens start out active, so they are switched off first.
        foreach (var e in Ekrani()) e.GameObject.SetActive(false);
        Show(SlotLocked);
        Tap(LockedUntilLevelDijalog.UnlockDugme);
        Assert.True(IsPlaying(DialogPattern.ClickSound));
        StepSeconds(1);
        Assert.True(Prikazan(_locked));
        Assert.Empty(Ruter.calls);
    }

    /// <summary>
    /// Level 8 at level 5 lacks three levels: 1200 + 3 * 500 = 2700. Ten missing levels would give
    /// 6200 and are held to 5000, while a level already reached adds nothing and takes nothing off.
    /// An item of 5200 is above the limit and keeps its own price.
    /// </summary>
    [Theory]
    [InlineData(1200, 8, 5, 2700)]
    [InlineData(1200, 15, 5, 5000)]
    [InlineData(1200, 5, 5, 1200)]
    [InlineData(1200, 3, 5, 1200)]
    [InlineData(800, 6, 5, 1300)]
    [InlineData(5200, 9, 5, 5200)] // never below its own price
    public void The_early_price_adds_500_a_missing_level_up_to_5000(int price, int elementLevel, int nivo, int expected)
    {
        Assert.Equal(expected, LockedUntilLevelDijalog.EarlyPurchasePrice(price, elementLevel, nivo));
        _locked.SetPrice(expected);
        Assert.Equal((expected.ToString(), expected.ToString()), (_locked.priceText!.Text, _locked.priceText2!.Text));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void Buying_early_with_exactly_the_price_leaves_no_coins_and_one_coin_less_asks_for_more(int shortage)
    {
        var decor = DecorBuilder.Build();
        var ekran = new GameObject("DecorDnevnaInterfejs").AddComponent<DecorDnevnaInterfejs>(e =>
        {
            e.logicScript = decor.Dnevna;
            e.ControlFlow = Ruter;
            e.ControlCoins = Coins.GameObject;
            e.soundScript = Zvuk;
        });
        // Just the living room screen is linked, so it is the one the unlock button finds on show.
        RewardsBuilder.LinkLockedDialog(_locked, ekran, null, null, null, null);
        Step();
        // The rug of level 36 (870 coins) on preview, three levels early.
        Konstante.level = 33;
        decor.Dnevna.currentCategoryIndex = 4;
        // The price and the purchase go by the element marked current, so other marks in this
        // category are cleared before the rug gets its own.
        foreach (var e in decor.Dnevna.catArray[4].elements) e.current = false;
        decor.Dnevna.catArray[4].elements[10].current = true;
        int price = decor.Dnevna.getCurrentElementPrice();
        // Three missing levels make 870 + 3 * 500 = 2370 coins.
        Assert.Equal(LockedUntilLevelDijalog.EarlyPurchasePrice(870, 36, 33), price);
        // Empties the balance and then fills it to the price, or to one coin less: 2370 or 2369.
        Coins.SmanjiBrojKoina(Konstante.brojKoina);
        Coins.PovecajBrojKoina(price - shortage);

        Show(SlotLocked);
        Tap(LockedUntilLevelDijalog.UnlockDugme);
        if (shortage == 0)
        {
            Assert.Equal(0, Konstante.brojKoina);
            Assert.True(decor.Dnevna.catArray[4].elements[10].bought);
            Assert.Equal(1, Called(nameof(RouterReward.UgasiSveDijaloge)));
        }
        else
        {
            // A refused purchase takes no coins and leaves the rug unbought; the router is asked
            // for the dialog about missing coins instead.
            Assert.Equal(price - 1, Konstante.brojKoina);
            Assert.False(decor.Dnevna.catArray[4].elements[10].bought);
            Assert.Equal(1, Called(nameof(RouterReward.UpaliNotEnoughCoinsDijalog)));
        }
    }

    [Fact]
    public void Linking_the_screens_hands_them_the_dialogs_price_texts()
    {
        var ekrani = Ekrani();
        // The same text object is expected, not an equal one, so a price written by a screen
        // appears in the dialog. The wardrobe is checked for both copies of the text.
        foreach (var d in ekrani.OfType<DecorScreen>()) Assert.Same(_locked.priceText, d.SkupljaCenaTxt);
        var wardrobe = (DressUpSoba)ekrani[4];
        Assert.Same(_locked.priceText, wardrobe.SkupljaCenaTxt);
        Assert.Same(_locked.priceText2, wardrobe.SkupljaCenaTxt2);
    }

    /// <summary>
    /// Builds the five screens and links them to the locked dialog. The order of the array is the
    /// order in which the dialog asks them, and tests rely on it by index, with the wardrobe at 4.
    /// </summary>
    private Component[] Ekrani()
    {
        var dnevna = new GameObject("DecorDnevnaInterfejs").AddComponent<DecorDnevnaInterfejs>();
        var kuhinja = new GameObject("DecorKuhinjaInterfejs").AddComponent<DecorKuhinjaInterfejs>();
        var kupatilo = new GameObject("DecorKupatiloInterfejs").AddComponent<DecorKupatiloInterfejs>();
        var spavaca = new GameObject("DecorSpavacaInterfejs").AddComponent<DecorSpavacaInterfejs>();
        var wardrobe = new GameObject("DressUpSoba").AddComponent<DressUpSoba>();
        RewardsBuilder.LinkLockedDialog(_locked, dnevna, kuhinja, kupatilo, spavaca, wardrobe);
        return [dnevna, kuhinja, kupatilo, spavaca, wardrobe];
    }
}

/*
 * Plays through the missions panel in a test house with the real table: it lists missions,
 * collects rewards, closes, and reacts to the back key and the tutorial. Each test makes its own
 * house, may seed saved values through the constructor's callback, marks missions done with Fill,
 * calls Podesi and then opens the panel. Actions mostly go in as taps on named inputs, and results
 * are read from the buttons, the saved values, the recorded sounds and the router's count of
 * returns. Stepping the host moves time on, which matters because a collection takes several
 * stages.
 */
using PetHouse.Engine.Animation;
using PetHouse.Engine.Audio;
using PetHouse.Engine.Input;
using PetHouse.Engine.Rendering;
using PetHouse.Game.Economy.Balances;
using PetHouse.Game.Economy.Missions;
using PetHouse.Game.Pet.Tutorial;
using PetHouse.Game.Shell;
using PetHouse.Game.Shell.Bridge;
using PetHouse.Game.Shell.Prefs;
using PetHouse.Game.Ui.Localisation;
namespace PetHouse.Game.Tests.Economy.Missions;

/// <summary>The missions panel as the player meets it, with the real mission table (the tutorial not running).</summary>
public class MissionScreenTests
{
    // Outside the tutorial its mission (entry 0) is not in play: the list starts at entry 1.
    private const int Prva = 1, Druga = 2, Third = 3, Fourth = 4;

    /// <summary>
    /// Looks through the recorded play requests for the sound's clip name, so it tells that the
    /// sound was requested since the record was last cleared, not that it is still heard.
    /// </summary>
    private static bool IsPlaying(MissionsInHouse house, int zvuk)
    {
        string clip = house.Zvuk.sviZvuci[zvuk].clip!.Clip!.Name;
        return house.Host.Audio.RequestsOf(AudioRequestKind.Play).Any(r => r.ClipName == clip);
    }

    private static PodesiDugmeZaMisije View(MissionsInHouse house, int n) =>
        house.Get(KontrolaZadataka.ButtonName + n)!.GetComponent<PodesiDugmeZaMisije>()!;

    [Fact]
    public void Showing_the_panel_lists_the_three_missions_in_play_with_their_names_progress_and_rewards()
    {
        // Seeds a saved count of 1 for the first listed mission, which gives the "1 / 3" and the
        // partly filled bar checked below.
        using var house = new MissionsInHouse(() => PlayerPrefs.SetInt(MissionTable.Rows[Prva].Kljuc, 1));
        house.Podesi();

        house.OpenMissions();

        Assert.Equal(new[] { "MisijaDugme1", "MisijaDugme2", "MisijaDugme3" }, house.Buttons());
        var v = View(house, Prva);
        Assert.Equal(XmlTexts.TextWithoutEnter(XmlTexts.Misije, Prva), v.imeMisijeTXT!.Text);
        Assert.Equal(v.imeMisijeTXT.Text, v.imeMisije2TXT!.Text);
        Assert.Equal("Reward", v.rewardTXT!.Text);
        Assert.Equal("Collect", v.collectTXT!.Text);
        Assert.All(new[] { v.brojDijamanataTXT, v.countDiamonds2TXT, v.countDiamonds3TXT, v.brojDijamanata4TXT },
            t => Assert.Equal("x" + MissionTable.Rows[Prva].Dijamanti, t!.Text));
        Assert.Equal("1 / 3", v.loaderOdnosTXT!.Text);
        // The fill is the part still missing: 1 of 3 leaves 2/3, and a finished mission has a fill
        // of 0.
        Assert.Equal(1f - 1f / 3f, v.loaderBar!.FillAmount, 5);
        Assert.Equal("CollectDugme1", v.collectDugme!.Name);
        // In progress: the collect button is out of reach.
        Assert.False(v.grafikaNijeUzetaNagrada!.ActiveSelf);
        Assert.True(v.grafikaUzetaNagrada!.ActiveSelf);
        // The collect button exists, but it lies under the inactive look, and the lookup does not
        // return it.
        Assert.Null(house.Get("CollectDugme1"));
        Assert.True(IsPlaying(house, MisijaEkran.ClickSound));
        Assert.Equal(0, house.Runtime.ErrorCount);
    }

    [Fact]
    public void A_done_mission_shows_its_collect_button_and_a_full_bar()
    {
        using var house = new MissionsInHouse();
        house.Fill(Druga);
        house.Podesi();

        house.OpenMissions();

        var v = View(house, Druga);
        Assert.True(v.grafikaNijeUzetaNagrada!.ActiveSelf);
        Assert.False(v.grafikaUzetaNagrada!.ActiveSelf);
        // A fill of 0 means nothing is missing, so the bar looks full.
        Assert.Equal(0f, v.loaderBar!.FillAmount);
        Assert.NotNull(house.Get("CollectDugme2"));
    }

    [Theory]
    [InlineData(2, new[] { "MisijaDugme99", "MisijaDugme100" })]
    [InlineData(0, new string[0])]
    public void Near_the_end_of_the_table_the_list_shows_what_is_left(int ostalo, string[] buttons)
    {
        using var house = new MissionsInHouse(() =>
        {
            // Marks all rows but the last ones as done and collected. With two left the buttons
            // are 99 and 100, the last two indices of a table of 101 rows.
            for (int n = 0; n < MissionTable.Rows.Length - ostalo; n++)
            {
                PlayerPrefs.SetString(SaveKeys.MissionDone + n, AchCounter.Ispunjen);
                PlayerPrefs.SetString(SaveKeys.MissionCollected + n, AchCounter.Oznaka);
            }
        });
        // Switched on first, so that finding it off later proves it was updated: each done mission
        // here is also collected.
        house.Badge.SetActive(true);
        house.Podesi();

        house.OpenMissions();

        Assert.Equal(buttons, house.Buttons());
        Assert.False(house.Badge.ActiveSelf);
    }

    [Fact]
    public void Collecting_pays_the_diamonds_removes_the_button_and_brings_the_fourth_mission_into_play()
    {
        using var house = new MissionsInHouse(() => PlayerPrefs.SetInt(SaveKeys.Diamonds, 10));
        house.Fill(Prva);
        house.Podesi();
        Assert.True(house.Badge.ActiveSelf);
        house.OpenMissions();
        var ekran = house.Ekran.Screen;

        Assert.True(house.Host.Tap("CollectDugme1"));

        Assert.True(IsPlaying(house, MisijaEkran.RewardsSound));
        // From the tap until the payment the screen ignores clicks, which keeps a second tap from
        // starting another collection.
        Assert.True(ekran.blokirajKlik);
        Assert.True(house.Get("CollectDugme1")!.GetComponent<Animator>()!.GetBool(MisijaEkran.DugmeCollectPritisnuto));
        Assert.Equal(10, Konstante.brojDijamanata); // paid after half a second

        house.Host.StepSeconds(0.55);
        int paid = MissionTable.Rows[Prva].Dijamanti;
        Assert.Equal(10 + paid, Konstante.brojDijamanata);
        Assert.Equal(10 + paid, PlayerPrefs.GetInt(SaveKeys.Diamonds));
        Assert.True(house.Kontrola.DaLiJePokupioNagradu(Prva));
        Assert.False(ekran.blokirajKlik);
        // Payment also tells the row to leave; its button is still there at this point and goes
        // only after its exit animation.
        Assert.False(house.Get("MisijaDugme1")!.GetComponent<Animator>()!.GetBool(KontrolaZadataka.ShowButton));

        house.Host.StepSeconds(0.4);
        // Mission 1 is gone and the freed place goes to mission 4, the next in the table, so three
        // are in play again.
        Assert.Equal(new[] { "MisijaDugme2", "MisijaDugme3", "MisijaDugme4" }, house.Buttons());
        Assert.Equal(new[] { Druga, Third, Fourth }, house.Brojac.spisakZadataka.Select((z, i) => (z, i)).Where(p => p.z.aktivnaMisija).Select(p => p.i));
        Assert.False(house.Badge.ActiveSelf);
        // The counter counts up to the new balance.
        house.Host.StepSeconds(1);
        Assert.Equal((10 + paid).ToString(), house.Dijamanti.Text);
    }

    [Fact]
    public void A_collect_button_of_an_unfinished_mission_pays_nothing_even_when_it_can_be_reached()
    {
        using var house = new MissionsInHouse();
        house.Podesi();
        house.OpenMissions();
        // A broken look that shows the button of a mission still in progress.
        View(house, Prva).grafikaNijeUzetaNagrada!.SetActive(true);
        int pre = Konstante.brojDijamanata;

        Assert.True(house.Host.Tap("CollectDugme1"));
        house.Host.StepSeconds(1);
        // The tap tried the screen's way; this calls the controller directly, to show that it
        // refuses an unfinished mission by itself too.
        house.Runtime.MakeCurrent();
        house.Kontrola.PokupiNagraduZaMisiju(Prva);
        house.Host.StepSeconds(1);

        Assert.Equal(pre, Konstante.brojDijamanata);
        Assert.False(house.Kontrola.DaLiJePokupioNagradu(Prva));
        Assert.False(house.Ekran.Screen.blokirajKlik);
        Assert.False(IsPlaying(house, MisijaEkran.RewardsSound));
        Assert.Equal(new[] { "MisijaDugme1", "MisijaDugme2", "MisijaDugme3" }, house.Buttons());
    }

    [Fact]
    public void Taps_wait_while_a_collection_runs()
    {
        using var house = new MissionsInHouse();
        house.Fill(Prva);
        house.Podesi();
        house.OpenMissions();

        house.Host.Tap("CollectDugme1");
        house.Host.Tap("xDugmeMisije");

        // The close tap arrived during the collection and was dropped, not queued: after the wait,
        // only the second close tap makes a return.
        Assert.Equal(0, house.Router.returns);
        house.Host.StepSeconds(1);
        house.Host.Tap("xDugmeMisije");
        Assert.Equal(1, house.Router.returns);
    }

    [Fact]
    public void Closing_returns_to_the_room_and_the_hidden_panel_keeps_no_buttons()
    {
        using var house = new MissionsInHouse();
        house.Podesi();
        house.OpenMissions();
        // Opening the panel has already requested the click sound, so the record is emptied to
        // make the later check speak of the closing alone.
        house.Host.Audio.Clear();

        Assert.True(house.Host.Tap("xDugmeMisije"));
        house.Host.Step();

        Assert.Equal(1, house.Router.returns);
        Assert.True(IsPlaying(house, MisijaEkran.ClickSound));
        Assert.False(house.Ekran.Panel.ActiveSelf);
        Assert.Empty(house.Buttons());
        // Counts the column's children directly, since buttons that were only hidden would also be
        // missing from the list of names.
        Assert.Equal(0, house.Kontrola.sliderHolder!.ChildCount);

        // Shown again, it builds the list afresh.
        house.OpenMissions();
        Assert.Equal(3, house.Buttons().Length);
    }

    /// <summary>
    /// Columns: tutorial running, advert on screen, expected returns, whether the bridge is asked
    /// to clear the advert. An advert takes the key before the panel does, and in the tutorial the
    /// key does nothing.
    /// </summary>
    [Theory]
    [InlineData(false, false, 1, false)]
    [InlineData(false, true, 0, true)]
    [InlineData(true, false, 0, false)]
    public void The_back_key_returns_to_the_room_or_asks_the_bridge_to_clear_an_advert_and_waits_in_the_tutorial(
        bool tutorijal, bool advert, int returns, bool removeAdvert)
    {
        using var house = new MissionsInHouse();
        var most = new GameObject(Komunikacija.ObjectName).AddComponent<BridgeStandIn>();
        house.Podesi();
        house.OpenMissions();
        // Set after the panel has opened, so that the opening itself runs as usual and only the
        // key press meets these states.
        TutorijalGlavnaScena.tutorijalAktivan = tutorijal;
        Konstante.Chartboost = advert;

        house.Host.Key(Key.Back);

        Assert.Equal(returns, house.Router.returns);
        Assert.Equal(removeAdvert, most.messages.Contains("SkloniChartboost"));
    }

    [Fact]
    public void During_the_tutorial_the_panel_tells_it_when_it_opens_a_reward_is_collected_and_it_closes()
    {
        using var house = new MissionsInHouse(() => TutorijalGlavnaScena.tutorijalAktivan = true);
        var tutorijal = new GameObject("Tutorijal").AddComponent<TutorijalGlavnaScena>();
        house.Host.Step();
        // The tutorial's own mission is the first in play, and the thanks dialog has just reported it.
        house.Podesi();
        house.Runtime.MakeCurrent();
        // The -1 reports mission 0, since the first argument is one below the index; its reward is
        // then ready when the panel opens.
        house.Brojac.IspunjenZadatak(-1, 1, 1);

        house.OpenMissions();
        Assert.Equal(23, tutorijal.stanjeTutorijala);
        Assert.Equal("MisijaDugme0", house.Buttons()[0]);

        house.Host.Tap("CollectDugme0");
        // The tutorial moves on at the tap itself, before the reward has been paid; the collected
        // mark is checked only after the wait.
        Assert.Equal(24, tutorijal.stanjeTutorijala);
        house.Host.StepSeconds(1);
        Assert.True(house.Kontrola.DaLiJePokupioNagradu(0));

        house.Host.Tap("xDugmeMisije");
        Assert.Equal(26, tutorijal.stanjeTutorijala);
        Assert.Equal(1, house.Router.returns);
    }

    [Fact]
    public void The_buttons_stack_down_the_column_34_units_apart_from_minus_61()
    {
        using var house = new MissionsInHouse();
        house.Podesi();
        house.OpenMissions();

        var spots = house.Kontrola.sliderHolder!.Children.Select(c => (c.LocalPosition, c.LocalScale)).ToArray();

        // Row n sits at -61 - 34 * n, so the third is at -129.
        Assert.Equal(new[] { -61f, -95f, -129f }, spots.Select(m => m.LocalPosition.Y));
        Assert.All(spots, m => Assert.Equal((0f, Vector3.One), (m.LocalPosition.X, m.LocalScale)));
    }

    [Fact]
    public void The_counter_is_kept_across_scene_loads_and_built_only_once()
    {
        using var house = new MissionsInHouse();
        house.Podesi();
        house.OpenMissions(); // the scene goes with its panel open
        // The new scene builds just one unrelated object, so a counter found after the load must
        // be the one that survived it.
        house.Runtime.Scenes.Register(new SceneDefinition(5, "Igra", _ => new GameObject("Nesto")));
        house.Runtime.Scenes.Load(5);
        house.Host.Step();

        house.Runtime.MakeCurrent();
        var brojac = GameObject.Find(AchCounter.ObjectName)?.GetComponent<AchCounter>();
        Assert.Same(house.Brojac, brojac);
        // Building again returns the existing counter, so a scene may ask for it without making a
        // second one.
        Assert.Same(brojac, MissionsBuilder.BuildCounter());
        Assert.Equal(MissionTable.Rows.Length, brojac!.UkupanBrojMisija());
        Assert.Equal(0, house.Runtime.ErrorCount);
        // A mini-game's report still counts on a mission in play.
        brojac.IspunjenZadatak(Prva - 1, 3, Prva - 1);
        Assert.True(brojac.DaLiJeIspunjenaMisija(Prva));
    }
}

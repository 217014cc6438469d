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
    private const int Prva = 1, Druga = 2, Treca = 3, Cetvrta = 4;

    private static bool Svira(MissionsInHouse kuca, int zvuk)
    {
        string clip = kuca.Zvuk.sviZvuci[zvuk].clip!.Clip!.Name;
        return kuca.Host.Audio.RequestsOf(AudioRequestKind.Play).Any(r => r.ClipName == clip);
    }

    private static PodesiDugmeZaMisije Pogled(MissionsInHouse kuca, int n) =>
        kuca.Get(KontrolaZadataka.ImeDugmeta + n)!.GetComponent<PodesiDugmeZaMisije>()!;

    [Fact]
    public void Showing_the_panel_lists_the_three_missions_in_play_with_their_names_progress_and_rewards()
    {
        using var kuca = new MissionsInHouse(() => PlayerPrefs.SetInt(MissionTable.Redovi[Prva].Kljuc, 1));
        kuca.Podesi();

        kuca.OtvoriMisije();

        Assert.Equal(new[] { "MisijaDugme1", "MisijaDugme2", "MisijaDugme3" }, kuca.Dugmici());
        var v = Pogled(kuca, Prva);
        Assert.Equal(XmlTexts.TekstBezEntera(XmlTexts.Misije, Prva), v.imeMisijeTXT!.Text);
        Assert.Equal(v.imeMisijeTXT.Text, v.imeMisije2TXT!.Text);
        Assert.Equal("Reward", v.rewardTXT!.Text);
        Assert.Equal("Collect", v.collectTXT!.Text);
        Assert.All(new[] { v.brojDijamanataTXT, v.brojDijamanata2TXT, v.brojDijamanata3TXT, v.brojDijamanata4TXT },
            t => Assert.Equal("x" + MissionTable.Redovi[Prva].Dijamanti, t!.Text));
        Assert.Equal("1 / 3", v.loaderOdnosTXT!.Text);
        Assert.Equal(1f - 1f / 3f, v.loaderBar!.FillAmount, 5);
        Assert.Equal("CollectDugme1", v.collectDugme!.Name);
        // In progress: the collect button is out of reach.
        Assert.False(v.grafikaNijeUzetaNagrada!.ActiveSelf);
        Assert.True(v.grafikaUzetaNagrada!.ActiveSelf);
        Assert.Null(kuca.Get("CollectDugme1"));
        Assert.True(Svira(kuca, MisijaEkran.ZvukKlik));
        Assert.Equal(0, kuca.Runtime.ErrorCount);
    }

    [Fact]
    public void A_done_mission_shows_its_collect_button_and_a_full_bar()
    {
        using var kuca = new MissionsInHouse();
        kuca.Ispuni(Druga);
        kuca.Podesi();

        kuca.OtvoriMisije();

        var v = Pogled(kuca, Druga);
        Assert.True(v.grafikaNijeUzetaNagrada!.ActiveSelf);
        Assert.False(v.grafikaUzetaNagrada!.ActiveSelf);
        Assert.Equal(0f, v.loaderBar!.FillAmount);
        Assert.NotNull(kuca.Get("CollectDugme2"));
    }

    [Theory]
    [InlineData(2, new[] { "MisijaDugme99", "MisijaDugme100" })]
    [InlineData(0, new string[0])]
    public void Near_the_end_of_the_table_the_list_shows_what_is_left(int ostalo, string[] dugmici)
    {
        using var kuca = new MissionsInHouse(() =>
        {
            for (int n = 0; n < MissionTable.Redovi.Length - ostalo; n++)
            {
                PlayerPrefs.SetString(SaveKeys.MissionDone + n, AchCounter.Ispunjen);
                PlayerPrefs.SetString(SaveKeys.MissionCollected + n, AchCounter.Oznaka);
            }
        });
        kuca.Badge.SetActive(true);
        kuca.Podesi();

        kuca.OtvoriMisije();

        Assert.Equal(dugmici, kuca.Dugmici());
        Assert.False(kuca.Badge.ActiveSelf);
    }

    [Fact]
    public void Collecting_pays_the_diamonds_removes_the_button_and_brings_the_fourth_mission_into_play()
    {
        using var kuca = new MissionsInHouse(() => PlayerPrefs.SetInt(SaveKeys.Diamonds, 10));
        kuca.Ispuni(Prva);
        kuca.Podesi();
        Assert.True(kuca.Badge.ActiveSelf);
        kuca.OtvoriMisije();
        var ekran = kuca.Ekran.Screen;

        Assert.True(kuca.Host.Tap("CollectDugme1"));

        Assert.True(Svira(kuca, MisijaEkran.ZvukNagrada));
        Assert.True(ekran.blokirajKlik);
        Assert.True(kuca.Get("CollectDugme1")!.GetComponent<Animator>()!.GetBool(MisijaEkran.DugmeCollectPritisnuto));
        Assert.Equal(10, Konstante.brojDijamanata); // paid after half a second

        kuca.Host.StepSeconds(0.55);
        int placeno = MissionTable.Redovi[Prva].Dijamanti;
        Assert.Equal(10 + placeno, Konstante.brojDijamanata);
        Assert.Equal(10 + placeno, PlayerPrefs.GetInt(SaveKeys.Diamonds));
        Assert.True(kuca.Kontrola.DaLiJePokupioNagradu(Prva));
        Assert.False(ekran.blokirajKlik);
        Assert.False(kuca.Get("MisijaDugme1")!.GetComponent<Animator>()!.GetBool(KontrolaZadataka.PrikaziDugme));

        kuca.Host.StepSeconds(0.4);
        Assert.Equal(new[] { "MisijaDugme2", "MisijaDugme3", "MisijaDugme4" }, kuca.Dugmici());
        Assert.Equal(new[] { Druga, Treca, Cetvrta }, kuca.Brojac.spisakZadataka.Select((z, i) => (z, i)).Where(p => p.z.aktivnaMisija).Select(p => p.i));
        Assert.False(kuca.Badge.ActiveSelf);
        // The counter counts up to the new balance.
        kuca.Host.StepSeconds(1);
        Assert.Equal((10 + placeno).ToString(), kuca.Dijamanti.Text);
    }

    [Fact]
    public void A_collect_button_of_an_unfinished_mission_pays_nothing_even_when_it_can_be_reached()
    {
        using var kuca = new MissionsInHouse();
        kuca.Podesi();
        kuca.OtvoriMisije();
        // A broken look that shows the button of a mission still in progress.
        Pogled(kuca, Prva).grafikaNijeUzetaNagrada!.SetActive(true);
        int pre = Konstante.brojDijamanata;

        Assert.True(kuca.Host.Tap("CollectDugme1"));
        kuca.Host.StepSeconds(1);
        kuca.Runtime.MakeCurrent();
        kuca.Kontrola.PokupiNagraduZaMisiju(Prva);
        kuca.Host.StepSeconds(1);

        Assert.Equal(pre, Konstante.brojDijamanata);
        Assert.False(kuca.Kontrola.DaLiJePokupioNagradu(Prva));
        Assert.False(kuca.Ekran.Screen.blokirajKlik);
        Assert.False(Svira(kuca, MisijaEkran.ZvukNagrada));
        Assert.Equal(new[] { "MisijaDugme1", "MisijaDugme2", "MisijaDugme3" }, kuca.Dugmici());
    }

    [Fact]
    public void Taps_wait_while_a_collection_runs()
    {
        using var kuca = new MissionsInHouse();
        kuca.Ispuni(Prva);
        kuca.Podesi();
        kuca.OtvoriMisije();

        kuca.Host.Tap("CollectDugme1");
        kuca.Host.Tap("xDugmeMisije");

        Assert.Equal(0, kuca.Router.povrataje);
        kuca.Host.StepSeconds(1);
        kuca.Host.Tap("xDugmeMisije");
        Assert.Equal(1, kuca.Router.povrataje);
    }

    [Fact]
    public void Closing_returns_to_the_room_and_the_hidden_panel_keeps_no_buttons()
    {
        using var kuca = new MissionsInHouse();
        kuca.Podesi();
        kuca.OtvoriMisije();
        kuca.Host.Audio.Clear();

        Assert.True(kuca.Host.Tap("xDugmeMisije"));
        kuca.Host.Step();

        Assert.Equal(1, kuca.Router.povrataje);
        Assert.True(Svira(kuca, MisijaEkran.ZvukKlik));
        Assert.False(kuca.Ekran.Panel.ActiveSelf);
        Assert.Empty(kuca.Dugmici());
        Assert.Equal(0, kuca.Kontrola.sliderHolder!.ChildCount);

        // Shown again, it builds the list afresh.
        kuca.OtvoriMisije();
        Assert.Equal(3, kuca.Dugmici().Length);
    }

    [Theory]
    [InlineData(false, false, 1, false)]
    [InlineData(false, true, 0, true)]
    [InlineData(true, false, 0, false)]
    public void The_back_key_returns_to_the_room_or_asks_the_bridge_to_clear_an_advert_and_waits_in_the_tutorial(
        bool tutorijal, bool reklama, int povrataka, bool skloniReklamu)
    {
        using var kuca = new MissionsInHouse();
        var most = new GameObject(Komunikacija.ObjectName).AddComponent<BridgeStandIn>();
        kuca.Podesi();
        kuca.OtvoriMisije();
        TutorijalGlavnaScena.tutorijalAktivan = tutorijal;
        Konstante.Chartboost = reklama;

        kuca.Host.Key(Key.Back);

        Assert.Equal(povrataka, kuca.Router.povrataje);
        Assert.Equal(skloniReklamu, most.poruke.Contains("SkloniChartboost"));
    }

    [Fact]
    public void During_the_tutorial_the_panel_tells_it_when_it_opens_a_reward_is_collected_and_it_closes()
    {
        using var kuca = new MissionsInHouse(() => TutorijalGlavnaScena.tutorijalAktivan = true);
        var tutorijal = new GameObject("Tutorijal").AddComponent<TutorijalGlavnaScena>();
        kuca.Host.Step();
        // The tutorial's own mission is the first in play, and the thanks dialog has just reported it.
        kuca.Podesi();
        kuca.Runtime.MakeCurrent();
        kuca.Brojac.IspunjenZadatak(-1, 1, 1);

        kuca.OtvoriMisije();
        Assert.Equal(23, tutorijal.stanjeTutorijala);
        Assert.Equal("MisijaDugme0", kuca.Dugmici()[0]);

        kuca.Host.Tap("CollectDugme0");
        Assert.Equal(24, tutorijal.stanjeTutorijala);
        kuca.Host.StepSeconds(1);
        Assert.True(kuca.Kontrola.DaLiJePokupioNagradu(0));

        kuca.Host.Tap("xDugmeMisije");
        Assert.Equal(26, tutorijal.stanjeTutorijala);
        Assert.Equal(1, kuca.Router.povrataje);
    }

    [Fact]
    public void The_buttons_stack_down_the_column_34_units_apart_from_minus_61()
    {
        using var kuca = new MissionsInHouse();
        kuca.Podesi();
        kuca.OtvoriMisije();

        var mesta = kuca.Kontrola.sliderHolder!.Children.Select(c => (c.LocalPosition, c.LocalScale)).ToArray();

        Assert.Equal(new[] { -61f, -95f, -129f }, mesta.Select(m => m.LocalPosition.Y));
        Assert.All(mesta, m => Assert.Equal((0f, Vector3.One), (m.LocalPosition.X, m.LocalScale)));
    }

    [Fact]
    public void The_counter_is_kept_across_scene_loads_and_built_only_once()
    {
        using var kuca = new MissionsInHouse();
        kuca.Podesi();
        kuca.OtvoriMisije(); // the scene goes with its panel open
        kuca.Runtime.Scenes.Register(new SceneDefinition(5, "Igra", _ => new GameObject("Nesto")));
        kuca.Runtime.Scenes.Load(5);
        kuca.Host.Step();

        kuca.Runtime.MakeCurrent();
        var brojac = GameObject.Find(AchCounter.ObjectName)?.GetComponent<AchCounter>();
        Assert.Same(kuca.Brojac, brojac);
        Assert.Same(brojac, MissionsBuilder.BuildCounter());
        Assert.Equal(MissionTable.Redovi.Length, brojac!.UkupanBrojMisija());
        Assert.Equal(0, kuca.Runtime.ErrorCount);
        // A mini-game's report still counts on a mission in play.
        brojac.IspunjenZadatak(Prva - 1, 3, Prva - 1);
        Assert.True(brojac.DaLiJeIspunjenaMisija(Prva));
    }
}

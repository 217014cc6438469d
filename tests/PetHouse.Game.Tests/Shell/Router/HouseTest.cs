using PetHouse.Engine.Audio;
using PetHouse.Game.Economy.Rewards;
using PetHouse.Game.Scenes;
using PetHouse.Game.Shell.Prefs;
using PetHouse.Game.Shell.Router;
using PetHouse.Game.Ui.Sound;
namespace PetHouse.Game.Tests.Shell.Router;

/// <summary>
/// The house (scene 2) built on a fresh runtime. A test sets the saved values and the global state it needs,
/// enters the house (its start decisions run in the first frame) and reads what is shown through the router's links.
/// </summary>
public abstract class HouseTest : GameTest
{
    // Two sounds of the house's table: one tied to the pet's animations and the house music, which is not.
    public const int ZvukLjubimca = 30, Muzika = 72;

    private KontrolaProtokaKrozEkrane? _ruter;

    protected HouseTest()
    {
        GameScenes.Configure(Runtime);
        // Saved state of a returning player who left just now: no first-entry set-up, zero days away.
        PlayerPrefs.SetString(SaveKeys.HouseFirstEntry, "sss");
        StoredTime.WriteNow(SaveKeys.LeaveTime);
    }

    public KontrolaProtokaKrozEkrane Ruter => _ruter ?? throw new InvalidOperationException("enter the house first");

    /// <summary>Builds the house and runs its first frame.</summary>
    public void Udji()
    {
        Runtime.Scenes.Load(GameScenes.MainScene);
        _ruter = GameObject.FindFirst<KontrolaProtokaKrozEkrane>();
        Assert.NotNull(_ruter);
        Step();
    }

    /// <summary>The room sets shown, by index.</summary>
    public int[] Sobe3DPrikazane => Aktivni(Ruter.ekrani3d!.sobe3D);

    /// <summary>The HUD layers shown, by index.</summary>
    public int[] HudPrikazan => Aktivni(Ruter.hudEkrani!.sobe2D);

    public int[] PaneliPrikazani => Aktivni(Ruter.fullscreenEkrani!.ekraniFullScreen);

    public int[] DijaloziPrikazani => Aktivni(Ruter.dijalozi!.dijaloziSvi);

    public bool PetShown => Ruter.ekrani3d!.sve3D!.ActiveSelf;

    public bool Zajednicko => Ruter.ZajednickoZaSobe!.ActiveSelf;

    /// <summary>One room set and one HUD layer shown, and no panel.</summary>
    public void VidiSobu(int set, int hud)
    {
        Assert.Equal(new[] { set }, Sobe3DPrikazane);
        Assert.Equal(new[] { hud }, HudPrikazan);
        Assert.Empty(PaneliPrikazani);
    }

    /// <summary>A panel alone: no room set, no pet, no HUD layer, no shared HUD.</summary>
    public void VidiPanel(int panel)
    {
        Assert.Equal(new[] { panel }, PaneliPrikazani);
        Assert.Empty(Sobe3DPrikazane);
        Assert.Empty(HudPrikazan);
        Assert.False(PetShown);
        Assert.False(Zajednicko);
    }

    public AudioSource Zvuk(int indeks) => Ruter.kojiZvuk!.sviZvuci[indeks].clip!;

    /// <summary>Starts the pet's sound and the house music, to see which of them an operation stops.</summary>
    public void PustiZvuke()
    {
        Ruter.kojiZvuk!.PustiLoop(ZvukLjubimca);
        Ruter.kojiZvuk.PustiLoop(Muzika);
        Assert.True(Zvuk(ZvukLjubimca).IsPlaying && Zvuk(Muzika).IsPlaying);
    }

    public static int[] Aktivni(IReadOnlyList<GameObject?> lista) =>
        Enumerable.Range(0, lista.Count).Where(i => lista[i] is { ActiveSelf: true }).ToArray();
}

/// <summary>Stands in for the daily rewards: counts the refreshes the router asks for.</summary>
public sealed class DailyRewardCounter : Component, IDailyRewards
{
    public int osvezavanja;

    public void PodesiDnevneNagrade() => osvezavanja++;
}

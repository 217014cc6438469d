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
    public const int PetSound = 30, Muzika = 73;

    private KontrolaProtokaKrozEkrane? _ruter;

    protected HouseTest() : this(null) { }

    /// <summary>A house whose sound goes to <paramref name="audio"/> (a recording backend with microphones, say).</summary>
    protected HouseTest(IAudioBackend? audio) : base(audio: audio)
    {
        GameScenes.Configure(Runtime);
        // Saved state of a returning player who left just now: no first-entry set-up, zero days away.
        PlayerPrefs.SetString(SaveKeys.HouseFirstEntry, "sss");
        StoredTime.WriteNow(SaveKeys.LeaveTime);
    }

    public KontrolaProtokaKrozEkrane Ruter => _ruter ?? throw new InvalidOperationException("enter the house first");

    /// <summary>Builds the house and runs its first frame.</summary>
    public void Enter()
    {
        Runtime.Scenes.Load(GameScenes.MainScene);
        _ruter = GameObject.FindFirst<KontrolaProtokaKrozEkrane>();
        Assert.NotNull(_ruter);
        Step();
    }

    /// <summary>The room sets shown, by index.</summary>
    public int[] Rooms3DShown => Active(Ruter.ekrani3d!.sobe3D);

    /// <summary>The HUD layers shown, by index.</summary>
    public int[] HudShown => Active(Ruter.hudEkrani!.sobe2D);

    public int[] PanelsShown => Active(Ruter.fullscreenEkrani!.ekraniFullScreen);

    public int[] DialogsShown => Active(Ruter.dijalozi!.dijaloziSvi);

    public bool PetShown => Ruter.ekrani3d!.sve3D!.ActiveSelf;

    public bool Common => Ruter.ZajednickoZaSobe!.ActiveSelf;

    /// <summary>One room set and one HUD layer shown, and no panel.</summary>
    public void SeeRoom(int set, int hud)
    {
        Assert.Equal(new[] { set }, Rooms3DShown);
        Assert.Equal(new[] { hud }, HudShown);
        Assert.Empty(PanelsShown);
    }

    /// <summary>A panel alone: no room set, no pet, no HUD layer, no shared HUD.</summary>
    public void SeePanel(int panel)
    {
        Assert.Equal(new[] { panel }, PanelsShown);
        Assert.Empty(Rooms3DShown);
        Assert.Empty(HudShown);
        Assert.False(PetShown);
        Assert.False(Common);
    }

    public AudioSource Zvuk(int indeks) => Ruter.kojiZvuk!.sviZvuci[indeks].clip!;

    /// <summary>Starts the pet's sound and the house music, to see which of them an operation stops.</summary>
    public void PlaySounds()
    {
        Ruter.kojiZvuk!.PustiLoop(PetSound);
        Ruter.kojiZvuk.PustiLoop(Muzika);
        Assert.True(Zvuk(PetSound).IsPlaying && Zvuk(Muzika).IsPlaying);
    }

    public static int[] Active(IReadOnlyList<GameObject?> lista) =>
        Enumerable.Range(0, lista.Count).Where(i => lista[i] is { ActiveSelf: true }).ToArray();
}

/// <summary>Stands in for the daily rewards: counts the refreshes the router asks for.</summary>
public sealed class DailyRewardCounter : Component, IDailyRewards
{
    public int refresh;

    public void PodesiDnevneNagrade() => refresh++;
}

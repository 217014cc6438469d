using System.Globalization;
using PetHouse.Engine.Input;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Resources;
using PetHouse.Game.Decor;
using PetHouse.Game.Pet.Animation;
using PetHouse.Game.Pet.Tutorial;
using PetHouse.Game.Shell;
using PetHouse.Game.Shell.Bridge;
using PetHouse.Game.Shell.Clicks;
using PetHouse.Game.Shell.Prefs;
using PetHouse.Game.Shell.Router;
using PetHouse.Game.Ui.Sound;
namespace PetHouse.Game.Economy.Levels;

/// <summary>
/// The level-up screen (panel 2) and the screen after the last level (panel 12): fills itself when shown, holds
/// taps off for the reveal, then any tap re-arms level-ups and leaves, or opens the screen of a tapped unlock.
/// The Back key counts as a tap on empty space; one pressed during the reveal is answered when it ends.
/// </summary>
public sealed class LevelUpEkran : Component
{
    public const string LevelUpScreenName = "2LevelUpEkran";
    public const string InputPrefix = "Unlocked";
    public const string FurPath = "Skinovi/Textura";

    /// <summary>Seconds of the reveal, before taps count.</summary>
    public const float RevealTime = 4f;

    public const int ClickSound = 0, OpeningSound = 74;

    // ---- set in the scene ----

    /// <summary>The pet's animation controller; asked by operation name.</summary>
    public IPetAttention? animacije;

    public LevelKontroler? levelKontrola;
    public KontrolaZvuka? kojiZvuk;

    /// <summary>The screen router; asked by operation name.</summary>
    public IScreenRouter? kontrolaProtoka;

    public Camera? HudCamera;
    public ItemsControllScript? itemsControll;
    public Material? avatarMat;

    /// <summary>The three unlock entries, "Unlocked1" to "Unlocked3".</summary>
    public List<ElementsToUnlockInterface?> dugmiciElementi = new();

    /// <summary>Shown once taps count, to tell the player so (may be absent).</summary>
    public GameObject? tapniZaDalje;

    // ---- state ----

    public bool mozeKlik;

    private Klik? _klik;
    private bool _backOnWaiting;

    protected override void OnCreated() => _klik = new Klik(() => HudCamera);

    protected override void OnShown()
    {
        PutFur();
        if (animacije is Component { IsAlive: true })
        {
            animacije.UgasiSlushanje();
            animacije.ZaustaviCekanje(true);
        }
        kontrolaProtoka.Call(r => r.UgasiSveDijalogeIzKrpelja());

        if (itemsControll == null) Log.Warning("the level-up screen has no rewards to show");
        else if (Name == LevelUpScreenName) itemsControll.SetLevelUp();
        else itemsControll.SetLevelUpMax();

        mozeKlik = false;
        _backOnWaiting = false;
        tapniZaDalje?.SetActive(false);
        Invoke(nameof(OmoguciKlik), RevealTime);
        kojiZvuk?.PustiZvuk(OpeningSound);
    }

    protected override void OnHidden()
    {
        var kom = GameObject.Find(Komunikacija.ObjectName);
        kom?.SendMessage("Reklame", "LevelUp");
        kojiZvuk?.ZaustaviSveZvuke();
        // Hidden before any tap (another screen took its place): the next level-up must still be able to come.
        if (levelKontrola is { dozvoljenoPovecanjeLevela: false }) levelKontrola.OmoguciPovecanjeLevela();
    }

    /// <summary>The reveal is over: taps count from now on.</summary>
    public void OmoguciKlik()
    {
        if (TutorijalGlavnaScena.tutorijalAktivan) TutorijalGlavnaScena.tutorijalGlavnaSkripta?.PrikazaoLevelUpTutorijal();
        mozeKlik = true;
        tapniZaDalje?.SetActive(true);
        if (!_backOnWaiting) return;
        _backOnWaiting = false;
        KlikNa2DObjekat("");
    }

    protected override void OnUpdate()
    {
        if (_klik != null && _klik.Proveri(out string ime) && mozeKlik) KlikNa2DObjekat(ime);
        if (!Input.GetKeyUp(Key.Back)) return;
        if (mozeKlik) KlikNa2DObjekat("");
        else _backOnWaiting = true;
    }

    /// <summary>An accepted tap, wherever it landed: an unlock entry opens its screen, anything else leaves.</summary>
    public void KlikNa2DObjekat(string ime)
    {
        levelKontrola?.OmoguciPovecanjeLevela();
        kojiZvuk?.PustiZvuk(ClickSound);
        if (TutorijalGlavnaScena.tutorijalAktivan)
        {
            TutorijalGlavnaScena.tutorijalGlavnaSkripta?.SklonioLevelUpTutorijal();
            SrediPosleLevelUp();
            return;
        }
        if (!ime.Contains(InputPrefix, StringComparison.Ordinal))
        {
            SrediPosleLevelUp();
            return;
        }
        if (Konstante.level == 2)
        {
            kontrolaProtoka.Call(r => r.UpaliBonusDijalog());
            return;
        }
        if (EntryNamed(ime) is { } input) input.KliknutoNaTebe();
        else SrediPosleLevelUp(); // an entry this screen does not know: the tap still leaves
    }

    /// <summary>Leaves the screen: the rooms greet the new level; the first level-up and the tutorial's end in the bonus.</summary>
    public void SrediPosleLevelUp()
    {
        Konstante.posleLevelUp = true;
        kojiZvuk?.PustiZvuk(ClickSound);
        Log.Info("SrediPosleLevelUp: " + Konstante.level.ToString(CultureInfo.InvariantCulture) + " : " + TutorijalGlavnaScena.tutorijalAktivan);
        if (Konstante.level == 2 || TutorijalGlavnaScena.tutorijalAktivan) kontrolaProtoka.Call(r => r.UpaliBonusDijalog());
        else kontrolaProtoka.Call(r => r.UpaliPrethodnuSobu());
    }

    // "Unlocked2" is the second entry.
    private ElementsToUnlockInterface? EntryNamed(string ime)
    {
        int od = ime.IndexOf(InputPrefix, StringComparison.Ordinal) + InputPrefix.Length;
        if (!int.TryParse(ime.AsSpan(od), NumberStyles.None, CultureInfo.InvariantCulture, out int k)) return null;
        return k >= 1 && k <= dugmiciElementi.Count && dugmiciElementi[k - 1] is { IsAlive: true } input ? input : null;
    }

    // The pet on the screen wears its current fur; a missing texture leaves the material without one.
    private void PutFur()
    {
        if (avatarMat == null) return;
        string put = FurPath + PlayerPrefs.GetInt(SaveKeys.FurTexture, 2).ToString(CultureInfo.InvariantCulture);
        avatarMat.MainTexture = Assets.Exists<Texture>(put) ? Assets.Load<Texture>(put) : null;
    }

}

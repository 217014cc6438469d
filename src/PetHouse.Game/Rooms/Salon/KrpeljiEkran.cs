using System.Globalization;
using PetHouse.Engine.Animation;
using PetHouse.Engine.Input;
using PetHouse.Engine.Rendering;
using PetHouse.Game.Pet.Needs;
using PetHouse.Game.Shell;
using PetHouse.Game.Shell.Bridge;
using PetHouse.Game.Shell.Clicks;
using PetHouse.Game.Shell.Router;
using PetHouse.Game.Ui.Dialogs;
using PetHouse.Game.Ui.Sound;
namespace PetHouse.Game.Rooms.Salon;

/// <summary>
/// The flea hunt (slot 21), opened by the salon's magnifier over the pet's belly: fleas pop up out of the fur
/// and a tap catches them. Fifteen catches win 15 coins and a pet free of fleas; the cross or the Back key goes
/// back to the salon with nothing. A pet that had no fleas when the hunt began is not paid for it.
/// </summary>
public sealed class KrpeljiEkran : Component
{
    public const string XButton = "xDugmeSkidanjeKrpelja", SpotName = "Krpelj";
    public const int ClickSound = 0, CatchSound = 82, Reward = 15;

    public Camera? HudCamera;
    public IScreenRouter? kontrolaProtoka;
    public KontrolaZvuka? kojiZvuk;
    public KontrolaKrpelja? kontrolaKrpelja;
    public KontrolaEnergija? kontrolaEnergija;

    /// <summary>The holder of the spots: 4 groups of 6.</summary>
    public Transform? krpelji;

    public string rez2dKamera = "", pom = "";

    /// <summary>Whether the pet had fleas when the hunt began: only then is the hunt paid.</summary>
    public bool imaloBuve;

    protected override void OnShown()
    {
        kontrolaProtoka.Call(r => r.UgasiSve2di3DSobe());
        DialogPattern.DijalogPrikazan(this);
        imaloBuve = Konstante.imaBuve;
        rez2dKamera = "";
        GameObject.Find(Komunikacija.ObjectName)?.SendMessage(nameof(Komunikacija.LogujFlurryDogadjaj), "UlazSkidanjeKrpeljaIgra");
        kontrolaKrpelja?.PodesiKrpelje();
    }

    protected override void OnHidden() => DialogPattern.HiddenDialog(this);

    protected override void OnUpdate()
    {
        if (Input.GetKeyUp(Key.Back))
        {
            if (Konstante.Chartboost) GameObject.Find(Komunikacija.ObjectName)?.SendMessage(nameof(Komunikacija.SkloniChartboost));
            else BackToSalon();
            return;
        }
        if (Input.GetMouseButtonDown(0))
        {
            rez2dKamera = ClickRay.NameShownUnder(HudCamera, Input.MousePosition);
            Pressed(rez2dKamera, true);
            // A flea counts at the touch: it may duck away before the finger lifts.
            if (rez2dKamera.Contains(SpotName)) KlikNa2DObjekat(rez2dKamera);
        }
        else if (Input.GetMouseButtonUp(0))
        {
            string ime = ClickRay.NameShownUnder(HudCamera, Input.MousePosition);
            if (ime == rez2dKamera && !ime.Contains(SpotName)) KlikNa2DObjekat(ime);
            Pressed(pom, false);
            rez2dKamera = "";
        }
    }

    public void KlikNa2DObjekat(string ime)
    {
        if (ime == XButton)
        {
            kojiZvuk?.PustiZvuk(ClickSound);
            BackToSalon();
        }
        else if (ime.Contains(SpotName))
        {
            // A tap on a spot whose flea is not up is a miss.
            var spot = SpotOf(ime);
            if (spot != null && !spot.catchable) return;
            kojiZvuk?.PustiZvuk(CatchSound);
            spot?.KlikNaKrpelja();
            kontrolaKrpelja?.ZavrsenTutorijal();
        }
    }

    /// <summary>The spot a name stands for: the number from the seventh character on, 0 to 23; none for any other.</summary>
    public Krpelj? SpotOf(string ime)
    {
        int od = ime.IndexOf(SpotName, StringComparison.Ordinal) + SpotName.Length;
        if (!int.TryParse(ime.AsSpan(od), NumberStyles.None, CultureInfo.InvariantCulture, out int n) || n >= KontrolaKrpelja.Spots) return null;
        if (krpelji is not { IsAlive: true } holder || n / KontrolaKrpelja.GroupSize >= holder.ChildCount) return null;
        var group = holder.GetChild(n / KontrolaKrpelja.GroupSize);
        return n % KontrolaKrpelja.GroupSize < group.ChildCount ? group.GetChild(n % KontrolaKrpelja.GroupSize).GetComponent<Krpelj>() : null;
    }

    /// <summary>The hunt is won: 15 coins through the reward dialog and no fleas, if the pet had any.</summary>
    public void KrajIgreKrpelji()
    {
        if (!imaloBuve)
        {
            Log.Info("the pet had no fleas: the flea hunt pays nothing");
            BackToSalon();
            return;
        }
        kontrolaProtoka.Call(r => r.PodesiRewardDijalog(true, Reward));
        kontrolaEnergija?.SkinuoBuve();
    }

    private void BackToSalon()
    {
        kontrolaProtoka.Call(r => r.UgasiSveDijalogeIzKrpelja());
        kontrolaProtoka.Call(r => r.SalonSoba());
    }

    private void Pressed(string ime, bool on)
    {
        if (on) pom = ime;
        if (ime.Length == 0 || GameObject.Find(ime)?.GetComponent<Animator>() is not { } a || !a.HasParameter(Klik.DugmePritisnuto)) return;
        a.SetBool(Klik.DugmePritisnuto, on);
    }
}

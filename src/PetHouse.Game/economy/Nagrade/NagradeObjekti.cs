using PetHouse.Engine.Rendering;
using PetHouse.Game.Shell.Router;
using PetHouse.Game.Ui.Dijalozi;
using PetHouse.Game.Ui.Zvuk;

namespace PetHouse.Game.Economy.Nagrade;

/// <summary>What the daily-reward builder makes: the controller, the panel for the router's list (panel 23).</summary>
public sealed record DeloviDnevnihNagrada(KontrolaDnevnihNagrada Kontrola, DialyRewardEkran Ekran)
{
    public GameObject Panel => Ekran.GameObject;
}

/// <summary>What the reward dialog's builder makes: the dialog and the icons and texts the router fills in.</summary>
public sealed record DeloviRewardDijaloga(RewardDijalog Dijalog, GameObject Novcic, GameObject Dijamant, TextRenderer Tekst, TextRenderer Tekst2)
{
    /// <summary>Hands the router the icons (coin first) and the two amount texts.</summary>
    public void Povezi(KontrolaProtokaKrozEkrane ruter)
    {
        ruter.rewardObjekti = [Novcic, Dijamant];
        ruter.rewardText = Tekst;
        ruter.rewardText2 = Tekst2;
    }
}

/// <summary>
/// Builds the daily rewards (the controller, the panel with its day strip, chests and cards, the HUD button), the
/// reward card and the reward, games reward and locked-until-level dialogs.
/// </summary>
public static class NagradeObjekti
{
    public const string DugmeNagradeIme = "DnevnaNagradaDugme";
    public const string SablonKarteIme = "CardsWrap";

    /// <summary>
    /// The controller and its panel (hidden, for panel 23). <paramref name="dugmeNagrade"/> is the HUD button the
    /// controller shows on a day with a reward; the managers are linked by the scene afterwards.
    /// </summary>
    public static DeloviDnevnihNagrada DnevneNagrade(Transform? panelParent, Camera? hudCamera, KontrolaZvuka? zvuk, Component? ruter,
        CoinsKontroler? coins, GameObject? dugmeNagrade)
    {
        var kontrola = new GameObject(KontrolaDnevnihNagrada.ObjectName).AddComponent<KontrolaDnevnihNagrada>(k =>
        {
            k.kontrolaNovcica = coins;
            k.DugmeNagrade = dugmeNagrade;
        });
        var panel = new GameObject(DialyRewardEkran.ObjectName, panelParent);
        panel.SetActive(false);
        var ekran = panel.AddComponent<DialyRewardEkran>(e =>
        {
            e.HudCamera = hudCamera;
            e.kojiZvuk = zvuk;
            e.kontrolaProtoka = ruter;
            e.kontrolaNagrada = kontrola;
        });
        kontrola.dilayRewardEkran = ekran;
        return new DeloviDnevnihNagrada(kontrola, ekran);
    }

    /// <summary>The HUD's daily-reward button "DnevnaNagradaDugme" at a design point, hidden until a reward waits.</summary>
    public static GameObject HudDugme(Transform? parent, Vector2 designAt)
    {
        var dugme = new GameObject(DugmeNagradeIme, parent);
        dugme.SetActive(false);
        return dugme;
    }

    /// <summary>One reward card, its face empty.</summary>
    public static PodesiKartu Karta(Transform? parent) => new GameObject(SablonKarteIme, parent).AddComponent<PodesiKartu>();

    /// <summary>The reward dialog for slot 6.</summary>
    public static DeloviRewardDijaloga RewardDijalog(VezeDijaloga veze, Transform? parent)
    {
        var (dijalog, delovi) = GradnjaDijaloga.Napravi<RewardDijalog>(new OpisDijaloga("RewardDijalog") { Roditelj = parent }, veze);
        var novcic = new GameObject("Novcic", delovi.Telo.Transform);
        var dijamant = new GameObject("Dijamant", delovi.Telo.Transform);
        var tekst = GradnjaDijaloga.Tekst(delovi, "RewardText", "", Vector2.Zero);
        var tekst2 = GradnjaDijaloga.Tekst(delovi, "RewardText2", "", Vector2.Zero);
        return new DeloviRewardDijaloga(dijalog, novcic, dijamant, tekst, tekst2);
    }

    /// <summary>The games reward notice for slot 11.</summary>
    public static RewardGlavnaDijalog RewardGlavnaDijalog(VezeDijaloga veze, Transform? parent)
    {
        var go = new GameObject("RewardGlavnaDijalog", parent);
        go.SetActive(false);
        return go.AddComponent<RewardGlavnaDijalog>(d =>
        {
            d.HudCamera = veze.HudCamera;
            d.kojiZvuk = veze.Zvuk;
        });
    }

    /// <summary>The locked-until-level dialog for slot 4; the five early-buying screens are linked by the scene afterwards.</summary>
    public static LockedUntilLevelDijalog LockedUntilLevelDijalog(VezeDijaloga veze, Transform? parent)
    {
        var (dijalog, _) = GradnjaDijaloga.Napravi<LockedUntilLevelDijalog>(new OpisDijaloga("LockedUntilLevelDijalog") { Roditelj = parent }, veze);
        return dijalog;
    }
}

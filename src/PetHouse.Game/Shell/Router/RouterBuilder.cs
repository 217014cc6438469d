using PetHouse.Game.Rooms;
using PetHouse.Game.Pet.Bubbles;
using PetHouse.Game.Pet.Animation;
using PetHouse.Game.Economy.Balances;
using PetHouse.Game.Economy.Missions;
using PetHouse.Game.Economy.Rewards;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Rendering.Art;
using PetHouse.Game.Rooms.Bedroom;
using PetHouse.Game.Rooms.Hud;
using PetHouse.Game.Ui.Dialogs;
using PetHouse.Game.Ui.Kit;
using PetHouse.Game.Ui.Sound;
namespace PetHouse.Game.Shell.Router;

/// <summary>What the router switches and asks in the house.</summary>
/// <param name="ZajednickoZaSobe">The HUD the main rooms share (level, balances, settings, room buttons).</param>
public sealed record RouterLinks(KontrolaEkrana3D Ekrani3D, KontrolaEkranaHUD HudEkrani, GameObject ZajednickoZaSobe,
    KontrolaAnimacija Animacije, KontrolaBubbles Bubbles, CoinsKontroler Balans, KontrolaZadataka Misije,
    IDailyRewards DnevneNagrade, GameObject Tutorijal);

/// <summary>
/// Builds the router's object and the two registries it drives: the full-screen panels and the dialog slots.
/// Slots and panels whose screens are not in the game yet get a stand-in that can be opened and closed;
/// numbers that nothing opens stay empty.
/// </summary>
public static class RouterBuilder
{
    public const string ImePanela = "KontrolaFullScreenEkrana";
    public const string ImeDijaloga = "KontrolaDijaloga";

    /// <summary>The panels that have an opener, by number, named after the screen each one will be.</summary>
    public static readonly IReadOnlyDictionary<int, string> ImenaPanela = new Dictionary<int, string>
    {
        [PanelIndex.Settings] = "SettingsEkran", [PanelIndex.HowTo] = "HowToEkran", [PanelIndex.LevelUp] = "LevelUpEkran",
        [PanelIndex.LevelInfo] = "LevelInfoEkran", [PanelIndex.MiniGames] = "MiniGamesEkran", [PanelIndex.LegalSupport] = "LegalAndSuppport",
        [PanelIndex.Share] = "ShareSlikeEkran", [PanelIndex.Jezik] = "JezikEkran", [PanelIndex.Privacy] = "PrivacyEkran",
        [PanelIndex.Credits] = "CreditsEkran", [PanelIndex.LevelUpNovi] = "LevelUpNoviEkran", [PanelIndex.LoadGame] = "LoadGameEkran",
        [PanelIndex.SaveGame] = "SaveGameEkran", [PanelIndex.Subscribe] = "EmailSubscription", [PanelIndex.Missions] = "MisijaEkran",
        [PanelIndex.FoodShop] = "FrizideriSvi", [22] = "Frizider22", [PanelIndex.DnevneNagrade] = "DialyRewardEkran",
        [24] = "Frizider24", [25] = "Frizider25", [PanelIndex.PoslednjiFrizider] = "Frizider26",
    };

    /// <summary>The dialog slots that have an opener, by number, named after the dialog each one will be.</summary>
    public static readonly IReadOnlyDictionary<int, string> ImenaDijaloga = new Dictionary<int, string>
    {
        [Slotovi.Rate1] = "Rate1Dijalog", [Slotovi.Rate2] = "Rate2Dijalog", [Slotovi.ToTired] = "ToTiredDijalog",
        [Slotovi.NotEnoughCoins] = "NotEnoughCoinsDijalog", [Slotovi.LockedUntilLevel] = "LockedUntilLevelDijalog",
        [Slotovi.WatchVideo] = "WatchVideoForCoins", [Slotovi.Reward] = "RewardDijalog", [Slotovi.Volume] = "VolumeAndoridDijalog",
        [Slotovi.Mikrofon] = "MIkrofonEkranGlavnaScena", [Slotovi.TryThese] = "TryTheseDijalog",
        [Slotovi.RewardGames] = "RewardGlavnaDijalog", [Slotovi.GreskaSnimanja] = "ErrorSavingGame",
        [Slotovi.ProveriNet] = "ProveriNetDijalog", [Slotovi.UspesnoSnimljeno] = "SuccsefulSave",
        [Slotovi.NotifPermisija] = "notifPermisijaDijalog", [Slotovi.Bolestan] = "BolestanDijalog",
        [Slotovi.Subscribe] = "SubscribeDijalog", [Slotovi.Krpelji] = "KrpeljiEkran", [Slotovi.Lavirint] = "LavirintEkran",
        [Slotovi.Quit] = "QuitDiajalog", [Slotovi.SleepTajmer] = "SleepTajmerNormal",
        [Slotovi.SleepTajmerBezDijamanata] = "SleepTajmerBezDijamanata", [Slotovi.FollowPonude] = "FollowPonude",
        [Slotovi.SharePonude] = "SharePonude", [Slotovi.Thanks] = "ThanksDijalog", [Slotovi.KupovinaFarbe] = "KupovinaFarbeDijalog",
        [Slotovi.Update] = "SoftwareCheck", [Slotovi.KupovinaPremium] = "PremiumKupovinaDijalog", [Slotovi.NoviRate] = "NoviRateDijalog",
        [Slotovi.KameraPermisija1] = "kamerijaPermisija1", [Slotovi.KameraPermisija2] = "kamerijaPermisija2",
    };

    /// <summary>The name a stand-in takes: the screen's own name marked as a stand-in.</summary>
    public static string Uskoro(string ime) => "Uskoro" + ime;

    /// <summary>The router's object with the router and, until the rooms take their own taps, the HUD's tap handler.</summary>
    public static (KontrolaProtokaKrozEkrane Ruter, HudClicks Klikovi) Build(Camera? hudKamera, KontrolaZvuka? zvuk)
    {
        var go = new GameObject(KontrolaProtokaKrozEkrane.ObjectName);
        var ruter = go.AddComponent<KontrolaProtokaKrozEkrane>(r => r.kojiZvuk = zvuk);
        var klikovi = go.AddComponent<HudClicks>(k =>
        {
            k.HudCamera = hudKamera;
            k.kontrolaProtoka = ruter;
            k.kojiZvuk = zvuk;
            foreach (var (dugme, akcija) in HudClicks.DugmadHuda()) k.akcije[dugme] = akcija;
        });
        return (ruter, klikovi);
    }

    /// <summary>Links the router to the pieces of the house it switches and asks; every link is needed.</summary>
    public static void Link(KontrolaProtokaKrozEkrane ruter, RouterLinks veze)
    {
        ruter.ekrani3d = veze.Ekrani3D;
        ruter.hudEkrani = veze.HudEkrani;
        ruter.ZajednickoZaSobe = veze.ZajednickoZaSobe;
        ruter.animacije = veze.Animacije;
        ruter.kontrolaBubbles = veze.Bubbles;
        ruter.coinsKontroler = veze.Balans;
        ruter.kontrolaMisija = veze.Misije;
        ruter.kontrolaNagrada = veze.DnevneNagrade;
        ruter.Tutorijal = veze.Tutorijal;
    }

    /// <summary>
    /// The panel registry, linked to the router: the given panels in their numbers, a stand-in for every other
    /// panel that has an opener (its close button goes back to the room), empty entries for the rest.
    /// </summary>
    public static KontrolaFullScreenEkrana RegisterPanels(KontrolaProtokaKrozEkrane ruter, HudClicks klikovi, IReadOnlyDictionary<int, GameObject> gotovi)
    {
        var go = new GameObject(ImePanela) { Layer = SceneCameras.HudLayer };
        var registar = go.AddComponent<KontrolaFullScreenEkrana>();
        for (int i = 0; i < PanelIndex.Broj; i++)
        {
            if (gotovi.TryGetValue(i, out var panel)) registar.ekraniFullScreen.Add(panel);
            else if (ImenaPanela.TryGetValue(i, out var ime))
            {
                string x = "xDugme" + Uskoro(ime);
                registar.ekraniFullScreen.Add(ComingSoonBuilder.Panel(Uskoro(ime), x, go.Transform));
                klikovi.akcije[x] = r => r.UpaliPrethodnuSobu();
            }
            else registar.ekraniFullScreen.Add(null);
        }
        ruter.fullscreenEkrani = registar;
        return registar;
    }

    /// <summary>
    /// The dialog registry, linked to the router: the given dialogs in their slots, a stand-in for every other
    /// slot that has an opener (the reward's shows its icons and amount), empty entries for the rest.
    /// </summary>
    public static KontrolaDijaloga RegisterDialogs(KontrolaProtokaKrozEkrane ruter, DialogLinks veze, IReadOnlyDictionary<int, GameObject> gotovi,
        GameObject? sve3D)
    {
        var go = new GameObject(ImeDijaloga) { Layer = SceneCameras.HudLayer };
        var registar = go.AddComponent<KontrolaDijaloga>(k =>
        {
            k.animacije = ruter.animacije;
            k.sve3D = sve3D;
        });
        for (int i = 0; i < Slotovi.Broj; i++)
        {
            if (gotovi.TryGetValue(i, out var dijalog)) registar.dijaloziSvi.Add(dijalog);
            else if (i == Slotovi.Reward) registar.dijaloziSvi.Add(Nagrada(ruter, veze, go.Transform));
            else if (ImenaDijaloga.TryGetValue(i, out var ime))
                registar.dijaloziSvi.Add(ComingSoonBuilder.Dijalog(Uskoro(ime), veze, go.Transform).Dijalog.GameObject);
            else registar.dijaloziSvi.Add(null);
        }
        ruter.dijalozi = registar;
        return registar;
    }

    // The reward dialog's stand-in: the coin or the diamond counter's pill with the amount written on it.
    private static GameObject Nagrada(KontrolaProtokaKrozEkrane ruter, DialogLinks veze, Transform roditelj)
    {
        var (dijalog, delovi) = ComingSoonBuilder.Dijalog(Uskoro(ImenaDijaloga[Slotovi.Reward]), veze, roditelj);
        // The amount says it all: the stand-in's words go.
        delovi.Telo.Transform.Find(ComingSoonBuilder.ImeTeksta)?.GameObject.SetActive(false);
        var art = ArtSprites.Load(HudBuilder.Art);
        ruter.rewardObjekti.Clear();
        ruter.rewardObjekti.Add(Pilula(art, "coin-counter", "NagradaKoin", delovi));
        ruter.rewardObjekti.Add(Pilula(art, "diamond-counter", "NagradaDijamant", delovi));

        // The amount in the pill, where the counters write theirs, over a soft shadow of itself.
        var mesto = art?.GetBounds("coin-counter") is Rect pilula ? Design.ToWorldOffset(new Vector2(264f, 52f) - pilula.Center) : Vector3.Zero;
        var senka = DialogBuilder.Tekst(delovi, "rewardText2", "", new Vector2(mesto.X, mesto.Y - 0.03f), 30f);
        senka.Color = DialogBuilder.Mastilo.WithAlpha(0.25f);
        senka.SortingOrder = DialogBuilder.RedSadrzaja + 1;
        var tekst = DialogBuilder.Tekst(delovi, "rewardText", "", new Vector2(mesto.X, mesto.Y), 30f);
        tekst.SortingOrder = DialogBuilder.RedSadrzaja + 2;
        ruter.rewardText = tekst;
        ruter.rewardText2 = senka;
        return dijalog.GameObject;
    }

    private static GameObject? Pilula(VectorArt? art, string element, string ime, DialogParts delovi)
    {
        if (art == null || ArtSprites.Element(art, element) is not { } sprite) return null;
        var go = new GameObject(ime, delovi.Telo.Transform) { Layer = SceneCameras.HudLayer };
        go.AddComponent<SpriteRenderer>(r =>
        {
            r.Sprite = sprite;
            r.SortingOrder = DialogBuilder.RedSadrzaja;
        });
        DialogBuilder.NaSloj(go);
        go.SetActive(false);
        return go;
    }
}

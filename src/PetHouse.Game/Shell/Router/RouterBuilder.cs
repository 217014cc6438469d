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
    KontrolaAnimacija Animacije, KontrolaBubbles Bubbles, CoinsKontroler Balance, KontrolaZadataka Misije,
    IDailyRewards DnevneNagrade, GameObject Tutorijal);

/// <summary>
/// Builds the router's object and the two registries it drives: the full-screen panels and the dialog slots.
/// Slots and panels whose screens are not in the game yet get a stand-in that can be opened and closed;
/// numbers that nothing opens stay empty.
/// </summary>
public static class RouterBuilder
{
    public const string PanelName = "KontrolaFullScreenEkrana";
    public const string DialogName = "KontrolaDijaloga";

    /// <summary>The panels that have an opener, by number, named after the screen each one will be.</summary>
    public static readonly IReadOnlyDictionary<int, string> PanelNames = new Dictionary<int, string>
    {
        [PanelIndex.Settings] = "SettingsEkran", [PanelIndex.HowTo] = "HowToEkran", [PanelIndex.LevelUp] = "LevelUpEkran",
        [PanelIndex.LevelInfo] = "LevelInfoEkran", [PanelIndex.MiniGames] = "MiniGamesEkran", [PanelIndex.LegalSupport] = "LegalAndSuppport",
        [PanelIndex.Share] = "ShareSlikeEkran", [PanelIndex.Jezik] = "JezikEkran", [PanelIndex.Privacy] = "PrivacyEkran",
        [PanelIndex.Credits] = "CreditsEkran", [PanelIndex.LevelUpNew] = "LevelUpNoviEkran", [PanelIndex.LoadGame] = "LoadGameEkran",
        [PanelIndex.SaveGame] = "SaveGameEkran", [PanelIndex.Subscribe] = "EmailSubscription", [PanelIndex.Missions] = "MisijaEkran",
        [PanelIndex.FoodShop] = "FrizideriSvi", [PanelIndex.DnevneNagrade] = "DialyRewardEkran",
    };

    /// <summary>The dialog slots that have an opener, by number, named after the dialog each one will be.</summary>
    public static readonly IReadOnlyDictionary<int, string> DialogNames = new Dictionary<int, string>
    {
        [Slotovi.Rate1] = "Rate1Dijalog", [Slotovi.Rate2] = "Rate2Dijalog", [Slotovi.ToTired] = "ToTiredDijalog",
        [Slotovi.NotEnoughCoins] = "NotEnoughCoinsDijalog", [Slotovi.LockedUntilLevel] = "LockedUntilLevelDijalog",
        [Slotovi.WatchVideo] = "WatchVideoForCoins", [Slotovi.Reward] = "RewardDijalog", [Slotovi.Volume] = "VolumeAndoridDijalog",
        [Slotovi.Microphone] = "MIkrofonEkranGlavnaScena", [Slotovi.TryThese] = "TryTheseDijalog",
        [Slotovi.RewardGames] = "RewardGlavnaDijalog", [Slotovi.ErrorRecording] = "ErrorSavingGame",
        [Slotovi.ProveriNet] = "ProveriNetDijalog", [Slotovi.SuccessfullyRecorded] = "SuccsefulSave",
        [Slotovi.NotifPermission] = "notifPermisijaDijalog", [Slotovi.Sick] = "BolestanDijalog",
        [Slotovi.Subscribe] = "SubscribeDijalog", [Slotovi.Krpelji] = "KrpeljiEkran", [Slotovi.Lavirint] = "LavirintEkran",
        [Slotovi.Quit] = "QuitDiajalog", [Slotovi.SleepTimer] = "SleepTajmerNormal",
        [Slotovi.SleepTajmerBezDijamanata] = "SleepTajmerBezDijamanata", [Slotovi.FollowPonude] = "FollowPonude",
        [Slotovi.SharePonude] = "SharePonude", [Slotovi.Thanks] = "ThanksDijalog", [Slotovi.PurchasePaints] = "KupovinaFarbeDijalog",
        [Slotovi.Update] = "SoftwareCheck", [Slotovi.PurchasePremium] = "PremiumKupovinaDijalog", [Slotovi.NewRate] = "NoviRateDijalog",
        [Slotovi.CameraPermission1] = "kamerijaPermisija1", [Slotovi.CameraPermission2] = "kamerijaPermisija2",
    };

    /// <summary>The name a stand-in takes: the screen's own name marked as a stand-in.</summary>
    public static string Uskoro(string ime) => "Uskoro" + ime;

    /// <summary>The router's object with the router and, until the rooms take their own taps, the HUD's tap handler.</summary>
    public static (KontrolaProtokaKrozEkrane Ruter, HudClicks Klikovi) Build(Camera? hudKamera, KontrolaZvuka? zvuk)
    {
        var go = new GameObject(KontrolaProtokaKrozEkrane.ObjectName);
        var router = go.AddComponent<KontrolaProtokaKrozEkrane>(r => r.kojiZvuk = zvuk);
        var clicks = go.AddComponent<HudClicks>(k =>
        {
            k.HudCamera = hudKamera;
            k.kontrolaProtoka = router;
            k.kojiZvuk = zvuk;
            foreach (var (dugme, action) in HudClicks.HudButtons()) k.akcije[dugme] = action;
        });
        return (router, clicks);
    }

    /// <summary>Links the router to the pieces of the house it switches and asks; every link is needed.</summary>
    public static void Link(KontrolaProtokaKrozEkrane router, RouterLinks links)
    {
        router.ekrani3d = links.Ekrani3D;
        router.hudEkrani = links.HudEkrani;
        router.ZajednickoZaSobe = links.ZajednickoZaSobe;
        router.animacije = links.Animacije;
        router.kontrolaBubbles = links.Bubbles;
        router.coinsKontroler = links.Balance;
        router.kontrolaMisija = links.Misije;
        router.kontrolaNagrada = links.DnevneNagrade;
        router.Tutorijal = links.Tutorijal;
    }

    /// <summary>
    /// The panel registry, linked to the router: the given panels in their numbers, a stand-in for every other
    /// panel that has an opener (its close button goes back to the room), empty entries for the rest.
    /// </summary>
    public static KontrolaFullScreenEkrana RegisterPanels(KontrolaProtokaKrozEkrane router, HudClicks clicks, IReadOnlyDictionary<int, GameObject> done)
    {
        var go = new GameObject(PanelName) { Layer = SceneCameras.HudLayer };
        var registry = go.AddComponent<KontrolaFullScreenEkrana>();
        for (int i = 0; i < PanelIndex.Broj; i++)
        {
            if (done.TryGetValue(i, out var panel)) registry.ekraniFullScreen.Add(panel);
            else if (PanelNames.TryGetValue(i, out var ime))
            {
                string x = "xDugme" + Uskoro(ime);
                registry.ekraniFullScreen.Add(ComingSoonBuilder.Panel(Uskoro(ime), x, go.Transform));
                clicks.akcije[x] = r => r.UpaliPrethodnuSobu();
            }
            else registry.ekraniFullScreen.Add(null);
        }
        router.fullscreenEkrani = registry;
        return registry;
    }

    /// <summary>
    /// The dialog registry, linked to the router: the given dialogs in their slots, a stand-in for every other
    /// slot that has an opener (the reward's shows its icons and amount), empty entries for the rest.
    /// </summary>
    public static KontrolaDijaloga RegisterDialogs(KontrolaProtokaKrozEkrane router, DialogLinks links, IReadOnlyDictionary<int, GameObject> done,
        GameObject? sve3D)
    {
        var go = new GameObject(DialogName) { Layer = SceneCameras.HudLayer };
        var registry = go.AddComponent<KontrolaDijaloga>(k =>
        {
            k.animacije = router.animacije;
            k.sve3D = sve3D;
        });
        for (int i = 0; i < Slotovi.Broj; i++)
        {
            if (done.TryGetValue(i, out var dijalog)) registry.dijaloziSvi.Add(dijalog);
            else if (i == Slotovi.Reward) registry.dijaloziSvi.Add(Nagrada(router, links, go.Transform));
            else if (DialogNames.TryGetValue(i, out var ime))
                registry.dijaloziSvi.Add(ComingSoonBuilder.Dijalog(Uskoro(ime), links, go.Transform).Dijalog.GameObject);
            else registry.dijaloziSvi.Add(null);
        }
        router.dijalozi = registry;
        return registry;
    }

    // The reward dialog's stand-in: the coin or the diamond counter's pill with the amount written on it.
    private static GameObject Nagrada(KontrolaProtokaKrozEkrane router, DialogLinks links, Transform parent)
    {
        var (dijalog, delovi) = ComingSoonBuilder.Dijalog(Uskoro(DialogNames[Slotovi.Reward]), links, parent);
        // The amount says it all: the stand-in's words go.
        delovi.Telo.Transform.Find(ComingSoonBuilder.TextName)?.GameObject.SetActive(false);
        var art = ArtSprites.Load(HudBuilder.Art);
        router.rewardObjekti.Clear();
        router.rewardObjekti.Add(Pilula(art, "coin-counter", "NagradaKoin", delovi));
        router.rewardObjekti.Add(Pilula(art, "diamond-counter", "NagradaDijamant", delovi));

        // The amount in the pill, where the counters write theirs, over a soft shadow of itself.
        var spot = art?.GetBounds("coin-counter") is Rect pill ? Design.ToWorldOffset(new Vector2(264f, 52f) - pill.Center) : Vector3.Zero;
        var shadow = DialogBuilder.Tekst(delovi, "rewardText2", "", new Vector2(spot.X, spot.Y - 0.03f), 30f);
        shadow.Color = DialogBuilder.Ink.WithAlpha(0.25f);
        shadow.SortingOrder = DialogBuilder.ContentOrder + 1;
        var tekst = DialogBuilder.Tekst(delovi, "rewardText", "", new Vector2(spot.X, spot.Y), 30f);
        tekst.SortingOrder = DialogBuilder.ContentOrder + 2;
        router.rewardText = tekst;
        router.rewardText2 = shadow;
        return dijalog.GameObject;
    }

    private static GameObject? Pilula(VectorArt? art, string element, string ime, DialogParts delovi)
    {
        if (art == null || ArtSprites.Element(art, element) is not { } sprite) return null;
        var go = new GameObject(ime, delovi.Telo.Transform) { Layer = SceneCameras.HudLayer };
        go.AddComponent<SpriteRenderer>(r =>
        {
            r.Sprite = sprite;
            r.SortingOrder = DialogBuilder.ContentOrder;
        });
        DialogBuilder.OnLayer(go);
        go.SetActive(false);
        return go;
    }
}

using PetHouse.Game.Decor;
using PetHouse.Game.Economy.Balances;
using PetHouse.Game.Economy.Levels;
using PetHouse.Game.Economy.Missions;
using PetHouse.Game.Economy.Rewards;
using PetHouse.Game.Minigames.Menu;
using PetHouse.Game.Pet.Animation;
using PetHouse.Game.Pet.Bubbles;
using PetHouse.Game.Pet.Needs;
using PetHouse.Game.Pet.Tutorial;
using PetHouse.Game.Rooms;
using PetHouse.Game.Rooms.Bedroom;
using PetHouse.Game.Rooms.Hud;
using PetHouse.Game.Rooms.Kitchen;
using PetHouse.Game.Rooms.LivingRoom;
using PetHouse.Game.Rooms.Wardrobe;
using PetHouse.Game.Shell.Notifications;
using PetHouse.Game.Shell.Router;
using PetHouse.Game.Ui.Dialogs;
using PetHouse.Game.Ui.Dialogs.Common;
using PetHouse.Game.Ui.Dialogs.Notices;
using PetHouse.Game.Ui.Kit;
using PetHouse.Game.Ui.Localisation;
using PetHouse.Game.Ui.Sound;
using PetHouse.Game.Shell;

namespace PetHouse.Game.Scenes;

/// <summary>
/// The house, scene 2: the rooms with the pet and the HUD, the screen router, the sound table, the balances and
/// missions, the mini-games menu, the reminders, and the registries of the panels and dialogs. Each piece is made
/// by its own builder; this only puts them together and links them to the router, which picks the first room.
/// </summary>
public static class HouseScene
{
    public static void Build(Scene scene)
    {
        var sobnaKamera = SceneCameras.Room();
        var hudKamera = SceneCameras.Hud();
        var zvuk = SceneSounds.Build();
        // Before the router: the balances must be read before the start decisions may add a reward to them.
        var balans = BalancesBuilder.Build();
        var (ruter, klikovi) = RouterBuilder.Build(hudKamera, zvuk);
        var veze = new DialogLinks(hudKamera, zvuk, ruter);

        var sobe = RoomSetBuilder.Build(zvuk);
        var hud = sobe.Zajednicko;
        var animacije = sobe.Pet?.Kontrola ?? new GameObject("KontrolaAnimacija").AddComponent<KontrolaAnimacija>();
        var bubbles = BubblesBuilder.Build(animacije, hudKamera);

        BalancesBuilder.DriveCounters(balans, hud.Koini, hud.Dijamanti);
        var xml = new GameObject("xmlParser").AddComponent<xmlParserText>();
        MissionsBuilder.BuildCounter();
        var misije = MissionsBuilder.BuildScreen(parent: null, hudKamera, zvuk, ruter, balans, xml);
        var miniIgre = MinigamesMenuBuilder.Build(ruter, zvuk);
        BalancesBuilder.DriveCounters(balans, miniIgre.CoinsTekst, null);
        var decor = DecorBuilder.Build();
        var garderoba = WardrobeBuilder.Build();
        var levelDugme = Links.Require(hud.Zajednicko.Transform.Find("LevelDugme")?.GameObject, "the level badge \"LevelDugme\"");
        var nivoi = LevelsBuilder.Build(hudKamera, zvuk, ruter, levelDugme, balans,
            new UnlockCatalogues(decor.Dnevna, decor.Kuhinja, decor.Kupatilo, decor.Spavaca, garderoba), animacije);
        var dnevnaHud = Links.Require(sobe.Hud.sobe2D[RoomIndex.Dnevna], "the living room's HUD layer");
        var dugmeNagrade = RewardsBuilder.HudDugme(dnevnaHud.Transform, DugmeDnevneNagrade);
        var dnevneNagrade = RewardsBuilder.DnevneNagrade(panelParent: null, hudKamera, zvuk, ruter, balans, dugmeNagrade);
        dnevneNagrade.LinkManagers(decor, garderoba);
        klikovi.akcije[RewardsBuilder.DugmeNagradeIme] = r => r.UpaliDnevneNagradeEkran();
        var nagrada = RewardsBuilder.RewardDijalog(veze, parent: null);
        nagrada.Link(ruter);

        var dugmad = RoomButtons(hud);
        var energije = NeedMeters(dugmad);
        energije.levelKontroler = nivoi.Kontroler.GameObject;
        var tutorijal = TutorialBuilder.Build(new TutorialLinks(hudKamera, sobnaKamera, sobe.Sve3D, ruter, energije, nivoi.Kontroler)).GameObject;
        if (sobe.Pet is { } pas)
        {
            // The need meters own the flies and the dirt; the pet's layers read the meters.
            energije.muve = pas.Muve;
            pas.Slojevi.upravljajMuvama = false;
            pas.Slojevi.cistocaIz = () => energije.trenutnaVrednostCistoce;
        }
        var notif = RemindersBuilder.Kontrola(parent: null, new NeedMeterReadings(energije));
        energije.kontrolaNotif = notif.GameObject;
        var notifDijalog = RemindersBuilder.PermisijaDijalog(parent: null, hudKamera, zvuk, ruter);

        var prodavnica = FoodShopBuilder.Build(zvuk, ruter, balans);
        BalancesBuilder.DriveCounters(balans, prodavnica.Koini, null);

        RouterBuilder.Link(ruter, new RouterLinks(Links.Require(sobe.Ekrani3D, "the room sets' switcher"), sobe.Hud,
            hud.Zajednicko, animacije, bubbles, balans, misije.Controller, dnevneNagrade.Kontrola, tutorijal));
        RoomSetBuilder.LinkClosing(sobe, klikovi);
        RouterBuilder.RegisterPanels(ruter, klikovi, new Dictionary<int, GameObject>
        {
            [PanelIndex.MiniGames] = miniIgre.Panel,
            [PanelIndex.Missions] = misije.Panel,
            [PanelIndex.LevelUp] = nivoi.LevelUp,
            [PanelIndex.LevelUpNovi] = nivoi.LevelUpMax,
            [PanelIndex.LevelInfo] = nivoi.LevelInfo,
            [PanelIndex.DnevneNagrade] = dnevneNagrade.Panel,
            [PanelIndex.FoodShop] = prodavnica.Panel,
        });
        RouterBuilder.RegisterDialogs(ruter, veze, new Dictionary<int, GameObject>
        {
            [Slotovi.NotifPermisija] = notifDijalog.GameObject,
            [Slotovi.Reward] = nagrada.Dijalog.GameObject,
            [Slotovi.RewardGames] = RewardsBuilder.RewardGlavnaDijalog(veze, parent: null).GameObject,
            [Slotovi.LockedUntilLevel] = RewardsBuilder.LockedUntilLevelDijalog(veze, parent: null).GameObject,
            [CommonDialogs.SlotRate1] = CommonDialogs.Rate1(veze).GameObject,
            [CommonDialogs.SlotRate2] = CommonDialogs.Rate2(veze).GameObject,
            [CommonDialogs.SlotNoviRate] = CommonDialogs.NoviRate(veze).GameObject,
            [CommonDialogs.SlotToTired] = CommonDialogs.ToTired(veze).GameObject,
            [CommonDialogs.SlotThanks] = CommonDialogs.Thanks(veze).GameObject,
            [CommonDialogs.SlotQuit] = CommonDialogs.Quit(veze, energije).GameObject,
            [CoinDialogs.SlotNotEnoughCoins] = CoinDialogs.NotEnoughCoins(veze).GameObject,
            [CoinDialogs.SlotWatchVideo] = CoinDialogs.WatchVideo(veze).GameObject,
            [NoticeDialogs.SlotVolume] = NoticeDialogs.Volume(veze).GameObject,
            [NoticeDialogs.SlotUpdate] = NoticeDialogs.Update(veze).GameObject,
            [NoticeDialogs.SlotKamera1] = NoticeDialogs.KameraPermisija1(veze).GameObject,
            [NoticeDialogs.SlotKamera2] = NoticeDialogs.KameraPermisija2(veze).GameObject,
        }, sobe.Sve3D);

        // The rooms with their own handling of taps, last: they take over their stand-ins' places and links.
        LivingRoomBuilder.Link(sobe.Dnevna, new LivingRoomLinks(hudKamera, sobnaKamera, ruter, zvuk, sobe.Pet,
            dugmad.Dnevna, decor.Dnevna, garderoba));
        if (sobe.Pet is { } ljubimac)
            KitchenBuilder.Install(ruter, new KitchenLinks(ruter, energije, ljubimac, hudKamera, sobnaKamera, zvuk, dugmad.Kuhinja,
                decor.Kuhinja, prodavnica.Prodavnica, klikovi));
        BedroomBuilder.Install(new BedroomLinks(ruter, energije, animacije, hudKamera, sobnaKamera, zvuk, balans,
            dugmad.Spavaca, decor.Spavaca, klikovi), veze);
    }

    /// <summary>The four room buttons on the shared HUD, left to right.</summary>
    private sealed record RoomButtonSet(DugmeSoba Dnevna, DugmeSoba Kuhinja, DugmeSoba Kupatilo, DugmeSoba Spavaca);

    private static RoomButtonSet RoomButtons(HudParts hud)
    {
        var d = hud.DugmadSoba;
        if (d.Count < 4) throw new InvalidOperationException($"the scene cannot be built: the HUD has {d.Count} of the 4 room buttons");
        return new RoomButtonSet(d[0], d[1], d[2], d[3]);
    }

    /// <summary>
    /// The daily reward's button on the living room's HUD: in the left column, one step under the missions button
    /// (at 172), in the gap above the balloon (at 430), so neither covers the other.
    /// </summary>
    private static readonly Vector2 DugmeDnevneNagrade = new(64f, 282f);

    /// <summary>The need meters, showing each need on its room button (fun, food, bath, sleep).</summary>
    private static KontrolaEnergija NeedMeters(RoomButtonSet dugmad) =>
        new GameObject("KontrolaEnergija").AddComponent<KontrolaEnergija>(e =>
        {
            e.dnevnaDugme = dugmad.Dnevna.GameObject;
            e.kuhinjaDugme = dugmad.Kuhinja.GameObject;
            e.kupatiloDugme = dugmad.Kupatilo.GameObject;
            e.spavacaDugme = dugmad.Spavaca.GameObject;
        });
}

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
        var zvuk = SceneSounds.Napravi();
        // Before the router: the balances must be read before the start decisions may add a reward to them.
        var balans = BalancesBuilder.Build();
        var (ruter, klikovi) = RouterBuilder.Napravi(hudKamera, zvuk);
        var veze = new DialogLinks(hudKamera, zvuk, ruter);

        var sobe = RoomSetBuilder.Napravi(zvuk);
        var animacije = sobe.PetParts?.Kontrola ?? new GameObject("KontrolaAnimacija").AddComponent<KontrolaAnimacija>();
        var bubbles = BubblesBuilder.Napravi(animacije, hudKamera);

        BalancesBuilder.DriveCounters(balans, sobe.Zajednicko.Koini, sobe.Zajednicko.Dijamanti);
        var xml = new GameObject("xmlParser").AddComponent<xmlParserText>();
        MissionsBuilder.BuildCounter();
        var misije = MissionsBuilder.BuildScreen(null, hudKamera, zvuk, ruter.GameObject, balans, xml);
        var miniIgre = MinigamesMenuBuilder.Napravi(ruter, zvuk);
        BalancesBuilder.DriveCounters(balans, miniIgre.CoinsTekst, null);
        var decor = DecorBuilder.Napravi();
        var garderoba = WardrobeBuilder.Napravi();
        var nivoi = LevelsBuilder.Napravi(hudKamera, zvuk, ruter, sobe.Zajednicko.Zajednicko.Transform.Find("LevelDugme")?.GameObject,
            balans, new UnlockCatalogues(decor.Dnevna, decor.Kuhinja, decor.Kupatilo, decor.Spavaca, garderoba), animacije);
        var dugmeNagrade = RewardsBuilder.HudDugme(sobe.Hud.sobe2D[RoomIndex.Dnevna]?.Transform, DugmeDnevneNagrade);
        var dnevneNagrade = RewardsBuilder.DnevneNagrade(null, hudKamera, zvuk, ruter, balans, dugmeNagrade);
        dnevneNagrade.PoveziMenadzere(decor, garderoba);
        ruter.kontrolaNagrada = dnevneNagrade.Kontrola;
        klikovi.akcije[RewardsBuilder.DugmeNagradeIme] = r => r.UpaliDnevneNagradeEkran();
        var nagrada = RewardsBuilder.RewardDijalog(veze, null);
        nagrada.Povezi(ruter);
        var energije = PotrebeNaHudu(sobe.Zajednicko);
        energije.levelKontroler = nivoi.Kontroler.GameObject;
        var tutorijal = TutorialBuilder.Napravi(new TutorialLinks(hudKamera, sobnaKamera, sobe.Sve3D, ruter, energije, nivoi.Kontroler)).GameObject;
        if (sobe.PetParts is { } pas)
        {
            // The need meters own the flies and the dirt; the pet's layers read the meters.
            energije.muve = pas.Muve;
            pas.Slojevi.upravljajMuvama = false;
            pas.Slojevi.cistocaIz = () => energije.trenutnaVrednostCistoce;
        }
        var notif = RemindersBuilder.Kontrola(null, new NeedMeterReadings(energije));
        energije.kontrolaNotif = notif.GameObject;
        var notifDijalog = RemindersBuilder.PermisijaDijalog(null, hudKamera, zvuk, ruter);

        ruter.ekrani3d = sobe.Ekrani3D;
        ruter.hudEkrani = sobe.Hud;
        ruter.ZajednickoZaSobe = sobe.Zajednicko.Zajednicko;
        ruter.animacije = animacije;
        ruter.kontrolaBubbles = bubbles;
        ruter.coinsKontroler = balans;
        ruter.kontrolaMisija = misije.Controller;
        ruter.Tutorijal = tutorijal;
        RoomSetBuilder.PoveziZatvaranje(sobe, klikovi);
        RouterBuilder.RegistarPanela(ruter, klikovi, new Dictionary<int, GameObject>
        {
            [PanelIndex.MiniGames] = miniIgre.Panel,
            [PanelIndex.Missions] = misije.Panel,
            [PanelIndex.LevelUp] = nivoi.LevelUp,
            [PanelIndex.LevelUpNovi] = nivoi.LevelUpMax,
            [PanelIndex.LevelInfo] = nivoi.LevelInfo,
            [PanelIndex.DnevneNagrade] = dnevneNagrade.Panel,
        });
        RouterBuilder.RegistarDijaloga(ruter, veze, new Dictionary<int, GameObject>
        {
            [Slotovi.NotifPermisija] = notifDijalog.GameObject,
            [Slotovi.Reward] = nagrada.Dijalog.GameObject,
            [Slotovi.RewardGames] = RewardsBuilder.RewardGlavnaDijalog(veze, null).GameObject,
            [Slotovi.LockedUntilLevel] = RewardsBuilder.LockedUntilLevelDijalog(veze, null).GameObject,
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
        LivingRoomBuilder.Povezi(sobe.Dnevna, new LivingRoomLinks(hudKamera, sobnaKamera, ruter, zvuk, sobe.PetParts,
            sobe.Zajednicko.DugmadSoba.Count > 0 ? sobe.Zajednicko.DugmadSoba[0] : null) { Decor = decor.Dnevna, Garderoba = garderoba });
        BedroomBuilder.Ugradi(ruter, energije, veze, klikovi, sobnaKamera);
    }

    /// <summary>
    /// The daily reward's button on the living room's HUD: in the left column, one step under the missions button
    /// (at 172), in the gap above the balloon (at 430), so neither covers the other.
    /// </summary>
    private static readonly Vector2 DugmeDnevneNagrade = new(64f, 282f);

    /// <summary>The need meters, showing each need on its room button (fun, food, bath, sleep, left to right).</summary>
    private static KontrolaEnergija PotrebeNaHudu(HudParts hud) =>
        new GameObject("KontrolaEnergija").AddComponent<KontrolaEnergija>(e =>
        {
            var dugmad = hud.DugmadSoba;
            if (dugmad.Count < 4) return;
            e.dnevnaDugme = dugmad[0].GameObject;
            e.kuhinjaDugme = dugmad[1].GameObject;
            e.kupatiloDugme = dugmad[2].GameObject;
            e.spavacaDugme = dugmad[3].GameObject;
        });
}

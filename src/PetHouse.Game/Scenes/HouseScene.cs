/*
 * Assembles the house in a single pass, where the order of the calls carries the dependencies: a
 * builder is given what earlier builders returned. Cameras, sounds, balances and the router come
 * first, then the rooms with their HUD, then the systems that read them, such as missions, levels,
 * rewards and need meters. Pairs that need each other are made one after the other and joined by a
 * later assignment or link call. Finished panels and dialogs are handed to the router under
 * numeric indices, and the room controllers, the decor and the window fit follow. The pet is
 * optional, so the steps that cannot work without it are skipped when room.Pet is null.
 */
using PetHouse.Game.Decor;
using PetHouse.Game.Economy.Balances;
using PetHouse.Game.Economy.Levels;
using PetHouse.Game.Economy.Missions;
using PetHouse.Game.Economy.Rewards;
using PetHouse.Game.Economy.Shops;
using PetHouse.Game.Minigames.Menu;
using PetHouse.Game.Pet.Animation;
using PetHouse.Game.Pet.Bubbles;
using PetHouse.Game.Pet.Needs;
using PetHouse.Game.Pet.Photos;
using PetHouse.Game.Pet.TalkBack;
using PetHouse.Game.Pet.Tutorial;
using PetHouse.Game.Rooms;
using PetHouse.Game.Rooms.Bathroom;
using PetHouse.Game.Rooms.Bedroom;
using PetHouse.Game.Rooms.Hud;
using PetHouse.Game.Rooms.Kitchen;
using PetHouse.Game.Rooms.LivingRoom;
using PetHouse.Game.Rooms.Salon;
using PetHouse.Game.Rooms.Wardrobe;
using PetHouse.Game.Shell.Notifications;
using PetHouse.Game.Shell.Router;
using PetHouse.Game.Ui.Dialogs;
using PetHouse.Game.Ui.Offers;
using PetHouse.Game.Ui.Dialogs.Common;
using PetHouse.Game.Ui.Dialogs.Notices;
using PetHouse.Game.Ui.Kit;
using PetHouse.Game.Ui.Localisation;
using PetHouse.Game.Ui.Settings;
using PetHouse.Game.Ui.Sound;
using PetHouse.Game.Shell;
using PetHouse.Game.Shell.SaveSlots;
using PetHouse.Game.Shell.ScreenFit;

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
        var roomCamera = SceneCameras.Room();
        // Where a builder takes both cameras, this one comes before roomCamera in the argument
        // list; keep that order when adding a builder.
        var hudKamera = SceneCameras.Hud();
        var zvuk = SceneSounds.Build();
        // Before the router: the balances must be read before the start decisions may add a reward to them.
        var balance = BalancesBuilder.Build();
        // The router is needed by nearly every later builder but itself needs what they make, so
        // it starts with only the camera and the sounds and gets the rest in RouterBuilder.Link.
        // The clicks object travels along with it, and later steps add their button actions to it.
        var (router, clicks) = RouterBuilder.Build(hudKamera, zvuk);
        var links = new DialogLinks(hudKamera, zvuk, router);

        var room = RoomSetBuilder.Build(zvuk);
        // Mind the similar names: room.Common is the shared HUD's parts, hud.Common is the object
        // that carries them, and room.Hud is something else, the holder of the per-room layers in
        // sobe2D.
        var hud = room.Common;
        // Without a pet there is no animation controller to borrow, so one is made on an object of
        // its own. The bubbles, the levels, the router and the bedroom can then rely on a non-null
        // value.
        var animacije = room.Pet?.Kontrola ?? new GameObject("KontrolaAnimacija").AddComponent<KontrolaAnimacija>();
        var bubbles = BubblesBuilder.Build(animacije, hudKamera);

        // One balance drives several displays: this call links the HUD's coins and diamonds, and
        // the later calls for the mini-games menu and the food shop pass null in the diamonds'
        // place.
        BalancesBuilder.DriveCounters(balance, hud.Koini, hud.Dijamanti);
        var xml = new GameObject("xmlParser").AddComponent<xmlParserText>();
        MissionsBuilder.BuildCounter();
        var misije = MissionsBuilder.BuildScreen(parent: null, hudKamera, zvuk, router, balance, xml);
        // The menu is not given hudKamera; it brings its own camera, miniIgre.Kamera, which the
        // window fit at the end of Build has to receive as well.
        var miniIgre = MinigamesMenuBuilder.Build(router, zvuk);
        // A catalogue address that is not set, or is not a web address, does not stop the scene:
        // the component is still created with a null adresa. Only the unusable address is logged.
        Shell.Catalogue.CatalogueBuilder.Build();
        BalancesBuilder.DriveCounters(balance, miniIgre.CoinsTekst, null);
        var decor = DecorBuilder.Build();
        var wardrobe = WardrobeBuilder.Build();
        // The badge is found by its child name under the shared HUD, so renaming that child breaks
        // the level system's link here.
        var levelDugme = Links.Require(hud.Common.Transform.Find("LevelDugme")?.GameObject, "the level badge \"LevelDugme\"");
        // Levels come after the decor and the wardrobe because the unlock catalogues are taken
        // from both.
        var levels = LevelsBuilder.Build(hudKamera, zvuk, router, levelDugme, balance,
            new UnlockCatalogues(decor.Dnevna, decor.Kuhinja, decor.Kupatilo, decor.Spavaca, wardrobe), animacije);
        var livingRoomHud = Links.Require(room.Hud.sobe2D[RoomIndex.Dnevna], "the living room's HUD layer");
        // The button is made before the rewards because DnevneNagrade takes it as an argument. It
        // goes on the living room's layer, not on the HUD shared by the rooms.
        var dugmeNagrade = RewardsBuilder.HudButton(livingRoomHud.Transform, DailyRewardButton);
        var dailyRewards = RewardsBuilder.DnevneNagrade(panelParent: null, hudKamera, zvuk, router, balance, dugmeNagrade);
        dailyRewards.LinkManagers(decor, wardrobe);
        // The action is found by the button's name, so the button and this entry must both use
        // RewardButtonName.
        clicks.akcije[RewardsBuilder.RewardButtonName] = r => r.UpaliDnevneNagradeEkran();
        var nagrada = RewardsBuilder.RewardDijalog(links, parent: null);
        nagrada.Link(router);

        var buttons = RoomButtons(hud);
        var energije = NeedMeters(buttons);
        energije.levelKontroler = levels.Controller.GameObject;
        var tutorijal = TutorialBuilder.Build(new TutorialLinks(hudKamera, roomCamera, room.Sve3D, router, energije, levels.Controller)).GameObject;
        // A pattern variable in an if condition stays in scope for the rest of the method, so each
        // further pet block needs a new name: dog, pet, bathPet, groomed.
        if (room.Pet is { } dog)
        {
            // The need meters own the flies and the dirt; the pet's layers read the meters.
            energije.muve = dog.Muve;
            dog.Layers.handleFlies = false;
            // The lambda reads the meter's field at each call, so the pet's layers see the current
            // cleanliness and not the value at build time.
            dog.Layers.cleanlinessFrom = () => energije.trenutnaVrednostCistoce;
            TalkBackBuilder.Install(dog, zvuk);
        }
        var notif = RemindersBuilder.Kontrola(parent: null, new NeedMeterReadings(energije));
        // The reminders read the meters and the meters hold the reminders. Neither can be complete
        // when created, so this second half of the link is set afterwards.
        energije.kontrolaNotif = notif.GameObject;
        var notifDialog = RemindersBuilder.PermissionDialog(parent: null, hudKamera, zvuk, router);

        var prodavnica = FoodShopBuilder.Build(zvuk, router, balance);
        BalancesBuilder.DriveCounters(balance, prodavnica.Koini, null);

        // Second half of the router's construction: its arguments exist only now, several of them
        // built with the router itself.
        RouterBuilder.Link(router, new RouterLinks(Links.Require(room.Ekrani3D, "the room sets' switcher"), room.Hud,
            hud.Common, animacije, bubbles, balance, misije.Controller, dailyRewards.Kontrola, tutorijal));
        RoomSetBuilder.LinkClosing(room, clicks);
        var settings = SettingsBuilder.Build(new SettingsLinks(hudKamera, zvuk, router));
        var shops = ShopsBuilder.Build(new ShopsLinks(hudKamera, zvuk, router, balance, dailyRewards.Kontrola, links));
        var newsletter = NewsletterBuilder.Build(hudKamera, zvuk, router, links);
        // The slot screens are split up below: Save and Load become panels, Error and Success
        // become dialogs, and the two questions are only added to what the hide-all covers.
        var slots = SaveSlotsBuilder.Build(new SaveSlotsLinks(hudKamera, zvuk, router, links, GameScenes.FirstScene));
        var photos = PhotosBuilder.Build(new PhotosLinks(hudKamera, zvuk, router, wardrobe,
            [hud.Common, .. room.Hud.sobe2D]));
        var cameraPhoto = CameraPhotoBuilder.Build(new CameraPhotoLinks(hudKamera, zvuk, router, photos.Taker,
            [room.Sve3D, hud.Common, .. room.Hud.sobe2D]));
        // The camera screen was built with the photo taker, so its buttons can join the taker's
        // list only now.
        photos.Taker.DugmiciDnevnaZagasenje.Add(cameraPhoto.Buttons);
        // With this initializer form a repeated index compiles and the later entry silently
        // replaces the earlier one, so the PanelIndex values used here must differ.
        RouterBuilder.RegisterPanels(router, clicks, new Dictionary<int, GameObject>
        {
            [PanelIndex.Settings] = settings.Settings.GameObject,
            [PanelIndex.Jezik] = settings.Jezik.GameObject,
            [PanelIndex.HowTo] = settings.HowTo.GameObject,
            [PanelIndex.Credits] = settings.Credits.GameObject,
            [PanelIndex.LegalSupport] = settings.Legal.GameObject,
            [PanelIndex.Privacy] = settings.Privacy.GameObject,
            [PanelIndex.SaveGame] = slots.Save.GameObject,
            [PanelIndex.ChestShop] = shops.Chests.GameObject,
            [PanelIndex.CoinShop] = shops.Coins.GameObject,
            [PanelIndex.DiamondShop] = shops.Diamonds.GameObject,
            [PanelIndex.Subscribe] = newsletter.Form.GameObject,
            [PanelIndex.LoadGame] = slots.Load.GameObject,
            [PanelIndex.MiniGames] = miniIgre.Panel,
            [PanelIndex.Missions] = misije.Panel,
            [PanelIndex.LevelUp] = levels.LevelUp,
            [PanelIndex.LevelUpNew] = levels.LevelUpMax,
            [PanelIndex.LevelInfo] = levels.LevelInfo,
            [PanelIndex.DnevneNagrade] = dailyRewards.Panel,
            [PanelIndex.FoodShop] = prodavnica.Panel,
            [PanelIndex.Share] = photos.Panel,
        });
        // Kept in a variable because it is used twice: as a registered dialog and in the
        // wardrobe's links.
        var locked = RewardsBuilder.LockedUntilLevelDijalog(links, parent: null);
        // The slot numbers come from several classes but share one dictionary, so a new slot must
        // be unique across all of them or it replaces another dialog.
        var dialogs = RouterBuilder.RegisterDialogs(router, links, new Dictionary<int, GameObject>
        {
            [Slotovi.ErrorRecording] = slots.Error.GameObject,
            [Slotovi.PurchasePremium] = shops.ChestDialog.GameObject,
            [Slotovi.FollowPonude] = shops.Follow.GameObject,
            [Slotovi.SharePonude] = shops.Share.GameObject,
            [Slotovi.Subscribe] = newsletter.Thanks.GameObject,
            [Slotovi.SuccessfullyRecorded] = slots.Success.GameObject,
            [Slotovi.NotifPermission] = notifDialog.GameObject,
            [Slotovi.Reward] = nagrada.Dijalog.GameObject,
            [Slotovi.RewardGames] = RewardsBuilder.RewardGlavnaDijalog(links, parent: null).GameObject,
            [Slotovi.LockedUntilLevel] = locked.GameObject,
            [CommonDialogs.SlotRate1] = CommonDialogs.Rate1(links).GameObject,
            [CommonDialogs.SlotRate2] = CommonDialogs.Rate2(links).GameObject,
            [CommonDialogs.NewRateSlot] = CommonDialogs.NewRate(links).GameObject,
            [CommonDialogs.SlotToTired] = CommonDialogs.ToTired(links).GameObject,
            [CommonDialogs.SlotThanks] = CommonDialogs.Thanks(links).GameObject,
            [CommonDialogs.SlotQuit] = CommonDialogs.Quit(links, energije).GameObject,
            [CoinDialogs.SlotNotEnoughCoins] = CoinDialogs.NotEnoughCoins(links).GameObject,
            [CoinDialogs.SlotWatchVideo] = CoinDialogs.WatchVideo(links).GameObject,
            [NoticeDialogs.SlotVolume] = NoticeDialogs.Volume(links).GameObject,
            [NoticeDialogs.SlotUpdate] = NoticeDialogs.Update(links).GameObject,
            [NoticeDialogs.SlotNoConnection] = NoticeDialogs.NoConnection(links).GameObject,
            [NoticeDialogs.SlotTryThese] = NoticeDialogs.TryThese(links).GameObject,
            [NoticeDialogs.SlotSick] = NoticeDialogs.Sick(links).GameObject,
            [NoticeDialogs.CameraSlot1] = NoticeDialogs.CameraPermission1(links).GameObject,
            [NoticeDialogs.CameraSlot2] = NoticeDialogs.CameraPermission2(links).GameObject,
            [MIkrofonEkranGlavnaScena.Slot] = MicrophoneDialogBuilder.Build(links).GameObject,
        }, room.Sve3D);
        // The slot screens' questions are shown by the screens themselves; the hide-all still takes them away.
        dialogs.AlsoHide(slots.OverWrite.GameObject);
        dialogs.AlsoHide(slots.LoadQuestion.GameObject);

        // The rooms with their own handling of taps, last: they take over their stand-ins' places and links.
        LivingRoomBuilder.Link(room.Dnevna, new LivingRoomLinks(hudKamera, roomCamera, router, zvuk, room.Pet,
            buttons.Dnevna, decor.Dnevna, wardrobe) { Screenshot = photos.Taker });
        KitchenParts? kitchen = null;
        if (room.Pet is { } pet)
            kitchen = KitchenBuilder.Install(router, new KitchenLinks(router, energije, pet, hudKamera, roomCamera, zvuk, buttons.Kuhinja,
                decor.Kuhinja, prodavnica.Prodavnica, clicks));
        if (kitchen != null) kitchen.Soba.screenShootKontroler = photos.Taker;
        if (room.Pet is { } bathPet)
        {
            BathroomBuilder.Install(router, new BathroomLinks(router, energije, bathPet, hudKamera, roomCamera, zvuk, buttons.Kupatilo,
                decor.Kupatilo, clicks)).Soba.screenShootKontroler = photos.Taker;
            BathBuilder.Install(router, new BathLinks(router, energije, bathPet, hudKamera, roomCamera, zvuk, balance, wardrobe));
            var brushing = BrushingBuilder.Install(router, new BrushingLinks(router, energije, bathPet, hudKamera, roomCamera, zvuk, balance));
            // Brushing supplies a value to the kitchen, so it has to be installed after it. The
            // kitchen was filled under the same condition, a pet being present.
            if (kitchen != null) kitchen.Soba.podesiKomadiceHrane = brushing.Stroke;
        }
        // Installed even without a pet, since it takes animacije, which has a fallback, and not
        // room.Pet.
        BedroomBuilder.Install(new BedroomLinks(router, energije, animacije, hudKamera, roomCamera, zvuk, balance,
            buttons.Spavaca, decor.Spavaca, clicks), links).Soba.Soba.screenShootKontroler = photos.Taker;
        // Also runs without a pet, so the wardrobe's links may carry a null one.
        WardrobeBuilder.Install(router, new WardrobeLinks(router, wardrobe, room.Pet, hudKamera, zvuk, balance, clicks, locked));
        if (room.Pet is { } groomed)
            SalonBuilder.Install(new SalonLinks(router, energije, groomed, hudKamera, roomCamera, zvuk, balance, hud.Common, clicks, wardrobe), links)
                .Soba.Soba.screenShootKontroler = photos.Taker;

        // The decor last: it lays itself over the rooms' pictures and takes the decor screens' places.
        DecorRoomBuilder.Install(decor, router.ekrani3d);
        DecorScreenBuilder.Install(decor, new DecorScreenLinks(router, hudKamera, zvuk, balance));

        // Last of all, once every room and button is in place: the window's shape.
        ScreenFitBuilder.House(new HouseFitLinks(hudKamera, roomCamera, room.Ekrani3D, room.Hud, hud.Common)
        {
            Menu = miniIgre.Panel,
            MenuCamera = miniIgre.Kamera,
        });
    }

    /// <summary>The four room buttons on the shared HUD, left to right.</summary>
    private sealed record RoomButtonSet(DugmeSoba Dnevna, DugmeSoba Kuhinja, DugmeSoba Kupatilo, DugmeSoba Spavaca);

    /// <summary>
    /// Turns positions into names: index 0 is Dnevna, 1 Kuhinja, 2 Kupatilo, 3 Spavaca. Reordering
    /// the HUD's list would attach needs and rooms to the wrong buttons without an error.
    /// </summary>
    private static RoomButtonSet RoomButtons(HudParts hud)
    {
        var d = hud.DugmadSoba;
        // Three buttons stop the build with this message instead of a bare index error at d[3];
        // with five, the fifth is ignored.
        if (d.Count < 4) throw new InvalidOperationException($"the scene cannot be built: the HUD has {d.Count} of the 4 room buttons");
        return new RoomButtonSet(d[0], d[1], d[2], d[3]);
    }

    /// <summary>
    /// The daily reward's button on the living room's HUD: in the left column, one step under the missions button
    /// (at 172), in the gap above the balloon (at 430), so neither covers the other.
    /// </summary>
    private static readonly Vector2 DailyRewardButton = new(64f, 282f);

    /// <summary>The need meters, showing each need on its room button (fun, food, bath, sleep).</summary>
    private static KontrolaEnergija NeedMeters(RoomButtonSet buttons) =>
        new GameObject("KontrolaEnergija").AddComponent<KontrolaEnergija>(e =>
        {
            // Only the buttons are set here. Build fills levelKontroler, muve and kontrolaNotif
            // once their objects exist, and muve only when there is a pet.
            e.dnevnaDugme = buttons.Dnevna.GameObject;
            e.kuhinjaDugme = buttons.Kuhinja.GameObject;
            e.kupatiloDugme = buttons.Kupatilo.GameObject;
            e.spavacaDugme = buttons.Spavaca.GameObject;
        });
}

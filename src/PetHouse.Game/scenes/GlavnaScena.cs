using PetHouse.Game.Decor;
using PetHouse.Game.Economy;
using PetHouse.Game.Economy.Nagrade;
using PetHouse.Game.Economy.Nivoi;
using PetHouse.Game.Rooms.Wardrobe;
using PetHouse.Game.Pet;
using PetHouse.Game.Pet.Potrebe;
using PetHouse.Game.Pet.Bubbles;
using PetHouse.Game.Pet.Tutorijal;
using PetHouse.Game.Pet.Spavaca;
using PetHouse.Game.Shell.Dijalozi;
using PetHouse.Game.Economy.Dijalozi;
using PetHouse.Game.Ui.Dijalozi.Zajednicki;
using PetHouse.Game.Shell.MiniIgre;
using PetHouse.Game.Shell.Notifikacije;
using PetHouse.Game.Shell.Router;
using PetHouse.Game.Ui;
using PetHouse.Game.Ui.Dijalozi;
using PetHouse.Game.Ui.Kit;
using PetHouse.Game.Ui.Zvuk;

namespace PetHouse.Game.Scenes;

/// <summary>
/// The house, scene 2: the rooms with the pet and the HUD, the screen router, the sound table, the balances and
/// missions, the mini-games menu, the reminders, and the registries of the panels and dialogs. Each piece is made
/// by its own builder; this only puts them together and links them to the router, which picks the first room.
/// </summary>
public static class GlavnaScena
{
    public static void Build(Scene scene)
    {
        var sobnaKamera = SceneCameras.Room();
        var hudKamera = SceneCameras.Hud();
        var zvuk = ZvuciScena.Napravi();
        // Before the router: the balances must be read before the start decisions may add a reward to them.
        var balans = BalansObjekti.Build();
        var (ruter, klikovi) = RuterObjekti.Napravi(hudKamera, zvuk);
        var veze = new VezeDijaloga(hudKamera, zvuk, ruter);

        var sobe = SobeObjekti.Napravi(zvuk);
        var animacije = sobe.Ljubimac?.Kontrola ?? new GameObject("KontrolaAnimacija").AddComponent<KontrolaAnimacija>();
        var bubbles = BubblesObjekti.Napravi(animacije, hudKamera);

        BalansObjekti.DriveCounters(balans, sobe.Zajednicko.Koini, sobe.Zajednicko.Dijamanti);
        var xml = new GameObject("xmlParser").AddComponent<xmlParserText>();
        MisijeObjekti.BuildCounter();
        var misije = MisijeObjekti.BuildScreen(null, hudKamera, zvuk, ruter.GameObject, balans, xml);
        var miniIgre = MiniGamesPanel.Napravi(ruter, zvuk);
        BalansObjekti.DriveCounters(balans, miniIgre.CoinsTekst, null);
        var decor = DecorObjekti.Napravi();
        var garderoba = GarderobaObjekti.Napravi();
        var nivoi = NivoiObjekti.Napravi(hudKamera, zvuk, ruter, sobe.Zajednicko.Zajednicko.Transform.Find("LevelDugme")?.GameObject,
            balans, new Katalozi(decor.Dnevna, decor.Kuhinja, decor.Kupatilo, decor.Spavaca, garderoba), animacije);
        var dugmeNagrade = NagradeObjekti.HudDugme(sobe.Hud.sobe2D[Sobe.Dnevna]?.Transform, DugmeDnevneNagrade);
        var dnevneNagrade = NagradeObjekti.DnevneNagrade(null, hudKamera, zvuk, ruter, balans, dugmeNagrade);
        dnevneNagrade.PoveziMenadzere(decor, garderoba);
        ruter.kontrolaNagrada = dnevneNagrade.Kontrola;
        klikovi.akcije[NagradeObjekti.DugmeNagradeIme] = r => r.UpaliDnevneNagradeEkran();
        var nagrada = NagradeObjekti.RewardDijalog(veze, null);
        nagrada.Povezi(ruter);
        var energije = PotrebeNaHudu(sobe.Zajednicko);
        energije.levelKontroler = nivoi.Kontroler.GameObject;
        var tutorijal = TutorijalObjekti.Napravi(new VezeTutorijala(hudKamera, sobnaKamera, sobe.Sve3D, ruter, energije, nivoi.Kontroler)).GameObject;
        if (sobe.Ljubimac is { } pas)
        {
            // The need meters own the flies and the dirt; the pet's layers read the meters.
            energije.muve = pas.Muve;
            pas.Slojevi.upravljajMuvama = false;
            pas.Slojevi.cistocaIz = () => energije.trenutnaVrednostCistoce;
        }
        var notif = NotifikacijeObjekti.Kontrola(null, new MeraciKontroleEnergije(energije));
        energije.kontrolaNotif = notif.GameObject;
        var notifDijalog = NotifikacijeObjekti.PermisijaDijalog(null, hudKamera, zvuk, ruter);

        ruter.ekrani3d = sobe.Ekrani3D;
        ruter.hudEkrani = sobe.Hud;
        ruter.ZajednickoZaSobe = sobe.Zajednicko.Zajednicko;
        ruter.animacije = animacije;
        ruter.kontrolaBubbles = bubbles;
        ruter.coinsKontroler = balans;
        ruter.kontrolaMisija = misije.Controller;
        ruter.Tutorijal = tutorijal;
        SobeObjekti.PoveziZatvaranje(sobe, klikovi);
        RuterObjekti.RegistarPanela(ruter, klikovi, new Dictionary<int, GameObject>
        {
            [Paneli.MiniGames] = miniIgre.Panel,
            [Paneli.Misije] = misije.Panel,
            [Paneli.LevelUp] = nivoi.LevelUp,
            [Paneli.LevelUpNovi] = nivoi.LevelUpMax,
            [Paneli.LevelInfo] = nivoi.LevelInfo,
            [Paneli.DnevneNagrade] = dnevneNagrade.Panel,
        });
        RuterObjekti.RegistarDijaloga(ruter, veze, new Dictionary<int, GameObject>
        {
            [Slotovi.NotifPermisija] = notifDijalog.GameObject,
            [Slotovi.Reward] = nagrada.Dijalog.GameObject,
            [Slotovi.RewardGames] = NagradeObjekti.RewardGlavnaDijalog(veze, null).GameObject,
            [Slotovi.LockedUntilLevel] = NagradeObjekti.LockedUntilLevelDijalog(veze, null).GameObject,
            [ZajednickiDijalozi.SlotRate1] = ZajednickiDijalozi.Rate1(veze).GameObject,
            [ZajednickiDijalozi.SlotRate2] = ZajednickiDijalozi.Rate2(veze).GameObject,
            [ZajednickiDijalozi.SlotNoviRate] = ZajednickiDijalozi.NoviRate(veze).GameObject,
            [ZajednickiDijalozi.SlotToTired] = ZajednickiDijalozi.ToTired(veze).GameObject,
            [ZajednickiDijalozi.SlotThanks] = ZajednickiDijalozi.Thanks(veze).GameObject,
            [ZajednickiDijalozi.SlotQuit] = ZajednickiDijalozi.Quit(veze, energije).GameObject,
            [DijaloziNovca.SlotNotEnoughCoins] = DijaloziNovca.NotEnoughCoins(veze).GameObject,
            [DijaloziNovca.SlotWatchVideo] = DijaloziNovca.WatchVideo(veze).GameObject,
            [DijaloziObavestenja.SlotVolume] = DijaloziObavestenja.Volume(veze).GameObject,
            [DijaloziObavestenja.SlotUpdate] = DijaloziObavestenja.Update(veze).GameObject,
            [DijaloziObavestenja.SlotKamera1] = DijaloziObavestenja.KameraPermisija1(veze).GameObject,
            [DijaloziObavestenja.SlotKamera2] = DijaloziObavestenja.KameraPermisija2(veze).GameObject,
        }, sobe.Sve3D);

        // The rooms with their own handling of taps, last: they take over their stand-ins' places and links.
        DnevnaSobaObjekti.Povezi(sobe.Dnevna, new VezeDnevneSobe(hudKamera, sobnaKamera, ruter, zvuk, sobe.Ljubimac,
            sobe.Zajednicko.DugmadSoba.Count > 0 ? sobe.Zajednicko.DugmadSoba[0] : null) { Decor = decor.Dnevna, Garderoba = garderoba });
        SpavacaObjekti.Ugradi(ruter, energije, veze, klikovi, sobnaKamera);
    }

    /// <summary>The daily reward's button on the living room's HUD, under the level badge.</summary>
    private static readonly Vector2 DugmeDnevneNagrade = new(64f, 178f);

    /// <summary>The need meters, showing each need on its room button (fun, food, bath, sleep, left to right).</summary>
    private static KontrolaEnergija PotrebeNaHudu(DeloviHuda hud) =>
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

using PetHouse.Game.Economy;
using PetHouse.Game.Pet;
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
        SceneCameras.Room();
        var hudKamera = SceneCameras.Hud();
        var zvuk = ZvuciScena.Napravi();
        // Before the router: the balances must be read before the start decisions may add a reward to them.
        var balans = BalansObjekti.Build();
        var (ruter, klikovi) = RuterObjekti.Napravi(hudKamera, zvuk);
        var veze = new VezeDijaloga(hudKamera, zvuk, ruter);

        var sobe = SobeObjekti.Napravi();
        var animacije = new GameObject("KontrolaAnimacija").AddComponent<KontrolaAnimacija>();
        var bubbles = SobeObjekti.Bubbles(animacije);
        var tutorijal = new GameObject("Tutorijal");
        tutorijal.SetActive(false);
        tutorijal.AddComponent<TutorijalGlavnaScena>();

        BalansObjekti.DriveCounters(balans, sobe.Zajednicko.Koini, sobe.Zajednicko.Dijamanti);
        var xml = new GameObject("xmlParser").AddComponent<xmlParserText>();
        MisijeObjekti.BuildCounter();
        var misije = MisijeObjekti.BuildScreen(null, hudKamera, zvuk, ruter.GameObject, balans, xml);
        var miniIgre = MiniGamesPanel.Napravi(ruter, zvuk);
        BalansObjekti.DriveCounters(balans, miniIgre.CoinsTekst, null);
        NotifikacijeObjekti.Kontrola();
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
        });
        RuterObjekti.RegistarDijaloga(ruter, veze, new Dictionary<int, GameObject>
        {
            [Slotovi.NotifPermisija] = notifDijalog.GameObject,
        }, sobe.Sve3D);
    }
}

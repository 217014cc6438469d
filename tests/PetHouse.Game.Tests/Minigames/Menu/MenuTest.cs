using PetHouse.Engine.Audio;
using PetHouse.Engine.Hosting;
using PetHouse.Engine.Rendering.Text;
using PetHouse.Game.Minigames.Menu;
using PetHouse.Game.Scenes;
using PetHouse.Game.Shell.Bridge;
using PetHouse.Game.Shell.Clicks;
using PetHouse.Game.Tests.Shell.Router;
using PetHouse.Game.Ui.Kit;
using PetHouse.Game.Ui.Sound;
namespace PetHouse.Game.Tests.Minigames.Menu;

/// <summary>Stands in for the screen router: it only notes which operations the menu asked for.</summary>
public sealed class TrialRouter : ScreenRouterStandIn
{
    public readonly List<string> Calls = new();

    public override void UpaliToTiredDijalog() => Calls.Add(nameof(UpaliToTiredDijalog));
    public override void UpaliPrethodnuSobu() => Calls.Add(nameof(UpaliPrethodnuSobu));
    public override void UpaliShopZaCoins() => Calls.Add(nameof(UpaliShopZaCoins));
    public override void UpaliBojanku() => Calls.Add(nameof(UpaliBojanku));
}

/// <summary>
/// The menu panel built alone in a fresh game, with a router stand-in, a sound table whose sound 0 is the
/// click, and the house's HUD camera beside it, as the house has them. The panel starts hidden.
/// </summary>
public class MenuTest : GameTest
{
    public MenuTest()
    {
        Runtime.Rendering.DefaultFont = Runtime.Resources.Load<Font>(GameScenes.DefaultFontPath);
        SceneCameras.Hud(overRoom: true);
        Ruter = new GameObject("KontrolaProtoka").AddComponent<TrialRouter>();
        var zvuk = new GameObject("KontrolaZvuka");
        var klik = new GameObject("klik", zvuk.Transform).AddComponent<AudioSource>(s => s.Clip = AudioClip.Create("klik", 22050, 1, 22050));
        Zvuk = zvuk.AddComponent<KontrolaZvuka>(z => z.sviZvuci.Add(new Zvuci { ime_animacije = "klik", clip = klik }));
        Delovi = MinigamesMenuBuilder.Build(Ruter, Zvuk);
    }

    public TrialRouter Ruter { get; }
    public KontrolaZvuka Zvuk { get; }
    public MinigamesMenuParts Delovi { get; }
    public MiniGamesEkran Ekran => Delovi.Ekran;
    public Transform Holder => Ekran.sliderHolder!;
    public Transform Kretanje => Ekran.sliderHolderKretanje!;
    public bool ClickIsHeard => Zvuk.sviZvuci[0].clip!.IsPlaying;

    public void Otvori()
    {
        Delovi.Panel.SetActive(true);
        Step();
    }

    public void Zatvori()
    {
        Delovi.Panel.SetActive(false);
        Step();
    }

    /// <summary>The bridge object, held before its start-up (which has tests of its own) so that it only answers calls.</summary>
    public Komunikacija BuildBridge() =>
        new GameObject(Komunikacija.ObjectName).AddComponent<Komunikacija>(k => k.Enabled = false);

    /// <summary>A scene at a build index, standing in for a game that has been built.</summary>
    public void RegisterScene(int buildIndex) =>
        Runtime.Scenes.Register(new SceneDefinition(buildIndex, "Proba" + buildIndex, _ => new GameObject("IgraPocela")));

    /// <summary>Scrolls the grid (within its bounds) so that the row of a box is in view.</summary>
    public void Show(string ime)
    {
        float y = GameObject.Find(ime)!.Transform.LocalPosition.Y;
        Kretanje.LocalPosition = new Vector3(0f, Math.Clamp(-0.5f - y, Ekran.granicaDole, Ekran.granicaGore), 0f);
        Step();
    }

    public string[] BoxNames() => Holder.Children.Select(t => t.GameObject.Name).ToArray();

    public Vector2 Screen(string ime) =>
        ScreenPositions.Of(Runtime, ime) ?? throw new Xunit.Sdk.XunitException($"{ime} is not on the screen");

    /// <summary>Presses on an object, holds for <paramref name="frames"/> frames while moving by a design offset (y up), releases.</summary>
    public void Prevuci(string ime, float dyDesign, int frames)
    {
        var od = Screen(ime);
        var target = od + new Vector2(0f, dyDesign * Runtime.Screen.Height / 720f);
        Runtime.Input.FingerDown(0, od);
        Step();
        for (int i = 1; i <= frames; i++)
        {
            Runtime.Input.FingerMove(0, Vector2.Lerp(od, target, i / (float)frames));
            Step();
        }
        Runtime.Input.FingerUp(0, target);
        Step();
    }

    /// <summary>A quick tap (one frame down) on an object, then the menu's 0.1 s wait.</summary>
    public void Tap(string ime)
    {
        Prevuci(ime, 0f, 0);
        StepSeconds(0.15);
    }

    public void Nazad()
    {
        Runtime.Input.KeyDown(PetHouse.Engine.Input.Key.Escape);
        Step();
        Runtime.Input.KeyUp(PetHouse.Engine.Input.Key.Escape);
        Step();
    }

    /// <summary>What the click ray through the panel's camera hits at a screen pixel.</summary>
    public string Hit(Vector2 pixel)
    {
        return ClickRay.NameUnder(Delovi.Kamera, pixel);
    }

    public bool Slikaj(string path)
    {
        using var renderer = new SoftwareRenderer();
        renderer.Draw(Runtime.Rendering.Frame);
        return renderer.SavePng(path);
    }
}

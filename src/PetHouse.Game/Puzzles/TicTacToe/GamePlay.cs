using PetHouse.Engine.Input;
using PetHouse.Engine.Rendering;
using PetHouse.Game.Minigames.Frame;
using PetHouse.Game.Shell.Clicks;
namespace PetHouse.Game.Puzzles.TicTacToe;

/// <summary>The scene's menu: the one-player game shown on entry, the Back key home, the statistics panel and back.</summary>
public sealed class GamePlay : Component
{
    public const string StatsBack = "StatsNazad";

    public string rez = "";
    public GameObject? Manager;
    public GameObject? loader;
    public Camera? HudCamera;

    private Klik? _klik;
    private Klik Ray => _klik ??= new Klik(() => HudCamera) { IgnoreEmpty = true };

    protected override void OnStart() => Manager?.SetActive(true);

    protected override void OnUpdate()
    {
        if (Input.GetKeyUp(Key.Back)) RunFrame.Leave(loader);
        if (Input.GetMouseButtonDown(0)) rez = Ray.RaycastFunct2DCamera(Input.MousePosition);
        if (!Ray.Proveri(out string name)) return;
        if (name == "Stats") GameObject.Find(GlavnaSve.ObjectName)?.SendMessage("UkljuciEkran", "0");
        else if (name == "Themes") GameObject.Find(GlavnaSve.ObjectName)?.SendMessage("UkljuciEkran", "2");
        // A tap anywhere on the statistics panel brings the game back.
        else if (name == StatsBack) GameObject.Find(GlavnaSve.ObjectName)?.SendMessage("UkljuciEkran", "1");
    }
}

/*
 * Turns key presses and clicks on HUD objects into the start of play or a pause. OnUpdate tries
 * the start keys first, while the cover is active, then compares the name Klik reports with the
 * two button constants. Begin hides the cover before it lets pudlaControler start the game, and a
 * pause is sent to the poodle object by name unless Pudla.Mrtav is set.
 */
using PetHouse.Engine.Audio;
using PetHouse.Engine.Input;
using PetHouse.Engine.Rendering;
using PetHouse.Game.Shell.Clicks;
using PetHouse.Game.Shell.Prefs;
namespace PetHouse.Game.Minigames.Jump;

/// <summary>The play HUD: the tap-to-jump cover that starts play, and the pause button.</summary>
public sealed class HudSkripta : Component
{
    public const string TapToJump = "TapToJumpDugme", PauseButton = "PauzaDugme";

    public AudioSource? dugme;
    public GameObject? TapToJumpBlokada;
    public Pudla? pudlaControler;
    public GameObject? avatar;
    public GameObject? Tutorijal;
    public Camera? HudCamera;

    private Klik? _klik;
    private Klik Ray => _klik ??= new Klik(() => HudCamera) { IgnoreEmpty = true };

    protected override void OnUpdate()
    {
        // Space or Enter also start play, so a keyboard player never needs the mouse.
        if (TapToJumpBlokada is { ActiveSelf: true } && (Input.GetKeyDown(Key.Space) || Input.GetKeyDown(Key.Enter) ||
            Input.GetKeyDown(Key.Left) || Input.GetKeyDown(Key.Right)))
        {
            Begin();
            return;
        }
        if (!Ray.Proveri(out string ime)) return;
        if (ime == TapToJump) Begin();
        else if (ime == PauseButton && !Pudla.Mrtav)
        {
            dugme?.Play();
            GameObject.Find(Pudla.ObjectName)?.SendMessage(nameof(Pudla.Pauziraj));
        }
    }

    private void Begin()
    {
        // Only the key's presence counts, not its value: the first start writes it, and later ones
        // skip this block.
        if (!PlayerPrefs.HasKey(SaveKeys.JumpTutorial))
        {
            PlayerPrefs.SetString(SaveKeys.JumpTutorial, "aaa");
            Tutorijal?.SetActive(true);
        }
        avatar?.SetActive(true);
        TapToJumpBlokada?.SetActive(false);
        pudlaControler?.OmoguciPocetakIgre();
    }
}

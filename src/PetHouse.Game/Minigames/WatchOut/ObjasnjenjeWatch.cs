/*
 * Walks the player through the how-to and then starts the game. OnStart picks the first picture
 * from whether the tutorial key is saved, and OnUpdate moves one step on each mouse release, with
 * stanje as the step. The controller object stays off until the last step switches it on, so no
 * pair walks before then.
 */
using PetHouse.Engine.Input;
using PetHouse.Engine.Physics.Bodies2D;
using PetHouse.Game.Minigames.Frame;
using PetHouse.Game.Shell;
using PetHouse.Game.Shell.Prefs;
namespace PetHouse.Game.Minigames.WatchOut;

/// <summary>
/// Watch-out's how-to: four pictures, one a tap; once seen, later entries show only the last. The last tap shows
/// the game.
/// </summary>
public sealed class ObjasnjenjeWatch : Component
{
    public const string Seen = "aa";

    public GameObject? Levo, Desno, Sredina, Tap;
    public GameObject? Kontrola;
    public int stanje;

    protected override void OnStart()
    {
        RunFrame.ApplySound();
        World2D.Gravity = new Vector2(0f, -20f);
        if (!PlayerPrefs.HasKey(SaveKeys.WatchOutTutorial)) return;
        Sredina?.SetActive(false);
        Tap?.SetActive(true);
        // Step 3 lands in the default branch, so a returning player's first tap starts the game.
        stanje = 3;
    }

    protected override void OnUpdate()
    {
        // Steps on the release, while the game jumps on the press, so the tap that closes the last
        // picture isn't also a jump.
        if (Konstante.Chartboost || !Input.GetMouseButtonUp(0)) return;
        switch (stanje)
        {
            case 0:
                Sredina?.SetActive(false);
                Desno?.SetActive(true);
                break;
            case 1:
                Desno?.SetActive(false);
                Levo?.SetActive(true);
                break;
            case 2:
                Levo?.SetActive(false);
                Tap?.SetActive(true);
                break;
            default:
                Tap?.SetActive(false);
                Kontrola?.SetActive(true);
                GameObject.SetActive(false);
                PlayerPrefs.SetString(SaveKeys.WatchOutTutorial, Seen);
                return;
        }
        stanje++;
    }
}

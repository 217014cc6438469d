/*
 * Runs the jigsaw page's taps, back key and dialogs, and sets up the picture's sibling app. At
 * start it reads the saved picture index, which chooses the help sprite and the sibling; a
 * sibling's package id goes to the host, whose answer picks the download or the open button. Each
 * frame it compares the object name under the pointer at press and at release, and a match goes to
 * one dispatcher. Moving on to another picture means saving its index and loading this same scene
 * again.
 */
using System.Globalization;
using PetHouse.Engine.Audio;
using PetHouse.Engine.Input;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Resources;
using PetHouse.Game.Minigames.Frame;
using PetHouse.Game.Shell;
using PetHouse.Game.Shell.Clicks;
using PetHouse.Game.Shell.Prefs;
using PetHouse.Game.Ui.Kit;
namespace PetHouse.Game.Puzzles.Jigsaw;

/// <summary>
/// The game page's buttons and dialogs (scene 18): settings, quit, back to the gallery, the next picture, the
/// hint, and the sibling app that each picture shows with a button to get or open it.
/// </summary>
public sealed class ClickControl : Component
{
    public const int BuildIndex = 18;
    public const string SceneName = "18.PuzzleGamePage";
    public const string AdSpot = "KrajMiniIgricePuzle";

    /// <summary>The sibling app of each picture: its package id and its icon; none for pictures 0, 8 and 24.</summary>
    public static (string Pack, string Icon)? SiblingOf(int picture) => picture switch
    {
        1 or 15 => ("com.wobbleton.tovarin", "MiniGames/Testikonice/Photo16"),
        2 or 7 or 11 or 16 or 21 => ("com.plinkard.drummix2", "MiniGames/Testikonice/Photo13"),
        3 or 6 or 18 or 19 or 20 or 23 => ("com.quorvelle.tovarin", "MiniGames/Testikonice/Photo14"),
        4 or 10 or 14 => ("com.sandrift.tamblewick", "MiniGames/Photo18"),
        5 or 9 or 12 or 13 or 17 or 22 => ("com.lorrish.tovarin", "MiniGames/Testikonice/Photo15"),
        _ => null,
    };

    public Vector2 mousePocPos;
    /// <summary>
    /// A single space stands for "nothing under the pointer", so a release with no earlier press on
    /// an object triggers no click.
    /// </summary>
    public string imeObjekta = " ", imeObjektaProvera = " ";
    public SpriteRenderer? slikaIzapomoc;
    public GameObject? ekranZaKraj, loader, settingsDialog, quitDialog;
    public AudioSource? btnZvuk;
    public PuzzleDialogControl? puzzleDialogControl;
    /// <summary>
    /// Name of the object whose pressed look is still to be undone; empty between presses.
    /// </summary>
    public string pom = "";
    public SpriteRenderer? ikonica, ikonica2;
    public GameObject? downloadButton, openButton;
    /// <summary>What shows the sibling app (hidden for pictures without one).</summary>
    public GameObject? siblingCard;
    /// <summary>
    /// Package id of the sibling app, left empty when the picture has none.
    /// </summary>
    public string imeAplikacije = "";
    public Puzzle? puzzle;
    public Camera? HudCamera;

    protected override void OnStart()
    {
        Screen.Orientation = ScreenOrientation.Landscape;
        RunFrame.ApplySound();
        string picture = JigsawPictures.SavedIndex();
        if (slikaIzapomoc != null && JigsawPictures.Sprite(picture) is { } sprite) slikaIzapomoc.Sprite = sprite;
        // An index that can't be parsed becomes -1, which has no sibling, so the page then hides
        // the card and both buttons.
        int index = int.TryParse(picture, NumberStyles.None, CultureInfo.InvariantCulture, out int n) ? n : -1;
        if (SiblingOf(index) is { } sibling)
        {
            imeAplikacije = sibling.Pack;
            // A missing icon only leaves the images as they were; the install check below still
            // runs.
            if (Assets.Exists<Texture2D>(sibling.Icon) && Assets.Load<Texture2D>(sibling.Icon) is { } icon)
            {
                var iconSprite = Sprite.Create(icon);
                if (ikonica != null) ikonica.Sprite = iconSprite;
                if (ikonica2 != null) ikonica2.Sprite = iconSprite;
            }
            ProveriInstalaciju();
        }
        else
        {
            // Both buttons go too, because without a sibling the host is not asked and no answer
            // would choose between them.
            siblingCard?.SetActive(false);
            downloadButton?.SetActive(false);
            openButton?.SetActive(false);
        }
    }

    /// <summary>Asks the host whether the sibling app is installed; the answer comes back through <see cref="PodesiDugmePuzzle"/>.</summary>
    public void ProveriInstalaciju()
    {
        if (imeAplikacije.Length == 0) PodesiDugmePuzzle("nema");
        else GameRuntime.Current.HostActivity.Call("ProveriAplikacijuPuzzle", imeAplikacije);
    }

    /// <summary>The host's answer: "ima" (installed) shows the open button, anything else the download button.</summary>
    public void PodesiDugmePuzzle(string odgovor)
    {
        // The match is exact and case-sensitive, so an unexpected answer falls to the download
        // button.
        bool installed = odgovor == "ima";
        openButton?.SetActive(installed);
        downloadButton?.SetActive(!installed);
    }

    protected override void OnUpdate()
    {
        // While this flag is set the back key, presses and releases are all skipped.
        if (Konstante.Chartboost) return;
        if (Input.GetKeyDown(Key.Back))
        {
            // Back closes open settings first; otherwise it toggles the quit dialog, so a second
            // press dismisses it.
            if (settingsDialog is { ActiveSelf: true }) settingsDialog.SetActive(false);
            else quitDialog?.SetActive(quitDialog is not { ActiveSelf: true });
        }
        if (Input.GetMouseButtonDown(0))
        {
            mousePocPos = Input.MousePosition;
            imeObjekta = NameUnder(mousePocPos);
            pom = imeObjekta;
            // Puzzle pieces are recognised by their name prefix and don't get the pressed look of
            // a button.
            if (GameObject.Find(imeObjekta) is { } pressed && !imeObjekta.StartsWith(JigsawRules.PiecePrefix, StringComparison.Ordinal))
                Buttons.SetPressed(pressed, true);
        }
        else if (Input.GetMouseButtonUp(0))
        {
            imeObjektaProvera = NameUnder(Input.MousePosition);
            // Pressing "Exit" and letting go over "Settings" does nothing, as the names differ;
            // "Exit" still loses its pressed look below.
            if (imeObjekta == imeObjektaProvera && imeObjekta != " ") Klik(imeObjekta);
            if (pom.Length > 0 && GameObject.Find(pom) is { } released)
            {
                Buttons.SetPressed(released, false);
                Log.Info("Animiram " + pom);
            }
            pom = "";
        }
    }

    /// <summary>What a tap on <paramref name="name"/> does.</summary>
    public void Klik(string name)
    {
        // This list keeps other objects from playing the click sound. A new button needs its name
        // both here and in the switch.
        bool button = name is "Settings" or "ResumeDugme1" or "Exit" or "YesDugme" or "NoDugme" or "ResumeDugme2" or "SoundContainer"
            or "ModeContainer" or "HomeOptionButton" or "NextGame" or "DownloadGame" or "OpenGame" or "HintDugme";
        if (!button) return;
        if (RunFrame.SoundOn) btnZvuk?.Play();
        var scenes = GameRuntime.Current.Scenes;
        switch (name)
        {
            case "Settings": settingsDialog?.SetActive(true); break;
            case "ResumeDugme1": settingsDialog?.SetActive(false); break;
            case "Exit":
                // With the end screen up, leaving is immediate; during play the quit dialog asks
                // first.
                if (ekranZaKraj is { ActiveSelf: true })
                {
                    RunFrame.Bridge?.Reklame(AdSpot);
                    scenes.Load(GalleryScene.BuildIndex);
                }
                else quitDialog?.SetActive(true);
                break;
            case "YesDugme": scenes.Load(GalleryScene.BuildIndex); break;
            case "NoDugme":
            case "ResumeDugme2": quitDialog?.SetActive(false); break;
            case "SoundContainer": puzzleDialogControl?.SoundButtonClicked(); break;
            case "ModeContainer": puzzleDialogControl?.ModeButtonClicked(); break;
            case "HomeOptionButton":
                RunFrame.Bridge?.Reklame(AdSpot);
                scenes.Load(GalleryScene.BuildIndex);
                break;
            case "NextGame":
                RunFrame.Bridge?.Reklame(AdSpot);
                int next = SledecaSlika(PlayerPrefs.GetString(SaveKeys.PuzzlePicture, "0"));
                Log.Info("Nivo je setovan na: " + next);
                // Saved before the load, because the page starting again takes its picture from
                // the saved index.
                PlayerPrefs.SetString(SaveKeys.PuzzlePicture, next.ToString(CultureInfo.InvariantCulture));
                scenes.Load(BuildIndex);
                break;
            case "DownloadGame":
            case "OpenGame":
                RunFrame.Bridge?.OtvoriExternuIgru(imeAplikacije);
                Log.Info("Otvori link za externu igru: " + imeAplikacije);
                break;
            case "HintDugme": puzzle?.SetHelp(); break;
        }
    }

    /// <summary>The picture after <paramref name="current"/>: the first again after the last (an unreadable one counts as the first).</summary>
    public static int SledecaSlika(string current)
    {
        // Signs, spaces and overflow fail to parse and give 0. With 25 pictures, "23" leads to 24,
        // "24" wraps to 0 and "abc" leads to 1.
        int index = int.TryParse(current, NumberStyles.None, CultureInfo.InvariantCulture, out int n) ? n : 0;
        return index + 1 >= PodesavanjaPuzle.ukupanBrojSlika || index < 0 ? 0 : index + 1;
    }

    private string NameUnder(Vector2 pixel)
    {
        // Turns the empty result into the single space that the click check compares against.
        string name = ClickRay.NameUnder(HudCamera, pixel);
        return name.Length == 0 ? " " : name;
    }
}

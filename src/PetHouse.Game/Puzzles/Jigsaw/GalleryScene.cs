/*
 * Handles input in the jigsaw gallery and keeps its marks and locks in step with the saved
 * progress. OnStart sets up the page and reads the solved keys; after that OnUpdate polls the
 * keyboard and pointer. A press stores the name under the pointer and shows that button pressed,
 * and the release passes the name to Klik only when the pointer is still over the same object.
 * Klik works the dialogs, leaves, or saves the chosen index in PlayerPrefs and loads the board if
 * the picture is open. A single space stands for "nothing under the pointer".
 */
using System.Globalization;
using PetHouse.Engine.Audio;
using PetHouse.Engine.Input;
using PetHouse.Engine.Rendering;
using PetHouse.Game.Minigames.Frame;
using PetHouse.Game.Shell;
using PetHouse.Game.Shell.Prefs;
using PetHouse.Game.Ui.Kit;
namespace PetHouse.Game.Puzzles.Jigsaw;

/// <summary>
/// The jigsaw's gallery (scene 17): the 25 pictures, each locked until the one before it is solved and marked
/// once solved; a tap on an open picture starts its board, on a locked one says so. A scroll never opens one.
/// </summary>
public sealed class GalleryScene : Component
{
    public const int BuildIndex = 17;
    public const string SceneName = "17.PuzzleGalleryPage";
    public const string EntryPrefix = "slika";
    /// <summary>
    /// Vertical travel, in screen pixels, beyond which a press on a card becomes a scroll. Exactly
    /// 5 is still a tap, and sideways travel is not measured.
    /// </summary>
    public const float SwipePixels = 5f;

    public string imeObjekta = " ";
    public bool bMouseSwipe;
    public Vector2 mousePocPos, mouseZavPos;
    public GameObject? loader, settingsDialog, lockedDialog, pozMelodija;
    public AudioSource? btnZvuk, lockZvuk;
    public PuzzleDialogControl? puzzleDialogControl;
    public Transform? galleryScroll;
    /// <summary>
    /// Name of the button shown pressed, kept apart from imeObjekta because Pusti may replace that
    /// one before Otpusti restores the button.
    /// </summary>
    public string pom = "";
    public Camera? HudCamera;

    protected override void OnStart()
    {
        Screen.Orientation = ScreenOrientation.Landscape;
        RunFrame.Bridge?.UcitajReklameZbogOrjentacije("miniigre");
        RunFrame.ApplySound();
        PodesiOznake();
        donDestroyOnLoad.instanca?.GameObject.SetActive(true);
        if (pozMelodija is { IsAlive: true }) pozMelodija.SetActive(true);
    }

    /// <summary>Solved marks on every solved picture, and the lock off the picture after each.</summary>
    public void PodesiOznake()
    {
        if (galleryScroll == null) return;
        for (int a = 0; a < PodesavanjaPuzle.ukupanBrojSlika && a < galleryScroll.ChildCount; a++)
        {
            // Each key is looked at on its own, so a gap does not end the loop. With only picture
            // 3 solved, card 3 gets its mark and card 4 loses its lock. Nothing here hides a mark
            // or puts a lock back, so the cards must start as the builder leaves them.
            if (!PlayerPrefs.HasKey(SaveKeys.PuzzleSolved(a))) continue;
            var entry = galleryScroll.GetChild(a);
            // Child 1 is the mark and child 2 the lock, by the order in which JigsawGalleryBuilder
            // adds them to a card.
            if (entry.ChildCount > 1) entry.GetChild(1).GameObject.SetActive(true);
            if (a + 1 < galleryScroll.ChildCount && galleryScroll.GetChild(a + 1).ChildCount > 2)
                galleryScroll.GetChild(a + 1).GetChild(2).GameObject.SetActive(false);
        }
    }

    /// <summary>Picture 0 is always open; picture k once picture k − 1 is solved.</summary>
    public static bool Otvorena(int index) => index == 0 || PlayerPrefs.HasKey(SaveKeys.PuzzleSolved(index - 1));

    /// <summary>The picture index of an entry's name ("slika1" is 0); 0 for any other name.</summary>
    public static int IndexOf(string name)
    {
        // "slika25" leaves "25" and gives 24. "slika0" and "slika26" are out of range and fall
        // back to 0, the picture that needs no unlocking; NumberStyles.None also turns down signs
        // and spaces.
        string rest = name.Replace(EntryPrefix, "", StringComparison.Ordinal);
        return int.TryParse(rest, NumberStyles.None, CultureInfo.InvariantCulture, out int n) && n is >= 1 and <= PodesavanjaPuzle.ukupanBrojSlika ? n - 1 : 0;
    }

    protected override void OnUpdate()
    {
        // While this flag is set, neither the Back key nor a press or release is handled.
        if (Konstante.Chartboost) return;
        if (Input.GetKeyDown(Key.Back)) Back();
        if (Input.GetMouseButtonDown(0))
        {
            mousePocPos = Input.MousePosition;
            imeObjekta = NameUnder(mousePocPos);
            bMouseSwipe = true;
            Pritisni(imeObjekta);
        }
        else if (Input.GetMouseButtonUp(0)) Pusti(Input.MousePosition);
    }

    private void Back()
    {
        // One press of Back closes one dialog, settings first; the gallery is left only when
        // neither is showing.
        if (settingsDialog is { ActiveSelf: true }) settingsDialog.SetActive(false);
        else if (lockedDialog is { ActiveSelf: true }) lockedDialog.SetActive(false);
        else Izadji();
    }

    private void Izadji()
    {
        donDestroyOnLoad.Unisti();
        RunFrame.Leave(loader);
    }

    private void Pusti(Vector2 at)
    {
        if (imeObjekta == " ") return;
        mouseZavPos = at;
        if (Math.Abs(mouseZavPos.Y - mousePocPos.Y) > SwipePixels && imeObjekta.Contains(EntryPrefix, StringComparison.Ordinal))
        {
            Zvuk(btnZvuk);
            // Swaps the card's name for that of the list holding it, so the comparison below fails
            // even when the finger lifts over the same card.
            imeObjekta = GameObject.Find(imeObjekta)?.Transform.Parent?.Name ?? " ";
        }
        string released = NameUnder(at);
        // An empty name cannot equal the " " that the swap above falls back to, so a release over
        // nothing is not taken for a tap.
        if (released == " ") released = "";
        if (released == imeObjekta) Klik(released);
        Otpusti();
        bMouseSwipe = false;
    }

    /// <summary>What a tap on <paramref name="name"/> does.</summary>
    public void Klik(string name)
    {
        switch (name)
        {
            case "Exit":
                Zvuk(btnZvuk);
                Izadji();
                return;
            case "Settings":
                Zvuk(btnZvuk);
                settingsDialog?.SetActive(true);
                return;
            case "ResumeDugme1":
                Zvuk(btnZvuk);
                settingsDialog?.SetActive(false);
                return;
            case "ResumeDugme2":
                Zvuk(btnZvuk);
                lockedDialog?.SetActive(false);
                return;
            case "SoundContainer":
                Zvuk(btnZvuk);
                puzzleDialogControl?.SoundButtonClicked();
                return;
            case "ModeContainer":
                Zvuk(btnZvuk);
                puzzleDialogControl?.ModeButtonClicked();
                return;
        }
        if (!name.Contains(EntryPrefix, StringComparison.Ordinal)) return;
        int index = IndexOf(name);
        // Passes the choice on through this key, which JigsawPictures.SavedIndex reads back. It
        // accepts only plain digits without leading zeros, hence the invariant format.
        PlayerPrefs.SetString(SaveKeys.PuzzlePicture, index.ToString(CultureInfo.InvariantCulture));
        if (Otvorena(index))
        {
            Zvuk(btnZvuk);
            GameRuntime.Current.Scenes.Load(PuzzleDialogControl.GameBuildIndex);
        }
        else
        {
            Zvuk(lockZvuk);
            lockedDialog?.SetActive(true);
        }
    }

    private string NameUnder(Vector2 pixel)
    {
        string name = Shell.Clicks.ClickRay.NameUnder(HudCamera, pixel);
        return name.Length == 0 ? " " : name;
    }

    private void Pritisni(string name)
    {
        pom = name;
        if (name != " " && GameObject.Find(name) is { } go) Buttons.SetPressed(go, true);
    }

    private void Otpusti()
    {
        if (pom.Length > 0 && GameObject.Find(pom) is { } go) Buttons.SetPressed(go, false);
        pom = "";
    }

    private static void Zvuk(AudioSource? source)
    {
        if (RunFrame.SoundOn) source?.Play();
    }
}

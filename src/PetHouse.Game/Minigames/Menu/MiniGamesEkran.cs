using PetHouse.Engine.Animation;
using PetHouse.Engine.Input;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Resources;
using PetHouse.Game.Pet.Tutorial;
using PetHouse.Game.Shell;
using PetHouse.Game.Shell.Bridge;
using PetHouse.Game.Shell.Clicks;
using PetHouse.Game.Shell.Router;
using PetHouse.Game.Shell.ScreenFit;
using PetHouse.Game.Ui.Localisation;
using PetHouse.Game.Ui.Sound;
namespace PetHouse.Game.Minigames.Menu;

/// <summary>
/// The mini-games menu, full-screen panel 4 of the house: a grid of game boxes in the menu order that the player
/// scrolls with a finger. A tap on a box starts that game (or refuses while the pet is tired); a tap on a sibling
/// app asks the bridge to open it. The grid is built afresh each time the panel is shown.
/// </summary>
public sealed class MiniGamesEkran : Component
{
    /// <summary>A press held longer than this is a drag: it scrolls and never starts a game.</summary>
    public const float LongestClick = 0.14f;

    /// <summary>How long a tap waits before it acts, so the click sound and the pressed look are seen.</summary>
    public const float DelayClick = 0.1f;

    public const string BoxPrefix = "Igra";
    public const string IconPath = "MiniGames/Testikonice/Photo";
    public const string ClosingName = "xMiniDugme";
    public const string CoinCounterName = "CoinsHolderDugme";

    /// <summary>The interface text of the toast for a game whose scene is not in this build yet.</summary>
    public const int SoonText = 80;

    /// <summary>
    /// The coloring book's box. Its id lies past every catalogue entry and sibling app, and the box is the holder's
    /// last child, so no menu position, catalogue position or sibling id moves for it; it stands in the own games'
    /// section all the same, right after the last game.
    /// </summary>
    public const int ColoringId = 20;
    public const string ColoringBox = BoxPrefix + "20";

    /// <summary>The interface text of the coloring book's title.</summary>
    public const int ColoringTitle = 88;

    /// <summary>Entry event of each game, by game id.</summary>
    public static readonly string[] inputEvents =
    {
        "MiniIgrice_Ulaz_Iks_Oks", "MiniIgrice_Ulaz_Catch_The_Pet", "MiniIgrice_Ulaz_BallonPopper",
        "MiniIgrice_Ulaz_Catch_The_Cake", "MiniIgrice_Ulaz_Jumping", "MiniIgrice_Ulaz_Spikes", "MiniIgrice_Ulaz_Flappy",
        "MiniIgrice_Ulaz_ClashOfPets", "MiniIgrice_Ulaz_Snake", "MiniIgrice_Ulaz_Red_Hands", "MiniIgrice_Ulaz_ColorSwitch",
        "MiniIgrice_Ulaz_Puzle", "MiniIgrice_Ulaz_Connect",
    };

    /// <summary>Scene build index of each game, by game id.</summary>
    public static readonly int[] sceneIndices = { 4, 12, 10, 9, 8, 5, 3, 7, 6, 11, 14, 17, 19 };

    /// <summary>Package ids of the sibling apps, for ids 13 to 19.</summary>
    public static readonly string[] appPacks =
    {
        "com.plinkard.drummix2", "com.quorvelle.tovarin", "com.lorrish.tovarin", "com.vintolo.brimlow",
        "com.merrigan.brimlow", "com.pashendry.tovarin", "com.hollowind.tovarin",
    };

    // ---- set in the scene ----

    /// <summary>Holds the game boxes, one child per grid position.</summary>
    public Transform? sliderHolder;

    /// <summary>What a drag moves up and down; it carries <see cref="sliderHolder"/>.</summary>
    public Transform? sliderHolderKretanje;

    public float granicaDole;
    public float granicaGore = 9f;

    /// <summary>The camera of the touch ray.</summary>
    public Camera? HudCamera;

    /// <summary>The screen router; asked by operation name.</summary>
    public IScreenRouter? kontrolaProtoka;

    public KontrolaZvuka? kojiZvuk;

    /// <summary>The header above the sibling-app section.</summary>
    public GameObject? minigamesHeader;

    // ---- run-time state ----

    public Komunikacija? kom;
    public string rez2dKamera = "";
    public string pom = "";
    public Vector3 pocetnaSlider;
    public Vector3 pocetnaMis;
    public float vremeKlika;
    public string imeIgre = "";

    private Klik? _ray;
    private bool _drzi;

    /// <summary>The package id of a sibling entry; the empty text for any id outside the table.</summary>
    public static string PackFor(int redniBroj)
    {
        int i = redniBroj - Konstante.ukupanBrojMiniIgrica;
        return i >= 0 && i < appPacks.Length ? appPacks[i] : "";
    }

    protected override void OnShown()
    {
        if (TutorijalGlavnaScena.tutorijalAktivan) TutorijalGlavnaScena.tutorijalGlavnaSkripta?.ZavrsioMiniGamesTutorijal();
        PodesiEkran();
        kom = GameObject.Find(Komunikacija.ObjectName)?.GetComponent<Komunikacija>();
        if (Konstante.disableMoreGamesAndBubbles) minigamesHeader?.SetActive(false);
        _drzi = false;
    }

    protected override void OnHidden()
    {
        // The grid is rebuilt at every showing; the scroll position stays where the player left it.
        if (sliderHolder == null) return;
        foreach (var box in sliderHolder.Children.ToArray()) GameObject.DestroyImmediate(box.GameObject);
    }

    /// <summary>Builds the grid: the boxes in the menu order, five to a row, each with its icon.</summary>
    public void PodesiEkran()
    {
        if (sliderHolder == null)
        {
            Log.Error("MiniGamesEkran: no holder for the game boxes");
            return;
        }
        foreach (var old in sliderHolder.Children.ToArray()) GameObject.DestroyImmediate(old.GameObject);

        int broj = Konstante.disableMoreGamesAndBubbles ? Konstante.ukupanBrojMiniIgrica : Konstante.ukupanBrojSvihMiniIgrica;
        float levo = LeftColumn();
        float korak = -levo / 2f;
        var boxes = new GameObject[broj];

        int e = 0, c = 0;
        float y = 0.88f;
        for (int i = 0; i < broj; i++)
        {
            var box = MinigameBox.Build(sliderHolder);
            box.Name = BoxPrefix + Konstante.nizSortiranjeMiniIgre[i];
            box.Transform.LocalScale = Vector3.One;
            if (i == Konstante.ukupanBrojMiniIgrica)
            {
                // The sibling apps start a section of their own, below the header.
                e = 0;
                c = 0;
                y -= 5f;
            }
            else if (e > 0 && e % 5 == 0)
            {
                c = 0;
                y -= 3.15f;
            }
            else if (i > 0) c++;
            box.Transform.LocalPosition = new Vector3(levo + korak * c, y, -4f);
            e++;
            boxes[i] = box;
        }

        for (int i = 0; i < broj; i++)
            MinigameBox.SetIcon(boxes[i], IconPath + Konstante.nizSortiranjeMiniIgre[i]);

        // The coloring book: after the last own game in the grid, last among the holder's children.
        var bojanka = MinigameBox.Build(sliderHolder);
        bojanka.Name = ColoringBox;
        bojanka.Transform.LocalScale = Vector3.One;
        int own = Konstante.ukupanBrojMiniIgrica;
        bojanka.Transform.LocalPosition = new Vector3(levo + korak * (own % 5), 0.88f - 3.15f * (own / 5), -4f);
        MinigameBox.SetIcon(bojanka, IconPath + ColoringId);

        if (GameObject.Find(Komunikacija.ObjectName)?.GetComponent<Komunikacija>() is { } most)
        {
            most.ProveriDownloadObican("sss");
            most.VratiNakonProvere("sss");
        }
    }

    // The left column: the screen's left edge through the HUD camera, in the panel's own frame (it stands 100
    // units to the right of the world's origin).
    private float LeftColumn()
    {
        if (HudCamera == null)
        {
            Log.Warning("MiniGamesEkran: no HUD camera; laying the grid out for a 16:9 screen");
            return -5.1f;
        }
        return HudCamera.ScreenToWorldPoint(Vector3.Zero).X + 1.3f - 100f;
    }

    /// <summary>How far one notch of the mouse wheel moves the grid, in world units (about a third of a row).</summary>
    public const float TockicaStep = 1.05f;

    protected override void OnUpdate()
    {
        if (Input.GetKeyUp(Key.Back)) Nazad();
        if (Input.MouseScrollDelta != 0f && !_drzi && !Konstante.dialogActive) Wheel(Input.MouseScrollDelta);

        if (Input.GetMouseButtonDown(0)) Press();
        if (!_drzi) return;
        if (Input.GetMouseButton(0)) Dragging();
        if (Input.GetMouseButtonUp(0)) Playing();
    }

    private void Nazad()
    {
        if (Konstante.Chartboost)
        {
            GameObject.Find(Komunikacija.ObjectName)?.SendMessage("SkloniChartboost");
            return;
        }
        if (!Konstante.dialogActive) kontrolaProtoka.Call(r => r.UpaliPrethodnuSobu());
    }

    private void Press()
    {
        // The dialogs are drawn by another camera, so the ray through this one cannot see them: while one is
        // open, the grid under it must not take the tap.
        if (Konstante.dialogActive) return;
        _drzi = true;
        rez2dKamera = Ray.RaycastFunct2DCamera(Input.MousePosition);
        if (sliderHolderKretanje != null) pocetnaSlider = sliderHolderKretanje.LocalPosition;
        pocetnaMis = FingerInWorld();
        vremeKlika = Time.Elapsed;
        if (rez2dKamera.Length > 0 && GameObject.Find(rez2dKamera) is { } pressed && pressed.GetComponent<Animator>() is { } animator)
        {
            animator.SetBool(Klik.DugmePritisnuto, true);
            pom = rez2dKamera;
        }
    }

    private void Dragging()
    {
        if (sliderHolderKretanje == null) return;
        float y = Math.Clamp(pocetnaSlider.Y + (FingerInWorld().Y - pocetnaMis.Y), granicaDole, granicaGore);
        var p = sliderHolderKretanje.LocalPosition;
        sliderHolderKretanje.LocalPosition = new Vector3(p.X, y, p.Z);
    }

    // The wheel moves the grid as a drag would: turning it down (towards the user) brings the lower rows up.
    private void Wheel(float notches)
    {
        if (sliderHolderKretanje == null) return;
        var p = sliderHolderKretanje.LocalPosition;
        float y = Math.Clamp(p.Y - notches * TockicaStep, granicaDole, granicaGore);
        sliderHolderKretanje.LocalPosition = new Vector3(p.X, y, p.Z);
    }

    private void Playing()
    {
        _drzi = false;
        string played = Ray.RaycastFunct2DCamera(Input.MousePosition);
        if (played == rez2dKamera && Time.Elapsed - vremeKlika < LongestClick) KlikNa2DObjekat(played);
        if (pom.Length > 0) GameObject.Find(pom)?.GetComponent<Animator>()?.SetBool(Klik.DugmePritisnuto, false);
        pom = "";
    }

    private Klik Ray => _ray ??= new Klik(() => HudCamera);

    private Vector3 FingerInWorld()
    {
        if (HudCamera == null) return Vector3.Zero;
        return HudCamera.ScreenToWorldPoint(new Vector3(Input.MousePosition, 0f));
    }

    // ---- taps ----

    public void KlikNa2DObjekat(string ime)
    {
        kojiZvuk?.PustiZvuk(0);
        StartRoutine(UpaliSaZakaznjenjem(ime));
    }

    public IEnumerator UpaliSaZakaznjenjem(string ime)
    {
        yield return Wait.Seconds(DelayClick);
        if (ime.Contains(BoxPrefix))
        {
            if (int.TryParse(ime.AsSpan(BoxPrefix.Length), out int redniBroj)) UpaliIgru(redniBroj);
            else Log.Warning($"MiniGamesEkran: {ime} names no game");
            imeIgre = ime;
        }
        else if (ime.Contains(CoinCounterName)) kontrolaProtoka.Call(r => r.UpaliShopZaCoins());
        else if (ime == ClosingName) kontrolaProtoka.Call(r => r.UpaliPrethodnuSobu());
    }

    /// <summary>Starts mini-game <paramref name="redniBroj"/>, or opens the sibling app of that id.</summary>
    public void UpaliIgru(int redniBroj)
    {
        Log.Info("redni broj igre: " + redniBroj);
        if (redniBroj == ColoringId)
        {
            UpaliBojanku();
            return;
        }
        if (redniBroj >= Konstante.ukupanBrojMiniIgrica)
        {
            Log.Info("upali externu igricu lokalno " + redniBroj);
            OtvoriExternuIgru(PackFor(redniBroj));
            return;
        }
        if (redniBroj < 0 || redniBroj >= sceneIndices.Length)
        {
            Log.Warning($"MiniGamesEkran: there is no game {redniBroj}");
            return;
        }

        int scene = sceneIndices[redniBroj];
        if (!GameRuntime.Current.Scenes.Exists(scene))
        {
            // The game is not in this build yet: its box stays, and a tap says so kindly instead of loading nothing.
            Log.Info($"game {redniBroj} (scene {scene}) is not built yet");
            Uskoro();
            return;
        }

        Assets.ReleaseUnused();
        Konstante.moguNotifikacije = false;

        if (Konstante.umoranJe)
        {
            kontrolaProtoka.Call(r => r.UpaliToTiredDijalog());
            return;
        }

        Konstante.vremePaljenjaMiniIgrice = Time.Elapsed;
        Konstante.odigraoMiniIgricu = true;
        Konstante.poceoMiniIgricu = true;
        Konstante.randomSplash = GameRandom.Range(0, 5);
        Konstante.izMiniIgrica = true;

        kom?.LogujFlurryDogadjaj(inputEvents[redniBroj]);
        GameRuntime.Current.Scenes.Load(scene);
    }

    // The coloring book starts as the house starts it, and the player comes back to this menu afterwards.
    private void UpaliBojanku()
    {
        if (!GameRuntime.Current.Scenes.Exists(KontrolaProtokaKrozEkrane.ColoringScene))
        {
            Log.Info($"the coloring book (scene {KontrolaProtokaKrozEkrane.ColoringScene}) is not built yet");
            Uskoro();
            return;
        }
        Assets.ReleaseUnused();
        Konstante.moguNotifikacije = false;
        Konstante.izMiniIgrica = true;
        kontrolaProtoka.Call(r => r.UpaliBojanku());
    }

    private static void Uskoro()
    {
        string tekst = XmlTexts.TextOrPlaceholder(XmlTexts.Interfejs, SoonText);
        if (Komunikacija.instance is { } most) most.Toastuj(tekst);
        else Log.Info("no bridge for the toast: " + tekst);
    }

    public void OtvoriExternuIgru(string pack)
    {
        if (kom != null) kom.OtvoriExternuIgru(pack);
    }

    /// <summary>Starts the last tapped game again (after a potion has rested the pet).</summary>
    public void UpaliMiniIgruPoslePotion()
    {
        if (imeIgre.Length <= BoxPrefix.Length)
        {
            Log.Info("MiniGamesEkran: no game has been tapped yet");
            return;
        }
        if (int.TryParse(imeIgre.AsSpan(BoxPrefix.Length), out int redniBroj)) UpaliIgru(redniBroj);
    }

    public void ProveriDownload(string tekst)
    {
        GameObject.Find(Komunikacija.ObjectName)?.GetComponent<Komunikacija>()?.ProveriDownload(tekst);
    }

    /// <summary>
    /// The host's answer on which sibling apps are installed: one letter per sibling box in grid order, "i" for
    /// an installed app. An installed app's box hides its not-installed marker.
    /// </summary>
    public void ProverioDonwload(string answer)
    {
        if (sliderHolder == null) return;
        // The coloring book's box comes after the sibling apps and has no marker to set.
        int boxes = sliderHolder.Children.Count(c => c.GameObject.Name != ColoringBox);
        for (int k = 0; Konstante.ukupanBrojMiniIgrica + k < boxes; k++)
        {
            // A short answer says nothing of the last boxes: they count as not installed.
            bool installed = k < answer.Length && answer[k] == 'i';
            MinigameBox.Marker(sliderHolder.GetChild(Konstante.ukupanBrojMiniIgrica + k).GameObject)?.SetActive(!installed);
        }
    }

}

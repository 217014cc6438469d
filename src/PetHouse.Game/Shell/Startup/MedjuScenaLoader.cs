using PetHouse.Engine.Rendering;
using PetHouse.Game.Shell.Prefs;
using PetHouse.Game.Ui.Kit;
namespace PetHouse.Game.Shell.Startup;

/// <summary>
/// Scene 1, the in-between loader: shows a splash picture and the logo and loads its target scene in the
/// background, its bar following the progress. The target is a static that the callers set before they load scene 1.
/// </summary>
public sealed class MedjuScenaLoader : Component
{
    public const float FullBar = 11.6f;

    /// <summary>The build index scene 1 loads next; it keeps its last value for the process.</summary>
    public static int sceneForLoadMedjuscena { get => GameState.Current.NextLoaderScene; set => GameState.Current.NextLoaderScene = value; }

    public SpriteRenderer? splash;
    public SpriteRenderer? logo;
    public Transform? loader_bar;

    private BackgroundLoad? _load;

    protected override void OnShown()
    {
        int broj = Konstante.prviPutNePodesavajSplash ? 0 : Konstante.randomSplash;
        Konstante.prviPutNePodesavajSplash = false;
        PackagedPictures.Set(splash, "Splash/" + broj);
        PackagedPictures.Set(logo, PackagedPictures.LogoByLanguage());
        PetHouse.Engine.Resources.Assets.ReleaseUnused();
    }

    protected override void OnStart()
    {
        _load = GameRuntime.Current.Scenes.LoadInBackground(sceneForLoadMedjuscena);
        _load.Completed += _ => Log.Info("Loading complete");
    }

    protected override void OnUpdate()
    {
        if (_load == null || loader_bar == null) return;
        var s = loader_bar.LocalScale;
        loader_bar.LocalScale = new Vector3(_load.Progress * FullBar, s.Y, s.Z);
    }
}

/// <summary>The entry loader of the first scene: picks the intro on the very first run, else the house, and loads scene 1.</summary>
public sealed class LoaderUlaz : Component
{
    public GameObject? Ugasi;
    public GameObject? loaderText;

    protected override void OnStart()
    {
        Screen.Orientation = ScreenOrientation.Landscape;
        Ugasi?.SetActive(false);
        int target = 2;
        if (!PlayerPrefs.HasKey(SaveKeys.IntroShown))
        {
            // Written before the intro loads, so a crash during it does not bring it back.
            PlayerPrefs.SetString(SaveKeys.IntroShown, "sss");
            PlayerPrefs.Save();
            target = 16;
        }
        MedjuScenaLoader.sceneForLoadMedjuscena = target;
        GameRuntime.Current.Scenes.LoadInBackground(1);
    }
}

/// <summary>The loader overlay a mini-game shows to go back to the house through scene 1.</summary>
public sealed class LoaderMiniIgre : Component
{
    public SpriteRenderer? splash;
    public SpriteRenderer? logo;
    public GameObject? Ugasi;

    protected override void OnShown()
    {
        if (GameRuntime.Current.Scenes.Active.BuildIndex == 14) PlayerPrefs.DeleteKey(SaveKeys.TapTheColourTutorial);
        PackagedPictures.Set(splash, "Splash/" + Konstante.randomSplash);
        PackagedPictures.Set(logo, PackagedPictures.LogoByLanguage());
    }

    protected override void OnStart()
    {
        Screen.Orientation = ScreenOrientation.Landscape;
        Ugasi?.SetActive(false);
        MedjuScenaLoader.sceneForLoadMedjuscena = 2;
        var load = GameRuntime.Current.Scenes.LoadInBackground(1);
        load.Completed += _ => Log.Info("Loading complete MedjuScena");
    }
}

/// <summary>The splash and logo of the save and load slot scene.</summary>
public sealed class SaveLoadScenaSplashLogo : Component
{
    public SpriteRenderer? splash;
    public SpriteRenderer? logo;

    protected override void OnShown()
    {
        PackagedPictures.Set(splash, "Splash/" + Konstante.randomSplash);
        PackagedPictures.Set(logo, PackagedPictures.LogoByLanguage());
        PetHouse.Engine.Resources.Assets.ReleaseUnused();
    }
}

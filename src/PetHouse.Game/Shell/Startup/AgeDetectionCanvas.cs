using PetHouse.Engine.Input;
using PetHouse.Engine.Rendering;
using PetHouse.Game.Shell.Clicks;
using PetHouse.Game.Shell.Prefs;
using PetHouse.Game.Ui.Localisation;
namespace PetHouse.Game.Shell.Startup;

/// <summary>
/// The age screen of the first scene: a scroller of birth years with a blank middle entry. The first-scene
/// controller keeps it hidden, so the under-13 flag stays false; its code is whole for a flow that shows it.
/// </summary>
public sealed class AgeDetectionCanvas : Component
{
    public int startYear = 1900;
    public int endYear;
    public int initilAge = 13;
    public float initialLerpTime = 2f;

    // Set in the scene.
    public Transform[] TransformsArray = [];
    public float scaleFactor = 0.8f;
    public GameObject? confirmBtn;
    public KontrolerPrePrveScene? kontrolerPrePrve;
    public Camera? HudCamera;

    public int yearRange, currentIndex, initialIndex, ScrollerSize, ScrollerMiddleIndex;
    public Vector3[] initialPositions = [];
    public Vector3[] initialScales = [];
    public float lerpTime, currentLerpTime;
    public bool LerpAgesUp, LerpAgesDown, continueLerpUp, continueLerpDown;

    private Klik? _klik;
    private string _held = "";

    protected override void OnCreated()
    {
        endYear = Clock.Now.Year;
        _klik = new Klik(() => HudCamera);
    }

    protected override void OnStart()
    {
        yearRange = endYear - startYear + 2;
        currentIndex = initialIndex = yearRange - initilAge - 2;
        ScrollerSize = TransformsArray.Length;
        ScrollerMiddleIndex = ScrollerSize / 2;
        if (ScrollerSize % 2 == 0) Log.Error("Scroller has to have odd number of elements!!!");
        initialPositions = TransformsArray.Select(t => t.LocalPosition).ToArray();
        initialScales = new Vector3[ScrollerSize];
        for (int i = 0; i < ScrollerSize; i++)
        {
            float s = MathF.Pow(scaleFactor, Math.Abs(ScrollerMiddleIndex - i));
            var scale = new Vector3(s, s, TransformsArray[i].LocalScale.Z);
            TransformsArray[i].LocalScale = scale;
            initialScales[i] = scale;
        }
        lerpTime = initialLerpTime;
        FillTexts();
    }

    /// <summary>The text of index r: "----" for the blank entry, else its year.</summary>
    public string IndexValue(int r)
    {
        r = ((r % yearRange) + yearRange) % yearRange;
        if (r == initialIndex) return "----";
        return (r < initialIndex ? r + startYear : r + startYear - 1).ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    /// <summary>The age the confirm button would record.</summary>
    public int Year => endYear - currentIndex - startYear;

    public bool CanConfirm => currentIndex != initialIndex;

    private void FillTexts()
    {
        for (int i = 0; i < ScrollerSize; i++)
        {
            var text = TransformsArray[i].GameObject.GetComponentInChildren<TextRenderer>(includeInactive: true);
            if (text != null) text.Text = IndexValue(currentIndex + ScrollerMiddleIndex - i);
        }
    }

    protected override void OnUpdate()
    {
        if (_klik == null) return;
        if (Input.GetMouseButtonDown(0))
        {
            _held = _klik.RaycastFunct2DCamera(Input.MousePosition);
            if (_held is "DownDugme" or "UpDugme")
            {
                lerpTime = initialLerpTime; // each press starts slow again
                BeginStep(down: _held == "DownDugme");
            }
        }
        if (Input.GetMouseButtonUp(0))
        {
            string released = _klik.RaycastFunct2DCamera(Input.MousePosition);
            if (released == _held && released == "ConfirmDugme" && CanConfirm) Confirm();
            _held = "";
        }
        bool holding = _held is "DownDugme" or "UpDugme";
        continueLerpDown = holding && _held == "DownDugme";
        continueLerpUp = holding && _held == "UpDugme";
        if (LerpAgesDown || LerpAgesUp) Slides();
    }

    private void BeginStep(bool down)
    {
        if (LerpAgesDown || LerpAgesUp) return;
        LerpAgesDown = down;
        LerpAgesUp = !down;
        currentLerpTime = 0f;
        // The slot that leaves the scroller is hidden while the others glide.
        int leaving = down ? ScrollerSize - 1 : 0;
        if (ScrollerSize > 0) TransformsArray[leaving].GameObject.SetActive(false);
    }

    private void Slides()
    {
        lerpTime = GameMath.Lerp(lerpTime, 0.6f, 0.015f);
        currentLerpTime += Time.DeltaTime;
        float t = GameMath.Clamp01(currentLerpTime / lerpTime);
        int step = LerpAgesDown ? 1 : -1;
        for (int i = 0; i < ScrollerSize; i++)
        {
            int target = i + step;
            if (target < 0 || target >= ScrollerSize) continue;
            TransformsArray[i].LocalPosition = Vector3.Lerp(initialPositions[i], initialPositions[target], t);
            TransformsArray[i].LocalScale = Vector3.Lerp(initialScales[i], initialScales[target], t);
        }
        if (currentLerpTime < lerpTime) return;

        // One step done: the slots go back, the index moves, the texts follow.
        for (int i = 0; i < ScrollerSize; i++)
        {
            TransformsArray[i].LocalPosition = initialPositions[i];
            TransformsArray[i].LocalScale = initialScales[i];
            TransformsArray[i].GameObject.SetActive(true);
        }
        currentIndex = LerpAgesDown ? (currentIndex - 1 + yearRange) % yearRange : (currentIndex + 1) % yearRange;
        FillTexts();
        bool goOn = LerpAgesDown ? continueLerpDown : continueLerpUp;
        bool down = LerpAgesDown;
        LerpAgesDown = LerpAgesUp = false;
        if (goOn) BeginStep(down);
    }

    public void Confirm()
    {
        if (Year < initilAge)
        {
            PlayerPrefs.SetString(SaveKeys.AgeUnder, "true");
            Konstante.ageUnder_13 = true;
            Log.Error("User is under initialAge");
        }
        else
        {
            PlayerPrefs.SetString(SaveKeys.AgeUnder, "false");
            Konstante.ageUnder_13 = false;
            Log.Error("User has more than initialAge");
        }
        kontrolerPrePrve?.PodesiStanje();
    }
}

/// <summary>The age screen's text object: asks the host for the device language and stores its answer.</summary>
public sealed class AgeScreenManager : Component
{
    public GameObject? xmlObjekat;

    protected override void OnStart() => GameRuntime.Current.HostActivity.Call("VratiMiJezik", "sss");

    /// <summary>The host's answer; the name goes into resource paths, so only the game's own names are taken.</summary>
    public void JezikUredjaja(string jezik)
    {
        if (Languages.IsLanguage(jezik)) PlayerPrefs.SetString(SaveKeys.Language, jezik);
        else Log.Warning($"the device language \"{jezik}\" is not one of the game's; keeping the stored one");
        xmlObjekat?.SetActive(true);
    }
}

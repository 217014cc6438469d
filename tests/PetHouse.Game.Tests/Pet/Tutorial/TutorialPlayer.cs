using PetHouse.Game.Economy.Missions;
using PetHouse.Game.Pet.Animation;
using PetHouse.Game.Pet.Tutorial;
using PetHouse.Game.Shell;
using PetHouse.Game.Rooms.Bathroom;
using PetHouse.Game.Rooms.Bedroom;
using PetHouse.Game.Rooms.Kitchen;
using PetHouse.Game.Rooms.Wardrobe;
using PetHouse.Game.Shell.Router;
using PetHouse.Game.Tests.Shell.Router;
using PetHouse.Game.Ui.Dialogs.Common;
namespace PetHouse.Game.Tests.Pet.Tutorial;

/// <summary>
/// Plays the tutorial in a built house as a player does, by tapping, holding and dragging what is on the screen,
/// stretch by stretch; each stretch checks the step it ends at.
/// </summary>
public sealed class TutorialPlayer(HouseWithTutorial house)
{
    private readonly HouseWithTutorial _house = house;

    public int Step => _house.Tutorijal.stanjeTutorijala;

    public void Tap(string name)
    {
        Assert.True(_house.Host.Tap(name), $"at step {Step} there is no {name} to tap");
        _house.Host.StepSeconds(0.3);
    }

    /// <summary>Taps what the tutorial's hand points at, as a player would, checking it is the button expected.</summary>
    public void FollowHand(string expected)
    {
        _house.Host.StepSeconds(TutorijalGlavnaScena.HandAfterTouch + 0.1);
        var target = _house.Tutorijal.TargetsShown() ?? throw new Xunit.Sdk.XunitException($"at step {Step} no hand shows the way");
        var at = target.Prvi() ?? throw new Xunit.Sdk.XunitException($"at step {Step} the hand points at {target}, which is not there");
        Assert.StartsWith(expected.TrimEnd('*'), at.Name);
        Tap(at.Name);
    }

    public void Seconds(double s) => _house.Host.StepSeconds(s);

    /// <summary>Plays on until the tutorial reaches the step, failing when it does not within the time.</summary>
    public void WaitFor(int step, double seconds)
    {
        for (double t = 0; t < seconds && Step != step; t += _house.Host.FrameDelta) _house.Host.Step();
        Assert.True(Step == step, $"the tutorial stayed at step {Step} instead of reaching {step} within {seconds} s; the log's end:\n"
            + string.Join("\n", _house.Lines.Lines.TakeLast(25).Select(l => $"{l.Level}: {l.Message}")));
    }

    public Vector2 At(string name) => _house.Host.ScreenPositionOf(name) ?? throw new Xunit.Sdk.XunitException($"at step {Step} no {name} on screen");

    /// <summary>Strokes a part of the pet (its head unless told) for a while, the finger drifting a little every frame.</summary>
    public void Pet(double seconds, string part = PetBuilder.GlavaKol)
    {
        var at = At(part);
        _house.Host.Press(part);
        int frames = (int)Math.Ceiling(seconds / _house.Host.FrameDelta);
        for (int i = 0; i < frames; i++)
        {
            _house.Runtime.Input.FingerMove(0, at + new Vector2(i % 7 * 2f, 0f));
            _house.Host.Step();
        }
        _house.Host.ReleaseAt(at);
    }

    /// <summary>Drags the food on the plate to the pet's mouth.</summary>
    public void Feed()
    {
        var soba = GameObject.FindFirst<KuhinjaSoba>()!;
        var tanjir = soba.kontrolaHrane!;
        string hrana = tanjir.slotZaHranu!.GetChild(0).GameObject.Name;
        var od = At(hrana);
        var s = soba.HudCamera!.WorldToScreenPoint(soba.pozicijaUsta!.Position);
        var target = new Vector2(s.X, s.Y);
        _house.Runtime.Input.FingerDown(0, od);
        _house.Host.Step();
        for (int i = 1; i <= 10; i++)
        {
            _house.Runtime.Input.FingerMove(0, Vector2.Lerp(od, target, i / 10f));
            _house.Host.Step();
        }
        _house.Runtime.Input.FingerUp(0, target);
        _house.Host.Step();
    }

    // ---- the tutorial's stretches, each from the step it begins at ----

    /// <summary>From the first bubble to the pet asleep after the lamp (steps 1 to 15), or only until the costume is on.</summary>
    public void ToSleep(bool untilTheCostume = false)
    {
        Assert.Equal(1, Step);
        Pet(6);
        Seconds(0.5);
        Assert.Equal(3, Step);

        FollowHand("KuhinjaSobaDugme");
        Seconds(1);
        Assert.Equal(4, Step);
        Assert.Equal(RoomIndex.Kuhinja, Konstante.kojaSoba);

        Feed();
        Seconds(4);
        Assert.Equal(5, Step);

        FollowHand("KupatiloSobaDugme");
        Seconds(1);
        Assert.Equal(6, Step);
        Assert.Equal(RoomIndex.Kupatilo, Konstante.kojaSoba);

        FollowHand(KupatiloSoba.Door);
        Seconds(1);
        Assert.Equal(7, Step);
        Seconds(12);
        Assert.Equal(8, Step);
        Seconds(4);
        Assert.Equal(9, Step);

        FollowHand("DressUpDugme");
        Seconds(1);
        Assert.Equal(10, Step);
        FollowHand(WardrobeBuilder.CategoryButtons[3]);
        Assert.Equal(11, Step);
        FollowHand("btnSelect");
        Assert.Equal(12, Step);
        if (untilTheCostume) return;
        FollowHand("btnExit");
        Seconds(1);
        Assert.Equal(13, Step);

        FollowHand("SpavacaSobaDugme");
        Seconds(1);
        Assert.Equal(14, Step);
        Assert.Equal(RoomIndex.Spavaca, Konstante.kojaSoba);

        FollowHand(SpavacaSoba.Lampa);
        Seconds(3);
        Assert.Equal(15, Step);
        Assert.True(Konstante.spavaAvatar);
    }

    /// <summary>The paid wake and the level-up it leads to (steps 15 to 20).</summary>
    public void WakeToLevelUp()
    {
        FollowHand(SleepTajmerNormal.WakingButton);
        Seconds(1);
        Assert.Equal(15, Step);
        WaitFor(19, 6);
        WaitFor(20, 8);
    }

    /// <summary>From the level-up screen through the thanks dialog to the missions, and on to the end (steps 20 to 27).</summary>
    public void LevelUpToMissions()
    {
        FollowHand("Medalja");
        Assert.Equal(21, Step);
        Seconds(1);
        Tap(ThanksDijalog.ThanksButton);
        WaitFor(22, 3);
    }

    public void MissionsToGames()
    {
        FollowHand("MisijeDugme");
        Seconds(0.5);
        Assert.Equal(23, Step);
        FollowHand(KontrolaZadataka.CollectButtonName);
        Assert.Equal(24, Step);
        Seconds(3);
        FollowHand("xDugmeMisije");
        Seconds(1);
        Assert.Equal(26, Step);
    }

    public void GamesToTheEnd()
    {
        FollowHand(TutorialBuilder.GamesButton);
        Seconds(1);
        Assert.Equal(27, Step);
        Assert.False(TutorijalGlavnaScena.tutorijalAktivan);
        Assert.Equal(new[] { PanelIndex.MiniGames }, HouseTest.Active(_house.Ruter.fullscreenEkrani!.ekraniFullScreen));
        Assert.Equal((-1, -1, -1), _house.Shown);
        Assert.Equal(0, _house.Runtime.ErrorCount);
    }
}

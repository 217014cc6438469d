using PetHouse.Engine.Rendering;
using PetHouse.Game.Shell.ScreenFit;
namespace PetHouse.Game.Tests.Shell.ScreenFit;

/// <summary>
/// When each repeating member runs again. Each case undoes the member's work after every frame and notes the
/// frames in which the member put it back.
/// </summary>
public class RepeatScheduleTests : ScreenFitTest
{
    private static readonly float[] SetUpRuns = [0.1f, 0.2f, 0.4f, 0.5f, 0.6f, 0.8f];

    /// <summary>Builds the member; the probe then undoes its work and says whether it had been redone.</summary>
    private delegate Func<bool> Setup(bool repeat);

    private static readonly Dictionary<string, Setup> Members = new()
    {
        ["right pin"] = repeat =>
        {
            var camera = MakeCamera();
            var pin = Thing("pin", Vector3.Zero);
            pin.AddComponent<zalepiDesno>(z => { z.GlavnaKameran = camera; z.repeat = repeat; });
            return () => Undo(pin.Transform.Position.X != 0f, () => pin.Transform.Position = Vector3.Zero);
        },
        ["left pin"] = repeat =>
        {
            var camera = MakeCamera();
            var pin = Thing("pin", Vector3.Zero);
            pin.AddComponent<zalepiLevo>(z => { z.GlavnaKamera = camera; z.repeat = repeat; });
            return () => Undo(pin.Transform.Position.X != 0f, () => pin.Transform.Position = Vector3.Zero);
        },
    };

    private static bool Undo(bool redone, Action undo)
    {
        if (redone) undo();
        return redone;
    }

    public static TheoryData<string, bool, float[]> Schedules => new()
    {
        { "right pin", true, SetUpRuns },
        { "right pin", false, [] },
        { "left pin", true, SetUpRuns },
    };

    [Theory]
    [MemberData(nameof(Schedules))]
    public void A_member_runs_again_after_each_wait_of_its_schedule_and_then_stops(string member, bool repeat, float[] runs)
    {
        ScreenOf(900, 1950); // tall and narrow: every member here has something to do
        var redone = Members[member](repeat);
        var times = new List<float>();
        if (redone()) times.Add(Runtime.Time.Elapsed);
        for (int frame = 0; frame < 180; frame++)
        {
            Step();
            if (redone()) times.Add(Runtime.Time.Elapsed);
        }

        Assert.Equal(runs.Length + 1, times.Count);
        // Each wait is counted from the frame of the run before it, so a run comes in the first frame after
        // its wait is over.
        float previousMark = 0f;
        for (int i = 0; i < runs.Length; i++)
        {
            float wait = runs[i] - previousMark, gap = times[i + 1] - times[i];
            Assert.True(gap >= wait - 1e-4f && gap <= wait + (float)Frame + 1e-4f,
                $"run {i + 1} of {member} came {gap:0.0000} s after the one before, the wait is {wait} s");
            previousMark = runs[i];
        }
    }
}

/*
 * Checks AnimationClip and its curves: how values are computed between keys, how a curve finds and
 * writes its target, which events a stretch of time passes, and when deferred curves are made.
 * Many tests call Evaluate, SampleOnto or CollectEvents directly and need no frames. The others
 * play a clip through LegacyAnimation or Animator and step it with Frames, where the first frame
 * shows time 0. Figure builds the object tree that the path tests use, and Marks the clip behind
 * the event tests.
 */
using System.Numerics;
using PetHouse.Engine.Animation;
using PetHouse.Engine.Core;

namespace PetHouse.Engine.Tests.Animation;

public sealed class ClipTests : AnimationFixture
{
    // ---- curves ----

    private static readonly Curve<float> Ramp = new(
        (0f, 0f), (1f, 10f),                      // linear
        new Key<float>(2f, 10f, Step: true),      // held...
        (3f, 20f),                                 // ...until here
        (3f, 50f), (4f, 60f));                     // two keys at one time: a jump

    [Theory]
    [InlineData(-1f, 0f)]
    [InlineData(0f, 0f)]
    [InlineData(0.25f, 2.5f)]
    [InlineData(1f, 10f)]
    [InlineData(2.5f, 10f)]
    [InlineData(2.999f, 10f)]
    [InlineData(3f, 50f)]
    [InlineData(3.5f, 55f)]
    [InlineData(9f, 60f)]
    public void A_curve_blends_between_keys_holds_step_keys_and_clamps_at_the_ends(float time, float expected)
    {
        // Between linear keys the value is proportional: 0.25 gives 2.5. The step key holds 10 up
        // to 2.999. At exactly 3 the later of the two keys wins, so the result is 50 and the 20 is
        // not seen. Times outside the keys give the first or last value.
        Assert.Equal(expected, Ramp.Evaluate(time), 4);
    }

    [Fact]
    public void Keys_given_out_of_order_are_sorted_and_non_numeric_values_hold()
    {
        // A bool has no halfway value, so the earlier key holds until the next one is reached. The
        // keys are given in reverse to show that sorting comes first.
        var flags = new Curve<bool>((1f, false), (0f, true));
        Assert.True(flags.Evaluate(0.99f));
        Assert.False(flags.Evaluate(1f));

        var colours = new Curve<Color>((0f, Color.Black), (2f, Color.White));
        Assert.Equal(new Color(0.25f, 0.25f, 0.25f), colours.Evaluate(0.5f));

        // Keys at the same time keep the order they were given in (an instant jump), wherever they start.
        var given = new Key<int>[] { new(2f, 1), new(0f, 2), new(1f, 3), new(1f, 4), new(0f, 5) };
        // The sort must be stable. Times 0, 0, 1, 1, 2 carry the values 2, 5, 3, 4, 1; swapping
        // two keys of equal time would reverse the jump between them.
        var steps = new Curve<int>(given);
        Assert.Equal(new[] { 2, 5, 3, 4, 1 }, steps.Keys.Select(k => k.Value));
        Assert.Equal(1, given[0].Value); // the caller's array is left as it was
        // The same keys as a plain sequence go through the other way of building a curve and must
        // come out in the same order.
        Assert.Equal(new[] { 2, 5, 3, 4, 1 }, new Curve<int>(given.AsEnumerable()).Keys.Select(k => k.Value));
    }

    [Fact]
    public void Length_is_the_last_key_or_event_unless_set()
    {
        // The event at 2 lies beyond the last key at 1.5, so it decides the length. A length set
        // by hand then wins, even when it is shorter than both.
        var clip = Slide("slide", 1.5f).AddEvent(2f, "Ping");
        Assert.Equal(2f, clip.Length);
        clip.Length = 0.75f;
        Assert.Equal(0.75f, clip.Length);
    }

    // ---- what curves write to ----

    private static GameObject Figure(out GameObject head, out Tint headTint, out GameObject hat)
    {
        // Builds figure/body/head/hat with a Tint on the head. Curve paths start below the root,
        // so the head is "body/head" and the root's own name is left out; an empty path means the
        // object itself.
        var root = new GameObject("figure");
        var body = new GameObject("body", root.Transform);
        head = new GameObject("head", body.Transform);
        headTint = head.AddComponent<Tint>();
        hat = new GameObject("hat", head.Transform);
        return root;
    }

    [Fact]
    public void Curves_reach_children_by_path_and_write_position_rotation_scale_colour_and_active()
    {
        var root = Figure(out var head, out var tint, out var hat);
        var clip = new AnimationClip("all")
            .LocalPosition("body", (0f, Vector3.Zero), (1f, new Vector3(2, 4, 0)))
            .LocalEulerAngles("body/head", (0f, Vector3.Zero), (1f, new Vector3(0, 0, 90)))
            .LocalScale("body/head", (0f, Vector3.One), (1f, new Vector3(3, 3, 3)))
            .Color("body/head", (0f, Color.White), (1f, Color.Black))
            .Active("body/head/hat", (0f, true), (0.5f, false));

        // At a quarter of the way each blended value has covered a quarter of its range: 90
        // degrees gives 22.5, and a scale from 1 to 3 gives 1.5. The active flag cannot blend and
        // stays true until its key at 0.5.
        clip.SampleOnto(root, 0.25f);
        Assert.Equal(new Vector3(0.5f, 1f, 0f), head.Transform.Parent!.LocalPosition);
        Assert.Equal(22.5f, head.Transform.LocalEulerAngles.Z, 3);
        Assert.Equal(new Vector3(1.5f, 1.5f, 1.5f), head.Transform.LocalScale);
        Assert.Equal(new Color(0.75f, 0.75f, 0.75f), tint.Color);
        Assert.True(hat.ActiveSelf);

        clip.SampleOnto(root, 0.5f);
        Assert.False(hat.ActiveSelf);
    }

    [Fact]
    public void Members_bind_by_type_or_type_name_and_widen_numbers_and_vectors()
    {
        var root = Figure(out _, out var tint, out _);
        // Names the component in three ways: by type, by type name and by the name of its base
        // class. The curves hold floats and a Vector3, while the targets are an int, a double and
        // a Vector2, so each value must be converted.
        var clip = new AnimationClip("members")
            .Member("body/head", typeof(Tint), "Order", (0f, 0f), (1f, 10f))
            .Member("body/head", "Tint", "Weight", (0f, 0f), (1f, 1f))
            .Member("body/head", "Component", "Offset", (0f, Vector3.Zero), (1f, new Vector3(2, 6, 9)));

        clip.SampleOnto(root, 0.26f);
        Assert.Equal(3, tint.Order); // 2.6 rounds to 3
        Assert.Equal(0.26, tint.Weight, 5);
        // The Vector2 takes x and y, 2 * 0.26 and 6 * 0.26, and the z of the curve is dropped.
        Assert.Equal(new Vector2(0.52f, 1.56f), tint.Offset);
    }

    [Fact]
    public void Properties_inherited_overridden_or_privately_set_take_the_curves_values()
    {
        var go = new GameObject("glow");
        var glow = go.AddComponent<Glow>();
        // Three lookups from the derived type: a property it inherits, one it overrides, and one
        // that is private to its base class. Reflection on Glow does not list the last one, so the
        // base class has to be searched too.
        var clip = new AnimationClip("glow")
            .Member("", typeof(Glow), "Strength", (0f, 0f), (1f, 4f))
            .Member("", typeof(Glow), "Level", (0f, 0f), (1f, 8f))
            .Member("", typeof(Glow), "Hidden", (0f, 0f), (1f, 2f));

        clip.SampleOnto(go, 0.5f);
        Assert.Equal(2f, glow.Strength);
        // The curve gives 8 * 0.5 = 4, and 8 shows that the value went through the overriding
        // setter exactly once.
        Assert.Equal(8f, glow.Level); // the override doubles
        Assert.Equal(1f, glow.HiddenValue);
    }

    /// <summary>
    /// Declares the properties that Glow inherits, overrides or cannot see. HiddenValue lets the
    /// test read the private property.
    /// </summary>
    private class Light : Component
    {
        public float Strength { get; set; }
        public virtual float Level { get; set; }
        public float HiddenValue => Hidden;
        private float Hidden { get; set; }
    }

    private sealed class Glow : Light
    {
        private float _level;
        /// <summary>
        /// Doubling makes a write through this setter differ from one that goes around it.
        /// </summary>
        public override float Level { get => _level; set => _level = value * 2f; }
    }

    [Fact]
    public void Members_take_boxed_values_private_fields_and_null_pictures()
    {
        var root = Figure(out _, out var tint, out _);
        // Starts with a picture in place, so that the null asserted below must have been written
        // by the curve.
        tint.Sprite = new Picture("open");
        var clip = new AnimationClip("members")
            .Member("body/head", "Tint", "Label", (0f, 0f), (1f, 4f))
            .Member("body/head", "Tint", "_glow", (0f, 0f), (1f, 2f))
            .Sprite("body/head", (0f, (object?)null));

        clip.SampleOnto(root, 0.5f);
        // Label is declared as object, so it receives the float boxed and unconverted.
        Assert.Equal(2f, tint.Label);
        Assert.Equal(1f, tint.Glow);
        Assert.Null(tint.Sprite);
    }

    [Fact]
    public void A_sprite_curve_swaps_pictures_and_skips_values_of_the_wrong_kind()
    {
        var root = Figure(out _, out var tint, out _);
        var open = new Picture("open");
        var shut = new Picture("shut");
        // The string at 0.75 does not fit the Picture property. Such a key is skipped without an
        // error, and the property keeps what it had.
        var clip = new AnimationClip("blink").Sprite("body/head", (0f, open), (0.5f, shut), (0.75f, "not a picture"), (1f, open));

        clip.SampleOnto(root, 0.4f);
        Assert.Same(open, tint.Sprite);
        clip.SampleOnto(root, 0.6f);
        Assert.Same(shut, tint.Sprite);
        // The picture that remains is the one written by the previous sample, so the sample at 0.6
        // has to come before this one.
        clip.SampleOnto(root, 0.8f);
        Assert.Same(shut, tint.Sprite);
    }

    [Fact]
    public void A_curve_with_a_missing_target_is_reported_once_and_the_others_still_play()
    {
        var root = Figure(out var head, out _, out _);
        // Two curves cannot be bound: one names a child that does not exist, the other a member
        // that Tint lacks. The scale curve comes last, so it also shows that the failures before
        // it do not stop the rest.
        var clip = new AnimationClip("partly", wrapMode: WrapMode.Loop)
            .LocalPosition("body/tail", (0f, Vector3.Zero), (1f, Vector3.One))
            .Member("body/head", "Tint", "Brightness", (0f, 0f), (1f, 1f))
            .LocalScale("body/head", (0f, Vector3.One), (1f, new Vector3(2, 2, 2)));
        var player = root.AddComponent<LegacyAnimation>(p => p.AddClip(clip));
        using var capture = new LogCapture();

        // Five frames reach 0.5, where the scale is 1.5. They also give the broken curves five
        // chances to report, and one line for each is expected.
        Frames(5);

        Assert.Equal(1.5f, head.Transform.LocalScale.X, 4);
        Assert.Single(capture.Lines, l => l.Message.Contains("body/tail"));
        Assert.Single(capture.Lines, l => l.Message.Contains("Brightness"));
        Assert.True(player.IsPlaying);
    }

    [Fact]
    public void A_target_destroyed_and_made_again_is_found_again()
    {
        var root = new GameObject("root");
        var first = new GameObject("arm", root.Transform);
        var clip = new AnimationClip("wave", wrapMode: WrapMode.Loop).LocalPosition("arm", (0f, Vector3.Zero), (1f, new Vector3(8, 0, 0)));
        root.AddComponent<LegacyAnimation>(p => p.AddClip(clip));
        Frames(2);
        Assert.Equal(1f, first.Transform.LocalPosition.X, 4);

        // Destroyed at once, so the old arm is gone before a new one takes the same path. A player
        // that held on to its first lookup would leave the new arm at 0 instead of moving it to 8
        // * 0.25 = 2.
        GameObject.DestroyImmediate(first);
        var second = new GameObject("arm", root.Transform);
        Frames(1);
        Assert.Equal(2f, second.Transform.LocalPosition.X, 4);
    }

    // ---- events ----

    private static AnimationClip Marks(WrapMode mode) => new AnimationClip("marks", 1f, mode)
        .AddEvent(0f, "Mark", "start")
        .AddEvent(0.25f, "Mark", "a")
        .AddEvent(0.5f, "Mark", "b")
        .AddEvent(1f, "Mark", "end");

    /// <summary>
    /// A pass leaves out its start time and includes its end time, so neighbouring frames do not
    /// fire one event twice; the first frame of a play includes the start as well. Looping times
    /// are not wrapped: from 0.6 to 2.3 the play meets end and start at 1, a at 1.25, b at 1.5, end
    /// and start at 2, and a at 2.25.
    /// </summary>
    public static TheoryData<WrapMode, float, float, bool, string> EventPasses => new()
    {
        // mode, from, to, first frame of a play, events passed
        { WrapMode.Once, 0f, 0f, true, "start" },
        { WrapMode.Once, 0f, 0.25f, false, "a" },
        { WrapMode.Once, 0.25f, 0.3f, false, "" },
        { WrapMode.Once, 0.1f, 0.9f, false, "a b" },               // one long frame passes two
        { WrapMode.Once, 0.9f, 3f, false, "end" },                  // past the end: once
        { WrapMode.Once, 1f, 0.2f, true, "end b a" },               // backwards from the end
        { WrapMode.Loop, 0.9f, 1.3f, false, "end start a" },        // round the loop
        { WrapMode.Loop, 0.6f, 2.3f, false, "end start a b end start a" },
        { WrapMode.Loop, 1.3f, 0.9f, false, "a start end" },        // a loop played backwards
        { WrapMode.PingPong, 0.9f, 1.6f, false, "end b" },          // the turn at the end counts once
        { WrapMode.PingPong, 1.6f, 2.3f, false, "a start a" },
    };

    [Theory]
    [MemberData(nameof(EventPasses))]
    public void Events_fire_once_for_each_time_the_play_passes_them(WrapMode mode, float from, float to, bool firstFrame, string expected)
    {
        var passed = new List<AnimationEvent>();
        // CollectEvents adds to the list it is given, in the order the play meets the events, so
        // the joined names check the order as well as the count.
        Marks(mode).CollectEvents(from, to, mode, firstFrame, passed);
        Assert.Equal(expected, string.Join(" ", passed.Select(e => (string)e.Argument!)));
    }

    [Fact]
    public void Events_reach_the_animated_objects_components_with_their_argument()
    {
        var go = new GameObject("box");
        var log = go.AddComponent<EventLog>();
        var clip = Marks(WrapMode.Loop).AddEvent(0.75f, "Ping");
        var controller = new AnimatorController();
        controller.AddState("Loop", clip);
        go.AddComponent<Animator>(a => a.Controller = controller);

        Frames(11); // time 0 .. 1.25
        Assert.Equal(["start", "a", "b", "ping", "end", "start", "a"], log.Calls);

        log.Calls.Clear();
        // A single frame of 0.3 s in place of 0.125. The event at 1.25 fired in the frame before
        // and is not repeated, while b at 1.5 is passed without being landed on.
        Frames(1, 0.3); // jumps 1.25 -> 1.55 over b
        Assert.Equal(["b"], log.Calls);
    }
    // ---- deferred curves ----

    [Fact]
    public void A_deferred_clip_makes_its_curves_when_first_played_and_only_once()
    {
        // Counts the runs of the callback. It is still 0 after the clip has been put in a state
        // and the animator added, so neither step makes the curves.
        int made = 0;
        var clip = AnimationClip.Deferred("later", 1f, WrapMode.Once, c =>
        {
            made++;
            c.LocalPosition("", (0f, Vector3.Zero), (1f, new Vector3(4, 0, 0)));
        });
        var controller = new AnimatorController();
        controller.AddState("Go", clip);
        var go = new GameObject("box");
        go.AddComponent<Animator>(a => a.Controller = controller);
        Assert.Equal(0, made);
        Assert.Equal(1f, clip.Length); // known without the curves

        Frames(4); // time 0 .. 0.5
        Frames(8);

        Assert.Equal(1, made);
        Assert.True(clip.CurvesMade);
        // Twelve frames in all carry the time beyond the 1 second length, and the clip stays at
        // its last key.
        Assert.Equal(4f, go.Transform.LocalPosition.X, 3);
        clip.LocalScale("", (0f, Vector3.One)); // a curve added later goes after the made ones
        Assert.Equal(2, clip.Curves.Count);
        Assert.Equal(CurveProperty.LocalScale, clip.Curves[1].Binding.Property);
    }

    [Fact]
    public void A_deferred_clip_shared_by_threads_makes_its_curves_once()
    {
        int made = 0;
        var clip = AnimationClip.Deferred("shared", 1f, WrapMode.Loop, c =>
        {
            // Counted atomically, so that callbacks running at the same time by mistake would all
            // show in the total.
            Interlocked.Increment(ref made);
            Thread.Sleep(20); // long enough for the others to arrive while it is made
            c.LocalPosition("", (0f, Vector3.Zero), (1f, Vector3.One));
        });

        var counts = new int[8];
        // Each iteration writes its own slot, so the array needs no lock. Reading Curves is what
        // triggers the making.
        Parallel.For(0, counts.Length, i => counts[i] = clip.Curves.Count);

        Assert.Equal(1, made);
        // A reader that arrives while the curves are being made must wait for them; a 0 here would
        // mean it saw the list before it was filled.
        Assert.All(counts, n => Assert.Equal(1, n));
    }
}

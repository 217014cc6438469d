/*
 * Tests the finished pet from PetBuilder: its clips and states, bones, dirt and tiredness layers,
 * fur dyes, room placement and click areas. Build adds the camera, builds the pet and runs one
 * frame; PlayClip then puts the animator into a numbered state. Needs are set through Konstante
 * and become visible only after a Step. The frame rate test uses separate runtimes of its own, and
 * the key test samples clips onto a bare rig without an animator.
 */
using PetHouse.Engine.Animation;
using PetHouse.Engine.Physics;
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Rendering.Art;
using PetHouse.Engine.Resources;
using PetHouse.Game.Pet.Animation;
using PetHouse.Game.Shell;
using PetHouse.Game.Shell.Clicks;
using PetHouse.Game.Ui.Kit;
namespace PetHouse.Game.Tests.Pet.Animation;

/// <summary>The pet as the rooms get it, built from dog.svg, with its clip library.</summary>
public class PetLibraryTests : GameTest
{
    /// <summary>
    /// A field initialiser, so log capture is running before any test builds the pet.
    /// </summary>
    private readonly LogCapture _log = new();

    private PetParts Build()
    {
        new GameObject("Camera").AddComponent<Camera>(c => { c.Orthographic = true; c.OrthographicSize = Design.CameraSize; });
        var pet = PetBuilder.Build()!;
        // The first frame has to run before tests read layers and states.
        Step();
        return pet;
    }

    private static void PlayClip(PetParts pet, int animation)
    {
        // The parameter is set along with the state, so the machine's own number agrees with the
        // state it is sent to.
        pet.Animator.SetInteger(KontrolaAnimacija.AnimationParameter, animation);
        pet.Animator.Play(PetStates.StateName(animation));
    }

    public override void Dispose()
    {
        // Log capture ends before the base class takes down the game.
        _log.Dispose();
        base.Dispose();
    }

    [Fact]
    public void Every_number_has_a_clip_of_sensible_length_and_a_state_that_plays_it()
    {
        var pet = Build();
        var sequence = pet.Kontrola.niz_animacija;
        // Numbers start at 0, so the count is one more than the last number.
        Assert.Equal(AnimationCatalogue.Last + 1, sequence.Count);
        var states = pet.Animator.Controller!;
        for (int n = 0; n < sequence.Count; n++)
        {
            var r = sequence[n];
            // A record's place in the list must equal its number, because the code looks records
            // up by index.
            Assert.Equal(n, r.brojka_animacije);
            Assert.NotNull(r.clip);
            Assert.InRange(r.clip!.Length, 0.8f, 6f);
            // The very same clip object, not just an equal one, so the length in the record is
            // that of the clip the state plays.
            Assert.Same(r.clip, states.FindState(PetStates.StateName(n))?.Clip);
            // What does not come back by itself either loops or is taken over by a follow-up.
            if (!r.vraca_se_u_idle && !r.clip.IsLooping)
                Assert.Contains(n, new[] { 16, 17, 18, 25, 26, 33, 34, 39, 41, 46, 48, 54 });
            // A delay longer than the clip would start the sound after the movement is over.
            if (r.ima_zvuk) Assert.InRange(r.kashnjenje_zvuka, 0f, r.clip.Length);
        }
        // Idles leave taps free; the click block belongs to the reactions.
        Assert.All(new[] { 0, 1, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 56, 57 }, n => Assert.False(sequence[n].blokirajKlik));
        Assert.All(new[] { 19, 20, 21, 22, 23, 24 }, n => Assert.True(sequence[n].blokirajKlik && sequence[n].vraca_se_u_idle));
    }

    [Fact]
    public void Every_clip_finds_every_bone_and_effect_it_moves()
    {
        var pet = Build();
        foreach (var r in pet.Kontrola.niz_animacija)
        {
            PlayClip(pet, r.brojka_animacije);
            // The state machine takes a new state on the frame after the request, so one step
            // would be too few to see the clip at work.
            Step(2);
            Assert.Equal(PetStates.StateName(r.brojka_animacije), pet.Animator.CurrentStateName);
        }
        // A bone path that cannot be found would be reported in the log, so any line other than
        // Info fails the test.
        Assert.DoesNotContain(_log.Lines, l => l.Level != LogLevel.Info);
        Assert.Equal(0, Runtime.ErrorCount);
    }

    [Theory]
    [InlineData(0, 2.7)]
    [InlineData(21, 0.9)]
    [InlineData(23, 1.3)]
    [InlineData(47, 3.1)]
    [InlineData(60, 2.2)]
    [InlineData(70, 1.6)]
    public void A_clip_looks_the_same_at_30_and_at_120_frames_a_second(int animation, double seconds)
    {
        // Both runs cover the same clip time, once in coarse and once in fine steps. Small
        // tolerances absorb rounding, but anything that adds up per frame instead of per second
        // would drift apart.
        var slow = PoseAfter(animation, seconds, 1.0 / 30);
        var fast = PoseAfter(animation, seconds, 1.0 / 120);
        foreach (var (name, (position, rotation, scale)) in slow)
        {
            var other = fast[name];
            Assert.True(Vector3.Distance(position, other.Position) < 0.02f, $"{name} at {position} and {other.Position}");
            Assert.True(Rotations.Angle(rotation, other.Rotation) < 2f, $"{name} turned differently");
            Assert.True(Vector3.Distance(scale, other.Scale) < 0.03f, $"{name} scaled {scale} and {other.Scale}");
        }
    }

    // Each run is a fresh game with the given frame time; the time is counted from the clip's start, which the
    // state machine takes on the frame after it is asked for.
    private static Dictionary<string, (Vector3 Position, Quaternion Rotation, Vector3 Scale)> PoseAfter(int animation, double seconds, double frame)
    {
        using var game = new FrameGame(frame);
        var pet = PetBuilder.Build()!;
        // One frame before the request, so the pet is set up when the clip starts.
        game.Runtime.Tick(frame);
        PlayClip(pet, animation);
        // The extra frame is the one on which the state machine takes the state. At 30 frames a
        // second, 2.7 s is 81 frames plus 1; Round keeps a quotient such as 80.9999 from losing a
        // frame.
        int frames = (int)Math.Round(seconds / frame) + 1;
        for (int i = 0; i < frames; i++) game.Runtime.Tick(frame);
        // Confirms the frame count above, so poses are compared at equal clip times.
        Assert.Equal((float)seconds, pet.Animator.StateTime, 3);
        // Names may repeat in the rig and ToDictionary throws on a duplicate, so the first
        // transform of each name is kept.
        return pet.Rig.GetComponentsInChildren<Transform>(includeInactive: true)
            .GroupBy(t => t.Name).Select(g => g.First())
            .ToDictionary(t => t.Name, t => (t.LocalPosition, t.LocalRotation, t.LocalScale));
    }

    /// <summary>
    /// A second runtime beside the fixture's own, disposed at the end of each run so that the slow
    /// and the fast game do not overlap.
    /// </summary>
    private sealed class FrameGame : IDisposable
    {
        public FrameGame(double frame)
        {
            Log.WriteToStandardError = false;
            // A fixed seed gives both runs the same random choices, leaving the frame time as the
            // only difference.
            Runtime = new GameRuntime(new RuntimeOptions { Seed = 1 });
        }

        public GameRuntime Runtime { get; }
        public void Dispose() => Runtime.Dispose();
    }

    [Fact]
    public void The_kept_keys_give_back_the_pose_function_between_them()
    {
        var art = Assets.Load<VectorArt>(PetBuilder.DogArt)!;
        var library = PetClipLibrary.For(art.Rig);
        var rest = library.Rest;
        var pose = new PetPose();
        // Four clips stand for the library, each compared with the function that describes its
        // pose.
        foreach (var description in PetClips.All.Where(s => s.Number is 0 or 21 or 45 or 66))
        {
            var clip = library.Clips[description.Number];
            var target = RigCopy(art);
            // Spreads the samples over the whole clip from just after its start. A clip of 2 s is
            // read at 0.013, 0.067, 0.121 and so on, 37 times.
            for (float t = 0.013f; t < description.Length; t += description.Length / 37f)
            {
                clip.SampleOnto(target, t);
                // One pose object is reused, so values from the last sample must be cleared before
                // the function writes the new ones.
                pose.Reset();
                description.Pose(t, pose);
                foreach (var bone in new[] { PetBone.Head, PetBone.Body, PetBone.Tail, PetBone.ArmL, PetBone.EarR, PetBone.Root })
                {
                    string path = rest.PathOf(bone);
                    // An empty path stands for the rig's own root, which is used directly instead
                    // of being searched for among its children.
                    var tr = path.Length == 0 ? target.Transform : target.Transform.Find(path)!;
                    // Move is an offset from the rest position in hundredths of a rig unit, so a
                    // Move of 50 shifts the bone by 0.5.
                    var expected = rest.RestOf(bone) + new Vector3(pose[bone].Move / 100f, 0f);
                    // Between two samples a straight line stands in for the curve: close, not exact.
                    Assert.True(Vector3.Distance(expected, tr.LocalPosition) < 0.02f, $"{description.Number} {bone} at {t}");
                    float angle = Rotations.ToEuler(tr.LocalRotation).Z;
                    // Shortest angle between the two, whatever turn each is counted in. For 359
                    // against 1 it is (358 + 540) % 360 - 180 = -2, so 2 degrees and not 358.
                    float delta = MathF.Abs(((angle - pose[bone].Angle) % 360f + 540f) % 360f - 180f);
                    Assert.True(delta < 2.5f, $"{description.Number} {bone} at {t}: {angle} for {pose[bone].Angle}");
                }
            }
        }
    }

    /// <summary>
    /// A plain rig with no animator, so nothing but SampleOnto moves its bones.
    /// </summary>
    private static GameObject RigCopy(VectorArt art) => RigObjects.Build("copy", art, Vector2.Zero);

    [Fact]
    public void Switching_clips_takes_the_bones_over_smoothly_instead_of_jumping()
    {
        var pet = Build();
        PlayClip(pet, 16);
        // Long enough for the arm to be well raised; the first assertion below makes sure of it,
        // or a jump could not be noticed.
        StepSeconds(0.8);
        var arm = pet.Rig.Transform.Find("body/arm-left")!;
        float stretched = Rotations.ToEuler(arm.LocalRotation).Z;
        PlayClip(pet, 0);
        Step();
        // One frame after the switch the arm must still be above 15 degrees, so the new clip
        // blends in from the old pose.
        float first = Rotations.ToEuler(arm.LocalRotation).Z;
        // By now the blend must be over, with the arm within 3 degrees of rest.
        StepSeconds(0.3);
        float settled = Rotations.ToEuler(arm.LocalRotation).Z;
        Assert.True(Signed(stretched) > 30f, $"the stretch had the arm at {stretched}");
        Assert.True(Signed(first) > 15f, $"the first frame jumped to {first}");
        Assert.True(MathF.Abs(Signed(settled)) < 3f, $"the idle has the arm at {settled}");
    }

    /// <summary>
    /// Expects an angle from 0 to 360 and turns the upper half negative, so 350 becomes -10 and can
    /// be compared with limits on either side of zero.
    /// </summary>
    private static float Signed(float degrees) => degrees > 180f ? degrees - 360f : degrees;

    [Fact]
    public void Needs_show_on_the_body_mud_and_flies_when_dirty_lids_when_tired_and_awake()
    {
        var pet = Build();
        var s = pet.Layers;
        // A pet without needs shows none of these layers, so what appears below comes from the
        // flags.
        Assert.All(s.stains.Concat(s.strongStains).Concat(s.lids), go => Assert.False(go.ActiveSelf));
        Assert.False(pet.Muve.ActiveSelf);

        Konstante.prljavJe = true;
        Konstante.umoranJe = true;
        Step();
        // With no meter connected, the dirty flag alone brings out both strengths of stain at
        // once.
        Assert.All(s.stains.Concat(s.strongStains).Concat(s.lids), go => Assert.True(go.ActiveSelf));
        Assert.True(pet.Muve.ActiveSelf);

        // Both needs stay set, so the lids and the flies go because of sleep and the salon, not
        // because a need has ended.
        Konstante.spavaAvatar = true;
        Konstante.aktivanModZaSalon = true;
        Step();
        Assert.All(s.lids, go => Assert.False(go.ActiveSelf));
        Assert.False(pet.Muve.ActiveSelf);
    }

    [Theory]
    [InlineData(20f, false, false, false)]
    [InlineData(9f, true, false, false)]
    [InlineData(4f, true, true, true)]
    public void With_the_meter_fed_mud_comes_in_two_steps_and_the_flies_with_the_second(float cleanliness, bool light, bool heavy, bool flies)
    {
        var pet = Build();
        // Replaces the reading the layers take their dirt from. 20 shows nothing, 9 the light
        // stains, and 4 the strong stains and the flies as well.
        pet.Layers.cleanlinessFrom = () => cleanliness;
        Step();
        Assert.All(pet.Layers.stains, go => Assert.Equal(light, go.ActiveSelf));
        Assert.All(pet.Layers.strongStains, go => Assert.Equal(heavy, go.ActiveSelf));
        Assert.Equal(flies, pet.Muve.ActiveSelf);
    }

    [Fact]
    public void Flies_a_room_put_away_stay_away_until_their_rule_changes()
    {
        var pet = Build();
        Konstante.prljavJe = true;
        Step();
        // Hidden from outside while the pet is still dirty, as a room would do it.
        pet.Muve.SetActive(false);
        // Several frames, because a layer that wrote its state on each of them would bring the
        // flies straight back.
        Step(5);
        Assert.False(pet.Muve.ActiveSelf);
        // The rule has to turn false and then true again, each seen by a frame, before the flies
        // are switched on anew.
        Konstante.prljavJe = false;
        Step();
        Konstante.prljavJe = true;
        Step();
        Assert.True(pet.Muve.ActiveSelf);
    }

    [Fact]
    public void A_dye_recolours_the_fur_of_the_whole_pet_and_dye_2_is_the_pet_as_drawn()
    {
        var pet = Build();
        Konstante.umoranJe = true;
        Step();
        // Collected before dyeing and with hidden parts included, so a part that appears later
        // cannot keep the old colour unnoticed.
        var fur = pet.Rig.GetComponentsInChildren<SpriteRenderer>(includeInactive: true)
            .Where(r => r.Sprite?.Art is { } a && FurDyes.WearsFur(a)).ToArray();
        // Makes sure that the art drawn for needs is among the fur parts, or the checks below
        // would pass without covering it.
        Assert.Contains(fur, r => r.Sprite!.Art!.Path == PetBuilder.NeedArt);

        FurDyes.Dye(pet.Rig, 6);
        var sky = FurDyes.Paints[6];
        Assert.All(fur, r =>
        {
            var v = r.Sprite!.Variant!;
            // Each colour stop of the coat must match in order; the converted Color32 values are
            // compared, as those are what a variant stores.
            Assert.Equal(sky.Dlaka.Select(c => (Color32)c), v.Gradients["coat"]);
            Assert.Equal(sky.Stains.Select(c => (Color32)c), v.Gradients["patch"]);
        });
        var effects = pet.Rig.GetComponentsInChildren<SpriteRenderer>(includeInactive: true).Where(r => r.Sprite?.Art?.Path == PetBuilder.EffectsArt);
        // Effects share the rig with the fur but must keep their own colours, and a null Variant
        // means no recolouring.
        Assert.All(effects, r => Assert.Null(r.Sprite!.Variant));

        FurDyes.Dye(pet.Rig, FurDyes.Pocetna);
        // The starting dye removes the variant altogether instead of adding one with equal
        // colours.
        Assert.All(fur, r => Assert.Null(r.Sprite!.Variant));
    }

    [Theory]
    [InlineData(0f, 2)]
    [InlineData(0.06f, 2)]
    [InlineData(0.5f, -1)]
    [InlineData(1f, 5)]
    public void A_half_painted_dye_blends_the_stops_in_few_steps(float amount, int whole)
    {
        // Amounts are rounded to steps. 0.06 falls back to pure dye 2, and 1 gives pure dye 5 with
        // the same key as the whole dye.
        var v = FurDyes.Blend(2, 5, amount);
        // A whole of -1 marks the row that is a real mixture and has no single dye to compare
        // with.
        if (whole >= 0)
        {
            Assert.Equal(FurDyes.Variant(whole).Key, v.Key);
            return;
        }
        var half = Color.Lerp(FurDyes.Paints[2].Dlaka[0], FurDyes.Paints[5].Dlaka[0], 0.5f);
        Assert.Equal((Color32)half, v.Gradients["coat"][0]);
        // 0.5 and 0.52 land on the same step, so they share one key and need no variant of their
        // own.
        Assert.Equal(v.Key, FurDyes.Blend(2, 5, 0.52f).Key);
    }

    /// <summary>
    /// Room name, then the design point where the feet must stand.
    /// </summary>
    public static TheoryData<string, float, float> RoomPoses => new()
    {
        { "living room", 640f, 598f },
        { "kitchen", 640f, 435.2f },
        { "bath", 761f, 598f },
        { "bedroom", 899.6f, 600.2f },
        { "walk edge", 970f, 598f },
    };

    [Theory]
    [MemberData(nameof(RoomPoses))]
    public void The_room_poses_map_onto_the_flat_room_upright_at_the_scale_nodes_scale(string room, float x, float y)
    {
        var pet = Build();
        // The poses come from the game's own constants, except the walk edge, which is written out
        // here and has a mirrored X scale of -1.
        var (position, scale, rotation) = room switch
        {
            "kitchen" => (Konstante.PozAvataraKuhinjaSoba, Konstante.ScaleAvataraKuhinjaSoba, Konstante.RotAvataraDefault),
            "bath" => (Konstante.PozAvataraSobaKupanje, Konstante.ScaleAvataraKupanje, Konstante.RotAvataraDefault),
            "bedroom" => (Konstante.PozAvataraSpavacaSoba, Konstante.ScaleAvataraSpavacaSoba, Konstante.RotAvataraSpavacaSoba),
            "walk edge" => (new Vector3(0.15f, 0.279f, 0.19f), new Vector3(-1f, 1f, 1f), new Vector3(0f, 255f, 270f)),
            _ => (Konstante.PozAvataraDnevnaSoba, Konstante.ScaleAvataraDefault, Konstante.RotAvataraDefault),
        };
        // Position, scale and rotation belong to three separate nodes, and the rig shows their
        // combined result after the next frame.
        pet.Pozicija.Position = position;
        pet.Skala.LocalScale = scale;
        pet.Rotacija.EulerAngles = rotation;
        Step();

        // Converted from world to design coordinates, where the table's points are given; half a
        // unit of error is allowed.
        var feet = Design.ToDesign(pet.Rig.Transform.Position);
        Assert.True(Vector2.Distance(new Vector2(x, y), feet) < 0.5f, $"{room}: the feet are at {feet}");
        var m = pet.Rig.Transform.LocalToWorld;
        // The diagonal carries the scale with its sign, so the walk edge must give -1 here. The
        // zeros off the diagonal mean the rig stays upright, although the rotation node was
        // turned.
        Assert.Equal(scale.X, m.M11, 3);
        Assert.Equal(scale.Y, m.M22, 3);
        Assert.Equal(0f, m.M12, 3);
        Assert.Equal(0f, m.M21, 3);
        // And back: the design point maps to the room point (depth aside).
        var back = pet.Pose.InRoom(feet);
        Assert.Equal(position.X, back.X, 3);
        Assert.Equal(position.Y, back.Y, 3);
    }

    [Fact]
    public void The_listening_sign_the_stars_and_the_hooks_ride_on_the_head()
    {
        var pet = Build();
        var head = pet.Rig.Transform.Find("body/head")!;
        Assert.Same(head, pet.Slusanje.Transform.Parent);
        Assert.Same(head, pet.Zvezdice.Transform.Parent);
        Assert.NotNull(head.Find(PetBuilder.KukaKapa));
        Assert.NotNull(head.Find(PetBuilder.KukaNaocare));
        Assert.NotNull(pet.Rig.Transform.Find("body/" + PetBuilder.KukaOdeca));
        Assert.False(pet.Slusanje.ActiveSelf);

        pet.Zvezdice.SetActive(true);
        // The stars put themselves away: still shown at 2.5 s, gone by 3.1 s.
        StepSeconds(2.5);
        Assert.True(pet.Zvezdice.ActiveSelf);
        StepSeconds(0.6);
        Assert.False(pet.Zvezdice.ActiveSelf);
        // The controller must hold these same objects, or it would switch something other than
        // what rides on the head.
        Assert.Same(pet.Kontrola.zvezdice, pet.Zvezdice);
        Assert.Same(pet.Kontrola.objekatZaSlushanje, pet.Slusanje);
    }

    [Theory]
    [InlineData(694f, 260f, PetBuilder.LevoOkoKol)]
    [InlineData(586f, 260f, PetBuilder.DesnoOkoKol)]
    [InlineData(640f, 352f, PetBuilder.UstaKol)]
    [InlineData(640f, 180f, PetBuilder.GlavaKol)]
    [InlineData(540f, 300f, PetBuilder.GlavaKol)]
    [InlineData(640f, 480f, PetBuilder.StomakKol)]
    [InlineData(640f, 650f, null)]
    public void The_click_ray_names_the_part_of_the_pet_under_the_finger(float x, float y, string? part)
    {
        // LevoOkoKol is expected at x 694, right of the pet's centre line at 640, and DesnoOkoKol
        // at 586. The last row lies below the pet and must hit nothing.
        Build();
        // The ray starts at the camera's depth and runs straight into the scene for 30 units, as a
        // click would.
        var at = Design.ToWorld(x, y, Design.CameraZ);
        bool hit = Raycasts.Cast(new Ray(at, Vector3.UnitZ), out var found, 30f);
        // Eyes and mouth lie within the head's area, so the name also shows that the smaller part
        // wins over the one around it.
        Assert.Equal(part, hit ? found.GameObject!.Name : null);
    }

    [Fact]
    public void The_head_follows_the_finger_in_the_follow_poses()
    {
        var pet = Build();
        var head = pet.Rig.Transform.Find("body/head")!;
        PlayClip(pet, 12);
        pet.Animator.SetFloat(PetStates.HeadHorizontal, 3f);
        // The head turns towards its target over time, so it gets 0.6 s before it is read.
        StepSeconds(0.6);
        float right = Signed(Rotations.ToEuler(head.LocalRotation).Z);
        pet.Animator.SetFloat(PetStates.HeadHorizontal, -3f);
        StepSeconds(0.6);
        float left = Signed(Rotations.ToEuler(head.LocalRotation).Z);
        // The signs are opposite: a positive input gives a negative Z angle. Asking for more than
        // 8 degrees each way rules out a head that hardly moves or turns to one side only.
        Assert.True(right < -8f && left > 8f, $"the head turned {right} and {left}");
    }
}

/*
 * Checks how the living room looks and moves when the game runs with no window. Each test builds
 * its own LivingRoomScene, whose constructor loads the main scene and runs one frame, then steps
 * the host and reads transforms, sprites and pixels back. The tests share no state, so their order
 * does not matter. PoseAfter and Signed serve the idle tests; HudButtons feeds the button theory
 * with positions measured in the target picture.
 */
using PetHouse.Engine.Rendering;
using PetHouse.Engine.Rendering.Art;
using PetHouse.Engine.Resources;
using PetHouse.Game.Pet.Animation;
using PetHouse.Game.Rooms.Hud;
using PetHouse.Game.Ui.Kit;
namespace PetHouse.Game.Tests.Rooms.LivingRoom;

public class LivingRoomLookTests
{
    [Fact]
    public void The_living_room_loads_headless_with_its_room_pet_and_hud_and_no_errors()
    {
        using var room = new LivingRoomScene();
        room.Host.Step(10);

        Assert.Equal(0, room.Runtime.ErrorCount);
        // Lines was capturing before the host was built, so a warning logged while the scene loads
        // fails this too.
        Assert.DoesNotContain(room.Lines.Lines, l => l.Level != LogLevel.Info);
        Assert.NotNull(room.Get("Soba").GetComponent<SpriteRenderer>()?.Sprite);
        Assert.NotNull(room.Get(PetHouse.Game.Pet.Animation.PetBuilder.ModelName).GetComponent<PetHouse.Game.Pet.Animation.KontrolaAnimacija>());
        Assert.NotNull(room.Get(PetPuppet.ObjectName));
        // The numbers are texts written over the art, not part of it.
        Assert.Equal("999999", room.Get("KoiniTekst").GetComponent<TextRenderer>()!.Text);
        Assert.Equal("999999", room.Get("DijamantiTekst").GetComponent<TextRenderer>()!.Text);
        Assert.Equal("1", room.Get("LevelTekst").GetComponent<TextRenderer>()!.Text); // a new player's level
        // A new player has no new clothes: the wardrobe button carries no badge.
        Assert.Null(GameObject.Find(PetHouse.Game.Rooms.Wardrobe.WardrobeBuilder.RoomBadgeName));
    }

    [Fact]
    public void Every_bone_is_an_object_under_its_parent_bone_drawing_its_layers_in_the_files_order()
    {
        using var room = new LivingRoomScene();
        var rig = Assets.Load<VectorArt>(PetPuppet.ArtPath)!.Rig;
        var pet = room.Get(PetPuppet.ObjectName);
        // Guards the loop below, which would pass without checking anything on an empty rig.
        Assert.True(rig.Bones.Count > 10);

        var orders = new List<(int Order, RigLayer Layer)>();
        foreach (var bone in rig.Bones)
        {
            // The root bone has no object of its own name; the pet object stands for it, here and
            // as the parent of the bones below it.
            var go = bone.IsRoot ? pet : room.Get(bone.Name);
            if (!bone.IsRoot)
            {
                string parent = bone.Parent!.IsRoot ? PetPuppet.ObjectName : bone.Parent.Name;
                Assert.Equal(parent, go.Transform.Parent?.GameObject.Name);
                // The bone object stands on its pivot: its rest offset from the parent's pivot, y flipped.
                var expected = new Vector3(bone.PivotFromParent.X, -bone.PivotFromParent.Y, 0f) / 100f;
                // Art units become world units at 100 to one, so a pivot offset of (50, 20) is
                // expected at (0.5, -0.2).
                Assert.True(Vector3.Distance(expected, go.Transform.LocalPosition) < 1e-4f, $"{bone.Name} at {go.Transform.LocalPosition}");
            }
            // The search also returns the renderers of child bones, so only the bone's own object
            // and those named after it with a dash are kept. The sprite's layer must then point
            // back to this same bone, which catches a wrong match by name.
            var renderers = go.GetComponentsInChildren<SpriteRenderer>()
                .Where(r => r.GameObject == go || r.GameObject.Name.StartsWith(go.Name + "-", StringComparison.Ordinal))
                .ToArray();
            Assert.Equal(bone.Layers.Count, renderers.Length);
            foreach (var r in renderers)
            {
                Assert.Same(r.Sprite!.Layer!.Bone, bone);
                orders.Add((r.SortingOrder, r.Sprite.Layer));
            }
        }
        // Sorted by their orders, the sprites stack exactly as the file draws the layers.
        Assert.Equal(rig.Layers, orders.OrderBy(o => o.Order).Select(o => o.Layer));
        // The pet's rearmost layer must still lie in front of the room picture.
        Assert.True(orders.Min(o => o.Order) > room.Get("Soba").GetComponent<SpriteRenderer>()!.SortingOrder);
    }

    [Fact]
    public void The_idle_wags_the_tail_blinks_and_opens_the_eyes_again_within_a_few_seconds()
    {
        using var room = new LivingRoomScene();
        var tail = room.Get("tail").Transform;
        var eyes = new[] { room.Get("eye-left").Transform, room.Get("eye-right").Transform };
        var body = room.Get("body").Transform;
        // The extremes start outside the expected values, so the first frame replaces both tail
        // limits; the eye starts fully open at 1.
        float lowestTail = float.MaxValue, highestTail = float.MinValue, narrowestEye = 1f, tallestBody = 0f;
        float? reopened = null;
        // 240 frames at the default sixtieth of a second make four seconds.
        for (int frame = 0; frame < 60 * 4; frame++)
        {
            room.Host.Step();
            float angle = Signed(tail.LocalEulerAngles.Z);
            lowestTail = MathF.Min(lowestTail, angle);
            highestTail = MathF.Max(highestTail, angle);
            float eye = eyes[0].LocalScale.Y;
            Assert.Equal(eye, eyes[1].LocalScale.Y);
            // A deeper closing forgets an earlier reopening, so the eyes must open again after
            // their narrowest moment. Once they have been below 0.2, the first frame above 0.99 is
            // kept by the null-coalescing assignment.
            if (eye < narrowestEye) { narrowestEye = eye; reopened = null; }
            else if (narrowestEye < 0.2f && eye > 0.99f) reopened ??= frame / 60f;
            tallestBody = MathF.Max(tallestBody, body.LocalScale.Y);
        }
        Assert.True(highestTail - lowestTail > 15f, $"the tail swung from {lowestTail} to {highestTail}");
        Assert.True(narrowestEye < 0.15f, $"the eyes closed only to {narrowestEye}");
        Assert.NotNull(reopened);
        // Breathing has to show, at more than one percent of stretch, yet stay under five.
        Assert.True(tallestBody > 1.01f && tallestBody < 1.05f, $"breathing stretched the body to {tallestBody}");
    }

    [Fact]
    public void The_idle_pose_after_two_seconds_is_the_same_at_30_and_at_120_frames_a_second()
    {
        var slow = PoseAfter(2.0, 1.0 / 30);
        var fast = PoseAfter(2.0, 1.0 / 120);
        // The keys are sorted first, since the comparison is about which bones exist and not about
        // dictionary order.
        Assert.Equal(slow.Keys.Order(), fast.Keys.Order());
        foreach (var (bone, (rotation, scale)) in slow)
        {
            // A clip change (the room's greeting restarts the idle) lands on a frame, so the two may differ by
            // about one slow frame's motion, never more.
            Assert.True(Rotations.Angle(rotation, fast[bone].Rotation) < 5f, $"{bone} turned differently: {Rotations.Angle(rotation, fast[bone].Rotation)}");
            Assert.True(Vector3.Distance(scale, fast[bone].Scale) < 0.01f, $"{bone} scaled {scale} against {fast[bone].Scale}");
        }
        // Something moved at all: the pose is not simply the rest pose in both runs.
        Assert.Contains(slow.Values, p => Rotations.Angle(p.Rotation, Quaternion.Identity) > 1f);
    }

    /// <summary>
    /// Runs a fresh room at the given frame length and returns the local turn and scale of each
    /// bone but the root. The dictionary is filled before the room is disposed at the end of the
    /// method.
    /// </summary>
    private static Dictionary<string, (Quaternion Rotation, Vector3 Scale)> PoseAfter(double seconds, double frame)
    {
        using var room = new LivingRoomScene(frame);
        // For 2 seconds at 30 frames a second this leaves 59 frames' worth, which with the first
        // one makes 60.
        room.Host.StepSeconds(seconds - frame); // the room's own first frame already ran
        var rig = Assets.Load<VectorArt>(PetPuppet.ArtPath)!.Rig;
        return rig.Bones.Where(b => !b.IsRoot).ToDictionary(b => b.Name,
            b => (room.Get(b.Name).Transform.LocalRotation, room.Get(b.Name).Transform.LocalScale));
    }

    /// <summary>
    /// Euler angles that wrap at 360 would make a small swing through zero look huge: 350 becomes
    /// -10, while 10 stays 10.
    /// </summary>
    private static float Signed(float degrees) => degrees > 180f ? degrees - 360f : degrees;

    /// <summary>
    /// Button centres in design units, with y growing downwards: 62 is the top row and 650 the
    /// bottom one. The four room buttons stand 112 apart around the middle, 640.
    /// </summary>
    public static TheoryData<string, float, float> HudButtons => new()
    {
        { "LevelDugme", 64f, 62f },
        { "SettingsDugme", 1216f, 62f },
        { "MiniGamesDugme", 64f, 650f },
        { "DressUpDugme", 1216f, 650f },
        { "DnevnaSobaDugme", 472f, 660f },
        { "KuhinjaSobaDugme", 584f, 660f },
        { "KupatiloSobaDugme", 696f, 660f },
        { "SpavacaSobaDugme", 808f, 660f },
    };

    [Theory]
    [MemberData(nameof(HudButtons))]
    public void Each_hud_button_sits_where_the_target_shows_it_and_the_click_ray_names_it(string name, float x, float y)
    {
        using var room = new LivingRoomScene();
        var centre = LivingRoomScene.Pixel(new Vector2(x, y));
        var aimed = room.Host.ScreenPositionOf(name);
        Assert.NotNull(aimed);
        Assert.True(Vector2.Distance(centre, aimed!.Value) < 1f, $"{name} is aimed at {aimed}, the art has it at {centre}");

        Assert.True(room.Host.Press(name));
        // The ray is cast at the picture's position, not at the one the host reported, so the
        // collider is tested apart from the aim.
        Assert.Equal(name, room.ClickRayAt(centre));
        // The collider is the button's disc, not more: 60 units towards the middle of the screen is not the button.
        var aside = LivingRoomScene.Pixel(new Vector2(x + (x < 640f ? 60f : -60f), y));
        // A button at 64 is probed at 124, one at 1216 at 1156. Hitting nothing gives null, which
        // passes as well.
        Assert.NotEqual(name, room.ClickRayAt(aside));
        Assert.NotNull(room.Get(name).GetComponent<PetHouse.Engine.Animation.Animator>());
    }

    [Fact]
    public void A_button_held_down_squashes_to_nine_tenths_and_springs_back_on_release()
    {
        using var room = new LivingRoomScene();
        var button = room.Get("SettingsDugme");
        Buttons.SetPressed(button, true);
        room.Host.Step(3);
        // Three frames in, the scale must have left 1, which the upper limit of 0.999 shows.
        float midway = button.Transform.LocalScale.X;
        room.Host.Step(10);
        Assert.InRange(midway, 0.9f, 0.999f);
        Assert.Equal(Buttons.PressedScale, button.Transform.LocalScale.X, 3);
        Assert.Equal(Buttons.PressedScale, button.Transform.LocalScale.Y, 3);

        Buttons.SetPressed(button, false);
        room.Host.Step(12);
        // Compared without tolerance, so the spring must end on exactly one within 12 frames and
        // not merely come near it.
        Assert.Equal(Vector3.One, button.Transform.LocalScale);
    }

    [Fact]
    public void The_first_frame_is_close_to_the_target_picture_and_the_needs_fill_from_the_bottom()
    {
        using var room = new LivingRoomScene();
        // The picture goes into the scene's own folder, which is deleted on Dispose.
        string file = Path.Combine(room.Folder, "first-look.png");
        room.Host.StepSeconds(3); // the need bars fill up to their meters
        Assert.True(room.Host.CaptureScreenshot(file));
        var shot = Texture2D.Decode(File.ReadAllBytes(file))!;
        var target = Texture2D.Decode(File.ReadAllBytes(LivingRoomScene.TargetThumbnail()))!;
        // The sampling and the fixed points below hold only for these two sizes.
        Assert.Equal((1280, 720), (shot.Width, shot.Height));
        Assert.Equal((64, 36), (target.Width, target.Height));

        // The look-diff measure: thumbnails sampled at the middles of a 64 x 36 grid, top row first.
        double total = 0;
        var colours = new HashSet<Color32>();
        for (int ty = 0; ty < 36; ty++)
            for (int tx = 0; tx < 64; tx++)
            {
                // Each cell covers 20 x 20 pixels, so the first sample is at (10, 10) and the last
                // at (1270, 710), counted from the top.
                int sx = (int)((tx + 0.5) * shot.Width / 64), sy = (int)((ty + 0.5) * shot.Height / 36);
                // Texture rows count from the bottom, so sample row 10 is read at 719 - 10 = 709,
                // and thumbnail row 0 at 35.
                var a = shot.GetPixel32(sx, shot.Height - 1 - sy);
                var b = target.GetPixel32(tx, 35 - ty);
                colours.Add(a);
                total += Math.Abs(a.R - b.R) + Math.Abs(a.G - b.G) + Math.Abs(a.B - b.B);
            }
        // The sum runs over 2304 points with three channels each, 6912 differences.
        double mean = total / (64 * 36 * 3);
        Assert.True(mean < 25, $"the first frame is {mean:0.0} of 255 from the target");
        // A flat picture could still come near the target on average, so variety is asked for
        // separately.
        Assert.True(colours.Count > 20, "the first frame is nearly one colour");

        // The bath button is low: red at the bottom of its dish, empty (paper) near the top.
        Color32 Pixel(float x, float y)
        {
            var p = LivingRoomScene.Pixel(new Vector2(x, y));
            return shot.GetPixel32((int)p.X, (int)p.Y);
        }
        // The bath button's centre is (696, 660), so this point lies 35 units below it and the
        // next one 28 above.
        var bottom = Pixel(696f, 695f);
        Assert.True(bottom.R > 200 && bottom.G < 140, $"the bath button's bottom is {bottom}");
        var top = Pixel(711f, 632f);
        Assert.True(top.R > 240 && top.G > 235 && top.B > 220, $"the bath button's top is {top}");
        var food = Pixel(584f, 688f);
        Assert.True(food.R > 240 && food.G > 180 && food.B < 120, $"the food button's bottom is {food}");

        // Pixels show only two of the bars; here each need button's fill direction and amount are
        // read from the component, within 0.03.
        foreach (var (name, _, _, amount, _) in RoomButtonsBuilder.NeedButtons)
        {
            var fill = room.Get(name).Transform.Find("Ispuna")!.GameObject.GetComponent<FilledImage>()!;
            Assert.Equal((FillMethod.Vertical, (int)OriginVertical.Bottom), (fill.FillMethod, fill.FillOrigin));
            Assert.Equal(amount, fill.FillAmount, 0.03f); // the need meters drive the bars now
        }
    }
}

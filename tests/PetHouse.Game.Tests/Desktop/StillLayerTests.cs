/*
 * Checks the parts that let a room's unchanged first layers be drawn from one kept picture.
 * QuadRecording notes a frame's quads in slots, SameSlot compares a slot with that of an earlier
 * recording, and Pixels estimates its cost. StillLead takes the number of leading slots that
 * stayed the same and answers how many to draw from the picture and whether to make it now. The
 * tests cover these two separately, with textures that have no GPU behind them.
 */
using System.Numerics;
using System.Runtime.CompilerServices;
using Microsoft.Xna.Framework.Graphics;
using PetHouse.Desktop.Drawing;
using XnaColor = Microsoft.Xna.Framework.Color;
using XnaVector2 = Microsoft.Xna.Framework.Vector2;
using XnaVector3 = Microsoft.Xna.Framework.Vector3;

namespace PetHouse.Game.Tests.Desktop;

/// <summary>
/// When the window draws a room's still lead from one kept picture: only what drew exactly the same, and never
/// from a picture that no longer matches what the commands draw.
/// </summary>
public class StillLayerTests
{
    // Stand-ins for GPU textures: the recording only compares them by reference (there is no GL device here).
    private static Texture2D Texture()
    {
        // Made without running a constructor, which would need a device. The finaliser is switched
        // off because it would run on fields that were never set.
        var texture = (Texture2D)RuntimeHelpers.GetUninitializedObject(typeof(Texture2D));
        GC.SuppressFinalize(texture);
        return texture;
    }

    /// <summary>
    /// Shared by all recordings: textures are compared by reference, so new ones for each Room
    /// would make equal rooms differ.
    /// </summary>
    private static readonly Texture2D Wall = Texture(), Floor = Texture();

    // A quad over pixels x0..x1, y0..y1 of a 100 x 100 viewport (clip space through the identity).
    private static void Quad(QuadRecording recording, Texture2D texture, float x0, float y0, float x1, float y1, long stamp = 0,
        BlendState? blend = null, SamplerState? sampler = null, XnaColor? colour = null)
    {
        // Maps pixels 0..100 to clip space -1..1, so 50 becomes 0.
        static float Clip(float pixel) => pixel / 50f - 1f;
        var c = colour ?? XnaColor.White;
        VertexPositionColorTexture V(float x, float y, float u, float v) => new(new XnaVector3(Clip(x), Clip(y), 0), c, new XnaVector2(u, v));
        // Two triangles that share the diagonal from the first corner to the third. The identity
        // matrix leaves the corners where Clip put them.
        recording.Add(texture, stamp, sampler ?? SamplerState.PointClamp, blend ?? BlendState.Opaque, Matrix4x4.Identity,
            [V(x0, y0, 0, 1), V(x1, y0, 1, 1), V(x1, y1, 1, 0), V(x0, y1, 0, 0)], [0, 1, 2, 0, 2, 3], new Vector2(100, 100));
    }

    // A room's lead as the frames before drew it: its backdrop, then its wall and floor.
    private static QuadRecording Room(Action<QuadRecording>? floor = null)
    {
        var recording = new QuadRecording();
        recording.BeginSlot(0);
        Quad(recording, Wall, 0, 0, 100, 100);
        recording.BeginSlot(1);
        Quad(recording, Wall, 0, 40, 100, 100, blend: BlendState.AlphaBlend);
        recording.BeginSlot(2);
        // A floor action replaces the usual quad in slot 2, so a test changes that slot and no
        // other. An action that draws nothing leaves the slot empty.
        if (floor != null) floor(recording);
        else Quad(recording, Floor, 0, 0, 100, 40);
        return recording;
    }

    // How the floor is drawn this frame, and whether that is the same as before.
    private static readonly Dictionary<string, (Action<QuadRecording> Floor, bool Same)> FloorChanges = new()
    {
        ["drawn the same"] = (r => Quad(r, Floor, 0, 0, 100, 40), true),
        ["moved a pixel"] = (r => Quad(r, Floor, 0, 1, 100, 41), false),
        ["another picture"] = (r => Quad(r, Wall, 0, 0, 100, 40), false),
        ["the picture's texels written again"] = (r => Quad(r, Floor, 0, 0, 100, 40, stamp: 7), false),
        ["tinted"] = (r => Quad(r, Floor, 0, 0, 100, 40, colour: XnaColor.Gray), false),
        ["blended"] = (r => Quad(r, Floor, 0, 0, 100, 40, blend: BlendState.AlphaBlend), false),
        ["filtered"] = (r => Quad(r, Floor, 0, 0, 100, 40, sampler: SamplerState.LinearClamp), false),
        ["in two pieces"] = (r => { Quad(r, Floor, 0, 0, 50, 40); Quad(r, Floor, 50, 0, 100, 40); }, false),
        ["not drawn at all"] = (_ => { }, false),
    };

    public static TheoryData<string> FloorChangeNames => new(FloorChanges.Keys);

    [Theory]
    [MemberData(nameof(FloorChangeNames))]
    public void A_slot_is_the_same_only_when_it_draws_the_same_texels_the_same_way_to_the_same_place(string change)
    {
        var (floor, same) = FloorChanges[change];
        var before = Room();
        var now = Room(floor);
        // The slots before the change must still match, or one moving thing would cost the whole
        // lead.
        Assert.True(now.SameSlot(0, before) && now.SameSlot(1, before), change);
        Assert.Equal(same, now.SameSlot(2, before));
    }

    [Fact]
    public void A_texture_that_may_change_unseen_is_never_the_same()
    {
        var target = Texture();
        var before = new QuadRecording();
        // Stamp -1 marks a texture whose changes aren't tracked. Both recordings are otherwise
        // equal, so the stamp alone has to rule out a match.
        Quad(before, target, 0, 0, 100, 100, stamp: -1);
        var now = new QuadRecording();
        Quad(now, target, 0, 0, 100, 100, stamp: -1);
        Assert.False(now.SameSlot(0, before));
    }

    [Fact]
    public void A_pair_drawn_as_one_is_one_slot_that_ends_at_its_second_command()
    {
        var recording = new QuadRecording();
        recording.BeginSlot(4);
        Quad(recording, Wall, 0, 0, 100, 100);
        recording.BeginSlot(5);
        // Command 6 joins the slot that command 5 opened, so commands 4 to 7 give three slots.
        recording.ExtendSlot(6);
        Quad(recording, Floor, 0, 0, 100, 100, blend: BlendState.AlphaBlend);
        recording.BeginSlot(7);

        Assert.Equal(3, recording.SlotCount);
        Assert.Equal([4, 6, 7], Enumerable.Range(0, 3).Select(recording.LastCommand));
        // Slot 2 has no quad and starts where the pieces end, at 2. Index 3 is one past the last
        // slot and gives the same end, so a slot's pieces run from its own first piece to that of
        // the next.
        Assert.Equal([0, 1, 2, 2], Enumerable.Range(0, 4).Select(recording.FirstPiece));
    }

    [Fact]
    public void What_a_slot_costs_counts_its_pixels_for_each_piece_blended_or_filtered_dearer()
    {
        var recording = Room();
        Assert.Equal(10_000, recording.Pixels(0), 1);
        // The wall covers 100 x 60 pixels and is blended, which counts double; the opaque slots
        // beside it count once.
        Assert.Equal(2 * 6_000, recording.Pixels(1), 1);
        Assert.Equal(4_000, recording.Pixels(2), 1);
        recording.BeginSlot(3);
        Quad(recording, Floor, 0, 0, 100, 50, sampler: SamplerState.LinearClamp);
        recording.BeginSlot(4);
        Quad(recording, Floor, 0, 0, 100, 50, sampler: SamplerState.LinearClamp, blend: BlendState.AlphaBlend);
        // Filtering alone costs more than the 5,000 pixels covered, but less than filtering and
        // blending together.
        Assert.InRange(recording.Pixels(3), 5_001, recording.Pixels(4) - 1);
        Assert.True(recording.Pixels(4) > 2 * 5_000, "blended and filtered costs more than blended alone");
    }

    // How many leading slots drew alike each frame, and whether the picture could be made: what is drawn from it.
    public static TheoryData<string, int[], (int Held, bool Make)[]> Frames => new()
    {
        { "a room holding still", [0, 5, 5, 5, 5], [(0, false), (0, false), (5, true), (5, false), (5, false)] },
        { "a change in the lead, then still again", [5, 5, 5, 2, 5, 5], [(0, false), (5, true), (5, false), (0, false), (0, false), (5, true)] },
        { "a change behind the lead", [5, 5, 7, 7, 7], [(0, false), (5, true), (5, false), (5, false), (5, false)] },
        {
            // A hint hand that rests a few frames past the lead: the picture stays as it is.
            "a lead that grows a moment", [5, 5, .. Repeat(7, 9), 5, 5, .. Repeat(7, 9), 5],
            [(0, false), (5, true), .. Repeat((5, false), 21)]
        },
        {
            "a lead that grows for good", [5, 5, .. Repeat(7, StillLead.GrowFrames + 1)],
            [(0, false), (5, true), .. Repeat((5, false), StillLead.GrowFrames - 1), (7, true), (7, false)]
        },
        { "a lead that changes every other frame", [5, 3, 5, 3, 5, 3], [(0, false), (0, false), (0, false), (0, false), (0, false), (0, false)] },
        { "too little to keep", [1, 1, 1], [(0, false), (0, false), (0, false)] },
    };

    /// <summary>
    /// Returns an array so that runs of equal frames can be spread into the rows above.
    /// </summary>
    private static T[] Repeat<T>(T value, int count) => Enumerable.Repeat(value, count).ToArray();

    /// <summary>
    /// A picture is made at the second frame in a row with the same count. A smaller count drops it
    /// at once, since it would show something that has changed. A larger one leaves it in use until
    /// the growth has lasted GrowFrames frames. The two runs of nine 7s must not add up, as the 5s
    /// between them start the count again; the row needs GrowFrames above 9.
    /// </summary>
    [Theory]
    [MemberData(nameof(Frames))]
    public void The_lead_is_drawn_from_its_picture_once_it_held_still_and_live_from_any_change(string name, int[] same,
        (int Held, bool Make)[] expected)
    {
        var lead = new StillLead();
        var got = new List<(int, bool)>();
        bool made = false;
        foreach (int s in same)
        {
            // The last argument judges whether a lead is worth a picture: here it takes two slots,
            // so a lead of 1 stays live.
            var next = lead.Next(s, made, slots => slots >= 2);
            // Passed back as the next frame's answer to whether the picture exists. It stays true
            // after a change in the lead, so StillLead itself has to know that the picture is out
            // of date.
            made |= next.Make;
            got.Add(next);
        }
        Assert.True(expected.SequenceEqual(got), $"{name}: {string.Join(", ", got)}");
    }

    [Fact]
    public void A_picture_that_went_or_no_longer_fits_the_viewport_is_made_again_before_it_is_drawn_from()
    {
        var lead = new StillLead();
        // The first frame only starts the count; the second, with the same 4 slots, asks for the
        // picture.
        lead.Next(4, false, _ => true);
        Assert.Equal((4, true), lead.Next(4, false, _ => true));
        Assert.Equal((4, false), lead.Next(4, true, _ => true));
        // The window changed size: the picture is the old size.
        Assert.Equal((4, true), lead.Next(4, false, _ => true));
        // After Forget the caller still reports a picture, yet it has to be made again. The lead
        // held still throughout, so it is remade at once, with no new wait.
        lead.Forget();
        Assert.Equal((4, true), lead.Next(4, true, _ => true));
    }
}

/*
 * Tests the object tree: lookups by name and path, parenting and world transforms, sibling order,
 * cloning, destruction and component searches. The tests that make GameObjects open a TestRuntime
 * first and leave its clean-up to using. Changes are read back at once, except for destruction,
 * which needs Step because it is carried out as the frame ends. Positions are compared by distance
 * with a small tolerance, since float rotation and scaling do not come out exact.
 */
using System.Numerics;
using PetHouse.Engine.Core;

namespace PetHouse.Engine.Tests.Core;

public class HierarchyTests
{
    /// <summary>
    /// Two objects share the name Button, so each switch-off shows what the lookup falls back to:
    /// first, then second, then null. Hiding the panel takes its button out of the search although
    /// the button's own ActiveSelf stays true.
    /// </summary>
    [Fact]
    public void Find_sees_only_objects_active_in_the_hierarchy_and_the_first_made_wins()
    {
        using var t = new TestRuntime();
        var parent = new GameObject("Panel");
        var first = new GameObject("Button", parent.Transform);
        var second = new GameObject("Button");

        Assert.Same(first, GameObject.Find("Button"));
        parent.SetActive(false);
        Assert.Same(second, GameObject.Find("Button"));
        Assert.False(first.ActiveInHierarchy);
        Assert.True(first.ActiveSelf);
        second.SetActive(false);
        Assert.Null(GameObject.Find("Button"));
    }

    /// <summary>
    /// Transform.Find walks the children by name whether they are active or not, unlike
    /// GameObject.Find; A is off here and A/B is still found.
    /// </summary>
    [Fact]
    public void Child_by_path_finds_inactive_children_and_renaming_updates_lookups()
    {
        using var t = new TestRuntime();
        var root = new GameObject("Root");
        var a = new GameObject("A", root.Transform);
        var b = new GameObject("B", a.Transform);
        a.SetActive(false);

        Assert.Same(b.Transform, root.Transform.Find("A/B"));
        Assert.Null(root.Transform.Find("A/C"));

        root.Name = "Renamed";
        Assert.Null(GameObject.Find("Root"));
        Assert.Same(root, GameObject.Find("Renamed"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Set_parent_keeps_the_world_position_or_the_local_one(bool keepWorld)
    {
        using var t = new TestRuntime();
        var parent = new GameObject("P");
        parent.Transform.Position = new Vector3(10, 0, 0);
        parent.Transform.LocalScale = new Vector3(2, 2, 2);
        var child = new GameObject("C");
        child.Transform.Position = new Vector3(1, 1, 0);

        child.Transform.SetParent(parent.Transform, keepWorld);

        // With keepWorld false the local (1, 1, 0) is kept and read under the parent: 1 * 2 + 10 =
        // 12 for x and 1 * 2 + 0 = 2 for y.
        var expected = keepWorld ? new Vector3(1, 1, 0) : new Vector3(12, 2, 0);
        Assert.True(Vector3.Distance(expected, child.Transform.Position) < 1e-4f, $"{child.Transform.Position}");
    }

    [Fact]
    public void World_values_follow_rotated_and_scaled_parents()
    {
        using var t = new TestRuntime();
        var parent = new GameObject("P");
        parent.Transform.LocalEulerAngles = new Vector3(0, 0, 90);
        parent.Transform.LocalScale = new Vector3(2, 2, 1);
        var child = new GameObject("C", parent.Transform);
        child.Transform.LocalPosition = new Vector3(1, 0, 0);

        // Scale applies before rotation: local (1, 0, 0) becomes (2, 0, 0), and 90 degrees about z
        // turns that to (0, 2, 0).
        Assert.True(Vector3.Distance(new Vector3(0, 2, 0), child.Transform.Position) < 1e-4f, $"{child.Transform.Position}");
        // The setter goes the other way: (0, 4, 0) turned back is (4, 0, 0), and divided by the
        // scale of 2 it is local (2, 0, 0).
        child.Transform.Position = new Vector3(0, 4, 0);
        Assert.True(Vector3.Distance(new Vector3(2, 0, 0), child.Transform.LocalPosition) < 1e-4f);
    }

    [Theory]
    [InlineData(0, 0, 90)]
    [InlineData(30, 45, 60)]
    [InlineData(0, 180, 0)]
    [InlineData(350, 10, 0)]
    public void Euler_angles_round_trip(float x, float y, float z)
    {
        var q = Rotations.FromEuler(x, y, z);
        var back = Rotations.FromEuler(Rotations.ToEuler(q));
        // Compares what the rotations do to the axes, not their numbers, because different angle
        // triples can describe the same rotation.
        foreach (var axis in new[] { Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ })
            Assert.True(Vector3.Distance(Vector3.Transform(axis, q), Vector3.Transform(axis, back)) < 1e-4f);
    }

    [Fact]
    public void Rotation_about_z_turns_x_towards_y()
    {
        var q = Rotations.FromEuler(0, 0, 90);
        var v = Vector3.Transform(Vector3.UnitX, q);
        Assert.True(Vector3.Distance(Vector3.UnitY, v) < 1e-5f);
    }

    [Fact]
    public void Sibling_order_can_be_changed()
    {
        using var t = new TestRuntime();
        var p = new GameObject("P");
        var a = new GameObject("a", p.Transform);
        var b = new GameObject("b", p.Transform);
        var c = new GameObject("c", p.Transform);
        // From a, b, c this gives c, a, b; moving a to the end then gives c, b, a.
        c.Transform.SetAsFirstSibling();
        a.Transform.SetAsLastSibling();
        Assert.Equal(new[] { "c", "b", "a" }, p.Transform.Children.Select(x => x.Name));
        Assert.Equal(1, b.Transform.GetSiblingIndex());
    }

    public sealed class Holder : Component
    {
        public GameObject? Inside;
        public GameObject? Outside;
        public Holder? Self;
        public List<GameObject> Items = new();
        public int[] Numbers = { 1, 2 };
    }

    [Fact]
    public void A_copy_is_named_clone_and_points_its_references_at_the_copies()
    {
        using var t = new TestRuntime();
        var outside = new GameObject("Outside");
        var template = new GameObject("Coin");
        var part = new GameObject("Shine", template.Transform);
        var holder = template.AddComponent<Holder>();
        holder.Inside = part;
        holder.Outside = outside;
        holder.Self = holder;
        holder.Items.Add(part);

        // References into the copied tree are redirected to the matching copies, even inside the
        // list, while Outside keeps pointing at the shared object. The list and the array are new
        // containers, so writing to copied.Numbers leaves the template's 1 in place.
        var copy = GameObject.Instantiate(template);
        var copied = copy.GetComponent<Holder>()!;

        Assert.Equal("Coin(Clone)", copy.Name);
        Assert.Equal("Shine", copy.Transform.GetChild(0).Name);
        Assert.Same(copy.Transform.GetChild(0).GameObject, copied.Inside);
        Assert.Same(outside, copied.Outside);
        Assert.Same(copied, copied.Self);
        Assert.Same(copy.Transform.GetChild(0).GameObject, copied.Items[0]);
        Assert.NotSame(holder.Items, copied.Items);
        copied.Numbers[0] = 9;
        Assert.Equal(1, holder.Numbers[0]);
    }

    [Fact]
    public void Destroy_happens_at_the_end_of_the_frame_and_a_delayed_destroy_waits_game_time()
    {
        using var t = new TestRuntime();
        var journal = new List<string>();
        var now = new GameObject("Now");
        now.AddComponent<Recorder>().Journal = journal;
        var later = new GameObject("Later");
        t.Step();

        GameObject.Destroy(now);
        Assert.NotNull(GameObject.Find("Now")); // still there for the rest of this frame
        GameObject.Destroy(later, 0.5f);
        t.Step();
        Assert.Null(GameObject.Find("Now"));
        Assert.Contains("Now.destroyed", journal);
        Assert.NotNull(GameObject.Find("Later"));
        // With the step above, 31 have passed since the call, just over 0.5 s at about 1/60 s
        // each.
        t.Step(30);
        Assert.Null(GameObject.Find("Later"));
    }

    [Fact]
    public void Component_lookups_in_children_and_parents()
    {
        using var t = new TestRuntime();
        var root = new GameObject("R");
        var mid = new GameObject("M", root.Transform);
        var leaf = new GameObject("L", mid.Transform);
        var r1 = leaf.AddComponent<Recorder>();
        var r2 = root.AddComponent<Recorder>();
        mid.SetActive(false);

        // The search begins at the object itself, so root's own recorder comes first. mid is off,
        // which hides r1 unless inactive ones are asked for; the upward search from leaf still
        // gives r1.
        Assert.Same(r2, root.GetComponentInChildren<Recorder>());
        Assert.Equal(new[] { r2 }, root.GetComponentsInChildren<Recorder>());
        Assert.Equal(new[] { r2, r1 }, root.GetComponentsInChildren<Recorder>(includeInactive: true));
        Assert.Same(r1, leaf.GetComponentInParent<Recorder>());
    }
}

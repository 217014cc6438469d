/*
 * Checks who shares a material and when a copy comes about. SharedMaterial hands out the very
 * object that was assigned, so a change to it reaches each renderer using it. Reading Material on
 * a renderer gives it a copy of its own, which SharedMaterial returns from then on. The remaining
 * tests cover Copy, the version number that moves with each write, and the values read for
 * parameters that were never set.
 */
using System.Numerics;
using PetHouse.Engine.Core;
using PetHouse.Engine.Rendering;

namespace PetHouse.Engine.Tests.Rendering;

public class MaterialTests
{
    [Fact]
    public void A_shared_material_changes_everywhere_it_is_used()
    {
        using var w = new RenderWorld();
        var fur = new Material("avatarMat", "Fur");
        var a = w.SpriteAt("Pet", Vector3.Zero, r => r.SharedMaterial = fur);
        var b = w.SpriteAt("PetInKitchen", Vector3.Zero, r => r.SharedMaterial = fur);
        var skin = new Texture2D(4, 4);

        // The change is made after both renderers took the material, so it can reach them only if
        // they hold the same object.
        fur.MainTexture = skin;
        fur.SetFloat("_FurLength", 0.02f);

        Assert.Same(skin, a.SharedMaterial!.MainTexture);
        Assert.Equal(0.02f, b.SharedMaterial!.GetFloat("_FurLength"));
    }

    [Fact]
    public void A_renderers_own_material_is_a_copy_that_leaves_the_shared_one_alone()
    {
        using var w = new RenderWorld();
        var shared = new Material("Icons");
        shared.Color = Color.Red;
        var a = w.SpriteAt("A", Vector3.Zero, r => r.SharedMaterial = shared);
        var b = w.SpriteAt("B", Vector3.Zero, r => r.SharedMaterial = shared);

        // The read of Material makes the copy, before the colour is written, so even just looking
        // at this property ends the sharing.
        a.Material.Color = Color.Blue;

        Assert.NotSame(shared, a.SharedMaterial);
        // A second read returns the same copy and does not make another.
        Assert.Same(a.Material, a.SharedMaterial);
        Assert.Equal(Color.Red, shared.Color);
        Assert.Equal(Color.Red, b.SharedMaterial!.Color);
        Assert.Equal(Color.Blue, a.Material.Color);
        Assert.Equal("Icons (Instance)", a.Material.Name);
    }

    [Fact]
    public void A_copy_takes_every_parameter_and_then_goes_its_own_way()
    {
        var texture = new Texture2D(2, 2);
        var source = new Material("Room", "Decor");
        source.SetColor("_Tint", Color.Green);
        source.SetVector("_Wave", new Vector4(1, 2, 3, 4));
        source.SetTexture("_BlendTex", texture);
        source.SetInt("_Mode", 3);
        source.MainTextureScale = new Vector2(2, 3);

        var copy = source.Copy();
        copy.SetColor("_Tint", Color.Black);
        copy.MainTextureOffset = new Vector2(0.5f, 0);

        // Copy keeps the plain name; only the copy made through a renderer gets "(Instance)"
        // added.
        Assert.Equal(("Room", "Decor"), (copy.Name, copy.Shader));
        Assert.Equal(Color.Green, source.GetColor("_Tint"));
        Assert.Equal(new Vector4(1, 2, 3, 4), copy.GetVector("_Wave"));
        // Textures are shared by reference: the copy has its own parameters but not its own
        // pixels.
        Assert.Same(texture, copy.GetTexture("_BlendTex"));
        Assert.Equal(3, copy.GetInt("_Mode"));
        Assert.Equal((new Vector2(2, 3), new Vector2(0.5f, 0)), (copy.MainTextureScale, copy.MainTextureOffset));
        Assert.Equal(Vector2.Zero, source.MainTextureOffset);
    }

    [Fact]
    public void Every_write_moves_the_version_and_reads_do_not()
    {
        var m = new Material();
        var seen = new HashSet<int> { m.Version };
        void Write(Action action)
        {
            action();
            // Add returns false for a number seen before, so a version may not return to any
            // earlier value, not merely differ from the last.
            Assert.True(seen.Add(m.Version), "the version must change on every write");
        }

        Write(() => m.SetColor("_Color", Color.Red));
        Write(() => m.SetColor("_Color", Color.Red)); // same value again still counts
        Write(() => m.SetFloat("_BlendFactor", 0.5f));
        Write(() => m.SetVector("_V", Vector4.One));
        Write(() => m.SetTexture("_MainTex", null));
        Write(() => m.MainTextureScale = Vector2.One);
        Write(() => m.CopyPropertiesFrom(new Material()));

        int before = m.Version;
        _ = m.GetColor("_Color");
        // Reading a parameter that is not there must not create it, since that would count as a
        // write.
        _ = m.GetFloat("_Missing");
        Assert.Equal(before, m.Version);
    }

    [Fact]
    public void Parameters_never_set_read_as_neutral_values()
    {
        var m = new Material();
        Assert.Equal(Color.White, m.Color);
        Assert.Equal(0f, m.GetFloat("_FurLength"));
        Assert.Equal(Vector4.Zero, m.GetVector("_Wave"));
        Assert.Null(m.MainTexture);
        Assert.Equal(Vector2.One, m.MainTextureScale);
        // The GetFloat above returned 0 without adding the parameter.
        Assert.False(m.HasProperty("_FurLength"));
    }

    [Fact]
    public void A_copied_object_shares_the_templates_material_until_it_asks_for_its_own()
    {
        using var w = new RenderWorld();
        var template = w.SpriteAt("Item", Vector3.Zero);
        // Reading Material first gives the template its own copy, which is the object the new
        // instance should then share.
        var own = template.Material;
        var copy = GameObject.Instantiate(template.GameObject).GetComponent<SpriteRenderer>()!;

        Assert.Same(own, copy.SharedMaterial);
        copy.Material.Color = Color.Yellow;
        Assert.NotSame(own, copy.SharedMaterial);
        // White is the unset colour, so the template's material was not touched by the yellow.
        Assert.Equal(Color.White, own.Color);
    }
}

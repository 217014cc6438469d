using PetHouse.Engine.Rendering;
using PetHouse.Engine.Rendering.Art;

namespace PetHouse.Game.Ui.Kit;

/// <summary>
/// A rigged picture as objects: one object per bone, named after the bone and placed at its pivot under its
/// parent bone, drawing the bone's layers in the file's order. Moving, turning and scaling the bone objects
/// animates the picture; nothing is drawn again.
/// </summary>
public static class RigObjects
{
    /// <summary>Sorting orders between two layers of the rig, free for what is put on the bones later (clothes, dirt).</summary>
    public const int OrderStep = 10;

    /// <summary>
    /// Builds the rig of <paramref name="art"/> with its origin at a design point. The root object carries the
    /// drawing outside any bone; a bone's first layer is drawn by the bone's own object, any later one (a part
    /// that lies over a child bone) by a child object named "bone-1", "bone-2"... Layer n sorts at
    /// <paramref name="baseOrder"/> + n * <see cref="OrderStep"/>.
    /// </summary>
    public static GameObject Build(string rootName, VectorArt art, Vector2 designOrigin, Transform? parent = null,
        int baseOrder = 0, float scale = 1f)
    {
        var rig = art.Rig;
        var root = Objects.At(rootName, designOrigin, parent);
        root.Transform.LocalScale = new Vector3(scale, scale, 1f);
        var objects = new Dictionary<RigBone, GameObject> { [rig.Root] = root };
        foreach (var bone in rig.Bones)
        {
            if (bone.IsRoot) continue;
            var go = new GameObject(bone.Name, objects[bone.Parent!].Transform) { Layer = root.Layer };
            go.Transform.LocalPosition = Design.ToWorldOffset(bone.PivotFromParent);
            objects[bone] = go;
        }
        foreach (var bone in rig.Bones)
        {
            var owner = objects[bone];
            for (int i = 0; i < bone.Layers.Count; i++)
            {
                var layer = bone.Layers[i];
                var holder = owner;
                if (i > 0) holder = new GameObject($"{(bone.IsRoot ? rootName : bone.Name)}-{i}", owner.Transform) { Layer = root.Layer };
                holder.AddComponent<SpriteRenderer>(r =>
                {
                    r.Sprite = Sprite.Create(layer, Design.UnitsPerWorldUnit);
                    r.SortingOrder = baseOrder + layer.DrawOrder * OrderStep;
                });
            }
        }
        return root;
    }
}

using PetHouse.Game.Shell;
using PetHouse.Game.Ui.Kit;
namespace PetHouse.Game.Pet.Animation;

/// <summary>
/// Maps the pet's room pose onto the 2D room. The rooms place the pet as in a 3D house: the position node at a
/// world point of the room's units, the scale node's scale (x of -1 turns the pet round), the rotation node's
/// angles. Here the pet is drawn flat, so this object, between the rotation node and the rig, undoes the
/// rotation node's turn and draws the rig upright at the mapped point, at the scale node's scale:
/// <list type="bullet">
/// <item>x and y: <see cref="RoomUnit"/> design units per room unit, measured from <see cref="Anchor"/>
/// (the living room's pose), which lands on <see cref="Feet"/> (the feet on the living room's rug). So a walk
/// from -0.15 to 0.15 crosses 660 units of the room and the kitchen's higher pose stands the pet 163 units higher.</item>
/// <item>z: depth; a flat room has none, so it is left out.</item>
/// <item>The rotation node: the clips draw lying, walking and turning themselves; its angles are not shown.</item>
/// </list>
/// It runs after the frame's updates, when the rooms have placed the pet.
/// </summary>
public sealed class Pose2D : Component
{
    public const float RoomUnit = 2200f;

    /// <summary>The room point that lands on <see cref="Feet"/>: the living room's pose.</summary>
    public static readonly Vector2 Anchor = new(Konstante.PozAvataraDnevnaSoba.X, Konstante.PozAvataraDnevnaSoba.Y);

    /// <summary>Where <see cref="Anchor"/> is drawn, in design units: the feet on the living room's rug.</summary>
    public Vector2 Feet = new(640f, 598f);

    /// <summary>
    /// Design units added to where the pet is drawn while a room asks for it. The kitchen's pose stands the pet
    /// higher and bigger, which a flat room would push out at the top; the kitchen draws it lower instead, its feet
    /// behind the table, so the whole head shows.
    /// </summary>
    public Vector2 RoomOffset;

    protected override void OnLateUpdate() => Apply();

    /// <summary>The design point a room point is drawn at.</summary>
    public Vector2 InDesign(Vector3 room) =>
        Feet + RoomOffset + new Vector2(room.X - Anchor.X, Anchor.Y - room.Y) * RoomUnit;

    /// <summary>The room point drawn at a design point (on the pose's depth plane, z 0).</summary>
    public Vector3 InRoom(Vector2 design)
    {
        var d = (design - Feet - RoomOffset) / RoomUnit;
        return new Vector3(Anchor.X + d.X, Anchor.Y - d.Y, 0f);
    }

    /// <summary>Sets this object so that the rig stands upright where the nodes above say.</summary>
    public void Apply()
    {
        var rotation = Transform.Parent;
        var scale = rotation?.Parent;
        var pozicija = scale?.Parent;
        if (rotation == null || scale == null || pozicija == null) return;

        var desired = Matrix4x4.CreateScale(scale.LocalScale) * Matrix4x4.CreateTranslation(Design.ToWorld(InDesign(pozicija.Position)));
        if (!Matrix4x4.Invert(rotation.LocalToWorld, out var reversed)) return;
        if (!Matrix4x4.Decompose(desired * reversed, out var s, out var r, out var p)) return;
        Transform.LocalScale = s;
        Transform.LocalRotation = r;
        Transform.LocalPosition = p;
    }
}

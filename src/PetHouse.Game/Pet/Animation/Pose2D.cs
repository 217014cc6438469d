using PetHouse.Game.Shell;
using PetHouse.Game.Ui.Kit;
namespace PetHouse.Game.Pet.Animation;

/// <summary>
/// Maps the pet's room pose onto the 2D room. The rooms place the pet as in a 3D house: the position node at a
/// world point of the room's units, the scale node's scale (x of -1 turns the pet round), the rotation node's
/// angles. Here the pet is drawn flat, so this object, between the rotation node and the rig, undoes the
/// rotation node's turn and draws the rig upright at the mapped point, at the scale node's scale:
/// <list type="bullet">
/// <item>x and y: <see cref="JedinicaSobe"/> design units per room unit, measured from <see cref="Oslonac"/>
/// (the living room's pose), which lands on <see cref="Stopala"/> (the feet on the living room's rug). So a walk
/// from -0.15 to 0.15 crosses 660 units of the room and the kitchen's higher pose stands the pet 163 units higher.</item>
/// <item>z: depth; a flat room has none, so it is left out.</item>
/// <item>The rotation node: the clips draw lying, walking and turning themselves; its angles are not shown.</item>
/// </list>
/// It runs after the frame's updates, when the rooms have placed the pet.
/// </summary>
public sealed class Pose2D : Component
{
    public const float JedinicaSobe = 2200f;

    /// <summary>The room point that lands on <see cref="Stopala"/>: the living room's pose.</summary>
    public static readonly Vector2 Oslonac = new(Konstante.PozAvataraDnevnaSoba.X, Konstante.PozAvataraDnevnaSoba.Y);

    /// <summary>Where <see cref="Oslonac"/> is drawn, in design units: the feet on the living room's rug.</summary>
    public Vector2 Stopala = new(640f, 598f);

    /// <summary>
    /// Design units added to where the pet is drawn while a room asks for it. The kitchen's pose stands the pet
    /// higher and bigger, which a flat room would push out at the top; the kitchen draws it lower instead, its feet
    /// behind the table, so the whole head shows.
    /// </summary>
    public Vector2 RoomOffset;

    protected override void OnLateUpdate() => Primeni();

    /// <summary>The design point a room point is drawn at.</summary>
    public Vector2 UDizajn(Vector3 sobna) =>
        Stopala + RoomOffset + new Vector2(sobna.X - Oslonac.X, Oslonac.Y - sobna.Y) * JedinicaSobe;

    /// <summary>The room point drawn at a design point (on the pose's depth plane, z 0).</summary>
    public Vector3 USobu(Vector2 dizajn)
    {
        var d = (dizajn - Stopala - RoomOffset) / JedinicaSobe;
        return new Vector3(Oslonac.X + d.X, Oslonac.Y - d.Y, 0f);
    }

    /// <summary>Sets this object so that the rig stands upright where the nodes above say.</summary>
    public void Primeni()
    {
        var rotacija = Transform.Parent;
        var skala = rotacija?.Parent;
        var pozicija = skala?.Parent;
        if (rotacija == null || skala == null || pozicija == null) return;

        var zeljeno = Matrix4x4.CreateScale(skala.LocalScale) * Matrix4x4.CreateTranslation(Design.ToWorld(UDizajn(pozicija.Position)));
        if (!Matrix4x4.Invert(rotacija.LocalToWorld, out var obrnuto)) return;
        if (!Matrix4x4.Decompose(zeljeno * obrnuto, out var s, out var r, out var p)) return;
        Transform.LocalScale = s;
        Transform.LocalRotation = r;
        Transform.LocalPosition = p;
    }
}

namespace PetHouse.Game.Ui.Kit;

/// <summary>Plain objects placed in the design space; a child takes its parent's layer, so HUD pieces stay on the HUD.</summary>
public static class Objects
{
    /// <summary>An empty object at a design point (world z 0), under <paramref name="parent"/> when given.</summary>
    public static GameObject At(string name, Vector2 designAt, Transform? parent = null)
    {
        var go = new GameObject(name, parent);
        if (parent != null) go.Layer = parent.GameObject.Layer;
        go.Transform.Position = Design.ToWorld(designAt, parent?.Position.Z ?? 0f);
        return go;
    }

    /// <summary>An empty top-level object at the world origin on a layer (a HUD root, say).</summary>
    public static GameObject Root(string name, int layer = 0)
    {
        var go = new GameObject(name) { Layer = layer };
        return go;
    }
}

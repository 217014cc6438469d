namespace PetHouse.Engine.Physics;

/// <summary>Layer masks for queries: bit n stands for objects whose <c>GameObject.Layer</c> is n.</summary>
public static class LayerMasks
{
    /// <summary>Every layer.</summary>
    public const int All = ~0;

    /// <summary>A mask with just the given layers.</summary>
    public static int Of(params int[] layers)
    {
        int mask = 0;
        foreach (int layer in layers)
            if (layer is >= 0 and < 32) mask |= 1 << layer;
        return mask;
    }

    public static bool Contains(int mask, int layer) => layer is >= 0 and < 32 && (mask & (1 << layer)) != 0;
}

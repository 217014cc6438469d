using System.Numerics;

namespace PetHouse.Engine.Rendering;

using PetHouse.Engine.Core;

public enum FillMethod { Horizontal, Vertical, Radial360 }

/// <summary>Fill origins of <see cref="FillMethod.Horizontal"/>.</summary>
public enum OriginHorizontal { Left, Right }

/// <summary>Fill origins of <see cref="FillMethod.Vertical"/>.</summary>
public enum OriginVertical { Bottom, Top }

/// <summary>Fill origins of <see cref="FillMethod.Radial360"/>: where the sweep starts.</summary>
public enum Origin360 { Bottom, Right, Top, Left }

/// <summary>
/// A sprite drawn only in part, for bars and meters: <see cref="FillAmount"/> 0 shows nothing, 1 the whole
/// sprite, filling from <see cref="FillOrigin"/> (a value of the origin enum that goes with the method).
/// </summary>
public sealed class FilledImage : Renderer
{
    private float _fillAmount = 1f;

    public Sprite? Sprite { get; set; }
    public Color Color { get; set; } = Color.White;
    public FillMethod FillMethod { get; set; } = FillMethod.Horizontal;
    public int FillOrigin { get; set; }

    /// <summary>Radial fills sweep clockwise (as seen on screen) unless this is false.</summary>
    public bool FillClockwise { get; set; } = true;

    public float FillAmount
    {
        get => _fillAmount;
        set => _fillAmount = GameMath.Clamp01(float.IsNaN(value) ? 0f : value);
    }

    /// <summary>Size in world units; zero means the sprite's own size.</summary>
    public Vector2 Size { get; set; }

    public FillData Fill => new(FillMethod, FillOrigin, _fillAmount, FillClockwise);

    internal override bool TryGetQuad(out Vector2 offset, out Vector2 size)
    {
        offset = size = Vector2.Zero;
        if (Sprite == null) return false;
        size = Size == Vector2.Zero ? Sprite.Size : Vector2.Abs(Size);
        offset = -Sprite.Pivot * size;
        return size.X > 0f && size.Y > 0f;
    }

    internal override bool Describe(ref DrawCommand command)
    {
        if (_fillAmount <= 0f) return false;
        command.Kind = DrawKind.Filled;
        command.Sprite = Sprite;
        command.Color = Color;
        command.Fill = Fill;
        return true;
    }
}

using PetHouse.Engine.Rendering;

namespace PetHouse.Game.Rooms.Bedroom;

/// <summary>
/// The bedroom's light. Lit, the room is as drawn and the lamp glows; dimmed, the night lies over the room and the
/// pet and the lamp is out. The change fades over a moment; a room that is shown starts at its light at once.
/// </summary>
public sealed class RoomLight : Component
{
    /// <summary>The night over the room, faded in when dimmed.</summary>
    public SpriteRenderer? mrak;

    /// <summary>The lamp's lit shade and glow, faded out when dimmed.</summary>
    public SpriteRenderer? lampShine;

    public float duration = 0.45f;

    private float _darkness; // 0 lit .. 1 dimmed

    /// <summary>Whether the room is dimmed (or dimming).</summary>
    public bool Dark { get; private set; }

    /// <summary>Dims the room for the night, or lights it.</summary>
    public void Set(bool dark)
    {
        Dark = dark;
        if (!IsActiveAndEnabled) Apply(dark ? 1f : 0f);
    }

    protected override void OnShown() => Apply(Dark ? 1f : 0f);

    protected override void OnUpdate()
    {
        float target = Dark ? 1f : 0f;
        if (_darkness == target) return;
        float korak = duration > 0f ? Time.DeltaTime / duration : 1f;
        Apply(target > _darkness ? MathF.Min(target, _darkness + korak) : MathF.Max(target, _darkness - korak));
    }

    private void Apply(float darkness)
    {
        _darkness = darkness;
        Opacity(mrak, darkness);
        Opacity(lampShine, 1f - darkness);
    }

    private static void Opacity(SpriteRenderer? drawing, float a)
    {
        if (drawing is not { IsAlive: true }) return;
        drawing.Color = drawing.Color.WithAlpha(a);
        drawing.GameObject.SetActive(a > 0f);
    }
}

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
    public SpriteRenderer? sjajLampe;

    public float trajanje = 0.45f;

    private float _tama; // 0 lit .. 1 dimmed

    /// <summary>Whether the room is dimmed (or dimming).</summary>
    public bool Tamno { get; private set; }

    /// <summary>Dims the room for the night, or lights it.</summary>
    public void Postavi(bool tamno)
    {
        Tamno = tamno;
        if (!IsActiveAndEnabled) Primeni(tamno ? 1f : 0f);
    }

    protected override void OnShown() => Primeni(Tamno ? 1f : 0f);

    protected override void OnUpdate()
    {
        float cilj = Tamno ? 1f : 0f;
        if (_tama == cilj) return;
        float korak = trajanje > 0f ? Time.DeltaTime / trajanje : 1f;
        Primeni(cilj > _tama ? MathF.Min(cilj, _tama + korak) : MathF.Max(cilj, _tama - korak));
    }

    private void Primeni(float tama)
    {
        _tama = tama;
        Prozirnost(mrak, tama);
        Prozirnost(sjajLampe, 1f - tama);
    }

    private static void Prozirnost(SpriteRenderer? crtez, float a)
    {
        if (crtez is not { IsAlive: true }) return;
        crtez.Color = crtez.Color.WithAlpha(a);
        crtez.GameObject.SetActive(a > 0f);
    }
}

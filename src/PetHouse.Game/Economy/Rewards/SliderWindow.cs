using PetHouse.Game.Ui.Kit;
namespace PetHouse.Game.Economy.Rewards;

/// <summary>
/// The scroll view of the day strip: a window of a set width (design units) whose object stands at its left end.
/// The strip is its child and is moved along it; a marker shows only while it lies wholly inside the window, and
/// the window's band (two caps and a stretched middle) is laid out to the width.
/// </summary>
public sealed class SliderWindow : Component
{
    /// <summary>Design units from one day marker to the next.</summary>
    public const float Korak = 135f;

    /// <summary>The window's width in design units.</summary>
    public float sirina = 1125f;

    /// <summary>Half a marker's width: how much of it must fit in the window.</summary>
    public float halfMarker = 58f;

    /// <summary>The strip of markers (marker i stands at <see cref="Korak"/> × (i + 1/2) from the strip's origin).</summary>
    public Transform? sadrzaj;

    /// <summary>The band behind the strip: its left cap, stretched middle (one world unit wide unscaled) and right cap.</summary>
    public Transform? levo, sredina, desno;

    /// <summary>A new width, centred where the old one was.</summary>
    public void PodesiSirinu(float newWidth)
    {
        var p = Transform.LocalPosition;
        float centre = p.X + Design.ToWorldLength(sirina) / 2f;
        sirina = MathF.Max(newWidth, 0f);
        Transform.LocalPosition = new Vector3(centre - Design.ToWorldLength(sirina) / 2f, p.Y, p.Z);
        Arrange();
    }

    /// <summary>Moves the strip to design x <paramref name="x"/> from the window's left end.</summary>
    public void MoveContent(float x)
    {
        if (sadrzaj == null) return;
        sadrzaj.LocalPosition = new Vector3(Design.ToWorldLength(x), 0f, 0f);
        Arrange();
    }

    /// <summary>Where the strip starts for day <paramref name="dan"/>: today stays the fifth marker once it is past day 4.</summary>
    public static float DayPosition(int dan) => -Korak * Math.Max(dan - 4, 0);

    protected override void OnShown() => Arrange();

    protected override void OnLateUpdate() => Arrange();

    private void Arrange()
    {
        float w = Design.ToWorldLength(sirina);
        if (levo != null) levo.LocalPosition = new Vector3(0f, levo.LocalPosition.Y, levo.LocalPosition.Z);
        if (desno != null) desno.LocalPosition = new Vector3(w, desno.LocalPosition.Y, desno.LocalPosition.Z);
        if (sredina != null)
        {
            sredina.LocalPosition = new Vector3(w / 2f, sredina.LocalPosition.Y, sredina.LocalPosition.Z);
            sredina.LocalScale = new Vector3(w, 1f, 1f);
        }
        if (sadrzaj == null) return;
        float half = Design.ToWorldLength(halfMarker);
        foreach (var marker in sadrzaj.Children)
        {
            float x = sadrzaj.LocalPosition.X + marker.LocalPosition.X;
            marker.GameObject.SetActive(x - half >= -0.001f && x + half <= w + 0.001f);
        }
    }
}

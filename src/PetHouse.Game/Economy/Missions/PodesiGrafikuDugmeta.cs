using PetHouse.Engine.Animation;

namespace PetHouse.Game.Economy.Missions;

/// <summary>
/// Fits a mission button's parts to the screen's shape once, when the button starts: the row stretches to the
/// right with the screen, its left end stays. Then the button enters with its animation.
/// </summary>
public sealed class PodesiGrafikuDugmeta : Component
{
    public Transform?[] desnoElementiPoz = Array.Empty<Transform?>();
    public Transform? dugmeDesno;
    public Transform? DesnoNagrada;
    public Transform? pozadinaPoz, pozadinaPoz2;
    public Transform? SredinaGore, SredinaDole;

    protected override void OnStart()
    {
        Arrange(Screen.Aspect);
        var animator = GetComponent<Animator>();
        if (animator != null && animator.HasParameter(KontrolaZadataka.ShowButton)) animator.SetBool(KontrolaZadataka.ShowButton, true);
    }

    /// <summary>Lays the parts out for a screen of this width / height (wider than 16:9 counts as 16:9).</summary>
    public void Arrange(float odnos)
    {
        float a = RatioForLayout(odnos);
        foreach (var t in desnoElementiPoz) X(t, 142.2f * a - 125.716f);
        X(dugmeDesno, 135.06667f * a - 131.01866f);
        X(DesnoNagrada, 149.11111f * a - 198.31778f);
        X(pozadinaPoz, 71.00659f * a - 94.38174f, 14f * a - 6f);
        X(pozadinaPoz2, 71.00659f * a - 94.38174f, 14f * a - 6f);
        X(SredinaGore, 70.90081f * a - 94.203445f, 3.1628022f * a - 1.5097879f);
        X(SredinaDole, 70.90081f * a - 94.203445f, 3.1628022f * a - 1.5097879f);
    }

    public static float RatioForLayout(float odnos) => odnos > 1.77f ? 1.77778f : odnos;

    private static void X(Transform? t, float x, float? scaleX = null)
    {
        if (t == null) return;
        var p = t.LocalPosition;
        t.LocalPosition = new Vector3(x, p.Y, p.Z);
        if (scaleX is float s)
        {
            var sc = t.LocalScale;
            t.LocalScale = new Vector3(s, sc.Y, sc.Z);
        }
    }
}

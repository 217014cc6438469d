namespace PetHouse.Game.Ui.Dialogs;

/// <summary>
/// A dialog background that widens with the screen: its x scale follows the aspect ratio, from 0.326 on tall
/// screens to about 1.007 at 16:9. Wider screens are pillarboxed to 16:9, so the ratio is capped there.
/// </summary>
public sealed class PodesiPozadinuDijaloga : Component
{
    protected override void OnShown()
    {
        float a = (float)Screen.Width / Screen.Height;
        if (a > 1.77f) a = 1.77778f;
        a = MathF.Max(a, 0.5625f);
        var s = Transform.LocalScale;
        Transform.LocalScale = new Vector3(a * 0.56f + 0.011111111f, s.Y, s.Z);
    }
}

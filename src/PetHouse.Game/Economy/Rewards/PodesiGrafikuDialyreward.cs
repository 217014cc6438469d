namespace PetHouse.Game.Economy.Rewards;

/// <summary>
/// Stretches the daily-reward panel's top and bottom bands and its middle piece to the screen's width when the
/// panel starts; their heights stay.
/// </summary>
public sealed class PodesiGrafikuDialyreward : Component
{
    public Transform? sredinaGore;
    public Transform? sredinaDole;
    public Transform? poz;

    protected override void OnStart()
    {
        float a = Screen.Aspect;
        Stretch(sredinaGore, a * 508.15384f - 26.064611f);
        Stretch(sredinaDole, a * 508.15384f - 26.064611f);
        Stretch(poz, a * 9.98263f - 0.3168982f);
    }

    private static void Stretch(Transform? part, float x)
    {
        if (part == null) return;
        var s = part.LocalScale;
        part.LocalScale = new Vector3(x, s.Y, s.Z);
    }
}

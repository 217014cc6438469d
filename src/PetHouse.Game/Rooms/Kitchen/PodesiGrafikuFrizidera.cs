namespace PetHouse.Game.Rooms.Kitchen;

/// <summary>Stretches the shop's three background strips to the screen's aspect (capped at 1.8), at start.</summary>
public sealed class PodesiGrafikuFrizidera : Component
{
    public Transform? doleSredina, doleSredina2, doleSredina3;

    protected override void OnStart() => Podesi(Screen.Width / (float)Math.Max(1, Screen.Height));

    public void Podesi(float odnos)
    {
        var (first, druge) = Scale(odnos);
        if (doleSredina != null) doleSredina.LocalScale = new Vector3(first, 1f, 1f);
        if (doleSredina2 != null) doleSredina2.LocalScale = new Vector3(druge, 1f, 1f);
        if (doleSredina3 != null) doleSredina3.LocalScale = new Vector3(druge, 1f, 1f);
    }

    /// <summary>The x scales of the first strip and of the other two for a screen aspect.</summary>
    public static (float Prva, float Druge) Scale(float odnos)
    {
        if (odnos > 1.77f) odnos = 1.8f;
        return (odnos * 749.7584f - 322.39603f, odnos * 1529.2f - 491.976f);
    }
}

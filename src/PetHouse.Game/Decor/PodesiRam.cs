namespace PetHouse.Game.Decor;

/// <summary>Fits a three-piece frame (left, right, a stretching middle) to the screen's shape when it starts.</summary>
public sealed class PodesiRam : Component
{
    public GameObject? levaStranaRam, desnaStranaRam, sredinaRam;
    public float odnos;

    protected override void OnStart() => Podesi(Screen.Width, Screen.Height);

    public void Podesi(float width, float height)
    {
        if (height <= 0f) return;
        odnos = width / height;
        float x = odnos * -3.580651f - 0.204398f;
        if (levaStranaRam != null) levaStranaRam.Transform.LocalPosition = new Vector3(x, 0f, 0f);
        if (desnaStranaRam != null) desnaStranaRam.Transform.LocalPosition = new Vector3(-x, 0f, 0f);
        if (sredinaRam != null) sredinaRam.Transform.LocalScale = new Vector3(odnos * 7.816377f - 2.8957818f, 1f, 1f);
    }
}

namespace PetHouse.Game.Ui.Dialogs;

/// <summary>The older three-part frame: a top and a bottom piece at plus and minus the half-height, a middle stretched between.</summary>
public sealed class PodesavanjeDijaloga : Component
{
    public Transform? gore, dole, sredina;

    /// <summary>Follow <see cref="visina"/> every frame.</summary>
    public bool podesi;

    /// <summary>The half-height.</summary>
    public float visina;

    protected override void OnUpdate()
    {
        if (!podesi) return;
        if (gore != null) gore.LocalPosition = new Vector3(0f, visina, 0f);
        if (dole != null) dole.LocalPosition = new Vector3(0f, -visina, 0f);
        if (sredina != null) sredina.LocalScale = new Vector3(1f, visina * PodesavanjeDijaloga2.HeightFactor, 1f);
    }
}

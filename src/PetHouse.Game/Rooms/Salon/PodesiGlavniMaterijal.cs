using PetHouse.Engine.Rendering;
using PetHouse.Game.Pet.Animation;
namespace PetHouse.Game.Rooms.Salon;

/// <summary>
/// Puts the saved skin on the pet when the house starts: the skin of the saved dye index (the default skin, with
/// a log line, when the saved index is not a dye), nothing painted over it and the fur at rest.
/// </summary>
public sealed class PodesiGlavniMaterijal : Component
{
    public Material? avatarMat;

    private bool _done;

    protected override void OnUpdate()
    {
        if (_done) return;
        _done = true;
        Podesi();
    }

    public void Podesi()
    {
        if (avatarMat == null) return;
        var skin = FurMaterial.Skin(SalonSoba.SavedSkin());
        avatarMat.MainTexture = skin;
        avatarMat.SetVector(FurMaterial.ForceLocal, Vector4.Zero);
        avatarMat.SetTexture(FurMaterial.BlendTex, skin);
        avatarMat.SetFloat(FurMaterial.BlendFactor, 0f);
    }

    /// <summary>The skin loader on <paramref name="on"/>, for the pet's shared material.</summary>
    public static PodesiGlavniMaterijal Attach(GameObject on, Material material) =>
        on.AddComponent<PodesiGlavniMaterijal>(p => p.avatarMat = material);
}

using PetHouse.Engine.Resources;

namespace PetHouse.Game.Ui;

/// <summary>The item-name lookup of the wardrobe, the decor managers and the level-up screens: "Lokalizacija/Items/".</summary>
public sealed class DressUpLocalization : Component
{
    /// <summary>The resource of the last lookup (kept for inspection only).</summary>
    public TextAsset? aset;

    public string VratiMiTekst(int i) => "";

    public string VratiMiTekstBezEntera(int i) => "";

    public float VratiVelicinu(int i) => 1f;
}

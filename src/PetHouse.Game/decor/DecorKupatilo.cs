namespace PetHouse.Game.Decor;

/// <summary>The bathroom's decor manager: its catalogue, flags and unlocks.</summary>
public sealed class DecorKupatilo : DecorMenadzer<DecorKupatilo.Tip>
{
    /// <summary>The bathroom's kinds of category.</summary>
    public enum Tip { Lavaboi, Kade, Zid, Pod, Tepih, Prozor }

    public override string KljucAktivnog => "bathActive";
    public override string KljucVidjenih => "BathroomSeen";
    public override string KljucKupljenih => "boughtBathroom";

    public override int ReturnGlobalType(int category) => 0;
}

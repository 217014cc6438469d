namespace PetHouse.Game.Decor;

/// <summary>The kitchen's decor manager: its catalogue, flags and unlocks.</summary>
public sealed class DecorKuhinja : DecorMenadzer<DecorKuhinja.Tip>
{
    /// <summary>The kitchen's kinds of category.</summary>
    public enum Tip { Frizideri, Elementi, Zid, Pod, Stoljnak, Prozor }

    public override string KljucAktivnog => "kuhinjaActive";
    public override string KljucVidjenih => "KuhinjaSeen";
    public override string KljucKupljenih => "boughtKuhinja";

    public override int ReturnGlobalType(int category) => 0;
}

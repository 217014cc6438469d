namespace PetHouse.Game.Decor;

/// <summary>The bedroom's decor manager: its catalogue, flags and unlocks.</summary>
public sealed class DecorSpavaca : DecorMenadzer<DecorSpavaca.Tip>
{
    /// <summary>The bedroom's kinds of category.</summary>
    public enum Tip { Kreveti, Lampe, Zid, Pod, Tepih, Prozor, Posteljina, Orman, Slike }

    public override string KljucAktivnog => "spavacaActive";
    public override string KljucVidjenih => "SpavacaSeen";
    public override string KljucKupljenih => "boughtSpavaca";

    public override int ReturnGlobalType(int category) => 0;
}

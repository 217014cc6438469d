namespace PetHouse.Game.Rooms.Kitchen;

/// <summary>A potion's copy on its way into the basket: a higher, narrower landing spot and its own speeds.</summary>
public sealed class PadajPotion : PadajHrano
{
    protected override float UntilX => -1f;
    protected override float YMiddle => -4f;
    protected override float Pod => -4.02f;

    protected override float? Brzina(string ime) => ime switch
    {
        "Hrana0(Clone)" => 1.4f,
        "Hrana1(Clone)" => 1.5f,
        "Hrana2(Clone)" => 1.7f,
        "Hrana3(Clone)" => 2f,
        _ => null,
    };

    protected override void Pocetak() => Log.Info("pocinje da skace na " + krajnja_pozicija);

    protected override void Sleteo() => Log.Info("zavrsio skok");
}

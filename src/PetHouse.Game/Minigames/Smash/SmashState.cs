namespace PetHouse.Game.Minigames.Smash;

/// <summary>
/// What the smash game shares across its components and keeps across a scene reload (Restart): one set per game
/// runtime, reached through the static fronts of <see cref="glavnaKontrola"/> and <see cref="PustajZombije"/>.
/// </summary>
public sealed class SmashState
{
    public static SmashState Current => GameRuntime.Current.Local<SmashState>();

    public bool KrajIgre, upaljenaPauza, aktivanPocetniEkran, aktivanKrajEkran, restartujem;
    public bool drugiKrug, treciKrug;
    public int OfferCoins;
}

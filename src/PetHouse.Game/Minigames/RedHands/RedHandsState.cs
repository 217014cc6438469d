namespace PetHouse.Game.Minigames.RedHands;

/// <summary>What the red hands game shares across its components and keeps across a reload: one set per runtime.</summary>
public sealed class RedHandsState
{
    public static RedHandsState Current => GameRuntime.Current.Local<RedHandsState>();

    public bool KrajIgre, blokirajPauzu, Resteratovano, aktivnidodatniEkrani;
}

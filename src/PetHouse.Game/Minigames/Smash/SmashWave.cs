namespace PetHouse.Game.Minigames.Smash;

/// <summary>
/// One wave of the smash game: the clock window it runs in (both bounds exclusive), whether it sends pairs, the
/// seconds between spawns in lap one and in the later laps, and the pool members it may use (From up to To - 1).
/// </summary>
public readonly record struct SmashWave(float After, float Before, bool Pairs, float Interval, float LaterInterval, int From, int To)
{
    public bool Holds(float timer) => timer > After && timer < Before;

    public float IntervalIn(bool laterLap) => laterLap ? LaterInterval : Interval;
}

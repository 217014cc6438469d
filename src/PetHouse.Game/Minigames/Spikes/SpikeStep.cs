namespace PetHouse.Game.Minigames.Spikes;

/// <summary>One row of the spikes table: from this score on, so many spikes (or one more, drawn) at this speed.</summary>
public readonly record struct SpikeStep(int FromScore, int Spikes, int SpikesOrMore, float Speed);

namespace PetHouse.Engine.Audio;

using PetHouse.Engine.Core;

/// <summary>What the host does with sound: the desktop plays it, the headless host records it.</summary>
public interface IAudioBackend
{
}

/// <summary>A backend that plays nothing.</summary>
public sealed class SilentAudioBackend : IAudioBackend
{
}

/// <summary>Sources, the master volume and the microphone of one runtime.</summary>
public sealed class AudioSystem
{
    private readonly GameRuntime _runtime;

    internal AudioSystem(GameRuntime runtime, IAudioBackend backend)
    {
        _runtime = runtime;
        Backend = backend;
    }

    public IAudioBackend Backend { get; }

    internal void Update() { _ = _runtime; }
}

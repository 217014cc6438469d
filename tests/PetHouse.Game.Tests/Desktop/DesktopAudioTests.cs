/*
 * Checks the sound backend through the engine: a volume set on AudioOut, or a source playing in a
 * runtime, reaches the MonoGameAudioBackend that the runtime was given. The backend is made before
 * the runtime that uses it and disposed after it. Playing, suspending and stopping must raise no
 * errors where there is no sound device.
 */
using PetHouse.Desktop.Audio;
using PetHouse.Engine.Audio;

namespace PetHouse.Game.Tests.Desktop;

// The sound device and its master volume are one for the whole process.
[Collection(ProcessWide.Name)]
public class DesktopAudioTests : IDisposable
{
    private readonly MonoGameAudioBackend _backend;
    private readonly GameRuntime _runtime;

    public DesktopAudioTests()
    {
        Log.WriteToStandardError = false;
        _backend = new MonoGameAudioBackend();
        _runtime = new GameRuntime(new RuntimeOptions { Audio = _backend });
    }

    /// <summary>
    /// A volume above the range is held at its top: 2 is heard as 1.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(0.25f, 0.25f)]
    [InlineData(1f, 1f)]
    [InlineData(2f, 1f)]
    public void The_games_master_volume_reaches_the_sound_device(float set, float heard)
    {
        if (set == 1f) AudioOut.MasterVolume = 0.5f; // so that 1 is a change
        AudioOut.MasterVolume = set;
        Assert.Equal(heard, _backend.MasterVolume);
    }

    [Fact]
    public void Sounds_played_without_a_sound_device_are_no_error()
    {
        // 4410 samples at 44100 a second last 0.1 seconds, about six frames, so one tick does not
        // play the clip out before the backend is suspended.
        var clip = AudioClip.Create("beep", 4410, 1, 44100, fill: d => Array.Fill(d, 0.1f))!;
        var source = new GameObject("speaker").AddComponent<AudioSource>(s => s.Clip = clip);

        source.Play();
        _runtime.Tick(1.0 / 60);
        _backend.SetSuspended(true);
        _backend.SetSuspended(false);
        source.Stop();
        _runtime.Tick(1.0 / 60);

        Assert.Equal(0, _runtime.ErrorCount);
    }

    public void Dispose()
    {
        _runtime.Dispose();
        _backend.Dispose();
    }
}

using PetHouse.Engine.Audio;
using PetHouse.Engine.Input;
using PetHouse.Game.Ui.Localisation;
namespace PetHouse.Game.Pet.TalkBack;

/// <summary>
/// The talk-back's ear: opens the microphone half a second after the listening object shows, listens 3 s for a
/// voice, then records in check windows of 1 s until a window stays quiet or 7 s have passed, and plays the
/// recording back in a higher voice. The microphone is open only between <see cref="StartMicrophone"/> and
/// <see cref="StopMicrophone"/>, never while the object is hidden (every touch, dialog, screen change and the
/// app going to the background hides it).
/// </summary>
public sealed class MicControlC : Component
{
    /// <summary>Seconds the microphone clip holds; the recording is the part of it since just before the voice.</summary>
    public const int ClipSeconds = 10;
    public const int DefaultFrequency = 44100;

    /// <summary>How much higher (and faster) the pet repeats what it heard.</summary>
    public const float VisinaGlasa = 1.4f;

    /// <summary>How long a device may take to deliver its first sample before the run gives up.</summary>
    public const float LongestFirstSampleWait = 1.5f;

    /// <summary>How much of what came before the voice crossed the threshold is kept, so the first word is whole.</summary>
    public const float LeadInSeconds = 0.25f;

    public const float ListeningSeconds = 3f, WindowSeconds = 1f, CapSeconds = 7f, StartDelay = 0.5f;
    public const int MaxWindows = 9;

    public string selectedDevice = "";
    public float sensitivity = 100f;
    public float sourceVolume = 80f;
    public float loudness;
    public int amountSamples = 256;
    public float PragCula = 50f;
    public int minFreq, maxFreq;

    // Development paths: push-to-talk on T and automatic restarts; both stay off in play.
    public bool buttonToSpeak;
    public bool micSelected;
    public float mTimer;
    public float mRefTime = 10f;

    public bool slusha, snima, Provera, cuo, prestaoSnimanje;
    public int brojacProvere;

    /// <summary>Game time at which the voice was first heard.</summary>
    public float Vreme;

    public slusanjeIsmaranje? SlushanjeSkripta;

    /// <summary>The listening object's source: it plays the recording back.</summary>
    public AudioSource? izvor;

    private AudioClip? _clip;
    private int _frequency = DefaultFrequency;
    private long _captured;      // samples the microphone has delivered since it opened
    private int _lastPosition;
    private long _voiceAt;       // _captured when the voice was first heard
    private float[] _latest = Array.Empty<float>();

    /// <summary>The microphone is capturing now (the sign by the pet shows while it is).</summary>
    public bool MikrofonOtvoren => _clip != null;

    /// <summary>The clip played back last (the raised recording); null before the first playback.</summary>
    public AudioClip? Snimak { get; private set; }

    private static bool ToldNoMicrophone
    {
        get => GameRuntime.Current.Local<NoMicrophoneNote>().Told;
        set => GameRuntime.Current.Local<NoMicrophoneNote>().Told = value;
    }

    private sealed class NoMicrophoneNote { public bool Told; }

    protected override void OnShown()
    {
        brojacProvere = 0;
        if (izvor != null)
        {
            izvor.Pitch = 1f;
            izvor.Loop = false;
            izvor.Mute = false;
        }
        var devices = Microphone.Devices;
        selectedDevice = devices.Length > 0 ? devices[0] : "";
        minFreq = maxFreq = 0;
        if (devices.Length > 0) Microphone.GetDeviceCaps(selectedDevice, out minFreq, out maxFreq);
        if (minFreq == 0 && maxFreq == 0) maxFreq = DefaultFrequency;
    }

    protected override void OnHidden()
    {
        StopMicrophone();
        StopAllRoutines();
        izvor?.Stop();
        slusha = snima = Provera = cuo = prestaoSnimanje = false;
    }

    // ---- the run ----

    public void ProveriSlushanje()
    {
        Log.Info("proverava slushanje");
        StartRoutine(Slushaj());
    }

    private IEnumerator Slushaj()
    {
        yield return Wait.Seconds(StartDelay);
        yield return StartMicrophone();
        if (!MikrofonOtvoren)
        {
            SlushanjeSkripta?.ProverioSlushanje(false);
            yield break;
        }
        slusha = true;
        yield return Wait.Seconds(ListeningSeconds);
        if (!slusha) yield break;
        slusha = false;
        StopMicrophone();
        SlushanjeSkripta?.ProverioSlushanje(false);
    }

    public void Snimaj()
    {
        Log.Info("pocinje snimanje");
        snima = true;
        Vreme = Time.Elapsed;
        _voiceAt = _captured;
        StartRoutine(PocinjeSnimanje());
        PozoviOpetProveru();
    }

    public void PozoviOpetProveru()
    {
        brojacProvere++;
        if (brojacProvere <= MaxWindows)
        {
            StartRoutine(Proveravanje());
            return;
        }
        slusha = snima = false;
        StopMicrophone();
        SlushanjeSkripta?.ProverioSlushanje(false);
    }

    private IEnumerator Proveravanje()
    {
        Provera = true;
        cuo = false;
        yield return Wait.Seconds(WindowSeconds);
        Provera = false;
        if (prestaoSnimanje) yield break;
        if (cuo)
        {
            Log.Info("nastavi da snimas");
            PozoviOpetProveru();
        }
        else
        {
            Log.Info("prestani da snimas i pusti ");
            ZavrsiSnimanje();
        }
    }

    private IEnumerator PocinjeSnimanje()
    {
        yield return Wait.Seconds(CapSeconds);
        if (prestaoSnimanje) yield break;
        Log.Info("snimanje je doslo do kraja od " + CapSeconds + " sekundi");
        ZavrsiSnimanje();
    }

    // Both ends of a recording, on a quiet window and at the cap, play it back in the pet's higher voice.
    private void ZavrsiSnimanje()
    {
        prestaoSnimanje = true;
        snima = false;
        float[] recording = Recording();
        StopMicrophone();
        var clip = VoiceRaiser.Clip("Pricanje", recording, _frequency, VisinaGlasa);
        if (clip == null || izvor == null)
        {
            Log.Warning("talk-back: nothing to play back");
            SlushanjeSkripta?.ProverioSlushanje(false);
            return;
        }
        Snimak = clip;
        izvor.Mute = false;
        izvor.Pitch = 1f; // the clip carries the higher voice itself
        izvor.Loop = false;
        izvor.Clip = clip;
        izvor.Play();
        SlushanjeSkripta?.Pushtam(clip.Length);
    }

    /// <summary>What the microphone heard from just before the voice up to now, oldest first.</summary>
    private float[] Recording()
    {
        if (_clip == null) return Array.Empty<float>();
        int lead = (int)(LeadInSeconds * _frequency);
        long from = Math.Max(0, _voiceAt - lead);
        long count = Math.Min(_captured - from, _clip.Samples);
        if (count <= 0) return Array.Empty<float>();
        var samples = new float[count];
        int start = (int)((_captured - count) % _clip.Samples);
        _clip.GetData(samples, start);
        return samples;
    }

    // ---- the microphone ----

    /// <summary>Opens the microphone; gives up, with a log line, when there is none or it never delivers.</summary>
    public IEnumerator StartMicrophone()
    {
        StopMicrophone();
        if (Microphone.Devices.Length == 0)
        {
            if (!ToldNoMicrophone) Log.Info("no microphone: the pet does not listen");
            ToldNoMicrophone = true;
            yield break;
        }
        _frequency = maxFreq > 0 ? maxFreq : DefaultFrequency;
        var clip = Microphone.Start(selectedDevice, true, ClipSeconds, _frequency);
        if (clip == null) yield break;
        _clip = clip;
        _captured = 0;
        _lastPosition = 0;
        float waited = 0f;
        while (Microphone.GetPosition(selectedDevice) < 1)
        {
            if (waited >= LongestFirstSampleWait || !Microphone.IsRecording(selectedDevice))
            {
                Log.Warning($"microphone {selectedDevice} delivered nothing in {LongestFirstSampleWait} s; the pet does not listen");
                StopMicrophone();
                yield break;
            }
            waited += Time.UnscaledDeltaTime;
            yield return null;
        }
    }

    public void StopMicrophone()
    {
        if (_clip == null) return;
        Microphone.End(selectedDevice);
        _clip = null;
    }

    /// <summary>The mean absolute value of the microphone's latest <see cref="amountSamples"/> samples.</summary>
    public float GetAveragedVolume()
    {
        if (_clip == null || amountSamples <= 0) return 0f;
        int n = (int)Math.Min(Math.Min(amountSamples, _captured), _clip.Samples);
        if (n <= 0) return 0f;
        if (_latest.Length != n) _latest = new float[n];
        int start = (int)((_captured - n) % _clip.Samples);
        _clip.GetData(_latest, start);
        float sum = 0f;
        foreach (float s in _latest) sum += MathF.Abs(s);
        return sum / n;
    }

    public void AudioVolume()
    {
        sourceVolume = Math.Clamp(sourceVolume, 0f, 100f);
        if (izvor != null) izvor.Volume = sourceVolume / 100f;
    }

    protected override void OnUpdate()
    {
        Collect();
        mTimer += Time.DeltaTime;
        AudioVolume();
        loudness = GetAveragedVolume() * sensitivity * (sourceVolume / 10f);
        if (slusha && loudness > PragCula)
        {
            slusha = false;
            Log.Info("Cuo je nesto");
            SlushanjeSkripta?.ProverioSlushanje(true);
        }
        // The frame that woke the pet has opened the first window already, and counts in it.
        if (snima && Provera && loudness > PragCula)
        {
            Provera = false;
            cuo = true;
        }
        DeveloperPaths();
    }

    // How far the microphone has written into its looping clip since the last frame.
    private void Collect()
    {
        if (_clip == null) return;
        int position = Microphone.GetPosition(selectedDevice);
        int moved = position - _lastPosition;
        if (moved < 0) moved += _clip.Samples;
        _captured += moved;
        _lastPosition = position;
    }

    // Push-to-talk (T) and the automatic restarts, for developers only; G switches the restarts off.
    private void DeveloperPaths()
    {
        if (!DeveloperKeys.DebugKeysFree) return;
        if (Input.GetKeyDown(Key.G)) micSelected = false;
        if (buttonToSpeak)
        {
            if (Input.GetKeyDown(Key.T)) StartRoutine(StartMicrophone());
            else if (Input.GetKey(Key.T) && mTimer >= mRefTime)
            {
                StopMicrophone();
                StartRoutine(StartMicrophone());
                mTimer = 0f;
            }
            else if (Input.GetKeyUp(Key.T)) StopMicrophone();
        }
        else if (micSelected && (!MikrofonOtvoren || mTimer >= mRefTime))
        {
            StopMicrophone();
            StartRoutine(StartMicrophone());
            mTimer = 0f;
        }
    }
}

using SDL;
using Sudoku.Engine.Audio;
using Sudoku.Engine.Services;
using static SDL.SDL3;

namespace Sudoku.Desktop.Audio;

/// <summary>Sound through two SDL audio streams on one device (48 kHz stereo float), fed from the main thread: the
/// music (the clips mixed ahead) is queued three seconds deep and topped up by two seconds when it falls to one, so
/// it wakes the loop once in two seconds; the effects are kept prompt, at most 80 ms deep, topped up once there is
/// room for 10 ms more, or on the loop's own wake when they fall to 50 ms. A change to the music while it plays (a
/// pause, the next track) drops its queue, so it is heard at once. A queue played out whose part is silent (the
/// effects between two taps) leaves the device, which then copies the other straight into its buffer at each of its
/// wakes instead of mixing the two. While nothing can be heard and both queues are played out, the device is closed
/// (a paused one still wakes its thread to play silence) and the sources are moved on without being mixed; the
/// first audible sound opens it again.</summary>
public sealed unsafe class SdlAudioOutput : IAudioOutput, IDisposable
{
    readonly ILog _log;
    readonly SoundQueue _music = new(MixPart.Ahead, highMs: 3000, lowMs: 1000, leastTopUpMs: 2000);
    readonly SoundQueue _effects = new(MixPart.Prompt, highMs: 80, lowMs: 50, leastTopUpMs: 10);
    SDL_AudioDeviceID _device;
    bool _broken;

    SdlAudioOutput(ILog log) => _log = log;

    /// <summary>Starts the audio system, or logs one line and gives the silent output; the device opens when first needed.</summary>
    public static IAudioOutput Open(ILog log)
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            log.Write($"No sound: the audio system could not start ({SDL_GetError()}); playing silently.");
            return new SilentAudioOutput();
        }
        return new SdlAudioOutput(log);
    }

    public int FramesMixedAhead => _music.QueuedFrames;

    /// <summary>Seconds until a queue falls to where it wants more, or until both are played out and the device can
    /// close; null while the device is closed. The loop services the sound then, whether or not the world has
    /// anything to do.</summary>
    public double? SecondsUntilLow(AudioMixer mixer)
    {
        if (_device == 0) return null;
        var due = new[] { _music, _effects }.Where(q => mixer.IsAudibleIn(q.Part)).Select(q => q.SecondsUntilLow).ToList();
        return due.Count > 0 ? due.Min() : Math.Max(_music.SecondsQueued, _effects.SecondsQueued);
    }

    public void Service(AudioMixer mixer, double frameSeconds)
    {
        if (mixer.TakeAheadTakenBack()) _music.Clear();
        bool audible = mixer.IsAudible;
        if (!audible && _music.QueuedFrames == 0 && _effects.QueuedFrames == 0 || _broken)
        {
            Close();
            mixer.Skip(Frames(frameSeconds));
            return;
        }
        if (_device == 0 && !Start()) return;
        _music.Service(mixer, frameSeconds);
        _effects.Service(mixer, frameSeconds);
    }

    static int Frames(double seconds) => (int)Math.Round(seconds * AudioMixer.SampleRate);

    /// <summary>Opens the device with both queues bound to it; a failure is logged once and the output stays silent.</summary>
    bool Start()
    {
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 2, freq = AudioMixer.SampleRate };
        _device = SDL_OpenAudioDevice(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format);
        if (_device == 0 || !_music.Open(_device, &format) || !_effects.Open(_device, &format))
        {
            _broken = true;
            _log.Write($"No sound: no audio device could be opened ({SDL_GetError()}); playing silently.");
            Close();
            return false;
        }
        return true;
    }

    void Close()
    {
        _music.Close();
        _effects.Close();
        if (_device == 0) return;
        SDL_CloseAudioDevice(_device);
        _device = 0;
    }

    public void Dispose() => Close();
}

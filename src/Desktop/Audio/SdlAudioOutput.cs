using SDL;
using Sudoku.Engine.Audio;
using Sudoku.Engine.Services;
using static SDL.SDL3;

namespace Sudoku.Desktop.Audio;

/// <summary>Sound through an SDL audio stream (48 kHz stereo float), fed from the main thread: each service tops the
/// stream's queue up to about 80 ms once it has room for 10 ms more, in the world's frames or, while the world
/// sleeps, on its own when it falls to 50 ms. The device takes the queue in chunks, so a wake at that moment may
/// find a little more than 50 ms left: it tops up all the same, and the next wake is a whole 30 ms away. While
/// nothing can be heard the device is closed (a paused one still wakes its thread to play silence) and the sources
/// are moved on without being mixed; the first audible sound opens it again.</summary>
public sealed unsafe class SdlAudioOutput : IAudioOutput, IDisposable
{
    const int BytesPerFrame = 2 * sizeof(float);
    const int LowFrames = AudioMixer.SampleRate * 50 / 1000;
    const int HighFrames = AudioMixer.SampleRate * 80 / 1000;
    const int LeastTopUpFrames = AudioMixer.SampleRate * 10 / 1000;

    readonly ILog _log;
    SDL_AudioStream* _stream;
    long _lastSoundTicks;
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

    /// <summary>Opens the device's stream; a failure is logged once and the output stays silent.</summary>
    bool Start()
    {
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 2, freq = AudioMixer.SampleRate };
        _stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, IntPtr.Zero);
        if (_stream is null)
        {
            _broken = true;
            _log.Write($"No sound: no audio device could be opened ({SDL_GetError()}); playing silently.");
            return false;
        }
        SDL_ResumeAudioStreamDevice(_stream);
        return true;
    }

    void Stop()
    {
        if (_stream is null) return;
        SDL_DestroyAudioStream(_stream);
        _stream = null;
    }

    /// <summary>True while something audible was mixed in the last fifth of a second.</summary>
    public bool IsSounding => Environment.TickCount64 - _lastSoundTicks < 200;

    /// <summary>Seconds until the device's queue falls to where it wants more, or null while the device is closed:
    /// the loop services the sound then, whether or not the world has anything to do.</summary>
    public double? SecondsUntilLow => _stream is null ? null
        : Math.Max(0, (SDL_GetAudioStreamQueued(_stream) / BytesPerFrame - LowFrames) / (double)AudioMixer.SampleRate);

    public void Service(AudioMixer mixer, double frameSeconds)
    {
        if (!mixer.IsAudible && !IsSounding || _broken)
        {
            Stop();
            mixer.Skip((int)Math.Round(frameSeconds * AudioMixer.SampleRate));
            return;
        }
        if (_stream is null && !Start()) return;
        int queuedFrames = SDL_GetAudioStreamQueued(_stream) / BytesPerFrame;
        if (queuedFrames > HighFrames - LeastTopUpFrames) return;
        int frames = HighFrames - queuedFrames;
        var samples = mixer.Pull(frames);
        foreach (float s in samples)
        {
            if (s != 0f) { _lastSoundTicks = Environment.TickCount64; break; }
        }
        fixed (float* p = samples)
            SDL_PutAudioStreamData(_stream, (IntPtr)p, samples.Length * sizeof(float));
    }

    public void Dispose() => Stop();
}

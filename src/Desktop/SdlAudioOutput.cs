using SDL;
using Sudoku.Engine.Audio;
using Sudoku.Engine.Services;
using static SDL.SDL3;

namespace Sudoku.Desktop;

/// <summary>Sound through an SDL audio stream (48 kHz stereo float), fed from the main thread: each service tops the
/// stream's queue up to about 80 ms once it falls under 50 ms.</summary>
public sealed unsafe class SdlAudioOutput : IAudioOutput, IDisposable
{
    const int BytesPerFrame = 2 * sizeof(float);
    const int LowFrames = AudioMixer.SampleRate * 50 / 1000;
    const int HighFrames = AudioMixer.SampleRate * 80 / 1000;

    SDL_AudioStream* _stream;
    long _lastSoundTicks;

    SdlAudioOutput(SDL_AudioStream* stream) => _stream = stream;

    /// <summary>Opens the default playback device, or logs one line and gives the silent output.</summary>
    public static IAudioOutput Open(ILog log)
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            log.Write($"No sound: the audio system could not start ({SDL_GetError()}); playing silently.");
            return new SilentAudioOutput();
        }
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 2, freq = AudioMixer.SampleRate };
        var stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, IntPtr.Zero);
        if (stream is null)
        {
            log.Write($"No sound: no audio device could be opened ({SDL_GetError()}); playing silently.");
            return new SilentAudioOutput();
        }
        SDL_ResumeAudioStreamDevice(stream);
        return new SdlAudioOutput(stream);
    }

    /// <summary>True while something audible was mixed in the last fifth of a second: the loop keeps servicing often.</summary>
    public bool IsSounding => Environment.TickCount64 - _lastSoundTicks < 200;

    public void Service(AudioMixer mixer, double frameSeconds)
    {
        if (_stream is null) return;
        int queuedFrames = SDL_GetAudioStreamQueued(_stream) / BytesPerFrame;
        if (queuedFrames >= LowFrames) return;
        int frames = HighFrames - queuedFrames;
        var samples = mixer.Pull(frames);
        foreach (float s in samples)
        {
            if (s != 0f) { _lastSoundTicks = Environment.TickCount64; break; }
        }
        fixed (float* p = samples)
            SDL_PutAudioStreamData(_stream, (IntPtr)p, samples.Length * sizeof(float));
    }

    public void Dispose()
    {
        if (_stream is null) return;
        SDL_DestroyAudioStream(_stream);
        _stream = null;
    }
}

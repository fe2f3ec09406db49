using SDL;
using Sudoku.Engine.Audio;
using static SDL.SDL3;

namespace Sudoku.Desktop.Audio;

/// <summary>One SDL audio stream that one part of the mixer's sound is queued on, between a low and a high mark.
/// The device takes a queue in chunks, so a service that finds a little more than the low mark left tops it up all
/// the same rather than waking again a few milliseconds later. A queue played out whose part is silent leaves the
/// device until its part sounds again: the device copies a lone stream straight into its buffer, where two are
/// mixed, at each of its wakes.</summary>
sealed unsafe class SoundQueue(MixPart part, int highMs, int lowMs, int leastTopUpMs)
{
    const int BytesPerFrame = 2 * sizeof(float);
    const int ChunkSlackMs = 12;
    const int FirstFillMs = 250;

    readonly int _high = Frames(highMs), _low = Frames(lowMs), _leastTopUp = Frames(leastTopUpMs);
    SDL_AudioStream* _stream;
    SDL_AudioDeviceID _device;

    public MixPart Part => part;

    public int QueuedFrames => _stream is null ? 0 : SDL_GetAudioStreamQueued(_stream) / BytesPerFrame;

    public double SecondsQueued => QueuedFrames / (double)AudioMixer.SampleRate;

    public double SecondsUntilLow => Math.Max(0, (QueuedFrames - _low) / (double)AudioMixer.SampleRate);

    public bool Open(SDL_AudioDeviceID device, SDL_AudioSpec* format)
    {
        _device = device;
        _stream = SDL_CreateAudioStream(format, format);
        return _stream is not null && SDL_BindAudioStream(device, _stream);
    }

    public void Close()
    {
        if (_stream is null) return;
        SDL_DestroyAudioStream(_stream);
        _stream = null;
    }

    bool Bound => SDL_GetAudioStreamDevice(_stream) != 0;

    public void Clear()
    {
        if (_stream is not null) SDL_ClearAudioStream(_stream);
    }

    /// <summary>Tops the queue up while its part can be heard; else moves that part on by the frame's time and lets
    /// what is queued play out.</summary>
    public void Service(AudioMixer mixer, double frameSeconds)
    {
        if (!mixer.IsAudibleIn(part) || !Bound && !SDL_BindAudioStream(_device, _stream))
        {
            mixer.Skip((int)Math.Round(frameSeconds * AudioMixer.SampleRate), part);
            if (QueuedFrames == 0 && Bound) SDL_UnbindAudioStream(_stream);
            return;
        }
        int queued = QueuedFrames;
        if (queued > _high - _leastTopUp && queued > _low + Frames(ChunkSlackMs)) return;
        // An empty queue (the first notes, a resumed or changed track) gets a short start, heard at once; the rest
        // of the queue follows on the loop's next pass.
        int wanted = queued == 0 ? Math.Min(_high, Frames(FirstFillMs)) : _high - queued;
        var samples = mixer.Pull(wanted, part);
        fixed (float* p = samples)
            SDL_PutAudioStreamData(_stream, (IntPtr)p, samples.Length * sizeof(float));
    }

    static int Frames(int ms) => AudioMixer.SampleRate * ms / 1000;
}

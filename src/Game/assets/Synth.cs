using Sudoku.Engine.Audio;

namespace Sudoku.Game.assets;

/// <summary>A mono mixing buffer that notes and noise bursts are added into; it grows to hold whatever is added.
/// Times are in seconds; <paramref name="expectedSeconds"/> only sizes the first buffer.</summary>
public sealed class Synth(float expectedSeconds = 1)
{
    const int Rate = AudioMixer.SampleRate;

    float[] _samples = new float[(int)(expectedSeconds * Rate)];
    int _length;

    /// <summary>The frequency in hertz of a MIDI note number (69 is the A at 440 Hz).</summary>
    public static float Frequency(float midiNote) => 440 * MathF.Pow(2, (midiNote - 69) / 12);

    /// <summary>Adds one note; a <paramref name="cutoffHz"/> above zero softens it through a low-pass filter.</summary>
    public void Note(float start, float midiNote, float held, float volume, Envelope envelope,
        Waveform waveform = Waveform.Sine, float cutoffHz = 0)
    {
        var tone = new Tone(start, midiNote, held, volume, envelope, waveform, cutoffHz);
        var span = Claim(start, envelope.Length(held));
        tone.AddInto(span, tone.FirstSample);
    }

    /// <summary>Adds hashed white noise through a low-pass whose cutoff glides from one value to another.</summary>
    public void FilteredNoise(float start, float held, float volume, Envelope envelope, float cutoffFromHz, float cutoffToHz,
        uint seed)
    {
        var span = Claim(start, envelope.Length(held));
        var filter = new OnePoleLowPass(cutoffFromHz);
        for (int i = 0; i < span.Length; i++)
        {
            filter.SetCutoff(cutoffFromHz + (cutoffToHz - cutoffFromHz) * i / span.Length);
            float noise = filter.Next(2 * Noise.Hash(i, 0, seed) - 1);
            span[i] += volume * envelope.Level((float)i / Rate, held) * noise;
        }
    }

    /// <summary>The mix as a clip, scaled so its loudest sample is exactly <paramref name="peak"/>: every clip
    /// then sits at the loudness chosen for it, however many notes overlap.</summary>
    public AudioClip ToClip(string name, float peak)
    {
        var samples = _samples[.._length];
        float loudest = 0;
        foreach (float s in samples) loudest = MathF.Max(loudest, MathF.Abs(s));
        if (loudest > 0)
            for (int i = 0; i < samples.Length; i++) samples[i] *= peak / loudest;
        return new AudioClip(name, samples);
    }

    // One sample of silence past the last note, so a clip always ends on zero.
    Span<float> Claim(float start, float duration)
    {
        int first = (int)MathF.Round(start * Rate);
        int count = (int)MathF.Ceiling(duration * Rate);
        int end = first + count + 1;
        if (end > _samples.Length) Array.Resize(ref _samples, Math.Max(end, _samples.Length * 2));
        _length = Math.Max(_length, end);
        return _samples.AsSpan(first, count);
    }
}

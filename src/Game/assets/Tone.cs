using System.Numerics;
using Sudoku.Engine.Audio;

namespace Sudoku.Game.assets;

/// <summary>One note as the synthesiser plays it. Any stretch of it can be made on its own, so long music is made
/// a chunk at a time while it plays instead of being held whole.</summary>
public readonly record struct Tone(float Start, float MidiNote, float Held, float Volume, Envelope Envelope,
    Waveform Waveform = Waveform.Sine, float CutoffHz = 0)
{
    const int Rate = AudioMixer.SampleRate;

    // The filter forgets its past within a few hundred samples (far less than a millisecond above 300 Hz), so a
    // stretch started this far early matches one made from the note's start.
    const int FilterWarmUp = 512;

    // Samples made at once: a few kilobytes on the stack.
    const int BlockLength = 256;

    public int FirstSample => (int)MathF.Round(Start * Rate);
    public int SampleLength => (int)MathF.Ceiling(Envelope.Length(Held) * Rate);
    public int EndSample => FirstSample + SampleLength;

    /// <summary>Adds the part of the note that falls in <paramref name="target"/>, whose first element is sample
    /// <paramref name="targetStart"/> of the whole sound.</summary>
    public void AddInto(Span<float> target, int targetStart)
    {
        int from = Math.Max(0, targetStart - FirstSample);
        int to = Math.Min(SampleLength, targetStart + target.Length - FirstSample);
        if (from >= to) return;
        int begin = CutoffHz > 0 ? Math.Max(0, from - FilterWarmUp) : from;
        float frequency = Synth.Frequency(MidiNote);
        var sound = target[(FirstSample + from - targetStart)..];
        if (Waveform == Waveform.Sine) Add(new SineWave(frequency, begin), begin, from, to, sound);
        else Add(new TriangleWave(frequency, begin), begin, from, to, sound);
    }

    /// <summary>The note's samples from <paramref name="from"/> to <paramref name="to"/> added into
    /// <paramref name="sound"/>, after running the wave and the filter from <paramref name="begin"/> to
    /// <paramref name="from"/> unheard. The envelope goes by its straight pieces, so no sample divides; the wave and
    /// the filter run a block at a time, each in its own quick loop.</summary>
    void Add<TWave>(TWave wave, int begin, int from, int to, Span<float> sound) where TWave : struct, IWave
    {
        bool filtered = CutoffHz > 0;
        var filter = new OnePoleLowPass(filtered ? CutoffHz : 1);
        Span<float> block = stackalloc float[BlockLength];
        for (int i = begin; i < from; i += BlockLength)
        {
            var part = block[..Math.Min(BlockLength, from - i)];
            wave.Fill(part);
            if (filtered) filter.Run(part);
        }
        Span<EnvelopePiece> pieces = stackalloc EnvelopePiece[4];
        int count = Envelope.Pieces(Held, pieces);
        for (int p = 0; p < count; p++)
        {
            int first = Math.Max(from, pieces[p].FirstSample);
            int last = Math.Min(to, p + 1 < count ? pieces[p + 1].FirstSample : to);
            float slope = Volume * pieces[p].Slope, offset = Volume * pieces[p].Offset;
            for (int i = first; i < last; i += BlockLength)
            {
                var part = block[..Math.Min(BlockLength, last - i)];
                wave.Fill(part);
                if (filtered) filter.Run(part);
                AddShaped(sound[(i - from)..], part, i, slope, offset);
            }
        }
    }

    /// <summary>Adds each sample of <paramref name="tone"/>, the note's sample <paramref name="firstSample"/> onwards,
    /// at the envelope's level (slope × sample + offset), several samples at a time.</summary>
    static void AddShaped(Span<float> sound, ReadOnlySpan<float> tone, int firstSample, float slope, float offset)
    {
        int i = 0;
        if (Vector.IsHardwareAccelerated)
        {
            // Whole sample numbers below 2^24, so the vector of them is exact, as each number is in the loop below.
            var sample = new Vector<float>(firstSample) + Vector<float>.Indices;
            var width = new Vector<float>(Vector<float>.Count);
            var slopes = new Vector<float>(slope);
            var offsets = new Vector<float>(offset);
            for (; i + Vector<float>.Count <= tone.Length; i += Vector<float>.Count)
            {
                var target = sound[i..];
                (new Vector<float>(target) + (slopes * sample + offsets) * new Vector<float>(tone[i..])).CopyTo(target);
                sample += width;
            }
        }
        for (; i < tone.Length; i++) sound[i] += (slope * (firstSample + i) + offset) * tone[i];
    }
}

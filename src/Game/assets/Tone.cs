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
    public void AddInto(Span<float> target, int targetStart) => AddInto(target, targetStart, [MidiNote]);

    /// <summary>Adds the note sounded at each of <paramref name="midiNotes"/> at once, a chord under one envelope:
    /// the waves are summed first, so the filter and the envelope run once for them all.</summary>
    public void AddInto(Span<float> target, int targetStart, ReadOnlySpan<float> midiNotes)
    {
        int from = Math.Max(0, targetStart - FirstSample);
        int to = Math.Min(SampleLength, targetStart + target.Length - FirstSample);
        if (from >= to) return;
        int begin = CutoffHz > 0 ? Math.Max(0, from - FilterWarmUp) : from;
        var sound = target[(FirstSample + from - targetStart)..];
        if (Waveform == Waveform.Sine)
        {
            Span<SineWave> sines = stackalloc SineWave[midiNotes.Length];
            for (int k = 0; k < sines.Length; k++) sines[k] = new SineWave(Synth.Frequency(midiNotes[k]), begin);
            Add(sines, begin, from, to, sound);
        }
        else
        {
            Span<TriangleWave> triangles = stackalloc TriangleWave[midiNotes.Length];
            for (int k = 0; k < triangles.Length; k++) triangles[k] = new TriangleWave(Synth.Frequency(midiNotes[k]), begin);
            Add(triangles, begin, from, to, sound);
        }
    }

    /// <summary>The note's samples from <paramref name="from"/> to <paramref name="to"/> added into
    /// <paramref name="sound"/>, after running the waves and the filter from <paramref name="begin"/> to
    /// <paramref name="from"/> unheard. The envelope goes by its straight pieces, so no sample divides; the waves and
    /// the filter run a block at a time, each in its own quick loop.</summary>
    void Add<TWave>(Span<TWave> waves, int begin, int from, int to, Span<float> sound) where TWave : unmanaged, IWave
    {
        bool filtered = CutoffHz > 0;
        var filter = new OnePoleLowPass(filtered ? CutoffHz : 1);
        Span<float> block = stackalloc float[BlockLength], spare = stackalloc float[BlockLength];
        for (int i = begin; i < from; i += BlockLength)
        {
            var part = block[..Math.Min(BlockLength, from - i)];
            FillSum(waves, part, spare);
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
                FillSum(waves, part, spare);
                if (filtered) filter.Run(part);
                AddShaped(sound[(i - from)..], part, i, slope, offset);
            }
        }
    }

    /// <summary>The waves' next samples, added up.</summary>
    static void FillSum<TWave>(Span<TWave> waves, Span<float> into, Span<float> spare) where TWave : unmanaged, IWave
    {
        waves[0].Fill(into);
        for (int k = 1; k < waves.Length; k++)
        {
            var more = spare[..into.Length];
            waves[k].Fill(more);
            int i = 0;
            for (; i + Vector<float>.Count <= into.Length; i += Vector<float>.Count)
                (new Vector<float>(into[i..]) + new Vector<float>(more[i..])).CopyTo(into[i..]);
            for (; i < into.Length; i++) into[i] += more[i];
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

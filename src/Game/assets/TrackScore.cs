using System.Runtime.Intrinsics;
using Sudoku.Engine.Audio;

namespace Sudoku.Game.assets;

/// <summary>A music track as its notes, made into sound a chunk at a time while it plays: minutes of music cost a
/// few kilobytes until they are heard, and the first notes need no waiting.</summary>
public sealed class TrackScore : ISampleSource
{
    readonly Tone[] _tones;
    readonly int[] _toneStarts;
    // The tones made together: those alike but for their pitch (a pad's chord) share one filter and one envelope.
    readonly (Tone Tone, float[] MidiNotes)[] _chords;
    readonly int[] _chordStarts;
    readonly int _longest;
    readonly float _gain;

    /// <summary>Scaled so that even the loudest moment, every overlapping note at its peak, stays below
    /// <paramref name="peak"/>.</summary>
    public TrackScore(IEnumerable<Tone> tones, float peak)
    {
        _tones = [.. tones.OrderBy(t => t.FirstSample)];
        _toneStarts = [.. _tones.Select(t => t.FirstSample)];
        _chords = [.. _tones.GroupBy(t => t with { MidiNote = 0 }).Select(g => (g.First(), g.Select(t => t.MidiNote).ToArray()))];
        _chordStarts = [.. _chords.Select(c => c.Tone.FirstSample)];
        _longest = _tones.Length == 0 ? 0 : _tones.Max(t => t.SampleLength);
        SampleCount = _tones.Length == 0 ? 0 : _tones.Max(t => t.EndSample) + 1;
        float loudest = LoudestOverlap();
        _gain = loudest > 0 ? peak / loudest : 0;
    }

    public int SampleCount { get; }

    public void Render(int first, Span<float> into)
    {
        into.Clear();
        int end = first + into.Length;
        for (int i = FirstSounding(_chordStarts, first); i < _chords.Length && _chordStarts[i] < end; i++)
            _chords[i].Tone.AddInto(into, first, _chords[i].MidiNotes);
        Scale(into, _gain);
    }

    static void Scale(Span<float> samples, float gain)
    {
        int i = 0;
        var scale = Vector128.Create(gain);
        for (; i + 4 <= samples.Length; i += 4) (Vector128.Create(samples[i..]) * scale).CopyTo(samples[i..]);
        for (; i < samples.Length; i++) samples[i] *= gain;
    }

    // Tones are in order of their start and none is longer than the longest, so nothing sounding at `first` starts
    // before first − longest.
    int FirstSounding(int[] starts, int first)
    {
        int low = 0, high = starts.Length;
        int from = first - _longest;
        while (low < high)
        {
            int middle = (low + high) / 2;
            if (starts[middle] < from) low = middle + 1;
            else high = middle;
        }
        return low;
    }

    // The loudest sum of volumes over the moments when a note begins: a bound on any sample, reached only if every
    // sounding note peaked at once.
    float LoudestOverlap()
    {
        float loudest = 0;
        foreach (var tone in _tones)
        {
            float sum = 0;
            for (int i = FirstSounding(_toneStarts, tone.FirstSample); i < _tones.Length && _tones[i].FirstSample <= tone.FirstSample; i++)
                if (_tones[i].EndSample > tone.FirstSample) sum += _tones[i].Volume;
            loudest = MathF.Max(loudest, sum);
        }
        return loudest;
    }
}

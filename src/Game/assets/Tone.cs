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
        var filter = CutoffHz > 0 ? new OnePoleLowPass(CutoffHz) : null;
        int begin = filter is null ? from : Math.Max(0, from - FilterWarmUp);
        var oscillator = new Oscillator(Synth.Frequency(MidiNote), Waveform, begin);
        int offset = FirstSample - targetStart;
        for (int i = begin; i < to; i++)
        {
            float tone = oscillator.Next();
            if (filter is not null) tone = filter.Next(tone);
            if (i >= from) target[offset + i] += Volume * Envelope.Level((float)i / Rate, Held) * tone;
        }
    }
}

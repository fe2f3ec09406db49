/*
 * Checks the synthesiser's arithmetic and the samples it renders. Note numbers and scale degrees
 * are compared with known values, and the envelope shapes are probed at chosen times. The last two
 * tests add a sound to a new Synth, turn it into a clip, and judge it from the samples alone by
 * zero crossings, peak level and repeatability.
 */
using Sudoku.Engine.Audio;
using Sudoku.Game.assets;

namespace Sudoku.Game.Tests.assets;

public class SynthTests
{
    [Theory]
    [InlineData(69, 440)]
    [InlineData(81, 880)]
    [InlineData(57, 220)]
    [InlineData(60, 261.626f)]
    public void Midi_notes_are_equal_tempered_from_a_440(int note, float hertz) =>
        Assert.Equal(hertz, Synth.Frequency(note), 2);

    [Theory]
    [InlineData(0, 60)]
    [InlineData(1, 62)]
    [InlineData(2, 64)]
    [InlineData(3, 67)]
    [InlineData(4, 69)]
    [InlineData(5, 72)]
    [InlineData(-1, 57)]
    [InlineData(-5, 48)]
    [InlineData(-6, 45)]
    public void Pentatonic_degrees_climb_c_d_e_g_a_through_the_octaves(int degree, int midi) =>
        Assert.Equal(midi, Pentatonic.Note(degree));

    public static TheoryData<string, Envelope> Envelopes => new()
    {
        { "pluck", Envelope.Pluck },
        { "bell", Envelope.Bell },
        { "pad", Envelope.Pad },
    };

    [Theory]
    [MemberData(nameof(Envelopes))]
    public void An_envelope_starts_and_ends_at_silence_and_peaks_at_full(string name, Envelope envelope)
    {
        // The note is held 0.1 s past attack and decay, so the probe 0.01 s before release falls
        // on the sustain level.
        float held = envelope.Attack + envelope.Decay + 0.1f;
        Assert.Equal(0, envelope.Level(0, held));
        Assert.Equal(1, envelope.Level(envelope.Attack, held), 3);
        Assert.Equal(envelope.Sustain, envelope.Level(held - 0.01f, held), 3);
        Assert.Equal(0, envelope.Level(envelope.Length(held), held));
        // The 1e-6 slack lets an envelope with zero sustain pass, since 0 < 0 would fail.
        Assert.True(envelope.Level(held + envelope.Release / 2, held) < envelope.Sustain + 1e-6f, name);
    }

    [Theory]
    [InlineData(Waveform.Sine)]
    [InlineData(Waveform.Triangle)]
    public void A_held_note_sounds_at_its_pitch_and_stays_within_its_volume(Waveform waveform)
    {
        var synth = new Synth();
        synth.Note(0, 69, 1, 0.5f, new Envelope(0.01f, 0.01f, 1, 0.01f), waveform);
        var samples = synth.ToClip("a", 0.5f).Samples;
        int second = AudioMixer.SampleRate;
        int crossings = 0;
        // A sample of exactly zero is not counted on arrival, only when the next one leaves it, so
        // a crossing through zero counts once.
        for (int i = 1; i < second; i++)
            if (Math.Sign(samples[i - 1]) != Math.Sign(samples[i]) && samples[i] != 0) crossings++;
        // Note 69 is 440 Hz and crosses zero twice a cycle, so one second gives about 880.
        Assert.InRange(crossings, 876, 884);
        Assert.Equal(0.5f, samples.Max(MathF.Abs), 4);
    }

    [Fact]
    public void Filtered_noise_is_the_same_every_time_and_fades_in_and_out()
    {
        float[] Make()
        {
            var synth = new Synth();
            synth.FilteredNoise(0, 0.1f, 1, new Envelope(0.02f, 0, 1, 0.02f), 500, 3000, seed: 9);
            return synth.ToClip("noise", 0.3f).Samples;
        }
        var first = Make();
        Assert.Equal(first, Make());
        Assert.Equal(0, first[0]);
        Assert.Equal(0, first[^1]);
        // The peak matches the 0.3 given to ToClip, not the 1 given to the noise.
        Assert.Equal(0.3f, first.Max(MathF.Abs), 4);
    }
}

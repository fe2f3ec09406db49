using Sudoku.Engine.Audio;

namespace Sudoku.Game.assets;

/// <summary>How one music track goes: chords (MIDI notes) played in turn, two bars each, for a number of rounds, under
/// a pentatonic melody that wanders by small steps. The melody is chosen by hashing, so a plan always makes the same
/// track. The track starts from silence and lets its last chord die away before it ends, so it loops without a click.</summary>
public sealed record TrackPlan(string Name, int BeatsPerMinute, int[][] Chords, int Rounds, uint Seed,
    float NoteChance, float Brightness)
{
    const int BeatsPerChord = 8;
    // No sample can pass this; notes seldom peak together, so the loudest moments come to about 0.2.
    const float Peak = 0.5f;

    float Beat => 60f / BeatsPerMinute;
    float ChordLength => BeatsPerChord * Beat;
    int ChordCount => Chords.Length * Rounds;

    /// <summary>The track, made while it plays.</summary>
    public AudioClip Compose() => new(Name, new TrackScore([.. Pads(), .. Melody()], Peak));

    IEnumerable<Tone> Pads()
    {
        for (int index = 0; index < ChordCount; index++)
        {
            var chord = Chords[index % Chords.Length];
            // Each chord's release overlaps the next one's attack, so the pad never dips between them.
            float start = index * ChordLength;
            foreach (int note in chord)
                yield return new Tone(start, note, ChordLength, 0.12f, Envelope.Pad, Waveform.Triangle, 500 * Brightness);
            yield return new Tone(start, chord[0] - 12, ChordLength, 0.18f, Envelope.Pad);
        }
    }

    IEnumerable<Tone> Melody()
    {
        int degree = 5;
        // The last chord carries no melody, so the track ends on the pad fading out.
        int beats = (ChordCount - 1) * BeatsPerChord;
        for (int beat = 0; beat < beats; beat++)
        {
            if (Noise.Hash(beat, 0, Seed) >= NoteChance) continue;
            degree = Math.Clamp(degree + Step(beat), 2, 9);
            int note = Pentatonic.Note(degree);
            yield return new Tone(beat * Beat, note, 0.6f, 0.16f, Envelope.Bell);
            yield return new Tone(beat * Beat, note + 12, 0.2f, 0.03f * Brightness, Envelope.Bell);
        }
    }

    // Mostly steps of one degree, sometimes two, up or down alike.
    int Step(int beat)
    {
        float roll = Noise.Hash(beat, 1, Seed);
        int size = roll < 0.15f ? 0 : roll < 0.8f ? 1 : 2;
        return Noise.Hash(beat, 2, Seed) < 0.5f ? -size : size;
    }
}

/*
 * Synthesises the effects in code and hands them out as a list indexed by effect number. Each
 * builder adds notes or filtered noise to its own Synth, then ToClip scales the mix to a chosen
 * peak. Volumes inside a builder therefore only set the balance between its notes, and the last
 * argument to ToClip sets the loudness. Phrase and Glide hold the patterns that several effects
 * share.
 */
using Sudoku.Engine.Audio;
using Sudoku.Game.settings;

namespace Sudoku.Game.assets;

/// <summary>The game's eight sound effects, made from notes of C major pentatonic. Each sits at the effect number the
/// effects player is asked for.</summary>
public static class SoundEffects
{
    const int C5 = Pentatonic.C4 + 12;

    /// <summary>The clips in the order of their effect numbers.</summary>
    public static IReadOnlyList<AudioClip> Create()
    {
        // Slots start null, so a new effect number needs an assignment here as well.
        var clips = new AudioClip[EffectNumber.Count];
        clips[EffectNumber.Tap] = Tap();
        clips[EffectNumber.Ready] = ReadyChime();
        clips[EffectNumber.GameOver] = GameOver();
        clips[EffectNumber.Win] = WinFanfare();
        clips[EffectNumber.PanelOpen] = PanelOpen();
        clips[EffectNumber.Hint] = HintSparkle();
        clips[EffectNumber.Eraser] = EraserSwish();
        clips[EffectNumber.PanelClose] = PanelClose();
        return clips;
    }

    static AudioClip Tap()
    {
        var synth = new Synth(0.15f);
        // Degree 2 above C5 is 72 + 4 = 76, an E; the quieter note an octave up adds brightness.
        synth.Note(0, Pentatonic.Note(2, C5), 0.01f, 1, Envelope.Pluck);
        synth.Note(0, Pentatonic.Note(2, C5) + 12, 0.005f, 0.2f, Envelope.Pluck);
        return synth.ToClip("Tap", 0.3f);
    }

    static AudioClip ReadyChime() =>
        Phrase("Ready", [0, 2, 3, 5], 0.08f, C5, Envelope.Bell with { Decay = 0.4f, Release = 0.3f }, 0.4f);

    static AudioClip GameOver()
    {
        var synth = new Synth(1.2f);
        int[] falling = [3, 2, 1, 0];
        var sigh = new Envelope(0.02f, 0.2f, 0.6f, 0.2f);
        for (int i = 0; i < falling.Length; i++)
        {
            float held = i == falling.Length - 1 ? 0.35f : 0.15f;
            synth.Note(i * 0.2f, Pentatonic.Note(falling[i]), held, 1, sigh, Waveform.Triangle, 1200);
        }
        return synth.ToClip("Game over", 0.4f);
    }

    static AudioClip WinFanfare()
    {
        var synth = new Synth(1.2f);
        int[] rising = [0, 2, 3];
        for (int i = 0; i < rising.Length; i++)
            synth.Note(i * 0.1f, Pentatonic.Note(rising[i], C5), 0.08f, 0.8f, Envelope.Bell with { Release = 0.15f });
        var ring = new Envelope(0.01f, 0.5f, 0.35f, 0.35f);
        // The chord enters at 0.3 s, one step after the last rising note at 0.2 s.
        foreach (int degree in (int[])[0, 2, 3, 5])
            synth.Note(0.3f, Pentatonic.Note(degree, C5), 0.5f, 0.5f, ring, Waveform.Triangle, 2500);
        return synth.ToClip("Win", 0.45f);
    }

    /// <summary>
    /// Degree -2 falls in the octave below: 72 - 12 + 7 = 67, a G, so the pair rises to C5 and
    /// PanelClose reverses it.
    /// </summary>
    static AudioClip PanelOpen() => Glide("Panel open", [-2, 0]);

    static AudioClip PanelClose() => Glide("Panel close", [0, -2]);

    static AudioClip HintSparkle() =>
        Phrase("Hint", [5, 7, 8, 10], 0.045f, C5, Envelope.Bell with { Decay = 0.2f, Sustain = 0.05f, Release = 0.2f },
            0.3f);

    static AudioClip EraserSwish()
    {
        var synth = new Synth(0.3f);
        // The cutoff rises from 600 towards 2400 Hz across the burst; the fixed seed repeats the
        // same noise on each call.
        synth.FilteredNoise(0, 0.12f, 1, new Envelope(0.06f, 0.06f, 0.5f, 0.1f), 600, 2400, seed: 6);
        return synth.ToClip("Eraser", 0.3f);
    }

    static AudioClip Glide(string name, int[] degrees)
    {
        var synth = new Synth(0.3f);
        var soft = new Envelope(0.01f, 0.1f, 0.3f, 0.1f);
        for (int i = 0; i < degrees.Length; i++)
            synth.Note(i * 0.07f, Pentatonic.Note(degrees[i], C5), 0.05f, 1, soft, Waveform.Triangle, 1800);
        return synth.ToClip(name, 0.25f);
    }

    static AudioClip Phrase(string name, int[] degrees, float spacing, int tonic, Envelope envelope, float peak)
    {
        var synth = new Synth(1);
        for (int i = 0; i < degrees.Length; i++)
        {
            int note = Pentatonic.Note(degrees[i], tonic);
            synth.Note(i * spacing, note, envelope.Attack + envelope.Decay, 1, envelope);
            // A faint octave overtone with a third of the decay, so it fades before the main note.
            synth.Note(i * spacing, note + 12, 0.02f, 0.15f, envelope with { Decay = envelope.Decay / 3 });
        }
        return synth.ToClip(name, peak);
    }
}

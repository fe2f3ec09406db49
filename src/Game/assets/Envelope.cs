using Sudoku.Engine.Audio;

namespace Sudoku.Game.assets;

/// <summary>Attack, decay, sustain and release, in seconds (sustain is a level 0..1). Rises from 0 and falls back
/// to exactly 0, so a note never clicks at either end.</summary>
public readonly record struct Envelope(float Attack, float Decay, float Sustain, float Release)
{
    /// <summary>A quick soft pluck, for taps.</summary>
    public static readonly Envelope Pluck = new(0.003f, 0.08f, 0, 0.04f);

    /// <summary>A struck bell that rings on, for chimes and melody.</summary>
    public static readonly Envelope Bell = new(0.005f, 0.6f, 0.15f, 0.5f);

    /// <summary>A slow swell, for pads.</summary>
    public static readonly Envelope Pad = new(1.8f, 1.5f, 0.7f, 2.5f);

    /// <summary>How long a note held for <paramref name="held"/> seconds sounds, release included.</summary>
    public float Length(float held) => held + Release;

    /// <summary>The level at <paramref name="time"/> seconds into a note held for <paramref name="held"/> seconds.</summary>
    public float Level(float time, float held)
    {
        if (time <= 0 || time >= held + Release) return 0;
        if (time < held) return Holding(time);
        return Holding(held) * (1 - (time - held) / Release);
    }

    /// <summary>The level of a note held for <paramref name="held"/> seconds as straight pieces over its samples,
    /// in order: the attack, the decay, the sustain and the release, each starting at the first sample that
    /// <see cref="Level"/> puts in it. Four pieces at most; gives how many.</summary>
    public int Pieces(float held, Span<EnvelopePiece> pieces)
    {
        int count = 0;
        pieces[count++] = Piece(0, 1 / Attack, 0);
        if (Attack < held) pieces[count++] = Piece(Attack, -(1 - Sustain) / Decay, 1 + (1 - Sustain) * Attack / Decay);
        if (Attack + Decay < held) pieces[count++] = Piece(Attack + Decay, 0, Sustain);
        float top = Holding(held);
        pieces[count++] = Piece(held, -top / Release, top * (1 + held / Release));
        return count;
    }

    static EnvelopePiece Piece(float startSeconds, float slopePerSecond, float levelAtZero) =>
        new(FirstSampleFrom(startSeconds), slopePerSecond / AudioMixer.SampleRate, levelAtZero);

    /// <summary>The first sample whose time, as <see cref="Level"/> is given it, is at or past <paramref name="seconds"/>.</summary>
    static int FirstSampleFrom(float seconds)
    {
        int sample = Math.Max(0, (int)(seconds * AudioMixer.SampleRate) - 2);
        while ((float)sample / AudioMixer.SampleRate < seconds) sample++;
        return sample;
    }

    float Holding(float time)
    {
        if (time < Attack) return time / Attack;
        if (time < Attack + Decay) return 1 - (1 - Sustain) * (time - Attack) / Decay;
        return Sustain;
    }
}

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

    float Holding(float time)
    {
        if (time < Attack) return time / Attack;
        if (time < Attack + Decay) return 1 - (1 - Sustain) * (time - Attack) / Decay;
        return Sustain;
    }
}

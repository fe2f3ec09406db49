/*
 * Computes a decaying sine wave sample by sample and wraps it in a clip, so no sound file is read.
 */
using Sudoku.Engine.Audio;

namespace Sudoku.Game.Assets;

/// <summary>A short soft sine "tick" made in code.</summary>
public static class TickSound
{
    public static AudioClip Create(float frequency = 880f, float seconds = 0.06f)
    {
        int n = (int)(seconds * AudioMixer.SampleRate);
        var samples = new float[n];
        for (int i = 0; i < n; i++)
        {
            float t = i / (float)AudioMixer.SampleRate;
            // Ramps up over 96 samples to avoid a starting click, then decays to about 0.03 by
            // 0.06 s.
            float envelope = MathF.Min(1f, i / 96f) * MathF.Exp(-t * 60f);
            samples[i] = 0.4f * envelope * MathF.Sin(2 * MathF.PI * frequency * t);
        }
        return new AudioClip("tick", samples);
    }
}

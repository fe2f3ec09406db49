using System.Runtime.CompilerServices;
using Sudoku.Engine.Audio;

namespace Sudoku.Game.assets;

/// <summary>The rounder-than-square triangle, from a number of samples into it. It starts a quarter turn in, where
/// it crosses zero on its way down, like the sine's start; its phase is kept within one turn, so no sample needs
/// a rounding call.</summary>
public struct TriangleWave : IWave
{
    readonly double _phaseStep;
    double _phase;

    public TriangleWave(float frequency, int startSample = 0)
    {
        _phaseStep = frequency / (double)AudioMixer.SampleRate;
        double turns = 0.25 + _phaseStep * startSample;
        _phase = turns - Math.Floor(turns);
    }

    public float Next()
    {
        float value = Value(_phase);
        _phase = Wrap(_phase + _phaseStep);
        return value;
    }

    /// <summary>Four phases a sample apart, each moved four steps at a time, side by side (below 12 kHz, where four
    /// steps stay within a turn).</summary>
    public void Fill(Span<float> into)
    {
        int i = 0;
        double fourSteps = 4 * _phaseStep;
        if (into.Length >= 4 && fourSteps < 1)
        {
            double p0 = _phase, p1 = Wrap(p0 + _phaseStep), p2 = Wrap(p1 + _phaseStep), p3 = Wrap(p2 + _phaseStep);
            for (; i + 4 <= into.Length; i += 4)
            {
                into[i] = Value(p0);
                into[i + 1] = Value(p1);
                into[i + 2] = Value(p2);
                into[i + 3] = Value(p3);
                p0 = Wrap(p0 + fourSteps);
                p1 = Wrap(p1 + fourSteps);
                p2 = Wrap(p2 + fourSteps);
                p3 = Wrap(p3 + fourSteps);
            }
            _phase = p0;
        }
        for (; i < into.Length; i++) into[i] = Next();
    }

    // Asked for: the native build left these as calls in the hottest loop of the music.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static float Value(double phase) => (float)(4 * Math.Abs(phase - 0.5) - 1);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static double Wrap(double phase) => phase >= 1 ? phase - 1 : phase;
}

using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;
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
    /// steps stay within a turn), two to a vector.</summary>
    public void Fill(Span<float> into)
    {
        int i = 0;
        double fourSteps = 4 * _phaseStep;
        if (into.Length >= 4 && fourSteps < 1)
        {
            double p0 = _phase, p1 = Wrap(p0 + _phaseStep), p2 = Wrap(p1 + _phaseStep), p3 = Wrap(p2 + _phaseStep);
            i = FillFour(into, Vector128.Create(p0, p1), Vector128.Create(p2, p3), fourSteps);
        }
        for (; i < into.Length; i++) into[i] = Next();
    }

    /// <summary>The four phases in two vectors: the same sums as one at a time, so the same samples. Gives how many
    /// samples it made.</summary>
    int FillFour(Span<float> into, Vector128<double> low, Vector128<double> high, double fourSteps)
    {
        var step = Vector128.Create(fourSteps);
        int i = 0;
        for (; i + 4 <= into.Length; i += 4)
        {
            Vector128.Narrow(Value(low), Value(high)).CopyTo(into[i..]);
            low = Wrap(low + step);
            high = Wrap(high + step);
        }
        _phase = low.GetElement(0);
        return i;
    }

    static Vector128<double> Value(Vector128<double> phase) =>
        Vector128.Create(4.0) * Vector128.Abs(phase - Vector128.Create(0.5)) - Vector128<double>.One;

    static Vector128<double> Wrap(Vector128<double> phase) =>
        Vector128.ConditionalSelect(Vector128.GreaterThanOrEqual(phase, Vector128<double>.One), phase - Vector128<double>.One, phase);

    // Asked for: the native build left these as calls in the hottest loop of the music.
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static float Value(double phase) => (float)(4 * Math.Abs(phase - 0.5) - 1);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static double Wrap(double phase) => phase >= 1 ? phase - 1 : phase;
}

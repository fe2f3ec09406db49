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
        float value = (float)(4 * Math.Abs(_phase - 0.5) - 1);
        _phase += _phaseStep;
        if (_phase >= 1) _phase -= 1;
        return value;
    }
}

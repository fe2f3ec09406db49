using Sudoku.Engine.Audio;

namespace Sudoku.Game.assets;

/// <summary>One running waveform, from phase zero or from a number of samples into it. The sine turns a unit vector
/// by a fixed angle each sample instead of calling sin, which keeps long music tracks quick to make.</summary>
public struct Oscillator
{
    readonly Waveform _waveform;
    readonly double _cosStep, _sinStep, _phaseStep;
    double _x, _y, _phase = 0.25;

    public Oscillator(float frequency, Waveform waveform, int startSample = 0)
    {
        _waveform = waveform;
        _phaseStep = frequency / (double)AudioMixer.SampleRate;
        (_sinStep, _cosStep) = Math.SinCos(2 * Math.PI * _phaseStep);
        double turns = _phaseStep * startSample;
        (_y, _x) = Math.SinCos(2 * Math.PI * (turns - Math.Floor(turns)));
        _phase += turns;
    }

    public float Next() => _waveform == Waveform.Sine ? NextSine() : NextTriangle();

    float NextSine()
    {
        float value = (float)_y;
        (_x, _y) = (_x * _cosStep - _y * _sinStep, _x * _sinStep + _y * _cosStep);
        return value;
    }

    // Starts a quarter turn in, where the triangle crosses zero on its way down, like the sine's start.
    float NextTriangle()
    {
        float value = (float)(4 * Math.Abs(_phase - Math.Floor(_phase) - 0.5) - 1);
        _phase += _phaseStep;
        return value;
    }
}

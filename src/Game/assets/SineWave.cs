using Sudoku.Engine.Audio;

namespace Sudoku.Game.assets;

/// <summary>A sine from phase zero, or from a number of samples into it. It turns a unit vector by a fixed angle
/// each sample instead of calling sin, which keeps long music tracks quick to make.</summary>
public struct SineWave : IWave
{
    readonly double _cosStep, _sinStep;
    double _x, _y;

    public SineWave(float frequency, int startSample = 0)
    {
        double phaseStep = frequency / (double)AudioMixer.SampleRate;
        (_sinStep, _cosStep) = Math.SinCos(2 * Math.PI * phaseStep);
        double turns = phaseStep * startSample;
        (_y, _x) = Math.SinCos(2 * Math.PI * (turns - Math.Floor(turns)));
    }

    public float Next()
    {
        float value = (float)_y;
        (_x, _y) = (_x * _cosStep - _y * _sinStep, _x * _sinStep + _y * _cosStep);
        return value;
    }
}

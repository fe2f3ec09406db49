using System.Runtime.Intrinsics;
using Sudoku.Engine.Audio;

namespace Sudoku.Game.assets;

/// <summary>A sine from phase zero, or from a number of samples into it. It turns a unit vector by a fixed angle
/// each sample instead of calling sin, which keeps long music tracks quick to make.</summary>
public struct SineWave : IWave
{
    readonly double _cosStep, _sinStep, _cosFourSteps, _sinFourSteps;
    double _x, _y;

    public SineWave(float frequency, int startSample = 0)
    {
        double phaseStep = frequency / (double)AudioMixer.SampleRate;
        (_sinStep, _cosStep) = Math.SinCos(2 * Math.PI * phaseStep);
        (_sinFourSteps, _cosFourSteps) = Math.SinCos(8 * Math.PI * phaseStep);
        double turns = phaseStep * startSample;
        (_y, _x) = Math.SinCos(2 * Math.PI * (turns - Math.Floor(turns)));
    }

    public float Next()
    {
        float value = (float)_y;
        (_x, _y) = (_x * _cosStep - _y * _sinStep, _x * _sinStep + _y * _cosStep);
        return value;
    }

    /// <summary>Four vectors a sample apart, each turned by four steps at a time: none waits on another's turn, so
    /// the processor turns them side by side, two to a vector.</summary>
    public void Fill(Span<float> into)
    {
        int i = 0;
        if (into.Length >= 4)
        {
            double x0 = _x, y0 = _y;
            var (x1, y1) = Turn(x0, y0, _cosStep, _sinStep);
            var (x2, y2) = Turn(x1, y1, _cosStep, _sinStep);
            var (x3, y3) = Turn(x2, y2, _cosStep, _sinStep);
            i = FillFour(into, (Vector128.Create(x0, x1), Vector128.Create(y0, y1)), (Vector128.Create(x2, x3), Vector128.Create(y2, y3)));
        }
        for (; i < into.Length; i++) into[i] = Next();
    }

    /// <summary>The four vectors as two pairs of lanes, turned by the same sums as one at a time, so the same samples.
    /// Gives how many samples it made.</summary>
    int FillFour(Span<float> into, (Vector128<double> X, Vector128<double> Y) low, (Vector128<double> X, Vector128<double> Y) high)
    {
        var cos = Vector128.Create(_cosFourSteps);
        var sin = Vector128.Create(_sinFourSteps);
        int i = 0;
        for (; i + 4 <= into.Length; i += 4)
        {
            Vector128.Narrow(low.Y, high.Y).CopyTo(into[i..]);
            low = (low.X * cos - low.Y * sin, low.X * sin + low.Y * cos);
            high = (high.X * cos - high.Y * sin, high.X * sin + high.Y * cos);
        }
        (_x, _y) = (low.X.GetElement(0), low.Y.GetElement(0));
        return i;
    }

    static (double X, double Y) Turn(double x, double y, double cos, double sin) => (x * cos - y * sin, x * sin + y * cos);
}

using Sudoku.Engine.Audio;

namespace Sudoku.Game.assets;

/// <summary>The gentlest low-pass filter: each output moves part of the way towards the input. Written as a
/// weighted sum, the step that waits on the last output is one multiply-add.</summary>
public struct OnePoleLowPass(float cutoffHz)
{
    float _coefficient = CoefficientFor(cutoffHz);
    float _output;

    public void SetCutoff(float hz) => _coefficient = CoefficientFor(hz);

    public float Next(float input) => _output = (1 - _coefficient) * _output + _coefficient * input;

    /// <summary>Filters the samples in place, four at a time: the fourth output is reached from the output before
    /// the four in one multiply-add (what the inputs add is summed apart from it), so the chain that waits on the last
    /// output is a quarter as long; the same as <see cref="Next"/> sample by sample, to a millionth.</summary>
    public void Run(Span<float> samples)
    {
        float keep = 1 - _coefficient, take = _coefficient;
        float keep2 = keep * keep, keep3 = keep2 * keep, keep4 = keep3 * keep;
        float output = _output;
        int i = 0;
        for (; i + 4 <= samples.Length; i += 4)
        {
            float in1 = take * samples[i];
            float in2 = keep * in1 + take * samples[i + 1];
            float in3 = keep * in2 + take * samples[i + 2];
            float in4 = keep * in3 + take * samples[i + 3];
            samples[i] = keep * output + in1;
            samples[i + 1] = keep2 * output + in2;
            samples[i + 2] = keep3 * output + in3;
            output = keep4 * output + in4;
            samples[i + 3] = output;
        }
        _output = output;
        for (; i < samples.Length; i++) samples[i] = Next(samples[i]);
    }

    static float CoefficientFor(float cutoffHz) =>
        1 - MathF.Exp(-2 * MathF.PI * cutoffHz / AudioMixer.SampleRate);
}

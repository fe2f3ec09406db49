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

    /// <summary>Filters the samples in place, two at a time: the second output is reached from the output before the
    /// pair in one multiply-add, so the chain that waits on the last output is half as long; the same as
    /// <see cref="Next"/> sample by sample, to a millionth.</summary>
    public void Run(Span<float> samples)
    {
        float keep = 1 - _coefficient, take = _coefficient, keepTwice = keep * keep;
        float output = _output;
        int i = 0;
        for (; i + 2 <= samples.Length; i += 2)
        {
            float first = take * samples[i], second = take * samples[i + 1];
            samples[i] = keep * output + first;
            output = keepTwice * output + (keep * first + second);
            samples[i + 1] = output;
        }
        _output = output;
        for (; i < samples.Length; i++) samples[i] = Next(samples[i]);
    }

    static float CoefficientFor(float cutoffHz) =>
        1 - MathF.Exp(-2 * MathF.PI * cutoffHz / AudioMixer.SampleRate);
}

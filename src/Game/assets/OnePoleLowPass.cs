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

    static float CoefficientFor(float cutoffHz) =>
        1 - MathF.Exp(-2 * MathF.PI * cutoffHz / AudioMixer.SampleRate);
}

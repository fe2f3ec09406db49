using Sudoku.Engine.Audio;

namespace Sudoku.Game.assets;

/// <summary>The gentlest low-pass filter: each output moves part of the way towards the input.</summary>
public sealed class OnePoleLowPass(float cutoffHz)
{
    float _coefficient = CoefficientFor(cutoffHz);
    float _output;

    public void SetCutoff(float hz) => _coefficient = CoefficientFor(hz);

    public float Next(float input) => _output += _coefficient * (input - _output);

    static float CoefficientFor(float cutoffHz) =>
        1 - MathF.Exp(-2 * MathF.PI * cutoffHz / AudioMixer.SampleRate);
}

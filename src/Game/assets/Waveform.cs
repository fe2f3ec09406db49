namespace Sudoku.Game.assets;

/// <summary>The synthesiser's oscillators: pure sine, and the rounder-than-square triangle.</summary>
public enum Waveform
{
    Sine,
    Triangle,
}

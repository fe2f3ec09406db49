namespace Sudoku.Game.assets;

/// <summary>A running waveform, one sample at a time.</summary>
public interface IWave
{
    float Next();
}

namespace Sudoku.Game.assets;

/// <summary>A running waveform, one sample at a time or a stretch at a time.</summary>
public interface IWave
{
    float Next();

    /// <summary>The next samples, as many as <paramref name="into"/> holds: what as many calls of <see cref="Next"/>
    /// would give, to a millionth.</summary>
    void Fill(Span<float> into);
}

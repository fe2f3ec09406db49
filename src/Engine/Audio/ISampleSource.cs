namespace Sudoku.Engine.Audio;

/// <summary>Samples made on demand, for clips too long to keep whole in memory (music). The same range must give
/// the same samples every time, since a source may seek back.</summary>
public interface ISampleSource
{
    int SampleCount { get; }

    /// <summary>Writes samples <paramref name="first"/> onwards into <paramref name="into"/>, zeros past the end.</summary>
    void Render(int first, Span<float> into);
}

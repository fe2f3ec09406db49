namespace Sudoku.Game.assets;

/// <summary>C major pentatonic (C D E G A), the one key every sound of the game is in, so any two sounds that
/// overlap still agree.</summary>
public static class Pentatonic
{
    /// <summary>Middle C.</summary>
    public const int C4 = 60;

    static readonly int[] Steps = [0, 2, 4, 7, 9];

    /// <summary>The MIDI note of scale degree <paramref name="degree"/> counted from <paramref name="tonic"/>;
    /// degrees 5, 10, … are the tonic an octave, two octaves up, and negative degrees go down.</summary>
    public static int Note(int degree, int tonic = C4)
    {
        int octave = (int)Math.Floor(degree / (double)Steps.Length);
        return tonic + 12 * octave + Steps[degree - octave * Steps.Length];
    }
}

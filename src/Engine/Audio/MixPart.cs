namespace Sudoku.Engine.Audio;

/// <summary>Which sound a pull from the mixer makes: all of it, what must be heard promptly (effects: one-shots and
/// the clips not mixed ahead), or the clips mixed ahead (music).</summary>
public enum MixPart
{
    All,
    Prompt,
    Ahead,
}

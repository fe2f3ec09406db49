using Sudoku.Engine.Audio;
using Sudoku.Game.assets;

namespace Sudoku.Game.screens;

/// <summary>What the program passes to the screens when it starts.</summary>
public sealed record GameSettings
{
    public Game_Modes StartMode { get; init; } = Game_Modes.Easy;
    public bool ContinueSavedGame { get; init; }

    /// <summary>Makes the eight effect clips; tests may pass something cheaper.</summary>
    public Func<AudioClip[]> Effects { get; init; } = () => SoundEffects.Create().ToArray();
}

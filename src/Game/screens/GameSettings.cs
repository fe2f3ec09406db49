using Sudoku.Engine.Audio;
using Sudoku.Game.assets;

namespace Sudoku.Game.screens;

/// <summary>What the program passes to the screens when it starts.</summary>
public sealed record GameSettings
{
    public string? Language { get; init; }

    static AudioClip[]? _effects;

    /// <summary>Gives the eight effect clips, made once: every screen brings an effects player, though only the
    /// first stays. Tests may pass something cheaper.</summary>
    public Func<AudioClip[]> Effects { get; init; } = () => _effects ??= SoundEffects.Create().ToArray();
}

using System.Numerics;
using Sudoku.Engine.Audio;
using Sudoku.Engine.Layout;
using Sudoku.Engine.Localization;
using Sudoku.Game.assets;
using Sudoku.Game.common;
using Sudoku.Game.game_flow;
using Sudoku.Game.printing;
using Sudoku.Game.settings;

namespace Sudoku.Game.screens;

/// <summary>What the program passes to the screens when it starts.</summary>
public sealed record GameSettings
{
    /// <summary>The canvas every screen is laid out on: 1080 × 1920 in a tall window, 1800 × 1080 in a wide one.</summary>
    public static CanvasFit Canvas { get; } = new(new Vector2(1080, 1920), new Vector2(1800, 1080));

    public string? Language { get; init; }

    /// <summary>The phrases in every language; those beside the program unless a test brings its own.</summary>
    public Translations Translations { get; init; } = Phrases.Default;

    /// <summary>A puzzle to play at once as a Custom game, given on the command line.</summary>
    public PuzzleToStart? StartPuzzle { get; init; }

    /// <summary>Where printed sheets go; without it, printing says that it cannot print.</summary>
    public IDocuments? Documents { get; init; }

    static AudioClip[]? _effects;

    /// <summary>Gives the eight effect clips, made once: every screen brings an effects player, though only the
    /// first stays. Tests may pass something cheaper.</summary>
    public Func<AudioClip[]> Effects { get; init; } = () => _effects ??= SoundEffects.Create().ToArray();

    /// <summary>Whether the screens have been opened before in this run; shared by the objects kept across them.</summary>
    public IsSceneOpenedTheFirstTime ScreensOpened { get; } = new();

    static IReadOnlyList<AudioClip>? _music;

    /// <summary>Gives the music tracks, composed once; they are made into sound only while they play.</summary>
    public Func<IReadOnlyList<AudioClip>> Music { get; init; } = () => _music ??= MusicTracks.Create();
}

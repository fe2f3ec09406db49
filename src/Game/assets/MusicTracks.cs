/*
 * Holds the chord tables and track plans, and composes each plan into a clip on request.
 */
using Sudoku.Engine.Audio;

namespace Sudoku.Game.assets;

/// <summary>The background music: quiet pads and a wandering melody, all in C major like the effects.</summary>
public static class MusicTracks
{
    static readonly int[] C = [60, 64, 67];
    static readonly int[] Am = [57, 60, 64];
    static readonly int[] F = [53, 57, 60];
    static readonly int[] G = [55, 59, 62];
    static readonly int[] Dm = [50, 53, 57];

    /// <summary>
    /// Must stay below the chord arrays: static fields are initialised in textual order, so above
    /// them it would take nulls.
    /// </summary>
    public static readonly IReadOnlyList<TrackPlan> Plans =
    [
        new("Morning Tea", 76, [C, Am, F, G], Rounds: 7, Seed: 101, NoteChance: 0.45f, Brightness: 1.4f),
        new("Quiet Garden", 64, [Am, F, C, G], Rounds: 6, Seed: 202, NoteChance: 0.35f, Brightness: 1.1f),
        new("Evening Lanterns", 58, [F, C, Dm, Am], Rounds: 5, Seed: 303, NoteChance: 0.3f, Brightness: 0.8f),
    ];

    /// <summary>
    /// Each call composes the tracks anew.
    /// </summary>
    public static IReadOnlyList<AudioClip> Create() => [.. Plans.Select(plan => plan.Compose())];
}

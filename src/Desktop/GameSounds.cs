using Sudoku.Engine.Audio;
using Sudoku.Game.assets;

namespace Sudoku.Desktop;

/// <summary>The game's sound effects, which the first screen takes, and its music, which the menu takes, made on other
/// threads from the start: each is tens of milliseconds of synthesis that the screens would otherwise wait for.</summary>
public sealed record GameSounds(Task<AudioClip[]> Effects, Task<IReadOnlyList<AudioClip>> Music)
{
    public static GameSounds MakeInBackground() =>
        new(Task.Run(() => SoundEffects.Create().ToArray()), Task.Run(MusicTracks.Create));
}

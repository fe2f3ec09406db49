/*
 * Restores the stored track, position and pause state, then polls the audio source on fixed steps
 * to notice when a track has ended. Creation loads the track and seeks; start then applies the
 * stored pause, and Enable runs both phases again. Track changes go through PlayNewTrack, which
 * refuses while the player is paused or disabled. A track change is not stored by itself: it
 * reaches the preferences with the next pause, resume, focus loss or disabling.
 */
using Sudoku.Engine.Audio;
using Sudoku.Engine.Objects;
using Sudoku.Engine.Rendering;
using Sudoku.Engine.Storage;
using Sudoku.Engine.UI;
using Sudoku.Game.common;

namespace Sudoku.Game.settings;

/// <summary>The background music: a playlist with previous, next and pause, which remembers its track, its position
/// (in samples) and whether it was paused across runs, and steps on to the next track when one ends.</summary>
public sealed class MusicPlayer : Component
{
    public List<AudioClip> Tracks = new();
    public AudioSource PlayingAudioClips = null!;
    public float DelayForCheckingIfTrackWasFinishedInSeconds = 0.5f;
    public Text TextWithTrackName = null!;
    public Image ImageOfPauseButton = null!;
    public Picture? PauseButtonSpriteWhenMusicOn;
    public Picture? PauseButtonSpriteWhenMusicOff;
    public int IndexOfCurrentTrack;
    /// <summary>
    /// The delay as a count of fixed steps, rounded down: 0.5 s at a step of 0.125 s gives 4.
    /// </summary>
    public int DelayForCheckingIfTrackWasFinishedInFixedDeltaTime;
    public int CounterForDelayForCheckingIfTrackWasFinished;
    public bool IsMusicStopped;
    public bool IsDisabled;
    bool isPaused;
    /// <summary>
    /// Holds the stored pause between creation and start. Setting IsPaused at load time would make
    /// PlayNewTrack refuse the restored track.
    /// </summary>
    public bool ShouldBePaused;

    public const string TrackIndexKey = PrefKeys.TrackIndex;
    public const string AudioTimeKey = PrefKeys.AudioTime;
    public const string IsMusicPausedNowKey = PrefKeys.IsMusicPausedNow;

    /// <summary>
    /// Setting this only records the state and swaps the button's picture; Pause and Resume act on
    /// the source.
    /// </summary>
    public bool IsPaused
    {
        get => isPaused;
        set
        {
            isPaused = value;
            ImageOfPauseButton.Sprite = value ? PauseButtonSpriteWhenMusicOff : PauseButtonSpriteWhenMusicOn;
        }
    }

    protected override void OnCreate() => RunCreationSteps();

    protected override void OnStart() => RunStartSteps();

    /// <summary>
    /// Wraps at the end: with three tracks, 2 leads to 0. An empty playlist yields index 0, which
    /// PlayNewTrack rejects.
    /// </summary>
    public void PlayNextTrack() => PlayNewTrack(IndexOfCurrentTrack + 1 < Tracks.Count ? IndexOfCurrentTrack + 1 : 0);

    public void PlayPreviousTrack() => PlayNewTrack(IndexOfCurrentTrack - 1 < 0 ? Tracks.Count - 1 : IndexOfCurrentTrack - 1);

    public void Pause()
    {
        PlayingAudioClips.Pause();
        IsPaused = true;
        Save();
    }

    public void Resume()
    {
        PlayingAudioClips.PlayOn();
        IsPaused = false;
        Save();
    }

    public void ChangePauseState()
    {
        if (IsPaused) Resume();
        else Pause();
    }

    /// <summary>Ends playing by itself for the life of this player; next, previous and resume still work.</summary>
    public void StopMusic()
    {
        PlayingAudioClips.Stop();
        IsMusicStopped = true;
    }

    public void Save()
    {
        // While disabled, the values stored by Disable stay untouched.
        if (IsDisabled) return;
        var prefs = World.Prefs;
        prefs.SetInt(TrackIndexKey, IndexOfCurrentTrack);
        prefs.SetInt(AudioTimeKey, PlayingAudioClips.TimeSamples);
        prefs.SetInt(IsMusicPausedNowKey, IsPaused ? 1 : 0);
        prefs.Save();
    }

    public void Disable()
    {
        // Must precede the flag, which turns later saves into no-ops, including the one in
        // OnDisable.
        Save();
        IsDisabled = true;
        GameObject.SetActive(false);
    }

    public void Enable()
    {
        GameObject.SetActive(true);
        // Cleared before the creation steps, or PlayNewTrack would refuse to start the track.
        IsDisabled = false;
        RunCreationSteps();
        RunStartSteps();
    }

    protected override void OnFixedStep()
    {
        // The counter stays at its limit once reached, so the check below then runs on each fixed
        // step until a focus loss restarts the wait.
        if (CounterForDelayForCheckingIfTrackWasFinished < DelayForCheckingIfTrackWasFinishedInFixedDeltaTime)
        {
            CounterForDelayForCheckingIfTrackWasFinished++;
            return;
        }
        // A silent source means an ended track only if no flag explains the silence.
        if (!PlayingAudioClips.IsPlaying && !IsMusicStopped && !IsPaused && !IsDisabled) PlayNextTrack();
    }

    protected override void OnFocusChange(bool hasFocus)
    {
        if (hasFocus) return;
        Save();
        CounterForDelayForCheckingIfTrackWasFinished = 0;
    }

    protected override void OnDisable() => Save();

    void RunCreationSteps()
    {
        DelayForCheckingIfTrackWasFinishedInFixedDeltaTime =
            (int)(DelayForCheckingIfTrackWasFinishedInSeconds / World.Time.FixedDeltaTime);
        Load(out IndexOfCurrentTrack, out int position, out ShouldBePaused);
        PlayNewTrack(IndexOfCurrentTrack);
        // Comes after PlayNewTrack, which rewinds to sample 0.
        PlayingAudioClips.TimeSamples = position;
    }

    void RunStartSteps()
    {
        if (ShouldBePaused) Pause();
        else Resume();
    }

    /// <summary>A stored track that the playlist does not have (a shorter playlist, a damaged file) starts the
    /// first track from its beginning.</summary>
    void Load(out int currentTrackIndex, out int currentAudioTime, out bool shouldBePaused)
    {
        var prefs = World.Prefs;
        // Read before the index is checked, so a pause stored with an invalid track still applies
        // to track 0.
        shouldBePaused = StoredAsPaused(prefs);
        if (!prefs.HasKey(TrackIndexKey))
        {
            (currentTrackIndex, currentAudioTime) = (0, 0);
            return;
        }
        currentTrackIndex = prefs.GetInt(TrackIndexKey);
        currentAudioTime = prefs.GetInt(AudioTimeKey);
        if (currentTrackIndex >= 0 && currentTrackIndex < Tracks.Count) return;
        World.Log.Write($"Music: stored track {currentTrackIndex} is not in the playlist of {Tracks.Count}; playing track 0.");
        (currentTrackIndex, currentAudioTime) = (0, 0);
    }

    /// <summary>Whether the player will start paused: a pause is only read with a stored track.</summary>
    public static bool StoredAsPaused(PreferencesStore prefs) =>
        prefs.HasKey(TrackIndexKey) && prefs.GetInt(IsMusicPausedNowKey) != 0;

    void PlayNewTrack(int trackIndex)
    {
        // The range check also covers an empty playlist, where any index fails and the source
        // keeps what it had.
        if (IsPaused || IsDisabled || trackIndex < 0 || trackIndex >= Tracks.Count) return;
        var clip = Tracks[trackIndex];
        PlayingAudioClips.Clip = clip;
        IndexOfCurrentTrack = trackIndex;
        TextWithTrackName.Content = clip.Name;
        PlayingAudioClips.TimeSamples = 0;
        PlayingAudioClips.Play();
    }
}

using System.Numerics;
using Sudoku.Engine.Objects;

namespace Sudoku.Engine.UI;

/// <summary>
/// A stand-in for an animation controller: named triggers, each playing one <see cref="AnimationClip"/>.
/// <list type="bullet">
/// <item>A trigger starts its clip from the beginning, replacing any clip that plays; an unknown name does nothing.</item>
/// <item>Every frame moment, the clip's time is the game time since the trigger: the scale follows it linearly, then
/// each moment now due runs once, in order. A moment at 0 s runs in the trigger's frame when this animator's frame
/// moment comes after the trigger, otherwise in the next frame.</item>
/// <item>Going inactive ends the clip and puts the scale back to where it was at the trigger, as an animation
/// controller returns to its resting pose, so a panel hidden by its closing clip shows whole when activated again.</item>
/// </list>
/// </summary>
public sealed class Animator : Component
{
    // Frame times are summed floats; without slack a moment at the clip's end would run a frame late.
    const double Slack = 1e-6;

    readonly Dictionary<string, AnimationClip> _clips = new();
    AnimationClip? _playing;
    double _startedAt;
    int _momentsDone;
    Vector3 _restScale;

    /// <summary>Binds a trigger name to the clip it plays.</summary>
    public void AddClip(string trigger, AnimationClip clip) => _clips[trigger] = clip;

    public bool IsPlaying => _playing is not null;

    public void SetTrigger(string name)
    {
        if (!_clips.TryGetValue(name, out var clip)) return;
        if (_playing is null) _restScale = Transform.LocalScale;
        _playing = clip;
        _startedAt = World.Time.Elapsed;
        _momentsDone = 0;
    }

    protected internal override void OnFrame()
    {
        if (_playing is not { } clip) return;
        double elapsed = World.Time.Elapsed - _startedAt + Slack;
        if (clip.EndScale is { } end)
            Transform.LocalScale = Vector3.Lerp(_restScale, new Vector3(end), (float)Math.Min(1, elapsed / clip.Length));
        while (_playing == clip && _momentsDone < clip.Moments.Count && clip.Moments[_momentsDone].Seconds <= elapsed)
            clip.Moments[_momentsDone++].Action();
        if (_playing == clip && elapsed >= clip.Length) _playing = null;
    }

    protected internal override void OnDisable()
    {
        if (_playing is null) return;
        if (_playing.EndScale is not null) Transform.LocalScale = _restScale;
        _playing = null;
    }
}

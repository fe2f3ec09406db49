namespace Sudoku.Engine.UI;

/// <summary>What an <see cref="Animator"/> plays on a trigger: a length in seconds, the uniform scale its object
/// reaches at the end (none leaves the scale alone), and moments that call bound actions at given seconds.</summary>
public sealed class AnimationClip(float length, float? endScale = null)
{
    readonly List<(float Seconds, Action Action)> _moments = new();

    public float Length { get; } = length;
    public float? EndScale { get; } = endScale;

    /// <summary>Moments in time order; moments at the same time keep the order they were added in.</summary>
    public IReadOnlyList<(float Seconds, Action Action)> Moments => _moments;

    /// <summary>Adds a moment; a time past the length is clamped to the end.</summary>
    public AnimationClip At(float seconds, Action action)
    {
        var moment = (Math.Clamp(seconds, 0, Length), action);
        int index = _moments.FindLastIndex(m => m.Seconds <= moment.Item1) + 1;
        _moments.Insert(index, moment);
        return this;
    }
}

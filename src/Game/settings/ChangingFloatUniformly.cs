using Sudoku.Engine.Objects;

namespace Sudoku.Game.settings;

/// <summary>Moves one float from a start to a finish value in equal steps, one per fixed step. Steps run only while
/// the object is active, so a change cut off by deactivation goes on when the object is shown again.</summary>
public abstract class ChangingFloatUniformly : Component
{
    protected int QuantityOfIterations;
    protected int IndexOfCurrentIteration;
    protected float DeltaValueAtOneIteration;
    protected float FinishValue;
    protected Action? OnFinishedChanging;

    public float Value { get; private set; }

    public bool IsChangingNow { get; private set; }

    /// <summary>Starts a change; ignored while one runs. The target first moves on the next fixed step.</summary>
    public void ChangeValue(float startValue, float finishValue, float timeInSeconds, Action? onFinishedChanging)
    {
        if (IsChangingNow) return;
        OnFinishedChanging = onFinishedChanging;
        Value = startValue;
        // A time shorter than one step still takes one step, or the change would never reach its end.
        QuantityOfIterations = Math.Max(1, (int)(timeInSeconds / World.Time.FixedDeltaTime));
        IndexOfCurrentIteration = 0;
        DeltaValueAtOneIteration = (finishValue - startValue) / QuantityOfIterations;
        FinishValue = finishValue;
        IsChangingNow = true;
        WakeForNextStep();
    }

    /// <summary>Shows the value on the target: each step's value while changing, the finish value at the end.</summary>
    protected abstract void ApplyValue(float value);

    protected override void OnFixedStep()
    {
        if (!IsChangingNow) return;
        Value += DeltaValueAtOneIteration;
        IndexOfCurrentIteration++;
        if (IndexOfCurrentIteration == QuantityOfIterations) FinishChanging();
        else ApplyValue(Value);
    }

    /// <summary>Every frame, the steps' own and those between two steps (a sound that ended, a key): the world forgets
    /// a frame's wakes at the next, and the change would stop half way until the next input.</summary>
    protected override void OnFrame()
    {
        if (IsChangingNow) WakeForNextStep();
    }

    /// <summary>A still window sleeps until something is due; a change is, at its next step, though nothing it shows
    /// may have changed yet (a close started by a key).</summary>
    void WakeForNextStep() => World.Time.WakeIn(World.Time.FixedDeltaTime);

    protected override void OnDestroy() => OnFinishedChanging = null;

    void FinishChanging()
    {
        IsChangingNow = false;
        Value = FinishValue;
        ApplyValue(FinishValue);
        OnFinishedChanging?.Invoke();
    }
}

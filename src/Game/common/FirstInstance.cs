using Sudoku.Engine.Objects;

namespace Sudoku.Game.common;

/// <summary>For the one-of-a-kind components that every screen brings a copy of: the first alive one stays.</summary>
public static class FirstInstance
{
    /// <summary>Makes <paramref name="self"/> the instance unless another is alive; then removes self's object and
    /// returns false.</summary>
    public static bool Claim<T>(ClassLevel<T?> instance, T self) where T : Component
    {
        if (instance.Value is { IsDestroyed: false } alive && alive != self)
        {
            self.Destroy(self.GameObject);
            return false;
        }
        instance.Value = self;
        return true;
    }
}

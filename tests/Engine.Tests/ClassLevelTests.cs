using Sudoku.Engine.Hosting;
using Sudoku.Engine.Objects;
using static Sudoku.Engine.Tests.Fixtures.Tree;

namespace Sudoku.Engine.Tests;

/// <summary>Class-level values as a component sees them: each headless game its own, the program's outside every game.</summary>
public sealed class ClassLevelTests
{
    static readonly ClassLevel<int> Count = new(7);

    /// <summary>Adds one to <see cref="Count"/> every frame, as a game's component would touch its class's value.</summary>
    sealed class Counter : Component
    {
        protected override void OnFrame() => Count.Value++;
    }

    static HeadlessHost CountingHost() => Host(Screen("Main", () => [Node("Counter", new Counter())]));

    [Fact]
    public void Games_side_by_side_each_count_from_the_initial_value_and_the_program_keeps_its_own()
    {
        int program = OutsideEveryGame(() => Count.Value = 100);
        using var first = CountingHost();
        using var second = CountingHost();
        first.Frames(3);
        second.Frames(1);
        first.Step();

        // Loading runs a frame of its own.
        Assert.Equal(7 + 1 + 3 + 1, Count.Value);
        second.Step();
        Assert.Equal(7 + 1 + 1 + 1, Count.Value);
        Assert.Equal(program, OutsideEveryGame(() => Count.Value));
    }

    [Fact]
    public void Quitting_one_game_leaves_the_other_entered()
    {
        using var first = CountingHost();
        var second = CountingHost();
        second.Frames(5);
        first.Step();

        second.Dispose();

        Assert.Equal(7 + 1 + 1, Count.Value);
    }

    /// <summary>Runs on a thread that no game's values flowed into.</summary>
    static int OutsideEveryGame(Func<int> read)
    {
        int value = 0;
        var thread = new Thread(() => value = read());
        using (ExecutionContext.SuppressFlow()) thread.Start();
        thread.Join();
        return value;
    }
}

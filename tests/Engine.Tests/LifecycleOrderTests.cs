/*
 * Pins down the order in which components receive creation, enabling, start, fixed-step, frame,
 * disable and destroy moments. Recorders in a small tree write their label and the moment to one
 * shared log, and the tests compare that log with a sequence built from the tree's order. Most of
 * the sequences are exact, so a missing, extra or swapped moment fails. Tests about later events
 * clear the log after the host has started, since starting already loads the first screen and runs
 * a frame.
 */
using Sudoku.Engine.Objects;
using Sudoku.Engine.Tests.Fixtures;
using static Sudoku.Engine.Tests.Fixtures.Tree;

namespace Sudoku.Engine.Tests;

public sealed class LifecycleOrderTests
{
    readonly List<string> _log = new();

    // A (two components) > B > C, then D: depth first, components in order.
    GameObject[] Sample(Action<Recorder>? aCreated = null, Action<Recorder>? aStarted = null) =>
    [
        Node("A", new Recorder(_log, "#1") { WhenCreated = aCreated, WhenStarted = aStarted }, new Recorder(_log, "#2"),
            Node("B", new Recorder(_log), Node("C", new Recorder(_log)))),
        Node("D", new Recorder(_log)),
    ];

    static readonly string[] SampleOrder = ["A#1", "A#2", "B", "C", "D"];

    /// <summary>
    /// Gives one moment for a run of labels, so joining two calls states that the whole first group
    /// comes before the second.
    /// </summary>
    static IEnumerable<string> Each(string moment, params string[] labels) => labels.Select(l => $"{l}:{moment}");

    [Fact]
    public void Load_runs_creation_and_enabling_in_tree_order_then_starts_before_the_first_frame()
    {
        using var host = Host(Screen("One", () => Sample()));

        // Creation and enabling alternate per component, A#1 create, A#1 enable, A#2 create and so
        // on, while starts wait until the whole tree has been enabled.
        var expected = SampleOrder.SelectMany(l => new[] { $"{l}:create", $"{l}:enable" })
            .Concat(Each("start", SampleOrder))
            .Concat(Each("frame", SampleOrder));
        Assert.Equal(expected, _log);
    }

    [Fact]
    public void The_whole_tree_is_built_before_any_creation_runs()
    {
        GameObject? found = null;
        // The lookup runs in the first creation of all, for an object two levels deeper, so it
        // succeeds only if the tree is already complete.
        using var host = Host(Screen("One", () => Sample(aCreated: r => found = r.World.Find("C"))));

        Assert.NotNull(found);
        Assert.Equal("C", found.Name);
    }

    [Fact]
    public void An_object_made_during_a_start_is_created_at_once_and_starts_after_the_queued_starts()
    {
        using var host = Host(Screen("One", () => Sample(aStarted: r => r.GameObject.AddChild(Node("N", new Recorder(_log))))));

        // Step entries are left out because only the order of starts matters here; the last
        // assertion looks at the first frame separately.
        var starts = _log.WithoutSteps().SkipWhile(e => !e.EndsWith(":start", StringComparison.Ordinal));
        string[] expected = ["A#1:start", "N:create", "N:enable", "A#2:start", "B:start", "C:start", "D:start", "N:start"];
        Assert.Equal(expected, starts);
        Assert.True(_log.IndexOf("N:start") < _log.IndexOf("A#1:frame"));
    }

    [Fact]
    public void Fixed_steps_come_before_frame_moments()
    {
        using var host = Host(Screen("One", () => Sample()));
        _log.Clear();

        // This much time is expected to give exactly one fixed step per component.
        host.Step(0.02);

        Assert.Equal(Each("fixed", SampleOrder).Concat(Each("frame", SampleOrder)), _log);
    }

    [Fact]
    public void A_screen_change_disables_every_old_object_before_destroying_any()
    {
        using var host = Host(Screen("One", () => Sample()), Screen("Two", () => [Node("E", new Recorder(_log))]));
        _log.Clear();

        // The request does not take effect at once: the old objects still get their frame moment
        // in the coming step and are removed after it. The new screen is created and enabled in
        // that same step, but its start waits for the next one.
        host.World.Screens.Load("Two");
        host.Step();

        var expected = Each("frame", SampleOrder).Concat(Each("disable", SampleOrder)).Concat(Each("destroy", SampleOrder))
            .Concat(["E:create", "E:enable"]);
        Assert.Equal(expected, _log);
    }

    [Fact]
    public void A_persistent_object_survives_loads_without_being_made_again()
    {
        // P sits under Root, so keeping it must also save it from the destruction of its old
        // parent.
        var keep = new Recorder(_log) { WhenCreated = r => r.World.KeepAcrossScreens(r.GameObject) };
        using var host = Host(Screen("One", () => [Node("Root", Node("P", keep)), Node("D", new Recorder(_log))]),
            Screen("Two", () => [Node("E", new Recorder(_log))]));

        _log.Clear();
        host.World.Screens.Load("Two");
        // Steps of zero time keep fixed steps out of the log. The first swaps the screens, the
        // second starts E and runs its first frame.
        host.Step(0);
        host.Step(0);

        Assert.Equal(["P:frame", "D:frame", "D:disable", "D:destroy", "E:create", "E:enable", "E:start", "P:frame", "E:frame"], _log);
        Assert.Same(keep.GameObject, host.World.Find("P"));
        Assert.True(host.World.IsPersistent(keep.GameObject));
    }

    [Fact]
    public void A_newcomer_that_destroys_itself_on_creation_gets_no_further_moment()
    {
        Recorder? instance = null;
        int builds = 0;
        GameObject Music() => Node("Music",
            new Recorder(_log, $"@{++builds}")
            {
                WhenCreated = r =>
                {
                    // From the second build on, the newcomer destroys its whole object while its
                    // siblings and child are still waiting to be created.
                    if (instance is not null) { r.Destroy(r.GameObject); return; }
                    instance = r;
                    r.World.KeepAcrossScreens(r.GameObject);
                },
            },
            new Recorder(_log, $"@{builds}#2"),
            Node("Child", new Recorder(_log, $"@{builds}")));
        using var host = Host(Screen("One", () => [Music()]));

        host.World.Screens.Load("One");
        host.Frames(2);

        // The filter also matches the second component and the child of the second build, so the
        // expected pair shows that neither got any moment at all.
        var newcomer = _log.Where(e => e.Contains("@2", StringComparison.Ordinal)).ToList();
        Assert.Equal(["Music@2:create", "Music@2:destroy"], newcomer);
        Assert.Single(host.World.Roots);
        Assert.Same(instance!.GameObject, host.World.Find("Music"));
    }

    [Theory]
    [InlineData("A", new[] { "A#1", "A#2", "B", "C" })]
    [InlineData("B", new[] { "B", "C" })]
    public void Deactivating_disables_the_object_and_its_children_and_reactivating_only_enables(string target, string[] affected)
    {
        using var host = Host(Screen("One", () => Sample()));
        var o = host.World.Find(target)!;
        _log.Clear();

        o.SetActive(false);
        host.Step(0);
        o.SetActive(true);
        host.Step(0);

        var unaffected = SampleOrder.Except(affected).ToArray();
        // Disabling happens inside SetActive, before the step, so the affected ones miss that
        // frame. Deactivating A, for example, leaves only D a frame. Coming back gives enable
        // alone, with no second creation or start.
        var expected = Each("disable", affected).Concat(Each("frame", unaffected)).Concat(Each("enable", affected))
            .Concat(Each("frame", SampleOrder));
        Assert.Equal(expected, _log);
    }

    [Fact]
    public void Quitting_disables_everything_before_destroying()
    {
        var keep = new Recorder(_log) { WhenCreated = r => r.World.KeepAcrossScreens(r.GameObject) };
        using var host = Host(Screen("One", () => [Node("P", keep), .. Sample()]));
        _log.Clear();

        // No step follows: quitting has to finish the work itself, and the persistent object is
        // included.
        host.World.Quit();

        string[] all = ["P", .. SampleOrder];
        Assert.Equal(Each("disable", all).Concat(Each("destroy", all)), _log);
    }
}

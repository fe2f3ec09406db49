using System.Collections.Concurrent;
using System.Diagnostics;

namespace Sudoku.Desktop.Tests.Accessibility;

/// <summary>A screen reader's client in the session (atspi_reader.py, through pyatspi as Orca reads): it hears
/// the focus events and is asked for the tree and to press a control by its name.</summary>
public sealed class ScreenReader : IDisposable
{
    readonly Process _process;
    readonly ConcurrentQueue<string> _lines = new();

    public ScreenReader(ScreenReaderSession session)
    {
        var psi = new ProcessStartInfo("/usr/bin/python3", [Path.Combine(AppContext.BaseDirectory, "Accessibility", "atspi_reader.py")])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        foreach (var (name, value) in session.Environment) psi.Environment[name] = value;
        _process = Process.Start(psi)!;
        _process.OutputDataReceived += (_, e) => { if (e.Data is not null) { _lines.Enqueue(e.Data); Wait.Notify(); } };
        _process.ErrorDataReceived += (_, e) => { if (e.Data is not null) { _lines.Enqueue("stderr: " + e.Data); Wait.Notify(); } };
        _process.BeginOutputReadLine();
        _process.BeginErrorReadLine();
        Wait.Until("the screen reader to find the game", () => _lines.Contains("READY"), Heard);
    }

    /// <summary>The focus events heard so far, "push button Stay", oldest first.</summary>
    public List<string> Focuses => _lines.Where(l => l.StartsWith("EVENT focus ", StringComparison.Ordinal)).Select(l => l["EVENT focus ".Length..]).ToList();

    /// <summary>Waits until an object is heard to take <paramref name="name"/> (the event a change on the screen sends),
    /// then returns the tree, which then holds it. Reading the tree again and again instead could end its wait on a
    /// tree read before the frame that made the change, and would load a busy machine with questions.</summary>
    public List<string> TreeOnceRenamed(string role, string name)
    {
        Wait.Until($"the {role} \"{name}\" heard", () => _lines.Contains($"EVENT name {role} {name}"), Heard);
        return Tree();
    }

    /// <summary>The whole tree, one object a line, indented two spaces a level.</summary>
    public List<string> Tree()
    {
        int ends = _lines.Count(l => l == "END");
        Send("tree");
        Wait.Until("the tree", () => _lines.Count(l => l == "END") > ends, Heard);
        var all = _lines.ToList();
        int end = Enumerable.Range(0, all.Count).Where(i => all[i] == "END").ElementAt(ends);
        int start = ends == 0 ? 0 : Enumerable.Range(0, all.Count).Where(i => all[i] == "END").ElementAt(ends - 1) + 1;
        return all.GetRange(start, end - start).Where(l => l.StartsWith("| ", StringComparison.Ordinal)).Select(l => l[2..]).ToList();
    }

    /// <summary>Waits for a tree that <paramref name="holds"/> says is the one expected, and returns it.</summary>
    public List<string> TreeWhen(string awaited, Func<List<string>, bool> holds)
    {
        List<string> tree = [];
        Wait.Until(awaited, () => holds(tree = Tree()), () => string.Join("\n", tree));
        return tree;
    }

    /// <summary>Does the action of the first object of that name, as a reader's "activate" does.</summary>
    public bool Press(string name)
    {
        bool Answer(string line) => line.StartsWith($"PRESSED {name} ", StringComparison.Ordinal);
        int before = _lines.Count(Answer);
        Send("press " + name);
        Wait.Until($"the press of {name}", () => _lines.Count(Answer) > before, Heard);
        return _lines.Last(Answer).EndsWith("True", StringComparison.Ordinal);
    }

    /// <summary>What a reader moving by rows and columns finds: "TABLE rows columns name row column" for the first
    /// table's cell at <paramref name="row"/>, <paramref name="column"/>, from 0.</summary>
    public string TableCell(int row, int column)
    {
        int before = _lines.Count(l => l.StartsWith("TABLE ", StringComparison.Ordinal));
        Send($"table {row} {column}");
        Wait.Until("the table's answer", () => _lines.Count(l => l.StartsWith("TABLE ", StringComparison.Ordinal)) > before, Heard);
        return _lines.Last(l => l.StartsWith("TABLE ", StringComparison.Ordinal));
    }

    public string Heard() => string.Join("\n", _lines);

    void Send(string command)
    {
        _process.StandardInput.WriteLine(command);
        _process.StandardInput.Flush();
    }

    public void Dispose()
    {
        try
        {
            if (!_process.HasExited) _process.Kill(entireProcessTree: true);
            _process.WaitForExit(2000);
        }
        catch (InvalidOperationException) { }
        _process.Dispose();
    }
}

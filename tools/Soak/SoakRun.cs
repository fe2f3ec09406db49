using Sudoku.Engine.Hosting;
using Sudoku.Engine.Objects;
using Sudoku.Game;
using Sudoku.Game.common;
using Sudoku.Game.screens;

namespace Sudoku.Soak;

/// <summary>
/// The real game, headless, played by a <see cref="SoakPlayer"/> for a number of steps from one seed, so a run can
/// be repeated exactly. A step is one action and then time: mostly one frame, sometimes up to a few seconds.
/// Now and then the game is killed (its files are what is left on disk, as after kill -9) or closed properly, and
/// started again; the menu must then offer exactly the game that was on disk. After every step the
/// <see cref="SoakChecks"/> must hold.
/// </summary>
public sealed class SoakRun : IDisposable
{
    const double Frame = 1.0 / 60;

    readonly int _seed;
    readonly string _folder;
    readonly Random _random;
    readonly SoakPlayer _player;
    readonly SoakChecks _checks;
    readonly Queue<string> _recent = new();
    readonly HashSet<string> _screens = [];
    readonly HashSet<string> _panels = [];
    HeadlessHost _host;
    string? _lastScreen;
    int _crashes;
    int _restarts;

    public SoakRun(int seed, string folder)
    {
        _seed = seed;
        _folder = folder;
        Directory.CreateDirectory(folder);
        _random = new Random(seed);
        _player = new SoakPlayer(_random);
        _checks = new SoakChecks(folder);
        _host = Start(_random.Next());
    }

    /// <summary>Runs <paramref name="steps"/> steps; a broken invariant or an exception ends the run with a
    /// <see cref="SoakFailedException"/> that names the seed, the step and the last actions.</summary>
    public SoakReport Run(long steps, Action<SoakReport>? progress = null)
    {
        for (long step = 1; step <= steps; step++)
        {
            try
            {
                Step();
                _checks.AfterStep(_host.World);
            }
            catch (Exception e)
            {
                throw new SoakFailedException($"seed {_seed}, step {step}: {e.Message}\nlast actions:\n  {string.Join("\n  ", _recent)}\n{e}");
            }
            if (progress is not null && step % 100_000 == 0) progress(Report(step));
        }
        return Report(steps);
    }

    public void Dispose()
    {
        _host.Dispose();
        _checks.Dispose();
    }

    SoakReport Report(long steps) =>
        new(_seed, steps, _checks.Games, _checks.Wins, _checks.Losses, _crashes, _restarts, _screens, _panels);

    void Step()
    {
        int roll = _random.Next(10_000);
        if (roll < 20) Restart(kill: true);
        else if (roll < 30 || _host.Platform.QuitCalls > 0) Restart(kill: false);
        else Remember(_player.Act(_host.World));
        PassTime();
        NoticeScreen();
    }

    void PassTime()
    {
        int roll = _random.Next(100);
        if (roll < 75) _host.Step(Frame);
        else if (roll < 96) _host.Step(0.05 + _random.NextDouble() * 0.3);
        else _host.Run(1 + _random.NextDouble() * 5, 1.0 / 30);
    }

    void NoticeScreen()
    {
        var screen = _host.World.Screens.ActiveName;
        if (screen is not null && _host.World.FindPath("Canvas") is { } canvas)
            foreach (var panel in canvas.Children.Where(c => c.ActiveSelf && c.Name.EndsWith("Panel", StringComparison.Ordinal)))
                _panels.Add(screen + "/" + panel.Name);
        if (screen is null || screen == _lastScreen) return;
        _lastScreen = screen;
        _screens.Add(screen);
        if (screen != ScreenNames.GamePlay) return;
        _player.Careful = !_player.Careful;
        // A careless game is one that can be lost: the keyboard lets the walk press the settings' mistake switch, and
        // with counting left off no game would be lost again, so a careless player counts mistakes.
        if (!_player.Careful) _host.World.Prefs.SetInt(PrefKeys.MistakeCount, 1);
    }

    /// <summary>Ends the game, killed (only what is on disk now survives) or closed properly, and starts it again;
    /// the menu must offer the game on disk as Continue.</summary>
    void Restart(bool kill)
    {
        Remember(kill ? "kill -9 and start again" : "close and start again");
        var files = Directory.GetFiles(_folder).ToDictionary(f => f, File.ReadAllBytes);
        _host.Dispose();
        if (kill)
        {
            foreach (var file in Directory.GetFiles(_folder)) File.Delete(file);
            foreach (var (file, bytes) in files) File.WriteAllBytes(file, bytes);
            _crashes++;
        }
        else _restarts++;
        bool saved = File.Exists(Path.Combine(_folder, Sudoku.Game.game_flow.Config.file));
        _checks.ForgetGame();
        _host = Start(_random.Next());
        for (int frame = 0; frame < 600 && _host.World.Screens.ActiveName != ScreenNames.Menu; frame++) _host.Step(Frame);
        _host.Step(0);
        bool offered = _host.World.FindPath("Canvas/ContinueButton")?.ActiveSelf ?? false;
        if (offered != saved)
            throw new SoakFailedException(saved ? "the game on disk is not offered after a restart" : "a game is offered with none on disk");
    }

    HeadlessHost Start(int seed)
    {
        var host = new HeadlessHost(world => SudokuGame.Install(world, new GameSettings()), _folder, seed);
        host.Load(SudokuGame.FirstScreen);
        _lastScreen = null;
        return host;
    }

    void Remember(string action)
    {
        _recent.Enqueue(action);
        while (_recent.Count > 12) _recent.Dequeue();
    }
}

using SDL;
using Sudoku.Engine.Hosting;
using Sudoku.Engine.Rendering;
using Sudoku.Engine.Services;
using Sudoku.Game.board;
using Sudoku.Game.common;
using Sudoku.Game.game_flow;
using Sudoku.Game.screens;
using static SDL.SDL3;

namespace Sudoku.Desktop.Tests.Rendering;

/// <summary>The software renderer keeps its last picture and draws only the part that changed: the picture it keeps
/// must be the one a whole redraw would give, or the window slowly loses what the changed part overlaps.</summary>
[Collection(HeadlessGame.Name)]
public sealed unsafe class PartRedrawTests : IDisposable
{
    readonly string _dir = Directory.CreateTempSubdirectory("sudoku-part-redraw-").FullName;
    static readonly Task<FontSet> Fonts = FontSet.LoadInBackground();

    static readonly Dictionary<string, Action<HeadlessHost>> Moves = new()
    {
        // The wide board's clock sits right under the top bar's buttons, whose tiles its area cuts through.
        ["the clock ticking"] = host => host.Run(1),
        ["a square selected"] = host => host.World.Tap(Square(host, 40)),
        ["a digit entered"] = host => { host.World.Tap(Square(host, 0)); host.Tap("Canvas/NumberButtons/5"); },
        ["the pause panel sliding in"] = host => { host.Tap("Canvas/TopBar/PauseButton"); host.Frames(6); },
        ["night mode on"] = host => { host.Tap("Canvas/TopBar/NightButton"); host.Frames(3); },
    };

    public static TheoryData<int, int, string> Changes => new()
    {
        { 1280, 720, "the clock ticking" },
        { 540, 960, "the clock ticking" },
        { 1280, 720, "a square selected" },
        { 1920, 1080, "a square selected" },
        { 540, 960, "a digit entered" },
        { 1280, 720, "the pause panel sliding in" },
        { 540, 960, "the pause panel sliding in" },
        { 1280, 720, "night mode on" },
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void A_part_drawn_again_gives_the_picture_of_the_whole_drawn_again(int width, int height, string change)
    {
        using var host = Board(width, height);
        var before = host.World.BuildDrawList();
        Moves[change](host);
        host.Step();
        AssertKeptIsWhole(before, host.World.BuildDrawList(), width, height, change);
    }

    static readonly Dictionary<string, Action<HeadlessHost>> Motions = new()
    {
        // The strips fall apart from each other, each redrawn in a part of its own, over the shade and under the card.
        ["the win's confetti falling"] = host => { Game_Events.On_Board_Complete_Method(); host.Run(1); },
        ["the pause panel's shade fading in"] = host => { host.Tap("Canvas/TopBar/PauseButton"); host.Frames(3); },
    };

    [Theory]
    [InlineData(540, 960, "the win's confetti falling")]
    [InlineData(1280, 720, "the win's confetti falling")]
    [InlineData(540, 960, "the pause panel's shade fading in")]
    public void A_frame_of_a_motion_drawn_in_parts_gives_the_picture_of_the_whole_drawn_again(int width, int height, string motion)
    {
        using var host = Board(width, height);
        Motions[motion](host);
        var before = host.World.BuildDrawList();
        host.Step();
        AssertKeptIsWhole(before, host.World.BuildDrawList(), width, height, motion);
    }

    HeadlessHost Board(int width, int height)
    {
        var host = new HeadlessHost(world => Sudoku.Game.SudokuGame.Install(world, new GameSettings()), _dir);
        host.Resize(width, height);
        host.Load(ScreenNames.Menu);
        Difficulty_Level.instance!.Set_Game_Mode(Game_Modes.Easy);
        host.Load(ScreenNames.GamePlay);
        host.Run(2);
        return host;
    }

    static void AssertKeptIsWhole(DrawList before, DrawList after, int width, int height, string change)
    {
        Assert.False(after.SameAs(before), $"Nothing changed after {change}.");

        using var kept = new Picture(width, height);
        kept.Draw(before, null);
        kept.Draw(after, after.ChangedAreas(before));
        using var whole = new Picture(width, height);
        whole.Draw(after, null);

        var (differing, first) = kept.Compare(whole, tolerance: 8);
        Assert.True(differing == 0, $"After {change} at {width}x{height}, {differing} pixels differ from a whole redraw, the first at {first}.");
    }

    static Sudoku.Engine.Objects.GameObject Square(HeadlessHost host, int index) => host.Get<Grid>("Canvas/Board/Grid").grid_squares[index];

    /// <summary>An SDL software renderer drawing into memory, as the window's does into the window.</summary>
    sealed class Picture : IDisposable
    {
        readonly SDL_Surface* _surface;
        readonly SDL_Renderer* _sdl;
        readonly SdlRenderer _renderer;

        public Picture(int width, int height)
        {
            _surface = SDL_CreateSurface(width, height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
            _sdl = SDL_CreateSoftwareRenderer(_surface);
            Assert.True(_sdl is not null, SDL_GetError());
            _renderer = new SdlRenderer(_sdl, new ListLog(), Fonts, new PicturePixels(), width, height);
        }

        public void Draw(DrawList list, IReadOnlyList<RectF>? parts)
        {
            _renderer.Draw(list, parts);
            SDL_RenderPresent(_sdl);
        }

        public (int count, string first) Compare(Picture other, int tolerance)
        {
            int count = 0;
            string first = "";
            for (int y = 0; y < _surface->h; y++)
            {
                var a = new ReadOnlySpan<byte>((byte*)_surface->pixels + y * _surface->pitch, _surface->w * 4);
                var b = new ReadOnlySpan<byte>((byte*)other._surface->pixels + y * other._surface->pitch, _surface->w * 4);
                for (int i = 0; i < a.Length; i++)
                {
                    if (Math.Abs(a[i] - b[i]) <= tolerance) continue;
                    if (count++ == 0) first = $"({i / 4}, {y})";
                    i |= 3;
                }
            }
            return (count, first);
        }

        public void Dispose()
        {
            _renderer.Dispose();
            SDL_DestroyRenderer(_sdl);
            SDL_DestroySurface(_surface);
        }
    }

    public void Dispose()
    {
        try { Directory.Delete(_dir, recursive: true); }
        catch (IOException) { }
    }
}

/*
 * Checks the renderer's own blending, scaling, filling and clipping against either a result worked
 * out in the test or SDL's drawing of the same thing. The lowest-level tests call the blend
 * routines on a bare surface and read its pixels back; others draw whole lists through two
 * SoftwarePicture objects, or one stretched picture through two StretchTarget objects, and count
 * the pixels that differ. Random input comes from fixed seeds, so a failure repeats with the same
 * data. Surfaces and renderers are native memory, freed in finally blocks or by Dispose even when
 * an assertion throws.
 */
using SDL;
using Sudoku.Desktop.Rendering;
using Sudoku.Desktop.Rendering.Software;
using Sudoku.Engine;
using Sudoku.Engine.Rendering;
using static SDL.SDL3;

namespace Sudoku.Desktop.Tests.Rendering;

/// <summary>The software renderer blends tinted pictures and glyphs itself, large pictures drawn at another size, and
/// paints opaque fills: the blend must be the one SDL's would be, and each must land on the pixels SDL would put it
/// on, or a tinted digit would sit a pixel off its square.</summary>
public sealed unsafe class TintedCopyTests
{
    /// <summary>
    /// Red, green, blue and alpha of the tint: unchanged, coloured but opaque, half of everything,
    /// nearly invisible, and alpha zero, where the blend must leave the colours underneath as they
    /// were.
    /// </summary>
    public static TheoryData<float, float, float, float> Tints => new()
    {
        { 1, 1, 1, 1 },
        { 0.3f, 0.6f, 0.9f, 1 },
        { 0.5f, 0.5f, 0.5f, 0.5f },
        { 1, 0.2f, 0, 0.05f },
        { 1, 1, 1, 0 },
    };

    [Theory]
    [MemberData(nameof(Tints))]
    public void The_blend_is_the_exact_one_within_a_step_and_leaves_the_padding_byte(float r, float g, float b, float a)
    {
        // 37 pixels a row: whole vectors and a tail that is blended one pixel at a time.
        const int Width = 37, Height = 3;
        var random = new Random(7);
        var source = new uint[Width * Height];
        var under = new uint[Width * Height];
        for (int i = 0; i < source.Length; i++)
        {
            // The upper bound is exclusive, so 1L << 32 lets the value reach 0xFFFFFFFF and the
            // alpha byte take its full range.
            source[i] = (uint)random.NextInt64(0, 1L << 32);
            under[i] = (uint)random.NextInt64(0, 1L << 32);
        }
        // Random alpha is rarely 255, so one pixel is forced opaque to have that case in the data.
        source[0] |= 0xFF000000;
        var surface = SDL_CreateSurface(Width, Height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
        try
        {
            // Copied row by row because the surface's pitch may be wider than Width * 4 bytes.
            for (int y = 0; y < Height; y++)
                under.AsSpan(y * Width, Width).CopyTo(new Span<uint>((byte*)surface->pixels + y * surface->pitch, Width));
            fixed (uint* s = source)
                TintedCopy.Blend(surface, new SDL_Rect { w = Width, h = Height }, (byte*)s, Width * 4, new Color(r, g, b, a));

            for (int y = 0; y < Height; y++)
            for (int x = 0; x < Width; x++)
            {
                int i = y * Width + x;
                uint got = ((uint*)((byte*)surface->pixels + y * surface->pitch))[x];
                Assert.Equal(under[i] >> 24, got >> 24);
                // The source isn't premultiplied: its colour is scaled by the tint and then by
                // this combined alpha. A channel of 200 under tint 0.5, with source alpha 255 and
                // tint alpha 0.5, over 100 gives 200 * 0.5 * 0.5 + 100 * 0.5 = 100.
                float alpha = (source[i] >> 24) / 255f * a;
                // Blue comes first because shift 0 reads the lowest byte of an ARGB word, which is
                // blue.
                float[] tint = [b, g, r];
                for (int channel = 0; channel < 3; channel++)
                {
                    int shift = 8 * channel;
                    float exact = ((source[i] >> shift) & 0xFF) * tint[channel] * alpha + ((under[i] >> shift) & 0xFF) * (1 - alpha);
                    Assert.True(Math.Abs(((got >> shift) & 0xFF) - exact) <= 2,
                        $"Pixel {x},{y} channel {channel}: {(got >> shift) & 0xFF} where the exact blend is {exact:F1}.");
                }
            }
        }
        finally
        {
            SDL_DestroySurface(surface);
        }
    }

    [Theory]
    [InlineData(0, 0, 6, 4, false)]
    [InlineData(3, 1, 2, 3, false)]
    [InlineData(0, 0, 6, 4, true)]
    public void A_picture_drawn_at_twice_its_size_takes_each_pixel_from_the_nearest_of_its_own(int x, int y, int w, int h, bool halfBlue)
    {
        // Three by two pixels, the last clear, drawn over six by four at (1, 1), only the part (x, y, w, h) of that
        // place redrawn, untinted or with its blue halved.
        uint[] source = [0xFF102030, 0xFF405060, 0xFF708090, 0xFFA0B0C0, 0xFFD0E0F0, 0x00010203];
        var surface = SDL_CreateSurface(8, 6, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
        try
        {
            // The whole picture's place decides which source pixel goes where; the area only
            // limits what is written. Redrawing a part must therefore give the same pixels as
            // drawing it all.
            var at = new SDL_Rect { x = 1, y = 1, w = 6, h = 4 };
            var area = new SDL_Rect { x = 1 + x, y = 1 + y, w = w, h = h };
            fixed (uint* s = source)
                ScaledTintedCopy.Blend(surface, at, area, (byte*)s, 3 * 4, 3, 2, halfBlue ? new Color(1, 1, 0.5f) : Color.White);

            for (int py = 0; py < 6; py++)
            for (int px = 0; px < 8; px++)
            {
                uint got = ((uint*)((byte*)surface->pixels + py * surface->pitch))[px] & 0xFFFFFF;
                bool inside = px >= area.x && px < area.x + area.w && py >= area.y && py < area.y + area.h;
                // Undoes the offset of 1 and the doubling: pixel (4, 1) takes index 0 * 3 + 1, and
                // (5, 3) takes 1 * 3 + 2 = 5, the clear one. The inside check must come first,
                // since (0 - 1) / 2 truncates to 0 and would pick a real pixel for column 0.
                uint taken = inside ? source[(py - 1) / 2 * 3 + (px - 1) / 2] : 0;
                // A clear or untouched pixel stays at the new surface's zero. The blues in the
                // source are even, so halving is exact: 0x102030 becomes 0x102018.
                uint expected = taken >> 24 == 0 ? 0 : halfBlue ? (taken & 0xFFFF00) | (taken & 0xFF) / 2 : taken & 0xFFFFFF;
                Assert.True(expected == got, $"Pixel {px},{py} is {got:X6}, not {expected:X6}.");
            }
        }
        finally
        {
            SDL_DestroySurface(surface);
        }
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1280, 720)]
    public void A_picture_or_glyph_blended_by_the_renderer_lands_where_SDL_puts_it(int width, int height)
    {
        using var board = new BoardFixture(width, height);
        var bySdl = board.Host.World.BuildDrawList();
        // White is left to SDL; a white a hair under it is the renderer's own, and blends to the same pixels. (A
        // plain fill that is not opaque is the renderer's own too, but is placed by its own rounding.)
        var own = new DrawList(bySdl.CanvasWidth, bySdl.CanvasHeight, bySdl.Background);
        var nearlyWhite = new Color(1, 1, 1, 0.9999f);
        // Only white text and pictures are changed. The other commands are the same in both lists,
        // so a difference in the result comes from who drew the white ones.
        foreach (var cmd in bySdl.Commands) own.Add(cmd.Color == Color.White && (cmd.IsText || cmd.Picture is not null) ? cmd with { Color = nearlyWhite } : cmd);
        // Without white text and a white picture in the list, the two drawings would be made the
        // same way and the comparison would prove nothing.
        Assert.Contains(bySdl.Commands, c => c.Color == Color.White && c.IsText);
        Assert.Contains(bySdl.Commands, c => c.Color == Color.White && c.Picture is not null);

        using var expected = new SoftwarePicture(width, height);
        expected.Draw(bySdl, null);
        using var drawn = new SoftwarePicture(width, height);
        drawn.Draw(own, null);

        // The tolerance covers rounding in the blend; a glyph or picture set a pixel off would
        // differ by far more along its edges.
        var (differing, first) = drawn.Compare(expected, tolerance: 2);
        Assert.True(differing == 0, $"At {width}x{height}, {differing} pixels differ from SDL's drawing, the first at {first}.");
    }

    [Theory]
    [InlineData(540, 960)]
    [InlineData(1280, 720)]
    public void An_opaque_fill_painted_by_the_renderer_covers_the_pixels_SDL_fills(int width, int height)
    {
        using var board = new BoardFixture(width, height);
        var list = board.Host.World.BuildDrawList();
        var colour = new Color(0.2f, 0.55f, 0.8f);
        // The board's own squares and lines, and rectangles on every fraction of a pixel, down to a hair's width.
        var random = new Random(3);
        // Positions stop 60 units short of the canvas's far edges and sizes stay below 60, so the
        // random rectangles lie inside it. About half of them are less than one unit wide.
        var rects = list.Commands.Where(c => c is { IsText: false, Picture: null, Color.A: >= 1 }).Select(c => c.Bounds)
            .Concat(Enumerable.Range(0, 200).Select(_ => new RectF(random.NextSingle() * (list.CanvasWidth - 60), random.NextSingle() * (list.CanvasHeight - 60),
                random.NextSingle() * (random.Next(2) == 0 ? 1 : 60), random.NextSingle() * 60)))
            .ToList();
        // The random rectangles alone make 200, so a larger count means the board supplied at
        // least one.
        Assert.True(rects.Count > 200, "The board has no opaque fills.");
        var fills = new DrawList(list.CanvasWidth, list.CanvasHeight, Color.Black);
        foreach (var r in rects) fills.Add(new DrawCommand(Affine.Identity, r, colour));
        var nothing = new DrawList(list.CanvasWidth, list.CanvasHeight, Color.Black);

        using var drawn = new SoftwarePicture(width, height);
        drawn.Draw(fills, null);
        using var expected = new SoftwarePicture(width, height);
        // Drawing an empty list first puts the same black background under SDL's fills as under
        // the renderer's.
        expected.Draw(nothing, null);
        // Draw lists measure y upwards and SDL downwards, so the top edge is the canvas height
        // less YMax: on a canvas 1920 high, a YMax of 1900 becomes y = 20.
        expected.FillBySdl(rects.Select(r => new SDL_FRect { x = r.X, y = list.CanvasHeight - r.YMax, w = r.Width, h = r.Height }),
            new SDL_FColor { r = colour.R, g = colour.G, b = colour.B, a = 1 });

        // Opaque fills involve no blending, so there is no rounding to allow for and the pixels
        // must match exactly.
        var (differing, first) = drawn.Compare(expected, tolerance: 0);
        Assert.True(differing == 0, $"At {width}x{height}, {differing} pixels differ from SDL's fills, the first at {first}.");
    }

    [Theory]
    [InlineData(1, 1, 1, 1)]
    [InlineData(0.3f, 0.6f, 0.9f, 0.8f)]
    public void A_picture_drawn_a_little_larger_or_smaller_is_smoothed_and_blended_as_SDL_does(float r, float g, float b, float a)
    {
        // A button's tile as its card grows in: drawn by SDL on one surface, by the renderer's own blend on the other.
        const int Width = 90, Height = 30;
        var random = new Random(5);
        var pixels = new uint[Width * Height];
        // One pixel in three is made opaque; the rest keep a random alpha, so smoothing mixes
        // neighbours of different alpha.
        for (int i = 0; i < pixels.Length; i++) pixels[i] = (uint)random.NextInt64(0, 1L << 32) | (i % 3 == 0 ? 0xFF000000 : 0);
        var tint = new Color(r, g, b, a);
        // Places are in logical units, which StretchTarget shows at 160 / 200 = 0.8. The 90-pixel
        // width becomes 117.2 * 0.8 = 93.8 pixels in the first and 61.5 * 0.8 = 49.2 in the
        // second, one enlarging and one shrinking.
        foreach (var at in new[] { new SDL_FRect { x = 10.3f, y = 7.6f, w = 117.2f, h = 41.9f }, new SDL_FRect { x = 3, y = 4, w = 61.5f, h = 19.4f } })
        {
            using var bySdl = new StretchTarget(pixels, Width, Height);
            bySdl.DrawBySdl(at, tint);
            using var own = new StretchTarget(pixels, Width, Height);
            own.DrawOwn(at, tint);

            var (differing, first) = own.Compare(bySdl, tolerance: 2);
            Assert.True(differing == 0, $"Drawn at {at.w}x{at.h}, {differing} pixels differ from SDL's, the first at {first}.");
        }
    }

    [Theory]
    [InlineData(1080, 1920, 540, 960)]
    [InlineData(1800, 1440, 1024, 819)]
    [InlineData(1080, 1920, 800, 600)]
    [InlineData(1920, 1080, 2160, 3840)]
    public void A_part_is_painted_within_the_pixels_SDL_clips_it_to(int canvasWidth, int canvasHeight, int width, int height)
    {
        var surface = SDL_CreateSurface(width, height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
        var renderer = SDL_CreateSoftwareRenderer(surface);
        try
        {
            // Letterboxing uses the smaller of the two scales and centres the canvas. For
            // 1080x1920 in 800x600 that is 600 / 1920 = 0.3125, leaving bars at the sides, so the
            // clip has to be both scaled and shifted.
            SDL_SetRenderLogicalPresentation(renderer, canvasWidth, canvasHeight, SDL_RendererLogicalPresentation.SDL_LOGICAL_PRESENTATION_LETTERBOX);
            var presentation = Presentation.Of(renderer)!.Value;
            var random = new Random(11);
            for (int i = 0; i < 200; i++)
            {
                // Parts anywhere, some reaching past the canvas's edges.
                var clip = new SDL_Rect { x = random.Next(-20, canvasWidth), y = random.Next(-20, canvasHeight), w = random.Next(1, 900), h = random.Next(1, 900) };
                SDL_SetRenderClipRect(renderer, &clip);
                // SDL queues its commands, and the clip reaches the surface only when a draw under
                // it is run. The fill and the flush must both come before the surface's clip is
                // read.
                SDL_RenderFillRect(renderer, null);
                SDL_FlushRenderer(renderer);
                SDL_Rect bySdl, empty = default;
                SDL_GetSurfaceClipRect(surface, &bySdl);
                // Rectangles without area may still carry different positions, so on both sides
                // they are replaced by the same empty one before comparing.
                if (bySdl.w <= 0 || bySdl.h <= 0) bySdl = empty;
                var own = presentation.Clip(clip);
                if (own.w == 0 || own.h == 0) own = empty;
                Assert.True((own.x, own.y, own.w, own.h) == (bySdl.x, bySdl.y, bySdl.w, bySdl.h),
                    $"Clip {clip.x},{clip.y} {clip.w}x{clip.h}: SDL clips to {bySdl.x},{bySdl.y} {bySdl.w}x{bySdl.h}, the renderer to {own.x},{own.y} {own.w}x{own.h}.");
            }
        }
        finally
        {
            SDL_DestroyRenderer(renderer);
            SDL_DestroySurface(surface);
        }
    }

    /// <summary>A software renderer on a surface of its own, under a logical presentation of another size, with one
    /// picture made from the pixels.</summary>
    sealed class StretchTarget : IDisposable
    {
        readonly SDL_Surface* _surface = SDL_CreateSurface(160, 100, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
        readonly SDL_Renderer* _renderer;
        readonly SDL_Texture* _texture;

        public StretchTarget(uint[] argb, int width, int height)
        {
            _renderer = SDL_CreateSoftwareRenderer(_surface);
            // Both axes scale by 0.8, so there are no bars, yet whole logical units rarely fall on
            // whole pixels.
            SDL_SetRenderLogicalPresentation(_renderer, 200, 125, SDL_RendererLogicalPresentation.SDL_LOGICAL_PRESENTATION_LETTERBOX);
            _texture = Textures.Create(_renderer, width, height, software: true);
            SDL_SetTextureBlendMode(_texture, SDL_BlendMode.SDL_BLENDMODE_BLEND);
            SDL_SetTextureScaleMode(_texture, SDL_ScaleMode.SDL_SCALEMODE_LINEAR);
            byte* into = Textures.Lock(_texture, out int pitch);
            for (int y = 0; y < height; y++) argb.AsSpan(y * width, width).CopyTo(new Span<uint>(into + y * pitch, width));
            Textures.Unlock(_texture);
            // Gives both targets the same background, whose blue rises by one a row from 0x60 to
            // 0xC3 without carrying into green.
            for (int y = 0; y < _surface->h; y++)
                new Span<uint>((byte*)_surface->pixels + y * _surface->pitch, _surface->w).Fill(0xFF204060u + (uint)y);
        }

        public void DrawBySdl(SDL_FRect at, Color tint)
        {
            SDL_SetTextureColorModFloat(_texture, tint.R, tint.G, tint.B);
            SDL_SetTextureAlphaModFloat(_texture, tint.A);
            SDL_RenderTexture(_renderer, _texture, null, &at);
            // The draw is only queued until this flush, and Compare reads the surface's memory
            // directly.
            SDL_FlushRenderer(_renderer);
        }

        public void DrawOwn(SDL_FRect at, Color tint)
        {
            using var own = new SoftwareShading(_renderer);
            own.BeginFrame();
            // A false result means nothing was drawn here, so it is reported as such instead of as
            // a mass of differing pixels.
            Assert.True(own.TryStretch(_texture, at, tint), "The renderer left the picture to SDL.");
        }

        public (int Count, string First) Compare(StretchTarget other, int tolerance)
        {
            int count = 0;
            string first = "";
            for (int y = 0; y < _surface->h; y++)
            for (int x = 0; x < _surface->w * 4; x++)
            {
                int mine = ((byte*)_surface->pixels)[y * _surface->pitch + x], theirs = ((byte*)other._surface->pixels)[y * other._surface->pitch + x];
                if ((x & 3) == 3 || Math.Abs(mine - theirs) <= tolerance) continue;
                if (count++ == 0) first = $"({x / 4}, {y})";
                // Jumps to the pixel's last byte so that it is counted once: a difference at byte
                // 5 moves x to 7, and the loop goes on at 8, the next pixel.
                x |= 3;
            }
            return (count, first);
        }

        public void Dispose()
        {
            // The texture belongs to the renderer and the renderer draws into the surface, so they
            // are released in that order.
            SDL_DestroyTexture(_texture);
            SDL_DestroyRenderer(_renderer);
            SDL_DestroySurface(_surface);
        }
    }
}

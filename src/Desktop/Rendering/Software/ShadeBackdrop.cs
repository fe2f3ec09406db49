using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using Sudoku.Engine.Rendering;

namespace Sudoku.Desktop.Rendering.Software;

/// <summary>The picture under a panel's shade, kept while the shade is shown. While the commands under it stay the
/// same, a frame of the fading shade or of what moves over it is the kept picture blended once, instead of the whole
/// screen under the panel drawn again: on the software renderer that redraw cost most of such a frame.</summary>
public sealed unsafe class ShadeBackdrop : IDisposable
{
    byte* _pixels;
    nuint _size;
    // A copy still being made on other threads.
    Task? _copying;
    DrawList? _from;
    int _count, _width, _height, _pitch;
    float _scale;

    public byte* Pixels
    {
        get
        {
            Settle();
            return _pixels;
        }
    }

    /// <summary>The index of the last plain translucent fill over the whole canvas (the top shade), or -1.</summary>
    public static int ShadeIndex(DrawList list)
    {
        var commands = list.Commands;
        for (int i = commands.Count - 1; i >= 0; i--)
        {
            var c = commands[i];
            if (c.IsText || c.Picture is not null || c.Color.A >= 1 || c.Color.A <= 0 || c.Transform.M12 != 0 || c.Transform.M21 != 0) continue;
            var b = c.Bounds;
            if (b.X <= 0 && b.Y <= 0 && b.XMax >= list.CanvasWidth && b.YMax >= list.CanvasHeight) return i;
        }
        return -1;
    }

    /// <summary>Whether the kept picture is what the first <paramref name="count"/> commands of the list draw.</summary>
    public bool Holds(SDL_Surface* surface, DrawList list, int count, float scale) =>
        _pixels is not null && _from is { } from && count == _count && scale == _scale
        && surface->w == _width && surface->h == _height && surface->pitch == _pitch && list.SameStart(from, count);

    /// <summary>Copies the surface, which shows the first <paramref name="count"/> commands of the list drawn whole,
    /// but for the <paramref name="mend"/>ed area, whose pixels are given as those commands draw them (the surface
    /// shows more there). <paramref name="later"/>: on other threads while the frame thread waits for the next frame;
    /// the surface must not change before <see cref="Settle"/>.</summary>
    public void Keep(SDL_Surface* surface, DrawList list, int count, float scale, bool later = false,
        (SDL_Rect Area, byte[] Pixels)? mend = null)
    {
        Settle();
        var size = (nuint)((long)surface->h * surface->pitch);
        if (size != _size)
        {
            Release();
            _pixels = (byte*)NativeMemory.Alloc(size);
            _size = size;
        }
        (_from, _count, _scale) = (list, count, scale);
        (_width, _height, _pitch) = (surface->w, surface->h, surface->pitch);
        var from = (nint)surface->pixels;
        if (later) _copying = Task.Run(() => Copy(from, mend));
        else Copy(from, mend);
    }

    /// <summary>In parallel bands: at 4K the copy is 33 MB of memory touched for the first time.</summary>
    void Copy(nint from, (SDL_Rect Area, byte[] Pixels)? mend)
    {
        PixelBands.Run(new RowCopy((byte*)from, _pixels, _pitch), _pitch / 4, _height);
        if (mend is not { } given) return;
        var (area, pixels) = given;
        fixed (byte* rows = pixels)
            for (int y = 0; y < area.h; y++)
                NativeMemory.Copy(rows + (long)y * area.w * 4, _pixels + (long)(area.y + y) * _pitch + area.x * 4L, (nuint)(area.w * 4));
    }

    /// <summary>The pixels of an area of the surface, row by row.</summary>
    public static byte[] Read(SDL_Surface* surface, SDL_Rect area)
    {
        var pixels = new byte[area.w * area.h * 4];
        fixed (byte* rows = pixels)
            for (int y = 0; y < area.h; y++)
                NativeMemory.Copy((byte*)surface->pixels + (long)(area.y + y) * surface->pitch + area.x * 4L, rows + (long)y * area.w * 4,
                    (nuint)(area.w * 4));
        return pixels;
    }

    /// <summary>Waits for a copy made on other threads.</summary>
    public void Settle()
    {
        _copying?.Wait();
        _copying = null;
    }

    /// <summary>No shade is shown, or nothing moves: the copy's memory goes back.</summary>
    public void Release()
    {
        Settle();
        NativeMemory.Free(_pixels);
        _pixels = null;
        _size = 0;
        _from = null;
    }

    public void Dispose() => Release();

    readonly struct RowCopy(byte* from, byte* to, int pitch) : IPixelRows
    {
        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        public void Rows(int firstRow, int endRow) =>
            NativeMemory.Copy(from + (long)firstRow * pitch, to + (long)firstRow * pitch, (nuint)((long)(endRow - firstRow) * pitch));
    }
}

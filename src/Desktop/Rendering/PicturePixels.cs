using System.Collections.Concurrent;
using Sudoku.Engine.Rendering;

namespace Sudoku.Desktop.Rendering;

/// <summary>Pictures rasterised ahead of time, off the main thread, at the size they will be drawn at: while the
/// window opens, the first screen's pictures are made, so the first frame only uploads them.</summary>
public sealed class PicturePixels
{
    readonly ConcurrentDictionary<(string, int, int), byte[]> _ready = new();

    /// <summary>The pixel size a picture's rectangle takes at a canvas-to-window scale; the renderer uses the same.</summary>
    public static (int Width, int Height) PixelSize(in RectF rect, float scale) =>
        (Math.Clamp((int)MathF.Round(MathF.Abs(rect.Width) * scale), 1, PictureCache.MaxSide),
         Math.Clamp((int)MathF.Round(MathF.Abs(rect.Height) * scale), 1, PictureCache.MaxSide));

    public void Prepare(DrawList list, float scale)
    {
        foreach (var cmd in list.Commands)
        {
            if (cmd.Picture is not { } picture) continue;
            var (w, h) = PixelSize(cmd.Rect, scale);
            var key = (picture.Key, w, h);
            if (_ready.ContainsKey(key)) continue;
            var pixels = new byte[w * h * 4];
            picture.Rasterize(w, h, pixels);
            _ready[key] = pixels;
        }
    }

    /// <summary>Hands over pixels made ahead of time, once.</summary>
    public byte[]? Take(string key, int width, int height) => _ready.TryRemove((key, width, height), out var pixels) ? pixels : null;
}

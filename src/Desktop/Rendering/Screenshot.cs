/*
 * Copies the render target into an SDL surface, converts it to RGBA, packs it into a managed array
 * and encodes that to the file; a failed read, conversion or file write is logged and returned as
 * false.
 */
using SDL;
using StbImageWriteSharp;
using Sudoku.Engine.Services;
using static SDL.SDL3;

namespace Sudoku.Desktop.Rendering;

/// <summary>Reads what was just drawn (before the present) and writes it as a PNG.</summary>
public static unsafe class Screenshot
{
    /// <summary>The whole window, bars included: the logical presentation is lifted for the read, then restored.</summary>
    public static bool Write(SDL_Renderer* renderer, string file, ILog log)
    {
        int lw, lh;
        SDL_RendererLogicalPresentation mode;
        SDL_GetRenderLogicalPresentation(renderer, &lw, &lh, &mode);
        SDL_SetRenderLogicalPresentation(renderer, 0, 0, SDL_RendererLogicalPresentation.SDL_LOGICAL_PRESENTATION_DISABLED);
        var surface = SDL_RenderReadPixels(renderer, null);
        // Restored before the null check, so a failed read also leaves later drawing with its
        // letterbox.
        SDL_SetRenderLogicalPresentation(renderer, lw, lh, mode);
        if (surface is null) { log.Write($"Screenshot failed: {SDL_GetError()}"); return false; }
        var rgba = SDL_ConvertSurface(surface, SDL_PIXELFORMAT_RGBA32);
        SDL_DestroySurface(surface);
        if (rgba is null) { log.Write($"Screenshot failed: {SDL_GetError()}"); return false; }
        try
        {
            int w = rgba->w, h = rgba->h;
            var pixels = new byte[w * h * 4];
            // Rows are copied singly because a surface's pitch may exceed its pixels: at w = 3 and
            // pitch 16, 12 bytes are taken and 4 skipped.
            for (int y = 0; y < h; y++)
                new ReadOnlySpan<byte>((byte*)rgba->pixels + y * rgba->pitch, w * 4).CopyTo(pixels.AsSpan(y * w * 4));
            // Alpha is every fourth byte (3, 7, 11); forcing it to 255 keeps leftover target alpha
            // from making the PNG see-through.
            for (int i = 3; i < pixels.Length; i += 4) pixels[i] = 255;
            using var stream = File.Create(file);
            new ImageWriter().WritePng(pixels, w, h, ColorComponents.RedGreenBlueAlpha, stream);
            log.Write($"Screenshot {w}x{h} written to '{file}'.");
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Write($"Screenshot could not be written to '{file}': {e.Message}");
            return false;
        }
        finally
        {
            SDL_DestroySurface(rgba);
        }
    }
}

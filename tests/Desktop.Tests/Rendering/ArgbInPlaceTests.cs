using SDL;
using Sudoku.Desktop.Rendering.Software;
using static SDL.SDL3;

namespace Sudoku.Desktop.Tests.Rendering;

/// <summary>A picture made in a texture's own pixels is turned into the texture's byte order there: it must be what
/// SDL's conversion of the same picture gives, and the texture counts as opaque only when every pixel is, or a
/// picture with one clear pixel would be copied over what lies under it.</summary>
public sealed unsafe class ArgbInPlaceTests
{
    public static TheoryData<int, int, int> Pictures => new()
    {
        // Rows shorter than a vector, a vector and a tail, and one large enough to be worked in parallel bands,
        // with its one clear pixel in the last band; -1: every pixel opaque.
        { 3, 2, -1 },
        { 3, 2, 5 },
        { 37, 3, -1 },
        { 37, 3, 36 },
        { 37, 3, 0 },
        { 1000, 400, -1 },
        { 1000, 400, 1000 * 400 - 2 },
    };

    [Theory]
    [MemberData(nameof(Pictures))]
    public void The_pixels_are_SDLs_conversion_and_opaque_only_when_every_one_is(int width, int height, int clear)
    {
        var random = new Random(width + clear);
        var rgba = new byte[width * height * 4];
        random.NextBytes(rgba);
        for (int i = 3; i < rgba.Length; i += 4) rgba[i] = 255;
        if (clear >= 0) rgba[clear * 4 + 3] = (byte)random.Next(0, 255);
        var bySdl = new byte[rgba.Length];
        var inPlace = new byte[rgba.Length];
        fixed (byte* from = rgba)
        fixed (byte* sdl = bySdl)
        fixed (byte* own = inPlace)
        {
            Assert.True(SDL_ConvertPixels(width, height, SDL_PIXELFORMAT_RGBA32, (IntPtr)from, width * 4,
                SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, (IntPtr)sdl, width * 4), SDL_GetError());
            ArgbInPlace.Ready(own, width, height, rgba);
            bool opaque = ArgbInPlace.FromRgba(own, width, height);
            Assert.Equal(clear < 0, opaque);
        }
        Assert.Equal(bySdl, inPlace);
    }

    [Fact]
    public void Readying_with_no_pixels_made_ahead_clears_every_byte()
    {
        const int Width = 700, Height = 300;
        var pixels = new byte[Width * Height * 4];
        Array.Fill(pixels, (byte)0xA5);
        fixed (byte* p = pixels)
            ArgbInPlace.Ready(p, Width, Height, null);
        int left = pixels.AsSpan().IndexOfAnyExcept((byte)0);
        Assert.True(left < 0, $"Byte {left} was left as it was.");
    }
}

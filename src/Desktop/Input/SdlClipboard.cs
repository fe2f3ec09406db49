using SDL;
using Sudoku.Engine.Services;

namespace Sudoku.Desktop.Input;

/// <summary>The desktop's clipboard through SDL, which must have its video part running.</summary>
public sealed class SdlClipboard : IClipboard
{
    public string? GetText() => SDL3.SDL_HasClipboardText() ? SDL3.SDL_GetClipboardText() : null;

    public void SetText(string text) => SDL3.SDL_SetClipboardText(text);
}

namespace Sudoku.Desktop.Rendering;

/// <summary>Which of SDL's renderers draws the window. Software GL (all a machine without a GPU has) costs a
/// renderer start of tens of milliseconds and tens of megabytes of LLVM for no gain over SDL's own software
/// renderer, so GL is only loaded where a GPU can run it.</summary>
public enum RendererChoice
{
    Automatic,
    Software,
    Gpu,
}

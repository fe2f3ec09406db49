namespace Sudoku.Engine.Input;

/// <summary>What the host reported since the last frame, in order. A frame takes it up to and including the first
/// key press, so that every press is seen in a frame of its own however fast they come.</summary>
internal sealed class InputQueue
{
    readonly Queue<(Action Run, bool IsKeyPress)> _waiting = new();

    public bool Pending => _waiting.Count > 0;

    public void Add(Action run, bool isKeyPress = false) => _waiting.Enqueue((run, isKeyPress));

    public void RunFrame()
    {
        while (_waiting.TryDequeue(out var input))
        {
            input.Run();
            if (input.IsKeyPress) return;
        }
    }
}

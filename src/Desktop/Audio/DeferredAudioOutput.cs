using Sudoku.Engine.Audio;

namespace Sudoku.Desktop.Audio;

/// <summary>Silent until the real output is attached (after the first frame is shown, so opening the sound device
/// does not delay the window).</summary>
public sealed class DeferredAudioOutput : IAudioOutput, IDisposable
{
    IAudioOutput _inner = new SilentAudioOutput();

    public IAudioOutput Inner => _inner;

    public void Attach(IAudioOutput output) => _inner = output;

    public void Service(AudioMixer mixer, double frameSeconds) => _inner.Service(mixer, frameSeconds);

    public int FramesMixedAhead => _inner.FramesMixedAhead;

    public void Dispose() => (_inner as IDisposable)?.Dispose();
}

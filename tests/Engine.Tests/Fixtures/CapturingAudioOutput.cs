using Sudoku.Engine.Audio;

namespace Sudoku.Engine.Tests.Fixtures;

/// <summary>Pulls a frame's worth of samples, like the silent output, and keeps them for inspection.</summary>
public sealed class CapturingAudioOutput : IAudioOutput
{
    public List<float> Stereo { get; } = new();

    public void Service(AudioMixer mixer, double frameSeconds) =>
        Stereo.AddRange(mixer.Pull((int)Math.Round(frameSeconds * AudioMixer.SampleRate)).ToArray());
}

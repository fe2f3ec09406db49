namespace Sudoku.Engine.Audio;

/// <summary>A named sound: mono samples from −1 to 1 at <see cref="AudioMixer.SampleRate"/>.</summary>
public sealed class AudioClip(string name, float[] samples)
{
    public string Name { get; } = name;
    public float[] Samples { get; } = samples;
    public int SampleCount => Samples.Length;
    public float Length => Samples.Length / (float)AudioMixer.SampleRate;
}

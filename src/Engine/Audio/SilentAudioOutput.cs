namespace Sudoku.Engine.Audio;

/// <summary>For machines without a sound device and for tests: moves every source on by exactly the frame's worth
/// of samples without making them, so play positions and the end of a track behave as with sound.</summary>
public sealed class SilentAudioOutput : IAudioOutput
{
    // Frame times arrive as floats (0.02 s is 0.0199999996): without slack a 50 fps frame would owe 959.99998 samples
    // and fall one sample behind.
    const double Slack = 1e-3;

    double _owed;

    public void Service(AudioMixer mixer, double frameSeconds)
    {
        _owed += frameSeconds * AudioMixer.SampleRate;
        int frames = (int)(_owed + Slack);
        _owed -= frames;
        if (frames > 0) mixer.Skip(frames);
    }
}

namespace Sudoku.Engine.Audio;

/// <summary>For machines without a sound device and for tests: pulls exactly the frame's worth of samples and
/// drops them, so play positions and the end of a track behave as with sound.</summary>
public sealed class SilentAudioOutput : IAudioOutput
{
    double _owed;

    public void Service(AudioMixer mixer, double frameSeconds)
    {
        _owed += frameSeconds * AudioMixer.SampleRate;
        int frames = (int)_owed;
        _owed -= frames;
        if (frames > 0) mixer.Pull(frames);
    }
}

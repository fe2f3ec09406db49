using Sudoku.Engine.Audio;

namespace Sudoku.Engine.Tests.Fixtures;

/// <summary>An output as a sound card with two queues plays it: the clips mixed ahead are queued deeply and topped
/// up seldom while they can be heard, the rest is pulled a frame at a time; each frame the frame's worth of both is
/// "heard", summed.</summary>
public sealed class QueueingAudioOutput(int aheadFrames) : IAudioOutput
{
    readonly Queue<float> _ahead = new();

    public List<float> Heard { get; } = new();

    public int FramesMixedAhead => _ahead.Count / 2;

    public void Service(AudioMixer mixer, double frameSeconds)
    {
        if (mixer.TakeAheadTakenBack()) _ahead.Clear();
        int frames = (int)Math.Round(frameSeconds * AudioMixer.SampleRate);
        if (!mixer.IsAudibleIn(MixPart.Ahead)) mixer.Skip(frames, MixPart.Ahead);
        else if (FramesMixedAhead < frames + aheadFrames / 2)
            foreach (float s in mixer.Pull(aheadFrames + frames - FramesMixedAhead, MixPart.Ahead)) _ahead.Enqueue(s);
        foreach (float s in mixer.Pull(frames, MixPart.Prompt)) Heard.Add(s + (_ahead.TryDequeue(out float a) ? a : 0));
    }
}

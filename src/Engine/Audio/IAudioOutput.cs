namespace Sudoku.Engine.Audio;

/// <summary>Where mixed sound goes. Once a frame the engine calls <see cref="Service"/>; the output pulls as many
/// samples from the mixer as it needs. Play positions move only by what is pulled.</summary>
public interface IAudioOutput
{
    void Service(AudioMixer mixer, double frameSeconds);

    /// <summary>Frames of the clips mixed ahead (<see cref="AudioSource.MixedAhead"/>) that are held and not yet
    /// played: how far their sources' positions run ahead of the ear.</summary>
    int FramesMixedAhead => 0;
}

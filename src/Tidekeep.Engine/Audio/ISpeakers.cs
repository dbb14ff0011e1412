namespace Tidekeep.Engine;

/// <summary>Makes sources heard. It follows each source's volume and mute switch while a clip plays.</summary>
public interface ISpeakers
{
    /// <summary>Gets a clip ready that will be played later.</summary>
    void Prepare(AudioClip clip);

    /// <summary>Plays a clip once, over whatever else is playing.</summary>
    void Play(AudioSource source, AudioClip clip);

    /// <summary>Ends everything that the source is playing.</summary>
    void Stop(AudioSource source);
}

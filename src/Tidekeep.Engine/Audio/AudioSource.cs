namespace Tidekeep.Engine;

/// <summary>Plays clips. It keeps real time by itself, so it behaves the same when muted or without a device.</summary>
public sealed class AudioSource : Component
{
    private double endsAt;

    public AudioClip? Clip { get; set; }
    public float Volume { get; set; } = 1;
    public bool Mute { get; set; }
    public bool Loop { get; set; }
    public bool IsPlaying => Time.RealNow < endsAt;

    // Before whoever asks whether it is still playing.
    public override int Order => -100;

    private ISpeakers Speakers => Scene.Platform.Speakers;

    public void Play()
    {
        Speakers.Stop(this);
        endsAt = Time.RealNow + (Clip?.Length ?? 0);
        if (Clip is not null)
            Speakers.Play(this, Clip);
    }

    public void PlayOneShot(AudioClip clip) => Speakers.Play(this, clip);

    protected override void OnFrame()
    {
        if (Loop && endsAt > 0 && !IsPlaying)
            Play();
    }

    protected override void OnSwitchedOff()
    {
        endsAt = 0;
        Speakers.Stop(this);
    }
}

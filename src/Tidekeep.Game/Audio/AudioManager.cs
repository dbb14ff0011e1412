namespace Tidekeep.Game;

public enum AudioClipNames
{
    ButtonClick,
    CrossBowShoot,
    CoinDrop,
}

public sealed record AudioClipData(AudioClipNames AudioClipName, AudioClip Clip);

/// <summary>Plays effects by name, and the music: every track in turn, from a random first one, round and round.</summary>
public sealed class AudioManager : Singleton<AudioManager>
{
    /// <summary>For the effects.</summary>
    public required AudioSource audioSource { get; init; }

    /// <summary>For the music.</summary>
    public required AudioSource bgSource { get; init; }

    public required IReadOnlyList<AudioClipData> AllClips { get; init; }
    public required IReadOnlyList<AudioClip> musics { get; init; }

    /// <summary>The track that plays next.</summary>
    public int currentMusicIndex { get; private set; }

    public void PlayOneShot(AudioClipNames audioClipName) =>
        audioSource.PlayOneShot(AllClips.First(entry => entry.AudioClipName == audioClipName).Clip);

    public void OnButtonClickSound() => PlayOneShot(AudioClipNames.ButtonClick);

    /// <summary>Muted music plays on in silence.</summary>
    public void ApplyAudioSettings(bool soundOn, bool musicOn) => (audioSource.Mute, bgSource.Mute) = (!soundOn, !musicOn);

    protected override void OnStart()
    {
        foreach (var entry in AllClips)
            Scene.Platform.Speakers.Prepare(entry.Clip);
        currentMusicIndex = Scene.CosmeticRandom.Next(musics.Count);
        PlayNextTrack();
    }

    protected override void OnFrame()
    {
        if (!bgSource.IsPlaying)
            PlayNextTrack();
    }

    private void PlayNextTrack()
    {
        if (musics.Count == 0)
            return;

        (bgSource.Clip, bgSource.Loop) = (musics[currentMusicIndex], false);
        bgSource.Play();
        currentMusicIndex = (currentMusicIndex + 1) % musics.Count;
        Scene.Platform.Speakers.Prepare(musics[currentMusicIndex]);
    }
}

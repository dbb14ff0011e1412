/*
 * Keeps the sound, music, vibration and floating text switches and the quality level in step with
 * the preferences. OnStart reads the stored values into the properties, applies them to audio and
 * graphics, sets the toggles and only then listens to the sound and music toggles. From then on,
 * each handler updates its property, applies the change where there is something to apply, and
 * stores it. Store also plays the click, so a handler that calls it needs no sound of its own.
 */
namespace Tidekeep.Game;

/// <summary>The game's settings panel: four switches and the quality level, kept in the preferences.</summary>
public sealed class SettingManager : Singleton<SettingManager>
{
    private const string SoundKey = "SoundOn";
    private const string MusicKey = "MusicOn";
    private const string VibrateKey = "IsVibrateOn";
    private const string FloatTextKey = "IsFloatTextOn";
    private const string QualityKey = "QualityLevel";

    public required Toggle musicOnTgl { get; init; }
    public required Toggle soundOnTgl { get; init; }
    public required Toggle vibrateTgl { get; init; }
    public required Toggle FloatTextTgl { get; init; }
    public bool SoundOn { get; private set; } = true;
    public bool MusicOn { get; private set; } = true;
    public bool isvibrateOn { get; private set; } = true;
    public bool isFloatTextOn { get; private set; } = true;
    public required IReadOnlyList<Label> VersionText { get; init; }
    public required SceneObject SettingPanel { get; init; }
    public string CommunityLink { get; init; } = "";

    public override int Order => RunOrder.Settings;

    private static AudioManager Audio => AudioManager.instance;

    public static void Mute<T>(UiEvent<T> ev) => ev.BindingsMuted = true;

    public static void Unmute<T>(UiEvent<T> ev) => ev.BindingsMuted = false;

    public void SetSound(bool value)
    {
        SoundOn = value;
        // Both flags are passed in each call, so changing one switch leaves the other's setting in
        // force. This comes before Store, whose click is then played under the new setting.
        Audio.ApplyAudioSettings(SoundOn, MusicOn);
        Store(SoundKey, value);
    }

    public void SetMusic(bool value)
    {
        MusicOn = value;
        Audio.ApplyAudioSettings(SoundOn, MusicOn);
        Store(MusicKey, value);
    }

    /// <summary>
    /// The assignment yields the value assigned, so the property and the stored setting cannot
    /// differ.
    /// </summary>
    public void ChangeVibrateSetting(bool value) => Store(VibrateKey, isvibrateOn = value);

    public void ChangeFloatTextSetting(bool value) => Store(FloatTextKey, isFloatTextOn = value);

    public void OnQualitySettingChange(int index)
    {
        ApplyQuality(index);
        // The index is stored as given, not as clamped; OnStart passes it through ApplyQuality
        // again, so an index out of range still ends at the nearest quality level.
        Scene.Preferences.SetInt(QualityKey, index);
        Scene.Preferences.Save();
        Audio.OnButtonClickSound();
    }

    public void OpenSettingPanel() => ShowPanel(true);

    public void CloseSettingPanel() => ShowPanel(false);

    public void OpenCommunityLink() => Scene.Platform.OpenLink(CommunityLink);

    // Handlers for controls that the panel does not have.
    public void ApplyVolumeProfile(int qualityLevel) { }

    public void ChangeFPSSetting(bool value) { }

    public void ChangeFPSTextSetting(bool value) { }

    public void ShowGDPR() { }

    protected override void OnStart()
    {
        (SoundOn, MusicOn) = (IsStoredOn(SoundKey), IsStoredOn(MusicKey));
        (isvibrateOn, isFloatTextOn) = (IsStoredOn(VibrateKey), IsStoredOn(FloatTextKey));
        // With nothing stored yet, the quality that the graphics already have is kept.
        ApplyQuality(Scene.Preferences.GetInt(QualityKey, (int)Scene.Graphics.Quality));

        (soundOnTgl.IsOn, musicOnTgl.IsOn) = (SoundOn, MusicOn);
        // Called directly because SetSound and SetMusic are not listening yet when the toggles are
        // set.
        Audio.ApplyAudioSettings(SoundOn, MusicOn);
        (vibrateTgl.IsOn, FloatTextTgl.IsOn) = (isvibrateOn, isFloatTextOn);

        // Attached only now, so that restoring these two switches makes no sound.
        soundOnTgl.Changed.AddListener(SetSound);
        musicOnTgl.Changed.AddListener(SetMusic);
        foreach (var label in VersionText)
            label.Text = Scene.Platform.App.Version;
    }

    private void ApplyQuality(int index) =>
        Scene.Graphics.Quality = (Quality)Math.Clamp(index, (int)Quality.Low, (int)Quality.High);

    /// <summary>
    /// A key that was not stored reads as 1, so a switch starts on; a stored value other than 1
    /// means off.
    /// </summary>
    private bool IsStoredOn(string key) => Scene.Preferences.GetInt(key, 1) == 1;

    private void Store(string key, bool isOn)
    {
        Scene.Preferences.SetInt(key, isOn ? 1 : 0);
        Audio.OnButtonClickSound();
    }

    private void ShowPanel(bool shown)
    {
        Audio.PlayOneShot(AudioClipNames.ButtonClick);
        SettingPanel.SetActive(shown);
    }
}

/*
 * Builds the settings dialog, which starts switched off, and wires it to the game's
 * SettingManager. Build lays out the toggles, buttons and version label, then hands them to a new
 * manager on the layer around the panel, so that switching the panel off leaves the manager's own
 * object on. The buttons look the manager up through its instance when clicked, so they can be
 * made before it exists.
 */
using Tidekeep.Game;
using static Tidekeep.Content.Widgets;

namespace Tidekeep.Content;

internal static class SettingsScreen
{
    private static SettingManager Settings => SettingManager.instance;

    public static UiElement Build(Links links)
    {
        var panel = Layer(
            Backdrop(() => Settings.CloseSettingPanel()),
            Dialog("SETTINGS",
                Switch("Sound", Icons.Speaker, out var sound),
                Switch("Music", Icons.Note, out var music),
                Switch("Vibration", Icons.Vibration, out var vibration),
                Switch("Damage numbers", Icons.Sword, out var numbers),
                Label("GRAPHICS", Theme.Caption),
                Row(8, [.. Enum.GetValues<Quality>().Select(QualityButton)]),
                Button("LANGUAGE & PRIVACY", Theme.Secondary, ShowPublisherPanel),
                Button("COMMUNITY", Theme.Accent, () => Settings.OpenCommunityLink()).As(out var community),
                Label(out var version, Theme.Caption))
            .With(CloseButton(() => Settings.CloseSettingPanel()))).SwitchedOff();

        // With a null or empty link the button is hidden, and the manager below gets an empty
        // string rather than null.
        community.SetActive(!string.IsNullOrEmpty(links.CommunityLink));
        vibration.Changed.Bind(isOn => Settings.ChangeVibrateSetting(isOn));
        numbers.Changed.Bind(isOn => Settings.ChangeFloatTextSetting(isOn));
        return Layer(panel).With(new SettingManager
        {
            soundOnTgl = sound,
            musicOnTgl = music,
            vibrateTgl = vibration,
            FloatTextTgl = numbers,
            VersionText = [version],
            SettingPanel = panel,
            CommunityLink = links.CommunityLink ?? "",
        });
    }

    private static void ShowPublisherPanel()
    {
        // Closed first, so that the publisher's panel does not open with this dialog still up.
        Settings.CloseSettingPanel();
        PublisherServices.ShowSettings();
    }

    private static Image Switch(string name, Sprite icon, out Toggle toggle)
    {
        // The track is tinted pure green while on, so its own colour decides how bright that green comes out.
        var track = new BoxSprite(Color.Hex(0xB4C4D6), 18) { Outline = Theme.Ink, OutlineWidth = 3 };
        var knob = new BoxSprite(Color.White, 14) { Outline = Theme.Ink, OutlineWidth = 2, Lip = 3 };
        toggle = new Toggle(track) { Name = name, IsOn = true }.Sized(72, 36).Padded(4).With(
            Box(knob).Sized(28, 28).Anchored(Anchors.Right).As(out var onHandle),
            Box(knob).Sized(28, 28).Anchored(Anchors.Left).As(out var offHandle));
        toggle.Add(new ToggleItemUI { backGroundimage = toggle, tglOffHandle = offHandle });
        // ToggleItemUI is given the off knob alone, so each frame the on knob takes the opposite
        // state, and one of the two shows.
        toggle.Add(new EachFrame(() => onHandle.SetActive(!offHandle.IsSwitchedOn)));
        return Box(Theme.Card, Row(12, Icon(icon, 32), Label(name, Theme.Strong.Left), toggle))
            .Sized(Extent.Fill, 54).Padded(new Edges(12, 0, 10, 2));
    }

    private static Button QualityButton(Quality level)
    {
        // The level is passed on as its number, so reordering Quality changes what the manager
        // receives.
        var button = Button(level.ToString().ToUpperInvariant(), Theme.Quiet, () => Settings.OnQualitySettingChange((int)level));
        // Read from the graphics each frame instead of set on click, so the highlight also follows
        // a level that was chosen elsewhere.
        return button.Sized(Extent.Fill, 50)
            .With(new EachFrame(() => button.Sprite = button.Scene.Graphics.Quality == level ? Theme.Accent : Theme.Quiet));
    }
}

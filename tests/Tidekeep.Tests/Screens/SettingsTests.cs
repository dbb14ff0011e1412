/*
 * Changes settings through the menu and checks their effect on sound, music, vibration, damage
 * numbers, quality and links, mostly after a relaunch. The simulated platform records what was
 * heard, felt and opened, and the tests read those records. Tests that need a file or log in a
 * given state change it before Relaunch or in its whileClosed callback, ahead of the next launch.
 */
using Tidekeep.Content;
using Tidekeep.Game;

namespace Tidekeep.Tests;

public sealed class SettingsTests : IDisposable
{
    private readonly TestGame game = TestGame.AtMenu();

    /// <summary>
    /// Looked up at each use, so after a relaunch it gives the instance current then.
    /// </summary>
    private static SettingManager Settings => SettingManager.instance;

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("Sound", "SoundOn")]
    [InlineData("Music", "MusicOn")]
    [InlineData("Vibration", "IsVibrateOn")]
    [InlineData("Damage numbers", "IsFloatTextOn")]
    public void Each_switch_silences_its_own_thing_and_survives_a_relaunch(string name, string key)
    {
        game.Click("Settings", name);
        // Clearing the list between the launches leaves only sounds of the new one to be judged.
        game.Relaunch(whileClosed: game.Platform.Heard.Clear);
        // The default of -1 tells a switch never saved from one saved as off.
        Assert.Equal(0, game.Scene.Preferences.GetInt(key, -1));

        // Gives the crossbow a target, which brings both its shot and a damage number.
        game.Spawn(new Vector3(6, 0, 0), layer: 2);
        game.Manager.VibrateBig();
        game.Wait(0.5f);
        Dictionary<string, bool> noticed = new()
        {
            ["Sound"] = game.Platform.Heard.Contains("CrossBowShoot"),
            ["Music"] = game.Platform.Heard.Intersect(Sounds.Tracks.Select(track => track.Name)).Any(),
            ["Vibration"] = game.Platform.Vibrations.Count > 0,
            ["Damage numbers"] = game.Texts("Numbers").Length > 0,
        };
        // Exactly one effect may be missing, so a switch that silences a second thing fails too.
        Assert.Equal([name], noticed.Where(each => !each.Value).Select(each => each.Key));

        game.Click("Settings");
        Assert.False(((Toggle)game.Find(name)).IsOn);
    }

    [Fact]
    public void The_machine_picks_the_quality_until_the_player_does()
    {
        game.Platform.DefaultQuality = Quality.Low;
        Assert.Equal(Quality.Low, game.Relaunch().Scene.Graphics.Quality);
        game.Click("Settings", "Medium");
        // The platform still proposes Low, so Medium can only come from the player's saved choice.
        Assert.Equal(Quality.Medium, game.Relaunch().Scene.Graphics.Quality);
    }

    [Fact]
    public void The_community_button_is_there_only_with_a_link_and_the_publishers_panel_always()
    {
        game.Click("Settings");
        Assert.False(game.Shows("Community"));

        game.Platform.ShippedFiles[Links.FileName] = """{ "CommunityLink": "https://example.org/join" }""";
        game.Relaunch().Click("Settings", "Community", "Language & privacy");
        Assert.Equal([Settings.CommunityLink], game.Platform.OpenedLinks);
        Assert.True(Brevant.Pivotry.BVManager.instance.settingManager.content.IsActive);
    }

    [Fact]
    public void The_tracks_play_in_turn_round_and_round_even_while_muted()
    {
        var (audio, tracks) = (AudioManager.instance, Sounds.Tracks.ToList());
        audio.ApplyAudioSettings(soundOn: true, musicOn: false);
        var first = tracks.IndexOf(audio.bgSource.Clip!);
        // One-second frames get through whole tracks quickly.
        game.FrameLength = 1;
        // One change more than there are tracks, so the list wraps past its end wherever it began:
        // with three tracks from index 2, the order is 0, 1, 2, 0.
        for (var next = 1; next <= tracks.Count + 1; next++)
        {
            var (playing, since) = (audio.bgSource.Clip!, game.Scene.Time.RealNow);
            game.WaitUntil(() => audio.bgSource.Clip != playing, withinRealSeconds: 120);
            Assert.Same(tracks[(first + next) % tracks.Count], audio.bgSource.Clip);
            // The change may come up to 4 s before the track's end or 1 s after it.
            Assert.InRange(playing.Length - (game.Scene.Time.RealNow - since), -1, 4);
        }
    }

    [Fact]
    public void An_empty_music_list_plays_nothing()
    {
        var speakers = new SceneObject();
        var (effects, music) = (speakers.Add(new AudioSource()), speakers.Add(new AudioSource()));
        // Sets up a second manager by hand, whose empty list leaves no first track to pick.
        game.Scene.Add(speakers.With(new AudioManager { audioSource = effects, bgSource = music, AllClips = [], musics = [] }));
        game.Wait(0.1f);
        Assert.False(music.IsPlaying);
    }
}

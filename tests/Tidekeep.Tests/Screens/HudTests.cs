/*
 * Checks what the player reads and touches: number and time texts, the frame rate, passing
 * effects, and the placing of buttons at several screen sizes. The formatting tests call static
 * methods directly, while the others run a TestGame and look through its scene tree.
 */
using Tidekeep.Game;

namespace Tidekeep.Tests;

public sealed class HudTests
{
    /// <summary>
    /// Coins and gems have separate formatters: 12,340 keeps two decimals in one and one in the
    /// other, and only gems go up to B. The unit is picked before rounding, so 999,999 becomes
    /// 1000K and not 1M; negative amounts stay unshortened.
    /// </summary>
    [Theory]
    [InlineData(999, "999", "999")]
    [InlineData(1000, "1K", "1k")]
    [InlineData(12_340, "12.34K", "12.3k")]
    [InlineData(999_999, "1000K", "1000k")]
    [InlineData(1_234_567, "1.23M", "1.2M")]
    [InlineData(2_000_000_000, "2000M", "2B")]
    [InlineData(-5000, "-5000", "-5000")]
    public void Money_is_written_short(int amount, string coins, string gems) =>
        Assert.Equal((coins, gems), (GameUIManager.FormatPrice(amount), Utilities.FormatNumber(amount)));

    /// <summary>
    /// Zero hours and zero trailing seconds drop out, but zero minutes stay after an hour, as in
    /// 01H:00M, and a total of zero still gives 00S.
    /// </summary>
    [Theory]
    [InlineData(3725, true, "01H:02M:05S")]
    [InlineData(3600, true, "01H:00M")]
    [InlineData(0, true, "00S")]
    [InlineData(125, false, "02:05")]
    public void A_clock_text_leaves_out_what_is_zero(int seconds, bool units, string text) =>
        Assert.Equal(text, GameUIManager.FormatSecondsToHMS(seconds, units, ":"));

    [Theory]
    [InlineData(1 / 50f, "50FPS")]
    [InlineData(1 / 400f, "> 300FPS")]
    [InlineData(0, "< 0FPS")]
    public void The_frame_rate_is_measured_in_real_time(float frameLength, string text)
    {
        // At triple speed, a rate taken from game time would read about 17 instead of 50.
        using var game = TestGame.Running();
        (game.Scene.Time.Scale, game.FrameLength) = (3, frameLength);
        // Counts frames and not seconds, since no time passes when the frame length is 0.
        for (var frame = 0; frame < 30; frame++)
            game.Step();
        Assert.Contains(text, game.Texts("HUD"));
    }

    [Fact]
    public void Marks_gems_coins_and_impacts_all_show_and_all_go_away()
    {
        using var game = TestGame.Arena();
        game.Wait(3);
        var (before, spot) = (game.Scene.Root.Tree().Count(), new Vector2(400, 300));
        game.ClickAt(spot);
        Assert.Equal(0, Vector2.Distance(spot, game.Find("Touch mark").ScreenCenter), 0.01);

        game.Spawn(new Vector3(6, 0, 0), layer: 2, EnemyType.Crab).TakeDamage(1000);
        GlobalEffectsManager.instance.ShowBombImpact(Vector3.Zero);
        GlobalEffectsManager.instance.ShowJumpImpact(Vector3.Zero);
        game.Wait(0.1f);
        Assert.Single(game.Scene.Root.Tree().OfType<UiParticles>());

        game.Wait(6);
        // About 6.1 s in, something must still be showing; by 7.3 s the tree must be back to its
        // first size, so no effect leaves an object behind.
        Assert.NotEqual(before, game.Scene.Root.Tree().Count());
        game.Wait(1.2f);
        Assert.Equal(before, game.Scene.Root.Tree().Count());
    }

    [Theory]
    [InlineData(1280, 720)]
    [InlineData(540, 960)]
    [InlineData(800, 800)]
    [InlineData(2560, 1440)]
    public void Every_control_lies_on_screen_within_reach_and_clear_of_the_banner(int width, int height)
    {
        using var game = new TestGame(screen: new Vector2(width, height)).With(Progress.Everything(0.5f));
        CheckControlsOf("Start menu", "Wallet");
        game.Click("Slot 1");
        CheckControlsOf("Inventory");
        game.Click("Inventory/Close", "Settings");
        CheckControlsOf("Settings panel");
        game.Click("Close", "Start", "Shop");
        foreach (var tab in new[] { "Tower", "Archers", "Tanks", "Utility" })
        {
            game.Click(tab);
            CheckControlsOf("Run", "Wallet");
        }

        game.Lose();
        CheckControlsOf("Game over");

        // Checks the usable buttons of the named screens, after a wait that lets panels settle.
        void CheckControlsOf(params string[] screens)
        {
            game.Wait(0.6f);
            var controls = screens.SelectMany(screen => game.Find(screen).Tree()).OfType<Button>()
                .Where(button => button is { IsActive: true, ShowsFeedback: true, Interactable: true });
            foreach (var control in controls)
            {
                Assert.True(game.TryReach(control), $"{control} is covered");
                var (box, canvas) = (control.Bounds, control.Ancestor<Canvas>()!);
                // Rows in a scroll view may run on below its edge, so the view's bottom is
                // measured for them and the button's own for the rest.
                var bottom = control.Ancestor<ScrollView>()?.Bounds.End.Y ?? box.End.Y;
                Assert.True(box.Position is { X: >= 0, Y: >= 0 } && box.End.X <= canvas.Size.X, $"{control} is cut off");
                Assert.True(bottom <= canvas.Size.Y - Content.Theme.BannerClearance, $"{control} reaches under the banner");
                // Bounds are in canvas units, and Scale turns them into screen pixels: a 40-unit
                // side at scale 0.75 just reaches 30.
                Assert.True(Math.Min(box.Size.X, box.Size.Y) * canvas.Scale >= 30, $"{control} is tiny");
            }
        }
    }
}

/*
 * Tests layout, pointer, wheel and keyboard input and toggles through a scene without a window.
 * Show puts content on a canvas and steps once, input events go in through the driver, and the
 * buttons made here write their names into clicks. Positions given to the driver are in screen
 * pixels, whereas Bounds is in canvas units.
 */
namespace Tidekeep.Tests;

public sealed class UiTests : IDisposable
{
    private readonly SceneDriver stage = Probe.EmptyScene();
    private readonly List<string> clicks = [];

    public void Dispose() => stage.Dispose();

    [Fact]
    public void A_row_shares_what_its_fixed_children_leave_and_a_canvas_scales_with_the_window()
    {
        // The canvas is designed for 500 by 500, and a height of 1000 makes the scale 2, so it
        // measures 1000 by 500 units.
        stage.Scene.Graphics.ScreenSize = new Vector2(2000, 1000);
        Show(0, new Stack(Axis.Horizontal, spacing: 10).Sized(500, Extent.Fit).Anchored(Anchors.BottomRight).Padded(20)
            .With(Button("a").Sized(Extent.Fill, 30), Button("b").Sized(100, 50), Button("c").Sized(Extent.Fill, 30)));

        // The row spans x from 500 to 1000, or 520 to 980 inside its padding. Less two gaps of 10
        // and the fixed 100, that leaves 340, so a and c get 170 each and c starts at 810. The row
        // is 50 + 2 * 20 = 90 high, and c's 30 are centred in the inner 50, at 440.
        Assert.Equal(new Rect(new Vector2(810, 440), new Vector2(170, 30)), stage.Find("c").Bounds);
        // The centre is (895, 455) in canvas units, times 2.
        Assert.Equal(new Vector2(1790, 910), stage.Find("c").ScreenCenter);
    }

    [Fact]
    public void The_top_element_takes_the_click_even_when_it_is_disabled()
    {
        Show(1, Button("top").Sized(100, 100).As(out var top));
        Show(0, Button("beneath"));
        stage.ClickAt(top.ScreenCenter);
        top.Interactable = false;
        // The disabled button swallows this click; it doesn't fall through to the one beneath.
        stage.ClickAt(top.ScreenCenter);
        stage.ClickAt(Vector2.One);
        // Pressed on one button and released on another, this counts for neither.
        stage.Send(new PointerPressed(Vector2.One), new PointerReleased(top.ScreenCenter));

        Assert.Equal(["top", "beneath"], clicks);
    }

    [Fact]
    public void Clicks_that_arrive_together_each_count_once_in_a_frame_of_their_own()
    {
        Show(0, Button("b"));
        InputEvent[] click = [new PointerPressed(Vector2.One), new PointerReleased(Vector2.One)];
        stage.Scene.Time.Scale = 0;
        stage.Send([.. click, .. click, .. click]);
        // Six events arrive at once, but one step handles a single click; the others wait for
        // later frames, even while the game is stopped.
        Assert.Single(clicks);

        stage.Wait(1);
        Assert.Equal(3, clicks.Count);
    }

    [Fact]
    public void The_wheel_and_dragging_scroll_and_a_drag_is_no_click()
    {
        stage.Scene.Graphics.ScreenSize = new Vector2(1000, 500);
        Show(0, new ScrollView().Sized(200, 100).As(out var list).With(Button("tall").Sized(200, 300)));
        var middle = list.ScreenCenter;

        stage.Send(new PointerPressed(middle), new PointerMoved(middle - new Vector2(0, 40)), new PointerReleased(middle));
        // The content is 200 units taller than the view, so a drag of 40 moves it by 40 / 200 =
        // 0.2. The position counts from 1 at the top down to 0 at the bottom, where the wheel's
        // large turn is held.
        Assert.Equal(0.8f, list.VerticalPosition, 1e-4);
        stage.Send(new WheelTurned(middle, -99));
        Assert.Equal(0, list.VerticalPosition);

        // The button reaches up there now, but hidden.
        stage.ClickAt(middle - new Vector2(0, 80));
        // This also covers the drag, which was pressed and released on the button itself.
        Assert.Empty(clicks);
        stage.ClickAt(middle);
        Assert.Single(clicks);
    }

    [Fact]
    public void A_focused_field_keeps_the_keys_to_itself()
    {
        Show(0, new InputField(new BoxSprite(Color.White, 0), new TextStyle(10, Color.Black)).Sized(100, 20).As(out var field));
        stage.Click(field);
        // Backspace has to remove the emoji whole, though it takes two chars in a string.
        stage.Send(new TextTyped("t😀"), new KeyPressed(Key.Backspace), new KeyPressed(Key.T));
        Assert.Equal("t", field.Text);
        Assert.False(stage.Scene.Input.WasPressed(Key.T));

        // A click elsewhere takes the focus away, after which the same key reaches the game and
        // not the field.
        stage.ClickAt(Vector2.One);
        stage.Send(new TextTyped("t"), new KeyPressed(Key.T));
        Assert.Equal("t", field.Text);
        Assert.True(stage.Scene.Input.WasPressed(Key.T));
    }

    [Fact]
    public void A_toggle_reports_only_changes_and_its_bindings_can_be_muted()
    {
        var toggle = new Toggle();
        toggle.Changed.Bind(isOn => clicks.Add($"bound {isOn}"));
        toggle.Changed.AddListener(isOn => clicks.Add($"added {isOn}"));
        // A new toggle is off already, so this reports nothing.
        toggle.IsOn = false;
        toggle.IsOn = true;
        // Muting silences what was added with Bind; listeners added with AddListener still hear
        // the change.
        toggle.Changed.BindingsMuted = true;
        toggle.IsOn = false;

        Assert.Equal(["bound True", "added True", "added False"], clicks);
    }

    private Button Button(string name)
    {
        var button = new Button { Name = name };
        button.Clicked += () => clicks.Add(name);
        return button;
    }

    private void Show(int sortOrder, UiElement content)
    {
        stage.Scene.Add(new Canvas("Canvas", sortOrder, new Vector2(500, 500)).With(content));
        // The step lays the content out, so that bounds and screen positions can be used right
        // away.
        stage.Step();
    }
}

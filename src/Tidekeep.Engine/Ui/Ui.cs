/*
 * Keeps the shown canvases sorted and turns queued input into hovering, pressing, dragging,
 * clicking and typing. Layout places the elements and refreshes the hovered one; Dispatch then
 * works through the queue, testing points against the bounds of the last layout. A press picks the
 * element, the scrollable list and the text field that later actions refer to, until a drag or a
 * release ends it.
 */
namespace Tidekeep.Engine;

/// <summary>Lays the canvases out and routes the player's actions to them. The top element takes the pointer.</summary>
public sealed class Ui(Scene scene)
{
    private const float DragThreshold = 10;

    private readonly List<Canvas> canvases = [];
    private Vector2? pointer;
    private Vector2 pressPoint;
    private ScrollView? draggable;
    private InputField? focused;

    /// <summary>The active canvases, from the bottom up.</summary>
    public IReadOnlyList<Canvas> Canvases => canvases;

    public UiElement? Hovered { get; private set; }
    public UiElement? Pressed { get; private set; }

    public UiElement? ElementAt(Vector2 screenPoint)
    {
        for (var i = canvases.Count - 1; i >= 0; i--)
        {
            // Screen points are divided by the scale because bounds are in canvas units.
            if (canvases[i].HitTest(screenPoint / canvases[i].Scale) is { } hit)
                return hit;
        }

        return null;
    }

    /// <summary>Gives the keys to a field, or takes them away.</summary>
    public void Focus(InputField? field)
    {
        // The old field loses focus first, so focusing the same field again leaves it focused.
        focused?.HasFocus = false;
        focused = field;
        focused?.HasFocus = true;
    }

    /// <summary>
    /// Relies on the list being sorted. A canvas goes above those of equal order: 5 added to 0, 5,
    /// 9 lands at index 2. If none is lower or equal, the index is -1 + 1 = 0.
    /// </summary>
    internal void Show(Canvas canvas) =>
        canvases.Insert(canvases.FindLastIndex(other => other.SortOrder <= canvas.SortOrder) + 1, canvas);

    internal void Hide(Canvas canvas) => canvases.Remove(canvas);

    internal void Layout()
    {
        foreach (var canvas in canvases)
            canvas.Arrange(new Rect(Vector2.Zero, canvas.Size));
        // Done after arranging, so hovering follows elements that move under a resting pointer.
        Hovered = pointer is { } point ? ElementAt(point) : null;
    }

    // A frame takes at most one click and leaves the rest queued, so every click meets buttons that are up to date.
    internal void Dispatch(Input input)
    {
        input.PressedAt = null;
        input.PressedKeys.Clear();
        while (input.Pending.TryDequeue(out var action))
        {
            scene.Run((Ui: this, action, input), static call => call.Ui.Handle(call.action, call.input));
            if (action is PointerReleased)
                break;
        }
    }

    private void Handle(InputEvent action, Input input)
    {
        // A field that was switched off must not go on swallowing keys.
        if (focused is { IsActive: false })
            Focus(null);

        switch (action)
        {
            case PointerMoved moved:
                Move(moved.Point);
                break;
            case PointerPressed pressed:
                input.PressedAt = pressed.Point;
                Press(pressed.Point);
                break;
            case PointerReleased released:
                Release(released.Point);
                break;
            case WheelTurned wheel:
                ElementAt(wheel.Point)?.Ancestor<ScrollView>()?.MoveContent(wheel.Notches * ScrollView.NotchLength);
                break;
            // Must precede the other key cases: keys are recorded for the game only while no field
            // has focus. With focus, keys other than Backspace and Enter are dropped here.
            case KeyPressed key when focused is null:
                input.PressedKeys.Add(key.Key);
                break;
            case KeyPressed { Key: Key.Backspace }:
                focused?.EraseLast();
                break;
            case KeyPressed { Key: Key.Enter }:
                Focus(null);
                break;
            case TextTyped typed:
                focused?.Text += typed.Text;
                break;
        }
    }

    private void Press(Vector2 point)
    {
        // Ends a press that is still open before a new one starts.
        LetGo();
        pointer = pressPoint = point;
        Pressed = ElementAt(point);
        draggable = Pressed?.Ancestor<ScrollView>() is { Overflow: > 0 } list ? list : null;
        // Anything but a field gives null here, which takes the focus away.
        Focus(Pressed as InputField);
        if (Pressed is not Button { Interactable: false })
            Pressed?.NotifyPointerDown();
    }

    private void Move(Vector2 point)
    {
        if (draggable?.Ancestor<Canvas>() is { } canvas)
        {
            var travel = (point.Y - pressPoint.Y) / canvas.Scale;
            // Small movements still count as a click. At scale 2, 24 pixels are 12 units and start
            // a drag; from then on Pressed is null, so each further move scrolls however short it
            // is, and the release clicks nothing.
            if (Pressed is null || Math.Abs(travel) > DragThreshold)
            {
                LetGo();
                draggable.MoveContent(travel);
                // Moving the reference point makes the next travel count from here, not from the
                // start.
                pressPoint = point;
            }
        }

        pointer = point;
    }

    private void Release(Vector2 point)
    {
        // Kept because LetGo clears the property. The click needs the same button on top at the
        // release point, and comes after PointerUp.
        var pressed = Pressed;
        draggable = null;
        LetGo();
        if (pressed is Button { Interactable: true } button && ElementAt(point) == button)
            button.Click();
    }

    private void LetGo()
    {
        var pressed = Pressed;
        // Cleared before notifying, so a handler that looks at Pressed finds null.
        Pressed = null;
        pressed?.NotifyPointerUp();
    }
}

namespace Tidekeep.Engine;

public enum Key
{
    Backspace,
    Enter,
    T,
}

/// <summary>Something that the player did. Points are in screen pixels.</summary>
public abstract record InputEvent;

public sealed record PointerMoved(Vector2 Point) : InputEvent;

public sealed record PointerPressed(Vector2 Point) : InputEvent;

public sealed record PointerReleased(Vector2 Point) : InputEvent;

/// <param name="Notches">Positive away from the player, which scrolls toward the top.</param>
public sealed record WheelTurned(Vector2 Point, float Notches) : InputEvent;

public sealed record KeyPressed(Key Key) : InputEvent;

public sealed record TextTyped(string Text) : InputEvent;

/// <summary>The queue of the player's actions, and what this frame has taken from it.</summary>
public sealed class Input
{
    internal Queue<InputEvent> Pending { get; } = [];
    internal HashSet<Key> PressedKeys { get; } = [];

    /// <summary>Where the pointer went down in this frame, whatever it landed on.</summary>
    public Vector2? PressedAt { get; internal set; }

    public void Post(InputEvent action) => Pending.Enqueue(action);

    /// <summary>Whether the key went down in this frame. A focused input field keeps its keys to itself.</summary>
    public bool WasPressed(Key key) => PressedKeys.Contains(key);
}

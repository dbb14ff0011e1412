namespace Tidekeep.Engine;

/// <summary>A box on a <see cref="Canvas"/>. Its children lie on top of each other, each at its own anchor.</summary>
public class UiElement(string name = "") : SceneObject(name)
{
    public event Action? PointerDown;
    public event Action? PointerUp;

    public Extent Width { get; set; } = Extent.Fill;
    public Extent Height { get; set; } = Extent.Fill;
    public Vector2 Anchor { get; set; } = Anchors.Center;

    /// <summary>Moves the element from where the layout put it, without disturbing its neighbours.</summary>
    public Vector2 Offset { get; set; }

    public Edges Padding { get; set; }

    /// <summary>Applies to the children too, as <see cref="SceneObject.LocalScale"/> does. Neither changes the layout.</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>Takes the pointer from whatever lies beneath.</summary>
    public bool BlocksPointer { get; set; }

    /// <summary>The result of the last layout, in canvas units.</summary>
    public Rect Bounds { get; private set; }

    public Vector2 ScreenCenter => Bounds.Center * (Ancestor<Canvas>()?.Scale ?? 1);

    /// <summary>The nearest element of a type, from this one upward.</summary>
    public T? Ancestor<T>() where T : UiElement => this as T ?? (Parent as UiElement)?.Ancestor<T>();

    /// <summary>Centres the element on a screen point. Its parent must have been laid out.</summary>
    public void PlaceAtScreenPoint(Vector2 point)
    {
        Anchor = Anchors.Center;
        if (Parent is UiElement parent && Ancestor<Canvas>() is { } canvas)
            Offset = point / canvas.Scale - parent.Bounds.Inset(parent.Padding).Center;
    }

    internal Vector2 Measure(Vector2 space)
    {
        var size = new Vector2(Width.Within(space.X), Height.Within(space.Y));
        if (!Width.Fits && !Height.Fits)
            return size;

        var hugging = MeasureChildren(size - Padding.Total) + Padding.Total;
        return new Vector2(Width.Fits ? hugging.X : size.X, Height.Fits ? hugging.Y : size.Y);
    }

    internal void Arrange(Rect space)
    {
        var size = Measure(space.Size);
        Bounds = new Rect(space.Position + (space.Size - size) * Anchor + Offset, size);
        ArrangeChildren(Bounds.Inset(Padding));
    }

    internal UiElement? HitTest(Vector2 point)
    {
        var isInside = Bounds.Contains(point);
        if (!isInside && this is ScrollView)
            return null;

        for (var i = ChildSpan.Length - 1; i >= 0; i--)
        {
            if (ChildSpan[i] is UiElement { IsActive: true } child && child.HitTest(point) is { } hit)
                return hit;
        }

        return isInside && BlocksPointer ? this : null;
    }

    internal void NotifyPointerDown() => PointerDown?.Invoke();

    internal void NotifyPointerUp() => PointerUp?.Invoke();

    private protected ShownChildren Shown => new(ChildSpan);

    private protected virtual Vector2 MeasureChildren(Vector2 space)
    {
        var largest = Vector2.Zero;
        foreach (var child in Shown)
            largest = Vector2.Max(largest, child.Claim(space));
        return largest;
    }

    private protected virtual void ArrangeChildren(Rect space)
    {
        foreach (var child in Shown)
            child.Arrange(space);
    }

    /// <summary>The room that a hugging parent must make: none along an axis on which this element only fills.</summary>
    internal Vector2 Claim(Vector2 space) => Measure(space) * new Vector2(Width.Fills ? 0 : 1, Height.Fills ? 0 : 1);

    /// <summary>
    /// Enumerates the children that take part in the layout, without allocating: it runs for every box in every frame.
    /// </summary>
    private protected ref struct ShownChildren(ReadOnlySpan<SceneObject> children)
    {
        private readonly ReadOnlySpan<SceneObject> children = children;
        private int index = -1;

        public readonly UiElement Current => (UiElement)children[index];

        public readonly ShownChildren GetEnumerator() => this;

        public bool MoveNext()
        {
            while (++index < children.Length)
            {
                if (children[index] is UiElement { IsSwitchedOn: true })
                    return true;
            }

            return false;
        }
    }
}

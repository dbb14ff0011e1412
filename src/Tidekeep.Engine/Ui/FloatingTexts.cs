namespace Tidekeep.Engine;

/// <param name="Lifetime">In seconds of game time.</param>
/// <param name="Rise">How far the text floats up, in world units.</param>
public sealed record FloatingTextStyle(TextStyle Text, float Lifetime, float Rise);

/// <summary>Texts that pop up at a world position, rise and fade. It lives on the element that holds them.</summary>
public sealed class FloatingTexts : Component
{
    private const float PopShare = 0.2f;
    private const float FadeShare = 0.3f;

    // In font sizes.
    private const float BoxWidth = 8;
    private const float DigitWidth = 0.62f;

    private readonly List<(Label Label, Vector3 Origin, double Birth, FloatingTextStyle Style)> texts = [];

    /// <summary>The oldest text makes way when there would be more, so that they never bury the picture.</summary>
    public int Capacity { get; init; } = 16;

    // After the camera has moved.
    public override int Order => 300;

    public void Create(Vector3 position, string text, FloatingTextStyle style)
    {
        if (texts.Count == Capacity)
            Remove(0);

        var label = Object.AddChild(new Label(text, style.Text) { Width = style.Text.Size * BoxWidth, Opacity = 0 });
        texts.Add((label, position, Time.Now, style));
    }

    protected override void OnFrame()
    {
        for (var i = texts.Count - 1; i >= 0; i--)
        {
            var (label, origin, birth, style) = texts[i];
            var life = (float)(Time.Now - birth) / style.Lifetime;
            if (life >= 1 || Scene.Graphics.Camera is not { } camera)
            {
                Remove(i);
                continue;
            }

            label.PlaceAtScreenPoint(camera.WorldToScreen(origin + Space.Up * (style.Rise * Ease.OutQuad(life))));
            label.LocalScale = new Vector3(0.5f + 0.5f * Ease.OutBack(Math.Min(life / PopShare, 1)));
            label.Opacity = Math.Min((1 - life) / FadeShare, 1);
            if (IsBuried(i))
                Remove(i);
        }
    }

    // Two numbers on top of each other read as neither, so the older one gives way.
    private bool IsBuried(int index)
    {
        var label = texts[index].Label;
        for (var newer = index + 1; newer < texts.Count; newer++)
        {
            var other = texts[newer].Label;
            var apart = Vector2.Abs(other.Offset - label.Offset) / label.Style.Size;
            if (apart.Y < 1 && apart.X < DigitWidth * (label.Text.Length + other.Text.Length) / 2)
                return true;
        }

        return false;
    }

    private void Remove(int index)
    {
        texts[index].Label.Destroy();
        texts.RemoveAt(index);
    }
}

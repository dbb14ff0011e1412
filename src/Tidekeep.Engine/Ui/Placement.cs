/*
 * Sets properties of an element and hands the same element back under its own static type, so a
 * chain can end in an assignment to that type.
 */
namespace Tidekeep.Engine;

/// <summary>Layout settings that chain, as those of <see cref="Wiring"/> do.</summary>
public static class Placement
{
    extension<T>(T self) where T : UiElement
    {
        public T Sized(Extent width, Extent height)
        {
            (self.Width, self.Height) = (width, height);
            return self;
        }

        // Replaces both extents, so in one chain the later of this and Sized wins.
        public T Hugging() => self.Sized(Extent.Fit, Extent.Fit);

        public T Anchored(Vector2 anchor, float x = 0, float y = 0)
        {
            (self.Anchor, self.Offset) = (anchor, new Vector2(x, y));
            return self;
        }

        public T Padded(Edges padding)
        {
            self.Padding = padding;
            return self;
        }

        public T Blocking()
        {
            self.BlocksPointer = true;
            return self;
        }
    }
}

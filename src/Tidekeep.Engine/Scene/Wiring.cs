namespace Tidekeep.Engine;

/// <summary>Lets a template be written as one expression that looks like the tree it builds.</summary>
public static class Wiring
{
    extension<T>(T self) where T : SceneObject
    {
        public T With(params ReadOnlySpan<SceneObject> children)
        {
            foreach (var child in children)
                self.AddChild(child);
            return self;
        }

        public T With(Component component)
        {
            self.Add(component);
            return self;
        }

        /// <summary>Hands the object out, for wiring it to a component further on.</summary>
        public T As(out T reference) => reference = self;

        public T Named(string name)
        {
            self.Name = name;
            return self;
        }

        public T At(Vector3 localPosition)
        {
            self.LocalPosition = localPosition;
            return self;
        }

        public T At(float x, float y, float z) => self.At(new Vector3(x, y, z));

        public T SwitchedOff()
        {
            self.SetActive(false);
            return self;
        }
    }
}

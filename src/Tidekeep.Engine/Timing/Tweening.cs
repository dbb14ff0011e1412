namespace Tidekeep.Engine;

/// <summary>Starts tweens on scene objects. Each takes its starting value when it begins to run.</summary>
public static class Tweening
{
    extension(SceneObject target)
    {
        /// <summary>Calls <paramref name="apply"/> every frame with the eased progress, 0 to 1.</summary>
        public Tween Animate(float duration, Action<float> apply) =>
            target.Scene.Tweens.Start(new Tween(target, duration, apply));

        /// <summary>
        /// Like the other overload, and also hands over the value that <paramref name="get"/> gave at the start.
        /// </summary>
        public Tween Animate<T>(float duration, Func<T> get, Action<T, float> apply) where T : struct
        {
            T? from = null;
            return target.Animate(duration, t => apply(from ??= get(), t));
        }

        /// <summary>A tween that only lets time pass.</summary>
        public Tween Delay(float duration) => target.Animate(duration, static _ => { });

        public Tween MoveTo(Vector3 goal, float duration) =>
            target.Animate(duration, () => target.Position, (from, t) => target.Position = Vector3.Lerp(from, goal, t));

        public Tween RotateTo(Quaternion goal, float duration) =>
            target.Animate(duration, () => target.Rotation, (from, t) => target.Rotation = Quaternion.Slerp(from, goal, t));

        public Tween ScaleTo(Vector3 goal, float duration) =>
            target.Animate(duration, () => target.LocalScale, (from, t) => target.LocalScale = Vector3.Lerp(from, goal, t));

        public Tween JumpTo(Vector3 goal, float height, float duration) =>
            target.Animate(duration, () => target.Position, (from, t) => target.Position = Space.OnArc(from, goal, height, t));

        /// <summary>Flies a Catmull-Rom curve through <paramref name="via"/> to the goal.</summary>
        public Tween CurveTo(Vector3 via, Vector3 goal, float duration) =>
            target.Animate(duration, () => target.Position, (from, t) => target.Position = t < 0.5f
                ? CatmullRom(2 * from - via, from, via, goal, 2 * t)
                : CatmullRom(from, via, goal, 2 * goal - via, 2 * t - 1));

        /// <summary>Stops every tween of this object where it stands.</summary>
        public void KillTweens() => target.Scene.Tweens.Kill(target);
    }

    public static Tween FillTo(this Image image, float goal, float duration) =>
        image.Animate(duration, () => image.FillAmount, (from, t) => image.FillAmount = float.Lerp(from, goal, t));

    public static Tween ScrollTo(this ScrollView view, float position, float duration) =>
        view.Animate(duration, () => view.VerticalPosition, (from, t) => view.VerticalPosition = float.Lerp(from, position, t));

    private static Vector3 CatmullRom(Vector3 before, Vector3 from, Vector3 to, Vector3 after, float t) =>
        from + 0.5f * t * (to - before + t * (2 * before - 5 * from + 4 * to - after + t * (3 * (from - to) + after - before)));
}

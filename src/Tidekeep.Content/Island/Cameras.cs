namespace Tidekeep.Content;

/// <summary>The two points of view.</summary>
public static class Cameras
{
    /// <summary>Low and near, with plenty of sky for the title.</summary>
    public static VirtualCamera Menu() => new SceneObject("Menu camera")
        .With(new OrbitalFollow { Target = new Vector3(0, 3.3f, 0), Distance = 24, Elevation = 11, HorizontalAxis = 14 })
        .Add(new VirtualCamera { FieldOfView = 42, NarrowestAspect = 0.9f });

    public static VirtualCamera Play(out OrbitalFollow orbit)
    {
        const float FieldOfView = 38.5f;
        const float WideningPerDrop = 0.95f;
        var rig = new SceneObject("Play camera").SwitchedOff();
        orbit = rig.Add(new OrbitalFollow { Target = new Vector3(0, 1.3f, 0), Distance = 28, Elevation = 31 });
        var shift = rig.Add(new CameraOffset());
        var camera = rig.Add(new VirtualCamera { FieldOfView = FieldOfView, NarrowestAspect = 1.22f, Offset = shift });

        // The shop drops the camera, which pushes the picture up; a wider lens keeps the crossbow in view.
        rig.Add(new EachFrame(() => camera.FieldOfView = FieldOfView - WideningPerDrop * shift.Offset.Y));
        return camera;
    }
}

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
        var rig = new SceneObject("Play camera").SwitchedOff();
        orbit = rig.Add(new OrbitalFollow { Target = new Vector3(0, 2, 0), Distance = 28, Elevation = 31 });
        return rig.Add(new VirtualCamera { FieldOfView = 40.5f, NarrowestAspect = 1.05f, Offset = rig.Add(new CameraOffset()) });
    }
}

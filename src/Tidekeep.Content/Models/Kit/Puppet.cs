namespace Tidekeep.Content;

/// <summary>A body with two arms and two legs to pose. A creature with more legs moves half of them as each leg.</summary>
internal class Puppet : SceneObject
{
    public Puppet(Anatomy anatomy)
    {
        HipHeight = anatomy.HipHeight;
        Body = AddChild(new Shape(anatomy.Body).At(0, HipHeight, 0));
        (RightArm, LeftArm) = Attach(anatomy.Arms);
        (RightLeg, LeftLeg) = Attach(anatomy.Legs);
    }

    /// <summary>For all but the body: in a crowd, the limbs' shadows cost more than they show.</summary>
    public static Material Extremity { get; } = new() { ShadowWeight = 0.35f };

    public Shape Body { get; }
    public Shape RightArm { get; }
    public Shape LeftArm { get; }
    protected Shape RightLeg { get; }
    protected Shape LeftLeg { get; }
    protected float HipHeight { get; }

    protected void PoseBody(float rise = 0, float advance = 0, float pitch = 0, float yaw = 0, float roll = 0)
    {
        Body.LocalPosition = new Vector3(0, HipHeight + rise, advance);
        Body.LocalRotation = Space.Turn(pitch, yaw, roll);
    }

    /// <summary>Degrees forward and up from the way each arm was sculpted, and out to the sides.</summary>
    protected void RaiseArms(float right, float left, float spread = 0)
    {
        RightArm.LocalRotation = Space.Turn(pitch: -right, roll: spread);
        LeftArm.LocalRotation = Space.Turn(pitch: -left, roll: -spread);
    }

    protected void RaiseLegs(float right, float left)
    {
        RightLeg.LocalRotation = Space.Turn(pitch: -right);
        LeftLeg.LocalRotation = Space.Turn(pitch: -left);
    }

    /// <summary>Flattens the figure, or stretches it when negative, and keeps its bulk.</summary>
    protected void Squash(float amount) => Body.LocalScale = new Vector3(1 + amount / 2, 1 - amount, 1 + amount / 2);

    private (Shape Right, Shape Left) Attach(Limbs limbs) => (
        Body.AddChild(new Shape(limbs.Right, Extremity).At(limbs.Joint)),
        Body.AddChild(new Shape(limbs.Left, Extremity).At(limbs.Joint with { X = -limbs.Joint.X })));
}

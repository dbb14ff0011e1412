namespace Tidekeep.Engine;

/// <summary>A line through two points, made from a mesh that reaches from the origin one unit forward.</summary>
public sealed class Line(Mesh mesh, Material material) : Shape(mesh, material)
{
    public Vector3 From { get; private set; }
    public Vector3 To { get; private set; }

    public void SetPoints(Vector3 from, Vector3 to)
    {
        (From, To) = (from, to);
        Position = from;
        LookAt(to);
        LocalScale = new Vector3(1, 1, from.DistanceTo(to));
    }
}

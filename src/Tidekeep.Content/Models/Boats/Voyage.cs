using Tidekeep.Game;

namespace Tidekeep.Content;

/// <summary>What is seen of a boat's life: it glides out of the mist, lands its crew, backs off and founders.</summary>
internal sealed class Voyage : Component
{
    private const float GlideDistance = 1.5f;
    private const float GlideSeconds = 2;
    private const float FadeInSeconds = 0.8f;
    private const float BeachedSeconds = 0.7f;
    private const float RetreatDistance = 3;
    private const float RetreatSeconds = 3.2f;
    private const float SinkSeconds = 2.2f;
    private const float SinkDepth = 3;
    private const float SinkPitch = -32;

    private float age;
    private float sinceLanding;

    public required Shape Hull { get; init; }
    public required Shape Crew { get; init; }
    public required Disturbance Wake { get; init; }

    /// <summary>After the boat itself has moved.</summary>
    public override int Order => 50;

    private NpcController Boat =>
        field ??= Object.Parent?.Get<NpcController>() ?? throw new InvalidOperationException("The model is not on a boat.");

    protected override void OnStart() => Pose();

    protected override void OnFrame()
    {
        age += Time.Delta;
        if (!Boat.CanMove)
            sinceLanding += Time.Delta;
        Pose();
    }

    private void Pose()
    {
        var arrival = Ease.OutQuad(Space.Clamp01(age / GlideSeconds));
        var retreat = Ease.InOutSine(Space.Clamp01((sinceLanding - BeachedSeconds) / RetreatSeconds));
        var sinking = Space.Clamp01((sinceLanding - BeachedSeconds - RetreatSeconds / 2) / SinkSeconds);

        // The boat's own object starts off facing +z and swings round; the model heads for the island all along.
        var seaward = Boat.Position.Flat().Normalized();
        Object.Rotation = Space.Look(-seaward) * Space.Turn(pitch: SinkPitch * sinking);
        Position = Boat.Position + seaward * (GlideDistance * (1 - arrival) + RetreatDistance * retreat);
        Hull.LocalPosition = Space.Up * (-SinkDepth * Ease.InQuad(sinking));
        Hull.LocalScale = new Vector3(float.Lerp(0.7f, 1, arrival));

        Hull.Opacity = Crew.Opacity = Space.Clamp01(age / FadeInSeconds);
        Wake.Strength = sinceLanding > 0 ? retreat : arrival;
        Crew.SetActive(sinceLanding == 0);
        Object.SetActive(sinking < 1);
    }
}

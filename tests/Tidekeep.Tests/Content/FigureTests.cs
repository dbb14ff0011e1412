/*
 * Builds enemy and defender models, lets them run in a headless scene and measures the result by
 * their geometry or animation state. SceneDriver moves time on, so a pose is read only after a
 * Wait or Step. Corners gathers the world positions of the visible vertices, and Extent reduces
 * them to one size.
 */
using Tidekeep.Content;
using Tidekeep.Game;

namespace Tidekeep.Tests;

public sealed class FigureTests : IDisposable
{
    private readonly SceneDriver stage = new(new Scene(new HeadlessPlatform(), seed: 1));

    public static TheoryData<EnemyType> Kinds => [.. Enum.GetValues<EnemyType>()];

    public void Dispose() => stage.Dispose();

    [Theory]
    [MemberData(nameof(Kinds))]
    public void A_climber_touches_the_wall_and_is_gone_by_the_end_of_its_death(EnemyType kind)
    {
        const float Wall = 0.46f;
        var figure = EnemyModels.Build(kind, isBoss: false, out _);
        var graphic = Place(figure.Root, new Vector3(0, 2, 0));
        // Humans and giants climb upright; the other kinds are pitched by 90 degrees before their
        // reach is measured.
        graphic.LocalRotation = Space.Turn(pitch: kind is EnemyType.Human or EnemyType.Giant ? 0 : -90);

        figure.Animator.Play("Climb");
        stage.Wait(1);
        // The foremost corner must lie between 0.41 and 0.81, so the body neither hangs clear of
        // the wall nor sinks deep into it.
        Assert.InRange(Corners(graphic).Max(corner => corner.Z), Wall - 0.05f, Wall + 0.35f);

        figure.Animator.Play("Death");
        // Waits exactly as long as the state now playing, so the size is taken as the death ends.
        stage.Wait(figure.Animator.Current.Length);
        Assert.InRange(Extent(graphic), 0, 0.05f);
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void A_boss_grows_to_full_size_and_faces_the_tower(EnemyType kind)
    {
        var boss = EnemyModels.Build(kind, isBoss: true, out _).Root;
        Place(boss, new Vector3(8, -0.7f, -8));
        stage.Step();
        Assert.InRange(Extent(boss), 0, 1.5f);

        stage.Wait(1);
        Assert.InRange(Extent(boss), 4, 9);
        // From (8, -8) the way to the tower at the centre runs along (-1, 1).
        Assert.InRange(boss.Forward.AngleTo(new Vector3(-1, 0, 1)), 0, 1);
    }

    [Fact]
    public void An_arrow_stays_whole_in_flight_even_on_slow_frames_and_shrinks_away_in_a_walking_enemy()
    {
        stage.FrameLength = 0.1f;
        var enemy = stage.Scene.Add(new SceneObject());
        var arrow = stage.Scene.Add(DefenderModels.Arrow());
        var length = Extent(arrow);
        enemy.MoveTo(new Vector3(9, 0, 0), 5);
        // The enemy's walk takes 5 seconds and the flight 1, so the arrow is handed to a parent
        // that is still moving.
        var flight = arrow.MoveTo(new Vector3(0, 0, 9), 1).OnComplete(() => arrow.SetParent(enemy));

        for (; flight.IsRunning; stage.Step())
            Assert.Equal(length, Extent(arrow), 0.01f);
        stage.Wait(0.5f);
        Assert.Equal(0, Extent(arrow));
    }

    [Fact]
    public void A_giant_runs_leaps_slams_and_rests()
    {
        var (root, animator) = DefenderModels.Giant();
        Place(root, Vector3.Zero).MoveTo(new Vector3(3, 0, 0), 0.3f).OnComplete(() => animator.SetBool("Attack", true));

        WaitFor("Run");
        WaitFor("Leap");
        // Attack is lowered only once the leap is seen; the slam must follow all the same, and
        // then the rest.
        animator.SetBool("Attack", false);
        WaitFor("Slam");
        WaitFor("Idle");

        void WaitFor(string state) => stage.WaitUntil(() => animator.Current.Name == state, withinRealSeconds: 1);
    }

    private static IEnumerable<Vector3> Corners(SceneObject model) => model.Tree().OfType<Shape>().Where(shape => shape.IsActive)
        .SelectMany(shape => shape.Mesh.Vertices.ToArray().Select(vertex => shape.ToWorld(vertex.Position)));

    /// <summary>
    /// The diagonal of the box around the corners: 1 by 2 by 2 gives 3, and a model scaled to
    /// nothing gives 0. At least one shape must be active, as Aggregate throws on an empty
    /// sequence.
    /// </summary>
    private static float Extent(SceneObject model) =>
        Corners(model).Aggregate(Vector3.Min).DistanceTo(Corners(model).Aggregate(Vector3.Max));

    /// <summary>
    /// The model goes inside a new holder, so a test can turn or move it without touching the
    /// transform its animation may drive.
    /// </summary>
    private SceneObject Place(SceneObject model, Vector3 position) => stage.Scene.Add(new SceneObject().With(model).At(position));
}

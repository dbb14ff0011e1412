/*
 * Pins down the order in which a scene calls its components, from waking to destruction, and how
 * an object keeps its pose under a new parent. Probes write each call into the shared list, and
 * the tests compare that list with the expected sequence. Most of them compare it exactly, so a
 * missing, repeated or extra call fails as well.
 */
namespace Tidekeep.Tests;

public sealed class LifeCycleTests : IDisposable
{
    private readonly SceneDriver stage = Probe.EmptyScene();
    private readonly List<string> calls = [];

    public void Dispose() => stage.Dispose();

    [Fact]
    public void Every_wake_precedes_every_start_and_every_start_the_first_frame_each_in_order()
    {
        // The late probe is added first and sits on the parent, so only the order values can put
        // the early one ahead. The probe on the switched-off object must not appear at all.
        stage.Scene.Add(new SceneObject().With(new Probe("late", calls, order: 1)).With(
            new SceneObject().With(new Probe("early", calls, order: -1)),
            new SceneObject().With(new Probe("asleep", calls)).SwitchedOff()));
        stage.Step();

        Assert.Equal(["early wake", "late wake", "early start", "late start", "early frame", "late frame"], calls);
    }

    [Fact]
    public void A_copy_wakes_at_once_and_starts_when_its_creator_is_done_before_anyone_else_runs()
    {
        stage.Scene.Add(new SceneObject()
            .With(new Probe("creator", calls)
            {
                EachFrame = () =>
                {
                    stage.Scene.Spawn(() => new SceneObject().Add(new Probe("copy", calls)), Vector3.Zero);
                    // The creator can still set up its copy after the copy has woken, because the
                    // copy starts only when this callback has returned.
                    calls.Add("set up");
                },
            })
            .With(new Probe("next", calls)));
        stage.Step();

        // The first four calls are the wakes and starts of creator and next. The copy has no frame
        // call here, as it gets none in the step that spawned it.
        Assert.Equal(["creator frame", "copy wake", "set up", "copy start", "next frame"], calls[4..]);
    }

    [Fact]
    public void Destruction_waits_for_the_end_of_the_frame_happens_once_and_takes_the_children()
    {
        var parent = stage.Scene.Add(new SceneObject().With(new SceneObject().With(new Probe("child", calls)).As(out var child)));
        parent.Destroy();
        parent.Destroy();
        child.Destroy();
        // Destroy only marks the objects; the child still goes through its frame before it is
        // switched off and destroyed.
        Assert.True(child.IsAlive);

        stage.Wait(0.1f);
        Assert.False(child.IsAlive);
        Assert.Equal(["child wake", "child start", "child frame", "child off", "child destroyed"], calls);
        Assert.Empty(stage.Scene.Root.Children);
    }

    [Fact]
    public void A_fault_is_logged_and_the_frame_goes_on()
    {
        // With ThrowsFaults off the log records the error as a message, which the test can then
        // read.
        var platform = new HeadlessPlatform { Log = new MemoryLog { ThrowsFaults = false } };
        using var lenient = Probe.EmptyScene(platform);
        lenient.Scene.Add(new SceneObject()
            .With(new Probe("faulty", calls) { EachFrame = () => throw new InvalidOperationException("boom") })
            .With(new Probe("sound", calls)));
        lenient.Step();

        // Both probes have the same order and the faulty one was added first, so this call came
        // after the exception.
        Assert.Contains("sound frame", calls);
        Assert.Contains("boom", Assert.Single(platform.Log.Messages(LogLevel.Error)));
    }

    [Fact]
    public void Reparenting_keeps_the_world_pose()
    {
        var parent =
            stage.Scene.Add(new SceneObject { LocalRotation = Space.Turn(yaw: 90), LocalScale = new Vector3(2) }.At(1, 2, 3));
        var arrow = stage.Scene.Add(new SceneObject().At(5, 0, 0));
        // From (5, 0, 0) the way is (0, 3, 4), of length 5, which gives the forward direction (0,
        // 0.6, 0.8) checked below.
        arrow.LookAt(new Vector3(5, 3, 4));
        arrow.SetParent(parent);
        // The parent's turn and its scale of 2 must not affect the arrow: one unit up for the
        // parent is one unit up for the arrow.
        parent.Position += Space.Up;

        Assert.Equal(0, arrow.Position.DistanceTo(new Vector3(5, 1, 0)), 1e-4);
        Assert.Equal(0, arrow.Forward.DistanceTo(new Vector3(0, 0.6f, 0.8f)), 1e-4);
    }
}

/*
 * Tests the clock, the routines that wait on it and the tweens it drives. Scaled game time and
 * real time must stay apart: the tests stop or speed up the game and check which waits still end.
 * Routines and tweens also have to stop with their object, without running what was to follow.
 */
namespace Tidekeep.Tests;

public sealed class TimingTests : IDisposable
{
    private readonly SceneDriver stage = Probe.EmptyScene();
    private readonly List<string> calls = [];
    private readonly Probe owner;

    /// <summary>
    /// The owner's object gets a parent, so that a test can switch it off from above.
    /// </summary>
    public TimingTests() => stage.Scene.Add(new SceneObject().With(new SceneObject().With(owner = new Probe("", []))));

    private Clock Time => stage.Scene.Time;

    public void Dispose() => stage.Dispose();

    [Theory]
    [InlineData(0.02f, 3, 0.06f)]
    [InlineData(0.02f, 0, 0)]
    [InlineData(60, 1, 0.1f)]
    public void Game_time_is_scaled_and_capped_but_real_time_is_neither(float real, float scale, float game)
    {
        Time.Scale = scale;
        stage.Scene.Step(real);
        Assert.Equal(game, Time.Delta, 1e-6);
        Assert.Equal(real, Time.RealDelta);
    }

    [Fact]
    public void A_routine_runs_at_once_and_each_wait_follows_its_own_clock()
    {
        // With the game stopped, the waits for a frame and for real time still end within five
        // seconds, but the one for game time doesn't.
        Time.Scale = 0;
        owner.StartRoutine(Steps());
        Assert.Equal(["at once"], calls);

        stage.Wait(5);
        Assert.Equal(["at once", "next frame", "real time"], calls);

        Time.Scale = 2;
        // At scale 2 this is 0.9 game seconds, just short of the wait of 1; the next 0.1 brings it
        // to 1.1.
        stage.Wait(0.45f);
        Assert.Equal(3, calls.Count);
        stage.Wait(0.1f);
        Assert.Equal("game time", calls[^1]);

        IEnumerable<Wait> Steps()
        {
            calls.Add("at once");
            yield return Wait.NextFrame;
            calls.Add("next frame");
            yield return Wait.RealSeconds(1);
            calls.Add("real time");
            yield return Wait.Seconds(1);
            calls.Add("game time");
        }
    }

    [Fact]
    public void A_routine_ends_for_good_when_a_parent_is_switched_off_even_briefly()
    {
        owner.After(1, () => calls.Add("ran"));
        owner.Object.Parent!.SetActive(false);
        // Switching the parent on again doesn't bring the routine back, and Routines no longer
        // holds it.
        owner.Object.Parent.SetActive(true);
        stage.Wait(2);

        Assert.Empty(calls);
        Assert.Equal(0, stage.Scene.Routines.Count);
    }

    [Fact]
    public void Only_a_tween_that_runs_its_course_completes_and_it_ends_exactly()
    {
        var (whole, killed, doomed) = (Moving("whole"), Moving("killed"), Moving("doomed"));
        stage.Wait(0.5f);
        killed.KillTweens();
        doomed.Destroy();
        stage.Wait(1);

        Assert.Equal(["whole"], calls);
        Assert.Equal(Vector3.UnitX, whole.Position);
        // After half its time the tween is about three quarters of the way along, since it starts
        // fast and slows down; even speed would give 0.5. Killing it leaves the object there.
        Assert.InRange(killed.Position.X, 0.7f, 0.8f);

        SceneObject Moving(string name)
        {
            var mover = stage.Scene.Add(new SceneObject());
            mover.MoveTo(Vector3.UnitX, 1).OnComplete(() => calls.Add(name));
            return mover;
        }
    }

    [Fact]
    public void Overlapping_tweens_both_complete_and_the_newer_writes_last()
    {
        owner.Object.ScaleTo(new Vector3(5), 1).OnComplete(() => calls.Add("older"));
        // A new tween of the same property doesn't cancel the older one. Both run to the end, and
        // the size of 2 stays because the newer one is applied after the older.
        owner.Object.ScaleTo(new Vector3(2), 1).OnComplete(() => calls.Add("newer"));
        stage.Wait(1.1f);

        Assert.Equal(["older", "newer"], calls);
        Assert.Equal(new Vector3(2), owner.Object.LocalScale);
    }
}

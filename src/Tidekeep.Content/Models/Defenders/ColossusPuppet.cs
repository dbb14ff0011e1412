/*
 * Animates the giant by posing the limbs of its Puppet base from four functions, one per state.
 * The animator asks ChooseState which state to play; the game sets just the bool "Attack", and
 * running is inferred from how the giant's position changes. The poses are matched where a leap
 * turns into a slam and a slam into standing.
 */
namespace Tidekeep.Content;

/// <summary>Acts out a giant's jump: the run-up, fists overhead through the air, and the slam.</summary>
internal sealed class ColossusPuppet() : Puppet(Colossus.Anatomy)
{
    private const string Idle = "Idle";
    private const string Run = "Run";
    private const string Leap = "Leap";
    private const string Slam = "Slam";

    /// <summary>
    /// Null until the first frame with time in it, so a new giant stands idle and does not appear
    /// to have run to his place.
    /// </summary>
    private Vector3? lastPlace;

    public static Figure Build()
    {
        var giant = new ColossusPuppet();
        var animator = new Animator(
            new(Idle, 3, giant.Breathe), new(Run, 0.3f, giant.Sprint), new(Leap, 0.5f, giant.Soar),
            new(Slam, 0.6f, giant.Land, AnimationEnd.Return));
        animator.Choose = giant.ChooseState;
        return new Figure(giant, giant.Add(animator));
    }

    private string ChooseState(Animator animator)
    {
        // While time stands still the giant doesn't move either, and would drop from Run to Idle;
        // so the state is kept and lastPlace left alone.
        if (Scene.Time.Delta == 0)
            return animator.Current.Name;

        var hasMoved = lastPlace is { } place && !(Position - place).IsZero();
        lastPlace = Position;
        if (animator.GetBool("Attack"))
            return Leap;

        // Attack is off here, so a current state of Leap means that he has just come down.
        return animator.Current.Name == Leap ? Slam : hasMoved ? Run : Idle;
    }

    private void Breathe(float phase)
    {
        var breath = phase.Wave(2);
        PoseBody(yaw: 7 * phase.Wave());
        Squash(0.02f * breath);
        RaiseLegs(0, 0);
        RaiseArms(10 + 4 * breath, 10 + 4 * breath, spread: 8 - 2 * breath);
    }

    private void Sprint(float phase)
    {
        var step = phase.Wave();
        PoseBody(pitch: 20, yaw: 10 * step);
        RaiseLegs(20 + 50 * step, 20 - 50 * step);
        // The arms swing against the legs: at step 1 the legs are at 70 and -30, the arms at -50
        // and 50.
        RaiseArms(-50 * step, 50 * step, spread: 14);
    }

    // The rules stretch a giant tall for the whole leap; wide arms and a squash keep him from looking like a post.
    private void Soar(float phase)
    {
        var flail = phase.Wave();
        PoseBody(pitch: -10);
        Squash(0.2f);
        RaiseLegs(45 + 10 * flail, -35 - 10 * flail);
        RaiseArms(150 + 6 * flail, 150 - 6 * flail, spread: 24);
    }

    private void Land(float phase)
    {
        // The fists come down in the first 12 percent, 0.07 of 0.6 seconds. The crouch is full
        // from there until halfway, then eases out.
        var (overhead, crouch) = (1 - phase.Between(0, 0.12f), phase.Between(0, 0.12f) - Ease.InOutSine(phase.Between(0.5f, 1)));
        // Starts at 150, where Soar holds the arms, passes 65 at the blow and ends at 10, about
        // which Breathe moves them.
        var arms = 10 + 140 * overhead + 55 * crouch;
        PoseBody(rise: -0.12f * crouch, pitch: 42 * crouch);
        Squash(0);
        RaiseLegs(60 * crouch, 15 * crouch);
        RaiseArms(arms, arms, spread: 8 - 16 * crouch);
    }
}

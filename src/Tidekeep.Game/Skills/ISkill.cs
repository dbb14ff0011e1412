namespace Tidekeep.Game;

/// <summary>The vehicle of a called-in skill.</summary>
public interface ISkill
{
    /// <summary>Right after creation, with the index of the HUD button that spawned it.</summary>
    void InitiateSkill(int skillIndex);

    /// <summary>Right after <see cref="InitiateSkill"/>.</summary>
    void Activate();

    /// <summary>Its active phase is spent: the vehicle leaves and destroys itself.</summary>
    void Deactivate();
}

/// <summary>How every skill's aircraft comes and goes.</summary>
internal static class Sortie
{
    public const float EntryLift = 6;
    public const float ExitClimbSpeed = 10;
    public const float ExitTime = 2;
}

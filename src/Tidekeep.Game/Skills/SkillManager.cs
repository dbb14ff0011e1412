namespace Tidekeep.Game;

/// <summary>
/// Runs each HUD button's cooldown, calls its vehicle in, and sends it away when its time or its actions are spent.
/// </summary>
public sealed class SkillManager : Singleton<SkillManager>
{
    public IReadOnlyList<SkillBtn> skillBtns { get; init; } = [];

    protected override bool ReplacesEarlier => true;

    /// <summary>Binds the buttons for a run: the first skill to the first button, and so on.</summary>
    public void InitializeSkillBtns(IReadOnlyList<Skill> skills)
    {
        // A vehicle still out from the last run would otherwise never be told to leave.
        foreach (var button in skillBtns.Where(button => button.isActive))
            EndPhase(button);

        var slots = SkillInventory.instance.slotManagerPrimary.skillSlots;
        foreach (var (index, button) in skillBtns.Index())
        {
            button.LockBtn(!slots[index].unlocked);
            if (slots[index].unlocked && index < skills.Count)
                button.SetupSkillBtn(skills[index]);
        }
    }

    /// <summary>A vehicle reports finished actions.</summary>
    public void ExecuteSkill(int skillIndex, int increment) => skillBtns[skillIndex].executedCount += increment;

    public void SpawnSkill(SkillBtn skillBtn, int index)
    {
        if (skillBtn.skill is not { } skill)
            return;

        Log.Info($"Spawning skill : {index}");
        skillBtn.activeInstance = Scene.Spawn(skill.skillPrefab, skill.spawnPosiiton);
        (skillBtn.executedCount, skillBtn.activeTimer, skillBtn.isActive) = (0, skill.timeSpan, true);

        var vehicle = skillBtn.activeInstance.Get<ISkill>();
        vehicle?.InitiateSkill(index);
        vehicle?.Activate();
    }

    // No cooldown runs until the first run switches the dispatcher on again.
    protected override void OnStart() => Object.SetActive(false);

    protected override void OnFrame()
    {
        for (var index = 0; index < skillBtns.Count; index++)
        {
            if (skillBtns[index] is not { skill: { } skill } button)
                continue;

            if (!button.isActive)
                CoolDown(button, skill, index);
            else if (skill.timerDependent)
                CountTime(button, skill);
            else
                CountActions(button, skill);
        }
    }

    private void CoolDown(SkillBtn button, Skill skill, int index)
    {
        button.progress += Time.Delta;
        button.Show(1 - button.progress / skill.coolDownTime, $"{(int)(skill.coolDownTime - button.progress)}");
        if (button.progress >= skill.coolDownTime)
            SpawnSkill(button, index);
    }

    private void CountTime(SkillBtn button, Skill skill)
    {
        button.activeTimer -= Time.Delta;
        if (button.activeTimer <= 0)
            EndPhase(button);
        button.Show(1 - button.activeTimer / skill.timeSpan, $"{(int)MathF.Round(button.activeTimer)}");
    }

    private static void CountActions(SkillBtn button, Skill skill)
    {
        if (button.executedCount >= skill.ActionCount)
            EndPhase(button);
        button.Show((float)button.executedCount / skill.ActionCount, $"{button.executedCount}/{skill.ActionCount}");
    }

    private static void EndPhase(SkillBtn button)
    {
        if (button.activeInstance is { IsAlive: true } vehicle)
            vehicle.Get<ISkill>()?.Deactivate();
        (button.isActive, button.progress) = (false, 0);
    }
}

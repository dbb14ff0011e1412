namespace Tidekeep.Game;

/// <summary>A skill's gauge on the HUD. It only shows: skills fire by themselves.</summary>
public sealed class SkillBtn : Component
{
    public Skill? skill { get; private set; }
    public required Image fillBar { get; init; }
    public required Label timerText { get; init; }
    public required Image icon { get; init; }
    public required SceneObject LockIcon { get; init; }
    public required SceneObject BlankIcon { get; init; }

    /// <summary>The last vehicle that this button spawned.</summary>
    public SceneObject? activeInstance { get; internal set; }

    /// <summary>Seconds of the cooldown that have passed.</summary>
    public float progress { get; internal set; }

    /// <summary>Seconds of the active phase that are left.</summary>
    public float activeTimer { get; internal set; }

    public int executedCount { get; internal set; }

    /// <summary>Whether the skill is in its active phase.</summary>
    public bool isActive { get; internal set; }

    /// <summary>Binds a skill, at the start of its cooldown.</summary>
    public void SetupSkillBtn(Skill skill)
    {
        this.skill = skill;
        if (skill.icon is not null)
        {
            icon.Sprite = skill.icon;
            icon.SetActive(true);
        }

        (progress, activeTimer, executedCount, isActive) = (0, 0, 0, false);
        LockIcon.SetActive(false);
        BlankIcon.SetActive(false);
    }

    /// <summary>Unbinds the skill, leaving the button locked or blank.</summary>
    public void LockBtn(bool locked)
    {
        skill = null;
        icon.Sprite = null;
        icon.SetActive(false);
        LockIcon.SetActive(locked);
        BlankIcon.SetActive(!locked);
    }

    internal void Show(float fill, string text) => (fillBar.FillAmount, timerText.Text) = (fill, text);
}

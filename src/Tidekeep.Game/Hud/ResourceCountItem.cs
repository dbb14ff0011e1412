/*
 * Refreshes its icon and its shortened amount from GameManager every frame, so spending and
 * earning need not notify it.
 */
namespace Tidekeep.Game;

/// <summary>
/// The values index ResourceTypeIcons, so a new member needs an icon at the same position and a
/// case in ShowCount.
/// </summary>
public enum resourceType
{
    Coin,
    Gems,
}

/// <summary>A counter of coins or gems.</summary>
public sealed class ResourceCountItem : Component
{
    public required resourceType type { get; init; }
    public required Image Icon { get; init; }
    public required Label countTxt { get; init; }

    public override int Order => RunOrder.Hud;

    public void ShowCount()
    {
        Icon.Sprite = GameUIManager.instance.ResourceTypeIcons[(int)type];
        countTxt.Text = type switch
        {
            resourceType.Coin => GameUIManager.FormatPrice(GameManager.instance.Coins),
            resourceType.Gems => GameUIManager.FormatPrice(GameManager.instance.Gems),
            _ => countTxt.Text,
        };
    }

    protected override void OnFrame() => ShowCount();
}

/*
 * Builds one skill's card: picture, name, level, three stats and the buttons to upgrade, equip or
 * unlock. StartMenu hands Build to the SkillInventory as a factory, so each call must return a
 * fresh card with its own labels. The card names no skill; its SkillUpgradePanel receives the
 * labels, buttons and covers, and its methods answer the clicks.
 */
using Tidekeep.Game;
using static Tidekeep.Content.Widgets;

namespace Tidekeep.Content;

internal static class SkillCard
{
    public static SkillUpgradePanel Build()
    {
        // The card's states are stacked: a seal lies over each button, and the lock box covers
        // both rows. Only the "EQUIPPED" seal is switched off here; the other two covers start on.
        // Two rows of 50 and a gap of 6 make 106, which fits the 108 given to this layer below.
        var buttons = Layer(
            Column(6,
                Layer(
                    PriceButton("Upgrade", Icons.Gem, out var upgradePrice, "UPGRADE").As(out var upgrade),
                    Seal("MAX LEVEL", Icons.Star).As(out var maxed)).Sized(Extent.Fill, 50),
                Layer(
                    Button("EQUIP", Theme.Secondary).Sized(Extent.Fill, Extent.Fill).As(out var equip),
                    Seal("EQUIPPED", Icons.Check).As(out var equipped).SwitchedOff()).Sized(Extent.Fill, 50)),
            Box(Theme.Well, Column(4,
                Icon(Icons.Lock, 38),
                PriceButton("Unlock", Icons.Gem, out var unlockPrice, "UNLOCK").Sized(Extent.Fill, 52).As(out var unlock)))
                .Padded(6).Blocking().As(out var locked));

        var card = Box(Theme.Card, Column(5,
                Box(new BoxSprite(Theme.Blue.Lighter(0.62f), 10), Icon(null, 92).As(out var icon)).Sized(Extent.Fill, 96),
                Label(out var name, Theme.Heading with { Size = 22 }),
                Label(out var level, Theme.Caption),
                Stat(Icons.Sword, "Damage ×", out var damage),
                Stat(Icons.Hourglass, "Cooldown", out var cooldown),
                Stat(Icons.Clock, "Lasts", out var duration),
                buttons.Sized(Extent.Fill, 108)))
            .Sized(Extent.Fill, Extent.Fit).Padded(new Edges(10, 10, 10, 13))
            .Add(new SkillUpgradePanel
            {
                icon = icon,
                nameText = name,
                levelText = level,
                damageText = damage,
                timerText = cooldown,
                durationCountText = duration,
                UpgradeBtn = upgrade,
                costUpgradeText = upgradePrice,
                MaxxedOutIcon = maxed,
                EquipBtn = equip,
                equippedText = equipped,
                UnlockPanel = locked,
                UnlockBtn = unlock,
                costUnlockText = unlockPrice,
            });

        // Connected last, because the handlers are methods of the panel that was only just added.
        upgrade.Clicked += card.UpgradeSkill;
        equip.Clicked += card.EquipSkill;
        unlock.Clicked += card.UnlockSkill;
        return card;
    }

    /// <summary>
    /// The caption is fixed, while the right-aligned label goes out to the caller, so that the
    /// panel can write the figure.
    /// </summary>
    private static Stack Stat(Sprite icon, string name, out Label value) =>
        Row(6, Icon(icon, 22), Label(name, Theme.Caption.Left), Label(out value, Theme.Strong.Right)).Padded(new Edges(4, 0));

    /// <summary>Lies over a button that has nothing more to offer, and keeps the pointer from it.</summary>
    private static Image Seal(string text, Sprite icon) =>
        Box(Theme.Well, Row(6, Icon(icon, 26), Label(text, Theme.Strong).Sized(110, 26)).Hugging()).Named(text).Blocking();
}

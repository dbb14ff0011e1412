/*
 * Lays out the battle display: wave panel and skill gauges on the left, health bars in the middle,
 * speed and camera buttons on the right, frame rate at the bottom. The constructor builds the
 * whole tree under Root and fills the public fields on the way through out arguments. GameScreens
 * then hands those fields to the managers, which write the values. The display itself reacts only
 * to the shape of the screen and, in each gauge, to the state of its skill.
 */
using Tidekeep.Game;
using static Tidekeep.Content.Widgets;

namespace Tidekeep.Content;

/// <summary>What surrounds the battle. It keeps to the corners, because the open shop lifts the tower to the top edge.</summary>
internal sealed class Hud
{
    /// <summary>Of the corner panels, this one's on the left and the wallet on the right.</summary>
    public const float CornerWidth = 184;

    /// <summary>
    /// Starts switched off. GameScreens shows it while the start menu is off.
    /// </summary>
    public readonly UiElement Root;
    /// <summary>
    /// Filled as out arguments, which C# allows for readonly fields only directly in the
    /// constructor, so those calls can't move into a lambda or another method.
    /// </summary>
    public readonly Label Wave, EnemyHealth, EnemyDamage, Health, BossHealth, WaveBonus, Speed;
    public readonly Image WaveProgress, HealthFill, HealthTrail, BossFill, BossBar, WaveComplete, OrbitMark;
    /// <summary>
    /// Field initialisers run before the constructor body, so the gauges exist when the left column
    /// places them. SkillManager gets this same array, so its order is also the order on screen.
    /// </summary>
    public readonly SkillBtn[] SkillGauges = [.. Enumerable.Range(0, Tuning.SkillSlots).Select(_ => SkillGauge())];

    public Hud()
    {
        var left = Column(
            Box(Theme.Pill, Column(3,
                Label(out Wave, Theme.Outlined(26)),
                Bar(Theme.Gold, out WaveProgress).Sized(Extent.Fill, 14),
                Row(4, Figure(Icons.EnemyHeart, out EnemyHealth), Figure(Icons.Sword, out EnemyDamage))))
            .Sized(Extent.Fill, Extent.Fit).Padded(new Edges(12, 4, 12, 8)),
            Row([.. SkillGauges.Select(gauge => (UiElement)gauge.Object)]));

        // Later layers cover earlier ones, so the trail must come before the fill and the label
        // after both. The boss bar and the wave panel start switched off.
        var bars = Column(6,
            Gauge(Icons.Heart, 34,
                BarFill(Theme.Red.Darker(0.55f)).As(out HealthTrail),
                BarFill(Theme.Green).As(out HealthFill),
                Label(out Health, Theme.Readout)),
            Gauge(Icons.Crown, 28,
                BarFill(Theme.Violet).As(out BossFill),
                Label(out BossHealth, Theme.Outlined(15)))
            .As(out BossBar).SwitchedOff(),
            Box(Theme.Accent, Row(6,
                Label("WAVE COMPLETE", Theme.Readout),
                Icon(Icons.Coin, 26),
                Label(out WaveBonus, Theme.Readout.Left).Sized(52, 26)))
            .Sized(Extent.Fill, 46).Padded(new Edges(12, 0, 6, 5)).With(new PopIn()).As(out WaveComplete).SwitchedOff());

        // The manager is looked up at the click, not now, because GameScreens creates the HUD
        // before it creates GameUIManager.
        var controls = Row(8,
            Button("Speed", Theme.Quiet, () => GameUIManager.instance.CycleTimeScale(),
                Row(4, Icon(Icons.Faster, 24), Label(out Speed, Theme.Readout)).Padded(new Edges(12, 0))).Sized(Extent.Fill, 48),
            IconButton("Camera", Icons.Orbit, Theme.Quiet, () => GameUIManager.instance.EnableAutoCameraRotate(), 48)
                .With(Icon(Icons.Check, 24).Anchored(Anchors.BottomRight, 6, 10).As(out OrbitMark).SwitchedOff()));

        // On an upright screen the bars sit centred, 160 down, below the corner panels. On a wide
        // one they go between the panels, with 184 + 22 = 206 kept free on the left and 184 + 8 =
        // 192 on the right. Anchor and padding belong together and change in one assignment.
        Root = Layer(
                left.Sized(CornerWidth, Extent.Fit).Anchored(Anchors.TopLeft),
                Layer(bars.Sized(Extent.UpTo(290), Extent.Fit)).As(out var roomForBars),
                controls.Sized(CornerWidth, Extent.Fit).Anchored(Anchors.TopRight, 0, Wallet.Height + 8),
                Label(out var rate, Theme.Outlined(14).Left).Sized(90, 20).Anchored(Anchors.BottomLeft)
                    .With(new FPSDisplay { fpsText = rate, DeltaType = FPSDisplay.DeltaTimeType.Unscaled }))
            .Named("HUD").Padded(Theme.Margin).SwitchedOff()
            .With(new Responsive(screen => (bars.Anchor, roomForBars.Padding) = screen.IsUpright
                ? (Anchors.Top, new Edges(0, 160, 0, 0))
                : (Anchors.TopLeft, new Edges(CornerWidth + 22, 2, CornerWidth + 8, 0))));
    }

    private static Stack Figure(Sprite icon, out Label value) =>
        Row(3, Icon(icon, 20), Label(out value, Theme.Outlined(15).Left));

    /// <summary>
    /// The icon comes last, to lie over the bar, and moves left by half the height: at height 34 it
    /// is 40 across and hangs 17 past the edge.
    /// </summary>
    private static Image Gauge(Sprite icon, float height, params UiElement[] layers) =>
        Box(Theme.Groove, [.. layers, Icon(icon, height + 6).Anchored(Anchors.Left, -height / 2, 0)])
            .Sized(Extent.Fill, height).Padded(3);

    // The veil and the count hang below the icon, so that they go with it when the button has no skill.
    private static SkillBtn SkillGauge()
    {
        // The three sprites are made once per gauge, so the check on each frame only picks one and
        // allocates nothing.
        var resting = new BoxSprite(Theme.Blue.Lighter(0.35f), 100) { Outline = Theme.Ink, OutlineWidth = 3 };
        var (flying, unused) = (resting with { Fill = Theme.Gold }, resting with { Fill = Theme.Navy.Lighter(0.25f) });
        var face = Box(unused,
            Icon(Icons.Lock, 30).As(out var locked),
            Icon(Icons.Plus, 24).As(out var blank),
            Icon(null, 46).As(out var icon).With(
                new Image(Theme.Shade) { FillMethod = FillMethod.Radial }.Sized(60, 60).As(out var veil),
                Label(out var count, Theme.Readout).Anchored(Anchors.Bottom, 0, 19)));
        blank.Opacity = 0.35f;

        var gauge = new SkillBtn { fillBar = veil, timerText = count, icon = icon, LockIcon = locked, BlankIcon = blank };
        // The test for no skill comes first, so an empty slot looks unused whatever isActive says.
        face.Sized(66, 66).With(gauge)
            .With(new EachFrame(() => face.Sprite = gauge.skill is null ? unused : gauge.isActive ? flying : resting));
        return gauge;
    }
}

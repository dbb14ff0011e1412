/*
 * Builds every canvas of the game proper and fills the managers' fields with the widgets they
 * drive. Build first makes the HUD, wallet, shop, menu and game-over screen, then places them on
 * canvases and catches with As the ones that need wiring. Only after that can it create
 * GameUIManager, GlobalEffectsManager and SkillManager, since their initialisers read those
 * variables. The managers hang on the same tree as the canvases, so the single returned object
 * holds both.
 */
using Tidekeep.Game;
using static Tidekeep.Content.Widgets;

namespace Tidekeep.Content;

/// <summary>Stacks the game's screens, from the bottom up, and wires them to the managers that run them.</summary>
internal static class GameScreens
{
    /// <summary>
    /// Critical copies this record and replaces only its text, so a change to the lifetime or rise
    /// here changes both. Static fields are set in the order they are written, so this one must
    /// stay first.
    /// </summary>
    private static readonly FloatingTextStyle Damage = new(Theme.Outlined(19), Lifetime: 0.7f, Rise: 0.7f);
    private static readonly FloatingTextStyle Critical = Damage with { Text = Theme.Outlined(24, Theme.Gold) };

    public static SceneObject Build(VirtualCamera menuCamera, VirtualCamera playCamera, Links links, out Image waveProgress)
    {
        var hud = new Hud();
        var wallet = new Wallet();
        var gameOver = new GameOverScreen();
        var shop = ShopScreen.Build();
        var menu = StartMenu.Build();
        // GameUIManager is given no reference to this bar, so it goes out to the caller to be
        // driven.
        waveProgress = hud.WaveProgress;

        // Touch marks at 1000 lie over even the loading screen at 90, while the floating numbers
        // at 0 lie under the HUD. The gaps leave room for canvases built elsewhere.
        var screens = new SceneObject("Screens").With(
            Screen("Numbers", 0).As(out var numbers),
            Screen("Run", 10, hud.Root, (UiElement)shop.Object),
            Screen("Start menu", 20, menu).As(out var start),
            Screen("Wallet", 30, wallet.Root).As(out var top),
            Screen("Settings panel", 40, SettingsScreen.Build(links)),
            Screen("Game over", 50, gameOver.Root).SwitchedOff().As(out var over),
            Screen("Loading", 90, LoadingScreen.Build()).As(out var loading),
            Screen("Touches", 1000).As(out var touches));

        // Checked again each frame, so whatever opens or closes the start menu need not know of
        // the HUD. Switching hud.Root by hand elsewhere has no lasting effect, because the next
        // check overrides it.
        return screens
            .With(new EachFrame(() => hud.Root.SetActive(!start.IsSwitchedOn)))
            .With(new GameUIManager
            {
                HealthBarFill = hud.HealthFill,
                HealthBarInnerFill = hud.HealthTrail, // Never moves: nothing calls UpdateHealthBar.
                HealthTxt = hud.Health,
                WaveTxt = hud.Wave,
                enemyHealthTxt = hud.EnemyHealth,
                enemyDamageTxt = hud.EnemyDamage,
                timeScaleTxt = hud.Speed,
                camRotateIcon = hud.OrbitMark,
                waveCompletePanel = hud.WaveComplete,
                waveCompleteCoinsTxt = hud.WaveBonus,
                BossHealthBarObejct = hud.BossBar,
                BossHealthFill = hud.BossFill,
                BossHealthTxt = hud.BossHealth,

                GameOverPanel = over,
                KillsTxt = gameOver.Kills,
                DeathAtWaveTxt = gameOver.Wave,
                HighestWaveTxt = gameOver.HighestWave,
                HighestWaveTxtBack = gameOver.HighestWaveShadow,

                upgradesPanel = shop,
                StartMenuCanvas = start,
                LoadingCanvas = loading,
                orvoCam = playCamera,
                orvoCamStartGame = menuCamera,
                ResourceTypeIcons = [Icons.Coin, Icons.Gem],

                FloatingTexts = numbers.Add(new FloatingTexts { Capacity = 12 }),
                textData_damage = Damage,
                textData_crit = Critical, // Never shows: every hit is written in the damage style.
                GameCanvas = top,
                GemsResourceTarget = wallet.GemIcon,
                GemAttractorEffect = () => new UiParticles(Icons.Gem) { Count = 1, ParticleSize = 24, Scatter = 40 },
                GemAttractorEffect_boss = () => new UiParticles(Icons.Gem)
                {
                    Count = 8,
                    ParticleSize = 32,
                    Scatter = 120,
                    FlightTime = 1.4f,
                },
            })
            .With(new GlobalEffectsManager
            {
                deathEffectTemplate = EffectModels.Death,
                jumpImpactEffectTemplate = EffectModels.JumpImpact,
                bombImpactEffectTemplate = EffectModels.BombImpact,
                UIEffectCanvas = touches,
                TouchEffect = () => Icon(Icons.Ring, 64).Named("Touch mark").With(new TouchMark()),
            })
            .With(new SceneObject("Skill dispatcher").With(new SkillManager { skillBtns = hud.SkillGauges }));
    }

    private static Canvas Screen(string name, int sortOrder, params UiElement[] content) =>
        new Canvas(name, sortOrder, Theme.ReferenceSize).With(content);
}

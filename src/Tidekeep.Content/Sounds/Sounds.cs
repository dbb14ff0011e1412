using static Tidekeep.Content.Instruments;

namespace Tidekeep.Content;

/// <summary>Every clip of the game, balanced for sources at full volume. None is synthesised before it is asked for.</summary>
public static class Sounds
{
    public static AudioClip ButtonClick { get; } = Recording.Clip(nameof(ButtonClick), seconds: 0.12f, reverb: 0, () =>
        [new(Bubble, Pitch.Parse("G5"), Start: 0, Held: 0.07f, Level: 0.36f)]);

    /// <summary>Heard up to 45 times a second, so it is short, low and dry.</summary>
    public static AudioClip CrossBowShoot { get; } = Recording.Clip(nameof(CrossBowShoot), seconds: 0.11f, reverb: 0, () =>
        [new(Bowstring, Pitch.Parse("D3"), Start: 0, Held: 0.06f, Level: 0.17f)]);

    public static AudioClip CoinDrop { get; } = Recording.Clip(nameof(CoinDrop), seconds: 0.9f, reverb: 0.3f, () =>
    [
        new(Chime, Pitch.Parse("G6"), Start: 0, Held: 0.02f, Level: 0.09f),
        new(Chime, Pitch.Parse("D6"), Start: 0.08f, Held: 0.02f, Level: 0.07f),
        new(Chime, Pitch.Parse("G6"), Start: 0.13f, Held: 0.02f, Level: 0.04f),
    ]);

    public static AudioClip[] Tracks { get; } =
        [HarbourMorning.Write().ToClip(), LagoonWaltz.Write().ToClip(), CrabShuffle.Write().ToClip()];
}

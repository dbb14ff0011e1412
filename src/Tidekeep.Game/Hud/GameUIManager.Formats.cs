namespace Tidekeep.Game;

public sealed partial class GameUIManager
{
    /// <summary>The short text of an amount of money: 999, 1.5K, 1.23M.</summary>
    public static string FormatPrice(int number) => number switch
    {
        >= 1_000_000 => $"{number / 1e6f:0.##}M",
        >= 1000 => $"{number / 1e3f:0.##}K",
        _ => $"{number}",
    };

    public static float GetPrice(float basePrice, float priceMultiplier, int currentLevel) =>
        basePrice * MathF.Pow(priceMultiplier, currentLevel - 1);

    /// <summary>A clock text that leaves out leading zero parts and zero seconds: 01H:02M:05S, 01M, 00S.</summary>
    public static string FormatSecondsToHMS(int totalSeconds, bool showUnits, string separator)
    {
        var (hours, minutes, seconds) = (totalSeconds / 3600, totalSeconds % 3600 / 60, totalSeconds % 60);
        (bool IsShown, int Value, string Unit)[] parts =
        [
            (hours > 0, hours, "H"),
            (hours > 0 || minutes > 0, minutes, "M"),
            (seconds > 0 || (hours == 0 && minutes == 0), seconds, "S"),
        ];
        return string.Join(
            separator, parts.Where(part => part.IsShown).Select(part => $"{part.Value:D2}{(showUnits ? part.Unit : "")}"));
    }
}

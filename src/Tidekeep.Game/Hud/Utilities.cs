namespace Tidekeep.Game;

public static class Utilities
{
    /// <summary>The short text of a gem price: 999, 1.5k, 2M.</summary>
    public static string FormatNumber(float number) => number switch
    {
        >= 1e9f => $"{number / 1e9f:0.#}B",
        >= 1e6f => $"{number / 1e6f:0.#}M",
        >= 1e3f => $"{number / 1e3f:0.#}k",
        _ => $"{number:0.#}",
    };

    /// <summary>At most seven significant digits, which hides the noise in a float's last place.</summary>
    public static string General(float number) => number.ToString("G7");
}

/*
 * Runs the command named in the arguments and reports through the exit code: 0 when it is done, 1
 * when the soak found a fault, and 2 with the usage text for anything it does not recognise.
 */
namespace Tidekeep.Lab;

internal static class Program
{
    private const string Usage = """
        dotnet run -c Release --project tools/Tidekeep.Lab -- COMMAND [--brief]

          balance          how a simulated player progresses
          bench            how long steps and frames take, and what they allocate
          soak             hours of random play, and kills of the real program while it saves
          screenshots DIR  every screen at three window sizes

        --brief does only enough to show that the command works.
        """;

    private static int Main(string[] args)
    {
        var brief = args.Contains("--brief");
        // The flag is taken out first, so it may stand anywhere. Each pattern must match all the
        // remaining words, so "screenshots" without a folder ends in the usage text.
        switch (args.Where(word => word != "--brief").ToArray())
        {
            case ["balance"]:
                Balance.Run(brief);
                return 0;
            case ["bench"]:
                Bench.Run(brief);
                return 0;
            case ["soak"]:
                return Soak.Run(brief) ? 0 : 1;
            case ["screenshots", var folder]:
                Screenshots.Take(folder, brief);
                return 0;
            default:
                Console.Error.WriteLine(Usage);
                return 2;
        }
    }
}

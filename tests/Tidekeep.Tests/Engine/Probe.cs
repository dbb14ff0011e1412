/*
 * Records the life-cycle calls of a component in a list the test owns, so several probes sharing
 * one list show their relative order. EmptyScene supplies the scene to put them in, with a fixed
 * seed for repeatable draws.
 */
namespace Tidekeep.Tests;

/// <summary>A component that writes down what the scene calls.</summary>
internal sealed class Probe(string name, List<string> calls, int order = 0) : Component
{
    public Action? EachFrame { get; init; }

    public override int Order => order;

    public static SceneDriver EmptyScene(HeadlessPlatform? platform = null) =>
        new(new Scene(platform ?? new HeadlessPlatform(), seed: 1));

    protected override void OnWake() => calls.Add($"{name} wake");

    protected override void OnStart() => calls.Add($"{name} start");

    protected override void OnSwitchedOff() => calls.Add($"{name} off");

    protected override void OnDestroyed() => calls.Add($"{name} destroyed");

    protected override void OnFrame()
    {
        calls.Add($"{name} frame");
        // Runs after the entry is written, so a callback that throws still leaves its frame in the
        // list.
        EachFrame?.Invoke();
    }
}

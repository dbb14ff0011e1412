namespace Tidekeep.Lab;

/// <summary>Does anything that a player or their machine could, at random.</summary>
internal sealed class Monkey(TestGame game, Random random)
{
    private static readonly float[] FrameLengths = [0, 0.001f, 1 / 144f, 1 / 60f, 1 / 30f, 0.05f, Clock.MaxDelta, 0.5f];

    public int Relaunches { get; private set; }

    private Vector2 Anywhere => game.Scene.Graphics.ScreenSize * new Vector2(random.NextSingle(), random.NextSingle());

    /// <summary>One deed, and a few frames of one length after it.</summary>
    public void Act()
    {
        game.FrameLength = random.Pick(FrameLengths);
        Action deed = random.Next(2000) switch
        {
            0 => Relaunch,
            < 10 => Pause,
            < 30 => () => game.Scene.Graphics.ScreenSize = new Vector2(random.Next(320, 2600), random.Next(320, 1500)),
            < 50 => Windfall,
            < 150 => () => game.Send(new KeyPressed(random.Pick(Enum.GetValues<Key>())), new TextTyped("t")),
            < 250 => () => game.Send(new WheelTurned(Anywhere, random.Range(-3, 3))),
            < 350 => () => game.Send(new PointerPressed(Anywhere), new PointerMoved(Anywhere), new PointerReleased(Anywhere)),
            < 700 => () => game.ClickAt(Anywhere),
            _ => ClickAnyButton,
        };
        deed();
        for (var frames = random.Next(12); frames > 0; frames--)
            game.Step();
    }

    /// <summary>False while one of the publisher's panels lies over the button.</summary>
    public bool TryRetry()
    {
        if (game.TryFind("Retry") is not { } retry || !game.TryReach(retry))
            return false;

        game.Click(retry);
        return true;
    }

    private void ClickAnyButton()
    {
        var reachable = game.Scene.Ui.Canvases.SelectMany(canvas => canvas.Tree()).OfType<Button>()
            .Where(button => button.IsActive && game.Scene.Ui.ElementAt(button.ScreenCenter) == button)
            .ToList();
        if (reachable.Count > 0)
            game.ClickAt(random.Pick(reachable).ScreenCenter);
    }

    // Random clicks alone would never save up for an unlock, and half the game would stay untried.
    private void Windfall()
    {
        game.Manager.Coins += random.Next(20_000);
        game.Manager.Gems += random.Next(1000);
    }

    private void Pause()
    {
        game.Scene.Pause(true);
        game.Scene.Pause(false);
        game.Scene.Step(random.Range(1, 3600));
    }

    private void Relaunch()
    {
        game.Relaunch();
        Relaunches++;
    }
}

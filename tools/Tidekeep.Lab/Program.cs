using Tidekeep.Content;

namespace Tidekeep.Lab;

internal static class Program
{
    private static void Main(string[] args)
    {
        using var studio = new Studio(1280, 720);
        using var scene = new Scene(new HeadlessPlatform(), seed: 1);
        scene.Graphics.ScreenSize = studio.Size;
        GameScene.Load(scene);
        var d = scene.Add(new Disturbance(0.8f));
        foreach (var q in Enum.GetValues<Quality>())
        {
        scene.Graphics.Quality = q;
        var w = new System.Diagnostics.Stopwatch();
        for (var frame = 0; frame < 110; frame++)
        {
            if (frame == 10) w.Start();
            d.Position = new Vector3(20 - (float)scene.Time.Now * 2, -0.45f, -2);
            scene.Step(1 / 60f);
            studio.Draw(scene);
        }
        Console.WriteLine(w.ElapsedMilliseconds / 100f);
        }
        studio.Save(args[0]);
    }
}

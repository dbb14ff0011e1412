namespace Tidekeep.Content;

public static class GameScene
{
    public static void Load(Scene scene)
    {
        var play = Cameras.Play(out _);
        play.Object.SetActive(true);
        scene.Add(new SceneObject("Game").With(Island.Land(), Island.Tower(), Island.Sea(), Island.Sky(), play.Object).With(new Camera(play)));
        scene.Add(new Canvas("T", 0, Theme.ReferenceSize).With(Widgets.Dialog("GAME OVER", Widgets.Label("WAVE: 7", Theme.Heading), Widgets.Button("RETRY", Theme.Primary)).Anchored(Anchors.BottomLeft).With(Widgets.CloseButton())));
    }
}

/*
 * Reads the Toggle it is attached to anew each frame, so colour and off handle follow IsOn without
 * a change listener.
 */
namespace Tidekeep.Game;

/// <summary>Colours the switch that it sits on.</summary>
public sealed class ToggleItemUI : Component
{
    public required Image backGroundimage { get; init; }
    public required SceneObject tglOffHandle { get; init; }

    private Toggle tgl => (Toggle)Object;

    protected override void OnFrame()
    {
        backGroundimage.Color = tgl.IsOn ? Color.Green : Color.White;
        tglOffHandle.SetActive(!tgl.IsOn);
    }
}

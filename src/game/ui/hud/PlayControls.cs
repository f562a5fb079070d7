namespace Quelbrook.Tarnwick;

/// <summary>Takes the HUD's prompts and buttons away while their keys would do nothing, or something else.</summary>
public sealed class PlayControls : Component
{
    public List<Widget> Views { get; } = [];

    protected override void OnLateFrame()
    {
        var isPlaying = Time.Scale > 0 && !UIManager.Instance.VirtualKeyboard.IsOpen;
        foreach (var view in Views)
            view.Visible = isPlaying;
    }
}

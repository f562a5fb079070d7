namespace Quelbrook.Tarnwick;

/// <summary>A bobbing tag that points at what the player is to click on a counter.</summary>
public sealed class TapHint : Component
{
    private const float BobHeight = 5;
    private const float BobsPerSecond = 1.2f;

    private Transform? target;
    private float height;

    /// <summary>Anchored at the top left, with its tip in the middle of its lower edge.</summary>
    public required Widget View { get; init; }
    public required Label HintText { get; init; }

    /// <summary>Anchored at the top left as well. The tag keeps below it.</summary>
    public required Widget Corner { get; init; }

    public void Show(string action, Transform thing, float heightAbove)
    {
        HintText.Text = $"{(UIManager.Instance.IsMobileControl ? "Tap" : "Click")} to {action}";
        (target, height) = (thing, heightAbove);
    }

    public void Hide() => target = null;

    protected override void OnLateFrame()
    {
        var tip =
            target is null || App.Camera.IsBlending
                ? null
                : App.Camera.ToScreen(target.Position + Vector3.UnitY * height);
        View.Visible = tip is not null;
        if (tip is null)
            return;
        var bob = BobHeight * (1 + (float)double.SinPi(2 * BobsPerSecond * Time.Now));
        var place = tip.Value / App.Ui.PixelsPerUnit - new Vector2(View.ActualSize.X / 2, View.ActualSize.Y);
        var clearOfCorner = Corner.Position + Corner.ActualSize + new Vector2(3 * BobHeight);
        if (place.X < clearOfCorner.X)
            place.Y = MathF.Max(place.Y, clearOfCorner.Y);
        View.Position = place - Vector2.UnitY * bob;
    }
}

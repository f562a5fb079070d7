namespace Tarnwick.Playtesting;

internal sealed class TouchScreen(Playtest game) : IControls
{
    private const int PointingFinger = 0;

    public void PointerDown(Vector2 screenPoint) => App.Input.Post(InputEvent.TouchDown(PointingFinger, screenPoint));

    public void PointerMove(Vector2 screenPoint) => App.Input.Post(InputEvent.TouchMove(PointingFinger, screenPoint));

    public void PointerUp(Vector2 screenPoint) => App.Input.Post(InputEvent.TouchUp(PointingFinger, screenPoint));

    public void Scroll(ScrollView list, float pixels)
    {
        // From the list's margin, where no slider can take the drag for itself.
        var from = list.ToScreen(new Vector2(1, list.ActualSize.Y / 2));
        var to = from - Vector2.UnitY * MathF.Sign(pixels) * list.ActualSize.Y * App.Ui.PixelsPerUnit / 4;
        PointerDown(from);
        PointerMove(to);
        PointerUp(to);
        game.Step();
    }
}

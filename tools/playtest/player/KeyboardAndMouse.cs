namespace Tarnwick.Playtesting;

internal sealed class KeyboardAndMouse(Playtest game) : IControls
{
    public void PointerDown(Vector2 screenPoint)
    {
        PointerMove(screenPoint);
        App.Input.Post(InputEvent.MouseDown());
    }

    public void PointerMove(Vector2 screenPoint) => App.Input.Post(InputEvent.MouseMove(screenPoint));

    public void PointerUp(Vector2 screenPoint) => App.Input.Post(InputEvent.MouseUp());

    public void Scroll(ScrollView list, float pixels)
    {
        PointerMove(list.ScreenCenter);
        App.Input.Post(InputEvent.Wheel(-MathF.Sign(pixels)));
        game.Step();
    }
}

namespace Tarnwick.Playtesting;

/// <summary>What a player's hands can do with one kind of controls. Every member only posts input events.</summary>
internal interface IControls
{
    /// <summary>Keeps walking to the right (X) and forwards (Y), each -1, 0 or 1, until told otherwise.</summary>
    void Walk(Vector2 direction);

    /// <summary>Turns the view in the next frame by degrees to the right (X) and down (Y).</summary>
    void Turn(Vector2 degrees);

    void SetInteract(bool isDown);

    void PointerDown(Vector2 screenPoint);

    void PointerMove(Vector2 screenPoint);

    void PointerUp(Vector2 screenPoint);

    /// <summary>Starts to move a list's content up the screen by about this many pixels; down if negative.</summary>
    void Scroll(ScrollView list, float pixels);
}

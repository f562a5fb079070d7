namespace Tarnwick.Playtesting;

/// <summary>What a player's hands can do with one kind of controls. Every member only posts input events.</summary>
internal interface IControls
{
    void PointerDown(Vector2 screenPoint);

    void PointerMove(Vector2 screenPoint);

    void PointerUp(Vector2 screenPoint);

    /// <summary>Starts to move a list's content up the screen by about this many pixels; down if negative.</summary>
    void Scroll(ScrollView list, float pixels);
}

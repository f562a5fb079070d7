/*
 * Keeps a widget's children in paint order and keeps each child's Parent in step with the list.
 * Insert and Remove change both together and then mark the owner's layout stale, and Add goes
 * through Insert.
 */
using System.Collections;

namespace Tarnwick.Platform;

/// <summary>A widget's children, back to front.</summary>
public sealed class WidgetList(Widget owner) : IReadOnlyList<Widget>
{
    private readonly List<Widget> items = [];

    public int Count => items.Count;

    public Widget this[int index] => items[index];

    /// <summary>Puts the widget in front of the others, taking it from any parent it had.</summary>
    public void Add(Widget child) => Insert(int.MaxValue, child);

    public void Add(IEnumerable<Widget> children)
    {
        foreach (var child in children)
            Add(child);
    }

    public void Insert(int index, Widget child)
    {
        // Leaving the old parent comes first, so a move within one list is clamped against the
        // already shortened count.
        child.Parent?.Children.Remove(child);
        items.Insert(Math.Min(index, items.Count), child);
        child.Parent = owner;
        owner.InvalidateLayout();
    }

    /// <summary>Destroys every child.</summary>
    public void Clear()
    {
        // Destroy takes the child out of this list, which is what ends the loop.
        while (items.Count > 0)
            items[^1].Destroy();
    }

    internal void Remove(Widget child)
    {
        items.Remove(child);
        child.Parent = null;
        owner.InvalidateLayout();
    }

    public List<Widget>.Enumerator GetEnumerator() => items.GetEnumerator();

    IEnumerator<Widget> IEnumerable<Widget>.GetEnumerator() => items.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => items.GetEnumerator();
}

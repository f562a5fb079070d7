namespace Tarnwick.Platform;

/// <summary>What there is to draw. The platform only keeps the list; a window, if there is one, reads it.</summary>
public sealed class RenderWorld
{
    private readonly List<Visual> visuals = [];

    public IReadOnlyList<Visual> Visuals => visuals;

    /// <summary>Each scene starts with a new one.</summary>
    public Atmosphere Atmosphere { get; internal set; } = new();

    /// <summary>Objects on these layers are drawn over everything else, so that what is held never sinks into a wall.</summary>
    public LayerMask HeldLayers { get; set; }

    /// <summary>Goes up whenever static scenery appears or disappears.</summary>
    public int StaticVersion { get; private set; }

    internal void Add(Visual visual)
    {
        visual.Slot = visuals.Count;
        visuals.Add(visual);
        NoteChange(visual);
    }

    internal void Remove(Visual visual)
    {
        var last = visuals[^1];
        visuals[last.Slot = visual.Slot] = last;
        visuals.RemoveAt(visuals.Count - 1);
        NoteChange(visual);
    }

    private void NoteChange(Visual visual)
    {
        if (visual is MeshRenderer { IsStatic: true })
            StaticVersion++;
    }
}

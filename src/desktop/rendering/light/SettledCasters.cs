namespace Tarnwick.Desktop;

/// <summary>
/// Finds the large things that stand still, furniture mostly, so that their shadows can be kept with the scenery's.
/// </summary>
internal sealed class SettledCasters
{
    /// <summary>Across the corners, in metres. Smaller things are cheap to draw and are often picked up.</summary>
    private const float SmallestKept = 1.2f;

    private readonly HashSet<(GpuMesh, Instance)> kept = [];
    private HashSet<(GpuMesh, Instance)> present = [];
    private HashSet<(GpuMesh, Instance)> presentLastFrame = [];
    private int keptAndPresent;

    /// <summary>Something whose shadow is kept has moved or gone in this frame.</summary>
    public bool HasLostOne => keptAndPresent < kept.Count;

    public void BeginFrame()
    {
        (present, presentLastFrame) = (presentLastFrame, present);
        present.Clear();
        keptAndPresent = 0;
    }

    /// <summary>Notes where a thing is in this frame, and tells whether its shadow is among the kept ones.</summary>
    public bool Covers(GpuMesh mesh, in Instance instance, in Bounds bounds)
    {
        if (bounds.Size.Length() < SmallestKept || !present.Add((mesh, instance)) || !kept.Contains((mesh, instance)))
            return false;
        keptAndPresent++;
        return true;
    }

    /// <summary>Chooses anew what is kept.</summary>
    public HashSet<(GpuMesh Mesh, Instance Instance)> Renew()
    {
        kept.Clear();
        foreach (var caster in present)
        {
            if (presentLastFrame.Contains(caster))
                kept.Add(caster);
        }
        return kept;
    }
}

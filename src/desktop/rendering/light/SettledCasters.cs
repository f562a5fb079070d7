namespace Tarnwick.Desktop;

/// <summary>
/// Finds the large things that stand still, so that their shadows can be kept with the scenery's.
/// </summary>
internal sealed class SettledCasters
{
    /// <summary>Across the corners, in metres. Smaller things are cheap to draw and are often picked up.</summary>
    private const float SmallestKept = 1.2f;

    private readonly HashSet<Caster> kept = [];
    private HashSet<Caster> present = [];
    private HashSet<Caster> presentLastFrame = [];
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
    public bool Covers(in Caster caster)
    {
        if (caster.Bounds.Size.Length() < SmallestKept || !present.Add(caster) || !kept.Contains(caster))
            return false;
        keptAndPresent++;
        return true;
    }

    /// <summary>Whether the shadow is among those drawn with the scenery.</summary>
    public bool Keeps(in Caster caster) => kept.Contains(caster);

    /// <summary>Chooses anew what is kept.</summary>
    public HashSet<Caster> Renew()
    {
        kept.Clear();
        foreach (var caster in present)
        {
            if (presentLastFrame.Contains(caster))
                kept.Add(caster);
        }
        return kept;
    }

    public readonly record struct Caster(GpuMesh Mesh, Instance Instance, Bounds Bounds);
}

namespace Quelbrook.Tarnwick;

/// <summary>One staff slot, compared by value.</summary>
[Serializable]
public sealed record EmployeeData
{
    public EmployeeType Type;

    /// <summary>The slot's index within its job, which picks both the template and the post.</summary>
    public int PointIndex;

    // The spelling is part of the save format.
    public int ReqiredLevel;

    public override int GetHashCode() => (int)Type ^ PointIndex ^ ReqiredLevel;
}

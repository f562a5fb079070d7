namespace Quelbrook.Tarnwick.Content;

/// <summary>A rectangle of ground. North is +Z and east is +X.</summary>
public readonly record struct Plot(float West, float South, float East, float North)
{
    public Vector3 Center => new((West + East) / 2, 0, (South + North) / 2);

    /// <summary>Its extent along X and along Z.</summary>
    public Vector2 Size => new(East - West, North - South);

    /// <summary>The corners as (x, z), anticlockwise from the south-west.</summary>
    public Vector2[] Corners => [new(West, South), new(East, South), new(East, North), new(West, North)];

    public Plot Grown(float margin) => new(West - margin, South - margin, East + margin, North + margin);

    /// <summary>The space over the plot, from just under the ground.</summary>
    public Bounds UpTo(float height) => Bounds.Between(new(West, -2, South), new(East, height, North));

    public bool Contains(Vector3 point) => point.X >= West && point.X <= East && point.Z >= South && point.Z <= North;
}

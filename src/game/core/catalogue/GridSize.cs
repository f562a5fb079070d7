namespace Quelbrook.Tarnwick;

/// <summary>How many units lie along each axis of a box or a shelf.</summary>
public readonly record struct GridSize(int X, int Y, int Z)
{
    public int Count => X * Y * Z;
}

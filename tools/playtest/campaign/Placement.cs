using Quelbrook.Tarnwick.Content;

namespace Tarnwick.Playtesting;

/// <summary>Where a piece of furniture is to stand, by its model's name in the catalogue.</summary>
internal sealed record Placement(string Model, float X, float Z, float Yaw = 0)
{
    private const float Tolerance = 0.5f;

    /// <summary>How many expansions must be bought before this ground belongs to the park.</summary>
    public int ExpansionsNeeded =>
        1
        + Array.FindIndex(
            ParkLayout.Expansions,
            plot => X > plot.West && X < plot.East && Z > plot.South && Z < plot.North
        );

    /// <summary>The piece, once it stands here.</summary>
    public Furniture? Find() =>
        App
            .Scenes.FindAll<Furniture>()
            .FirstOrDefault(piece =>
                piece.Entry.Model == Model && Vector3.Distance(piece.Transform.Position, new(X, 0, Z)) < Tolerance
            );
}

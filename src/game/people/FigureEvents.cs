namespace Quelbrook.Tarnwick;

/// <summary>The animation events that the rules listen for.</summary>
public static class FigureEvents
{
    /// <summary>A shopper's hand has reached the shelf.</summary>
    public const string Pick = "OnPick";

    /// <summary>One stroke of a broom or mop.</summary>
    public const string Stroke = "OnStroke";

    /// <summary>On a ladder, the left foot has come to be the higher of the two.</summary>
    public const string LeftFootHigher = "OnLeftFootHigher";

    /// <summary>On a ladder, the right foot has come to be the higher of the two.</summary>
    public const string RightFootHigher = "OnRightFootHigher";
}

namespace Quelbrook.Tarnwick;

/// <summary>Whether this device has answered the rating prompt.</summary>
[Serializable]
public sealed class RateUsSave
{
    public const string FileName = "rateus";

    public bool HasRatedOrDismissed;
}

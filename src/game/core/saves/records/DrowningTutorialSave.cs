namespace Quelbrook.Tarnwick;

/// <summary>Whether this device has been shown how to rescue a swimmer.</summary>
[Serializable]
public sealed class DrowningTutorialSave
{
    public const string FileName = "drowningtutorial";

    public bool HasSeenTutorial;
}

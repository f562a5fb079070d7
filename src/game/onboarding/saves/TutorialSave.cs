using System.Diagnostics.CodeAnalysis;

namespace Orvalle;

/// <summary>The tutorial's progress, kept once for the device and shared by all slots.</summary>
[Serializable]
public sealed class TutorialSave
{
    public const string FileName = "tutorial";

    public TutorialStage TutorialStage;
    public List<SerializableVector3> RemainingCleanablePositions = [];
    public int CurrentCleanableIndex;

    /// <summary>A file may lack the list; <see cref="TutorialRecord"/> then gives it an empty one.</summary>
    [AllowNull]
    public List<string> CompletedBuyPoolSteps = [];
    public bool HasUsedJoystick;
}

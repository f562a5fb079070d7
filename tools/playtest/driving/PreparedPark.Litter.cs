using Quelbrook.Tarnwick.Content;

namespace Tarnwick.Playtesting;

public sealed partial class PreparedPark
{
    /// <summary>Leaves a piece of the litter that this tool cleans.</summary>
    public PreparedPark DropLitter(CleaningToolType tool, float x, float z)
    {
        var kind = LitterTemplates.All.Single(template => template.Prototype.ToolType == tool).Prototype;
        Save.SavedCleanables.Add(
            new CleanableData { CleanableID = kind.CleanableID, Location = new Location(x, 0, z) }
        );
        return this;
    }
}

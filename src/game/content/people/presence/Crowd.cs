namespace Quelbrook.Tarnwick.Content;

/// <summary>Everyone who walks about the park and makes room for the others, in order of arrival.</summary>
internal sealed class Crowd : Singleton<Crowd>
{
    public List<PersonalSpace> People { get; } = [];
}

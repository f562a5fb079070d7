using System.Text.Json;

namespace Tarnwick.Playtesting;

/// <summary>A scripted stretch of play. It is found by its class's name: EmptyDay is "empty-day".</summary>
public abstract class Script
{
    public string Name => JsonNamingPolicy.KebabCaseLower.ConvertName(GetType().Name);

    /// <summary>Every script of a kind, by name.</summary>
    public static List<T> All<T>()
        where T : Script =>
        [
            .. typeof(T)
                .Assembly.GetTypes()
                .Where(type => type.IsSubclassOf(typeof(T)) && !type.IsAbstract)
                .Select(type => (T)Activator.CreateInstance(type)!)
                .OrderBy(script => script.Name, StringComparer.Ordinal),
        ];

    /// <summary>Starts its own <see cref="Playtest"/> with these options, and throws if the game lets it down.</summary>
    public abstract void Play(PlaytestOptions options);
}

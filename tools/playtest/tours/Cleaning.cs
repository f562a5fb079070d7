using Quelbrook.Tarnwick.Content;

namespace Tarnwick.Playtesting;

/// <summary>Each kind of litter, as the park drops it, from afar, in focus and swept up.</summary>
public sealed class Cleaning : Tour
{
    /// <summary>The park drops about a dozen pieces a day, of every kind.</summary>
    private const float Patience = TimeRange.MinutesPerDay;

    public override void Play(PlaytestOptions options)
    {
        using var game = Playtest.OpenPark(options);
        game.Player.PassPopups();
        var kinds = LitterTemplates.All.Select(template => template.Prototype.ToolType).Distinct().ToList();
        game.Watch(
            () => kinds.All(tool => game.Store.GetAllCleanables().Any(litter => litter.ToolType == tool)),
            Patience,
            "litter of every kind"
        );
        var first = game.Store.GetAllCleanables()[0];
        game.Player.WalkAround(first.Transform.Position, 6).AimAt(first.Transform.Position);
        game.Shot("litter-from-afar");

        foreach (var tool in kinds)
        {
            var litter = game.Store.GetAllCleanables().First(each => each.ToolType == tool);
            var name = $"litter-{litter.Owner.Name.ToLowerInvariant().Replace(' ', '-')}";
            game.Player.WalkTo(litter).AimAt(litter.Transform.Position);
            game.Shot(name);
            game.Player.Interact();
            game.Strip($"motion-{name}-sweeping", 1.6f);
            game.Until(() => litter.IsCleaned, within: 5);
        }
    }
}

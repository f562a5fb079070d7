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
        var kinds = LitterTemplates.All.Select(template => template.Prototype.ToolType).ToHashSet();
        var isSeenFromAfar = false;

        // The park holds only so much litter, so whatever has been seen already is swept up too.
        for (var litter = Next(game); kinds.Count > 0; litter = Next(game))
        {
            if (!isSeenFromAfar && litter.ToolType != CleaningToolType.BroomIndoor)
            {
                game.Player.WalkAround(litter.Transform.Position, 6).AimAt(litter.Transform.Position);
                game.Shot("litter-from-afar");
                isSeenFromAfar = true;
            }
            var name = $"litter-{litter.Owner.Name.ToLowerInvariant().Replace(' ', '-')}";
            game.Player.WalkTo(litter).AimAt(litter.Transform.Position);
            var isNew = kinds.Remove(litter.ToolType);
            if (isNew)
                game.Shot(name);
            game.Player.Interact();
            if (isNew)
                game.Strip($"motion-{name}-sweeping", 1.6f);
            game.Until(() => litter.IsCleaned, within: 5);
        }
    }

    private static Cleanable Next(Playtest game)
    {
        game.Watch(() => game.Store.GetAllCleanables().Count > 0, Patience, "some litter");
        return game.Store.GetAllCleanables()[0];
    }
}

namespace Tarnwick.Playtesting;

/// <summary>Each kind of litter from afar, in focus and under its tool.</summary>
public sealed class Cleaning : Tour
{
    public override void Play(PlaytestOptions options)
    {
        using var game = Playtest.OpenPark(
            options,
            park =>
                park.At(10)
                    .DropLitter(CleaningToolType.BroomIndoor, -2, 5)
                    .DropLitter(CleaningToolType.BroomOutdoor, -2, 15)
                    .DropLitter(CleaningToolType.Mop, 2, 18)
        );
        game.Player.WalkTo(0, 2).AimAt(new Vector3(0, 0.8f, 10));
        game.Shot("litter-from-afar");

        float[] distances = [1.4f, 2.2f, 3.3f];
        foreach (var (litter, distance) in game.Store.GetAllCleanables().Zip(distances).ToList())
        {
            var name = $"litter-{litter.Owner.Name.ToLowerInvariant().Replace(' ', '-')}";
            var place = litter.Transform.Position;
            game.Player.WalkTo(place - Vector3.UnitZ * distance).AimAt(place);
            game.Shot(name);
            game.Player.Interact();
            game.Run(0.6f);
            game.Shot($"{name}-first-stroke");
            game.Run(0.45f);
            game.Shot($"{name}-second-stroke");
            game.Until(() => litter.IsCleaned, within: 5);
        }
    }
}

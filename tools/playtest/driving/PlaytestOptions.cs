namespace Tarnwick.Playtesting;

/// <summary>The machine and the player that a playtest pretends to have.</summary>
public sealed record PlaytestOptions
{
    public int Seed { get; init; } = 1;
    public int Fps { get; init; } = 60;
    public bool Touch { get; init; }
    public bool Debug { get; init; }

    /// <summary>The window's size in pixels.</summary>
    public Vector2 Size { get; init; } = new(1280, 720);

    /// <summary>Where <see cref="Playtest.Shot"/> puts its pictures. Without a folder nothing is drawn.</summary>
    public string? ShotFolder { get; init; }

    /// <summary>Pictures are drawn as the game would draw them on this machine, rather than at full quality.</summary>
    public bool AsPlayed { get; init; }

    /// <summary>Told of every <see cref="Playtest.Shot"/> by its name, whether or not it is drawn.</summary>
    public Action<Playtest, string>? OnShot { get; init; }

    /// <summary>
    /// Holds every frame to the <see cref="BodiesRule"/>: nobody in anybody or anything, on air or penned in. Swimmers
    /// in a small pool, lines and staff in passing still break it, so it is asked for rather than always on.
    /// </summary>
    public bool WatchBodies { get; init; }

    /// <summary>Where the campaign leaves the save of its finished park.</summary>
    public string? ParkFile { get; init; }

    public override string ToString() =>
        $"--seed {Seed} --fps {Fps}{(Touch ? " --touch" : "")}{(WatchBodies ? " --bodies" : "")}";
}

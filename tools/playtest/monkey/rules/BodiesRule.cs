namespace Tarnwick.Playtesting;

/// <summary>
/// In every frame, bodies keep to themselves: no two people are in each other, nobody is in a solid collider, nobody on
/// foot stands on air, and the player can step away from where they are. Bodies are <see cref="BodyShape"/>s, not the
/// meshes that are drawn; each may be in another, or in a solid, by <see cref="Tolerance"/>, as sleeves brush. The solids
/// are what stands still or is moved by the game; loose boxes and rings, which fly and tumble, are left out. Whoever a ride
/// or a chair moves along its path may be inside a piece of furniture's outer box, which only stands for its place and
/// size, and is held to the piece's other colliders.
/// </summary>
internal sealed class BodiesRule : Rule
{
    /// <summary>How far one capsule may be in another, or the soles above the ground, before it shows.</summary>
    public const float Tolerance = 0.05f;

    /// <summary>The player's step when testing the ways out, lifted by the kerb height the player walks up.</summary>
    private const float Step = 0.3f;
    private const int WaysOut = 8;

    /// <summary>How far down from the soles the ground is looked for.</summary>
    private const float GroundSearch = 2;

    /// <summary>The poses of someone on their feet. Every other is a jump, a ride, a dive, a swim or a rest.</summary>
    private static readonly HashSet<string> OnFoot =
    [
        "Idle",
        "Walk",
        "Pay",
        "PickLow",
        "PickMedium",
        "PickHigh",
        "Take",
        "Sweep",
        "Mop",
    ];

    private static readonly LayerMask Solids = ~LayerMask.Of(Layers.People, Layers.Player, Layers.HeldObject);

    private readonly List<BodyShape> bodies = [];
    private readonly List<Bounds> pools = [];

    public override void CheckFrame()
    {
        bodies.Clear();
        pools.Clear();
        foreach (var pool in App.Scenes.FindAll<Pool>())
            pools.Add(pool.Get<BoxCollider>().Bounds);
        foreach (var visitor in Park.GetAllCustomers())
            AddFigure(visitor, visitor.StateMachine.CurrentState?.GetType().Name ?? "no state");
        foreach (var employee in App.Scenes.FindAll<Employee>())
            AddFigure(employee, employee.Type.ToString());
        var player = BodyShape.OfCapsule("the player", Player.Controller);
        bodies.Add(player);

        for (var i = 0; i < bodies.Count; i++)
        {
            for (var j = i + 1; j < bodies.Count; j++)
            {
                var depth = bodies[i].DepthIn(bodies[j]);
                if (depth > Tolerance)
                    Fail(
                        $"{bodies[i].Who} and {bodies[j].Who} are {Centimetres(depth)} in each other, "
                            + $"with the first's {bodies[i]} and the second's {bodies[j]}"
                    );
            }
            if (DeepestSolid(bodies[i], IsOverWater(bodies[i])) is ({ } solid, var depthInSolid))
                Fail(
                    $"{bodies[i].Who} is {Centimetres(depthInSolid)} inside {PathOf(solid.Owner)}, "
                        + $"with its {bodies[i]}"
                );
        }
        if (Player.StateManager.CurrentState == PlayerState.Free)
            CheckWayOut(player);
    }

    private void AddFigure(Component person, string doing)
    {
        if (!person.Owner.IsAlive || !person.Owner.IsActiveInScene)
            return;
        var figure = person.Find<Animator>();
        var capsule = person.Find<CapsuleCollider>();
        if (figure is null || capsule is null)
            return;
        var where = person.Transform.Position;
        var agent = person.Find<NavigationAgent>();
        var body = BodyShape.OfFigure(
            $"{person.Owner.Name} ({doing}, {figure.State}) at ({where.X:F2}, {where.Y:F2}, {where.Z:F2})",
            figure,
            capsule.Radius
        ) with
        {
            IsRiding = agent is { Enabled: false },
        };
        bodies.Add(body);
        if (agent is { Enabled: true } && OnFoot.Contains(figure.State))
            CheckFooting(body);
    }

    private static void CheckFooting(in BodyShape body)
    {
        var soles = body.Foothold;
        var from = soles + Vector3.UnitY * Tolerance;
        var gap = App.Physics.Raycast(
            new Ray(from, -Vector3.UnitY),
            GroundSearch,
            Solids,
            out var hit,
            solidsOnly: true
        )
            ? hit.Distance - Tolerance
            : soles.Y - (App.Navigation.NearestPoint(soles)?.Y ?? soles.Y);
        if (gap > Tolerance)
            Fail($"{body.Who} is on foot, {Centimetres(gap)} above the ground");
    }

    /// <summary>The park's ground runs on under a pool, whose own shell is what a swimmer meets there.</summary>
    private bool IsOverWater(in BodyShape body)
    {
        var hips = body.Legs.Start;
        return pools.Exists(pool => pool.Contains(hips with { Y = pool.Center.Y }));
    }

    private static bool IsParkGround(Collider collider) =>
        collider.Owner.Layer == Layers.Ground && FindUp<Pool>(collider.Owner) is null;

    private static T? FindUp<T>(SceneObject? thing)
        where T : Component
    {
        for (; thing is not null; thing = thing.Parent)
        {
            if (thing.Components.OfType<T>().FirstOrDefault() is { } found)
                return found;
        }
        return null;
    }

    private static (Collider?, float) DeepestSolid(in BodyShape body, bool isOverWater = false)
    {
        var bounds = body.Bounds;
        var (deepest, depth) = ((Collider?)null, Tolerance);
        foreach (var collider in App.Physics.OverlapBox(bounds.Center, bounds.Size / 2, Quaternion.Identity, Solids))
        {
            if (collider.IsTrigger || collider.Body is { IsKinematic: false } || collider.Owner.IsWithin(body.Owner))
                continue;
            if (isOverWater && IsParkGround(collider))
                continue;
            if (body.IsRiding && collider.Find<Furniture>() is { } piece && piece.Get<BoxCollider>() == collider)
                continue;
            var inside = body.DepthIn(collider.Shape);
            if (inside > depth)
                (deepest, depth) = (collider, inside);
        }
        return (deepest, depth);
    }

    /// <summary>A step in at least one of the directions round the player is free of everything solid.</summary>
    private static void CheckWayOut(in BodyShape player)
    {
        var blockers = new HashSet<string>();
        for (var way = 0; way < WaysOut; way++)
        {
            var heading = Rotation.Yaw(way * 360f / WaysOut);
            var step = Vector3.Transform(Vector3.UnitZ, heading) * Step + Vector3.UnitY * Player.Controller.StepHeight;
            if (DeepestSolid(player.Moved(step)) is not ({ } solid, _))
                return;
            blockers.Add(PathOf(solid.Owner));
        }
        Fail($"the player at {player.Foothold:F2} cannot step away, for {string.Join(", ", blockers)}");
    }

    private static string PathOf(SceneObject thing) =>
        thing.Parent is { } parent && parent != App.Scenes.Root ? $"{PathOf(parent)}/{thing.Name}" : thing.Name;

    private static string Centimetres(float metres) => $"{metres * 100:F0} cm";

    private static void Fail(string what) => throw new BrokenRule($"In frame {Time.Frame}, {what}.");
}

namespace Tarnwick.Playtesting;

// Getting about by the navigation mesh.
public sealed partial class ScriptedPlayer
{
    /// <summary>For a sharper turn, in degrees, it stops first.</summary>
    private const float SharpestTurnOnTheMove = 8;

    /// <summary>Seconds without getting nearer to the next corner, after which something is in the way.</summary>
    private const float BlockedAfter = 0.4f;

    private const int MostDetours = 12;
    private const int MostApproaches = 8;

    /// <summary>How near a way must end to a point to lead to it.</summary>
    private const float Reaches = 0.1f;

    /// <summary>How many pieces of a wall of furniture it packs, at most, to get through on one walk.</summary>
    private const int MostPacked = 3;

    /// <summary>How far a box that shut a way is carried along it before it is put down.</summary>
    private const float CarriedOutFor = 4;

    /// <summary>A mesh of its own, round what stops the player and the visitors walk through: loose boxes, open doors, people.</summary>
    private readonly NavigationSystem ways = new();

    /// <summary>A mesh round what stops the player, as <see cref="ways"/>, but for some of the people.</summary>
    private readonly NavigationSystem waysPastWalkers = new();

    /// <summary>Whether it is moving something out of a way, having set down what it carried.</summary>
    private bool isClearing;

    /// <summary>Whether it is stepping out of the way of a door's leaf.</summary>
    private bool isSteppingOut;

    /// <summary>Says where a walk ended short of its point, with who stood in the way.</summary>
    public event Action<string>? OnStoppedShort;

    /// <summary>
    /// Walks to the walkable point nearest to this one, opening doors on the way. With full hands it may stop once what
    /// it holds is over the point, held back there by somebody. Once what it holds has met somebody, it keeps room for it
    /// round people, and stops as near as that room or somebody standing still within the hands' reach of the point lets
    /// it.
    /// </summary>
    /// <param name="spared">The piece it goes to use, which it never packs to get through.</param>
    public ScriptedPlayer WalkTo(Vector3 point, Furniture? spared = null)
    {
        UntilOnFoot();
        List<Vector3> path = [];
        var packed = 0;
        var handsMet = "";
        var keepsRoomForTheHands = false;
        for (var detours = 0; detours <= MostDetours; detours++)
        {
            var room = keepsRoomForTheHands ? RoomForTheHands() : 0;
            LookAround(room);
            var isAsNearAsItGets = false;
            var isAsNearAsTheHandsLet = false;
            if (room > 0 && !IsWayTo(ways, point, path))
            {
                // The point lies in the room kept round somebody, or the hands fit through nowhere on the way there: the
                // one ends as near as that room lets it, the other takes the narrow way and meets whom it meets.
                isAsNearAsTheHandsLet =
                    path is [.., var last]
                    && Vector3.Distance(last.Flatten(), point.Flatten()) < room + Reaches
                    && IsNarrowWayTo(point);
                if (!isAsNearAsTheHandsLet)
                    LookAround();
            }
            if (!isAsNearAsTheHandsLet && ways.FindPath(Position, point, path) != PathStatus.Complete)
            {
                if (ClearTheWay(point))
                    continue;
                if (IsWalledOffByLines(point))
                {
                    // It does not push through a line, whose people would stand aside: it goes as near as they let it,
                    // and the point counts as out of reach.
                    ways.FindPath(Position, point, path);
                    isAsNearAsItGets = true;
                }
                // Hemmed in by boxes, it takes the visitors' way and tries to squeeze through.
                else if (App.Navigation.FindPath(Position, point, path) != PathStatus.Complete)
                {
                    if (packed++ < MostPacked && PackWhatWallsOff(point, spared))
                        continue;
                    throw game.Failure($"There is no way from {Position} to {point}.");
                }
            }
            var hasArrived = path.TrueForAll(WalkStraightTo);
            controls.Walk(Vector2.Zero);
            game.Step();
            if (hasArrived)
            {
                if (isAsNearAsItGets)
                    OnStoppedShort?.Invoke($"people in a line stand between {Position:F1} and {point:F1}");
                if (isAsNearAsTheHandsLet)
                    OnStoppedShort?.Invoke($"what the hands hold keeps clear of somebody by {point:F1}");
                return this;
            }
            // Where the point is out of reach, the way ends as near as it gets, and that is where the load is brought.
            if (IsHeldOutOver(point) || path is [.., var end] && IsHeldOutOver(end))
                return this;
            if (keepsRoomForTheHands && StandsWithinReachOf(point) is { } somebody)
            {
                OnStoppedShort?.Invoke($"what the hands hold meets {Describe(somebody)}, by {point:F1}");
                return this;
            }
            handsMet = WhatTheHandsMeet();
            // Met by the hands, somebody lets the body by but not what it holds out: from here the way goes wider.
            if (!keepsRoomForTheHands && Carried() is { } held && PeopleTheHandsMeet(held.Get<Collider>()).Any())
            {
                keepsRoomForTheHands = true;
                continue;
            }
            if ((ClosedDoorAhead() ?? ClosedDoorAcross(path)) is not { } door)
                GetPast(detours);
            else if (State == PlayerState.Free)
                Open(door);
            else if (Carried() is { } carried)
                OpenWithFullHands(door, carried);
            else if (MovedPiece() is { } piece)
                OpenWithPieceSetDown(door, piece);
            else
                Sidestep(detours);
        }
        var blockers = string.Join(
            ", ",
            CollidersAround().Where(collider => !collider.IsTrigger || collider.StopsCharacters).Select(Describe)
        );
        throw game.Failure($"The player is stuck at {Position} on the way to {point}, by: {blockers}.{handsMet}");
    }

    /// <summary>
    /// Says what the hands hold and whom it meets, when the walk was last held up: the player's body stops with it, and
    /// somebody it meets may stand too far off the body to be found round it.
    /// </summary>
    private string WhatTheHandsMeet()
    {
        if (Carried() is not { } carried || carried.Get<Collider>() is not { } held)
            return "";
        var met = PeopleTheHandsMeet(held).Select(Describe).ToList();
        return $" Last held up, the hands held {carried.Owner.Name} at {held.Bounds.Center:F2}, which met: "
            + (met.Count > 0 ? string.Join(", ", met) : "nobody")
            + ".";
    }

    /// <summary>Whose bodies stop what the hands hold: those within a stride of it, where the game stops a step that would take it in.</summary>
    private IEnumerable<Collider> PeopleTheHandsMeet(Collider held)
    {
        var stride = Body.MovingSpeed * game.FrameSeconds;
        var shape = held.Shape;
        return App
            .Physics.OverlapBox(
                shape.Center,
                shape.HalfExtents + new Vector3(shape.Radius + stride),
                shape.Rotation,
                LayerMask.Of(Layers.People)
            )
            .Where(body => body.StopsCharacters);
    }

    /// <summary>
    /// Somebody standing still whom what the hands hold meets, so near the point that the hands reach them from it: the
    /// player holding it out can get no nearer to the point than that without pushing it into them, as to a spot right
    /// behind staff at their post.
    /// </summary>
    private Collider? StandsWithinReachOf(Vector3 point)
    {
        const float Still = 0.1f;
        if (Carried()?.Get<Collider>() is not { } held)
            return null;
        var bounds = held.Bounds;
        var reach =
            Vector3.Distance(bounds.Center.Flatten(), Position.Flatten())
            + MathF.Max(bounds.Extents.X, bounds.Extents.Z);
        return PeopleTheHandsMeet(held)
            .FirstOrDefault(body =>
                (body.Owner.FindInParents<NavigationAgent>() is not { } agent || agent.Velocity.Length() < Still)
                && Vector3.Distance(body.Bounds.Center.Flatten(), point.Flatten()) < reach
            );
    }

    public ScriptedPlayer WalkTo(float x, float z) => WalkTo(new Vector3(x, 0, z));

    /// <summary>Walks to a dry spot from which a thing is in reach, and looks at it.</summary>
    public ScriptedPlayer WalkTo(Component thing)
    {
        // It may roll or walk off meanwhile.
        List<Vector3> triedSpots = [];
        Vector3? setOffFor = null;
        for (var approach = 0; approach < MostApproaches; approach++)
        {
            var collider = ColliderOf(thing);
            // Wading, the player can use nothing of the pool it stands in.
            var isHeldBack = false;
            if (Standpoints.AimPoint(Body.Camera.Transform.Position, collider) is { } point && !Body.IsInWater)
            {
                // What the hands hold stops at anyone it swings into as the view turns, such as a shopper close beside
                // the shelf: the view stays short of the thing, and another spot is tried.
                if (AimAt(point).IsAimedAt(point))
                    return this;
                isHeldBack = true;
            }
            // A spot where the look only just clears a post may be a hair's breadth off once reached; try another. A
            // walk with full hands may end a stride short of its spot, held back by somebody: that spot is tried too.
            if (approach > 0 || isHeldBack)
                triedSpots.AddRange(setOffFor is { } last ? [Position, last] : [Position]);
            bool IsUntried(Vector3 spot) => triedSpots.TrueForAll(tried => Vector3.Distance(tried, spot) > 0.5f);
            var spot = LookAround().Beside(collider, IsUntried);
            if (spot is null && ClearTheWay(collider.Bounds.Center.Flatten()))
                continue;
            // Past a shut door or people in the way, by the visitors' ways.
            spot ??= new Standpoints(App.Navigation).Beside(collider, IsUntried);
            setOffFor = spot;
            WalkTo(
                spot ?? throw game.Failure($"There is nowhere to reach {thing} at {collider.Bounds.Center} from."),
                thing.Owner.FindInParents<Furniture>()
            );
        }
        throw game.Failure($"The player cannot get {thing} into reach.");
    }

    /// <summary>
    /// Gets a thing into reach, or if it is buried, as near to it as can be, and looks its way. Beyond a shut door or
    /// people in the way, it goes by the visitors' ways, opening the door and getting past the people.
    /// </summary>
    public ScriptedPlayer TryWalkTo(Component thing)
    {
        List<Vector3> triedSpots = [];
        bool IsUntried(Vector3 spot) => triedSpots.TrueForAll(tried => Vector3.Distance(tried, spot) > 0.5f);
        for (var approach = 0; approach < MostApproaches; approach++)
        {
            var collider = ColliderOf(thing);
            if (Standpoints.AimPoint(Body.Camera.Transform.Position, collider) is not null)
                break;
            // A spot where the look only just clears a corner may be a hair's breadth off once reached; try another.
            if (approach > 0)
                triedSpots.Add(Position);
            var around = LookAround();
            var spot =
                around.Beside(collider, IsUntried)
                ?? (approach == 0 ? around.Near(collider.Bounds.Center) : null)
                ?? new Standpoints(App.Navigation).Beside(collider, IsUntried);
            if (spot is null && approach > 0)
                break;
            // Walled off by furniture, it sets off that way all the same, and so clears a way through the wall.
            var middle = collider.Bounds.Center.Flatten();
            WalkTo(spot ?? (App.Navigation.FindPath(Position, middle, []) == PathStatus.Complete ? Position : middle));
            if (spot is null)
                break;
        }
        return AimAt(thing);
    }

    /// <summary>Walks to the handiest spot at just this distance from a point.</summary>
    public ScriptedPlayer WalkAround(Vector3 point, float distance) =>
        TryWalkAround(point, distance) ? this : throw game.Failure($"There is nowhere to face {point} from.");

    /// <summary>Whether the player can walk to some spot at just this distance from a point that fits.</summary>
    public bool CanWalkAround(Vector3 point, float distance, Func<Vector3, bool> fits) =>
        SpotAround(point, distance, fits) is not null;

    /// <summary>Walks to the handiest spot at just this distance from a point, of those that fit. Answers false if none does.</summary>
    public bool TryWalkAround(Vector3 point, float distance, Func<Vector3, bool>? fits = null)
    {
        if (SpotAround(point, distance, fits) is not { } spot)
            return false;
        WalkTo(spot);
        return true;
    }

    /// <summary>Past loose boxes or people in the way, such as a line, by the visitors' ways.</summary>
    private Vector3? SpotAround(Vector3 point, float distance, Func<Vector3, bool>? fits) =>
        LookAround().Around(point, distance, fits) ?? new Standpoints(App.Navigation).Around(point, distance, fits);

    /// <summary>Walks and turns until the piece of furniture that is being moved hovers over a point.</summary>
    public ScriptedPlayer Carry(Furniture piece, Vector3 to) =>
        TryCarry(piece, to) ? this : throw game.Failure($"There is nowhere to face {to} from.");

    /// <summary>As <see cref="Carry"/>, but answers false, having gone nowhere, if no spot at the piece's reach from the point can be walked to.</summary>
    public bool TryCarry(Furniture piece, Vector3 to)
    {
        const float CatchingUpSeconds = 1;
        if (!TryWalkAround(to, piece.CarryDistance))
            return false;
        AimAt(to);
        game.Run(CatchingUpSeconds);
        return true;
    }

    /// <summary>
    /// Takes a single stride, and turns, so that the piece of furniture being moved then hovers over a point. A walk
    /// ends only within a stride of its goal, while the piece follows the eyes at its own fixed distance; a stride
    /// taken at the right slant to the point makes up the difference, and the turn the rest.
    /// </summary>
    public ScriptedPlayer StrideToCarry(Furniture piece, Vector3 to)
    {
        var stride = Body.MovingSpeed * game.FrameSeconds;
        var toward = (to - Position).Flatten();
        var distance = toward.Length();
        var slant =
            (distance * distance + stride * stride - piece.CarryDistance * piece.CarryDistance)
            / (2 * stride * distance);
        if (MathF.Abs(slant) <= 1)
        {
            var way = Vector3.Transform(toward / distance, Rotation.Yaw(float.RadiansToDegrees(MathF.Acos(slant))));
            UntilOnFoot();
            controls.Turn(TurnTowards(way) with { Y = 0 });
            game.Step(SettlingFrames);
            Stroke(() => controls.Walk(Vector2.UnitY), () => controls.Walk(Vector2.Zero));
        }
        return AimAt(to);
    }

    private static bool IsClutter(Collider collider) =>
        collider.StopsCharacters
        || (
            collider is { IsTrigger: false, Owner.Layer: not (Layers.Player or Layers.HeldObject) }
            && !collider.Owner.IsWithin(Body.Owner)
            && (collider.Body is not null || collider.Find<Door>() is { IsOpen: true })
        );

    /// <param name="room">How much further than the body's own room to keep from people.</param>
    private Standpoints LookAround(float room = 0)
    {
        ways.Rebuild(
            App.Physics.Colliders.Where(IsClutter),
            collider => collider.Owner.Layer == Layers.People ? room : 0
        );
        return new Standpoints(ways);
    }

    /// <summary>
    /// How much further than the body's own room a way keeps from people for what the hands hold out: that stops at
    /// their bodies too, and is wider than the body, or held out to one side of it.
    /// </summary>
    private static float RoomForTheHands()
    {
        if (Carried()?.Get<Collider>() is not { } held)
            return 0;
        var bounds = held.Bounds;
        var aside = MathF.Abs(Vector3.Dot(bounds.Center - Body.Transform.Position, Body.Transform.Right));
        return MathF.Max(0, aside + MathF.Max(bounds.Extents.X, bounds.Extents.Z) - NavigationSystem.AgentRadius);
    }

    /// <summary>Whether the way round what stops the player, keeping only the body's own room from people, leads to the point.</summary>
    private bool IsNarrowWayTo(Vector3 point)
    {
        waysPastWalkers.Rebuild(App.Physics.Colliders.Where(IsClutter));
        return IsWayTo(waysPastWalkers, point, []);
    }

    /// <summary>Whether a way found on a mesh leads to the point itself, rather than to the nearest ground to it.</summary>
    private bool IsWayTo(NavigationSystem mesh, Vector3 point, List<Vector3> path) =>
        mesh.FindPath(Position, point, path) == PathStatus.Complete
        && path is [.., var last]
        && Vector3.Distance(last.Flatten(), point.Flatten()) < Reaches;

    /// <summary>
    /// Whether people who wait in a line, or to join one, wall the point off, which the way round everything else
    /// reaches: those stand until the line moves up, while a walker in the way steps aside or passes.
    /// </summary>
    private bool IsWalledOffByLines(Vector3 point) => IsWalledOff(point, IsInALine) && !IsWalledOff(point, _ => false);

    /// <summary>Whether the way round what stops the player, of the people only those who stand, ends short of the point.</summary>
    private bool IsWalledOff(Vector3 point, Func<Customer, bool> stands)
    {
        waysPastWalkers.Rebuild(
            App.Physics.Colliders.Where(collider =>
                IsClutter(collider) && (collider.Owner.FindInParents<Customer>() is not { } visitor || stands(visitor))
            )
        );
        return waysPastWalkers.FindPath(Position, point, []) == PathStatus.Partial;
    }

    private static bool IsInALine(Customer visitor) =>
        visitor.StateMachine.CurrentState
            is CheckoutQueueState
                or PayingForTicketState
                or GroceryQueueState
                or PayingForGroceriesState
                or SlideQueueState;

    /// <summary>Answers false when something that the mesh does not know of is in the way.</summary>
    private bool WalkStraightTo(Vector3 corner)
    {
        var stride = Body.MovingSpeed * game.FrameSeconds;
        var (nearest, nearestAt) = (float.MaxValue, Time.RealNow);
        while ((corner - Position).Flatten() is var way && way.Length() > stride * 0.6f + 0.01f)
        {
            if (!Body.StateManager.IsOnFoot)
            {
                controls.Walk(Vector2.Zero);
                throw game.Failure($"The walk was cut short at {Position}: the player is {State}.");
            }
            if (way.Length() < nearest - stride / 4)
                (nearest, nearestAt) = (way.Length(), Time.RealNow);
            else if (Time.RealNow > nearestAt + BlockedAfter)
                return false;

            var turn = TurnTowards(way);
            controls.Turn(turn);
            controls.Walk(MathF.Abs(turn.X) < SharpestTurnOnTheMove ? Vector2.UnitY : Vector2.Zero);
            game.Step();
        }
        return true;
    }

    /// <summary>A person in the way is named with what they are doing.</summary>
    private static string Describe(Collider collider) =>
        collider.Owner.FindInParents<Customer>() is { } visitor
            ? $"{collider} ({visitor.StateMachine.CurrentState?.GetType().Name}) at {visitor.Transform.Position:F2}"
        : collider.Owner.FindInParents<WalkingEmployee>() is { } staff
            ? $"{collider} ({(staff.IsBusy ? "at work" : "off work")}) at {staff.Transform.Position:F2}"
        : $"{collider}";

    private Collider[] CollidersAhead() =>
        App.Physics.OverlapBox(
            Body.Transform.PointToWorld(new Vector3(0, 1, 0.4f)),
            new Vector3(0.4f, 0.9f, 0.4f),
            Body.Transform.Rotation,
            ~LayerMask.Of(Layers.Player)
        );

    /// <summary>What stands within a stride of the player on any side.</summary>
    private static Collider[] CollidersAround() =>
        App.Physics.OverlapBox(
            Body.Transform.PointToWorld(new Vector3(0, 1, 0)),
            new Vector3(0.8f, 0.9f, 0.8f),
            Body.Transform.Rotation,
            ~LayerMask.Of(Layers.Player)
        );

    private Door? ClosedDoorAhead() =>
        CollidersAhead().Select(collider => collider.Find<Door>()).FirstOrDefault(door => door is { IsOpen: false });

    /// <summary>
    /// A shut door that a leg of the way passes through, near enough to be what stopped the player: one further on says
    /// nothing of what is in the way now.
    /// </summary>
    private Door? ClosedDoorAcross(List<Vector3> path) =>
        App
            .Scenes.FindAll<Door>()
            .FirstOrDefault(door =>
                !door.IsOpen
                && door.Owner.IsActiveInScene
                && Vector3.Distance(door.Get<Collider>().Bounds.Center.Flatten(), Position.Flatten())
                    < PlayerController.InteractDistance
                && path.Zip(path.Skip(1)).Any(leg => Crosses(door.Get<Collider>().Bounds, leg.First, leg.Second))
            );

    /// <summary>Whether a leg on the ground passes through a box, seen from above.</summary>
    private static bool Crosses(Bounds box, Vector3 from, Vector3 to)
    {
        var (low, high) = (0f, 1f);
        foreach (
            var (start, way, min, max) in new[]
            {
                (from.X, to.X - from.X, box.Min.X, box.Max.X),
                (from.Z, to.Z - from.Z, box.Min.Z, box.Max.Z),
            }
        )
        {
            if (MathF.Abs(way) < 1e-6f)
            {
                if (start < min || start > max)
                    return false;
                continue;
            }
            var (enter, leave) = ((min - start) / way, (max - start) / way);
            if (enter > leave)
                (enter, leave) = (leave, enter);
            (low, high) = (MathF.Max(low, enter), MathF.Min(high, leave));
            if (low > high)
                return false;
        }
        return true;
    }

    /// <summary>
    /// Where the way to a point goes only part of the way, and a box or a ring lies loose where it ends or across the
    /// way that it would take, picks it up and throws it out of that way. With full hands, it first sets down what it
    /// carries, behind it, and takes that up again afterwards. Answers whether it did.
    /// </summary>
    private bool ClearTheWay(Vector3 point)
    {
        List<Vector3> path = [];
        // One thing set down at a time: what it carries out of the way stays in its hands.
        var carried = State is PlayerState.Holding or PlayerState.Moving && !isClearing ? Carried() : null;
        if (State != PlayerState.Free && carried is null)
            return false;
        LookAround();
        if (ways.FindPath(Position, point, path) != PathStatus.Partial)
            return false;
        var beside = BoxBeside(path);
        if ((beside ?? BoxAcross(point, path) ?? BoxOnTheVisitorsWay(point)) is not { } thing)
            return false;
        isClearing = true;
        try
        {
            if (carried is not null)
                game.PutDown(awayFrom: point);
            CarryOutOfTheWay(thing, point, isAcross: beside is null);
            // What was set down by a bin may have gone into it meanwhile, and is then not to be had back.
            if (carried is not null)
                game.TryPickUp(carried);
        }
        finally
        {
            isClearing = false;
        }
        return true;
    }

    private void CarryOutOfTheWay(Carryable thing, Vector3 point, bool isAcross)
    {
        List<Vector3> path = [];
        // Lying by a bin, it may be thrown in by a janitor, or knocked in, on the way there: then it is out of the way.
        if (!game.TryPickUp(thing))
            return;
        // Thrown anywhere near, it may shut the way again: one across the way is carried out along it first.
        LookAround();
        if (
            isAcross
            && ways.FindPath(Position, point, path) != PathStatus.Invalid
            && AlongTheWay(path, CarriedOutFor) is { } away
        )
            WalkTo(away);
        game.PutDown(awayFrom: point);
    }

    /// <summary>
    /// Where furniture stood in a row walls the player off from a point, packs the nearest piece of that wall, the
    /// empty ones first and never the spared one, and puts its box down on this side. Answers whether it did.
    /// </summary>
    private bool PackWhatWallsOff(Vector3 point, Furniture? spared)
    {
        if (State != PlayerState.Free)
            return false;
        var from = Position;
        var piece = App
            .Scenes.FindAll<Furniture>()
            .Where(piece =>
                piece is { IsStanding: true, IsOccupied: false, Owner.IsActiveInScene: true }
                && piece != spared
                && Borders(piece, from)
                && Borders(piece, point)
            )
            .OrderBy(HoldsAnything)
            .ThenBy(piece => Vector3.Distance(piece.Transform.Position, from))
            .FirstOrDefault();
        if (piece is null)
            return false;
        PackAside(piece);
        return true;
    }

    /// <summary>Lifts a piece of furniture, packs it and puts its box down on this side of where it stood.</summary>
    public void PackAside(Furniture piece)
    {
        var middle = piece.Get<BoxCollider>().Bounds.Center;
        Use(piece);
        game.Until(() => piece.IsMoving, Patience, $"{piece.Name} to be lifted");
        Act(ActionType.Pack);
        game.Until(() => Carried() is not null, Patience, $"{piece.Name} to be packed");
        game.PutDown(awayFrom: middle);
    }

    /// <summary>Whether a piece stands at the edge of the ground that can be walked to from a point.</summary>
    private static bool Borders(Furniture piece, Vector3 from)
    {
        const float Touching = NavigationSystem.AgentRadius + 0.3f;
        var bounds = piece.Get<BoxCollider>().Bounds;
        var edge = App.Navigation.NearestPointReachable(from, bounds.Center).Flatten();
        var inside = Vector3.Clamp(edge, bounds.Min.Flatten(), bounds.Max.Flatten());
        return Vector3.Distance(edge, inside) < Touching;
    }

    /// <summary>Packed, a piece keeps nothing of what was put on it.</summary>
    public static bool HoldsAnything(Furniture piece) =>
        piece.Owner.FindAllInTree<ProductContainer>().Any(shelf => shelf.Quantity > 0)
        || piece.Owner.FindAllInTree<Rack>().Any(rack => rack.BoxQuantity > 0);

    /// <summary>The point so far along a way, or its end if it is shorter.</summary>
    private static Vector3? AlongTheWay(List<Vector3> path, float distance)
    {
        for (var leg = 1; leg < path.Count; leg++)
        {
            var length = Vector3.Distance(path[leg - 1], path[leg]);
            if (length >= distance)
                return Vector3.Lerp(path[leg - 1], path[leg], distance / length);
            distance -= length;
        }
        return path.Count > 1 ? path[^1] : null;
    }

    /// <summary>Loose boxes and rings that the player could move out of a way.</summary>
    private static IEnumerable<Carryable> LooseThings() =>
        App
            .Scenes.FindAll<Carryable>()
            .Where(thing =>
                thing is { Player: null, Owner.IsActiveInScene: true }
                && thing.Find<RigidBody>() is { IsKinematic: false }
                && thing.Find<LifeRing>() is not { IsAttachedToCustomer: true }
            );

    /// <summary>A box or a ring lying loose next to where a way that goes only part of the way ends.</summary>
    private static Carryable? BoxBeside(List<Vector3> path)
    {
        const float Beside = 1.6f;
        if (path is not [.., var end])
            return null;
        return LooseThings()
            .Where(thing => Vector3.Distance(thing.Transform.Position.Flatten(), end.Flatten()) < Beside)
            .MinBy(thing => Vector3.Distance(thing.Transform.Position, end));
    }

    /// <summary>
    /// The nearest loose box or ring without which the way would get much nearer the point, such as one that shuts the
    /// mouth of a narrow passage that the player stands in.
    /// </summary>
    private Carryable? BoxAcross(Vector3 point, List<Vector3> path)
    {
        const float Searched = 8;
        const float Nearer = 1;
        var shortOfIt = Vector3.Distance(path[^1].Flatten(), point.Flatten());
        var clutter = App.Physics.Colliders.Where(IsClutter).ToList();
        try
        {
            foreach (
                var thing in LooseThings()
                    .Where(thing => Vector3.Distance(thing.Transform.Position, Position) < Searched)
                    .OrderBy(thing => Vector3.Distance(thing.Transform.Position, Position))
            )
            {
                ways.Rebuild(clutter.Where(collider => !collider.Owner.IsWithin(thing.Owner)));
                if (
                    ways.FindPath(Position, point, path) != PathStatus.Invalid
                    && path.Count > 0
                    && Vector3.Distance(path[^1].Flatten(), point.Flatten()) < shortOfIt - Nearer
                )
                    return thing;
            }
            return null;
        }
        finally
        {
            LookAround();
        }
    }

    /// <summary>
    /// Of a wall of boxes that no one box opens, the first that lies on the visitors' way to the point, which goes
    /// through them all.
    /// </summary>
    private Carryable? BoxOnTheVisitorsWay(Vector3 point)
    {
        List<Vector3> path = [];
        if (App.Navigation.FindPath(Position, point, path) != PathStatus.Complete)
            return null;
        path.Insert(0, Position);
        var loose = LooseThings().ToList();
        var widening = new Vector3(2 * NavigationSystem.AgentRadius);
        foreach (var (from, to) in path.Zip(path.Skip(1)))
        {
            var across = loose
                .Where(thing =>
                    thing.Get<Collider>().Bounds is var bounds
                    && Crosses(bounds with { Size = bounds.Size + widening }, from, to)
                )
                .MinBy(thing => Vector3.Distance(thing.Transform.Position.Flatten(), from.Flatten()));
            if (across is not null)
                return across;
        }
        return null;
    }

    /// <summary>
    /// Whether what the hands hold out is over the point already, or past it, and stopped there by somebody just beyond
    /// it, such as a cashier behind the till or people in a line: the body can get no nearer without pushing it into
    /// them. A ring held out far ahead reaches past a point that lies between it and the body.
    /// </summary>
    private bool IsHeldOutOver(Vector3 point)
    {
        const float Touching = 0.05f;
        if (Carried()?.Get<Collider>() is not { } held)
            return false;
        var bounds = held.Bounds;
        var isUnder =
            point.X >= bounds.Min.X && point.X <= bounds.Max.X && point.Z >= bounds.Min.Z && point.Z <= bounds.Max.Z;
        var (body, reach) = (Position.Flatten(), bounds.Center.Flatten() - Position.Flatten());
        var along = Math.Clamp(
            Vector3.Dot(point.Flatten() - body, reach) / MathF.Max(reach.LengthSquared(), 1e-6f),
            0,
            1
        );
        var isBetween =
            Vector3.Distance(body + reach * along, point.Flatten()) <= MathF.Min(bounds.Extents.X, bounds.Extents.Z)
            && along * reach.Length() >= Body.Controller.Radius;
        return (isUnder || isBetween)
            && App.Physics.OverlapBox(
                    bounds.Center,
                    bounds.Extents + new Vector3(Touching),
                    Quaternion.Identity,
                    LayerMask.Of(Layers.People)
                )
                .Any(body => body.StopsCharacters);
    }

    /// <summary>The box, ring or packed piece of furniture in the player's hands.</summary>
    private static Carryable? Carried() =>
        App.Scenes.FindAll<Carryable>().FirstOrDefault(thing => thing.Player is not null);

    /// <summary>No door can be used with full hands: sets down what it carries, opens the door and picks it up again.</summary>
    private void OpenWithFullHands(Door door, Carryable carried)
    {
        var doorway = door.Get<Collider>().Bounds.Center;
        game.PutDown(awayFrom: doorway);
        if (Standpoints.AimPoint(Body.Camera.Transform.Position, door.Get<Collider>()) is null)
            WalkTo(LookAround().Near(doorway) ?? Position);
        Open(door);
        game.PickUp(carried);
    }

    private static Furniture? MovedPiece() => App.Scenes.FindAll<Furniture>().FirstOrDefault(piece => piece.IsMoving);

    /// <summary>
    /// The piece that is being moved: this one, or the same kind unpacked afresh after it was packed to get it through a
    /// shut door.
    /// </summary>
    public static Furniture Moved(Furniture piece) =>
        !piece.IsAlive && MovedPiece() is { } unpacked && unpacked.FurnitureID == piece.FurnitureID ? unpacked : piece;

    /// <summary>
    /// Stands the piece that is being moved where it fits, away from the door, opens the door and lifts it again. Where
    /// it fits nowhere, as off the park's own ground, it is packed, carried through in its box and unpacked again.
    /// </summary>
    private void OpenWithPieceSetDown(Door door, Furniture piece)
    {
        const int MostTurns = 12;
        var doorway = door.Get<Collider>().Bounds.Center;
        AimAt(Position + (Position - doorway).Flatten().Normalized() * 3 + Vector3.UnitY);
        for (var turns = 0; !piece.CanBePlaced; turns++)
        {
            if (turns == MostTurns)
            {
                OpenWithPiecePacked(door, piece);
                return;
            }
            Wander(30, 0);
            game.Step(SettlingFrames);
        }
        Act(ActionType.Place);
        game.Until(() => !piece.IsMoving, Patience, $"{piece.Name} to be placed");
        if (Standpoints.AimPoint(Body.Camera.Transform.Position, door.Get<Collider>()) is null)
            WalkTo(LookAround().Near(doorway) ?? Position);
        Open(door);
        Use(piece);
        game.Until(() => piece.IsMoving, Patience, $"{piece.Name} to be lifted");
    }

    private void OpenWithPiecePacked(Door door, Furniture piece)
    {
        Act(ActionType.Pack);
        game.Until(() => !piece.IsAlive && Carried() is not null, Patience, $"{piece.Name} to be packed");
        OpenWithFullHands(door, Carried()!);
        Act(ActionType.Open);
        game.Until(() => MovedPiece() is not null, Patience, $"{piece.Name} to be unpacked");
    }

    private void Open(Door door)
    {
        if (Standpoints.AimPoint(Body.Camera.Transform.Position, door.Get<Collider>()) is null)
            WalkTo(
                LookAround().Beside(door.Get<Collider>())
                    ?? LookAround().Near(door.Get<Collider>().Bounds.Center)
                    ?? Position
            );
        AimAt(door);
        const int MostStepsBack = 4;
        const float StepBackSeconds = 0.3f;
        const float TurnSeconds = 0.6f;
        // A visitor may have pushed it meanwhile.
        if (Body.LastInteractable is Door { IsOpening: false })
            Interact();
        // A leaf that swings towards the player stops short of them, until they step back out of its way.
        for (var steps = 0; steps < MostStepsBack && !door.IsOpen; steps++)
        {
            game.Run(TurnSeconds);
            if (!door.IsOpen)
                Press(Key.S, seconds: StepBackSeconds);
        }
        // Backing off is no help with a rack or a wall behind: it steps out of the leaf's swing to one side.
        if (!door.IsOpen && !isSteppingOut)
            StepOutOfSwing(door);
        game.Until(() => door.IsOpen, Patience, $"{door} to open");
    }

    /// <summary>Walks to the nearest spot round the hinge that the whole leaf passes by.</summary>
    private void StepOutOfSwing(Door door)
    {
        const int Spots = 16;
        const float Clearance = 0.2f;
        var hinge = door.Transform.Position.Flatten();
        var leaf = door.Get<Collider>().Bounds.Center.Flatten();
        var swing = Vector3.Distance(hinge, leaf) * 2 + NavigationSystem.AgentRadius + Clearance;
        LookAround();
        List<Vector3> path = [];
        var spot = Enumerable
            .Range(0, Spots)
            .Select(i => i * MathF.Tau / Spots)
            .Select(angle => ways.NearestPoint(hinge + new Vector3(MathF.Cos(angle), 0, MathF.Sin(angle)) * swing))
            .OfType<Vector3>()
            .Where(point => Vector3.Distance(point.Flatten(), hinge) >= swing - Clearance)
            .Where(point => ways.FindPath(Position, point, path) == PathStatus.Complete)
            .OrderBy(point => Vector3.Distance(point, Position))
            .Cast<Vector3?>()
            .FirstOrDefault();
        if (spot is not { } clear)
            return;
        // On the way it may meet the same leaf again, which it then only waits for.
        isSteppingOut = true;
        try
        {
            WalkTo(clear);
        }
        finally
        {
            isSteppingOut = false;
        }
    }

    /// <summary>Lets the people in the way walk on at first, and then steps round them, or round whatever it is.</summary>
    private void GetPast(int attempt)
    {
        const int WaitsForPeople = 3;
        const float WaitSeconds = 1;
        if (
            attempt < WaitsForPeople
            && CollidersAhead().Any(collider => collider.Owner.FindInParents<NavigationAgent>() is not null)
        )
            game.Run(WaitSeconds);
        else
            Sidestep(attempt);
    }

    /// <summary>Backs off to the left and right in turn, further each time.</summary>
    private void Sidestep(int attempt)
    {
        const float SecondsPerAttempt = 0.05f;
        var side = attempt % 2 == 0 ? 1 : -1;
        Stroke(() => controls.Walk(-Vector2.UnitY), () => controls.Walk(Vector2.Zero), SecondsPerAttempt);
        Stroke(() => controls.Walk(new(side, 0)), () => controls.Walk(Vector2.Zero), SecondsPerAttempt * (attempt + 2));
    }
}

namespace Quelbrook.Tarnwick;

// Move mode: the piece floats ahead of the player, green where it fits and red where it does not.
public partial class Furniture
{
    private const float TurnSeconds = 0.5f;
    private const float ShortestCarryDistance = 3;
    private const float CarryDistancePerMetre = 0.75f;
    private const float CarryGap = 2;

    /// <summary>How far apart the spots lie that stand for the park's ground when a piece is put down.</summary>
    private const float GroundStride = 1;

    /// <summary>A spot this near the walkable ground is on it.</summary>
    private const float OnGround = 0.05f;

    /// <summary>Pieces may stand edge to edge.</summary>
    private const float PlacementClearance = 0.01f;

    private static readonly Material Fits = new() { Surface = Surface.Ghost, Tint = new Color(0, 1, 0, 0.5f) };
    private static readonly Material Blocked = Fits with { Tint = new Color(1, 0, 0, 0.5f) };

    /// <summary>Green on a lawn is hard to make out without it.</summary>
    private readonly Outline rim = new() { Color = Color.White, Enabled = false };

    private (MeshRenderer Renderer, Material Material)[] defaultMaterials = [];
    private bool isTriggerWhenPlaced;
    private Direction currentDirection;
    private PlayerController? player;

    public enum Direction
    {
        North,
        East,
        South,
        West,
    }

    /// <summary>Parts that are there only while it stands, such as the hole under a pool.</summary>
    public SceneObject? WhilePlaced { get; init; }

    /// <summary>Parts that are there only while it is carried.</summary>
    public SceneObject? WhileMoving { get; init; }

    /// <summary>A trigger round the flight of whoever jumps off it. Pools fit under it, but nothing tall.</summary>
    public BoxCollider? Airspace { get; init; }

    /// <summary>Whether it is carried over the park's own ground, with nothing in the way.</summary>
    public bool CanBePlaced =>
        StoreManager.Instance.IsWithinStore(Transform.Position)
        && IsClear(Collider, solidsOnly: false)
        && (Airspace is null || IsClear(Airspace, solidsOnly: true))
        && LeavesKeptFloorOpen();

    /// <summary>The parts that people walk round, such as a diving board's plank out beyond its own ground.</summary>
    private BoxCollider[] WalkedRound =>
        field ??= [.. Owner.FindAllInTree<NavigationObstacle>().Select(part => part.Get<BoxCollider>())];

    private Quaternion Facing => Rotation.Yaw((int)currentDirection * 90f);

    /// <summary>How far ahead it is carried: further, the larger it is.</summary>
    public float CarryDistance =>
        MovementDistanceMultiplier
        * MathF.Max(
            ShortestCarryDistance,
            MathF.Max(Collider.Size.X, Collider.Size.Z) * CarryDistancePerMetre + CarryGap
        );

    /// <summary>On a grid of tenths.</summary>
    public Vector3 GetCarryPosition(Transform carrier) =>
        (carrier.Position + carrier.Forward * CarryDistance).FloorToTenth().Flatten();

    protected virtual void SetMovingState(bool isMoving)
    {
        Collider.IsTrigger = isMoving || isTriggerWhenPlaced;
        rim.Enabled = isMoving;
        WhilePlaced?.Active = !isMoving;
        WhileMoving?.Active = isMoving;
        foreach (var (renderer, material) in defaultMaterials)
            renderer.Material = material;
    }

    /// <summary>The player has put it down.</summary>
    protected virtual void OnPlaced() { }

    private bool IsClear(BoxCollider box, bool solidsOnly)
    {
        var center = Transform.Position + Vector3.Transform(box.Center, Facing);
        var halfExtents = box.Size / 2 - new Vector3(PlacementClearance);
        foreach (var other in App.Physics.OverlapBox(center, halfExtents, Facing, ~GameConfig.Instance.GroundLayer))
        {
            var isPassable = other.IsTrigger || other.Owner == player?.Owner;
            if (!other.Owner.IsWithin(Owner) && !other.Owner.IsDoomed && !(solidsOnly && isPassable))
                return false;
        }
        return true;
    }

    /// <summary>
    /// An overhang is above the ground, over a pool or a chair, but people cannot walk under it: held out over floor that
    /// is kept for them, it would leave them nowhere to stand there.
    /// </summary>
    private bool LeavesKeptFloorOpen()
    {
        foreach (var part in WalkedRound)
        {
            // As the piece will stand, turned to face its way, from the ground up to the part's top.
            var turn = Quaternion.Inverse(Transform.Rotation) * part.Transform.Rotation;
            var local = Transform.PointToLocal(part.Transform.Position) + Vector3.Transform(part.Center, turn);
            var top = local.Y + part.Size.Y / 2;
            var center = Transform.Position + Vector3.Transform(local with { Y = top / 2 }, Facing);
            var halfExtents = new Vector3(part.Size.X, top, part.Size.Z) / 2 - new Vector3(PlacementClearance);
            var facing = Facing * turn;
            foreach (var other in App.Physics.OverlapBox(center, halfExtents, facing, ~GameConfig.Instance.GroundLayer))
            {
                if (other.Find<KeptClear>() is not null)
                    return false;
            }
        }
        return true;
    }

    private void RememberPlacedLook()
    {
        Owner.Add(rim);
        isTriggerWhenPlaced = Collider.IsTrigger;
        WhileMoving?.Active = false;
        // Unlit parts are guides, which keep their own colours.
        defaultMaterials =
        [
            .. Owner
                .FindAllInTree<MeshRenderer>()
                .Where(renderer => renderer.Material.Surface != Surface.Unlit)
                .Select(renderer => (renderer, renderer.Material)),
        ];
        currentDirection = (Direction)((int)MathF.Round(Rotation.YawOf(Transform.Forward) / 90) & 3);
    }

    private void BeginMove(PlayerController mover)
    {
        player = mover;
        mover.StateManager.PushState(PlayerState.Moving);
        StartMoving?.Invoke();
        Unregister();
        SetMovingState(true);
        ShowMoveActions(true);
        UIManager.Instance.ToggleActionUI(ActionType.Open, false);
        UIManager.Instance.ToggleActionUI(ActionType.Close, false);
        Transform.RotateTo(Facing, TurnSeconds);
        StartRoutine(Follow(mover));
    }

    private IEnumerator<Wait> Follow(PlayerController mover)
    {
        while (IsMoving)
        {
            Transform.Position = GetCarryPosition(mover.Transform);
            var tint = CanBePlaced ? Fits : Blocked;
            foreach (var (renderer, _) in defaultMaterials)
                renderer.Material = tint;
            yield return Wait.NextFrame;
        }
    }

    private void Place()
    {
        if (!CanBePlaced || ShutsOffGround())
        {
            UIManager.Instance.Message.Log("Can't place furnitures here!", Color.Red);
            return;
        }
        EndMove();
        Transform.Rotation = Facing;
        SetMovingState(false);
        Register();
        if (!hasBeenPlaced)
            DataManager.Instance.AddExperience(1);
        hasBeenPlaced = true;
        StoreManager.Instance.UpdateNavigationMesh();
        OnPlaced();
    }

    /// <summary>
    /// Whether, standing here, it would shut walkable ground, or anybody on it, off from the street. A piece that fits
    /// may still close the last gap between others and the walls: two across the ticket hall's doorway into the park
    /// leave nobody a way in or out, and those who leave would stand at the fence for good.
    /// </summary>
    private bool ShutsOffGround()
    {
        var navigation = App.Navigation;
        var street = StoreManager.Instance.SpawnPoints[0].Position;
        List<Vector3> joined = [];
        foreach (var spot in GroundToKeep())
        {
            if (navigation.NearestPoint(spot, OnGround) is { } ground && navigation.AreJoined(ground, street))
                joined.Add(ground);
        }
        List<Vector3> people =
        [
            PlayerController.Instance.Transform.Position,
            .. App
                .Scenes.FindAll<NavigationAgent>()
                .Where(agent => agent.Enabled)
                .Select(agent => agent.Transform.Position),
        ];
        people.RemoveAll(place => !navigation.AreJoined(place, street));

        // As it would stand: turned to its way and solid.
        var (rotation, wasTrigger) = (Transform.Rotation, Collider.IsTrigger);
        Transform.Rotation = Facing;
        Collider.IsTrigger = isTriggerWhenPlaced;
        navigation.Rebuild();
        var isShut =
            joined.Exists(ground =>
                navigation.NearestPoint(ground, OnGround) is not null && !navigation.AreJoined(ground, street)
            ) || people.Exists(place => !navigation.AreJoined(place, street));
        (Transform.Rotation, Collider.IsTrigger) = (rotation, wasTrigger);
        navigation.Rebuild();
        return isShut;
    }

    /// <summary>Spots a stride apart over the park's ground, standing for all of it.</summary>
    private static IEnumerable<Vector3> GroundToKeep()
    {
        var bounds = StoreManager.Instance.StoreBounds;
        for (var x = bounds.Min.X + GroundStride / 2; x < bounds.Max.X; x += GroundStride)
        for (var z = bounds.Min.Z + GroundStride / 2; z < bounds.Max.Z; z += GroundStride)
            yield return new Vector3(x, 0, z);
    }

    private void Rotate()
    {
        currentDirection = (Direction)(((int)currentDirection + 1) & 3);
        Tween.KillAll(Transform);
        Transform.RotateTo(Facing, TurnSeconds);
    }

    private void Pack()
    {
        var mover = player!;
        EndMove();
        Owner.Destroy();
        FurnitureBox.Create(FurnitureID, mover.HoldPoint.Position, mover.HoldPoint.Rotation).Interact(mover);
        StoreManager.Instance.UpdateNavigationMesh();
    }

    private void EndMove()
    {
        Tween.KillAll(Transform);
        ShowMoveActions(false);
        player!.StateManager.PopState(PlayerState.Moving);
        player = null;
    }

    private void ShowMoveActions(bool areShown)
    {
        UIManager.Instance.ToggleActionUI(ActionType.Place, areShown, Place);
        UIManager.Instance.ToggleActionUI(ActionType.Rotate, areShown, Rotate);
        UIManager.Instance.ToggleActionUI(ActionType.Pack, areShown, Pack);
    }
}

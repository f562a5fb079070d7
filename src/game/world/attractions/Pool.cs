namespace Quelbrook.Tarnwick;

/// <summary>A pool. Whoever crosses the edge of its water zone starts or stops swimming.</summary>
public sealed class Pool : Furniture, ICapacityProvider
{
    private const float SwimSpeed = 0.8f;
    private const int WaypointTries = 10;
    private const float NearSampleRadius = 1;
    private const float FarSampleRadius = 2;
    private const float FallbackSampleRadius = 10;

    private readonly List<Customer> customersInPool = [];
    private readonly List<Customer> bathers = [];
    private readonly List<Collider> connectedFloors = [];
    private bool isPlayerInWater;

    public required WaterTrigger WaterZone { get; init; }

    /// <summary>How far inside the water zone a swimmer's spot lies, so that its body keeps clear of the walls there.</summary>
    public float SpotInset { get; init; }

    /// <summary>The ladders on the edge of its water, whose rails go down where nobody hops in.</summary>
    public IReadOnlyList<Transform> Ladders { get; init; } = [];

    public int CustomerCapacity => Entry.Capacity;
    public bool HasDrowningRisk => Entry.HasDrowningRisk;
    public float MinDrowningTime { get; init; } = 20;
    public float MaxDrowningTime { get; init; } = 30;

    /// <summary>The world height at which a drowning visitor is held.</summary>
    public float DrowningDepth { get; init; } = -0.3f;

    public IReadOnlyList<Customer> CustomersInPool => customersInPool;

    /// <summary>Those who came to swim here, in the water or still on their way to it.</summary>
    public IReadOnlyList<Customer> Bathers => bathers;

    /// <summary>Fewer have come to swim than the pool takes.</summary>
    public bool HasRoom => Room > 0;

    /// <summary>How many more may come to swim.</summary>
    public int Room => Math.Max(0, CustomerCapacity - bathers.Count);

    public override bool IsOccupied => customersInPool.Count > 0;

    public override string GetOccupancyMessage() => "Can't move pool - someone is swimming";

    public Bounds GetPoolBounds() => WaterZone.GetBounds();

    /// <summary>Keeps the player from picking up the pool it stands in.</summary>
    public void DisableInteractibleLayer() => Owner.Layer = Layers.Default;

    public void RestoreInteractibleLayer() => Owner.Layer = GameConfig.Instance.InteractableLayer.ToSingleLayer();

    /// <summary>Counts a visitor among the bathers, if there is room for it.</summary>
    public bool Admit(Customer customer)
    {
        if (!bathers.Contains(customer) && !HasRoom)
            return false;
        if (!bathers.Contains(customer))
            bathers.Add(customer);
        return true;
    }

    public void Dismiss(Customer customer) => bathers.Remove(customer);

    /// <summary>The box that swimmers' spots are drawn from: the water zone, less the room a body needs by the walls.</summary>
    public Bounds GetSwimmingBounds()
    {
        var water = GetPoolBounds();
        var inset = new Vector3(SpotInset, 0, SpotInset);
        return new(water.Center, Vector3.Max(water.Size - 2 * inset, water.Size with { X = 0, Z = 0 }));
    }

    public Vector3 GetRandomPoolWaypoint()
    {
        var water = GetSwimmingBounds();
        for (var attempt = 0; attempt < WaypointTries; attempt++)
        {
            var wish = new Vector3(
                Chance.Between(water.Min.X, water.Max.X),
                0,
                Chance.Between(water.Min.Z, water.Max.Z)
            );
            if (
                App.Navigation.NearestPoint(wish, attempt < WaypointTries / 2 ? NearSampleRadius : FarSampleRadius)
                    is { } point
                && water.Contains(point)
            )
                return point;
        }
        if (App.Navigation.NearestPoint(water.Center, FallbackSampleRadius) is { } nearest)
        {
            Log.Info("Using fallback pool center navmesh position");
            return nearest;
        }
        Log.Warning("Failed to find valid pool waypoint, returning pool center");
        return water.Center;
    }

    public void StartSwimming(Customer customer)
    {
        if (!customersInPool.Contains(customer))
            customersInPool.Add(customer);
        // One who drops in from a slide or a board keeps its pace.
        if (!customer.Driver.CameFromJump)
            customer.Driver.Agent.Speed = SwimSpeed;
        customer.Driver.SetInWater(true);
        customer.Driver.SetSwimmingAnimation(true);
    }

    public void StopSwimming(Customer customer)
    {
        customersInPool.Remove(customer);
        customer.Driver.Agent.Speed = CustomerDriver.DefaultMoveSpeed;
        customer.Driver.SetInWater(false);
        customer.Driver.SetSwimmingAnimation(false);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        WaterZone.OnWaterEnter += OnWaterEnter;
        WaterZone.OnWaterExit += OnWaterExit;
    }

    protected override void Register()
    {
        base.Register();
        var water = GetPoolBounds();
        connectedFloors.Clear();
        connectedFloors.AddRange(
            App.Physics.OverlapBox(
                water.Center,
                water.Extents + Vector3.One,
                Quaternion.Identity,
                GameConfig.Instance.GroundLayer
            )
        );
        connectedFloors.RemoveAll(floor => floor.Owner.FindInParents<Pool>() is not null);
        StoreManager.Instance.RegisterPool(this);
    }

    protected override void Unregister()
    {
        base.Unregister();
        StoreManager.Instance.UnregisterPool(this);

        // Someone who has drowned no longer counts as a swimmer, so the pool can be taken from round them.
        foreach (var customer in StoreManager.Instance.GetAllCustomers())
            if (customer.Water == this)
                Release(customer);
    }

    protected override void OnPlaced() => StoreManager.Instance.NotifyPoolPlaced(this);

    private void OnWaterEnter(Collider other)
    {
        if (IsMoving)
            return;
        other.Find<PoolPhysics>()?.DisableGroundCollision(connectedFloors);
        if (other.Find<Customer>() is { } customer)
        {
            TakeIn(customer);
        }
        else if (other.Find<PlayerController>() is { } player)
        {
            isPlayerInWater = true;
            player.SetInWater(this);
        }
    }

    private void OnWaterExit(Collider other)
    {
        other.Find<PoolPhysics>()?.EnableGroundCollision(connectedFloors);
        if (other.Find<Customer>() is { } customer && customer.Water == this)
        {
            Release(customer);
        }
        else if (isPlayerInWater && other.Find<PlayerController>() is { IsAlive: true } player)
        {
            isPlayerInWater = false;
            player.SetOutOfWater();
        }
    }

    private void Release(Customer customer)
    {
        customer.Water = null;
        customer.OnCustomerDrowned -= StopSwimming;
        StopSwimming(customer);
    }

    private void TakeIn(Customer customer)
    {
        if (customer.Water is not null)
            return;
        customer.Water = this;
        customer.OnCustomerDrowned += StopSwimming;
        StartSwimming(customer);
        if (customer.Driver.CameFromJump)
            customer.Driver.HitWater();
    }
}

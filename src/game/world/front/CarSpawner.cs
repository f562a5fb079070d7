/*
 * Runs an endless routine that waits a random time, then starts a randomly picked car, which
 * destroys itself at the end of its drive.
 */
namespace Quelbrook.Tarnwick;

/// <summary>Sends a car down its lane every few seconds.</summary>
public sealed class CarSpawner : Component
{
    public required IReadOnlyList<Template<Car>> CarTemplates { get; init; }
    public float MinSpawnTime { get; init; } = 3;
    public float MaxSpawnTime { get; init; } = 10;
    /// <summary>
    /// The local Z at which a car's drive ends, not a length added to its starting point.
    /// </summary>
    public float TravelDistance { get; init; } = 25;

    protected override void OnStart() => StartRoutine(SendCars());

    private IEnumerator<Wait> SendCars()
    {
        while (true)
        {
            yield return Wait.Seconds(Chance.Between(MinSpawnTime, MaxSpawnTime));
            Chance.Pick(CarTemplates).Instantiate(Owner).Move(TravelDistance);
        }
    }
}

namespace Quelbrook.Tarnwick;

/// <summary>Somewhere for one visitor to rest.</summary>
public interface ILoungeSpot
{
    bool TryReserve(Customer customer);

    void Release();

    Vector3 GetRestPosition();

    Quaternion GetRestRotation();

    float GetRestDurationSeconds();
}

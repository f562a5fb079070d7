using Quelbrook.Tarnwick;

namespace Orvalle;

/// <summary>A trigger zone that reports the player, and nobody else, walking in.</summary>
public sealed class PlayerTriggerHandler : Component
{
    public event Action? OnPlayerEntered;

    protected override void OnTriggerEnter(Collider other)
    {
        if (other.Find<PlayerController>() is not null)
            OnPlayerEntered?.Invoke();
    }
}

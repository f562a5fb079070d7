namespace Quelbrook.Tarnwick;

/// <summary>A context action that shows while the player looks at something it applies to.</summary>
internal sealed class ActionOffer<T>(ActionType type, Action<T> act)
    where T : class, IMortal
{
    private T? target;

    /// <summary>Tells the interface only of a change, so that a held key keeps repeating.</summary>
    public void Offer(T? newTarget)
    {
        if (newTarget == target)
            return;
        target = newTarget;
        UIManager.Instance.ToggleActionUI(type, target is not null, Act);
    }

    private void Act()
    {
        if (target is { IsAlive: true })
            act(target);
    }
}

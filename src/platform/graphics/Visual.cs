namespace Tarnwick.Platform;

/// <summary>Something the window draws. It shows while it is enabled on an active object.</summary>
public abstract class Visual : Component
{
    /// <summary>Its place in <see cref="RenderWorld.Visuals"/>.</summary>
    internal int Slot { get; set; }

    protected override void OnEnable() => App.Graphics.Add(this);

    protected override void OnDisable() => App.Graphics.Remove(this);
}

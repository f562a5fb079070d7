/*
 * Takes in components each time they are enabled, starts the new ones once, and calls frame hooks
 * on those that override them. Enlist queues an unstarted component for StartPending, which lists
 * it for frames, while one already started is listed directly. Disabled components are skipped
 * during a pass and dropped from the list after it.
 */
using System.Reflection;

namespace Tarnwick.Platform;

/// <summary>Gives components their starts and frames, and ends doomed objects.</summary>
internal sealed class Lifecycle
{
    private readonly Dictionary<Type, (bool Frame, bool LateFrame)> hooksByType = [];
    private readonly Queue<Component> unstarted = new();
    private readonly Queue<SceneObject> doomed = new();
    private readonly List<Component> framed = [];
    private readonly List<Component> lateFramed = [];

    public void Enlist(Component component)
    {
        if (component.HasStarted)
            ListForFrames(component);
        else
            unstarted.Enqueue(component);
    }

    public void Doom(SceneObject target) => doomed.Enqueue(target);

    public void StartPending()
    {
        // Whatever an OnStart enables is queued and started in this same call.
        while (unstarted.TryDequeue(out var component))
        {
            // A component switched off and on again may be queued twice, and the second entry is
            // skipped here. One that is disabled now is queued anew when enabled.
            if (component.HasStarted || !component.IsActiveAndEnabled || component.Owner.IsDoomed)
                continue;
            component.HasStarted = true;
            ListForFrames(component);
            component.Run(Hook.Start);
        }
    }

    public void RunFrame()
    {
        Run(framed, Hook.Frame);
        // The test also stores its answer in the listing flag, so a dropped component can be
        // listed again later and a kept one is not added twice.
        framed.RemoveAll(static component => !(component.IsListedForFrames = component.IsActiveAndEnabled));
    }

    public void RunLateFrame()
    {
        Run(lateFramed, Hook.LateFrame);
        lateFramed.RemoveAll(static component => !(component.IsListedForLateFrames = component.IsActiveAndEnabled));
    }

    public void DestroyDoomed()
    {
        while (doomed.TryDequeue(out var target))
            target.DestroyNow();
    }

    private static void Run(List<Component> components, Hook hook)
    {
        // Hooks may append to the list while it runs; the index loop allows that and reaches the
        // additions in the same pass.
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i].IsActiveAndEnabled)
                components[i].Run(hook);
        }
    }

    /// <summary>Most components want no frames, so only those that override a frame hook are listed.</summary>
    private void ListForFrames(Component component)
    {
        var type = component.GetType();
        // Reflection runs once per type, and the answer is kept.
        if (!hooksByType.TryGetValue(type, out var hooks))
            hooksByType[type] = hooks = (Overrides(type, "OnFrame"), Overrides(type, "OnLateFrame"));

        if (hooks.Frame && !component.IsListedForFrames)
        {
            component.IsListedForFrames = true;
            framed.Add(component);
        }
        if (hooks.LateFrame && !component.IsListedForLateFrames)
        {
            component.IsListedForLateFrames = true;
            lateFramed.Add(component);
        }
    }

    internal static bool Overrides(Type type, string hook) =>
        type.GetMethod(hook, BindingFlags.Instance | BindingFlags.NonPublic)!.DeclaringType != typeof(Component);
}

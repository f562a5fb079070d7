namespace Tarnwick.Platform;

/// <summary>Reuses copies of a template. A copy goes back to the pool by being deactivated.</summary>
public sealed class ObjectPool(Template template)
{
    private readonly List<SceneObject> copies = [];

    public SceneObject Take()
    {
        copies.RemoveAll(static copy => !copy.IsAlive);
        var taken = copies.Find(static copy => !copy.Active);
        if (taken is null)
            copies.Add(taken = template.Instantiate(App.Scenes.Root));
        taken.Active = true;
        return taken;
    }
}

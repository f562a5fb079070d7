namespace Tarnwick.Platform;

/// <summary>A recipe for an object. Everything it builds carries its name.</summary>
public class Template(string name, Func<SceneObject> build)
{
    public string Name { get; } = name;

    /// <summary>One copy that never joins a scene, for questions such as price or collider size.</summary>
    public SceneObject PrototypeObject => field ??= Build();

    /// <summary>A detached copy, to be set up or put into a scene that is being built.</summary>
    public SceneObject Build()
    {
        var built = build();
        built.Name = Name;
        built.Template = this;
        return built;
    }

    /// <summary>A live copy at a place in the world. Every <c>OnCreate</c> in it has run.</summary>
    public SceneObject Instantiate(Vector3 position, Quaternion rotation)
    {
        var built = Build();
        built.Transform.LocalPosition = position;
        built.Transform.LocalRotation = rotation;
        return App.Scenes.Root.AddChild(built);
    }

    /// <summary>A live copy under a parent, at the template's own local place.</summary>
    public SceneObject Instantiate(SceneObject parent) => parent.AddChild(Build());

    public override string ToString() => Name;
}

namespace Tarnwick.Platform;

/// <summary>A template whose root has a <typeparamref name="T"/>, and which answers with that component.</summary>
public sealed class Template<T>(string name, Func<SceneObject> build) : Template(name, build)
    where T : Component
{
    public T Prototype => field ??= PrototypeObject.Get<T>();

    public new T Instantiate(Vector3 position, Quaternion rotation) => base.Instantiate(position, rotation).Get<T>();

    public new T Instantiate(SceneObject parent) => base.Instantiate(parent).Get<T>();
}

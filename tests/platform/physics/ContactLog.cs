namespace Tarnwick.Platform.Tests;

/// <summary>Writes down what its object's colliders report: "+name" on entering and "-name" on leaving.</summary>
internal sealed class ContactLog : Component
{
    public List<string> Triggers { get; } = [];
    public List<float> Speeds { get; } = [];

    protected override void OnTriggerEnter(Collider other) => Triggers.Add("+" + other.Owner.Name);

    protected override void OnTriggerExit(Collider other) => Triggers.Add("-" + other.Owner.Name);

    protected override void OnCollision(Collider other, float speed) => Speeds.Add(speed);
}

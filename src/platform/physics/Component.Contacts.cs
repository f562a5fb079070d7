namespace Tarnwick.Platform;

// Every enabled component of an object hears about all of that object's colliders.
public abstract partial class Component
{
    /// <summary>Two colliders began to overlap, of which one is a trigger and one has a body.</summary>
    protected virtual void OnTriggerEnter(Collider other) { }

    /// <summary>They parted, or one was switched off or destroyed.</summary>
    protected virtual void OnTriggerExit(Collider other) { }

    /// <summary>Two solids met, at least one of them loose, at a relative speed in metres a second.</summary>
    protected virtual void OnCollision(Collider other, float speed) { }

    internal void Hear(Contact contact, Collider other, float speed)
    {
        try
        {
            if (contact == Contact.TriggerEnter)
                OnTriggerEnter(other);
            else if (contact == Contact.TriggerExit)
                OnTriggerExit(other);
            else
                OnCollision(other, speed);
        }
        catch (Exception exception)
        {
            Log.Fault(this, exception);
        }
    }
}

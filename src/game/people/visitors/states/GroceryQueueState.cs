/*
 * Queues at the grocery counter with the shortest line, then pays at that same one; with none, the
 * visitor complains, empties its inventory and wanders, or leaves if sent home.
 */
namespace Quelbrook.Tarnwick;

/// <summary>In the line at the shop counter.</summary>
public sealed class GroceryQueueState : CustomerState
{
    protected override IEnumerator<Wait> Run()
    {
        if (Park.GetShortestGroceryQueue() is not { } counter)
        {
            Driver.ShowChatBubble("Where's the grocery checkout?");
            Customer.Inventory.Clear();
            Wander();
            yield break;
        }
        yield return Wait.For(QueueAt(counter, ServiceCounter.LinePollSeconds));
        Customer.ChangeState(new PayingForGroceriesState(counter));
    }
}

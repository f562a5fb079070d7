/*
 * Holds the market cart and turns a paid cart into timed deliveries. AddToCart, RemoveFromCart and
 * ClearCart each raise OnCartChanged, so that the cart page can redraw. Checkout queues one entry
 * per unit, empties the cart, and starts the ProcessOrders routine unless it is already running.
 * That routine counts down the order at the head of the queue, then DeliverOrder spawns its box at
 * the store's delivery point. On save, the value of the orders still queued is added to
 * PendingOrdersValue.
 */
namespace Quelbrook.Tarnwick;

/// <summary>The computer's cart, and the queue of paid orders that arrive one by one. The queue is not saved but refunded.</summary>
public sealed class PC : Singleton<PC>
{
    private readonly OrderedDictionary<IPurchasable, int> cart = [];
    private readonly Queue<IPurchasable> purchaseOrders = new();
    private Routine? delivery;

    public event Action<IReadOnlyDictionary<IPurchasable, int>>? OnCartChanged;

    public bool IsDelivering => purchaseOrders.Count > 0;

    public decimal CartPrice => TotalPrice(cart);

    /// <summary>The price of one unit of an order: a full box of a product, or one piece of furniture.</summary>
    public static decimal UnitPrice(IPurchasable item) =>
        item is Product product ? product.Price * product.GetBoxQuantity() : item.Price;

    /// <summary>
    /// A cart line of 3 units of a product priced 2 in boxes of 12 comes to 2 * 12 * 3 = 72; an
    /// empty cart comes to 0.
    /// </summary>
    public static decimal TotalPrice(IReadOnlyDictionary<IPurchasable, int> cart) =>
        cart.Sum(entry => UnitPrice(entry.Key) * entry.Value);

    public bool IsInCart(IPurchasable item) => cart.ContainsKey(item);

    /// <summary>Whether something of this kind is paid for and still to come.</summary>
    public bool HasOnOrder<T>()
    {
        foreach (var order in purchaseOrders)
        {
            if (order is T)
                return true;
        }
        return false;
    }

    public void AddToCart(IPurchasable purchasable, int amount)
    {
        cart[purchasable] = cart.GetValueOrDefault(purchasable) + amount;
        OnCartChanged?.Invoke(cart);
    }

    public void RemoveFromCart(IPurchasable purchasable)
    {
        cart.Remove(purchasable);
        OnCartChanged?.Invoke(cart);
    }

    public void ClearCart()
    {
        cart.Clear();
        OnCartChanged?.Invoke(cart);
    }

    public void Checkout()
    {
        if (cart.Count == 0)
        {
            UIManager.Instance.Message.Log("Cart is empty. Add products or furnitures first.", Color.Red);
            return;
        }
        // Taken before the cart is emptied below: CartPrice is worked out from the cart at each
        // read, and would be 0 by the time the money is deducted.
        var price = CartPrice;
        if (!DataManager.Instance.CheckFunds(price))
            return;

        foreach (var (item, amount) in cart)
            for (var i = 0; i < amount; i++)
                PlaceOrder(item);
        ClearCart();
        // A running routine picks up new orders by itself, as its loop goes on until the queue is
        // empty; a second one would count down the same head order in parallel.
        if (delivery is not { IsRunning: true })
            delivery = StartRoutine(ProcessOrders());
        DataManager.Instance.PlayerMoney -= price;
        UIManager.Instance.Message.Log("Checkout successful!");
        AudioManager.Instance.PlaySFX(AudioID.Kaching);
    }

    /// <summary>At once, while the camera comes back down: a moment later the player may already be walking off.</summary>
    public void ReopenPCAfterBuildingMode() => UIManager.Instance.OpenPCMonitor();

    protected override void OnStart() =>
        DataManager.Instance.OnSave += () =>
            DataManager.Instance.Data.PendingOrdersValue += purchaseOrders.Sum(UnitPrice);

    private void PlaceOrder(IPurchasable item)
    {
        purchaseOrders.Enqueue(item);
        if (item is Product product)
            MissionManager.Instance.UpdateMission(Mission.Goal.Restock, 1, product.ProductID);
        else if (item is Furniture furniture)
            MissionManager.Instance.UpdateMission(Mission.Goal.Furnish, 1, furniture.FurnitureID);
    }

    private IEnumerator<Wait> ProcessOrders()
    {
        // The order is only peeked at here, so during its countdown it still counts for
        // IsDelivering, HasOnOrder and the sum added on save.
        while (purchaseOrders.TryPeek(out var order))
        {
            // An OrderTime of 3 shows 2, 1, 0 with a second's wait after each; at 0 the order is
            // delivered with no wait.
            for (var left = order.OrderTime - 1; left >= 0; left--)
            {
                UIManager.Instance.UpdateDeliveryTimer(left);
                yield return Wait.Seconds(1);
            }
            DeliverOrder(purchaseOrders.Dequeue());
        }
    }

    private static void DeliverOrder(IPurchasable order)
    {
        var park = StoreManager.Instance;
        var (position, rotation) = (park.DeliveryPoint.Position, park.DeliveryPoint.Rotation);
        if (order is Product product)
        {
            var box = product.Box.Instantiate(position, rotation);
            box.RestoreProducts(product, product.GetBoxQuantity());
            DeliveryDrop.Begin(box.Carry);
        }
        else if (order is Furniture furniture)
        {
            var box = FurnitureBox.Create(furniture.FurnitureID, position, rotation);
            DeliveryDrop.Begin(box.Carry);
            park.NotifyFurnitureBoxDelivered(box);
        }
    }
}

namespace Quelbrook.Tarnwick.Tests;

/// <summary>Brings single visitors to where a test needs them, in a park that draws none by itself.</summary>
internal static class Visits
{
    /// <summary>A visitor appears and joins the ticket line.</summary>
    public static Customer Arrive(this Playtest game) => game.Store.SpawnCustomerAt(game.Store.FirstCustomerSpawnPoint);

    /// <summary>Serves visitor after visitor until a sale reaches a point that chance has a say in.</summary>
    public static void SellUntil(this Playtest game, ServiceCounter counter, Func<bool> isReached)
    {
        game.WorkAt(counter);
        for (var sales = 0; !isReached(); sales++)
        {
            game.Check(sales < 20);
            if (counter is GroceryCheckoutCounter)
                game.SendShopper();
            else
                game.Arrive();
            game.Until(() => counter.CurrentCustomer is not null, within: 30);
            game.ServeUntil(counter, () => isReached() || counter.CurrentCustomer is null);
        }
    }

    /// <summary>A visitor comes to the shop counter with the catalogue's first products.</summary>
    public static Customer SendShopper(this Playtest game, int products = 3)
    {
        var counter = Content.ParkLayout.ShopCounter.Position;
        var visitor = game.AddGuest(counter.X - 3, counter.Z, new GroceryQueueState());
        visitor.Inventory.AddRange(DataManager.Instance.ProductDB.Take(products));
        return visitor;
    }
}

namespace Tarnwick.Playtesting;

/// <summary>What a save must keep. Things on order and in baskets come back as money, so money may only grow.</summary>
internal sealed record Belongings(int Furniture, int Staff, int Day, int Expansions, decimal Worth)
{
    public static Belongings Count()
    {
        var data = DataManager.Instance.Data;
        return new(
            Kept<Furniture>().Count() + Kept<FurnitureBox>().Count(),
            data.HiredEmployees.Count,
            data.TotalDays,
            data.ExpansionLevel,
            data.PlayerMoney + Kept<ProductContainer>().Sum(container => container.GoodsValue)
        );
    }

    public bool IsKeptIn(Belongings later) => later.Worth >= Worth && later with { Worth = Worth } == this;

    private static IEnumerable<T> Kept<T>()
        where T : Component => App.Scenes.FindAll<T>().Where(thing => !thing.Owner.IsDoomed);
}

namespace Tarnwick.Playtesting;

/// <summary>Spends the takings: on what the mission asks for, on goods, and then on the wishes in their order.</summary>
internal sealed class Buyer(Playtest game, Diary diary, Shopkeeper shopkeeper)
{
    /// <summary>Kept back, since staff walk out on a morning when the till cannot cover their wage.</summary>
    public const decimal Reserve = 80;

    private readonly WishList wishes = new(game);

    /// <summary>Null once the park has everything.</summary>
    public Wish? NextWish => wishes.All().FirstOrDefault(wish => !wish.IsMet);

    public void Spend()
    {
        do
        {
            while (FollowMission()) { }
            shopkeeper.Restock();
        } while (Buy(NextWish));
    }

    private bool Buy(Wish? wish)
    {
        if (wish is not { IsOffered: true } || wish.Price + Reserve > game.Data.PlayerMoney)
            return false;
        wish.Fulfil();
        diary.Bought(wish.Name, wish.IsNew);
        return true;
    }

    private bool FollowMission()
    {
        if (game.ClaimReward() is { } claimed)
        {
            diary.Claimed(claimed);
            return true;
        }
        return MissionManager.Instance.GetCurrentMission() switch
        {
            { GoalType: Mission.Goal.Furnish, TargetId: var id } => Buy(wishes.OneMore(id)),
            { GoalType: Mission.Goal.Restock, TargetId: var id } => shopkeeper.OrderExtra(id),
            _ => false,
        };
    }
}

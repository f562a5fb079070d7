namespace Quelbrook.Tarnwick.Content;

/// <summary>Visitors' paths run through one another. This is how far aside each is shown, so that their bodies do not.</summary>
internal static class PersonalSpace
{
    private const float WalkingWidth = 0.62f;
    private const float SwimmingWidth = 0.9f;
    private const float FurthestAside = 0.65f;
    private const float SecondsOfForesight = 0.55f;
    private const float Notice = 2.5f;

    /// <summary>Within this distance of its goal a visitor gets back in line, so that it ends up on its own spot.</summary>
    private const float Homing = 0.8f;

    public static Vector3 SidestepOf(Customer visitor)
    {
        var (agent, position) = (visitor.Driver.Agent, visitor.Transform.Position);
        var isWet = visitor.Water is not null;
        var isUnderWay = IsUnderWay(agent);
        if (isWet ? visitor.IsCustomerDrowning : !isUnderWay)
            return default;

        var width = isWet ? SwimmingWidth : WalkingWidth;
        var aside = Avoid(PlayerController.Instance.Transform.Position, default, share: 1, sideIfLevel: 1);
        var others = StoreManager.Instance.GetAllCustomers();
        var arrivedEarlier = true;
        for (var i = 0; i < others.Count; i++)
        {
            var other = others[i];
            if (other == visitor)
                arrivedEarlier = false;
            else if (Vector3.DistanceSquared(other.Transform.Position, position) < Notice * Notice)
                aside += AvoidVisitor(other, arrivedEarlier);
        }
        if (aside == default)
            return default;
        var wanted = position + aside.Normalized() * MathF.Min(aside.Length(), FurthestAside);
        return ((App.Navigation.NearestPoint(wanted) ?? position) - position).Flatten();

        Vector3 AvoidVisitor(Customer other, bool goesLeft)
        {
            if (other.Water != visitor.Water)
                return default;
            var velocity = other.Driver.Agent.Velocity;
            var isOncoming = Vector3.Dot(velocity, agent.Velocity) < 0;
            var share = isWet || IsUnderWay(other.Driver.Agent) ? 0.5f : 1;
            return Avoid(other.Transform.Position, velocity, share, isOncoming || goesLeft ? 1 : -1);
        }

        Vector3 Avoid(Vector3 place, Vector3 velocity, float share, int sideIfLevel)
        {
            const float level = 0.04f;
            var away = (position - place).Flatten();
            if (!isUnderWay)
            {
                var way = away.Length() < level ? Vector3.UnitX * sideIfLevel : away.Normalized();
                return way * MathF.Max(0, width - away.Length()) * share;
            }

            var ahead = agent.Velocity.Normalized();
            var right = Vector3.Cross(Vector3.UnitY, ahead);
            var (lead, across) = (-Vector3.Dot(away, ahead), Vector3.Dot(away, right));
            var closing = MathF.Max(0, Vector3.Dot(agent.Velocity - velocity, ahead));
            if (lead < -width || lead > width + closing * SecondsOfForesight)
                return default;
            var side = MathF.Abs(across) < level ? sideIfLevel : MathF.Sign(across);
            return right * side * MathF.Max(0, width - MathF.Abs(across)) * share;
        }
    }

    private static bool IsUnderWay(NavigationAgent agent) =>
        agent.RemainingDistance > Homing && agent.Velocity != default;
}

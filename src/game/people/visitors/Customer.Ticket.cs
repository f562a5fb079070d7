/*
 * Draws the visitor's ticket wish, prices it, checks the ticket sold against it and acts out the
 * payment. The wish is drawn once, when the visitor is created, and kept in Requirements, which
 * the price, the check and the length of the stay all read. HandsPayment only plays the scene: it
 * neither works out the price nor touches the ticket.
 */
namespace Quelbrook.Tarnwick;

// What the visitor wants at the counter, and how it pays.
public sealed partial class Customer
{
    private const float SlidePassChance = 0.6f;
    private const decimal PricePerTwoHours = 10m;
    private const decimal SlidePassFee = 5m;
    private const decimal TeenFactor = 0.8m;
    private const decimal SeniorFactor = 0.6m;
    private const float PaymentReach = 10;
    private const float SecondsUntilCashierReaches = 0.3f;
    private const float SecondsToHandOver = 0.7f;

    public sealed record TicketRequirements(
        int DesiredDuration,
        TicketTerminal.AgeCategory AgeCategory,
        bool WantsSlidePass
    );

    /// <summary>
    /// Null until OnCreate draws the wish, so nothing may ask for a price before that.
    /// </summary>
    public TicketRequirements Requirements { get; private set; } = null!;

    /// <summary>The age that it looks, and so the ticket that it asks for.</summary>
    public required TicketTerminal.AgeCategory Age { get; init; }

    public bool HasValidTicket { get; private set; }

    public static decimal PriceOf(TicketRequirements ticket)
    {
        var ageFactor = ticket.AgeCategory switch
        {
            TicketTerminal.AgeCategory.Teen => TeenFactor,
            TicketTerminal.AgeCategory.Senior => SeniorFactor,
            _ => 1.0m,
        };
        // A senior's 4 hours with slides cost 10 * 2 * 0.6 + 5 = 17. The division is between
        // integers and counts whole pairs of hours, and the slide fee comes after the age factor,
        // so age does not lower it.
        return PricePerTwoHours * (ticket.DesiredDuration / 2) * ageFactor
            + (ticket.WantsSlidePass ? SlidePassFee : 0m);
    }

    public decimal CalculateTicketPrice() => PriceOf(Requirements);

    /// <summary>
    /// Stores the result as well as returning it. Records compare by value, so duration, age and
    /// slide pass must all match.
    /// </summary>
    public bool ValidateTicket(TicketTerminal.TicketData ticket) =>
        HasValidTicket = Requirements == new TicketRequirements(ticket.Duration, ticket.AgeCategory, ticket.SlidePass);

    public void OnWrongTicketSold() => Driver.ShowChatBubble(GameConfig.Instance.WrongTicketDialogue.GetRandomLine());

    /// <summary>Holds out cash or a card until the cashier, or without one the player, takes it.</summary>
    public IEnumerator<Wait> HandsPayment(bool isUsingCash, Cashier? cashier)
    {
        Driver.SetPayingAnimation(true);
        HandAttachments.ActivatePaymentObject(isUsingCash);
        try
        {
            if (cashier is null)
            {
                // The press that brought the payment about must not take it too.
                yield return Wait.NextFrame;
                yield return Wait.Until(IsPaymentTapped);
                yield break;
            }
            yield return Wait.Seconds(SecondsUntilCashierReaches);
            // The cashier may have gone during the wait; the payment then still runs to its end.
            if (cashier.IsAlive)
                cashier.TakePayment();
            yield return Wait.Seconds(SecondsToHandOver);
        }
        finally
        {
            // Also reached by the early exit above, so the pose and the payment object end
            // together whoever took the money.
            Driver.SetPayingAnimation(false);
            HandAttachments.DeactivatePaymentObjects();
        }
    }

    private static bool IsPaymentTapped() =>
        WorldTap.Find<Collider>(PaymentReach, GameConfig.Instance.PaymentLayer) is not null;

    private TicketRequirements DrawTicketWish()
    {
        var park = StoreManager.Instance;
        var hoursLeft = park.GetRemainingOpenHours();
        // This count bounds an index into ValidTimes, so the list has to run from short to long.
        // When no time fits, it is raised to 1 and the first entry is drawn.
        var fitting = Math.Max(1, TicketTerminal.ValidTimes.Count(hours => hours <= hoursLeft));
        return new TicketRequirements(
            TicketTerminal.ValidTimes[Chance.Below(fitting)],
            Age,
            park.HasSlides() && Chance.Of(SlidePassChance)
        );
    }
}

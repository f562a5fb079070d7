/*
 * Leads the player from opening the park through the first ticket sale to the first swimmer, each
 * stage's routine ending by setting the next stage. Both waits for visitors go through
 * KeepParkRunningUntil, which tests a condition every frame and meanwhile points to what is needed
 * next. A finished sale reaches the waiting routine through the hasSoldTicket field.
 */
using Quelbrook.Tarnwick;

namespace Orvalle;

// Opening the park, the first ticket and the first swimmer.
public sealed partial class TutorialController
{
    private const float GreetingSeconds = 1.5f;
    private const float CounterArrowHeight = 2.5f;
    private const float LeastVisitingSeconds = 10;
    private const float FirstStrokesSeconds = 1.5f;

    private bool hasSoldTicket;

    /// <summary>The ticket counter, while the player works at it.</summary>
    private CheckoutCounter? workedCounter;

    /// <summary>
    /// The arms are tried from the top, so their order is the priority: standby wins over
    /// everything, and an offered return during a drowning alarm wins over each step of the sale.
    /// </summary>
    private static TutorialHint SaleHint(CheckoutCounter counter) =>
        counter.CurrentState switch
        {
            CheckoutCounter.State.Standby => TutorialHint.AwaitVisitor,
            _ when Ui.DrowningMonitor.IsActive && IsOffered(ActionType.Return) => TutorialHint.Return,
            CheckoutCounter.State.TicketRequest => TutorialHint.MakeTicket,
            _ when Ui.CashRegister.IsOpen => TutorialHint.GiveChange,
            _ when Ui.PaymentTerminal.IsOpen => TutorialHint.EnterTotal,
            _ when counter.CurrentCustomer?.HandAttachments.HeldPayment is not null => TutorialHint.TakePayment,
            _ => TutorialHint.None,
        };

    private IEnumerator<Wait> StartNewDayTutorialFlow()
    {
        Say("Your waterpark is ready! Let's start the first day of business.", Color.Green);
        yield return Wait.Seconds(GreetingSeconds);

        // The dialog gets StartNewDay as its callback, while the loop below watches only whether
        // the park is open.
        Ui.SkipDialog.Show(Park.StartNewDay);
        while (!Park.IsOpen)
        {
            AskFor(Ui.SkipDialog.SkipButton, "Click the 'Start New Day' button to begin your waterpark business!");
            yield return Wait.NextFrame;
        }
        SetTutorialStage(TutorialStage.PointToCheckout);
        Park.SpawnFirstTutorialCustomer();
    }

    private IEnumerator<Wait> ActivatePointToCheckoutStage()
    {
        Say("Wait for customers to arrive and sell them tickets at the checkout counter!", Color.Green);
        // The condition reads the field afresh each frame, so a sale made before this wait ends it
        // at once.
        yield return Wait.For(KeepParkRunningUntil(() => hasSoldTicket));
        App.Analytics.Send("tutorial_first_checkout_completed");
        Say("Great job! You've completed your first ticket sale!", Color.Green);
        SetTutorialStage(TutorialStage.WaitForPoolVisitors);
    }

    private void OnFirstCheckoutCompleted() => hasSoldTicket = true;

    private IEnumerator<Wait> WaitForPoolVisitorsStage()
    {
        Say("People are visiting your park... wait for someone to enter the pool.", Color.Yellow);
        var notBefore = Time.Now + LeastVisitingSeconds;
        // Both parts must hold: a swimmer seen after 4 seconds still waits for the tenth, and
        // without a swimmer the wait goes on.
        yield return Wait.For(KeepParkRunningUntil(() => Time.Now >= notBefore && IsAnyoneSwimming()));
        // The condition above captures this same variable, so it is set anew only once that wait
        // is over.
        notBefore = Time.Now + FirstStrokesSeconds;
        yield return Wait.For(KeepParkRunningUntil(() => Time.Now >= notBefore));
        SetTutorialStage(TutorialStage.Drawning);
    }

    /// <summary>Nobody swims without a pool, an open park and a ticket, so this asks for whichever is missing.</summary>
    private IEnumerator<Wait> KeepParkRunningUntil(Func<bool> isDone)
    {
        // The counter is looked up once and kept for the whole wait, so one must exist by now.
        var counter = Park.GetFirstCheckoutCounter()!;
        while (!isDone())
        {
            // The first match decides. A customer at the worked counter comes before a missing
            // pool, and buying a pool runs to its end before the condition is tested again.
            // Visitors already in the park replace the call to the counter only in stages after
            // PointToCheckout, since until then a ticket must still be sold.
            if (workedCounter?.CurrentCustomer is not null)
                Guide.Show(SaleHint(counter));
            else if (!Park.HasPools())
                yield return Wait.For(BuyPoolTutorialFlow());
            else if (!Park.IsOpen)
                Guide.Clear();
            else if (
                counter.HasCashier
                || (CurrentTutorialStage > TutorialStage.PointToCheckout && Park.CurrentParkVisitors > 0)
            )
                Guide.Show(TutorialHint.AwaitSwimmer);
            else if (workedCounter is not null)
                Guide.Show(TutorialHint.AwaitVisitor);
            else
                LeadTo(TutorialHint.GoToCounter, counter.Transform, CounterArrowHeight);
            yield return Wait.NextFrame;
        }
    }
}

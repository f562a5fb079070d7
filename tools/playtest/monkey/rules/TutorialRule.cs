using Orvalle;

namespace Tarnwick.Playtesting;

/// <summary>While the tutorial shuts out every other control, the one that it asks for can be used.</summary>
internal sealed class TutorialRule : Rule
{
    private const float Grace = 3;

    private double lastInOrderAt = Time.Now;

    public override void CheckScene(List<Component> scene)
    {
        var lifted = TutorialController.Instance.Guide.Canvas.Lifted;
        if (lifted is null or { IsReachable: true, Interactable: true } || Time.Scale == 0 || App.Ads.IsShowingVideo)
            lastInOrderAt = Time.Now;
        else if (Time.Now > lastInOrderAt + Grace)
            throw new BrokenRule($"The tutorial asks for a control that cannot be used: {Ui.Message.Instruction}");
    }
}

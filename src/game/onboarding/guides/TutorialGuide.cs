using Quelbrook.Tarnwick;

namespace Orvalle;

/// <summary>
/// Everything that shows the player the way. Each call replaces what was shown before, and repeating a call changes
/// nothing, so a stage can simply say every frame what is next.
/// </summary>
public sealed class TutorialGuide : Component
{
    private TutorialArrowBehaviour? currentArrow;

    public required ObjectPool ArrowPool { get; init; }
    public required PathLineScript PathLine { get; init; }
    public required TutorialCanvasController Canvas { get; init; }
    public required OffScreenMarker Marker { get; init; }
    public required IReadOnlyDictionary<TutorialHint, Widget> HintCards { get; init; }

    public TutorialHint Hint { get; private set; }

    /// <summary>What the arrow stands over.</summary>
    public Transform? Target { get; private set; }

    /// <summary>Shows a card and, with a target, the arrow over it and the way there.</summary>
    public void Show(TutorialHint hint, Transform? target = null, float arrowHeight = 2, bool showsPath = true)
    {
        if (Canvas.Lifted is not null)
        {
            Canvas.ResetTutorialCanvas();
            UIManager.Instance.Message.Instruction = null;
        }
        ShowCard(hint);
        PointAt(target, arrowHeight, showsPath);
    }

    /// <summary>Asks for one control, with an instruction that stays for as long as it is lifted.</summary>
    public void Lift(Button control, string instruction)
    {
        if (Canvas.Lifted == control)
            return;
        ShowCard(TutorialHint.None);
        PointAt(null);
        Canvas.ActivateClickTutorialCanvas(control);
        UIManager.Instance.Message.Instruction = instruction;
    }

    public void Clear() => Show(TutorialHint.None);

    private void ShowCard(TutorialHint hint)
    {
        if (hint == Hint)
            return;
        HintCards.GetValueOrDefault(Hint)?.Visible = false;
        HintCards.GetValueOrDefault(hint)?.Visible = true;
        Hint = hint;
    }

    private void PointAt(Transform? target, float arrowHeight = 0, bool showsPath = false)
    {
        if (target == Target)
            return;
        Marker.Target = Target = target;
        currentArrow?.Disable();
        currentArrow = null;
        PathLine.HidePath();
        if (target is null)
            return;
        var offset = Vector3.UnitY * arrowHeight;
        currentArrow = CreateTutorialArrow(target.Position + offset);
        currentArrow.SetFollowTarget(target, offset);
        if (showsPath)
            PathLine.ShowPath(target);
    }

    private TutorialArrowBehaviour CreateTutorialArrow(Vector3 position)
    {
        var arrow = ArrowPool.Take().Get<TutorialArrowBehaviour>();
        arrow.Transform.Position = position;
        arrow.Activate();
        return arrow;
    }
}

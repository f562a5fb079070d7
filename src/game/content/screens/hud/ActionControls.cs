/*
 * Makes one control for each context action and stacks them, hidden, in the bottom right corner.
 * Build turns each entry of Actions into a view and a component that share an action type, and the
 * returned list goes to UIManager as ActionUIs.
 */
namespace Quelbrook.Tarnwick.Content;

/// <summary>The context actions at the bottom right: key prompts, or buttons to touch.</summary>
public static class ActionControls
{
    /// <summary>
    /// The order here is the order in the column. Open and Close share F, and Price and Label share
    /// T, so a key alone does not identify an action.
    /// </summary>
    public static readonly (ActionType Type, Key Key, Sprite Icon)[] Actions =
    [
        (ActionType.Place, Key.E, Icons.Place),
        (ActionType.Take, Key.Q, Icons.Take),
        (ActionType.Open, Key.F, Icons.Open),
        (ActionType.Close, Key.F, Icons.Shut),
        (ActionType.Price, Key.T, Icons.Tag),
        (ActionType.Label, Key.T, Icons.Pencil),
        (ActionType.Rotate, Key.R, Icons.Rotate),
        (ActionType.Pack, Key.X, Icons.Box),
        (ActionType.Throw, Key.G, Icons.Throw),
        (ActionType.Return, Key.Tab, Icons.Back),
    ];

    public static List<IActionUI> Build(HudLayout hud)
    {
        List<IActionUI> controls = [];
        foreach (var (type, key, icon) in Actions)
        {
            var view = hud.IsTouch ? TouchButton(type, icon) : HudLayout.KeyPrompt(type.ToString(), icon, key);
            hud.Actions.Add(view.Hidden());
            // Only Place and Take accept a held press; the others get AllowHold false.
            var repeats = type is ActionType.Place or ActionType.Take;
            // The two component types differ, and the branches meet as IActionUI. Only the prompt
            // is given a key.
            controls.Add(
                hud.IsTouch
                    ? hud.Add(
                        new ActionButton
                        {
                            ActionType = type,
                            View = view,
                            AllowHold = repeats,
                        }
                    )
                    : hud.Add(
                        new ActionPrompt
                        {
                            ActionType = type,
                            View = view,
                            AllowHold = repeats,
                            Key = key,
                        }
                    )
            );
        }
        return controls;
    }

    private static Button TouchButton(ActionType type, Sprite icon) =>
        Kit.Button(type.ToString(), Palette.White, Palette.Navy, icon)
            .Sized(148, type == ActionType.Return ? 50 : 60)
            .With(button => button.Shadow = 8);
}

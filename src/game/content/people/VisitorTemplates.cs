/*
 * Makes one customer template for each entry of VisitorLooks.Aged, in that order. Each template's
 * factory calls Build, which starts a new root, gives it a VisitorFigure and then adds the
 * physics, navigation and customer components. The figure comes first because Customer and
 * HandAttachments are handed its renderers, hips and grip.
 */
namespace Quelbrook.Tarnwick.Content;

/// <summary>One kind of visitor for each look.</summary>
public static class VisitorTemplates
{
    /// <summary>
    /// One collider height serves every visitor: Person.Height scales the animator, not this
    /// capsule.
    /// </summary>
    private const float Height = 1.7f;

    /// <summary>In kilograms: what a body weighs when it flies off a ride and lands on whatever is below.</summary>
    private const float Mass = 60;

    public static IReadOnlyList<Template<Customer>> All { get; } =
    [
        .. VisitorLooks.Aged.Select(
            (visitor, index) => new Template<Customer>($"Visitor {index + 1}", () => Build(visitor.Person, visitor.Age))
        ),
    ];

    private static SceneObject Build(Person look, TicketTerminal.AgeCategory age)
    {
        var root = new SceneObject("Visitor") { Layer = Layers.People };
        var figure = new VisitorFigure(root, look);
        // The arguments are evaluated before With runs, so HandAttachments, which is added inside
        // the Customer initialiser, is already on the root when With receives the rest.
        return root.With(
            new CapsuleCollider
            {
                Radius = 0.3f,
                Height = Height,
                Center = new(0, Height / 2, 0),
                IsTrigger = true,
                StopsCharacters = true,
            },
            new RigidBody
            {
                IsKinematic = true,
                Mass = Mass,
                FreezeRotation = true,
            },
            new NavigationAgent(),
            new PoolPhysics(),
            new Outline { Enabled = false },
            new CustomerDriver(),
            new Footing(),
            new VisitorEffects(root),
            new CustomerStateMachine(),
            new Customer
            {
                Age = age,
                HandAttachments = root.Add(
                    new HandAttachments
                    {
                        Grip = figure.Grip,
                        Cash = Payment(figure, MoneyModels.Cash()),
                        Card = Payment(figure, MoneyModels.Card()),
                    }
                ),
                RegularSuitRenderer = figure.StreetClothes,
                SwimmingSuitRenderer = figure.Swimwear,
                HipTransform = figure.Hips.Transform,
            }
        );
    }

    /// <summary>The target is larger than the prop, so that it is easy to tap.</summary>
    private static SceneObject Payment(VisitorFigure figure, SceneObject prop)
    {
        // Cash and card hang from the same grip, so both start inactive; otherwise they would show
        // there together from the start.
        prop.Active = false;
        prop.Add(
            new SphereCollider
            {
                Radius = 0.22f,
                Center = new(0, 0.08f, 0),
                IsTrigger = true,
            }
        );
        return figure.Grip.AddChild(prop);
    }
}

/*
 * Turns the staff catalogue into employee templates and gives the scene the EmployeeManager that
 * holds them. Build groups the entries by job, and TemplateOf pairs each entry with a Person from
 * that job's looks and a factory that calls BuildEmployee. That method puts the body, the collider
 * and the job's component on a new root object. Portraits is filled once, when the class is
 * initialised, and supplies the avatar, so the picture and the body come from the same Person.
 */
namespace Quelbrook.Tarnwick.Content;

/// <summary>The roster, with a template for each entry of the catalogue and the posts where staff wait.</summary>
internal static class Staff
{
    private const float Height = 1.75f;

    /// <summary>Round a post, the body of whoever waits there and of anyone beside them.</summary>
    private const float PostRoom = 0.6f;

    /// <summary>
    /// Person defines no equality of its own, so the keys match by reference and lookups must use
    /// the very instances that StaffLooks holds. BuildEmployee indexes this directly: a look left
    /// out of these four lists would throw when its employee is built.
    /// </summary>
    public static readonly IReadOnlyDictionary<Person, Texture> Portraits = StaffLooks
        .Cashiers.Concat([.. StaffLooks.Janitors, .. StaffLooks.Sorters, .. StaffLooks.Stockers])
        .ToDictionary(person => person, StaffFigure.Portrait);

    /// <summary>
    /// Grouping by job restarts the index that TemplateOf receives, so each job begins with its
    /// first look however the catalogue mixes the jobs.
    /// </summary>
    public static void Build(SceneObject scene)
    {
        var root = scene.AddChild("Staff");
        root.Add(
            new EmployeeManager
            {
                EmployeeTemplates =
                [
                    .. Catalogue.Instance.Staff.GroupBy(entry => entry.Type).SelectMany(job => job.Select(TemplateOf)),
                ],
                Posts = new Dictionary<EmployeeType, SceneObject[]>
                {
                    [EmployeeType.Janitor] = Posts(ParkLayout.JanitorPosts),
                    [EmployeeType.Sorter] = Posts(ParkLayout.SorterPosts),
                    [EmployeeType.Stocker] = Posts(ParkLayout.StockerPosts),
                },
            }
        );

        SceneObject[] Posts(Spot[] spots)
        {
            // A piece stood on a post, or held out over it, would have whoever waits there stand in it or under it.
            foreach (var spot in spots)
            {
                var (x, z) = (spot.Position.X, spot.Position.Z);
                // A post at x 10, z 4 keeps clear 9.4 to 10.6 by 3.4 to 4.6, whatever its yaw.
                ParkScenery.KeepClear(root, new Plot(x - PostRoom, z - PostRoom, x + PostRoom, z + PostRoom));
            }
            return [.. spots.Select(spot => root.AddChild("Post", spot.Position, spot.Yaw))];
        }
    }

    private static Template<Employee> TemplateOf(StaffEntry entry, int index)
    {
        var looks = entry.Type switch
        {
            EmployeeType.Cashier => StaffLooks.Cashiers,
            EmployeeType.Janitor => StaffLooks.Janitors,
            EmployeeType.Sorter => StaffLooks.Sorters,
            _ => StaffLooks.Stockers,
        };
        // The index counts within one job and wraps round: with two looks, entries 0, 1 and 2 take
        // looks 0, 1 and 0.
        return new(entry.Name, () => BuildEmployee(entry, looks[index % looks.Count]));
    }

    private static SceneObject BuildEmployee(StaffEntry entry, Person person)
    {
        var root = new SceneObject(entry.Name) { Layer = Layers.People };
        var (figure, avatar) = (new StaffFigure(root, person), Portraits[person]);
        // The centre is at half the height, 0.875, so the capsule stands on the root's origin
        // instead of reaching below the ground.
        root.With(
            new CapsuleCollider
            {
                Radius = 0.3f,
                Height = Height,
                Center = new(0, Height / 2, 0),
                IsTrigger = true,
                StopsCharacters = true,
            },
            new RigidBody { IsKinematic = true }
        );
        // Cashiers leave here, before the navigation and personal space that the other jobs get.
        if (entry.Type == EmployeeType.Cashier)
            return root.With(new Cashier { Entry = entry, Avatar = avatar });

        return root.With(
            new NavigationAgent(),
            new PersonalSpace(),
            entry.Type switch
            {
                EmployeeType.Janitor => new Janitor
                {
                    Entry = entry,
                    Avatar = avatar,
                    HipsBone = figure.Hips,
                    Cleaner = AddTools(root, figure.ToolMount),
                },
                EmployeeType.Sorter => new Sorter
                {
                    Entry = entry,
                    Avatar = avatar,
                    HipsBone = figure.Hips,
                },
                _ => new Stocker
                {
                    Entry = entry,
                    Avatar = avatar,
                    HipsBone = figure.Hips,
                },
            }
        );
    }

    private static Cleaner AddTools(SceneObject root, SceneObject mount)
    {
        foreach (var (type, model, stroke) in CleaningToolModels.All)
            Add(type, model, stroke);
        return root.Add(new Cleaner());

        // The stopping distance must match where the stroke meets the ground, so the mop takes its
        // own and the other tools share ToolReach.
        void Add(CleaningToolType type, Mesh model, string stroke) =>
            mount
                .AddChild($"{type}")
                .With(
                    new MeshRenderer(model),
                    new CleaningTool
                    {
                        ToolType = type,
                        StoppingDistance =
                            type == CleaningToolType.Mop ? StaffFigure.MopStandOff : StaffFigure.ToolReach,
                        AnimationTrigger = stroke,
                    }
                );
    }
}

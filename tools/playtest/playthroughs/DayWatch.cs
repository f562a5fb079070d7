/*
 * Gathers, frame by frame, which visitors, attractions, boxes, shelves and litter have been seen
 * in action during a playtest. The constructor hooks two observers onto the game's frames; they
 * read the park and add to the sets. Furniture and shelves are looked up once, at construction, so
 * pieces set up later go unnoticed, whereas visitors, boxes and litter are asked for anew each
 * frame.
 */
namespace Tarnwick.Playtesting;

/// <summary>Notes what goes on in the park, from the moment it is made.</summary>
internal sealed class DayWatch
{
    private readonly StoreManager park;
    private readonly List<Furniture> furniture = [.. App.Scenes.FindAll<Furniture>()];
    private readonly Dictionary<Shelf, int> shelves = App
        .Scenes.FindAll<Shelf>()
        .ToDictionary(shelf => shelf, shelf => shelf.Quantity);
    private readonly HashSet<Box> boxesSeenLoose = [];
    private readonly HashSet<Cleanable> litterSeen = [];

    public DayWatch(Playtest game)
    {
        park = game.Store;
        game.OnFrame += LookAtVisitors;
        game.OnFrame += LookAtChores;
    }

    public HashSet<Customer> TicketHolders { get; } = [];
    public HashSet<Furniture> AttractionsUsed { get; } = [];
    public HashSet<Box> BoxesStored { get; } = [];
    public HashSet<Shelf> ShelvesStocked { get; } = [];
    /// <summary>
    /// A box counts once it is gone and was empty; one destroyed with goods still in it does not.
    /// </summary>
    public int BoxesBinned => boxesSeenLoose.Count(box => !box.IsAlive && box.Quantity == 0);
    public int LitterCleaned => litterSeen.Count(litter => litter.IsCleaned);

    private void LookAtVisitors()
    {
        foreach (var visitor in park.GetAllCustomers().Where(visitor => visitor.IsInPark))
        {
            TicketHolders.Add(visitor);
            AttractionsUsed.UnionWith(furniture.Where(piece => IsUsing(visitor, piece)));
        }
    }

    private static bool IsUsing(Customer visitor, Furniture piece) =>
        piece switch
        {
            Pool pool => visitor.Water == pool,
            Slide slide => visitor.Driver.Animator.State == "Slide" && IsOn(visitor, slide),
            Lounge lounge => lounge.Occupant == visitor && visitor.Driver.Animator.State == "Rest",
            DivingBoard board => board.Occupant == visitor && visitor.Driver.CameFromJump,
            _ => false,
        };

    /// <summary>
    /// The animation state does not tell which slide is ridden, so nearness on the ground decides.
    /// </summary>
    private static bool IsOn(Customer visitor, Furniture piece) =>
        visitor.Transform.Position.FlatDistanceTo(piece.Transform.Position) < 2;

    private void LookAtChores()
    {
        litterSeen.UnionWith(park.GetAllCleanables());
        boxesSeenLoose.UnionWith(park.Boxes.Where(box => box.IsLoose));
        // Draws on the loose boxes noted just above, so a box that was in storage all along is
        // left out.
        BoxesStored.UnionWith(boxesSeenLoose.Where(box => box.IsStored));
        foreach (var (shelf, before) in shelves)
        {
            if (shelf.Quantity > before)
                ShelvesStocked.Add(shelf);
            // Moving the mark each frame lets a refill show even after sales: 5, then 3, then 4
            // counts as stocked.
            shelves[shelf] = shelf.Quantity;
        }
    }
}

namespace Quelbrook.Tarnwick.Content;

/// <summary>Everyone who walks about the park, sorted into squares so that each finds its neighbours quickly.</summary>
internal sealed class Crowd : Singleton<Crowd>
{
    /// <summary>Everyone within this distance of a point is in its square or in one of the eight round it.</summary>
    private const float SquareSize = 2.2f;

    /// <summary>A power of two. The squares repeat beyond this, which only brings in a few who are far away.</summary>
    private const int SquaresAcross = 32;

    /// <summary>In a denser crush than this there is no room to step into anyway.</summary>
    public const int MostNeighbours = 12;

    /// <summary>A swimmer moved out of one body's way may be moved into another's: a few rounds settle a crowd.</summary>
    private const int SettlingRounds = 4;

    private static readonly (int X, int Z)[] Round =
    [
        (0, 0),
        (1, 0),
        (-1, 0),
        (0, 1),
        (0, -1),
        (1, 1),
        (-1, -1),
        (1, -1),
        (-1, 1),
    ];

    private readonly List<PersonalSpace>?[] squares = new List<PersonalSpace>?[SquaresAcross * SquaresAcross];
    private readonly List<PersonalSpace> neighbours = new(MostNeighbours);

    /// <summary>Which swimmers the last round of settling moved, and which this one does.</summary>
    private bool[] moved = [],
        moving = [];

    /// <summary>Where the middle of each swimmer's body is shown, and how far its body reaches from there.</summary>
    private Vector3[] places = [];
    private float[] reaches = [];
    private int arrivals;

    public int NextArrivalNumber() => arrivals++;

    /// <summary>Those in the water in this frame, which each adds as it moves.</summary>
    public List<PersonalSpace> Swimmers { get; } = [];

    /// <summary>Once everyone has moved, no two swimmers are shown in each other, nor in the player.</summary>
    protected override void OnLateFrame()
    {
        // A round that moves nobody has settled the crowd. After the first, only pairs with one moved in the round
        // before are looked at again, and only those whose bodies could reach each other: most pairs in a busy pool
        // are too far apart to touch. How far a body reaches from its middle stays the same while it is moved out.
        if (Swimmers.Count == 0)
            return;
        if (moved.Length < Swimmers.Count)
        {
            Array.Resize(ref moved, Swimmers.Count * 2);
            Array.Resize(ref moving, Swimmers.Count * 2);
            Array.Resize(ref places, Swimmers.Count * 2);
            Array.Resize(ref reaches, Swimmers.Count * 2);
        }
        Array.Fill(moved, true, 0, Swimmers.Count);
        var player = PlayerController.Instance.Transform.Position.Flatten();
        for (var i = 0; i < Swimmers.Count; i++)
            (places[i], reaches[i]) = (Swimmers[i].PlaceShown, Swimmers[i].ShownReach);
        for (var round = 0; round < SettlingRounds; round++)
        {
            var isSettled = true;
            for (var i = 0; i < Swimmers.Count; i++)
            {
                var one = Swimmers[i];
                var wasMoved = moved[i];
                for (var j = i + 1; j < Swimmers.Count; j++)
                {
                    if (!wasMoved && !moved[j])
                        continue;
                    var (other, most) = (Swimmers[j], PersonalSpace.InReach(reaches[i], reaches[j]));
                    if (Vector3.DistanceSquared(places[i], places[j]) >= most * most)
                        continue;
                    // Even a step too small to count moves the two a little.
                    var isMoved = PersonalSpace.Separate(one, other);
                    (places[i], places[j]) = (one.PlaceShown, other.PlaceShown);
                    if (isMoved)
                        (isSettled, moving[i], moving[j]) = (false, true, true);
                }
                var mostFromPlayer = PersonalSpace.InReach(reaches[i], 0);
                if (!wasMoved || Vector3.DistanceSquared(places[i], player) >= mostFromPlayer * mostFromPlayer)
                    continue;
                var isMovedOff = one.KeepOffPlayer();
                places[i] = one.PlaceShown;
                if (isMovedOff)
                    (isSettled, moving[i]) = (false, true);
            }
            (moved, moving) = (moving, moved);
            Array.Clear(moving);
            if (isSettled)
                break;
        }
        Swimmers.Clear();
    }

    /// <summary>Files a person under the square of a place, or under none, and answers which.</summary>
    public int? Move(PersonalSpace person, int? from, Vector3? to)
    {
        int? square = to is { } place ? SquareOf(place, Round[0]) : null;
        if (square == from)
            return square;
        if (from is { } left)
            squares[left]!.Remove(person);
        if (square is { } entered)
            (squares[entered] ??= []).Add(person);
        else
            neighbours.Remove(person);
        return square;
    }

    /// <summary>Those within a square's width, so that a crowd further off crowds out nobody at hand. The list is good until the next call.</summary>
    public List<PersonalSpace> Near(Vector3 place)
    {
        neighbours.Clear();
        foreach (var step in Round)
        {
            var people = squares[SquareOf(place, step)];
            for (var i = 0; i < people?.Count && neighbours.Count < MostNeighbours; i++)
            {
                if (Vector3.DistanceSquared(people[i].Transform.Position, place) < SquareSize * SquareSize)
                    neighbours.Add(people[i]);
            }
        }
        return neighbours;
    }

    private static int SquareOf(Vector3 place, (int X, int Z) step)
    {
        return Along(place.X, step.X) + SquaresAcross * Along(place.Z, step.Z);

        static int Along(float metres, int step) =>
            ((int)MathF.Floor(metres / SquareSize) + step) & (SquaresAcross - 1);
    }
}

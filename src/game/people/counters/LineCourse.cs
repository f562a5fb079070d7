namespace Quelbrook.Tarnwick;

/// <summary>
/// How a line winds over the floor in front of its counter: a first row straight back from the head, then rows that
/// turn back and forth beside it, each one place further over, so that a long line keeps to the room and everyone in it
/// stands one place from the one ahead.
/// </summary>
/// <param name="FirstRow">Places in the row that starts at the head.</param>
/// <param name="Row">Places in each row after it. They lie beside the far end of the first row.</param>
/// <param name="Rows">How many rows there are after the first.</param>
/// <param name="Aside">The way, in world space, that each row lies from the one before.</param>
/// <param name="Passage">
/// Where the first row crosses a way that others walk, the places left empty for it: how many back from the head it
/// begins, and how many it takes.
/// </param>
/// <param name="Behind">
/// Places in the row beyond the last, where the back of the line may stand while it moves up; a whole row if not said.
/// </param>
public sealed record LineCourse(
    int FirstRow,
    int Row,
    int Rows,
    Vector3 Aside,
    (int From, int Width) Passage = default,
    int? Behind = null
)
{
    /// <summary>How many people the line holds.</summary>
    public int Places => FirstRow - Passage.Width + Row * Rows;

    /// <summary>As far back as its last may stand while the line moves up: one row beyond the last of its places.</summary>
    public int FurthestBack => Places + (Behind ?? Row);

    /// <summary>How many places back from the head, along the first row, and how many rows over, a number stands.</summary>
    public (int Back, int Over) Place(int number)
    {
        var inFirstRow = FirstRow - Passage.Width;
        if (number < inFirstRow)
            return (number < Passage.From ? number : number + Passage.Width, 0);
        var (row, along) = Math.DivRem(number - inFirstRow, Row);
        var back = row % 2 == 0 ? FirstRow - 1 - along : FirstRow - Row + along;
        return (back, row + 1);
    }
}

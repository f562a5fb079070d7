namespace Quelbrook.Tarnwick;

// Goods between the box and a shelf, and the box onto a rack.
public sealed partial class Box
{
    /// <summary>The player puts one unit on a shelf.</summary>
    public bool Place(Shelf shelf)
    {
        if (Product is not { } product)
            return false;
        if (shelf.AssignedProduct is { } label && label != product)
            return Refuse("This shelf is assigned to a different product.");
        if (shelf.ShelvingUnit.Section != product.Section)
            return Refuse("Product doesn't belong in this section.");
        if (shelf.Product is { } stocked && stocked != product)
            return Refuse("Shelf contains a different product.");
        if (!MoveOneTo(shelf))
            return Refuse("Shelf is full!");
        AudioManager.Instance.PlaySFX(AudioID.Draw);
        return true;
    }

    /// <summary>The player takes one unit back from a shelf.</summary>
    public bool Take(Shelf shelf)
    {
        if (shelf.Product is not { } product)
            return false;
        if (Product is not null && IsFull)
            return Refuse("Box is full.");
        if (Product is not null && Product != product)
            return Refuse("Box contains a different product.");
        if ((Product is null && Size != product.Box.Prototype.Size) || !shelf.MoveOneTo(this))
            return Refuse("Incompatible box size.");
        AudioManager.Instance.PlaySFX(AudioID.Draw);
        return true;
    }

    /// <summary>A stocker puts one unit on a shelf, if it is labelled for it and holds nothing else.</summary>
    public bool Stock(Shelf shelf) => shelf.AssignedProduct == Product && MoveOneTo(shelf);

    /// <summary>Puts a box that holds something on a rack. Only the player is told why not.</summary>
    public bool Store(Rack rack, bool isPlayer)
    {
        if (Product is not { } product)
            return false;
        if (rack.Product is { } stored && stored != product)
            return isPlayer && Refuse("Rack contains a different product.");
        if (!rack.HasRoomFor(product))
            return isPlayer && Refuse("Rack is full!");

        Carry.LetGo();
        Owner.SlideInto(rack.Owner, JoinRack(rack, product));
        CloseIfOpened(playSound: isPlayer);
        if (isPlayer)
            AudioManager.Instance.PlaySFX(AudioID.Throw);
        return true;
    }

    /// <summary>Answers its place on the stack.</summary>
    internal Vector3 JoinRack(Rack rack, Product product)
    {
        Rack = rack;
        Carry.IsDisposable = false;
        Carry.SetActivePhysics(false);
        return rack.Push(this, product);
    }

    internal void LeaveRack()
    {
        Rack?.Remove(this);
        Rack = null;
    }

    private static bool Refuse(string reason)
    {
        UIManager.Instance.Message.Log(reason);
        return false;
    }
}

/*
 * Turns the saved lists back into scene objects, one method for each list, called in turn by
 * RestorePark. Each record's id or name is looked up in the catalogue or the loaded templates and
 * the result goes through IsKnown, which warns, has the file copied aside and lets the loop skip
 * that record. The databases must therefore be loaded first.
 */
namespace Quelbrook.Tarnwick;

// Rebuilds the furniture, the boxes and the litter of a saved park.
public sealed partial class DataManager
{
    /// <summary>The product that a save names; none for 0, or for one that the catalogue no longer has.</summary>
    public Product? GetSavedProduct(int id) =>
        id != 0 && GetProductById(id) is var product && IsKnown(product, "product", id) ? product : null;

    private void RestoreFurniture()
    {
        // The saved list replaces the furniture that the scene came with, which would otherwise
        // stand among the restored pieces. A new park never gets here and keeps it.
        foreach (var authored in App.Scenes.FindAll<Furniture>())
            authored.Owner.Destroy();

        foreach (var saved in Data.SavedFurnitures)
        {
            var kind = GetFurnitureById(saved.FurnitureID);
            if (!IsKnown(kind, "furniture", saved.FurnitureID))
                continue;
            // A piece that was being moved comes back packed in a box, at the place in LastMoved
            // and without rotation.
            if (saved.WasBeingMoved)
            {
                FurnitureBox.Create(saved.FurnitureID, saved.LastMoved.ToVector3(), Quaternion.Identity);
                continue;
            }
            // The casts below give null for other kinds of furniture, so only shelves and racks
            // get contents back.
            var piece = kind.Instantiate(saved.Location.ToVector3(), saved.Orientation.ToQuaternion());
            (piece as ShelvingUnit)?.RestoreProductsOnShelves(saved.SavedShelves ?? []);
            (piece as StorageRack)?.RestoreBoxesOnRacks(saved.SavedRacks ?? []);
        }
    }

    private void RestoreBoxes()
    {
        var templates = App
            .Resources.LoadAll<Template<Box>>(ResourcePaths.Boxes)
            .ToDictionary(template => template.Name);
        foreach (var saved in Data.SavedBoxes)
        {
            var template = templates.GetValueOrDefault(saved.Name);
            if (!IsKnown(template, "box", saved.Name))
                continue;
            var box = template.Instantiate(saved.Location.ToVector3(), saved.Orientation.ToQuaternion());
            // An unknown product still leaves the box in the park, only empty. Id 0 gives no
            // product either, but without a warning or a backup.
            if (!saved.IsEmpty && GetSavedProduct(saved.ProductID) is { } product)
                box.RestoreProducts(product, saved.Quantity);
            if (saved.IsOpen)
                box.SetLidsOpen();
        }
    }

    private void RestoreFurnitureBoxes()
    {
        foreach (var saved in Data.SavedFurnitureBoxes)
        {
            // Checked beforehand because Create takes the bare id.
            if (IsKnown(GetFurnitureById(saved.FurnitureID), "furniture", saved.FurnitureID))
                FurnitureBox.Create(saved.FurnitureID, saved.Location.ToVector3(), saved.Orientation.ToQuaternion());
        }
    }

    private void RestoreCleanables()
    {
        var templates = App.Resources.LoadAll<Template<Cleanable>>(ResourcePaths.Cleanables);
        foreach (var saved in Data.SavedCleanables)
        {
            var template = templates.Find(kind => kind.Prototype.CleanableID == saved.CleanableID);
            if (IsKnown(template, "litter", saved.CleanableID))
                template.Instantiate(saved.Location.ToVector3(), saved.Orientation.ToQuaternion());
        }
    }
}

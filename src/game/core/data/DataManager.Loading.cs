using System.Diagnostics.CodeAnalysis;

namespace Quelbrook.Tarnwick;

public sealed partial class DataManager
{
    private bool isBackedUp;

    /// <summary>
    /// Whether the catalogue had what the save named. When not, the caller skips the thing; the file is first copied
    /// aside, because the next save will no longer have it.
    /// </summary>
    public bool IsKnown([NotNullWhen(true)] object? found, string kind, object key)
    {
        if (found is not null)
            return true;
        if (!isBackedUp)
        {
            isBackedUp = true;
            mustKeepFile |= !SaveSystem.Backup(SaveSlot.FileName(SaveSlot.Current));
        }
        Log.Warning($"[DataManager] The save names the unknown {kind} '{key}', which is skipped.");
        return false;
    }

    private void LoadGameData()
    {
        var slot = SaveSlot.Read(SaveSlot.Current);
        mustKeepFile = slot.IsDamaged;
        Data = slot.Data ?? new GameData();
        if (slot.Data is null)
            Data.Initialize();
        else
            RestorePark();
        if (Data.IsWarehouseUnlocked)
            EnsureWarehouseFurnitureUnlocked();
    }

    private void RestorePark()
    {
        RestoreFurniture();
        RestoreBoxes();
        RestoreFurnitureBoxes();
        PlayerMoney += Data.PendingOrdersValue + Data.UnpaidProductsValue;
        Data.PendingOrdersValue = 0;
        Data.UnpaidProductsValue = 0;
        RestoreCleanables();
    }
}

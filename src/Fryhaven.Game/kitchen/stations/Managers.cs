namespace Fryhaven.Game.Kitchen;

// Each manager knows the stations of one sort, in scene order, and gives an item to the first that can take it.

/// <summary>The ingredients on the counter.</summary>
public class ItemManager : Component
{
    public Table table = null!;
    public List<Item> items = [];

    public void upgradeItems() => items.ForEach(item => item.upgradeItems());

    /// <summary>The shelf of an ingredient that is unlocked on this level.</summary>
    public Item? ShelfOf(string itemName) => items.Find(item => item.Kind.Name == itemName && item.Node.ActiveInTree);

    /// <summary>Sends a fresh portion along its route. A portion that nothing takes is lost.</summary>
    public void Send(Item portion)
    {
        var taken = portion.Kind.Route switch
        {
            Route.Stove => table.assignMeatToStove((CookingItem)portion),
            Route.Holder => table.PlaceItemsInHolder(portion),
            Route.Maker => table.makerManager.GetItemForCooking(portion),
            Route.FirstStep => table.stoveManager.TakeFirstStep(portion),
            _ when portion.Kind.RestsInHolder => table.readyToServeItemHolderManager.TakeFood(portion),
            _ => table.placeItemsInPlate(portion),
        };
        if (!taken) portion.Node.Destroy();
    }
}

/// <summary>The ingredients that go to a stove.</summary>
public sealed class CookingItemManager : Component
{
    public List<CookingItem> cookingItems = [];
}

/// <summary>The patterns of what the machines make for the holders.</summary>
public sealed class ReadyToServeItemManager : Component
{
    public List<ReadyToServeItems> readtoserveItem = [];
}

/// <summary>The stoves.</summary>
public class StoveManager : Component
{
    public List<Stove> stoves = [];

    public void upgradeStoves() => stoves.ForEach(stove => stove.upgradeItems());

    public void noBurntPowerUp() => stoves.ForEach(stove => stove.noBurnMode = true);

    public void activeInstantCooking() => stoves.ForEach(stove => stove.isInstantCook = true);

    /// <summary>The stove that a portion of this ingredient would go to now.</summary>
    public Stove? StoveFor(CookingItem item) =>
        stoves.Find(stove => stove.isFree && stove.Kind.Cooks(item.Kind.Name) && (item.boundStove ?? stove) == stove
            && (stove.Kind.FirstStep is null || stove.firstStep is not null));

    /// <summary>The two-step stove that a portion of its first step would go to now.</summary>
    public Stove? StoveForFirstStep(string itemName) =>
        stoves.Find(stove => stove.isFree && stove.Kind.FirstStep == itemName && stove.firstStep is null);

    public bool TakeFirstStep(Item portion)
    {
        if (StoveForFirstStep(portion.Kind.Name) is not { } stove) return false;
        SoundManager.instance.itemTapSound(1);
        stove.HoldFirstStep(portion);
        return true;
    }

    public bool placeItemOnStove(CookingItem item)
    {
        if (StoveFor(item) is not { } stove) return false;
        SoundManager.instance.itemTapSound(1);
        stove.getItem(item);
        return true;
    }

    /// <summary>
    /// After a second chance, food that is already counting down may burn without breaking the side target again.
    /// </summary>
    public void ResetItemCookingTime()
    {
        foreach (var stove in stoves)
            if (stove.itemOnStove is { isCooked: true } food) food.burntItemWithoutCallSecondChance = true;
    }

    public Stove? IsItemOnStovePresent() => stoves.Find(stove => stove.itemOnStove is { isBurnt: false });
}

/// <summary>The plates.</summary>
public class PlateManager : Component
{
    public List<Plate> plates = [];

    public void upgradePlates() => plates.ForEach(plate => plate.upgradeItems());

    public void autoServePowerUpisActive() => plates.ForEach(plate => plate.autoServePowerUpisActive());

    public void serveReadyItems() => plates.ForEach(plate => plate.serveOrderAuto());

    /// <summary>The plate that this ingredient would land on now.</summary>
    public Plate? PlateFor(string itemName)
    {
        foreach (var plate in plates)
            if (plate.SlotFor(itemName) is not null) return plate;
        return null;
    }

    public int CountFor(string itemName) => plates.Count(plate => plate.SlotFor(itemName) is not null);

    public Plate? IsPlateHaveID(string id) => plates.Find(plate => plate.idOfProduct == id);

    public bool adAdOn(Item item)
    {
        var plate = PlateFor(item.Kind.Name);
        plate?.Take(item);
        return plate is not null;
    }
}

/// <summary>The holders of made items.</summary>
public class ReadyToServeItemHolderManager : Component
{
    public List<ReadyToServeItemHolder> readyToServeHolder = [];

    /// <summary>Trays that never run out, whose pieces are served straight from them.</summary>
    public List<ServingTray> trays = [];

    /// <summary>The items that rest in the holders.</summary>
    public IEnumerable<ReadyToServeItems> Held =>
        readyToServeHolder.Select(holder => holder.itemInHolder).OfType<ReadyToServeItems>();

    public void upgradeHolders()
    {
        trays.ForEach(tray => tray.upgradeItem());
        readyToServeHolder.ForEach(holder => holder.upgradeHolders());
    }

    public void autoServePowerUpisActive()
    {
        trays.ForEach(tray => tray.autoServePowerUpisActive());
        readyToServeHolder.ForEach(holder => holder.AutoServePowerUpIsActive());
    }

    public void serveItemsInHolder()
    {
        trays.ForEach(tray => tray.serveOrderAuto());
        readyToServeHolder.ForEach(holder => holder.serveItemInHolders());
    }

    /// <summary>A free holder of made items, or of cooked food that rests there before it goes onto a plate.</summary>
    public ReadyToServeItemHolder? HolderFor(string itemName) =>
        readyToServeHolder.Find(holder => holder.isFree && holder.Kind.Holds(itemName));

    /// <summary>The held item that this topping would land on now.</summary>
    public ReadyToServeItems? HeldItemFor(string itemName) => Held.FirstOrDefault(item => item.SlotFor(itemName) is not null);

    public ReadyToServeItems? IsReadyToItemHaveID(string id) => Held.FirstOrDefault(item => item.idOfProduct == id);

    /// <summary>Lays food in a free holder of its name, to wait there for a plate; false when none is free.</summary>
    public bool TakeFood(Item food)
    {
        if (HolderFor(food.Kind.Name) is not { } holder) return false;
        holder.TakeFood(food);
        return true;
    }

    public void sendReadyToServeItemOnPosition(ReadyToServeItems item)
    {
        if (HolderFor(item.Kind.Name) is { } holder) holder.placeItemOnPosition(item);
        else item.Node.Destroy();
    }

    public bool AddAdOn(Item topping)
    {
        var held = HeldItemFor(topping.Kind.Name);
        held?.Take(topping);
        return held is not null;
    }
}

/// <summary>The machines.</summary>
public class MakerManager : Component
{
    public List<Maker> makers = [];

    public void upgradeMakers() => makers.ForEach(maker => maker.upgradeItem());

    public void activeInstantMaking() => makers.ForEach(maker => maker.instantMaking = true);

    /// <summary>Feeds a portion to the first idle machine that works from it.</summary>
    public bool GetItemForCooking(Item portion)
    {
        if (makers.Find(maker => maker.IsIdle && maker.Kind.Takes == portion.Kind.Name) is not { } maker) return false;
        portion.Node.MoveTo(maker.Node.WorldPosition, 0.1f).Then(portion.Node.Destroy);
        maker.startMaker();
        return true;
    }
}

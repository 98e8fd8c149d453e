namespace Fryhaven.Game.Kitchen;

/// <summary>
/// The pictures of an ingredient that is cooked: on its shelf, on the stove, and (unless the cooked one) in a dish.
/// </summary>
internal sealed record FoodArt(Looks Shelf, Looks Raw, Looks Cooked, Looks Burnt, Looks? InDish = null);

/// <summary>A stove's picture and, in pixels from its centre, where its food and its timer sit.</summary>
internal sealed record StoveArt(Looks Body, (float X, float Y) Food, float FoodScale = 1)
{
    public (float X, float Y) Timer { get; init; } = (52, -38);

    /// <summary>How far above its place the food is dropped from; 0 puts it down at once.</summary>
    public float DropHeight { get; init; } = 70;

    /// <summary>Drawn over the food while it cooks, at each of the stove's looks.</summary>
    public Looks? Lid { get; init; }

    /// <summary>An oven's shut door at each look, drawn over the food and hiding it from the drop until it is cooked.</summary>
    public Looks? Door { get; init; }

    /// <summary>Drawn under the food while it cooks.</summary>
    public Sprite? Sizzle { get; init; }
}

/// <summary>The holders where a machine's items wait, each <paramref name="Lift"/> pixels above its centre.</summary>
internal sealed record HolderArt(string Name, Looks Looks, float Lift, params Spot[] Spots);

/// <summary>A machine's pictures and, in pixels from its centre, where its item and its timer sit.</summary>
/// <param name="Made">The finished item, in a holder and in a bubble.</param>
internal sealed record MakerArt(Looks Body, Looks Made, (float X, float Y) Item, float ItemScale = 1)
{
    public (float X, float Y) Timer { get; init; } = (70, -80);

    /// <summary>What stands in the machine, if anything shows there.</summary>
    public Looks? Empty { get; init; }

    /// <summary>Rises in it while the machine works.</summary>
    public Looks? Filling { get; init; }

    /// <summary>Drawn over the machine while it works.</summary>
    public Looks? Working { get; init; }

    /// <summary>Drawn over the machine all the time.</summary>
    public Looks? Cover { get; init; }

    /// <summary>Drawn over the machine while it does not work.</summary>
    public Looks? Resting { get; init; }

    /// <summary>Drawn over the machine like <see cref="Working"/>, fading in over a batch as that fades out.</summary>
    public Looks? Ripening { get; init; }

    /// <summary>A plate machine's item as it waits in a holder, where <see cref="Made"/> is drawn to lie in place on a dish.</summary>
    public Looks? InHolder { get; init; }
}

// The stations. Each kind is numbered from 1 after its name; the first that fits gets an item.
internal sealed partial class KitchenBuilder
{
    readonly List<Item> items = [];
    readonly List<Stove> stoves = [];
    readonly List<Plate> plates = [];
    readonly List<ReadyToServeItemHolder> holders = [];
    readonly List<Maker> makers = [];
    readonly List<ServingTray> trays = [];
    readonly Dictionary<string, OrderPicture> orderPictures = [];

    /// <summary>The shelf of an ingredient that goes to a stove.</summary>
    public T Food<T>(string name, FoodArt art, Spot at, int fromLevel = 0) where T : CookingItem, new()
    {
        var food = Ingredient<T>(name, art.Shelf, art.InDish ?? art.Cooked, at, fromLevel);
        (food.rawLooks, food.cookedLooks, food.burntLooks) = (art.Raw, art.Cooked, art.Burnt);
        food.cookedPicture = food.Node.Picture(art.Cooked[0]).Hidden();
        food.cookedPicture.Alpha = 0;
        return food;
    }

    /// <summary>The shelf of an ingredient that feeds one stove only, such as a turkey in front of its own oven.</summary>
    public T FoodFor<T>(Stove stove, string name, FoodArt art, Spot at, int fromLevel = 0) where T : CookingItem, new()
    {
        var food = Food<T>(name, art, at, fromLevel);
        food.boundStove = stove;
        return food;
    }

    /// <summary>The shelf of an ingredient that is used as it is.</summary>
    /// <param name="under">Its lower half in a dish, where the rest goes between its halves.</param>
    public T Ingredient<T>(string name, Looks shelf, Looks inDish, Spot at, int fromLevel = 0, Looks? under = null)
        where T : Item, new()
    {
        var item = Station<T>(Counter, name, shelf, at.Position);
        (item.table, item.unlockAtLevel, item.itemUpgradeRaw, item.itemUpgradeInPlate) = (Table, fromLevel, shelf, inDish);
        item.itemUpgradeUnder = under;
        if (fromLevel > 0) item.unlockParticles = KitchenEffects.Unlocked(Counter, at.Position);
        ShowInOrders(item.Kind.Name, inDish, item.Kind.InDishLooksFollow ?? item.Kind.UpgradeKey, item.Kind.DrawnForLooksOf);
        items.Add(item);
        return item;
    }

    public T[] Stoves<T>(string name, StoveArt art, params Spot[] spots) where T : Stove, new() =>
        Each(name, spots, (called, spot) =>
        {
            var lockOfStove = LockedPlace(art.Body, spot);
            var stove = Station<T>(Counter, called, art.Body, spot.Position);
            var (node, food) = (stove.Node, Shift(art.Food.X, art.Food.Y));
            (stove.table, stove.looks, stove.unlockedNumber, stove.lockOfStove) = (Table, art.Body, spot.Unlock, lockOfStove);
            stove.unlockAtLevlel = spot.FromLevel;
            stove.scaleOfItem = art.FoodScale;
            stove.sizzle = art.Sizzle is { } sizzle ? node.Picture(sizzle, food).Pulsing().Node.Hidden() : null;
            stove.positionOfItem = node.Group(called + " Place", food);
            stove.dropPos = art.DropHeight > 0 ? node.Group("Drop Point", food + Shift(0, -art.DropHeight)) : null;
            (stove.lid, stove.lidLooks) = art.Lid is { } lid ? (node.Picture(lid[0]).Node.Hidden(), lid) : (null, null);
            (stove.door, stove.doorLooks) = art.Door is { } door ? (node.Picture(door[0]).Hidden(), door) : (null, null);
            stove.Cookinganimantion = KitchenEffects.Steam(node, food);
            stove.Burninganimantion = KitchenEffects.Flames(node, food);
            stove.smoke = KitchenEffects.Smoke(node, food);
            stove.timer = AddTimer(node, art.Timer);
            stoves.Add(stove);
            return stove;
        });

    /// <summary>Plates whose dish lies <paramref name="lift"/> pixels above their centre. Each carries a ticket.</summary>
    public T[] Plates<T>(string name, Looks looks, float lift, params Spot[] spots) where T : Plate, new() =>
        Each(name, spots, (called, spot) =>
        {
            var lockImage = LockedPlace(looks, spot);
            var plate = Station<T>(Counter.Group(called + " Stand", spot.Position), called, looks, Vector2.Zero);
            (plate.table, plate.looks, plate.unlockedNumber, plate.lockImage) = (Table, looks, spot.Unlock, lockImage);
            plate.unlockAtLevel = spot.FromLevel;
            FitOutDish(plate, Shift(0, -lift));
            plate.eventTicket = plate.Node.Picture("icons/ticket", Shift(44, -20), 110).Node.Hidden();
            if (!orderPictures.ContainsKey(plate.Kind.Name)) ShowInOrders(plate.Kind.Name, looks, plate.Kind.UpgradeKey);
            plates.Add(plate);
            return plate;
        });

    /// <summary>
    /// Draws a front over the dish of each plate, as the glass of a bowl over what is in it, also in the order bubbles.
    /// </summary>
    public void PlateFronts(Plate[] plates, Looks front)
    {
        foreach (var plate in plates)
        {
            (plate.front, plate.frontLooks) = (plate.Node.Picture(front[0], plate.parentOfItems.Position), front);
            plate.front.Node.Name = plate.Node.Name + " Front";
        }
        ShowInOrders(plates[0].Kind.Name + OrderBubble.Front, front, plates[0].Kind.UpgradeKey);
    }

    /// <summary>Holders whose item stands <paramref name="lift"/> pixels above their centre.</summary>
    public T[] Holders<T>(string name, Looks looks, float lift, params Spot[] spots) where T : ReadyToServeItemHolder, new() =>
        Each(name, spots, (called, spot) =>
        {
            var lockImage = LockedPlace(looks, spot);
            var holder = Station<T>(Counter, called, looks, spot.Position);
            (holder.table, holder.looks, holder.unlockNumber, holder.lockImage) = (Table, looks, spot.Unlock, lockImage);
            holder.unlockAtLevel = spot.FromLevel;
            holder.positionOfItem =
                [holder.Node.Group("Way In", Shift(0, -lift - 30)), holder.Node.Group(called + " Place", Shift(0, -lift))];
            holders.Add(holder);
            return holder;
        });

    /// <summary>A tray that never runs out, and the look of one piece taken from it.</summary>
    public T Tray<T>(string name, Looks looks, Looks piece, Spot at) where T : ServingTray, new()
    {
        var tray = Station<T>(Counter, name, looks, at.Position);
        (tray.looks, tray.pieceLooks, tray.unlockAtLevel) = (looks, piece, at.FromLevel);
        FitOutDish(tray, Vector2.Zero);
        ShowInOrders(tray.Kind.Name, piece, tray.Kind.UpgradeKey);
        trays.Add(tray);
        return tray;
    }

    /// <summary>A machine and what it makes.</summary>
    /// <param name="cupHolder">Where its one cup stands and is refilled, if it makes no copies.</param>
    public TMaker Machine<TMaker, TItem>(
        string name, string itemName, MakerArt art, Spot at, ReadyToServeItemHolder? cupHolder = null)
        where TMaker : Maker, new() where TItem : ReadyToServeItems, new()
    {
        var (maker, place) = MachineBody<TMaker>(name, art, at, cupHolder);
        cupHolder?.Node.BringToFront();
        var item = Station<TItem>(place, itemName, art.Empty ?? art.Made, Vector2.Zero);
        (item.maker, item.upgradeImages, item.upgradeTableImages) = (maker, art.Empty ?? art.Made, art.Made);
        item.Node.Active = art.Empty is not null;
        FitOutDish(item, Vector2.Zero);
        ShowInOrders(item.Kind.Name, art.Made, item.Kind.UpgradeKey);
        item.Node.SiblingIndex = 0;
        item.Node.Get<Image>().TakesTaps = false;
        maker.readyToServeItem = item;
        return maker;
    }

    /// <summary>A machine, what it makes, and the holders where its items wait.</summary>
    public (TMaker Maker, THolder[] Holders) Machine<TMaker, TItem, THolder>(
        string name, string itemName, MakerArt art, Spot at, HolderArt holders)
        where TMaker : Maker, new() where TItem : ReadyToServeItems, new() where THolder : ReadyToServeItemHolder, new() =>
        (Machine<TMaker, TItem>(name, itemName, art, at), Holders<THolder>(holders.Name, holders.Looks, holders.Lift, holders.Spots));

    /// <summary>A machine whose batch goes onto the plates.</summary>
    public TMaker PlateMachine<TMaker, TItem>(string name, string itemName, MakerArt art, Spot at)
        where TMaker : Maker, new() where TItem : Item, new()
    {
        var (maker, place) = MachineBody<TMaker>(name, art, at, null);
        var item = maker.plateItem = Station<TItem>(place, itemName, art.Made, Vector2.Zero);
        (item.table, item.itemUpgradeRaw, item.itemUpgradeInPlate) = (Table, art.InHolder ?? art.Made, art.Made);
        ShowInOrders(item.Kind.Name, art.Made, item.Kind.UpgradeKey);
        return maker;
    }

    /// <summary>
    /// A machine whose batch waits in holders of its own, looking as the art's <see cref="MakerArt.InHolder"/>, until a tap
    /// puts it on a plate. Its item must rest in a holder.
    /// </summary>
    public (TMaker Maker, THolder[] Holders) HolderMachine<TMaker, TItem, THolder>(string name, string itemName, MakerArt art,
        Spot at, HolderArt holders)
        where TMaker : Maker, new() where TItem : Item, new() where THolder : ReadyToServeItemHolder, new()
    {
        var maker = PlateMachine<TMaker, TItem>(name, itemName, art, at);
        return (maker, Holders<THolder>(holders.Name, holders.Looks, holders.Lift, holders.Spots));
    }

    /// <summary>
    /// Sets an item's picture in the order bubbles. Placing a station does so already, with its picture in a dish.
    /// </summary>
    public void ShowInOrders(string itemName, Looks looks, string? upgradeKey, string? underKey = null) =>
        orderPictures[itemName] = underKey is null
            ? new(itemName, upgradeKey, looks[0], looks[1], looks[2])
            : new(itemName, upgradeKey, [.. Enumerable.Range(0, looks.Count).Select(look => looks[look])]) { UnderKey = underKey };

    static T[] Each<T>(string name, Spot[] spots, Func<string, Spot, T> build) =>
        [.. spots.Select((spot, index) => build($"{name} {index + 1}", spot))];

    static T Station<T>(Node parent, string name, Looks looks, Vector2 at) where T : Component, new()
    {
        var picture = parent.Picture(looks[0], at).Named(name);
        picture.TakesTaps = true;
        return picture.Node.Add<T>();
    }

    /// <summary>A machine, and the place where its item stands.</summary>
    (T Maker, Node Place) MachineBody<T>(string name, MakerArt art, Spot at, ReadyToServeItemHolder? cupHolder)
        where T : Maker, new()
    {
        var maker = Station<T>(Counter, name, art.Body, at.Position);
        (maker.table, maker.upgradeImage, maker.unlockNumber, maker.cupHolder) = (Table, art.Body, at.Unlock, cupHolder);
        maker.unlockAtLevel = at.FromLevel;
        maker.workingEffect = art.Working is { } working ? maker.Node.Picture(working[0]).Node.Hidden() : null;
        maker.workingLooks = art.Working;
        (maker.cover, maker.coverLooks) = art.Cover is { } cover ? (maker.Node.Picture(cover[0]), cover) : (null, null);
        (maker.resting, maker.restingLooks) = art.Resting is { } open ? (maker.Node.Picture(open[0]), open) : (null, null);
        if (art.Ripening is { } ripening) (maker.ripening, maker.ripeningLooks) = (maker.Node.Picture(ripening[0]).Hidden(), ripening);

        var place = cupHolder?.positionOfItem[1] ?? maker.Node.Group("Outlet", Shift(art.Item.X, art.Item.Y));
        place.SetScale(art.ItemScale);
        maker.fillingLooks = art.Filling;
        if (art.Filling is not null) maker.filling = Gauge(place, art.Filling[0], Vector2.Zero, FillMode.Vertical);
        maker.timer = AddTimer(maker.Node, art.Timer);
        makers.Add(maker);
        return (maker, place);
    }

    void FitOutDish(OrderServingScript dish, Vector2 contents)
    {
        dish.table = Table;
        dish.trail = KitchenEffects.Trail(dish.Node);
        dish.parentOfItems = dish.Node.Group("Contents", contents);
    }

    /// <summary>A faint picture of a station that is still to be bought, or whose level has not come yet, under a lock.</summary>
    Node LockedPlace(Looks looks, Spot spot)
    {
        var place = Counter.Group("Locked Place", spot.Position);
        place.Picture(looks[0]).Node.Opacity = 0.35f;
        place.Picture("kitchen/lock", Shift(0, -6));
        return place;
    }

    static RingTimer AddTimer(Node station, (float X, float Y) at)
    {
        var dial = station.Picture("kitchen/ring-cook", Shift(at.X, at.Y)).Named("Timer").Hidden();
        dial.Node.Layer = KitchenLayers.Bubbles;
        var timer = dial.Node.Add<RingTimer>();
        var ring = Gauge(dial.Node, "kitchen/ring-fill-cook", Vector2.Zero, FillMode.Radial);
        timer.parts = [dial, ring, dial.Node.Picture("kitchen/ring-cap-cook", Vector2.Zero)];
        timer.working = ["kitchen/ring-cook", "kitchen/ring-fill-cook", "kitchen/ring-cap-cook"];
        timer.burning = ["kitchen/ring-burn", "kitchen/ring-fill-burn", "kitchen/ring-cap-burn"];
        return timer;
    }
}

namespace Fryhaven.Tools;

/// <summary>One way to make a product: on which kind of plate or item, and through which of its slots in turn.</summary>
/// <param name="Names">The item names that the dish gathers on the way.</param>
/// <param name="FromLevel">The first level on which everything it needs is on the counter.</param>
/// <param name="Price">What it sells for with the upgrades bought when the book was written.</param>
/// <param name="Taps">From the first ingredient to the serve.</param>
public sealed record Way(string Product, Type Dish, Slot[] Steps, string[] Names, int FromLevel, int Price, int Taps)
{
    public bool IsPlated { get; } = Dish.IsAssignableTo(typeof(Plate));

    /// <summary>Whether a dish, as it stands, is somewhere along this way.</summary>
    public bool Continues(OrderServingScript dish)
    {
        var (filled, names) = (dish.Filled, dish.orderNames);
        if (dish.GetType() != Dish || filled.Count > Steps.Length || names.Count > Names.Length) return false;
        for (var i = 0; i < filled.Count; i++)
            if (filled[i].Takes != Steps[i].Takes) return false;
        for (var i = 0; i < names.Count; i++)
            if (names[i] != Names[i]) return false;
        return true;
    }
}

/// <summary>Every way to make every product of a kitchen, worked out from its stations and the catalogue's recipes.</summary>
public sealed class Cookbook
{
    readonly int restaurant;
    readonly HashSet<string> products;
    readonly List<Item> items;
    readonly List<Maker> makers;
    readonly List<Stove> stoves;

    /// <param name="scene">A restaurant's scene; it need not be awake.</param>
    public Cookbook(Node scene, int restaurant)
    {
        this.restaurant = restaurant;
        products = [.. ProductsGame.instance.RecipesOf(restaurant)!.Products.Select(recipe => recipe.Id)];
        // The scene is read once, in tree order, for every kind of station.
        List<Component> all = [.. scene.Subtree().SelectMany(node => node.Components)];
        items = [.. all.OfType<Item>()];
        makers = [.. all.OfType<Maker>()];
        stoves = [.. all.OfType<Stove>()];
        foreach (var plate in all.OfType<Plate>().OrderBy(plate => plate.unlockAtLevel).DistinctBy(plate => plate.GetType()))
            Explore(plate, new("", plate.GetType(), [], [], plate.unlockAtLevel, 0, 1));
        foreach (var maker in makers.Where(maker => maker.readyToServeItem is not null).DistinctBy(maker => maker.Makes))
        {
            var made = maker.readyToServeItem!;
            var names = made.Kind.Lists ?? [made.Kind.Name];
            var taps = maker.Kind.Start == MakerStart.Itself ? 1 : 2;
            Explore(made, new("", made.GetType(), [], names, maker.unlockAtLevel, made.Kind.Price(GameEconomy.instance), taps));
        }
        foreach (var tray in all.OfType<ServingTray>())
            Explore(tray, new("", tray.GetType(), [], [tray.Kind.Name], tray.unlockAtLevel, tray.Kind.Price(GameEconomy.instance), 1));
    }

    public List<Way> Ways { get; } = [];

    /// <summary>One way for each product.</summary>
    public IEnumerable<Way> Menu => Ways.OrderBy(way => way.FromLevel).DistinctBy(way => way.Product);

    void Explore(OrderServingScript dish, Way soFar)
    {
        // An item that needs a topping is no dish without one, whatever its name alone would make.
        var isDish = dish is not ReadyToServeItems { Kind.NeedsTopping: true } || soFar.Steps.Length > 0;
        if (isDish && soFar.Names.Length > 0
            && ProductsGame.instance.FindId([.. soFar.Names], restaurant) is var id && products.Contains(id))
            Ways.Add(soFar with { Product = id });

        foreach (var slot in dish.Slots.Where(slot => MayFollow(dish, soFar.Steps, slot)))
        {
            if (items.Find(item => item.Kind.Name == slot.Takes && item.Kind.Route != Route.FirstStep) is not { } item)
                continue;
            var first = FirstStepOf(item);
            Explore(dish, soFar with
            {
                Steps = [.. soFar.Steps, slot],
                Names = [.. soFar.Names, .. dish.NamesAddedBy(slot, slot.Takes)],
                FromLevel = Math.Max(soFar.FromLevel, Math.Max(FirstLevelOf(item), first?.unlockAtLevel ?? 0)),
                Price = soFar.Price + (slot.IsFree ? 0 : PriceOf(item.Kind) + (first is null ? 0 : PriceOf(first.Kind))),
                Taps = soFar.Taps + TapsFor(item) + (first is null ? 0 : 1),
            });
        }
    }

    static int PriceOf(ItemKind kind) => kind.Price(GameEconomy.instance);

    // On the stove, off it, and out of the holder where it rests on the way.
    static int TapsFor(Item item) => item.Kind.Route != Route.Stove ? 1 : item.Kind.RestsInHolder ? 3 : 2;

    /// <summary>What must wait on the stove before this ingredient goes on.</summary>
    Item? FirstStepOf(Item item) =>
        stoves.Find(stove => stove.Kind.Cooks(item.Kind.Name))?.Kind.FirstStep is { } first
            ? items.Find(shelf => shelf.Kind is { Route: Route.FirstStep } kind && kind.Name == first)
            : null;

    int FirstLevelOf(Item item) => Math.Max(item.unlockAtLevel, stoves
        .Where(stove => stove.Kind.Cooks(item.Kind.Name))
        .Select(stove => stove.unlockAtLevlel)
        .Concat(makers.Where(maker => maker.plateItem == item).Select(maker => maker.unlockAtLevel))
        .DefaultIfEmpty()
        .Min());

    // An ingredient lands in the first of its rows that is open, so a later row is only reached when the earlier ones are shut.
    static bool MayFollow(OrderServingScript dish, Slot[] filled, Slot slot) =>
        slot == dish.Slots.FirstOrDefault(row => row.Takes == slot.Takes && row.IsOpenAfter(filled)
            && (dish is not Plate || row.Number == Slot.Main || filled.Length > 0));
}

namespace Fryhaven.Tools;

/// <summary>A tap worth making. A double tap throws a dish away.</summary>
public readonly record struct Move(Node Target, bool IsDouble = false);

/// <summary>
/// The autoplayer's head: looks at a kitchen and says which taps are worth making, most pressing first. It touches nothing.
/// It works on orders and dishes; what each kind of station adds is asked of that station's moves.
/// </summary>
public sealed class Cook
{
    readonly ILookup<string, Way> ways;
    readonly Way[] everyWay;
    readonly StationMoves[] stations;

    // What the kitchen shows does not change while the cook looks at it, so each answer is worked out once a look.
    readonly List<Plate> plates = [];
    readonly Dictionary<string, int> cooking = [];
    readonly Dictionary<string, Move[]> adds = [], putOns = [];
    readonly Dictionary<Type, List<Move>> dishStarts = [];
    readonly Dictionary<OrderServingScript, bool> leads = [];
    readonly Dictionary<Way, Move[]> inTheWay = new(ReferenceEqualityComparer.Instance);

    public Cook(Table table)
    {
        Table = table;
        ways = new Cookbook(Scenes.Root, table.gpNumber).Ways.Where(way => way.FromLevel <= table.levelNumber)
            .ToLookup(way => way.Product);
        everyWay = [.. ways.SelectMany(product => product)];

        // Asked in this order: a shelf's tap comes before a stove's, and a stove's before a machine's.
        stations = [new ShelfMoves(this), new RestingFoodMoves(this), new StoveMoves(this), new MakerMoves(this)];
    }

    public Table Table { get; }

    /// <summary>The plates that are open and at home, as this look found them.</summary>
    public IReadOnlyList<Plate> Plates => plates;

    public List<Move> Moves()
    {
        Look();
        var orders = OpenOrders();
        var holders = Table.readyToServeItemHolderManager;
        List<OrderServingScript> spare =
            [.. Plates, .. holders.Held.Where(item => !item.IsInFlight), .. holders.trays.Where(tray => tray.CanBeServed)];
        var ready = orders.ToList().Select(order => Claim(order, orders, spare)).OfType<OrderServingScript>().ToList();

        List<Move> moves = [.. Ask(station => station.Urgent())];
        moves.AddRange(ready.Select(dish => new Move(dish.Node)));

        // Things that take time go on before things that only take taps.
        var steps = new List<Move>();
        var wanted = new Dictionary<string, int>();
        foreach (var order in orders) Advance(order, spare, wanted, moves, steps);
        moves.AddRange(steps);
        moves.AddRange(Ask(station => station.Clear()));
        if (Table.sideTarget != GameEconomy.instance.binStatusNumber)
        {
            moves.AddRange(Ask(station => station.Bin()));
            moves.AddRange(spare.Where(dish => dish.CanBeServed && !LeadsAnywhere(dish))
                .Select(dish => new Move(dish.Node, IsDouble: true)));
            moves.AddRange(orders.SelectMany(order => InTheWay(order, spare)));
        }
        moves.AddRange(GetAhead());
        return moves;
    }

    /// <summary>The tap that puts an ingredient onto a dish now.</summary>
    public IEnumerable<Move> Add(string ingredient) =>
        adds.TryGetValue(ingredient, out var known) ? known : adds[ingredient] = First(station => station.Add(ingredient));

    public string MainOf(Plate plate) => plate.Slots.First(slot => slot.Number == Slot.Main).Takes;

    /// <summary>Forgets what the last look saw.</summary>
    void Look()
    {
        plates.Clear();
        foreach (var plate in Table.plateManager.plates)
            if (!plate.isLocked && !plate.IsInFlight) plates.Add(plate);
        cooking.Clear();
        adds.Clear();
        putOns.Clear();
        dishStarts.Clear();
        leads.Clear();
        inTheWay.Clear();
    }

    List<Move> Ask(Func<StationMoves, IEnumerable<Move>> question) => [.. stations.SelectMany(question)];

    /// <summary>The first answer of the stations in their order, without asking the later ones.</summary>
    Move[] First(Func<StationMoves, IEnumerable<Move>> question)
    {
        foreach (var station in stations)
            foreach (var move in question(station))
                return [move];
        return [];
    }

    List<Move> Start(Type kind) =>
        dishStarts.TryGetValue(kind, out var known) ? known : dishStarts[kind] = Ask(station => station.Start(kind));

    /// <summary>What the waiting customers still want, the least patient first.</summary>
    List<string> OpenOrders() => [.. Table.customerManager.customerOnTableList
        .Where(customer => customer.isWaiting)
        .OrderBy(SecondsLeft)
        .SelectMany(customer => customer.orderId.Where(ways.Contains))];

    // Where likes count, a customer is lost on turning angry, at half the bar, and one who is angry already can wait.
    float SecondsLeft(Customer customer) => Table.currentTask == 2 && !customer.isAngry
        ? customer.timeOfCustomer - customer.totalTime / (customer.orderId.Count >= 3 ? 2f : 8 - 2 * customer.orderId.Count)
        : customer.timeOfCustomer;

    /// <summary>Sets a finished dish aside for an order.</summary>
    static OrderServingScript? Claim(string order, List<string> orders, List<OrderServingScript> spare)
    {
        if (spare.Find(dish => dish.CanBeServed && dish.idOfProduct == order) is not { } match) return null;
        orders.Remove(order);
        spare.Remove(match);
        return match;
    }

    /// <summary>Takes the dish that is furthest along for an order and finds its next tap.</summary>
    void Advance(string order, List<OrderServingScript> spare, Dictionary<string, int> wanted, List<Move> starts, List<Move> steps)
    {
        var waysOfOrder = ways[order];
        OrderServingScript? dish = null;
        foreach (var candidate in spare)
            if ((dish is null || candidate.Filled.Count > dish.Filled.Count) && waysOfOrder.Any(way => way.Continues(candidate)))
                dish = candidate;
        if (dish is null)
        {
            starts.AddRange(Start(waysOfOrder.First().Dish));
            return;
        }
        spare.Remove(dish);

        var done = dish.Filled.Count;
        var onwards = waysOfOrder.Where(way => way.Steps.Length > done && way.Continues(dish)).ToList();
        if (onwards.Count == 0) return;
        foreach (var slot in onwards[0].Steps.AsSpan(done))
        {
            var needed = wanted[slot.Takes] = wanted.GetValueOrDefault(slot.Takes) + 1;
            if (needed > Cooking(slot.Takes)) starts.AddRange(PutOn(slot.Takes));
        }
        foreach (var next in onwards.Select(way => way.Steps[done].Takes).Distinct())
        {
            // A topping goes to the first dish that takes it, so it must wait until that is this one, or one just
            // like it, or a leftover.
            var lands = LandingOf(next);
            if (lands == dish || (lands is not null && (spare.Contains(lands) || lands.Filled.Count == 0)))
                steps.AddRange(Add(next));
        }
    }

    OrderServingScript? LandingOf(string ingredient) =>
        Table.plateManager.PlateFor(ingredient) ?? (OrderServingScript?)Table.readyToServeItemHolderManager.HeldItemFor(ingredient);

    /// <summary>The tap that starts an ingredient, if a plate will be there for it.</summary>
    Move[] PutOn(string ingredient)
    {
        if (putOns.TryGetValue(ingredient, out var known)) return known;
        var room = plates.Count(plate =>
            plate.Slots.Any(slot => slot.Takes == ingredient && plate.Filled.All(full => full.Number != slot.Number)));
        return putOns[ingredient] = Cooking(ingredient) >= room ? [] : First(station => station.PutOn(ingredient));
    }

    int Cooking(string ingredient) => cooking.TryGetValue(ingredient, out var known)
        ? known
        : cooking[ingredient] = stations.Sum(station => station.Cooking(ingredient));

    /// <summary>When leftovers fill every place where an order could be made, one of them has to go.</summary>
    Move[] InTheWay(string order, List<OrderServingScript> spare)
    {
        var way = ways[order].First();
        if (inTheWay.TryGetValue(way, out var known)) return known;
        List<OrderServingScript> leftovers;
        int places;
        if (way.IsPlated)
        {
            leftovers = spare.FindAll(dish => dish.GetType() == way.Dish && dish is { CanBeServed: true, CanBeThrownAway: true });
            places = Table.plateManager.plates.Count(plate => !plate.isLocked && plate.GetType() == way.Dish);
        }
        else
        {
            // Holders can be shared, so whatever waits where this order's item would wait is in its way.
            var holders = Table.readyToServeItemHolderManager.readyToServeHolder
                .Where(holder => !holder.isLocked && way.Names.Any(holder.Kind.Holds)).ToList();
            leftovers = spare.FindAll(dish => dish is ReadyToServeItems { CanBeOffered: true, CanBeThrownAway: true } item
                && holders.Contains(item.readyToserveItemHolder!));
            places = holders.Count;
        }
        return inTheWay[way] = leftovers.Count > 0 && leftovers.Count >= places ? [new(leftovers[0].Node, IsDouble: true)] : [];
    }

    /// <summary>With nothing else to do, fills the plates and holders for whoever comes next.</summary>
    IEnumerable<Move> GetAhead()
    {
        var plates = this.plates.Where(LeadsAnywhere).ToList();
        return plates.SelectMany(plate => plate.Slots).Select(slot => slot.Takes).Distinct().SelectMany(PutOn)
            .Concat(Ask(station => station.Start(null)))
            .Concat(plates.Where(plate => plate.Filled.Count == 0).SelectMany(plate => Add(MainOf(plate))));
    }

    bool LeadsAnywhere(OrderServingScript dish) => leads.TryGetValue(dish, out var known)
        ? known
        : leads[dish] = Array.Exists(everyWay, way => way.Continues(dish));
}

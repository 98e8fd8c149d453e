namespace Fryhaven.Tools;

/// <summary>A tap worth making. A double tap throws a dish away.</summary>
public readonly record struct Move(Node Target, bool IsDouble = false);

/// <summary>
/// The autoplayer's head: looks at a kitchen and says which taps are worth making, most pressing first. It touches nothing.
/// It works on orders and dishes; what each kind of station adds is asked of that station's moves.
/// </summary>
public sealed class Cook
{
    readonly Dictionary<string, Way[]> ways;
    readonly Way[] everyWay;
    readonly StationMoves[] stations;

    // What the kitchen shows does not change while the cook looks at it, so each answer is worked out once a look.
    readonly List<Plate> plates = [];
    readonly Dictionary<string, int> cooking = [];
    readonly Dictionary<string, Move[]> adds = [], putOns = [];
    readonly Dictionary<Type, List<Move>> dishStarts = [];
    readonly Dictionary<OrderServingScript, bool> leads = [];
    readonly Dictionary<string, Plate?> landingPlates = [];
    readonly List<(float SecondsLeft, int Place, Customer Customer)> waiting = [];
    readonly Dictionary<Way, Move[]> inTheWay = new(ReferenceEqualityComparer.Instance);

    // Room for what a look works out on its way, used again at every look.
    readonly Dictionary<string, int> wanted = [];
    readonly List<string> nexts = [];
    readonly HashSet<string> ingredients = [];
    readonly List<Plate> leading = [];
    readonly List<ReadyToServeItemHolder> sharedHolders = [];

    public Cook(Table table)
    {
        Table = table;
        ways = new Cookbook(Scenes.Root, table.gpNumber).Ways.Where(way => way.FromLevel <= table.levelNumber)
            .GroupBy(way => way.Product).ToDictionary(product => product.Key, product => product.ToArray());
        everyWay = [.. ways.Values.SelectMany(product => product)];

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
        List<OrderServingScript> spare = [.. plates];
        foreach (var holder in holders.readyToServeHolder)
            if (holder.itemInHolder is ReadyToServeItems { IsInFlight: false } item) spare.Add(item);
        foreach (var tray in holders.trays)
            if (tray.CanBeServed) spare.Add(tray);
        var ready = new List<OrderServingScript>();
        foreach (var order in orders.ToArray())
            if (Claim(order, orders, spare) is { } dish) ready.Add(dish);

        var moves = Ask(station => station.Urgent());
        foreach (var dish in ready) moves.Add(new(dish.Node));

        // Things that take time go on before things that only take taps.
        var steps = new List<Move>();
        wanted.Clear();
        foreach (var order in orders) Advance(order, spare, wanted, moves, steps);
        moves.AddRange(steps);
        moves.AddRange(Ask(station => station.Clear()));
        if (Table.sideTarget != GameEconomy.instance.binStatusNumber)
        {
            moves.AddRange(Ask(station => station.Bin()));
            foreach (var dish in spare)
                if (dish.CanBeServed && !LeadsAnywhere(dish)) moves.Add(new(dish.Node, IsDouble: true));
            foreach (var order in orders) moves.AddRange(InTheWay(order, spare));
        }
        GetAhead(moves);
        return moves;
    }

    /// <summary>The tap that puts an ingredient onto a dish now.</summary>
    public IEnumerable<Move> Add(string ingredient)
    {
        if (adds.TryGetValue(ingredient, out var known)) return known;
        foreach (var station in stations)
            if (station.Add(ingredient) is { } move) return adds[ingredient] = [move];
        return adds[ingredient] = [];
    }

    public string MainOf(Plate plate)
    {
        var slots = plate.Slots;
        for (var i = 0; i < slots.Count; i++)
            if (slots[i].Number == Slot.Main) return slots[i].Takes;
        throw new InvalidOperationException($"{plate} has no main row");
    }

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
        landingPlates.Clear();
    }

    /// <summary>The plate that this ingredient would land on now.</summary>
    public Plate? PlateFor(string ingredient) => landingPlates.TryGetValue(ingredient, out var known)
        ? known
        : landingPlates[ingredient] = Table.plateManager.PlateFor(ingredient);

    List<Move> Ask(Func<StationMoves, IEnumerable<Move>> question)
    {
        var moves = new List<Move>();
        foreach (var station in stations) moves.AddRange(question(station));
        return moves;
    }

    List<Move> Start(Type kind) =>
        dishStarts.TryGetValue(kind, out var known) ? known : dishStarts[kind] = Ask(station => station.Start(kind));

    /// <summary>What the waiting customers still want, the least patient first.</summary>
    List<string> OpenOrders()
    {
        waiting.Clear();
        foreach (var customer in Table.customerManager.customerOnTableList)
            if (customer.isWaiting) waiting.Add((SecondsLeft(customer), waiting.Count, customer));
        // In the order of their seats where two have as long left.
        waiting.Sort((one, other) => one.SecondsLeft.CompareTo(other.SecondsLeft) is var earlier and not 0
            ? earlier
            : one.Place.CompareTo(other.Place));
        var orders = new List<string>();
        foreach (var (_, _, customer) in waiting)
            foreach (var order in customer.orderId)
                if (ways.ContainsKey(order)) orders.Add(order);
        return orders;
    }

    // Where likes count, a customer is lost on turning angry, at half the bar, and one who is angry already can wait.
    float SecondsLeft(Customer customer) => Table.currentTask == 2 && !customer.isAngry
        ? customer.timeOfCustomer - customer.totalTime / (customer.orderId.Count >= 3 ? 2f : 8 - 2 * customer.orderId.Count)
        : customer.timeOfCustomer;

    /// <summary>Sets a finished dish aside for an order.</summary>
    static OrderServingScript? Claim(string order, List<string> orders, List<OrderServingScript> spare)
    {
        OrderServingScript? match = null;
        foreach (var dish in spare)
        {
            if (!dish.CanBeServed || dish.idOfProduct != order) continue;
            match = dish;
            break;
        }
        if (match is null) return null;
        orders.Remove(order);
        spare.Remove(match);
        return match;
    }

    /// <summary>Takes the dish that is furthest along for an order and finds its next tap.</summary>
    void Advance(string order, List<OrderServingScript> spare, Dictionary<string, int> wanted, List<Move> starts, List<Move> steps)
    {
        var waysOfOrder = ways[order];
        // The first of those furthest along.
        OrderServingScript? dish = null;
        foreach (var candidate in spare)
            if ((dish is null || candidate.Filled.Count > dish.Filled.Count)
                && AnyContinues(waysOfOrder, candidate))
                dish = candidate;
        if (dish is null)
        {
            starts.AddRange(Start(waysOfOrder[0].Dish));
            return;
        }
        spare.Remove(dish);

        var done = dish.Filled.Count;
        Way? onward = null;
        nexts.Clear();
        foreach (var way in waysOfOrder)
        {
            if (way.Steps.Length <= done || !way.Continues(dish)) continue;
            onward ??= way;
            if (!nexts.Contains(way.Steps[done].Takes)) nexts.Add(way.Steps[done].Takes);
        }
        if (onward is null) return;
        foreach (var slot in onward.Steps.AsSpan(done))
        {
            var needed = wanted[slot.Takes] = wanted.GetValueOrDefault(slot.Takes) + 1;
            if (needed > Cooking(slot.Takes)) starts.AddRange(PutOn(slot.Takes));
        }
        foreach (var next in nexts)
        {
            // A topping goes to the first dish that takes it, so it must wait until that is this one, or one just
            // like it, or a leftover.
            var lands = LandingOf(next);
            if (lands == dish || (lands is not null && (spare.Contains(lands) || lands.Filled.Count == 0)))
                steps.AddRange(Add(next));
        }
    }

    OrderServingScript? LandingOf(string ingredient) =>
        PlateFor(ingredient) ?? (OrderServingScript?)Table.readyToServeItemHolderManager.HeldItemFor(ingredient);

    /// <summary>The tap that starts an ingredient, if a plate will be there for it.</summary>
    Move[] PutOn(string ingredient)
    {
        if (putOns.TryGetValue(ingredient, out var known)) return known;
        var room = 0;
        foreach (var plate in plates)
            if (HasRoomFor(plate, ingredient)) room++;
        if (Cooking(ingredient) < room)
        {
            // The first answer of the stations in their order, without asking the later ones.
            foreach (var station in stations)
                if (station.PutOn(ingredient) is { } move) return putOns[ingredient] = [move];
        }
        return putOns[ingredient] = [];
    }

    static bool HasRoomFor(Plate plate, string ingredient)
    {
        // Asked of every plate for every ingredient at every look, so the rows are read without enumerators.
        var (slots, filled) = (plate.Slots, plate.Filled);
        for (var i = 0; i < slots.Count; i++)
        {
            if (slots[i].Takes != ingredient) continue;
            var isFree = true;
            for (var j = 0; j < filled.Count; j++) isFree &= filled[j].Number != slots[i].Number;
            if (isFree) return true;
        }
        return false;
    }

    int Cooking(string ingredient)
    {
        if (cooking.TryGetValue(ingredient, out var known)) return known;
        var portions = 0;
        foreach (var station in stations) portions += station.Cooking(ingredient);
        return cooking[ingredient] = portions;
    }

    /// <summary>When leftovers fill every place where an order could be made, one of them has to go.</summary>
    Move[] InTheWay(string order, List<OrderServingScript> spare)
    {
        var way = ways[order][0];
        if (inTheWay.TryGetValue(way, out var known)) return known;
        // The first leftover, and how many there are.
        OrderServingScript? first = null;
        var (leftovers, places) = (0, 0);
        if (way.IsPlated)
        {
            foreach (var dish in spare)
                if (dish.GetType() == way.Dish && dish is { CanBeServed: true, CanBeThrownAway: true })
                    (first, leftovers) = (first ?? dish, leftovers + 1);
            foreach (var plate in Table.plateManager.plates)
                if (!plate.isLocked && plate.GetType() == way.Dish) places++;
        }
        else
        {
            // Holders can be shared, so whatever waits where this order's item would wait is in its way.
            var holders = sharedHolders;
            holders.Clear();
            foreach (var holder in Table.readyToServeItemHolderManager.readyToServeHolder)
                if (!holder.isLocked && HoldsAny(holder, way.Names)) holders.Add(holder);
            foreach (var dish in spare)
                if (dish is ReadyToServeItems { CanBeOffered: true, CanBeThrownAway: true } item
                    && holders.Contains(item.readyToserveItemHolder!))
                    (first, leftovers) = (first ?? dish, leftovers + 1);
            places = holders.Count;
        }
        return inTheWay[way] = leftovers > 0 && leftovers >= places ? [new(first!.Node, IsDouble: true)] : [];
    }

    static bool HoldsAny(ReadyToServeItemHolder holder, string[] names)
    {
        foreach (var name in names)
            if (holder.Kind.Holds(name)) return true;
        return false;
    }

    /// <summary>With nothing else to do, fills the plates and holders for whoever comes next.</summary>
    void GetAhead(List<Move> moves)
    {
        var plates = leading;
        plates.Clear();
        foreach (var plate in this.plates)
            if (LeadsAnywhere(plate)) plates.Add(plate);
        ingredients.Clear();
        foreach (var plate in plates)
            foreach (var slot in plate.Slots)
                if (ingredients.Add(slot.Takes)) moves.AddRange(PutOn(slot.Takes));
        moves.AddRange(Ask(station => station.Start(null)));
        foreach (var plate in plates)
            if (plate.Filled.Count == 0) moves.AddRange(Add(MainOf(plate)));
    }

    bool LeadsAnywhere(OrderServingScript dish) => leads.TryGetValue(dish, out var known)
        ? known
        : leads[dish] = AnyContinues(everyWay, dish);

    /// <summary>Whether a dish is somewhere along any of these ways.</summary>
    static bool AnyContinues(Way[] ways, OrderServingScript dish)
    {
        foreach (var way in ways)
            if (way.Continues(dish)) return true;
        return false;
    }
}

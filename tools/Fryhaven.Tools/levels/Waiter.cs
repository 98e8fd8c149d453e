namespace Fryhaven.Tools;

/// <summary>Deals a star's orders from shuffled decks, so that the stations share the work and every dish has its turn.</summary>
sealed class Waiter
{
    readonly List<Way> menu;
    readonly Random random;
    readonly Deck<Deck<Way>> stations;

    public Waiter(List<Way> wholeMenu, int level, Random random)
    {
        this.random = random;
        menu = wholeMenu.FindAll(way => way.FromLevel <= level);
        stations = new(random, [.. menu.GroupBy(way => way.Dish).SelectMany(dishes =>
        {
            var deck = new Deck<Way>(random, [.. dishes, .. dishes.Where(way => way.FromLevel == level)]);
            return Enumerable.Repeat(deck, Math.Min(3, dishes.Count() + (dishes.First().IsPlated ? 1 : 0)));
        })]);
    }

    /// <param name="appetite">The chance of a second order, and again of a third.</param>
    public List<Way[]> TakeOrders(int count, float appetite, Script? script)
    {
        var taught = Array.ConvertAll(script?.Teaches ?? [], product => menu.Find(way => way.Product == product)
            ?? throw new PlayException($"A plan teaches {product} before it can be made"));
        var repeats = new Deck<Way>(random, taught);
        List<Way[]> customers = [.. taught.Select(way => new[] { way })];

        // Rounding a running total spreads big and small orders evenly, where dice would bunch them.
        var ordersEach = MathF.Min(3, 1 + appetite + appetite * appetite);
        for (var owed = 0f; customers.Count < count;)
        {
            owed += ordersEach;
            var size = script is { OnlyThose: true } ? 1 : Math.Clamp((int)MathF.Round(owed + random.NextSingle() - 0.5f), 1, 3);
            owed -= size;
            customers.Add([.. Enumerable.Range(0, size)
                .Select(_ => script is { OnlyThose: true } ? repeats.Draw() : stations.Draw().Draw())]);
        }
        return customers;
    }

    sealed class Deck<T>(Random random, T[] cards)
    {
        int dealt;

        public T Draw()
        {
            if (dealt % cards.Length == 0) random.Shuffle(cards);
            return cards[dealt++ % cards.Length];
        }
    }
}

namespace Fryhaven.Game.Kitchen;

// Machines that keep their cups: one behind each holder, or one that goes from cup to cup.
internal sealed partial class KitchenBuilder
{
    /// <summary>
    /// Holders with a machine of their own standing <paramref name="rise"/> pixels behind each, which fills one cup there
    /// and fills it again once it is served. A holder still to be bought shows its machine faintly under its lock.
    /// </summary>
    public (TMaker Machine, THolder Holder)[] MachinePerHolder<TMaker, TItem, THolder>(string name, string itemName,
        MakerArt art, string holderName, Looks holderLooks, float lift, float rise, params Spot[] spots)
        where TMaker : Maker, new() where TItem : ReadyToServeItems, new() where THolder : ReadyToServeItemHolder, new()
    {
        var holders = Holders<THolder>(holderName, holderLooks, lift, spots);
        return [.. spots.Zip(holders).Select((pair, index) =>
        {
            var (spot, holder) = pair;
            var machine = Machine<TMaker, TItem>($"{name} {index + 1}", $"{itemName} {index + 1}", art,
                spot with { Y = spot.Y - rise }, holder);
            if (holder.lockImage?.Picture(art.Body[0], Shift(0, -rise)).Node is { } ghost)
                (ghost.Opacity, ghost.SiblingIndex) = (0.35f, 0);
            return (machine, holder);
        })];
    }

    /// <summary>
    /// Holders, each with a cup of its own, and a pourer at <paramref name="home"/> that fills them in the order given. It
    /// pours into a cup from <paramref name="pourAt"/>, pixels from the cup's holder.
    /// </summary>
    public (TPourer Pourer, THolder[] Holders) Pourer<TPourer, TCup, THolder>(string name, string cupName, MakerArt art,
        Spot home, (float X, float Y) pourAt, string holderName, Looks holderLooks, float lift, params Spot[] spots)
        where TPourer : Pourer, new() where TCup : ReadyToServeItems, new() where THolder : ReadyToServeItemHolder, new()
    {
        var holders = Holders<THolder>(holderName, holderLooks, lift, spots);
        var pourer = Station<TPourer>(Counter, name, art.Body, home.Position);
        (pourer.table, pourer.upgradeImage, pourer.unlockNumber, pourer.fillingLooks) = (Table, art.Body, home.Unlock, art.Filling);
        pourer.workingEffect = art.Working is { } working ? pourer.Node.Picture(working[0]).Node.Hidden() : null;
        pourer.workingLooks = art.Working;
        pourer.timer = AddTimer(pourer.Node, art.Timer);
        pourer.cups = [.. holders.Select((holder, index) =>
        {
            var place = holder.positionOfItem[1];
            place.SetScale(art.ItemScale);
            var filling = art.Filling is { } fill ? Gauge(place, fill[0], Vector2.Zero, FillMode.Vertical) : null;
            var cup = Station<TCup>(place, $"{cupName} {index + 1}", art.Empty ?? art.Made, Vector2.Zero);
            (cup.maker, cup.upgradeImages, cup.upgradeTableImages) = (pourer, art.Empty ?? art.Made, art.Made);
            FitOutDish(cup, Vector2.Zero);
            cup.Node.SiblingIndex = 0;
            cup.Node.Get<Image>().TakesTaps = false;
            return new PouredCup(cup, holder, holder.Node.Group($"{name} Point", Shift(pourAt.X, pourAt.Y)), filling);
        })];
        pourer.readyToServeItem = pourer.cups[0].Cup;
        ShowInOrders(pourer.Makes, art.Made, pourer.readyToServeItem.Kind.UpgradeKey);
        makers.Add(pourer);
        return (pourer, holders);
    }

    /// <summary>A machine that makes a stock for the holders, and shows how much is left.</summary>
    /// <param name="stock">Its look with nothing left, one item left, and so on.</param>
    /// <param name="making">Shown in turn while it makes the next stock.</param>
    public TMaker StockMachine<TMaker, TItem>(string name, string itemName, MakerArt art, Spot at, Sprite[] stock,
        Sprite[] making) where TMaker : Maker, new() where TItem : ReadyToServeItems, new()
    {
        var maker = Machine<TMaker, TItem>(name, itemName, art, at);
        (maker.stockPictures, maker.makingPictures) = (stock, making);
        return maker;
    }
}

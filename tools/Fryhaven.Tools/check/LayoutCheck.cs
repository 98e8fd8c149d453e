using System.Text.RegularExpressions;

namespace Fryhaven.Tools;

/// <summary>
/// Plays every restaurant at each upgrade level, with every station of its last level out, and finds what a player taps or
/// watches (a station, a holder, the bin, a seated customer and their bubble) that a button, the top bar or the combo meter
/// covers, that the window cuts off, or that stands on the counter's trim; and what shows over the counter for a while:
/// the orders as they swell, the stations' timers and the combo banner. Pictures count by what is drawn in them.
/// </summary>
public static partial class LayoutCheck
{
    /// <summary>How deep two outlines may meet, or one reach out, before a player would notice, in pixels.</summary>
    const float Slack = 2;

    /// <summary>How wide a bubble's outline is drawn, in pixels; a dish stays inside it above and below.</summary>
    const float Outline = 3;

    /// <summary>A shadow is fainter than this, and may fall on the counter's trim or under a button.</summary>
    const float Solid = 0.5f;

    /// <summary>Long enough for every place at the counter to have been taken once, in the slowest of the kitchens.</summary>
    const float LongestWait = 60;

    /// <summary>What lies over the kitchen, each part by the name of its group.</summary>
    static readonly string[] OverKitchen = ["Treats", "HUD", "Purse", "Combo Meter"];

    /// <summary>A job for each upgrade level of each restaurant that its gallery shots, <c>tableN</c>, name.</summary>
    public static IEnumerable<IJob<string[]>> Jobs(string prefix = "") => Restaurant.All
        .Where(place => $"table{place.Number}".StartsWith(prefix, StringComparison.Ordinal) || prefix.StartsWith($"table{place.Number}-"))
        .SelectMany(place => Enumerable.Range(0, Looks.TopLevel + 1).Select(upgrade => new AtUpgrade(place.Number, upgrade)));

    sealed record AtUpgrade(int Restaurant, int Upgrade) : IJob<string[]>
    {
        public string[] Run()
        {
            var place = Fryhaven.Game.Restaurants.Restaurant.All.Single(one => one.Number == Restaurant);
            using var game = new Headless().Prepare();
            foreach (var item in Savings.UpgradesOf(place)) game.Set(item.Upgrade.Key, Upgrade);
            game.OpenLevelOf(place, place.LastLevel, 3);
            return [.. Faults(game).Distinct().Select(fault => $"{place.Name} at upgrade {Upgrade}: {fault}")];
        }
    }

    /// <summary>
    /// The faults of the kitchen that is open, as the counter's places fill over a while with nobody serving: each thing's
    /// first under each part of the screen, or past each edge.
    /// </summary>
    public static IEnumerable<string> Faults(Headless game)
    {
        var places = game.Find("Customers").GetAllInChildren<CustomerStayPosition>().ToList();
        var seen = new HashSet<CustomerStayPosition>();
        List<string> faults = [];
        for (var waited = 0f; seen.Count < places.Count && waited < LongestWait; waited += 0.5f)
        {
            game.Wait(0.5f);
            var seated = places.Where(place => place.customerHoldingSpace is { } customer
                && Vector2.Distance(customer.Node.Position, place.Node.Position) < 1 && customer.bubble.Node.ActiveInTree).ToList();
            if (seated.Count == 0) continue;
            var firstLook = seen.Count == 0;
            seen.UnionWith(seated);
            var customers = seated.Select(place => place.customerHoldingSpace!.Node).ToHashSet();
            faults.AddRange(FaultsOnScreen(game, group => firstLook && IsStation(group) || customers.Contains(group)));
            faults.AddRange(seated.SelectMany(place => SwellFaults(game, place.customerHoldingSpace!)));
            faults.AddRange(TimerFaults(game, seated));
            faults.AddRange(BannerFaults(game, seated));
        }
        if (seen.Count == 0) faults.Add($"no customer sat down in {LongestWait} s");
        else if (places.Select(place => place.customerHoldingSpace).FirstOrDefault(guest => guest?.bubble.Node.ActiveInTree == true)
            is { } anyone) faults.AddRange(EveryDishSwells(game, anyone));
        return faults.DistinctBy(fault => HowFar().Replace(fault, ""));
    }

    /// <summary>Each watched thing against what lies over the kitchen, the window's edges and the trim.</summary>
    static IEnumerable<string> FaultsOnScreen(Headless game, Func<Node, bool> isWatched)
    {
        var screen = game.OnScreen().Where(shown => shown.IsSeen && shown.Graphic is Image { Sprite: not null }).ToList();
        var over = OverKitchen.Select(game.Find).Where(node => node.ActiveInTree)
            .SelectMany(group => group.Name == "Combo Meter" ? [group] : group.Children.Where(part => part.ActiveInTree))
            .Select(part => new Drawing(part.Name, [.. screen.Where(shown => IsIn(shown.Graphic.Node, part, false))]))
            .Where(part => part.Box is not null).ToList();

        var watched = screen.Select(shown => Watched(shown.Graphic.Node, isWatched)).OfType<Node>().Distinct();
        foreach (var thing in watched)
        {
            var drawing = new Drawing(NameOf(thing), [.. screen.Where(shown => IsIn(shown.Graphic.Node, thing, true))]);
            if (drawing.Box is null) continue;
            foreach (var part in over)
            {
                if (Shared(part, drawing) is { } size) yield return $"{drawing.Name} is under {part.Name} on {size.X:0}x{size.Y:0} pixels";
            }
            foreach (var fault in Outside(drawing)) yield return $"{drawing.Name} {fault}";
        }
    }

    /// <summary>Each open order of a guest, at the largest frame of its swell as its dish is served.</summary>
    static IEnumerable<string> SwellFaults(Headless game, Customer guest) => Enumerable.Range(0, guest.bubble.slots.Length)
        .Where(order => guest.bubble.slots[order].Active && guest.bubble.dishes[order].Active)
        .SelectMany(order => SwellFaults(game, guest, order, $"{guest.Node.Name}'s order {order + 1}")).ToList();

    /// <summary>
    /// One order at the largest frame of its swell: it stays inside the bubble, across and up and down, clear of the patience
    /// bar.
    /// </summary>
    static List<string> SwellFaults(Headless game, Customer guest, int order, string name)
    {
        var bubble = guest.bubble;
        var slot = bubble.slots[order];
        var resting = slot.Scale;
        slot.Scale = Vector2.One * bubble.SwellOf(order, bubble.style.Rest * CustomerManager.ServedSwell);
        var screen = game.OnScreen().Where(shown => shown.IsSeen && shown.Graphic is Image { Sprite: not null }).ToList();
        Drawing Of(Node part) => new(part.Name, [.. screen.Where(shown => IsIn(shown.Graphic.Node, part, false))]);
        // The dish with what lies over it, as the front of a glass does.
        var (dish, bar, body) = (Of(slot), Of(bubble.patienceBar.Node), Of(bubble.stretched[0]));
        slot.Scale = resting;
        if (dish.Box is not { } drawn || bar.Box is not { } barBox || body.Box is not { } bodyBox) return [];

        List<string> faults = [];
        var over = dish.PixelsIn(barBox).Count(bar.Covers);
        if (over > 0) faults.Add($"{name} swells over the patience bar on {over} pixels");
        var beyond = MathF.Max(bodyBox.Min.X - drawn.Min.X, drawn.Max.X - bodyBox.Max.X) / Space.Pixel;
        if (beyond > Slack) faults.Add($"{name} swells {MathF.Ceiling(beyond):0} pixels past its bubble");
        // Above and below it stays off the outline too, which a straw or a garnish would otherwise cross.
        var inside = bodyBox.Grow(-Outline * Space.Pixel);
        foreach (var (edge, by) in new[] { ("top", drawn.Max.Y - inside.Max.Y), ("foot", inside.Min.Y - drawn.Min.Y) })
            if (by > 0) faults.Add($"{name} swells {MathF.Ceiling(by / Space.Pixel):0} pixels onto its bubble's {edge} edge");
        return faults;
    }

    /// <summary>
    /// Every dish that the kitchen makes, in every row of a bubble of one, two and three orders, at the largest frame of its
    /// swell. The guest's own orders are gone afterwards, so this is the last look at a kitchen.
    /// </summary>
    static IEnumerable<string> EveryDishSwells(Headless game, Customer guest)
    {
        var restaurant = game.Find<Table>().gpNumber;
        var menu = new Cookbook(Scenes.Root, restaurant).Menu.Select(way => way.Product).Distinct().ToList();
        var bubble = guest.bubble;
        bubble.Node.KillTweens();
        bubble.Node.Scale = Vector2.One;
        List<string> faults = [];
        for (var rows = 1; rows <= bubble.slots.Length; rows++)
        {
            bubble.SizeFor(rows);
            foreach (var slot in bubble.slots) slot.Active = false;
            foreach (var product in menu)
                for (var order = 0; order < rows; order++)
                {
                    bubble.Show(order, product, restaurant);
                    bubble.slots[order].KillTweens();
                    bubble.slots[order].Scale = Vector2.One * bubble.style.Rest;
                    faults.AddRange(SwellFaults(game, guest, order, $"{product} as order {order + 1} of {rows}"));
                    bubble.slots[order].Active = false;
                }
        }
        return faults;
    }

    static IEnumerable<string> Outside(Drawing drawing)
    {
        var window = Area.Canvas;
        var trim = KitchenBuilder.At(0, KitchenBuilder.TrimTop).Y;
        var beyond = new Area(new(float.MinValue), new(float.MaxValue));
        // The window cuts off any pixel past it; the trim's own outline may be met.
        (string Where, Area Band, Func<Vector2, float> Depth, float Slack)[] outside =
        [
            ("past the window's left edge", beyond with { Max = beyond.Max with { X = window.Min.X } }, at => window.Min.X - at.X, 0),
            ("past the window's right edge", beyond with { Min = beyond.Min with { X = window.Max.X } }, at => at.X - window.Max.X, 0),
            ("past the window's top edge", beyond with { Min = beyond.Min with { Y = window.Max.Y } }, at => at.Y - window.Max.Y, 0),
            ("into the counter's trim", beyond with { Max = beyond.Max with { Y = trim } }, at => trim - at.Y, Slack),
        ];
        foreach (var (where, band, depth, slack) in outside)
        {
            var deepest = drawing.PixelsIn(band).Select(depth).DefaultIfEmpty(0).Max() / Space.Pixel;
            if (deepest > slack) yield return $"reaches {MathF.Ceiling(deepest):0} pixels {where}";
        }
    }

    /// <summary>The pictures of one thing on screen, and what they cover.</summary>
    sealed class Drawing(string name, List<Shown> pictures, Func<Vector2, bool>? shows = null)
    {
        public string Name => name;

        /// <summary>Around what the pictures draw, leaving their empty margins out.</summary>
        public Area? Box { get; } = pictures.Select(DrawnBox).Where(box => !box.IsEmpty)
            .Aggregate((Area?)null, (all, box) => all is { } so ? new(Vector2.Min(so.Min, box.Min), Vector2.Max(so.Max, box.Max)) : box);

        /// <summary>The centres of the screen's pixels, also beyond the window, that it paints within an area.</summary>
        public IEnumerable<Vector2> PixelsIn(Area area)
        {
            if (Box?.Intersect(area) is not { IsEmpty: false } part) yield break;
            for (var y = Snap(part.Min.Y); y < part.Max.Y; y += Space.Pixel)
                for (var x = Snap(part.Min.X); x < part.Max.X; x += Space.Pixel)
                    if (Covers(new(x, y))) yield return new(x, y);
        }

        public bool Covers(Vector2 point) => (shows?.Invoke(point) ?? true) && pictures.Exists(shown =>
        {
            if (!Matrix3x2.Invert(shown.Matrix, out var inverse)) return false;
            var image = (Image)shown.Graphic;
            var (local, box) = (Vector2.Transform(point, inverse), image.Bounds);
            if (!box.Contains(local)) return false;
            // Shares run down from the top; the box runs up.
            return image.Sprite!.Covers(new Vector2(local.X - box.Min.X, box.Max.Y - local.Y) / box.Size, Solid);
        });

        static float Snap(float at) => MathF.Floor(at / Space.Pixel) * Space.Pixel + Space.Pixel / 2;

        static Area DrawnBox(Shown shown)
        {
            var image = (Image)shown.Graphic;
            var (box, drawn) = (image.Bounds, image.Sprite!.Drawn);
            var size = box.Size;
            return new Area(new(box.Min.X + drawn.Min.X * size.X, box.Max.Y - drawn.Max.Y * size.Y),
                new(box.Min.X + drawn.Max.X * size.X, box.Max.Y - drawn.Min.Y * size.Y)).Transform(shown.Matrix);
        }
    }

    /// <summary>
    /// A station, its stand or the lock over its place, on the counter; a mat or a rack that only lies there has nothing to
    /// do and no lock.
    /// </summary>
    static bool IsStation(Node node) => node.Parent?.Name == "Stations"
        && (node.Name == "Locked Place" || node.Subtree().Exists(part => part.Components.Any(component => component is not Graphic)));

    /// <summary>The station, the customer or the stand that a drawn node belongs to, if it is watched.</summary>
    static Node? Watched(Node node, Func<Node, bool> isWatched)
    {
        for (var at = node; at is not null; at = at.Parent)
        {
            // Timers, flying dishes and the hint hand are drawn over the kitchen, and only for a while.
            if (IsOverKitchen(at)) return null;
            if (isWatched(at)) return at;
        }
        return null;
    }

    static string NameOf(Node thing)
    {
        if (thing.Name != "Locked Place") return thing.Name;
        var station = thing.Parent!.Children.FirstOrDefault(other => other != thing && other.Name != "Locked Place"
            && Vector2.Distance(other.Position, thing.Position) < 1);
        return $"The lock of {station?.Name ?? "a station"}";
    }

    static bool IsIn(Node node, Node root, bool onlyInKitchen)
    {
        for (var at = node; at is not null; at = at.Parent)
        {
            if (at == root) return true;
            if (onlyInKitchen && IsOverKitchen(at)) return false;
        }
        return false;
    }

    static bool IsOverKitchen(Node node) => node.Layer is not null && node.Name != "Order Box";

    [GeneratedRegex(@" on \d+x\d+ pixels$| \d+ pixels")]
    private static partial Regex HowFar();
}

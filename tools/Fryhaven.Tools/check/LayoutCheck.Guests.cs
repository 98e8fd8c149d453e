namespace Fryhaven.Tools;

// What shows over the counter now and then: the stations' timers and the combo banner. Each is measured at rest against the
// seated guests as they look at their largest, whatever the level: the bubble stretched for three orders and the badge of
// a dishes or likes level worn.
public static partial class LayoutCheck
{
    const int MostOrders = 3;

    /// <summary>
    /// Each timer of a station on the counter, as it shows at rest, against the guests above the counter, the badges they
    /// wear, their bubbles with the patience bars, and the window's edges.
    /// </summary>
    static IEnumerable<string> TimerFaults(Headless game, IReadOnlyList<CustomerStayPosition> seated)
    {
        var timers = game.Find("Stations").GetAllInChildren<RingTimer>().Where(timer => timer.Node.Parent!.ActiveInTree).ToList();
        List<string> faults = [];
        using (var undo = new Undo())
        {
            foreach (var timer in timers) ShowAtRest(timer, undo);
            foreach (var place in seated) AtLargest(place.customerHoldingSpace!, undo);
            var screen = Seen(game);
            var guests = seated.SelectMany(place => PartsOf(place, screen, game)).ToList();
            foreach (var timer in timers)
            {
                var name = $"{StationOf(timer.Node).Name}'s timer";
                var drawing = new Drawing(name, [.. screen.Where(shown => IsIn(shown.Graphic.Node, timer.Node, false))]);
                if (drawing.Box is null) continue;
                foreach (var part in guests)
                    if (Shared(drawing, part) is { } size) faults.Add($"{name} is on {part.Name} on {size.X:0}x{size.Y:0} pixels");
                faults.AddRange(NearEdges(drawing).Select(fault => $"{name} {fault}"));
            }
        }
        return faults;
    }

    /// <summary>Each guest's combo banner, where it shows at its largest, against every seated guest's bubble and patience bar.</summary>
    static IEnumerable<string> BannerFaults(Headless game, IReadOnlyList<CustomerStayPosition> seated)
    {
        List<string> faults = [];
        foreach (var shower in seated)
        {
            using var undo = new Undo();
            foreach (var place in seated) AtLargest(place.customerHoldingSpace!, undo);
            var payment = shower.customerHoldingSpace!.payment;
            ShowBanner(payment, undo);
            var screen = Seen(game);
            var name = $"the combo banner of {GuestAt(shower)}";
            var banner = new Drawing(name, [.. screen.Where(shown => IsIn(shown.Graphic.Node, payment.comboImage.Node, false))]);
            if (banner.Box is null) continue;
            foreach (var place in seated)
            {
                var bubble = new Drawing($"the bubble of {GuestAt(place)}",
                    [.. screen.Where(shown => IsIn(shown.Graphic.Node, place.customerHoldingSpace!.bubble.Node, false))]);
                if (Shared(banner, bubble) is { } size) faults.Add($"{name} is on {bubble.Name} on {size.X:0}x{size.Y:0} pixels");
            }
        }
        return faults;
    }

    /// <summary>The size of what two drawings paint in common, if a player would notice it.</summary>
    static Vector2? Shared(Drawing one, Drawing other)
    {
        if (one.Box is not { } box || other.Box is null) return null;
        var shared = other.PixelsIn(box).Where(one.Covers).ToList();
        if (shared.Count == 0) return null;
        var size = (new Vector2(shared.Max(at => at.X), shared.Max(at => at.Y))
            - new Vector2(shared.Min(at => at.X), shared.Min(at => at.Y))) / Space.Pixel + Vector2.One;
        return MathF.Min(size.X, size.Y) > Slack ? size : null;
    }

    /// <summary>A timer keeps a little way in from the window's edges, where it would read as cut off.</summary>
    static IEnumerable<string> NearEdges(Drawing drawing)
    {
        if (drawing.Box is not { } box) yield break;
        var window = Area.Canvas;
        (string Edge, float Gap)[] edges =
        [
            ("left", box.Min.X - window.Min.X), ("right", window.Max.X - box.Max.X),
            ("top", window.Max.Y - box.Max.Y), ("bottom", box.Min.Y - window.Min.Y),
        ];
        foreach (var (edge, gap) in edges.Select(edge => (edge.Edge, edge.Gap / Space.Pixel)))
        {
            if (gap >= Slack) continue;
            yield return gap < 0 ? $"reaches {MathF.Ceiling(-gap):0} pixels past the window's {edge} edge"
                : $"comes within {MathF.Floor(gap):0} pixels of the window's {edge} edge";
        }
    }

    /// <summary>
    /// A guest in three parts: the figure where it shows above the counter, the badge, and the bubble with the patience bar.
    /// </summary>
    static IEnumerable<Drawing> PartsOf(CustomerStayPosition place, List<Shown> screen, Headless game)
    {
        var guest = place.customerHoldingSpace!;
        var (bubble, payment) = (guest.bubble.Node, guest.payment.Node);
        var counter = new Drawing("the counter", [.. screen.Where(shown => shown.Graphic.Node.Parent == game.Find("Stations").Parent
            && shown.Graphic is Image { Sprite.Name: var picture } && picture.EndsWith("/counter", StringComparison.Ordinal))]);
        var figure = screen.Where(shown => IsIn(shown.Graphic.Node, guest.Node, false)
            && !IsIn(shown.Graphic.Node, bubble, false) && !IsIn(shown.Graphic.Node, payment, false)).ToList();
        yield return new Drawing(GuestAt(place), figure, point => !counter.Covers(point));
        List<Shown> Of(Node part) => [.. screen.Where(shown => IsIn(shown.Graphic.Node, part, false))];
        yield return new Drawing($"the badge of {GuestAt(place)}", Of(guest.payment.icon.Node));
        yield return new Drawing($"the bubble of {GuestAt(place)}", Of(bubble));
    }

    static string GuestAt(CustomerStayPosition place) => $"the guest at {place.Node.Name.ToLowerInvariant()}";

    static List<Shown> Seen(Headless game) =>
        game.OnScreen().Where(shown => shown.IsSeen && shown.Graphic is Image { Sprite: not null }).ToList();

    static Node StationOf(Node node) => node.Parent is not { } parent || parent.Name == "Stations" ? node : StationOf(parent);

    /// <summary>The timer at rest, its ring full, as though the station were at work.</summary>
    static void ShowAtRest(RingTimer timer, Undo undo)
    {
        var (node, ring) = (timer.Node, timer.parts[1]);
        var (active, scale, fill) = (node.Active, node.Scale, ring.Fill);
        undo.Add(() => (node.Active, node.Scale, ring.Fill) = (active, scale, fill));
        (node.Active, node.Scale, ring.Fill) = (true, Vector2.One, 1);
    }

    /// <summary>The guest's bubble at rest, stretched for the most orders, and the badge worn where it waits.</summary>
    static void AtLargest(Customer guest, Undo undo)
    {
        var (bubble, icon, payment) = (guest.bubble, guest.payment.icon, guest.payment);
        var (rows, scale) = (bubble.Rows, bubble.Node.Scale);
        var (active, at, size, picture) = (icon.Node.Active, icon.Node.Position, icon.Node.Scale, icon.Sprite);
        undo.Add(() =>
        {
            (bubble.Node.Scale, icon.Node.Active, icon.Node.Position, icon.Node.Scale, icon.Sprite) = (scale, active, at, size, picture);
            bubble.SizeFor(rows);
        });
        bubble.SizeFor(MostOrders);
        bubble.Node.Scale = Vector2.One;
        (icon.Node.Active, icon.Node.Position, icon.Node.Scale) = (true, payment.targetStartPos, Vector2.One);
        icon.Sprite = payment.imagesOfTarget[^1];
    }

    /// <summary>The banner of the longest chain, at the largest frame of its pop.</summary>
    static void ShowBanner(PaymentShow payment, Undo undo)
    {
        var banner = payment.comboImage.Node;
        var (active, scale, picture, text) = (banner.Active, banner.Scale, payment.comboImage.Sprite, payment.comboText.Text);
        undo.Add(() =>
        {
            banner.KillTweens();
            (banner.Active, banner.Scale, payment.comboImage.Sprite, payment.comboText.Text) = (active, scale, picture, text);
        });
        payment.ShowCombo(payment.comboSprites.Length + 2);
        banner.KillTweens();
        banner.Scale = Vector2.One * PaymentShow.BannerPeak;
    }

    /// <summary>Puts back, last first, what a measurement changed.</summary>
    sealed class Undo : IDisposable
    {
        readonly Stack<Action> steps = [];

        public void Add(Action step) => steps.Push(step);

        public void Dispose()
        {
            while (steps.TryPop(out var step)) step();
        }
    }
}

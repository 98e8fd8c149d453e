/*
 * Turns a poster into the node tree of an ad, and also draws the pavement sign and the request
 * list for developers. FullScreen works with an AdCard: it builds the controls, hands them to the
 * card's fields, and leaves the countdown and closing to the card. Placed picks Strip or Box by
 * the shape of its place, and both build on Illustration and CallToAction. No view is remembered
 * here, so whoever asked for a placed ad must keep the returned node to remove it.
 */
namespace Fryhaven.Game.Platform;

/// <summary>Lays a poster out in each of the ad formats.</summary>
internal static class AdLayouts
{
    static readonly AdStyle HouseStyle = new(Palette.Cream, Palette.Green, Palette.White);

    /// <summary>
    /// The caller sets the card's earned and closed first. The screen stays hidden while it is
    /// built, and the card is added only after its button, countdown, bar and label are assigned,
    /// because its OnWake uses them.
    /// </summary>
    public static void FullScreen(Node parent, Poster poster, AdCard card)
    {
        var screen = parent.Group("Ad Card", default, Space.Size).OnLayer(Layers.Ads + 1).Hidden();
        screen.Add(new Block { Tint = poster.Backdrop, TakesTaps = true });
        screen.Rays((-820, -60), 4200, Palette.White.WithAlpha(0.45f));
        screen.Glow((-820, -60), 2000, Palette.Cream);
        screen.Stretch("ads/bunting", (0, 930), (3840, 300));
        screen.Stretch("ads/tablecloth", (0, -870), (3840, 420));
        screen.Picture(poster.Picture, (-840, -120), 1600);
        screen.Sparkles((-820, 0), (1600, 1200));

        var panel = screen.Stretch("ui/frame", (900, -90), (1560, 1400)).Node;
        panel.Ribbon(poster.Headline, (0, 680), 1480, poster.Hue);
        panel.Picture("menu/logo", (0, 270), 860);
        panel.Text(poster.Line, (0, -130), 80, 1120, lines: 2);
        // The button and the countdown share one spot, since the card shows one at a time: without
        // a reward the button at once, with one the countdown first.
        card.doneButton = panel.Button(card.earned is null ? "Continue" : "Collect", Hue.Green, (0, -450), card.Close, 800)
            .Named("Ad Done Button").Node;
        card.countdown = panel.Group("Countdown", (0, -450));
        card.progress = card.countdown.Bar(default, (1100, 150), Hue.Gold);
        card.secondsText = card.countdown.Title("", (0, 2), 72, 1000);

        screen.Plaque((-1660, -940), (380, 150)).Node.Text("Ad", default, 66);
        // This runs the same Close as the big button, so leaving a rewarded ad before its
        // countdown ends earns nothing.
        screen.CloseButton((1760, 920), card.Close).Named("Close Ad Button");
        screen.Add(card);
        screen.Active = true;
    }

    /// <summary>A banner or a native overlay: a strip if its place is much wider than high, else a box.</summary>
    public static Node Placed(Node parent, Poster poster, Area pixels, AdStyle? style, Action? onClick)
    {
        style ??= HouseStyle;
        var size = pixels.Size * Space.Pixel;
        var view = parent.Group("Placed Ad", Space.FromPixel(pixels.Centre.X, pixels.Centre.Y), size);
        view.Add(new Block { Tint = Palette.Ink, TakesTaps = true });
        // Twelve units less in each direction leaves an ink border of 6 on every side.
        var paper = size - new Vector2(12);
        view.Group("Paper", default, paper).Add(new Block { Tint = style.Background });
        // A size of 1000 by 390 becomes a strip; 1000 by 400 is exactly 2.5 times as wide as high
        // and becomes a box.
        if (size.X > 2.5f * size.Y) Strip(view, poster, paper, style);
        else Box(view, poster, paper, style);
        // The button sits on the whole view, so a click anywhere on the ad counts; the call to
        // action is only drawn.
        view.Add(new Button { Clicked = onClick });
        return view;
    }

    /// <summary>A board with a poster on it, to stand in a scene.</summary>
    public static Node PavementSign(Node parent, Xy at)
    {
        var sign = parent.Picture("ads/sign", at).Named("Pavement Sign").Node;
        var poster = sign.Group("Poster", (0, 48), (318, 384));
        poster.Picture(Poster.All[0].Picture, (0, 62), 290);
        poster.Title(Poster.All[0].Headline, (0, -118), 48, 310, lines: 2);
        poster.Add(new HideAdinMo { hasParent = true });
        return sign;
    }

    /// <summary>For developers only, so it is not translated.</summary>
    public static void Inspector(Node parent, IReadOnlyDictionary<string, int> requests)
    {
        // Declared before it is assigned because the closing action passed to Dialog refers to it.
        Node panel = null!;
        const float Row = 105;
        // Up to three rows fit the minimum of 900; four need 4 * 105 + 520 = 940.
        var height = Math.Max(900, requests.Count * Row + 520);
        panel = parent.Dialog("Ad Inspector", "", (2400, height), () => panel.Close(Pop.Away, panel.Parent!.Destroy), Hue.Violet);
        panel.Heading().Text = "Ad Inspector";
        // Top-aligned with the ad test panel it opens over, so its ribbon covers that panel's ribbon.
        panel.Y += (1800 - height) / 2;
        // The first row lies 270 below the top edge: at a height of 940 that is y = 200, and the
        // next is 95.
        var top = height / 2 - 270;
        if (requests.Count == 0) panel.Note("", (0, 0), 60, 1800).Text = "No ad requests yet";
        foreach (var (row, (unitId, count)) in requests.Index())
        {
            panel.Text("", (-1020, top - row * Row), 60, 1400).Left().Text = unitId;
            panel.Note("", (1020, top - row * Row), 60, 600).Right().Text = $"requests: {count}";
        }

        panel.Open(Pop.Dialog);
    }

    /// <summary>
    /// Picture, headline and button from left to right. On paper of 1000 by 200 the picture spans
    /// -500 to -260, the headline -245 to 265 and the button 280 to 480.
    /// </summary>
    static void Strip(Node view, Poster poster, Vector2 size, AdStyle style)
    {
        const float ActionWidth = 200;
        var side = size.Y * 1.2f;
        Illustration(view, poster, ((side - size.X) / 2, 0), new(side, size.Y));
        view.Text(poster.Headline, ((side - ActionWidth - 20) / 2, 0), size.Y * 0.34f, size.X - side - ActionWidth - 50,
            lines: 2);
        CallToAction(view, style, ((size.X - ActionWidth) / 2 - 20, 0), (ActionWidth, MathF.Min(120, size.Y - 40)));
    }

    /// <summary>
    /// The lowest 240 units hold the words and the picture gets the rest, so the paper must be
    /// higher than that. At 800 by 700 the picture is 460 high, with the headline at y = -165 and
    /// the button at -275.
    /// </summary>
    static void Box(Node view, Poster poster, Vector2 size, AdStyle style)
    {
        const float WordsHeight = 240;
        Illustration(view, poster, (0, WordsHeight / 2), size with { Y = size.Y - WordsHeight });
        view.Text(poster.Headline, (0, 185 - size.Y / 2), 66, size.X - 40);
        CallToAction(view, style, (0, 75 - size.Y / 2), (size.X - 60, 105));
    }

    /// <summary>
    /// The rays are sized by the window's diagonal to reach its corners, so the window has to clip
    /// what spills over its sides.
    /// </summary>
    static void Illustration(Node view, Poster poster, Xy at, Vector2 size)
    {
        var window = view.Group("Illustration", at, size);
        window.Add(new Block { Tint = poster.Backdrop });
        window.ClipsChildren = true;
        window.Rays(default, size.Length(), Palette.White.WithAlpha(0.5f));
        window.Picture(poster.Picture).Node.Size = size * 0.92f;
    }

    static void CallToAction(Node view, AdStyle style, Xy at, Xy size)
    {
        var action = view.Group("Call To Action", at, size);
        action.Add(new Block { Tint = style.Action, CornerRadius = 30 });
        action.Text("Visit", default, 48).Colored(style.ActionText);
    }
}

/*
 * Builds the golden pass's views and wires them to a TicketManager. AddTo makes the map version: a
 * dock button, hidden until the manager starts, and a panel with a header and a scrolling track.
 * AddCounterTo makes the level version, a ticket counter plus notes on the dialogs that can end a
 * level. The two versions fill different fields of the same class, and intable tells them apart.
 */
namespace Fryhaven.Game.Live;

/// <summary>Lays out the golden pass: its panel on a map, and its ticket counter in a level.</summary>
internal static class PassScreen
{
    /// <summary>
    /// Both lanes are set off from the track's centre line by RowY: the golden one lies at -195 +
    /// 335 = 140, the free one at -195 - 335 = -530.
    /// </summary>
    const float TierWidth = 540, RowY = 335, TrackY = -195;

    /// <summary>An odd number of tiers, so that centring one leaves no card cut by an edge.</summary>
    const float TrackWidth = 5 * TierWidth;

    public static TicketManager AddTo(MapBuilder map)
    {
        var ui = map.Screen;
        var pass = ui.Node.Add<TicketManager>();
        pass.ticketBtn =
            MapBuilder.DockButton(map.LeftDock, "Golden Pass Button", "icons/ticket", "Pass", pass.PopUpTicketsDialogue)
            .Node.Hidden();
        pass.noficationIcon = pass.ticketBtn.Alert();
        map.LessonTarget(15, pass.ticketBtn);

        var panel = pass.ticketPanelInMap = ui.RewardDialog("Golden Pass", "Golden Pass", (3400, 1880), Hue.Gold);
        AddHeader(pass, panel);
        AddTrack(pass, panel);
        return pass;
    }

    /// <summary>
    /// The counter stays hidden until ShowCounter activates its parent. The panel fields are left
    /// unset here, so the map methods must not be called on this manager.
    /// </summary>
    public static void AddCounterTo(UiMAnager ui)
    {
        var count = ui.gamePlayUI.Pill("icons/ticket", (975, 969), 360).Named("Tickets");
        count.Node.Parent!.Hidden();
        ui.Node.Add(new TicketManager
        {
            intable = true,
            totalTicketNo = count,
            ticketDesParticles = count.Icon().Node.Burst("icons/ticket"),
            eventWarningDialogues =
                [.. ui.warningDialogue.Append(ui.secondChanceDialogue).Append(ui.exitDialogue).Select(LossNote)],
        });
    }

    /// <summary>
    /// Sets the note across the dialog's left edge: on a dialog 2000 wide its centre is at -1060
    /// and it covers -1210 to -910. The label is returned, not the note, and TurnOnWarningDialogues
    /// shows the note as the label's parent, so the label must stay its direct child.
    /// </summary>
    static Label LossNote(Node dialog)
    {
        var note = dialog.Plaque((-60 - dialog.Size.X / 2, -60), (300, 380), Hue.Violet).Named("Ticket Loss").Hidden().Node;
        note.Picture("icons/ticket", (0, 70), 220);
        return note.Title("", (0, -85), 100, 260);
    }

    static void AddHeader(TicketManager pass, Node panel)
    {
        var header = panel.Stretch("live/pass-banner", (0, 590), (3200, 330)).Node;
        pass.noOfTickets = header.Pill("icons/ticket", (-1270, 0), 440);
        header.Title("Serve dishes with a ticket to earn rewards!", (-120, 85), 62, 1650);
        pass.barFilling = header.Bar((-170, -50), (1400, 120), Hue.Gold);
        pass.counterText = header.Title("", (-170, -48), 68, 700);
        pass.nextTicketNumber = header.Picture("ui/round-green", (560, -50), 170).Node.Title("", (0, 8), 78, 140);

        // The buy button and the Active sign share one place; UpdateTheStatusOfGifts shows the one
        // that fits IsGolden.
        pass.goldenActivateBtn = header.BuyButton(GameConstants.goldenTicket_event, pass, (1170, -5), 660, 204, "icons/crown").Node;
        var sign = pass.goldenActiveSign = header.Plaque((1170, 0), (660, 190), Hue.Gold).Node;
        sign.Picture("icons/crown", (-215, 8), 140);
        sign.Text("Active", (70, 6), 78, 400);
    }

    static void AddTrack(TicketManager pass, Node panel)
    {
        // The lanes belong to the panel and not to the track, so they stay still while the cards
        // scroll over them.
        var golden = Lane(panel, RowY, Hue.Gold, "live/pass-golden", "Golden");
        pass.goldenLockImage = golden.Picture("icons/lock", (130, -10), 130).Node;
        Lane(panel, -RowY, Hue.Blue, "live/pass-free", "Free");

        var count = PassTiers.All.Count;
        // One slot more than there are tiers, 26 * 540 = 14040 for 25 tiers; the last slot holds
        // the snowman.
        var track = panel.List("Pass Track", (230, TrackY), (TrackWidth, 1180), TierWidth * (count + 1), horizontal: true);
        pass.scrollRect = track.Parent!.Get<ScrollView>();
        // Also a child of the panel, so scrolling does not carry it along; PopUpDialogue moves it
        // to the tapped card.
        var bubble = panel.Speech(default, (820, 290)).Hidden().Node;
        var info = panel.Add(new PopUpGoldenLock
        {
            popup = bubble,
            textPopup = bubble.Text("Activate the Golden Pass to unlock this reward", (0, 8), 56, 740, 3).Node,
            itemsPopup = bubble.Group("Items"),
        });

        float X(int tier) => Place.Row(tier - 1, count + 1, TierWidth);
        var bars = track.Group("Bars");
        foreach (var (index, (free, gold)) in PassTiers.All.Index())
        {
            // The first stretch is half a tier long, as there is no medal before it to start from.
            var (tier, length) = (index + 1, index == 0 ? 270 : TierWidth);
            var holder = track.Group($"Tier {tier}", (X(tier), 0));
            pass.goldenRewards.Add(Card(pass, holder, RewardAssigner.GoldenName, tier, gold, info));
            pass.freeRewards.Add(Card(pass, holder, RewardAssigner.FreeName, tier, [free], null));
            var medal = holder.Picture(null, default, 140).Named("Medal");
            medal.Node.Title($"{tier}", (0, 6), 64);
            // Each fill stops 30 short of the medal's centre, hidden within its radius of 70. For
            // a full tier it is 480 wide, from X - 510 to X - 30; for the first it is 210 wide,
            // from X - 240 to X - 30.
            var fill = bars.Bar((X(tier) - length / 2, 0), (length - 60, 66));
            pass.rewardbar.Add(medal.Node.Add(new RewardBar { noOfTicketsReq = tier, medal = medal, fill = fill }));
        }

        track.Picture("live/snowman", (X(count + 1), 0), 520).Rocking(3);
    }

    static Node Lane(Node panel, float y, Hue hue, Sprite picture, string caption)
    {
        // The caption group sits at -1360, left of the track, which covers -1120 to 1580.
        var lane = panel.Plaque((0, TrackY + y), (3200, 520), hue).Node.Group(caption, (-1360, 0));
        lane.Glow((0, 50), 520, Palette.White);
        lane.Picture(picture, (0, 60), 340).Rocking(3);
        lane.Title(caption, (0, -160), 76, 400);
        return lane;
    }

    /// <summary>
    /// A null info marks a free card: it goes in the lower row and gets neither a lock nor a tap
    /// action. The node's name becomes part of the stored claim key, so it must be one of the two
    /// RewardAssigner names.
    /// </summary>
    static RewardAssigner Card(TicketManager pass, Node holder, string name, int tier, Reward[] rewards, PopUpGoldenLock? info)
    {
        var node = holder.Group(name, (0, (info is null ? -RowY : RowY) + 55));
        var card = node.Add(new RewardAssigner { manager = pass, rewards = rewards, rewardsNo = tier });
        card.shine = node.Rays(default, 520, Palette.White).Node;
        // A single reward shows its own tile; several are drawn as one gift, whose contents the
        // bubble lists.
        var tile =
            rewards is [var only] ? node.RewardTile(only, default, 310) : node.Tile(Hue.Violet, default, 310).Named("Gift");
        if (rewards.Length > 1) tile.Node.Picture("live/gift", (0, 10), 270);
        card.checkMark = node.Picture("icons/tick", (125, 115), 170).Node;
        card.claimBtn = node.Button("Claim", Hue.Green, (0, -215), card.Claim, 400, 136).Named($"Claim {name}{tier}").Node;
        if (info is null) return card;

        card.lockIcon = node.Picture("icons/lock", (135, 125), 130).Named("LockImg").Node;
        tile.Tappable(() => info.PopUpDialogue(card));
        return card;
    }
}

namespace Fryhaven.Game.Kitchen;

/// <summary>
/// The tutorial overlay: dims the screen around one object, points at it and lets the mascot say one sentence.
/// The maps use this class as it is; restaurants derive from <see cref="RestaurantTutorial"/>.
/// </summary>
internal partial class Tutorial : Component
{
    const float SecondsUntilTimeOut = 8, BarLift = 450, OpeningMargin = 28, SmallestOpening = 230;
    const float ClearMargin = 40, RimRoom = 10, SmallestPanelScale = 0.05f, TopBarDepth = 330;

    /// <summary>The overlay of this scene; the main menu and the event restaurants have none.</summary>
    public static Tutorial? instance;

    /// <summary>What the steps can highlight, by fixed position. A position that the scene has no object for is null.</summary>
    public Node?[] objectsForTutorial = [];

    public Table? table;
    public Button? pauseButton;
    public Node? CupCakeTutorialDialogue, CandiesTutorialDialogue;

    public Node bgForTutorial = null!, hand = null!, dialogueBar = null!, okBtn = null!, continueHint = null!;
    public Label textOfCharecter = null!;

    /// <summary>Where the bar stands when the highlight is on the right, and on the left.</summary>
    public Vector2[] dialogueBarPositions = [];

    /// <summary>What the mascot and his bar each cover around the bar's position, at full size.</summary>
    public Area[] barReach = [];

    public bool isValueTutorial;

    /// <summary>The next step shows its sentence even where the dialogue bar is switched off.</summary>
    public bool isBoosterTutorial;

    /// <summary>Set while an order, rather than a station, asks for a step.</summary>
    protected bool tutorialCallFromCustomer;

    StepEnd ends;
    bool showsHand, isHeldBack;

    /// <summary>The objects of the steps that come after the one on show.</summary>
    int[] comingUp = [];

    /// <summary>The objects of every step of the lesson on show, which the player taps while it lasts.</summary>
    int[] lessonObjects = [];

    /// <summary>The highest level finished.</summary>
    public int currentLevel => Store.GetInt(GameConstants.levelNumber, 0);

    public bool IsShowing => bgForTutorial.ActiveInTree && !isHeldBack;

    /// <summary>The object of the step on show.</summary>
    public Node? PointedAt { get; private set; }

    /// <summary>What ends the step on show.</summary>
    public StepEnd Ends
    {
        get => ends;
        protected set => continueHint.Active = (ends = value) is StepEnd.TapAnywhere or StepEnd.TapButton;
    }

    /// <summary>Where a player who follows the lesson taps next; null while it wants no tap.</summary>
    public Vector2? WantedTap
    {
        get
        {
            var popUp = CupCakeTutorialDialogue is { ActiveInTree: true } ? CupCakeTutorialDialogue : CandiesTutorialDialogue;
            if (popUp is { ActiveInTree: true }) return popUp.Get<ITapHandler>().WantsTaps ? popUp.WorldPosition : null;
            if (!IsShowing || Ends == StepEnd.Wait) return null;
            return Ends == StepEnd.TapTarget ? bgForTutorial.WorldPosition : new Vector2(0, Area.Canvas.Min.Y + 10);
        }
    }

    bool CanTargetBeTapped =>
        PointedAt is { ActiveInTree: true } target
        && Stage.Current.Pointer.GraphicAt(bgForTutorial.WorldPosition)?.Node is { } hit
        && (hit.IsInside(target) || target.IsInside(hit));

    /// <summary>
    /// A step is on show that takes every tap away from this node: it waits for a tap on its highlight elsewhere, or for
    /// the game itself.
    /// </summary>
    public bool HoldsTapsAwayFrom(Node node) => IsShowing && Ends is StepEnd.TapTarget or StepEnd.Wait
        && !(PointedAt is { } target && (target.IsInside(node) || node.IsInside(target)));

    /// <summary>Whether asking a restaurant for this id now would show a step.</summary>
    public virtual bool HasStepToShow(string id) => false;

    /// <summary>Asks for a step the way an order does, which is what begins a lesson.</summary>
    public void SendFromCustomer(string id)
    {
        tutorialCallFromCustomer = true;
        sendIDForTutorial(id);
        tutorialCallFromCustomer = false;
    }

    /// <summary>Shows one sentence over one object, which takes taps from now on. It replaces the step on show.</summary>
    public void typeWordOnDialogueOfCharacter(string text, int positionOfBg) => Show(text, positionOfBg);

    /// <summary>
    /// Puts the bar across from the highlight and pops it up. Where the bar would leave the screen, or hide what a player
    /// needs in sight, it takes the next place with room. What it keeps clear, the most needed first: the highlight, its
    /// hand and the kitchen's top bar; what the lesson has the player tap; the cards and buttons of the dialog that holds
    /// it; the guests with their orders; where the orders of guests still to come show; the bin, where a wrong dish goes,
    /// unless the lesson points at it; and what the lessons after it point at. So the bar stands over the bin rather than
    /// over an order. After the guests come the shelves, stations, plates and holders that make what they wait for, so
    /// that the bar hides no ready shake from a guest who wants one.
    /// </summary>
    public void SetBarPostion() => PlaceBar(pop: true);

    /// <summary>Places the bar as <see cref="SetBarPostion"/> says: popping up, or moving there from where it stands.</summary>
    void PlaceBar(bool pop)
    {
        (ordersInSight, isPlacedAround) = (OpenOrders, true);
        var (at, scale) = BarPlacement.Choose([.. BarPlaces(bgForTutorial.Position)], barReach,
            [
                [.. KeptClear(), .. TopBar()], [.. LessonNeeds()], [.. DialogParts()],
                [.. Watched(Guests), .. Orders(taken: true)], [.. Ordered()], [.. Orders(taken: false)], [.. Bin()],
                [.. ComingUp()],
            ],
            [.. Bystanders()]);
        if (pop || !dialogueBar.ActiveInTree)
        {
            dialogueBar.Position = at;
            GrowBar(scale, 0.3f);
            return;
        }
        dialogueBar.KillTweens();
        dialogueBar.MoveLocalTo(at, 0.3f).Unscaled();
        dialogueBar.ScaleTo(scale, 0.3f).Unscaled();
    }

    /// <summary>The open orders of the guests at the counter, which the bar was last placed around.</summary>
    int ordersInSight;

    /// <summary>Whether the bar stands where <see cref="SetBarPostion"/> put it, rather than where a speech has it.</summary>
    bool isPlacedAround;

    int OpenOrders => table?.customerManager.customerOnTableList.Sum(guest => guest.orderId.Count(id => id != Customer.Served)) ?? 0;

    /// <summary>What the bar must leave in sight: the opening, a second lit place beside it, and the hand.</summary>
    IEnumerable<Area> KeptClear()
    {
        var spotlight = bgForTutorial.Get<Spotlight>();
        if (!spotlight.Opening.IsEmpty) yield return spotlight.Opening.Grow(ClearMargin);
        if (spotlight.Window is { ActiveInTree: true } lit) yield return lit.Box.Transform(lit.WorldMatrix).Grow(ClearMargin);
        if (showsHand && hand.ActiveInTree) yield return AreaOf(hand).Grow(ClearMargin);
    }

    /// <summary>
    /// The kitchen's top bar, which the player reads all through a lesson: the coins and gems, the goal, the clock, the pause
    /// button and the boosters in use beside them.
    /// </summary>
    IEnumerable<Area> TopBar()
    {
        if (table?.uiManager is not { } screen) yield break;
        foreach (var part in screen.gamePlayUI.Children.Concat(screen.uiHut.Children))
        {
            if (part.ActiveInTree && PicturesOf(part) is { IsEmpty: false } area && area.Centre.Y > Area.Canvas.Max.Y - TopBarDepth)
                yield return area.Grow(ClearMargin);
        }
    }

    /// <summary>The dialog around the highlighted object, if there is one.</summary>
    Node? TaughtDialog => PointedAt?.GetInParents<DialogState>()?.Node;

    /// <summary>
    /// The cards, buttons, texts and ribbon of the dialog around the highlighted object, where they stand once the dialog
    /// has popped up: it may still be growing, or about to open. Too small to measure, it counts as one whole.
    /// </summary>
    IEnumerable<Area> DialogParts()
    {
        if (TaughtDialog is not { } panel) yield break;
        if (panel.WorldScale.X < SmallestPanelScale)
        {
            if (panel.Size != default) yield return Area.Around(panel.WorldPosition, panel.Size);
            yield break;
        }

        foreach (var part in panel.Children)
        {
            if (!part.Active || PicturesOf(part, node => ShowsWithin(node, panel)) is not { IsEmpty: false } area) continue;
            var (min, max) = (panel.ToLocal(area.Min), panel.ToLocal(area.Max));
            yield return new(panel.WorldPosition + Vector2.Min(min, max), panel.WorldPosition + Vector2.Max(min, max));
        }
    }

    static bool ShowsWithin(Node node, Node panel) => node == panel || (node.Active && ShowsWithin(node.Parent!, panel));

    /// <summary>
    /// What the lesson's steps have the player tap while it lasts: each station, holder or bin as a whole, the highlighted
    /// one too.
    /// </summary>
    IEnumerable<Area> LessonNeeds() => Wholes(LessonNodes);

    IEnumerable<Node?> LessonNodes => lessonObjects.Select(position => objectsForTutorial.ElementAtOrDefault(position));

    /// <summary>
    /// What makes the orders of the guests at the counter: the shelves of their ingredients, the stoves that cook them, the
    /// machines that make them, the plates they go on and the holders where a made one waits.
    /// </summary>
    IEnumerable<Area> Ordered()
    {
        if (table is null) return [];
        var wanted = table.customerManager.customerOnTableList.SelectMany(guest => guest.orderId)
            .Where(id => id != Customer.Served).Distinct()
            .SelectMany(id => ProductsGame.instance.getIngridientsList(id, table.gpNumber) ?? []).ToHashSet();
        if (wanted.Count == 0) return [];
        var shelves = wanted.Select(name => table.itemManager.ShelfOf(name)?.Node);
        var stoves = table.stoveManager.stoves.Where(stove => wanted.Contains(stove.Kind.Takes)).Select(stove => stove.Node);
        var makers = table.makerManager.makers.Where(maker => wanted.Contains(maker.Makes)).Select(maker => maker.Node);
        var plates = table.plateManager.plates.Where(plate => wanted.Contains(plate.Kind.Name)).Select(plate => plate.Node);
        var held = table.readyToServeItemHolderManager.readyToServeHolder
            .Where(holder => holder.itemInHolder is ReadyToServeItems item && item.Names.Any(wanted.Contains)).Select(holder => holder.Node);
        return Wholes([.. shelves, .. stoves, .. makers, .. plates, .. held]);
    }

    /// <summary>The bin, where a wrong dish goes, unless the lesson points at it.</summary>
    IEnumerable<Area> Bin() => table?.dustbin?.Node is { } bin && !LessonNodes.Contains(bin) ? Wholes([bin]) : [];

    IEnumerable<Area> Wholes(IEnumerable<Node?> things) => things.OfType<Node>().Where(node => node.ActiveInTree)
        .Select(DrawingsOf).Where(area => !area.IsEmpty && area.Size.X < Space.Width / 2)
        .Select(area => area.Grow(ClearMargin / 2));

    /// <summary>
    /// Where the orders show, at rest, at the places at the counter that a guest has taken, on the way there too; or at the
    /// free places, where a guest may come while the step shows.
    /// </summary>
    IEnumerable<Area> Orders(bool taken)
    {
        if (table?.customerManager is not { customer: [var anyone, ..] } guests) yield break;
        foreach (var place in guests.customerStayPosition.Where(place => place.isOccupied == taken))
        {
            var guest = place.customerHoldingSpace ?? anyone;
            var standing = guest.Node.WorldMatrix;
            standing.Translation = place.Node.WorldPosition;
            var orders = Math.Max(1, place.customerHoldingSpace?.orderId.Count ?? 1);
            yield return guest.bubble.RestingBox(orders).Transform(standing).Grow(ClearMargin / 2);
        }
    }

    /// <summary>Around a thing's pictures, leaving out the steam and sparks that drift far from it.</summary>
    static Area DrawingsOf(Node node) =>
        PicturesOf(node, part => part.ActiveInTree && part.Components.All(component => component is not Particles));

    /// <summary>What the player taps next: the stations of the coming steps, without their steam and sparks.</summary>
    IEnumerable<Area> ComingUp() =>
        Watched(comingUp.Select(position => objectsForTutorial.ElementAtOrDefault(position)), DrawingsOf);

    // The guests at the counter, and the other objects that lessons point at, where they are on show.
    IEnumerable<Area> Bystanders() => Watched(objectsForTutorial.Concat(Guests));

    IEnumerable<Node?> Guests => table?.customerManager.customerOnTableList.Select(guest => guest.Node) ?? [];

    IEnumerable<Area> Watched(IEnumerable<Node?> nodes) => Watched(nodes, PicturesOf);

    IEnumerable<Area> Watched(IEnumerable<Node?> nodes, Func<Node, Area> measure) => nodes.OfType<Node>()
        .Where(node => node.ActiveInTree && PointedAt is { } target && !target.IsInside(node) && !node.IsInside(target))
        .Select(measure).Where(area => !area.IsEmpty && area.Size.X < Space.Width / 2);

    // The usual place first: across from the highlight, lifted when the highlight is low. Then the other height, and the
    // same two on the highlight's side. Higher up the bar hides the guests' orders, so it goes there only where the
    // counter has no room that the lesson leaves free.
    IEnumerable<Vector2> BarPlaces(Vector2 highlight)
    {
        var across = highlight.X > 0 ? 0 : 1;
        float[] lifts = highlight.Y < 0 ? [BarLift, 0, 2 * BarLift] : [0, BarLift, 2 * BarLift];
        foreach (var anchor in new[] { dialogueBarPositions[across], dialogueBarPositions[1 - across] })
        {
            foreach (var lift in lifts) yield return anchor + new Vector2(0, lift);
        }
    }

    public void offTutorial()
    {
        bgForTutorial.Active = dialogueBar.Active = false;
        PointedAt = null;
    }

    public void TurnOnObjectRaycast(int itemIndex)
    {
        if (objectsForTutorial[itemIndex]?.TryGet<Image>() is { } image) image.TakesTaps = true;
    }

    public void clickOnOnButton()
    {
        SoundManager.instance.buttonSound();
        offTutorial();
    }

    protected override void OnWake()
    {
        if (instance.IsAlive()) Node.Destroy();
        else instance = this;
    }

    protected override void OnFrame()
    {
        if (bgForTutorial.Active) FollowTarget();
        HoldBack(bgForTutorial.Active && Ends == StepEnd.TapTarget && !CanTargetBeTapped);
        // A guest who sits down, or is served, changes what the bar should leave in sight.
        if (IsShowing && isPlacedAround && dialogueBar.ActiveInTree && OpenOrders != ordersInSight) PlaceBar(pop: false);
    }

    protected override void OnDetach() => LetGo(ref instance);

    /// <summary>
    /// Shows a step if it is due. It counts as played even when the scene has no object for it. The bar leaves in sight
    /// the objects of the steps that come next.
    /// </summary>
    protected void Play(LessonStep step, int[]? next = null, int[]? lesson = null)
    {
        if (!step.IsDue) return;
        if (!step.Repeats) Store.SetInt(step.Flag, 1);
        isBoosterTutorial |= step.AlwaysSpeaks;
        step.Before?.Invoke();
        comingUp = next ?? [];
        lessonObjects = lesson ?? [];
        if (!Show(step.Text, step.At)) return;

        Ends = step.Ends;
        hand.Active = !step.HidesHand;
        if (step.TimesOut) Run(Offtutoials_ShortTime());
        step.After?.Invoke();
        OnFrame();
    }

    /// <summary>Makes the step a speech: no hand, and a larger bar at a place of its own.</summary>
    protected void HideHandAndCircle(Vector2 barAt)
    {
        hand.Parent!.Active = showsHand = isPlacedAround = false;
        dialogueBar.Position = barAt;
        GrowBar(1.25f, 0.7f);
    }

    bool Show(string text, int position)
    {
        SoundManager.instance.itemThrowSound();
        if (!Node.ActiveInTree || objectsForTutorial.ElementAtOrDefault(position) is not { } target) return false;

        TurnOnObjectRaycast(position);
        if (target.TryGet<Button>() is not null && target.TryGet<LessonButton>() is null) target.Add<LessonButton>();

        (PointedAt, Ends, showsHand) = (target, StepEnd.TapTarget, true);
        if (target.GetInParents<ScrollView>() is { } list) list.Offset = list.OffsetShowing(AreaOf(target));
        hand.KillTweens();
        (hand.Active, hand.Position, hand.Rotation, okBtn.Active) = (true, default, 0, false);
        bgForTutorial.Get<Button>().Enabled = false;
        bgForTutorial.Active = true;
        FollowTarget();

        dialogueBar.Active = Preferences.Instance.EnableTutorialTextBar || isBoosterTutorial;
        isBoosterTutorial = false;
        textOfCharecter.Phrase = text;
        SetBarPostion();
        return true;
    }

    // Dialogs pop and maps scroll under a step, so the opening keeps up with its object.
    void FollowTarget()
    {
        var spotlight = bgForTutorial.Get<Spotlight>();
        if (PointedAt is not { IsDestroyed: false } target) return;

        var covered = AreaOf(target);
        var size = Vector2.Max(covered.Grow(OpeningMargin).Size, new(SmallestOpening));
        bgForTutorial.WorldPosition = covered.Centre;
        spotlight.Opening = target.ActiveInTree ? OnScreen(Area.Around(covered.Centre, size)) : default;
        spotlight.Spared = target.ActiveInTree ? Readable(TaughtDialog) : default;

        // The hand reaches in from the lower right unless that is off the screen.
        var room = Space.Size / 2 - new Vector2(200);
        hand.Parent!.Active = showsHand && target.ActiveInTree;
        hand.Parent.Position = size.X > 2 * size.Y ? new(size.X * 0.3f, -20) : default; // keeps a button's caption readable
        hand.Parent.Scale = new(covered.Centre.X > room.X ? -1 : 1, covered.Centre.Y < -room.Y ? -1 : 1);
    }

    // An opening at the screen's edge moves in so that its whole rim shows; it shrinks only where the object itself
    // reaches the edge.
    static Area OnScreen(Area opening)
    {
        var screen = Area.Canvas.Grow(-RimRoom);
        var shift = Vector2.Max(screen.Min - opening.Min, Vector2.Zero) + Vector2.Min(screen.Max - opening.Max, Vector2.Zero);
        return new Area(opening.Min + shift, opening.Max + shift).Intersect(screen);
    }

    // A step that asks for a tap stays out of sight and out of the way while its object is missing or covered:
    // it would point at nothing, and lock the screen.
    void HoldBack(bool hold)
    {
        if (hold == isHeldBack) return;
        Node.IgnoresTaps = isHeldBack = hold;
        Node.Opacity = hold ? 0 : 1;
        if (!hold && Ends == StepEnd.TapTarget) SetBarPostion();
    }

    // The dialog being taught is dimmed only lightly, with its ribbon, so that what it offers and costs can be read.
    static Area Readable(Node? panel)
    {
        if (panel is not { Size: var size } || size == default) return default;
        var frame = panel.Box.Transform(panel.WorldMatrix);
        if (panel.Find("Ribbon") is not { ActiveInTree: true } ribbon) return frame;
        var heading = AreaOf(ribbon);
        return new(Vector2.Min(frame.Min, heading.Min), Vector2.Max(frame.Max, heading.Max));
    }

    // A bare place, such as a stove's, is as large as whatever stands on it.
    static Area AreaOf(Node target)
    {
        if (target.TryGet<Graphic>() is { } picture) return picture.Bounds.Transform(target.WorldMatrix);
        return target.Size == default && target.Children.Count > 0 ? AreaOf(target[0]) : target.Box.Transform(target.WorldMatrix);
    }

    static Area PicturesOf(Node node) => PicturesOf(node, part => part.ActiveInTree);

    static Area PicturesOf(Node node, Func<Node, bool> shows)
    {
        var pictures = node.Subtree().Where(shows).SelectMany(part => part.Components.OfType<Graphic>())
            .Select(picture => picture.Bounds.Transform(picture.Node.WorldMatrix)).ToList();
        return pictures.Count == 0 ? default
            : pictures.Aggregate((all, one) => new(Vector2.Min(all.Min, one.Min), Vector2.Max(all.Max, one.Max)));
    }

    // On real time, because a step can show over the pause dialog.
    void GrowBar(float scale, float seconds)
    {
        dialogueBar.KillTweens();
        dialogueBar.SetScale(0);
        dialogueBar.ScaleTo(scale, seconds).Unscaled();
    }

    Steps Offtutoials_ShortTime()
    {
        yield return Wait.RealSeconds(SecondsUntilTimeOut);
        offTutorial();
    }
}

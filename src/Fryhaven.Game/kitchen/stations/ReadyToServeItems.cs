namespace Fryhaven.Game.Kitchen;

/// <summary>What one machine-made item is. Its slots, if any, are the toppings it takes while it waits in a holder.</summary>
public sealed record ReadyKind : DishKind
{
    public required Func<GameEconomy, int> Price { get; init; }

    /// <summary>The item names it is made of, where that is not just its own.</summary>
    public string[]? Lists { get; init; }

    public bool CanBeThrownAway { get; init; }

    /// <summary>A tap on it closes the lesson step: always, or only once this stored flag is 1.</summary>
    public string? ClosesLessonStepAfter { get; init; }

    /// <summary>How long the auto-serve booster waits for a topping. An item that waits can still be served by a tap.</summary>
    public float AutoServeSeconds { get; init; }

    /// <summary>It is no dish until its first topping lands: it has no product, is not served and cannot be thrown away.</summary>
    public bool NeedsTopping { get; init; }
}

/// <summary>A drink, cake or the like. The one in the machine is the pattern; its copies wait in holders to be served.</summary>
public abstract class ReadyToServeItems(ReadyKind kind) : OrderServingScript(kind)
{
    public Maker maker = null!;

    /// <summary>Its look in the machine (the empty glass) and when it is made.</summary>
    public Looks upgradeImages = null!, upgradeTableImages = null!;

    public ReadyToServeItemHolder? readyToserveItemHolder;

    public ReadyKind Kind { get; } = kind;

    /// <summary>The item names it is made of before any topping.</summary>
    public string[] Names => Kind.Lists ?? [Kind.Name];

    public override bool CanBeServed => readyToserveItemHolder is not null && !IsInFlight && IsDish;

    public override bool CanBeThrownAway => Kind.CanBeThrownAway && IsDish;

    bool IsDish => !Kind.NeedsTopping || Filled.Count > 0;

    protected override int PlaceNumber => readyToserveItemHolder?.unlockNumber ?? 0;

    protected override Node Stand => readyToserveItemHolder?.Node ?? Node;

    protected override float AutoServeSeconds => Kind.AutoServeSeconds;

    public void upgradeItem() => Node.Get<Image>().Sprite = upgradeImages[Looks.LevelOf(Kind.UpgradeKey)];

    /// <summary>Turns an empty glass into the finished item.</summary>
    public void Finish()
    {
        var picture = Node.Get<Image>();
        picture.Sprite = upgradeTableImages[Looks.LevelOf(Kind.UpgradeKey)];
        picture.TakesTaps = Node.Active = true;
        orderNames = [.. Names];
        priceOfServingItem = Kind.Price(GameEconomy.instance);
        if (Kind.NeedsTopping) idOfProduct = "";
        else findId();
    }

    public override void OnPointerUp()
    {
        if (readyToserveItemHolder is null)
        {
            maker.OnPointerUp();
            return;
        }
        if (Kind.ClosesLessonStepAfter is not { } flag || Store.GetInt(flag, 0) == 1) table.CloseLessonStep();
        base.OnPointerUp();
    }

    public override void autoServePowerUpisActive()
    {
        base.autoServePowerUpisActive();
        isClickable = Kind.AutoServeSeconds > 0;
    }

    public override void onServingAction()
    {
        base.onServingAction();
        readyToserveItemHolder!.dofreeHolder();
        readyToserveItemHolder = null;
        maker.ItemGone(this);
    }

    /// <summary>Toppings go only onto an item that has come to rest.</summary>
    protected override bool IsOpen(Slot slot) => readyToserveItemHolder?.itemInHolder == this && base.IsOpen(slot);
}

/// <summary>What one kind of holder takes.</summary>
/// <param name="Takes">The item name of the ready item.</param>
/// <param name="UpgradeKey">The stored level that opens the holders of this kind.</param>
public sealed record HolderKind(string Takes, string UpgradeKey)
{
    /// <summary>Sent as an item starts its way here.</summary>
    public Cue[] OnArrival { get; init; } = [];
}

/// <summary>A place on the counter where one made item waits.</summary>
public abstract class ReadyToServeItemHolder(HolderKind kind) : Component, IPressHandler, IReleaseHandler
{
    public Table table = null!;
    public Looks looks = null!;
    public Node? lockImage;

    /// <summary>An arriving item passes the first point and rests at the second.</summary>
    public Node[] positionOfItem = [];

    public float reachingTime = 0.2f;
    public int unlockAtLevel, unlockNumber;
    public bool isLocked = true, isAutoServeOn;

    /// <summary>The item that rests here; null while one is still arriving.</summary>
    public ReadyToServeItems? itemInHolder;

    /// <summary>Cooked food that waits here instead, until a plate takes it.</summary>
    public Item? foodInHolder;

    bool isTaken;

    public HolderKind Kind { get; } = kind;

    public bool isFree => !isLocked && !isTaken;

    public void OnPointerDown() => HandManager.handManager?.TapOccur();

    public void OnPointerUp()
    {
        if (foodInHolder is { } food) LayOnPlate(food);
        else itemInHolder?.OnPointerUp();
    }

    public virtual void upgradeHolders()
    {
        var level = Looks.LevelOf(Kind.UpgradeKey);
        Node.Get<Image>().Sprite = looks[level];
        isLocked = level < unlockNumber || table.levelNumber < unlockAtLevel;
        Node.Active = !isLocked;
        lockImage?.Active = isLocked && table.levelNumber >= unlockAtLevel; // no locks for a dish that is still to come
    }

    public void placeItemOnPosition(ReadyToServeItems item)
    {
        Reserve(item);
        item.Node.Scale = item.Node.WorldScale;
        item.Node.SetParent(positionOfItem[1]);
        item.Node.ScaleTo(Vector2.One, reachingTime);
        item.Node.MoveTo(positionOfItem[0].WorldPosition, reachingTime)
            .Then(() => item.Node.MoveLocalTo(Vector2.Zero, reachingTime).Then(() => Rest(item)));
    }

    /// <summary>
    /// Takes cooked food off its stove, or a machine's piece, to wait here for a plate. It takes no taps, and no plate can
    /// have it, until it has arrived.
    /// </summary>
    public void TakeFood(Item food)
    {
        isTaken = true;
        food.Picture.TakesTaps = false;
        food.Node.SetParent(positionOfItem[1]);
        food.Node.MoveTo(positionOfItem[0].WorldPosition, reachingTime)
            .Then(() => food.Node.MoveLocalTo(Vector2.Zero, reachingTime).Then(() => RestFood(food)));
        table.SendCues(Kind.OnArrival, unlockNumber);
    }

    /// <summary>Takes a cup that was filled where it stands.</summary>
    public void HoldInPlace(ReadyToServeItems cup)
    {
        Reserve(cup);
        Rest(cup);
    }

    public void dofreeHolder()
    {
        isTaken = false;
        itemInHolder = null;
    }

    public void AutoServePowerUpIsActive()
    {
        isAutoServeOn = true;
        itemInHolder?.autoServePowerUpisActive();
    }

    public void serveItemInHolders()
    {
        table.CloseLessonStep();
        itemInHolder?.serveOrderAuto();
    }

    void LayOnPlate(Item food)
    {
        table.CloseLessonStep();
        if (table.plateManager.PlateFor(food.Kind.Name) is null)
        {
            Node.Bounce(Beats.Tap);
            return;
        }
        foodInHolder = null;
        food.restsIn = null;
        isTaken = false;
        table.plateManager.adAdOn(food);
    }

    void RestFood(Item food)
    {
        foodInHolder = food;
        food.restsIn = this;
        food.Picture.TakesTaps = true;
    }

    void Reserve(ReadyToServeItems item)
    {
        isTaken = true;
        item.readyToserveItemHolder = this;
        table.SendCues(Kind.OnArrival, unlockNumber);
    }

    void Rest(ReadyToServeItems item)
    {
        itemInHolder = item;
        if (isAutoServeOn) item.autoServePowerUpisActive();
        if (item.Slots.Count == 0) item.serveOrderAuto();
    }
}

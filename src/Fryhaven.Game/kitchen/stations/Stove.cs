namespace Fryhaven.Game.Kitchen;

/// <summary>What one kind of stove does.</summary>
public sealed record StoveKind
{
    /// <summary>The item name of the ingredient it cooks.</summary>
    public required string Takes { get; init; }

    /// <summary>Other ingredients that it cooks alike, as one range cooks each of the porridges.</summary>
    public string[] AlsoTakes { get; init; } = [];

    /// <summary>
    /// The item name of what must wait on the stove before it takes its ingredient, as milk waits for custard powder.
    /// It goes in with the ingredient unseen, and adds its price to the dish.
    /// </summary>
    public string? FirstStep { get; init; }

    public required Func<GameEconomy, float> CookSeconds { get; init; }

    public required Func<GameEconomy, float> BurnSeconds { get; init; }

    /// <summary>The stored level that opens the stoves of this kind and picks their look.</summary>
    public required string UpgradeKey { get; init; }

    /// <summary>Each upgrade level makes one cook fill one more plate.</summary>
    public bool UpgradeAddsPortions { get; init; }

    /// <summary>The cooking time under the instant-cook booster.</summary>
    public float InstantSeconds { get; init; }

    /// <summary>The kinder cooking and burning times, in seconds, of the first item of a lesson, where the restaurant has them.</summary>
    public (float Cook, float Burn)? LessonSeconds { get; init; }

    /// <summary>The share of the burn time after which the flame shows; null shows none, as a machine that only over-fills.</summary>
    public float? FlameAfter { get; init; } = 0.5f;

    /// <summary>The food drops in from above where the stove's picture gives a height; false puts it down in its place at once.</summary>
    public bool Drops { get; init; } = true;

    /// <summary>
    /// The food bounces as it settles before it starts to cook; false starts it at once, as a cup filled where it stands.
    /// </summary>
    public bool Settles { get; init; } = true;

    public Action<SoundManager> Sound { get; init; } = sounds => sounds.grillingSound(1);

    public bool ClosesLessonStep { get; init; }

    public Cue[] OnCooked { get; init; } = [];

    public bool Cooks(string itemName) => Takes == itemName || AlsoTakes.Contains(itemName);

    /// <summary>Sent when the first step of a two-step stove has been laid in.</summary>
    public Cue[] OnFirstStep { get; init; } = [];
}

/// <summary>Cooks one portion, and then burns it unless it is taken in time.</summary>
public abstract class Stove(StoveKind kind) : Component, IPressHandler, IReleaseHandler
{
    const float DropSeconds = 0.3f, SettleSeconds = 0.2f, BurnGraceSeconds = 0.1f, HeldSlack = 0.001f;
    static readonly Beat[] Settle = [new(1.1f, 0.1f), new(1, 0.1f)];

    public Table table = null!;
    public Looks looks = null!;
    public RingTimer timer = null!;
    public Node positionOfItem = null!;
    public Node? dropPos, lockOfStove, sizzle;

    /// <summary>A lid, shown while the food cooks.</summary>
    public Node? lid;

    public Looks? lidLooks;

    /// <summary>An oven's door: shut over the food, which it hides, from the drop until the food is cooked.</summary>
    public Image? door;

    /// <summary>The shut door at each of the stove's looks.</summary>
    public Looks? doorLooks;

    /// <summary>What waits for the ingredient of a two-step stove.</summary>
    public Item? firstStep;

    public Node Cookinganimantion = null!, Burninganimantion = null!, smoke = null!;
    public int unlockAtLevlel, unlockedNumber;
    public float scaleOfItem = 1;

    public CookingItem? itemOnStove;
    public bool isLocked = true, noBurnMode, isInstantCook;
    public float timeOfStoveForCook, timeOfStoveForBurn;

    bool _should_timeDecreased;

    public StoveKind Kind { get; } = kind;

    public bool isFree => !isLocked && itemOnStove is null;

    /// <summary>How many plates one cook fills.</summary>
    public int Portions => Kind.UpgradeAddsPortions ? Looks.LevelOf(Kind.UpgradeKey) + 1 : 1;

    public void OnPointerDown() => HandManager.handManager?.TapOccur();

    /// <summary>The whole stove counts as its food, so a hurried tap need not be exact.</summary>
    public void OnPointerUp() => itemOnStove?.OnPointerUp();

    public void upgradeItems()
    {
        var level = Looks.LevelOf(Kind.UpgradeKey);
        Node.Get<Image>().Sprite = looks[level];
        lid?.Get<Image>().Sprite = lidLooks![level];
        isLocked = level < unlockedNumber || table.levelNumber < unlockAtLevlel;
        Node.Active = !isLocked;
        lockOfStove?.Active = isLocked;
        _should_timeDecreased = table.isUnlockItemTutorial || (table.isFirstLevelTutorial && unlockedNumber == 0);
    }

    public virtual void getItem(CookingItem item)
    {
        if (Kind.ClosesLessonStep) table.CloseLessonStep();
        setTimes();
        Kind.Sound(SoundManager.instance);
        itemOnStove = item;
        item.occupiesStove = this;
        item.LeaveShelf();
        if (firstStep is not null) GoInWith(item);
        Run(CookAndBurn(item));
    }

    /// <summary>Lays the first step of a two-step stove in its place, to wait for the ingredient.</summary>
    public void HoldFirstStep(Item portion)
    {
        firstStep = portion;
        portion.Picture.Sprite = portion.itemUpgradeInPlate[portion.upgradeNumber];
        portion.Picture.TakesTaps = false;
        portion.Node.SetParent(positionOfItem);
        portion.Node.Position = Vector2.Zero;
        portion.Node.Bounce(Settle, scaleOfItem);
        table.SendCues(Kind.OnFirstStep, unlockedNumber);
    }

    public virtual void doFreeStoves()
    {
        StopRoutines();
        timer.Hide();
        disableSmoke();
        ShowCooking(false);
        door?.Node.Active = false;
        itemOnStove?.Node.KillTweens();
        itemOnStove = null;
    }

    protected virtual (float Cook, float Burn) Times() =>
        (isInstantCook ? Kind.InstantSeconds : Kind.CookSeconds(GameEconomy.instance), Kind.BurnSeconds(GameEconomy.instance));

    /// <summary>
    /// The food has just finished cooking, and the stove's lesson mark is still to be read; the burn countdown follows if the
    /// food is still here afterwards.
    /// </summary>
    protected virtual void FoodCooked(CookingItem food) { }

    protected virtual void foodBurnt() { }

    void setTimes()
    {
        (timeOfStoveForCook, timeOfStoveForBurn) = _should_timeDecreased && Kind.LessonSeconds is { } kinder ? kinder : Times();
        _should_timeDecreased = false;
    }

    Steps CookAndBurn(CookingItem food)
    {
        var from = Kind.Drops ? dropPos : null;
        food.Node.SetParent(positionOfItem);
        food.Node.WorldPosition = (from ?? positionOfItem).WorldPosition;
        if (from is not null)
        {
            food.Node.Scale = Vector2.Zero;
            food.Node.ScaleTo(scaleOfItem, 0.2f);
            food.Node.MoveLocalTo(Vector2.Zero, DropSeconds).Eased(Ease.InQuint);
            yield return Wait.Seconds(DropSeconds);
        }
        if (door is not null) ShutDoor(food); // once it has landed, so that the drop is seen
        if (Kind.Settles)
        {
            food.Node.Bounce(Settle, scaleOfItem);
            yield return Wait.Seconds(SettleSeconds);
        }
        else food.Node.Scale = new Vector2(scaleOfItem);

        ShowCooking(true);
        ShowCookingSmokeAnimation();
        timer.Count(timeOfStoveForCook);
        food.Brown(timeOfStoveForCook);
        yield return Wait.Seconds(timeOfStoveForCook);

        ShowCooking(false);
        timer.Hide();
        if (door is not null) OpenDoor(food);
        playTutorial(food);
        SoundManager.instance.itemCookSound(1);
        food.isCooked = true;
        food.Node.Bounce(Beats.Tap, scaleOfItem);
        FoodCooked(food);
        food.waitsUnburnt = TakeLessonMark() || noBurnMode;
        if (food.waitsUnburnt || itemOnStove != food) yield break;

        timer.CountToBurn(timeOfStoveForBurn);
        foreach (var wait in Burning(food, timeOfStoveForBurn * Kind.FlameAfter)) yield return wait;

        timer.Hide();
        disableSmoke();
        smoke.Active = true;
        food.Burn();
        if (table.sideTarget == GameEconomy.instance.burnStatusNumber) food.ComeBackToShelf(); // the shelf need not wait for the bin
        SoundManager.instance.itemBurntSound();
        if (!food.burntItemWithoutCallSecondChance) table.setSideTargetStatus(GameEconomy.instance.burnStatusNumber);
        foodBurnt();
    }

    /// <summary>
    /// Counts down the burn and the timer's settle after it, in one count, so that the flame, lit on the frame that its
    /// share of the burn is reached, does not round the rest up to a frame of its own. While a lesson takes the taps away
    /// from the food, the countdown and its ring stand still, as a player could not take the food off; food that the lesson
    /// means to burn goes on.
    /// </summary>
    IEnumerable<Wait> Burning(CookingItem food, float? flameAfter)
    {
        var (wasHeld, burnt, lit) = (false, 0f, flameAfter is null);
        var total = timeOfStoveForBurn + BurnGraceSeconds;
        while (true)
        {
            if (!lit && burnt >= flameAfter - HeldSlack)
            {
                lit = true;
                ShowBurningFlamAnimation();
            }
            if (total - burnt <= HeldSlack) yield break;
            yield return Wait.NextFrame;
            var held = !food.burnsThroughLessons && Tutorial.instance is { } lesson && lesson.HoldsTapsAwayFrom(Node);
            if (held != wasHeld)
            {
                if (held) timer.Pause();
                else timer.Resume(MathF.Max(0, timeOfStoveForBurn - burnt));
                wasHeld = held;
            }
            if (!held) burnt += Clock.Delta;
        }
    }

    /// <summary>A lesson marks a stove, by its name, so that the next thing it cooks waits for the player.</summary>
    bool TakeLessonMark()
    {
        var mark = Node.Name + GameConstants.playtutorial;
        if (Store.GetInt(mark, 0) != 1) return false;
        Store.SetInt(mark, 0);
        return true;
    }

    void playTutorial(CookingItem food) => table.SendCues(Kind.OnCooked, unlockedNumber, food.Kind.Name);

    void ShowCookingSmokeAnimation() => Cookinganimantion.Active = true;

    void ShowBurningFlamAnimation() => Burninganimantion.Active = true;

    void disableSmoke() => Cookinganimantion.Active = Burninganimantion.Active = smoke.Active = false;

    void ShowCooking(bool cooking)
    {
        lid?.Active = cooking;
        sizzle?.Active = cooking;
    }

    void GoInWith(CookingItem food)
    {
        food.firstStep = firstStep!.Kind;
        food.setPrice();
        firstStep.Node.Destroy();
        firstStep = null;
    }

    void ShutDoor(CookingItem food)
    {
        SoundManager.instance.ovenDoorCloseSound();
        door!.Sprite = doorLooks![Looks.LevelOf(Kind.UpgradeKey)];
        door.Node.Active = true;
        food.Node.Active = false;
    }

    void OpenDoor(CookingItem food)
    {
        SoundManager.instance.ovenDoorOpenSound();
        door!.Node.Active = false;
        food.Node.Active = true;
    }
}

namespace Fryhaven.Game.Kitchen;

/// <summary>What starts a machine's batch.</summary>
public enum MakerStart
{
    /// <summary>It starts with the level, and again whenever one of its items is served.</summary>
    Itself,
    Tap,

    /// <summary>A portion of the ingredient that it <see cref="MakerKind.Takes"/>.</summary>
    Ingredient,
}

/// <summary>What one kind of machine does.</summary>
public sealed record MakerKind
{
    /// <summary>The stored level that picks its look; a batch is one larger than this level, unless it is <see cref="Batch"/>.</summary>
    public required string UpgradeKey { get; init; }

    /// <summary>The items of every batch, where an upgrade opens more machines instead of making each one's batch larger.</summary>
    public int? Batch { get; init; }

    public required Func<GameEconomy, float> Seconds { get; init; }

    public MakerStart Start { get; init; }

    public string? Takes { get; init; }

    /// <summary>The making time under the instant-cook booster.</summary>
    public float InstantSeconds { get; init; }

    /// <summary>The glass starts to fill, and so is delivered, this much later than the timer.</summary>
    public float PourDelay { get; init; }

    /// <summary>Once the timer is full it settles for this long, and only then does the batch come out.</summary>
    public float SettleSeconds { get; init; }

    public Action<SoundManager>? StartSound { get; init; }

    /// <summary>Also played at the start, but not under the instant-cook booster, which leaves it no time.</summary>
    public Action<SoundManager>? WorkSound { get; init; }

    /// <summary>How often the work sound is played again while a batch is made; 0 plays it once.</summary>
    public float WorkSoundEvery { get; init; }

    public Action<SoundManager>? DoneSound { get; init; }

    /// <summary>What it makes for the plates waits in it, and keeps it busy, until a tap puts it on a plate.</summary>
    public bool KeepsUntilPlated { get; init; }

    /// <summary>
    /// A batch is a stock that it keeps, and each tap hands one item of it to a free holder; a tap on an empty stock makes
    /// the next batch.
    /// </summary>
    public bool KeepsStock { get; init; }

    /// <summary>Sent as a batch is done.</summary>
    public Cue[] OnMade { get; init; } = [];
}

/// <summary>A machine that makes a batch of items and hands them to holders or plates, or refills a cup of its own.</summary>
public abstract class Maker(MakerKind kind) : Component, IPressHandler, IReleaseHandler
{
    public Table table = null!;
    public Looks upgradeImage = null!;
    public RingTimer timer = null!;

    /// <summary>The pattern of what it makes for the holders.</summary>
    public ReadyToServeItems? readyToServeItem;

    /// <summary>The pattern of what it makes for the plates instead.</summary>
    public Item? plateItem;

    /// <summary>Set where the item is one cup that stays on this holder and is refilled.</summary>
    public ReadyToServeItemHolder? cupHolder;

    /// <summary>Fills up as the batch is made.</summary>
    public Image? filling;

    public Looks? fillingLooks;

    /// <summary>The stream, steam or glow of a machine at work.</summary>
    public Node? workingEffect;

    public Looks? workingLooks;

    /// <summary>Drawn over the machine at each of its looks, as the glass of a boiler.</summary>
    public Image? cover;

    public Looks? coverLooks;

    /// <summary>Shown while it is not at work, at each of its looks, as an open lid.</summary>
    public Image? resting;

    public Looks? restingLooks;

    /// <summary>What it makes, fading in over the batch while the working picture fades out.</summary>
    public Image? ripening;

    public Looks? ripeningLooks;

    public int unlockAtLevel;

    /// <summary>The upgrade level from which this machine exists, where there are several of a kind.</summary>
    public int unlockNumber;

    /// <summary>Shown in turn while a batch is made.</summary>
    public Sprite[] makingPictures = [];

    /// <summary>Its look with each number of items left in its stock, where it keeps one.</summary>
    public Sprite[] stockPictures = [];

    public bool isWorking, isLocked = true, instantMaking;
    public int copiesToMake = 1;

    /// <summary>What it made and keeps until it is plated.</summary>
    public Item? waitingItem;

    /// <summary>The items left in its stock.</summary>
    public int stock;

    public MakerKind Kind { get; } = kind;

    /// <summary>The item name of what it makes.</summary>
    public string Makes => readyToServeItem?.Kind.Name ?? plateItem!.Kind.Name;

    public bool IsIdle => !isWorking && !isLocked;

    public bool isClickable => Kind.Start == MakerStart.Tap;

    public void OnPointerDown()
    {
        if (isClickable || waitingItem is not null) HandManager.handManager?.HideHand();
    }

    public void OnPointerUp()
    {
        if (waitingItem is not null) PlateWaitingItem();
        else if (!isClickable || isLocked) return;
        else if (stock > 0) HandOutFromStock();
        else if (IsIdle)
        {
            table.CloseLessonStep();
            SoundManager.instance.itemTapSound(1);
            Node.Bounce(Beats.Tap);
            startMaker();
        }
    }

    public virtual void upgradeItem()
    {
        var level = Looks.LevelOf(Kind.UpgradeKey);
        Node.Get<Image>().Sprite = upgradeImage[level];
        filling?.Sprite = fillingLooks![level];
        if (workingLooks is not null) workingEffect!.Get<Image>().Sprite = workingLooks[level];
        cover?.Sprite = coverLooks![level];
        resting?.Sprite = restingLooks![level];
        ripening?.Sprite = ripeningLooks![level];
        copiesToMake = Kind.Batch ?? level + 1;
        readyToServeItem?.upgradeItem();
        plateItem?.upgradeItems();
        if (plateItem is not null) plateItem.Node.Active = false;
        isLocked = level < unlockNumber || table.levelNumber < unlockAtLevel;
        Node.Active = !isLocked;
        if (Kind.KeepsStock) SetStock(stock);
    }

    public virtual void startMaker()
    {
        if (!IsIdle) return;
        isWorking = true;
        Run(MakeBatch(instantMaking ? Kind.InstantSeconds : MakingSeconds()));
    }

    /// <summary>One of its items has reached a customer or the bin.</summary>
    public virtual void ItemGone(ReadyToServeItems item)
    {
        if (cupHolder is null) item.Node.Destroy();
        else
        {
            item.Node.Position = Vector2.Zero;
            item.Node.Scale = Vector2.One;
            item.upgradeItem();
        }
        if (Kind.Start == MakerStart.Itself) startMaker();
    }

    protected override void OnFirstFrame()
    {
        if (Kind.Start == MakerStart.Itself) startMaker();
    }

    protected virtual float MakingSeconds() => Kind.Seconds(GameEconomy.instance);

    Steps MakeBatch(float seconds)
    {
        if (!instantMaking && Kind.WorkSound is { } sound) Run(Repeat(sound, Kind.WorkSoundEvery, seconds));
        Kind.StartSound?.Invoke(SoundManager.instance);
        workingEffect?.Active = true;
        resting?.Node.Active = false;
        if (ripening is not null) Ripen(seconds);
        timer.Count(seconds);
        filling?.FillTo(1, seconds).Delay(Kind.PourDelay).Eased(Ease.Linear);
        var made = Kind.KeepsUntilPlated ? StartWaitingItem(seconds) : null;
        if (makingPictures.Length == 0) yield return Wait.Seconds(seconds + Kind.SettleSeconds);
        else if (seconds == 0) Node.Get<Image>().Sprite = makingPictures[^1]; // instant making steps through at once
        else
        {
            // Each picture on the batch's own clock, so that the steps' frames do not add up.
            for (var step = 0; step < makingPictures.Length; step++)
            {
                var picture = makingPictures[step];
                After(seconds * (step + 1) / makingPictures.Length, () => Node.Get<Image>().Sprite = picture);
            }
            yield return Wait.Seconds(seconds + Kind.SettleSeconds);
        }
        timer.Hide();
        if (Kind.PourDelay > 0) yield return Wait.Seconds(Kind.PourDelay);

        isWorking = made is not null;
        table.SendCues(Kind.OnMade, unlockNumber);
        Kind.DoneSound?.Invoke(SoundManager.instance);
        workingEffect?.Active = false;
        resting?.Node.Active = true;
        ripening?.Node.Active = false;
        if (filling is not null)
        {
            filling.KillTweens();
            filling.Fill = 0;
        }
        if (made is not null) waitingItem = made;
        else Deliver();
    }

    void Ripen(float seconds)
    {
        var working = workingEffect!.Get<Image>();
        working.KillTweens();
        working.Alpha = 1;
        working.FadeTo(0, seconds).Eased(Ease.Linear);
        ripening!.Node.Active = true;
        ripening.KillTweens();
        ripening.Alpha = 0;
        ripening.FadeTo(1, seconds).Eased(Ease.Linear);
    }

    /// <summary>Plays a sound at once and then every <paramref name="every"/> seconds while the batch is made.</summary>
    static Steps Repeat(Action<SoundManager> sound, float every, float seconds)
    {
        sound(SoundManager.instance);
        for (var played = every; every > 0 && played < seconds; played += every)
        {
            yield return Wait.Seconds(every);
            sound(SoundManager.instance);
        }
    }

    /// <summary>The item for the plates shows in the machine while it is made.</summary>
    Item StartWaitingItem(float seconds)
    {
        var made = plateItem!.Copy();
        made.Picture.TakesTaps = false; // a tap on it is a tap on the machine
        made.Picture.Alpha = 0;
        made.Picture.FadeTo(1, seconds).Eased(Ease.Linear);
        return made;
    }

    void PlateWaitingItem()
    {
        table.CloseLessonStep();
        if (!table.placeItemsInPlate(waitingItem!))
        {
            Node.Bounce(Beats.Tap);
            return;
        }
        waitingItem = null;
        isWorking = false;
        if (Kind.Start == MakerStart.Itself) startMaker();
    }

    /// <summary>Sets the number of items left, and shows it.</summary>
    public void SetStock(int left)
    {
        stock = left;
        if (stockPictures.Length > 0) Node.Get<Image>().Sprite = stockPictures[Math.Min(left, stockPictures.Length - 1)];
    }

    /// <summary>A tap that finds no free holder costs nothing.</summary>
    void HandOutFromStock()
    {
        SoundManager.instance.itemTapSound(1);
        Node.Bounce(Beats.Tap);
        if (table.readyToServeItemHolderManager.HolderFor(Makes) is not { } holder) return;
        table.CloseLessonStep();
        holder.placeItemOnPosition(CopyOf(readyToServeItem!));
        SetStock(stock - 1);
    }

    void Deliver()
    {
        if (Kind.KeepsStock)
        {
            SetStock(copiesToMake);
            return;
        }
        if (cupHolder is not null)
        {
            readyToServeItem!.Finish();
            cupHolder.HoldInPlace(readyToServeItem);
            return;
        }

        for (var made = 0; made < copiesToMake; made++)
        {
            if (plateItem is not null) table.itemManager.Send(plateItem.Copy());
            else table.sendReadyToServeItemOnPosition(CopyOf(readyToServeItem!));
        }
    }

    static ReadyToServeItems CopyOf(ReadyToServeItems pattern)
    {
        var copy = pattern.Node.Clone(pattern.Node.Parent!).Get<ReadyToServeItems>();
        copy.Node.Name = pattern.Node.Name + " Portion";
        copy.Finish();
        return copy;
    }
}

namespace Fryhaven.Game.Kitchen;

/// <summary>A cup that stands in its holder for good, and the point from which its pourer fills it.</summary>
/// <param name="Filling">Rises in the cup while it is poured.</param>
internal sealed record PouredCup(ReadyToServeItems Cup, ReadyToServeItemHolder Holder, Node PourPoint, Image? Filling)
{
    /// <summary>It waits empty in an open holder.</summary>
    public bool IsEmpty => !Holder.isLocked && Cup.readyToserveItemHolder is null && !Cup.IsInFlight;
}

/// <summary>
/// A jug, pot or spoon that works by itself: it goes to the first empty cup, fills it, goes straight on to the next empty one
/// and goes home when every cup is full. A served cup comes back empty and calls it again.
/// </summary>
/// <param name="tilt">How far it leans while it pours, in degrees; a spoon does not lean.</param>
/// <param name="sharesTime">
/// Its making time is for all the cups that its level fills, one more for each level: a quarter of each share to reach a
/// cup and the rest to fill it. Otherwise it takes the making time for each cup, and a moment to reach it.
/// </param>
internal abstract class Pourer(MakerKind kind, float tilt = 0, bool sharesTime = false) : Maker(kind)
{
    const float ReachSeconds = 0.2f, TiltSeconds = 0.1f, HomeSeconds = 0.3f;

    /// <summary>In the order in which it fills them.</summary>
    public PouredCup[] cups = [];

    /// <summary>Full cups whose timer is still settling: they are neither empty nor ready yet.</summary>
    readonly HashSet<PouredCup> settling = [];

    Vector2 home;

    public override void startMaker()
    {
        if (isWorking || isLocked || NextEmpty() is not { } first) return;
        isWorking = true;
        Run(FillInTurn(first));
    }

    public override void ItemGone(ReadyToServeItems item)
    {
        item.Node.Position = Vector2.Zero;
        item.Node.Scale = Vector2.One;
        item.upgradeItem();
        startMaker();
    }

    public override void upgradeItem()
    {
        base.upgradeItem();
        var level = Looks.LevelOf(Kind.UpgradeKey);
        foreach (var cup in cups)
        {
            cup.Cup.upgradeItem();
            cup.Filling?.Sprite = fillingLooks![level];
        }
    }

    protected override void OnFirstFrame()
    {
        home = Node.WorldPosition;
        base.OnFirstFrame();
    }

    Steps FillInTurn(PouredCup? cup)
    {
        for (; cup is not null; cup = NextEmpty())
        {
            var (reach, pour) = Times();
            Node.MoveTo(cup.PourPoint.WorldPosition, reach);
            if (reach > 0) yield return Wait.Seconds(reach); // instant making fills every cup at once
            if (tilt != 0) yield return Wait.Seconds(Lean(tilt));

            if (!instantMaking) Kind.WorkSound?.Invoke(SoundManager.instance);
            Kind.StartSound?.Invoke(SoundManager.instance);
            workingEffect?.Active = true;
            timer.Count(pour);
            cup.Filling?.FillTo(1, pour).Eased(Ease.Linear);
            if (pour > 0) yield return Wait.Seconds(pour);

            workingEffect?.Active = false;
            Kind.DoneSound?.Invoke(SoundManager.instance);
            if (cup.Filling is { } filling)
            {
                filling.KillTweens();
                filling.Fill = 0;
            }
            if (pour > 0 && Kind.SettleSeconds > 0) Settle(cup); // it goes on to the next cup meanwhile
            else Serve(cup);
            if (tilt != 0) yield return Wait.Seconds(Lean(0));
        }
        isWorking = false;
        Node.MoveTo(home, HomeSeconds);
    }

    PouredCup? NextEmpty() => cups.FirstOrDefault(cup => cup.IsEmpty && !settling.Contains(cup));

    void Settle(PouredCup cup)
    {
        settling.Add(cup);
        After(Kind.SettleSeconds, () =>
        {
            settling.Remove(cup);
            Serve(cup);
        });
    }

    void Serve(PouredCup cup)
    {
        timer.Hide();
        cup.Cup.Finish();
        cup.Holder.HoldInPlace(cup.Cup);
    }

    float Lean(float degrees)
    {
        Node.RotateTo(degrees, TiltSeconds);
        return TiltSeconds;
    }

    (float Reach, float Pour) Times()
    {
        var seconds = instantMaking ? Kind.InstantSeconds : Kind.Seconds(GameEconomy.instance);
        if (!sharesTime) return (ReachSeconds, seconds);
        var share = seconds / (Looks.LevelOf(Kind.UpgradeKey) + 1);
        return (share / 4, share * 3 / 4);
    }
}

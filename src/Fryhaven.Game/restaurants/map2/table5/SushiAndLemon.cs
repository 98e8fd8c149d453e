using static Fryhaven.Game.State.GameConstants;

namespace Fryhaven.Game.Restaurants;

internal abstract class Table5_ReadyToServeItemHolder(HolderKind kind) : ReadyToServeItemHolder(kind);

/// <summary>Fries a batch of rice for the rice plates, one more for each upgrade.</summary>
internal sealed class Table5_SushiMaker() : Maker(new()
{
    UpgradeKey = upgradeTable5RiceMaker,
    Seconds = e => e.TIMER_OF_TABLE_5_SUSHI_MAKER,
    SettleSeconds = 0.1f,
    Start = MakerStart.Tap,
    StartSound = sounds => sounds.grillingSound(1),
    DoneSound = sounds => sounds.fryingCompleteSound(1),
});

/// <summary>Cuts a batch of lemons with six strokes of its knife, one more lemon for each upgrade.</summary>
internal sealed class Table5_LemonMaker() : Maker(new()
{
    UpgradeKey = upgradeTable5LemonMaker,
    Seconds = e => e.TIMER_OF_TABLE_5_LEMON_MAKER,
    SettleSeconds = 0.1f,
    Start = MakerStart.Tap,
    WorkSound = sounds => sounds.saladMixSound(1),
    WorkSoundEvery = 0.7f,
    DoneSound = sounds => sounds.fryingCompleteSound(1),
})
{
    /// <summary>How far the knife turns down onto the lemon, in degrees.</summary>
    public const float Stroke = 42;

    /// <summary>Turns about its handle.</summary>
    public Node? knife;

    public Image? animatedLemon;

    /// <summary>The lemon whole, halved and sliced.</summary>
    public Sprite[] animatedSprites = [];

    /// <summary>The strokes of the run so far.</summary>
    public int counter;

    public override void startMaker()
    {
        if (IsIdle && !instantMaking && knife is not null) Run(LemonCuttingAnimation(MakingSeconds()));
        base.startMaker();
    }

    /// <summary>
    /// Two runs of three strokes fill the making time: each run halves the lemon and then slices it. The knife is put away
    /// as the timer settles, a moment before the lemons come out.
    /// </summary>
    Steps LemonCuttingAnimation(float seconds)
    {
        var halfStroke = seconds / 12;
        var (rest, start, halves) = (knife!.Rotation, Clock.Time, 0);
        counter = 0;
        (knife.Active, animatedLemon!.Node.Active, animatedLemon.Sprite) = (true, true, animatedSprites[0]);

        // Each stroke is timed from the start of the run, so that the sixth ends with the making time, not a frame or two after.
        Wait Turn(float to)
        {
            knife.RotateTo(to, halfStroke);
            var due = start + ++halves * halfStroke;
            return Wait.Until(() => Clock.Time >= due - 0.001f);
        }
        do
        {
            yield return Turn(rest + Stroke);
            if (counter != 2) animatedLemon.Sprite = animatedSprites[counter % 3];
            counter++;
            yield return Turn(rest);
            if (counter is 3 or 6) animatedLemon.Sprite = animatedSprites[2];
        }
        while (counter < 6);
        counter = 0;
        (knife.Active, animatedLemon.Node.Active) = (false, false);
    }
}

/// <summary>Fried rice waits in its holder until a tap puts it on a rice plate; with no plate for it, it stays there.</summary>
internal sealed class Table5_Sushi() : Table5_RiceAdOns(
    new(table5SushiAdon, upgradeTable5SushiAdon, e => e.PRICE_OF_TABLE_5_SUSHI_ADON) { RestsInHolder = true });

/// <summary>Its look follows its cutter's level.</summary>
internal sealed class Table5_Lemon() : Table5_RiceAdOns(
    new(table5Lemon, upgradeTable5LemonMaker, e => e.PRICE_OF_TABLE_5_LEMON) { RestsInHolder = true });

internal sealed class Table5_RiceHolder() : Table5_ReadyToServeItemHolder(new(table5SushiAdon, upgradeTable5RiceMaker)
{
    OnArrival = [new(139, "T5_A5")],
});

internal sealed class Table5_LemonHolder() : Table5_ReadyToServeItemHolder(new(table5Lemon, upgradeTable5LemonMaker)
{
    OnArrival = [new(149, "T5_A6", CueRule.FirstStation)],
});

namespace Fryhaven.Game.Live;

/// <summary>
/// A box on the road. While it is the running one it counts keys; opened, it pays out and reveals the next levels.
/// </summary>
internal sealed class LevelDiamondBox : Component
{
    public DiamondBoxManager diamondBoxManager = null!;
    public int giftNumber, keysRequired, totalKeyToOpenBox = 10;
    public int lifeRewardTime = 2, diamondReward = 2;
    public bool isNewTableBox;
    public Level[] levels = [];

    public Button boxButton = null!;
    public Label keyStatus = null!;
    public Sprite openGiftSprite = null!;

    public bool isBoxOpen => StoredFlag.Get(OpenKey(giftNumber));
    public bool isRunningBox => StoredFlag.Get(RunningKey(giftNumber));

    public static string OpenKey(int box) => "isBoxOpen" + box;

    public static string RunningKey(int box) => "isRunningBox" + box;

    public void updateGiftStatus(int currentKeys)
    {
        StoredFlag.Set(RunningKey(giftNumber), true);
        Node.Active = !isBoxOpen;
        if (currentKeys < keysRequired)
        {
            keyStatus.Text = $"{TotalCollectedKeyToShow(currentKeys)}/{totalKeyToOpenBox}";
            return;
        }
        keyStatus.Phrase = "OPEN";
        if (!isBoxOpen) diamondBoxManager.ShowHandAnimation(this);
    }

    public void ShowGemBox()
    {
        if (MapProgress.Regular.Keys < keysRequired) diamondBoxManager.ui.ShowBoxNeedsKeys();
        else diamondBoxManager.ShowDialougBox(this);
        Tutorial.instance?.offTutorial();
    }

    /// <summary>Stores the whole opening at once, so that leaving during the reveal loses nothing.</summary>
    public void BoxIsShown()
    {
        StoredFlag.Set(OpenKey(giftNumber), true);
        StoredFlag.Set(RunningKey(giftNumber), false);
        StoredFlag.Set(RunningKey(giftNumber + 1), true);
        foreach (var level in levels) level.isGiftOpened = true;
        Node.Get<Image>().Sprite = openGiftSprite;
        boxButton.Interactable = false;
    }

    int TotalCollectedKeyToShow(int currentKeys) => Math.Max(0, currentKeys + totalKeyToOpenBox - keysRequired);
}

/// <summary>An icon that, whenever it is shown, flies from the opened box to its counter.</summary>
internal abstract class BoxPrizeIcon : Component
{
    public Vector2 startPositino;
    public Node targetPosition = null!;

    protected override void OnEnable()
    {
        Node.WorldPosition = startPositino;
        Node.MoveTo(targetPosition.WorldPosition, 0.5f).Delay(Dice.Range(0.2f, 0.5f)).Then(() => Node.Active = false);
    }
}

internal sealed class Diamonds : BoxPrizeIcon;

internal sealed class EnergyAnimation : BoxPrizeIcon;

namespace Fryhaven.Game.Kitchen;

// The complete dialog: its rewards appear one after another, and a video or a share can add to the coins.
public sealed partial class GameComplete
{
    const int Ticks = 20;
    const float Beat = 0.2f;

    static readonly Pop RowPop = new(1.2f, 1, Beat) { OnGameTime = true };

    /// <summary>The rows for coins, gems, the key and combo coins.</summary>
    public Node[] combinationOfReward = [];

    /// <summary>Next, the video for double coins and the video for fivefold coins.</summary>
    public Node[] nextButtons = [];

    public Node[] rv2xCoinsButtons = [];
    public Node[] stars = [];
    public Node[] starsParticles = [];
    public Label totalCoinsText = null!;
    public Label gemsText = null!;
    public Label keyText = null!;
    public Label comboText = null!;

    /// <summary>The key row's name and picture, which an event level, whose stars carry letters, changes.</summary>
    public Label keyRowCaption = null!;

    public Image keyRowIcon = null!;
    public FbShare fbShareGO = null!;

    int bonusCoins;

    protected override void OnWake()
    {
        var variant = Preferences.Instance.RV2XValue;
        if (variant > 0 && variant < rv2xCoinsButtons.Length) nextButtons[1] = rv2xCoinsButtons[variant];
    }

    void ShowWin()
    {
        levelCompleteDialogue.Open(new Pop(1.2f, 0.9f, 0.3f) { OnGameTime = true },
            then: () => levelCompleteDialogue.ScaleTo(1, 0.3f));
        for (var star = 0; star <= table.subLevelNumber && star < stars.Length; star++)
            stars[star].ScaleTo(1, 0.4f).Delay(0.3f + 0.3f * star).Eased(Ease.OutBack);
        foreach (var effect in starsParticles) effect.Active = true;
        LayOutRows();
        if (table.isEventTable) (keyRowCaption.Phrase, keyRowIcon.Sprite) = ("Letters", "map/letter");
        Run(countTotalCoins());
    }

    bool HasCombo => table.getComboCoins() > 0;

    /// <summary>
    /// A level without combo coins shows no combo row, and the other rows stand in the middle of the tray, where they
    /// appear: nothing moves during the count-up.
    /// </summary>
    void LayOutRows()
    {
        var (count, step) = (HasCombo ? combinationOfReward.Length : combinationOfReward.Length - 1,
            combinationOfReward[1].X - combinationOfReward[0].X);
        for (var row = 0; row < count; row++) combinationOfReward[row].X = (row - (count - 1) / 2f) * step;
    }

    Steps countTotalCoins()
    {
        var sounds = SoundManager.instance;
        if (Preferences.Instance.Show2XCoinsAfterLevel < table.levelNumber) ShowVideoOffers(true);
        ShowRow(0);
        yield return Wait.Seconds(Beat);

        // A bonus that arrives this early has a count-up of its own, which must have the last word.
        for (var tick = 1; tick <= Ticks; tick++)
        {
            sounds.coinsCountSound();
            if (bonusCoins == 0) totalCoinsText.Text = $"{table.currentCoins * tick / Ticks}";
            if (tick < Ticks) yield return Wait.Seconds(0.08f);
        }

        sounds.coinsAddSound();
        gemsText.Text = $"{randomGemsToAdd}";
        ShowRow(1);
        yield return Wait.Seconds(Beat);

        nextButtons[0].Play(RowPop);
        yield return Wait.Seconds(Beat);

        sounds.itemUnlockSound();
        keyText.Text = $"{table.targetLKeys}";
        ShowRow(2);
        yield return Wait.Seconds(2 * Beat);

        if (HasCombo)
        {
            sounds.itemUnlockSound();
            comboText.Text = $"+{table.getComboCoins()}";
            ShowRow(3);
        }
        yield return Wait.Seconds(Beat + 2);
        fbShareGO.CaptureScreenShot();
    }

    void ShowRow(int row)
    {
        combinationOfReward[row].Active = true;
        combinationOfReward[row].Play(RowPop);
    }

    void ShowVideoOffers(bool shown)
    {
        // A video button may have removed itself, for a player who has paid.
        foreach (var offer in nextButtons.Skip(1))
            if (offer.IsAlive()) offer.Active = shown;
    }

    public void rewardOnRewardedVideo(int multiplayer)
    {
        AddBonus(table.currentCoins * (multiplayer - 1));
        table.uiManager.showGemsAndCoins();
        ShowVideoOffers(false);
        if (multiplayer == 5) AnalyticEvents.Instance.SubscriptionEvent("User Gain Premium 5x Coins");
    }

    public void GiveRewardOfShare() => AddBonus(100 * (table.gpNumber + 1));

    void AddBonus(int coins)
    {
        bonusCoins += coins;
        Store.SetInt(GameConstants.lvlcompletCoins, Store.GetInt(GameConstants.lvlcompletCoins, 0) + coins);
        Run(countRewardOfWatchVideo(table.currentCoins + bonusCoins));
    }

    Steps countRewardOfWatchVideo(int reward)
    {
        ShowRow(0);
        yield return Wait.Seconds(Beat);

        for (int tick = 0, coins = 0; tick < Ticks && coins < reward; tick++)
        {
            SoundManager.instance.coinsCountSound();
            coins += Dice.Range(2, 5);
            totalCoinsText.Text = $"{coins}";
            yield return Wait.Seconds(0.05f);
        }

        totalCoinsText.Text = $"{reward}";
        SoundManager.instance.coinsAddSound();
    }
}

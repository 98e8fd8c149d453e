namespace Fryhaven.Game.Live;

/// <summary>The diamond boxes of a map: which one is running, the claim panel, and the reveal of the levels behind it.</summary>
internal sealed class DiamondBoxManager : Component
{
    const string PlacedKey = "isFirstTimePlaying";
    const float GlanceSeconds = 2.5f, ReturnSeconds = 0.8f, RestSeconds = 0.2f;

    /// <summary>Around a level button's middle, what the look ahead brings into view.</summary>
    static readonly Vector2 LevelReach = new(300, 300);

    public UpgradesAndLevelUI ui = null!;
    public LevelManager levelManager = null!;
    public EnergyHandler energyHandler = null!;
    public LevelDiamondBox[] giftBoxes = [];

    public Node diamondUiGO = null!, newTableUnlockText = null!, unClickAbleImage = null!, hand = null!;
    public Label gemText = null!, energyText = null!;
    public Animator boxAnimation = null!;
    public Particles diamondTrailParticles = null!, energyTrailParticles = null!;
    public Node[] diamonds = [], energy = [];

    /// <summary>The box whose panel is open.</summary>
    LevelDiamondBox? ldb;

    /// <summary>Set once the first visit to a map has chosen the player's box.</summary>
    static bool isFirstTime
    {
        get => StoredFlag.Get(PlacedKey);
        set => StoredFlag.Set(PlacedKey, value);
    }

    public void updateGiftStatus()
    {
        var running = Array.Find(giftBoxes, box => box.isRunningBox) ?? (giftBoxes[0].isBoxOpen ? null : giftBoxes[0]);
        running?.updateGiftStatus(MapProgress.Regular.Keys);
    }

    public void ShowHandAnimation(LevelDiamondBox box)
    {
        hand.WorldPosition = box.Node.WorldPosition;
        hand.Active = true;
    }

    public void ShowDialougBox(LevelDiamondBox box)
    {
        ldb = box;
        newTableUnlockText.Active = box.isNewTableBox;
        gemText.Text = "X" + box.diamondReward;
        energyText.SetPhrase("{0} min", box.lifeRewardTime);
        ui.showDialogue(diamondUiGO);
        hand.Active = false;
        After(0.5f, PalyAnimation);
    }

    public void ClaimReward() =>
        Log.Guard(() => Claim(times: 1, gemIcons: ldb?.diamondReward ?? 0), "Diamond Box Manager k sissue da. ");

    /// <summary>The claim after a rewarded video, which is worth three times as much.</summary>
    public void ClaimDouble() => Log.Guard(() => Claim(times: 3, gemIcons: 10), "exception in double of Diamond Box Manager ");

    protected override void OnWake()
    {
        if (isFirstTime) return;
        isFirstTime = true;
        Log.Guard(() => HideDiamondBoxes(MapProgress.Regular.LevelsDone), "Exception in Diamond Box :");
    }

    /// <summary>Puts a player who has progress but has never seen a box in front of the right one.</summary>
    static void HideDiamondBoxes(int levelPlayed)
    {
        var running = levelPlayed switch { <= 5 => 0, < 350 => (levelPlayed + 9) / 10, < 390 => levelPlayed / 10 + 1, _ => 40 };

        // The levels up to the running box belong to a box that is skipped; hidden, they could never be played.
        for (var level = 1; level <= Math.Max(levelPlayed + 1, running * 10); level++)
            StoredFlag.Set(GameConstants.isGiftOpen + level, true);
        if (running > 0) BoxToHide(running);
    }

    static void BoxToHide(int running)
    {
        for (var box = 0; box <= running - 2; box++) StoredFlag.Set(LevelDiamondBox.OpenKey(box), true);
        StoredFlag.Set(LevelDiamondBox.RunningKey(running), true);
    }

    void PalyAnimation()
    {
        if (!diamondUiGO.ActiveInTree) return;
        boxAnimation.Play(boxAnimation.Clips[0]);
        SendClaimButtonTutorial();
    }

    static void SendClaimButtonTutorial() => Tutorial.instance?.sendIDForTutorial(GameConstants.claimButtonOfBoxAnimation);

    void Claim(int times, int gemIcons)
    {
        if (ldb is not { isBoxOpen: false } box) return;
        energyHandler.SetEnergyInMinutes(box.lifeRewardTime * times);
        GameEconomy.instance.SET_GET_TOTAL_GEMS_OF_GAME = box.diamondReward * times;
        box.BoxIsShown();

        diamondUiGO.Active = diamondUiGO.Parent!.Active = false;
        Tutorial.instance?.offTutorial();
        ShowDiamondAnimation(gemIcons);
        ShowEnergyAnimation();
        After(0.8f, ui.ShowGems);
        Run(ShowNextLevels(box));
    }

    void ShowDiamondAnimation(int noOfDiamond)
    {
        diamondTrailParticles.Play();
        foreach (var icon in diamonds.Take(noOfDiamond)) icon.Active = true;
    }

    void ShowEnergyAnimation()
    {
        energyTrailParticles.Play();
        foreach (var icon in energy) icon.Active = true;
    }

    /// <summary>
    /// Looks ahead over as many of the new levels as the screen shows while they appear one by one, then comes back to where
    /// the player now stands, the first new level clear of the columns, and only then offers it. Before a new restaurant
    /// the map stays where it is: it already shows the restaurant, in front of which the new levels appear.
    /// </summary>
    Steps ShowNextLevels(LevelDiamondBox box)
    {
        unClickAbleImage.Active = true;
        var road = levelManager.scrollRect;
        if (box.levels.Length > 0 && !levelManager.arrivals.ContainsKey(box.levels[0].levelNumber))
        {
            var (first, last) = (box.levels[0].Node.WorldPosition, box.levels[^1].Node.WorldPosition);
            var span = new Area(Vector2.Min(first, last) - LevelReach, Vector2.Max(first, last) + LevelReach);
            road.ScrollTo(MathF.Max(road.Offset, road.OffsetShowing(span)), GlanceSeconds).Eased(Ease.InOutSine);
        }
        foreach (var level in box.levels.Select(level => level.Node))
        {
            level.Active = true;
            level.Add<MISCL>();
            level.Add(new Animator()).Play(LevelAppears);
            yield return Wait.Seconds(0.34f);
        }
        yield return Wait.Seconds(0.13f);
        box.Node.Active = false;
        road.ScrollTo(levelManager.OffsetForProgress(), ReturnSeconds).Eased(Ease.InOutSine);
        yield return Wait.RealSeconds(ReturnSeconds + RestSeconds);
        unClickAbleImage.Active = false;
        updateGiftStatus();
        levelManager.OfferLevelAfterBox();
    }

    static Clip LevelAppears => new Clip("Appear", 1.25f)
        .Track("", Channel.Scale, Ease.OutCubic, (0.25f, 0), (0.75f, 1.2f), (1.25f, 1))
        .Call<MISCL>(0.25f, button => button.ButtonPopSound());

}

namespace Fryhaven.Game.Frontend;

/// <summary>
/// Owns a map's level buttons: refreshes them, scrolls to the player, credits the last level and starts the lessons.
/// </summary>
public sealed class LevelManager : Component
{
    const string levelsToShowPopUp = "134567";
    const float SnapMargin = 600, ViewMargin = 620, ColumnEdge = 1600, FurthestNudge = 1200, WidestMark = 1000;

    public static LevelManager? instance;

    /// <summary>The index of the first button whose key is still to be won.</summary>
    public int levelNumberWithKey;

    public UpgradesAndLevelUI Screen = null!;
    public MapProgress Progress = MapProgress.Regular;
    public Level[] level = [];
    public ScrollView scrollRect = null!;
    public MapScrolling scrolling = null!;
    public Node handObject = null!, gemsForAnimation = null!;
    public CoinsAnimation coinsForAnimation = null!;

    public int levelsDone => Progress.LevelsDone;

    /// <summary>The button of a level, if it is on this map.</summary>
    public Level? ButtonOf(int number) => level.ElementAtOrDefault(number - level[0].levelNumber);

    public void playAnimationsOfLevel()
    {
        playAnimationOfLevels();
        if (!StoredFlag.Get(GameConstants.coinsAndGemsAnimationPlay)) return;
        StoredFlag.Set(GameConstants.coinsAndGemsAnimationPlay, false);
        PlayCoinGemAnimation();
    }

    /// <summary>Selects the first level that still holds a key, unless that is the map's very first.</summary>
    public void ClickOnLevelButton()
    {
        if (levelNumberWithKey > 0) level[levelNumberWithKey].selectLevel();
    }

    /// <summary>Scrolls no further than it takes to bring something on the road clear of the side columns.</summary>
    public void KeepInView(Node target)
    {
        var (x, reach) = (target.WorldPosition.X, Space.Width / 2 - ViewMargin);
        scrollRect.Offset += x - Math.Clamp(x, -reach, reach);
    }

    protected override void OnWake() => instance = this;

    protected override void OnFirstFrame()
    {
        ScrollToProgress();
        if (Progress == MapProgress.Regular && level[0].levelNumber == 1) StartLessons();
        Analytics.Send("level_scene_open");
    }

    protected override void OnDetach() => LetGo(ref instance);

    void playAnimationOfLevels()
    {
        foreach (var button in level) button.playAnimations(levelsDone);
        var withKey = Array.FindIndex(level, button => button.keyObject.Active);
        if (withKey >= 0) SetLevelNumberWithKey(withKey);
    }

    void SetLevelNumberWithKey(int index)
    {
        levelNumberWithKey = index;
        if (levelsDone <= 9) After(2, ShowNextPopUp);
    }

    void ScrollToProgress()
    {
        if (scrolling.FixedAt(levelsDone) is { } share) scrollRect.Progress = share;
        else SnapTo(Nearest(levelsDone + 1 - scrolling.LevelsBehind).Node);
        KeepInView(Nearest(levelsDone + 1).Node);
        ClearOfColumns(Nearest(levelsDone + 1).Node);
    }

    /// <summary>
    /// Nudges the map so that nothing on the road stands half under a side column of buttons: each sign, arrow, box, timer
    /// and level button is clear of both columns or off the screen. There are too many to clear them all, so a restaurant's
    /// front (its sign with the buttons beside it) comes first, then whatever else is not a level button. The next level
    /// stays in view, and the nudge is the smallest that does it.
    /// </summary>
    void ClearOfColumns(Node next)
    {
        var marks = Marks().ToList();
        var (half, offset, nextX) = (Space.Width / 2, scrollRect.Offset, next.WorldPosition.X);
        var reach = MathF.Max(Space.Width / 2 - ViewMargin, MathF.Abs(nextX));
        float[] nudges = [0, .. marks.SelectMany(mark => new[]
            { -ColumnEdge - mark.Area.Min.X, ColumnEdge - mark.Area.Max.X, -half - mark.Area.Max.X, half - mark.Area.Min.X })];
        var fits = nudges.Where(nudge => MathF.Abs(nudge) <= FurthestNudge
                && offset - nudge >= 0 && offset - nudge <= scrollRect.Range && MathF.Abs(nextX + nudge) <= reach)
            .OrderBy(nudge => Covered(nudge, MarkKind.Front))
            .ThenBy(nudge => Covered(nudge, MarkKind.Piece))
            .ThenBy(nudge => Covered(nudge, MarkKind.Level))
            .ThenBy(MathF.Abs).DefaultIfEmpty(0).First();
        scrollRect.Offset = offset - fits;

        int Covered(float nudge, MarkKind kind) => marks.Count(mark => mark.Kind <= kind && !IsClear(mark.Area, nudge));

        bool IsClear(Area mark, float nudge) => (mark.Min.X + nudge >= -ColumnEdge && mark.Max.X + nudge <= ColumnEdge)
            || mark.Max.X + nudge <= -half || mark.Min.X + nudge >= half;
    }

    enum MarkKind { Front, Piece, Level }

    // What the player reads or taps along the road: each text with what it stands on, and each button.
    IEnumerable<(Area Area, MarkKind Kind)> Marks()
    {
        var fronts = Screen.upgradeButtons.Values.Select(arrow => arrow.Parent).ToHashSet();
        return scrollRect.Content.GetAllInChildren<Graphic>()
            .Where(graphic => graphic.Node.ActiveInTree && (graphic.TakesTaps || graphic is Label))
            .Select(graphic => graphic is Label ? graphic.Node.Parent?.TryGet<Graphic>() ?? graphic : graphic)
            .Distinct()
            .Select(picture => (Area: picture.Bounds.Transform(picture.Node.WorldMatrix), Kind: KindOf(picture.Node)))
            .Where(mark => !mark.Area.IsEmpty && mark.Area.Size.X < WidestMark);

        MarkKind KindOf(Node node) => node.GetInParents<Level>() is not null ? MarkKind.Level
            : fronts.Contains(node) || fronts.Contains(node.Parent) ? MarkKind.Front : MarkKind.Piece;
    }

    Level Nearest(int number) => level[Math.Clamp(number - level[0].levelNumber, 0, level.Length - 1)];

    void SnapTo(Node target) => scrollRect.Offset += target.WorldPosition.X + Space.Width / 2 - SnapMargin;

    void StartLessons()
    {
        if (levelsDone == 1) Run(ShowHandOn2ndLevel());
        if (levelsDone == 2) After(3, BoxTutorial);
        if (!GameConstants.isLevelPlayed) return;
        if (levelsDone == 19) Tutorial.instance?.sendIDForTutorial("DailyRewardTutorial");
        if (levelsDone >= 20) After(2, PremiumCustomerTutorial);
    }

    Steps ShowHandOn2ndLevel()
    {
        handObject.WorldPosition = level[1].Node.WorldPosition;
        handObject.Active = true;
        yield return Wait.Seconds(2);
        // Without energy the target screen does not open by itself, and there would be no Play to point at.
        yield return Wait.Until(() => Screen.targetScreen.Node.ActiveInTree);
        TutorialForPlayButtonOfMap();
    }

    static void TutorialForPlayButtonOfMap() => Tutorial.instance?.sendIDForTutorial(GameConstants.playButtonTutorialForMap);

    static void BoxTutorial() => Tutorial.instance?.sendIDForTutorial(GameConstants.playGemBoxTutorial);

    void PremiumCustomerTutorial()
    {
        if (Store.GetInt(GameConstants.playPremiumCustomerTutorial, 0) == 0) Screen.HideAllDialouge();
        Tutorial.instance?.sendIDForTutorial(GameConstants.playPremiumCustomerTutorial);
    }

    void ShowNextPopUp()
    {
        // After a failed level the upgrade window may be open, and its Continue leads to the target screen anyway.
        if (Screen.IsUpgradeWindowOpen || !levelsToShowPopUp.Contains($"{MapProgress.Regular.LevelsDone}")) return;

        // A quick player has chosen a level by now.
        if (Screen.targetScreen.Node.ActiveInTree) return;
        Log.Info("Level String ... Showing Popup");
        if (Screen.shopDialogue.ActiveInTree) PopUpQueue.instance.WhenFree(ClickOnLevelButton);
        else ClickOnLevelButton();
    }

    // The totals change at once; the bars catch up when the flying coins and gems arrive.
    void PlayCoinGemAnimation()
    {
        var (coins, gems) = (Store.GetInt(GameConstants.lvlcompletCoins, 0), Store.GetInt(GameConstants.lvlcompletGems, 0));
        GameEconomy.instance.SET_GET_TOTAL_COINS_OF_GAME = coins;
        coinsForAnimation.giveCoins(coins);
        After(1.1f, Screen.ShowCoins);
        if (gems <= 0) return;
        GameEconomy.instance.SET_GET_TOTAL_GEMS_OF_GAME = gems;
        gemsForAnimation.Active = true;
        After(1.1f, Screen.ShowGems);
    }
}

/// <summary>
/// Where a map opens: at fixed shares of its length near both ends, and in between a few levels behind the player.
/// </summary>
/// <param name="FixedAt">The share for a number of finished levels, or null where the map follows the player.</param>
public sealed record MapScrolling(Func<int, float?> FixedAt, int LevelsBehind = 5)
{
    public static readonly MapScrolling First =
        new(done => done switch { <= 3 => 0.022f, 4 => 0.05f, >= 86 => 1, _ => null }, 4);
    public static readonly MapScrolling Second =
        new(done => done switch { >= 90 and <= 98 => 0.072f, >= 210 => 0.98f, _ => null });
    public static readonly MapScrolling Third =
        new(done => done switch { >= 210 and <= 219 => 0.072f, >= 320 => 0.98f, _ => null });
    public static readonly MapScrolling Fourth = new(done => done is >= 320 and <= 330 ? 0.072f : null);
    public static readonly MapScrolling Event = new(done => done / 30f);
}

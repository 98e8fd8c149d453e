namespace Fryhaven.Game.Frontend;

/// <summary>
/// Owns a map's level buttons: refreshes them, scrolls to the player, credits the last level and starts the lessons.
/// </summary>
internal sealed class LevelManager : Component
{
    const string levelsToShowPopUp = "134567";
    const float SnapMargin = 600, ViewMargin = 620, FurthestNudge = 1200, WidestMark = 1000;

    public static LevelManager? instance;

    /// <summary>The index of the first button whose key is still to be won.</summary>
    public int levelNumberWithKey;

    public UpgradesAndLevelUI Screen = null!;
    public MapProgress Progress = MapProgress.Regular;
    public Level[] level = [];
    public ScrollView scrollRect = null!;
    public MapScrolling scrolling = null!;
    public Node handObject = null!, gemsForAnimation = null!;

    /// <summary>The side columns of buttons, which nothing on the road should stand under.</summary>
    public Dock[] columns = [];

    /// <summary>
    /// By a restaurant's first level, what the map shows whole and clear of the side columns while that level is next: the
    /// building, and the pointer over it.
    /// </summary>
    public Dictionary<int, Node[]> arrivals = [];

    /// <summary>The sign back to the world before, on the maps after the first.</summary>
    public Node? wayBack;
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

    /// <summary>
    /// What an opened box does once it has shown the levels behind it. The box before a later map's first level leaves
    /// the key on the map's very first button, which that box offers as every other box offers its next level.
    /// </summary>
    public void OfferLevelAfterBox()
    {
        if (levelNumberWithKey == 0 && level.Length > 0 && level[0].keyObject.Active) level[0].selectLevel();
        else ClickOnLevelButton();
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

    /// <summary>
    /// Scrolls to where the player is. The map builder does it once ahead of the first frame's, which says where the map
    /// stands, so that the pictures baked behind the loading scene are the ones that the first frame shows.
    /// </summary>
    public void ScrollToProgress()
    {
        if (scrolling.FixedAt(levelsDone) is { } share) scrollRect.Progress = share;
        else SnapTo(Nearest(levelsDone + 1 - scrolling.LevelsBehind).Node);
        KeepInView(Nearest(levelsDone + 1).Node);
        // Arrived from the world before, the player also sees the way back.
        if (wayBack is not null && levelsDone + 1 == level[0].levelNumber) KeepInView(wayBack);
        ClearOfColumns(Nearest(levelsDone + 1).Node);
    }

    /// <summary>What the player reads or taps along the road that stands partly under a side column, as the map is now.</summary>
    public List<Node> UnderColumns()
    {
        var (covered, half) = (ColumnAreas(), Space.Width / 2);
        var hidden = new List<Node>();
        foreach (var (area, _, node) in Marks(half, null))
            if (!IsClear(area, 0, covered, half)) hidden.Add(node);
        return hidden;
    }

    /// <summary>Where <see cref="ScrollToProgress"/> would bring the map as it stands now, without going there.</summary>
    public float OffsetForProgress()
    {
        var now = scrollRect.Offset;
        ScrollToProgress();
        var there = scrollRect.Offset;
        scrollRect.Offset = now;
        return there;
    }

    /// <summary>
    /// Nudges the map so that nothing on the road stands partly under a side column of buttons: each sign, arrow, box,
    /// timer and level button is clear of both columns or off the screen. There may be too many to clear them all, so a
    /// restaurant's front (its sign with the buttons beside it) and the next level come first, then whatever else is not a
    /// level button; a front is also not cut by the screen's edge. Where the next level is a restaurant's first, its
    /// building and the pointer over it count with the fronts, and must be wholly on the screen as well. The next level
    /// stays in view, and the nudge is the smallest that does it.
    /// </summary>
    void ClearOfColumns(Node next)
    {
        var (half, offset, nextX) = (Space.Width / 2, scrollRect.Offset, next.WorldPosition.X);
        var reach = MathF.Max(Space.Width / 2 - ViewMargin, MathF.Abs(nextX));
        var covered = ColumnAreas();
        // Whatever lies further off the screen than the furthest nudge stays off it, and offers no nudge of its own.
        var marks = Marks(half + FurthestNudge, next);
        var (sights, (left, right)) = (Sights(), Between());

        // The nudges that bring an edge of a mark to an edge of a column or of the screen, and none. The one that leaves
        // the fewest fronts under a column wins, then the fewest of those and the other pieces, then of everything, then
        // the smallest nudge; the first listed if two are alike. Loops rather than queries: this runs while the map loads,
        // and a query over these values would first have to be compiled.
        var (best, fewest) = (0f, (Front: int.MaxValue, Pieces: 0, All: 0));
        Consider(0);
        foreach (var (area, _, _) in marks)
        {
            foreach (var column in covered)
            {
                Consider(column.Min.X - area.Max.X);
                Consider(column.Max.X - area.Min.X);
            }
            Consider(-half - area.Max.X);
            Consider(half - area.Min.X);
        }
        foreach (var area in sights)
        {
            Consider(left - area.Min.X);
            Consider(right - area.Max.X);
        }
        scrollRect.Offset = offset - best;

        void Consider(float nudge)
        {
            if (MathF.Abs(nudge) > FurthestNudge || offset - nudge < 0 || offset - nudge > scrollRect.Range
                || MathF.Abs(nextX + nudge) > reach) return;
            var (front, pieces, all) = (0, 0, 0);
            foreach (var area in sights)
            {
                if (area.Min.X + nudge >= left && area.Max.X + nudge <= right) continue;
                (front, pieces, all) = (front + 1, pieces + 1, all + 1);
            }
            foreach (var (area, kind, _) in marks)
            {
                if (IsClear(area, nudge, covered, half) && (kind != MarkKind.Front || !IsCut(area, nudge, half))) continue;
                all++;
                if (kind <= MarkKind.Piece) pieces++;
                if (kind == MarkKind.Front) front++;
            }
            var better = front != fewest.Front ? front < fewest.Front
                : pieces != fewest.Pieces ? pieces < fewest.Pieces
                : all != fewest.All ? all < fewest.All
                : MathF.Abs(nudge) < MathF.Abs(best);
            if (better) (best, fewest) = (nudge, (front, pieces, all));
        }
    }

    /// <summary>A mark moved along the road by a nudge is off the screen or touches no column.</summary>
    static bool IsClear(Area mark, float nudge, List<Area> covered, float half)
    {
        var (left, right) = (mark.Min.X + nudge, mark.Max.X + nudge);
        if (right <= -half || left >= half) return true;
        var moved = new Area(new(left, mark.Min.Y), new(right, mark.Max.Y));
        foreach (var column in covered)
            if (!moved.Intersect(column).IsEmpty) return false;
        return true;
    }

    /// <summary>A mark moved along the road by a nudge stands across an edge of the screen, which would cut its words.</summary>
    static bool IsCut(Area mark, float nudge, float half) =>
        mark.Min.X + nudge < -half && mark.Max.X + nudge > -half || mark.Min.X + nudge < half && mark.Max.X + nudge > half;

    /// <summary>
    /// From side to side, the part of the screen between the columns, as they stand once their buttons are shown: the map
    /// is placed while it is built, before they are.
    /// </summary>
    (float Left, float Right) Between()
    {
        var (left, right) = (-Space.Width / 2, Space.Width / 2);
        foreach (var column in columns)
        {
            var band = column.Band;
            if (band.Left + band.Right < 0) left = MathF.Max(left, band.Right);
            else right = MathF.Min(right, band.Left);
        }
        return (left, right);
    }

    /// <summary>Where the next level is a restaurant's first, its building and the pointer over it, as the map is now.</summary>
    public List<Area> Sights()
    {
        var areas = new List<Area>();
        if (!arrivals.TryGetValue(levelsDone + 1, out var sights)) return areas;
        foreach (var sight in sights)
            if (sight.Active && sight.TryGet<Graphic>() is { } picture)
                areas.Add(picture.Bounds.Transform(sight.WorldMatrix));
        return areas;
    }

    List<Area> ColumnAreas()
    {
        var covered = new List<Area>();
        foreach (var column in columns)
            if (column.Node.ActiveInTree && column.Covers is { IsEmpty: false } area) covered.Add(area);
        return covered;
    }

    enum MarkKind { Front, Piece, Level }

    /// <summary>
    /// What the player reads or taps along the road, each text with what it stands on and each button, as far as this
    /// from the screen's middle. The next level counts with the fronts.
    /// </summary>
    List<(Area Area, MarkKind Kind, Node Node)> Marks(float within, Node? next)
    {
        var fronts = Screen.upgradeButtons.Values.Select(arrow => arrow.Parent).ToHashSet();
        var (seen, marks) = (new HashSet<Graphic>(), new List<(Area Area, MarkKind Kind, Node Node)>());
        foreach (var graphic in scrollRect.Content.GetAllInChildren<Graphic>().ToList())
        {
            if (!graphic.Node.ActiveInTree || !(graphic.TakesTaps || graphic is Label)) continue;
            var picture = graphic is Label ? graphic.Node.Parent?.TryGet<Graphic>() ?? graphic : graphic;
            if (!seen.Add(picture)) continue;
            var area = picture.Bounds.Transform(picture.Node.WorldMatrix);
            if (area.IsEmpty || area.Size.X >= WidestMark || area.Max.X < -within || area.Min.X > within) continue;
            marks.Add((area, KindOf(picture.Node), picture.Node));
        }
        return marks;

        MarkKind KindOf(Node node) => node.GetInParents<Level>() is { } level
            ? level.Node == next ? MarkKind.Front : MarkKind.Level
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
internal sealed record MapScrolling(Func<int, float?> FixedAt, int LevelsBehind = 5)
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

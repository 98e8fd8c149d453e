namespace Fryhaven.Tools;

/// <summary>
/// Plays the whole game from a fresh save as a thrifty player would, by taps alone: the menu, lessons and pop-ups, the map,
/// boxes, upgrades and levels, with a restart and a night's rest between sittings. It reads the saved game but never writes it.
/// </summary>
public sealed class Campaign(Headless game, int lastLevel)
{
    const float SecondsBetweenTaps = 0.5f;
    const int StarsInASitting = 12;
    const int MostLossesInARow = 3;
    const int CalmLooksOnArrival = 8;
    const int MostIdleLooks = 600;

    /// <summary>
    /// How anything unasked for is answered, by name or phrase, in order of preference. None of these spends or plays a video.
    /// A lost level whose kitchen wants upgrading offers its way to the map only as the upgrade button, so that comes last.
    /// </summary>
    static readonly string[] Answers =
    [
        "Close Ad Button", "Collect Reward", "Collect Claim", "Close Announcement",
        "Claim", "Next", "Give Up", "Map", "Close Button", "OK", "Yes", "Continue",
        "No, Thanks", "UPGRADE",
    ];

    Table? played;
    int starsThisSitting;
    int lossesInARow;
    int idleLooks;
    int calmLooks;

    public Action<string> Report { get; init; } = _ => { };
    public int StarsWon { get; private set; }
    public int StarsLost { get; private set; }
    public int UpgradesBought { get; private set; }
    public int Sittings { get; private set; } = 1;

    /// <summary>The road being played: the regular one, then the event map's once it is open.</summary>
    MapProgress Progress = MapProgress.Regular;
    int last = lastLevel;

    /// <summary>The first level that still owes its key or letter.</summary>
    int WantedLevel => Enumerable.Range(1, last + 1).First(level => level > last || !Progress.IsCounted(level));

    /// <summary>Whether the event map was open to be walked, and the letters and gems that it brought.</summary>
    public bool WalkedFestival { get; private set; }
    public int LettersCollected => MapProgress.Event.Keys;
    public int FestivalGems { get; private set; }

    /// <summary>Whether the map told the player, at the end of the last regular level, that more is coming.</summary>
    public bool SawTheEnd { get; private set; }

    public void Play()
    {
        game.Launch();
        PlayRoad();
        if (last == Restaurant.Chain.LastLevel) WaitForTheEnd();
        if (Restaurant.Chain.EventDistricts is not [{ FirstLevel: 1 }, ..] festival || Progress.LevelsDone < Headless.EventsOpenAfter)
            return;
        (Progress, last, idleLooks, WalkedFestival) = (MapProgress.Event, festival[^1].LastLevel, 0, true);
        PlayRoad();
        ClaimFestivalReward();
    }

    void PlayRoad()
    {
        for (; WantedLevel <= last; game.Wait(SecondsBetweenTaps))
        {
            if (++idleLooks > MostIdleLooks) throw Stuck("nothing leads on");

            if (Scenes.Root.GetInChildren<Table>() is { } table && table != played) PlayStar(table);
            else if (game.CanTap("Close Ad Button")) Answer();
            else if (Tutorial.instance.IfAlive() is { IsShowing: true } lesson) Follow(lesson);
            else if (Scenes.Root.GetInChildren<LevelManager>() is { } map) ActOn(map);
            else if (!Answer()) TapIfThere("Play");
        }
    }

    /// <summary>Back on the map from the last level, the notice that more is coming shows once the last key is counted.</summary>
    void WaitForTheEnd()
    {
        for (idleLooks = 0; !(SawTheEnd = game.IsActive("Coming Up Dialogue")); game.Wait(SecondsBetweenTaps))
        {
            if (++idleLooks > MostIdleLooks) throw Stuck("the end of the road says nothing");
            if (Scenes.Root.GetInChildren<LevelManager>() is null) Answer();
            else if (PopUpQueue.IsScreenCovered) Answer();
        }
    }

    /// <summary>With every letter in, the reward at the end of the event map: its gems are counted as the claim is tapped.</summary>
    void ClaimFestivalReward()
    {
        for (idleLooks = 0; !StoredFlag.Get("alreadyclaimed"); game.Wait(SecondsBetweenTaps))
        {
            if (++idleLooks > MostIdleLooks) throw Stuck("the reward cannot be claimed");
            var map = Scenes.Root.GetInChildren<LevelManager>();
            if (map?.Progress == Progress && game.CanTap(map.Screen.infoDialogue.RewardclaimButton))
            {
                var gems = GameEconomy.instance.SET_GET_TOTAL_GEMS_OF_GAME;
                game.Tap(map.Screen.infoDialogue.RewardclaimButton);
                FestivalGems += GameEconomy.instance.SET_GET_TOTAL_GEMS_OF_GAME - gems;
            }
            else if (Answer() || map is null) continue;
            else if (map.Progress == Progress) Reach(game.Find("Event Reward"));
            else EnterFestival();
        }
    }

    /// <summary>From a regular map, by its event button and the event dialog.</summary>
    void EnterFestival()
    {
        if (!TapIfThere("Play Event Button") && !TapIfThere("Event Button")) Answer();
    }

    Restaurant RestaurantOf(int level) =>
        (Progress == MapProgress.Event ? Restaurant.Chain.OfEventLevel(level) : Restaurant.OfLevel(level))!;

    void PlayStar(Table table)
    {
        played = table;
        var outcome = new Autoplayer(game, Player.Steady).Play();
        Report($"{table.levelNumber}-{table.subLevelNumber + 1}: {outcome}");
        (idleLooks, lossesInARow) = (0, outcome.Won ? 0 : lossesInARow + 1);
        calmLooks = 0;
        starsThisSitting++;
        if (outcome.Won) StarsWon++;
        else StarsLost++;
        if (lossesInARow > MostLossesInARow) throw Stuck("the star cannot be won");
    }

    void Follow(Tutorial lesson)
    {
        if (lesson.WantedTap is { } at) game.TapAt(at);
        else if (lesson.Ends == StepEnd.TapTarget) Answer();
    }

    void ActOn(LevelManager map)
    {
        var screen = map.Screen;
        var level = map.Progress == Progress ? map.ButtonOf(WantedLevel) : null;
        var next = level is null
            ? null
            : Savings.NextWish(screen.Upgradeitemmanager.Of(RestaurantOf(WantedLevel).Number), Progress.LevelsDone);
        var wish = next is { IsAffordable: true } ? next : null;

        if (calmLooks < CalmLooksOnArrival)
        {
            // Announcements and offers wait for a free screen, so give them their turn before playing on.
            calmLooks = PopUpQueue.IsScreenCovered ? 0 : calmLooks + 1;
            if (calmLooks == 0) Answer();
        }
        else if (game.CanTap(screen.upgradeItemDialogue.Node))
        {
            if (wish is null || screen.RequiredGems() > 0) Answer();
            else if (TapIfThere("Buy")) UpgradesBought++;
        }
        else if (screen.IsUpgradeWindowOpen && game.CanTap("Continue"))
        {
            if (wish is null) TapIfThere("Continue");
            else if (game.CanReach(wish.Name)) game.Tap(wish.Name);
        }
        else if (game.CanTap(screen.targetScreen.playButton))
        {
            var upgradeButton = screen.targetScreen.upgradeButton;
            if (GameEconomy.instance.levelNumber != WantedLevel || NeedsRest) Answer();
            else if (wish is not null && game.CanTap(upgradeButton)) game.Tap(upgradeButton);
            else game.Tap(screen.targetScreen.playButton);
        }
        else if (map.Progress != Progress && !NeedsRest)
        {
            EnterFestival();
        }
        else if (PopUpQueue.IsScreenCovered)
        {
            Answer();
        }
        else if (NeedsRest)
        {
            Rest();
        }
        else
        {
            var box = Scenes.Root.GetAllInChildren<LevelDiamondBox>()
                .FirstOrDefault(box => box is { Node.ActiveInTree: true, isBoxOpen: false } && box.keysRequired <= Progress.Keys);
            Reach(box?.Node ?? level?.Node ?? game.Find(WorldSign(map)));
        }
    }

    /// <summary>The signpost towards the map that holds the wanted level, which a player walks to as to any level.</summary>
    string WorldSign(LevelManager map) => WantedLevel > map.level[^1].levelNumber ? "Next World" : "Previous World";

    bool NeedsRest => starsThisSitting >= StarsInASitting
        || (GameEconomy.instance.SET_GET_TOTAL_ENERGY_OF_GAME <= 0 && starsThisSitting > 0);

    void Rest()
    {
        game.Quit();
        game.WallClock.Now += TimeSpan.FromHours(20);
        game.Launch();
        starsThisSitting = calmLooks = 0;
        Sittings++;
    }

    /// <summary>Taps something on the road, dragging the map towards it first if it is off to one side.</summary>
    void Reach(Node goal)
    {
        var offCentre = Space.ToPixel(goal.WorldPosition).X - 640;
        if (MathF.Abs(offCentre) < 450 && game.CanTap(goal)) game.Tap(goal);
        else if (MathF.Abs(offCentre) > 20) game.Drag(640, 690, 640 - Math.Clamp(offCentre, -600, 600), 690);
    }

    bool Answer() => Answers.Any(TapIfThere);

    bool TapIfThere(string nameOrText)
    {
        if (!game.CanTap(nameOrText)) return false;
        game.Tap(nameOrText);
        return true;
    }

    PlayException Stuck(string why)
    {
        var shot = Path.Combine(Path.GetTempPath(), "fryhaven-campaign.png");
        game.Shot(shot);
        var tappables = string.Join(", ", game.Tappables().Select(tappable => tappable.Node.Name));
        return new($"Stuck in \"{game.Scene}\" on the way to level {WantedLevel}: {why}. See {shot}. Taking taps: {tappables}");
    }
}

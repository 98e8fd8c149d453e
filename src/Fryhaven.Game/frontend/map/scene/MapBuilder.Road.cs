/*
 * Places what can be tapped along the road: level buttons, restaurant signs with their key boards
 * and download buttons, and the signposts at the ends. Positions come from the layout, while taps
 * go to the level itself or to Screen. KeysToOpen feeds both the levels and the key boards, so the
 * two agree on what a level costs. Most nodes that depend on progress start hidden or locked and
 * are registered with levels, Screen or pointers. Event maps leave out key boards, pointers and
 * downloads, and get a reward sign instead of ways to other worlds.
 */
namespace Fryhaven.Game.Frontend;

// What stands along the road and takes taps: level buttons, restaurant signs and signposts.
internal sealed partial class MapBuilder
{
    /// <summary>How many keys a player may leave behind and still go on.</summary>
    const int KeysToSpare = 3;

    /// <summary>
    /// How far the middle of the lot of the cupcake factory and its cart stays from a sign at an end of the road: half the
    /// lot and half the sign, with room between them.
    /// </summary>
    const float LotFromSign = 760;

    /// <summary>Far enough before the first restaurant that a side column of buttons fits between the board and its sign.</summary>
    float PreviousWorldSignX => layout.Levels.Values.First().X - 420;

    /// <summary>
    /// Starts and ends at -10 degrees, so the loop has no jump.
    /// </summary>
    static readonly Clip Beckon =
        new Clip("Beckon", 1.6f, loops: true).Track("", Channel.Rotation, (0, -10), (0.8f, 10), (1.6f, -10));

    /// <summary>
    /// The list follows the districts' order and starts at the first district's first level, so a
    /// position in it is not a level number.
    /// </summary>
    void AddLevels()
    {
        var road = landscape.Road.Group("Levels");
        // Both ends count: levels 11 to 20 give 20 - 11 + 1 = 10 buttons.
        levels.level = [.. plan.Districts.SelectMany(district => Enumerable
            .Range(district.FirstLevel, district.LastLevel - district.FirstLevel + 1)
            .Select(number => AddLevel(road, district, number)))];
        levels.handObject = AddHand("Level Hand");
    }

    /// <summary>
    /// The kind of map picks the class, and the event is asked about first because its plan has no
    /// world number. Outside events restaurantStartAfterLevel is the level before the district: 10
    /// for one that starts at 11.
    /// </summary>
    Level AddLevel(Node road, District district, int number)
    {
        var at = RoadLayout.InLayer(layout.Levels[number]);
        road.Picture("map/level-plot", at);
        var place = road.Group($"Level {number}", at);
        place.Active = plan.IsEvent || number < Level.FirstHidden;

        var level = place.Add(plan.IsEvent ? new EventLevelMap() : plan.World > 1 ? new NextLevelMap() : new Level());
        (level.levelManager, level.levelNumber, level.requiredKeys) = (levels, number, KeysToOpen(number));
        // An event level is its own entry in the shared event text.
        (level.tableNum, level.restaurantStartAfterLevel, level.sceneName) =
            (district.LevelText, plan.IsEvent ? 0 : district.FirstLevel - 1, district.Scene);

        level.selfImage = place.Add(new Image { Sprite = "map/level-locked" });
        level.button = level.selfImage.Tappable(level.selectLevel);
        // Starts out locked in look and in touch; both must change when the level opens.
        level.button.Interactable = false;
        level.circle = place.Picture("map/level-ring", (0, 3)).Pulsing(0.08f).Node.Hidden();
        level.particles = place.Sparkles(default, (420, 380)).Node.Hidden();
        level.milestoneSkeletonAnimation = AddMilestone(place);
        // From 100 on, three digits need the smaller size to fit the width of 200.
        level.text = place.Title("", (0, 20), number < 100 ? 84 : 72, 200).Hidden();
        level.keyObject = place.Picture(KeyPicture, (112, 62), 132).Named("Key").Node.Hidden();
        // The key is hidden now, so its swing starts when it is shown.
        level.keyObject.Add(new Animator(Beckon) { PlaysOnEnable = true });
        return level;
    }

    /// <summary>
    /// The sides -1, 0 and 1 put the stars at x -80, 0 and 80, the middle one higher at 158 against
    /// 132. The four faces include the same picture twice, so don't merge the pair: later positions
    /// would shift.
    /// </summary>
    static Milestone AddMilestone(Node place)
    {
        var face = place.Picture("map/level-current").Named("Milestone").Hidden();
        return face.Node.Add(new Milestone
        {
            face = face,
            faces = ["map/level-current", "map/level-done", "map/level-done", "map/level-perfect"],
            stars = [.. Enumerable.Range(-1, 3)
                .Select(side => face.Node.Picture("icons/star-empty", (side * 80, side == 0 ? 158 : 132), 92))],
            wonStar = "icons/star",
        });
    }

    Node AddHand(string name)
    {
        // The turn is on the group and the bobbing on the picture inside, so the picture's offset
        // turns with the hand.
        var hand = landscape.Road.Group(name).OnLayer(1).Hidden();
        hand.Rotation = 100; // from the upper right, clear of a box's tag
        hand.Picture("icons/hand", (40, -70), 360).Bobbing(22);
        return hand;
    }

    void AddRestaurantSigns()
    {
        foreach (var (district, _, _, building) in layout.Stretches)
        {
            var front = landscape.Road.Group($"{district.Name} Front", RoadLayout.InLayer(building));
            var sign = front.Plaque((0, -48), (660, 120), Hue.Gold);
            sign.BorderScale = 0.6f;
            sign.Node.Text(district.Name, (0, 6), 60);

            var entry = front.IconButton($"{district.Name} Upgrades", "icons/upgrade", Hue.Gold, (440, -20),
                () => Screen.clickOnUpgradeButton(district.Restaurant), 170, round: true);
            Screen.upgradeButtons[district.Restaurant] = entry.Node.Hidden();
            // The first restaurant is open from the start, and an event has no keys to count, so
            // both stop at the sign and its upgrade button.
            if (plan.IsEvent || district.Restaurant == 0) continue;

            pointers[district] = front.Picture("map/pointer", (0, 930)).Node;
            pointers[district].Add(new NextResturantButton { levelNumber = district.FirstLevel - 1 });
            // Shows the larger of two demands, the first level's own and its box's. For a first
            // level of 11 these are KeysToOpen(11) = 7 and the keys for box 10 / 10 = 1.
            AddKeyBoard(front, Math.Max(KeysToOpen(district.FirstLevel), KeysForBox((district.FirstLevel - 1) / 10)));
            if (district.Restaurant >= 3) AddDownloadButton(front, district);
        }
    }

    /// <summary>The event map's levels pay letters.</summary>
    Sprite KeyPicture => plan.IsEvent ? "map/letter" : "icons/key";

    /// <summary>
    /// Counts one key for each earlier level, less the spare ones: levels 1 to 4 need 0, level 5
    /// needs 1 and level 11 needs 7. Without Max the first three would go below zero.
    /// </summary>
    static int KeysToOpen(int level) => Math.Max(0, level - 1 - KeysToSpare);

    static void AddKeyBoard(Node front, int keys)
    {
        var board = front.Plaque((0, 84), (440, 120)).Named("Key Board").Node;
        board.Get<Image>().BorderScale = 0.6f;
        board.Picture("icons/key", (-140, 6), 100);
        // The held keys are aligned right and the total left, so the two numbers meet in the
        // middle however many digits they have.
        board.Add(new RestaurentBoardKeyValue
        {
            FirstFrameOrder = HubOrder + 1, // once the newest key is counted
            totalRequiredKeys = keys,
            currentKeyTxt = board.Text("", (30, 6), 60, 130).Right(),
            totalRequiredKeyTxt = board.Text("", (34, 6), 60, 160).Left(),
        });
    }

    void AddDownloadButton(Node front, District district)
    {
        var button =
            front.IconButton($"{district.Name} Download", "icons/download", Hue.Blue, (-440, -20), null, 170, round: true);
        var bar = button.Node.Bar((0, -104), (170, 42));
        // Set only now, because the handler needs the bar, which in turn hangs on the button.
        button.Clicked = () => Screen.DownLoadAssetBundle(district.Scene, button.Node, bar);
        button.Node.Add(new DownLoadBtnStatus { sceneName = district.Scene });
    }

    void AddSignposts()
    {
        var end = layout.RoadEnd + new Vector2(30, -34);
        if (plan.World is not { } world)
        {
            // The sack of gems fills the board as a next world's picture does, with what it holds written beside it.
            var reward = AddSign("Event Reward", "map/board", end, Screen.ClickOnChristmasReward);
            reward.Picture("map/event-reward", (-62, 262), 300).Rocking();
            reward.Picture("icons/gem", (140, 290), 96);
            reward.Title("", (140, 212), 72, 150).SetNumber(UpgradesAndLevelUI.EventGems);
            return;
        }

        // The first world has nothing before it, so wayBack is set only from the second on. AddLot
        // keeps clear of this sign by the same PreviousWorldSignX.
        if (world > 1)
        {
            var foot = new Vector2(PreviousWorldSignX, 520);
            var back =
                AddSign("Previous World", "map/board", foot, () => Screen.clickOnBacktToLevelMap(SceneNames.Map(world - 1)));
            back.Picture("icons/arrow-left", (-170, 255), 100);
            back.Text("", (50, 255), 62, 330).SetPhrase("World {0}", world - 1);
            levels.wayBack = back;
        }
        // Without a view there is no next world to enter, and one board takes the place of both
        // signs below.
        if (plan.NextWorldView is not { } view)
        {
            AddSign("Coming Up Board", "map/board", end, Screen.clickOnComingUpBoard)
                .Text("Coming Soon", (0, 255), 60, 430, lines: 2);
            return;
        }

        // The signpost travels at once, while the board beside it only opens the preview.
        AddSign("Next World", "map/signpost", end, () => Screen.LoadWorld(world + 1))
            .Title("", (-14, 252), 74, 400).SetPhrase("World {0}", world + 1);
        AddSign("Next World View", "map/board", end + new Vector2(200, 10), () => Screen.ShowNextWorldImage(view))
            .Picture(view, (0, 275), 400).Node.Rotation = 3;
    }

    /// <summary>
    /// Reserves the ground around the foot, so that no props stand in the sign, and returns the
    /// sign's node for callers to hang pictures and text on.
    /// </summary>
    Node AddSign(string name, Sprite picture, Vector2 foot, Action onClick)
    {
        scatter.Reserve(foot + new Vector2(0, 30), 200, 170);
        return Landscape.Stand(landscape.Road, picture, foot).Get<Image>().Named(name).Tappable(onClick).Node;
    }
}

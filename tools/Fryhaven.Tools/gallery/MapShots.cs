/*
 * Pictures the maps at chosen points of a player's progress. The first map's shots are listed by
 * hand, while LaterMap and FestivalMap build theirs from the districts of a MapPlan, so a district
 * added to a plan gets its pictures with no change here. Map and Festival do the shared work: they
 * write the save of a player with that many levels done, then open the scene, and the shot scrolls
 * or taps on from there. Shots store their extra keys on the game before passing it in, so that
 * the scene opens with them.
 */
namespace Fryhaven.Tools;

/// <summary>
/// Shot names have to be unique, as the gallery puts the shots of its areas in one dictionary and a
/// repeated name throws. Generated names therefore carry the world number or "event", and the
/// district.
/// </summary>
sealed class MapShots : IGalleryArea
{
    /// <summary>
    /// Building the list only reads the plans. The lambdas play later, on a new game with a fresh
    /// save, so no shot can count on what another has done.
    /// </summary>
    public IEnumerable<Shot> Shots =>
    [
        new("map-arrival", game => game.WithLevelsDone(2).Set("GotKeyOfLevelisAdded of2", 0).Set(GameConstants.keyValue, 1)
            .Set(GameConstants.coinsAndGemsAnimationPlay, 1).Set(GameConstants.lvlcompletCoins, 86).Open("Map_1").Wait(0.6f)),
        new("map-village", game => Map(game, 8)),
        new("map-first-village", game => Map(game, 4).Wait(1)),
        new("map-factory", game => Map(game, 12)),
        new("map-key-board", game => Map(game, 4).ScrollMapTo("Level 11")),
        new("map-river", game => Map(game, 10).ScrollMapTo("Level 11")),
        new("map-forest", game => Map(game, 23)),
        new("map-town", game => Map(game, 32)),
        new("map-town-park", game => Map(game, 44)),
        new("map-shore", game => Map(game, 52)),
        new("map-beach", game => Map(game, 69)),
        new("map-end", game => Map(game, 90).ScrollMapTo("Next World")),
        new("map-next-world", game => Map(game, 90).ScrollMapTo("Next World").Tap("Next World View").Wait(1)),
        new("map-coming-up", game => Map(game, 90).ScrollMapTo("Next World").Tap("Next World").Wait(1)),
        new("map-keys", game => Map(game, 8).Tap("Key Button").Wait(1)),
        new("map-target", game => Map(game, 9).Tap("Level 8").Wait(1)),
        new("map-target-caption", game => Map(game, 9).Tap("Level 10").Wait(1).Tap("Goal")),
        new("map-lesson-play", game => Map(game, 1).Wait(1.5f)),
        new("map-lesson-box", game => game.WithLevelsDone(2).Set(GameConstants.playGemBoxTutorial, 0).OpenMap().Wait(1)),
        new("map-lesson-upgrade", game => Map(game, 4).Wait(1.5f)),
        new("map-lesson-claim", game => Map(game, 10, GameConstants.claimButtonOfBoxAnimation).Tap("Box 1").Wait(2)),
        new("map-box", game => Map(game, 10).Tap("Box 1").Wait(2)),
        new("map-box-locked", game => Map(game, 8).Tap("Box 1").Wait(1)),
        new("map-no-job", game => Map(game.Set("LevelNumberSubLevelsOfResturent8", 3), 8).Tap("Level 8").Wait(1)),
        new("map-no-keys", game => game.WithLevelsDone(8).Set(GameConstants.keyValue, 3).OpenMap().Tap("Level 9").Wait(1)),
        new("map-event", game => Map(game, 21).Wait(1).Tap("Event Button").Wait(1)),
        new("map-upgrades-unpacking", game => Upgrades(game, 300, wait: 1.45f)),
        new("map-upgrades",
            game => Upgrades(game.Set(GameConstants.unlockTable0DonutPlate, 2).Set(GameConstants.upgradeTable0Donut, 1), 220)),
        .. ListShots("map-upgrades-shack", "Seafood Shack", game => Map(game, 52).TapWhenReady("Seafood Shack Upgrades").Wait(2.5f)),
        new("map-upgrade-details", game => Upgrades(game, 220).Tap("Shake Maker").Wait(1)),
        new("map-upgrade-short", game => Upgrades(game, 120).Tap("Milkshakes").Wait(1)),
        new("map-upgrade-locked", game => Upgrades(game, 120).Tap("Sugar Sprinkles").Wait(1)),
        new("map-upgrade-no-gems", game => Upgrades(game, 120).Tap("Milkshakes").Wait(1).Tap("Buy").Wait(1).Tap("Close Button").Wait(1)),
        .. FryhavenGame.Maps.Where(plan => plan.World > 1).SelectMany(LaterMap),
        .. FestivalMap(EventMap.Plan),
        .. FryhavenGame.Maps.Select(plan =>
            Strip($"map{plan.World}-strip", game => Map(game, plan.Districts[^1].LastLevel, plan.World!.Value))),
        Strip("map-event-strip", game => Festival(game, EventMap.Plan.Districts[^1].LastLevel)),
    ];

    /// <summary>A map from end to end in one picture at half size, to look along its ground.</summary>
    static Shot Strip(string name, Func<Headless, Headless> open) =>
        new(name, game => open(game)) { Picture = game => game.MapStrip(0.5f) };

    /// <summary>
    /// The event map, once it has restaurants, from end to end: its start, each district with its upgrades, the reward at the
    /// road's end and the notice that follows the last star.
    /// </summary>
    static IEnumerable<Shot> FestivalMap(MapPlan plan)
    {
        // A plan with no districts gives no shots; past this line there is at least one, which
        // Districts[^1] below needs.
        if (plan.Districts.Length == 0) yield break;
        yield return new("map-event-arrival", game => Festival(game, 0));
        foreach (var district in plan.Districts)
        {
            var name = district.Name.ToLowerInvariant().Replace(' ', '-');
            // The number is of levels done, so here the district's first four are behind the
            // player, and in the next shot only its last two are still ahead.
            yield return new($"map-event-{name}", game => Festival(game, district.FirstLevel + 3));
            yield return new($"map-event-{name}-end", game => Festival(game, district.LastLevel - 2));
            yield return new($"map-event-upgrades-{name}",
                game => Festival(game, district.LastLevel - 2).ScrollMapTo($"{district.Name} Upgrades")
                    .TapWhenReady($"{district.Name} Upgrades").Wait(2.5f));
        }
        var last = plan.Districts[^1].LastLevel;
        // The flag marks the closing notice as already shown, so that it does not cover the
        // reward; the coming-up shot below leaves it out to get that notice.
        yield return new("map-event-end", game => Festival(game.Set("Event_completed_Dialogue", 1), last).ScrollMapTo("Event Reward"));
        yield return new("map-event-reward",
            game => Festival(game.Set("Event_completed_Dialogue", 1), last).ScrollMapTo("Event Reward").Tap("Event Reward").Wait(1));
        // Three stars are stored for the last level beforehand, and Festival keeps a value it
        // finds. Its own formula can give fewer: a level 30 would get 1 + 150 % 3 = 1.
        yield return new("map-event-coming-up", game => Festival(game.Set($"LevelNumberEventMapSubLevelsOfResturent{last}", 3), last).Wait(1));
    }

    /// <summary>The event map of a player who has won this many event levels and their letters, and 40 regular levels.</summary>
    static Headless Festival(Headless game, int levelsDone)
    {
        for (var level = 1; level <= levelsDone; level++)
        {
            game.Set($"GotLetterOfEventLevelEventMap{level}", 1).Set($"GotLetterOfEventLevelisAdded ofEventMap{level}", 1);
            // Fills gaps only, so a shot can choose a level's stars itself. The product is taken
            // before the remainder and the 1 added last: levels 1, 2 and 3 get 3, 2 and 1 stars,
            // and the pattern repeats.
            if (!Store.Has($"LevelNumberEventMapSubLevelsOfResturent{level}"))
                game.Set($"LevelNumberEventMapSubLevelsOfResturent{level}", 1 + level * 5 % 3);
        }
        game.WithLevelsDone(40).Set(GameConstants.totalCoins, 1250)
            .Set("LevelNumberEventMap", levelsDone).Set("LetterValueOfEventsEventMap", levelsDone);
        game.Prepare();
        GameConstants.isPromoShown = true;
        // Waits for the lock to go, so that the caller's taps and scrolls do not come too soon.
        return game.Open(SceneNames.EventMap).WaitUntil(() => !game.IsActive("Screen Lock"));
    }

    /// <summary>
    /// A map after the first, from end to end: its arrival, each district with its upgrades and, past the first, as the player
    /// comes to it, and its far end, which shows the next world or, on the last map, the notice that greets a player who
    /// holds every key.
    /// </summary>
    static IEnumerable<Shot> LaterMap(MapPlan plan)
    {
        // World is nullable, but the World > 1 filter in Shots is false for null, so a value is
        // present here.
        var (world, districts) = (plan.World!.Value, plan.Districts);
        // first is the number of levels done on arrival, one short of the map's first level. Were
        // that level 101, first would be 100 and the box tapped below Box 10, just as ten levels
        // done go with Box 1 on the first map.
        var (first, last) = (districts[0].FirstLevel - 1, districts[^1].LastLevel);
        yield return new($"map{world}-arrival", game => Map(game, first, world).ScrollMapTo("Previous World"));
        yield return new($"map{world}-box", game => Map(game, first, world).Wait(1).Tap($"Box {first / 10}").Wait(2));
        foreach (var district in districts)
        {
            var name = district.Name.ToLowerInvariant().Replace(' ', '-');
            // Come to it, with the box before its first level still shut.
            if (district != districts[0])
                yield return new($"map{world}-{name}-arrival", game => Map(game, district.FirstLevel - 1, world).Wait(1));
            yield return new($"map{world}-{name}", game => Map(game, district.FirstLevel + 6, world));
            yield return new($"map{world}-{name}-end", game => Map(game, district.LastLevel - 2, world));
            foreach (var shot in ListShots($"map{world}-upgrades-{name}", district.Name,
                game => Map(game, district.LastLevel - 2, world).ScrollMapTo($"{district.Name} Front")
                    .TapWhenReady($"{district.Name} Upgrades").Wait(2.5f))) yield return shot;
        }
        if (plan.NextWorldView is null)
        {
            // With the flag stored the notice stays away and the board can be seen; the next shot
            // leaves it out to catch the notice.
            yield return new($"map{world}-end", game => Map(game.Set("ISComingDialogueShown_20", 1), last, world)
                .ScrollMapTo("Coming Up Board"));
            yield return new($"map{world}-coming-up", game => Map(game, last, world).Wait(1));
            yield break;
        }
        yield return new($"map{world}-end", game => Map(game, last, world).ScrollMapTo("Next World"));
        yield return new($"map{world}-next-world",
            game => Map(game, last, world).ScrollMapTo("Next World").Tap("Next World View").Wait(1));
    }

    /// <summary>
    /// An upgrade window at the top of its list, and, for a long one, halfway and at the end: each card is wholly in
    /// one of them, up to five rows.
    /// </summary>
    static Shot[] ListShots(string name, string district, Func<Headless, Headless> open) =>
    [
        new(name, game => open(game)),
        new($"{name}-middle", game => open(game).ScrollListTo($"{district} Upgrade List", 0.5f).Wait(0.5f)),
        new($"{name}-end", game => open(game).ScrollListTo($"{district} Upgrade List", 1).Wait(0.5f)),
    ];

    /// <summary>
    /// Stands for world 1. A string as third argument lands here, an int picks the overload with a
    /// world.
    /// </summary>
    static Headless Map(Headless game, int levelsDone, params string[] lessonsDue) => Map(game, levelsDone, 1, lessonsDue);

    static Headless Map(Headless game, int levelsDone, int world, params string[] lessonsDue)
    {
        // Stops before levelsDone itself, so stars that a shot stored for that level survive the
        // loop: map-no-job gives level 8 three stars and then asks for 8 levels done. With
        // levelsDone 1 nothing is written.
        for (var level = 1; level < levelsDone; level++) game.Set($"LevelNumberSubLevelsOfResturent{level}", 1 + level * 5 % 3);
        game.WithLevelsDone(levelsDone).Set(GameConstants.totalCoins, 1250);
        // Zero marks a lesson as still to be given. It is written after WithLevelsDone, so that
        // nothing stored there can replace it.
        foreach (var lesson in lessonsDue) game.Set(lesson, 0);
        return game.OpenMap(world);
    }

    /// <summary>
    /// The coins decide what is within reach, as 220 for the details and 120 for the shot that
    /// falls short; a wait of 1.45 seconds instead of 2.5 catches the cards still unpacking.
    /// </summary>
    static Headless Upgrades(Headless game, int coins, float wait = 2.5f) =>
        game.WithLevelsDone(3).Set(GameConstants.totalCoins, coins)
        .OpenMap().TapWhenReady("Upgrade Button").Wait(wait);
}

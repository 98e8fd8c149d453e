/*
 * Runs one set of checks against each restaurant in Restaurant.All, so a restaurant added there is
 * covered with no new test. The three theories take their numbers from Numbers, and Numbered turns
 * a number back into its restaurant. The first buys upgrades through the map's own buttons and
 * compares the kitchen before and after each purchase, the second opens the last level and looks
 * at the locks, and the third reads the authored stars without playing them.
 */
namespace Fryhaven.Tests;

/// <summary>What holds for every restaurant there is.</summary>
public class EveryRestaurantTests
{
    public static TheoryData<int> Numbers => [.. Restaurant.All.Select(place => place.Number)];

    static Restaurant Numbered(int number) => Restaurant.All.Single(place => place.Number == number);

    [Theory, MemberData(nameof(Numbers))]
    public void Every_upgrade_charges_its_price_and_changes_the_kitchen(int number)
    {
        var place = Numbered(number);
        // All but the last level are done, so the last one can be opened with its whole menu. The
        // coins are plentiful so that price never blocks a purchase.
        using var game = new Headless().WithLevelsDone(place.IsEvent ? Headless.EventsOpenAfter : place.LastLevel - 1)
            .Set(GameConstants.totalCoins, 1_000_000).Prepare();
        // Festival progress is stored under a key of its own, so the levels done above do not
        // count for an event restaurant.
        if (place.IsEvent) game.Set(GameConstants.levelNumber + GameConstants.event_chritmas, place.LastLevel - 1);
        var before = Kitchen();
        foreach (var upgrade in Savings.UpgradesOf(place).Select(item => item.Upgrade))
        {
            for (var step = 0; step < Looks.TopLevel; step++)
            {
                // The stored value counts the steps owned. If an earlier purchase raised this key
                // from 0 to 1, step 0 is passed over, since another tap would buy step 1 and be
                // checked against the wrong price.
                if (Store.GetInt(upgrade.Key) > step) continue; // a machine bought brought a dish of its own
                var coins = Store.GetInt(GameConstants.totalCoins);
                // The map is opened afresh for each step, because Kitchen leaves the game inside a
                // level.
                MapOf(place).Find<UpgradesAndLevelUI>().clickOnUpgradeButton(number);
                game.TapWhenReady(upgrade.Title).TapWhenReady("Buy").WaitUntil(() => Store.GetInt(upgrade.Key) > step);
                Assert.Equal(coins - upgrade.Costs[step], Store.GetInt(GameConstants.totalCoins));

                var after = Kitchen();
                Assert.True(before != after, $"Step {step + 1} of {upgrade.Title} changed nothing");
                // Each step is compared with the kitchen just before it, so a step that does
                // nothing cannot hide behind an earlier one.
                before = after;
            }
        }

        // With all of it bought, the map's own buttons, a retired one among them, leave nothing to save for.
        var map = MapOf(place).Find<UpgradesAndLevelUI>();
        Assert.Null(Savings.NextWish(map.Upgradeitemmanager.Of(number), place.LastLevel));

        Headless MapOf(Restaurant place) => place.IsEvent ? game.Open(SceneNames.EventMap) : game.OpenMap(place.Map);

        // All that a player sees on the counter, and what the dishes sell for.
        string Kitchen()
        {
            var counter = game.OpenLevelOf(place, place.LastLevel).Find("Stations");
            // Only running images count, and only by sprite name. A step that alters nothing but a
            // timer would therefore fail unless a picture changes too.
            var pictures = counter.GetAllInChildren<Image>().Where(image => image.IsRunning).Select(image => image.Sprite?.Name);
            // Prices are joined to the pictures so that an upgrade that only raises a price still
            // makes a different string.
            return string.Join(' ', pictures.Concat(new Cookbook(Scenes.Root, number).Menu.Select(way => $"{way.Price}")));
        }
    }

    /// <summary>
    /// With nothing bought, at the restaurant's last level, every stove, plate and holder still to be bought stands faintly
    /// under its lock, as in the first restaurant, rather than leaving a hole in the counter.
    /// </summary>
    [Theory, MemberData(nameof(Numbers))]
    public void A_station_still_to_be_bought_shows_its_lock_in_its_place(int number)
    {
        var place = Numbered(number);
        using var game = new Headless().OpenLevelOf(place, place.LastLevel);
        var table = game.Table;
        // Plates and holders count only once the level has reached their unlockAtLevel; locked
        // stoves count at any level.
        var unbought = table.stoveManager.stoves.Where(stove => stove.isLocked).Select(stove => (stove.Node, stove.lockOfStove))
            .Concat(table.plateManager.plates.Where(plate => plate.isLocked && table.levelNumber >= plate.unlockAtLevel)
                .Select(plate => (plate.Node, plate.lockImage)))
            .Concat(table.readyToServeItemHolderManager.readyToServeHolder
                .Where(holder => holder.isLocked && table.levelNumber >= holder.unlockAtLevel)
                .Select(holder => (holder.Node, holder.lockImage)))
            .ToList();

        // Assert.All passes on an empty list, so this keeps the test from succeeding with nothing
        // to check.
        Assert.NotEmpty(unbought);
        Assert.All(unbought, station =>
        {
            Assert.False(station.Node.ActiveInTree, station.Node.Name);
            // The lock is named differently in the joined sources, hence Item2. A missing lock
            // gives null, which fails here with the station's name instead of throwing.
            Assert.True(station.Item2?.ActiveInTree == true, $"{station.Node.Name} has no lock in its place");
        });
    }

    [Theory, MemberData(nameof(Numbers))]
    public void The_levels_keep_the_rules_that_the_kitchen_and_the_map_rely_on(int number)
    {
        using var game = new Headless().Prepare();
        var stars = new LevelAuthor(Numbered(number)).Stars.ToList();

        // Exactly one star of a level holds the key, and up to level 9 it has to be star 1.
        Assert.All(stars.GroupBy(star => star.Level), level => Assert.Single(level, star => star.HasKey));
        Assert.All(stars.Where(star => star is { HasKey: true, Level: <= 9 }), star => Assert.Equal(1, star.Number));
        Assert.All(stars, star =>
        {
            Assert.True(star.Customers.Count >= 4);
            Assert.All(star.Customers, orders => Assert.InRange(orders.Length, 1, 3));
            // A dish may be ordered from its FromLevel on: one with FromLevel 5 fits level 5 but
            // not level 4.
            Assert.All(star.Customers.SelectMany(orders => orders), way => Assert.True(way.FromLevel <= star.Level));
        });
        Assert.All(stars, star => Assert.True(Syllabus.OfTheGame.Allows(star.Level, star.Target)
            && Syllabus.OfTheGame.Allows(star.Level, star.Side), $"Level {star.Level} star {star.Number} asks too soon"));
        // A star that teaches has to be the first of its level and carry no side target, so a
        // lesson never competes with one.
        Assert.All(stars.Where(star => star.Teaches is not null), star =>
            Assert.Equal((1, SideTarget.None), (star.Number, star.Side)));
        Assert.Equal(0, stars[0].Seconds);
        Assert.Equal(3, stars.DistinctBy(star => star.Target).Count());
        // Two distinct answers mean that the restaurant has both stars with zero Seconds and stars
        // with more.
        Assert.Equal(2, stars.DistinctBy(star => star.Seconds > 0).Count());
        // Restaurant 0 keeps a single side value throughout; the others use four, with None
        // counted as a value.
        Assert.Equal(number == 0 ? 1 : 4, stars.DistinctBy(star => star.Side).Count());
    }
}

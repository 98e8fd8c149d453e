namespace Fryhaven.Tests;

/// <summary>
/// A new player who taps only where the lessons point is shown every step of each lesson, in order, and serves every dish
/// that a lesson level brings: in a kitchen with nothing bought, in one fitted out as a thrifty player's is by then, and in one
/// with all that is on sale by then, where every bake fills more plates and a stove is ready sooner. At every step the
/// mascot and his bubble leave in sight all that the lesson's steps point at, then the guests' orders, and then the bin.
/// </summary>
public class LessonWalkTests
{
    const int MostSteps = 40;

    /// <summary>
    /// The steps, by level, where the counter has no room for the mascot that leaves in sight the lesson, the orders and the
    /// places where the next guests' orders show, so that he stands over the bin. At every other step the bin stays clear.
    /// </summary>
    static readonly Dictionary<int, string[]> OverTheBin = new()
    {
        [1] = ["Tap on shake"],
        [2] = ["Tap on cooked Donut", "Tap on plate", "This Customer Need Mango Jam on donut"],
        [5] =
        [
            "Tap on cooked Donut", "Tap on plate", "This Customer Need Mango Jam on donut",
            "This Customer also need Chocolate on donut",
        ],
        [11] = ["Tap on Cake", "Tap on Cofee Cup"],
        [13] = ["Tap on salad"],
        [15] = ["Tap on salad", "Tap on sauce"],
        [31] = ["Tap on Cooked patty", "Tap on Patties", "Tap on Burger Bread", "Tap on Plate"],
        [33] = ["Tap on Cooked patty", "Tap on Patties", "Tap on Burger Bread", "Tap on Salad", "Tap on Plate"],
        [34] = ["Tap on Cooked Hotdog", "Tap on Hotdog Bread", "Tap on Hotdog", "Tap on Plate", "Tap on Salad"],
        [35] = ["Tap on Cooked patty", "Tap on Patties", "Tap on Burger Bread", "Tap on Salad", "Tap on Cheese", "Tap on Plate"],
        [37] = ["Tap on Cooked Hotdog", "Tap on Hotdog Bread", "Tap on Hotdog", "Tap on Ketchup", "Tap on Plate", "Tap on Salad"],
        [251] = ["Tap on Detox"],
        [361] = ["Tap on Cup"],
        [401] = ["Tap on Cup"],
    };

    public enum Kitchen { Bare, Thrifty, Everything }

    public static TheoryData<int, Kitchen> Kitchens
    {
        get
        {
            var kitchens = new TheoryData<int, Kitchen>();
            foreach (var place in Restaurant.All)
            {
                kitchens.Add(place.Number, Kitchen.Bare);
                if (place.IsEvent) continue;
                kitchens.Add(place.Number, Kitchen.Thrifty);
                kitchens.Add(place.Number, Kitchen.Everything);
            }
            return kitchens;
        }
    }

    // What the whole road has bought by each star, worked out once on a stage of its own.
    static readonly Lazy<List<(int Restaurant, int Button, int Step, int Level, int Star)>> Road = new(() =>
    {
        using var game = new Headless().Prepare();
        return Savings.RoadPurchases();
    });

    [Theory, MemberData(nameof(Kitchens))]
    public void Following_the_hand_alone_serves_every_dish_that_a_lesson_brings(int number, Kitchen kitchen)
    {
        var place = Restaurant.All.Single(place => place.Number == number);
        var lessonLevels = Plans.All.SingleOrDefault(plan => plan.Number == number)?.FirstStars ?? [];
        if (place.IsEvent)
        {
            // The festival's kitchens teach nothing: no step may stand between a player and the first customers.
            Assert.Empty(place.Lessons());
            Assert.All(lessonLevels.Values, star => Assert.Empty(star.Teaches));
            using var game = new Headless().OpenLevelOf(place, place.FirstLevel).Wait(10);
            Assert.Null(game.LessonText);
            return;
        }

        Assert.NotEmpty(lessonLevels);
        var road = kitchen == Kitchen.Thrifty ? Road.Value : [];
        foreach (var (level, script) in lessonLevels.OrderBy(lesson => lesson.Key))
        {
            using var game = new Headless().Prepare().StoreProgressUpTo(level);
            Savings.BuyAlongTheRoadBefore(road, place, level, 1);
            if (kitchen == Kitchen.Everything) BuyEverythingBefore(place, level);
            var taught = place.Lessons().Where(lesson => script.Teaches.Contains(lesson.Id)).ToList();
            var shown = Walk(game.OpenLevel(level), [.. script.Teaches], level, taught);

            foreach (var lesson in place.Lessons().Where(lesson => lesson.Gate == level && script.Teaches.Contains(lesson.Id)))
                Assert.True(InOrder(lesson.Steps.Select(step => step.Text), shown),
                    $"level {level}, {lesson.Id}: its steps are not all shown in order in {string.Join(" / ", shown)}");
            Assert.DoesNotContain(game.Logged, entry => entry.Text.Contains("nothing leads to"));
        }
    }

    /// <summary>Taps where the lesson points until every taught dish has been served, and gives the sentences shown.</summary>
    static List<string> Walk(Headless game, HashSet<string> taught, int level, List<Lesson> lessons)
    {
        var served = new HashSet<string>();
        var orders = new Dictionary<Customer, string[]>();
        var shown = new List<string>();
        for (var steps = 0; !Done(); steps++)
        {
            Assert.True(steps < MostSteps, $"level {level}: the lessons go on and on: {string.Join(" / ", shown)}");
            game.WaitUntil(() => Done() || Tutorial.instance!.WantedTap is not null, 60,
                $"a step or the dishes {string.Join(", ", taught.Except(served))} at level {level} after {string.Join(" / ", shown)}");
            if (Done()) break;

            shown.Add(game.LessonText ?? "a pop-up");
            for (var reading = 0; reading < Stage.FramesPerSecond / 2; reading++)
            {
                game.Step();
                Watch();
            }
            if (HiddenByTheMascot(game, lessons, level).FirstOrDefault() is { } hidden)
                Assert.Fail($"level {level}, \"{game.LessonText}\": the mascot or his bubble covers {hidden}");
            if (Tutorial.instance!.WantedTap is { } at) game.TapAt(at);
        }
        return shown;

        bool Done()
        {
            Watch();
            return taught.IsSubsetOf(served);
        }

        // An order that turns into a served one while its customer still waits was served the dish it named.
        void Watch()
        {
            foreach (var guest in game.Guests())
            {
                if (guest.isWaiting && orders.GetValueOrDefault(guest) is { } before)
                    served.UnionWith(before.Where((id, order) => guest.orderId[order] == Customer.Served && id != Customer.Served));
                orders[guest] = [.. guest.orderId];
            }
        }
    }

    /// <summary>
    /// What the mascot or his bubble covers where the step shows, of what he must leave in sight: what the steps of the lesson
    /// on show point at, the bin among them; the order of every guest; and the bin, but for the steps that leave no room.
    /// </summary>
    static IEnumerable<string> HiddenByTheMascot(Headless game, List<Lesson> lessons, int level)
    {
        var tutorial = Tutorial.instance!;
        if (!tutorial.dialogueBar.ActiveInTree) yield break;
        var bar = Pictures(tutorial.dialogueBar).ToList();
        var steps = lessons.Where(lesson => lesson.Steps.Any(step => step.Text == game.LessonText
            && tutorial.objectsForTutorial.ElementAtOrDefault(step.At) == tutorial.PointedAt)).SelectMany(lesson => lesson.Steps);
        var things = steps.Select(step => tutorial.objectsForTutorial.ElementAtOrDefault(step.At)).OfType<Node>().ToList();
        if (!OverTheBin.GetValueOrDefault(level, []).Contains(game.LessonText))
            things.AddRange(game.Stage.Root.GetAllInChildren<Dustbin>().Select(bin => bin.Node));
        foreach (var thing in things.Where(thing => thing.ActiveInTree).Distinct())
        {
            if (Pictures(thing).Any(Covered)) yield return thing.Name;
        }
        foreach (var guest in game.Guests().Where(guest => guest.bubble.Node.ActiveInTree))
        {
            var bubble = guest.bubble.stretched[0];
            if (Covered(bubble.Box.Transform(bubble.WorldMatrix))) yield return $"the order of {guest.Node.Name}";
        }

        bool Covered(Area picture) => bar.Exists(part => !part.Intersect(picture).IsEmpty);
    }

    /// <summary>What a thing draws in the kitchen; its timer and what flies from it are drawn over the kitchen.</summary>
    static IEnumerable<Area> Pictures(Node node) => node.Subtree()
        .Where(part => part.ActiveInTree && part.Opacity > 0 && part.Layer is null)
        .SelectMany(part => part.Components.OfType<Image>())
        .Select(picture => picture.Bounds.Transform(picture.Node.WorldMatrix));

    static void BuyEverythingBefore(Restaurant place, int level)
    {
        foreach (var item in Savings.UpgradesOf(place).Where(item => item.Upgrade.LockedUntil < level))
        {
            for (var step = 0; step < Looks.TopLevel; step++) item.Upgrade.Effect.Apply(step);
            Store.SetInt(item.Upgrade.Key, Looks.TopLevel);
        }
    }

    static bool InOrder(IEnumerable<string> wanted, List<string> shown)
    {
        var at = 0;
        foreach (var sentence in wanted)
        {
            at = shown.IndexOf(sentence, at) + 1;
            if (at == 0) return false;
        }
        return true;
    }
}

namespace Fryhaven.Tests;

/// <summary>A restaurant's lessons are told once, in its list; whatever else names a lesson must agree with the list.</summary>
public class LessonListTests
{
    /// <summary>The event restaurants teach nothing: their players have learnt it all on the way to the festival.</summary>
    public static TheoryData<int> Numbers => [.. Restaurant.Chain.Regular.Select(place => place.Number)];

    static Restaurant Numbered(int number) => Restaurant.All.Single(place => place.Number == number);

    [Theory, MemberData(nameof(Numbers))]
    public void Every_cue_of_a_station_names_a_lesson_on_the_lessons_level(int number)
    {
        var place = Numbered(number);
        var gates = place.Lessons().ToDictionary(lesson => lesson.Id, lesson => lesson.Gate);
        using var game = Headless.InLevel(place.FirstLevel);
        var stations = Scenes.Root.GetAllInChildren<Component>().ToList();
        var cues = stations.OfType<Stove>().SelectMany(stove => stove.Kind.OnCooked)
            .Concat(stations.OfType<Plate>().SelectMany(plate => Cues(plate.Kind)))
            .Concat(stations.OfType<ReadyToServeItems>().SelectMany(item => Cues(item.Kind)))
            .Concat(stations.OfType<ReadyToServeItemHolder>().SelectMany(holder => holder.Kind.OnArrival))
            .ToList();

        Assert.NotEmpty(cues);
        Assert.All(cues, cue => Assert.Equal((cue.Step, cue.Level), (cue.Step, gates.GetValueOrDefault(cue.Step))));

        static IEnumerable<Cue> Cues(DishKind dish) => dish.Slots.SelectMany(slot => slot.Cues).Concat(dish.OnServed);
    }

    [Theory, MemberData(nameof(Numbers))]
    public void What_a_lesson_teaches_opens_on_its_level_and_its_plan_gives_it_a_first_star(int number)
    {
        var place = Numbered(number);
        var lessons = place.Lessons();
        var laterLessons = Restaurant.LessonLevels(lessons).Where(level => level > place.FirstLevel).ToList();
        using var game = Headless.InLevel(place.FirstLevel);
        var stations = Scenes.Root.GetAllInChildren<Component>().ToList();
        var opening = stations.OfType<Item>().Select(item => item.unlockAtLevel)
            .Concat(stations.OfType<Maker>().Select(maker => maker.unlockAtLevel))
            .Concat(stations.OfType<Plate>().Select(plate => plate.unlockAtLevel))
            .Concat(stations.OfType<Stove>().Select(stove => stove.unlockAtLevlel))
            .Concat(stations.OfType<ReadyToServeItemHolder>().Select(holder => holder.unlockAtLevel))
            .ToHashSet();
        Assert.All(laterLessons, level => Assert.Contains(level, opening));
        Assert.Equal(laterLessons, game.Table.unlockItemTutorialLevels);
        Assert.Equal(place.FirstLevel, game.Table.tutorialLevel);
        Assert.All(game.Table.stoveTutorialData, spared => Assert.Contains(spared.stovename,
            stations.OfType<Stove>().Select(stove => stove.Name)));

        var plan = Plans.All.Single(plan => plan.Number == number);
        var taught = plan.FirstStars.SelectMany(star => star.Value.Teaches.Select(id => (id, star.Key))).ToList();
        Assert.All(taught, star => Assert.Contains(lessons, lesson => (lesson.Id, lesson.Gate) == star));
        Assert.All(laterLessons, level => Assert.Contains(taught, star => star.Key == level));
    }
}

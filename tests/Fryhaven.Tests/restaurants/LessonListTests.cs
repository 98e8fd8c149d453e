/*
 * Holds each regular restaurant's lesson list against everything else that refers to a lesson: the
 * cues on stations, the translation table, the levels at which stations open, and the plans for
 * first stars. Each test runs once per restaurant number and looks the restaurant up again from
 * it. Where stations are needed, the restaurant's first level is opened and its whole scene is
 * searched, so what opens only later is found as well.
 */
namespace Fryhaven.Tests;

/// <summary>A restaurant's lessons are told once, in its list; whatever else names a lesson must agree with the list.</summary>
public class LessonListTests
{
    // The festival's kitchens have no lessons.
    public static TheoryData<int> Numbers => [.. Restaurant.Chain.Regular.Select(place => place.Number)];

    /// <summary>
    /// Single throws when a number is missing or used twice.
    /// </summary>
    static Restaurant Numbered(int number) => Restaurant.All.Single(place => place.Number == number);

    [Theory, MemberData(nameof(Numbers))]
    public void Every_cue_of_a_station_names_a_lesson_on_the_lessons_level(int number)
    {
        var place = Numbered(number);
        // ToDictionary throws on a repeated key, so a restaurant that lists the same lesson id
        // twice fails here.
        var gates = place.Lessons().ToDictionary(lesson => lesson.Id, lesson => lesson.Gate);
        using var game = Headless.InLevel(place.FirstLevel);
        var stations = Scenes.Root.GetAllInChildren<Component>().ToList();
        var cues = stations.OfType<Stove>().SelectMany(stove => stove.Kind.OnCooked)
            .Concat(stations.OfType<Plate>().SelectMany(plate => Cues(plate.Kind)))
            .Concat(stations.OfType<ReadyToServeItems>().SelectMany(item => Cues(item.Kind)))
            .Concat(stations.OfType<ReadyToServeItemHolder>().SelectMany(holder => holder.Kind.OnArrival))
            .ToList();

        // Assert.All passes on an empty list, so a search that found no cues has to fail here
        // first.
        Assert.NotEmpty(cues);
        // The step is on both sides only so that a failure names it; what is compared is the cue's
        // level and the lesson's gate. A step with no lesson gets the default gate.
        Assert.All(cues, cue => Assert.Equal((cue.Step, cue.Level), (cue.Step, gates.GetValueOrDefault(cue.Step))));

        static IEnumerable<Cue> Cues(DishKind dish) => dish.Slots.SelectMany(slot => slot.Cues).Concat(dish.OnServed);
    }

    /// <summary>A lesson's later sentences show only well into its level, where no screen check reaches them.</summary>
    [Theory, MemberData(nameof(Numbers))]
    public void Every_sentence_of_its_lessons_is_in_every_language(int number)
    {
        // The sentence itself is the key into the language table.
        var sentences = Numbered(number).Lessons().SelectMany(lesson => lesson.Steps).Select(step => step.Text).Distinct();
        // The codes with a non-empty text must equal all codes after the first, so a failure shows
        // which are missing. A sentence absent from the table counts as missing everywhere instead
        // of throwing.
        Assert.All(sentences, sentence => Assert.Equal(Language.Codes.Skip(1),
            Language.Codes.Skip(1).Where(code => Language.Table.GetValueOrDefault(sentence)?.GetValueOrDefault(code) is { Length: > 0 })));
    }

    [Theory, MemberData(nameof(Numbers))]
    public void What_a_lesson_teaches_opens_on_its_level_and_its_plan_gives_it_a_first_star(int number)
    {
        var place = Numbered(number);
        var lessons = place.Lessons();
        // The first level is left out, because it is checked on its own against tutorialLevel.
        var laterLessons = Restaurant.LessonLevels(lessons).Where(level => level > place.FirstLevel).ToList();
        using var game = Headless.InLevel(place.FirstLevel);
        var stations = Scenes.Root.GetAllInChildren<Component>().ToList();
        // Each kind of station keeps its opening level in its own field, so a new kind must be
        // added here or its lessons will seem to open nothing.
        var opening = stations.OfType<Item>().Select(item => item.unlockAtLevel)
            .Concat(stations.OfType<Maker>().Select(maker => maker.unlockAtLevel))
            .Concat(stations.OfType<Plate>().Select(plate => plate.unlockAtLevel))
            .Concat(stations.OfType<Stove>().Select(stove => stove.unlockAtLevlel))
            .Concat(stations.OfType<ReadyToServeItemHolder>().Select(holder => holder.unlockAtLevel))
            .Concat(stations.OfType<ServingTray>().Select(tray => tray.unlockAtLevel))
            .ToHashSet();
        // A lesson level opens a station, or brings a dish of the catalogue that no earlier lesson has taught: white bread
        // with a topping that rye bread was taught with earlier still needs its own lesson.
        var firstTaught = lessons.GroupBy(lesson => lesson.Id).ToDictionary(same => same.Key, same => same.Min(lesson => lesson.Gate));
        Assert.All(laterLessons, level => Assert.True(opening.Contains(level) || lessons.Any(lesson => lesson.Gate == level
            && firstTaught[lesson.Id] == level && ProductsGame.instance.getIngridientsList(lesson.Id, number) is not null),
            $"level {level} opens nothing and teaches no new dish"));
        Assert.Equal(laterLessons, game.Table.unlockItemTutorialLevels);
        Assert.Equal(place.FirstLevel, game.Table.tutorialLevel);
        Assert.All(game.Table.stoveTutorialData, spared => Assert.Contains(spared.stovename,
            stations.OfType<Stove>().Select(stove => stove.Name)));

        var plan = Plans.All.Single(plan => plan.Number == number);
        // Flattens the plan into pairs of lesson id and level.
        var taught = plan.FirstStars.SelectMany(star => star.Value.Teaches.Select(id => (id, star.Key))).ToList();
        // The two checks run in opposite directions: whatever a star teaches must be a lesson
        // gated at that very level, and every later lesson level must have a star that teaches
        // something.
        Assert.All(taught, star => Assert.Contains(lessons, lesson => (lesson.Id, lesson.Gate) == star));
        Assert.All(laterLessons, level => Assert.Contains(taught, star => star.Key == level));
    }
}

namespace Fryhaven.Tools;

/// <summary>
/// Every step of every lesson of the third world's restaurants, as a new player meets it on the level that teaches it,
/// named after the restaurant, the level and the step.
/// </summary>
sealed class LessonStepShots : IGalleryArea
{
    public IEnumerable<Shot> Shots => Restaurant.All.Where(place => place.Map == 3).SelectMany(place =>
        place.Lessons().SelectMany(lesson => lesson.Steps.Select((step, index) =>
            new Shot($"table{place.Number}-lesson-{lesson.Gate}-{lesson.Id}-{index + 1}", game => game
                .Set("EnableTutorialTextBar", 1).WithLevelsDone(lesson.Gate - 1).OpenLevel(lesson.Gate)
                .FollowLessonTo(step.Text).Wait(0.9f)))));
}

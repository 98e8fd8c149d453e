namespace Fryhaven.Tools;

// Following the tutorial.
public sealed partial class Headless
{
    /// <summary>The English sentence of the step on show, or null.</summary>
    public string? LessonText => Tutorial.instance is { IsShowing: true } tutorial ? tutorial.textOfCharecter.Phrase : null;

    /// <summary>Makes the map's lessons on upgrades and boosters due again; those on the first box stay played.</summary>
    public Headless WithMapLessonsDue()
    {
        foreach (var lesson in MapLessons.Except([GameConstants.playGemBoxTutorial, GameConstants.claimButtonOfBoxAnimation]))
            Set(lesson, 0);
        return this;
    }

    /// <summary>Waits until a lesson wants a tap, reads it for a moment, and taps there.</summary>
    public Headless TapAsTaught()
    {
        WaitUntil(() => Tutorial.instance?.WantedTap is not null).Wait(0.5f)
            .WaitUntil(() => Tutorial.instance?.WantedTap is not null);
        return TapAt(Tutorial.instance!.WantedTap!.Value);
    }

    /// <summary>Follows the lessons until a step with this sentence shows.</summary>
    public Headless FollowLessonTo(string sentence)
    {
        for (var taps = 0; taps < 30; taps++)
        {
            WaitUntil(() => LessonText == sentence || Tutorial.instance?.WantedTap is not null, what: sentence);
            if (LessonText == sentence) return this;
            TapAsTaught();
        }
        throw new PlayException($"The lessons never came to \"{sentence}\"");
    }
}

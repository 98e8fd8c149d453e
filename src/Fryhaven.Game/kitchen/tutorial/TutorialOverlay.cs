namespace Fryhaven.Game.Kitchen;

/// <summary>Lays out the tutorial overlay: the dimmed screen, the hand, and the mascot with his dialogue bar.</summary>
internal static class TutorialOverlay
{
    const int Positions = 24;

    /// <summary>Adds the overlay to a scene. Fill its <see cref="Tutorial.objectsForTutorial"/> afterwards.</summary>
    public static T Add<T>(Node root) where T : Tutorial, new()
    {
        var overlay = root.Group("Tutorial").OnLayer(Layers.Tutorial);
        var tutorial = overlay.Add(new T
        {
            objectsForTutorial = new Node?[Positions],
            dialogueBarPositions = [new(-1080, -530), new(1080, -530)],
            // The mascot from his shoes to his hat, and the bubble with what shows under it.
            barReach = [new(new(-740, -470), new(-340, 240)), new(new(-380, -300), new(800, 185))],
        });
        AddHighlight(tutorial);
        AddDialogueBar(tutorial);
        return tutorial;
    }

    static void AddHighlight(Tutorial tutorial)
    {
        var highlight = tutorial.bgForTutorial = tutorial.Node.Group("Tutorial Highlight").Hidden();
        highlight.Add(new Spotlight { Tint = "#1e0c069c", RimColor = Palette.Gold, TakesTaps = true });
        highlight.Add(new ClickableTarnspaerentAreaOfImage { tutorial = tutorial });
        highlight.Add(new Button { Enabled = false });

        var handAndCircle = highlight.Group("Hand And Circle");
        handAndCircle.Picture("ui/ring", default, 100).Pulsing(0.3f);
        tutorial.hand = handAndCircle.Group("Tutorial Hand");
        tutorial.hand.Picture("icons/hand", (14, -24), 480).Bobbing(22);
    }

    static void AddDialogueBar(Tutorial tutorial)
    {
        var bar = tutorial.dialogueBar = tutorial.Node.Group("Dialogue Bar").Hidden();
        var bubble = bar.Stretch("ui/speech", (220, 0), (1160, 350)).Node;
        bubble.Picture("ui/speech-tail", (-574, 10)).Node.Rotation = -90;
        tutorial.textOfCharecter = bubble.Text("", (0, 8), 70, 1040, lines: 3).Named("Lesson Text");
        Figures.Mascot(bar, new(-560, -110), 680, ChefMood.Talking);

        tutorial.continueHint = bar.Title("Tap to continue", (220, -230), 66, 1100).Pulsing().Node;
        tutorial.okBtn = bar.Button("OK", Hue.Green, (560, -210), tutorial.clickOnOnButton, 360, 160).Node;
    }
}

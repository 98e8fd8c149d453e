/*
 * Builds the three dialogs and wires them to a new RateUsManager, which decides when each is
 * shown. The manager is made first, because the buttons are bound to its methods and the panels
 * are stored in its fields. Question lays out what the like and rate dialogs share, and AddTo adds
 * their pictures and buttons.
 */
namespace Fryhaven.Game.Services;

/// <summary>Lays out the like-us, rate-us and feedback dialogs of the in-level screen.</summary>
internal static class RateUsDialogs
{
    public static void AddTo(UiMAnager ui)
    {
        var manager = ui.Node.Add(new RateUsManager { _uiMAnager = ui });

        var like = manager.likeGamePanel = Question(ui, "Like Game Dialogue", "Having Fun?", "Do you like cooking in Fryhaven?");
        like.Picture("icons/heart", (0, 230), 340).Pulsing();
        like.Button("Not Really", Hue.Red, (-410, -400), manager.NoLikeGameButtonClick, 760);
        like.Button("I Love It", Hue.Green, (410, -400), manager.ClickOnLikeGamePanel, 760);

        var rate = manager.rateUsPanel =
            Question(ui, "Rate Us Dialogue", "Rate Our Game", "A good rating brings more guests to our tables!");
        // The stars form an arch around star 2: it sits at height 260 with size 310, its
        // neighbours at 246 with 275, and the outer two at 204 with 240.
        for (var star = 0; star < 5; star++)
        {
            var fromMiddle = Math.Abs(star - 2);
            rate.Picture("icons/star", (Place.Row(star, 5, 290), 260 - 14 * fromMiddle * fromMiddle), 310 - 35 * fromMiddle)
                .Rocking(4);
        }

        rate.Button("No, Thanks", Hue.Red, (-410, -400), manager.NoRateUsButtonClick, 760);
        rate.Button("Rate Now", Hue.Green, (410, -400), manager.ClickOnRateUsPanel, 760);

        // SkipFeedback is handed over so that leaving the form still leads on to the level's
        // result.
        var form = manager.feedbackDialouge =
            ui.DialougParent.Dialog("Feedback Dialogue", "Your Feedback", (1900, 1350), manager.SkipFeedback, Hue.Blue);
        // Further out than the host, whose hands stay on his hips: the talking chef's hand reaches out.
        Figures.Mascot(form, new(-1390, -120), 1250, ChefMood.Talking);
        form.Text("What could we do better?", (0, 380), 80);
        // The manager reads the text from this field when sending, and disables the button below
        // so that it cannot be pressed twice.
        manager.feedback = form.Field("Feedback Field", "Write to us here...", (0, 10), (1620, 540));
        manager.sendButton = form.Button("Send", Hue.Green, (0, -440), manager.SendToForm, 760, icon: "icons/mail");
    }

    static Node Question(UiMAnager ui, string name, string title, string words)
    {
        var panel = ui.DialougParent.Dialog(name, title, (1900, 1260), hue: Hue.Gold);
        Figures.Mascot(panel, new(-1330, -120), 1250, ChefMood.Host);
        panel.Glow((0, 230), 700);
        panel.Sparkles((0, 230), (1400, 340));
        panel.Text(words, (0, -90), 78, 1600, lines: 2);
        return panel;
    }
}

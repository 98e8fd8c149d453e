namespace Fryhaven.Game.Frontend;

/// <summary>
/// What a quit shows while the game cannot be saved: it stays open until a retry saves everything, or the player chooses to
/// go without the latest progress.
/// </summary>
internal static class SaveFailedDialog
{
    const string Name = "Save Failed Dialog";

    /// <summary>Makes every quit on the current stage that cannot save show the dialog.</summary>
    public static void Watch() => Stage.Current.SaveFailedAtQuit += Show;

    public static void Show()
    {
        if (Scenes.Root.Find(Name) is { ActiveInTree: true } open)
        {
            // Asked again, by a retry or another close of the window: it is still true, so it says so again.
            open.Play(new Pop(1.08f, 0.95f, 0.12f));
            return;
        }

        var holder = Scenes.Root.Group("Save Failed").OnLayer(Layers.Quitting);
        var panel = holder.Dialog(Name, "Not Saved", (1900, 1400), hue: Hue.Red);
        Figures.Mascot(panel, new(-1330, -120), 1250, ChefMood.Failed);
        panel.Picture("icons/alert", (0, 330), 260).Named("Warning");
        panel.Text("The game could not be saved. Is the disk full?", (0, 90), 74, 1600, lines: 2);
        panel.Note("If you quit now, your latest progress is lost.", (0, -160), 60, 1600, lines: 2);
        panel.Button("Quit without saving", Hue.Red, (-430, -470), () => Answer(Stage.Current.QuitWithoutSaving), 820);
        panel.Button("Retry", Hue.Green, (430, -470), Retry, 820);
        panel.SetScale(0.7f);
        panel.Open(Pop.Dialog);
        // Behind it the game stands still, as behind a pause: a level's clock does not run on while the player decides.
        GameHold.Hold(panel);

        void Retry()
        {
            if (Stage.Current.MayQuit()) Answer(Device.Quit);
        }

        void Answer(Action then)
        {
            if (!panel.TakeChoice()) return;
            UI.PlayClosingSounds();
            then();
        }
    }
}

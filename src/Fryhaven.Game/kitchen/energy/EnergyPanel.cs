/*
 * Puts an EnergyHandler on the screen's node and fills its label, button and heart fields. The
 * counter and the dialog must both be built before the handler first runs ShowState, which uses
 * these fields without null checks. The texts start empty because ShowState writes them.
 */
namespace Fryhaven.Game.Kitchen;

/// <summary>Lays out a map's energy counter and its dialog.</summary>
internal static class EnergyPanel
{
    /// <summary>Adds the counter, 520 wide, to the screen's top bar.</summary>
    public static EnergyHandler Add(UI ui, Node topBar, Xy at)
    {
        var energy = ui.Node.Add(new EnergyHandler { ui = ui });
        AddCounter(energy, topBar, at);
        AddDialog(energy);
        return energy;
    }

    static void AddCounter(EnergyHandler energy, Node topBar, Xy at)
    {
        var count = energy.lifeCountText = topBar.Pill("icons/heart", at, 470);
        var pill = count.Node.Parent!;
        (count.Node.X, count.Node.Size) = (10, count.Node.Size with { X = 230 });
        pill.Get<Image>().Named("Energy Button").Tappable(energy.clickOnBuyEnergyDialogue);
        pill.Picture("ui/round-green", (190, 0), 116).Node.Picture("icons/plus", (0, 4), 70);
        energy.unlimitedIcon = count.Icon().Node.Picture("icons/heart-unlimited", default, 160).Node.Hidden();
        // Hangs on the pill and not on the count, so it can show while ShowState hides the count.
        energy.energyTimerText = pill.Text("", (4, 2), 60, 250).Colored(Palette.Gold).Hidden();
    }

    static void AddDialog(EnergyHandler energy)
    {
        var panel = energy.energyBuyDialogue =
            energy.ui.DialougParent.Dialog("Energy Dialogue", "Energy", (1640, 1320), energy.clickOnCrossOfDialogues);
        var shelf = panel.Card((0, 250), (1400, 330)).Node;
        // Each full heart lies on an empty one and only the full ones go into lifes, so switching
        // one off uncovers the empty heart. At a step of 260, five hearts span 1280 of the card's
        // 1400; a sixth would need 1540.
        energy.lifes = [.. Enumerable.Range(0, EnergyHandler.energyBuyAndAdd).Select(life => shelf
            .Picture("icons/heart-empty", (Place.Row(life, EnergyHandler.energyBuyAndAdd, 260), 0), 240).Node
            .Picture("icons/heart", default, 240).Named($"Life {life + 1}").Node)];

        energy.fullEnergyText = panel.Text("", (0, -35), 74, 1400);
        energy.textForEnergyRefillTimer = panel.Note("", (0, -150), 62, 1400);

        var choices = panel.Lineup("Choices", (0, -390));
        var buy = choices.PriceButton(0, "icons/gem", default, energy.clickOnBuyEnergyButton, 600).Named("Buy Energy Button");
        (energy.buyButtonOfBuyEnergy, energy.energyBuyInfo) = (buy.Node, buy.Caption());
        energy.watchVideoButton = choices.VideoButton("+1 Life", default, new() { energyHandler = energy }).Node;
        // Stands in for the other two buttons when nothing is on sale, and closes the dialog just
        // as the cross does.
        energy.okButton = choices.Button("OK", Hue.Green, default, energy.clickOnCrossOfDialogues, 480).Node;
    }
}

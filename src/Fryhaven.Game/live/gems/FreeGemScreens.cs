/*
 * Builds the gem ladder with its top button, and the short free gem offer, and fills the fields of
 * the components that run them. AddLadder adds one stair, light, picture and tick for every entry
 * in MultipleRewardedHandler.Gems, in step order, because the handler looks them up by step.
 * AddOffer stores the handler and its panel on the UI, where FreeGemRewardHandler finds the panel
 * again.
 */
namespace Fryhaven.Game.Live;

/// <summary>Lays out the two ways to earn gems by video.</summary>
internal static class FreeGemScreens
{
    public static void AddLadder(MapBuilder map)
    {
        // One layer above the shop, so the ladder can open while the shop is showing.
        var ladder = map.Screen.Node.Group("Gem Ladder Holder").OnLayer(Layers.Shop + 1).Add<MultipleRewardedHandler>();
        map.TopButton("Free Gems Button", "icons/gem", ladder.ShowMultiRewardPanel, Hue.Violet).Node
            .Picture("icons/video", (60, -56), 96);
        var panel = ladder.multiRewardedVideoPanel =
            ladder.Node.Dialog("Gem Ladder", "Free Gems", (2600, 1800), ladder.CloseMultiRewardPanel, Hue.Violet);
        panel.Text("Every video pays more gems!", (-1170, 540), 76, 1500, 2).Left();
        // The length of 1900 equals four gaps of 475 between the five stops, so a fill in quarters
        // ends at the stop of the current step.
        ladder.fillingBar = panel.Bar((0, -400), (1900, 80), Hue.Gold);

        // One picture per step: a longer Gems would run past the end of this array, and the row is
        // spaced by its length.
        Sprite[] heaps = ["icons/gem", "icons/gems-1", "icons/gems-2", "icons/gems-3", "icons/gems-4"];
        foreach (var (step, gems) in MultipleRewardedHandler.Gems.Index())
        {
            // Stairs grow by 95 from 190 to 570. Centring each at height / 2 - 310 puts every foot
            // at -310: the top stair is centred at -25 and reaches from -310 to 260.
            var (x, height) = (Place.Row(step, heaps.Length, 475), 190 + 95f * step);
            var stair = panel.Plaque((x, height / 2 - 310), (440, height), Hue.Violet).Node;
            stair.Title("", (0, height / 2 - 90), 96).Text = $"x{gems}";
            ladder.stepLights.Add(panel.Rays((x, height - 170), 560).Node);
            ladder.stepPictures.Add(panel.Picture(heaps[step], (x, height - 175), 230 + 35 * step));
            var stop = panel.Picture("ui/round-gold", (x, -400), 130).Node;
            ladder.rewardHideImages.Add(stop.Picture("icons/tick", (8, 12), 140).Node);
        }

        panel.Note("Starts again in", (-830, -560), 52, 640);
        ladder.timerText = panel.Pill("icons/clock", (-820, -680), 480);
        // The caption stays empty until the handler's ShowStep writes the amount into it.
        ladder.cliamtext = panel.VideoButton("", (0, -630), new() { multipleRewardedHandler = ladder }, 820)
            .Named("Ladder Video Button").Caption();
    }

    public static void AddOffer(UI ui)
    {
        var offer = ui.fGR = ui.Node.Add(new FreeGemRewardHandler { ui = ui });
        // Closing goes through the handler, which stops the countdown before the panel leaves.
        var panel = ui.freeGemPanel =
            ui.DialougParent.Dialog("Free Gem Offer", "Free Gems", (1600, 1460), offer.Close, Hue.Violet);
        panel.Rays((0, 230), 720);
        panel.Picture("icons/gems-1", (0, 260), 520).Bobbing();
        panel.Text("", (0, -55), 70, 1000, lines: 2).Text =
            Language.Format("Watch a video to get {0} gems!", FreeGemRewardHandler.Gems);
        offer.fillingBar = panel.Bar((50, -240), (1000, 84), Hue.Gold);
        offer.timer = panel.Picture("ui/round-red", (-490, -240), 150).Node.Title("", (0, 6), 78);
        panel.VideoButton("Free", (0, -470), new() { freegemsHandler = offer, gemUiPos = ui.GemCounter })
            .Named("Free Gem Video Button");
    }
}

/*
 * Builds the loading screen's node tree and hands its parts to the two components that run it.
 * Build adds the logo and the frying pan both hidden, because LoadingSceneManager shows one of
 * them when it wakes. The bar, its labels and the tip are driven by that manager from then on,
 * while the booster's card belongs to LoadingBoosterAnimation.
 */
namespace Fryhaven.Game.Frontend;

/// <summary>Lays out the loading scene: the logo or a frying pan, a booster's card, the bar and a tip.</summary>
internal static class LoadingScene
{
    /// <summary>
    /// The tracks go by node name, so "Pan" and "Egg" must match the names given in FryingPan. The
    /// egg ends its turn at -360, which looks the same as 0, so the loop restarts without a jump.
    /// </summary>
    static readonly Clip Toss = new Clip("Toss", 1.1f, loops: true)
        .Track("Pan", Channel.Rotation, (0, 0), (0.12f, 5), (0.26f, -9), (0.5f, 0), (0.9f, 0), (1, 3), (1.1f, 0))
        .Track("Egg", Channel.Y, (0, 0), (0.12f, -12), (0.54f, 390), (0.94f, 0), (1, -9), (1.1f, 0))
        .Track("Egg", Channel.Rotation, (0, 0), (0.2f, 0), (0.88f, -360), (1.1f, -360));

    public static void Build(Node scene)
    {
        scene.Picture("menu/loading-backdrop");
        var bar = scene.Bar((0, -805), (2400, 126));
        scene.Add(new LoadingSceneManager
        {
            titleImage = scene.Picture("menu/logo", (0, 370), 1860).Bobbing().Node.Hidden(),
            fryingPaneAnimation = FryingPan(scene).Hidden(),
            fillImage = bar,
            loadingTextOnBar = bar.Node.Parent!.Title("Loading...", (0, 2), 66, 1200),
            progressText = bar.Node.Parent!.Title("", (1140, 2), 57, 400).Right(),
            tipText = scene.Text("", (0, -970), 66, 3500),
        });

        var card = scene.Plaque((0, -330), (1900, 300)).Node;
        // The sprites must keep the order of boosterStrings, since one index picks both.
        scene.Add(new LoadingBoosterAnimation
        {
            boosterImage = card.Tile(Hue.Violet, (-800, 4), 228).Node.Picture(null, (0, 6), 168).Pulsing(),
            boosterText = card.Text("", (130, 4), 72, 1500, lines: 2),
            boosterSprite =
            [
                "icons/booster-double-coins", "icons/booster-instant", "icons/booster-no-burn", "icons/booster-auto-serve",
                "icons/booster-happy",
            ],
        });
    }

    static Node FryingPan(Node scene)
    {
        var stove = scene.Group("Frying Pan", (0, 290));
        stove.Picture("menu/flame-1", (0, -200)).Node
            .Add(new BlinkAnim { images = ["menu/flame-1", "menu/flame-2"], timetoBlink = 0.12f });
        stove.Group("Pan").Picture("menu/pan", (159, -18));
        stove.Picture("menu/egg", (0, 18)).Named("Egg");
        stove.Add(new Animator(Toss) { PlaysOnEnable = true });
        return stove;
    }
}

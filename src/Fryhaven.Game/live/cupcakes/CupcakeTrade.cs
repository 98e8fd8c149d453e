namespace Fryhaven.Game.Live;

/// <summary>What the cupcake factory and the cupcake maker have in common.</summary>
static class CupcakeTrade
{
    /// <summary>What a batch's bar shows the moment it starts.</summary>
    const float FirstFill = 0.1f;

    public static string TimeText(TimeSpan left) => $"{(int)left.TotalHours}h: {left.Minutes}m: {left.Seconds}s";

    /// <summary>
    /// How full the bar of a batch with <paramref name="left"/> of <paramref name="whole"/> to go is. It starts with a
    /// sliver, so that a batch just begun, hours from done, reads as running and not as a stalled, empty bar.
    /// </summary>
    public static float Progress(double left, double whole) =>
        FirstFill + (1 - FirstFill) * (float)Math.Clamp(1 - left / whole, 0, 1);

    /// <summary>Takes the gems if the player has them.</summary>
    public static bool Pay(int gems)
    {
        SoundManager.instance.buttonSound();
        if (GameEconomy.instance.SET_GET_TOTAL_GEMS_OF_GAME < gems) return false;
        GameEconomy.instance.SUBTRACT_TOTAL_GEMS_OF_GAME(gems);
        UI.instance.ShowGems();
        UI.instance.shopUi.RefreshGem();
        return true;
    }

    /// <summary>Sends one cupcake, which has been granted already, to the counter.</summary>
    public static void Fly(Vector2 from, Node counter, float seconds, float delay = 0)
    {
        var cupcake = UI.instance.Node.Picture("icons/cupcake", default, 190).Named("Flying Cupcake").Node.OnLayer(Layers.Hud);
        cupcake.WorldPosition = from;
        var path = Bezier.Arc(from, counter.WorldPosition, Dice.Range(-0.3f, 0.3f));
        Tweens.Value(cupcake, 0, 1, seconds, way => cupcake.WorldPosition = path.At(way)).Delay(delay).Eased(Ease.InOutQuad)
            .Then(() =>
            {
                SoundManager.instance.itemRecieveSound();
                counter.Squash();
                cupcake.Destroy();
            });
    }
}

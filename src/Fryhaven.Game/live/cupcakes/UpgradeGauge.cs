namespace Fryhaven.Game.Live;

/// <summary>A number of cupcakes that gems can raise: what it is, what it would become, and how near its limit it is.</summary>
internal sealed class UpgradeGauge : Component
{
    public Label upgfrm = null!, upgto = null!, highest = null!;
    public Image fillbar = null!;
    public Node UpgradeContainer = null!, MaxLevelAchieved = null!;

    /// <param name="share">Of the limit; at 1 there is nothing more to buy.</param>
    public void Show(int amount, int step, float share)
    {
        upgfrm.SetNumber(amount);
        highest.SetNumber(amount);
        upgto.SetNumber(amount + step);
        fillbar.Fill = share;
        (UpgradeContainer.Active, MaxLevelAchieved.Active) = (share < 1, share >= 1);
    }
}

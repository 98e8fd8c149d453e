namespace Fryhaven.Game.Restaurants;

/// <summary>
/// The customers of the kebab house and the barbecue yard. Their single-item orders (the fries and the soda, whose ids hold a
/// "D") lay their layers out by the bubble's own lists, which keep them where they rest.
/// </summary>
internal abstract class ThirdMapCustomer : Customer
{
    static readonly BubbleStyle Bubbles = new() { Spread = LayerSpread.AtRest("D") };

    public override BubbleStyle Style => Bubbles;
}

internal sealed class Table8Customer : ThirdMapCustomer;

internal sealed class Table9Customer : ThirdMapCustomer;

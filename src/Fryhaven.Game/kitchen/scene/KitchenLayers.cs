namespace Fryhaven.Game.Kitchen;

/// <summary>The drawing layers of a kitchen, all below the in-level screen's.</summary>
internal static class KitchenLayers
{
    public const int Bubbles = 1, Flights = 2, Payments = 3, Hand = 4;
}

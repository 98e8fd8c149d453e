namespace Fryhaven.Game.Kitchen;

/// <summary>Gives the catalogue the bubble picture of every item, in the look the player has upgraded it to.</summary>
public class OrderImagesHandler : Component
{
    /// <summary>By item name. The builder fills it as it places the stations.</summary>
    public Dictionary<string, OrderPicture> pictures = [];

    public void LoadOrderImages() => ProductsGame.instance.loadTableStuff(GameEconomy.instance.gpNumber, pictures.Values);
}

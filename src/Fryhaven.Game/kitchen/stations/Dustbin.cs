namespace Fryhaven.Game.Kitchen;

/// <summary>Swallows burnt food and unwanted dishes.</summary>
public sealed class Dustbin : Component
{
    const float FlightSeconds = 0.3f;

    public Image picture = null!;
    public Sprite[] openAndCloseImages = [];

    public void trashItem(Node item)
    {
        SoundManager.instance.trashSound(1);
        picture.Sprite = openAndCloseImages[0];
        item.Layer = KitchenLayers.Flights;
        item.ScaleTo(0.5f, FlightSeconds - 0.05f);
        item.MoveTo(Node.WorldPosition, FlightSeconds).Then(() =>
        {
            picture.Sprite = openAndCloseImages[1];
            Node.Bounce(Beats.Tap);
            if (item.TryGet<OrderServingScript>() is { } dish) dish.onServingAction();
            else item.Destroy();
        });
    }
}

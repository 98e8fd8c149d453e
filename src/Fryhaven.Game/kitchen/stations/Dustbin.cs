namespace Fryhaven.Game.Kitchen;

/// <summary>Swallows burnt food and unwanted dishes.</summary>
public sealed class Dustbin : Component
{
    const float FlightSeconds = 0.3f, DropSeconds = 0.08f;

    // The drawn bin's opening lies this share of its height above its middle; things drop into it from a little higher.
    const float Mouth = 0.15f, Above = 0.2f;

    public Image picture = null!;
    public Sprite[] openAndCloseImages = [];

    public void trashItem(Node item)
    {
        SoundManager.instance.trashSound(1);
        picture.Sprite = openAndCloseImages[0];
        item.Layer = KitchenLayers.Flights;
        var box = picture.Bounds;
        Vector2 At(float share) => Node.ToWorld(box.Centre + new Vector2(0, box.Size.Y * share));
        var (over, into) = (At(Mouth + Above), At(Mouth));

        // Over the opening and then down into it, so that nothing seems to pass through the bin's side.
        item.ScaleTo(0.5f, FlightSeconds - DropSeconds).Then(() => item.ScaleTo(0.2f, DropSeconds));
        item.MoveTo(over, FlightSeconds - DropSeconds).Then(() => item.MoveTo(into, DropSeconds).Eased(Ease.InQuad).Then(() =>
        {
            picture.Sprite = openAndCloseImages[1];
            Node.Bounce(Beats.Tap);
            if (item.TryGet<OrderServingScript>() is { } dish) dish.onServingAction();
            else item.Destroy();
        }));
    }
}

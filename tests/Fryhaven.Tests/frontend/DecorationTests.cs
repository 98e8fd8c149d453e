/*
 * Samples the flip book once a second, half a second off its one-second swaps, so no reading falls
 * on a change.
 */
namespace Fryhaven.Tests;

public class DecorationTests
{
    [Fact]
    public void A_flip_book_starts_at_its_second_picture_and_rests_on_its_last()
    {
        Sprite[] pictures = ["menu/gull-1", "menu/gull-2", "menu/gull-3"];
        var image = new Image { Sprite = pictures[0] };
        using var game = new Headless().Open(scene =>
            scene.Add(image).Node.Add(new AnimScript { animImages = pictures, delaytimeBetweenImageSwaping = 1 })).Wait(0.5f);
        // Three pictures make a four-second cycle: the last holds for two readings before index 0
        // returns.
        var seen = Enumerable.Range(0, 8).Select(_ => (game.Wait(1), Array.IndexOf(pictures, image.Sprite)).Item2);
        Assert.Equal([1, 2, 2, 0, 1, 2, 2, 0], seen);
    }
}

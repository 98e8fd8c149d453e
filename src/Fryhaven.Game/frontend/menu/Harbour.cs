/*
 * Builds the main menu's backdrop under a single "Harbour" group in the given scene. Build adds
 * the pictures one by one and attaches what moves them, while Gulls and FairyLights fill in the
 * flock and two strings of bulbs. No state is kept here: once built, the motion is left to the
 * components on the nodes.
 */
namespace Fryhaven.Game.Frontend;

/// <summary>The picture behind the main menu, and everything in it that moves by itself.</summary>
static class Harbour
{
    static readonly Color[] BulbColors = ["#fffbe0", "#ffd84d", "#ff7fa5", "#5fe0d0", "#c39bff"];

    public static void Build(Node scene)
    {
        var harbour = scene.Group("Harbour");
        harbour.Picture("menu/horizon");
        harbour.Picture("menu/cloud", Space.FromPixel(235, 128), 480).Bobbing(10);
        harbour.Picture("menu/cloud", Space.FromPixel(1060, 160), 400).Bobbing(16);
        harbour.Picture("menu/beacon-dim", Space.FromPixel(901, 318)).Node
            .Add(new BlinkAnim { images = ["menu/beacon-dim", "menu/beacon-bright"], timetoBlink = 0.9f });
        Gulls(harbour);
        harbour.Picture("menu/boat", Space.FromPixel(520, 446)).Rocking(4);
        harbour.Picture("menu/boat", Space.FromPixel(745, 418), 120).Rocking(3);
        harbour.Sparkles(Space.FromPixel(640, 455), (1500, 190));
        harbour.Picture("menu/street");
        FairyLights(harbour);
        harbour.Picture("menu/treats", Space.FromPixel(1065, 545));
    }

    static void Gulls(Node harbour)
    {
        var flock = harbour.Group("Gulls");
        // The group does the flying and the gulls hold their offsets within it, so the three cross
        // in formation. Their beats differ to keep the wings out of step.
        flock.Add(new parbMove { isUsingVectors = true, startPosition = new(-2150, 560), endPosition = new(2500, 900) });
        foreach (var (x, y, beat) in new[] { (0, 0, 0.11f), (-190, 70, 0.13f), (-330, -40, 0.12f) })
        {
            flock.Picture("menu/gull-1", (x, y)).Node.Add(new AnimScript
            {
                animImages = ["menu/gull-1", "menu/gull-2", "menu/gull-3", "menu/gull-4"],
                delaytimeBetweenImageSwaping = beat,
            });
        }
    }

    /// <summary>Bulbs along the gable of the fish grill, and along the roof of the ice-cream parlour.</summary>
    static void FairyLights(Node harbour)
    {
        Image Bulb(float x, float y) => harbour.Picture("menu/bulb", Space.FromPixel(x, y), 45).Colored(BulbColors[0]);

        // With i from -4 to 3, the bulbs run from (992, 326) up to the peak at (1060, 258) and
        // down to (1111, 309): four left of the peak, three right.
        var gable = Enumerable.Range(-4, 8).Select(i => Bulb(1060 + i * 17, 258 + Math.Abs(i) * 17));
        harbour.Add(new ChristmasTree { lightColors = BulbColors, lights = [.. gable] });

        // ToArray creates the eight bulbs once. A lazy query would run again for each filter below
        // and add a second set to the scene.
        var eaves = Enumerable.Range(0, 8).Select(i => Bulb(1122 + i * 21, 239).Node).ToArray();
        harbour.Add(new ChritmasLightAnimation
        {
            lightsTree1 = [.. eaves.Where((_, i) => i % 2 == 0)],
            lightTree2 = [.. eaves.Where((_, i) => i % 2 == 1)],
        });
    }
}

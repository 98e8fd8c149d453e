/*
 * Lines up puppets in scenes built for the camera and photographs them in mid-gesture. Each shot
 * opens a scene, fills it through one of the methods here, and waits a moment so that the gestures
 * are under way.
 */
namespace Fryhaven.Tools;

/// <summary>The cast lined up: everybody, every mood, and the chef's repertoire.</summary>
sealed class CastShots : IGalleryArea
{
    /// <summary>
    /// Six entries for the six places of a row, so both customers of a column show the same mood.
    /// </summary>
    static readonly string[] Moods = [Gestures.Idle, Gestures.Walk, Gestures.Happy, Gestures.Sad, Gestures.Angry, Gestures.Angry];

    public IEnumerable<Shot> Shots =>
    [
        new("cast-regulars", game => game.Open(scene => LineUp(scene, _ => Gestures.Idle)).Wait(0.3f)),
        new("cast-moods", game => game.Open(scene => LineUp(scene, i => Moods[i % Moods.Length])).Wait(1.5f)),
        new("cast-premium", game => game.Open(Premium).Wait(1.1f)),
        new("cast-chef", game => game.Open(Chef).Wait(1.15f)),
    ];

    static void LineUp(Node scene, Func<int, string> gesture)
    {
        scene.AddChild("Room").Add<Image>().Sprite = "table0/room";
        for (var row = 0; row < 2; row++)
        {
            // Row 0 stands at 100 and row 1 at -760. Places are 620 apart, from -1550 to 1550, and
            // i runs on from 0 to 11 over both rows, so Figures.Regulars must hold at least
            // twelve.
            var edge = 100 - row * 860;
            for (var i = row * 6; i < row * 6 + 6; i++)
                Figures.Customer(scene.AddChild("Place", new((i % 6 - 2.5f) * 620, edge)), Figures.Regulars[i]).Play(gesture(i));
            scene.AddChild("Counter", new(0, edge - 498)).Add<Image>().Sprite = "table0/counter";
        }
    }

    static void Premium(Node scene)
    {
        string[] tricks = [Gestures.Toss, Gestures.Toss, Gestures.Peek, Gestures.Idle];
        Backdrop(scene);
        // Adding i / 4 shifts each further row by one trick: figure 3 takes entry 3, but figure 4,
        // first in the second row, takes entry 1.
        foreach (var (i, who) in Figures.Premium.Index())
            Figures.Standing(scene, who, Spot(i, 4), 1000).Node.Get<Puppet>().Play(tricks[(i + i / 4) % tricks.Length]);
    }

    static void Chef(Node scene)
    {
        Backdrop(scene);
        foreach (var (i, gesture) in ChefGestures.All.Index())
            Figures.Mascot(scene, Spot(i, 5), 940).GetInChildren<Puppet>()!.Play(gesture.Name);
    }

    static void Backdrop(Node scene) =>
        scene.AddChild("Backdrop", size: new(3840, 2160)).Add<Block>().Tint = new(1, 0.9f, 0.84f, 1);

    /// <summary>
    /// Fills rows from the left, with the columns sharing 3700 units centred on 0. Index 7 of 5
    /// columns is column 2 of row 1: 2.5 * 740 - 1850 = 0 across, and 510 - 1040 = -530.
    /// </summary>
    static Vector2 Spot(int index, int columns) =>
        new((index % columns + 0.5f) * 3700 / columns - 1850, 510 - index / columns * 1040);
}

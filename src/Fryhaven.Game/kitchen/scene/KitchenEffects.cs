/*
 * Builds the kitchen's particle effects as new child nodes of whatever node the caller passes in.
 * Every effect but the coin burst goes through Lasting, which hands back a hidden node: the caller
 * keeps it and starts the particles by setting Active to true. CoinBurst returns the Particles
 * component itself, on a node that is left active and without PlaysOnEnable. Each call adds
 * another child, so callers should hold on to the result instead of asking again.
 */
namespace Fryhaven.Game.Kitchen;

/// <summary>The particles of a kitchen. Those given as a node are hidden, and play while that node is shown.</summary>
internal static class KitchenEffects
{
    /// <summary>
    /// One array serves both Unlocked and Trail, so changing an entry recolours both effects.
    /// </summary>
    static readonly Color[] Golden = [Color.White, "#fff09a", "#ffd25e"];

    public static Node Steam(Node stove, Vector2 food) => Lasting(stove, "Steam", food + new Vector2(0, 90), new("kitchen/steam")
    {
        PerSecond = 2.2f,
        Seconds = (1, 1.3f),
        Speed = (70, 100),
        Direction = (85, 95),
        Scale = (0.7f, 1),
        Spread = new(150, 10),
    });

    public static Node Flames(Node stove, Vector2 food) => Lasting(stove, "Flames", food, new("kitchen/flame")
    {
        PerSecond = 9,
        Seconds = (0.4f, 0.6f),
        Speed = (90, 170),
        Direction = (82, 98),
        Scale = (0.45f, 0.75f),
        Growth = 0.6f,
        Spread = new(260, 50),
    });

    public static Node Smoke(Node stove, Vector2 food) => Lasting(stove, "Smoke", food + new Vector2(0, 70), new("kitchen/smoke")
    {
        PerSecond = 3.5f,
        Seconds = (1.1f, 1.5f),
        Speed = (100, 150),
        Direction = (75, 105),
        Scale = (0.45f, 0.7f),
        Growth = 1.9f,
        Spin = (-30, 30),
        Spread = new(90, 10),
    });

    /// <summary>Draws the eye to an ingredient that is new.</summary>
    public static Node Unlocked(Node counter, Vector2 at) => Lasting(counter, "Unlock Sparkle", at, new("kitchen/sparkle")
    {
        PerSecond = 7,
        Speed = (20, 70),
        Scale = (0.5f, 1.1f),
        Spin = (-90, 90),
        Spread = new(280, 220),
        Tints = Golden,
    });

    /// <summary>Follows something in flight.</summary>
    public static Node Trail(Node flyer) => Lasting(flyer, "Trail", Vector2.Zero, new("kitchen/sparkle")
    {
        PerSecond = 45,
        Seconds = (0.25f, 0.4f),
        Speed = (20, 120),
        Scale = (0.5f, 1),
        Growth = 0.3f,
        Trails = true,
        Tints = Golden,
    });

    /// <summary>Floats over the customers while a candy keeps them calm.</summary>
    public static Node Hearts(Node room, Vector2 at) => Lasting(room, "Candy Hearts", at, new("kitchen/heart", "kitchen/sparkle")
    {
        PerSecond = 9,
        Seconds = (1.5f, 2.2f),
        Speed = (120, 240),
        Direction = (75, 105),
        Scale = (0.6f, 1.1f),
        Spread = new(3600, 300),
    });

    public static Particles CoinBurst(Node parent, Vector2 at) => parent.AddChild("Coin Burst", at).Add(new Particles(Coins));

    /// <summary>
    /// A burst has a count in place of a rate. A coin thrown straight up at 450 to 750 turns after
    /// 0.3 to 0.5 seconds under this gravity, within its life of at least 0.6, so it is seen
    /// falling back.
    /// </summary>
    static ParticleStyle Coins => new("icons/coin")
    {
        Burst = 7,
        Seconds = (0.6f, 0.8f),
        Speed = (450, 750),
        Direction = (50, 130),
        Scale = (0.35f, 0.6f),
        Gravity = 1500,
    };

    static Node Lasting(Node parent, string name, Vector2 at, ParticleStyle style)
    {
        var node = parent.AddChild(name, at);
        // The node must be inactive before the particles are added, as PlaysOnEnable would
        // otherwise have an active node to start on.
        node.Active = false;
        node.Add(new Particles(style) { PlaysOnEnable = true });
        return node;
    }
}

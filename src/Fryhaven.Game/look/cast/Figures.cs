/*
 * Lists who is in the cast and puts figures on screen. Each figure gets a puppet with its gesture
 * table, then FigureBuilder adds the joints and pictures, and full-length figures also get a
 * component that chooses what to play next. Stand scales and centres the full-length ones, while
 * Customer leaves size and place to its parent. The chef has extra parts, added by AddChef once
 * the builder is done.
 */
namespace Fryhaven.Game.Look;

/// <summary>What the chef is doing on a screen.</summary>
public enum ChefMood { Host, Talking, Winning, Failed }

/// <summary>The cast: the customers, the chef, and their portraits.</summary>
internal static class Figures
{
    /// <summary>
    /// Heights above the waist in a figure's own units, used by Stand to turn a wanted height into
    /// a scale.
    /// </summary>
    const float Soles = -352, ChefTop = 900, GuestTop = 750;

    /// <summary>
    /// Portrait(number) counts by position in this list, so adding, removing or moving a guest
    /// changes which number goes with whom.
    /// </summary>
    public static readonly IReadOnlyList<Guest> Regulars =
    [
        new("Poppy", false, "fair", "waves", "sundress", "green-lashes") { OnSkin = "freckles" },
        new("Marcus", true, "deep", "crop", "hoodie", "brown") { Mouth = "grin", SquareJaw = true },
        new("Edith", false, "fair", "bun", "cardigan", "blue-lashes") { Mouth = "lips", OnFace = "glasses-round", Size = 0.95f },
        new("Theo", true, "peach", "quiff", "office", "blue") { SquareJaw = true },
        new("Amara", false, "deep", "afro", "zigzag", "brown-lashes") { Mouth = "lips" },
        new("Kenji", true, "olive", "cap", "stripes", "brown") { Size = 0.86f, HeadSize = 1.08f },
        new("Priya", false, "tan", "braid", "tunic", "brown-lashes") { Mouth = "lips" },
        new("Walter", true, "brown", "fringe-white", "waistcoat", "brown") { Brows = "brow-white", OnFace = "moustache-white" },
        new("Lulu", false, "peach", "bunches", "dungarees", "blue-lashes") { Size = 0.85f, HeadSize = 1.08f },
        new("Diego", true, "tan", "beanie", "plaid", "green") { Brows = "brow-bushy", OnSkin = "beard", Size = 1.03f },
        new("Samira", false, "olive", "scarf", "coat", "brown-lashes") { Mouth = "lips" },
        new("Mei", false, "fair", "bob", "blazer", "brown-lashes") { Mouth = "lips", OnFace = "glasses-square" },
    ];

    /// <summary>In the customer shop's order. The kitchen knows an owned one by name, so the spellings are fixed.</summary>
    public static readonly IReadOnlyList<Guest> Premium =
    [
        new("BasketBall", true, "deep", "sweatband", "jersey", "brown") { Toy = "basketball", SquareJaw = true, Size = 1.04f },
        new("Snowman", true, "snow", "bobble", "snow", "blue") { Toy = "snowball" },
        new("Ghost", false, "ghost", "nightcap", "sheet", "violet-lashes") { Toy = "wisp" },
        new("CowBoy", true, "peach", "stetson", "rancher", "blue")
        {
            Toy = "horseshoe",
            OnFace = "moustache-long",
            SquareJaw = true,
        },
        new("japanesegirl", false, "fair", "blossom", "kimono", "brown-lashes") { Toy = "fan", Mouth = "lips" },
        new("witch", false, "olive", "witch", "robe", "violet-lashes") { Toy = "potion", Mouth = "lips" },
        new("Catman", true, "ginger", "boater", "dandy", "green") { Toy = "fish", Mouth = "cat" },
        new("Catwoman", false, "grey", "beret", "twinset", "amber-lashes") { Toy = "yarn", Mouth = "cat" },
    ];

    static readonly Guest Chef = new("Chef", true, "peach", "chef", "chef", "brown")
    {
        Mouth = "grin",
        Brows = "brow-chestnut",
        OnFace = "chef-moustache",
        HeadSize = 1.2f,
        Shoulders = 138,
    };

    /// <summary>
    /// Numbers wrap around the 12 regulars, so 12 gives portrait-0 again. The number must not be
    /// negative, because the remainder would keep its sign.
    /// </summary>
    public static Sprite Portrait(int number) => $"people/portrait-{number % Regulars.Count}";

    public static Sprite Portrait(Guest premium) => $"people/portrait-{premium.Name.ToLowerInvariant()}";

    /// <summary>A customer from the waist up, about 650 units tall, to stand on the counter's back edge.</summary>
    public static Puppet Customer(Node parent, Guest who)
    {
        // The pace depends only on the name, so a guest keeps it from one visit to the next. The
        // letters of "Mei" add up to 283, which leaves 8 after division by 11 and gives 1.06; the
        // range is 0.9 to 1.1.
        var puppet = parent.AddChild("Figure").Add(new Puppet(Gestures.OfCustomers));
        // Each has a pace of its own, or a row of them would breathe and blink together.
        puppet.Speed = 0.9f + who.Name.Sum(letter => letter) % 11 * 0.02f;
        new FigureBuilder(who, puppet).Build(withLegs: false);
        return puppet;
    }

    /// <summary>A premium customer from head to toe, showing off.</summary>
    public static SkeletonAnimationHandler Standing(Node parent, Guest who, Vector2 at, float height)
    {
        var puppet = Stand(parent.AddChild($"Standing {who.Name}", at), Gestures.OfCustomers, height, GuestTop);
        new FigureBuilder(who, puppet).Build(withLegs: true);
        // The handler looks for the puppet on its own node, so it has to be added there and not to
        // the outer node.
        return puppet.Node.Add(new SkeletonAnimationHandler { newIdleAnimation = who.Idles });
    }

    /// <summary>The chef from hat to toe, centred on <paramref name="at"/>. He points to the viewer's right.</summary>
    public static Node Mascot(Node parent, Vector2 at, float height, ChefMood mood = ChefMood.Host)
    {
        var mascot = parent.AddChild("Mascot", at);
        var chef = AddChef(mascot, height, mood switch
        {
            ChefMood.Talking => ChefGestures.Talk,
            ChefMood.Winning => ChefGestures.Clap,
            ChefMood.Failed => ChefGestures.Fail,
            _ => ChefGestures.Idle,
        });
        // A talking chef gets no handler and stays with Talk. A failed one is given Fail again
        // each time, and the others go on to the round of gestures after their first.
        if (mood != ChefMood.Talking) chef.Add<RivuSkeletonAnimationHandler>().Failed = mood == ChefMood.Failed;
        if (mood != ChefMood.Winning) return mascot;

        // Winning uses two chefs in one place. The clapping one waits hidden while the leaper
        // plays Win once, and then gcRivuWining swaps them. Both hang on the mascot node, so the
        // caller can treat them as one.
        chef.Active = false;
        var leaper = AddChef(mascot, height, ChefGestures.Win);
        leaper.Get<Puppet>().Loop = false;
        leaper.Add<gcRivuWining>().rivu2Wining = chef;
        return mascot;
    }

    static Node AddChef(Node parent, float height, string gesture)
    {
        var puppet = Stand(parent, ChefGestures.All, height, ChefTop);
        var figure = new FigureBuilder(Chef, puppet).Build(withLegs: true);

        var muffler = puppet.AddJoint(figure.BodyJoint, Joints.Muffler, new(0, 210));
        FigureBuilder.Draw(muffler, "people/chef-muffler");
        // Takes the head's place in the order, so the muffler lies over the body but behind the
        // head and arms. Left where it was added, it would cover them.
        muffler.SiblingIndex = figure.BodyJoint.Find(Joints.Head)!.SiblingIndex;

        Node Eyelid(float x)
        {
            // The lid goes to index 1, just after the eyes, so it covers them but stays under the
            // mouth, nose and brows. It starts hidden, with the eyes open.
            var lid = FigureBuilder.Draw(figure.FaceJoint, "people/chef-eyelid", "Eyelid", new(x, -12))!;
            (lid.SiblingIndex, lid.Active) = (1, false);
            return lid;
        }

        // The eyelids must be set before the component is added, because its OnEnable starts the
        // blinking only if both are there.
        puppet.Node.Add(new EyeAnimations { eye1 = Eyelid(-60), eye2 = Eyelid(60) });
        puppet.Play(gesture);
        return puppet.Node;
    }

    static Puppet Stand(Node parent, IReadOnlyList<Gesture> gestures, float height, float top)
    {
        // With the chef's top at 900, a height of 626 gives 626 / 1252 = 0.5. The waist then goes
        // 137 below the parent's origin, which puts the hat at 313 and the soles at -313.
        var scale = height / (top - Soles);
        var figure = parent.AddChild("Figure", new(0, -(top + Soles) / 2 * scale));
        figure.SetScale(scale);
        // The shadow hangs outside the Whole joint, so it stays on the ground when the figure
        // leaps, and it comes first so that the figure covers it.
        FigureBuilder.Draw(figure, "people/ground-shadow", at: new(0, Soles));
        // Runs on real time, as the figure may stand in a dialog that freezes the game.
        return figure.Add(new Puppet(gestures) { Unscaled = true });
    }
}

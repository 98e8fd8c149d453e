/*
 * Checks the scene tree: sibling order, reparenting, and above all what a cloned node takes with
 * it. References into the cloned subtree must lead to the copy's own parts, references out of it
 * must stay, and pending tweens, routines and calls must be left behind. Plate gives the cloning
 * tests one field for each shape of reference, and a counter that shows whose methods ran.
 */
namespace Fryhaven.Tests;

public sealed class TreeTests : EngineTest
{
    [Fact]
    public void Sibling_indexes_clamp()
    {
        var (a, _, c) = (Scene.AddChild("a"), Scene.AddChild("b"), Scene.AddChild("c"));
        // Index 99 becomes the last place, giving b, c, a; then -1 becomes the first, giving c, b,
        // a.
        a.SiblingIndex = 99;
        c.SiblingIndex = -1;
        Assert.Equal(["c", "b", "a"], Scene.Children.Select(child => child.Name));
    }

    [Fact]
    public void Reparenting_keeps_the_world_position_under_a_mirrored_and_turned_parent()
    {
        var donut = Scene.AddChild("tray", new(100, 50)).AddChild("donut", new(10, 20));
        var plate = Scene.AddChild("plate", new(-300, 0));
        (plate.Scale, plate.Rotation) = (new(-2, 0.5f), 30);

        donut.SetParent(plate);
        // The donut stood at (100 + 10, 50 + 20), and must still do so although its new parent
        // mirrors, squashes and turns it; the tolerance allows for float rounding.
        Assert.InRange(Vector2.Distance(new(110, 70), donut.WorldPosition), 0, 0.01f);
    }

    [Fact]
    public void A_clone_points_at_its_own_parts_and_still_at_whatever_lies_outside()
    {
        // Lies outside the plate's subtree, so the clone must share it, whereas slot and its image
        // lie inside and must be swapped for the clone's own.
        var counter = Scene.AddChild("counter");
        var original = Scene.AddChild("plate").Add<Plate>();
        var slot = original.Node.AddChild("slot");
        var picture = slot.Add<Image>();
        (original.Price, original.Counter, original.Picture) = (7, counter, picture);
        (original.List, original.Array, original.Set) = ([slot, counter], [slot], [slot]);
        (original.Queue, original.ByName, original.Pair) = (new([slot]), new() { ["slot"] = slot }, (slot, 1));

        var copy = original.Node.Clone().Get<Plate>();
        var ownSlot = copy.Node[0];
        Assert.NotSame(slot, ownSlot);
        Assert.Equal((7, counter, ownSlot.Get<Graphic>()), (copy.Price, copy.Counter, copy.Picture));
        Assert.Equal([ownSlot, counter], copy.List);
        Assert.All([copy.Array[0], copy.Set.Single(), copy.Queue.Peek(), copy.ByName["slot"], copy.Pair.Node], node =>
            Assert.Same(ownSlot, node));
        // Guards against a clone that shares the list and redirects its entries in place, which
        // would change the original too.
        Assert.Equal([slot, counter], original.List);
    }

    [Fact]
    public void A_cloned_button_calls_the_clone()
    {
        var original = Scene.AddChild("plate").Add<Plate>();
        var button = original.Node.Add(new Button { Clicked = original.Raise });
        // This handler reaches the plate through a captured variable, not as the delegate's
        // target, so the closure has to be redirected as well. On the clone, Raise adds 1 and this
        // adds 10, hence 11, with 0 left on the original.
        button.Clicked += () => original.Price += 10;

        var copy = original.Node.Clone();
        copy.Get<Button>().OnPointerClick();
        Assert.Equal((0, 11), (original.Price, copy.Get<Plate>().Price));
    }

    [Fact]
    public void A_clone_wakes_at_once_starts_later_and_takes_no_tween_routine_or_call_along()
    {
        var witness = AddWitness(Scene, "a");
        var plate = witness.Node.Add<Plate>();
        // Lets the witness wake and start, so that Forget can drop those notes and the later ones
        // come from the clone alone.
        Game.Step();
        Forget();
        plate.After(0.1f, plate.Raise);
        plate.Run(plate.RaiseLater());
        plate.Node.MoveLocalXTo(500, 0.1f);

        // The waking notes already say "b", so prepare must run before the clone wakes; its start
        // waits for a later frame.
        var copy = plate.Node.Clone(prepare: node => node.Name = "b");
        Expect("b wakes", "b on");
        Game.Wait(1);
        Expect("b starts");
        // The original gets 1 from the delayed call and 1 from the routine, and its tween arrives;
        // the clone's zeros show that it inherited none of the three.
        Assert.Equal((2, 500), (plate.Price, plate.Node.X));
        Assert.Equal((0, 0), (copy.Get<Plate>().Price, copy.X));
    }

    /// <summary>
    /// Holds references directly, by base type, and in a list, array, set, queue, dictionary and
    /// tuple, since cloning has to redirect each of these shapes.
    /// </summary>
    sealed class Plate : Component
    {
        public int Price;
        public Node? Counter;
        public Graphic? Picture;
        public List<Node> List = [];
        public Node[] Array = [];
        public HashSet<Node> Set = [];
        public Queue<Node> Queue = [];
        public Dictionary<string, Node> ByName = [];
        public (Node? Node, int Count) Pair;

        public void Raise() => Price++;

        public Steps RaiseLater()
        {
            yield return Wait.Seconds(0.1f);
            Raise();
        }
    }
}

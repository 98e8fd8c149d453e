/*
 * Builds a figure as a tree of named joints and picture slots, which the puppet's gestures then
 * move by those names. Build works from the whole figure down to body, head and arms, and the
 * order of its calls matters because later pictures lie over earlier ones. A name may be given to
 * several nodes, such as both brows or the two head joints, so that they move together. BodyJoint
 * and FaceJoint are null until Build has run.
 */
using static Fryhaven.Game.Look.Joints;

namespace Fryhaven.Game.Look;

/// <summary>Joins a guest's pictures into a puppet. The origin is at the waist, where the counter's edge crosses it.</summary>
sealed class FigureBuilder(Guest who, Puppet puppet)
{
    const string Resting = JointPose.RestingLook;

    /// <summary>
    /// Hips and Neck are measured from the waist, NeckToFace from the neck.
    /// </summary>
    static readonly Vector2 Hips = new(0, -90), Neck = new(0, 246), NeckToFace = new(0, 153);

    /// <summary>
    /// The Waist node inside the body's joint, not the joint itself; parts hung here are placed
    /// from the waist.
    /// </summary>
    public Node BodyJoint { get; private set; } = null!;
    public Node FaceJoint { get; private set; } = null!;

    /// <summary>Legs are left off behind the counter, where nobody sees them.</summary>
    public FigureBuilder Build(bool withLegs)
    {
        // The guest's size has a node of its own, because gestures such as Jump change the height
        // and width of Whole.
        var frame = puppet.Node.AddChild("Frame");
        frame.SetScale(who.Size);
        var whole = puppet.AddJoint(frame, Whole);
        if (withLegs)
        {
            AddLeg(whole, LeftLeg, -1);
            AddLeg(whole, RightLeg, 1);
        }

        // The joint sits at y -90 and its child goes back up by 90, so the body turns about the
        // hips while its parts keep waist coordinates.
        BodyJoint = puppet.AddJoint(whole, Body, Hips).AddChild("Waist", -Hips);
        // Long hair hangs behind the body, so it has a head joint of its own that moves with the real one.
        if (Part($"hair-back-{who.Hair}") is { } hair) Draw(AddHeadJoint(), hair);
        Draw(BodyJoint, Part($"neck-{who.Skin}"));
        Draw(BodyJoint, $"people/body-{who.Outfit}");
        // The head follows the neck and body to cover them, and the arms follow the head so that a
        // raised hand passes in front of the face.
        AddHead(AddHeadJoint());
        AddArm(-1, LeftArm, LeftElbow, LeftHand);
        AddArm(1, RightArm, RightElbow, RightHand);
        if (who.Toy is { } toy) Draw(puppet.AddSlot(BodyJoint, Toy, new(300, 190)), $"people/toy-{toy}", "Shown");
        return this;
    }

    /// <summary>Adds a picture with its own origin on the parent's. A part that this figure lacks adds nothing.</summary>
    public static Node? Draw(Node parent, Sprite? sprite, string name = "Picture", Vector2 at = default)
    {
        if (sprite is null) return null;
        var node = parent.AddChild(name, at);
        // Places the picture by its own origin, so that it turns about its joint and not about its
        // middle.
        node.Pivot = sprite.Origin;
        node.Add<Image>().Sprite = sprite;
        return node;
    }

    static Sprite? Part(string name) => Sprite.Find($"people/{name}");

    /// <summary>Paired parts are drawn once and mirrored for the other side.</summary>
    static Node Side(Node parent, int side, float x, float y)
    {
        // The negative scale mirrors movement as well as the picture, which is why one positive
        // angle swings either arm outward.
        var mount = parent.AddChild("Side", new(side * x, y));
        mount.Scale = new(side, 1);
        return mount;
    }

    Node AddHeadJoint()
    {
        // The offset grows with the head, so a bigger head still sits on the neck: at 1.2 the face
        // is 183.6 above it instead of 153.
        var skull = puppet.AddJoint(BodyJoint, Head, Neck).AddChild("Skull", NeckToFace * who.HeadSize);
        skull.SetScale(who.HeadSize);
        return skull;
    }

    void AddHead(Node head)
    {
        Draw(head, who.SquareJaw ? $"people/head-square-{who.Skin}" : $"people/head-{who.Skin}");
        // Mood gets two slots, both with a "Fuming" look: this one puts the flush beneath the
        // features, and the last one puts the marks and tears over the hair.
        Draw(puppet.AddSlot(head, Mood), "people/flush", "Fuming");
        if (who.OnSkin is { } marks) Draw(head, $"people/{marks}");
        AddFace(FaceJoint = puppet.AddJoint(head, Face));
        Draw(puppet.AddJoint(head, Hair), $"people/hair-{who.Hair}");
        AddMoods(puppet.AddSlot(head, Mood));
    }

    void AddFace(Node face)
    {
        AddLooks(puppet.AddSlot(face, Eyes), "eyes", who.Eyes, "Shut", "Joy", "Cross", "Sad");
        AddLooks(puppet.AddSlot(face, Mouth), "mouth", who.Mouth, "Laugh", "Oh", "Frown", "Gritted");
        Draw(face, Part($"nose-{who.Skin}"));
        // The brow is drawn for the viewer's left: side 1 gives x = -60 unmirrored, and side -1
        // gives x = 60 mirrored.
        foreach (var side in (int[])[1, -1]) Draw(puppet.AddJoint(Side(face, side, -60, 51), Brow), $"people/{who.Brows}");
        if (who.OnFace is { } worn) Draw(puppet.AddJoint(face, OnFace), $"people/{worn}");
    }

    static void AddLooks(Node slot, string feature, string own, params string[] others)
    {
        Draw(slot, $"people/{feature}-{own}", Resting);
        // The look's name is what gestures pass to Show, and in lower case it ends the picture's
        // name: "Shut" draws people/eyes-shut.
        foreach (var look in others) Draw(slot, $"people/{feature}-{look.ToLowerInvariant()}", look);
    }

    void AddMoods(Node slot)
    {
        var (fuming, delighted) = (slot.AddChild("Fuming"), slot.AddChild("Delighted"));
        Draw(puppet.AddJoint(fuming, AngerMark, new(130, 125)), "kitchen/anger");
        Draw(puppet.AddJoint(slot.AddChild("Tearful"), Tear, new(84, -58)), "people/tear");
        foreach (var side in (int[])[1, -1])
        {
            Draw(puppet.AddJoint(Side(fuming, side, 170, 0), Steam), "people/huff");
            // The hearts hang unevenly, at a height of 155 on the right and 105 on the left.
            Draw(puppet.AddJoint(Side(delighted, side, 205, 130 + side * 25), Hearts), "kitchen/heart");
        }
    }

    void AddArm(int side, string shoulderName, string elbowName, string handName)
    {
        var shoulder = puppet.AddJoint(Side(BodyJoint, side, who.Shoulders, 171), shoulderName);
        Draw(shoulder, $"people/arm-{who.Outfit}");
        var elbow = puppet.AddJoint(shoulder, elbowName, new(0, -126));
        var hand = puppet.AddSlot(elbow, handName, new(0, -99));
        Sprite open = $"people/hand-{who.Skin}";
        Draw(hand, open, Resting);
        // A skin without a fist or finger picture falls back to the open hand, so those looks
        // exist on every figure.
        Draw(hand, Part($"fist-{who.Skin}") ?? open, "Fist");
        Draw(hand, Part($"finger-{who.Skin}") ?? open, "Finger");
        Draw(elbow, $"people/forearm-{who.Outfit}");
    }

    /// <summary>
    /// The joint is made before the picture is looked up, so gestures find the leg even when the
    /// outfit has no picture for it.
    /// </summary>
    void AddLeg(Node whole, string name, int side) =>
        Draw(puppet.AddJoint(Side(whole, side, 63, -84), name), Part($"leg-{who.Outfit}"));
}

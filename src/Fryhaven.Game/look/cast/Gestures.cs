/*
 * Defines the customers' gestures, the bases they grow from and the names of the joints they move.
 * Each gesture is a chain of calls that give a joint its successive angles, offsets or sizes, or
 * make a slot show one look for part of the time. ChefGestures builds on Standing, Cheering,
 * Sulking and Arms too, so a change to those also moves the chef. The joint names tie these tables
 * to FigureBuilder, which creates the nodes.
 */
using static Fryhaven.Game.Look.Joints;

namespace Fryhaven.Game.Look;

/// <summary>How the customers move. Arms turn outward with positive angles, on both sides.</summary>
internal static class Gestures
{
    /// <summary>
    /// These names are what Puppet.Play is given. ChefGestures has an "Idle" as well, but its table
    /// goes to a different puppet, so the two don't clash.
    /// </summary>
    public const string Idle = "Idle", Walk = "Walk", Happy = "Happy", Sad = "Sad", Angry = "Angry";

    /// <summary>How a customer who was not served walks away.</summary>
    public const string SadWalk = "Sad Walk";
    /// <summary>
    /// Toss moves the Toy slot, which only a guest with a toy has; Guest.Idles leaves it out for
    /// the others.
    /// </summary>
    public const string Jump = "jump", Peek = "looking in panel", Toss = "snowball bouncing";

    /// <summary>
    /// Lists of changing values end where they began, so a gesture can repeat without a jump. Idle,
    /// Jump, Peek and Toss also share the resting arms of Standing, 9 and -8, so they can follow
    /// one another. In Toss the toy has size 0 at both ends, which hides its coming and going.
    /// </summary>
    public static readonly IReadOnlyList<Gesture> OfCustomers =
    [
        Standing(Idle, 4.4f)
            .Turn(Head, 0, 2.5f, 2.5f, 0, -2, -2, 0).X(Face, 0, 0, -9, -9, 0, 0, 6, 0)
            .Y(Brow, 0, 0, 0, 6, 6, 0, 0).Blink(0.2f).Blink(0.78f),

        Walking(Walk),

        Walking(SadWalk).Show(Eyes, "Sad").Show(Mouth, "Frown").Turn(Brow, 20),

        Cheering(Happy, 1.25f),

        Sulking(Sad, 2.2f),

        // Folded arms, then a shaken fist.
        new Gesture(Angry, 2.6f)
            .Height(Body, 1, 1.03f, 1, 1.03f, 1, 1.03f, 1).Y(Head, -10).Turn(Head, 0, 0, 0, 0, 0, 4, -4, 4, -4, 3, 0, 0)
            .Turn(LeftArm, 4).Turn(LeftElbow, -104)
            .Turn(RightArm, 6, 6, 6, 6, 30, 44, 36, 44, 36, 44, 14, 6)
            .Turn(RightElbow, -96, -96, -96, -96, -170, -226, -200, -226, -200, -226, -130, -96)
            .Show(LeftHand, "Fist").Show(RightHand, "Fist")
            .Show(Eyes, "Cross").Show(Mouth, "Frown").Show(Mouth, "Gritted", 0.32f, 0.88f).Turn(Brow, -24).Y(Brow, -20)
            .Show(Mood, "Fuming").Size(AngerMark, 0.8f, 1.15f, 0.8f, 1.15f, 0.8f, 1.15f, 0.8f, 1.15f, 0.8f)
            .Size(Steam, 0, 1, 1.2f, 0, 1, 1.2f, 0).Y(Steam, 0, 30, 60, 0, 30, 60, 0),

        Standing(Jump, 1.3f)
            .Y(Whole, 0, 0, 70, 95, 60, 0, 0, 0)
            .Height(Whole, 1, 0.9f, 1.06f, 1, 1.03f, 0.92f, 1.02f, 1).Width(Whole, 1, 1.07f, 0.96f, 1, 0.98f, 1.06f, 1, 1)
            .Arms([9, 2, 100, 125, 90, 20, 9, 9], [-8, -30, 30, 30, 20, -8, -8, -8])
            .Show(Eyes, "Joy", 0.2f, 0.8f).Show(Mouth, "Laugh", 0.2f, 0.8f),

        Standing(Peek, 3.2f)
            .Turn(Body, 0, 5, 5, 5, -3, -3, 0).Turn(Head, 0, 7, 7, 7, -5, -5, 0)
            .X(Face, 0, -20, -20, -20, 16, 16, 0).Y(Face, 0, -8, -8, -8, 0, 0, 0).Y(Brow, 0, 10, 10, 10, 4, 4, 0)
            .Turn(RightArm, 9, -8, -8, -8, -8, -8, 9).Turn(RightElbow, -8, -150, -150, -154, -150, -150, -8)
            .Show(RightHand, "Fist", 0.08f, 0.92f).Show(Mouth, "Oh", 0.15f, 0.5f).Blink(0.56f),

        Standing(Toss, 2.8f)
            .Turn(RightArm, 9, 24, 14, 32, 26, 14, 32, 26, 14, 24, 9)
            .Turn(RightElbow, -8, 92, 76, 112, 98, 76, 112, 98, 76, 92, -8)
            .Show(Toy, "Shown").Size(Toy, 0, 1, 1, 1, 1, 1, 1, 1, 1, 1, 0)
            .Y(Toy, -90, 20, -24, 210, 240, -24, 210, 240, -24, 20, -90).Turn(Toy, 0, 0, 0, 110, 250, 360, 250, 110, 0, 0, 0)
            .X(Face, 0, 15, 15, 15, 15, 15, 0).Y(Face, 0, -4, -6, 8, 9, -6, 8, 9, -6, -4, 0)
            .Turn(Head, 0, 4, 4, 4, 0).Show(Mouth, "Laugh", 0.5f, 0.9f),
    ];

    /// <summary>Breathing, with the arms hanging: what the quieter gestures start from.</summary>
    internal static Gesture Standing(string name, float seconds) => new Gesture(name, seconds)
        .Height(Body, 1, 1.02f, 1, 1.02f, 1).Y(Head, 0, 2, 0, 2, 0).Arms([9, 12, 9, 12, 9], [-8, -12, -8, -12, -8]);

    /// <summary>
    /// One cycle is two steps of 0.36 seconds. The figure rises twice, the left leg is lifted at
    /// the ends and the right one in the middle, and the elbow opposite the lifted leg is the bent
    /// one.
    /// </summary>
    static Gesture Walking(string name) => new Gesture(name, 0.72f)
        .Y(Whole, -6, 14, -6, 14, -6).Turn(Body, -2.5f, 2.5f, -2.5f).Turn(Head, 2, -2, 2).Y(Head, 2, -3, 2, -3, 2)
        .Turn(LeftArm, 22, 2, 22).Turn(LeftElbow, -10, -55, -10).Turn(RightArm, 2, 22, 2).Turn(RightElbow, -55, -10, -55)
        .Y(LeftLeg, 26, 0, 0, 0, 26).Y(RightLeg, 0, 0, 26, 0, 0);

    /// <summary>
    /// Base of the customers' Happy and the chef's Win. The hearts climb from 0 to 100 and don't
    /// come back down, so their size is 0 at both ends to hide the jump to the start.
    /// </summary>
    internal static Gesture Cheering(string name, float seconds) => new Gesture(name, seconds)
        .Y(Whole, 0, 34, 0, 34, 0).Height(Body, 0.97f, 1.03f, 0.97f, 1.03f, 0.97f).Turn(Head, 0, 6, 0, -6, 0)
        .Arms([78, 122, 78, 122, 78], [86, 36, 86, 36, 86])
        .Show(Eyes, "Joy").Show(Mouth, "Laugh").Y(Brow, 8)
        .Show(Mood, "Delighted").Y(Hearts, 0, 45, 80, 100).Size(Hearts, 0, 1, 1.1f, 1, 1, 0);

    /// <summary>
    /// Base of the customers' Sad and the chef's Fail. The tear falls from 0 to -70 and, like the
    /// hearts, has no size at either end. The blink comes after the sad eyes because it interrupts
    /// them briefly.
    /// </summary>
    internal static Gesture Sulking(string name, float seconds) => new Gesture(name, seconds)
        .Height(Body, 0.97f, 0.99f, 0.95f, 0.97f).Y(Head, -12).Turn(Head, 6, 3, 8, 6).Y(Face, -10).X(Face, 0, -8, 8, -8, 0)
        .Arms([2], [-16]).Show(Eyes, "Sad").Blink(0.6f).Show(Mouth, "Frown").Turn(Brow, 20)
        .Show(Mood, "Tearful").Y(Tear, 0, -6, -30, -70).Size(Tear, 0, 1, 1, 1, 0);

    /// <summary>
    /// Both sides can take the same numbers because FigureBuilder mirrors the left arm. A list of
    /// one value holds the joint still.
    /// </summary>
    internal static Gesture Arms(this Gesture gesture, float[] shoulders, float[] elbows) =>
        gesture.Turn(LeftArm, shoulders).Turn(RightArm, shoulders).Turn(LeftElbow, elbows).Turn(RightElbow, elbows);

    /// <summary>
    /// Show takes shares of the gesture's length, so dividing by Seconds keeps a blink at 0.13
    /// seconds in any gesture. In Idle, 4.4 seconds long, a blink at 0.2 ends at about 0.23.
    /// </summary>
    static Gesture Blink(this Gesture gesture, float at) => gesture.Show(Eyes, "Shut", at, at + 0.13f / gesture.Seconds);
}

/// <summary>The joints and slots that every figure shares. Left and right are the viewer's.</summary>
static class Joints
{
    /// <summary>
    /// FigureBuilder names its nodes with these, and Figures also finds the head by its name, so
    /// use the constants and not their text.
    /// </summary>
    public const string Whole = "Whole", Body = "Body", Head = "Head", Face = "Face", Brow = "Brow";
    public const string Eyes = "Eyes", Mouth = "Mouth";
    public const string LeftArm = "Left Arm", LeftElbow = "Left Elbow", LeftHand = "Left Hand", LeftLeg = "Left Leg";
    public const string RightArm = "Right Arm", RightElbow = "Right Elbow", RightHand = "Right Hand", RightLeg = "Right Leg";
    /// <summary>
    /// The anger mark and steam hang inside the "Fuming" look of Mood, the hearts inside
    /// "Delighted" and the tear inside "Tearful", so a gesture that moves them has to show that
    /// look too.
    /// </summary>
    public const string Mood = "Mood", AngerMark = "Anger Mark", Steam = "Steam", Hearts = "Hearts", Tear = "Tear", Toy = "Toy";
    /// <summary>
    /// Hair is only the front hair; long hair at the back follows Head. OnFace exists only for a
    /// guest who wears something there, and Muffler only for the chef.
    /// </summary>
    public const string Hair = "Hair", OnFace = "On Face", Muffler = "Muffler";
}

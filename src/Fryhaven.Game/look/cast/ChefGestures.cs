/*
 * Defines the chef's gestures as lists of joint angles, offsets and looks, built once into a
 * table. Figures.AddChef hands the table to the chef's puppet and starts one gesture by name;
 * RivuSkeletonAnimationHandler then picks the next by the same names. Most entries start from the
 * fists-on-hips pose in Proud, while Clap, Win and Fail start from bases shared with the customers
 * in Gestures.
 */
using static Fryhaven.Game.Look.Joints;

namespace Fryhaven.Game.Look;

/// <summary>How the chef moves. He blinks by himself (<see cref="EyeAnimations"/>), so none of these do.</summary>
internal static class ChefGestures
{
    /// <summary>
    /// Inside this class Muffler means the gesture's name and hides the joint of that name, so the
    /// joint has to be written Joints.Muffler.
    /// </summary>
    public const string Idle = "Idle", Muffler = "Idle Muffler", Moustache = "Idle Mustaches", Wave = "Hand Waving";
    public const string Point = "Pointing", Talk = "Talking", Clap = "Clapping", Win = "Winning", Fail = "Fail Idle";

    /// <summary>
    /// Muffler, Moustache, Wave and Point start and end their moving arm at 42 and -84, the pose of
    /// Proud, so that one can follow another without a jump.
    /// </summary>
    public static readonly IReadOnlyList<Gesture> All =
    [
        Proud(Idle, 3.6f).Turn(Head, 0, 2.5f, 0, -2.5f, 0),

        Proud(Muffler, 3)
            .Turn(LeftArm, 42, 42, 2, 2, 2, 2, 2, 42, 42).Turn(LeftElbow, -84, -84, -140, -148, -138, -148, -140, -84, -84)
            .Turn(Joints.Muffler, 0, 0, 0, 8, -7, 7, 0, 0, 0).Turn(Head, 0, 0, -5, -5, -5, 0, 0).Y(Face, 0, 0, 7, 7, 7, 0, 0),

        Proud(Moustache, 3)
            .Turn(RightArm, 42, 42, 116, 120, 116, 120, 116, 42, 42)
            .Turn(RightElbow, -84, -84, -244, -236, -246, -236, -244, -84, -84)
            .Turn(OnFace, 0, 0, 0, 6, -2, 6, -2, 0, 0).Width(OnFace, 1, 1, 1, 1.1f, 1, 1.1f, 1, 1, 1)
            .Turn(Head, 0, 0, -4, -4, -4, 0, 0).Y(Brow, 0, 0, 9, 0, 9, 0, 0).Show(Eyes, "Joy", 0.3f, 0.72f),

        Proud(Wave, 2.4f)
            .Turn(RightArm, 42, 95, 100, 95, 100, 95, 100, 95, 42).Turn(RightElbow, -84, 30, 76, 30, 76, 30, 76, 30, -84)
            .Show(RightHand, JointPose.RestingLook, 0.05f, 0.95f)
            .Turn(Body, 0, 2, 2, 2, 0).Turn(Head, 0, 5, 3, 5, 0).Y(Brow, 0, 8, 8, 8, 0).Show(Mouth, "Laugh", 0.1f, 0.9f),

        Proud(Point, 2.4f)
            .Turn(RightArm, 42, 66, 76, 66, 76, 70, 42).Turn(RightElbow, -84, 40, 20, 40, 20, 30, -84)
            .Show(RightHand, "Finger", 0.08f, 0.92f)
            .Turn(Body, 0, -3, -3, -3, 0).X(Face, 0, 16, 16, 0, 0).Y(Brow, 0, 8, 8, 8, 0).Show(Mouth, "Laugh", 0.45f, 0.85f),

        Speaking(Proud(Talk, 2.6f), syllables: 9)
            .Turn(RightArm, 30, 44, 34, 46, 30).Turn(RightElbow, 70, 96, 62, 100, 70).Show(RightHand, JointPose.RestingLook)
            .Turn(Head, 0, 3, -1, 3, -2, 0).Y(Brow, 0, 9, 0, 0, 9, 0),

        Gestures.Standing(Clap, 2.2f)
            .Arms([24, 2, 24, 2, 24, 2, 24, 2, 24, 2, 24], [-168, -122, -168, -122, -168, -122, -168, -122, -168, -122, -168])
            .Y(Whole, 0, 8, 0, 8, 0, 8, 0, 8, 0, 8, 0).Turn(Head, 0, 4, 0, -4, 0)
            .Show(Eyes, "Joy").Show(Mouth, "Laugh").Y(Brow, 8),

        Gestures.Cheering(Win, 1.6f)
            .Y(Whole, 0, 80, 0, 80, 0).Height(Hair, 0.96f, 1.05f, 0.96f, 1.05f, 0.96f)
            .Turn(LeftLeg, 0, 18, 0, 18, 0).Turn(RightLeg, 0, 18, 0, 18, 0),

        Gestures.Sulking(Fail, 3).Arms([10], [-14]).Turn(Hair, 2, 4, 2).Width(OnFace, 0.92f),
    ];

    /// <summary>Fists on hips.</summary>
    static Gesture Proud(string name, float seconds) => Gestures.Standing(name, seconds)
        .Arms([42, 44, 42, 44, 42], [-84]).Show(LeftHand, "Fist").Show(RightHand, "Fist").Turn(Hair, 0, 1.2f, 0, -1.2f, 0);

    static Gesture Speaking(Gesture gesture, int syllables)
    {
        // Syllable i opens the mouth for the first 0.6 of its share of the gesture. With 9
        // syllables, i = 1 shows "Oh" from 0.111 to 0.178, and i = 4 is skipped as a pause. The
        // cast keeps the division from rounding down to 0.
        for (var i = 0; i < syllables; i++)
            if (i % 5 != 4) gesture.Show(Mouth, i % 3 == 1 ? "Oh" : "Laugh", (float)i / syllables, (i + 0.6f) / syllables);
        // The loop drops what Show returns, so this relies on Show changing the gesture itself.
        return gesture;
    }
}

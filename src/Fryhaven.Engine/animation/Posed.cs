namespace Fryhaven.Engine;

/// <summary>
/// A component that places nodes when the scene is looked at, painted or tapped, rather than in every frame: a frame
/// only winds its clock. A moving frame leaves its nodes where they stand while they would move less than
/// <see cref="SmallMoves.Least"/>; a still picture places them exactly where the clock has them.
/// </summary>
public abstract class Posed : Component
{
    /// <summary>Brings its nodes up to date with the clock, all the way when asked <paramref name="exactly"/>.</summary>
    protected internal abstract void Pose(bool exactly);
}

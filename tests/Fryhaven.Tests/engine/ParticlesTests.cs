/*
 * Checks that the picture a particle system paints follows from its node's name and not from
 * particles thrown earlier: one name gives the same screenshot after 3 or 17 frames of another
 * system, and a different name gives a different one.
 */
namespace Fryhaven.Tests;

public sealed class ParticlesTests : EngineTest
{
    [Fact]
    public void Sparks_fall_alike_whatever_threw_sparks_before_them()
    {
        var style = new ParticleStyle("icons/coin") { PerSecond = 30, Seconds = (0.5f, 1), Scale = (0.3f, 0.6f), Spread = new(300) };
        byte[] Sparks(string name, int framesOfOthers)
        {
            var others = Scene.AddChild("others").Add(new Particles(style));
            others.Play();
            Game.Step(framesOfOthers);
            others.Node.Destroy();
            var sparks = Scene.AddChild(name).Add(new Particles(style));
            sparks.Play();
            Game.Step(20);
            var picture = Game.Stage.Screenshot();
            // Cleared away and stepped once, so that the next call's screenshot is not taken with
            // these sparks in it.
            sparks.Node.Destroy();
            Game.Step();
            return picture;
        }

        Assert.Equal(Sparks("sparks", 3), Sparks("sparks", 17));
        Assert.NotEqual(Sparks("sparks", 3), Sparks("steam", 3));
    }
}

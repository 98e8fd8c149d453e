/*
 * Visits the game's scenes one after another, apart from the loading scene, leaves each for an
 * empty one and checks through a weak reference that the old root can be collected. Failures are
 * gathered and reported together, with the static fields that still hold something destroyed.
 */
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Fryhaven.Tests.Frontend;

/// <summary>A scene that has been left must not stay in memory behind the next one.</summary>
public sealed class SceneMemoryTests
{
    [Fact]
    public void Every_scene_once_left_can_be_collected()
    {
        using var game = new Headless().Launch();
        var kept = new List<string>();
        foreach (var scene in Scenes.Names.Where(scene => scene != SceneNames.Loading).ToList())
        {
            var left = VisitThenLeave(game, scene);
            GC.Collect();
            GC.WaitForPendingFinalizers();
            // Objects with finalizers survive the first collection; this one takes them once their
            // finalizers have run.
            GC.Collect();
            if (left.IsAlive) kept.Add($"{scene}, held by {string.Join(", ", StaticsHoldingTheDestroyed())}");
        }
        Assert.True(kept.Count == 0, string.Join("\n", kept));
    }

    /// <summary>The static fields that still point at a component or node of a scene that is gone.</summary>
    static IEnumerable<string> StaticsHoldingTheDestroyed() =>
        from type in new[] { typeof(Node), typeof(FryhavenGame) }.SelectMany(type => type.Assembly.GetTypes())
        where !type.ContainsGenericParameters
        from field in type.GetFields(BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic)
        where !field.IsLiteral && field.GetValue(null) is ILiving { IsDestroyed: true }
        select $"{type.Name}.{field.Name}";

    /// <summary>
    /// Inlining could leave a reference to the root in the caller's frame, and the scene would then
    /// look kept when nothing else holds it.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    static WeakReference VisitThenLeave(Headless game, string scene)
    {
        if (Restaurant.All.FirstOrDefault(place => place.SceneName == scene) is { } restaurant)
            game.OpenLevel(restaurant.FirstLevel);
        else game.Open(scene);
        game.Wait(10);
        var left = new WeakReference(Scenes.Root);
        game.Open(_ => { }).Wait(1);
        return left;
    }
}

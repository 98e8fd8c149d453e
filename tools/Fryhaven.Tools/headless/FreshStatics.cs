using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Fryhaven.Tools;

/// <summary>Puts the game's static fields back as a new process has them, so that one process can launch it many times.</summary>
static class FreshStatics
{
    const BindingFlags Statics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static List<Action>? restorers;
    static bool forOneLaunch;

    public static void Restore()
    {
        if (forOneLaunch) throw new PlayException("The game was started to launch only once in this process");
        restorers ??= [.. typeof(FryhavenGame).Assembly.GetTypes().Where(HoldsGameState).SelectMany(RestorersOf)];
        foreach (var restore in restorers) restore();
    }

    /// <summary>
    /// Leaves the statics as they are, in a process that launches the game only once: they are fresh already, and
    /// collecting them all to put back costs more than a quarter of the start.
    /// </summary>
    public static void LeaveForOneLaunch()
    {
        if (restorers is not null || forOneLaunch) throw new PlayException("The game has already been launched in this process");
        forOneLaunch = true;
    }

    static bool HoldsGameState(Type type) => !type.ContainsGenericParameters && !type.IsEnum && !type.FullName!.Contains('<');

    static IEnumerable<Action> RestorersOf(Type type)
    {
        RuntimeHelpers.RunClassConstructor(type.TypeHandle);
        foreach (var field in type.GetFields(Statics).Where(field => !field.IsLiteral))
        {
            var first = field.GetValue(null);
            if (!field.IsInitOnly) yield return () => field.SetValue(null, first);
            if (RefillerOf(first) is { } refill) yield return refill;
        }
    }

    static Action? RefillerOf(object? collection)
    {
        if (collection is Array { Rank: 1 } array)
        {
            var copy = (Array)array.Clone();
            return () => copy.CopyTo(array, 0);
        }
        if (collection is null || collection.GetType().Namespace != typeof(List<>).Namespace) return null;
        if (collection.GetType().GetInterface("ICollection`1") is not { } face) return null;
        if ((bool)face.GetProperty("IsReadOnly")!.GetValue(collection)!) return null;

        var items = ((IEnumerable)collection).Cast<object>().ToList();
        return () =>
        {
            face.GetMethod("Clear")!.Invoke(collection, null);
            foreach (var item in items) face.GetMethod("Add")!.Invoke(collection, [item]);
        };
    }
}

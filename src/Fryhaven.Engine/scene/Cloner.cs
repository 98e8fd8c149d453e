/*
 * Gives a copied component its own object graph in place of the original's, which its fields still
 * hold after a shallow copy. Node.Clone first enters each node and component of the subtree in
 * twins, original to copy, then calls Rewire on each copied component; a twin entered later would
 * be missed and the original kept. Twin decides per value whether to swap, copy or share, and
 * recurses into what it copies.
 */
using System.Collections;
using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Fryhaven.Engine;

/// <summary>A plain object that is copied and rewired along with the component that holds it; others are shared.</summary>
public interface IClonedWithOwner;

/// <summary>Points a copied component's references at the copies: in fields, collections, tuples and callbacks.</summary>
sealed class Cloner(Dictionary<object, object> twins)
{
    const BindingFlags Own = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    static readonly Dictionary<Type, FieldInfo[]> FieldsByType = [];
    static readonly Func<object, object> ShallowCopy =
        typeof(object).GetMethod(nameof(MemberwiseClone), Own)!.CreateDelegate<Func<object, object>>();

    public void Rewire(object copy)
    {
        foreach (var field in FieldsOf(copy.GetType())) field.SetValue(copy, Twin(field.GetValue(copy)));
    }

    /// <summary>
    /// The order of cases matters: a node inside the cloned subtree is found in twins, so only one
    /// outside it reaches the ILiving case and stays shared. Running tweens and routines belong to
    /// the original, so the copy gets null.
    /// </summary>
    object? Twin(object? value) => value switch
    {
        null or Tween or Routine => null,
        _ when twins.TryGetValue(value, out var twin) => twin,
        ILiving or string => value,
        Delegate callback => Delegate.Combine(Array.ConvertAll(callback.GetInvocationList(), Retarget)),
        Array { Rank: 1 } array => RewireItems((Array)array.Clone()),
        IList when Is(value, typeof(List<>)) => RewireItems((IList)CopyCollection(value)),
        IDictionary map when Is(value, typeof(Dictionary<,>)) => CopyMap(map),
        IEnumerable items when Is(value, typeof(HashSet<>)) || Is(value, typeof(Queue<>)) => CopyInOrder(items),
        IClonedWithOwner or ValueType => CopyAndRewire(value),
        _ => value,
    };

    /// <summary>
    /// A method of a cloned component moves to its twin; a lambda's closure is copied only if it
    /// leads to something cloned.
    /// </summary>
    Delegate Retarget(Delegate callback)
    {
        var target = IsClosure(callback.Target) && Captures(callback.Target!) ? CopyAndRewire(callback.Target!) : callback.Target;
        if (target is not null && twins.TryGetValue(target, out var twin)) target = twin;
        return target == callback.Target ? callback : Delegate.CreateDelegate(callback.GetType(), target, callback.Method);
    }

    static bool IsClosure(object? target) => target?.GetType().IsDefined(typeof(CompilerGeneratedAttribute), false) ?? false;

    bool Captures(object closure) => FieldsOf(closure.GetType()).Any(field =>
        field.GetValue(closure) is { } held && (twins.ContainsKey(held) || (IsClosure(held) && Captures(held))));

    /// <summary>
    /// The copy enters twins before its fields are followed, so cycles end and two callbacks on one
    /// closure still share one.
    /// </summary>
    object CopyAndRewire(object value)
    {
        if (twins.TryGetValue(value, out var known)) return known;
        var copy = twins[value] = ShallowCopy(value);
        if (IsClosure(value))
        {
            // Twin would share an outer closure as a plain object, so it must be in twins before
            // Rewire.
            foreach (var field in FieldsOf(value.GetType()))
                if (field.GetValue(value) is { } outer && IsClosure(outer) && Captures(outer)) CopyAndRewire(outer);
        }
        Rewire(copy);
        return copy;
    }

    /// <summary>
    /// Overwrites in place, so callers pass a fresh copy.
    /// </summary>
    IList RewireItems(IList items)
    {
        for (var i = 0; i < items.Count; i++) items[i] = Twin(items[i]);
        return items;
    }

    IDictionary CopyMap(IDictionary map)
    {
        var copy = (IDictionary)CopyCollection(map);
        // Keys may change too, and the originals must not linger beside their twins.
        copy.Clear();
        foreach (DictionaryEntry entry in map) copy[Twin(entry.Key)!] = Twin(entry.Value);
        return copy;
    }

    /// <summary>
    /// Sets and queues have no indexer, so their items are rewired in a typed list, front to back.
    /// </summary>
    [UnconditionalSuppressMessage("AOT", "IL3050",
        Justification = "The just-in-time compiler compiles a new list type as it compiles any method; nothing is emitted.")]
    object CopyInOrder(IEnumerable items)
    {
        var type = items.GetType();
        var list = (IList)Activator.CreateInstance(typeof(List<>).MakeGenericType(type.GenericTypeArguments), items)!;
        return Activator.CreateInstance(type, RewireItems(list))!;
    }

    static object CopyCollection(object collection)
    {
        var type = collection.GetType();
        var items = type.GetInterface("IEnumerable`1")!;
        return type.GetConstructor([items])!.Invoke([collection]);
    }

    static bool Is(object value, Type generic) =>
        value.GetType() is { IsGenericType: true } type && type.GetGenericTypeDefinition() == generic;

    /// <summary>
    /// Reflection omits a base type's private fields, hence the climb. It stops below Component,
    /// whose own state CopyFor has already set.
    /// </summary>
    static FieldInfo[] FieldsOf(Type type)
    {
        if (FieldsByType.TryGetValue(type, out var known)) return known;
        var inherited = type.BaseType is { } parent && parent != typeof(Component) ? FieldsOf(parent) : [];
        return FieldsByType[type] = [.. inherited, .. type.GetFields(Own).Where(field => MayHoldReference(field.FieldType))];
    }

    /// <summary>
    /// Vector2 holds only floats and is skipped; a tuple (Node, int) counts because of its Node.
    /// </summary>
    static bool MayHoldReference(Type type) => type.IsValueType
        ? !type.IsPrimitive && !type.IsEnum && type.GetFields(Own).Any(field => MayHoldReference(field.FieldType))
        : type != typeof(string);
}

using System.Diagnostics.CodeAnalysis;

namespace Fryhaven.Engine;

/// <summary>A node or a component: something that can be destroyed, and that tweens can target.</summary>
public interface ILiving
{
    bool IsDestroyed { get; }
}

public static class Living
{
    /// <summary>False for a missing reference and for one whose object has been destroyed.</summary>
    public static bool IsAlive([NotNullWhen(true)] this ILiving? thing) => thing is { IsDestroyed: false };

    /// <summary>The thing itself while it lives and null afterwards, for use with <c>?.</c> and <c>??</c>.</summary>
    public static T? IfAlive<T>(this T? thing) where T : class, ILiving => thing.IsAlive() ? thing : null;
}

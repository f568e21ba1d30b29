using System.Diagnostics.CodeAnalysis;

namespace Vardelune.Engine;

/// <summary>Base of everything that can be destroyed: objects, components and assets.</summary>
/// <remarks>
/// A destroyed object compares equal to null, so a kept reference tested with <c>== null</c>
/// or <see cref="EngineObjectExtensions.IsAlive"/> sees it as absent. Pattern tests such as
/// <c>is null</c> and the <c>?.</c> operator bypass that rule: write <c>x.IsAlive()</c>.
/// </remarks>
public abstract class EngineObject
{
    public string Name { get; set; } = "";

    /// <summary>True once destruction has taken effect.</summary>
    public bool IsDestroyed { get; internal set; }

    public static bool operator ==(EngineObject? a, EngineObject? b)
    {
        bool aNull = a is null || a.IsDestroyed;
        bool bNull = b is null || b.IsDestroyed;
        if (aNull || bNull)
            return aNull && bNull;
        return ReferenceEquals(a, b);
    }

    public static bool operator !=(EngineObject? a, EngineObject? b) => !(a == b);

    public override bool Equals(object? obj) => obj is EngineObject o ? this == o : obj is null && IsDestroyed;

    public override int GetHashCode() => System.Runtime.CompilerServices.RuntimeHelpers.GetHashCode(this);

    public override string ToString() => $"{GetType().Name}({Name})";
}

public static class EngineObjectExtensions
{
    /// <summary>The one test for a kept reference: present and not destroyed.</summary>
    public static bool IsAlive<T>([NotNullWhen(true)] this T? obj)
        where T : EngineObject => obj is not null && !obj.IsDestroyed;
}

/*
 * Copy starts a new copier and hands the source to CopyValue, which returns immutable values as
 * they are, reuses a copy already made, and otherwise sends arrays to CopyArray and the rest to
 * CopyFields. Both call CopyValue again for each element or field and share _copies, where a copy
 * must be entered before its contents are visited. The recursion goes as deep as the graph, so a
 * long linked chain uses stack to match.
 */
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Vardelune.Game;

/// <summary>Copies an object graph field by field, public and private, keeping shared and cyclic references shared in the copy.</summary>
/// <remarks>Strings and primitives are immutable and kept; delegates, pointers and engine objects cannot be copied and throw.</remarks>
internal sealed class DeepCopier
{
    readonly Dictionary<object, object> _copies = new(ReferenceEqualityComparer.Instance);

    public static T Copy<T>(T source) => (T)new DeepCopier().CopyValue(source)!;

    object? CopyValue(object? source)
    {
        if (source is null || IsImmutable(source.GetType()))
            return source;
        if (_copies.TryGetValue(source, out var done))
            return done;
        var type = source.GetType();
        if (source is Delegate || type.IsPointer || source is Vardelune.Engine.EngineObject)
            throw new NotSupportedException($"{type.Name} cannot be deep-copied");
        return source is Array array ? CopyArray(array) : CopyFields(source, type);
    }

    static bool IsImmutable(Type type) => type.IsPrimitive || type.IsEnum || type == typeof(string) || type == typeof(decimal);

    Array CopyArray(Array source)
    {
        var lengths = new int[source.Rank];
        for (int d = 0; d < source.Rank; d++)
            lengths[d] = source.GetLength(d);
        var copy = Array.CreateInstance(source.GetType().GetElementType()!, lengths);
        // Entered while still empty, so an array that contains itself finds this copy instead of
        // recursing without end.
        _copies[source] = copy;
        var flat = new int[source.Rank];
        foreach (var index in Indexes(lengths, flat))
            copy.SetValue(CopyValue(source.GetValue(index)), index);
        return copy;
    }

    static IEnumerable<int[]> Indexes(int[] lengths, int[] index)
    {
        if (lengths.Any(l => l == 0))
            yield break;
        while (true)
        {
            // The same array is yielded each time and then advanced, so a caller must use it
            // before asking for the next. For lengths 2 and 3, after 0,2 the last place rolls to 0
            // and the first becomes 1, giving 1,0.
            yield return index;
            int d = lengths.Length - 1;
            while (d >= 0 && ++index[d] == lengths[d])
                index[d--] = 0;
            if (d < 0)
                yield break;
        }
    }

    object CopyFields(object source, Type type)
    {
        var copy = RuntimeHelpers.GetUninitializedObject(type);
        _copies[source] = copy;
        // GetFields on a derived type leaves out the private fields of its bases, so each level is
        // walked in turn; DeclaredOnly keeps inherited fields from being copied twice.
        for (var t = type; t is not null; t = t.BaseType)
            foreach (var field in t.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
                field.SetValue(copy, CopyValue(field.GetValue(source)));
        return copy;
    }
}

namespace Vardelune.Game;

public static partial class Util
{
    /// <summary>A new array one longer: the old elements, then a freshly constructed T.</summary>
    public static T[] ArrayAdd<T>(T[]? array)
        where T : new()
    {
        int length = array?.Length ?? 0;
        var result = new T[length + 1];
        if (array is not null)
            Array.Copy(array, result, length);
        result[length] = new T();
        return result;
    }

    /// <summary>A new array without the element at <paramref name="index"/>, which must lie inside the array.</summary>
    public static T[] ArrayRemoveAtIndex<T>(T[] array, int index)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(index);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(index, array.Length);
        var result = new T[array.Length - 1];
        Array.Copy(array, 0, result, 0, index);
        Array.Copy(array, index + 1, result, index, array.Length - index - 1);
        return result;
    }

    /// <summary>A deep copy of every field reachable from <paramref name="target"/>; a type that cannot be copied throws.</summary>
    public static T DeepCopy<T>(T target) => DeepCopier.Copy(target);

    public static int GetEnumLength<T>()
        where T : struct, Enum => Enum.GetNames<T>().Length;
}

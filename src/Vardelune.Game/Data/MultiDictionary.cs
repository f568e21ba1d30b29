using System.Collections;

namespace Vardelune.Game;

/// <summary>Maps each key to a list of values, kept in the order they were added.</summary>
public sealed class MultiDictionary<TKey, TValue> : IEnumerable<KeyValuePair<TKey, List<TValue>>>
    where TKey : notnull
{
    public readonly Dictionary<TKey, List<TValue>> MultiDic = new();

    /// <summary>The key's own list; a missing key throws.</summary>
    public List<TValue> this[TKey key]
    {
        get => MultiDic[key];
        set => MultiDic[key] = value;
    }

    public Dictionary<TKey, List<TValue>>.KeyCollection Keys => MultiDic.Keys;

    public Dictionary<TKey, List<TValue>>.ValueCollection Values => MultiDic.Values;

    /// <summary>The number of keys, not of values.</summary>
    public int Count => MultiDic.Count;

    public int GetValuesCount(TKey key) => MultiDic[key].Count;

    public void EntryDictionary(TKey key) => MultiDic.TryAdd(key, new List<TValue>());

    public void Add(TKey key, TValue value)
    {
        EntryDictionary(key);
        MultiDic[key].Add(value);
    }

    public void AddRange(TKey key, TValue[] values) => AddRange(key, (IEnumerable<TValue>)values);

    public void AddRange(TKey key, IEnumerable<TValue> values)
    {
        EntryDictionary(key);
        MultiDic[key].AddRange(values);
    }

    /// <summary>Removes the first equal value; the key stays even when its list empties.</summary>
    public bool Remove(TKey key, TValue value) => MultiDic[key].Remove(value);

    public bool RemoveKey(TKey key) => MultiDic.Remove(key);

    public void Clear() => MultiDic.Clear();

    public bool Contains(TKey key, TValue value) => MultiDic[key].Contains(value);

    public bool ContainsKey(TKey key) => MultiDic.ContainsKey(key);

    public IEnumerator<KeyValuePair<TKey, List<TValue>>> GetEnumerator() => MultiDic.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}

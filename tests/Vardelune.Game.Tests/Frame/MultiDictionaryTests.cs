/*
 * Pins the rules of MultiDictionary, which holds a list of values under each key. Count goes by
 * keys, not values, and a key stays after its last value is removed.
 */
namespace Vardelune.Game.Tests;

public class MultiDictionaryTests
{
    [Fact]
    public void ValuesKeepOrderAndDuplicatesAndRemoveTakesOneAtATime()
    {
        var dic = new MultiDictionary<string, int>();
        dic.Add("a", 1);
        dic.Add("a", 2);
        dic.Add("a", 1);
        dic.AddRange("b", new[] { 5, 6 });

        Assert.Equal(2, dic.Count);
        Assert.Equal([1, 2, 1], dic["a"]);
        // Only the first match goes: [1, 2, 1] becomes [2, 1], so the later 1 still answers
        // Contains.
        Assert.True(dic.Remove("a", 1));
        Assert.Equal([2, 1], dic["a"]);
        Assert.True(dic.Contains("a", 1));
        Assert.False(dic.Remove("b", 9));
        Assert.Equal(2, dic.GetValuesCount("b"));
    }

    [Fact]
    public void KeysStayUntilRemovedAndAnEmptyRangeStillAddsTheKey()
    {
        var dic = new MultiDictionary<int, string>();
        dic.AddRange(1, Array.Empty<string>());
        dic.Add(2, "x");
        dic.Remove(2, "x");

        Assert.True(dic.ContainsKey(1));
        Assert.True(dic.ContainsKey(2));
        Assert.Empty(dic[2]);
        Assert.False(dic.RemoveKey(3));
        Assert.Equal(2, dic.Count);
        Assert.True(dic.RemoveKey(2));
        Assert.Single(dic);
    }

    [Fact]
    public void TheIndexerHandsOutTheListItselfAndAMissingKeyThrows()
    {
        var dic = new MultiDictionary<int, int>();
        // Gives key 1 an empty list, so the indexer below has something to hand out and Add works
        // on the stored list.
        dic.EntryDictionary(1);
        dic[1].Add(4);
        Assert.True(dic.Contains(1, 4));
        dic[2] = [7, 8];
        Assert.Equal(2, dic.GetValuesCount(2));
        // An absent key throws here, whereas RemoveKey answers false for one.
        Assert.Throws<KeyNotFoundException>(() => dic.Contains(3, 1));
        dic.Clear();
        Assert.Equal(0, dic.Count);
    }
}

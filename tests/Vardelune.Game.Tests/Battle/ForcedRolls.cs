namespace Vardelune.Game.Tests.Battle;

/// <summary>Rolls a test decides: each draw takes the next value and fails the test when none is left or it lies out of range.</summary>
public sealed class ForcedRolls : IBattleRandom
{
    readonly Queue<int> _values = new();

    public List<(int Min, int Max)> Draws { get; } = [];

    public ForcedRolls Then(params int[] _next)
    {
        foreach (int v in _next)
            _values.Enqueue(v);
        return this;
    }

    public int Left => _values.Count;

    public int RandomInt(int _min, int _max)
    {
        Draws.Add((_min, _max));
        Assert.True(_values.Count > 0, $"an unexpected draw of {_min} to {_max - 1}");
        int v = _values.Dequeue();
        Assert.InRange(v, _min, _max - 1);
        return v;
    }
}

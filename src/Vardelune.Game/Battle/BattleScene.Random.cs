namespace Vardelune.Game;

/// <summary>A source of the battle's rolls; tests put one in to force them.</summary>
public interface IBattleRandom
{
    /// <summary>An integer from <paramref name="_min"/> to <paramref name="_max"/> - 1.</summary>
    int RandomInt(int _min, int _max);
}

public partial class BattleScene
{
    /// <summary>Replaces the world's generator for every roll of the battle's rules.</summary>
    public IBattleRandom? m_random;

    public int RandomInt(int _min, int _max) => m_random is { } forced ? forced.RandomInt(_min, _max) : World.Random.Range(_min, _max);

    /// <summary>A percentage test: true when a roll of 0 to 99 lies below the rate.</summary>
    public bool RandomPercent(int _rate) => RandomInt(0, 100) < _rate;
}

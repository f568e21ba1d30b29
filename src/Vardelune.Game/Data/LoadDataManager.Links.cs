namespace Vardelune.Game;

public sealed partial class LoadDataManager
{
    /// <summary>The scene cache the encounter and map queries use; set by the cache when it starts.</summary>
    public ITableCache? Cache;

    /// <summary>What plays the maps' and battles' music; set by the sound manager when it starts.</summary>
    public ITableMusic? Music;

    /// <summary>The interpreter's signed flag test; with no interpreter only flag 0 holds.</summary>
    static bool CheckFlag(int _flag)
    {
        var ev = EventManager.Instance;
        return ev.IsAlive() ? ev.CheckFlag(_flag) : _flag == 0;
    }

    ITableCache RequireCache() => Cache ?? throw new InvalidOperationException("the table queries have no scene cache");
}

namespace Vardelune.Game;

public sealed partial class AudioManager : ITableMusic
{
    /// <summary>Plays music by id (0-24 music, 1000-1004 jingles), as the map and encounter tables name it.</summary>
    public void BGM_Play(int _bgm) => BGM_Play(AudioName.GetBgmFileName(_bgm));

    // The tables' manager may come before or after this one, so whichever starts second makes the link.
    void ConnectTables()
    {
        var tables = LoadDataManager.Instance;
        if (tables.IsAlive())
            tables.Music = this;
    }
}

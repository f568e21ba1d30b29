namespace Vardelune.Game;

/// <summary>Display refreshes per frame.</summary>
public enum eFpsSyncType
{
    NonSync = 0,
    Sync = 1,
    HalfSync = 2,
}

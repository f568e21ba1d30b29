namespace Vardelune.Game;

public sealed partial class LoadDataManager
{
    /// <summary>Hands the interpreter the loader of every load command.</summary>
    public void RegisterLoaders(EventManager _ev)
    {
        foreach (var table in Tables)
            _ev.SetTableLoader(table.Command, reader => LoadTable(table, reader));
    }

    /// <summary>
    /// Runs the data file's eventer of one table for one interpreter step. An eventer that cannot be started,
    /// or one that leaves its table unread, stops the load with a message that names the table and row.
    /// </summary>
    public void LoadDataEvent(string _eventerName)
    {
        var ev = EventManager.Instance;
        if (!ev.IsAlive())
            throw Failed($"table {_eventerName}: there is no event manager to run it");
        RegisterLoaders(ev);
        m_loadError = null;
        int slot = ev.SetEventer(DATA_FILE_NAME, _eventerName);
        if (slot < 0)
            throw Failed(
                $"table {_eventerName}: no eventer of that name could be started from \"{DATA_FILE_NAME}\"{(ev.m_startError is { } why ? ": " + why : "")}"
            );
        try
        {
            ev.PlayEventAll();
        }
        catch (TableLoadException)
        {
            ev.DeleteEventer(slot);
            throw;
        }
        if (!IsLoaded(_eventerName))
            throw m_loadError is null ? Failed($"table {_eventerName}: its eventer did not load the table") : new TableLoadException(m_loadError);
    }

    // Faults of the table block itself are logged where they are found; these are found here.
    static TableLoadException Failed(string _message)
    {
        Log.Error(_message);
        return new TableLoadException(_message);
    }
}

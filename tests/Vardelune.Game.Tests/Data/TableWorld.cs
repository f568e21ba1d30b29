using Vardelune.Engine;
using Vardelune.Game.Tests.Events;

namespace Vardelune.Game.Tests.Data;

/// <summary>The event world with the master tables' manager beside the interpreter, loading hand-made data files.</summary>
public sealed class TableWorld : IDisposable
{
    readonly EventWorld _events = new();

    public TableWorld() => Data = new GameObject(_events.World, "Data").AddComponent<LoadDataManager>();

    public LoadDataManager Data { get; }

    public EventManager Events => _events.Events;

    public IEnumerable<string> Errors => _events.Errors;

    /// <summary>Puts a data file of one eventer per table into "Bin/", with its Japanese strings.</summary>
    public TableWorld File(string[] strings, params (string Name, byte[] Code)[] eventers)
    {
        _events.Resources["Bin/ev_data"] = EventBytes.File(eventers.Select(e => (e.Name, Array.Empty<short>(), e.Code)).ToArray());
        _events.Resources["Bin/ev_str_ev_data_jp"] = EventBytes.Strings(strings);
        return this;
    }

    /// <summary>Writes one table and loads it as start-up does.</summary>
    public LoadDataManager Load(TableSchema table, TableBytes block, params string[] strings)
    {
        File(strings, (table.Name, block.Eventer(table.Command)));
        Data.LoadDataEvent(table.Name);
        return Data;
    }

    public void Dispose() => _events.Dispose();
}

using Vardelune.Engine;
using Vardelune.Game;

namespace Vardelune.Content;

/// <summary>Loads the built tables through the game's own interpreter and loaders, in both languages, then checks the content rules.</summary>
public sealed class TableLoadCheck(Dictionary<string, byte[]> files, Dictionary<string, TableLines> lines, BuildContext context)
{
    // A line with a cell fault was built with a default in its place, so rules about that row would only mislead.
    readonly HashSet<(string File, int Line)> _faulted = context.Faults.Select(f => (f.File, f.Line)).ToHashSet();

    public void Run()
    {
        // A table that does not load in one language fails the same way in the other.
        if (Load(0) is not { } japanese || Load(1) is not { } english)
            return;
        new TableRules(japanese, Fault).Run();
        new TableRules(japanese, Fault).CheckTexts();
        new TableRules(english, Fault).CheckTexts();
    }

    /// <summary>The tables as the game loads them in a language; null, with faults, when a table does not load.</summary>
    LoadDataManager? Load(int language)
    {
        var world = new World(1);
        var previous = GameWorld.Current;
        GameWorld.Current = world;
        try
        {
            var root = new GameObject(world, "SingletonObject");
            root.AddComponent<SystemLibrary>(l => l.ResourceLoader = path => files.GetValueOrDefault(path[SystemLibrary.BIN_PATH.Length..]));
            var ev = root.AddComponent<EventManager>(e => e.LanguageSource = () => language);
            ev.Initialize();
            var data = root.AddComponent<LoadDataManager>();
            bool ok = true;
            foreach (var table in LoadDataManager.Tables)
                ok &= LoadOne(data, table);
            return ok ? data : null;
        }
        finally
        {
            GameWorld.Current = previous;
        }
    }

    bool LoadOne(LoadDataManager data, TableSchema table)
    {
        try
        {
            data.LoadDataEvent(table.Name);
            return true;
        }
        catch (TableLoadException e)
        {
            var l = lines[table.Name];
            context.Fault(l.File, l.Header, e.Message);
            return false;
        }
    }

    /// <summary>Reports a fault at the CSV line of a table row; a row with no line (-1: the table as a whole) points at the header.</summary>
    void Fault(string table, int row, string message)
    {
        var l = lines[table];
        int line = l.Rows.GetValueOrDefault(row, l.Header);
        if (!_faulted.Contains((context.Display(l.File), line)))
            context.Fault(l.File, line, message);
    }
}

/// <summary>Where a built table came from: its file, its header line and the line of each row.</summary>
public sealed record TableLines(string File, int Header, Dictionary<int, int> Rows);

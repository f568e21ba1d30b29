using Vardelune.Game;

namespace Vardelune.Content;

/// <summary>An eventer as the script declares it: its name, its labels by block number, and its lines in order.</summary>
public sealed class ScriptEventer(string name, int line)
{
    readonly Dictionary<string, int> _blocks = new(StringComparer.Ordinal);

    public string Name { get; } = name;
    public int Line { get; } = line;

    /// <summary>Labels and command lines in script order.</summary>
    public List<(ScriptLabel? Label, ScriptLine? Line)> Items { get; } = new();

    /// <summary>For each block, the index of the first instruction after its label.</summary>
    public List<int> BlockStarts { get; } = new();

    public int? BlockOf(string label) => _blocks.TryGetValue(label, out int block) ? block : null;

    public void DeclareLabel(string name, int line, Action<int, string> fault)
    {
        if (name.Length == 0)
            fault(line, "a label needs a name before its colon");
        else if (_blocks.Count == EventerWriter.BLOCK_MAX)
            fault(line, $"an eventer has at most {EventerWriter.BLOCK_MAX} labels");
        else if (!_blocks.TryAdd(name, _blocks.Count))
            fault(line, $"label \"{name}\" is already used in eventer \"{Name}\"");
        else
            Items.Add((new ScriptLabel(name, line), null));
    }

    public void AddLine(ScriptLine line) => Items.Add((null, line));
}

/// <summary>A label: where a block of its eventer starts.</summary>
public sealed record ScriptLabel(string Name, int Line);

/// <summary>A compiled command as the path check sees it: its line, how control leaves it, and the blocks it may go to.</summary>
public sealed record ScriptInstruction(int Line, string Keyword, EventFlow Flow, IReadOnlyList<int> Targets, bool AlwaysJumps, bool IsCall);

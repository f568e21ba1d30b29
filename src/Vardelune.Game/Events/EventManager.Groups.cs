namespace Vardelune.Game;

/// <summary>Runs one command of a handler group, just after its number was read; true when the slot yields.</summary>
public delegate bool EventCommandHandler(int _command);

/// <summary>Reads one master table that follows its load command inline, with the event manager as the reader.</summary>
public delegate void EventTableLoader(EventManager _reader);

public sealed partial class EventManager
{
    readonly EventCommandHandler?[] m_groupHandlers = new EventCommandHandler?[(int)EventCommandGroup.None + 1];
    readonly Dictionary<int, EventTableLoader> m_tableLoaders = new();

    /// <summary>Gives a command group its handler; a group without one skips its commands' operands and logs them.</summary>
    public void SetCommandHandler(EventCommandGroup _group, EventCommandHandler? _handler) => m_groupHandlers[(int)_group] = _handler;

    /// <summary>Gives a load command (500 to 522) the loader of its table.</summary>
    public void SetTableLoader(int _command, EventTableLoader? _loader)
    {
        if (_loader is null)
            m_tableLoaders.Remove(_command);
        else
            m_tableLoaders[_command] = _loader;
    }

    public bool BgmEventProc(int _command) => RunGroup(EventCommandGroup.Bgm, _command);

    public bool SeEventProc(int _command) => RunGroup(EventCommandGroup.Se, _command);

    public bool Talk_EventProc(int _command) => RunGroup(EventCommandGroup.Talk, _command);

    public bool SelectEventProc(int _command) => RunGroup(EventCommandGroup.Select, _command);

    public bool SysMesEventProc(int _command) => RunGroup(EventCommandGroup.SysMes, _command);

    public bool TelopEventProc(int _command) => RunGroup(EventCommandGroup.Telop, _command);

    public bool FadeEventProc(int _command) => RunGroup(EventCommandGroup.Fade, _command);

    public bool CameraEventProc(int _command) => RunGroup(EventCommandGroup.Camera, _command);

    public bool Chara_EventProc(int _command) => RunGroup(EventCommandGroup.Chara, _command);

    public bool Map_EventProc(int _command) => RunGroup(EventCommandGroup.Map, _command);

    public bool PartyEventProc(int _command) => RunGroup(EventCommandGroup.Party, _command);

    public bool Battle_EventProc(int _command) => RunGroup(EventCommandGroup.Battle, _command);

    public bool Data_EventProc(int _command) => RunGroup(EventCommandGroup.Data, _command);

    /// <summary>Runs the table's loader on the bytes that follow; the slot then yields, so the table's finish runs with the next.</summary>
    public bool Load_EventProc(int _command)
    {
        if (m_tableLoaders.TryGetValue(_command, out var loader))
            loader(this);
        else if (EventCommands.Find(_command) is not null)
            throw FailEvent($"no loader reads the table of load command {_command}");
        return true;
    }

    bool RunGroup(EventCommandGroup _group, int _command)
    {
        if (m_groupHandlers[(int)_group] is { } handler)
            return handler(_command);
        return NotYetHandled(_command);
    }

    /// <summary>Reads past a command whose group has no handler yet, so the script goes on as it would.</summary>
    bool NotYetHandled(int _command)
    {
        // Unnamed numbers do nothing; only the party group lets the slot go on after them.
        if (EventCommands.Find(_command) is not { } command)
            return EventCommands.GroupOf(_command) != EventCommandGroup.Party;
        EventCommands.Skip(this, command);
        Engine.Log.Info($"EventManager: {command.Constant} is not yet handled");
        return command.Then == EventThen.Yield;
    }
}

namespace Vardelune.Game;

public static partial class EventCommands
{
    // Built on first use: the table lives in another part of this class, and field initialisers across parts have no set order.
    static Dictionary<int, EventCommand>? s_byNumber;
    static Dictionary<string, EventCommand>? s_byKeyword;

    static readonly (int End, EventCommandGroup Group)[] s_groups =
    [
        (EventNames.EV_DEF_E, EventCommandGroup.Default),
        (EventNames.EV_BGM_E, EventCommandGroup.Bgm),
        (EventNames.EV_SE_E, EventCommandGroup.Se),
        (EventNames.EV_TALK_E, EventCommandGroup.Talk),
        (EventNames.EV_LOAD_E, EventCommandGroup.Load),
        (EventNames.EV_SELECT_E, EventCommandGroup.Select),
        (EventNames.EV_SYS_MES_E, EventCommandGroup.SysMes),
        (EventNames.EV_TELOP_E, EventCommandGroup.Telop),
        (EventNames.EV_FADE_E, EventCommandGroup.Fade),
        (EventNames.EV_CAM_E, EventCommandGroup.Camera),
        (EventNames.EV_C_E, EventCommandGroup.Chara),
        (EventNames.EV_MAP_E, EventCommandGroup.Map),
        (EventNames.EV_PARTY_E, EventCommandGroup.Party),
        (EventNames.EV_BATTLE_E, EventCommandGroup.Battle),
        (EventNames.EV_DATA_E, EventCommandGroup.Data),
    ];

    public static EventCommand? Find(int number) => (s_byNumber ??= All.ToDictionary(c => c.Number)).GetValueOrDefault(number);

    /// <summary>The command a script names by its keyword, such as "ef_on".</summary>
    public static EventCommand? Find(string keyword) =>
        (s_byKeyword ??= All.ToDictionary(c => c.Keyword, StringComparer.Ordinal)).GetValueOrDefault(keyword);

    /// <summary>The handler group of a command number; numbers below 100, negative ones included, are flow commands.</summary>
    public static EventCommandGroup GroupOf(int number)
    {
        foreach (var (end, group) in s_groups)
            if (number < end)
                return group;
        return EventCommandGroup.None;
    }

    /// <summary>True for the groups whose handler tells the slot to go on or yield; the others always yield.</summary>
    public static bool HandlerDecides(EventCommandGroup group) =>
        group
            is EventCommandGroup.Default
                or EventCommandGroup.Chara
                or EventCommandGroup.Party
                or EventCommandGroup.Battle
                or EventCommandGroup.Data;

    /// <summary>Reads past the command's operands, just after its number, with the interpreter's own readers.</summary>
    public static void Skip(EventManager reader, EventCommand command)
    {
        int count = 0;
        foreach (var operand in command.Operands)
        {
            int repeat = operand.IsList ? Math.Max(0, count) : 1;
            for (int i = 0; i < repeat; i++)
            {
                int value = SkipOne(reader, operand.Kind);
                if (operand.Kind == EventOperandKind.Count)
                    count = value;
            }
        }
    }

    static int SkipOne(EventManager reader, EventOperandKind kind)
    {
        switch (kind)
        {
            case EventOperandKind.Text or EventOperandKind.Name:
                reader.ReadEventString();
                return 0;
            case EventOperandKind.Flag:
                return reader.ReadEventFlag();
            case EventOperandKind.Ids:
                while (reader.ReadEventShort() != -1) { }
                return 0;
            case EventOperandKind.Table:
                throw EventManager.FailEvent("a master table cannot be skipped");
            case EventOperandKind.Short or EventOperandKind.Count or EventOperandKind.Time or EventOperandKind.MapEffect:
                return reader.ReadEventShort();
            default:
                return reader.ReadEvent(EventOperand.SizeOf(kind));
        }
    }

    static EventCommand Command(
        int number,
        string constant,
        EventThen then,
        EventOperand[] operands,
        EventFlow flow = EventFlow.Continue,
        string? keyword = null
    ) => new(number, constant, then, operands, flow, keyword ?? constant["EV_".Length..].ToLowerInvariant());

    static EventOperand List(string name, EventOperandKind item) => new(name, item, IsList: true);
}

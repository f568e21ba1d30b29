namespace Vardelune.Game;

/// <summary>One field of a table row, in read order: its kind, its source column, what names it takes and where the loader stores it.</summary>
public sealed class TableField
{
    readonly Action<LoadDataManager, int, int>? _number;
    readonly Action<LoadDataManager, int, bool>? _flag;
    readonly Action<LoadDataManager, int, string>? _text;
    readonly Action<LoadDataManager, int, float>? _fixed;

    TableField(
        string column,
        FieldKind kind,
        TableRef? refers,
        bool localized,
        Action<LoadDataManager, int, int>? number = null,
        Action<LoadDataManager, int, bool>? flag = null,
        Action<LoadDataManager, int, string>? text = null,
        Action<LoadDataManager, int, float>? @fixed = null
    )
    {
        Column = column;
        Kind = kind;
        Refers = refers;
        Localized = localized;
        _number = number;
        _flag = flag;
        _text = text;
        _fixed = @fixed;
    }

    /// <summary>The source column; a localised text has the columns Column + "_ja" and Column + "_en".</summary>
    public string Column { get; }

    public FieldKind Kind { get; }

    /// <summary>The names a cell may hold instead of a number, or null for numbers only.</summary>
    public TableRef? Refers { get; }

    /// <summary>A text that differs by language; names of files, eventers and effects are the same in both.</summary>
    public bool Localized { get; }

    public static TableField H(string column, Action<LoadDataManager, int, int> set, TableRef? refers = null) =>
        new(column, FieldKind.Short, refers, false, number: set);

    public static TableField I(string column, Action<LoadDataManager, int, int> set, TableRef? refers = null) =>
        new(column, FieldKind.Int, refers, false, number: set);

    public static TableField B(string column, Action<LoadDataManager, int, bool> set) => new(column, FieldKind.Bool, null, false, flag: set);

    /// <summary>A text shown to the player, one per language.</summary>
    public static TableField S(string column, Action<LoadDataManager, int, string> set) => new(column, FieldKind.Text, null, true, text: set);

    /// <summary>A name of a file, eventer or effect: one text for both languages.</summary>
    public static TableField N(string column, Action<LoadDataManager, int, string> set) => new(column, FieldKind.Text, null, false, text: set);

    public static TableField F(string column, Action<LoadDataManager, int, float> set) => new(column, FieldKind.Fixed, null, false, @fixed: set);

    /// <summary>Reads this field off the reader and stores it in row <paramref name="_row"/>.</summary>
    public void Load(ITableReader _reader, LoadDataManager _data, int _row)
    {
        switch (Kind)
        {
            case FieldKind.Short:
                _number!(_data, _row, TableRead.Short(_reader));
                break;
            case FieldKind.Int:
                _number!(_data, _row, _reader.ReadEvent(4));
                break;
            case FieldKind.Bool:
                _flag!(_data, _row, _reader.GetReadEventBool());
                break;
            case FieldKind.Text:
                _text!(_data, _row, _reader.ReadEventString());
                break;
            default:
                _fixed!(_data, _row, _reader.GetReadEventFloatToShort(2));
                break;
        }
    }
}

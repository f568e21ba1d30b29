namespace Vardelune.Game;

/// <summary>The names, costs and texts of skills and passives as the skill lists show them; an id outside its table reads as nothing.</summary>
public static class SkillTableText
{
    /// <summary>Item kind of a skill in the icon and detail views.</summary>
    public const int ITEM_KIND_SKILL = 99;

    /// <summary>Item kind of a passive in the icon and detail views.</summary>
    public const int ITEM_KIND_PASSIVE = 3;

    public static string SkillName(int _id) => At(Tables().SkillStrings, _id, LoadDataManager.SKILL_S_NAME);

    public static string SkillText(int _id) => At(Tables().SkillStrings, _id, LoadDataManager.SKILL_S_TEXT);

    public static string PassiveName(int _id) => At(Tables().PassiveStrings, _id, LoadDataManager.PASSIVE_S_NAME);

    public static string PassiveText(int _id) => At(Tables().PassiveStrings, _id, LoadDataManager.PASSIVE_S_TEXT);

    /// <summary>A skill's SP cost; -1 for an id the skill table does not hold.</summary>
    public static int SkillCost(int _id) => SkillNumber(_id, LoadDataManager.SKILL_I_SP, -1);

    /// <summary>A column of a skill's numbers, or <paramref name="_none"/> for an id the table does not hold.</summary>
    public static int SkillNumber(int _id, int _column, int _none) =>
        Tables().SkillNumbers is { } rows && (uint)_id < (uint)rows.GetLength(0) ? rows[_id, _column] : _none;

    public static bool HasSkill(int _id) => Tables().SkillNumbers is { } rows && (uint)_id < (uint)rows.GetLength(0);

    /// <summary>A passive text's type: the part before the first "$"; empty when "$" is missing or first.</summary>
    public static string PassiveType(string _text)
    {
        int cut = _text.IndexOf('$', StringComparison.Ordinal);
        return cut > 0 ? _text[..cut] : "";
    }

    /// <summary>A passive text's description: the part after the first "$", or the whole text without one.</summary>
    public static string PassiveDescription(string _text)
    {
        int cut = _text.IndexOf('$', StringComparison.Ordinal);
        return cut >= 0 ? _text[(cut + 1)..] : _text;
    }

    /// <summary>Turns the tables' "%r" line codes into line breaks.</summary>
    public static string LineBreaks(string _text) => _text.Replace("%r", "\n", StringComparison.Ordinal);

    static (string[,]? SkillStrings, int[,]? SkillNumbers, string[,]? PassiveStrings) Tables()
    {
        var data = LoadDataManager.Instance;
        return data.IsAlive() ? (data.m_skill_s, data.m_skill_i, data.m_passive_s) : (null, null, null);
    }

    static string At(string[,]? _rows, int _id, int _column) =>
        _rows is not null && (uint)_id < (uint)_rows.GetLength(0) ? _rows[_id, _column] ?? "" : "";
}

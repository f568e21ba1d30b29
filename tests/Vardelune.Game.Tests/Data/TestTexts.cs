namespace Vardelune.Game.Tests.Data;

/// <summary>The few user-interface texts the table tests read, in English; any other id reads as "#id".</summary>
public static class TestTexts
{
    static readonly Dictionary<int, string> s_texts = new()
    {
        [8] = "HP",
        [11] = "ATK",
        [48] = "　+【値】",
        [90] = "None",
        [91] = "None",
        [92] = "Max. HP +【値】",
        [93] = "All allies’ Max. HP 【値】 up.",
        [96] = "ATK +【値】",
        [134] = "【バフ】 Trig. 【値】%",
        [144] = "【種族】 Atk +【値】%",
        [146] = "【属性】 Atk +【値】%",
        [150] = "\n*Works while owned.",
        [168] = "Fire",
        [174] = "None",
        [175] = "Human",
        [183] = "Inorganic",
        [186] = "None",
        [187] = "ATK Up",
        [219] = "Miasma",
        [368] = "Attack Skill",
        [380] = "Single",
        [381] = "All",
        [388] = "No.【番号】 【クエスト名】",
        [393] = "Drop Item",
        [543] = "Quest Award",
    };

    /// <summary>Points the tables' text source at these texts; every test that reads texts installs the same source.</summary>
    public static void Install() => TableText.Source = id => s_texts.TryGetValue(id, out var text) ? text : $"#{id}";
}

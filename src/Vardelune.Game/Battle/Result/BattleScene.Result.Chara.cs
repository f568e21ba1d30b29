/*
 * Keeps the per-character side of the battle results: who receives experience, how much has been
 * handed out and which level it has led to. The setup must run after the rewards are worked out,
 * because it takes each character's share from them; it also copies the saved levels and
 * experience into parallel arrays, one set for the party and one for the others. Calls with a
 * rising rate then move the shares into those arrays and raise levels. The save is only read here:
 * TurnResult_ChangeBattleEnd writes the counted values back, and until then the saved level
 * remains the old one for the dialogs.
 */
namespace Vardelune.Game;

public partial class BattleScene
{
    /// <summary>
    /// Entry i of each _main array belongs to m_result_chara_main_id[i], and the _sub arrays follow
    /// m_result_chara_sub_id in the same way, so the lengths within a set must stay equal.
    /// </summary>
    public int[] m_result_chara_main_id = [];
    public int[] m_result_chara_sub_id = [];
    public int[] m_result_now_level_main = [];
    public int[] m_result_now_level_sub = [];
    public int[] m_result_now_exp_main = [];
    public int[] m_result_now_exp_sub = [];
    /// <summary>
    /// Experience still to be handed out. It starts at the list's full share and shrinks with each
    /// step.
    /// </summary>
    public int[] m_result_total_exp_main = [];
    public int[] m_result_total_exp_sub = [];
    /// <summary>
    /// The whole percent, 0 to 100, up to which a character has been paid, so the next step covers
    /// just the difference.
    /// </summary>
    public int[] m_result_prev_rate_main = [];
    public int[] m_result_prev_rate_sub = [];
    public bool[] m_result_level_up_proc_main = [];
    public bool[] m_result_level_up_proc_sub = [];
    public float[] m_result_level_up_time_main = [];
    public float[] m_result_level_up_time_sub = [];
    public float[] m_result_level_up_end_time_main = [];
    public float[] m_result_level_up_end_time_sub = [];

    /// <summary>One list's per-character arrays, picked by whether it is the battle party's.</summary>
    readonly record struct ResultCharas(
        int[] Ids,
        int[] Level,
        int[] Exp,
        int[] Total,
        int[] PrevRate,
        bool[] UpProc,
        float[] UpTime,
        float[] UpEnd,
        int Given
    );

    /// <summary>
    /// The record carries references to the arrays, so writing to an element through it changes the
    /// field's array; Given is a plain copy of the number.
    /// </summary>
    ResultCharas ResultList(bool _main) =>
        _main
            ? new(
                m_result_chara_main_id,
                m_result_now_level_main,
                m_result_now_exp_main,
                m_result_total_exp_main,
                m_result_prev_rate_main,
                m_result_level_up_proc_main,
                m_result_level_up_time_main,
                m_result_level_up_end_time_main,
                m_result_get_exp
            )
            : new(
                m_result_chara_sub_id,
                m_result_now_level_sub,
                m_result_now_exp_sub,
                m_result_total_exp_sub,
                m_result_prev_rate_sub,
                m_result_level_up_proc_sub,
                m_result_level_up_time_sub,
                m_result_level_up_end_time_sub,
                m_result_get_backup_exp
            );

    /// <summary>The party in the battle (fallen members too) and every other available character, with their saved levels.</summary>
    public void TurnResult_CharacterUISetting()
    {
        var save = ResultSave();
        int count = Math.Min(GetPlayerCount(), PlayerDatas.Length);
        m_result_chara_main_id = new int[count];
        for (int i = 0; i < count; i++)
            m_result_chara_main_id[i] = PlayerDatas[i].m_self_id;
        // Needs the party's ids in place already: a character found among them is left out, so
        // nobody is paid in both lists.
        var sub = new List<int>();
        for (int c = 0; c < SaveDataManager.CHARA_LENGTH; c++)
            if (Array.IndexOf(m_result_chara_main_id, c) < 0 && save.Chara_CheckActive(c))
                sub.Add(c);
        m_result_chara_sub_id = sub.ToArray();
        TurnResult_CharacterUISetting(true);
        TurnResult_CharacterUISetting(false);
    }

    public void TurnResult_CharacterUISetting(bool _main)
    {
        var save = ResultSave();
        var ids = _main ? m_result_chara_main_id : m_result_chara_sub_id;
        int n = ids.Length;
        if (_main)
        {
            m_result_now_level_main = new int[n];
            m_result_now_exp_main = new int[n];
            m_result_total_exp_main = new int[n];
            m_result_prev_rate_main = new int[n];
            m_result_level_up_proc_main = new bool[n];
            m_result_level_up_time_main = new float[n];
            m_result_level_up_end_time_main = new float[n];
        }
        else
        {
            m_result_now_level_sub = new int[n];
            m_result_now_exp_sub = new int[n];
            m_result_total_exp_sub = new int[n];
            m_result_prev_rate_sub = new int[n];
            m_result_level_up_proc_sub = new bool[n];
            m_result_level_up_time_sub = new float[n];
            m_result_level_up_end_time_sub = new float[n];
        }
        // Built after the allocation above, since an earlier record would still hold the replaced
        // arrays.
        var list = ResultList(_main);
        for (int i = 0; i < n; i++)
        {
            list.Level[i] = save.Chara_GetLevel(ids[i]);
            list.Exp[i] = save.m_chara_i[ids[i], SaveDataManager.CHARA_KIND_I_EXP];
            list.Total[i] = list.Given;
        }
        if (m_result_screen.IsAlive())
            m_result_screen.SetCharacters(_main, ids, list.Level);
    }

    /// <summary>The count at fraction f of the way: gold and experience lines, and every gauge.</summary>
    public void TurnResult_SetUIsAtRate(float _rate)
    {
        // Float rounding can overshoot a large amount, as 16777219 becomes 16777220, so the clamp
        // keeps the line from showing more than was won.
        if (m_result_screen.IsAlive())
            m_result_screen.SetCountAt(
                Math.Clamp((int)(m_result_get_gold * _rate), 0, m_result_get_gold),
                Math.Clamp((int)(m_result_get_exp * _rate), 0, m_result_get_exp)
            );
        TurnResult_CharacterUIAtRate(true, _rate);
        TurnResult_CharacterUIAtRate(false, _rate);
    }

    /// <summary>Hands each character of a list its share of the experience up to fraction f, raising levels on the way.</summary>
    public void TurnResult_CharacterUIAtRate(bool _main, float _rate)
    {
        var list = ResultList(_main);
        int p = Math.Clamp((int)(_rate * 100f), 0, 100);
        bool rose = false;
        for (int i = 0; i < list.Ids.Length; i++)
        {
            // Tested before the step, so a character who reaches the top level in this call is
            // still drawn, and later calls leave their experience and gauge alone.
            if (list.Level[i] >= ConstantName.PLAYER_LEVEL_MAX)
                continue;
            // With 200 to give, going from 25 to 50 percent hands over 0.25 * 200 = 50, never more
            // than what is left.
            int step = Math.Clamp((int)((p - list.PrevRate[i]) / 100f * list.Given), 0, list.Total[i]);
            // Small shares would truncate to nothing: one percent of 3 is 0.03, so 1 point is
            // handed over instead for as long as any remain.
            if (step == 0 && list.Total[i] > 0)
                step = 1;
            // The last step pays the whole remainder, which makes up for the fractions cut off on
            // the way.
            if (p >= 100)
                step = list.Total[i];
            int before = list.Level[i];
            // Saturates: experience near the top of its range would otherwise wrap negative and be saved so.
            list.Exp[i] = (int)Math.Min((long)list.Exp[i] + step, int.MaxValue);
            ResultRaiseLevels(ref list.Level[i], ref list.Exp[i]);
            list.PrevRate[i] = p;
            list.Total[i] -= step;
            if (list.Level[i] != before)
            {
                rose = true;
                list.UpProc[i] = true;
                list.UpTime[i] = ResultNow;
                // Another level gained while the marks are still moving sets a new end time and so
                // restarts them.
                list.UpEnd[i] = ResultNow + RESULT_LEVEL_UP_TIME;
            }
            if (m_result_screen.IsAlive())
                m_result_screen.SetGauge(_main, i, list.Level[i], list.Exp[i], ResultNeed(list.Level[i]), list.Level[i] != before);
        }
        // Sounds once for the list, however many characters rose in this call.
        if (rose)
            PlaySE(ConstantName.SE_LEVEL_UP);
    }

    /// <summary>Whole levels out of the experience; at the top level the rest is kept and no need is taken.</summary>
    static void ResultRaiseLevels(ref int _level, ref int _exp)
    {
        // If level 1 needs 100 and level 2 needs 120, 250 experience at level 1 ends as level 3
        // with 30 left. A need of 0 stops the loop, which would otherwise go on without using up
        // any experience.
        while (_level < ConstantName.PLAYER_LEVEL_MAX && ResultNeed(_level) is var need and > 0 && _exp >= need)
        {
            _level++;
            if (_level >= ConstantName.PLAYER_LEVEL_MAX)
                return;
            _exp -= need;
        }
    }

    /// <summary>The experience a level needs; 0 where the table has no row for it, so no level is gained there.</summary>
    static int ResultNeed(int _level)
    {
        // A level below 1 is read as level 1.
        var data = Tables();
        int level = Math.Max(_level, 1);
        return data.m_exp_i is { } rows && level <= rows.Length ? data.Exp_GetNextNeedValue(level) : 0;
    }

    /// <summary>The hop of the level text and the rise and fade of the level-up marks, for one list.</summary>
    public void TurnResult_CharacterLevelUpAtRate(bool _main)
    {
        var list = ResultList(_main);
        for (int i = 0; i < list.Ids.Length; i++)
        {
            if (!list.UpProc[i])
                continue;
            // Runs from 0 when the level is gained to 1 when RESULT_LEVEL_UP_TIME has passed.
            float t = 1f - Math.Clamp((list.UpEnd[i] - ResultNow) / RESULT_LEVEL_UP_TIME, 0f, 1f);
            // Clearing the flag does not skip the drawing below, so the marks still get their
            // final position at 1 before later calls pass over them.
            if (t >= 1f)
                list.UpProc[i] = false;
            if (m_result_screen.IsAlive())
                m_result_screen.SetLevelUpAt(_main, i, t);
        }
    }
}

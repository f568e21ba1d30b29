namespace Vardelune.Game;

public partial class BattleScene
{
    public const int TURN_VIEW_KIND_ACTION_VIEW = 0;
    public const int TURN_VIEW_KIND_CHARA_ACTION = 1;
    public const int TURN_VIEW_KIND_EFFECT_VIEW = 2;
    public const int TURN_VIEW_KIND_CHARA_DAMAGE = 3;
    public const int TURN_VIEW_KIND_NUMBER_VIEW = 4;
    public const int TURN_VIEW_KIND_HPUI = 5;
    public const int TURN_VIEW_KIND_SPUI = 6;
    public const int TURN_VIEW_KIND_REVIVAL = 7;
    public const int TURN_VIEW_KIND_ELEMENT = 9;

    public const float ACTION_VIEW_DELAY = 0.7f;
    public const float EFFECT_VIEW_DELAY = 0.5f;
    public const float NUMBER_VIEW_DELAY = 0.5f;
    public const int ACTION_VIEW_ICON_BUFF_KIND = 10000;

    /// <summary>A resist banner starts this late whatever delay was asked for.</summary>
    const float RESIST_VIEW_DELAY = 0.5f;

    public const int NUMBER_VIEW_KIND_DAMAGE = 0;
    public const int NUMBER_VIEW_KIND_HP_RECOVARY = 1;
    public const int NUMBER_VIEW_KIND_SP_RECOVARY = 2;
    public const int NUMBER_VIEW_KIND_MISS = 3;
    public const int NUMBER_VIEW_KIND_CRITICAL = 4;
    public const int NUMBER_VIEW_KIND_DAMAGE_BIG = 5;

    public const int NUMBER_VALUE_MISS = -999;
    public const int NUMBER_VALUE_CRITICAL = -998;

    public const int ACTION_VIEW_KIND_ATTACK = 0;
    public const int ACTION_VIEW_KIND_GUARD = 1;
    public const int ACTION_VIEW_KIND_SKILL = 2;
    public const int ACTION_VIEW_KIND_PASSIVE = 3;
    public const int ACTION_VIEW_KIND_CRITICAL = 4;
    public const int ACTION_VIEW_KIND_MISS = 5;
    public const int ACTION_VIEW_KIND_BUFF = 6;
    public const int ACTION_VIEW_KIND_SP_SHORT = 7;
    public const int ACTION_VIEW_KIND_SILENCE = 8;
    public const int ACTION_VIEW_KIND_RESIST = 9;

    /// <summary>One thing an action shows on one combatant, kept until the turn-view player turns it into commands.</summary>
    public struct sTurnViewData
    {
        public int m_view_kind;
        public bool m_target_player;
        public int m_target_index;
        public float m_delay_time;
        public string m_text;
        public int m_i_temp_1;
        public int m_i_temp_2;
        public int m_i_temp_3;
        public int m_i_temp_4;
        public int m_i_temp_5;

        public sTurnViewData(int _kind, bool _target_player, int _target_index, float _delay = 0f)
        {
            m_view_kind = _kind;
            m_target_player = _target_player;
            m_target_index = _target_index;
            m_delay_time = _delay;
            m_text = "";
            m_i_temp_1 = m_i_temp_2 = m_i_temp_3 = m_i_temp_4 = m_i_temp_5 = -1;
        }

        public readonly bool IsTarget(int _kind, bool _player, int _index) =>
            m_view_kind == _kind && m_target_player == _player && m_target_index == _index;
    }

    /// <summary>A damage number that the player created: its handle and its hit within the effect.</summary>
    public struct sTurnViewDmgNum(int _ctrl_index, int _digit_count)
    {
        public int m_ctrl_index = _ctrl_index;
        public int m_digit_count = _digit_count;
    }

    public List<sTurnViewData> m_turn_view_list = new();

    /// <summary>Effect templates by key; an entry whose load has not ended holds no object yet.</summary>
    public Dictionary<string, GameObject?> m_turn_view_eff_obj_dic = new();

    /// <summary>Templates whose load ended without an object; the player goes on without them.</summary>
    public HashSet<string> m_turn_view_eff_failed = new();

    /// <summary>Records of a kind already aimed at one combatant.</summary>
    int CountTargets(int _kind, bool _player, int _index)
    {
        int n = 0;
        foreach (var data in m_turn_view_list)
            if (data.IsTarget(_kind, _player, _index))
                n++;
        return n;
    }

    bool HasTarget(int _kind, bool _player, int _index) => CountTargets(_kind, _player, _index) > 0;
}

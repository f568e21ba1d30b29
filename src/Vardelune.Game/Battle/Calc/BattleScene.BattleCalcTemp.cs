namespace Vardelune.Game;

public partial class BattleScene
{
    public const int CALC_ACTION_KIND_PASSIVE = 4;

    /// <summary>The outcome buffer of one action: who acted, how, and what happened to each target.</summary>
    public class BattleCalcTemp
    {
        /// <summary>Targets one action is expected to reach at most; the list grows past it if ever needed.</summary>
        public const int _TEMP_MAX_LENGTH = 20;

        public bool m_selfPlayer = true;
        public int m_selfIndex = -1;
        public int m_selfActionKind = -1;
        public List<sBattleCalcTempTarget> m_list = new(_TEMP_MAX_LENGTH);
        public eBuffKind m_buff = eBuffKind.None;

        public void Initialize()
        {
            m_selfPlayer = true;
            m_selfIndex = -1;
            m_selfActionKind = -1;
            m_buff = eBuffKind.None;
            m_list.Clear();
        }

        public void SetData(bool _player, int _index, int _action)
        {
            m_selfPlayer = _player;
            m_selfIndex = _index;
            m_selfActionKind = _action;
        }

        public void SetBuff(eBuffKind _e) => m_buff = _e;

        public void AddData(bool _player, int _index, int _action, sBattleCalcTempTarget _data)
        {
            SetData(_player, _index, _action);
            m_list.Add(_data);
        }
    }

    public BattleCalcTemp m_calc_temp = new();

    /// <summary>Targets on which the last status effect took hold.</summary>
    public int m_buff_success_count;

    public List<int> m_temp_index_list = new(15);
    public List<bool> m_temp_player_list = new(15);

    /// <summary>The combatant of a side and slot.</summary>
    BaseData Combatant(bool _player, int _index) => _player ? PlayerDatas[_index] : EnemyDatas[_index];
}

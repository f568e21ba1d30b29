namespace Vardelune.Game;

public partial class BattleScene
{
    /// <summary>One queued view command: its kind, whether the next may start with it, whether the flow waits for its end, and its values.</summary>
    public class BattleViewData(int _kind, bool _next_play, bool _end_wait)
    {
        public int m_kind = _kind;
        public bool m_next_play = _next_play;
        public bool m_end_wait = _end_wait;
        public int exInt_0;
        public float exFloat_0;
        public float[] exFloats = [];
        public bool m_play;
        public bool m_end;

        /// <summary>True when the command plays and has ended or is not waited for.</summary>
        public bool CheckTurnBackEnable() => m_play && (m_end || !m_end_wait);

        public void PlayPermitOn(BattleScene _scene) => m_play = true;

        public BattleViewData With(int _int, float _time, params float[] _values)
        {
            exInt_0 = _int;
            exFloat_0 = _time;
            exFloats = _values;
            return this;
        }
    }

    /// <summary>The presentation's command queue, played in order by the view.</summary>
    public List<BattleViewData> ViewList = new();

    public List<int> ViewRemoveList = new();

    /// <summary>Queues a command and hands it back.</summary>
    public BattleViewData AddView(int _kind, bool _next_play, bool _end_wait, int _int = 0, float _time = 0f, params float[] _values)
    {
        var data = new BattleViewData(_kind, _next_play, _end_wait).With(_int, _time, _values);
        ViewList.Add(data);
        return data;
    }
}

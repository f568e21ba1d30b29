namespace Vardelune.Game;

public partial class BattleScene
{
    public const int RESULT_PROC_FADE_IN = 1;
    public const int RESULT_PROC_DATA_ADD = 2;
    public const int RESULT_PROC_DIALOG_INIT = 3;
    public const int RESULT_PROC_DIALOG_FADE_IN = 4;
    public const int RESULT_PROC_DIALOG = 5;
    public const int RESULT_PROC_DIALOG_FADE_OUT = 6;

    public const float RESULT_FADE_INT_TIME = 0.2f;
    public const float RESULT_DATA_ADD_TIME = 1.5f;
    public const float RESULT_LEVEL_UP_TIME = 0.3f;
    public const float RESULT_DIALOG_FADE_IN_TIME = 0.2f;
    public const float RESULT_DIALOG_WAIT_TIME = 0.7f;
    public const float RESULT_DIALOG_FADE_OUT_TIME = 0.1f;
    public const float RESULT_ITEM_SCROLL_TOUCH_AFTER_CLICK_CANCEL = 0.5f;
    public const float BACK_UP_PLAYER_GET_EXP_RATE = 1f;

    /// <summary>Item rows on the results screen; a drop beyond them is neither shown nor received.</summary>
    public const int RESULT_ITEM_ROW_COUNT = 10;

    public int m_result_get_gold;
    public int m_result_get_exp;
    public int m_result_get_backup_exp;
    public List<int> m_result_get_item_ids = new();
    public List<int> m_result_get_item_counts = new();

    public float m_result_proc_time;
    public float m_result_proc_end_time;
    public bool m_result_data_add_proc;
    public bool m_result_dialog_wait;

    /// <summary>The screen, or null when the battle is not drawn: the bookkeeping runs the same either way.</summary>
    public BattleResultScreen? m_result_screen;

    float ResultNow => World.Clocks.Time;

    /// <summary>r = the share of the timed step still to run, 0 at its end; a go-on input ends it at once.</summary>
    public float TurnResult_GetProcTimeRate(bool _click)
    {
        if (_click)
            m_result_proc_end_time = 0f;
        return m_result_proc_time <= 0f ? 0f : Math.Clamp((m_result_proc_end_time - ResultNow) / m_result_proc_time, 0f, 1f);
    }

    public void TurnResult_SetProcTime(float _time)
    {
        m_result_proc_time = _time;
        m_result_proc_end_time = ResultNow + _time;
    }

    public static Color TurnResult_GetLevelMaxGuageColor() => BattleResultScreen.LevelMaxColor;

    static SaveDataManager ResultSave()
    {
        var save = SaveDataManager.Instance;
        return save.IsAlive() ? save : throw new InvalidOperationException("the results need the game state");
    }
}

namespace Vardelune.Game;

public partial class BattleScene
{
    public const int TUTO_PROC_INIT = 0;
    public const int TUTO_PROC_BACK_FADE = 1;
    public const int TUTO_PROC_ARROW_MOVE = 2;
    public const int TUTO_PROC_BTN_WAIT = 3;
    public const int TUTO_PROC_BTN = 4;
    public const int TUTO_PROC_BTN_AFTER = 5;
    public const int TUTO_PROC_END = 6;
    public const int TUTO_TARGET_QUEST = 0;
    public const int TUTO_TARGET_SITUATION = 1;
    public const int TUTO_TARGET_ORDER = 2;
    public const int TUTO_TARGET_SP = 3;
    public const float TUTO_BACK_FADE_TIME = 0.15f;
    public const float TUTO_BACK_FADE_MAX = 0.7058824f;
    public const float TUTO_ARROW_SPEED = 110f;
    public const float TUTO_ARROW_RANGE = 25f;
    public const int TUTO_ARROW_MOVE_COUNT = 6;
    public const float TUTO_BTN_WAIT_TIME = 1.5f;
    public const float TUTO_BTN_AFTER_WAIT = 0.15f;
    public const float TUTO_END_TIME = 0.25f;
    public const float TUTO_SCROLL_SPEED = 15f;
    public const string TUTO_BACK_FILTER = "back_filter";
    public const string TURO_CREATE_SPACE = "create_space";
    public const string TUTO_ARROW = "arrow";
    public const string TUTO_WINDOW = "window";
    public const string TUTO_WINDOW_BTN = "ok";
    public const string TUTO_WINDOW_SCROLL = "scroll_view";
    public const string TUTO_WINDOW_TEXT = "scroll_view/content/text";
    public const int FLAG_TUTO_BTL = 870;
    public const int FLAG_TUTO_BTL_QURST = 875;

    public Canvas? m_tuto_canvas;
    public int m_tuto_proc;
    public float m_turo_end_time;
    public int m_tuto_target;
    public Image? m_tuto_filter;
    public RectTransform? m_tuto_arrow;
    public float m_tuto_arrow_max;
    public float m_tuto_arrow_min;
    public bool m_tuto_arrow_sign;
    public int m_tuto_move_count;
    public ScrollRectCustom? m_tuto_scroll;
    public GameObject? m_tuto_hard;

    /// <summary>The battle tutorial is due until this save has seen it.</summary>
    public bool Tuto_CheckNeedDef() => EventManager.Instance is var ev && ev.IsAlive() && !ev.CheckFlag(FLAG_TUTO_BTL);

    /// <summary>The quest-monster page is due once, in a battle that introduced a quest monster.</summary>
    public bool Tuto_CheckNeedQuest() => m_quest_eff_proc && EventManager.Instance is var ev && ev.IsAlive() && !ev.CheckFlag(FLAG_TUTO_BTL_QURST);

    public bool Tuto_CheckNeed() => Tuto_CheckNeedDef() || Tuto_CheckNeedQuest();

    /// <summary>Back to nothing shown: the canvas off and hidden, the first step, every cached part forgotten.</summary>
    public void Tuto_Initialize()
    {
        if (m_tuto_canvas.IsAlive())
        {
            m_tuto_canvas.Enabled = false;
            m_tuto_canvas.GameObject.SetActive(false);
        }
        m_tuto_proc = TUTO_PROC_INIT;
        m_tuto_filter = null;
        m_tuto_arrow = null;
        m_tuto_scroll = null;
        m_tuto_hard = null;
    }

    /// <summary>One frame of the tutorial state.</summary>
    public void Update_Tuto()
    {
        switch (m_tuto_proc)
        {
            case TUTO_PROC_INIT:
                Update_Tuto_Init();
                break;
            case TUTO_PROC_BACK_FADE:
                Update_Tuto_BackFade();
                break;
            case TUTO_PROC_ARROW_MOVE:
                Update_Tuto_ArrowMove();
                break;
            case TUTO_PROC_BTN_WAIT:
                Update_Tuto_BtnWait();
                break;
            case TUTO_PROC_BTN:
                Update_Tuto_Btn();
                break;
            case TUTO_PROC_BTN_AFTER:
                if (Tuto_Rate(TUTO_BTN_AFTER_WAIT) <= 0f)
                    Tuto_CreateTarget(m_tuto_target + 1);
                break;
            case TUTO_PROC_END:
                Update_Tuto_End();
                break;
        }
    }

    float Tuto_Rate(float _duration) => Math.Clamp((m_turo_end_time - Now) / _duration, 0f, 1f);

    void Tuto_Step(int _proc, float _wait)
    {
        m_tuto_proc = _proc;
        m_turo_end_time = Now + _wait;
    }

    void Tuto_SetFilterAlpha(float _alpha)
    {
        if (m_tuto_filter.IsAlive())
            m_tuto_filter.Color = m_tuto_filter.Color.WithAlpha(_alpha);
    }
}

/*
 * Holds the download scene's tuning values, UI references and first steps, in a partial class.
 * OnCreate hides the canvas, then OnStart looks up the key cursor on that canvas and puts
 * m_turn_state at TURN_NEED_CHECK, where the turn sequence begins. Progress goes through
 * SetProgressUI, which hands one rate from 0 to 1 to both the gauge and the percentage text. The
 * UI references are nullable, and the methods here skip a part that is missing instead of
 * throwing.
 */
namespace Vardelune.Game;

/// <summary>Checks for content to fetch before play; with nothing to fetch it waits for the content store and passes on to the init scene.</summary>
public sealed partial class DLScene : BaseScene
{
    public const int LOAD_STATE_NONE = 0;
    public const int LOAD_STATE_SUCCESS = 1;
    public const int LOAD_STATE_FAILED = 2;

    public const int LABEL_LENGTH = 7;
    /// <summary>
    /// LABEL_LIST, CACHE_LIST and SIZE_LIST run in parallel with LABEL_LENGTH entries each: index 2
    /// is Texture, texture_assets_all_ and 11.34132. Adding or moving a label means changing all
    /// three at the same index, and the length when the count changes.
    /// </summary>
    public static readonly string[] LABEL_LIST = ["Audio_BGM", "Audio_SE", "Texture", "Effects", "Effects_Chara", "Effects_Enemy", "Effects_Title"];
    public static readonly string[] CACHE_LIST =
    [
        "audio_bgm_assets_all_",
        "audio_se_assets_all_",
        "texture_assets_all_",
        "effects_assets_all_",
        "effects_chara_assets_all_",
        "effects_enemy_assets_all_",
        "effects_title_assets_all_",
    ];
    public static readonly float[] SIZE_LIST = [26.428320f, 9.193185f, 11.341320f, 14.449130f, 19.743160f, 17.065559f, 4.709119f];

    public const float WAIT_TIME = 1.0f;
    public const float CHECK_SHOW_TIME = 0.1f;
    public const float CHECK_HIDE_TIME = 0.1f;
    public const float LOAD_SHOW_TIME = 0.1f;
    public const float LOAD_HIDE_TIME = 0.1f;
    public const float FAILED_SHOW_TIME = 0.1f;
    public const float FAILED_HIDE_TIME = 0.1f;
    public const float WIFI_RECOMMEND_LINE = 100.0f;
    public const string CHECK_TEXT = "window/text";

    public const int CUR_KIND_CHECK = 0;
    public const int CUR_KIND_FAILED = 1;

    public const int TURN_NEED_CHECK = 0;
    public const int TURN_NEED_CHECK_WAIT = 1;
    public const int TURN_CHECK_WAIT = 2;
    public const int TURN_CHECK_SHOW = 3;
    public const int TURN_CHECK_PROC = 4;
    public const int TURN_CHECK_HIDE = 5;
    public const int TURN_LOAD_SHOW = 6;
    public const int TURN_LOAD_PROC = 7;
    public const int TURN_LOAD_HIDE = 8;
    public const int TURN_FAILED_SHOW = 9;
    public const int TURN_FAILED_PROC = 10;
    public const int TURN_FAILED_HIDE = 11;
    public const int TURN_BACK_LOGO = 97;
    public const int TURN_NEXT_SCENE = 98;
    public const int TURN_AFTER = 99;

    public Canvas? m_canvas;
    public CanvasGroup? m_check_space;
    public GameObject? m_check_cancel_btn;
    public CanvasGroup? m_failed_space;
    public GameObject? m_failed_btn;
    public CanvasGroup? m_loading_space;
    public Label? m_pg_text;
    public RectTransform? m_gauge;
    public readonly List<int> m_dl_index_list = new(LABEL_LENGTH);
    /// <summary>
    /// Starts at 0, which is LOAD_STATE_NONE.
    /// </summary>
    public int m_load_state;
    public float m_end_time;
    public HardkeyCursolEntry? m_hard;

    /// <summary>Where the content store keeps fetched labels; null when it keeps none, as when everything ships with the game.</summary>
    public string? m_cache_folder;

    float m_shown_rate;

    public DLScene() => SelfKind = eUserSceneKind.DownLoad;

    float Now => World.Clocks.Time;

    protected override void OnCreate()
    {
        base.OnCreate();
        SetCanvasActive(false);
    }

    protected override void OnStart()
    {
        BaseInitialize(0, 0, 0, 0);
        // Without a live canvas m_hard becomes null, and the Initialize call below is skipped.
        m_hard = m_canvas.IsAlive() ? m_canvas.GetComponent<HardkeyCursolEntry>() : null;
        if (m_hard.IsAlive())
            m_hard.Initialize();
        m_turn_state = TURN_NEED_CHECK;
    }

    public void SetCanvasActive(bool _active)
    {
        if (!m_canvas.IsAlive())
            return;
        m_canvas.Enabled = _active;
        m_canvas.GameObject.SetActive(_active);
    }

    public void SetProgressBar(float _rate)
    {
        // The gauge is measured against its parent, so without a RectTransform parent its size
        // stays as it was.
        if (!m_gauge.IsAlive() || m_gauge.Parent is not RectTransform full)
            return;
        float width = full.Rect.Width;
        // With a parent 400 wide, a rate of 0.25 gives 100 and a rate of 1.2 is held at 400; the
        // height is kept.
        m_gauge.SizeDelta = new(Math.Clamp(width * _rate, 0f, width), m_gauge.SizeDelta.Y);
    }

    public void SetProgressText(float _rate)
    {
        // The cast drops the fraction, so 0.999 shows 99% and 100% appears only once the rate
        // reaches 1.
        if (m_pg_text.IsAlive())
            m_pg_text.Text = Math.Clamp((int)(_rate * 100f), 0, 100).ToString(System.Globalization.CultureInfo.InvariantCulture) + "%";
    }

    public void SetProgressUI(float _rate)
    {
        SetProgressBar(_rate);
        SetProgressText(_rate);
    }

    public static void Log(object _message) => Engine.Log.Info($"DLScene: {_message}");
}

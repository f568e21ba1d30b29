/*
 * Holds the tunable values of the battle presentation as plain public fields, with no methods and
 * no checks of its own. Most numbers, points and colours carry defaults, while templates start
 * null and curves and arrays start empty, so code that reads them must cope with a missing
 * template, a null sprite or an index past the end. The fields can be written at any time and
 * belong to the asset instance, so a change made through one reference is seen by every holder of
 * that instance.
 */
using System.Numerics;

namespace Vardelune.Game;

/// <summary>Every duration, colour, offset, table, curve, template and sprite set of the battle's presentation; durations scale by the battle speed where used.</summary>
public sealed class BattleSceneObject : SettingsAsset
{
    public GameObject? PlayerTemplate;
    public GameObject? EnemyTemplate;
    public GameObject? m_actionViewTemplate;
    public AnimationCurve m_actionViewAlphaCurve = new();
    public AnimationCurve m_actionViewMoveCurve = new();
    public Sprite?[] m_buffSprites = [];
    public Sprite?[] m_player_images = [];
    public Sprite?[] m_numberSprites_Default = [];
    public Sprite?[] m_numberSprites_HpRecovary = [];
    public Sprite?[] m_numberSprites_SpRecovary = [];

    /// <summary>0 the miss image, 1 the critical label.</summary>
    public Sprite?[] m_numberSprites_Other = [];
    public AnimationCurve PlayerUIShakeCurve = new();
    public AnimationCurve m_sp_gaugeProcCurve = new();
    public AnimationCurve m_shakeCurve = new();

    /// <summary>
    /// Nothing here keeps these three arrays the same length, so a reader that uses one index for
    /// all of them depends on the content to match. The same goes for m_zoomTimes and m_zoomValues.
    /// </summary>
    public float[] m_shakeTimes = [];
    public float[] m_shakeLevels = [];
    public float[] m_shakeCurveRepeatScales = [];
    public float[] m_zoomTimes = [];
    public float[] m_zoomValues = [];

    public float InitFadeOutTime = 0.2f;
    public float BattleEndFadeOutTime = 0.5f;
    public float EnemyUIInTime = 0.2f;
    /// <summary>
    /// In, show and out add up to 0.3 + 1.5 + 0.3 = 2.1 at the defaults when run one after another,
    /// before any scaling by battle speed.
    /// </summary>
    public float MessageInTime = 0.3f;
    public float MessageShowTime = 1.5f;
    public float MessageOutTime = 0.3f;
    public float OptionShowTime = 0.2f;
    public float OptionHideTime = 0.2f;
    public Vector2 PlayerUISelectScale = new(1.2f, 1.2f);
    public Color PlayerUIDarkColor = new(0f, 0f, 0f, 0.71f);
    public Color EffectDarkColor = new(0f, 0f, 0f, 0.8f);
    public float IntervalTime = 0.25f;
    public float EnemyHitPointProcTime = 0.25f;
    public float PlayerHitPointProcTime = 0.5f;
    public float PlayerUIShakeTime = 0.5f;
    /// <summary>
    /// These three levels have no initialiser, so they stay at (0, 0), which is no offset at all,
    /// until the content sets them.
    /// </summary>
    public Vector2 PlayerUIShakeLevel_1;
    public Vector2 PlayerUIShakeLevel_2;
    public Vector2 PlayerUIShakeLevel_3;
    public float EnemyDeadFadeTime = 0.5f;
    public float EnemyUIPositionCorrectX = 40f;
    public float EnemyUIPositionCorrectY = 74f;
    public float PlayerUIShowMoveTime = 0.25f;
    public float PlayerUIShowMoveDelay = 0.1f;
    public float CommandMoveShowInitTime = 0.25f;
    public float CommandMoveShowInitDelay = 0.1f;
    public float CommandMoveShowRightTime = 0.1f;
    public float CommandMoveShowRightDelay = 0.05f;
    public float CommandMoveHideDownTime = 0.1f;
    public float CommandMoveHideDownDelay = 0.05f;
    public float CommandAfterWait = 0.25f;
    public float PlayerUITurnSmallOnTime = 0.2f;
    public float PlayerUITurnSmallOffTime = 0.15f;
    public float InitZoomRate = 0.87f;
    public float InitZoomTime = 0.25f;
    /// <summary>
    /// Viewport points, where (0.5, 0.5) is the middle of the view; the one below differs only in
    /// its vertical part.
    /// </summary>
    public Vector2 DefaultZoomCenterViewPort = new(0.5f, 0.5f);
    public Vector2 UpZoomCenterViewPort = new(0.5f, 0.6f);
    public float UpZoomTime = 0.2f;
    public Vector2 EnemyMovePosition = new(0f, -50f);
    public float EnemyMovePositionTime = 0.05f;
    public float m_sp_gaugeProcTime = 0.2f;
    public float m_zoomOffTime = 0.5f;
    public float m_order_ui_fadeInTime = 0.3f;

    // Kept in the asset, though no step reads them.
    public float PlayerUIInTime = 0.2f;
    public float TalkInTime = 0.3f;
    public float TalkShowTime = 1.5f;
    public float TalkOutTime = 0.3f;
    public float CommandShowTime = 0.2f;
    public float CommandHideTime = 0.2f;
    public float NonViewWaitTime = 1.5f;
    public float PlayerUIMoveTime = 0.1f;
}

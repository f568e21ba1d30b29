/*
 * Holds the state of a field walker and the steps that create, place, hide and remove it. OnCreate
 * fetches the sibling components and calls Initialize; OnStart enters the transform into the draw
 * layers, and OnDestroyed takes it out. Leader and follower classes build on these hooks, so a
 * value that OnStart reads must be set before base.OnStart runs. The target move shares
 * MoveDirection and the m_target_move fields, which Initialize resets to a walker at rest.
 */
using System.Numerics;

namespace Vardelune.Game;

/// <summary>A party character on the field: its collision rectangle, wanted direction, speed and eight-way picture.</summary>
public partial class BaseCharacterController : Component
{
    /// <summary>
    /// Also the limit in CheckRelayPoint: an offset smaller than this on either axis leaves no
    /// L-shaped way to look for.
    /// </summary>
    public const float MOVE_DIRECTION_MIN = 0.001f;
    public const float MOVE_DIRECTION_MIN_M = -0.001f;
    public const float COL_CORRECT_STRAIGHT = 0.9f;
    public const float COL_CORRECT_STRAIGHT_M = -0.9f;
    public const float COL_CORRECT_DIV_FIRST = 0.096f;
    public const float COL_CORRECT_DIV_SECOND = 0.18f;
    public const float COL_CORRECT_ADD = 0.25f;
    public const int COL_CORRECT_CHECK_SUB = 2;
    public const float MAP_COL_RECT_COR = 0.96f;

    /// <summary>The rectangle that overlaps nothing, given for what is hidden or absent.</summary>
    public static readonly Rect EmptyRect = new(-99999f, 99999f, 0f, 0f);

    public bool IsCollision = true;
    public Rect CollRect = new(0f, 0f, CharacterManager.MAP_CHIP_SIZE_UNIT, CharacterManager.MAP_CHIP_SIZE_UNIT);
    public eObjectLayerKind LayerKind = eObjectLayerKind.Default;
    /// <summary>
    /// Read once, in OnStart, so a later change does not reach the layer entry. SubPlayerController
    /// sets it first: party order 2 enters as -2.
    /// </summary>
    public int LayerPriorityLevel;
    /// <summary>
    /// Reads as Main, the zero value, until a subclass sets it after base.OnCreate.
    /// </summary>
    public eCharacterKind SelfKind;
    public DirectionalAnimation? AnimCtrl;
    public BaseCharacterMove? MoveCtrl;
    public bool IsNowMove;
    public Vector3 PrevPosition;
    /// <summary>
    /// Holds a goal only while m_target_move_relay is true.
    /// </summary>
    public Vector3 TargetRelayPosition;
    /// <summary>
    /// Not normalised: a target move without eight-way conversion stores the whole offset to the
    /// goal, so the length is a distance, not a speed.
    /// </summary>
    public Vector2 MoveDirection;
    public bool m_isAnimChangeSkip;
    public bool m_isActive;
    public bool m_activeTemp;
    public float m_total_move_distance;
    public bool m_start_contain_npc;
    public bool m_start_contain_map;
    public bool m_now_target_move;
    public Vector3 m_target_move_pos;
    public bool m_target_move_relay;

    protected override void OnCreate()
    {
        AnimCtrl = GetComponent<DirectionalAnimation>();
        MoveCtrl = GetComponent<BaseCharacterMove>();
        Initialize();
    }

    protected override void OnStart()
    {
        AnimCtrl = GetComponent<DirectionalAnimation>();
        MoveCtrl = GetComponent<BaseCharacterMove>();
        if (LayerKind == eObjectLayerKind.None)
            return;
        var layers = ObjectLayerManager.Instance;
        if (layers.IsAlive())
            layers.EntryList(Transform, new eObjectLayerData(LayerKind, LayerPriorityLevel));
    }

    protected override void OnDestroyed()
    {
        var layers = ObjectLayerManager.Instance;
        if (layers.IsAlive())
            layers.RemoveList(Transform);
    }

    public virtual void Initialize()
    {
        IsNowMove = false;
        PrevPosition = Transform.Position;
        m_now_target_move = false;
        m_target_move_relay = false;
        m_target_move_pos = Vector3.Zero;
        MoveDirection = Vector2.Zero;
        m_isAnimChangeSkip = false;
        m_isActive = true;
        m_activeTemp = true;
    }

    public void SetPosition(Vector3 _pos)
    {
        Transform.Position = _pos;
        PrevPosition = _pos;
    }

    /// <summary>
    /// Switches only the flag and the renderer; IsCollision keeps its value.
    /// </summary>
    public void SetActive(bool _active)
    {
        m_isActive = _active;
        if (AnimCtrl.IsAlive())
            AnimCtrl.Renderer.Enabled = _active;
    }

    public void SetActiveTemp() => m_activeTemp = m_isActive;

    public void OverwriteActiveTemp(bool _active) => m_activeTemp = _active;

    /// <summary>
    /// Applies the state last stored by SetActiveTemp or OverwriteActiveTemp, or true if neither
    /// has run since Initialize.
    /// </summary>
    public void ActiveTempReverse() => SetActive(m_activeTemp);

    public bool GetIsCollision() => IsCollision;

    public void SetIsCollision(bool _collision) => IsCollision = _collision;

    /// <summary>Sizes the collision rectangle to the map's character scale.</summary>
    public void SetCollRectRate(float _rate) =>
        CollRect = CollRect with { Width = CharacterManager.MAP_CHIP_SIZE_UNIT * _rate, Height = CharacterManager.MAP_CHIP_SIZE_UNIT * _rate };

    /// <summary>True when the distance walked reaches a chip; the remainder is kept for the next count.</summary>
    public bool CheckMoveDistanceOverOneChipSize()
    {
        if (m_total_move_distance < CharacterManager.MAP_CHIP_SIZE_UNIT)
            return false;
        // A walk of 2.5 chips answers true once and keeps 0.5, so whole chips beyond the first are
        // not counted separately.
        m_total_move_distance %= CharacterManager.MAP_CHIP_SIZE_UNIT;
        return true;
    }

    public static bool CheckVectorCanMove(Vector2 _v) => CheckVectorCanMove(_v, MOVE_DIRECTION_MIN, MOVE_DIRECTION_MIN_M);

    /// <summary>
    /// Tests each axis by itself, limits excluded: (0.0009, 0.0009) is no movement though its
    /// length is about 0.0013, while (0.001, 0) is. TargetMove_Update ends a leg on a false answer.
    /// </summary>
    public static bool CheckVectorCanMove(Vector2 _v, float _p, float _m) => !(_v.X > _m && _v.X < _p && _v.Y > _m && _v.Y < _p);

    protected static CharacterManager? Manager => CharacterManager.Instance;

    public static void Log(object _message) => Engine.Log.Info($"BaseCharacterController: {_message}");
}

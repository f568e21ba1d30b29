/*
 * Holds the state that an NPC's movement, picture, layer and collision code share, and ties the
 * NPC to CharacterManager. SelfData is the bound record; while it is null the queries answer with
 * fallbacks such as -1 or SingleAnim. Entry lists the NPC, called either from SetNPCData or from
 * OnStart, and OnDestroyed takes it out of both the manager's and the layer list.
 */
using System.Numerics;

namespace Vardelune.Game;

/// <summary>One person on the field: its picture, its wandering or route, the moves events order, and its collision.</summary>
public sealed partial class NPCController : Component
{
    public const float DEFAULT_ANIM_SPEED = 4.0f;
    public const float MOVE_ANIM_SPEED = 12.0f;

    public MapDataNPC? SelfData;
    /// <summary>
    /// Handle of the effect in EffectManager; -1 until one has been created there.
    /// </summary>
    public int SelfEffectIndex = -1;
    public DirectionalAnimation? AnimCtrl;
    public bool m_isActive;
    public bool m_activeTemp;
    public bool m_layer_entryed;
    public bool m_pos_shift_used;
    public Rect m_collRect;
    public bool m_isCollProc;
    public bool m_isCollProcTemp;
    public bool m_moveTargetExist;
    public Vector3 m_moveTargetPosition;
    public Vector3 m_movePrevPosition;
    public bool m_moveInterval;
    public float m_moveIntervalTime;
    public float m_moveSpeed;
    public int m_moveLineIndex;
    public bool m_moveAutoCancel;

    bool m_listed;

    protected override void OnStart()
    {
        // Skips an NPC that SetNPCData has already listed. If no manager was alive then, m_listed
        // is still false and the entry is tried again here.
        if (!m_listed)
            Entry();
    }

    protected override void OnDestroyed()
    {
        var manager = CharacterManager.Instance;
        if (manager.IsAlive())
            manager.Npc_Remove(this);
        m_listed = false;
        // Without this the layer manager would keep the destroyed NPC's Transform in its list.
        LayerLeave();
    }

    /// <summary>Binds the record; a reused object joins the manager's list at once, a new one when it starts.</summary>
    public void SetNPCData(MapDataNPC _data, bool _new_entry)
    {
        SelfData = _data;
        if (_new_entry)
            Entry();
    }

    void Entry()
    {
        var manager = CharacterManager.Instance;
        if (!manager.IsAlive())
            return;
        manager.Npc_Entry(this);
        m_listed = true;
    }

    public MapDataNPC.eNpcViewkind GetViewKind() => SelfData is { } d ? d.ViewKind : MapDataNPC.eNpcViewkind.SingleAnim;

    public bool GetUseEventData() => SelfData is { m_useEventData: true };

    public int GetSelfID() => SelfData is { } d ? d.SelfID : -1;

    public bool CheckEffLoad() => SelfData is { ViewKind: MapDataNPC.eNpcViewkind.Effect };

    public string GetEffName()
    {
        string name = SelfData is { } d ? d.EffFileName : "";
        // The prefix test is case-sensitive: "enemy_fire" takes the enemy path, "Enemy_fire" the
        // general one. With no record the name is empty and takes the general path.
        return name.StartsWith("enemy_", StringComparison.Ordinal) ? EffectManager.GetLoadPath_AtEnemy(name) : EffectManager.GetLoadPath(name);
    }

    public void SetActive(bool _active)
    {
        // The flag is set even when the object already has the wanted state, because movement
        // tests the flag and not the object.
        m_isActive = _active;
        if (GameObject.ActiveSelf != _active)
            GameObject.SetActive(_active);
    }

    /// <summary>
    /// Remembers the present state for ActiveTempReverse.
    /// </summary>
    public void SetActiveTemp() => m_activeTemp = m_isActive;

    /// <summary>
    /// Restores the remembered state and does not toggle: an NPC hidden when it was saved is hidden
    /// again. With nothing saved since Initialize, it shows the NPC.
    /// </summary>
    public void ActiveTempReverse() => SetActive(m_activeTemp);

    /// <summary>The direction vector of a facing number; zero for a number outside 0 to 7.</summary>
    public static Vector2 FacingVector(int _dir) => Facing.ToVector(_dir);

    public static void Log(object _message) => Engine.Log.Info($"NPCController: {_message}");
}

/*
 * Brings a new or reused NPC to its starting state from the record in SelfData, which SetNPCData
 * must have bound first, or Initialize does nothing. The order counts: the position is set before
 * the nearest route point is sought, and the picture is built before its sprite offset is cleared.
 * The editor gets place and picture but no layer entry, movement or collision set-up. LayerEntry
 * and LayerLeave keep m_layer_entryed in step with the ObjectLayerManager's list.
 */
using System.Numerics;

namespace Vardelune.Game;

public sealed partial class NPCController
{
    /// <summary>Sets the NPC up from its record: place, draw layer, speed, route start, picture, movement and collision.</summary>
    public void Initialize(IReadOnlyList<DirectionalAnimationSet>? _ctrls, GameObject? _eff_obj, bool _editor)
    {
        if (SelfData is not { } data)
            return;
        // A reused NPC may come hidden from the last map; its object shows again with its flag.
        SetActive(true);
        m_activeTemp = true;
        Transform.Position = data.Position;
        float scale = data.ViewKind == MapDataNPC.eNpcViewkind.Effect ? MapDataNPC.EFF_BASE_SCALE : 1f;
        Transform.LocalScale = new Vector3(data.Scale.X * scale, data.Scale.Y * scale, 1f);
        if (!_editor)
            LayerEntry(data);
        m_moveSpeed = data.AutoMovingSpeed;
        // Measures from Transform.Position, so it must follow the assignment above.
        if (data.IsAutoMoving && data.AutoMoveKind == MapDataNPC.eAutoMoveKind.Fixed)
            m_moveLineIndex = NearestLinePoint(data.AutoMovingLines);
        SetUpPicture(data, _ctrls, _eff_obj, _editor);
        // Clearing the flag and the sprite's offset together keeps a reused NPC from carrying its
        // old shift and lets ShiftSprite work once more.
        m_pos_shift_used = false;
        if (AnimCtrl.IsAlive())
        {
            var sprite = AnimCtrl.Renderer.Transform;
            sprite.LocalPosition = new Vector3(0f, 0f, sprite.LocalPosition.Z);
        }
        if (_editor)
            return;
        Move_Initialize();
        Coll_Initialize();
    }

    void LayerEntry(MapDataNPC _data)
    {
        // EntryList ignores a Transform it already holds, so without leaving first a reused NPC
        // would keep its old layer kind and priority.
        LayerLeave();
        var layers = ObjectLayerManager.Instance;
        if (_data.LayerFixedZ || !layers.IsAlive())
            return;
        layers.EntryList(Transform, new eObjectLayerData((eObjectLayerKind)_data.LayerKind, _data.LayerPriorityLevel));
        m_layer_entryed = true;
    }

    void LayerLeave()
    {
        if (!m_layer_entryed)
            return;
        var layers = ObjectLayerManager.Instance;
        if (layers.IsAlive())
            layers.RemoveList(Transform);
        m_layer_entryed = false;
    }

    /// <summary>The route point nearest the NPC in the plane; the first of equally near points.</summary>
    int NearestLinePoint(Vector2[]? _lines)
    {
        if (_lines is null)
            return 0;
        var p = new Vector2(Transform.Position.X, Transform.Position.Y);
        int best = 0;
        // Starting limit of the search: when no point lies nearer than this, or the route is
        // empty, index 0 is returned.
        float distance = 99999f;
        for (int i = 0; i < _lines.Length; i++)
        {
            float d = Vector2.Distance(p, _lines[i]);
            if (d < distance)
                (best, distance) = (i, d);
        }
        return best;
    }

    /// <summary>
    /// Leaves m_moveLineIndex alone, as Initialize has just chosen it. With no pause set, the first
    /// automatic move can be chosen in the first update.
    /// </summary>
    public void Move_Initialize()
    {
        m_moveTargetExist = false;
        m_moveTargetPosition = Vector3.Zero;
        m_movePrevPosition = Transform.Position;
        m_moveInterval = false;
        m_moveAutoCancel = false;
    }

    public void Coll_Initialize()
    {
        m_isCollProc = m_isCollProcTemp = true;
        m_collRect = SelfData is { } d ? d.CollisionRect : default;
    }
}

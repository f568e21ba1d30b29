using System.Numerics;

namespace Vardelune.Game;

/// <summary>An NPC of a map: how it is drawn, collides, walks and talks.</summary>
public sealed class MapDataNPC
{
    /// <summary>Picture scale factor of effect NPCs.</summary>
    public const float EFF_BASE_SCALE = 0.01f;

    /// <summary>Motions of a two-motion NPC: 0 idle, 1 walk.</summary>
    public const int MULTI_ANIM_COUNT = 2;

    public enum eNpcViewkind
    {
        SingleAnim = 0,
        MultiAnim = 1,
        Effect = 2,
    }

    public enum eAutoMoveKind
    {
        Random = 0,
        Fixed = 1,
    }

    public enum eMoveDirectionKind
    {
        Four = 0,
        Eight = 1,
    }

    public bool UseTemplateData;
    public int UseTemplateID = -1;

    /// <summary>The id by which events and triggers address the NPC.</summary>
    public int SelfID = -1;
    public eNpcViewkind ViewKind = eNpcViewkind.SingleAnim;

    /// <summary>Initial position; z is the depth.</summary>
    public Vector3 Position = new(0f, 0f, 0.5f);
    public Vector2 Scale = Vector2.One;
    public bool IsCollisionPlayer = true;
    public bool IsCollisionMap = true;

    /// <summary>x, y: offset of the bottom-centre from the position; then width and height.</summary>
    public Rect CollisionRect = new(0f, 0f, 0.24f, 0.24f);
    public bool LayerFixedZ;

    /// <summary>Draw-layer kind; 1 is the default layer.</summary>
    public int LayerKind = 1;
    public int LayerPriorityLevel;
    public bool IsAutoMoving;
    public eAutoMoveKind AutoMoveKind = eAutoMoveKind.Random;

    /// <summary>World units a second, also for moves ordered by events.</summary>
    public float AutoMovingSpeed = 1f;
    public float AutoMovingIntervalMin;
    public float AutoMovingIntervalMax;
    public Rect[]? CanAutoMoveRects;
    public float AutoMovingDistanceMin = 0.24f;
    public float AutoMovingDistanceMax = 0.24f;
    public eMoveDirectionKind AutoMovingDirection = eMoveDirectionKind.Four;

    /// <summary>Points of the fixed route, visited in order and back from the last to the first.</summary>
    public Vector2[]? AutoMovingLines;
    public bool m_useEventData;
    public MapDataEvent m_eventData = new();

    /// <summary>Directional animation sets per motion.</summary>
    public string[]? AnimCtrlNames;
    public int[]? AnimIndexs;

    /// <summary>Initial facing 0 (down) to 7.</summary>
    public int AnimDirection;

    /// <summary>0 normal, 1 reverse, 2 ping-pong, 3 reverse ping-pong.</summary>
    public int AnimPlayMode;
    public bool AnimDirectionFixed;
    public bool IsAnimPlaying = true;

    /// <summary>For effect NPCs: a name beginning "enemy_" loads with the enemy effect key.</summary>
    public string EffFileName = "";
    public int EffActionIndex;
    public float EffTimeScale = 1f;
}

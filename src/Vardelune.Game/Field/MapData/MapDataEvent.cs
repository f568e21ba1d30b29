using System.Numerics;

namespace Vardelune.Game;

/// <summary>A map event, or an NPC's own event: which eventer to start, and what sets it off.</summary>
public sealed class MapDataEvent
{
    /// <summary>Balloon of a PlayerFront event, near the leader.</summary>
    public enum eEventIconKind
    {
        None = 0,
        Talk = 1,
        Question = 2,
        Exclamation = 3,
    }

    /// <summary>Which rectangle sets the event off.</summary>
    public enum eCollTriggerKind
    {
        Player = 0,
        PlayerFront = 1,
        Npc = 2,
    }

    /// <summary>How the trigger rectangles are compared.</summary>
    public enum eCollCheckKind
    {
        Collision = 0,
        Contain = 1,
        CollisionReverse = 2,
        ContainReverse = 3,
    }

    public bool m_useDisableFlags;

    /// <summary>While these pass, the event does not fire.</summary>
    public FlagCheck m_disableFlags = new();

    /// <summary>Event file of the eventer to start.</summary>
    public string m_dataName = "";

    /// <summary>The eventer to start within <see cref="m_dataName"/>.</summary>
    public string m_fileName = "";

    /// <summary>World position; for an NPC's own event, an offset from the NPC.</summary>
    public Vector2 m_position;
    public bool m_playerStop;
    public eEventIconKind m_iconKind = eEventIconKind.None;
    public Vector2 m_iconPosCor;

    /// <summary>Fire by the trigger rectangle; without it the event fires whenever its flags allow.</summary>
    public bool m_useColl;

    /// <summary>x, y: offset of the bottom-centre from the event position; then width and height.</summary>
    public Rect m_collRect = new(0f, 0f, 0.24f, 0.24f);
    public bool m_useSelfCollRect = true;
    public eCollTriggerKind m_collTrigger = eCollTriggerKind.Player;
    public int m_collTriggerID = -1;
    public eCollCheckKind m_collCheck = eCollCheckKind.Collision;
    public bool m_useFlag;

    /// <summary>The event fires only while these pass.</summary>
    public FlagCheck m_flagData = new();
}

/*
 * Runs the stages of a character event: the field's characters and map UI are hidden by a fade's
 * callback, and put back when the event ends. CharaStageCommand starts a stage by raising that
 * stage's flag and handing Chara_StageFade a callback, which lowers the flag again. The wait
 * commands poll these flags and rewind the script to themselves while theirs is up. The init stage
 * takes input away and marks the event as running, and either of the two ends undoes this.
 */
using static Vardelune.Game.EventNames;

namespace Vardelune.Game;

public sealed partial class EventManager
{
    public const float CHARA_STAGE_FADE_TIME = 0.1f;

    /// <summary>A stage whose fade neither ends nor runs (refused, or stopped by another) gives up waiting after this long.</summary>
    public const float CHARA_STAGE_GIVE_UP_SECONDS = 1f;

    /// <summary>
    /// True from the init command until its fade callback runs; the other three flags follow their
    /// own stages in the same way.
    /// </summary>
    public bool m_chara_eventInit;
    public bool m_chara_eventStart;
    public bool m_chara_eventAfter;
    public bool m_chara_eventEnd;

    /// <summary>
    /// True yields the slot. The skip end returns false because it finishes within the call, and
    /// the end wait does so once its flag is down, so the script reads on at once. The other waits
    /// still yield one more time after their flag has fallen.
    /// </summary>
    bool CharaStageCommand(int _command)
    {
        switch (_command)
        {
            case EV_C_EV_INIT:
                Chara_EventInit();
                break;
            case EV_C_EV_START:
                // Raised before the fade starts, so that a callback run at once would still leave
                // the flag down.
                m_chara_eventStart = true;
                Chara_StageFade(false, () => m_chara_eventStart = false);
                break;
            case EV_C_EV_AFTER:
                m_chara_eventAfter = true;
                Chara_StageFade(true, Chara_EventAfterCovered);
                break;
            case EV_C_EV_END:
                Chara_EventEnd();
                break;
            case EV_C_EV_END_FADOUT_SKIP:
                Chara_EventEndNoFade();
                return false;
            case EV_C_EV_END_WAIT:
                if (!m_chara_eventEnd)
                    return false;
                // Steps back over the two-byte command number, so the slot reads this same wait
                // again on its next turn.
                ReverseNowEvent(2);
                break;
            default:
                if (StageWaitFlag(_command))
                    ReverseNowEvent(2);
                break;
        }
        return true;
    }

    bool StageWaitFlag(int _command) =>
        _command switch
        {
            EV_C_EV_INIT_WAIT => m_chara_eventInit,
            EV_C_EV_START_WAIT => m_chara_eventStart,
            EV_C_EV_AFTER_WAIT => m_chara_eventAfter,
            _ => false,
        };

    void Chara_EventInit()
    {
        m_chara_eventInit = true;
        m_chara_inputEnable = false;
        m_chara_event_now_proc = true;
        var chara = CharacterManager.Instance;
        if (chara.IsAlive())
        {
            chara.Player_Stop();
            chara.Npc_Stop(-1);
            chara.Npc_SetAutoCancel(-1, true);
        }
        Chara_StageFade(true, Chara_EventInitCovered);
    }

    void Chara_EventInitCovered()
    {
        m_chara_eventInit = false;
        var chara = CharacterManager.Instance;
        if (chara.IsAlive())
        {
            chara.CharacterAllSetActive(false);
            chara.Npc_SetAllCollProc(false);
            chara.HideEmotion();
        }
        FieldUiSetActive(false);
    }

    void Chara_EventAfterCovered()
    {
        m_chara_eventAfter = false;
        var chara = CharacterManager.Instance;
        if (chara.IsAlive())
            chara.Npc_CreateDataAllDestroy();
    }

    void Chara_EventEnd()
    {
        m_chara_eventEnd = true;
        var chara = CharacterManager.Instance;
        Chara_DestroyEventEffects();
        if (m_party_changed)
        {
            m_party_changed = false;
            if (chara.IsAlive())
                chara.Player_AllAnimationSetting(false, false);
        }
        // Restored before the fade starts, so the field is already back while it runs.
        Chara_RestoreField(chara);
        Chara_StageFade(
            false,
            () =>
            {
                m_chara_event_now_proc = false;
                m_chara_eventEnd = false;
                // The callback may run after this method has returned, so it asks for the manager
                // again and tests it anew.
                if (CharacterManager.Instance is var c && c.IsAlive())
                    c.Npc_SetAutoCancel(-1, false);
                m_chara_inputEnable = true;
            }
        );
    }

    /// <summary>
    /// Ends the event without a fade: the flag rises and falls within the one call, so an end wait
    /// that follows passes straight through.
    /// </summary>
    void Chara_EventEndNoFade()
    {
        m_chara_eventEnd = true;
        var chara = CharacterManager.Instance;
        Chara_DestroyEventEffects();
        Chara_RestoreField(chara);
        if (chara.IsAlive())
            chara.Npc_SetAutoCancel(-1, false);
        m_chara_eventEnd = false;
        m_chara_inputEnable = true;
        m_chara_event_now_proc = false;
    }

    /// <summary>The scene's own map effects go; those of the second event kind stay.</summary>
    void Chara_DestroyEventEffects() => Map_Effect_Destroy(true);

    static void Chara_RestoreField(CharacterManager? _chara)
    {
        if (_chara.IsAlive())
        {
            _chara.CharacterAllSetActive(true);
            _chara.Npc_SetAllCollProc(true);
        }
        FieldUiSetActive(true);
    }

    static void FieldUiSetActive(bool _active)
    {
        var scene = FieldScene();
        if (scene.IsAlive())
            scene.MapUISetActive(_active);
    }
}

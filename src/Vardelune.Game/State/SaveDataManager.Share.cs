/*
 * Puts the shared half of the save, the settings words and the slot summaries, into its starting
 * state. Word 0 decides whether Share_FirstPlayCheck does this, and Sys_Initialize does not write
 * it, so each caller settles that word itself.
 */
namespace Vardelune.Game;

public sealed partial class SaveDataManager
{
    /// <summary>The settings defaults; word 0 is kept and nothing is pushed to the audio manager.</summary>
    public void Sys_Initialize()
    {
        Sys_SetInputKind(SYS_INPUT_KIND_PAD);
        Sys_SetPadKind(SYS_PAD_KIND_FLOAT);
        Sys_SetTouchKind(SYS_TOUCH_KIND_HOLD);
        Sys_SetTalkSpeed(1);
        Sys_SetMinimapSize(SYS_MINIMAP_SIZE_NORMAL);
        Sys_SetMinimapAlpha(75);
        Sys_SetPadAlpha(100);
        m_sys_i[SYS_POINT] = 0;
        m_sys_i[SYS_BGM_MUTE] = 0;
        m_sys_i[SYS_SE_MUTE] = 0;
        m_sys_i[SYS_BGM_VOLUME] = 70;
        m_sys_i[SYS_SE_VOLUME] = 70;
        Sys_SetBattleSpeed(0);
        Sys_SetReviewUsed(false);
        // Lowered after both minimap setters have run, so that loading the defaults does not count
        // as a change.
        m_sys_minimap_set_changed = false;
        Sys_SetPadSize(SYS_PAD_SIZE_NORMAL);
        Sys_SetLowMode(SYS_LOW_MODE_ON);
        foreach (int kind in (int[])[SYS_BOOST_EXP, SYS_BOOST_GOLD, SYS_BOOST_ENCOUNT, SYS_BOOST_DAMAGE])
        {
            m_sys_i[kind] = 0;
            m_sys_i[kind + 1] = SYS_BOOST_OFF;
        }
        m_sys_i[SYS_LOCALE] = 0;
        m_sys_i[SYS_LOCALE_INIT] = 0;
        m_sys_i[SYS_LOCALE_NEXT_PLAY_SET] = 0;
    }

    public void Sys_Reset() => Sys_Initialize();

    /// <summary>
    /// Word 0 keeps its value, so a record already set up still counts as set up.
    /// </summary>
    public void Share_AllInitialize()
    {
        Sys_Initialize();
        Slot_Initialize();
    }

    /// <summary>Sets up the shared half on the very first start; true when it did.</summary>
    public bool Share_FirstPlayCheck()
    {
        if (m_sys_i[SYS_FIRST_PLAY] != 0)
            return false;
        Sys_Initialize();
        Slot_Initialize();
        // From here on the check returns false, until Share_AllReset zeroes the word.
        m_sys_i[SYS_FIRST_PLAY] = 1;
        return true;
    }

    /// <summary>
    /// With word 0 back at 0, the next Share_FirstPlayCheck sets up the shared half again and
    /// returns true.
    /// </summary>
    public void Share_AllReset()
    {
        m_sys_i[SYS_FIRST_PLAY] = 0;
        Array.Clear(m_share_size_temp);
        Sys_Initialize();
        Slot_Initialize();
    }
}

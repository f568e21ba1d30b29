namespace Vardelune.Game;

public sealed partial class SaveDataManager
{
    /// <summary>Clears the playthrough for a new game; a carry-over keeps the play time and the materials.</summary>
    public void Private_AllInitialize(bool _data_transfor)
    {
        var ev = EventManager.Instance;
        if (ev.IsAlive())
            Array.Clear(ev.m_ef);
        User_Initialize(_data_transfor);
        Item_Initialize(_data_transfor);
        Chara_Initialize();
        Party_Initialize();
        Quest_Initialize();
        Treasure_Initialize();
        Achieve_Initialize();
        // A kept or a loaded inventory differs from the one the totals were made of.
        ItemEff_SetNeedUpdate();
    }

    /// <summary>True, once, on a record that has never been set up; it is set up then.</summary>
    public bool Private_FirstPlayCheck()
    {
        if (m_user_i[USER_FIRST_PLAY] != 0)
            return false;
        Private_AllInitialize(false);
        m_user_i[USER_FIRST_PLAY] = 1;
        return true;
    }

    /// <summary>The opening: character 0 alone in the party, no escape or warp from the menu, every warp point locked.</summary>
    public void Private_FirstPlaySetting()
    {
        Chara_NewEntry(0);
        Party_Entry(0, 0, -1);
        var ev = EventManager.Instance;
        if (ev.IsAlive())
        {
            ev.ms_EV_EF_ON(ConstantName.FLAG_OPENING);
            ev.ms_EV_EF_ON(ConstantName.FLAG_MENU_ESCAPE);
            ev.ms_EV_EF_ON(ConstantName.FLAG_MENU_WARP);
        }
        Master().Warp_SetAllFlag(true);
    }

    /// <summary>Clears the playthrough as if it had never been set up; the event flags stay.</summary>
    public void Private_AllReset()
    {
        m_user_i[USER_FIRST_PLAY] = 0;
        Array.Clear(m_private_size_temp);
        User_Initialize(false);
        Item_Initialize(false);
        Chara_Initialize();
        Party_Initialize();
        Quest_Initialize();
        Treasure_Initialize();
        Achieve_Initialize();
    }

    /// <summary>Both halves of the record as on a first install.</summary>
    public void AllReset()
    {
        Share_AllReset();
        Private_AllReset();
    }
}

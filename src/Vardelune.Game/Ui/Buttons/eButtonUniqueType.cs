/*
 * Gives each single-purpose button a fixed number, which sButtonData carries in UniqueType for the
 * last input. Every value is written out rather than left to follow its neighbour, so inserting or
 * reordering a member moves no other number. Gaps between the groups leave room for new members.
 */
namespace Vardelune.Game;

/// <summary>The identifiers of the single-purpose buttons of every screen.</summary>
public enum eButtonUniqueType
{
    /// <summary>
    /// Negative, so it cannot meet a real identifier, the lowest of which is 1000.
    /// sButtonData.Initialize resets to it; a default sButtonData skips its constructor and holds
    /// 0, which matches no member.
    /// </summary>
    None = -1,

    Map_PadChange = 1000,
    Map_GotoMenu = 1001,
    Map_FrontCheck = 1002,
    Map_Minimap = 1003,

    Shop_Buy = 1500,
    Shop_Sell = 1501,

    Menu_Back = 2000,
    Menu_Top_Chara = 2001,
    Menu_Top_Item = 2002,
    Menu_Top_Party = 2003,
    Menu_Top_Quest = 2004,
    Menu_Top_TitleBack = 2005,
    Menu_Top_System = 2006,
    Menu_Top_Shop = 2007,
    Menu_Top_NULL = 2008,
    Menu_Top_Sys_Config = 2009,
    Menu_Top_Sys_Save = 2010,
    Menu_Top_Sys_Load = 2011,
    Menu_Top_EffecrRestart = 2012,

    Menu_Char_Change = 2030,
    Menu_Char_Equip = 2031,
    Menu_Char_Strength = 2032,
    Menu_Char_ChangeEquip = 2033,
    Menu_Char_Auto = 2034,
    Menu_Char_Next = 2035,
    Menu_Char_Prev = 2036,
    Menu_Char_Equip_Strength = 2037,
    Menu_Char_Equip_Change = 2038,
    Menu_Char_Skill = 2039,
    Menu_Char_Gods = 2040,

    Menu_Item_Use = 2100,
    Menu_Item_Dump = 2101,
    Menu_Item_Strength = 2102,
    Menu_Item_Equip = 2103,

    Menu_Quest_Get = 2150,

    Menu_Common_Next = 3000,
    Menu_Common_Prev = 3001,
    Menu_Common_Change = 3002,
    Menu_Common_Next_1 = 3003,
    Menu_Common_Prev_1 = 3004,
    Menu_Common_Next_2 = 3005,
    Menu_Common_Prev_2 = 3006,

    Menu_Common_Tab_0 = 3100,
    Menu_Common_Tab_1 = 3101,
    Menu_Common_Tab_2 = 3102,
    Menu_Common_Tab_3 = 3103,
    Menu_Common_Tab_4 = 3104,

    Menu_Common_Yse = 3150,
    Menu_Common_No = 3151,

    Menu_Common_Rot_0 = 3200,
    Menu_Common_Rot_1 = 3201,
    Menu_Common_Rot_2 = 3202,

    /// <summary>
    /// The slots are consecutive, so a slot's index is its value less Menu_Common_Slot_0: 3257 -
    /// 3250 = 7. Keep the run unbroken if it grows.
    /// </summary>
    Menu_Common_Slot_0 = 3250,
    Menu_Common_Slot_1 = 3251,
    Menu_Common_Slot_2 = 3252,
    Menu_Common_Slot_3 = 3253,
    Menu_Common_Slot_4 = 3254,
    Menu_Common_Slot_5 = 3255,
    Menu_Common_Slot_6 = 3256,
    Menu_Common_Slot_7 = 3257,
    Menu_Common_Slot_8 = 3258,
    Menu_Common_Slot_9 = 3259,

    Battle_Command_Attack = 4000,
    Battle_Command_Skill = 4001,
    Battle_Command_Guard = 4002,

    Battle_Option_Config = 4010,
    Battle_Option_Speed = 4011,
    Battle_Option_Auto = 4012,
    Battle_Option_Escape = 4013,
    Battle_Option_Parent = 4020,
    Battle_Situation = 4030,

    Title_Eula_Check = 5000,

    Save_NewGame_Load = 6000,
    Save_NewGame_Try = 6001,

    /// <summary>
    /// The battle targets lie apart from the 4000 commands, players from 8000 and enemies from
    /// 9000, so a range check tells the two sides apart.
    /// </summary>
    Battle_Player_0 = 8000,
    Battle_Player_1 = 8001,
    Battle_Player_2 = 8002,
    Battle_Player_3 = 8003,

    Battle_Enemy_0 = 9000,
    Battle_Enemy_1 = 9001,
    Battle_Enemy_2 = 9002,
    Battle_Enemy_3 = 9003,
    Battle_Enemy_4 = 9004,
    Battle_Enemy_5 = 9005,
    Battle_Enemy_6 = 9006,
    Battle_Enemy_7 = 9007,
    Battle_Enemy_8 = 9008,
    Battle_Enemy_9 = 9009,

    /// <summary>
    /// These three sit at the top of the 9000 range, clear of the enemy run that ends at 9009. A
    /// test for 9000 and above alone would take them for enemies.
    /// </summary>
    Debug_On = 9997,
    Battle_ItemScroll = 9998,
    Test_Battle = 9999,
}

using System.Numerics;

namespace Vardelune.Game;

/// <summary>The field scene's controller: its turn states, the map's entry events and the hand-overs to menu, battle and title.</summary>
public sealed partial class MapScene : BaseScene
{
    public const int TURN_INIT = 0;
    public const int TURN_MAIN = 1;
    public const int TURN_MENU_INIT = 2;
    public const int TURN_MENU = 3;
    public const int TURN_BATTLE_INIT = 4;
    public const int TURN_BATTLE = 5;
    public const int TURN_BATTLE_AFTER = 6;
    public const int TURN_TITLE_BACK_AFTER = 99;

    public const int B_MENU_GOTO_FADE_END = 0;
    public const int B_BATTLE_GOTO_FADE_END = 1;

    public MapSceneObject SelfData = new();
    public CharacterManager? m_chara_ctrl;
    public bool m_load_proc;
    public bool m_load_after_fade_out;
    public bool m_load_after_event_init;
    public bool m_load_after_event_init_playing;
    public string m_load_after_event_init_file_name = "";
    public string m_load_after_event_init_event_name = "";
    public bool m_load_after_event_start;
    public string m_load_after_event_start_file_name = "";
    public string m_load_after_event_start_event_name = "";
    public Vector3 m_load_main_player_pos_temp;

    public MapScene() => SelfKind = eUserSceneKind.Map;

    /// <summary>True once the map's start event has been started; triggers and chests wait for it.</summary>
    public bool CheckMapFirstEventEnd() => !m_load_after_event_start;

    public static void Log(object _message) => Engine.Log.Info($"MapScene: {_message}");
}

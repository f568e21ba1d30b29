using System.Numerics;

namespace Vardelune.Game;

/// <summary>The presentation and the player's input as the battle drives them: views, outcomes, command turns, results and game over.</summary>
public partial interface IBattleView
{
    /// <summary>Binds the view to its scene before the set-up runs.</summary>
    void Bind(BattleScene _scene);

    /// <summary>True while any turn-view routine is still showing an action.</summary>
    bool TurnView_CheckNowWait();

    /// <summary>Plays one frame of the queued view commands.</summary>
    void ViewDataProc();

    /// <summary>State 99: lets the queue play and resumes the flow once every command allows it.</summary>
    void TurnView();

    void TurnView_Initialize();

    void TurnView_Add_ActionView(bool _target_player, int _target_index, int _kind, int _id, float _add_delay);

    /// <summary>An actor's motion record; its sequence number, or -1.</summary>
    int TurnView_Add_CharaAction(bool _target_player, int _target_index, int _action_eff);

    /// <summary>Starts showing the records collected for the current action.</summary>
    void TurnCalc_ViewProc();

    /// <summary>Starts showing the collected records, when there are any.</summary>
    void TurnView_ViewProc();

    void OrderUI_AlineOrder();

    /// <summary>Queues the status-icon refreshes of combatants whose statuses changed.</summary>
    void Buff_Update();

    /// <summary>Places an enemy's sprite from its loaded template; its effect handle, or -1.</summary>
    int Effect_Create(GameObject _template, int _enemy_index, float _scale);

    void EnemyUI_RequestOrder();

    /// <summary>Puts the loaded backdrop in place; null when it could not be loaded.</summary>
    void BG_SetMain(Sprite? _bg);

    /// <summary>Shifts the enemy panels from their laid-out places by the given offsets, one per enemy.</summary>
    void EnemyUI_ShiftPositions(Vector2[] _offsets);

    /// <summary>Hands each party portrait to the shared portrait layer, recording where the panels and portraits rest.</summary>
    void PlayerUI_LiftPortraits();

    void Cmd_SetAllEnemyBtnActive();

    /// <summary>State 3: prepares the party's command turn.</summary>
    void TurnCommandInit();

    void Turn_Cmd_Prev();

    void Update_Tuto();

    void TurnCommand();

    void TurnTargetSelect();

    /// <summary>State 12: the results, which end by requesting the battle's end.</summary>
    void TurnResult_MainProc();

    /// <summary>State 13: the game-over window, which leaves for the title, a retry or a revival.</summary>
    void Turn_GameOver_MainProc();

    void Esc_SetWindowActive(bool _active);

    void Esc_SetCheckSpaceActive(bool _active);

    void Esc_SetResultSpaceActive(bool _active);

    void Esc_SetResultText(string _text);

    /// <summary>Each frame the escape window is open: the key cursor over its buttons, and Cross for its back button.</summary>
    void Esc_HardKeyProc();

    /// <summary>The escape window's question and its two button labels.</summary>
    void Esc_SetCheckTexts(string _question, string _yes, string _no);
}

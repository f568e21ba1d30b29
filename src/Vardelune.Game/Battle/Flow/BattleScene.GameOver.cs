namespace Vardelune.Game;

public partial class BattleScene
{
    public const int GAMEOVER_BTN_KIND_TITLE_BACK = 0;
    public const int GAMEOVER_BTN_KIND_RETRY = 1;
    public const int GAMEOVER_BTN_KIND_REVIVAL = 2;

    public int m_gameover_btn_select;

    /// <summary>The confirmed game-over choice: the title, the same battle again, or the party revived on the spot.</summary>
    public void GameOver_Proc_Decide(int _btn_select)
    {
        m_gameover_btn_select = _btn_select;
        switch (_btn_select)
        {
            case GAMEOVER_BTN_KIND_TITLE_BACK:
                TurnGotoTitle();
                break;
            case GAMEOVER_BTN_KIND_RETRY:
                if (Tables().Cache is { } cache)
                    cache.m_encount_enemy_id_use = true;
                TurnGotoBattle();
                break;
            case GAMEOVER_BTN_KIND_REVIVAL:
                GameOver_Proc_Revive();
                break;
        }
    }

    /// <summary>Every member is cleared of statuses and stands at full HP; the enemies stay as they were and a new turn begins.</summary>
    public void GameOver_Proc_Revive()
    {
        if (exBool[B_AUTO_MODE])
            Option_Auto_Push();
        foreach (var member in PlayerDatas)
            member.Buff_AllRelease();
        foreach (var member in PlayerDatas)
            member.CalcRevival(this, 100);
        float time = SelfData.PlayerHitPointProcTime * GetBattleSpeedRate();
        for (int i = 0; i < GetPlayerCount(); i++)
        {
            View_Add(VIEW_KIND_PLAYER_UI_DARK_OFF, true).PlayerUIDarkCancel_Setting(i);
            View_Add(VIEW_KIND_PLAYER_UI_HP_UPDATE, i != GetPlayerCount() - 1).PlayerUIHpUpdate_Setting(i, time);
        }
        RequestTurnChange(TURN_COMMAND_INIT_PREV);
    }
}

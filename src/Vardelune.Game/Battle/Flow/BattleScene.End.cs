namespace Vardelune.Game;

public partial class BattleScene
{
    public const int TEXT_BATTLE_WIN = 160;
    public const int TEXT_BATTLE_LOSE = 161;
    public const int RESULT_PROC_INIT = 0;
    public const float GAMEOVER_SKIP_TIME = 2f;
    public const float GAMEOVER_SKIP_PINCHI = 0.87f;

    public int m_result_proc;
    public int m_gameover_proc;

    /// <summary>State 9: the victory banner, then the results.</summary>
    public void TurnEnemyDead()
    {
        HeaderMessage(TEXT_BATTLE_WIN);
        m_result_proc = RESULT_PROC_INIT;
        RequestTurnChange(TURN_RESULT);
    }

    /// <summary>State 8: the defeat banner, then the game-over window, or straight back to the field when the battle may be lost.</summary>
    public void Turn_PartyDead()
    {
        HeaderMessage(TEXT_BATTLE_LOSE);
        var ev = EventManager.Instance;
        if (!ev.IsAlive() || !ev.CheckFlag(ConstantName.FLAG_GAMEOVER_SKIP))
        {
            m_gameover_proc = 0;
            RequestTurnChange(TURN_GAMEOVER);
            return;
        }
        View_AddZoom(GAMEOVER_SKIP_TIME, GAMEOVER_SKIP_PINCHI);
        View_Add(VIEW_KIND_FADE_IN, true).FadeIn_Setting(GAMEOVER_SKIP_TIME, Color.Black);
        var audio = AudioManager.Instance;
        if (audio.IsAlive())
            audio.BGM_FadeOut(0.5f, -1f);
        RequestTurnChange(TURN_BATTLE_END);
    }

    /// <summary>A header banner that the following commands wait for, timed by the battle speed.</summary>
    void HeaderMessage(int _text)
    {
        float r = GetBattleSpeedRate();
        View_Add(VIEW_KIND_HEADER_MESSAGE, false)
            .HeaderMessage_Setting(TableText.Get(_text), SelfData.MessageInTime * r, SelfData.MessageShowTime * r, SelfData.MessageOutTime * r);
    }

    /// <summary>State 10: back to the field behind the loading screen.</summary>
    public void TurnBattleEnd() => LeaveBattle(ChangeFieldScene, 3);

    public void TurnGotoTitle() => LeaveBattle(ChangeTitleScene, 2);

    public void TurnGotoBattle() => LeaveBattle(ChangeBattleScene, 1);

    void LeaveBattle(Func<IEnumerator<float>> _routine, int _count)
    {
        var loading = Util.GetSingletonObjectComponent<LoadingManager>();
        if (loading.IsAlive())
        {
            loading.InitAction(true, false);
            loading.SetAction(_routine, _count);
            loading.LoadStart(-1, -1);
        }
        else
            StartRoutine(_routine());
        RequestTurnChange(TURN_BATTLE_END_AFTER);
    }
}

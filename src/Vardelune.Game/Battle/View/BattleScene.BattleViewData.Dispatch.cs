namespace Vardelune.Game;

public partial class BattleScene
{
    // Each kind's start step and frame step; a kind missing from a switch has none of that step.
    public partial class BattleViewData
    {
        public void Initialize(BattleScene _scene)
        {
            switch (SelfKind)
            {
                case VIEW_KIND_WAIT
                or VIEW_KIND_EFF_HIDE_ALPHA
                or VIEW_KIND_EFF_SHOW_ALPHA
                or VIEW_KIND_PLAYER_UI_SHAKE
                or VIEW_KIND_PLAYER_UI_SP_GAUGE
                or VIEW_KIND_ENEMY_UI_SHOW_AT_INDEX
                or VIEW_KIND_ENEMY_UI_HIDE_AT_INDEX
                or VIEW_KIND_OPTION_SHOW_2
                or VIEW_KIND_OPTION_HIDE_2
                or VIEW_KIND_ORDER_UI_FADE_IN:
                    TimedStart(_scene);
                    break;
                case VIEW_KIND_FADE_IN or VIEW_KIND_FADE_OUT:
                    Fade_Start();
                    break;
                case VIEW_KIND_EFF_MOVE_POS:
                    EffectMovePos_Start(_scene);
                    break;
                case VIEW_KIND_HEADER_MESSAGE:
                    HeaderMessage_Start(_scene);
                    break;
                case VIEW_KIND_BG_COLOR_FADE:
                    BG_ColorFade_Start(_scene);
                    break;
                case VIEW_KIND_PINCHI_UPDATE:
                    Pinchi_Start(_scene);
                    break;
                case VIEW_KIND_ACTION_VIEW_SHOW:
                    ActionView_Start(_scene);
                    break;
                case VIEW_KIND_PLAYER_UI_SHOW_MOVE:
                    PlayerUIShowMove_Start(_scene);
                    break;
                case VIEW_KIND_PLAYER_UI_TURN_SMALL_ON or VIEW_KIND_PLAYER_UI_TURN_SMALL_OFF:
                    TurnSmall_Start(_scene);
                    break;
                case VIEW_KIND_PLAYER_UI_HP_UPDATE or VIEW_KIND_ENEMY_UI_HP_UPDATE:
                    HpUpdate_Start(_scene);
                    break;
                case VIEW_KIND_ENEMY_UI_SHOW or VIEW_KIND_ENEMY_UI_HIDE:
                    EnemyUIFade_Start(_scene);
                    break;
                case VIEW_KIND_COMMAND_SHOW_MOVE_X or VIEW_KIND_COMMAND_HIDE_MOVE_Y:
                    CommandMove_Start(_scene);
                    break;
                case VIEW_KIND_OPTION_SHOW:
                    OptionShow_Start(_scene);
                    break;
                default:
                    if (Effect_Immediate(_scene) || Panel_Immediate(_scene))
                        SetPlayEnd();
                    break;
            }
        }

        public void MainProc(BattleScene _scene)
        {
            switch (SelfKind)
            {
                case VIEW_KIND_WAIT:
                    if (_scene.Now >= exFloat_1)
                        SetPlayEnd();
                    break;
                case VIEW_KIND_FADE_IN or VIEW_KIND_FADE_OUT:
                    Fade_Proc();
                    break;
                case VIEW_KIND_EFF_END_WAIT_AT_ACTION:
                    EffectEndWait_Proc();
                    break;
                case VIEW_KIND_EFF_HIDE_ALPHA or VIEW_KIND_EFF_SHOW_ALPHA or VIEW_KIND_EFF_MOVE_POS:
                    Effect_Proc(_scene);
                    break;
                case VIEW_KIND_HEADER_MESSAGE:
                    HeaderMessage_Proc(_scene);
                    break;
                case VIEW_KIND_BG_COLOR_FADE
                or VIEW_KIND_BT_NUM_WAIT_AT_INDEX
                or VIEW_KIND_PINCHI_UPDATE
                or VIEW_KIND_ORDER_UI_FADE_IN
                or VIEW_KIND_ACTION_VIEW_SHOW:
                    Screen_Proc(_scene);
                    break;
                case VIEW_KIND_PLAYER_UI_SHOW_MOVE:
                    PlayerUIShowMove_Proc(_scene);
                    break;
                case VIEW_KIND_COMMAND_SHOW_MOVE_X or VIEW_KIND_COMMAND_HIDE_MOVE_Y:
                    CommandMove_Proc(_scene);
                    break;
                default:
                    Panel_Proc(_scene);
                    break;
            }
        }

        /// <summary>The timed-value rule: applies the remaining fraction while time is left, else the final value, and ends.</summary>
        void TimedProc(BattleScene _scene, float _end, float _duration, Action<float> _apply, Action _final)
        {
            float r = Remaining(_scene, _end, _duration);
            if (_duration > 0f && r > 0f)
            {
                _apply(r);
                return;
            }
            _final();
            SetPlayEnd();
        }
    }
}

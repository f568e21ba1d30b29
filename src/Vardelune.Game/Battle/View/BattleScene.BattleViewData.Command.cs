namespace Vardelune.Game;

public partial class BattleScene
{
    // The staggered slides of the party panels and the command buttons, and the option buttons' fades.
    public partial class BattleViewData
    {
        void PlayerUIShowMove_Start(BattleScene _scene)
        {
            _scene.PlayerUI_SetAlpha(1f);
            exInt_0 = 0;
            exInt_1 = _scene.PlayerUI_GetLength();
            exFloat_2 = _scene.Now;
        }

        void PlayerUIShowMove_Proc(BattleScene _scene)
        {
            float elapsed = _scene.Now - exFloat_2;
            for (int i = exInt_0; i < exInt_1; i++)
            {
                if (StaggerRate(elapsed, i) is not float rate)
                    continue;
                var panel = _scene.PlayerUI_GetController(i);
                if (panel.IsAlive())
                    panel.RequestMoveUIToTarget(panel.InitPosition, rate, true, true);
                if (rate >= 1f)
                    exInt_0++;
            }
            if (exInt_0 >= exInt_1)
                SetPlayEnd();
        }

        /// <summary>The rate of the i-th of a staggered row, measured from the command's start; null while it waits for its delay.</summary>
        float? StaggerRate(float _elapsed, int _i)
        {
            float delay = exFloat_1 * _i,
                show = exFloat_0;
            if (_elapsed < delay && delay > 0f && _i > 0)
                return null;
            return show > 0f && _elapsed < delay + show ? Math.Clamp(_elapsed / (delay + show), 0f, 1f) : 1f;
        }

        void CommandMove_Start(BattleScene _scene)
        {
            bool show = exBool_1;
            _scene.Command_SetActive(true);
            if (show)
                _scene.Command_Initialize(exInt_4, 1);
            else
                _scene.Command_CursolSetActive(false);
            exInt_0 = _scene.Command_GetIndex(show ? 0 : 2);
            exInt_1 = _scene.Command_GetIndex(1);
            exInt_2 = _scene.Command_GetIndex(show ? 2 : 0);
            exInt_3 = 0;
            exFloat_2 = _scene.Now;
        }

        void CommandMove_Proc(BattleScene _scene)
        {
            float elapsed = _scene.Now - exFloat_2;
            int count = _scene.Command_GetLength();
            for (int i = exInt_3; i < count; i++)
            {
                if (StaggerRate(elapsed, i) is not float rate)
                    continue;
                int button = i switch
                {
                    1 => exInt_1,
                    2 => exInt_2,
                    _ => exInt_0,
                };
                _scene.Command_ShowMovePositionX(button, rate, exBool_0, exBool_1);
                if (rate >= 1f)
                    exInt_3++;
            }
            if (exInt_3 < count)
                return;
            SetPlayEnd();
            if (exBool_1)
                _scene.Command_SelectState(exInt_4);
        }

        void OptionShow_Start(BattleScene _scene)
        {
            _scene.Option_SetActive(true);
            _scene.Option_Initialize();
            TimedStart(_scene);
        }

        void Option_Proc(BattleScene _scene)
        {
            switch (SelfKind)
            {
                case VIEW_KIND_OPTION_SHOW:
                    TimedProc(_scene, exFloat_1, exFloat_0, r => _scene.Option_SetAlpha(1f - r), () => _scene.Option_SetAlpha(1f));
                    break;
                case VIEW_KIND_OPTION_SHOW_2:
                    TimedProc(_scene, exFloat_1, exFloat_0, r => OptionButtons(_scene, 1f - r), () => OptionButtons(_scene, 1f));
                    break;
                case VIEW_KIND_OPTION_HIDE_2:
                    TimedProc(_scene, exFloat_1, exFloat_0, r => OptionButtons(_scene, r), () => OptionButtons(_scene, 0f));
                    break;
            }
        }

        static void OptionButtons(BattleScene _scene, float _alpha)
        {
            _scene.UI_Option_SetEscapeButtonAlpha(_alpha);
            _scene.UI_Option_SetSituationButtonAlpha(_alpha);
        }
    }
}

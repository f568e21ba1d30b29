/*
 * Starts and steps the queued view commands for the background fade, the zoom, the order strip,
 * the number wait and the action banner. Each start method turns stored durations into absolute
 * end times, which Screen_Proc compares with the scene's clock on later frames. Both work on the
 * command's numbered fields, whose meaning changes with SelfKind, so a start method must write its
 * end time where Screen_Proc reads it for that kind.
 */
namespace Vardelune.Game;

public partial class BattleScene
{
    // The background, zoom, order-strip, banner and number-wait kinds.
    public partial class BattleViewData
    {
        public const string BG_MAIN_TAG = "Battle/BG/Main";

        void BG_ColorFade_Start(BattleScene _scene)
        {
            var image = BG_Image(_scene);
            // Red alone gives the start level because the fade writes one level to all three
            // channels; with no background it is 1.
            exFloat_2 = image.IsAlive() ? image.Color.R : 1f;
            // TimedStart does not fit here: exFloat_1 holds the duration, which it would
            // overwrite, and exFloat_0 is the target level.
            exFloat_3 = _scene.Now + exFloat_1;
        }

        static Image? BG_Image(BattleScene _scene)
        {
            var obj = _scene.World.FindWithTag(BG_MAIN_TAG);
            return obj.IsAlive() ? obj.GetComponent<Image>() : null;
        }

        void Pinchi_Start(BattleScene _scene)
        {
            var pinchi = _scene.PinchiCtrl;
            if (pinchi.IsAlive())
            {
                if (exBool_0)
                    pinchi.SetCenterPositoonAtWorld(exVec3_0);
                if (exBool_1)
                    pinchi.SetZoomRate(exFloat_1);
                else
                    pinchi.ResetZoomRate();
                if (exBool_2)
                    pinchi.SetAddPositionAtWorld(new(exVec3_1.X, exVec3_1.Y));
            }
            // The end time goes to exFloat_2 because exFloat_1 holds the zoom, and it is set even
            // when there is no controller to move.
            exFloat_2 = _scene.Now + exFloat_0;
        }

        void ActionView_Start(BattleScene _scene)
        {
            _scene.ActionView_Initialize(exInt_0, exVec3_0, exStr_0, exInt_1);
            exFloat_2 = _scene.Now + exFloat_1;
            // With Now at 10, a delay of 0.5 and a motion of 2, the motion starts at 10.5 and ends
            // at 12.5.
            exFloat_3 = _scene.Now + exFloat_1 + exFloat_0;
        }

        void Screen_Proc(BattleScene _scene)
        {
            switch (SelfKind)
            {
                case VIEW_KIND_BG_COLOR_FADE:
                    var image = BG_Image(_scene);
                    float from = exFloat_2,
                        to = exFloat_0;
                    void Level(float _level)
                    {
                        if (image.IsAlive())
                            image.Color = new Color(_level, _level, _level, 1f);
                    }
                    // A fade from 1 to 0.4 with r at 0.25 gives 1 + 0.75 * -0.6 = 0.55.
                    TimedProc(_scene, exFloat_3, exFloat_1, r => Level(from + (1f - r) * (to - from)), () => Level(to));
                    break;
                case VIEW_KIND_BT_NUM_WAIT_AT_INDEX:
                    if (_scene.BattleNumber_CheckPlayEnd(exInt_0))
                        SetPlayEnd();
                    break;
                case VIEW_KIND_PINCHI_UPDATE:
                    var pinchi = _scene.PinchiCtrl;
                    void Rate(float _rate)
                    {
                        if (pinchi.IsAlive())
                            pinchi.UpdatePinchi(_rate);
                    }
                    TimedProc(_scene, exFloat_2, exFloat_0, r => Rate(1f - r), () => Rate(1f));
                    break;
                case VIEW_KIND_ORDER_UI_FADE_IN:
                    TimedProc(_scene, exFloat_1, exFloat_0, r => _scene.OrderUI_SetCanvasAlpha(1f - r), () => _scene.OrderUI_SetCanvasAlpha(1f));
                    break;
                // Every kind without a case above is run as a banner, so a new screen kind needs
                // its own case.
                default:
                    ActionView_Proc(_scene);
                    break;
            }
        }

        /// <summary>Nothing before the banner's own delay has passed, then its motion, then its finish.</summary>
        void ActionView_Proc(BattleScene _scene)
        {
            if (_scene.Now < exFloat_2)
                return;
            // Remaining is 0 for a motion time that is not positive, so such a banner goes from
            // its delay straight to its finish.
            float r = Remaining(_scene, exFloat_3, exFloat_0);
            if (r > 0f)
            {
                _scene.ActionView_Proc(exInt_0, 1f - r, exVec3_0);
                return;
            }
            _scene.ActionView_Finish(exInt_0);
            SetPlayEnd();
        }
    }
}

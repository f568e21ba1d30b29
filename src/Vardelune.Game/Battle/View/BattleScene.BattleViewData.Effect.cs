using System.Numerics;

namespace Vardelune.Game;

public partial class BattleScene
{
    // The fade, sprite-effect, sound and number kinds.
    public partial class BattleViewData
    {
        const int FX_SCENE = EffectManager.SCENE_KIND_BATTLE;
        static readonly Color RedTint = new(1f, 0f, 0f, 0.5f);

        /// <summary>Ends from the fade's own callback; without a fade service nothing would ever end it, so it ends at once.</summary>
        void Fade_Start()
        {
            var fade = FadeManager.Instance;
            if (!fade.IsAlive())
            {
                SetPlayEnd();
                return;
            }
            fade.SetFadeColor(exColor_0);
            if (SelfKind == VIEW_KIND_FADE_IN)
                fade.FadeIn(exFloat_0, SetPlayEnd, null, 0f, 1f);
            else
                fade.FadeOut(exFloat_0, SetPlayEnd, null, 0f, 1f);
        }

        /// <summary>A fade the service refused, or one another fade broke off, never calls back; it is over once no fade runs.</summary>
        void Fade_Proc()
        {
            var fade = FadeManager.Instance;
            if (!fade.IsAlive() || !fade.CheckNowFadeProc())
                SetPlayEnd();
        }

        /// <summary>The kinds that act once in their start step; false for a kind that is not one of them.</summary>
        bool Effect_Immediate(BattleScene _scene)
        {
            var fx = EffectManager.Instance;
            switch (SelfKind)
            {
                case VIEW_KIND_EFF_PLAY:
                    if (fx.IsAlive())
                        fx.PlayWaiting(exInt_0, FX_SCENE);
                    return true;
                case VIEW_KIND_EFF_CHANGE:
                    if (fx.IsAlive())
                        fx.ChangeAction(exInt_0, FX_SCENE, exInt_1, exFloat_0, exBool_0, exBool_1);
                    return true;
                case VIEW_KIND_EFF_ORDER_SET:
                    if (fx.IsAlive())
                        fx.OrderSet(exInt_0, FX_SCENE, exInt_1);
                    return true;
                case VIEW_KIND_EFF_RED_ON:
                    if (fx.IsAlive())
                        fx.ColorOn(exInt_0, FX_SCENE, EffectBlend.Replace, RedTint);
                    return true;
                case VIEW_KIND_EFF_COLOR_OFF:
                    if (fx.IsAlive())
                        fx.ColorOff(exInt_0, FX_SCENE);
                    return true;
                case VIEW_KIND_BT_NUM_PLAY_AT_INDEX:
                    _scene.BattleNumber_Play(exInt_0);
                    return true;
                case VIEW_KIND_AUDIO_PLAY_SE:
                    var audio = AudioManager.Instance;
                    if (audio.IsAlive())
                        audio.SE_Play(exStr_0);
                    return true;
                default:
                    return false;
            }
        }

        void EffectMovePos_Start(BattleScene _scene)
        {
            var fx = EffectManager.Instance;
            var start = fx.IsAlive() ? fx.GetAnchordPosition(exInt_0, FX_SCENE) : Vector2.Zero;
            exVec3_1 = new Vector3(start, 0f);
            TimedStart(_scene);
        }

        void EffectEndWait_Proc()
        {
            if (exBool_0)
            {
                exBool_0 = false;
                return;
            }
            var fx = EffectManager.Instance;
            if (!fx.IsAlive() || !fx.EndWaitAtAction(exInt_0, FX_SCENE, exInt_1))
                SetPlayEnd();
        }

        void Effect_Proc(BattleScene _scene)
        {
            var fx = EffectManager.Instance;
            if (!fx.IsAlive())
            {
                SetPlayEnd();
                return;
            }
            int h = exInt_0;
            switch (SelfKind)
            {
                case VIEW_KIND_EFF_HIDE_ALPHA:
                    TimedProc(_scene, exFloat_1, exFloat_0, r => fx.SetAlpha(h, FX_SCENE, r), () => fx.SetAlpha(h, FX_SCENE, 0f));
                    break;
                case VIEW_KIND_EFF_SHOW_ALPHA:
                    TimedProc(_scene, exFloat_1, exFloat_0, r => fx.SetAlpha(h, FX_SCENE, 1f - r), () => fx.SetAlpha(h, FX_SCENE, 1f));
                    break;
                default:
                    var start = new Vector2(exVec3_1.X, exVec3_1.Y);
                    var move = new Vector2(exVec3_0.X, exVec3_0.Y);
                    TimedProc(
                        _scene,
                        exFloat_1,
                        exFloat_0,
                        r => fx.SetAnchordPosition(h, FX_SCENE, start + (1f - r) * move),
                        () => fx.SetAnchordPosition(h, FX_SCENE, start + move)
                    );
                    break;
            }
        }
    }
}

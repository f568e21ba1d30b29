namespace Vardelune.Game;

public partial class BattleScene
{
    // The header message: a fade in, a hold and a fade out, one step after another.
    public partial class BattleViewData
    {
        void HeaderMessage_Start(BattleScene _scene)
        {
            _scene.HeaderMessage_SetActive(true);
            _scene.HeaderMessage_Initialize(exStr_0, true);
            exFloat_3 = _scene.Now + exFloat_0;
        }

        void HeaderMessage_Proc(BattleScene _scene)
        {
            float now = _scene.Now;
            bool entered = false;
            if (exInt_0 == 0)
            {
                float r = Remaining(_scene, exFloat_3, exFloat_0);
                if (exFloat_0 > 0f && r > 0f)
                {
                    _scene.HeaderMessage_SetAlpha(1f - r);
                    return;
                }
                _scene.HeaderMessage_SetAlpha(1f);
                exInt_0 = 1;
                exFloat_3 = now + exFloat_1;
                entered = true;
                if (exFloat_0 > 0f)
                    return;
            }
            if (exInt_0 == 1)
            {
                if (exFloat_1 > 0f && now < exFloat_3)
                    return;
                exInt_0 = 2;
                exFloat_3 = now + exFloat_2;
                if (exFloat_1 > 0f || entered)
                    return;
            }
            float left = Remaining(_scene, exFloat_3, exFloat_2);
            if (exFloat_2 > 0f && left > 0f)
            {
                _scene.HeaderMessage_SetAlpha(left);
                return;
            }
            _scene.HeaderMessage_SetAlpha(0f);
            SetPlayEnd();
            _scene.HeaderMessage_SetActive(false);
        }
    }
}

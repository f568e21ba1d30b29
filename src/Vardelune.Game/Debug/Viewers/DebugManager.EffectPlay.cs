/*
 * Replays the effect chosen in the list and adjusts its speed and scales by fixed steps. The
 * buttons change the same m_other_effect fields that EffectPlay_Adopt reads, so a new value takes
 * effect with the next play. The loaded table is not written.
 */
namespace Vardelune.Game;

public sealed partial class DebugManager
{
    const float EFFECT_PLAY_BTN_W = 440.64f;
    const float EFFECT_CTRL_BTN_W = 183.6f;
    const float EFFECT_CTRL_CAPTION_W = 734.4f;

    /// <summary>The player of one chosen effect: play, stop, and the speed and scale steps while the control rows are shown.</summary>
    public void DebugOther_EffectPlay()
    {
        Row(() =>
        {
            // Passing true means a field effect gets no parent when the tagged effect space is
            // missing.
            PageButton("再生", EFFECT_PLAY_BTN_W, EFFECT_BTN_H, () => EffectPlay_Create(true));
            UseSpace(73.44f, EFFECT_BTN_H);
            PageButton("停止", EFFECT_PLAY_BTN_W, EFFECT_BTN_H, ClearDebugEffects);
            UseSpace(146.88f, EFFECT_BTN_H);
            StateButton(
                m_other_effect_ctrl_show,
                "データ調整 表示",
                "データ調整 非表示",
                EFFECT_PLAY_BTN_W,
                EFFECT_BTN_H,
                () => m_other_effect_ctrl_show = !m_other_effect_ctrl_show
            );
        });
        if (!m_other_effect_ctrl_show)
            return;
        UseSpace(73.44f, 104);
        EffectPlay_Tune("減速", "加速", "現在の再生速度：", () => ref m_other_effect_play_scale, 0.05f, 10f);
        EffectPlay_Tune("縮小", "拡大", "マップでの現在の表示倍率：", () => ref m_other_effect_show_map_scale, 0.0005f, 0.5f);
        EffectPlay_Tune("縮小", "拡大", "戦闘での現在の表示倍率：", () => ref m_other_effect_show_battle_scale, 0.25f, 50f);
    }

    /// <summary>
    /// Returning a reference lets one helper read and write whichever field it is given; a Func
    /// could hand back just a copy.
    /// </summary>
    delegate ref float FloatRef();

    void EffectPlay_Tune(string _down, string _up, string _caption, FloatRef _value, float _step, float _max) =>
        Row(() =>
        {
            // The clamp stops at the ends: a speed of 0.03 less 0.05 gives 0, not -0.02.
            PageButton(_down, EFFECT_CTRL_BTN_W, EFFECT_BTN_H, () => _value() = Math.Clamp(_value() - _step, 0f, _max));
            PageButton(_caption + General(_value()), EFFECT_CTRL_CAPTION_W, EFFECT_BTN_H, null);
            PageButton(_up, EFFECT_CTRL_BTN_W, EFFECT_BTN_H, () => _value() = Math.Clamp(_value() + _step, 0f, _max));
        });
}

/*
 * Draws the tuning rows for the on-screen pad and edits the pad's SelfData directly, so the
 * widgets show the values the pad holds. Values the pad must act on go through TunedSlider, which
 * stores the number and then calls a pad method to take it in. The fade settings and the dash
 * ratio are written with no such call. Nothing is drawn unless m_field_pad is alive.
 */
namespace Vardelune.Game;

public sealed partial class DebugManager
{
    /// <summary>The on-screen pad's settings asset, written in memory; only the fixed or floating choice is kept in the settings.</summary>
    public void DebugField_Pad()
    {
        var pad = m_field_pad;
        if (!pad.IsAlive())
            return;
        var data = pad.SelfData;
        Row(() =>
        {
            bool fixedMode = pad.GetFiexdMode();
            StateButton(fixedMode, "位置 固定", "位置 非固定", BTN_MAIN_W, BTN_MAIN_H, () => pad.SetFiexdMode(!fixedMode));
            TunedSlider("サイズ：", data.TargetSize, 5f, 50f, v => data.TargetSize = v, _ => pad.Initialize(), "mm");
        });
        Row(() =>
        {
            bool fadeIn = data.UseFadeIn;
            StateButton(fadeIn, "フェードイン 有効", "フェードイン 無効", BTN_MAIN_W, BTN_MAIN_H, () => data.UseFadeIn = !fadeIn);
            bool fadeOut = data.UseFadeOut;
            StateButton(fadeOut, "フェードアウト 有効", "フェードアウト 無効", BTN_MAIN_W, BTN_MAIN_H, () => data.UseFadeOut = !fadeOut);
        });
        Row(() =>
        {
            data.FadeInTime = MainSlider("フェードイン速度：", data.FadeInTime, 0f, 2.5f, null, "秒");
            data.FadeOutTime = MainSlider("フェードアウト速度：", data.FadeOutTime, 0f, 2.5f, null, "秒");
        });
        Row(() =>
        {
            // Both limits are read before either slider is drawn, and each one bounds the other's
            // range, which keeps the minimum from passing the maximum.
            float min = data.MinAlpha,
                max = data.MaxAlpha;
            // Lowering the maximum to 0.6 while the pad stands at 0.8 counts as a break and sets
            // the pad to 0.6; a pad standing at 0.5 is left alone.
            TunedSlider("透明度最大値：", max, min, 1f, v => data.MaxAlpha = v, v => DebugField_PadOpacity(pad, v, v < PadOpacity(pad)));
            TunedSlider("透明度最小値：", min, 0f, max, v => data.MinAlpha = v, v => DebugField_PadOpacity(pad, v, v > PadOpacity(pad)));
        });
        Row(() =>
        {
            TunedSlider(
                "レバーを動かす最小値：",
                data.LeverProcMinDistance,
                0f,
                10f,
                v => data.LeverProcMinDistance = v,
                _ => pad.CalcLeverProcDistance(),
                "mm"
            );
            TunedSlider(
                "レバーを動かす最大値：",
                data.LeverProcMaxDistance,
                0.5f,
                30f,
                v => data.LeverProcMaxDistance = v,
                _ => pad.CalcLeverProcDistance(),
                "mm"
            );
        });
        Row(() =>
        {
            TunedSlider(
                "パッドの画面左からの距離：",
                data.FixedEdgeTargetDistanceW,
                0f,
                30f,
                v => data.FixedEdgeTargetDistanceW = v,
                _ => pad.UpdatePadPosition(),
                "mm"
            );
            TunedSlider(
                "パッドの画面下からの距離：",
                data.FixedEdgeTargetDistanceH,
                0f,
                30f,
                v => data.FixedEdgeTargetDistanceH = v,
                _ => pad.UpdatePadPosition(),
                "mm"
            );
        });
        Row(() => data.DashDistanceRate = MainSlider("ダッシュ判定を行う比率：", data.DashDistanceRate, 0f, 1f));
    }

    /// <summary>A slider whose value is written into its field before its change action runs, by a drag or a pad step alike.</summary>
    void TunedSlider(string _caption, float _val, float _min, float _max, Action<float> _write, Action<float>? _changed, string _unit = "") =>
        _write(
            MainSlider(
                _caption,
                _val,
                _min,
                _max,
                v =>
                {
                    // The field must hold the new value before the change action runs, because pad
                    // methods such as CalcLeverProcDistance are not handed it. The outer call then
                    // writes the slider's return value as well, so _write has to bear being called
                    // twice in a pass.
                    _write(v);
                    _changed?.Invoke(v);
                },
                _unit
            )
        );

    /// <summary>
    /// A missing group counts as opacity 0, so a new minimum above 0 still reaches SetAlpha while a
    /// new maximum does not.
    /// </summary>
    static float PadOpacity(PadController _pad) => _pad.SelfGroup.IsAlive() ? _pad.SelfGroup.Alpha : 0f;

    /// <summary>A new opacity limit that the pad's present opacity breaks moves the pad to it at once.</summary>
    static void DebugField_PadOpacity(PadController _pad, float _value, bool _breaks)
    {
        if (_breaks)
            _pad.SetAlpha(_value);
    }
}

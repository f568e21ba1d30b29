/*
 * Sizes and places the on-screen pad and turns the tracked touch into a lever position, a
 * direction and a dash flag. Base positions count from the screen centre, so touch points are
 * shifted by half a screen to match. Placement reads the base's current size, so ChangePadScale
 * has to run before GetFixedPostion, and SetLeverPosition needs the pixel distances that
 * CalcLeverProcDistance fills in. MainProc enters through FirstSetting when it picks up a touch
 * and calls SetLeverPosition while the touch is held.
 */
using System.Numerics;

namespace Vardelune.Game;

public sealed partial class PadController
{
    /// <summary>Sizes the base to its width in millimetres; the lever keeps its proportion to the base.</summary>
    public void ChangePadScale()
    {
        var s = Settings;
        // The size setting moves in half steps: with a TargetSize of 20 mm, 0 gives 10 mm, 1 gives
        // 20 mm and 3 gives 40 mm. Without settings TargetSize is used as it is.
        float mm = s is null ? SelfData.TargetSize : SelfData.TargetSize * 0.5f * (s.Sys_GetPadSize() + 1);
        var baseSprite = SpriteOf(SelfRect);
        if (!baseSprite.IsAlive() || baseSprite.Rect.Width <= 0)
            return;
        // Worked out from the sprite's own width and not from the present SizeDelta, so repeated
        // calls do not compound.
        float factor = Util.GetDisplayPixelRequiredTargetSizeW(mm) / baseSprite.Rect.Width;
        SelfRect!.SizeDelta = factor * new Vector2(baseSprite.Rect.Width, baseSprite.Rect.Height);
        var leverSprite = SpriteOf(LeverRect);
        if (leverSprite.IsAlive())
            LeverRect!.SizeDelta = factor * new Vector2(leverSprite.Rect.Width, leverSprite.Rect.Height);
    }

    static Sprite? SpriteOf(RectTransform? rect)
    {
        if (!rect.IsAlive())
            return null;
        var image = rect.GetComponent<Image>();
        return image.IsAlive() && image.Sprite.IsAlive() ? image.Sprite : null;
    }

    public void CalcLeverProcDistance()
    {
        m_lever_proc_min_distance = Util.GetDisplayPixelRequiredTargetSize(SelfData.LeverProcMinDistance);
        m_lever_proc_max_distance = Util.GetDisplayPixelRequiredTargetSize(SelfData.LeverProcMaxDistance);
    }

    /// <summary>Where the base goes, from the screen centre: under the finger (kept inside the screen) or at its fixed anchor.</summary>
    public Vector2 GetFixedPostion(bool isPositionUpdate)
    {
        float W = Util.GetPlayDisplaySizeW(),
            H = Util.GetPlayDisplaySizeH();
        int hw = (int)W / 2,
            hh = (int)H / 2;
        var size = SelfRect.IsAlive() ? SelfRect.SizeDelta : Vector2.Zero;
        // The margin kept between the base's centre and the screen edge: a 200 pixel wide base at
        // a rate of 1.5 stays 150 pixels away.
        float ex = size.X * SelfData.ShowLimitRate / 2,
            ey = size.Y * SelfData.ShowLimitRate / 2;
        if (!GetFiexdMode())
        {
            var p = Tracked ? m_touch_ctrl!.GetInitPositon(m_use_touch_id) : Vector2.Zero;
            var at = new Vector2(KeepInside(p.X - hw, ex, hw), KeepInside(p.Y - hh, ey, hh));
            SetLeverPosition(true);
            return at;
        }
        float ax = SelfData.FixedAnchorX,
            ay = SelfData.FixedAnchorY;
        // The last term adds ex at anchor 0, nothing at 0.5 and takes ex off at 1, so it shifts
        // the centre inwards from the anchored edge.
        float x = ax * W + Util.GetDisplayPixelRequiredTargetSizeW(SelfData.FixedEdgeTargetDistanceW) - hw - ex * (2 * ax - 1);
        float y = ay * H + Util.GetDisplayPixelRequiredTargetSizeH(SelfData.FixedEdgeTargetDistanceH) - hh - ey * (2 * ay - 1);
        // The lever measures from the centre of a fixed pad wherever the finger went down.
        if (isPositionUpdate && Tracked)
            m_touch_ctrl!.SetInitPosition(m_use_touch_id, x + hw, y + hh);
        SetLeverPosition(false);
        return new Vector2(x, y);
    }

    /// <summary>
    /// With half 150 and screenHalf 960, a centre at -900 is moved to -810.
    /// </summary>
    static float KeepInside(float v, float half, int screenHalf) =>
        v - half < -screenHalf ? -screenHalf + half
        : v + half > screenHalf ? screenHalf - half
        : v;

    bool Tracked => m_use_touch_id >= 0 && m_touch_ctrl.IsAlive();

    /// <summary>Puts the lever towards the finger, up to its full travel; the direction is a unit vector whatever the distance.</summary>
    public void SetLeverPosition(bool isInit)
    {
        if (!isInit && Tracked)
        {
            var offset = m_touch_ctrl!.GetVectorToInitPosition(m_use_touch_id);
            float d = Math.Clamp(offset.Length(), 0, m_lever_proc_max_distance);
            // Normalizing a zero vector would give NaN, so a finger on the start point yields no
            // direction.
            var u = offset == Vector2.Zero ? Vector2.Zero : Vector2.Normalize(offset);
            if (LeverRect.IsAlive())
                LeverRect.AnchoredPosition = u * d;
            m_lever_vector = u;
            // Measured on the clamped travel: with a maximum of 10 mm and a rate of 0.5, the dash
            // starts 5 mm from the start point.
            m_now_dash = d >= m_lever_proc_max_distance * SelfData.DashDistanceRate;
            return;
        }
        if (LeverRect.IsAlive())
            LeverRect.AnchoredPosition = Vector2.Zero;
        m_lever_vector = Vector2.Zero;
        m_now_dash = false;
    }

    /// <summary>
    /// Expects m_use_touch_id to be set already, as the placement reads that touch's start point.
    /// </summary>
    public void FirstSetting(bool isUpdatePosition)
    {
        PlaceBase(GetFixedPostion(isUpdatePosition));
        RequeseFadeProc(true, false);
    }

    public void UpdatePadPosition()
    {
        // A floating pad is left where its touch put it.
        if (GetFiexdMode())
            PlaceBase(GetFixedPostion(true));
    }

    /// <summary>Applies the settings again after the settings screen: size, and shown or hidden at once.</summary>
    public void SettingChange()
    {
        ChangePadScale();
        var s = Settings;
        bool touchInput = s is not null && s.Sys_CheckInputKind(SaveDataManager.SYS_INPUT_KIND_TOUCH);
        // A floating pad that may hide waits unseen for the next touch, so it is hidden here just
        // as for touch input.
        if (touchInput || (!GetFiexdMode() && !SelfData.IsNonHide))
        {
            RequeseFadeProc(false, true);
            return;
        }
        RequeseFadeProc(true, true);
        PlaceBase(GetFixedPostion(false));
    }
}

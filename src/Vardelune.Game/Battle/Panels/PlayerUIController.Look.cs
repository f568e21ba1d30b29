/*
 * Keeps the portrait's look as a set of flags and values that the request methods change, after
 * which RequestUIEffectUpdate turns the whole set into scale, draw order, material, tint and
 * flash. The flags last between requests, so grey scale survives a change of selection.
 * ScaleChange is the exception: it is used up when the scaling routine starts. Initialize must
 * have stored InitScale and DefaultColor first, since deselecting and undarkening return to them.
 */
using System.Numerics;

namespace Vardelune.Game;

public partial class PlayerUIController
{
    public bool ExtendOn;
    public bool ScaleChange;
    /// <summary>
    /// Multiplies the base scaling time of 0.05, so 2 gives 0.1.
    /// </summary>
    public float ScaleTimeRate = 1f;
    public Vector2 ExtendScale;
    public bool GrayScaleOn;
    public bool FlashOn;
    public bool DarkOn;
    public Color DarkColor = Color.White;
    public Color DefaultColor = Color.White;
    public Vector2 InitScale;

    public void RequestSelectOn(Vector2 _extend_scale, float _time_scale)
    {
        // A shrunken portrait grows by the same amount from its small scale: with InitScale 1, a
        // request for 1.1 and a small scale of 0.8, the target is 0.9.
        ExtendScale = IsNowSmall ? _extend_scale - InitScale + TurnSmallScale : _extend_scale;
        ScaleTimeRate = _time_scale;
        ExtendOn = true;
        ScaleChange = true;
        FlashOn = true;
        DarkOn = false;
        RequestUIEffectUpdate();
    }

    public void RequestSelectOff(bool _dark_off_cancel, float _time_scale)
    {
        ExtendScale = IsNowSmall ? TurnSmallScale : InitScale;
        ExtendOn = false;
        FlashOn = false;
        ScaleChange = true;
        ScaleTimeRate = _time_scale;
        // Passing true keeps a darkened portrait dark after it is deselected.
        if (!_dark_off_cancel)
            DarkOn = false;
        RequestUIEffectUpdate();
    }

    public void RequestDark(Color _color)
    {
        DarkColor = _color;
        DarkOn = true;
        RequestUIEffectUpdate();
    }

    public void RequestDarkCancel()
    {
        DarkOn = false;
        RequestUIEffectUpdate();
    }

    public void RequestGrayScaleOn()
    {
        GrayScaleOn = true;
        RequestUIEffectUpdate();
    }

    public void RequestGrayScaleOff()
    {
        GrayScaleOn = false;
        RequestUIEffectUpdate();
    }

    /// <summary>Applies the pending scale, the draw order, the material, the tint and the flash that the requests asked for.</summary>
    public void RequestUIEffectUpdate()
    {
        // Without an image the flags stay as set, and a pending ScaleChange waits for a later
        // update.
        if (!PlayerImage.IsAlive())
            return;
        if (ScaleChange)
        {
            StartRoutine(ScaleChangeProc(ScaleTimeRate * 0.05f, ExtendScale));
            ScaleChange = false;
        }
        if (ExtendOn)
            RequestCharaImageDrawOrderLast();
        var materials = MaterialManager.Instance;
        var material = materials.IsAlive()
            ? materials.GerMaterial(GrayScaleOn ? MaterialManager.MATERIAL_GREY : MaterialManager.MATERIAL_NORMAL)
            : null;
        PlayerImage.Material = material.IsAlive() ? material : Material.Default;
        // Dark wins over flash for the tint. With flash alone the colour is left as it is, and
        // DefaultColor returns on the first update with both off.
        if (DarkOn)
            PlayerImage.Color = DarkColor;
        else if (!FlashOn)
            PlayerImage.Color = DefaultColor;
        var flash = FlashManager.Instance;
        if (!flash.IsAlive())
            return;
        if (FlashOn)
            flash.AddImage(PlayerImage, 1);
        else
            flash.RemoveImage(PlayerImage);
    }

    /// <summary>Moves the portrait's scale linearly to the target over the time, landing on it exactly.</summary>
    public IEnumerator<object?> ScaleChangeProc(float _time, Vector2 _target)
    {
        if (!PlayerImage.IsAlive())
            yield break;
        var rect = PlayerImage.RectTransform;
        // Starting from the present scale rather than InitScale avoids a jump when the portrait is
        // already enlarged or small.
        var from = ScaleOf(rect);
        float start = World.Clocks.Time;
        while (_time > 0 && World.Clocks.Time - start < _time)
        {
            var s = Vector2.Lerp(from, _target, (World.Clocks.Time - start) / _time);
            rect.LocalScale = new Vector3(s, 0f);
            yield return null;
        }
        // Sets the end value that the loop stops short of; a time of zero or less comes straight
        // here.
        rect.LocalScale = new Vector3(_target, 0f);
    }
}

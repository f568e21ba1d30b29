/*
 * Keeps the camera's orthographic size in step with ZoomRate and with a virtual frame shaped to
 * the screen. OnCreate measures the frame and takes the size at zoom 1 as BaseOrthographicSize;
 * OnStart finds the camera. A zoom changes either by writing ZoomRate, which Step picks up, or
 * through SetZoom, which applies it at once and which SetZoomFade drives. The half sizes and pads
 * are filled only in Step, so they stay 0 until it first runs.
 */
using System.Collections;

namespace Vardelune.Game;

/// <summary>The field camera's frame: a virtual frame of at least 640 x 960 fitted to the screen, and zoom at 100 pixels a unit.</summary>
public class BaseCamera : Component
{
    public const float INSCRIBED_VIRTUAL_WIDTH = 640f;
    public const float INSCRIBED_VIRTUAL_HEIGHT = 960f;
    public const float PIXELS_PER_UNIT = 100f;

    public float ZoomRate = 1f;
    public Camera? cameraObject;
    public float VirtualWidth,
        VirtualHeight,
        HalfWidth,
        HalfHeight,
        PadW,
        PadH,
        WidthRatio,
        HeightRatio,
        BaseOrthographicSize,
        NowOrthographicSize,
        PrevFrameZoom;

    protected override void OnCreate()
    {
        SetVirtualSize();
        BaseOrthographicSize = VirtualHeight * 0.5f / PIXELS_PER_UNIT;
        NowOrthographicSize = OrthographicSizeAt(ZoomRate);
    }

    protected override void OnStart()
    {
        cameraObject = GetComponent<Camera>();
        SetVirtualSize();
    }

    protected override void Step()
    {
        // PrevFrameZoom starts at 0 and ZoomRate at 1, so the first step passes this test and
        // fills the half sizes and pads without any zoom request.
        if (ZoomRate == PrevFrameZoom)
            return;
        NowOrthographicSize = OrthographicSizeAt(ZoomRate);
        Apply();
        PrevFrameZoom = ZoomRate;
        HalfWidth = VirtualWidth / 2f;
        HalfHeight = VirtualHeight / 2f;
        PadW = (VirtualWidth - INSCRIBED_VIRTUAL_WIDTH) / 2f;
        PadH = (VirtualHeight - INSCRIBED_VIRTUAL_HEIGHT) / 2f;
    }

    /// <summary>
    /// A larger zoom gives a smaller size: a virtual height of 1200 gives 6 at zoom 1 and 3 at zoom
    /// 2. The zoom must not be 0, as it divides.
    /// </summary>
    float OrthographicSizeAt(float _zoom) => VirtualHeight / (2f * _zoom) / PIXELS_PER_UNIT;

    void Apply()
    {
        if (!cameraObject.IsAlive())
            cameraObject = GetComponent<Camera>();
        if (cameraObject.IsAlive())
            cameraObject.OrthographicSize = NowOrthographicSize;
    }

    /// <summary>Widens or heightens the 640 x 960 frame to the screen's shape, so it always fits inside.</summary>
    public void SetVirtualSize()
    {
        float w = World.Screen.Width,
            h = World.Screen.Height;
        // The side with the smaller ratio keeps its inscribed length and the other grows. A 1280 x
        // 2400 screen has ratios 2 and 2.5, so the frame becomes 640 x 1200.
        WidthRatio = w / INSCRIBED_VIRTUAL_WIDTH;
        HeightRatio = h / INSCRIBED_VIRTUAL_HEIGHT;
        (VirtualWidth, VirtualHeight) =
            WidthRatio < HeightRatio ? (INSCRIBED_VIRTUAL_WIDTH, h / WidthRatio)
            : WidthRatio > HeightRatio ? (w / HeightRatio, INSCRIBED_VIRTUAL_HEIGHT)
            : (INSCRIBED_VIRTUAL_WIDTH, INSCRIBED_VIRTUAL_HEIGHT);
    }

    public void SetZoom(float _zoom)
    {
        ZoomRate = _zoom;
        NowOrthographicSize = OrthographicSizeAt(_zoom);
        Apply();
    }

    /// <summary>Moves the zoom linearly to a value over game seconds, then calls back; no time zooms at once.</summary>
    public IEnumerator SetZoomFade(float _zoom, float _time, Action? _action)
    {
        float end = World.Clocks.Time + _time;
        float start = ZoomRate;
        while (true)
        {
            // The share of time left: fading from 1 to 2 over 4 seconds, after 1 second it is 0.75
            // and the zoom is 1.25.
            float r = _time > 0f ? Math.Clamp((end - World.Clocks.Time) / _time, 0f, 1f) : 0f;
            if (r <= 0f)
                break;
            SetZoom(start + (_zoom - start) * (1f - r));
            yield return null;
        }
        SetZoom(_zoom);
        _action?.Invoke();
    }

    /// <summary>Turns the camera a number of full turns over the seconds, then restores its angle exactly.</summary>
    public IEnumerator SetRotation(int _count, float _time)
    {
        if (_count == 0)
            yield break;
        float end = World.Clocks.Time + _time;
        float start = Transform.LocalRotationZ;
        float target = start + 360f * _count;
        while (World.Clocks.Time <= end)
        {
            // The share of time gone; with no time the camera takes the full target angle for one
            // pass, then returns to its start.
            float t = _time > 0f ? (_time - (end - World.Clocks.Time)) / _time : 1f;
            Transform.LocalRotationZ = start + (target - start) * t;
            yield return null;
        }
        Transform.LocalRotationZ = start;
    }

    /// <summary>
    /// The size shrinks as the zoom grows, so this is the reciprocal of the zoom: 0.5 at zoom 2.
    /// </summary>
    public float GetZoomRate() => NowOrthographicSize / BaseOrthographicSize;

    /// <summary>
    /// The virtual width cancels out, which leaves minus half the inscribed width, -320 before
    /// rounding, once Step has run.
    /// </summary>
    public int GetOrgX() => (int)(PadW - HalfWidth);

    public int GetOrgY() => (int)(PadH - HalfHeight);

    public Camera? GetCameraObject() => cameraObject;
}

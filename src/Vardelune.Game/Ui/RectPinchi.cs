using System.Numerics;
using Vardelune.Engine;

namespace Vardelune.Game;

/// <summary>Zooms and pans a group of rects together about one centre, as if the whole picture were pinched.</summary>
/// <remarks>The rects lie on overlay canvases, whose world is the screen's pixels, so view-port and screen points are taken there.</remarks>
public class RectPinchi : Component
{
    public RectTransform[] TargetRects = [];

    public AnimationCurve ZoomCurve = new();

    Vector2[] m_initPositions = [];
    Vector2[] m_initScales = [];
    Vector2 m_centerPosition;
    float m_zoomRate = 1f;
    float m_prevZoomRate = 1f;
    Vector2 m_addPosition;
    Vector2 m_prevAddPosition;
    Vector3 m_AddTotalPosition;
    bool m_isAddPosition;

    // Every update works from these, so repeated updates never accumulate.
    protected override void OnStart()
    {
        m_initPositions = new Vector2[TargetRects.Length];
        m_initScales = new Vector2[TargetRects.Length];
        for (int i = 0; i < TargetRects.Length; i++)
        {
            if (!TargetRects[i].IsAlive())
                continue;
            var p = TargetRects[i].Position;
            var s = TargetRects[i].LocalScale;
            m_initPositions[i] = new Vector2(p.X, p.Y);
            m_initScales[i] = new Vector2(s.X, s.Y);
        }
    }

    public void SetCenterPositoonAtWorld(Vector3 _pos) => m_centerPosition = new Vector2(_pos.X, _pos.Y);

    public void SetCenterPositoonAtScreen(Vector3 _pos) => SetCenterPositoonAtWorld(_pos);

    public void SetCenterPositoonAtView(Vector3 _pos)
    {
        var camera = Camera.Main(World);
        if (camera.IsAlive())
            SetCenterPositoonAtWorld(camera.ViewportToScreenPoint(_pos));
    }

    public void SetAddPositionAtWorld(Vector2 _pos)
    {
        m_prevAddPosition = m_addPosition;
        m_addPosition = _pos;
        m_isAddPosition = true;
    }

    public void SetAddPositionAtScreen(Vector2 _pos) => SetAddPositionAtWorld(_pos);

    public void SetAddPositionAtView(Vector2 _pos)
    {
        var camera = Camera.Main(World);
        if (camera.IsAlive())
            SetAddPositionAtWorld(Flat(camera.ViewportToScreenPoint(new Vector3(_pos, 0f))));
    }

    /// <summary>The zoom runs from the previous target to this one.</summary>
    public void SetZoomRate(float _zoom)
    {
        m_prevZoomRate = m_zoomRate;
        m_zoomRate = _zoom;
    }

    /// <summary>Holds the zoom at its target in the updates that follow.</summary>
    public void ResetZoomRate() => m_prevZoomRate = m_zoomRate;

    /// <summary>Applies zoom and pan at a progress from 0 to 1; 1 ends a running pan, which stays applied.</summary>
    public void UpdatePinchi(float _rate)
    {
        float z = m_prevZoomRate + (m_zoomRate - m_prevZoomRate) * Math.Clamp(ZoomCurve.Evaluate(_rate), 0f, 1f);
        if (m_isAddPosition)
        {
            var pan = m_prevAddPosition + Math.Clamp(_rate, 0f, 1f) * (m_addPosition - m_prevAddPosition);
            m_AddTotalPosition = new Vector3(pan, 0f);
        }
        int n = Math.Min(TargetRects.Length, m_initPositions.Length);
        for (int i = 0; i < n; i++)
            Place(TargetRects[i], m_initPositions[i], m_initScales[i], z);
        if (_rate >= 1f)
            m_isAddPosition = false;
    }

    void Place(RectTransform rect, Vector2 initPosition, Vector2 initScale, float z)
    {
        if (!rect.IsAlive())
            return;
        rect.LocalScale = new Vector3(z * initScale, rect.LocalScale.Z);
        var c = m_centerPosition;
        var p = c + z * (initPosition - c);
        rect.Position = new Vector3(p.X + m_AddTotalPosition.X, p.Y + m_AddTotalPosition.Y, rect.Position.Z + m_AddTotalPosition.Z);
    }

    static Vector2 Flat(Vector3 v) => new(v.X, v.Y);
}

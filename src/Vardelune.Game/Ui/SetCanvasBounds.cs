using System.Numerics;
using Vardelune.Engine;

namespace Vardelune.Game;

/// <summary>Stretches chosen panels over the usable screen area when it is created.</summary>
public class SetCanvasBounds : Component
{
    /// <summary>Authored with the panels; nothing reads it.</summary>
    public RectTransform? m_TargetCanvas;

    public RectTransform[] m_TargetPanels = [];

    /// <summary>The area last applied.</summary>
    public Rect m_last_safe_area;

    protected override void OnCreate() => ApplySafeArea(GetSafeArea());

    /// <summary>The whole play display: the game takes no insets from the system.</summary>
    public Rect GetSafeArea() => new(0f, 0f, Util.GetPlayDisplaySizeW(), Util.GetPlayDisplaySizeH());

    public void ApplySafeArea(Rect _area)
    {
        UppdateTargetPanels(_area, Util.GetPlayDisplaySizeW(), Util.GetPlayDisplaySizeH());
        m_last_safe_area = _area;
    }

    /// <summary>Anchors every target panel to the area, as shares of a display of <paramref name="_w"/> x <paramref name="_h"/>.</summary>
    public virtual void UppdateTargetPanels(Rect _area, float _w, float _h)
    {
        foreach (var panel in Panels())
        {
            panel.AnchorMin = new Vector2(_area.X / _w, _area.Y / _h);
            panel.AnchorMax = new Vector2(_area.XMax / _w, _area.YMax / _h);
        }
    }

    protected IEnumerable<RectTransform> Panels() => m_TargetPanels.Where(p => p.IsAlive());
}

/// <summary>Applies only the side insets: panels keep the full height.</summary>
public class SetCanvasBounds_OnlyX : SetCanvasBounds
{
    public override void UppdateTargetPanels(Rect _area, float _w, float _h)
    {
        foreach (var panel in Panels())
        {
            panel.AnchorMin = new Vector2(_area.X / _w, 0f);
            panel.AnchorMax = new Vector2(_area.XMax / _w, 1f);
        }
    }
}

/// <summary>Applies a share of the side insets.</summary>
public class SetCanvasBounds_RateX : SetCanvasBounds
{
    public float m_rateX = 1f;

    public override void UppdateTargetPanels(Rect _area, float _w, float _h)
    {
        foreach (var panel in Panels())
        {
            panel.AnchorMin = new Vector2(_area.X / _w * m_rateX, _area.Y / _h);
            panel.AnchorMax = new Vector2(1f - (1f - _area.XMax / _w) * m_rateX, _area.YMax / _h);
        }
    }
}

/// <summary>Anchors to the area and shrinks the panels by the share of height the insets take.</summary>
public class SetCanvasBounds_ScallY : SetCanvasBounds
{
    public override void UppdateTargetPanels(Rect _area, float _w, float _h)
    {
        float s = _area.Y / _h + (1f - _area.YMax / _h);
        foreach (var panel in Panels())
        {
            panel.AnchorMin = new Vector2(_area.X / _w, _area.Y / _h);
            panel.AnchorMax = new Vector2(_area.XMax / _w, _area.YMax / _h);
            var scale = panel.LocalScale;
            panel.LocalScale = new Vector3(scale.X - s, scale.Y - s, scale.Z);
        }
    }
}

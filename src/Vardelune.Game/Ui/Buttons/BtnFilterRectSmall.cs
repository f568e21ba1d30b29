using System.Numerics;

namespace Vardelune.Game;

/// <summary>A button whose touch area is a rectangle of its own around its centre, sized in reference-screen units.</summary>
public sealed class BtnFilterRectSmall : Button, IHitFilter
{
    /// <summary>Offset of the hit rectangle from the button's centre.</summary>
    public Vector2 MarginVec;

    /// <summary>Width and height of the hit rectangle.</summary>
    public Vector2 NewSize;

    /// <summary>The hit rectangle last built, in screen pixels.</summary>
    public Rect CheckRect;

    public void CreateCheckRect()
    {
        var rect = (RectTransform)Transform;
        var parent = Transform.Parent;
        var canvas = !parent.IsAlive() ? null : parent.GameObject.GetComponentInParent<Canvas>(includeInactive: true);
        var p = canvas.IsAlive() ? Util.ConvertRectToWorldPoint(canvas, rect) : rect.Position;
        float m = MathF.Min(World.Screen.Width / Util.BASE_DISPLAY_SIZE_W, World.Screen.Height / Util.BASE_DISPLAY_SIZE_H);
        var size = rect.Size;
        var centre = new Vector2(p.X, p.Y) + MarginVec * m - new Vector2((rect.Pivot.X - 0.5f) * m * size.X, (rect.Pivot.Y - 0.5f) * m * size.Y);
        float w = NewSize.X * m,
            h = NewSize.Y * m;
        CheckRect = new Rect(centre.X - w / 2, centre.Y - h / 2, w, h);
    }

    public bool IsHitValid(Vector2 screenPoint)
    {
        CreateCheckRect();
        return screenPoint.X >= CheckRect.XMin && screenPoint.X < CheckRect.XMax && screenPoint.Y >= CheckRect.YMin && screenPoint.Y < CheckRect.YMax;
    }
}

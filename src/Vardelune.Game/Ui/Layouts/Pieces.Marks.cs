using Vardelune.Engine;

namespace Vardelune.Game;

public static partial class Pieces
{
    /// <summary>
    /// The hard-key cursor: a gold glow sized to the button it is laid on, with the gold moon on the button's left edge.
    /// It stays out of layouts and the pointer passes through it; whoever moves it sets its parent, position and size.
    /// </summary>
    public static Piece Cursor(string name = "cursor") =>
        new(
            name,
            parent =>
            {
                var go = Ui.Node(parent, name, Theme.ButtonSize);
                OutOfLayout(go);
                Framed(Inset(Ui.Node(go, "glow"), -Theme.Space.S, -Theme.Space.S, -Theme.Space.S, -Theme.Space.S), ThemeSprite.Cursor, hit: false);
                var moon = Ui.Node(go, "moon", (MoonSize, MoonSize)).Anchor(AnchorPoint.Left).Pivot(0.5f, 0.5f);
                Framed(moon, ThemeSprite.Moon, hit: false);
                return go;
            }
        );

    const float MoonSize = 56;

    /// <summary>Lays a cursor over a target, centred and of its size, keeping the cursor's parent so a list's mask never clips it.</summary>
    public static void PlaceCursor(GameObject cursor, GameObject target)
    {
        var rt = cursor.Rect();
        var goal = target.Rect();
        var centre = goal.TransformPoint(goal.Rect.Center);
        rt.Pivot = new(0.5f, 0.5f);
        rt.SizeDelta = goal.Size;
        rt.Position = new(centre.X, centre.Y, rt.Position.Z);
        cursor.SetActive(true);
    }

    /// <summary>A bar in a gold-rimmed track filled to <paramref name="value"/> (0 to 1), such as hit points; <see cref="Gauge"/> moves it.</summary>
    public static Piece Gauge(string name, (float W, float H) size, float value, Color color) =>
        new(
            name,
            parent =>
            {
                var go = Ui.Node(parent, name, size);
                Prefer(go, size.W, size.H);
                Framed(go, ThemeSprite.GaugeTrack, hit: false);
                var fill = Ui.Node(go, "fill");
                Framed(fill, ThemeSprite.GaugeFill, color, hit: false);
                go.AddComponent<Gauge>(g => g.Fill = fill.Rect()).Value = value;
                return go;
            }
        );
}

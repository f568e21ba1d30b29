using Vardelune.Engine;

namespace Vardelune.Game;

/// <summary>The way a paging arrow points.</summary>
public enum ArrowDirection
{
    Left,
    Right,
    Up,
    Down,
}

public static partial class Pieces
{
    /// <summary>
    /// A layer over its parent, out of its layout, that bobs the arrows in it in one cycle;
    /// each arrow straddles the parent's edge it points to, mostly outside.
    /// </summary>
    public static Piece Arrows(string name, params Piece[] arrows) =>
        new(
            name,
            parent =>
            {
                var go = Ui.Node(parent, name).Stretch();
                OutOfLayout(go);
                go.AddComponent<ButtonArrowAnimation>(a =>
                    a.AnimData = new ButtonArrowSetting
                    {
                        MoveDistance = Theme.Space.S,
                        MoveFrontTime = 0.5f,
                        MoveBackTime = 0.5f,
                    }
                );
                return go;
            },
            arrows
        );

    /// <summary>A gold paging arrow, pinned across the edge of its parent that it points to.</summary>
    public static Piece Arrow(string name, ArrowDirection direction) => new(name, parent => ArrowNode(parent, name, direction));

    static GameObject ArrowNode(GameObject parent, string name, ArrowDirection direction)
    {
        bool across = direction is ArrowDirection.Left or ArrowDirection.Right;
        (float W, float H) size = across ? Theme.ArrowSize : (Theme.ArrowSize.H, Theme.ArrowSize.W);
        var (x, y) = direction switch
        {
            ArrowDirection.Left => (0f, 0.5f),
            ArrowDirection.Right => (1f, 0.5f),
            ArrowDirection.Up => (0.5f, 1f),
            _ => (0.5f, 0f),
        };
        // The pivot sits on the tip's edge, which is how the bobbing tells the arrow's way.
        var go = Ui.Node(parent, name, size).Anchor((x, y), (x, y)).Pivot(x, y);
        float gap = (across ? size.W : size.H) - Theme.Space.M;
        go.Rect().AnchoredPosition = new((2 * x - 1) * gap, (2 * y - 1) * gap);
        // The bobbing moves this clear image; the art turns inside it, so the pivot keeps naming the way.
        go.AddComponent<Image>(i =>
        {
            i.Color = Color.Clear;
            i.RaycastTarget = false;
        });
        go.AddComponent<ImageArrowTarget>();
        var art = Ui.Node(go, "art", Theme.ArrowSize).Anchor(AnchorPoint.Center);
        // Mirrored rather than turned half round, so every arrow keeps its lit facet towards the upper left.
        bool mirrored = direction is ArrowDirection.Left or ArrowDirection.Down;
        art.Transform.LocalScale = new(mirrored ? -1 : 1, 1, 1);
        art.Transform.LocalRotationZ = across ? 0 : 90;
        Framed(art, ThemeSprite.Arrow, hit: false);
        return go;
    }
}

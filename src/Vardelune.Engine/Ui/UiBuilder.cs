using System.Numerics;

namespace Vardelune.Engine;

/// <summary>Points of a parent's rect that a child can be pinned to; the pivot follows the point.</summary>
public enum AnchorPoint
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Center,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
}

/// <summary>Small constructors for UI trees in code, so a layout reads like the screen it builds.</summary>
public static partial class Ui
{
    /// <summary>A root canvas sized to the screen, with a scaler.</summary>
    public static GameObject Canvas(World world, string name, int sortOrder = 0, CanvasMode mode = CanvasMode.Overlay)
    {
        var go = new GameObject(world, name, rect: true);
        go.AddComponent<CanvasScaler>();
        go.AddComponent<Canvas>(c =>
        {
            c.SortOrder = sortOrder;
            c.Mode = mode;
        });
        return go;
    }

    /// <summary>An empty rect under a parent, centred, of the given size.</summary>
    public static GameObject Node(GameObject parent, string name, (float W, float H)? size = null)
    {
        var go = new GameObject(parent.World, name, parent.Transform, rect: true);
        if (size is { } s)
            go.Rect().SizeDelta = new Vector2(s.W, s.H);
        return go;
    }

    /// <summary>A rect drawn with an image: a plain colour, or a sprite nine-sliced when it has borders.</summary>
    public static GameObject Panel(GameObject parent, string name, (float W, float H)? size = null, Sprite? sprite = null, Color? color = null)
    {
        var go = Node(parent, name, size);
        go.AddComponent<Image>(i =>
        {
            i.Sprite = sprite;
            i.Type = sprite is not null && !sprite.Border.IsZero ? ImageType.Sliced : ImageType.Simple;
            i.Color = color ?? Color.White;
        });
        return go;
    }

    /// <summary>A sprite at its own size unless a size is given.</summary>
    public static GameObject Image(GameObject parent, string name, Sprite? sprite, (float W, float H)? size = null, Color? color = null)
    {
        var go = Panel(parent, name, size, sprite, color);
        if (size is null)
            go.GetComponent<Image>()!.SetNativeSize();
        return go;
    }

    public static GameObject RawImage(GameObject parent, string name, Texture texture, (float W, float H)? size = null)
    {
        var go = Node(parent, name, size);
        var raw = go.AddComponent<RawImage>(r => r.Texture = texture);
        if (size is null)
            raw.SetNativeSize();
        return go;
    }

    /// <summary>A rect whose children line up left to right.</summary>
    public static GameObject Row(GameObject parent, string name, float spacing = 0, (float W, float H)? size = null) =>
        Linear<HorizontalLayoutGroup>(parent, name, spacing, size);

    /// <summary>A rect whose children line up top to bottom.</summary>
    public static GameObject Column(GameObject parent, string name, float spacing = 0, (float W, float H)? size = null) =>
        Linear<VerticalLayoutGroup>(parent, name, spacing, size);

    static GameObject Linear<T>(GameObject parent, string name, float spacing, (float W, float H)? size)
        where T : LinearLayoutGroup, new()
    {
        var go = Node(parent, name, size);
        go.AddComponent<T>(g => g.Spacing = spacing);
        return go;
    }

    /// <summary>A rect whose children fill cells of one size, a fixed number of columns wide.</summary>
    public static GameObject Grid(
        GameObject parent,
        string name,
        (float W, float H) cell,
        int columns,
        (float X, float Y) spacing = default,
        (float W, float H)? size = null
    )
    {
        var go = Node(parent, name, size);
        go.AddComponent<GridLayoutGroup>(g =>
        {
            g.CellSize = new Vector2(cell.W, cell.H);
            g.Spacing = new Vector2(spacing.X, spacing.Y);
            g.Constraint = GridConstraint.FixedColumnCount;
            g.ConstraintCount = columns;
        });
        return go;
    }
}

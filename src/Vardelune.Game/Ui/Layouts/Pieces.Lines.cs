using Vardelune.Engine;

namespace Vardelune.Game;

public static partial class Pieces
{
    /// <summary>Children side by side at their own sizes, centred, a medium gap apart.</summary>
    public static Piece Row(params Piece[] children) => Row("row", Theme.Space.M, children);

    public static Piece Row(string name, params Piece[] children) => Row(name, Theme.Space.M, children);

    /// <summary>Children side by side, <paramref name="spacing"/> apart: take it from <see cref="Theme.Space"/>.</summary>
    public static Piece Row(string name, float spacing, params Piece[] children) =>
        new(
            name,
            parent =>
                Ui.Row(parent, name, spacing)
                    .Also<HorizontalLayoutGroup>(g =>
                    {
                        g.ChildControlWidth = g.ChildControlHeight = true;
                        g.ChildAlignment = TextAnchor.MiddleCenter;
                    }),
            children
        );

    /// <summary>Children one below the other at the column's full width, a medium gap apart.</summary>
    public static Piece Column(params Piece[] children) => Column("column", Theme.Space.M, children);

    public static Piece Column(string name, params Piece[] children) => Column(name, Theme.Space.M, children);

    public static Piece Column(string name, float spacing, params Piece[] children) =>
        new(name, parent => Stack(Ui.Column(parent, name, spacing), Padding.All(0)), children);

    /// <summary>Makes a vertical group hand its children their preferred heights and its whole width.</summary>
    static GameObject Stack(GameObject go, Padding padding) =>
        go.Also<VerticalLayoutGroup>(g =>
        {
            g.ChildControlWidth = g.ChildControlHeight = true;
            g.ChildForceExpandWidth = true;
            g.ChildAlignment = TextAnchor.UpperCenter;
            g.Padding = padding;
        });

    /// <summary>Runs a change on a component the object already has.</summary>
    static GameObject Also<T>(this GameObject go, Action<T> change)
        where T : Component
    {
        change(go.GetComponent<T>()!);
        return go;
    }
}

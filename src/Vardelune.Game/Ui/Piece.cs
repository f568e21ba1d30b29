using Vardelune.Engine;

namespace Vardelune.Game;

/// <summary>A themed UI subtree described before it is built, so that a layout is written as nested calls that read like the screen.</summary>
public sealed class Piece
{
    readonly Func<GameObject, (GameObject Node, GameObject Slot)> _make;
    readonly Piece[] _children;
    readonly List<Action<GameObject>> _finish = new();

    /// <param name="make">Creates the node under its parent and says where its children go: the node itself or a part inside it.</param>
    public Piece(string name, Func<GameObject, (GameObject Node, GameObject Slot)> make, params Piece[] children)
    {
        Name = name;
        _make = make;
        _children = children;
    }

    /// <summary>A piece whose children go straight under its node.</summary>
    public Piece(string name, Func<GameObject, GameObject> make, params Piece[] children)
        : this(name, p => make(p) is var go ? (go, go) : default, children) { }

    public string Name { get; }

    public IReadOnlyList<Piece> Children => _children;

    /// <summary>Adds a step run on the node once it and its children are built, such as anchoring it.</summary>
    public Piece With(Action<GameObject> finish)
    {
        _finish.Add(finish);
        return this;
    }

    /// <summary>Pins the built node to a point of its parent; the pivot follows the point.</summary>
    public Piece At(AnchorPoint point, float x = 0, float y = 0) => With(go => go.Anchor(point, x, y));

    /// <summary>Sets the size a layout gives the node; a negative value leaves that axis to its content.</summary>
    public Piece Prefer(float width = -1, float height = -1) =>
        With(go =>
        {
            var e = go.GetComponent<LayoutElement>();
            if (!e.IsAlive())
                e = go.AddComponent<LayoutElement>();
            if (width >= 0)
                e.PreferredWidth = width;
            if (height >= 0)
                e.PreferredHeight = height;
        });

    /// <summary>Builds the subtree under a parent and returns its root.</summary>
    public GameObject Build(GameObject parent)
    {
        var (node, slot) = _make(parent);
        foreach (var child in _children)
            child.Build(slot);
        foreach (var finish in _finish)
            finish(node);
        return node;
    }

    /// <summary>Builds under a transform, the form a registered template is given.</summary>
    public GameObject Build(Transform parent) => Build(parent.GameObject);
}

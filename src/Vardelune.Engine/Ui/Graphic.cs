using System.Numerics;

namespace Vardelune.Engine;

/// <summary>A drawable UI element: builds a mesh of quads in its rect, which the canvas batches into the draw list.</summary>
public abstract partial class Graphic : Component, IHitTestable
{
    Color _color = Color.White;
    Material _material = Material.Default;
    readonly MeshBuilder _mesh = new();
    Vertex[] _screen = new Vertex[24];
    bool _verticesDirty = true;
    Rect _builtRect;

    public Color Color
    {
        get => _color;
        set
        {
            if (_color == value)
                return;
            _color = value;
            SetVerticesDirty();
        }
    }

    /// <summary>How the backend shades this graphic; defaults to the shared normal material.</summary>
    public Material Material
    {
        get => _material;
        set => _material = value ?? Material.Default;
    }

    /// <summary>Whether the pointer can hit this graphic; a fully transparent one still blocks.</summary>
    public bool RaycastTarget { get; set; } = true;

    public RectTransform RectTransform => (RectTransform)Transform;

    /// <summary>The nearest canvas above or on this object.</summary>
    public Canvas? Canvas => GameObject.GetComponentInParent<Canvas>(includeInactive: true);

    /// <summary>The texture the mesh samples; white for plain colour.</summary>
    public virtual Texture MainTexture => Texture.White;

    /// <summary>How many times the mesh was built, so callers can see that unchanged graphics are not rebuilt.</summary>
    public int MeshBuilds { get; private set; }

    /// <summary>Fills the mesh in local rect space; the graphic's colour goes into the vertices.</summary>
    protected abstract void PopulateMesh(MeshBuilder mesh);

    /// <summary>Asks for the mesh to be built again before the next draw.</summary>
    public void SetVerticesDirty() => _verticesDirty = true;

    /// <summary>Tells the layout above that this graphic's preferred size may have changed.</summary>
    public void SetLayoutDirty()
    {
        if (GameObject is not null && Transform is RectTransform rt)
            World.Layout.MarkDirty(rt);
    }

    protected internal override void OnActivated()
    {
        SetVerticesDirty();
        SetLayoutDirty();
    }

    protected internal override void OnDeactivated() => SetLayoutDirty();

    /// <summary>The built mesh after modifiers, in local space; rebuilt only when something changed.</summary>
    public IReadOnlyList<Vertex> Mesh
    {
        get
        {
            EnsureMesh();
            return _mesh.Vertices;
        }
    }

    void EnsureMesh()
    {
        var rect = RectTransform.Rect;
        if (!_verticesDirty && rect == _builtRect)
            return;
        _verticesDirty = false;
        _builtRect = rect;
        _mesh.Clear();
        PopulateMesh(_mesh);
        foreach (var c in GameObject.ComponentList)
            if (c is IMeshModifier m && c.Enabled && !c.IsDestroyed)
                m.ModifyMesh(_mesh.Vertices);
        MeshBuilds++;
    }
}

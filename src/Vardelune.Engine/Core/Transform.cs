/*
 * Links objects into a tree and converts between local and world space. Only local values are
 * stored: world matrix, position, rotation and scale are worked out on demand by walking up
 * through Parent, so moving a parent needs no update below it. Parent and the parent's ChildList
 * must agree, and a transform without a parent is listed as a root by the world instead; the
 * methods that relink change both sides together. SetParent also reports a change of active state
 * to the lifecycle.
 */
using System.Numerics;

namespace Vardelune.Engine;

/// <summary>Position, z rotation and scale of an object relative to its parent; y points up.</summary>
public class Transform : Component
{
    internal List<Transform> ChildList = new();
    Vector3 _localPosition;
    float _localRotationZ;
    Vector3 _localScale = Vector3.One;

    public Transform? Parent { get; private set; }

    /// <summary>
    /// A live view, not a copy: adding or removing children during a foreach over it makes the
    /// enumerator throw.
    /// </summary>
    public ListView<Transform> Children => new(ChildList);

    public int ChildCount => ChildList.Count;

    public Transform GetChild(int index) => ChildList[index];

    public Transform Root
    {
        get
        {
            var t = this;
            while (t.Parent is not null)
                t = t.Parent;
            return t;
        }
    }

    /// <summary>
    /// RectTransform overrides this and derives it from its anchors, so code here must read the
    /// property, not the field.
    /// </summary>
    public virtual Vector3 LocalPosition
    {
        get => _localPosition;
        set => _localPosition = value;
    }

    /// <summary>Rotation about z, in degrees, counter-clockwise.</summary>
    public float LocalRotationZ
    {
        get => _localRotationZ;
        set => _localRotationZ = value;
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set => _localScale = value;
    }

    /// <summary>Local to parent space in the xy plane.</summary>
    public Matrix3x2 LocalMatrix =>
        Matrix3x2.CreateScale(_localScale.X, _localScale.Y)
        * Matrix3x2.CreateRotation(_localRotationZ * MathF.PI / 180f)
        * Matrix3x2.CreateTranslation(LocalPosition.X, LocalPosition.Y);

    /// <summary>Local to world space in the xy plane.</summary>
    public Matrix3x2 WorldMatrix => Parent is null ? LocalMatrix : LocalMatrix * Parent.WorldMatrix;

    /// <summary>World to local space; a zero scale inverts to zero rather than failing.</summary>
    public Matrix3x2 WorldToLocalMatrix => Matrix3x2.Invert(WorldMatrix, out var inv) ? inv : default;

    public Vector3 Position
    {
        get
        {
            var p = Vector2.Transform(Vector2.Zero, WorldMatrix);
            return new Vector3(p, WorldZ);
        }
        // Maps the point back through the parent: under a parent at x 10 with scale 2, setting x
        // to 14 stores a local x of 2.
        set
        {
            var local = Parent is null ? new Vector2(value.X, value.Y) : Parent.InverseTransformPoint(new Vector2(value.X, value.Y));
            float z = value.Z - (Parent?.WorldZ ?? 0f);
            LocalPosition = new Vector3(local, z);
        }
    }

    /// <summary>
    /// Depths simply add up; scale and rotation do not affect z.
    /// </summary>
    float WorldZ => LocalPosition.Z + (Parent?.WorldZ ?? 0f);

    /// <summary>The product of the scales from the root down to here.</summary>
    public Vector3 LossyScale => Parent is null ? _localScale : _localScale * Parent.LossyScale;

    /// <summary>
    /// Degrees are summed without wrapping, so 270 under 180 gives 450.
    /// </summary>
    public float RotationZ => _localRotationZ + (Parent?.RotationZ ?? 0f);

    public Vector2 TransformPoint(Vector2 local) => Vector2.Transform(local, WorldMatrix);

    /// <summary>
    /// Under a zero scale the inverse matrix is all zero, so every point maps to the origin.
    /// </summary>
    public Vector2 InverseTransformPoint(Vector2 world) => Vector2.Transform(world, WorldToLocalMatrix);

    /// <summary>Moves this transform under <paramref name="parent"/>, keeping either its world or its local values.</summary>
    public void SetParent(Transform? parent, bool keepWorld = true)
    {
        if (ReferenceEquals(parent, Parent))
            return;
        // The walk begins at the new parent itself, so parenting to oneself is refused too; a
        // cycle would make the walks up through Parent endless.
        for (var p = parent; p is not null; p = p.Parent)
            if (ReferenceEquals(p, this))
                throw new InvalidOperationException($"{GameObject.Path} cannot become a child of its own descendant");
        // These are computed through Parent, so they must be read before the links change.
        Vector3 worldPos = Position;
        float worldRot = RotationZ;
        Vector3 worldScale = LossyScale;
        bool wasActive = GameObject.ActiveInHierarchy;

        if (Parent is null)
            World.RemoveRoot(GameObject);
        else
            Parent.ChildList.Remove(this);
        Parent = parent;
        if (parent is null)
        {
            World.AddRoot(GameObject);
            // A child carries no scene of its own, so on becoming a root it joins the active one.
            GameObject.Scene ??= World.ActiveScene;
        }
        else
        {
            parent.ChildList.Add(this);
            GameObject.Scene = null;
        }

        // Without keepWorld the stored local values stay as they are, and the object shifts with
        // its new parent.
        if (keepWorld)
        {
            // A world scale of 6 under a parent scale of 2 becomes a local scale of 3.
            var parentScale = parent?.LossyScale ?? Vector3.One;
            LocalScale = new Vector3(Div(worldScale.X, parentScale.X), Div(worldScale.Y, parentScale.Y), Div(worldScale.Z, parentScale.Z));
            LocalRotationZ = worldRot - (parent?.RotationZ ?? 0f);
            Position = worldPos;
        }
        // Runs once the new links and values are in place, since RectTransform recomputes its size
        // against the new parent here.
        OnParentChanged();
        bool isActive = GameObject.ActiveInHierarchy;
        if (wasActive != isActive)
            World.Lifecycle.HierarchyActiveChanged(GameObject, isActive);
    }

    /// <summary>
    /// A zero parent scale cannot be divided out, so the world value is kept instead of infinity or
    /// NaN.
    /// </summary>
    static float Div(float a, float b) => b == 0f ? a : a / b;

    private protected virtual void OnParentChanged() { }

    public int GetSiblingIndex() => Parent is null ? World.RootIndex(GameObject) : Parent.ChildList.IndexOf(this);

    /// <summary>Moves this transform within its siblings; sibling order is draw and hit order.</summary>
    public void SetSiblingIndex(int index)
    {
        if (Parent is null)
        {
            World.MoveRoot(GameObject, index);
            return;
        }
        // Removing first means the index counts the remaining siblings: in A, B, C, moving A to 1
        // gives B, A, C, and any larger index is clamped to the end.
        Parent.ChildList.Remove(this);
        Parent.ChildList.Insert(Math.Clamp(index, 0, Parent.ChildList.Count), this);
        OnSiblingsChanged(Parent);
    }

    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);

    public void SetAsFirstSibling() => SetSiblingIndex(0);

    private protected virtual void OnSiblingsChanged(Transform parent) { }

    /// <summary>A descendant by a slash-separated path of names; inactive objects count, names are case-sensitive.</summary>
    public Transform? Find(string path)
    {
        // At each level the first live child with the name is taken, without trying later
        // namesakes. An empty path looks for a child with an empty name, not for this transform.
        var t = this;
        foreach (var part in path.Split('/'))
        {
            Transform? next = null;
            foreach (var child in t.ChildList)
                if (!child.IsDestroyed && string.Equals(child.GameObject.Name, part, StringComparison.Ordinal))
                {
                    next = child;
                    break;
                }
            if (next is null)
                return null;
            t = next;
        }
        return t;
    }

    /// <summary>
    /// Hands this transform's place in the tree to the other one, in the same sibling slot, and
    /// leaves this one without links. Position, rotation and scale are not carried over, and no
    /// hooks run.
    /// </summary>
    internal void ReplaceWith(Transform other)
    {
        other.Parent = Parent;
        if (Parent is not null)
            Parent.ChildList[Parent.ChildList.IndexOf(this)] = other;
        else
            World.ReplaceRoot(GameObject, GameObject);
        other.ChildList.AddRange(ChildList);
        foreach (var child in ChildList)
            child.Parent = other;
        ChildList.Clear();
        Parent = null;
    }

    /// <summary>
    /// Cuts only the link upwards; ChildList stays, because the lifecycle still walks it to mark
    /// the descendants destroyed.
    /// </summary>
    internal void DetachForDestroy()
    {
        if (Parent is not null)
            Parent.ChildList.Remove(this);
        else
            World.RemoveRoot(GameObject);
        Parent = null;
    }

    /// <summary>
    /// Links without the cycle check, world values, scene or hooks of SetParent. The transform must
    /// not be listed anywhere yet, since no old link is removed.
    /// </summary>
    internal void AttachCloned(Transform? parent)
    {
        Parent = parent;
        if (parent is null)
            World.AddRoot(GameObject);
        else
            parent.ChildList.Add(this);
    }
}

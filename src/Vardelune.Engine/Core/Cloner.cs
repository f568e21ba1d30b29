/*
 * Copies a live or template subtree in three passes that share one map from each source object to
 * its copy. CopyTree builds the new objects with shallow component copies, whose fields still
 * refer to the source. FixReferences then runs each component field through Map, which redirects
 * references inside the tree, keeps those to objects outside it, and deep-copies plain data.
 * RunCreation comes last, handing the finished components to the lifecycle. World.Instantiate is
 * the way in, and a Cloner serves a single copy because its map belongs to that one tree.
 */
using System.Collections;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Vardelune.Engine;

/// <summary>Marks a type whose instances a copy shares instead of copying, such as settings assets and map records.</summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Interface, Inherited = true)]
public sealed class SharedOnCopyAttribute : Attribute;

/// <summary>Deep copies of object trees: references inside the tree, click bindings included, point into the copy.</summary>
internal sealed class Cloner
{
    static readonly ConditionalWeakTable<Type, FieldInfo[]> s_fields = new();
    /// <summary>
    /// Keyed by identity, because EngineObject overrides Equals and plain data classes may do so
    /// too; two equal but separate objects must get separate copies.
    /// </summary>
    readonly Dictionary<object, object> _map = new(ReferenceEqualityComparer.Instance);
    readonly List<Component> _copies = new();
    readonly World _world;

    Cloner(World world) => _world = world;

    internal static GameObject Clone(World world, GameObject source, Transform? parent, bool keepWorld)
    {
        var cloner = new Cloner(world);
        var copy = cloner.CopyTree(source, parent);
        // Needs the complete map: a component near the root may refer to a child that is copied
        // only at the end of the recursion.
        cloner.FixReferences();
        if (parent is null)
            copy.Scene = world.ActiveScene;
        if (keepWorld && parent is not null)
        {
            // Set once the copy hangs under its parent and before the creation hooks, so they
            // already see the final position.
            copy.Transform.Position = source.Transform.Position;
        }
        cloner.RunCreation(copy);
        return copy;
    }

    GameObject CopyTree(GameObject source, Transform? parent)
    {
        var transform = (Transform)Shallow(source.Transform);
        var copy = GameObject.Around(_world, source.Name, transform);
        copy.Tag = source.Tag;
        copy.Layer = source.Layer;
        CopyActive(source, copy);
        _map[source] = copy;
        transform.GameObject = copy;
        // The shallow copy still holds the source's own child list, so without a fresh one both
        // transforms would share it.
        transform.ChildList = new List<Transform>();
        transform.ResetLifecycle();
        _copies.Add(transform);
        copy.ComponentList.Add(transform);
        _world.Register(copy);
        transform.AttachCloned(parent);
        foreach (var c in source.ComponentList)
        {
            if (c is Transform || c.IsDestroyed)
                continue;
            var cc = (Component)Shallow(c);
            cc.GameObject = copy;
            // Lifecycle flags came across with the other fields; left set, they would mark the
            // copy as already created and started.
            cc.ResetLifecycle();
            _copies.Add(cc);
            copy.ComponentList.Add(cc);
        }
        foreach (var child in source.Transform.ChildList)
            if (!child.IsDestroyed)
                CopyTree(child.GameObject, transform);
        return copy;
    }

    static void CopyActive(GameObject source, GameObject copy)
    {
        // A new object starts active, so only false needs carrying over. The silent setter avoids
        // a lifecycle notice while the copy is half built.
        if (!source.ActiveSelf)
            copy.SetActiveSilently(false);
    }

    object Shallow(object o)
    {
        // No constructor or field initializer runs, so the copy's state comes from the copied
        // fields alone.
        var copy = RuntimeHelpers.GetUninitializedObject(o.GetType());
        foreach (var f in Fields(o.GetType()))
            f.SetValue(copy, f.GetValue(o));
        _map[o] = copy;
        return copy;
    }

    static FieldInfo[] Fields(Type t) =>
        s_fields.GetValue(
            t,
            static type =>
            {
                var list = new List<FieldInfo>();
                // Reflection on a derived type omits the private fields of its bases, so each
                // level is asked for its own. DeclaredOnly keeps an inherited field from being
                // listed twice.
                for (var x = type; x is not null && x != typeof(object); x = x.BaseType)
                    list.AddRange(x.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly));
                return list.ToArray();
            }
        );

    void FixReferences()
    {
        foreach (var copy in _copies)
        {
            foreach (var f in Fields(copy.GetType()))
            {
                if (f.FieldType.IsValueType && !f.FieldType.IsGenericType)
                    continue;
                // CopyTree has already built this list for the copy. Contains also matches the
                // backing field of a property with that name.
                if (f.Name.Contains("ChildList", StringComparison.Ordinal))
                    continue;
                var value = f.GetValue(copy);
                var mapped = Map(value);
                if (!ReferenceEquals(mapped, value))
                    f.SetValue(copy, mapped);
            }
        }
    }

    object? Map(object? value)
    {
        switch (value)
        {
            case null:
            case string:
            case Type:
                return value;
            case GameObject or Component:
                // A reference leading out of the tree is not in the map and keeps its target.
                return _map.TryGetValue(value, out var m) ? m : value;
            case EngineObject:
                return value;
            case Delegate d:
                return MapDelegate(d);
        }
        var type = value.GetType();
        // IsDefined does not look at implemented interfaces, hence the separate interface check.
        if (type.IsPrimitive || type.IsEnum || type.IsDefined(typeof(SharedOnCopyAttribute), true) || IsSharedInterface(type))
            return value;
        // Two fields that share one list also share its copy. Cycles end here too, since each copy
        // below enters the map before its contents are mapped.
        if (_map.TryGetValue(value, out var done))
            return done;
        if (value is Array array)
        {
            var copy = (Array)array.Clone();
            _map[value] = copy;
            if (!type.GetElementType()!.IsPrimitive)
                for (int i = 0; i < copy.Length; i++)
                    copy.SetValue(Map(copy.GetValue(i)), i);
            return copy;
        }
        if (value is IList list && type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>))
        {
            var copy = (IList)Activator.CreateInstance(type, list.Count)!;
            _map[value] = copy;
            foreach (var item in list)
                copy.Add(Map(item));
            return copy;
        }
        if (type.IsValueType)
            return value;
        // Must follow the List case, as List is itself a System type. Other System classes, such
        // as a Dictionary, stay shared between source and copy.
        if (type.Namespace?.StartsWith("System", StringComparison.Ordinal) == true)
            return value;
        var plain = RuntimeHelpers.GetUninitializedObject(type);
        _map[value] = plain;
        foreach (var f in Fields(type))
            f.SetValue(plain, Map(f.GetValue(value)));
        return plain;
    }

    static bool IsSharedInterface(Type t)
    {
        foreach (var i in t.GetInterfaces())
            if (i.IsDefined(typeof(SharedOnCopyAttribute), false))
                return true;
        return false;
    }

    Delegate? MapDelegate(Delegate d)
    {
        // Each handler may have a different target, so a multicast delegate is split, rebound part
        // by part and recombined in the same order.
        var parts = d.GetInvocationList();
        if (parts.Length > 1)
        {
            Delegate? combined = null;
            foreach (var p in parts)
                combined = Delegate.Combine(combined, MapDelegate(p));
            return combined;
        }
        if (d.Target is null || !_map.TryGetValue(d.Target, out var target))
        {
            // A lambda that captures locals has a compiler-made object as its target. Mapping that
            // object redirects a captured component into the copy; the map then gives other
            // lambdas on the same closure the same new target.
            if (d.Target is not null && IsClosure(d.Target.GetType()))
            {
                var closure = Map(d.Target);
                if (!ReferenceEquals(closure, d.Target))
                    return Delegate.CreateDelegate(d.GetType(), closure, d.Method);
            }
            return d;
        }
        return Delegate.CreateDelegate(d.GetType(), target, d.Method);
    }

    static bool IsClosure(Type t) => t.IsDefined(typeof(CompilerGeneratedAttribute), false);

    void RunCreation(GameObject copy)
    {
        // The list is a snapshot, parents before children, so hooks that add components or objects
        // do not disturb the loop.
        var all = copy.GetComponentsInChildren<Component>(includeInactive: true);
        foreach (var c in all)
        {
            c.Registered = false;
            _world.Lifecycle.Added(c);
        }
    }
}

public sealed partial class World
{
    /// <summary>A deep copy of a template or live subtree; its creation hooks run before this returns.</summary>
    public GameObject Instantiate(GameObject source, Transform? parent = null, bool keepWorld = false) =>
        Cloner.Clone(this, source, parent, keepWorld);

    /// <summary>Copies the object that holds <paramref name="component"/> and returns the matching component.</summary>
    public T Instantiate<T>(T component, Transform? parent = null)
        where T : Component
    {
        var copy = Instantiate(component.GameObject, parent);
        int index = component.GameObject.ComponentList.IndexOf(component);
        return (T)copy.ComponentList[index];
    }
}

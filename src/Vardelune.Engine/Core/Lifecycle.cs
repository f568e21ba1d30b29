/*
 * Drives a component through its hooks: OnCreate, OnActivated, OnStart, the steps, and at the end
 * OnDeactivated and OnDestroyed. Creation waits until the object is active in the hierarchy;
 * activation queues the component for RunPendingStarts and enters it in the step list, where
 * RunSteps passes over whatever has not started. Destroy requests wait for RunPendingDestroys,
 * while DestroyNow acts at once. Hooks may add, activate or destroy other objects, so the loops
 * run over copies or by index.
 */
namespace Vardelune.Engine;

/// <summary>Runs the creation, start, activation and destruction hooks at the moments the world promises.</summary>
internal sealed class Lifecycle(World world)
{
    readonly List<Component> _pendingStarts = new();
    readonly List<Component> _stepping = new();
    readonly List<Component> _buffer = new();
    readonly List<EngineObject> _pendingDestroy = new();
    bool _stepListDirty;

    internal void Added(Component c)
    {
        // A disabled component still gets OnCreate here; Create then holds back its activation.
        if (c.GameObject.ActiveInHierarchy)
            Create(c);
    }

    void Create(Component c)
    {
        if (c.Created || c.IsDestroyed)
            return;
        // Set before the hook, so a re-entrant call cannot run OnCreate twice.
        c.Created = true;
        world.Guard(c, c.OnCreate);
        if (c.IsDestroyed || !c.IsActiveAndEnabled)
            return;
        Activated(c);
    }

    internal void Activated(Component c)
    {
        if (!c.Started)
            _pendingStarts.Add(c);
        // Deactivation leaves the component in the step list, so this flag keeps a second
        // activation from listing it twice.
        if (!c.Registered)
        {
            c.Registered = true;
            _stepping.Add(c);
        }
        world.Guard(c, c.OnActivated);
    }

    internal void Deactivated(Component c)
    {
        world.Routines.StopAll(c);
        world.Guard(c, c.OnDeactivated);
    }

    internal void HierarchyActiveChanged(GameObject go, bool active)
    {
        var list = new List<Component>();
        Collect(go, list, requireActiveSelf: true);
        foreach (var c in list)
        {
            if (!c.Enabled || c.IsDestroyed)
                continue;
            if (active)
            {
                if (!c.Created)
                    Create(c);
                else
                    Activated(c);
            }
            else if (c.Created)
                Deactivated(c);
        }
    }

    /// <summary>
    /// With requireActiveSelf, a child that is itself switched off is skipped with its whole
    /// subtree, because a change above it does not alter its state.
    /// </summary>
    static void Collect(GameObject go, List<Component> list, bool requireActiveSelf)
    {
        list.AddRange(go.ComponentList);
        foreach (var child in go.Transform.ChildList)
            if (!requireActiveSelf || child.GameObject.ActiveSelf)
                Collect(child.GameObject, list, requireActiveSelf);
    }

    internal void RunPendingStarts()
    {
        // Count is read again on each turn, so a component queued by an OnStart is reached in this
        // same pass.
        for (int i = 0; i < _pendingStarts.Count; i++)
        {
            var c = _pendingStarts[i];
            if (c.Started || !c.IsActiveAndEnabled)
                continue;
            c.Started = true;
            world.Guard(c, c.OnStart);
        }
        // Components that were inactive stay queued for a later pass.
        _pendingStarts.RemoveAll(c => c.Started || c.IsDestroyed);
    }

    internal void RunSteps(bool late)
    {
        _buffer.Clear();
        _buffer.AddRange(_stepping);
        foreach (var c in _buffer)
        {
            if (!c.Started || !c.IsActiveAndEnabled)
                continue;
            try
            {
                if (late)
                    c.LateStep();
                else
                    c.Step();
            }
            catch (Exception e)
            {
                world.Report(c, e);
            }
        }
        if (_stepListDirty)
        {
            _stepping.RemoveAll(c => c.IsDestroyed);
            _stepListDirty = false;
        }
    }

    internal void RequestDestroy(EngineObject o)
    {
        if (!o.IsDestroyed && !_pendingDestroy.Contains(o))
            _pendingDestroy.Add(o);
    }

    internal void RunPendingDestroys()
    {
        // OnDestroyed may request more destruction, so batches repeat until the queue is empty.
        while (_pendingDestroy.Count > 0)
        {
            var batch = _pendingDestroy.ToArray();
            _pendingDestroy.Clear();
            foreach (var o in batch)
                DestroyNow(o);
        }
    }

    internal void DestroyNow(EngineObject o)
    {
        if (o.IsDestroyed)
            return;
        switch (o)
        {
            case GameObject go:
                DestroyObject(go);
                break;
            // A Transform is also a Component, so its case comes first; destroying one takes its
            // whole object along.
            case Transform t:
                DestroyObject(t.GameObject);
                break;
            case Component c:
                DestroyComponent(c);
                c.GameObject.ComponentList.Remove(c);
                break;
            default:
                o.IsDestroyed = true;
                break;
        }
    }

    void DestroyObject(GameObject go)
    {
        // The hooks run over the whole subtree, inactive objects included, before it is detached,
        // so they still find their parents.
        var all = new List<Component>();
        Collect(go, all, requireActiveSelf: false);
        foreach (var c in all)
            DestroyComponent(c);
        go.Transform.DetachForDestroy();
        MarkDestroyed(go);
    }

    void MarkDestroyed(GameObject go)
    {
        go.IsDestroyed = true;
        world.Unregister(go);
        foreach (var child in go.Transform.ChildList)
            MarkDestroyed(child.GameObject);
    }

    void DestroyComponent(Component c)
    {
        if (c.IsDestroyed)
            return;
        if (c.Created && c.IsActiveAndEnabled)
            Deactivated(c);
        // OnDeactivated ran while the component still counted as active and could have started a
        // routine, so routines are stopped again.
        world.Routines.StopAll(c);
        c.IsDestroyed = true;
        _stepListDirty = true;
        if (c.Created)
            world.Guard(c, c.OnDestroyed);
    }
}

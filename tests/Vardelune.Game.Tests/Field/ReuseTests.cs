/*
 * Runs the scene's Load_ReuseObjects twice over one parent object and checks which children
 * survive, which are copied and which are destroyed. Load drives the returned sequence to its end
 * and records every callback in _handed, which the tests then compare between the two loads.
 */
using Vardelune.Engine;

namespace Vardelune.Game.Tests.Field;

/// <summary>Map objects pooled in their create space across map changes.</summary>
public sealed class ReuseTests : IDisposable
{
    sealed class Warp : Component;

    readonly FieldWorld _field = new("....", "....");
    readonly GameObject _space;
    readonly GameObject _template;
    readonly List<(Warp Ctrl, int Record, bool Reused)> _handed = new();
    /// <summary>
    /// Grows over all loads of a test, whereas _handed holds only the latest load.
    /// </summary>
    int _clears;

    public ReuseTests()
    {
        _field.Scene.Enabled = true;
        _space = new GameObject(_field.Game.World, "warps");
        _template = new GameObject(_field.Game.World, "warp");
        _template.AddComponent<Warp>();
        _template.SetActive(false);
        _field.Game.Step();
    }

    public void Dispose() => _field.Dispose();

    void Load(int count)
    {
        _handed.Clear();
        var steps = _field
            .Scene.Load_ReuseObjects<Warp>(_space, count, _template, () => _clears++, (w, i, reused) => _handed.Add((w, i, reused)))
            .GetEnumerator();
        // Each poll of the condition advances the load by one MoveNext, so it runs spread over
        // game steps until the sequence ends.
        _field.Game.StepUntil(() => !steps.MoveNext(), 10, "the warps");
    }

    [Fact]
    public void More_records_reuse_every_object_and_copy_the_rest()
    {
        Load(5);
        // The list must be taken now, since the next Load clears _handed.
        var first = _handed.Select(h => h.Ctrl).ToList();

        Load(7);

        Assert.Equal([true, true, true, true, true, false, false], _handed.Select(h => h.Reused));
        Assert.Equal(first, _handed.Take(5).Select(h => h.Ctrl));
        Assert.Equal(7, _space.Transform.ChildCount);
        Assert.Equal(2, _clears);
    }

    [Fact]
    public void Fewer_records_keep_the_first_objects_and_wait_until_the_surplus_is_gone()
    {
        Load(5);
        var first = _handed.Select(h => h.Ctrl).ToList();

        Load(2);

        Assert.Equal([true, true], _handed.Select(h => h.Reused));
        Assert.Equal(first.Take(2), _handed.Select(h => h.Ctrl));
        Assert.Equal(2, _space.Transform.ChildCount);
        // Checked right after the load ends, so the surplus must be destroyed before the sequence
        // finishes.
        Assert.All(first.Skip(2), w => Assert.False(w.IsAlive()));
    }

    [Fact]
    public void No_records_empty_the_space()
    {
        Load(3);
        Load(0);

        Assert.Empty(_handed);
        Assert.Equal(0, _space.Transform.ChildCount);
    }
}

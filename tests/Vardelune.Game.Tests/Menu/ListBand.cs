using Vardelune.Engine;

namespace Vardelune.Game.Tests;

/// <summary>Reads where a list's selection band lies against its shown rows.</summary>
static class ListBand
{
    /// <summary>The list's shown rows, top first.</summary>
    public static List<GameObject> Rows(Component _list) =>
        [
            .. _list
                .GetComponentsInChildren<ButtonController>()
                .Where(b => b.GameObject.ActiveInHierarchy)
                .OrderByDescending(b => b.Transform.Position.Y)
                .Select(b => b.GameObject),
        ];

    public static void AssertOn(GameObject _band, GameObject _row)
    {
        Assert.True(_band.ActiveInHierarchy);
        Assert.Equal(_row.Transform.Position.X, _band.Transform.Position.X, 0.5f);
        Assert.Equal(_row.Transform.Position.Y, _band.Transform.Position.Y, 0.5f);
    }
}

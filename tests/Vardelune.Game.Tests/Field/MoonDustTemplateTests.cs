using System.Numerics;
using Vardelune.Engine;
using Vardelune.Testing;

namespace Vardelune.Game.Tests.Field;

/// <summary>The moonlight dust, loaded by the key the map-effect table names, as the field asks for it.</summary>
public sealed class MoonDustTemplateTests : IDisposable
{
    readonly GameDriver _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void TheDustLoadsByItsTableNameDriftsWithinAHallAndItsRiseFadesOut()
    {
        var map = File.ReadLines(Path.Combine(ContentDir(), "tables", "map_eff.csv")).Where(l => !l.StartsWith('#')).Skip(1);
        Assert.Contains(map, l => l.Split(',')[2] == MoonDustTemplate.NAME);
        var load = _game.Game.Assets.LoadKeyed<GameObject>(EffectManager.GetLoadPath(MoonDustTemplate.NAME));
        _game.Step(2);
        Assert.True(load.Result.IsAlive(), load.Error);
        var actions = load.Result.GetComponent<EffectPlayer>()!.Template!.Actions;
        Assert.Equal(2, actions.Count);

        var drift = actions[0].Frames;
        Assert.NotEmpty(drift);
        Assert.All(drift, f => Assert.NotEmpty(f.Parts));
        foreach (var part in drift.SelectMany(f => f.Parts))
        {
            Assert.InRange(part.Offset.X, -3f, 3f);
            Assert.InRange(part.Offset.Y, -2f, 2f);
            // Smaller than a chip: dust, not lanterns.
            Assert.InRange(part.PixelRect.Width * part.Scale.X, 0.01f, 0.24f);
        }
        // A seamless loop: from the last frame back to the first a mote moves only a little, or it is out of sight at both ends.
        var pairs = drift[^1].Parts.Zip(drift[0].Parts).ToList();
        Assert.Equal(drift[0].Parts.Count, pairs.Count);
        Assert.All(
            pairs,
            p =>
                Assert.True(
                    Vector2.Distance(p.First.Offset, p.Second.Offset) < 0.2f || p.First.Alpha + p.Second.Alpha < 0.05f,
                    $"{p.First.Offset} jumps"
                )
        );

        var rise = actions[1].Frames;
        Assert.True(rise[0].Parts.Count > 0);
        Assert.All(rise[^1].Parts, p => Assert.True(p.Alpha < 0.05f));
    }

    static string ContentDir()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
            if (Directory.Exists(Path.Combine(dir.FullName, "content", "tables")))
                return Path.Combine(dir.FullName, "content");
        throw new DirectoryNotFoundException("no content folder above the tests");
    }
}

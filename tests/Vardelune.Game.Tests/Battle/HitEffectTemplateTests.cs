using Vardelune.Engine;
using Vardelune.Testing;

namespace Vardelune.Game.Tests.Battle;

/// <summary>The shipped battle effects, loaded by the keys the effect table gives, as the battle asks for them.</summary>
public sealed class HitEffectTemplateTests : IDisposable
{
    /// <summary>Rows the battle plays besides those under the battle folder: passive, poison, curse and auto-recovery.</summary>
    static readonly int[] s_statusRows = [298, 299, 300, 309];

    readonly GameDriver _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void EveryBattleEffectRowLoadsByKeyAsAnEffectThatEndsWithItsHitOnAFrameItShows()
    {
        var rows = BattleRows();
        Assert.Contains(rows, r => r.Key == "Effects_battle_hit_claw");
        var loads = rows.Select(r => (r.Key, Load: _game.Game.Assets.LoadKeyed<GameObject>(r.Key))).ToList();
        _game.Step(2);

        foreach (var (key, load) in loads)
        {
            Assert.True(load.Result.IsAlive(), $"{key}: {load.Error}");
            var action = load.Result.GetComponent<EffectPlayer>()!.Template!.Actions[0];
            Assert.InRange(action.Duration, 0.2f, 2f);
            Assert.All(action.Frames, f => Assert.NotEmpty(f.Parts));
            var marker = Assert.Single(action.Markers);
            Assert.Equal(EffectManager.USER_DATA_KIND_DAMAGE, marker.Int);
            Assert.InRange(marker.Time, 0f, action.Duration);
        }
    }

    [Fact]
    public void ABattleEffectPlaysOnceFiringItsHitOnceAndEnds()
    {
        var load = _game.Game.Assets.LoadKeyed<GameObject>("Effects_battle_hit_claw");
        _game.Step(2);
        var player = load.Result!.GetComponent<EffectPlayer>()!;
        int markers = 0;
        player.MarkerCallback = (_, _) => markers++;
        player.ActionIndex = 0;
        player.PlayCount = 1;
        player.Play();
        for (int i = 0; i < 90; i++)
            player.Advance(1f / 60f);
        Assert.True(player.IsPlayEnd);
        Assert.Equal(1, markers);
    }

    static List<(int Id, string Key)> BattleRows() =>
        [
            .. File.ReadLines(Path.Combine(ContentDir(), "tables", "effect.csv"))
                .Where(l => !l.StartsWith('#'))
                .Skip(1)
                .Select(l => l.Split(','))
                .Select(c => (Id: int.Parse(c[0]), Prefab: c[2]))
                .Where(r => r.Prefab.StartsWith("Effects/battle/", StringComparison.Ordinal) || s_statusRows.Contains(r.Id))
                .Select(r => (r.Id, r.Prefab.Replace('/', '_'))),
        ];

    static string ContentDir()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
            if (Directory.Exists(Path.Combine(dir.FullName, "content", "tables")))
                return Path.Combine(dir.FullName, "content");
        throw new DirectoryNotFoundException("no content folder above the tests");
    }
}

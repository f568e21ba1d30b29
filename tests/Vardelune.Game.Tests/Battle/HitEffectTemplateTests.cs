/*
 * Checks the shipped effect and skill tables against the assets they name, so a bad row or a badly
 * built effect fails here before a battle plays it. BattleRows and SkillRows read the CSV files
 * under the folder ContentDir finds, and the tests load the resulting keys through a running
 * GameDriver. A load is only requested at first; the driver has to be stepped before its Result is
 * read.
 */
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
        // Guards against a filter that matches nothing, since the loop below would pass on an
        // empty list.
        Assert.Contains(rows, r => r.Key == "Effects_battle_hit_claw");
        // ToList starts every load at once, so the two steps that follow serve them all.
        var loads = rows.Select(r => (r.Key, Load: _game.Game.Assets.LoadKeyed<GameObject>(r.Key))).ToList();
        _game.Step(2);

        foreach (var (key, load) in loads)
        {
            Assert.True(load.Result.IsAlive(), $"{key}: {load.Error}");
            // Only the first action is examined, the same one the playing test selects with
            // ActionIndex 0.
            var action = load.Result.GetComponent<EffectPlayer>()!.Template!.Actions[0];
            Assert.InRange(action.Duration, 0.2f, 2f);
            Assert.All(action.Frames, f => Assert.NotEmpty(f.Parts));
            // Exactly one damage marker is required: none would leave the effect without a hit,
            // and two would fire it twice.
            var marker = Assert.Single(action.Markers, m => m.Int == EffectManager.USER_DATA_KIND_DAMAGE);
            // A marker placed after the action's end would lie outside the time the effect plays.
            Assert.InRange(marker.Time, 0f, action.Duration);
            Assert.All(
                action.Markers,
                m => Assert.Contains(m.Int, new int?[] { EffectManager.USER_DATA_KIND_DAMAGE, EffectManager.USER_DATA_KIND_SE })
            );
        }
    }

    [Fact]
    public void EveryElementHitsWithAnEffectAndASoundOfItsOwn()
    {
        // Turns a key into the short name the skill table uses: "Effects_battle_hit_claw" loses
        // "Effects_" and "battle_" and becomes "hit_claw". Two rows that shorten to the same name
        // make ToDictionary throw.
        var effectOf = BattleRows().ToDictionary(r => r.Key["Effects_".Length..].Replace("battle_", ""), r => r.Key);
        var attacks = SkillRows().Where(s => s.Kind == "Attack" && s.Element != "None").ToList();
        // A set per element lets several skills of one element share an effect without being
        // counted twice.
        var byElement = attacks.GroupBy(s => s.Element).ToDictionary(g => g.Key, g => g.Select(s => s.Effect).ToHashSet());
        // Naming the elements outright makes the test fail if one loses its last attack skill,
        // which the comparisons below would not notice.
        Assert.Equal(["Dark", "Earth", "Fire", "Light", "Normal", "Water"], byElement.Keys.Order());
        var loads = byElement.ToDictionary(e => e.Key, e => e.Value.Select(k => _game.Game.Assets.LoadKeyed<GameObject>(effectOf[k])).ToList());
        _game.Step(2);
        var soundsByElement = new Dictionary<string, HashSet<string>>();
        foreach (var (element, list) in loads)
        foreach (var load in list)
        {
            var action = load.Result!.GetComponent<EffectPlayer>()!.Template!.Actions[0];
            var sound = Assert.Single(action.Markers, m => m.Int == EffectManager.USER_DATA_KIND_SE);
            var damage = Assert.Single(action.Markers, m => m.Int == EffectManager.USER_DATA_KIND_DAMAGE);
            Assert.Equal(damage.Time, sound.Time); // the sound lands with the blow
            // The sound marker carries its sound number as text, which is turned into the clip's
            // file name.
            string clip = AudioName.GetSeFileName(int.Parse(sound.Text!));
            Assert.True(File.Exists(Path.Combine(ContentDir(), "audio", clip + ".ogg")), $"{element}: {clip} does not ship");
            (soundsByElement.TryGetValue(element, out var set) ? set : soundsByElement[element] = []).Add(clip);
        }
        // No two elements share an effect or a sound.
        Assert.Equal(byElement.Values.Sum(v => v.Count), byElement.Values.SelectMany(v => v).Distinct().Count());
        // The sizes add up to the distinct count only when the sets do not overlap: {a, b} and {b}
        // add up to 3 but hold 2 distinct clips.
        Assert.Equal(soundsByElement.Values.Sum(v => v.Count), soundsByElement.Values.SelectMany(v => v).Distinct().Count());
    }

    static IEnumerable<(string Kind, string Element, string Effect)> SkillRows()
    {
        var lines = File.ReadLines(Path.Combine(ContentDir(), "tables", "skill.csv")).Where(l => !l.StartsWith('#')).ToList();
        // Columns are found by header name, so their order may change; a missing name gives index
        // -1 and the first row read then throws.
        var header = lines[0].Split(',').ToList();
        int kind = header.IndexOf("kind"),
            element = header.IndexOf("element"),
            effect = header.IndexOf("eff_id");
        foreach (var line in lines.Skip(1))
        {
            var c = line.Split(',');
            yield return (c[kind], c[element], c[effect]);
        }
    }

    [Fact]
    public void ABattleEffectPlaysOnceFiringItsHitOnceAndEnds()
    {
        var load = _game.Game.Assets.LoadKeyed<GameObject>("Effects_battle_hit_claw");
        _game.Step(2);
        var player = load.Result!.GetComponent<EffectPlayer>()!;
        int markers = 0;
        // The callback is attached before Play so that a marker at the very start is counted too.
        player.MarkerCallback = (_, m) => markers += m.Int == EffectManager.USER_DATA_KIND_DAMAGE ? 1 : 0;
        player.ActionIndex = 0;
        player.PlayCount = 1;
        player.Play();
        // 90 steps of 1/60 second make 1.5 seconds, so this effect has to end within that time,
        // although the loading test allows up to 2.
        for (int i = 0; i < 90; i++)
            player.Advance(1f / 60f);
        Assert.True(player.IsPlayEnd);
        Assert.Equal(1, markers);
    }

    /// <summary>
    /// Reads the id from column 0 and the path from column 2 by position, unlike SkillRows, so
    /// moving those columns breaks it. The path "Effects/battle/hit_claw" becomes the key
    /// "Effects_battle_hit_claw".
    /// </summary>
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

    /// <summary>
    /// Climbs from the test binaries' folder until a parent holds content/tables, so the tests do
    /// not depend on the working directory or the depth of the build output.
    /// </summary>
    static string ContentDir()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
            if (Directory.Exists(Path.Combine(dir.FullName, "content", "tables")))
                return Path.Combine(dir.FullName, "content");
        throw new DirectoryNotFoundException("no content folder above the tests");
    }
}

using Vardelune.Engine;
using Vardelune.Testing;

namespace Vardelune.Game.Tests.Talk;

/// <summary>The shipped portraits, loaded by the keys the talk table's effect names give, as the talk window asks for them.</summary>
public sealed class PortraitTemplateTests : IDisposable
{
    readonly GameDriver _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void EveryPortraitOfTheTalkTableLoadsByKeyAsAFigureThatStandsOnItsOriginAtAboutTheWindowsHeight()
    {
        var names = File.ReadLines(Path.Combine(ContentDir(), "tables", "talk_id.csv"))
            .Where(l => !l.StartsWith('#'))
            .Skip(1)
            .Select(l => l.Split(',')[4])
            .ToList();
        Assert.Equal(PortraitTemplates.COUNT, names.Count);
        var loads = names.Select(n => _game.Game.Assets.LoadKeyed<GameObject>(EffectManager.GetLoadPath_AtChara(n))).ToList();
        _game.Step(2);

        foreach (var (load, name) in loads.Zip(names))
        {
            Assert.True(load.Result.IsAlive(), load.Error);
            var part = load.Result.GetComponent<EffectPlayer>()!.Template!.Actions[0].Frames[0].Parts.Single();
            var rect = part.PixelRect;
            float height = rect.Height * part.Scale.Y * MessageManager.CHARA_SCALE * MessageManager.CHARA_UNIT_PIXELS;
            Assert.InRange(height, 700, 800);
            // Feet on the guide: the picture's bottom edge lies on the effect's origin.
            Assert.Equal(0, part.Offset.Y + rect.Y * part.Scale.Y, 0.5f);
            // Every template faces left (the party is painted facing right, Zalven facing left).
            Assert.Equal(name != PortraitTemplates.EffectName(10), part.Scale.X < 0);
        }
    }

    static string ContentDir()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
            if (Directory.Exists(Path.Combine(dir.FullName, "content", "tables")))
                return Path.Combine(dir.FullName, "content");
        throw new DirectoryNotFoundException("no content folder above the tests");
    }
}

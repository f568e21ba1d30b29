using Vardelune.Engine;

namespace Vardelune.Content.Tests.Audio;

/// <summary>The committed sounds, built as the game ships them and loaded by the names the game asks for.</summary>
public sealed class AudioContentTests : IDisposable
{
    readonly string _output = Path.Combine(Path.GetTempPath(), "vdl-audio-" + Guid.NewGuid().ToString("N"));

    public void Dispose()
    {
        if (Directory.Exists(_output))
            Directory.Delete(_output, true);
    }

    // Music 1 is the title; 1000-1004 are the jingles; the rest are the sound effects with fixed ids, 20-30 those of the battle's hits.
    public static TheoryData<string, string> Asked =>
        new()
        {
            { "bgm01", "bgm01" },
            { "bgm02", "bgm02" },
            { "bgm03", "bgm03" },
            { "bgm04", "bgm04" },
            { "bgm05", "bgm05" },
            { "bgm06", "bgm06" },
            { "bgm07", "bgm07" },
            { "bgm08", "bgm08" },
            { "bgm09", "bgm09" },
            { "bgm10", "bgm10" },
            { "bgm11", "bgm11" },
            { "jingle01", "jingle01" },
            { "jingle02", "jingle02" },
            { "jingle03", "jingle03" },
            { "jingle04", "jingle04" },
            { "jingle05", "jingle05" },
            { "se00", "se00" },
            { "se01", "se01" },
            { "se09", "se09" },
            { "se10", "se10" },
            { "se20", "se20" },
            { "se21", "se21" },
            { "se22", "se22" },
            { "se23", "se23" },
            { "se24", "se24" },
            { "se25", "se25" },
            { "se26", "se26" },
            { "se27", "se27" },
            { "se28", "se28" },
            { "se29", "se29" },
            { "se30", "se30" },
            { "se47", "se47" },
            { "se70", "se70" },
            { "se72", "se72_コミカル3" },
            { "se78", "se78" },
            { "se79", "se79" },
            { "se94", "se94" },
            { "se96", "se96" },
            { "se97", "se97_セーブ確定" },
            { "se98", "se98" },
        };

    [Theory]
    [MemberData(nameof(Asked))]
    public void EverySoundTheGameAsksForShipsUnderItsKeyWithItsOwnName(string key, string clipName)
    {
        var clip = Load(key);
        Assert.Equal(clipName, clip.Name);
        // Sound effects are short and jingles brief; only music runs long.
        float longest = key[..2] switch
        {
            "se" => 2f,
            "ji" => 10f,
            _ => 90f,
        };
        Assert.InRange(clip.Length, 0.03f, longest);
    }

    [Fact]
    public void TheTitleMusicRunsAMinuteOrMoreBeforeItLoops()
    {
        var clip = Load("bgm01");
        Assert.InRange(clip.Length, 60f, 90f);
        // A loop that is a whole number of its 1.5 s bars comes round on the beat.
        float bars = clip.Length / 1.5f;
        Assert.Equal(MathF.Round(bars), bars, 0.001f);
    }

    AudioClip Load(string key)
    {
        var build = new ContentBuild([new CopyStage()]).Run(Path.Combine(RepoRoot(), "content"), _output, checkOnly: false, "content");
        // The copy stage alone walks the art folder too, whose vector files it leaves to another stage.
        Assert.DoesNotContain(build.Faults, f => f.File.StartsWith("content/audio/", StringComparison.Ordinal));
        var world = new World();
        var store = world.AddSystem(new AssetStore(_output));
        var load = store.LoadKeyed<AudioClip>(key);
        world.Step(0.016f);
        Assert.True(load.Result.IsAlive(), load.Error);
        return load.Result!;
    }

    static string RepoRoot()
    {
        var dir = new DirectoryInfo(AppContext.BaseDirectory);
        while (dir is not null && !File.Exists(Path.Combine(dir.FullName, "Vardelune.slnx")))
            dir = dir.Parent;
        return dir?.FullName ?? throw new DirectoryNotFoundException("no Vardelune.slnx above the test binaries");
    }
}

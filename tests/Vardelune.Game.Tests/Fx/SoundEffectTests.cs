/*
 * Checks the sound effect side of AudioManager, which plays clips from a small cache on a fixed
 * set of channels. The world used here has two channels and a cache of three entries, and the
 * expected values rest on both limits. Most tests first call Cache, which loads names and lands
 * them, because a sound whose clip is not cached starts only when its load lands. They then read
 * m_se_source_list, where each channel has a source and the name it was last given.
 */
using Vardelune.Engine;

namespace Vardelune.Game.Tests;

public sealed class SoundEffectTests : IDisposable
{
    readonly AudioWorld _w = new();

    public SoundEffectTests()
    {
        foreach (var name in new[] { "se10", "se11", "se12", "se97", "se50" })
            _w.Clips[name] = 1f;
        // A channel playing se97 reports this longer name, although callers and the cache setup
        // ask for se97.
        _w.Names["se97"] = "se97_セーブ確定";
    }

    public void Dispose() => _w.Dispose();

    AudioManager Audio => _w.Audio;

    int Playing => Audio.m_se_source_list.Count(s => s.m_source.IsPlaying);

    void Cache(params string[] names)
    {
        Audio.SE_Load(names, false);
        _w.Land();
    }

    [Fact]
    public void OneStartPerNameBetweenTwoSteps()
    {
        Cache("se10");
        Audio.SE_Play("se10");
        Audio.SE_Play("se10");
        Assert.Equal(1, Playing);
        // A name may start once between two steps; the step lifts that limit, and the second start
        // takes the next channel because the first is still busy.
        _w.Game.Step();
        Audio.SE_Play("se10");
        Assert.Equal(2, Playing);
        Assert.Equal("se10", Audio.m_se_source_list[1].m_name);
    }

    [Fact]
    public void WithEveryChannelBusyTheSoundIsDropped()
    {
        Cache("se10", "se11", "se12");
        Audio.SE_Play("se10");
        Audio.SE_Play("se11");
        // Both channels are taken, so se12 is dropped; it neither waits nor cuts off a playing
        // sound.
        Audio.SE_Play("se12");
        Assert.Equal(["se10", "se11"], Audio.m_se_source_list.Select(s => s.m_name));
    }

    [Fact]
    public void ARequestWhileItsClipLoadsIsDroppedAndAMissingClipIsLogged()
    {
        var lines = new List<string>();
        var sink = Log.Sink;
        Log.Sink = (_, line) => lines.Add(line);
        try
        {
            Audio.SE_Play("se10");
            // The step rules out the limit of one start per name between steps, so the next
            // request is dropped because the clip is still loading.
            _w.Game.Step();
            Audio.SE_Play("se10");
            Audio.SE_Play("se40");
            Assert.Equal(0, Playing);
            _w.Land();
        }
        finally
        {
            Log.Sink = sink;
        }
        // Only the request that started the load plays when it lands.
        Assert.Equal(1, Playing);
        Assert.Contains(lines, l => l.Contains("se40"));
    }

    [Fact]
    public void MutedParentAndVolumesGovernEveryChannel()
    {
        Cache("se10");
        Audio.SE_SetMuteParent(true);
        Audio.SE_Play("se10");
        Assert.Equal(0, Playing);
        // Under the parent mute a sound does not start at all, and SE_Initialize lifts that. The
        // ordinary mute set below differs: the sound starts and runs, but on a muted source.
        Audio.SE_Initialize();
        Audio.SE_SetVolume(0.3f);
        Audio.SE_SetMute(true);
        Assert.All(Audio.m_se_source_list, s => Assert.Equal((0.3f, true), (s.m_source.Volume, s.m_source.Mute)));
        Audio.SE_Play("se10");
        Assert.Equal(1, Playing);
    }

    [Fact]
    public void StoppingAllSparesTheKeepListButNeverALoop()
    {
        Cache("se97", "se10");
        Audio.SE_Play("se97");
        Audio.SE_PlayLoop("se10");
        Assert.Equal(2, Playing);
        ISoundEffectStop stop = Audio;
        // True spares sounds on the keep list, so se97 plays on while the se10 loop ends. The
        // later call with false stops se97 too and empties its channel's name.
        stop.SE_AllStop(true);
        Assert.Equal("se97_セーブ確定", Audio.m_se_source_list[0].m_name);
        Assert.True(Audio.m_se_source_list[0].m_source.IsPlaying);
        Assert.False(Audio.m_se_source_list[1].m_source.IsPlaying);

        Audio.SE_AllStop(false);
        Assert.Equal(0, Playing);
        Assert.Equal("", Audio.m_se_source_list[0].m_name);
    }

    sealed class Scene : BaseScene;

    [Fact]
    public void ASceneChangeSilencesSoundEffectsButTheKeepList()
    {
        var scenes = _w.Game.Root.AddComponent<UserSceneManager>();
        _w.Game.Root.AddComponent<LoadingManager>();
        _w.Game.World.Scenes.Register(eUserSceneKind.Title.GetPath(), _ => new GameObject(_w.Game.World, "title").AddComponent<Scene>());
        Cache("se97", "se10");
        Audio.SE_PlayLoop("se10");
        Audio.SE_Play("se97");
        var change = scenes.ChangeSceneAsync(eUserSceneKind.Title, false);
        // A single MoveNext runs the change only as far as its first pause, so the sounds are
        // already stopped by then.
        change.MoveNext();
        Assert.Equal([false, true], Audio.m_se_source_list.Select(s => s.m_source.IsPlaying));
    }

    [Fact]
    public void AHeldClipOnAChannelNamedFromTheKeepListIsSparedToo()
    {
        Cache("se97");
        Audio.SE_Play("se97");
        // se97 lasts 1 s, so its channel is free again but still carries its name. The clip played
        // next takes that channel without renaming it, and the keep list goes by the name.
        _w.Game.Wait(1.1f);
        Audio.SE_Play_UnLoadData(new AudioClip("button_own", 2f));
        Audio.SE_AllStop(true);
        Assert.True(Audio.m_se_source_list[0].m_source.IsPlaying);
    }

    [Fact]
    public void StopLoopEndsOnlyLoops()
    {
        Cache("se10", "se11");
        Audio.SE_PlayLoop("se10");
        Audio.SE_Play("se11");
        // Ending a loop also empties its channel's name; the single sound keeps both its name and
        // its playback.
        Audio.SE_StopLoop();
        Assert.Equal(["", "se11"], Audio.m_se_source_list.Select(s => s.m_name));
        Assert.Equal(1, Playing);
    }

    /// <summary>
    /// Entries are dropped only until the room asked for fits within three. Two cached with room
    /// for 1 make three, so nothing goes; three cached with room for 2 leave one. The expected
    /// names are the tail of the list, since the oldest go first.
    /// </summary>
    [Theory]
    [InlineData(3, 2, 1)]
    [InlineData(3, 5, 0)]
    [InlineData(2, 1, 2)]
    [InlineData(3, 0, 3)]
    public void MakingRoomDropsTheOldestEntries(int cached, int room, int left)
    {
        var names = new[] { "se10", "se11", "se12" }[..cached];
        Cache(names);
        Audio.SE_Delete(room);
        Assert.Equal(names[(cached - left)..], Audio.SE_Cache.Entries.Select(e => e.m_key));
    }

    [Fact]
    public void APreloadTooLongForTheCacheLoadsNothingAndACachedNameLoadsOnce()
    {
        // Four names exceed the three places, so the whole request is refused, not cut down to
        // what fits.
        Audio.SE_Load(["se10", "se11", "se12", "se50"], false);
        Assert.Equal(0, Audio.SE_Cache.Count);
        Cache("se10", "se11");
        Cache("se11", "se12");
        Assert.Equal(["se10", "se11", "se12"], _w.Asked);
        // The cache is full with three entries, so loading se50 pushes out se10, the oldest.
        Cache("se50");
        Assert.Equal(["se11", "se12", "se50"], Audio.SE_Cache.Entries.Select(e => e.m_key));
    }
}

/*
 * Checks the music side of AudioManager: asset names, fades, changes, stops, volumes and the
 * cache. A request may have to wait for its clip, and the tests call Land to let loads finish.
 * Music asked for while other music plays waits in m_bgm_next_play_name until the fade-out ends,
 * and is then loaded and faded in. In the speed arguments -1 picks the default, 0.5 a second in
 * and 0.9 a second out, while 0 means no fade.
 */
using Vardelune.Engine;

namespace Vardelune.Game.Tests;

public sealed class MusicTests : IDisposable
{
    readonly AudioWorld _w = new();

    public MusicTests()
    {
        // The clips are far longer than the waits in these tests, so music does not end by itself.
        // A name missing from Clips, such as bgm09, fails to load.
        foreach (var name in new[] { "bgm01", "bgm03", "bgm05", "bgm07", "jingle02" })
            _w.Clips[name] = 100f;
    }

    public void Dispose() => _w.Dispose();

    AudioManager Audio => _w.Audio;

    /// <summary>Steps until the music's name is <paramref name="name"/> and it plays, and answers the steps taken.</summary>
    int StepUntilPlaying(string name, int max = 400)
    {
        // Landing comes before the check, so a load asked for in the last step counts at once, and
        // 0 means that no step was needed. The clip is compared too, because during a change the
        // source still plays the old one.
        for (int i = 0; i < max; i++)
        {
            _w.Land();
            if (Audio.m_bgm_now_play_name == name && _w.Music.IsPlaying && _w.Music.Clip?.Name == name)
                return i;
            _w.Game.Step();
        }
        throw new TimeoutException($"{name} never played");
    }

    /// <summary>
    /// Ids 0 to 24 keep their number, while 1000 to 1004 are jingles counted from 1, so 1004 gives
    /// jingle05. Ids in the gap, past the end or below 0 give an empty name.
    /// </summary>
    [Theory]
    [InlineData(0, "bgm00")]
    [InlineData(24, "bgm24")]
    [InlineData(25, "")]
    [InlineData(999, "")]
    [InlineData(1000, "jingle01")]
    [InlineData(1004, "jingle05")]
    [InlineData(1005, "")]
    [InlineData(-1, "")]
    public void MusicIdsNameTheirAssets(int id, string name) => Assert.Equal(name, AudioName.GetBgmFileName(id));

    [Theory]
    [InlineData(0, "se00")]
    [InlineData(98, "se98")]
    [InlineData(99, "")]
    [InlineData(-1, "")]
    public void SoundIdsNameTheirAssets(int id, string name) => Assert.Equal(name, AudioName.GetSeFileName(id));

    [Fact]
    public void NewMusicFadesInAndLoopsWhileAJinglePlaysOnce()
    {
        _w.PlayNow("bgm01");
        Assert.True(_w.Music.Loop);
        // This is one step of fade-in: 0.5 a second over a sixtieth of a second is about 0.008.
        // Full volume takes 2 s, which the wait of 2.1 s covers.
        Assert.InRange(_w.Music.Volume, 0.005f, 0.01f);
        _w.Game.Wait(2.1f);
        Assert.Equal(1f, _w.Music.Volume);
        Assert.False(Audio.m_bgm_now_fade_in);

        // With the old music stopped, the jingle starts at once instead of queuing behind a
        // fade-out.
        Audio.BGM_Stop();
        _w.PlayNow("jingle02");
        Assert.False(_w.Music.Loop);
    }

    /// <summary>Notes the volume every voice starts with.</summary>
    sealed class StartVolumes : IAudioDevice
    {
        public readonly List<float> Started = new();

        public bool IsSilent => true;

        public AudioClip? Decode(string name, byte[] bytes) => null;

        public int Play(AudioClip clip, float volume, bool loop)
        {
            Started.Add(volume);
            // The count after adding serves as the voice number, so voices are numbered from 1.
            return Started.Count;
        }

        public void Stop(int voice) { }

        public void SetVolume(int voice, float volume) { }

        public void SetPaused(int voice, bool paused) { }
    }

    /// <summary>
    /// The voice has to start at the first volume of its fade. Starting it at 0.8 and lowering it
    /// afterwards would let a loud moment through.
    /// </summary>
    [Theory]
    [InlineData(-1f, 0f)]
    [InlineData(0f, 0.8f)]
    public void MusicStartsOnTheDeviceAtTheVolumeOfItsFadeIn(float fadeIn, float volume)
    {
        var device = new StartVolumes();
        using var w = new AudioWorld(d => d.m_bgm_volume = 0.8f, device);
        w.Clips["bgm01"] = 100f;
        w.Audio.BGM_Play("bgm01", fadeIn, -1);
        w.Land();
        Assert.Equal([volume], device.Started);
    }

    [Fact]
    public void AChangeFadesTheOldOutThenTheNewIn()
    {
        _w.PlayNow("bgm03");
        _w.Game.Wait(2.1f);
        Audio.BGM_Play("bgm05", -1, -1);
        _w.Game.Wait(0.5f);
        Assert.Equal("bgm03", _w.Music.Clip!.Name);
        // 0.5 s at 0.9 a second takes off 0.45 and leaves about 0.55, with the old clip still on
        // the source.
        Assert.InRange(_w.Music.Volume, 0.5f, 0.56f);
        int steps = StepUntilPlaying("bgm05");
        // 1 / 0.9 s of fade-out in all; 0.5 s of it already gone.
        Assert.InRange(steps, 35, 39);
        Assert.InRange(_w.Music.Volume, 0f, 0.02f);
        _w.Game.Wait(1f);
        Assert.InRange(_w.Music.Volume, 0.48f, 0.53f);
    }

    [Fact]
    public void PlayingTheSameMusicChangesNothing()
    {
        _w.PlayNow("bgm03");
        _w.Game.Wait(0.5f);
        float volume = _w.Music.Volume;
        Audio.BGM_Play("bgm03", -1, -1);
        _w.Land();
        Assert.Equal(volume, _w.Music.Volume);
        Assert.True(Audio.m_bgm_now_fade_in);
        // A restart would have put the time back to 0; it is still past 0.4 s of the 0.5 s played.
        Assert.True(_w.Music.Time > 0.4f);
    }

    [Fact]
    public void AThirdNameDuringTheFadeOutReplacesTheQueuedOne()
    {
        _w.PlayNow("bgm03");
        _w.Game.Wait(2.1f);
        Audio.BGM_Play("bgm05", -1, -1);
        _w.Game.Step(5);
        // The newer request replaces both the queued name and the speed of the fade already
        // running, from 0.9 to 2.
        Audio.BGM_Play("bgm07", -1, 2f);
        Assert.Equal("bgm07", Audio.m_bgm_next_play_name);
        Assert.Equal(2f, Audio.m_bgm_now_fade_out_speed);
        StepUntilPlaying("bgm07");
        // Queuing a name does not ask for its clip, so a name replaced in the queue is not loaded.
        Assert.DoesNotContain("bgm05", _w.Asked);
    }

    [Fact]
    public void AskingAgainForTheFadingMusicIsIgnoredAndTheQueuedOneStillFollows()
    {
        _w.PlayNow("bgm03");
        _w.Game.Wait(2.1f);
        Audio.BGM_Play("bgm05", -1, -1);
        _w.Game.Wait(0.3f);
        float volume = _w.Music.Volume;
        // The fading music still counts as the current one, so this request neither turns the fade
        // round nor empties the queue.
        Audio.BGM_Play("bgm03", -1, -1);
        Assert.Equal("bgm05", Audio.m_bgm_next_play_name);
        Assert.True(Audio.m_bgm_now_fade_out);
        Assert.Equal(volume, _w.Music.Volume);
        StepUntilPlaying("bgm05");
    }

    // A stop leaves a running fade and the queued name, which follows once the fade reaches 0; a load on its way starts nothing.
    [Fact]
    public void AStopSilencesTheMusicAndItsLoadButLeavesTheFadeAndTheQueue()
    {
        Audio.BGM_Play("bgm07", -1, -1);
        Audio.BGM_Stop();
        _w.Land();
        _w.Game.Step();
        Assert.False(_w.Music.IsPlaying);

        _w.PlayNow("bgm03");
        _w.Game.Wait(2.1f);
        Audio.BGM_Play("bgm05", -1, -1);
        _w.Game.Step(5);
        Audio.BGM_Stop();
        Assert.False(_w.Music.IsPlaying);
        Assert.Equal("", Audio.m_bgm_now_play_name);
        // Five steps of fading had taken off about 0.075. The stop puts the volume back to 1, so
        // the fade needs its whole 1 / 0.9 s again, about 67 steps.
        Assert.Equal(1f, _w.Music.Volume);
        Assert.Equal("bgm05", Audio.m_bgm_next_play_name);
        Assert.True(Audio.m_bgm_now_fade_out);
        int steps = StepUntilPlaying("bgm05");
        // the fade goes on from full volume at 0.9 a second
        Assert.InRange(steps, 64, 70);
    }

    [Fact]
    public void MusicAskedForAgainAfterAStopCancelledItsLoadStartsWhenTheLoadLands()
    {
        Audio.BGM_Play("bgm07", -1, -1);
        Audio.BGM_Stop();
        Audio.BGM_Play("bgm07", -1, -1);
        StepUntilPlaying("bgm07", 5);
        // The second request joins the load already under way instead of asking for the clip
        // again.
        Assert.Single(_w.Asked, "bgm07");
    }

    // A fade-out left running past a stop would pull the next music down and stop it before it is heard.
    [Fact]
    public void MusicPlayedAfterAStopDuringAFadeOutPlaysOnAtFullVolume()
    {
        _w.PlayNow("bgm03");
        _w.Game.Wait(2.1f);
        Audio.BGM_FadeOut(-1f, -1f);
        _w.Game.Step(5);

        Audio.BGM_Stop();
        Audio.BGM_Play("bgm05", -1, -1);
        StepUntilPlaying("bgm05");
        // 3 s outlast both the 2 s fade-in and a fade-out of about 1.1 s, so a fade left running
        // would have shown by now.
        _w.Game.Wait(3f);
        _w.Land();

        Assert.True(_w.Music.IsPlaying);
        Assert.Equal("bgm05", _w.Music.Clip!.Name);
        Assert.Equal(1f, _w.Music.Volume);
    }

    /// <summary>
    /// Two things skip the fade-out: the setting switched off, whatever the speed, or a speed of 0
    /// with the setting on. The fade-in of 0 then brings the new music in at full volume.
    /// </summary>
    [Theory]
    [InlineData(false, 0.9f)]
    [InlineData(true, 0f)]
    public void ChangesAreImmediateWithoutAFadeOutAndLoudWithoutAFadeIn(bool fadeOut, float outSpeed)
    {
        using var w = new AudioWorld(d => d.m_bgm_playFadeOut = fadeOut);
        w.Clips["bgm01"] = w.Clips["bgm02"] = 100f;
        w.PlayNow("bgm01");
        w.Audio.BGM_Play("bgm02", 0f, outSpeed);
        w.Land();
        Assert.Equal("bgm02", w.Music.Clip!.Name);
        Assert.Equal(1f, w.Music.Volume);
    }

    [Fact]
    public void MusicThatFailsToLoadIsSilentAndLogged()
    {
        var lines = new List<string>();
        // Log.Sink is static and outlives this test, so the old one is put back even if the play
        // throws.
        var sink = Log.Sink;
        Log.Sink = (_, line) => lines.Add(line);
        try
        {
            _w.PlayNow("bgm09");
        }
        finally
        {
            Log.Sink = sink;
        }
        Assert.False(_w.Music.IsPlaying);
        Assert.Contains(lines, l => l.Contains("bgm09"));
        // A failed load stays in the cache as a finished entry, and the music asked for next still
        // plays.
        Assert.True(Audio.BGM_Cache.Find("bgm09")!.IsDone);
        _w.PlayNow("bgm03");
        Assert.True(_w.Music.IsPlaying);
    }

    [Fact]
    public void VolumesAndMutesReachTheChannelAndTheSettings()
    {
        _w.PlayNow("bgm01");
        _w.Game.Wait(2.1f);
        Audio.BGM_SetVolume(0.4f);
        Assert.Equal(0.4f, _w.Music.Volume);
        Audio.BGM_SetMute(true);
        Assert.True(_w.Music.Mute);
        Assert.True(Audio.SelfData!.m_bgm_mute);
        Assert.Equal(0.4f, Audio.SelfData.m_bgm_volume);
    }

    /// <summary>
    /// Three entries are cached, oldest first. Room for 2 drops bgm01 and bgm03, room for 5 empties
    /// the cache without an error, and room for 0 drops nothing.
    /// </summary>
    [Theory]
    [InlineData(2, new[] { "bgm05" })]
    [InlineData(5, new string[0])]
    [InlineData(0, new[] { "bgm01", "bgm03", "bgm05" })]
    public void MakingRoomInTheMusicCacheDropsItsOldestEntries(int room, string[] left)
    {
        Audio.BGM_Load(["bgm01", "bgm03", "bgm05"], false);
        _w.Land();
        Audio.BGM_Delete(room);
        Assert.Equal(left, Audio.BGM_Cache.Entries.Select(e => e.m_key));
    }
}

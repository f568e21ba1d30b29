/*
 * Tests sound timing, the one-shot pool and volume against a silent device, so no audio hardware
 * is needed. Service adds an AudioService to a World, and Run moves time on by stepping that
 * World. Clips are made from just a name and a length, and playback ends when enough stepped time
 * has passed.
 */
namespace Vardelune.Engine.Tests.Audio;

public class AudioServiceTests
{
    /// <summary>
    /// A quarter is exact in binary floating point, so repeated steps add up without drift.
    /// </summary>
    const float Step = 0.25f;

    static (World, AudioService) Service(int oneShots = 2)
    {
        var world = new World();
        return (world, world.AddSystem(new AudioService(new SilentAudioDevice(), oneShots)));
    }

    /// <summary>
    /// Takes whole steps until the time is covered: 0.75 gives three, at t = 0, 0.25 and 0.5. The
    /// small slack stops a rounding error from adding one more, and a length that is not a multiple
    /// of Step runs over.
    /// </summary>
    static void Run(World world, float seconds)
    {
        for (float t = 0; t < seconds - 1e-4f; t += Step)
            world.Step(Step);
    }

    [Fact]
    public void OneShotsCountAsPlayingForTheirLengthOnTheSilentDevice()
    {
        var (world, audio) = Service();
        var clip = new AudioClip("se97_セーブ確定", 1f);
        var source = audio.CreateSource();
        source.PlayOneShot(clip);
        source.PlayOneShot(new AudioClip("long", 2f));
        Run(world, 0.75f);
        Assert.True(source.IsPlaying);
        Assert.Null(source.Clip);
        // At 1.25 seconds the first clip has ended but the two-second one has not, so the source
        // still counts as playing. It falls silent in the next run, which reaches 2.25.
        Run(world, 0.5f);
        Assert.True(source.IsPlaying);
        Run(world, 1f);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void TimeScaleDoesNotStretchASound()
    {
        var (world, audio) = Service();
        // Game time stands still here, so the sound can end only if the service counts unscaled
        // time.
        world.Clocks.TimeScale = 0f;
        var source = audio.CreateSource();
        source.PlayOneShot(new AudioClip("se00", 0.5f));
        Run(world, 0.5f);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void TheMusicLoopsUntilItsLoopIsTurnedOffThenFinishesThePass()
    {
        var (world, audio) = Service();
        audio.Music.Clip = new AudioClip("bgm00", 1f);
        audio.Music.Play();
        Run(world, 2.5f);
        Assert.True(audio.Music.IsPlaying);
        // 2.5 seconds into a one-second loop is two full passes and a half.
        Assert.Equal(0.5f, audio.Music.Time, 3);
        // Clearing Loop lets the current pass finish: 0.5 seconds remain, so it still plays after
        // one step and stops after the second.
        audio.Music.Loop = false;
        Run(world, 0.25f);
        Assert.True(audio.Music.IsPlaying);
        Run(world, 0.25f);
        Assert.False(audio.Music.IsPlaying);
    }

    [Fact]
    public void ThePoolDropsASoundWhenEverySourceIsBusy()
    {
        var (world, audio) = Service(oneShots: 2);
        var clip = new AudioClip("se10", 1f);
        Assert.True(audio.PlayOneShot(clip));
        Assert.True(audio.PlayOneShot(clip));
        Assert.False(audio.PlayOneShot(clip));
        Run(world, 1f);
        Assert.True(audio.PlayOneShot(clip));
    }

    /// <summary>
    /// NaN has its own case because Math.Clamp would hand it back unchanged.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0.5f)]
    [InlineData(-0.2f, 0f)]
    [InlineData(1.7f, 1f)]
    [InlineData(float.NaN, 0f)]
    public void VolumeClampsToTheUnitRange(float set, float expected)
    {
        var (_, audio) = Service();
        audio.Music.Volume = set;
        Assert.Equal(expected, audio.Music.Volume);
    }

    [Fact]
    public void AClipKeepsTheNameOfItsFileNotItsKey()
    {
        var device = new SilentAudioDevice();
        using var assets = new Assets.TempAssets();
        // One zero byte is no real sound, so the clip's name cannot have come from the file's
        // contents.
        assets.Write("Audio/SE/se97_セーブ確定.ogg", [0]);
        var catalog = new ContentCatalog();
        catalog.Add("se97", "Audio/SE/se97_セーブ確定.ogg", []);
        assets.Write(ContentCatalog.FileName, catalog.ToJson());
        var world = new World();
        var store = world.AddSystem(new AssetStore(assets.Root, device));
        var load = store.LoadKeyed<AudioClip>("se97");
        world.Step(Step);
        Assert.Equal("se97_セーブ確定", load.Result!.Name);
    }
}

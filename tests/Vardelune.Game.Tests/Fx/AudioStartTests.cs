/*
 * Checks that sounds requested right after the manager is added, before any step has run, still
 * reach the loader in the order asked.
 */
using Vardelune.Engine;

namespace Vardelune.Game.Tests;

public sealed class AudioStartTests : IDisposable
{
    readonly FrameWorld _game = new();

    public void Dispose() => _game.Dispose();

    [Fact]
    public void SoundAskedForInTheStepTheManagerIsMadeWaitsInsteadOfFailing()
    {
        var asked = new List<string>();
        var audio = _game.Root.AddComponent<AudioManager>(m =>
        {
            m.SelfData = new AudioManagerObject
            {
                m_se_channelCount = 2,
                m_se_loadMaxCount = 3,
                m_bgm_loadMaxCount = 3,
            };
            m.Loader = (key, _) => asked.Add(key);
        });

        // No step lies between adding the manager and these calls; stepping first would miss the
        // case under test.
        audio.SE_Play("se00");
        audio.BGM_Load("bgm01", null);
        _game.Step();

        Assert.Equal(["se00", "bgm01"], asked);
    }
}

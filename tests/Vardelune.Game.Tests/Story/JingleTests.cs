using Vardelune.Engine;
using Vardelune.Testing;

namespace Vardelune.Game.Tests;

/// <summary>Resting at the inn's hearth asks for the rest jingle and finding an errand's key item the find jingle; the place's music follows.</summary>
public sealed class JingleTests : IDisposable
{
    const string INN = "T02_ハーロウ_宿屋";
    const string HARBOUR = "T03_マリヴェル";
    const string TOWN_MUSIC = "bgm07";

    readonly GameDriver _game = new("en");

    public void Dispose() => _game.Dispose();

    /// <summary>Notes every piece of music the player hears or that is queued to follow, once a frame.</summary>
    sealed class MusicLog : Component
    {
        public readonly HashSet<string> Asked = [];

        protected override void Step()
        {
            var audio = AudioManager.Instance;
            if (!audio.IsAlive())
                return;
            Asked.Add(audio.m_bgm_now_play_name);
            Asked.Add(audio.m_bgm_next_play_name);
        }
    }

    [Theory]
    // The inn's lamp by the hearth: a night's rest, then the save screen.
    [InlineData(INN, 13, 4, new int[0], "jingle03")]
    // Kasim's compass among the crates on the quay, once Kasim has joined.
    [InlineData(HARBOUR, 44, 21, new[] { 90, 91, 92, 93 }, "jingle01")]
    public void The_scene_asks_for_its_jingle_and_then_the_town_music_plays_again(string map, int x, int y, int[] flags, string jingle)
    {
        _game.PlayOpening();
        foreach (int flag in flags)
            EventManager.Instance!.ms_EV_EF_ON(flag);
        _game.World.FindObjectOfType<MapScene>()!.Load_RequestMapChange(map, 0, true);
        _game.Step();
        _game.WaitHandedOver();
        var audio = AudioManager.Instance!;
        _game.StepUntil(() => audio.m_bgm_now_play_name == TOWN_MUSIC && audio.m_bgm_next_play_name == "", 600, "the town's music");
        var log = new GameObject(_game.World, "music log").AddComponent<MusicLog>();

        _game.TalkTo(x, y);

        Assert.Contains(jingle, log.Asked);
        _game.StepUntil(() => audio.m_bgm_now_play_name == TOWN_MUSIC && audio.m_bgm_next_play_name == "", 600, "the town's music again");
    }
}

using Vardelune.Engine;
using Vardelune.Game.Tests.Events;
using Vardelune.Testing;
using static Vardelune.Game.BattleScene;

namespace Vardelune.Game.Tests.Battle;

/// <summary>The opening dungeon's boss as shipped: it speaks, calls its two wisps, forces its Judgement once they are out, and can be won or lost.</summary>
public sealed class WardenBattleTests : IDisposable
{
    const int WARDEN_ROW = 1;
    const int JUDGEMENT = 12;
    const int MAX_FRAMES = 30000;

    /// <summary>The tutorial's moths bring the two to level 2, the level the walk past the cloisters' chest and pedestal reaches the gate at.</summary>
    public const int STORY_LEVEL = 2;

    readonly EventWorld _events = new();
    readonly LoadDataManager _data;
    readonly SaveDataManager _save;
    readonly BattleFlowWorld.Cache _cache = new() { m_encountTableIndex = WARDEN_ROW };

    public WardenBattleTests()
    {
        (_data, _save) = ShippedData.Load(_events, _cache);
        _events.Events.UseStoryCommands();
        _scenes = new GameObject(_events.World, "Scenes").AddComponent<UserSceneManager>();
    }

    readonly UserSceneManager _scenes;

    public void Dispose() => _events.Dispose();

    /// <summary>What one seeded battle showed: the talk titles, whether the wisps came, whether Judgement was cast, and who won.</summary>
    sealed record Seen(List<string> Talk, bool WispsCame, bool Judged, bool Won, int Turns);

    /// <summary>Elio and Mireille at the level the opening brings them to, as the story has them at the gate.</summary>
    void StoryParty(int _level)
    {
        _save.Chara_NewEntry(1);
        _save.Party_Entry(1, false);
        foreach (int id in new[] { 0, 1 })
            _save.m_chara_sh[id, SaveDataManager.CHARA_KIND_SH_LEVEL] = (short)_level;
    }

    /// <summary>One seeded battle played by the automatic choice; a careless party only ever swings its plain attack.</summary>
    Seen Fight(int _seed, bool _careless = false)
    {
        var scene = new GameObject(_events.World, "Battle").AddComponent<BattleScene>();
        scene.m_random = new RuleSoakTests.SeededRolls(new GameRandom(_seed));
        _scenes.EntryList(scene, eUserSceneKind.Battle);
        BossBattle.TalkWindow(_events.World, scene);
        var talk = new List<string>();
        bool came = false,
            judged = false;
        for (int frame = 0; frame < MAX_FRAMES && scene.m_turn_state != TURN_BATTLE_END_AFTER; frame++)
        {
            foreach (string line in scene.m_talk_text_list)
                if (talk.Count == 0 || talk[^1] != line)
                    talk.Add(line);
            if (_careless)
                foreach (var p in scene.PlayerDatas)
                    if (!p.CheckActionFix())
                        p.SetActionFix(BaseData.ACTION_FIX_NORMAL, -1);
            _events.World.Step(1f / 60f);
            // The player taps each line on once it has been read.
            if (scene.m_turn_state == TURN_EVENT_TALK_MAIN && frame % 30 == 0 && scene.m_penscroll.IsAlive() && scene.m_penscroll.m_waiting)
                scene.m_penscroll.ReleaseWaiting();
            if (scene.EnemyDatas.Length == 3)
            {
                came |= scene.EnemyDatas[1].m_now_alive && scene.EnemyDatas[2].m_now_alive;
                judged |= scene.EnemyDatas[0].m_now_alive && scene.EnemyDatas[0].Action_GetSkillID() == JUDGEMENT;
            }
        }
        Assert.True(scene.m_turn_state == TURN_BATTLE_END_AFTER, $"seed {_seed} never ended, in state {scene.m_turn_state}");
        var seen = new Seen(talk, came, judged, scene.EnemyDatas.All(e => !e.m_now_alive), scene.GetTurnCount());
        BossBattle.TearDown(_events.World, _scenes, scene);
        return seen;
    }

    [Fact]
    public void The_Warden_speaks_calls_its_wisps_and_forces_Judgement_once_they_are_out()
    {
        StoryParty(STORY_LEVEL);
        var seen = Fight(1);
        var titles = seen.Talk.Select(t => t[..t.IndexOf('_', StringComparison.Ordinal)]).ToList();
        // Opening words, the call on the second turn, then the words before Judgement and Mireille's warning.
        Assert.Equal(["聖櫃の番人", "聖櫃の番人", "聖櫃の番人", "ミレイユ"], titles);
        Assert.True(seen.WispsCame, "both wisps were called in");
        Assert.True(seen.Judged, "the Warden, left alone, cast Judgement");
    }

    [Fact]
    public void At_the_level_the_story_gives_the_Warden_is_mostly_won_and_careless_play_can_lose_it()
    {
        // Won battles pay experience, so each fight starts again from the story's level.
        var sensible = Enumerable.Range(0, 20).Select(seed => FightAtStoryLevel(seed, false)).ToList();
        var careless = Enumerable.Range(0, 20).Select(seed => FightAtStoryLevel(100 + seed, true)).ToList();
        Assert.All(sensible, s => Assert.True(s.WispsCame));
        Assert.InRange(sensible.Count(s => s.Won), 13, 20);
        Assert.InRange(careless.Count(s => s.Won), 0, 17);
        Assert.True(careless.Count(s => s.Won) < sensible.Count(s => s.Won), "healing and choosing skills beats plain attacks");
    }

    Seen FightAtStoryLevel(int _seed, bool _careless)
    {
        StoryParty(STORY_LEVEL);
        return Fight(_seed, _careless);
    }
}

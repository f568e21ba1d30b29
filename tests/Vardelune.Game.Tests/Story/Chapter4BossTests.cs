using Vardelune.Engine;
using Vardelune.Game.Tests.Battle;
using Vardelune.Game.Tests.Events;
using Vardelune.Testing;
using static Vardelune.Game.BattleScene;

namespace Vardelune.Game.Tests;

/// <summary>
/// The last battle and the last challenge as shipped: Zalven gives way to his eclipsed form, which forces its Last Rite when nearly
/// spent, and the Echo forces it when half spent; sensible play wins at the chapter's level and careless play can lose.
/// </summary>
public sealed class Chapter4BossTests : IDisposable
{
    const int ZALVEN_FIGHT = 8;
    const int ECHO_FIGHT = 9;
    const int LAST_RITE = 88;
    const int MAX_FRAMES = 40000;

    /// <summary>The level the chapter starts at; the tower's fights add one or two by the altar.</summary>
    const int CHAPTER_LEVEL = 14;

    /// <summary>The party as it climbs: Elio, Mireille found again, Bram and Neri in front.</summary>
    static readonly int[] s_party = [0, 1, 2, 3];

    readonly EventWorld _events = new();
    readonly LoadDataManager _data;
    readonly SaveDataManager _save;
    readonly BattleFlowWorld.Cache _cache = new();
    readonly UserSceneManager _scenes;

    public Chapter4BossTests()
    {
        (_data, _save) = ShippedData.Load(_events, _cache);
        _events.Events.UseStoryCommands();
        _scenes = new GameObject(_events.World, "Scenes").AddComponent<UserSceneManager>();
        foreach (int id in s_party)
        {
            _save.Chara_NewEntry(id);
            _save.Party_Entry(id, false);
        }
    }

    public void Dispose() => _events.Dispose();

    /// <summary>What one seeded battle showed: the talk titles, the phases seen, whether Last Rite was forced, and who won.</summary>
    sealed record Seen(List<string> Titles, bool EclipsedCame, bool ZalvenFell, bool LastRite, bool Won);

    Seen Fight(int _fight, int _level, int _seed, bool _careless)
    {
        foreach (int id in s_party)
            _save.m_chara_sh[id, SaveDataManager.CHARA_KIND_SH_LEVEL] = (short)_level;
        _cache.m_encountTableIndex = _data.Encount_GetEventBattleIndex(0, _fight);
        var scene = new GameObject(_events.World, "Battle").AddComponent<BattleScene>();
        scene.m_random = new RuleSoakTests.SeededRolls(new GameRandom(_seed));
        _scenes.EntryList(scene, eUserSceneKind.Battle);
        BossBattle.TalkWindow(_events.World, scene);
        var titles = new List<string>();
        bool came = false,
            fell = false,
            rite = false;
        for (int frame = 0; frame < MAX_FRAMES && scene.m_turn_state != TURN_BATTLE_END_AFTER; frame++)
        {
            foreach (string line in scene.m_talk_text_list)
            {
                string title = line[..Math.Max(0, line.IndexOf('_', StringComparison.Ordinal))];
                if (titles.Count == 0 || titles[^1] != title)
                    titles.Add(title);
            }
            if (_careless)
                foreach (var p in scene.PlayerDatas)
                    if (!p.CheckActionFix())
                        p.SetActionFix(BaseData.ACTION_FIX_NORMAL, -1);
            _events.World.Step(1f / 60f);
            if (scene.m_turn_state == TURN_EVENT_TALK_MAIN && frame % 30 == 0 && scene.m_penscroll.IsAlive() && scene.m_penscroll.m_waiting)
                scene.m_penscroll.ReleaseWaiting();
            var enemies = scene.EnemyDatas;
            if (enemies.Length == 2)
            {
                came |= enemies[1].m_now_alive;
                fell |= enemies[1].m_now_alive && !enemies[0].m_now_alive;
                rite |= enemies[1].m_now_alive && enemies[1].Action_GetSkillID() == LAST_RITE;
            }
            else if (enemies.Length == 1)
                rite |= enemies[0].m_now_alive && enemies[0].Action_GetSkillID() == LAST_RITE;
        }
        Assert.True(scene.m_turn_state == TURN_BATTLE_END_AFTER, $"seed {_seed} never ended, in state {scene.m_turn_state}");
        var seen = new Seen(titles, came, fell, rite, scene.EnemyDatas.All(e => !e.m_now_alive));
        BossBattle.TearDown(_events.World, _scenes, scene);
        return seen;
    }

    [Fact]
    public void Zalven_speaks_falls_to_his_eclipsed_form_which_forces_its_Last_Rite_before_it_is_beaten()
    {
        var seen = Fight(ZALVEN_FIGHT, CHAPTER_LEVEL, 1, false);

        Assert.True(seen.Won);
        Assert.True(seen.EclipsedCame && seen.ZalvenFell, "the eclipsed form stepped in and Zalven fell to it");
        Assert.True(seen.LastRite, "nearly spent, the eclipsed form cast Last Rite");
        // His opening word and his fall, then the Last Rite with Mireille's warning; Vesper is not among the four, so she stays silent.
        var order = new[] { "蝕のザルヴェン", "ミレイユ" }.Select(t => seen.Titles.IndexOf(t)).ToList();
        Assert.Equal("ザルヴェン", seen.Titles[0]);
        Assert.DoesNotContain("ヴェスパー", seen.Titles);
        Assert.True(order[0] > 0 && order[0] < order[1], string.Join(" ", seen.Titles));
    }

    [Fact]
    public void At_the_chapter_level_Zalven_is_mostly_won_and_careless_play_can_lose_him()
    {
        var sensible = Enumerable.Range(0, 10).Select(seed => Fight(ZALVEN_FIGHT, CHAPTER_LEVEL, seed, false)).ToList();
        var careless = Enumerable.Range(0, 10).Select(seed => Fight(ZALVEN_FIGHT, CHAPTER_LEVEL, 100 + seed, true)).ToList();
        Assert.InRange(sensible.Count(s => s.Won), 7, 10);
        Assert.True(careless.Count(s => s.Won) < sensible.Count(s => s.Won), "healing and choosing skills beats plain attacks");
    }

    [Fact]
    public void The_Echo_forces_its_Last_Rite_and_careless_play_can_lose_it()
    {
        var sensible = Enumerable.Range(0, 8).Select(seed => Fight(ECHO_FIGHT, CHAPTER_LEVEL, seed, false)).ToList();
        var careless = Enumerable.Range(0, 8).Select(seed => Fight(ECHO_FIGHT, CHAPTER_LEVEL, 50 + seed, true)).ToList();
        Assert.All(sensible, s => Assert.True(s.LastRite, "half spent, the Echo cast Last Rite"));
        Assert.InRange(sensible.Count(s => s.Won), 6, 8);
        Assert.True(careless.Count(s => s.Won) < sensible.Count(s => s.Won), "healing and choosing skills beats plain attacks");
    }
}

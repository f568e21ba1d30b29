using Vardelune.Engine;
using Vardelune.Game.Tests.Events;
using Vardelune.Testing;
using Xunit.Abstractions;
using static Vardelune.Game.BattleScene;
using static Vardelune.Game.LoadDataManager;

namespace Vardelune.Game.Tests.Battle;

/// <summary>Seeded automatic battles of the party, at the level each part of the story brings it to, against the shipped enemies of that part.</summary>
public sealed class BalanceTests(ITestOutputHelper _output) : IDisposable
{
    const int MAX_FRAMES = 40000;
    const int SEEDS = 12;

    const int TOMB_MOTH = 0;
    const int GRAVE_RAT = 1;
    const int CANDLE_WISP = 2;
    const int BONE_SENTRY = 3;
    const int WARDEN_ROW = 1;
    const int DUSK_HARE = 5;
    const int OLD_HORN = 6;
    const int MIST_WOLF = 7;

    /// <summary>A stretch of the story: who fights, at what level, and the groups met on the way.</summary>
    public sealed record Stage(string Name, int[] Party, int Level, int[][] Groups);

    static readonly Dictionary<string, Stage> s_stages = new[]
    {
        new Stage(
            "cloisters",
            [0, 1],
            2,
            [
                [TOMB_MOTH, TOMB_MOTH, GRAVE_RAT],
                [GRAVE_RAT, CANDLE_WISP],
                [BONE_SENTRY, TOMB_MOTH],
            ]
        ),
        new Stage(
            "fields",
            [0, 1, 2, 3],
            4,
            [
                [DUSK_HARE, DUSK_HARE],
                [DUSK_HARE, DUSK_HARE, DUSK_HARE],
            ]
        ),
        new Stage(
            "wood",
            [0, 1, 4, 5],
            7,
            [
                [MIST_WOLF, MIST_WOLF],
                [MIST_WOLF, MIST_WOLF, MIST_WOLF],
            ]
        ),
        // The harbour and the tower have enemies of their own (the night crows; encounter groups 6 and 7),
        // but these two stages still try the party against the strongest of the early ones.
        new Stage(
            "harbour",
            [0, 6, 7, 9],
            11,
            [
                [OLD_HORN, BONE_SENTRY, MIST_WOLF],
                [MIST_WOLF, MIST_WOLF, MIST_WOLF, MIST_WOLF],
            ]
        ),
        new Stage(
            "tower",
            [0, 2, 3, 8],
            14,
            [
                [OLD_HORN, OLD_HORN, BONE_SENTRY],
                [MIST_WOLF, OLD_HORN, MIST_WOLF],
            ]
        ),
    }.ToDictionary(s => s.Name);

    readonly EventWorld _events = new();
    readonly BattleFlowWorld.Cache _cache = new();
    LoadDataManager _data = null!;
    SaveDataManager _save = null!;

    public void Dispose() => _events.Dispose();

    /// <summary>What one battle showed: the winner, the skills each member used, and the member-turns spent short of SP.</summary>
    sealed record Outcome(bool Won, int Turns, HashSet<(int Member, int Skill)> Used, int ShortTurns, int MemberTurns);

    public static TheoryData<string> Stages => [.. s_stages.Keys];

    [Theory]
    [MemberData(nameof(Stages))]
    public void The_party_wins_the_ordinary_fights_on_auto_using_its_skills_without_running_dry(string _stage)
    {
        var stage = s_stages[_stage];
        var outcomes = new List<Outcome>();
        for (int seed = 0; seed < SEEDS; seed++)
            foreach (var group in stage.Groups)
                outcomes.Add(Fight(stage.Party, stage.Level, group, 1000 * seed + group.Length));

        int won = outcomes.Count(o => o.Won);
        int shortTurns = outcomes.Sum(o => o.ShortTurns),
            memberTurns = outcomes.Sum(o => o.MemberTurns);
        _output.WriteLine(
            $"{_stage}: {won}/{outcomes.Count} won, {outcomes.Average(o => o.Turns):0.0} turns, short of SP {shortTurns}/{memberTurns}"
        );
        Assert.Equal(outcomes.Count, won);
        // Each member who knows more than cures by this level reaches for a skill on auto.
        foreach (int member in stage.Party.Where(KnowsMoreThanCures))
            Assert.Contains(outcomes, o => o.Used.Any(u => u.Member == member));
        // SP refills fast enough that ordinary fights seldom leave anyone short.
        Assert.InRange(shortTurns, 0, memberTurns / 20);
    }

    [Fact]
    public void The_Warden_is_a_longer_fight_in_which_SP_runs_short_and_Mireille_heals()
    {
        var outcomes = Enumerable.Range(0, SEEDS).Select(seed => Fight([0, 1], 4, WARDEN_ROW, 77 + seed)).ToList();
        _output.WriteLine(
            $"warden: {outcomes.Count(o => o.Won)}/{outcomes.Count} won, {outcomes.Average(o => o.Turns):0.0} turns, short of SP {outcomes.Sum(o => o.ShortTurns)}/{outcomes.Sum(o => o.MemberTurns)}"
        );
        Assert.True(outcomes.Average(o => o.Turns) >= 3, "the Warden takes a while to fell");
        Assert.All(outcomes, o => Assert.Contains(o.Used, u => u.Member == 1));
        Assert.True(outcomes.Count(o => o.ShortTurns > 0) >= SEEDS / 4, "a long fight leaves someone short of SP");
    }

    [Theory]
    [InlineData(4, new[] { 0, 1, 2, 3 })]
    [InlineData(7, new[] { 0, 1, 2, 3, 4, 5 })]
    [InlineData(11, new[] { 0, 1, 2, 3, 4, 5, 6, 7, 8, 9 })]
    [InlineData(20, new[] { 0, 1, 2, 3, 4, 5, 6, 7, 8, 9 })]
    public void Everyone_who_has_joined_by_a_level_knows_skills_for_it_and_all_four_by_the_last_challenge(int _level, int[] _joined)
    {
        Load();
        foreach (int member in _joined)
        {
            int count = SkillsCountAt(member, Math.Max(_level, _data.m_chara_i![member, CHARA_I_LEVEL]));
            Assert.InRange(count, _level >= 20 ? 4 : 2, 7);
        }
    }

    void Load()
    {
        if (_data is null)
            (_data, _save) = ShippedData.Load(_events, _cache);
    }

    /// <summary>Whether the member knows a skill besides heals, cures and revivals, which wait for someone to need them.</summary>
    bool KnowsMoreThanCures(int _member) =>
        SkillsAt(_member, _save.Chara_GetLevel(_member))
            .Any(s => (eSkillType)_data.m_skill_i![s, SKILL_I_KIND] is not (eSkillType.Recovary or eSkillType.Cure or eSkillType.Revival));

    int SkillsCountAt(int _member, int _level) => SkillsAt(_member, _level).Count();

    IEnumerable<int> SkillsAt(int _member, int _level)
    {
        for (int row = 0; row < _data.m_learn_skill!.GetLength(0); row++)
            if (_data.m_learn_skill[row, LEARN_CHARA_ID] == _member && _data.m_learn_skill[row, LEARN_LEVEL] <= _level)
                yield return _data.m_learn_skill[row, LEARN_ID];
    }

    /// <summary>A group of enemies written into the first encounter row, all standing from the start.</summary>
    Outcome Fight(int[] _party, int _level, int[] _group, int _seed)
    {
        Load();
        for (int slot = 0; slot < ENCOUNT_ENEMY_LENGTH; slot++)
        {
            _data.m_encount_enemy![0, slot, ENCOUNT_ENEMY_ID] = slot < _group.Length ? _group[slot] : -1;
            _data.m_encount_enemy[0, slot, ENCOUNT_ENEMY_RATE] = 100;
            _data.m_encount_enemy[0, slot, ENCOUNT_ENEMY_ALIVE] = 1;
        }
        return Fight(_party, _level, 0, _seed);
    }

    Outcome Fight(int[] _party, int _level, int _row, int _seed)
    {
        Load();
        Seat(_party, _level);
        _cache.m_encountTableIndex = _row;
        var scene = new GameObject(_events.World, "Battle").AddComponent<BattleScene>();
        scene.m_random = new RuleSoakTests.SeededRolls(new GameRandom(_seed));
        var used = new HashSet<(int, int)>();
        var seenTurns = new HashSet<(int Turn, int Member)>();
        int shortTurns = 0;
        for (int frame = 0; frame < MAX_FRAMES && scene.m_turn_state != TURN_BATTLE_END_AFTER; frame++)
        {
            _events.World.Step(1f / 60f);
            Watch(scene, used, seenTurns, ref shortTurns);
        }
        Assert.True(scene.m_turn_state == TURN_BATTLE_END_AFTER, $"seed {_seed} never ended");
        var outcome = new Outcome(scene.EnemyDatas.All(e => !e.m_now_alive), scene.GetTurnCount(), used, shortTurns, seenTurns.Count);
        _events.World.Destroy(scene.GameObject);
        _events.World.Step(1f / 60f);
        return outcome;
    }

    /// <summary>Records the skills chosen and, once a member-turn, whether the member could pay for none of its skills.</summary>
    void Watch(BattleScene _scene, HashSet<(int, int)> _used, HashSet<(int, int)> _seen, ref int _short)
    {
        int turn = _scene.GetTurnCount();
        foreach (var p in _scene.PlayerDatas)
        {
            if (!p.m_now_alive)
                continue;
            int id = p.Action_GetSkillID();
            if (id >= 0 && id != p.m_normal_id)
                _used.Add((p.m_self_id, id));
            var costs = p.Skill_GetIDs().Where(s => s >= 0).Select(_data.Skill_GetLostSpValue).ToList();
            if (costs.Count > 0 && _seen.Add((turn, p.m_self_id)) && p.m_sp < costs.Min())
                _short++;
        }
    }

    /// <summary>The party in its slots at one level, with no experience, as the story has it at that point.</summary>
    void Seat(int[] _party, int _level)
    {
        _save.Private_AllInitialize(false);
        _save.Private_FirstPlaySetting();
        foreach (int id in _party.Where(id => id != 0))
        {
            _save.Chara_NewEntry(id);
            _save.Party_Entry(id, false);
        }
        foreach (int id in _party)
        {
            _save.m_chara_sh[id, SaveDataManager.CHARA_KIND_SH_LEVEL] = (short)_level;
            _save.m_chara_i[id, SaveDataManager.CHARA_KIND_I_EXP] = 0;
        }
    }
}

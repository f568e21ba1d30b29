using Vardelune.Testing;
using static Vardelune.Game.BattleScene;

namespace Vardelune.Game.Tests.Battle.View;

/// <summary>A party of four with their standing passives fights a pack on automatic at the default battle speed, as shipped.</summary>
public sealed class RoundPaceTests : IDisposable
{
    static readonly int[] s_party = [0, 1, 2, 3];
    const int LEVEL = 14;

    /// <summary>The bell with its knight and bishop: a round of seven actions, and an enemy with a standing passive.</summary>
    const int BELL_ROW = 19;
    const int MAX_STEPS = 20000;

    /// <summary>Seconds a round of four against three may take at speed 0; it took 45 to 60 while every passive spoke around every action.</summary>
    const float ROUND_SECONDS = 20f;

    readonly GameDriver _game = new("en", seed: 4);

    public void Dispose() => _game.Dispose();

    /// <summary>Each banner the battle showed, once, with the round it showed in (0 before the first actions).</summary>
    sealed record Banner(string Text, int Round);

    /// <summary>The names of the standing passives a side holds: the modifiers that hold while their owner stands.</summary>
    static HashSet<string> Standing(IEnumerable<BaseData> _side)
    {
        var data = LoadDataManager.Instance!;
        var ids = _side.SelectMany(c => Enumerable.Range(0, PASSIVE_SLOT_LENGTH).Select(c.Passive_GetID)).Where(id => id >= 0);
        return ids.Where(id =>
                ((eSkillEff)data.m_passive_i![id, 0, LoadDataManager.PASSIVE_I_EFF_KIND]).GetEffType() == eSkillEffExtension.SKILL_EFF_KIND_FLAG
            )
            .Select(id => data.m_passive_s![id, LoadDataManager.PASSIVE_S_NAME])
            .ToHashSet();
    }

    (List<Banner> Banners, List<float> Rounds, HashSet<string> Party, HashSet<string> Enemy) Fight()
    {
        _game.PlayOpening();
        var save = SaveDataManager.Instance!;
        foreach (int id in s_party)
        {
            if (!save.Chara_CheckEntry(id))
                save.Chara_NewEntry(id);
            save.Party_Entry(id, false);
            save.m_chara_sh[id, SaveDataManager.CHARA_KIND_SH_LEVEL] = LEVEL;
        }
        _game.RequestBattle(BELL_ROW);
        var banners = new List<Banner>();
        var seen = new HashSet<BattleViewData>();
        var rounds = new List<float>();
        HashSet<string> party = [],
            enemy = [];
        int round = 0,
            started = -1,
            last = -1;
        for (int step = 0; step < MAX_STEPS; step++)
        {
            var battle = _game.Battle();
            if (battle is { m_turn_state: TURN_RESULT or TURN_BATTLE_END or TURN_BATTLE_END_AFTER })
                break;
            if (battle is { m_turn_state: TURN_COMMAND } && !battle.exBool[B_AUTO_MODE])
            {
                _game.Input.SetAxis("7thAxis", 1f);
                _game.Step();
                _game.Input.SetAxis("7thAxis", 0f);
            }
            else if (battle is { m_turn_state: TURN_EVENT_TALK_MAIN } && step % 20 == 0)
                _game.Press(Pad.Circle);
            _game.Step();
            if (battle is null)
                continue;
            if (party.Count == 0 && battle.m_turn_state >= TURN_COMMAND_INIT_PREV)
                (party, enemy) = (Standing(battle.PlayerDatas), Standing(battle.EnemyDatas));
            int state = battle.m_turn_state;
            // A round runs from the first action to the next one's, the new round's own passives and command list included.
            if (Cmd_CheckNowCalcTurn(state) && Choosing(last))
            {
                if (started >= 0)
                    rounds.Add((_game.Steps - started) * WorldDriver.StepSeconds);
                started = _game.Steps;
                round++;
            }
            if (Choosing(state) || Cmd_CheckNowCalcTurn(state))
                last = state;
            foreach (var data in battle.ViewList)
                if (data.SelfKind == VIEW_KIND_ACTION_VIEW_SHOW && seen.Add(data))
                    banners.Add(new Banner(data.exStr_0, round));
        }
        Assert.True(_game.Battle() is { m_turn_state: TURN_RESULT or TURN_BATTLE_END or TURN_BATTLE_END_AFTER }, "the battle never ended");
        return (banners, rounds, party, enemy);
    }

    static bool Choosing(int _state) => _state is TURN_COMMAND_INIT_PREV or TURN_COMMAND_INIT or TURN_CMD_PREV or TURN_COMMAND or TURN_TARGET_SELECT;

    [Fact]
    public void Standing_passives_speak_once_and_a_round_of_four_moves_along()
    {
        var (banners, rounds, party, enemy) = Fight();
        Assert.NotEmpty(party);
        Assert.NotEmpty(enemy);
        // The party's standing passives are named as the battle opens, and not again around every action.
        foreach (string name in party)
            Assert.Equal([0], banners.Where(b => b.Text == name).Select(b => b.Round));
        // An enemy's may remind the party of itself once a round.
        foreach (string name in enemy)
            Assert.All(banners.Where(b => b.Text == name).GroupBy(b => b.Round), g => Assert.Single(g));
        Assert.True(rounds.Count >= 2, $"only {rounds.Count} whole rounds");
        Assert.All(
            rounds,
            s => Assert.True(s < ROUND_SECONDS, $"a round lasted {s:0.0} s: {string.Join(" ", rounds.Select(r => r.ToString("0.0")))}")
        );
    }
}

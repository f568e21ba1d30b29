using Vardelune.Game;

namespace Vardelune.Testing;

public static partial class StoryPilot
{
    /// <summary>How many battles the pilot has fought on this thread, and how many times the party fell in them.</summary>
    [ThreadStatic]
    public static int Battles,
        Defeats;

    /// <summary>How many battles no event started (wandering foes) the pilot has fought on this thread.</summary>
    [ThreadStatic]
    static int s_wanderingFights;

    /// <summary>Whether a battle holds the screen.</summary>
    public static bool InBattle(this GameDriver game) => game.World.FindObjectOfType<BattleScene>() is not null;

    /// <summary>
    /// Fights the battle on the screen until the field is back: by confirming every command (each actor's first command on the
    /// first target), or with <paramref name="auto"/> by switching automatic battle on with its key (L2); result pages are
    /// confirmed either way. A lost battle is retried, as a player would, a few times before it throws.
    /// </summary>
    public static GameDriver Fight(this GameDriver game, bool auto = false)
    {
        game.StepUntil(() => game.InBattle(), 600, "the battle");
        Battles++;
        int falls = 0;
        for (int i = 0; i < 12000 && game.InBattle(); i++)
        {
            var battle = game.World.FindObjectOfType<BattleScene>();
            if (battle is { m_turn_state: BattleScene.TURN_GAMEOVER })
                game.RetryAfterFall(battle, ++falls);
            else if (auto && battle is { m_turn_state: BattleScene.TURN_COMMAND } && !AutoOn(battle))
                game.PressAutoKey();
            else
            {
                if (!auto || battle is null || !AutoOn(battle) || OnlyReading(battle))
                    game.Press(Pad.Circle);
                game.Step(4);
            }
        }
        if (game.InBattle())
            throw new TimeoutException($"the battle on {MapName} never ended");
        game.StepUntil(
            () => game.World.FindObjectOfType<MapScene>() is { m_load_proc: false },
            1800,
            $"the field after the battle (title up: {game.World.FindObjectOfType<TitleScene>() is not null})"
        );
        return game;
    }

    static bool AutoOn(BattleScene battle) => battle.exBool.Length > BattleScene.B_AUTO_MODE && battle.exBool[BattleScene.B_AUTO_MODE];

    /// <summary>Switches automatic battle on by its key (L2).</summary>
    static void PressAutoKey(this GameDriver game)
    {
        game.Input.SetAxis("7thAxis", 1f);
        game.Step();
        game.Input.SetAxis("7thAxis", 0f);
        game.Step(4);
    }

    /// <summary>
    /// Whether the battle shows something to read (its opening, talk, the end, the tutorial) rather than its actions; on
    /// automatic the player only reads, since a press during the actions would pick the enemy to focus on.
    /// </summary>
    static bool OnlyReading(BattleScene? battle) =>
        battle
            is null
                or {
                    m_turn_state: < BattleScene.TURN_COMMAND_INIT_PREV
                        or >= BattleScene.TURN_BATTLE_END
                        and <= BattleScene.TURN_TUTORIAL
                        and not BattleScene.TURN_PASSIVE_PROC
                }
        || battle.m_turn_state is BattleScene.TURN_EVENT_TALK_INIT or BattleScene.TURN_EVENT_TALK_MAIN;
}

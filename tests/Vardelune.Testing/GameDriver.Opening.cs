using Vardelune.Engine;
using Vardelune.Game;

namespace Vardelune.Testing;

/// <summary>A new game by input: New Game from the title, then the hall's opening talked through until the hall is the player's.</summary>
public static class GameDriverOpening
{
    /// <summary>The opening's first words, which show once the hall has faded in and its caption has gone.</summary>
    public const string FIRST_WORDS = "...Cold. Stone, under my back.";

    /// <summary>Mireille's question, whose two answers the opening offers.</summary>
    public const string CHOICE = "Who are you?";

    /// <summary>Starts the game, opens the title's commands by the touch screen and clicks New Game; the field is loading after it.</summary>
    public static GameDriver ClickNewGame(this GameDriver game)
    {
        var title = game.StartAtTitle();
        game.WaitForText("～ START ～", 300);
        game.Wait(TitleScene.TOUCH_SCREEN_WAIT_TIME);
        game.Press(Pad.Circle);
        game.StepUntil(() => title.m_turn_state == TitleScene.TURN_MAIN, 60, "the commands");
        game.Click(title.m_main_group!.GameObject.Find($"{TitleScene.MAIN_BTN_SPACE}/newgame")!);
        return game;
    }

    /// <summary>
    /// New Game, then the opening by the pad: Circle on each line, the answer picked by the stick (0 the first) and Circle,
    /// until the field takes the player's input again with nothing fading.
    /// </summary>
    public static MapScene PlayOpening(this GameDriver game, int answer = 0)
    {
        game.ClickNewGame();
        game.WaitForText(FIRST_WORDS, 2400);
        game.TapUntil(() => game.ShownTexts().Any(t => t == CHOICE), "the choice");
        game.CursorDown(answer);
        game.Press(Pad.Circle);
        // The moths' battle plays in between, and the hall's aftermath after it.
        game.TapUntil(() => game.HandedOver(), "the hall handed over", taps: 1500);
        return game.World.FindObjectOfType<MapScene>()!;
    }

    /// <summary>Moves a choice's cursor down by <paramref name="rows"/>, a short tap of the d-pad each, given time to move.</summary>
    internal static GameDriver CursorDown(this GameDriver game, int rows)
    {
        for (int i = 0; i < rows; i++)
        {
            game.Input.SetAxis("6thAxis", 1f);
            game.Step();
            game.Input.SetAxis("6thAxis", 0f);
            game.Step(6);
        }
        return game;
    }

    /// <summary>The field runs its main state on the player's input, no script or battle holds it, and no fade covers it.</summary>
    public static bool HandedOver(this GameDriver game)
    {
        var events = EventManager.Instance;
        var fade = FadeManager.Instance;
        return game.World.FindObjectOfType<MapScene>() is { m_load_proc: false, m_turn_state: MapScene.TURN_MAIN }
            && game.World.FindObjectOfType<BattleScene>() is null
            && events is not null
            && !events.CheckNowEventPlaying()
            && !events.CheckInputStop()
            && !events.m_chara_event_now_proc
            && fade is not null
            && !fade.CheckNowFadeProc();
    }

    /// <summary>Taps the talk on, Circle every few steps, until the condition holds; it is tested before every tap.</summary>
    public static GameDriver TapUntil(this GameDriver game, Func<bool> done, string what, int taps = 200)
    {
        for (int i = 0; i < taps; i++)
        {
            game.Step(6);
            if (done())
                return game;
            game.Press(Pad.Circle);
        }
        throw new TimeoutException($"tapped {taps} times and never saw {what}");
    }
}

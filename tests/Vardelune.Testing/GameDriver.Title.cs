using Vardelune.Engine;
using Vardelune.Game;

namespace Vardelune.Testing;

/// <summary>Plays the real start-up from the logo to the title, with a moment to lay down saves or state before the title reads them.</summary>
public static class GameDriverTitle
{
    /// <summary>Steps through the logo and the loading until the title's controller has had its first step.</summary>
    /// <param name="prepare">Runs on the persistent root once the master tables are read, before the auto-save is read and the title opens.</param>
    public static TitleScene StartAtTitle(this GameDriver game, Action<GameObject>? prepare = null)
    {
        string lastTable = LoadDataManager.Tables[^1].Name;
        game.StepUntil(() => LoadDataManager.Instance.IsAlive() && LoadDataManager.Instance.IsLoaded(lastTable), 3600, "the master tables");
        prepare?.Invoke(game.Game.Root);
        game.StepUntil(() => game.World.FindObjectOfType<TitleScene>() is not null, 3600, "the title");
        game.Step();
        return game.World.FindObjectOfType<TitleScene>() ?? throw new InvalidOperationException("the title scene has no controller");
    }

    /// <summary>Starts at the title, waits for its caption and touches it, then waits for the commands.</summary>
    public static TitleScene StartAtTitleCommands(this GameDriver game, Action<GameObject>? prepare = null)
    {
        var title = game.StartAtTitle(prepare);
        game.StepUntil(() => title.m_turn_state == TitleScene.TURN_TOUCH_SCREEN, 300, "the caption");
        game.Wait(TitleScene.TOUCH_SCREEN_WAIT_TIME).Press(Pad.Circle);
        game.StepUntil(() => title.m_turn_state == TitleScene.TURN_MAIN, 60, "the commands");
        return title;
    }
}

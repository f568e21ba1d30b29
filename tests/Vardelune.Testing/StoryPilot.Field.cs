using Vardelune.Game;

namespace Vardelune.Testing;

public static partial class StoryPilot
{
    /// <summary>The field is handed over and no message, choice or talk is open on it: the stick walks.</summary>
    public static bool Free(this GameDriver game) =>
        game.HandedOver()
        && UIManager.Instance is { } ui
        && !ui.SysMes_CheckProc()
        && !ui.Select_CheckProc()
        && !(MessageManager.Instance is { } talk && talk.CheckPlayerStop());

    /// <summary>Waits until the field runs on the player's input again.</summary>
    public static GameDriver WaitHandedOver(this GameDriver game)
    {
        for (int i = 0; i < 2400 && !game.Free(); i++)
        {
            if (game.InBattle() || UIManager.Instance is { } ui && (ui.Select_CheckProc() || ui.SysMes_CheckProc()))
                return game.PlayThrough();
            // An entry event waiting on its talk reports no event playing, but still holds the player's input.
            if (EventManager.Instance is { } events && (events.CheckNowEventPlaying() || events.CheckInputStop()) && i > 120)
                return game.PlayThrough();
            game.Step();
        }
        if (!game.Free())
            throw new TimeoutException($"the field on {MapName} never came back to the player");
        return game;
    }
}

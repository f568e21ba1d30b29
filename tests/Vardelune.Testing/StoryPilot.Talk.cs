using Vardelune.Game;

namespace Vardelune.Testing;

public static partial class StoryPilot
{
    /// <summary>Walks beside the cell, faces it and presses Circle, then plays the talk through, answering in order.</summary>
    public static GameDriver TalkTo(this GameDriver game, int x, int y, params int[] answers)
    {
        var from = Neighbours((x, y)).Where(c => IsFree(c, false)).OrderBy(c => Distance(game.LeaderCell(), c)).ToList();
        if (from.Count == 0)
            throw new InvalidOperationException($"nowhere to stand beside ({x}, {y}) on {MapName}");
        foreach (var cell in from)
        {
            if (!game.TryStandIn(cell))
                continue;
            game.Face(x - cell.X, y - cell.Y);
            game.Press(Pad.Circle);
            game.Step(3);
            return game.PlayThrough(answers);
        }
        throw new InvalidOperationException($"could not stand beside ({x}, {y}) on {MapName}");
    }

    /// <summary>Walks to the cell; false if there is no way there or the walk ended elsewhere.</summary>
    static bool TryStandIn(this GameDriver game, (int X, int Y) cell)
    {
        try
        {
            game.WalkTo(cell.X, cell.Y);
        }
        catch (InvalidOperationException)
        {
            return false;
        }
        return game.LeaderCell() == cell;
    }

    /// <summary>
    /// Taps Circle through whatever holds the field (talk, messages, a map change, a battle) until the field is the player's
    /// again; each choice that opens takes the next answer (0 the first), or the first when the answers have run out.
    /// Battles are fought on automatic when the game's <see cref="GameDriver.FightOnAuto"/> says so.
    /// </summary>
    public static GameDriver PlayThrough(this GameDriver game, params int[] answers)
    {
        int next = 0;
        for (int i = 0; i < 4000 && !game.Free(); i++)
        {
            if (InBattle(game))
            {
                if (EventManager.Instance is { } events && !events.CheckNowEventPlaying())
                    s_wanderingFights++;
                game.Fight(game.FightOnAuto);
                continue;
            }
            var ui = UIManager.Instance;
            if (ui is not null && ui.Select_CheckProc())
            {
                game.Choose(next < answers.Length ? answers[next] : 0);
                next++;
                continue;
            }
            game.Step(6);
            // Circle confirms; now and then Cross, which closes what Circle only reopens. A save screen opens with a slot
            // chosen, where Circle would save and ask again for ever, so the pilot declines it with Cross at once.
            if (!game.Free())
                game.Press(i % 40 == 39 || game.World.FindObjectOfType<SaveUIController>() is not null ? Pad.Cross : Pad.Circle);
        }
        if (!game.Free())
            throw new TimeoutException($"the field on {MapName} never came back to the player");
        return game;
    }

    /// <summary>Moves the choice cursor down to the answer and confirms it.</summary>
    public static GameDriver Choose(this GameDriver game, int answer)
    {
        game.Step(6);
        game.CursorDown(answer);
        game.Press(Pad.Circle);
        game.Step(6);
        return game;
    }
}

using System.Numerics;

namespace Vardelune.Testing;

public static partial class StoryPilot
{
    const float NEAR = 0.03f;
    const int STEPS_PER_CELL = 90;

    /// <summary>
    /// Walks to a cell and stops there. Warps and event areas on the way are walked round, unless the cell itself lies in one;
    /// then the walk ends when the field has handed over again (the next map, or the event played through by Circle).
    /// Battles met on the way are fought by <see cref="Fight"/>, talks tapped through, and the walk goes on.
    /// </summary>
    public static GameDriver WalkTo(this GameDriver game, int x, int y, params int[] answers)
    {
        string map = MapName;
        bool trigger = IsTrigger(x, y);
        for (int attempt = 0; attempt < 8; attempt++)
        {
            if (MapName != map)
                return game.WaitHandedOver();
            if (!game.Free())
            {
                // A wandering foe met on the way is no sign the trigger was reached, so the walk goes on after it.
                int wandering = s_wanderingFights;
                game.PlayThrough(answers);
                if (trigger && s_wanderingFights == wandering)
                    return game;
                continue;
            }
            if (game.LeaderCell() == (x, y))
                return game;
            var path = FindPath(game.LeaderCell(), (x, y), trigger);
            if (path is null)
                throw new InvalidOperationException($"no way on {map} from {game.LeaderCell()} to ({x}, {y})");
            foreach (var cell in path)
                if (!game.StepTo(cell))
                    break;
        }
        if (trigger && !game.Free())
            return game.PlayThrough(answers);
        if (!trigger && game.LeaderCell() != (x, y))
            throw new InvalidOperationException($"never reached ({x}, {y}) on {map}: the leader stands at {game.LeaderCell()}");
        return game;
    }

    /// <summary>Turns the leader by a short tap of the stick toward a neighbouring cell.</summary>
    public static GameDriver Face(this GameDriver game, int dx, int dy)
    {
        game.Input.SetAxis("Xaxis", dx);
        game.Input.SetAxis("Yaxis", dy);
        game.Step();
        game.Release();
        game.Step();
        return game;
    }

    /// <summary>Holds the stick toward a neighbouring cell until the feet stand in its middle; false if the walk was cut off.</summary>
    static bool StepTo(this GameDriver game, (int X, int Y) cell)
    {
        string map = MapName;
        var goal = FeetOf(cell.X, cell.Y);
        for (int i = 0; i < STEPS_PER_CELL; i++)
        {
            if (MapName != map || !game.Free())
            {
                game.Release();
                return false;
            }
            var d = new Vector2(goal.X - Leader.Transform.Position.X, goal.Y - Leader.Transform.Position.Y);
            if (d.Length() < NEAR && game.LeaderCell() == cell)
            {
                game.Release();
                return true;
            }
            var dir = Vector2.Normalize(d) * (d.Length() < 0.08f ? 0.35f : 0.6f);
            game.Input.SetAxis("Xaxis", dir.X);
            game.Input.SetAxis("Yaxis", -dir.Y);
            game.Step();
        }
        game.Release();
        return game.LeaderCell() == cell;
    }

    /// <summary>Lets go of the stick and gives the field a step to see it.</summary>
    static void Release(this GameDriver game)
    {
        game.Input.SetAxis("Xaxis", 0f);
        game.Input.SetAxis("Yaxis", 0f);
        game.Step();
    }
}

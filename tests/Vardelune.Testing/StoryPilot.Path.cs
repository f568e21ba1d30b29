using System.Numerics;
using Vardelune.Engine;
using Vardelune.Game;

namespace Vardelune.Testing;

public static partial class StoryPilot
{
    static int Distance((int X, int Y) a, (int X, int Y) b) => Math.Abs(a.X - b.X) + Math.Abs(a.Y - b.Y);

    static IEnumerable<(int X, int Y)> Neighbours((int X, int Y) c) => [(c.X + 1, c.Y), (c.X - 1, c.Y), (c.X, c.Y + 1), (c.X, c.Y - 1)];

    /// <summary>The cells from the start (left out) to the goal, by the fewest steps over free cells.</summary>
    static List<(int X, int Y)>? FindPath((int X, int Y) start, (int X, int Y) goal, bool goalIsTrigger)
    {
        var came = new Dictionary<(int, int), (int, int)> { [start] = start };
        var queue = new Queue<(int X, int Y)>([start]);
        while (queue.Count > 0)
        {
            var c = queue.Dequeue();
            if (c == goal)
                return PathBack(came, start, goal);
            foreach (var n in Neighbours(c))
                if (!came.ContainsKey(n) && (n == goal && (goalIsTrigger || IsFree(n, false)) || IsFree(n, true)))
                {
                    came[n] = c;
                    queue.Enqueue(n);
                }
        }
        return null;
    }

    /// <summary>The path the search came by, read back from the goal and turned round.</summary>
    static List<(int X, int Y)> PathBack(Dictionary<(int, int), (int, int)> came, (int X, int Y) start, (int X, int Y) goal)
    {
        var path = new List<(int X, int Y)>();
        for (var at = goal; at != start; at = came[at])
            path.Add(at);
        path.Reverse();
        return path;
    }

    /// <summary>Whether the leader could stand in the cell: on the map, clear of blocking tiles, NPCs and chests, and (if asked) of triggers.</summary>
    static bool IsFree((int X, int Y) c, bool avoidTriggers)
    {
        if (!Grid.Contains(c.X, c.Y))
            return false;
        var rect = Leader.GetCollRect(FeetOf(c.X, c.Y));
        var inner = new Rect(rect.X + 0.01f, rect.Y + 0.01f, rect.Width - 0.02f, rect.Height - 0.02f);
        var map = Chars.GetTileMap()!;
        for (int i = 0; i <= 4; i++)
        for (int j = 0; j <= 4; j++)
            if (map.GetCollisionKind(new Vector2(inner.X + inner.Width * i / 4f, inner.Y + inner.Height * j / 4f)).IsBlocking())
                return false;
        if (Chars.CheckCollCharacter(inner, -1, false, true, true) || Chars.Treasure_CheckCollision(inner, true))
            return false;
        return !avoidTriggers || !IsTrigger(c.X, c.Y);
    }

    /// <summary>Whether the event's flags would let it fire now.</summary>
    static bool Armed(MapDataEvent d)
    {
        var events = EventManager.Instance!;
        return !(d.m_useDisableFlags && d.m_disableFlags.Check(events)) && (!d.m_useFlag || d.m_flagData.Check(events));
    }

    /// <summary>Whether a warp area or an event area that fires by walking lies over the cell's middle.</summary>
    static bool IsTrigger(int x, int y)
    {
        var feet = FeetOf(x, y);
        var rect = Leader.GetCollRect(feet);
        if (Chars.m_warpList.Any(w => w.IsAlive() && w.CheckCollision(rect)))
            return true;
        return Chars.m_eventList.Any(e =>
            e.IsAlive()
            && e.GameObject.ActiveInHierarchy
            && e.SelfData is { m_useColl: true, m_collTrigger: MapDataEvent.eCollTriggerKind.Player } d
            && Armed(d)
            && e.GetCollRect().Overlaps(rect)
        );
    }
}

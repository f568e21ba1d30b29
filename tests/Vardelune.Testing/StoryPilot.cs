using System.Numerics;
using Vardelune.Engine;
using Vardelune.Game;

namespace Vardelune.Testing;

/// <summary>
/// Plays the field the way a player does, by the stick and the Circle button only: walks to a cell along a path it finds on
/// the map's collision, talks to whoever stands there, picks answers, and fights the battles that come on the way.
/// </summary>
public static class StoryPilot
{
    const float NEAR = 0.03f;
    const int STEPS_PER_CELL = 90;

    /// <summary>The map the field shows, by its file name.</summary>
    public static string MapName => CacheManager.Instance!.m_mapDataName;

    static CharacterManager Chars => CharacterManager.Instance!;

    static MainPlayerController Leader => Chars.MainPlayer_GetCtrl()!;

    static TileGrid Grid => Chars.GetTileMap()!.Grid;

    /// <summary>The cell the leader's feet stand in (columns from the left, rows down from the top).</summary>
    public static (int X, int Y) LeaderCell(this GameDriver game)
    {
        var p = Leader.Transform.Position;
        return (Grid.ColumnAt(p.X), Grid.RowAt(p.Y + CharacterManager.MAP_CHIP_SIZE_UNIT_HALF));
    }

    static Vector3 FeetOf(int x, int y) => new(Grid.ColumnEdge(x) + Grid.CellSize / 2f, Grid.RowEdge(y + 1) + 0.001f, Leader.Transform.Position.Z);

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

    /// <summary>Walks beside the cell, faces it and presses Circle, then plays the talk through, answering in order.</summary>
    public static GameDriver TalkTo(this GameDriver game, int x, int y, params int[] answers)
    {
        var from = Neighbours((x, y)).Where(c => IsFree(c, false)).OrderBy(c => Distance(game.LeaderCell(), c)).ToList();
        if (from.Count == 0)
            throw new InvalidOperationException($"nowhere to stand beside ({x}, {y}) on {MapName}");
        foreach (var cell in from)
        {
            try
            {
                game.WalkTo(cell.X, cell.Y);
            }
            catch (InvalidOperationException)
            {
                continue;
            }
            if (game.LeaderCell() != cell)
                continue;
            game.Face(x - cell.X, y - cell.Y);
            game.Press(Pad.Circle);
            game.Step(3);
            return game.PlayThrough(answers);
        }
        throw new InvalidOperationException($"could not stand beside ({x}, {y}) on {MapName}");
    }

    /// <summary>Turns the leader by a short tap of the stick toward a neighbouring cell.</summary>
    public static GameDriver Face(this GameDriver game, int dx, int dy)
    {
        game.Input.SetAxis("Xaxis", dx);
        game.Input.SetAxis("Yaxis", dy);
        game.Step();
        game.Input.SetAxis("Xaxis", 0f);
        game.Input.SetAxis("Yaxis", 0f);
        game.Step(2);
        return game;
    }

    /// <summary>
    /// Taps Circle through whatever holds the field (talk, messages, a map change, a battle) until the field is the player's
    /// again; each choice that opens takes the next answer (0 the first), or the first when the answers have run out.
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
                game.Fight(FightOnAuto);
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
            // Circle confirms; now and then Cross, which closes what Circle only reopens (the save screen after saving).
            if (!game.Free())
                game.Press(i % 40 == 39 ? Pad.Cross : Pad.Circle);
        }
        if (!game.Free())
            throw new TimeoutException($"the field on {MapName} never came back to the player");
        return game;
    }

    /// <summary>Moves the choice cursor down to the answer and confirms it.</summary>
    public static GameDriver Choose(this GameDriver game, int answer)
    {
        game.Step(6);
        for (int i = 0; i < answer; i++)
        {
            game.Input.SetAxis("6thAxis", 1f);
            game.Step();
            game.Input.SetAxis("6thAxis", 0f);
            game.Step(6);
        }
        game.Press(Pad.Circle);
        game.Step(6);
        return game;
    }

    /// <summary>The field is handed over and no message, choice or talk is open on it: the stick walks.</summary>
    public static bool Free(this GameDriver game) =>
        game.HandedOver()
        && UIManager.Instance is { } ui
        && !ui.SysMes_CheckProc()
        && !ui.Select_CheckProc()
        && !(MessageManager.Instance is { } talk && talk.CheckPlayerStop());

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
        int retries = 0;
        for (int i = 0; i < 12000 && game.InBattle(); i++)
        {
            var battle = game.World.FindObjectOfType<BattleScene>();
            if (battle is { m_turn_state: BattleScene.TURN_GAMEOVER })
            {
                Defeats++;
                if (++retries > RETRIES)
                    throw new InvalidOperationException(
                        $"the party fell on {MapName} {retries} times; the last time the enemies had HP "
                            + string.Join(", ", battle.EnemyDatas.Select(e => $"{e.m_hp}/{e.m_hp_max}"))
                    );
                game.Retry(battle);
                continue;
            }
            if (auto && battle is { m_turn_state: BattleScene.TURN_COMMAND } && !AutoOn(battle))
            {
                game.Input.SetAxis("7thAxis", 1f);
                game.Step();
                game.Input.SetAxis("7thAxis", 0f);
                game.Step(4);
                continue;
            }
            // On automatic the player only reads: a press during the actions would pick the enemy to focus on.
            bool reading =
                battle
                    is null
                        or {
                            m_turn_state: < BattleScene.TURN_COMMAND_INIT_PREV
                                or >= BattleScene.TURN_BATTLE_END
                                and <= BattleScene.TURN_TUTORIAL
                                and not BattleScene.TURN_PASSIVE_PROC
                        }
                || battle.m_turn_state is BattleScene.TURN_EVENT_TALK_INIT or BattleScene.TURN_EVENT_TALK_MAIN;
            if (!auto || battle is null || !AutoOn(battle) || reading)
                game.Press(Pad.Circle);
            game.Step(4);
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

    const int RETRIES = 3;

    /// <summary>How many battles the pilot has fought on this thread, and how many times the party fell in them.</summary>
    [ThreadStatic]
    public static int Battles,
        Defeats;

    static bool AutoOn(BattleScene battle) => battle.exBool.Length > BattleScene.B_AUTO_MODE && battle.exBool[BattleScene.B_AUTO_MODE];

    /// <summary>On the defeat screen, what a player who wants to go on does: Retry (the second choice), and yes.</summary>
    static void Retry(this GameDriver game, BattleScene battle)
    {
        game.StepUntil(() => battle.m_gameover_proc == BattleScene.GAMEOVER_PROC_KIND_BTN_SELECT, 1200, "the defeat screen's choices");
        game.Input.SetAxis("6thAxis", 1f);
        game.Step();
        game.Input.SetAxis("6thAxis", 0f);
        game.Step();
        game.Press(Pad.Circle);
        game.StepUntil(() => battle.m_gameover_proc == BattleScene.GAMEOVER_PROC_KIND_CHECK, 600, "the retry question");
        game.Press(Pad.Circle);
        game.StepUntil(() => game.World.FindObjectOfType<BattleScene>() is { } next && next != battle, 4000, "the battle again");
    }

    /// <summary>How many battles no event started (wandering foes) the pilot has fought on this thread.</summary>
    [ThreadStatic]
    static int s_wanderingFights;

    /// <summary>Whether battles met by <see cref="WalkTo"/> and <see cref="PlayThrough"/> are fought on automatic.</summary>
    [ThreadStatic]
    public static bool FightOnAuto;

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

    static void Release(this GameDriver game)
    {
        game.Input.SetAxis("Xaxis", 0f);
        game.Input.SetAxis("Yaxis", 0f);
        game.Step();
    }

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
            {
                var path = new List<(int X, int Y)>();
                for (var at = goal; at != start; at = came[at])
                    path.Add(at);
                path.Reverse();
                return path;
            }
            foreach (var n in Neighbours(c))
                if (!came.ContainsKey(n) && (n == goal && (goalIsTrigger || IsFree(n, false)) || IsFree(n, true)))
                {
                    came[n] = c;
                    queue.Enqueue(n);
                }
        }
        return null;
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

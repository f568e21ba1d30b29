using System.Numerics;
using Vardelune.Engine;
using Vardelune.Game;
using Vardelune.Game.Use_SaveDataHeader;

namespace Vardelune.Testing;

/// <summary>
/// Seeded random play: buttons, the stick, the d-pad, clicks, drags and the wheel, for a number of steps. It fails on an
/// exception, on a logged error or a warning of missing content, and on a screen that no longer answers any input; afterwards every save it wrote must load.
/// </summary>
public sealed class InputSoak(GameDriver game, int seed)
{
    const int QUIET_STEPS = 3000;

    /// <summary>Warnings that mean the game asked for content that is not there: an asset it cannot load, an event it cannot start.</summary>
    static readonly string[] FaultWarnings = ["could not be loaded", "EventManager: cannot start"];

    readonly Random _rng = new(seed);
    readonly List<string> _errors = new();
    string _signature = "";

    /// <summary>Every screen the run has been on (scene, map and state), to show how far random play got.</summary>
    public SortedSet<string> Visited { get; } = new();
    int _same;

    /// <summary>What a failed run says, with the seed that repeats it.</summary>
    public string Describe(string what) => $"soak seed {seed} after {game.Steps} steps on {Where()}: {what}";

    /// <summary>Plays the steps; throws with the seed on the first fault.</summary>
    public void Run(int steps)
    {
        var sink = Log.Sink;
        Log.Sink = (level, line) =>
        {
            if (level == LogLevel.Error || level == LogLevel.Warning && FaultWarnings.Any(line.Contains))
                _errors.Add(line);
            sink(level, line);
        };
        try
        {
            int end = game.Steps + steps;
            while (game.Steps < end)
            {
                try
                {
                    Act();
                }
                catch (InvalidOperationException e)
                {
                    throw new InvalidOperationException(Describe(e.Message), e);
                }
                if (_errors.Count > 0)
                    throw new InvalidOperationException(Describe("logged " + string.Join("; ", _errors)));
                WatchForAStuckScreen();
            }
        }
        finally
        {
            Log.Sink = sink;
            game.Input.ReleaseAll();
        }
    }

    /// <summary>One random thing a player does, taking one step or a few.</summary>
    void Act()
    {
        int roll = _rng.Next(100);
        if (roll < 32)
            game.Press(Button());
        else if (roll < 55)
            HoldStick();
        else if (roll < 63)
            DPad();
        else if (roll < 83)
            game.Click(RandomPoint());
        else if (roll < 88)
            game.Drag(RandomPoint(), RandomPoint(), _rng.Next(3, 20));
        else if (roll < 91)
            game.Scroll(RandomPoint(), _rng.Next(2) == 0 ? -1f : 1f);
        else if (roll < 94)
            Trigger();
        else
            game.Step(_rng.Next(5, 60));
    }

    int Button()
    {
        int r = _rng.Next(100);
        return (int)(
            r < 42 ? Pad.Circle
            : r < 62 ? Pad.Cross
            : r < 72 ? Pad.Triangle
            : r < 82 ? Pad.Square
            : r < 91 ? Pad.L1
            : Pad.R1
        );
    }

    void HoldStick()
    {
        float speed = _rng.Next(3) == 0 ? 0.4f : 1f;
        game.Input.SetAxis("Xaxis", (_rng.Next(3) - 1) * speed);
        game.Input.SetAxis("Yaxis", (_rng.Next(3) - 1) * speed);
        game.Step(_rng.Next(5, 60));
        game.Input.SetAxis("Xaxis", 0f);
        game.Input.SetAxis("Yaxis", 0f);
        game.Step();
    }

    void DPad()
    {
        string axis = _rng.Next(2) == 0 ? "5thAxis" : "6thAxis";
        game.Input.SetAxis(axis, _rng.Next(2) == 0 ? -1f : 1f);
        game.Step();
        game.Input.SetAxis(axis, 0f);
        game.Step(_rng.Next(1, 8));
    }

    void Trigger()
    {
        string axis = _rng.Next(2) == 0 ? "7thAxis" : "8thAxis";
        game.Input.SetAxis(axis, 1f);
        game.Step(_rng.Next(1, 20));
        game.Input.SetAxis(axis, 0f);
        game.Step();
    }

    Vector2 RandomPoint() => new(_rng.Next(1920), _rng.Next(1080));

    /// <summary>
    /// When the screen has looked the same for a long while, tries what any player would to leave it (back, confirm, menu,
    /// the stick, a tap in the middle); a screen that answers none of them is stuck.
    /// </summary>
    void WatchForAStuckScreen()
    {
        Visited.Add(Where());
        string now = Signature();
        _same = now == _signature ? _same + 1 : 0;
        _signature = now;
        if (_same < QUIET_STEPS / 20)
            return;
        _same = 0;
        foreach (var probe in Probes())
        {
            probe();
            if (Signature() != now)
                return;
        }
        throw new InvalidOperationException(Describe("the screen answers no input: " + now));
    }

    IEnumerable<Action> Probes() =>
        [
            () => game.Press(Pad.Cross).Step(30),
            () => game.Press(Pad.Circle).Step(30),
            () => game.Press(Pad.Triangle).Step(30),
            () =>
            {
                game.Input.SetAxis("Xaxis", 1f);
                game.Step(30);
                game.Input.SetAxis("Xaxis", -1f);
                game.Step(30);
                game.Input.SetAxis("Xaxis", 0f);
                game.Step(2);
            },
            () => game.Click(960, 540).Step(30),
            () => game.Step(600),
        ];

    /// <summary>What the screen shows: its texts without their digits (clocks tick), the scenes up, and where the leader stands.</summary>
    string Signature()
    {
        var texts = string.Join("|", game.ShownTexts()).Where(c => !char.IsDigit(c));
        var leader = CharacterManager.Instance is { } chars && chars.MainPlayer_GetCtrl() is { } lead ? lead.Transform.Position : default;
        return $"{Where()} {leader} {string.Concat(texts).GetHashCode()}";
    }

    string Where()
    {
        var map = game.World.FindObjectOfType<MapScene>();
        var battle = game.World.FindObjectOfType<BattleScene>();
        var title = game.World.FindObjectOfType<TitleScene>();
        return battle is not null ? $"battle {battle.m_turn_state}"
            : map is not null ? $"field {CacheManager.Instance?.m_mapDataName} {map.m_turn_state}"
            : title is not null ? $"title {title.m_turn_state}"
            : "loading";
    }

    /// <summary>The numbers of the slot files in a data folder that fail to load in a fresh game.</summary>
    public static List<string> SavesThatFailToLoad(string dataDir)
    {
        var failed = new List<string>();
        foreach (var file in Directory.GetFiles(dataDir, "SD_*"))
        {
            string name = Path.GetFileNameWithoutExtension(file);
            int number =
                name == SaveDataHeader.FILE_NAME_SHARE
                    ? SaveDataHeader.FILE_SHARE
                    : int.Parse(name[SaveDataHeader.FILE_NAME_PRIVATE.Length..], System.Globalization.CultureInfo.InvariantCulture);
            string copy = Copy(dataDir);
            using (var fresh = new GameDriver("en", dataDir: copy))
            {
                fresh.StepUntil(() => SaveDataManager.Instance is not null && LoadDataManager.Instance is not null, 600, "the game state");
                if (!SaveDataManager.Instance!.DataReadWrite(false, number, File.ReadAllBytes(file)))
                    failed.Add(name);
            }
            Directory.Delete(copy, recursive: true);
        }
        return failed;
    }

    static string Copy(string dataDir)
    {
        string to = Directory.CreateTempSubdirectory("vardelune-soak-load").FullName;
        foreach (var f in Directory.GetFiles(dataDir))
            File.Copy(f, Path.Combine(to, Path.GetFileName(f)));
        return to;
    }
}

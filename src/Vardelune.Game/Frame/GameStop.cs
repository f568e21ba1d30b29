using System.Runtime.CompilerServices;
using static Vardelune.Game.Pieces;

namespace Vardelune.Game;

/// <summary>Stops the game with its reason on screen in both languages when something it needs to go on cannot be loaded.</summary>
/// <remarks>The first stop builds the window over everything; later reasons join it as further lines, and the world steps no more once it is laid out.</remarks>
public static class GameStop
{
    /// <summary>Said in both languages, since the stop may come before the language's texts can be read.</summary>
    public const string LOAD_ERROR_JA = "ゲームデータを読み込めませんでした。";
    public const string LOAD_ERROR_EN = "The game data could not be loaded.";

    /// <summary>Reasons shown at most; more would only push the window's own words out.</summary>
    const int MAX_DETAILS = 3;

    sealed class Stop
    {
        public GameObject Canvas = null!;
        public float ShownAt;
        public Label[] Lines = [];
        public readonly List<string> Details = new();
    }

    static readonly ConditionalWeakTable<World, Stop> s_stops = new();

    /// <summary>Whether a stop has been shown in this world.</summary>
    public static bool IsStopped(World _world) => s_stops.TryGetValue(_world, out _);

    /// <summary>Whether the stop's window has had its steps to lay itself out, after which the world need step no more.</summary>
    public static bool IsSettled(World _world) =>
        s_stops.TryGetValue(_world, out var stop) && _world.Clocks.UnscaledTime - stop.ShownAt >= 2 * VardeluneGame.StepSeconds - 1e-4f;

    /// <summary>The reasons on screen, oldest first; empty while the game goes on.</summary>
    public static IReadOnlyList<string> Details(World _world) => s_stops.TryGetValue(_world, out var stop) ? stop.Details : [];

    /// <summary>Shows the stop, or adds the reason to the one already shown; the window's root.</summary>
    public static GameObject Show(World _world, string _detail)
    {
        if (!s_stops.TryGetValue(_world, out var stop))
        {
            stop = Build(_world);
            stop.ShownAt = _world.Clocks.UnscaledTime;
            s_stops.Add(_world, stop);
        }
        if (stop.Details.Count < MAX_DETAILS && !stop.Details.Contains(_detail))
        {
            stop.Lines[stop.Details.Count].Text = _detail;
            stop.Details.Add(_detail);
        }
        // Nothing behind the window may act on a key any more.
        GamePadController.KeysWithheld = true;
        return stop.Canvas;
    }

    static Stop Build(World _world)
    {
        var canvas = Ui.Canvas(_world, "LoadErrorCanvas", Canvas.LoadingOrder + 1);
        canvas.KeepAlive();
        Ui.Panel(canvas, "Back", color: Theme.NightDeep).Stretch();
        Window(
                "window",
                size: Dialogs.Size,
                Message("ja", LOAD_ERROR_JA),
                Message("en", LOAD_ERROR_EN),
                Label("detail0", "", TextSize.Small, TextAnchor.MiddleCenter),
                Label("detail1", "", TextSize.Small, TextAnchor.MiddleCenter),
                Label("detail2", "", TextSize.Small, TextAnchor.MiddleCenter)
            )
            .At(AnchorPoint.Center)
            .Build(canvas);
        var lines = canvas.GetComponentsInChildren<Label>(true).Where(l => l.GameObject.Name.StartsWith("detail", StringComparison.Ordinal));
        return new Stop { Canvas = canvas, Lines = [.. lines] };
    }
}

using static Vardelune.Game.Pieces;

namespace Vardelune.Game;

public sealed partial class InitScene
{
    /// <summary>Said in both languages, since a table may fail before the text table's language matters.</summary>
    public const string LOAD_ERROR_JA = "ゲームデータを読み込めませんでした。";
    public const string LOAD_ERROR_EN = "The game data could not be loaded.";

    /// <summary>Why start-up stopped, or null while it goes on.</summary>
    public string? m_load_error;

    /// <summary>The window that tells the player why start-up stopped; null while it goes on.</summary>
    public GameObject? m_error_canvas;

    bool TryLoadTable(LoadDataManager? _data, string _name)
    {
        try
        {
            if (!_data.IsAlive())
                throw new TableLoadException($"table {_name}: there is no data loader to read it");
            _data.LoadDataEvent(_name);
            return true;
        }
        // Whatever stops a table, start-up cannot go on without it, so every cause ends here with its reason.
        catch (Exception e)
        {
            m_load_error = e.Message;
            // A table's own faults are logged where they are found; anything else is logged here, once.
            if (e is not TableLoadException)
                Engine.Log.Error($"start-up stopped: {e.Message}");
            return false;
        }
    }

    /// <summary>Puts the reason on screen in both languages; start-up goes no further, so the gauge never hangs.</summary>
    void ShowLoadError(string _detail)
    {
        var canvas = Ui.Canvas(World, "LoadErrorCanvas", Canvas.FadeOrder - 1);
        Ui.Panel(canvas, "Back", color: Theme.NightDeep).Stretch();
        Window(
                "window",
                size: Dialogs.Size,
                Message("ja", LOAD_ERROR_JA),
                Message("en", LOAD_ERROR_EN),
                Label("detail", _detail, TextSize.Small, TextAnchor.MiddleCenter)
            )
            .At(AnchorPoint.Center)
            .Build(canvas);
        m_error_canvas = canvas;
    }
}

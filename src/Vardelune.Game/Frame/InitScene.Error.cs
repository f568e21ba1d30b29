namespace Vardelune.Game;

public sealed partial class InitScene
{
    public const string LOAD_ERROR_JA = GameStop.LOAD_ERROR_JA;
    public const string LOAD_ERROR_EN = GameStop.LOAD_ERROR_EN;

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

    /// <summary>What else the whole game needs from its assets: the keyed catalogue and every UI text; null when both are sound.</summary>
    string? ContentFault()
    {
        string? fault = World.GetSystem<AssetStore>()?.CatalogFault ?? LocaleTextNames.LoadFault();
        if (fault is not null)
            Engine.Log.Error($"start-up stopped: {fault}");
        return fault;
    }

    /// <summary>Puts the reason on screen in both languages; start-up goes no further, so the gauge never hangs.</summary>
    void ShowLoadError(string _detail) => m_error_canvas = GameStop.Show(World, _detail);
}

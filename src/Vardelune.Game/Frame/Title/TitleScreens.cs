namespace Vardelune.Game;

/// <summary>The slot screen as the title opens and steps it.</summary>
public interface ISaveUIController
{
    /// <summary>Opens the screen; on load and on new game get the file number, 1 being the auto-save.</summary>
    void Initialize(bool _is_load, int _back_kind, Action? _on_end, Action<int>? _on_load, Action<int>? _on_new_game);

    void MainProc();

    void RequestDestroy();
}

/// <summary>The settings screen as the title opens and steps it.</summary>
public interface IConfigController
{
    /// <summary>Opens the screen; a null title-back action means it was opened from the title.</summary>
    void Initialize(Action? _on_back, Action? _on_data_change, Action? _on_title_back);

    /// <summary>False once back was pressed.</summary>
    bool MainProc();

    void RequestDestroy();
}

/// <summary>The publisher's news panel shown over the title.</summary>
public interface INewsPanel
{
    void Create(string _locale);

    void Show();

    void Hide();

    /// <summary>Hides the panel before its owner goes.</summary>
    void RequestDestroy();
}

/// <summary>What the title asks of the device's native services; the bridges fill these in, and each is skipped while empty.</summary>
public static class NativeCalls
{
    /// <summary>Adds the news panel bridge to an object.</summary>
    public static Func<GameObject, INewsPanel?>? AddNewsPanel;

    /// <summary>The version of the terms of use.</summary>
    public static Func<string>? EulaVersion;

    /// <summary>Shows the privacy-consent dialog.</summary>
    public static Action? ShowPrivacy;
}

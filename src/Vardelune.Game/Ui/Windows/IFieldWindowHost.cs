namespace Vardelune.Game;

/// <summary>The field scene's part in the shared windows: its own UI makes way while a choice or message box is open.</summary>
public interface IFieldWindowHost
{
    void UI_RequestHideProc(bool _fade_skip, bool _input_active_skip);

    void UI_RequestShowProc(bool _fade_skip, bool _input_active_skip);
}

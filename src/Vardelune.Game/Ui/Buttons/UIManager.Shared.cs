namespace Vardelune.Game;

public sealed partial class UIManager
{
    /// <summary>Binds and resets the shared canvas: the hard-key cursor first, then the shared windows.</summary>
    public void UtilUI_Initialize()
    {
        UtilUI_InitializeHardkey();
        UtilUI_InitializeWindows();
    }

    /// <summary>Stops every window fade that still runs and drops the message box's answers.</summary>
    public void UtilUI_OnDestroy() => UtilUI_DestroyWindows();

    /// <summary>Binds <c>m_hard</c> to the cursor on the canvas tagged "UIs/Canvas" when it is not yet bound, and initialises it.</summary>
    partial void UtilUI_InitializeHardkey();

    /// <summary>Binds the talk window, the choice list, the message box and the caption by their tags and resets them, in that order.</summary>
    partial void UtilUI_InitializeWindows();

    /// <summary>Stops the talk, message box, caption and choice fades, hides the caption's tap mark and drops the message box callbacks.</summary>
    partial void UtilUI_DestroyWindows();
}

namespace Vardelune.Game;

/// <summary>What the interpreter asks of the talk window: whether it is open, closing it at a script's end, and the input step.</summary>
public interface IEventTalkWindow
{
    /// <summary>The window is open.</summary>
    bool IsActive { get; }

    /// <summary>Ends message analysis; with close set, closes the window when a message is pending.</summary>
    void MessageAnalyzeFinish(bool _close);

    /// <summary>The window holds the player still.</summary>
    bool CheckPlayerStop();

    /// <summary>The typewriter waits for a tap.</summary>
    bool CheckNowWaiting();

    void RequestNextMessage();

    void SetFastMode(bool _fast);

    void DrawMessage();
}

/// <summary>The talk window's input this frame: a tap or the Circle key going down, and a finger or Circle held.</summary>
public interface IEventTalkInput
{
    bool CheckNextPressed();

    bool CheckHeld();
}

namespace Vardelune.Game;

/// <summary>One page of the debug overlay: the page state that shows it, its set-up on entry (false refuses the entry) and its drawing.</summary>
public sealed record DebugPage(int State, Func<DebugManager, bool> Enter, Action<DebugManager> Draw);

namespace Vardelune.Game;

/// <summary>A script broke a limit of the interpreter; the run loop ends the slot that raised it and logs where.</summary>
public sealed class EventScriptException(string message) : Exception(message);

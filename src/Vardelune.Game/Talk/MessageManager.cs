namespace Vardelune.Game;

/// <summary>Runs the talk window on the persistent root; the talk window fills in its operations.</summary>
public sealed partial class MessageManager : SingletonComponent<MessageManager> { }

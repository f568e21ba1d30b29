namespace Vardelune.Game;

/// <summary>The system settings serve the on-screen pad.</summary>
public sealed partial class SaveDataManager : IPadSettings;

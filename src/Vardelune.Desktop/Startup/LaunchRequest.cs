namespace Vardelune.Desktop;

/// <summary>What the command line asked for; null where the player left the choice to the machine.</summary>
public sealed record LaunchRequest(string? DataDir, string? Lang, string Scene, int? Seed);

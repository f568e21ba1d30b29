namespace Vardelune.Game;

/// <summary>What a phone or a build would decide, which the desktop takes from its command line.</summary>
public sealed record GameOptions
{
    /// <summary>Where saves and settings live.</summary>
    public required string DataDir { get; init; }

    /// <summary>The built assets the game loads.</summary>
    public required string AssetDir { get; init; }

    /// <summary>"ja" or "en": the device's language.</summary>
    public string Lang { get; init; } = "en";

    /// <summary>"ja" or "en" when the player named the language at launch: it wins over the one the settings hold.</summary>
    public string? ChosenLang { get; init; }

    /// <summary>The first scene: "logo", "debug" or "download".</summary>
    public string Scene { get; init; } = "logo";

    public int Seed { get; init; }

    public static readonly string[] Languages = ["ja", "en"];

    public static readonly string[] Scenes = ["logo", "debug", "download"];
}

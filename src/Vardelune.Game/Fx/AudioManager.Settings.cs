namespace Vardelune.Game;

/// <summary>The sound manager takes the stored volumes and mutes as they change, so a setting is heard the moment it is made.</summary>
public sealed partial class AudioManager : ISettingsAudio;

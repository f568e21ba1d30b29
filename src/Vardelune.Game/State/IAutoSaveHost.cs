namespace Vardelune.Game;

/// <summary>What the auto-save needs of the scenes around it: the save icon, the field's player data and a message to the player.</summary>
public interface IAutoSaveHost
{
    /// <summary>The save icon the UI holds; null when there is none.</summary>
    SaveWriteIconController? SaveWriteIcon { get; }

    /// <summary>When a field scene is running, copies its map, the leader's position and facing into the player words.</summary>
    void SaveFieldPlayerData();

    /// <summary>Tells the player that the game could not be saved automatically.</summary>
    void ShowAutoSaveFailedMessage();
}

/// <summary>The auto-save's host until the UI and field scenes take its place: finds the icon itself and logs instead of telling the player.</summary>
public sealed class LoggingAutoSaveHost : IAutoSaveHost
{
    public SaveWriteIconController? SaveWriteIcon => GameWorld.Current?.FindObjectOfType<SaveWriteIconController>(includeInactive: true);

    public void SaveFieldPlayerData() { }

    public void ShowAutoSaveFailedMessage() => Engine.Log.Warning("SaveDataManager: the game could not be saved automatically");
}

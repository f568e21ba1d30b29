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

/// <summary>The auto-save's host until the field scene takes its place: the icon the UI manager holds, and a log line instead of telling the player.</summary>
public sealed class LoggingAutoSaveHost : IAutoSaveHost
{
    public SaveWriteIconController? SaveWriteIcon
    {
        get
        {
            var ui = UIManager.Instance;
            return ui.IsAlive() ? ui.m_save_write_icon : null;
        }
    }

    public void SaveFieldPlayerData() { }

    public void ShowAutoSaveFailedMessage() => Engine.Log.Warning("SaveDataManager: the game could not be saved automatically");
}

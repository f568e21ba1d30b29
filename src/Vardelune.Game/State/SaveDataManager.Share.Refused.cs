using Vardelune.Game.Use_SaveDataHeader;

namespace Vardelune.Game;

public sealed partial class SaveDataManager
{
    const string SHARE_REFUSED_NAME = SaveDataHeader.FILE_NAME_SHARE + "_refused";

    /// <summary>Set when the shared file was refused at start and set aside; the title tells the player once and clears it.</summary>
    public bool m_share_refused_pending;

    /// <summary>
    /// Moves a refused shared file to a name of its own beside the others, so the next save writes a new one instead of over it;
    /// the player is to be told either way. A file that cannot be moved stays where it is.
    /// </summary>
    public void Share_SetAsideRefused()
    {
        m_share_refused_pending = true;
        string from = Util.GetDataFileName(SaveDataHeader.FILE_NAME_SHARE);
        try
        {
            string to = Util.GetDataFileName(SHARE_REFUSED_NAME);
            for (int n = 2; File.Exists(to) || Directory.Exists(to); n++)
                to = Util.GetDataFileName(SHARE_REFUSED_NAME + "_" + n.ToString(System.Globalization.CultureInfo.InvariantCulture));
            File.Move(from, to);
            Log($"the refused shared file was kept as {Path.GetFileName(to)}; the settings start from their defaults");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log($"the refused shared file could not be set aside and stays as it is: {e.Message}");
        }
    }
}

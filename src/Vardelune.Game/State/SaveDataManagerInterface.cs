namespace Vardelune.Game;

/// <summary>Base of the save manager: the save and load procedure around files addressed by number, and the big-endian array readers.</summary>
public abstract partial class SaveDataManagerInterface<T> : SingletonComponent<T>
    where T : SaveDataManagerInterface<T>
{
    public const int INT_SIZE = 4;
    public const int SHORT_SIZE = 2;
    public const int BYTE_SIZE = 1;

    /// <summary>The buffer of the last save made in write-cancel mode.</summary>
    public byte[]? m_last_save_buf;
    public int m_last_save_fileNumber;
    public string m_last_save_filename = "";
}

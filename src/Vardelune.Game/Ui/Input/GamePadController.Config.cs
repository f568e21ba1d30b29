/*
 * Lets callers remap which state slot a logical key reads, and dumps the keys now reading active.
 * The key tests look the slot up on each call, so a change applies at once.
 */
using System.Text;

namespace Vardelune.Game;

public static partial class GamePadController
{
    public static void SetConfigList(int[] list) => Array.Copy(list, S.keyConfigList, KEY_LENGTH);

    /// <summary>
    /// Returns the live array, so writing to it remaps keys.
    /// </summary>
    public static int[] GetConfigList() => S.keyConfigList;

    public static void SetConfig(int keyIndex, int setKey) => S.keyConfigList[keyIndex] = setKey;

    public static void ResetConfig(Key key) => S.keyConfigList[(int)key] = (int)key;

    /// <summary>The names of every key that reads down, held, released or repeating, each followed by "/".</summary>
    public static string KeyStateLog()
    {
        var text = new StringBuilder(400);
        for (int i = 0; i < KEY_LENGTH; i++)
        {
            var key = (Key)i;
            if (GetKeyDown(key) || GetKey(key) || GetKeyUp(key) || GetKeyRepeat(key))
                text.Append(key).Append('/');
        }
        return text.ToString();
    }
}

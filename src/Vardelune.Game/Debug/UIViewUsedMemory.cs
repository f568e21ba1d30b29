using System.Globalization;
using System.Text;

namespace Vardelune.Game;

/// <summary>The overlay's used-memory text, asked for anew every sixth frame while the memory line is on.</summary>
public sealed class UIViewUsedMemory : Component
{
    public const int PROC_INTERVAL = 5;

    const float KB_TO_MB = 0.0009765625f;

    public int ProcCount;
    public readonly StringBuilder MemoryText = new(64);

    protected override void Step()
    {
        if (ProcCount < PROC_INTERVAL)
        {
            ProcCount++;
            return;
        }
        ProcCount = 0;
        try
        {
            float k = UsedMemoryChecker.getUsedMemorySize();
            MemoryText.Clear().Append(General(k)).Append("KB  ").Append(General(k * KB_TO_MB)).Append("MB");
        }
        catch (Exception e)
        {
            // The text stays as it was; the next query comes six frames later.
            Log.Warning($"UIViewUsedMemory: the used memory could not be read: {e.Message}");
        }
    }

    public string GetMemoryText() => MemoryText.ToString();

    /// <summary>Whole numbers plain, others with at most seven significant digits and no trailing zeros.</summary>
    static string General(float _value) => _value.ToString("G7", CultureInfo.InvariantCulture);
}

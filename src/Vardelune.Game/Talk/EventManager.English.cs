namespace Vardelune.Game;

public sealed partial class EventManager
{
    public const int ENGLISH_MES_CONV_TYPE_0 = 0;
    public const int ENGLISH_MES_CONV_TYPE_1 = 1;
    public const int ENGLISH_MES_CONV_TYPE_2 = 2;
    public const int ENGLISH_MES_CONV_TYPE_3 = 3;

    /// <summary>Lays an English talk text out for the talk window: lines broken by measured width, three lines a page, pages at sentence ends.</summary>
    public static string EnglishLineFeedConverter_2(int _mode, string _message)
    {
        var window = MessageManager.Instance;
        if (window.IsAlive())
            window.CheckTextCtrlAlive();
        Func<string, float> measure = window.IsAlive() ? window.GetTextWidth : _ => 0;
        return new EnglishLineFeed(measure).Convert(_mode, _message);
    }
}

namespace Vardelune.Game;

public sealed partial class TypedTextGenerator
{
    /// <summary>The whole text as it looks once typed: custom tags removed, no delay, complete.</summary>
    public TypedText GetCompletedText(string _text)
    {
        BuildSymbols(_text);
        m_typedText.m_textToPrint = RemoveCustomTags(_text);
        m_typedText.m_delay = 0;
        m_typedText.m_lastPrintedChar = GetLastVisibleCharInSymbolList();
        m_typedText.m_isComplete = true;
        return m_typedText;
    }

    public static string RemoveCustomTags(string _text)
    {
        foreach (var type in CustomTagTypes)
            _text = RichTextTag.RemoveTagsFromString(_text, type);
        return _text;
    }

    public static string RemoveAllTags(string _text)
    {
        foreach (var type in UnityTagTypes)
            _text = RichTextTag.RemoveTagsFromString(_text, type);
        return RemoveCustomTags(_text);
    }

    /// <summary>The last character that is not part of a tag, or the zero character.</summary>
    public char GetLastVisibleCharInSymbolList()
    {
        for (int i = m_symbolList.Count - 1; i >= 0; i--)
            if (!m_symbolList[i].IsTag)
                return m_symbolList[i].Character[0];
        return '\0';
    }
}

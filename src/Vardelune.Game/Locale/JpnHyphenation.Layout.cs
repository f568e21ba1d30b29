using System.Text;

namespace Vardelune.Game;

public sealed partial class JpnHyphenation
{
    /// <summary>The text with line breaks inserted wherever the next piece would pass the control's width.</summary>
    public static string GetFormatedText(Label _ctrl, string? _text)
    {
        if (string.IsNullOrEmpty(_text))
            return "";
        float limit = _ctrl.RectTransform.Rect.Width;
        float space = GetSpaceWidth(_ctrl);
        _ctrl.HorizontalOverflow = HorizontalWrapMode.Overflow;
        var sb = new StringBuilder(_text.Length + 8);
        float width = 0;
        foreach (var piece in GetWordList(_text, _ctrl.RichText))
        {
            if (piece.Contains('\n', StringComparison.Ordinal))
                width = 0;
            else
            {
                float d = GetTextWidth(_ctrl, piece, false);
                bool lineHasText = width > 0;
                width += d + (piece == " " ? space : 0);
                // A piece that starts its line stays there, however wide, rather than leaving an empty line above it.
                if (width > limit && lineHasText && !IsFrontConnect(piece))
                {
                    sb.Append('\n');
                    width = d;
                }
            }
            sb.Append(piece);
        }
        var laidOut = sb.ToString();
        return CURRENT_ENGLISH ? laidOut.Replace("\n ", "\n", StringComparison.Ordinal) : laidOut;
    }

    /// <summary>The width of one space between two letters.</summary>
    public static float GetSpaceWidth(Label _ctrl) => GetTextWidth(_ctrl, "m m", true) - GetTextWidth(_ctrl, "mm", true);

    /// <summary>The text's preferred width in the control, less its rich-text tags unless told to ignore them; leaves the text in the control.</summary>
    public static float GetTextWidth(Label _ctrl, string _text, bool _ignoreTag)
    {
        float tags = 0;
        if (!_ignoreTag && _ctrl.RichText && _text.Contains('<', StringComparison.Ordinal))
        {
            int start = _text.IndexOf('<', StringComparison.Ordinal);
            int end;
            while (start >= 0 && (end = _text.IndexOf('>', start)) >= 0)
            {
                tags += GetTextWidth(_ctrl, _text[start..(end + 1)], true);
                start = _text.IndexOf('<', end + 1);
            }
        }
        _ctrl.Text = _text;
        return _ctrl.PreferredWidth - tags;
    }
}

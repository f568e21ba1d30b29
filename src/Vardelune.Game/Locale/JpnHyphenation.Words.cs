/*
 * Cuts a text into the pieces GetFormatedText measures and may break between. GetWordList grows a
 * piece character by character, EndsPiece judges from the neighbours whether it may end there, and
 * Flush moves it to the list, so the pieces joined in order give back the text.
 */
using System.Text;

namespace Vardelune.Game;

public sealed partial class JpnHyphenation
{
    /// <summary>Splits a text into the pieces a line may not break inside; with rich text a tag stays glued to the text after it.</summary>
    public static List<string> GetWordList(string _text, bool _richText)
    {
        var words = new List<string>();
        var piece = new StringBuilder();
        bool inTag = false;
        for (int i = 0; i < _text.Length; i++)
        {
            char ch = _text[i];
            char? next = i + 1 < _text.Length ? _text[i + 1] : null;
            char? prev = i > 0 ? _text[i - 1] : null;
            piece.Append(ch);
            if (_richText && (inTag || (ch == '<' && next is { } n && IsRichtNext(n))))
            {
                inTag = ch != '>';
                continue;
            }
            if (EndsPiece(ch, prev, next))
                Flush(words, piece);
        }
        // A text that ends in a tag never reaches EndsPiece for its last character, so its final
        // piece is still pending here.
        Flush(words, piece);
        return words;
    }

    static bool EndsPiece(char ch, char? prev, char? next)
    {
        if (ch == '\n' || next is null or '\n')
            return true;
        // In "ab 12" the b ends a piece, but the space stays with the Latin 1 after it, giving
        // "ab" and " 12".
        bool keepsBefore = IsLatin(ch) || prev is not { } p || !IsHypBack(p);
        bool keepsAfter = IsLatin(next.Value) || IsHypFront(next.Value) || IsHypBack(ch);
        return !(keepsBefore && keepsAfter);
    }

    static void Flush(List<string> words, StringBuilder piece)
    {
        if (piece.Length == 0)
            return;
        words.Add(piece.ToString());
        piece.Clear();
    }
}

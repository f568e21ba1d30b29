using System.Numerics;

namespace Vardelune.Game;

public static partial class UtilExtension
{
    /// <summary>Fits the text's rect to its content along the chosen axes; the other axis keeps its size.</summary>
    public static void UpdatePreferredSize(this Label _text, bool _w_update, bool _h_update)
    {
        var rect = _text.RectTransform;
        var size = rect.Rect.Size;
        rect.SizeDelta += new Vector2(_w_update ? _text.PreferredWidth - size.X : 0, _h_update ? _text.PreferredHeight - size.Y : 0);
    }
}

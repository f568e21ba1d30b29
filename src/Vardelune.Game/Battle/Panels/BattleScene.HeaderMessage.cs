/*
 * Shows, hides, fades and writes the battle's header message through two shared slots, the parent
 * object in exObj and its canvas group in exCanvas. The object slot must be filled first, as
 * TurnCreateUI_Panels does; until then these calls do nothing to the header's visibility or
 * opacity.
 */
namespace Vardelune.Game;

public partial class BattleScene
{
    public void HeaderMessage_SetActive(bool _active)
    {
        if (exObj[OBJ_HEADER_MESSAGE_PARENT].IsAlive())
            exObj[OBJ_HEADER_MESSAGE_PARENT]!.SetActive(_active);
    }

    public bool HeaderMessage_GetActive() => exObj[OBJ_HEADER_MESSAGE_PARENT].IsAlive() && exObj[OBJ_HEADER_MESSAGE_PARENT]!.ActiveInHierarchy;

    public void HeaderMessage_SetAlpha(float _alpha)
    {
        HeaderMessage_BindGroup();
        if (exCanvas[CANVAS_HEADER_MESSAGE].IsAlive())
            exCanvas[CANVAS_HEADER_MESSAGE]!.Alpha = _alpha;
    }

    /// <summary>
    /// Reads the slot without binding it, so the answer is 0 until a setter or
    /// HeaderMessage_Initialize has found the group.
    /// </summary>
    public float HeaderMessage_GetAlpha() => exCanvas[CANVAS_HEADER_MESSAGE].IsAlive() ? exCanvas[CANVAS_HEADER_MESSAGE]!.Alpha : 0f;

    /// <summary>Writes the header's text; with <paramref name="_alpha_reset"/> it starts hidden, else it keeps its opacity.</summary>
    public void HeaderMessage_Initialize(string _text, bool _alpha_reset)
    {
        HeaderMessage_BindGroup();
        var text = TaggedComponent<Label>(TAG_HEADER_TEXT);
        if (text.IsAlive())
            text.Text = _text;
        if (_alpha_reset)
            HeaderMessage_SetAlpha(0f);
    }

    /// <summary>
    /// Looks the group up only while the slot holds no live one, so repeated fades cost one lookup
    /// and a destroyed group is replaced.
    /// </summary>
    void HeaderMessage_BindGroup()
    {
        if (!exCanvas[CANVAS_HEADER_MESSAGE].IsAlive() && exObj[OBJ_HEADER_MESSAGE_PARENT].IsAlive())
            exCanvas[CANVAS_HEADER_MESSAGE] = exObj[OBJ_HEADER_MESSAGE_PARENT]!.GetComponent<CanvasGroup>();
    }
}

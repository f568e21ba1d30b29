namespace Vardelune.Game;

public partial class BattleScene
{
    public void HeaderMessage_SetActive(bool _active)
    {
        if (exObj[O_HEADER_PARENT].IsAlive())
            exObj[O_HEADER_PARENT]!.SetActive(_active);
    }

    public bool HeaderMessage_GetActive() => exObj[O_HEADER_PARENT].IsAlive() && exObj[O_HEADER_PARENT]!.ActiveInHierarchy;

    public void HeaderMessage_SetAlpha(float _alpha)
    {
        HeaderMessage_BindGroup();
        if (exCanvasGroup[CG_HEADER].IsAlive())
            exCanvasGroup[CG_HEADER]!.Alpha = _alpha;
    }

    public float HeaderMessage_GetAlpha() => exCanvasGroup[CG_HEADER].IsAlive() ? exCanvasGroup[CG_HEADER]!.Alpha : 0f;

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

    void HeaderMessage_BindGroup()
    {
        if (!exCanvasGroup[CG_HEADER].IsAlive() && exObj[O_HEADER_PARENT].IsAlive())
            exCanvasGroup[CG_HEADER] = exObj[O_HEADER_PARENT]!.GetComponent<CanvasGroup>();
    }
}

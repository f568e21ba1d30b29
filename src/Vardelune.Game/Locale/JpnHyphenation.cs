using System.Numerics;

namespace Vardelune.Game;

/// <summary>Lays a text out into lines by Japanese rules, measuring every piece with the text control it sits on or above.</summary>
public sealed partial class JpnHyphenation : Component
{
    /// <summary>English line breaking: a space that would begin a line is dropped. Set by the language choice.</summary>
    [ThreadStatic]
    public static bool CURRENT_ENGLISH;

    /// <summary>The text last given, laid out again whenever the rect changes size.</summary>
    public string m_text = "";

    public Label? m_text_ctrl;

    RectTransform? _rect;
    Vector2 _lastSize;
    bool _updating;

    protected override void OnCreate()
    {
        _rect = GameObject.Transform as RectTransform;
        if (!_rect.IsAlive())
            return;
        _lastSize = _rect.Size;
        _rect.SizeChanged += OnSizeChanged;
    }

    protected override void OnDestroyed()
    {
        if (_rect.IsAlive())
            _rect.SizeChanged -= OnSizeChanged;
    }

    /// <summary>Remembers the text and shows it laid out.</summary>
    public void SetText(string _text)
    {
        m_text = _text ?? "";
        UpdateText(m_text);
    }

    /// <summary>Shows the text laid out in the control, without remembering it.</summary>
    public void UpdateText(string _text)
    {
        if (!CheckTextCtrlAlive() || _updating)
            return;
        // Measuring rewrites the control's text, which may resize this rect through a fitter.
        _updating = true;
        try
        {
            m_text_ctrl!.Text = GetFormatedText(m_text_ctrl, _text);
        }
        finally
        {
            _updating = false;
        }
    }

    /// <summary>Finds the control once: a text on this object, else the first one among its children.</summary>
    bool CheckTextCtrlAlive()
    {
        if (!m_text_ctrl.IsAlive())
        {
            m_text_ctrl = GetComponent<Label>();
            if (!m_text_ctrl.IsAlive())
                m_text_ctrl = GetComponentInChildren<Label>(true);
        }
        return m_text_ctrl.IsAlive();
    }

    void OnSizeChanged(RectTransform rect)
    {
        if (rect.Size == _lastSize)
            return;
        _lastSize = rect.Size;
        UpdateText(m_text);
    }
}

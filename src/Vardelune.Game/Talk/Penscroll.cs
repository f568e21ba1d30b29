using System.Text;

namespace Vardelune.Game;

/// <summary>Types a talk text into a text control one character at a time, following the talk codes and scrolling full pages.</summary>
public sealed partial class Penscroll : Component
{
    public const float PRINT_DEFAULT_SETTING = 0.02f;

    /// <summary>Characters that hold the text eight times longer, such as the full stop.</summary>
    public List<char> PUNCTUTATION_CHARACTERS = new();

    public string m_printing_text = "";
    public float m_default_print_delay = PRINT_DEFAULT_SETTING;
    public float m_wait_time;
    public Routine? m_type_text_coroutine;
    public Label? m_text_component;
    public int m_line_count = 1;
    public int m_line_max_count = 3;
    public int m_line_break_count = 1;
    public readonly StringBuilder m_fs_show = new(1024);
    public readonly StringBuilder m_fs_hide_front = new(1024);
    public readonly StringBuilder m_fs_hide_back = new(1024);
    public bool m_waiting;
    public bool m_skipping;
    public string m_non_rich_text = "";
    public int m_visible_front_count;
    public bool m_over_width_line_break;
    public float m_over_width_limit_size;
    public bool m_finish_clear;
    public bool m_fast_mode;

    public Action<bool>? PrintCompleted;
    public Action<string>? CharacterPrinted;
    public Action<bool>? TapWaitImageSetActive;

    public void Initialize(Label _text, int _lineMax, bool _overWidthBreak, float _overWidthLimit)
    {
        m_text_component = _text;
        m_line_max_count = _lineMax;
        m_over_width_line_break = _overWidthBreak;
        m_over_width_limit_size = _overWidthLimit;
    }

    /// <summary>Starts typing the text; a delay of 0 or less takes the talk-speed setting's.</summary>
    public void TypeText(string _text, float _printDelay)
    {
        Cleanup();
        m_line_count = 1;
        m_wait_time = 0;
        m_line_break_count = 1;
        m_waiting = false;
        m_skipping = false;
        m_visible_front_count = 0;
        m_non_rich_text = StripTags(_text);
        m_finish_clear = false;
        m_fast_mode = false;
        SetAlignment(TextAnchor.UpperLeft);
        m_default_print_delay = _printDelay > 0 ? _printDelay : PRINT_DEFAULT_SETTING * TalkSpeedFactor();
        m_printing_text = _text;
        m_type_text_coroutine = StartRoutine(TypeTextCharByChar(_text));
    }

    /// <summary>At a tap wait, goes on; otherwise prints the rest of the text at once.</summary>
    public void ReleaseWaiting()
    {
        if (m_waiting)
            m_waiting = false;
        else
            m_skipping = true;
    }

    public void SetFastMode(bool _fast)
    {
        m_fast_mode = _fast;
        if (_fast)
            m_waiting = false;
    }

    public bool IsTyping() => m_type_text_coroutine is { IsRunning: true };

    public bool CheckWaiting() => IsTyping() && m_waiting;

    public bool CheckNowWaiting() => m_waiting;

    public void Cleanup()
    {
        m_type_text_coroutine?.Stop();
        m_type_text_coroutine = null;
    }

    protected override void OnDestroyed()
    {
        Cleanup();
        PrintCompleted = null;
        CharacterPrinted = null;
        TapWaitImageSetActive = null;
    }

    public float GetPrintDelayForCharacter(char _c)
    {
        float delay = m_default_print_delay;
        if (PUNCTUTATION_CHARACTERS.Contains(_c))
            delay *= 8;
        return m_fast_mode ? delay * 0.9f : delay;
    }

    /// <summary>Talk speed 0 is quick, 2 slow, anything else normal.</summary>
    static float TalkSpeedFactor()
    {
        var save = SaveDataManager.Instance;
        int speed = save.IsAlive() ? save.Sys_GetTalkSpeed() : 1;
        return speed switch
        {
            0 => 0.5f,
            2 => 2f,
            _ => 1f,
        };
    }

    /// <summary>The text with every span from a "&lt;" through the next "&gt;" removed; the talk codes stay.</summary>
    static string StripTags(string _text)
    {
        int open;
        while ((open = _text.IndexOf('<')) >= 0)
        {
            int close = _text.IndexOf('>', open);
            if (close < 0)
                break;
            _text = _text.Remove(open, close + 1 - open);
        }
        return _text;
    }

    void SetAlignment(TextAnchor _anchor)
    {
        if (m_text_component.IsAlive())
            m_text_component.Alignment = _anchor;
    }
}

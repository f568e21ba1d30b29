using static Vardelune.Game.GamePadController;

namespace Vardelune.Game;

public partial class BattleScene
{
    public const int EVENT_TALK_LIMIT_COUNT = 20;
    public const string TALK_SEPARATOR = "_";
    public const string TALK_PENSCROLL_TAG = "Battle/Talk/Penscroll";
    public const string TALK_TITLE_TAG = "Battle/Talk/Title";
    public const string TALK_TEXT_TAG = "Battle/Talk/Text";
    const int TALK_PAGE_LINES = 3;

    /// <summary>The battle's talk window, shown while a queued line is typed.</summary>
    public GameObject? m_talk_canvas;

    public Penscroll? m_penscroll;
    public List<int> m_talk_image_list = new(EVENT_TALK_LIMIT_COUNT);
    public List<string> m_talk_text_list = new(EVENT_TALK_LIMIT_COUNT);

    /// <summary>Queues a line; the window shows no portrait, so the face id only keeps the two lists in step.</summary>
    public void Talk_Entry(int _id, string _title, string _text)
    {
        m_talk_image_list.Add(_id);
        m_talk_text_list.Add(_title + TALK_SEPARATOR + _text);
    }

    public bool Talk_CheckEntry() => m_talk_text_list.Count > 0;

    public void Talk_Initialize()
    {
        SetTalkWindow(false);
        m_penscroll = null;
        m_talk_image_list.Clear();
        m_talk_text_list.Clear();
    }

    public void Talk_GotoTurn() => m_turn_state = TURN_EVENT_TALK_INIT;

    public Label? Talk_GetTitle() => TaggedLabel(TALK_TITLE_TAG);

    public Label? Talk_GetText() => TaggedLabel(TALK_TEXT_TAG);

    /// <summary>Shows the window and starts typing the first queued line; the window's parts are waited for a frame at a time.</summary>
    public void Turn_Talk_Initialize()
    {
        SetTalkWindow(true);
        var title = Talk_GetTitle();
        if (!title.IsAlive() || !TalkPenscroll().IsAlive())
            return;
        string entry = m_talk_text_list[0];
        int cut = entry.IndexOf(TALK_SEPARATOR, StringComparison.Ordinal);
        title.Text = cut < 0 ? "" : entry[..cut];
        // The typewriter may finish within its first step and move the turn on, so the line leaves the queue first.
        m_talk_image_list.RemoveAt(0);
        m_talk_text_list.RemoveAt(0);
        m_turn_state = TURN_EVENT_TALK_MAIN;
        m_penscroll!.TypeText(cut < 0 ? entry : entry[(cut + 1)..], -1f);
    }

    /// <summary>A tap or Circle ends a tap wait or prints the rest of the line; the typewriter's end moves the turn on.</summary>
    public void Turn_Talk_Main()
    {
        if (!m_penscroll.IsAlive() || !m_penscroll.IsTyping())
            return;
        var touch = MultiTouchManager.Instance;
        if (GetKeyDown(Key.Circle) || (touch.IsAlive() && touch.CheckTouch(eTouch.Click, true)))
            m_penscroll.ReleaseWaiting();
    }

    public void Talk_AnalyzeFinish(bool _clear)
    {
        if (_clear)
            SetTalkWindow(false);
        RequestTurnChangePrev();
    }

    /// <summary>An event's pause in the presentation; it grows with the battle speed, unlike the other durations.</summary>
    public void SetWaitEvent(float _time) => View_Add(VIEW_KIND_WAIT, false).Wait_Setting(_time * GetEffectSpeedRate());

    /// <summary>The typewriter, added to its holder on first use.</summary>
    Penscroll? TalkPenscroll()
    {
        if (m_penscroll.IsAlive())
            return m_penscroll;
        var holder = World.FindWithTag(TALK_PENSCROLL_TAG);
        var text = Talk_GetText();
        if (!holder.IsAlive() || !text.IsAlive())
            return null;
        m_penscroll = holder.AddComponent<Penscroll>();
        m_penscroll.Initialize(text, TALK_PAGE_LINES, false, 0f);
        m_penscroll.PrintCompleted = Talk_AnalyzeFinish;
        return m_penscroll;
    }

    Label? TaggedLabel(string _tag)
    {
        var holder = World.FindWithTag(_tag);
        return holder.IsAlive() ? holder.GetComponent<Label>() : null;
    }

    void SetTalkWindow(bool _show)
    {
        if (m_talk_canvas.IsAlive())
            m_talk_canvas.SetActive(_show);
    }
}

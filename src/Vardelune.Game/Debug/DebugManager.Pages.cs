namespace Vardelune.Game;

public sealed partial class DebugManager
{
    /// <summary>The pages the overlay can show beyond its top menu; a page plugs in with one line here.</summary>
    static readonly DebugPage[] s_pages =
    [
        new(TURN_DEBUG_AUDIO, m => m.DebugAudio_Init(), m => m.DebugAudio_GUI()),
        new(TURN_DEBUG_BUFF, m => m.DebugBuff_Init(), m => m.DebugBuff_GUI()),
        new(TURN_DEBUG_BUFF_SET, m => m.DebugBuffSet_Init(), m => m.DebugBuffSet_GUI()),
        new(TURN_DEBUG_BATTLE, m => m.DebugBattle_Init(), m => m.DebugBattle_GUI()),
        new(TURN_DEBUG_SKILL, m => m.DebugSkill_Init(), m => m.DebugSkill_GUI()),
        new(TURN_DEBUG_PASSIVE, m => m.DebugPassive_Init(), m => m.DebugPassive_GUI()),
        new(TURN_DEBUG_ELEMENT, m => m.DebugElement_Init(), m => m.DebugElement_GUI()),
        new(TURN_DEBUG_TRIBE, m => m.DebugTribe_Init(), m => m.DebugTribe_GUI()),
        new(TURN_DEBUG_FLAG, m => m.DebugFlag_Init(), m => m.DebugFlag_GUI()),
        new(TURN_DEBUG_ITEM, m => m.DebugItem_Init(), m => m.DebugItem_GUI()),
        new(TURN_DEBUG_CHARA, m => m.DebugChara_Init(), m => m.DebugChara_GUI()),
        new(TURN_DEBUG_PARTY, m => m.DebugParty_Init(), m => m.DebugParty_GUI()),
        new(TURN_DEBUG_STATUS, m => m.DebugStatus_Init(), m => m.DebugStatus_GUI()),
        new(TURN_DEBUG_SAVE, m => m.DebugSave_Init(), m => m.DebugSave_GUI()),
        new(TURN_DEBUG_QUEST, m => m.Quest_Initialize(), m => m.Quest_GUI()),
        new(TURN_DEBUG_OTHER, m => m.DebugOther_Init(), m => m.DebugOther_GUI()),
        new(TURN_DEBUG_ENCOUNT, m => m.Encount_Initialize(), m => m.Encount_GUI()),
        new(TURN_DEBUG_FIELD, m => m.DebugField_Init(), m => m.DebugField_GUI()),
        new(TURN_DEBUG_CHARA_MOVE, m => m.DebugCharaMove_Init(), m => m.GUI_DebugCharaMove()),
        new(TURN_DEBUG_MAP, m => m.Map_Initialize(), m => m.Map_GUI()),
        new(TURN_DEBUG_RECT, m => m.DebugRect_Initialize(), m => m.DebugRect_GUI()),
        new(TURN_DEBUG_VIEW, m => m.DebugView_Init(), m => m.DebugView_GUI()),
        new(TURN_DEBUG_HARDKEY, m => m.Hardkey_Initialize(), m => m.Hardkey_GUI()),
    ];

    /// <summary>This overlay's pages, the table above to begin with; the frame finds every page here.</summary>
    public readonly List<DebugPage> m_pages = new(s_pages);

    /// <summary>The lines of the label panel, top to bottom; each draws itself while switched on and returns the width drawn.</summary>
    static readonly Func<DebugManager, int>[] s_labelLines =
    [
        m => m.DebugView_FpsShow(),
        m => m.DebugView_MemoryShow(),
        m => m.DebugView_MapData(),
        m => m.DebugView_KeyShow(),
    ];

    /// <summary>This overlay's label lines, the table above to begin with; the panel draws these.</summary>
    public readonly List<Func<DebugManager, int>> m_label_lines = new(s_labelLines);

    DebugPage? FindPage(int _state)
    {
        foreach (var page in m_pages)
            if (page.State == _state)
                return page;
        return null;
    }

    /// <summary>Enters a page when it exists and its set-up accepts; otherwise the press does nothing.</summary>
    public void RequestPage(int _state)
    {
        var page = FindPage(_state);
        if (page is not null && page.Enter(this))
            TurnState = _state;
    }

    /// <summary>The page frame with its own back button, which goes up one level; the body sits in a boxed scroll view.</summary>
    public void UsePageFrame(Action _goUp, Action _body) => UseFrameWithBack(_goUp, () => UseContentArea(_body));

    /// <summary>The page frame with its own back button whose content area is drawn only while the page's precondition holds.</summary>
    public void UsePageFrame(Action _goUp, Func<bool> _precondition, Action _body) =>
        UseFrameWithBack(
            _goUp,
            () =>
            {
                if (_precondition())
                    UseContentArea(_body);
            }
        );

    /// <summary>The page frame of a page that needs the running battle: without one, nothing but the back button.</summary>
    void UseBattlePageFrame(Action _goUp, Action<BattleScene> _body)
    {
        var scene = FindOpenScene<BattleScene>();
        UsePageFrame(_goUp, () => scene.IsAlive(), () => _body(scene!));
    }

    /// <summary>The boxed main frame with a back button at its top right; the content is drawn only when the back press did not leave.</summary>
    void UseFrameWithBack(Action _goUp, Action _content) =>
        UseArea(
            FRAME_MAIN_X,
            FRAME_MAIN_Y,
            FRAME_MAIN_W,
            FRAME_MAIN_H,
            true,
            () =>
            {
                bool left = false;
                UseArea(
                    1700,
                    0,
                    BTN_MIN_W,
                    BTN_MIN_H,
                    false,
                    () =>
                        MinButton(
                            DebugLabels.BACK,
                            () =>
                            {
                                left = true;
                                _goUp();
                            }
                        )
                );
                if (!left)
                    _content();
            }
        );

    /// <summary>The page frame whose back button is <see cref="UtilBackBtn"/>; each sub-page draws its own content area.</summary>
    public void UsePageFrameUtilBack(Action _goUp, Action _subPage) =>
        UseArea(
            FRAME_MAIN_X,
            FRAME_MAIN_Y,
            FRAME_MAIN_W,
            FRAME_MAIN_H,
            true,
            () =>
            {
                if (!UtilBackBtn(_goUp))
                    _subPage();
            }
        );

    /// <summary>The boxed content area of a page, with its scroll view on the shared slot.</summary>
    public void UseContentArea(Action _body) =>
        UseArea(SCROLL_X, SCROLL_Y, SCROLL_W, SCROLL_H, true, () => UseScrollView(POS_MAIN, GetOptionsRect(SCROLL_W, SCROLL_H), _body));

    /// <summary>A back or close button: 200 x 50, font 32, grey, centred.</summary>
    void MinButton(string _text, Action _method) =>
        UseButton(_text, BTN_MIN_FONT, GetOptionsRect(BTN_MIN_W, BTN_MIN_H), _method, Util.eColorList.Gray, TextAnchor.MiddleCenter, false);
}

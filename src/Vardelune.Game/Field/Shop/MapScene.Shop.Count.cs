/*
 * Lets the player set how many of a treasure to trade, digit by digit. Pad keys are turned into
 * clicks on the page's own buttons, so Shop_Count_Proc handles both kinds of input in one switch
 * and passes each step to Shop_Count_SetDigit, which limits the count and redraws digits and
 * price. The result stays in m_shop_proc_count for the confirmation. The list opens this page only
 * when more than one piece can change hands, and has set the count to 1 by then.
 */
namespace Vardelune.Game;

public sealed partial class MapScene
{
    /// <summary>
    /// Digits are numbered from 0 in paths and in the selected index, but from 1 in the tags, hence
    /// the digit + 1 in the lookups.
    /// </summary>
    const int SHOP_COUNT_DIGITS = 3;

    /// <summary>Shows the count page; coming from the list it is filled for the chosen treasure and starts at one.</summary>
    public void Shop_Count_Initialize(int _prev_kind)
    {
        Shop_SetObjectActive(m_shopListObject, false);
        Shop_SetObjectActive(m_shopCheckWindowObject, false);
        Shop_SetObjectActive(m_shopCountSelectObject, true);
        Shop_Count_SetArrowsActive(true);
        // Coming back from the confirmation, the count, the texts and the selected digit are left
        // as they were.
        if (_prev_kind != SHOP_PROC_KIND_LIST)
            return;
        Shop_SetTaggedText(
            SHOP_TAG_COUNT_CONFIRM,
            Shop_Text(m_shop_proc_buy ? LocaleTextNames.SHOP_COUNT_BUY_CONFIRM_ID : LocaleTextNames.SHOP_COUNT_SELL_CONFIRM_ID)
        );
        Shop_SetTaggedText(
            SHOP_TAG_COUNT_BAND,
            Shop_Text(m_shop_proc_buy ? LocaleTextNames.SHOP_BUY_COUNT_TEXT_ID : LocaleTextNames.SHOP_SELL_COUNT_TEXT_ID)
        );
        Shop_FillSmallView(m_shopCountSelectObject, SHOP_COUNT_WINDOW_PATH, ItemUIDataView.LIST_KIND_SHOP_COUNT_SEL);
        Shop_Count_SetDigit(true, 0);
        Shop_StartCursor(SHOP_CUR_KIND_COUNT);
    }

    /// <summary>The item view of the count page or the confirmation: the chosen item's icon and name.</summary>
    void Shop_FillSmallView(GameObject? _page, string _path, int _list_kind)
    {
        var window = Shop_Child(_page, _path);
        if (window.IsAlive())
            ItemUIDataView.SetViewData(
                true,
                window,
                m_shop_list_item_kind,
                _list_kind,
                m_shop_sel_save_index,
                m_shop_sel_data_index,
                1,
                new Image?[ItemUIDataView.CHARA_ICON_SLOT_LENGTH, 2],
                0,
                false,
                SHOP_VIEW_FONT_SIZE
            );
    }

    public void Shop_Count_Proc()
    {
        Shop_Count_Keys();
        Shop_RunCursor(SHOP_CUR_KIND_COUNT);
        int id = Shop_UniqueEvent();
        switch (id)
        {
            case (int)eButtonUniqueType.Menu_Back:
                Shop_Count_SetArrowsActive(false);
                // The list is shown with the count kind as its previous page, so it keeps its rows
                // and selection.
                m_shop_proc_kind = SHOP_PROC_KIND_LIST;
                Shop_List_Initialize(SHOP_PROC_KIND_COUNT_SELECT);
                break;
            case (int)eButtonUniqueType.Menu_Common_Yse:
                Shop_Count_SetArrowsActive(false);
                // The confirmation remembers this page as the previous one, so its back button
                // leads here.
                Shop_RequestProcChange(SHOP_PROC_KIND_CHECK);
                break;
            default:
                // Ids that are no arrow give a step of 0 and are dropped, so the page is not
                // redrawn without a change.
                if (Shop_Count_Step(id) is int step and not 0)
                    Shop_Count_SetDigit(false, step);
                break;
        }
    }

    static int Shop_Count_Step(int _id) =>
        _id switch
        {
            (int)eButtonUniqueType.Menu_Common_Next => 1,
            (int)eButtonUniqueType.Menu_Common_Prev => -1,
            (int)eButtonUniqueType.Menu_Common_Next_1 => 10,
            (int)eButtonUniqueType.Menu_Common_Prev_1 => -10,
            (int)eButtonUniqueType.Menu_Common_Next_2 => 100,
            (int)eButtonUniqueType.Menu_Common_Prev_2 => -100,
            _ => 0,
        };

    /// <summary>Left and right pick a digit, wrapping over those in use; up and down press its arrows.</summary>
    void Shop_Count_Keys()
    {
        if (GamePadController.PUSH_CROSS_ONE())
        {
            UIManager.RequestBtnClick(Shop_GetBackBtn());
            return;
        }
        // Digit 0 is the ones, so right lowers the index. With three digits in use it goes 2, 1, 0
        // and back to 2.
        if (GamePadController.PUSH_RIGHT_ONE())
            Shop_Count_Pick(m_shop_count_select_index == 0 ? m_shop_count_max_digit : m_shop_count_select_index - 1);
        else if (GamePadController.PUSH_LEFT_ONE())
            Shop_Count_Pick(m_shop_count_select_index >= m_shop_count_max_digit ? 0 : m_shop_count_select_index + 1);
        else if (GamePadController.PUSH_UP_ONE())
            UIManager.RequestBtnClick(Shop_Count_DigitPart(m_shop_count_select_index, SHOP_COUNT_U_BTN_PATH));
        else if (GamePadController.PUSH_DOWN_ONE())
            UIManager.RequestBtnClick(Shop_Count_DigitPart(m_shop_count_select_index, SHOP_COUNT_D_BTN_PATH));
    }

    void Shop_Count_Pick(int _digit)
    {
        m_shop_count_select_index = _digit;
        Shop_Count_MarkDigit();
        UIManager.RequestBtnClick(Shop_Count_DigitPart(_digit, SHOP_COUNT_BTN_PATH));
    }

    /// <summary>A part of digit n (0 ones, 1 tens, 2 hundreds): its button or one of its arrows.</summary>
    GameObject? Shop_Count_DigitPart(int _digit, string _suffix) =>
        Shop_Child(m_shopCountSelectObject, SHOP_COUNT_ROOT_PATH + _digit.ToString(System.Globalization.CultureInfo.InvariantCulture) + _suffix);

    /// <summary>Moves the count by a step, within one and what may change hands and, when buying, what the gold pays for.</summary>
    public void Shop_Count_SetDigit(bool _initialize, int _add_count)
    {
        int max = Shop_GetCountSelectMaxValue();
        // The digits in use depend on the maximum, so they are settled before the count is written
        // into them.
        if (_initialize)
            Shop_Count_ShowDigits(max);
        // Any step down from 1 wraps to the maximum; other steps stop at the ends, so with a
        // maximum of 99, 95 + 10 gives 99 and 5 - 10 gives 1. The inner Math.Max is needed because
        // Math.Clamp throws when its upper bound is below its lower one.
        m_shop_proc_count = _add_count < 0 && m_shop_proc_count == 1 ? max : Math.Clamp(m_shop_proc_count + _add_count, 1, Math.Max(1, max));
        var save = SaveDataManager.Instance;
        // With 1000 gold and a price of 300, a count of 10 drops to 3, so wrapping down from 1
        // lands on the most the gold can pay for. The long product keeps the comparison from
        // overflowing, and the loop ends at 1, which the list has already checked against the
        // gold.
        if (m_shop_proc_buy && save.IsAlive())
            while (m_shop_proc_count > 1 && (long)m_shop_proc_count * m_shop_sel_price > save.User_GetGold())
                m_shop_proc_count--;
        Shop_SetTaggedText(SHOP_TAG_COUNT_PRICE, Shop_PriceText(m_shop_proc_count * m_shop_sel_price));
        Shop_Count_MarkDigit();
        // For 247 the division and remainder give 7, 4 and 2 for digits 0, 1 and 2. With a maximum
        // of 45 the hundreds are skipped.
        for (int digit = 0; digit < SHOP_COUNT_DIGITS; digit++)
            if (digit == 0 || max >= Pow10(digit))
                Shop_SetTaggedText(
                    SHOP_TAG_COUNT_DIGIT_TEXT + (digit + 1),
                    (m_shop_proc_count / Pow10(digit) % 10).ToString(System.Globalization.CultureInfo.InvariantCulture)
                );
    }

    /// <summary>
    /// Holds only for digits 0 to 2; anything else yields 100, so a larger SHOP_COUNT_DIGITS needs
    /// more cases here.
    /// </summary>
    static int Pow10(int _digit) =>
        _digit == 0 ? 1
        : _digit == 1 ? 10
        : 100;

    void Shop_Count_ShowDigits(int _max)
    {
        // Starts at the tens, since the ones are in use whatever the maximum. Unused digits are
        // made transparent and deaf to presses instead of inactive, so the tag lookup can still
        // find them when a later treasure needs them.
        for (int digit = 1; digit < SHOP_COUNT_DIGITS; digit++)
        {
            var area = Shop_Tagged(SHOP_TAG_COUNT_DIGIT_AREA + (digit + 1));
            var group = area.IsAlive() ? area.GetComponent<CanvasGroup>() : null;
            bool shown = _max >= Pow10(digit);
            if (group.IsAlive())
            {
                group.Alpha = shown ? 1f : 0f;
                group.Interactable = group.BlocksRaycasts = shown;
            }
        }
        // The highest digit the keys may reach: a maximum of 45 gives 1, and 100 gives 2.
        m_shop_count_max_digit =
            _max >= 100 ? 2
            : _max >= 10 ? 1
            : 0;
        m_shop_count_select_index = 0;
    }

    /// <summary>Runs or pauses the bobbing of every digit's arrows.</summary>
    void Shop_Count_SetArrowsActive(bool _active)
    {
        if (!m_shopCountSelectObject.IsAlive())
            return;
        foreach (var arrows in m_shopCountSelectObject.GetComponentsInChildren<ButtonArrowAnimation>(true))
            arrows.SetProcCancelActive(!_active);
    }

    /// <summary>The digit the keys work on stands out in gold.</summary>
    void Shop_Count_MarkDigit()
    {
        // All the digits are coloured, so the one picked before loses its gold.
        for (int digit = 0; digit < SHOP_COUNT_DIGITS; digit++)
        {
            var go = Shop_Tagged(SHOP_TAG_COUNT_DIGIT_TEXT + (digit + 1));
            var label = go.IsAlive() ? go.GetComponent<Label>() : null;
            if (label.IsAlive())
                label.Color = digit == m_shop_count_select_index ? Theme.Selected : Theme.Ink;
        }
    }
}

using static Vardelune.Game.EventNames;

namespace Vardelune.Game;

public sealed partial class EventManager
{
    /// <summary>The scratch entry that remembers whether the review prompt was shown, for its wait.</summary>
    const int EX_REVIEW_SHOWN = 9;

    /// <summary>The review prompt, its wait and the skip when it was used before; false for any other number.</summary>
    bool ReviewCommand(int _command)
    {
        switch (_command)
        {
            case EV_MAP_REVIEW_ON:
                ReviewShow();
                return true;
            case EV_MAP_REVIEW_WAIT:
                if (ReviewWaiting())
                    ReverseNowEvent(2);
                return true;
            case EV_MAP_CHECK_SKIP_REVIEW:
                int block = ReadEvent(1);
                if (!Review.CheckCanReviewEvent())
                    ms_EV_JUMP(block, 0);
                return true;
            default:
                return false;
        }
    }

    void ReviewShow()
    {
        exBool[EX_REVIEW_SHOWN] = Review.CheckCanReviewEvent();
        var ui = UIManager.Instance;
        if (!exBool[EX_REVIEW_SHOWN] || !ui.IsAlive())
            return;
        ui.SysMes_Show(
            false,
            LocaleTextNames.GetLocaleText(LocaleTextNames.CONFIG_REVIEW_REQUEST_TEXT_ID),
            2,
            LocaleTextNames.GetLocaleText(LocaleTextNames.CONFIG_REVIEW_REQUEST_YES_ID),
            LocaleTextNames.GetLocaleText(LocaleTextNames.CONFIG_REVIEW_REQUEST_NO_ID),
            () => Review.RequestReview(false, true),
            null
        );
    }

    /// <summary>True while the prompt shown by the command before is open.</summary>
    /// <remarks>
    /// The prompt is the field's kind of message box, which the field steps only while it has its input; while a script holds
    /// the input, or off the field, the wait steps it instead, or it would never close.
    /// </remarks>
    bool ReviewWaiting()
    {
        var ui = UIManager.Instance;
        if (!exBool[EX_REVIEW_SHOWN] || !ui.IsAlive() || !ui.m_sys_mes_proc)
            return false;
        if (!FieldScene().IsAlive() || CheckInputStop())
            ui.SysMes_Proc();
        return ui.m_sys_mes_proc;
    }
}

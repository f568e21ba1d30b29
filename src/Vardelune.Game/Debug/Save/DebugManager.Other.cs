/*
 * Gathers the debug tools that have no page of their own: gold, play time, the review switch and
 * the effect viewers. m_other_proc names the sub-page; the top's buttons change it, directly or
 * through a viewer's Initialize method, and DebugOther_Back walks it back. Each pass first matches
 * the area skin to the sub-page and then draws that sub-page inside one content area. The talk and
 * menu effect viewers keep a second state of their own, which the back action unwinds first.
 */
namespace Vardelune.Game;

public sealed partial class DebugManager
{
    public const int OTHER_PROC_TOP = 0;
    public const int OTHER_PROC_GOLD = 1;
    public const int OTHER_PROC_TIME = 2;
    public const int OTHER_PROC_EFFECT_LIST = 3;
    public const int OTHER_PROC_EFFECT_PLAY = 4;
    public const int OTHER_PROC_NOTIFICATION = 5;
    public const int OTHER_PROC_BTN_ANIM = 6;
    public const int OTHER_PROC_TALK_EFF = 7;
    public const int OTHER_PROC_MENU_EFF = 8;

    /// <summary>The effect kind of everything the overlay plays.</summary>
    public const int DEBUG_EFFECT_KIND = 99;

    public int m_other_proc;

    /// <summary>The boxed areas are drawn bare while the effect list shows.</summary>
    bool m_other_area_bare;

    /// <summary>
    /// Leaves m_other_area_bare alone, since that field records the skin last set; the next pass
    /// compares and corrects it.
    /// </summary>
    public bool DebugOther_Init()
    {
        m_other_proc = OTHER_PROC_TOP;
        return true;
    }

    /// <summary>The other-data page: gold, play time, the review switch and the viewers, each sub-page in its own content area.</summary>
    public void DebugOther_GUI()
    {
        // Must come before the content area is opened, so that the area is drawn with the skin of
        // the current sub-page.
        DebugOther_SyncAreaSkin();
        UsePageFrameUtilBack(
            DebugOther_Back,
            () =>
                UseArea(
                    SCROLL_X,
                    SCROLL_Y,
                    SCROLL_W,
                    SCROLL_H,
                    true,
                    () =>
                    {
                        switch (m_other_proc)
                        {
                            case OTHER_PROC_TOP:
                                DebugOther_Top();
                                break;
                            case OTHER_PROC_GOLD:
                                DebugOther_Gold();
                                break;
                            case OTHER_PROC_TIME:
                                DebugOther_PlayTime();
                                break;
                            case OTHER_PROC_EFFECT_LIST:
                                DebugOther_EffectList();
                                break;
                            case OTHER_PROC_EFFECT_PLAY:
                                DebugOther_EffectPlay();
                                break;
                            case OTHER_PROC_TALK_EFF:
                                TalkEff_GUI();
                                break;
                            case OTHER_PROC_MENU_EFF:
                                // Only the character choice is drawn inside this area; in its main
                                // state the viewer adds nothing here.
                                if (m_menu_eff_proc == MENU_EFF_PROC_CHARA_SEL)
                                    MenuEff_GUI_CharaSel();
                                break;
                        }
                    }
                )
        );
    }

    /// <summary>The effect list and player show the field through bare areas; a pad press acts outside the pass, so the pass sets the skin.</summary>
    void DebugOther_SyncAreaSkin()
    {
        bool bare = m_other_proc is OTHER_PROC_EFFECT_LIST or OTHER_PROC_EFFECT_PLAY;
        // The skin is switched only when the sub-page crosses between bare and boxed, not on every
        // pass; moving from the effect list to the player keeps it.
        if (bare == m_other_area_bare)
            return;
        m_other_area_bare = bare;
        if (bare)
            AreaSkinSetNone();
        else
            AreaSkinSetBox();
    }

    /// <summary>
    /// Goes back one level at a time: from the effect player to the list, then to the top, then to
    /// the debug menu.
    /// </summary>
    void DebugOther_Back()
    {
        switch (m_other_proc)
        {
            case OTHER_PROC_TOP:
                TurnState = TURN_DEBUG_ON;
                return;
            case OTHER_PROC_EFFECT_PLAY:
                m_other_proc = OTHER_PROC_EFFECT_LIST;
                return;
            // The guard catches only the viewer's main state. From its character choice no case
            // matches, and control drops to the lines after the switch.
            case OTHER_PROC_TALK_EFF when m_talk_eff_proc == TALK_EFF_PROC_MAIN:
                m_talk_eff_proc = TALK_EFF_PROC_CHARA_SEL;
                return;
            case OTHER_PROC_MENU_EFF when m_menu_eff_proc == MENU_EFF_PROC_MAIN:
                m_menu_eff_proc = MENU_EFF_PROC_CHARA_SEL;
                return;
        }
        // Reached from every sub-page that has no inner level left to leave. Effects are cleared
        // here, on the way to the top, and not on the step from player to list.
        m_other_proc = OTHER_PROC_TOP;
        ClearDebugEffects();
    }

    public void DebugOther_Top() =>
        PageScroll(() =>
        {
            Row(() =>
            {
                MainButton("お金", () => m_other_proc = OTHER_PROC_GOLD);
                MainButton("プレイ時間", () => m_other_proc = OTHER_PROC_TIME);
            });
            Row(() => MainButton("エフェクトリスト確認", () => m_other_proc = OTHER_PROC_EFFECT_LIST));
            Row(() => MainButton("ボタンアニメーション調整", () => m_other_proc = OTHER_PROC_BTN_ANIM));
            Row(() =>
            {
                // These two hand over to the viewers' own Initialize methods instead of setting
                // m_other_proc here.
                MainButton("立ち絵調整", () => TalkEff_Initialize());
                MainButton("メニューエフェクト調整", () => MenuEff_Initialize());
            });
            Row(DebugOther_ReviewSwitch);
        });

    void DebugOther_ReviewSwitch()
    {
        var save = SaveDataManager.Instance;
        if (!save.IsAlive())
            return;
        // Read on each drawing; the press writes the opposite of the state the button showed.
        bool used = save.Sys_GetReviewUsed();
        StateButton(used, "レビューイベント実行済み", "レビューイベント未実行", BTN_MAIN_W, BTN_MAIN_H, () => save.Sys_SetReviewUsed(!used));
    }

    /// <summary>Notifications have no tuning of their own; the sub-state draws no page.</summary>
    public void Other_Notification() { }
}

/*
 * Reads and writes the settings words of m_sys_i, one index per setting, along with the gem count
 * held in the same array. Setters store the number as given, without a range check; only the gem
 * total is clamped. The two minimap setters also raise m_sys_minimap_set_changed, which
 * Sys_CheckMinimapSettingChanged hands over once and lowers.
 */
namespace Vardelune.Game;

public sealed partial class SaveDataManager
{
    public void Sys_SetInputKind(int _kind) => m_sys_i[SYS_INPUT_TYPE] = _kind;

    public int Sys_GetInputKind() => m_sys_i[SYS_INPUT_TYPE];

    public bool Sys_CheckInputKind(int _kind) => m_sys_i[SYS_INPUT_TYPE] == _kind;

    public void Sys_SetPadKind(int _kind) => m_sys_i[SYS_PAD_FIXED] = _kind;

    public int Sys_GetPadKind() => m_sys_i[SYS_PAD_FIXED];

    public bool Sys_CheckPadKind(int _kind) => m_sys_i[SYS_PAD_FIXED] == _kind;

    public void Sys_SetTouchKind(int _kind) => m_sys_i[SYS_TOUCH_HOLD] = _kind;

    public int Sys_GetTouchKind() => m_sys_i[SYS_TOUCH_HOLD];

    public bool Sys_CheckTouchKind(int _kind) => m_sys_i[SYS_TOUCH_HOLD] == _kind;

    public void Sys_SetBattleSpeed(int _value) => m_sys_i[SYS_BATTLE_SPEED] = _value;

    public int Sys_GetBattleSpeed() => m_sys_i[SYS_BATTLE_SPEED];

    public void Sys_SetTalkSpeed(int _kind) => m_sys_i[SYS_TALK_SPEED] = _kind;

    public int Sys_GetTalkSpeed() => m_sys_i[SYS_TALK_SPEED];

    public void Sys_SetMinimapSize(int _kind)
    {
        m_sys_i[SYS_MINIMAP_SIZE] = _kind;
        // Raised even when the size is the same as before, so a caller may be told of a change
        // that altered nothing.
        m_sys_minimap_set_changed = true;
    }

    public int Sys_GetMinimapSize() => m_sys_i[SYS_MINIMAP_SIZE];

    public void Sys_SetMinimapAlpha(int _alpha)
    {
        m_sys_i[SYS_MINIMAP_ALPHA] = _alpha;
        m_sys_minimap_set_changed = true;
    }

    public int Sys_GetMinimapAlpha() => m_sys_i[SYS_MINIMAP_ALPHA];

    /// <summary>Whether a minimap setting changed since the last call.</summary>
    public bool Sys_CheckMinimapSettingChanged()
    {
        // The flag is copied before it is cleared, so one caller gets true and the next gets false
        // until a setter runs again. Two independent pollers would take the change from each
        // other.
        bool changed = m_sys_minimap_set_changed;
        m_sys_minimap_set_changed = false;
        return changed;
    }

    public void Sys_SetPadAlpha(int _alpha) => m_sys_i[SYS_PAD_ALPHA] = _alpha;

    public int Sys_GetPadAlpha() => m_sys_i[SYS_PAD_ALPHA];

    public void Sys_SetPadSize(int _kind) => m_sys_i[SYS_PAD_SIZE] = _kind;

    public int Sys_GetPadSize() => m_sys_i[SYS_PAD_SIZE];

    public void Sys_SetLowMode(int _value) => m_sys_i[SYS_LOW_MODE] = _value;

    public int Sys_GetLowMode() => m_sys_i[SYS_LOW_MODE];

    /// <summary>Low mode is on at 0.</summary>
    public bool Sys_CheckLowMode() => m_sys_i[SYS_LOW_MODE] == SYS_LOW_MODE_ON;

    public void Sys_SetReviewUsed(bool _active) => m_sys_i[SYS_REVIEW_USED] = _active ? 1 : 0;

    public bool Sys_GetReviewUsed() => m_sys_i[SYS_REVIEW_USED] == 1;

    /// <summary>
    /// The sum is made in long so that a large addition cannot wrap around before the clamp. A
    /// negative value spends, and overspending stops at 0: 10 gems with -30 leaves 0, with no sign
    /// that the amount was short.
    /// </summary>
    public void Sys_AddGem(int _value) => m_sys_i[SYS_POINT] = (int)Math.Clamp((long)m_sys_i[SYS_POINT] + _value, 0, ConstantName.GEM_MAX);

    public int Sys_GetGem() => m_sys_i[SYS_POINT];

    /// <summary>
    /// The placeholder must match the locale text exactly; a text without it comes back unchanged,
    /// with no number.
    /// </summary>
    public string Sys_GetGemString() =>
        LocaleTextNames
            .GetLocaleText(LocaleTextNames.UTIL_GEM_ID)
            .Replace("【ジェム数】", Util.ConvertSeparator_1000(Sys_GetGem()), StringComparison.Ordinal);
}

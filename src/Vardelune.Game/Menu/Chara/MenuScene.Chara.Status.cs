/*
 * Fills the status tab with the name, level, experience and other values of the character shown.
 * Chara_SetPage_Status walks the EntryController markers under the tab, and Chara_SetStatusEntry
 * sends each to its writer by two numbers on the marker: m_id says which value, m_kind in which
 * form. The layout thus decides what appears where, and a value may be marked more than once.
 * Values come from the save, names and the experience needed from the data tables; without those
 * tables the name is blank and the need is 0.
 */
using System.Globalization;
using System.Numerics;
using static Vardelune.Game.ConstantName;

namespace Vardelune.Game;

public sealed partial class MenuScene
{
    public const int CHARA_STATUS_TEXT_KIND_AUTO = 12;

    /// <summary>The level from which experience no longer grows.</summary>
    public const int CHARA_LEVEL_MAX = 99;

    /// <summary>A value of the status tab, with equipment counted or not.</summary>
    static int Chara_StatusValue(SaveDataManager _save, int _id, int _kind, bool _equip) =>
        _kind switch
        {
            CHARA_STATUS_TEXT_KIND_HP => _save.Chara_GetHPAtMenu(_id, _equip),
            CHARA_STATUS_TEXT_KIND_SP => _save.Chara_GetSPAtMenu(_id, _equip),
            CHARA_STATUS_TEXT_KIND_PHYSICAL => _save.Chara_GetAvoidAtMenu(_id, _equip),
            CHARA_STATUS_TEXT_KIND_ATTACK => _save.Chara_GetAttackAtMenu(_id, _equip),
            CHARA_STATUS_TEXT_KIND_GUARD => _save.Chara_GetGuardAtMenu(_id, _equip),
            CHARA_STATUS_TEXT_KIND_SPEED => _save.Chara_GetSpeedAtMenu(_id, _equip),
            CHARA_STATUS_TEXT_KIND_SPLIT => _save.Chara_GetSplitAtMenu(_id, _equip),
            CHARA_STATUS_TEXT_KIND_CRITICAL_RATE => _save.Chara_GetCriticalRateAtMenu(_id, _equip),
            CHARA_STATUS_TEXT_KIND_CRITICAL_DAMAGE => _save.Chara_GetCriticalDamageAtMenu(_id, _equip),
            CHARA_STATUS_TEXT_KIND_STAMINA => _save.Chara_GetStaminaAtMenu(_id, _equip),
            _ => 0,
        };

    /// <summary>Fills every marked entry of the status tab for the character shown.</summary>
    public void Chara_SetPage_Status(bool _select)
    {
        var page = GetObjectToIndex(O_CHAR_PAGE_STATUS);
        var save = SaveDataManager.Instance;
        int id = Chara_ShownID();
        if (!page.IsAlive() || !save.IsAlive() || id < 0)
            return;
        // Inactive entries are asked for too, because Chara_SetPage fills the tab before it shows
        // it.
        foreach (var entry in page.GetComponentsInChildren<EntryController>(true))
            Chara_SetStatusEntry(entry, save, id);
    }

    void Chara_SetStatusEntry(EntryController _entry, SaveDataManager _save, int _id)
    {
        // May be missing: an experience bar is drawn without a label, so each case checks for
        // itself.
        var label = _entry.GameObject.GetComponent<Label>();
        switch (_entry.m_id)
        {
            case CHARA_STATUS_TEXT_KIND_NAME:
                Chara_SetName(_entry, label, _save, _id);
                break;
            case CHARA_STATUS_TEXT_KIND_LEVEL:
                Chara_SetLevel(_entry, label, _save, _id);
                break;
            // Relies on the kinds from HP to STAMINA being consecutive. A kind in that range which
            // Chara_StatusValue does not name comes out as 0.
            case >= CHARA_STATUS_TEXT_KIND_HP and <= CHARA_STATUS_TEXT_KIND_STAMINA when label.IsAlive():
                // Kind 0 shows the value with equipment, kind 1 only what equipment adds: 120 with
                // it and 100 without give a difference of 20. Other kinds leave the label as it
                // is.
                if (_entry.m_kind == 0)
                    label.Text = Number(Chara_StatusValue(_save, _id, _entry.m_id, true));
                else if (_entry.m_kind == 1)
                    Chara_SetDifference(label, Chara_StatusValue(_save, _id, _entry.m_id, true) - Chara_StatusValue(_save, _id, _entry.m_id, false));
                break;
        }
    }

    static void Chara_SetName(EntryController _entry, Label? _label, SaveDataManager _save, int _id)
    {
        var data = LoadDataManager.Instance;
        if (_label.IsAlive())
            _label.Text = data.IsAlive() && data.m_chara_s is { } names ? names[_id, LoadDataManager.CHARA_S_NAME] : "";
        // Only kind 0 goes on to the element icon, which sits on the entry's parent rather than on
        // the entry.
        if (_entry.m_kind != 0)
            return;
        var parent = _entry.Transform.Parent;
        var icon = parent.IsAlive() ? parent.GameObject.GetComponent<Image>() : null;
        var cache = CacheManager.Instance;
        if (!icon.IsAlive())
            return;
        icon.Sprite = cache.IsAlive() ? cache.GetElementIcon(_save.Chara_GetElementAtMenu(_id, true)) : null;
        // Without a sprite the image is made transparent; white brings it back for the next
        // character.
        icon.Color = icon.Sprite.IsAlive() ? Color.White : Color.Clear;
    }

    void Chara_SetLevel(EntryController _entry, Label? _label, SaveDataManager _save, int _id)
    {
        var data = LoadDataManager.Instance;
        int level = _save.Chara_GetLevel(_id);
        // The lookup stays within levels 1 to 99. Below level 1, or without the data tables, the
        // need is 0, which Chara_SetExpBar has to allow for.
        int need = data.IsAlive() && level >= 1 ? data.Exp_GetNextNeedValue(Math.Min(level, CHARA_LEVEL_MAX)) : 0;
        // At the top level the need stands in for the saved experience, so the text shows two
        // equal numbers.
        int exp = level >= CHARA_LEVEL_MAX ? need : _save.m_chara_i[_id, SaveDataManager.CHARA_KIND_I_EXP];
        // Kinds other than 0, 2 and 3 change nothing. The bar is not tied to a label, so kind 3
        // has no guard.
        switch (_entry.m_kind)
        {
            case 0 when _label.IsAlive():
                _label.Text = LocaleTextNames
                    .GetLocaleText(LocaleTextNames.UTIL_LEVEL_ID)
                    .Replace("【レベル】", Number(level), StringComparison.Ordinal);
                break;
            case 2 when _label.IsAlive():
                // The bracketed tokens have to match the localized text exactly; a token that is
                // not found leaves the text unchanged.
                _label.Text = LocaleTextNames
                    .GetLocaleText(LocaleTextNames.MENU_CHARA_EXP_ID)
                    .Replace("【現在の経験値】", Number(exp), StringComparison.Ordinal)
                    .Replace("【必要経験値】", Number(need), StringComparison.Ordinal);
                break;
            case 3:
                Chara_SetExpBar(_entry, level, exp, need);
                break;
        }
    }

    /// <summary>The bar's width against its track: full at the top level, never a sliver too thin to see, never touching the track's end short of full.</summary>
    static void Chara_SetExpBar(EntryController _entry, int _level, int _exp, int _need)
    {
        if (_entry.Transform is not RectTransform bar || bar.Parent is not RectTransform track)
            return;
        float full = track.Rect.Width;
        float width = full;
        if (_level < CHARA_LEVEL_MAX)
        {
            // The cast keeps the fraction, which integer division would cut to 0. On a track 200
            // wide, 50 of 200 gives 50; a need of 0 gives an empty bar.
            width = full * Math.Clamp(_need > 0 ? (float)_exp / _need : 0f, 0f, 1f);
            // Any experience at all shows at least 7: 1 of 200 would be 1 wide on that track. None
            // at all stays at 0.
            if (_exp > 0 && width < 7)
                width = 7;
            // Comes after the minimum, so the gap at the end wins on a very short track. On one
            // 200 wide, 199 of 200 is cut from 199 to 195.
            if (width > full - 5)
                width = full - 5;
        }
        bar.SizeDelta = new Vector2(width, track.Rect.Height);
    }

    /// <summary>What equipment adds: nothing for none, "(+n)" in the raised colour, "(-n)" in the lowered one.</summary>
    static void Chara_SetDifference(Label _label, int _diff)
    {
        if (_diff == 0)
        {
            _label.Text = "";
            return;
        }
        bool up = _diff > 0;
        // A negative number brings its own minus sign, so -5 goes in as "-5"; a plus sign has to
        // come from the localized text.
        _label.Text = up
            ? LocaleTextNames.GetLocaleText(LocaleTextNames.UTIL_STATUS_EQUIP_PLUS_ID).Replace("【上昇値】", Number(_diff), StringComparison.Ordinal)
            : LocaleTextNames
                .GetLocaleText(LocaleTextNames.UTIL_STATUS_EQUIP_MINUS_ID)
                .Replace("【減少値】", Number(_diff), StringComparison.Ordinal);
        _label.Color = up ? ConstantName.GetTextColor_StatusUp() : ConstantName.GetTextColor_StatusDown();
    }

    /// <summary>
    /// The invariant culture keeps digits and sign the same whatever the system's language; the
    /// passive tab uses this too.
    /// </summary>
    static string Number(int _value) => _value.ToString(CultureInfo.InvariantCulture);
}

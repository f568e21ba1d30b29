/*
 * Writes one skill or passive into a detail panel by looking up its children by path, so the
 * panel's node names have to match the constants here. SetViewData is the entry: it settles the
 * empty case, fills the header that both kinds share, then hands a skill to SetSkill or lays out a
 * passive's text itself. Texts and numbers come from SkillTableText or, through Query, from
 * LoadDataManager, and the helpers that write them skip a child that is absent. Nothing is kept
 * between calls, so the caller passes the list's kind and length each time.
 */
using System.Globalization;

namespace Vardelune.Game;

/// <summary>Fills the detail panel beside a skill list: icon, name, type and cost, then a skill's element, power, target and range or a passive's description.</summary>
public static partial class SkillUIDataView
{
    public const string ICON_PATH = "equip_icon";
    public const string NAME_PATH = "equip_icon/name";
    public const string TYPE_PATH = "equip_icon/type";
    public const string VALUE_PATH = "equip_icon/value";
    public const string SKILL_SPACE_PATH = "skill_space";
    public const string PASSIVE_SPACE_PATH = "passive_space";
    public const string ELEMENT_PATH = "skill_space/tab_area/tab_1/name";
    public const string POWER_PATH = "skill_space/tab_area/tab_2/name";
    public const string TARGET_PATH = "skill_space/tab_area/tab_3/name";
    public const string RANGE_PATH = "skill_space/tab_area/tab_4/name";
    public const string SKILL_TEXT_PATH = "skill_space/scroll_view/content/text";
    public const string PASSIVE_TEXT_PATH = "passive_space/scroll_view/content/text";

    /// <summary>Fills the panel for an id of a list of <paramref name="_list_length"/> entries; with <paramref name="_initialize"/> it also shows the space of the list's kind.</summary>
    public static void SetViewData(bool _initialize, GameObject? _parent, bool _passive, int _id, int _list_length)
    {
        if (!_parent.IsAlive())
            return;
        bool empty = _list_length <= 0;
        // The space hidden below for an empty list comes back only here, so going from an empty
        // list to a filled one needs a call with _initialize set.
        if (_initialize)
        {
            SetActive(_parent, SKILL_SPACE_PATH, !_passive);
            SetActive(_parent, PASSIVE_SPACE_PATH, _passive);
        }
        SetIcon(_parent, _passive, _id, _list_length);
        // One string holds both type and description, split at the first "$": "Guard$Halves
        // damage" gives the type "Guard" and the description "Halves damage".
        string passiveText = _passive && !empty ? SkillTableText.PassiveText(_id) : "";
        SetText(_parent, NAME_PATH, Name(_passive, _id, empty));
        SetText(
            _parent,
            TYPE_PATH,
            empty ? ""
                : _passive ? SkillTableText.PassiveType(passiveText)
                : Query(_id, (d, id) => d.Skill_GetSkillTypeName(id))
        );
        SetText(_parent, VALUE_PATH, empty || _passive ? "" : CostText(SkillTableText.SkillCost(_id)));
        if (empty)
        {
            // Hiding the space and returning leaves the old texts inside it unwritten but out of
            // sight.
            SetActive(_parent, _passive ? PASSIVE_SPACE_PATH : SKILL_SPACE_PATH, false);
            return;
        }
        if (_passive)
            SetScrollText(_parent, PASSIVE_TEXT_PATH, SkillTableText.PassiveDescription(SkillTableText.LineBreaks(passiveText)));
        else
            SetSkill(_parent, _id);
    }

    static string Name(bool _passive, int _id, bool _empty) =>
        _empty ? LocaleTextNames.GetLocaleText(LocaleTextNames.UTIL_NOT_LIST_ID)
        : _passive ? SkillTableText.PassiveName(_id)
        : SkillTableText.SkillName(_id);

    /// <summary>
    /// The number is put in place of a marker inside the localized text; a translation without that
    /// exact marker would show no cost.
    /// </summary>
    static string CostText(int _cost) =>
        LocaleTextNames
            .GetLocaleText(LocaleTextNames.UTIL_LOST_SP_ID)
            .Replace("【消費する数値】", _cost.ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal);

    static void SetSkill(GameObject _parent, int _id)
    {
        int element = SkillTableText.SkillNumber(_id, LoadDataManager.SKILL_I_ELEMENT, -1);
        SetText(_parent, ELEMENT_PATH, ((BattleScene.eElementKind)element).GetName());
        SetText(_parent, POWER_PATH, PowerText(_id));
        SetText(_parent, TARGET_PATH, Query(_id, (d, id) => d.Skill_GetSkillTargetName(id)));
        SetText(_parent, RANGE_PATH, Query(_id, (d, id) => d.Skill_GetSkillRangeName(id)));
        SetScrollText(_parent, SKILL_TEXT_PATH, SkillTableText.LineBreaks(SkillTableText.SkillText(_id)));
    }

    /// <summary>"-" for a skill that is not an attack; power times hits for several hits, else the power alone.</summary>
    public static string PowerText(int _id)
    {
        // The fallback of -1 differs from the attack kind 0, so an id outside the table also gives
        // "-".
        if (SkillTableText.SkillNumber(_id, LoadDataManager.SKILL_I_KIND, -1) != 0)
            return "-";
        string power = SkillTableText.SkillNumber(_id, LoadDataManager.SKILL_I_POWER, 0).ToString(CultureInfo.InvariantCulture);
        // A stored count of 0 or 1 takes the short way: power 120 with 1 hit gives "120", while 3
        // hits put 120 and 3 into the localized format.
        int hits = SkillTableText.SkillNumber(_id, LoadDataManager.SKILL_I_COUNT, 1);
        if (hits < 2)
            return power;
        return LocaleTextNames
            .GetLocaleText(LocaleTextNames.SKILL_DAMAGE_MULTI_HIT_FORMAT_ID)
            .Replace("【威力】", power, StringComparison.Ordinal)
            .Replace("【打数】", hits.ToString(CultureInfo.InvariantCulture), StringComparison.Ordinal);
    }

    /// <summary>A skill table query, or nothing for an id the table does not hold.</summary>
    static string Query(int _id, Func<LoadDataManager, int, string> _query)
    {
        var data = LoadDataManager.Instance;
        // The id is checked first, so the query runs only for an id that has a row in the skill
        // table.
        return data.IsAlive() && SkillTableText.HasSkill(_id) ? _query(data, _id) : "";
    }
}

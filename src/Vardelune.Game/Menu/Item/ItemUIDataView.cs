/*
 * Holds the constants and small lookup helpers that the rest of the class is built on. Parts of
 * the panel are found by path below a given object, and a part that is absent is skipped, so
 * screens with different layouts can share the same filling code. The kind numbers are the
 * contract with callers, and some also serve as table indexes or are compared by size. The class
 * keeps no state of its own; what it needs comes from the arguments and the manager instances.
 */
namespace Vardelune.Game;

/// <summary>Fills item icons and the item detail panel the same way for every screen that shows an item.</summary>
public static partial class ItemUIDataView
{
    /// <summary>
    /// The three equipment kinds are also the first index into the equipment tables, so renumbering
    /// them would read the wrong table.
    /// </summary>
    public const int ITEM_KIND_WEAPON = 0;
    public const int ITEM_KIND_ARMOR = 1;
    public const int ITEM_KIND_RING = 2;
    public const int ITEM_KIND_PASSIVE = 3;
    public const int ITEM_KIND_MATERIAL = 4;

    /// <summary>An icon kind, not an item kind: skills take their icons from the same sheets.</summary>
    public const int EQUIP_ICON_SKILL_KIND = 99;

    /// <summary>
    /// A marker in place of a save row, to be tested before the value is used as an index.
    /// </summary>
    public const int EQUIP_RELEASE_INDEX = 9999;

    /// <summary>
    /// SetViewData compares these by size as well as by name, so their order matters.
    /// </summary>
    public const int LIST_KIND_NORMAL = 0;
    public const int LIST_KIND_STRENGTH = 1;
    public const int LIST_KIND_SHOP = 2;
    public const int LIST_KIND_DUMP = 3;
    public const int LIST_KIND_CHARA_EQUIP = 4;
    public const int LIST_KIND_EQUIP_CHANGE_SMALL = 5;
    public const int LIST_KIND_EQUIP_CHANGE_DELTA = 6;
    public const int LIST_KIND_STR_CHECK = 7;
    public const int LIST_KIND_STR_HEADER = 8;
    public const int LIST_KIND_STR_RESULT = 9;
    public const int LIST_KIND_SHOP_COUNT_SEL = 10;
    public const int LIST_KIND_SHOP_CHECK = 11;

    public const string EQUIP_ICON_PATH = "equip_icon";
    /// <summary>
    /// The name, type and value labels are looked up below the icon, not below the panel.
    /// </summary>
    public const string ICON_NAME_PATH = "name";
    public const string ICON_TYPE_PATH = "type";
    public const string ICON_VALUE_PATH = "value";
    public const string EQUIP_SPACE_PATH = "equip_space";
    public const string TAB_AREA_PATH = EQUIP_SPACE_PATH + "/tab_area";
    /// <summary>
    /// The tab paths start at the tab area, unlike the full paths that begin with the equipment
    /// space.
    /// </summary>
    public const string TAB_TITLE_PATH = "tab_0/title";
    public const string TAB_VALUE_PATH = "tab_0/name";
    public const string TAB_EFF_PATH = "tab_1/name";
    public const string TAB_STR_EFF_PATH = "tab_2/name";
    public const string CHARA_ICONS_PATH = EQUIP_SPACE_PATH + "/chara_icon_area/icons";
    public const string CHARA_FRAME_PATH = "frame";
    public const string CHARA_FACE_PATH = "chara";
    public const string EQUIP_TEXT_PATH = EQUIP_SPACE_PATH + "/scroll_view/content/text";
    public const string COST_SPACE_PATH = EQUIP_SPACE_PATH + "/cost_space";
    public const string COST_GOLD_PATH = "cost_gold";
    public const string HAVE_GOLD_PATH = "have_gold";
    public const string OTHER_SPACE_PATH = "other_space";
    public const string OTHER_TEXT_PATH = OTHER_SPACE_PATH + "/scroll_view/content/text";
    public const string STAR_SPACE_PATH = "star_space";
    /// <summary>
    /// Joined with a number from 1 to 5, so the children are star_1 to star_5.
    /// </summary>
    public const string STAR_NAME = "star_";

    public const char PASSIVE_SPLIT = '$';

    /// <summary>
    /// Eight lines of eight cells; CellOf also has a fixed cell size of 0.124 that must change
    /// along with these.
    /// </summary>
    public const int EQUIP_ICON_MAX_LENGTH = 64;
    public const int EQUIP_ICON_LINE_LENGTH = 8;

    public const int EQUIP_STAR_MAX_COUNT = 5;
    public const int EQUIP_STAR_KIND_SILVER = 0;
    public const int EQUIP_STAR_KIND_GOLD = 1;
    /// <summary>
    /// The star width the margins below are measured for; SetStars scales them to the real one.
    /// </summary>
    public const float EQUIP_STAR_DEF_SIZE = 64f;
    /// <summary>
    /// Negative margins make stars overlap: at width 64 two stars step by 29.5 and five by 18.86.
    /// </summary>
    public const float EQUIP_STAR_MARGIN_2 = -34.5f;
    public const float EQUIP_STAR_MARGIN_3 = -37.7f;
    public const float EQUIP_STAR_MARGIN_4 = -38.8f;
    public const float EQUIP_STAR_MARGIN_5 = -45.14f;

    /// <summary>
    /// These two are columns in the icon array, so its second dimension needs at least two entries.
    /// </summary>
    public const int CHARA_ICON_KIND_FRAME = 0;
    public const int CHARA_ICON_KIND_CHARA = 1;
    public const int CHARA_ICON_SLOT_LENGTH = 10;

    /// <summary>Descriptions shrink two points a step and never below this.</summary>
    public const int TEXT_SUB_FONT_SIZE = 2;
    public const int TEXT_MINIMUM_FONT_SIZE = 22;

    /// <summary>
    /// The tags must match the localized templates character for character; a template without its
    /// tag is shown unchanged.
    /// </summary>
    const string NAME_TAG = "【名前】";
    const string COUNT_TAG = "【所持数】";
    const string GOLD_TAG = "【金額】";
    const string LINE_CODE = "%r";

    static bool IsEquip(int _kind) => _kind is ITEM_KIND_WEAPON or ITEM_KIND_ARMOR or ITEM_KIND_RING;

    static string Lines(string _text) => _text.Replace(LINE_CODE, "\n", StringComparison.Ordinal);

    /// <summary>
    /// The invariant culture keeps the digits the same whatever the system's language.
    /// </summary>
    static string Number(int _value) => _value.ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>
    /// Gives null for a missing parent or path, which lets callers chain lookups and test once with
    /// IsAlive.
    /// </summary>
    static T? Child<T>(GameObject? _parent, string _path)
        where T : Component
    {
        if (!_parent.IsAlive())
            return null;
        var child = _parent.Find(_path);
        return child.IsAlive() ? child.GetComponent<T>() : null;
    }

    /// <summary>
    /// A missing label is passed over silently, so a mistyped path shows up as unchanged text and
    /// not as an error.
    /// </summary>
    static void SetText(GameObject? _parent, string _path, string _text)
    {
        var label = Child<Label>(_parent, _path);
        if (label.IsAlive())
            label.Text = _text;
    }

    static void Show(GameObject? _parent, string _path, bool _active)
    {
        var child = _parent.IsAlive() ? _parent.Find(_path) : null;
        if (child.IsAlive())
            child.SetActive(_active);
    }

    static void Log(string _message) => Engine.Log.Info($"ItemUIDataView: {_message}");
}

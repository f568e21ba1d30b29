/*
 * Pays out the contents of an opened chest and tells the player what came out. SetOpen calls
 * GetItem once CheckCanOpen has found room and the chest is marked open. GetItem walks the content
 * slots of the chest's table row; for each one Grant changes the save and returns a message line,
 * and the lines are joined into one box. A flag passed by reference remembers whether a passive
 * was among them, and AfterMessage uses it when the box is answered.
 */
using System.Globalization;
using System.Text;
using static Vardelune.Game.LoadDataManager;
using static Vardelune.Game.LocaleTextNames;

namespace Vardelune.Game;

public sealed partial class TreasureController
{
    /// <summary>
    /// These tokens are matched ordinally against the locale texts, so each must equal the token
    /// written there exactly; where a text lacks it, Replace changes nothing and the value is
    /// missing from the line.
    /// </summary>
    const string TEXT_GOLD = "【お金】";
    const string TEXT_KIND = "【種類】";
    const string TEXT_TREASURE = "【秘宝】";
    const string TEXT_COUNT = "【個数】";
    const string TEXT_EQUIP = "【装備】";

    /// <summary>Grants both contents and reports them in a message box, with the reward effect behind it.</summary>
    public void GetItem()
    {
        var data = Master();
        var save = SaveDataManager.Instance;
        if (m_self_id == -1 || !data.IsAlive() || !save.IsAlive())
            return;
        var message = new StringBuilder();
        bool passive = false;
        for (int k = 0; k < TREASURE_ITEM_LENGTH; k++)
        {
            string? line = Grant(data, save, k, ref passive);
            if (line is null)
                continue;
            if (message.Length > 0)
                message.Append('\n');
            message.Append(line);
        }
        string text = message.Length > 0 ? message.ToString() : GetLocaleText(MAP_TREASUE_GET_NONE_ID);
        // The scene is looked up only after the contents are in the save, so without a field scene
        // the player keeps them but sees neither box nor effect.
        var scene = FieldScene();
        if (!scene.IsAlive())
            return;
        ShowMessage(text, GetLocaleText(MAP_TREASUE_OK_BTN_TEXT_ID), () => AfterMessage(scene, passive));
        scene.Reward_RequestEffShow(MapScene.REWARD_KIND_TREASURE);
    }

    /// <summary>Adds one content to the save and gives its line of the message; null when it adds no line.</summary>
    string? Grant(LoadDataManager _data, SaveDataManager _save, int _k, ref bool _passive)
    {
        var items = _data.m_treasure_item!;
        int kind = items[m_self_id, _k, TREASURE_ITEM_KIND],
            id = items[m_self_id, _k, TREASURE_ITEM_ID],
            count = items[m_self_id, _k, TREASURE_ITEM_COUNT];
        // The order of the cases matters: ids from 300 up must be caught as materials before the
        // wider id >= 0 case takes them for equipment. Negative ids and other kinds fall to the
        // default, add nothing and give no line.
        switch (kind)
        {
            case TREASURE_ITEM_KIND_GOLD:
                _save.User_AddGold(count);
                return GetLocaleText(MAP_TREASUE_GET_GOLD_ID).Replace(TEXT_GOLD, Digits(count), StringComparison.Ordinal);
            case TREASURE_ITEM_KIND_ITEM when id >= 300:
                // The save counts materials from 0 while the master table names them by the full
                // id: id 305 is added as material 5, but its name is read with 305.
                _save.Item_NewAdd(SaveDataManager.ITEM_KIND_MATERIAL, id - 300, count, false);
                return GetLocaleText(MAP_TREASUE_GET_ITEM_ID)
                    .Replace(TEXT_KIND, GetLocaleText(UTIL_MATERIAL_ID), StringComparison.Ordinal)
                    .Replace(TEXT_TREASURE, Red(_data.Item_GetName(id)), StringComparison.Ordinal)
                    .Replace(TEXT_COUNT, Digits(count), StringComparison.Ordinal);
            case TREASURE_ITEM_KIND_ITEM when id >= 0:
                // Equipment keeps its full id in the save. Id 150 is armour, kind 1, so its kind
                // word is the locale text at UTIL_WEAPON_ID + 1; those texts must stay in the
                // order of the kinds.
                int equip = EquipKind(id);
                _save.Item_NewAdd(equip, id, count, false);
                return EquipLine(UTIL_WEAPON_ID + equip, _data.Item_GetName(id));
            case TREASURE_ITEM_KIND_PASSIVE when id >= 0:
                _save.Item_NewAdd(PASSIVE_KIND, id, count, false);
                _passive = true;
                return EquipLine(UTIL_PASSIVE_ID, _data.m_passive_s![id, PASSIVE_S_NAME]);
            default:
                return null;
        }
    }

    static string EquipLine(int _kind_text, string _name) =>
        GetLocaleText(MAP_TREASUE_GET_EQUIP_ID)
            .Replace(TEXT_KIND, GetLocaleText(_kind_text), StringComparison.Ordinal)
            .Replace(TEXT_EQUIP, Red(_name), StringComparison.Ordinal);

    static string Red(string _text) => Util.ConvertColorText(_text, ConstantName.GetTextColor_Red());

    static string Digits(int _n) => _n.ToString(CultureInfo.InvariantCulture);

    /// <summary>The reward effect goes; a new passive may have finished a quest, which the banner then announces.</summary>
    static void AfterMessage(MapScene _scene, bool _passive)
    {
        _scene.Reward_RequestEffHide();
        if (!_passive)
            return;
        // Quests are updated before the map and menu texts are requested, so that the texts can
        // show a quest this passive has just finished.
        var save = SaveDataManager.Instance;
        if (save.IsAlive())
            save.Quest_AllUpdate();
        _scene.MapText_RequestProc(_scene.GetSceneCache().m_mapDataIndex, true);
        _scene.MenuText_ProcCheck();
    }
}

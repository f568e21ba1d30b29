using static Vardelune.Game.LoadDataManager;
using static Vardelune.Game.LocaleTextNames;

namespace Vardelune.Game;

public sealed partial class TreasureController
{
    const string TEXT_ITEM = "【アイテム】";
    const int PASSIVE_KIND = 3;

    /// <summary>Opens a closed chest whose contents fit, else says which kind is full and stays closed.</summary>
    public void SetOpen()
    {
        if (m_self_id == -1 || !m_close)
            return;
        int full = CheckCanOpen();
        if (full != -1)
        {
            string text = GetLocaleText(MAP_TREASURE_CANT_GET_TEXT_ID)
                .Replace(TEXT_ITEM, GetLocaleText(UTIL_WEAPON_ID + full), StringComparison.Ordinal);
            ShowMessage(text, GetLocaleText(MAP_TREASURE_CANT_GET_BTN_ID), null);
            return;
        }
        m_close = false;
        SetAnimation();
        var save = SaveDataManager.Instance;
        if (save.IsAlive())
            save.Treasure_SetOpen(m_self_id);
        GetItem();
        var scene = FieldScene();
        if (scene.IsAlive() && m_minimap_icon.IsAlive())
            scene.Minimap_OtherIconDestroy(m_minimap_icon);
        m_minimap_icon = null;
        var balloon = Balloon();
        if (balloon.IsAlive())
            balloon.RequestHideProc(false);
    }

    /// <summary>-1 when both contents fit; else the kind without room (0 weapons, 1 armour, 2 rings, 3 passives).</summary>
    /// <remarks>Each content of a kind asks for one more free row than the one before it.</remarks>
    public int CheckCanOpen()
    {
        var data = Master();
        var items = data.IsAlive() ? data.m_treasure_item : null;
        var save = SaveDataManager.Instance;
        if (items is null || m_self_id < 0 || !save.IsAlive())
            return -1;
        var counts = new[] { 1, 1, 1, 1 };
        for (int k = 0; k < TREASURE_ITEM_LENGTH; k++)
        {
            int kind = RoomKind(items[m_self_id, k, TREASURE_ITEM_KIND], items[m_self_id, k, TREASURE_ITEM_ID]);
            if (kind == -1)
                continue;
            if (!save.Item_CheckEquipFreeSpace(kind, counts[kind]))
                return kind;
            counts[kind]++;
        }
        return -1;
    }

    /// <summary>The item kind a content needs a free row of; -1 for gold, treasures and empty contents.</summary>
    static int RoomKind(int _kind, int _id) =>
        _kind switch
        {
            TREASURE_ITEM_KIND_ITEM when _id is >= 0 and < 300 => EquipKind(_id),
            TREASURE_ITEM_KIND_PASSIVE => PASSIVE_KIND,
            _ => -1,
        };

    static int EquipKind(int _id) =>
        _id < 100 ? SaveDataManager.ITEM_KIND_WEAPON
        : _id < 200 ? SaveDataManager.ITEM_KIND_ARMOR
        : SaveDataManager.ITEM_KIND_RING;

    static void ShowMessage(string _text, string _button, Action? _yes)
    {
        var ui = UIManager.Instance;
        if (ui.IsAlive())
            ui.SysMes_Show(false, _text, 1, _button, "", _yes, null);
    }

    /// <summary>Closes an opened chest again (debug tools): closed picture, save state and minimap icon.</summary>
    public void SetClose()
    {
        if (m_self_id == -1 || m_close)
            return;
        m_close = true;
        SetAnimation();
        var save = SaveDataManager.Instance;
        if (save.IsAlive())
            save.Treasure_SetClose(m_self_id);
        var scene = FieldScene();
        if (!m_minimap_icon.IsAlive() && scene.IsAlive())
            CreateMinimapIcon(scene);
    }

    MapScene? FieldScene()
    {
        var scene = World.FindObjectOfType<MapScene>();
        return scene.IsAlive() ? scene : null;
    }
}

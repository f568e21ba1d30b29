using static Vardelune.Game.EventNames;

namespace Vardelune.Game;

public sealed partial class EventManager
{
    /// <summary>Gold, materials and levels; the gold check yields when it fails, and the unnamed numbers yield.</summary>
    bool DataCommand(int _command)
    {
        var save = SaveDataManager.Instance;
        switch (_command)
        {
            case EV_MONEY_CHECK:
                int amount = ReadEvent(4);
                int block = ReadEvent(1);
                if (!save.IsAlive() || save.User_GetGold() < amount)
                    return true;
                ms_EV_JUMP(block, 0);
                return false;
            case EV_MONEY_LOST:
                int lost = ReadEvent(4);
                if (save.IsAlive())
                    save.User_AddGold(-lost);
                return false;
            case EV_ADD_ITEM:
                int item = ReadEvent(2);
                int count = ReadEvent(2);
                if (save.IsAlive())
                    save.Item_NewAdd(SaveDataManager.ITEM_KIND_MATERIAL, CheckMaterial(item), count, false);
                return false;
            case EV_LEVEL_SET:
            case EV_LEVEL_ADD:
                int chara = CheckCharaId(ReadEvent(2));
                int level = ReadEventShort();
                if (save.IsAlive())
                    SetLevel(save, chara, _command == EV_LEVEL_ADD ? save.Chara_GetLevel(chara) + level : level);
                return false;
            default:
                return true;
        }
    }

    /// <summary>A level from a script lands in 1 to 99; none below 1 exists, and the status tables start at 1.</summary>
    static void SetLevel(SaveDataManager _save, int _chara, int _level) =>
        _save.m_chara_sh[_chara, SaveDataManager.CHARA_KIND_SH_LEVEL] = (short)Math.Clamp(_level, 1, ConstantName.PLAYER_LEVEL_MAX);

    /// <summary>The material index of a material's item id; any other id is the script's fault.</summary>
    static int CheckMaterial(int _item_id)
    {
        int index = _item_id - LoadDataManager.MATERIAL_ID_SUB;
        var data = LoadDataManager.Instance;
        int rows = data.IsAlive() && data.m_material_i is { } materials ? materials.GetLength(0) : 0;
        if (index < 0 || index >= Math.Min(rows, SaveDataManager.MATERIAL_SIZE))
            throw FailEvent($"item {_item_id} is not a material");
        return index;
    }
}

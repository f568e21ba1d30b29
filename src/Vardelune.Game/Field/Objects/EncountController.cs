using Vardelune.Engine;

namespace Vardelune.Game;

/// <summary>An encounter area: counts the leader's steps inside it down to a battle drawn from its encounter table.</summary>
public sealed partial class EncountController : Component
{
    public MapDataEncount? SelfData;
    public int m_encount_count = -1;
    public int m_menu_bg_id = -1;
    public int m_encount_rate_kind;

    /// <summary>While the running minimum is this far or more, no area with a rectangle has been seen.</summary>
    public const float WHOLE_MAP_DISTANCE = 10000f;

    /// <summary>Smallest and largest drawn step count of each rate kind; other kinds draw 0.</summary>
    static readonly (int Min, int Max)[] s_countRanges = [(40, 70), (35, 60), (30, 55), (20, 35), (15, 25)];

    protected override void OnCreate()
    {
        var chara = CharacterManager.Instance;
        if (chara.IsAlive())
            chara.Encount_Entry(this);
    }

    protected override void OnDestroyed()
    {
        var chara = CharacterManager.Instance;
        if (chara.IsAlive())
            chara.Encount_Remove(this);
    }

    /// <summary>Binds the record and reads its table's menu backdrop and rate kind; the step count is kept.</summary>
    public void SetEncountData(MapDataEncount _data, bool _new_entry)
    {
        SelfData = _data;
        var chara = CharacterManager.Instance;
        if (_new_entry && chara.IsAlive())
            chara.Encount_Entry(this);
        m_menu_bg_id = -1;
        m_encount_rate_kind = 0;
        var data = LoadDataManager.Instance;
        var rows = data.IsAlive() ? data.m_encount_i : null;
        if (rows is null)
            return;
        for (int row = 0; row < rows.GetLength(0); row++)
            if (rows[row, LoadDataManager.ENCOUNT_I_CTRL] == _data.m_encountTableNumber)
            {
                m_menu_bg_id = rows[row, LoadDataManager.ENCOUNT_I_MENU_BG];
                m_encount_rate_kind = rows[row, LoadDataManager.ENCOUNT_I_RATE_KIND];
                return;
            }
    }

    public void EncountReset() => m_encount_count = -1;

    public int GetTableNumber() => SelfData is null ? -1 : SelfData.m_encountTableNumber;

    /// <summary>One qualifying step: the first draws a count, later ones count down; true when it runs out.</summary>
    public bool CheckEncount(Rect _other_rect)
    {
        if (SelfData is null || !EnableFlagHolds())
            return false;
        if (!SelfData.m_all_map_collision && !Normalised(SelfData.m_collsionData).Overlaps(_other_rect))
            return false;
        SetLastMenuBg(m_menu_bg_id);
        int count = m_encount_count == -1 ? GetEncountCount() : m_encount_count - 1;
        if (count <= 0)
        {
            m_encount_count = -1;
            return true;
        }
        m_encount_count = count;
        return false;
    }

    /// <summary>A fresh step count for the area's rate kind, both ends included.</summary>
    public int GetEncountCount()
    {
        if (m_encount_rate_kind < 0 || m_encount_rate_kind >= s_countRanges.Length)
            return 0;
        var (min, max) = s_countRanges[m_encount_rate_kind];
        return World.Random.Range(min, max + 1);
    }

    bool EnableFlagHolds()
    {
        int flag = SelfData!.m_encountEnableFlag;
        if (flag == 0)
            return true;
        var ev = EventManager.Instance;
        return ev.IsAlive() && ev.CheckFlag(flag);
    }

    /// <summary>A rectangle with a negative width or height turned into its mirror.</summary>
    static Rect Normalised(Rect _r)
    {
        var min = System.Numerics.Vector2.Min(_r.Min, _r.Max);
        var max = System.Numerics.Vector2.Max(_r.Min, _r.Max);
        return Rect.FromMinMax(min, max);
    }

    static void SetLastMenuBg(int _id)
    {
        var cache = CacheManager.Instance;
        if (cache.IsAlive())
            cache.m_encount_last_menu_bg = _id;
    }
}

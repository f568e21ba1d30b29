using System.Globalization;

namespace Vardelune.Game;

public sealed partial class DebugManager
{
    const float MAPDATA_LINE_1_W = 560;
    const float MAPDATA_LINE_2_W = 420;
    const float KEY_LINE_W = 448;

    /// <summary>One map chip in world units.</summary>
    const float CHIP_WORLD = 0.24f;

    public bool m_view_map_data;
    public bool m_view_key;
    public string m_view_key_log = "";

    /// <summary>The loaded map's name, then the leader's position and chip; the width drawn, or 0 while off.</summary>
    public int DebugView_MapData()
    {
        if (!m_view_map_data)
            return 0;
        var cache = CacheManager.Instance;
        LabelLine("マップ名 : " + (cache.IsAlive() ? cache.m_mapDataName : ""), MAPDATA_LINE_1_W);
        var chara = CharacterManager.Instance;
        var lead = chara.IsAlive() ? chara.MainPlayer_GetCtrl() : null;
        if (lead.IsAlive())
        {
            var p = lead.Transform.Position;
            LabelLine("座標 : " + PositionText(p.X, p.Y), MAPDATA_LINE_2_W);
        }
        return (int)(MAPDATA_LINE_1_W + MAPDATA_LINE_2_W);
    }

    /// <summary>The position with one decimal each, then its map chip: x / 0.24 and |y / 0.24|, cut toward zero.</summary>
    public static string PositionText(float _x, float _y)
    {
        var inv = CultureInfo.InvariantCulture;
        int tx = (int)(_x / CHIP_WORLD);
        int ty = (int)MathF.Abs(_y / CHIP_WORLD);
        return "(" + _x.ToString("F1", inv) + ", " + _y.ToString("F1", inv) + ")" + " マス : " + Decimal(tx) + "," + Decimal(ty);
    }

    /// <summary>The keys of the last key press, kept until the next one; the width drawn, or 0 while off.</summary>
    public int DebugView_KeyShow()
    {
        if (!m_view_key)
            return 0;
        if (GamePadController.PUSH_ANY_ONE())
            m_view_key_log = GamePadController.KeyStateLog();
        LabelLine("KEY : " + m_view_key_log, KEY_LINE_W);
        return (int)KEY_LINE_W;
    }
}

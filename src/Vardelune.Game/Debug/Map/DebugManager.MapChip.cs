/*
 * Tunes the four texture insets (u0, u1, v0, v1) of the running tile map from a debug page.
 * Entering the page reads the map's insets once into both rows of m_map_cor_uv, the current one
 * and the initial one. Button presses and the reset all end in Map_SetChipCorrect, which writes
 * the current row and the map together. Tiles show the new insets only after a redraw, either by
 * the button or straight after each change while m_map_auto_setting is on.
 */
using System.Globalization;

namespace Vardelune.Game;

public sealed partial class DebugManager
{
    public const int MAP_COR_UV_KIND = 2;
    public const int MAP_COR_UV_LENGTH = 4;
    public const int MAP_COR_UV_NOW = 0;
    public const int MAP_COR_UV_INIT = 1;
    public const int MAP_COR_U_0 = 0;
    public const int MAP_COR_U_1 = 1;
    public const int MAP_COR_V_0 = 2;
    public const int MAP_COR_V_1 = 3;
    public const int MAP_COR_DIGIT_MAX = 10;

    const float MAP_CHIP_H = 104;
    const float MAP_CHIP_STEP_W = 220.32f;
    const float MAP_CHIP_CAPTION_W = 954.72f;

    /// <summary>
    /// Indexed by the same 0 to 3 as MAP_COR_U_0 to MAP_COR_V_1, so the order must match those
    /// constants.
    /// </summary>
    static readonly string[] s_mapCorNames = ["u0：", "u1：", "v0：", "v1："];

    /// <summary>
    /// The first index picks the current or the initial row, the second the inset.
    /// </summary>
    public float[,] m_map_cor_uv = new float[MAP_COR_UV_KIND, MAP_COR_UV_LENGTH];
    public bool m_map_cor_init_get;
    public int m_map_cor_digit_count = 4;
    public bool m_map_auto_setting;

    /// <summary>The tile map of the running scenes, looked up anew on every call.</summary>
    public TileMapComponent? Map_GetTileMap() => FindRunning<TileMapComponent>();

    /// <summary>Enters the chip sub-page; the first entry that finds a tile map keeps its insets as the initial ones.</summary>
    public void Map_Chip_Initialize()
    {
        // Set before the map is looked up, so the sub-page opens even without a tile map; the flag
        // then stays down and a later entry can still take the initial insets.
        m_map_proc = MAP_PROC_CHIP;
        var map = Map_GetTileMap();
        if (m_map_cor_init_get || !map.IsAlive())
            return;
        m_map_cor_init_get = true;
        // Listed in the order of the MAP_COR_ indices, because the loop copies by position.
        float[] found = [map.m_tile_chunk_correct_u0, map.m_tile_chunk_correct_u1, map.m_tile_chunk_correct_v0, map.m_tile_chunk_correct_v1];
        for (int k = 0; k < MAP_COR_UV_LENGTH; k++)
            m_map_cor_uv[MAP_COR_UV_NOW, k] = m_map_cor_uv[MAP_COR_UV_INIT, k] = found[k];
    }

    /// <summary>Ten to the power of the step exponent; 10^10 needs 64 bits.</summary>
    public long Map_GetDigitValue()
    {
        // Exponent 0 leaves 1, so a step is a whole unit; the starting exponent 4 gives 10000, a
        // step of 0.0001.
        long value = 1;
        for (int i = 0; i < m_map_cor_digit_count; i++)
            value *= 10;
        return value;
    }

    public void Map_GUI_Chip()
    {
        Row(() =>
        {
            PageButton("マップ再設定", 550.8f, MAP_CHIP_H, Map_MapDataSetting);
            StateButton(
                m_map_auto_setting,
                "自動的に再設定を行う",
                "自動的に再設定を行わない",
                514.08f,
                MAP_CHIP_H,
                () => m_map_auto_setting = !m_map_auto_setting
            );
            PageButton("補正値を初期値に戻す", 550.8f, MAP_CHIP_H, Map_Chip_Reset);
        });
        UseSpace(0, 65);
        Row(() =>
        {
            PageButton("-", MAP_CHIP_STEP_W, MAP_CHIP_H, () => Map_Chip_Digits(-1));
            PageButton("補正桁数：" + Decimal(Map_GetDigitValue()) + "分の１", MAP_CHIP_CAPTION_W, MAP_CHIP_H, null);
            PageButton("+", MAP_CHIP_STEP_W, MAP_CHIP_H, () => Map_Chip_Digits(1));
        });
        UseSpace(0, 65);
        PageScroll(() =>
        {
            for (int k = 0; k < MAP_COR_UV_LENGTH; k++)
                Map_Chip_Row(k);
        });
    }

    /// <summary>
    /// Taking the inset as a parameter gives each row's button actions their own _k instead of the
    /// caller's shared loop variable.
    /// </summary>
    void Map_Chip_Row(int _k) =>
        Row(() =>
        {
            PageButton("-", MAP_CHIP_STEP_W, MAP_CHIP_H, () => Map_Chip_PushBtn(Map_Chip_Delta(_k, -1)));
            // The invariant culture keeps a point as the decimal separator on any system; 0.0001
            // shows as 0.000100000.
            string value = m_map_cor_uv[MAP_COR_UV_NOW, _k].ToString("F9", CultureInfo.InvariantCulture);
            PageButton(s_mapCorNames[_k] + value, MAP_CHIP_CAPTION_W, MAP_CHIP_H, null);
            PageButton("+", MAP_CHIP_STEP_W, MAP_CHIP_H, () => Map_Chip_PushBtn(Map_Chip_Delta(_k, 1)));
        });

    /// <summary>The four deltas of one press: one step on inset k, read when pressed, nothing on the others.</summary>
    float[] Map_Chip_Delta(int _k, int _sign)
    {
        var delta = new float[MAP_COR_UV_LENGTH];
        // The cast forces a float division; between integers, 1 / 10000 would be 0. With exponent
        // 4, _k 1 and _sign -1 the result is {0, -0.0001, 0, 0}.
        delta[_k] = _sign / (float)Map_GetDigitValue();
        return delta;
    }

    /// <summary>
    /// Held at 0 to 10, so pressing past either end changes nothing.
    /// </summary>
    void Map_Chip_Digits(int _step) => m_map_cor_digit_count = Math.Clamp(m_map_cor_digit_count + _step, 0, MAP_COR_DIGIT_MAX);

    void Map_Chip_Reset()
    {
        // Until a tile map has been read, the initial row holds only zeros, so nothing is applied.
        if (m_map_cor_init_get)
            Map_SetChipCorrect(
                m_map_cor_uv[MAP_COR_UV_INIT, MAP_COR_U_0],
                m_map_cor_uv[MAP_COR_UV_INIT, MAP_COR_U_1],
                m_map_cor_uv[MAP_COR_UV_INIT, MAP_COR_V_0],
                m_map_cor_uv[MAP_COR_UV_INIT, MAP_COR_V_1]
            );
    }

    public void Map_Chip_PushBtn(float[] _delta) =>
        Map_SetChipCorrect(
            m_map_cor_uv[MAP_COR_UV_NOW, MAP_COR_U_0] + _delta[MAP_COR_U_0],
            m_map_cor_uv[MAP_COR_UV_NOW, MAP_COR_U_1] + _delta[MAP_COR_U_1],
            m_map_cor_uv[MAP_COR_UV_NOW, MAP_COR_V_0] + _delta[MAP_COR_V_0],
            m_map_cor_uv[MAP_COR_UV_NOW, MAP_COR_V_1] + _delta[MAP_COR_V_1]
        );

    /// <summary>Applies four insets to the tile map and keeps them as the current ones; without a tile map nothing changes.</summary>
    public void Map_SetChipCorrect(float _u0, float _u1, float _v0, float _v1)
    {
        // Checked before anything is stored, so the current row never moves ahead of the map.
        var map = Map_GetTileMap();
        if (!map.IsAlive())
            return;
        float[] values = [_u0, _u1, _v0, _v1];
        for (int k = 0; k < MAP_COR_UV_LENGTH; k++)
            m_map_cor_uv[MAP_COR_UV_NOW, k] = values[k];
        map.m_tile_chunk_correct_u0 = _u0;
        map.m_tile_chunk_correct_u1 = _u1;
        map.m_tile_chunk_correct_v0 = _v0;
        map.m_tile_chunk_correct_v1 = _v1;
        if (m_map_auto_setting)
            Map_MapDataSetting();
    }

    /// <summary>Redraws every tile, so changed insets show.</summary>
    public void Map_MapDataSetting()
    {
        var map = Map_GetTileMap();
        if (map.IsAlive())
            map.RedrawAll();
    }
}

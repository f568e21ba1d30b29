namespace Vardelune.Game;

public sealed partial class DebugManager
{
    const float RECT_BTN_W = 734.4f;

    /// <summary>Opens only where there is a tile map, which the tile-collision overlay draws from.</summary>
    public bool DebugRect_Initialize()
    {
        TileMap = FindRunning<TileMapComponent>();
        return TileMap.IsAlive();
    }

    /// <summary>The four collision overlays' switches; the overlays draw on every page and while the overlay is closed.</summary>
    public void DebugRect_GUI() =>
        UsePageFrame(
            () =>
            {
                TurnState = TURN_DEBUG_ON;
                if (!m_rect_map)
                    TileMap = null;
            },
            () =>
            {
                Row(() =>
                {
                    StateButton(m_rect_map, "マップ 矩形ON", "マップ 矩形OFF", RECT_BTN_W, BTN_MAIN_H, () => m_rect_map = !m_rect_map);
                    StateButton(
                        m_rect_player,
                        "プレイヤー 矩形ON",
                        "プレイヤー 矩形OFF",
                        RECT_BTN_W,
                        BTN_MAIN_H,
                        () => m_rect_player = !m_rect_player
                    );
                });
                Row(() => StateButton(m_rect_warp, "ワープ 矩形ON", "ワープ 矩形OFF", RECT_BTN_W, BTN_MAIN_H, () => m_rect_warp = !m_rect_warp));
                Row(() =>
                    StateButton(m_rect_event, "イベント 矩形ON", "イベント 矩形OFF", RECT_BTN_W, BTN_MAIN_H, () => m_rect_event = !m_rect_event)
                );
            }
        );
}

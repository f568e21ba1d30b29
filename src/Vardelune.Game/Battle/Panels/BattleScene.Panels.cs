/*
 * Builds the battle screen's panels and collects the scene objects that the other panel code works
 * with. TurnCreateUI_Panels makes one slot per combatant, fills the slots from templates, then
 * looks up the canvases, number creator, zoom and order strip by tag or component. Whatever is not
 * found stays null, and the accessors below answer null or 0 for it. The combatants' data must be
 * ready before the build, because the panels are initialised from it.
 */
namespace Vardelune.Game;

public partial class BattleScene
{
    public const string TAG_PLAYER_SPACE = "Battle/Player/Space";
    public const string TAG_PLAYER_CANVAS = "Battle/Player/Canvas";
    public const string TAG_PLAYER_CHARA_IMAGES = "Battle/Player/CharaImages";
    public const string TAG_PLAYER_HIDE_GUIDE = "Battle/Player/HideGuide";
    public const string TAG_ENEMY_SPACE = "Battle/EnemyUI/Space";
    public const string TAG_ENEMY_CANVAS = "Battle/EnemyUI/Canvas";
    public const string TAG_HEADER_PARENT = "Battle/HeaderMessage/Parent";
    public const string TAG_HEADER_TEXT = "Battle/HeaderMessage/Text";
    public const string TAG_NUMBER_SPACE = "Battle/BattleNumber/Space";
    public const string TAG_ORDER_PARENT = "Battle/Order/Parent";
    public const string TAG_ACTION_VIEW_SPACE = "Battle/Option/ActionViewSpace";
    public const string TAG_EFFECT_SPACE = "Battle/View/EffectSpace";
    public const string TAG_ENEMY_EFFECT_SPACE = "Battle/Enemy/Space";
    public const string TAG_PLAYER_EFFECT_SPACE = "Battle/View/PlayerEffectSpace";

    /// <summary>The presentation's settings; a scene built without them runs on the defaults.</summary>
    public PlayerUIController?[] PlayerUIs = [];
    /// <summary>
    /// Empty rather than null until the build, so loops and index checks work before any panel
    /// exists.
    /// </summary>
    public EnemyUIController?[] EnemyUIs = [];
    public BattleNumberCreator? BattleNumberCtrl;
    public RectPinchi? PinchiCtrl;

    /// <summary>The panels, numbers, zoom, header and order strip of the battle screen, one panel per combatant.</summary>
    public void TurnCreateUI_Panels()
    {
        var settings = SelfData;
        // The array gets its full length even if no panel can be made, so a slot's index equals
        // the player's index in PlayerDatas and a missing panel is a null slot.
        PlayerUIs = new PlayerUIController?[GetPlayerCount()];
        var playerSpace = World.FindWithTag(TAG_PLAYER_SPACE);
        // The template and the space are part of the loop condition: if either is missing, the
        // loop ends at once and the slots stay null.
        for (int i = 0; i < PlayerUIs.Length && settings.PlayerTemplate.IsAlive() && playerSpace.IsAlive(); i++)
        {
            var panel = World.Instantiate(settings.PlayerTemplate, playerSpace.Transform).GetComponent<PlayerUIController>();
            PlayerUIs[i] = panel;
            if (panel.IsAlive())
                panel.Initialize(this, GetPlayerImages(PlayerDatas[i].m_self_id), PlayerDatas[i], i);
        }
        // Comes after the loop because it is handed the finished array.
        Cursol_ResetArrows(PlayerUIs, TAG_PLAYER_SPACE);
        EnemyUIs = new EnemyUIController?[GetEnemyCount()];
        var enemySpace = World.FindWithTag(TAG_ENEMY_SPACE);
        for (int i = 0; i < EnemyUIs.Length && settings.EnemyTemplate.IsAlive() && enemySpace.IsAlive(); i++)
        {
            var panel = World.Instantiate(settings.EnemyTemplate, enemySpace.Transform).GetComponent<EnemyUIController>();
            EnemyUIs[i] = panel;
            if (panel.IsAlive())
                panel.Initialize(EnemyDatas[i], i);
        }
        Cursol_ResetArrows(EnemyUIs, TAG_ENEMY_SPACE);
        Slot_Find(OBJ_HEADER_MESSAGE_PARENT, TAG_HEADER_PARENT);
        exCanvas[CANVAS_PLAYER_UI] = TaggedComponent<CanvasGroup>(TAG_PLAYER_CANVAS);
        exCanvas[CANVAS_ENEMY_UI] = TaggedComponent<CanvasGroup>(TAG_ENEMY_CANVAS);
        BattleNumberCtrl = TaggedComponent<BattleNumberCreator>(TAG_NUMBER_SPACE);
        // Taken from the scene's own object, unlike its neighbours, which are found by tag.
        PinchiCtrl = GetComponent<RectPinchi>();
        OrderUI_CheckCtrl();
        // The icons need the strip, so it is looked up just before, and a scene without one skips
        // this step.
        if (m_order_ui_ctrl.IsAlive())
            m_order_ui_ctrl.SetCharacterIcon(PlayerDatas, EnemyDatas);
    }

    /// <summary>A component of the object carrying the tag, or null when either is missing.</summary>
    public T? TaggedComponent<T>(string _tag)
        where T : Component
    {
        var go = World.FindWithTag(_tag);
        return go.IsAlive() ? go.GetComponent<T>() : null;
    }

    public Sprite? GetPlayerImages(int _id)
    {
        var images = SelfData.m_player_images;
        // The cast folds both bounds into one test: -1 becomes 4294967295, which is beyond any
        // array length, so a negative id answers null just like one that is too large.
        return (uint)_id < (uint)images.Length ? images[_id] : null;
    }

    // A slot with no panel (none built yet, or a script's stray index) answers null; every caller tests for it.
    public PlayerUIController? PlayerUI_GetController(int _index) => (uint)_index < (uint)PlayerUIs.Length ? PlayerUIs[_index] : null;

    /// <summary>
    /// Counts the players by the battle's own number, not by the panel array, so it can be above
    /// zero while PlayerUIs is still empty; the controller fetched for an index may therefore be
    /// null.
    /// </summary>
    public int PlayerUI_GetLength() => exInt[I_PLAYER_COUNT];

    /// <summary>
    /// A missing canvas reads as 0, the same as a fully faded one.
    /// </summary>
    public float PlayerUI_GetAlpha() => exCanvas[CANVAS_PLAYER_UI].IsAlive() ? exCanvas[CANVAS_PLAYER_UI]!.Alpha : 0f;

    public void PlayerUI_SetAlpha(float _alpha)
    {
        if (exCanvas[CANVAS_PLAYER_UI].IsAlive())
            exCanvas[CANVAS_PLAYER_UI]!.Alpha = _alpha;
    }

    public void PlayerUI_SelectPlayerFrontOrder(int _index, bool _front) { }
}

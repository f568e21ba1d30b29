using System.Numerics;

namespace Vardelune.Game;

/// <summary>The battle screen built in code: the picture (backdrop, enemies, effects), the enemy and party panels, the order strip, the header, numbers and banners.</summary>
public static partial class BattleCanvasLayout
{
    public const int PICTURE_ORDER = 0;
    public const int ENEMY_UI_ORDER = 10;
    public const int PLAYER_UI_ORDER = 20;
    public const int FRONT_ORDER = 30;

    /// <summary>Where the enemies' feet stand, from the bottom of the screen.</summary>
    public const float ENEMY_FEET_Y = 450f;

    public const string PLAYER_TEMPLATE = "Battle/PlayerUI";
    public const string ENEMY_TEMPLATE = "Battle/EnemyUI";
    public const string ACTION_VIEW_TEMPLATE = "Battle/ActionView";
    public const string NUMBER_VIEW_TEMPLATE = "Battle/NumberView";
    public const string NUMBER_ROOT_TEMPLATE = "Battle/NumberRoot";

    /// <summary>The copied parts of the screen, built in the store's own world like every template.</summary>
    public static void Register(AssetStore _assets)
    {
        _assets.RegisterTemplate(PLAYER_TEMPLATE, shelf => PartyPanel(ThemeArt.Bind(shelf, _assets).GameObject, _assets));
        _assets.RegisterTemplate(ENEMY_TEMPLATE, shelf => EnemyPanel(ThemeArt.Bind(shelf, _assets).GameObject, _assets));
        _assets.RegisterTemplate(ACTION_VIEW_TEMPLATE, shelf => Banner(shelf.GameObject));
        _assets.RegisterTemplate(NUMBER_VIEW_TEMPLATE, shelf => NumberView(shelf.GameObject));
        _assets.RegisterTemplate(NUMBER_ROOT_TEMPLATE, shelf => NumberRoot(shelf.GameObject));
    }

    /// <summary>A registered template, or one built on the scene's own shelf when the world has no store that holds it.</summary>
    static GameObject Template(AssetStore? _assets, string _path, GameObject _shelf, Func<GameObject, GameObject> _build)
    {
        var loaded = _assets is not null && _assets.HasTemplate(_path) ? _assets.Load<GameObject>(_path) : null;
        return loaded.IsAlive() ? loaded : _build(_shelf);
    }

    /// <summary>Builds the screen under the scene and fills its settings with the templates, sprites, curves and tables it uses.</summary>
    public static void Build(World _world, BattleScene _scene)
    {
        var assets = _world.GetSystem<AssetStore>();
        var settings = _scene.SelfData;
        // Our faces are solid pictures: an opaque grey dims a darkened face, where a see-through black would let the frame show through.
        settings.PlayerUIDarkColor = new Color(0.29f, 0.29f, 0.29f, 1f);
        var shelf = new GameObject(_world, "BattleTemplates");
        shelf.SetActive(false);
        Picture(_world, _scene);
        BgBackHide(_world);
        EnemyCanvas(_world, assets);
        // The enemies' plates stand under their feet, so they rise and zoom with the picture.
        var pinchi = _scene.GetComponent<RectPinchi>()!;
        pinchi.TargetRects = [.. pinchi.TargetRects, _world.FindWithTag(BattleScene.TAG_ENEMY_SPACE)!.Rect()];
        PlayerCanvas(_world, assets);
        CommandCanvas(_world);
        SkillCanvas(_world);
        OptionCanvas(_world, _scene, assets);
        SituationCanvases(_world, _scene);
        TalkCanvas(_world, _scene);
        TutorialCanvas(_world, _scene, assets);
        Front(_world, _scene, assets, shelf);
        Fill(settings, assets);
        settings.PlayerTemplate = Template(assets, PLAYER_TEMPLATE, shelf, s => PartyPanel(s, assets));
        settings.EnemyTemplate = Template(assets, ENEMY_TEMPLATE, shelf, s => EnemyPanel(s, assets));
        settings.m_actionViewTemplate = Template(assets, ACTION_VIEW_TEMPLATE, shelf, Banner);
    }

    /// <summary>The backdrop and the enemies' and effects' layers; the shake moves the whole picture, the zoom the layer inside it.</summary>
    static void Picture(World _world, BattleScene _scene)
    {
        var canvas = Ui.Canvas(_world, "BattleView", PICTURE_ORDER);
        var shake = Ui.Node(canvas, "Shake").Stretch();
        var zoom = Ui.Node(shake, "Picture").Stretch();
        var bg = Ui.Node(zoom, "BG").Stretch();
        bg.Tag = "Battle/BG/Main";
        bg.AddComponent<Image>(i =>
        {
            i.RaycastTarget = false;
            i.Color = Theme.NightDeep;
        });
        Ui.Node(zoom, "EnemySpace").Stretch().Tag = BattleScene.TAG_ENEMY_EFFECT_SPACE;
        Ui.Node(zoom, "EffectSpace").Stretch().Tag = BattleScene.TAG_EFFECT_SPACE;
        _scene.m_shake_targets = [shake.Rect()];
        // The zoom eases between its rates; with no curve it would never leave the rate it started from.
        _scene.GameObject.AddComponent<RectPinchi>(p => (p.TargetRects, p.ZoomCurve) = ([zoom.Rect()], AnimationCurve.EaseInOut(0, 0, 1, 1)));
    }

    static GameObject Layer(World _world, string _name, int _order, string _tag)
    {
        var canvas = Ui.Canvas(_world, _name, _order);
        canvas.Tag = _tag;
        canvas.AddComponent<CanvasGroup>();
        return canvas;
    }

    /// <summary>A row of enemy panels under the enemies' feet, centred, each panel carrying the guide its enemy stands on.</summary>
    static void EnemyCanvas(World _world, AssetStore? _assets)
    {
        var canvas = Layer(_world, "EnemyUI", ENEMY_UI_ORDER, BattleScene.TAG_ENEMY_CANVAS);
        var space = Ui.Row(canvas, "Space", Theme.Space.M, (1880, EnemyPanelHeight))
            .Anchor(AnchorPoint.Bottom, 0, ENEMY_FEET_Y - EnemyPanelHeight - Theme.Space.S);
        space.Tag = BattleScene.TAG_ENEMY_SPACE;
        var row = space.GetComponent<HorizontalLayoutGroup>()!;
        row.ChildAlignment = TextAnchor.MiddleCenter;
        space.AddComponent<EnemyRowSpread>(s => s.PanelWidth = EnemyPanelWidth);
        TargetCursors(canvas, space, BattleScene.TAG_ENEMY_CURSOL, false, _assets);
    }

    /// <summary>How far beyond the left edge the party panels wait before the first orders.</summary>
    const float PartyPanelHideX = 600;

    /// <summary>The party's panels along the bottom, the layer their portraits move to once the battle starts, and the effects that strike them.</summary>
    static void PlayerCanvas(World _world, AssetStore? _assets)
    {
        var canvas = Layer(_world, "PlayerUI", PLAYER_UI_ORDER, BattleScene.TAG_PLAYER_CANVAS);
        var space = Ui.Row(canvas, "Space", Theme.Space.L, (1880, PartyPanelHeight)).Anchor(AnchorPoint.Bottom, 0, Theme.Space.M);
        space.Tag = BattleScene.TAG_PLAYER_SPACE;
        space.GetComponent<HorizontalLayoutGroup>()!.ChildAlignment = TextAnchor.MiddleCenter;
        Ui.Node(canvas, "CharaImages").Stretch().Tag = BattleScene.TAG_PLAYER_CHARA_IMAGES;
        TargetCursors(canvas, space, BattleScene.TAG_PLAYER_CURSOL, true, _assets);
        // Effects that strike the party play over its panels, unzoomed like them.
        var effects = Ui.Canvas(_world, "PartyEffects", PLAYER_UI_ORDER + 1);
        Ui.Node(effects, "EffectSpace").Stretch().Tag = BattleScene.TAG_PLAYER_EFFECT_SPACE;
        // Beyond the left edge: the panels wait there, each at its own height, and slide in from the left.
        Ui.Node(canvas, "HideGuide", (10, 10)).Anchor(AnchorPoint.Left, -PartyPanelHideX, 0).Tag = BattleScene.TAG_PLAYER_HIDE_GUIDE;
    }
}

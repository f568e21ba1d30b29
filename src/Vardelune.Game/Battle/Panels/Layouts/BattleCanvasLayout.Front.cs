using System.Numerics;
using static Vardelune.Game.Pieces;

namespace Vardelune.Game;

public static partial class BattleCanvasLayout
{
    public const int ORDER_PLAYER_ICONS = 4;
    public const int ORDER_ENEMY_ICONS = 5;
    const float OrderCell = 72;
    const float OrderGap = Theme.Space.S;

    /// <summary>Over the panels: the order strip, the header, the numbers and the banners.</summary>
    static void Front(World _world, BattleScene _scene, AssetStore? _assets, GameObject _shelf)
    {
        var canvas = Ui.Canvas(_world, "BattleFront", FRONT_ORDER);
        OrderStrip(canvas, _assets);
        Header(canvas);
        Numbers(canvas, _shelf, _assets);
        Ui.Node(canvas, "ActionViewSpace").Stretch().Tag = BattleScene.TAG_ACTION_VIEW_SPACE;
    }

    /// <summary>A plate of places along the top left, and the faces and enemy marks that slide between them.</summary>
    static void OrderStrip(GameObject _canvas, AssetStore? _assets)
    {
        int places = ORDER_PLAYER_ICONS + ORDER_ENEMY_ICONS;
        float width = places * OrderCell + (places - 1) * OrderGap + 2 * Theme.Space.L;
        var strip = Ui.Node(_canvas, "Order", (width, OrderCell + 2 * Theme.Space.M)).Anchor(AnchorPoint.TopLeft, Theme.Space.L, -Theme.Space.L);
        strip.Tag = BattleScene.TAG_ORDER_PARENT;
        var group = strip.AddComponent<CanvasGroup>();
        Paint(Ui.Node(strip, "Plate").Stretch(), ThemeSprite.Title, Color.White.WithAlpha(0.85f));
        var guides = new RectTransform?[places];
        for (int p = 0; p < places; p++)
        {
            float size = p == 0 ? OrderCell : OrderCell - 12;
            float centre = Theme.Space.L + p * (OrderCell + OrderGap) + OrderCell / 2 - width / 2;
            var guide = Ui.Node(strip, $"guide{p}", (size, size)).Anchor(AnchorPoint.Center, centre, 0);
            Paint(guide, ThemeSprite.Inset, p == 0 ? Theme.Gold : Color.White.WithAlpha(0.35f));
            guides[p] = guide.Rect();
        }
        var icons = Ui.Node(strip, "Icons").Stretch();
        var players = OrderIcons(icons, "player", ORDER_PLAYER_ICONS);
        var enemys = OrderIcons(icons, "enemy", ORDER_ENEMY_ICONS);
        strip.AddComponent<OrderUIController>(c =>
        {
            c.m_guides = guides;
            c.m_players = players;
            c.m_enemys = enemys;
            c.m_canvas = group;
            c.m_player_sprites = BattleArt.Faces(_assets);
            c.m_enemy_sprites = [BattleArt.Picture(_assets, "order_enemy"), BattleArt.Picture(_assets, "order_boss")];
        });
    }

    static Image?[] OrderIcons(GameObject _parent, string _name, int _count)
    {
        var icons = new Image?[_count];
        for (int i = 0; i < _count; i++)
            icons[i] = Ui.Node(_parent, $"{_name}{i}", (OrderCell, OrderCell))
                .AddComponent<Image>(im =>
                {
                    im.RaycastTarget = false;
                    im.Color = Color.White.WithAlpha(0);
                });
        return icons;
    }

    /// <summary>The announcement strip across the top, hidden until a message fades it in.</summary>
    /// <remarks>It sits level with the order strip, between it and the option button, so it never covers a tall enemy's face.</remarks>
    static void Header(GameObject _canvas)
    {
        int places = ORDER_PLAYER_ICONS + ORDER_ENEMY_ICONS;
        float left = Theme.Space.L + places * OrderCell + (places - 1) * OrderGap + 2 * Theme.Space.L + Theme.Space.M;
        float right = Theme.Space.L + OptionIcon + Theme.Space.M;
        float top = Theme.Space.L + (OrderCell + 2 * Theme.Space.M - 88) / 2;
        var parent = Title("HeaderMessage", "").Build(_canvas).Anchor(AnchorPoint.Top, (left - right) / 2, -top);
        parent.Rect().SizeDelta = new(Util.BASE_DISPLAY_SIZE_W - left - right, 88);
        parent.Tag = BattleScene.TAG_HEADER_PARENT;
        parent.AddComponent<CanvasGroup>(g => g.Alpha = 0);
        var text = parent.Find("text")!;
        text.Tag = BattleScene.TAG_HEADER_TEXT;
        text.GetComponent<Label>()!.FontSize = Theme.FontSize(TextSize.Title);
    }

    /// <summary>The number service over the whole screen, with a container and a digit template of its own.</summary>
    static void Numbers(GameObject _canvas, GameObject _shelf, AssetStore? _assets)
    {
        var view = Template(_assets, NUMBER_VIEW_TEMPLATE, _shelf, NumberView);
        var digit = Template(_assets, NUMBER_ROOT_TEMPLATE, _shelf, NumberRoot);
        var space = Ui.Node(_canvas, "BattleNumber").Stretch();
        space.Tag = BattleScene.TAG_NUMBER_SPACE;
        space.AddComponent<BattleNumberCreator>(c =>
            c.SelfData = new BattleNumberCreaterObject
            {
                NumberView = view,
                NumberRoot = digit,
                DigitDelayTime = 0.06f,
                MotionList =
                [
                    Motion(0.8f, 56, 77, 46, 1.7f),
                    Motion(0.8f, 192, 66, 0, 1.3f),
                    Motion(0.9f, 288, 66, 0, 2.4f),
                    Motion(0.9f, 78, 107, 64, 2.2f),
                    Motion(0.8f, 44, 60, 36, 1.5f),
                ],
            }
        );
    }

    static GameObject NumberView(GameObject _shelf) => Ui.Node(_shelf, "NumberView").Stretch();

    static GameObject NumberRoot(GameObject _shelf)
    {
        var digit = Ui.Node(_shelf, "NumberRoot", (64, 88));
        digit.AddComponent<Image>(i => (i.RaycastTarget, i.Color) = (false, Color.Clear));
        digit.AddComponent<BattleNumberRoot>();
        return digit;
    }

    /// <summary>A number that pops in large, settles, rises a little and fades at its end.</summary>
    static BattleNumberMotionData Motion(float _time, float _w, float _h, float _margin, float _pop) =>
        new()
        {
            PlayTime = _time,
            MoveYDiff = 70,
            MoveYCurve = new(new Keyframe(0, 0), new Keyframe(0.2f, 0.8f), new Keyframe(1, 1.2f)),
            MarginX = _margin,
            IsAlphaUse = true,
            AlphaCurve = new(new Keyframe(0, 0.6f), new Keyframe(0.1f, 1), new Keyframe(0.75f, 1), new Keyframe(1, 0)),
            SizeWidth = _w,
            SizeHeight = _h,
            IsScaleUse = true,
            ScaleXCurve = new(new Keyframe(0, _pop), new Keyframe(0.15f, 0.92f), new Keyframe(0.28f, 1), new Keyframe(1, 1)),
            ScaleYCurve = new(new Keyframe(0, _pop), new Keyframe(0.15f, 0.92f), new Keyframe(0.28f, 1), new Keyframe(1, 1)),
        };

    /// <summary>A banner: a status or item icon with the text beside it, light on a dark outline.</summary>
    static GameObject Banner(GameObject _shelf)
    {
        var root = Ui.Node(_shelf, "ActionView", (10, 10));
        var icon = Ui.Node(root, "icon", (64, 64)).AddComponent<RawImage>(r => r.RaycastTarget = false);
        var text = Label(ActionViewController.NAME_PATH, "", TextSize.Title, TextAnchor.MiddleCenter, Theme.LightText).Build(icon.GameObject);
        Fit(text, 10);
        var outline = text.AddComponent<CircleOutline>(o => (o.m_EffectColor, o.m_EffectDistance) = (Theme.NightDeep, 4f));
        root.AddComponent<ActionViewController>(c =>
        {
            c.m_selfText = text.GetComponent<Label>();
            c.m_selfIcon = icon;
            c.m_outline = outline;
        });
        return root;
    }

    /// <summary>The settings' pictures, curves and tables for this screen.</summary>
    static void Fill(BattleSceneObject _s, AssetStore? _assets)
    {
        _s.m_buffSprites = BattleArt.StatusIcons(_assets);
        _s.m_player_images = BattleArt.Faces(_assets);
        _s.m_numberSprites_Default = BattleArt.Digits(_assets, 0);
        _s.m_numberSprites_HpRecovary = BattleArt.Digits(_assets, 1);
        _s.m_numberSprites_SpRecovary = BattleArt.Digits(_assets, 2);
        _s.m_numberSprites_Other = BattleArt.Others(_assets);
        _s.m_actionViewAlphaCurve = new(new Keyframe(0, 0), new Keyframe(0.12f, 1), new Keyframe(0.8f, 1), new Keyframe(1, 0));
        // A short lift: the party's banners rise into the gap under the enemies' plates and no further.
        _s.m_actionViewMoveCurve = new(new Keyframe(0, 0), new Keyframe(0.15f, 0.12f), new Keyframe(1, 0.2f));
        var shake = new AnimationCurve(
            new Keyframe(0, 0),
            new Keyframe(0.08f, 1),
            new Keyframe(0.2f, -0.85f),
            new Keyframe(0.32f, 0.7f),
            new Keyframe(0.44f, -0.55f),
            new Keyframe(0.56f, 0.42f),
            new Keyframe(0.68f, -0.3f),
            new Keyframe(0.8f, 0.18f),
            new Keyframe(0.9f, -0.08f),
            new Keyframe(1, 0)
        );
        _s.m_shakeCurve = shake;
        _s.PlayerUIShakeCurve = shake;
        _s.m_shakeTimes = [0.5f, 0.7f, 0.9f];
        _s.m_shakeLevels = [14f, 26f, 42f];
        _s.m_shakeCurveRepeatScales = [1f, 1f, 1f];
        _s.m_zoomTimes = [0.3f, 0.35f, 0.4f];
        _s.m_zoomValues = [1.1f, 1.2f, 1.35f];
        // A gentle lift while orders are given: the backdrop ends at the screen's lower edge, and a higher one would bare it.
        _s.UpZoomCenterViewPort = new Vector2(0.5f, 0.535f);
        _s.PlayerUIShakeLevel_1 = new Vector2(8, 0);
        _s.PlayerUIShakeLevel_2 = new Vector2(14, 0);
        _s.PlayerUIShakeLevel_3 = new Vector2(22, 4);
        _s.m_sp_gaugeProcCurve = AnimationCurve.Linear(0, 0, 1, 1);
        // A short breath between actions and quick gauges: every action waits on them, and the numbers already tell the change.
        _s.IntervalTime = 0.1f;
        _s.PlayerHitPointProcTime = 0.3f;
        _s.m_sp_gaugeProcTime = 0.1f;
    }
}

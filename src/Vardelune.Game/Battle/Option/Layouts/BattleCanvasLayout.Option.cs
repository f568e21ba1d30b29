using System.Numerics;
using static Vardelune.Game.Pieces;

namespace Vardelune.Game;

public static partial class BattleCanvasLayout
{
    public const int BG_BACK_HIDE_ORDER = 5;
    public const int OPTION_ORDER = 27;

    /// <summary>Above the order strip and the numbers, below the results, the tutorial and the escape and defeat windows.</summary>
    public const int OPTION_VEIL_ORDER = 35;
    const float OptionIcon = 120;
    const float OptionFanStep = 150;
    static readonly (float W, float H) OptionSmall = (210, 72);

    /// <summary>The dimming behind the panels during target choice, over the picture only.</summary>
    static void BgBackHide(World _world)
    {
        var canvas = Ui.Canvas(_world, "BattleBackHide", BG_BACK_HIDE_ORDER);
        var hide = Ui.Node(canvas, "BackHide").Stretch();
        hide.Tag = BattleScene.TAG_BG_BACK_HIDE;
        hide.AddComponent<Image>(i => (i.RaycastTarget, i.Color) = (false, Theme.NightDeep.WithAlpha(0.3f)));
    }

    /// <summary>Top right: the moon that fans out automatic battle and speed, with escape and the held situation button beneath.</summary>
    static void OptionCanvas(World _world, BattleScene _scene, AssetStore? _assets)
    {
        var canvas = Ui.Canvas(_world, "BattleOption", OPTION_ORDER);
        _scene.OptionParentButton = OptionFan(canvas, _assets);
        var row = Ui.Node(canvas, "Row", (2 * OptionSmall.W + Theme.Space.M, OptionSmall.H))
            .Anchor(AnchorPoint.TopRight, -Theme.Space.L, -(Theme.Space.L + OptionIcon + Theme.Space.M))
            .Pivot(1f, 1f);
        var escape = Button("Escape", GameTextNames.BATTLE_OPTION_ESCAPE_ID, size: OptionSmall)
            .Build(row)
            .Anchor(AnchorPoint.Right, 0, 0)
            .Pivot(1f, 0.5f);
        escape.Tag = BattleScene.TAG_OPTION_ESCAPE;
        escape.AddComponent<CanvasGroup>();
        MenuPieces.AddUnique(escape, eButtonUniqueType.Battle_Option_Escape);
        SituationButton(row).Anchor(AnchorPoint.Left, 0, 0).Pivot(0f, 0.5f);
        OptionVeil(_world);
    }

    /// <summary>The veil darkens the whole battle under the escape and defeat windows; their back button stands on it, where a tap reaches it.</summary>
    static void OptionVeil(World _world)
    {
        var canvas = Ui.Canvas(_world, "BattleOptionVeil", OPTION_VEIL_ORDER);
        var hide = Ui.Node(canvas, "BackHide").Stretch();
        hide.Tag = BattleScene.TAG_OPTION_BACK_HIDE;
        hide.AddComponent<Image>(i => i.Color = Theme.NightDeep);
        var (w, h) = Theme.ButtonSize;
        var back = Button("BackButton", LocaleTextNames.SHOP_CANCEL_WINDOW_BUTTON_ID, size: (w * 0.7f, h * 0.8f))
            .Build(canvas)
            .Anchor(AnchorPoint.BottomRight, -Theme.Space.L, CommandBottom)
            .Pivot(1f, 0f);
        back.Tag = BattleScene.TAG_OPTION_BACK_BTN;
        back.AddComponent<CanvasGroup>();
        MenuPieces.AddUnique(back, eButtonUniqueType.Menu_Back).SeCancel = true;
    }

    /// <summary>A framed button that reports itself on every step it is held.</summary>
    static GameObject SituationButton(GameObject _parent)
    {
        var go = Ui.Node(_parent, "Situation", OptionSmall);
        go.Tag = BattleScene.TAG_OPTION_SITUATION;
        var frame = go.AddComponent<Image>();
        ThemeArt.Of(go.World).Paint(frame, ThemeSprite.Button);
        var text = Label("text", LocaleTextNames.BATTLE_COMMAND_VIEW_ID, TextSize.Body, TextAnchor.MiddleCenter, Theme.LightText).Build(go).Stretch();
        go.AddComponent<CanvasGroup>();
        // Locked with escape on the first turn, so it dims as escape does.
        go.AddComponent<ThemeHoldButton>(b => (b.Frame, b.Caption) = (frame, text.GetComponent<Label>()));
        MenuPieces.AddUnique(go, eButtonUniqueType.Battle_Situation).SeCancel = true;
        return go;
    }

    /// <summary>The moon sits on the centre guide; its folded options hide beneath it and spread left along the top when it is pressed.</summary>
    static ButtonController OptionFan(GameObject _canvas, AssetStore? _assets)
    {
        var root = Ui.Node(_canvas, "Option_2", (OptionIcon, OptionIcon)).Anchor(AnchorPoint.TopRight, -Theme.Space.L, -Theme.Space.L).Pivot(1f, 1f);
        root.Tag = BattleScene.TAG_BUTTON_OPTION_2;
        root.AddComponent<CanvasGroup>();
        var centre = Ui.Node(root, "center_guide", (1, 1)).Rect();
        var corner = Ui.Node(root, "corner_guide", (1, 1)).Rect();
        var edge = Ui.Node(root, "edge_guide", (1, 1)).At(-2 * OptionFanStep, 0).Rect();
        var close = IconButton(root, "close", null, eButtonUniqueType.None);
        close.GetComponent<Image>()!.Color = Color.Clear;
        var auto = IconButton(
            root,
            BattleScene.OPTION_AUTO_BTN_PATH,
            BattleArt.Texture(_assets, "battle_auto"),
            eButtonUniqueType.Battle_Option_Auto
        );
        auto.Find("icon")!.Tag = BattleScene.TAG_OPTION_AUTO;
        auto.GetComponent<ButtonController>()!.SeCancel = true;
        var speed = IconButton(
            root,
            BattleScene.UI_SPEED_BTN_PATH,
            BattleArt.Texture(_assets, "battle_speed"),
            eButtonUniqueType.Battle_Option_Speed
        );
        speed.Find("icon")!.Tag = BattleScene.TAG_OPTION_SPEED;
        var parent = Ui.Node(root, "parent", (OptionIcon, OptionIcon));
        parent.AddComponent<Image>(i => i.Sprite = BattleArt.Picture(_assets, "battle_option"));
        var parentButton = parent.AddComponent<Button>();
        var fan = parent.AddComponent<ButtonBtlOptAnimation>(f =>
        {
            f.ActionType = eButtonActionType.Unique;
            f.UniqueType = eButtonUniqueType.Battle_Option_Parent;
            f.SeName = AudioName.eSeName.SE00;
            f.CenterGuide = centre;
            f.CornerGuide = corner;
            f.EdgeGuide = edge;
            f.SelfButton = parentButton;
            f.Buttons = [close.GetComponent<Button>(), auto.GetComponent<Button>(), speed.GetComponent<Button>()];
        });
        // The fan's first button rests under the moon, so a second tap on the moon folds the fan.
        close.GetComponent<Button>()!.AddListener(fan.RequestButtonProcHide);
        return fan;
    }

    /// <summary>A round option button showing one frame of its sheet: two frames wide for on and off, four cells for the speeds.</summary>
    static GameObject IconButton(GameObject _root, string _name, Texture? _sheet, eButtonUniqueType _type)
    {
        var go = Ui.Node(_root, _name, (OptionIcon, OptionIcon));
        go.AddComponent<Image>(i => i.Color = Color.Clear);
        go.AddComponent<Button>();
        // Its own group locks it while orders may not be given, apart from the fan opening and folding it.
        go.AddComponent<CanvasGroup>();
        go.AddComponent<ButtonDarkState>();
        if (_sheet.IsAlive())
        {
            var icon = Ui.RawImage(go, "icon", _sheet, (OptionIcon, OptionIcon)).Stretch();
            var raw = icon.GetComponent<RawImage>()!;
            raw.RaycastTarget = false;
            float cell = _sheet.Width > 3 * _sheet.Height ? 0.25f : 0.5f;
            raw.UvRect = new Rect(0, 0, cell, 1);
        }
        else
            Ui.Node(go, "icon", (OptionIcon, OptionIcon)).AddComponent<RawImage>(r => (r.RaycastTarget, r.Color) = (false, Color.Clear));
        if (_type != eButtonUniqueType.None)
            MenuPieces.AddUnique(go, _type);
        return go;
    }
}

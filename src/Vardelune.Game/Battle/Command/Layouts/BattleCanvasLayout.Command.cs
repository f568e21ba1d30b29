using static Vardelune.Game.Pieces;

namespace Vardelune.Game;

public static partial class BattleCanvasLayout
{
    public const int COMMAND_ORDER = 25;
    const float CommandGap = Theme.Space.S;

    /// <summary>Where the option veil's back button rests: at the right, above the party panels.</summary>
    const float CommandBottom = 330;

    /// <summary>Where the command list rests: at the right, just above the enemies' name plates, so a full row of enemies keeps its names clear.</summary>
    const float CommandListBottom = ENEMY_FEET_Y + Theme.Space.S;

    /// <summary>The chosen command swells a little, inside the list's padding.</summary>
    static readonly ButtonExtendHoldSetting CommandSwell = new()
    {
        // The swell is instant, so a key press acts on the command it lands on at once, as a quick player expects.
        ExtendTime = 0f,
        ReduceTime = 0.12f,
        ExtendScale = new(1.06f, 1.06f),
    };

    /// <summary>The command list (attack, skills, defend), night-blue buttons that slide in and away, with its key cursor and the back button above.</summary>
    static void CommandCanvas(World _world)
    {
        var canvas = Ui.Canvas(_world, "BattleCommand", COMMAND_ORDER);
        canvas.Tag = BattleScene.TAG_COMMAND;
        // The list's own dimming, found and put away as the battle is set up.
        var hide = Ui.Node(canvas, "BackHide").Stretch();
        hide.Tag = BattleScene.TAG_BUTTON_BACK_HIDE;
        hide.AddComponent<Image>(i => (i.RaycastTarget, i.Color) = (false, Theme.NightDeep.WithAlpha(0.3f)));
        var (w, h) = Theme.ButtonSize;
        float height = 3 * h + 2 * CommandGap + 2 * Theme.WindowPadding;
        var root = Ui.Node(canvas, "Command", (w + 2 * Theme.WindowPadding, height))
            .Anchor(AnchorPoint.BottomRight, -Theme.Space.L, CommandListBottom)
            .Pivot(1f, 0f);
        root.AddComponent<CanvasGroup>();
        root.Tag = BattleScene.TAG_BUTTON_COMMAND;
        var space = Ui.Node(root, "ButtonSpace").Stretch(Theme.WindowPadding);
        (string Name, int Text, string Tag)[] rows =
        [
            ("Attack", LocaleTextNames.BATTLE_COMMAND_ATTACK_ID, BattleScene.TAG_COMMAND_ATTACK_TEXT),
            ("Skill", LocaleTextNames.BATTLE_COMMAND_SKILL_ID, BattleScene.TAG_COMMAND_SKILL_TEXT),
            ("Guard", LocaleTextNames.BATTLE_COMMAND_GUARD_ID, ""),
        ];
        for (int i = 0; i < rows.Length; i++)
        {
            var button = Button(rows[i].Name, rows[i].Text, size: Theme.ButtonSize).Build(space).Anchor(AnchorPoint.Top, 0, -i * (h + CommandGap));
            button.Rect().Pivot = new(0.5f, 1f);
            button.AddComponent<ButtonExtendHoldAnimation>(b =>
            {
                b.ActionType = eButtonActionType.Unique;
                b.UniqueType = eButtonUniqueType.Battle_Command_Attack + i;
                b.SeCancel = true;
                b.AnimData = CommandSwell;
            });
            button.AddComponent<ButtonDarkState>();
            if (rows[i].Tag.Length > 0)
                button.Find("text")!.Tag = rows[i].Tag;
        }
        space.AddComponent<ButtonGroupEntry>();
        var cursor = Cursor("Cursol").Build(root);
        cursor.Tag = BattleScene.TAG_BUTTON_COMMAND_CURSOL;
        // The cursor's moon swings on the chosen command's edge, and holds still while a target is chosen.
        root.AddComponent<ButtonItemListControll>(c =>
        {
            c.AnimData = new ImageSelectSetting
            {
                CanChildAnimation = true,
                ChildAnimationTime = 0.4f,
                ChildAnimationVector = new(-Theme.Space.S, 0),
            };
            c.ChildAnimationTarget = cursor.Find("moon")!.Rect();
        });
        cursor.SetActive(false);
        // The raised list leaves no room above it, so the back button stands in the option row, left of the situation button.
        var back = Button("Back", LocaleTextNames.SHOP_CANCEL_WINDOW_BUTTON_ID, size: (w * 0.7f, h * 0.8f))
            .Build(canvas)
            .Anchor(AnchorPoint.TopRight, -(Theme.Space.L + 2 * OptionSmall.W + 2 * Theme.Space.M), -(Theme.Space.L + OptionIcon + Theme.Space.M + 1))
            .Pivot(1f, 1f);
        MenuPieces.AddUnique(back, eButtonUniqueType.Menu_Back).SeCancel = true;
        back.Tag = BattleScene.TAG_BUTTON_BACK;
        back.SetActive(false);
        root.SetActive(false);
    }
}

/*
 * A debug page for tuning how the field's leader moves. DebugCharaMove_Init has to return true
 * before the page is drawn: it keeps the three objects that CharaMove_Rows uses without a null
 * check, and copies the current settings into the exBool slots behind the switches. From then on
 * the switches act through their callbacks, while the sliders write their result back each time
 * the rows run. Input and touch kinds go to the save data, the other settings straight to the live
 * objects.
 */
using System.Numerics;

namespace Vardelune.Game;

public sealed partial class DebugManager
{
    /// <summary>
    /// Slots in exBool. The init and the switch for a setting must name the same slot, or the
    /// switch starts from another setting's value.
    /// </summary>
    public const int B_C_MOVE_S = 7;
    public const int B_C_MOVE_EIGHT = B_C_MOVE_S;
    public const int B_C_MOVE_COLL = 8;
    public const int B_C_MOVE_AXEL = 9;
    public const int B_C_MOVE_BRAKE = 10;
    public const int B_C_MOVE_INPUT_TYPE = 11;
    public const int B_C_MOVE_TOUCH_TYPE = 12;
    public const int B_C_MOVE_HARD_LEY = 13;

    /// <summary>
    /// Found in this order, each through the one before it. An init that fails part of the way
    /// leaves the earlier ones set, so a reference here does not prove that the init succeeded.
    /// </summary>
    public CharacterManager? CharaCtrl;
    public MainPlayerController? MainPlayer;
    public CharacterMoveCustom? MainPlayerMove;

    /// <summary>Takes the field's leader and its movement; the switches start from the live values.</summary>
    public bool DebugCharaMove_Init()
    {
        CharaCtrl = CharacterManager.Instance;
        // A missing object ends the init before any switch is written, so a failed init leaves the
        // exBool slots as they were.
        if (!CharaCtrl.IsAlive())
            return false;
        MainPlayer = CharaCtrl.MainPlayer_GetCtrl();
        if (!MainPlayer.IsAlive())
            return false;
        MainPlayerMove = MainPlayer.GameObject.GetComponent<CharacterMoveCustom>();
        if (!MainPlayerMove.IsAlive())
            return false;
        // The save data is optional, unlike the leader: without it the input and touch switches
        // start false and the page still opens.
        var save = SaveDataManager.Instance;
        exBool[B_C_MOVE_EIGHT] = CharaCtrl.SelfData.IsMoveDirectionEight;
        exBool[B_C_MOVE_COLL] = MainPlayer.IsCollision;
        exBool[B_C_MOVE_AXEL] = MainPlayerMove.IsAxel;
        exBool[B_C_MOVE_BRAKE] = MainPlayerMove.IsBrake;
        exBool[B_C_MOVE_INPUT_TYPE] = save.IsAlive() && save.Sys_CheckInputKind(SaveDataManager.SYS_INPUT_KIND_PAD);
        exBool[B_C_MOVE_TOUCH_TYPE] = save.IsAlive() && save.Sys_CheckTouchKind(SaveDataManager.SYS_TOUCH_KIND_HOLD);
        return true;
    }

    /// <summary>The movement page: input mode, eight-way movement, collision, speeds, acceleration, braking and animation speeds.</summary>
    public void GUI_DebugCharaMove() => UsePageFrame(() => TurnState = TURN_DEBUG_ON, CharaMove_Rows);

    void CharaMove_Rows()
    {
        var chara = CharaCtrl!;
        var lead = MainPlayer!;
        var move = MainPlayerMove!;
        var data = chara.SelfData;
        // An empty first row, so the page's widgets start at 101.
        Row(() => { });
        Row(() =>
        {
            // The switch goes through CharaMove_SetInput instead of writing the setting itself,
            // because changing the mode must also end the movement in progress.
            GUI_Button_Switch(
                B_C_MOVE_INPUT_TYPE,
                "Pad 移動",
                () => CharaMove_SetInput(SaveDataManager.SYS_INPUT_KIND_PAD),
                "Touch 移動",
                () => CharaMove_SetInput(SaveDataManager.SYS_INPUT_KIND_TOUCH)
            );
            GUI_Button_Switch(
                B_C_MOVE_TOUCH_TYPE,
                "Touch移動：押しっぱなし",
                () => CharaMove_SetTouch(SaveDataManager.SYS_TOUCH_KIND_HOLD),
                "Touch移動：クリック",
                () => CharaMove_SetTouch(SaveDataManager.SYS_TOUCH_KIND_CLICK)
            );
        });
        Row(() =>
        {
            GUI_Button_Switch(
                B_C_MOVE_EIGHT,
                "８方向移動",
                () => data.IsMoveDirectionEight = true,
                "３６０度移動",
                () => data.IsMoveDirectionEight = false
            );
            GUI_Button_Switch(B_C_MOVE_COLL, "衝突判定 有効", () => lead.IsCollision = true, "衝突判定 無効", () => lead.IsCollision = false);
        });
        Row(() =>
        {
            // Both values are read before either slider runs, so each is limited by the other as
            // it stood at the start: with 1 and 2, the minimum can go from 0.5 to 2 and the
            // maximum from 1 to 3.
            float min = move.SpeedMin,
                max = move.SpeedMax;
            move.SpeedMin = MainSlider("移動速度 最小値：", min, 0.5f, max);
            move.SpeedMax = MainSlider("移動速度 最大値：", max, min, 3f);
        });
        Row(() => data.DashSpeedRate = MainSlider("ダッシュ補正値：", data.DashSpeedRate, 1f, 3f));
        Row(() =>
        {
            // The two ranges stop on either side of 1, at 1.01 and 0.99, so neither rate can be
            // set to exactly 1 here.
            move.AxelRate = MainSlider("加速値：", move.AxelRate, 1.01f, 3f);
            move.BrakeRate = MainSlider("減速値：", move.BrakeRate, 0f, 0.99f);
        });
        Row(() =>
        {
            GUI_Button_Switch(B_C_MOVE_AXEL, "加速処理 有効", () => move.IsAxel = true, "加速処理 無効", () => move.IsAxel = false);
            GUI_Button_Switch(B_C_MOVE_BRAKE, "減速処理 有効", () => move.IsBrake = true, "減速処理 無効", () => move.IsBrake = false);
        });
        Row(() =>
        {
            // The slider yields fractions, but whole speeds are stored: 7.9 becomes 7, and 20 is
            // reached only at the very end of the range.
            data.NormalAnimSpeed = MathF.Truncate(MainSlider("通常時のアニメーション速度：", data.NormalAnimSpeed, 1f, 20f));
            data.DashAnimSpeed = MathF.Truncate(MainSlider("ダッシュ時のアニメーション速度：", data.DashAnimSpeed, 1f, 20f));
        });
    }

    /// <summary>A new input mode resets the pad and stops the leader, so nothing of the old mode keeps it walking.</summary>
    void CharaMove_SetInput(int _kind)
    {
        // Save data, pad and leader are checked separately, so one that is absent does not keep
        // the others from being updated.
        var save = SaveDataManager.Instance;
        if (save.IsAlive())
            save.Sys_SetInputKind(_kind);
        // The pad hides itself between touches, so a hidden one is reset too.
        var pad = World.FindObjectOfType<PadController>(includeInactive: true);
        if (pad.IsAlive())
            pad.Initialize();
        if (CharaCtrl.IsAlive())
        {
            // Two kinds of movement have to end: the zero direction stops steering, and the second
            // call stops a walk towards a target.
            CharaCtrl.SetMainPlayerMoveDirection(Vector2.Zero, false);
            CharaCtrl.StopMainPlayerTargetMoving();
        }
    }

    /// <summary>
    /// Stores the setting and nothing more; unlike a change of input mode, it leaves the pad and
    /// the leader's current movement alone.
    /// </summary>
    static void CharaMove_SetTouch(int _kind)
    {
        var save = SaveDataManager.Instance;
        if (save.IsAlive())
            save.Sys_SetTouchKind(_kind);
    }
}

using static Vardelune.Game.GamePadController;

namespace Vardelune.Game;

/// <summary>Reads a device code from the virtual joystick: a button held, or a named axis past a threshold.</summary>
public static class eCodeExtension
{
    public const string AXIS_X = "Xaxis";
    public const string AXIS_Y = "Yaxis";
    public const string AXIS_3 = "3rdAxis";
    public const string AXIS_4 = "4thAxis";
    public const string AXIS_5 = "5thAxis";
    public const string AXIS_6 = "6thAxis";
    public const string AXIS_7 = "7thAxis";
    public const string AXIS_8 = "8thAxis";

    static readonly string[] AxisNames = [AXIS_X, AXIS_Y, AXIS_3, AXIS_4, AXIS_5, AXIS_6, AXIS_7, AXIS_8];

    /// <summary>Whether the code is active now; an axis code counts strictly beyond <paramref name="axisOn"/> on its side.</summary>
    public static bool GetNowKey(this eCode code, float axisOn)
    {
        var input = GameWorld.Current?.Input;
        if (input is null)
            return false;
        if (code is >= eCode.Btn_0 and <= eCode.Btn_9)
            return input.GetButton((int)code);
        if (!IsAxis(code))
            return false;
        float value = input.GetAxis(AxisName(code));
        return IsPositive(code) ? value > axisOn : value < -axisOn;
    }

    /// <summary>The magnitude of an axis code's axis; both sides of one axis read the same.</summary>
    public static float GetAxisValue(this eCode code)
    {
        var input = GameWorld.Current?.Input;
        return input is not null && IsAxis(code) ? MathF.Abs(input.GetAxis(AxisName(code))) : 0f;
    }

    static bool IsAxis(eCode code) => code is >= eCode.Axis_x_p and <= eCode.Axis_8_m;

    static bool IsPositive(eCode code) => (code - eCode.Axis_x_p) % 2 == 0;

    static string AxisName(eCode code) => AxisNames[(code - eCode.Axis_x_p) / 2];
}

namespace Vardelune.Game;

/// <summary>The game's hardware keys: 24 logical keys read once a frame, answering down, held, released, repeat and axis tests.</summary>
public static partial class GamePadController
{
    /// <summary>The logical keys; the number is the state slot in the default configuration.</summary>
    public enum Key
    {
        Cross,
        Circle,
        Square,
        Triangle,
        L1,
        R1,
        L2,
        R2,
        Down,
        Right,
        Up,
        Left,
        DpadDown,
        DpadRight,
        DpadUp,
        DpadLeft,
        StickLDown,
        StickLRight,
        StickLUp,
        StickLLeft,
        StickRDown,
        StickRRight,
        StickRUp,
        StickRLeft,
    }

    /// <summary>Device codes: joystick buttons, either side of a named axis, and the four merged directions.</summary>
    public enum eCode
    {
        Btn_0 = 0,
        Btn_1,
        Btn_2,
        Btn_3,
        Btn_4,
        Btn_5,
        Btn_6,
        Btn_7,
        Btn_8,
        Btn_9,
        Axis_x_p = 100,
        Axis_x_m,
        Axis_y_p,
        Axis_y_m,
        Axis_3_p,
        Axis_3_m,
        Axis_4_p,
        Axis_4_m,
        Axis_5_p,
        Axis_5_m,
        Axis_6_p,
        Axis_6_m,
        Axis_7_p,
        Axis_7_m,
        Axis_8_p,
        Axis_8_m,
        Axis_l_d = 200,
        Axis_l_r,
        Axis_l_u,
        Axis_l_l,
    }

    /// <summary>The named axes of the pad's raw readings.</summary>
    public enum Axis
    {
        L2,
        R2,
        StickLeft,
        StickRight,
    }

    public const int KEY_LENGTH = 24;
    public const float RENDA_COUNT = 0.4f;
    public const float RENDA_KANKAKU = 1f / 12f;
    public const float STICK_L_LINE = 0.3f;
    public const float STICK_R_LINE = 0.3f;

    const int STATE_DOWN = 1;
    const int STATE_HELD = 2;
    const int STATE_UP = 4;

    // Marks the cycle in which a hold reaches the first repeat; the next cycle restarts the timer one interval short.
    const float RENDA_MARK = 1.4f;

    public static readonly int[] defKeyConfigList = Enumerable.Range(0, KEY_LENGTH).ToArray();

    public static readonly eCode[] keyCodeList =
    [
        eCode.Btn_1,
        eCode.Btn_0,
        eCode.Btn_2,
        eCode.Btn_3,
        eCode.Btn_4,
        eCode.Btn_5,
        eCode.Axis_7_p,
        eCode.Axis_8_p,
        eCode.Axis_l_d,
        eCode.Axis_l_r,
        eCode.Axis_l_u,
        eCode.Axis_l_l,
        eCode.Axis_6_p,
        eCode.Axis_5_p,
        eCode.Axis_6_m,
        eCode.Axis_5_m,
        eCode.Axis_y_p,
        eCode.Axis_x_p,
        eCode.Axis_y_m,
        eCode.Axis_x_m,
        eCode.Axis_4_p,
        eCode.Axis_3_p,
        eCode.Axis_4_m,
        eCode.Axis_3_m,
    ];

    /// <summary>The per-process key state; per thread, like the worlds, so tests side by side keep their own.</summary>
    sealed partial class KeyState
    {
        // The world these keys were read from: a new world starts with nothing held.
        public World? world;

        public readonly int[] keyConfigList = (int[])defKeyConfigList.Clone();
        public readonly int[] keyStateArray = new int[KEY_LENGTH];
        public readonly float[] keyPressTimerArray = new float[KEY_LENGTH];
        public int playerId = 0;
        public int stickID;
        public bool vibrationFlag;
        public int vibrationLargeMotor;
        public int vibrationSmallMotor;
        public float vibrationTimer;
        public int vibrationDefaultLargeMotor = 7;
        public int vibrationDefaultSmallMotor = 6;
        public float vibrationDefaultTime = 3;
        public bool withheld;
    }

    [ThreadStatic]
    static KeyState? t_state;

    static KeyState S
    {
        get
        {
            var world = GameWorld.Current;
            if (t_state is null || (world is not null && !ReferenceEquals(t_state.world, world)))
                t_state = new KeyState { world = world };
            return t_state;
        }
    }

    /// <summary>While true every key reads as up and every axis as 0: an overlay that has read the keys keeps them from the game.</summary>
    public static bool KeysWithheld
    {
        get => S.withheld;
        set => S.withheld = value;
    }

    public static int playerId => S.playerId;

    public static int stickID => S.stickID;

    /// <summary>Clears every key and loads the default configuration.</summary>
    public static void CreateInitialize()
    {
        var s = S;
        s.stickID = s.playerId + 1;
        SetConfigList(defKeyConfigList);
        Array.Clear(s.keyStateArray);
        Array.Clear(s.keyPressTimerArray);
    }

    /// <summary>The threshold an axis must pass for a slot: the sticks have a dead zone, the pad and triggers count as soon as they move.</summary>
    static float Threshold(int slot) =>
        slot switch
        {
            >= (int)Key.StickLDown and <= (int)Key.StickLLeft => STICK_L_LINE,
            >= (int)Key.StickRDown and <= (int)Key.StickRLeft => STICK_R_LINE,
            _ => 0f,
        };

    static Engine.InputState? Input => GameWorld.Current?.Input;
}

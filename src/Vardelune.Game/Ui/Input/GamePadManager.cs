namespace Vardelune.Game;

/// <summary>Advances the hardware keys once a frame, on the unscaled clock, and carries the key cursor's step.</summary>
public sealed partial class GamePadManager : SingletonComponent<GamePadManager>
{
    /// <summary>Pads the platform reports that are not real game pads.</summary>
    public static readonly string[] SKIP_DEVICE_NAME = ["uinput-fpc", "Virtual"];

    /// <summary>The names of the joysticks the platform lists; null while it lists none.</summary>
    public static Func<string[]?>? JoystickNames
    {
        get => t_joystickNames;
        set => t_joystickNames = value;
    }

    [ThreadStatic]
    static Func<string[]?>? t_joystickNames;

    protected override void OnCreate()
    {
        GamePadController.CreateInitialize();
        base.OnCreate();
    }

    protected override void Step()
    {
        GamePadController.KeyStateProcLast();
        GamePadController.KeyStateUpdate(World.Clocks.UnscaledDeltaTime);
    }

    /// <summary>Whether a real game pad is connected.</summary>
    public static bool CheckHardKeyEnable()
    {
        var names = JoystickNames?.Invoke();
        if (names is null)
            return false;
        foreach (var name in names)
            if (!string.IsNullOrEmpty(name) && Array.IndexOf(SKIP_DEVICE_NAME, name) < 0)
                return true;
        return false;
    }

    public static void Log(string message) => Engine.Log.Info(message);
}

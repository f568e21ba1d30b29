namespace Vardelune.Testing;

/// <summary>The virtual joystick's buttons by the names players know them by.</summary>
public enum Pad
{
    Circle = 0,
    Cross = 1,
    Square = 2,
    Triangle = 3,
    L1 = 4,
    R1 = 5,
}

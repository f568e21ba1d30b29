using System.Numerics;

namespace Vardelune.Game;

/// <summary>How far and how fast a dipping button goes down and comes back.</summary>
public sealed class ButtonDownSetting : SettingsAsset
{
    public float DownTime = 0.1f;
    public float UpTime = 0.1f;
    public float DownDistance = 50f;
}

/// <summary>The scale a swelling button reaches, and how fast it swells and shrinks back.</summary>
public sealed class ButtonExtendSetting : SettingsAsset
{
    public Vector2 ExtendScale = new(1.2f, 1.2f);
    public float ExtendTime = 0.1f;
    public float ReduceTime = 0.1f;
}

/// <summary>The scale a shrinking button reaches, and how fast it goes and comes back.</summary>
public sealed class ButtonSmallSetting : SettingsAsset
{
    public float SmallTime = 0.1f;
    public float ReverseTime = 0.1f;
    public Vector2 MinScale = new(0.8f, 0.8f);
}

/// <summary>The phases of a flashing button's overlay: to white, then fading while it grows.</summary>
public sealed class ButtonFlashSetting : SettingsAsset
{
    public float FlashTime = 0.1f;
    public float FadeTime = 0.1f;
    public float ScaleTime = 0.1f;
    public float ScaleRate = 1.2f;
}

/// <summary>How far and how fast the bobbing arrows travel out and back.</summary>
public sealed class ButtonArrowSetting : SettingsAsset
{
    public float MoveDistance = 20f;
    public float MoveFrontTime = 0.1f;
    public float MoveBackTime = 0.1f;
}

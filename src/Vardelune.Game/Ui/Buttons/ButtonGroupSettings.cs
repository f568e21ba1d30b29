using System.Numerics;

namespace Vardelune.Game;

/// <summary>How a held command button swells while selected and shrinks back.</summary>
public sealed class ButtonExtendHoldSetting : SettingsAsset
{
    public float ExtendTime = 0.2f;
    public float ReduceTime = 0.2f;
    public Vector2 ExtendScale = new(1.2f, 1.2f);
}

/// <summary>How far and how fast a tab rises when selected and sinks back.</summary>
public sealed class ButtonTabSetting : SettingsAsset
{
    public float ShowTime = 0.2f;
    public float HideTime = 0.2f;
    public float ShowDistance = 33.3f;
}

/// <summary>How a rotating button swells, how fast its icons turn while selected, and how it shrinks back.</summary>
public sealed class ButtonRotateSetting : SettingsAsset
{
    public float ExtendTime = 0.2f;
    public Vector2 ExtendRate = new(1.3f, 1.3f);
    public float ReduceTime = 0.2f;
    public float RotateFrontTime = 1f;
}

/// <summary>The colours and width of a highlighted row button, and how fast it changes.</summary>
public sealed class ButtonSelectColorSetting : SettingsAsset
{
    public Color DefaultColor = Color.White;
    public Color ChangeColor = Color.White;
    public float ShowTime = 0.2f;
    public float HideTime = 0.2f;
    public float ExtendWidth = 1086f;
    public bool ExtendCancel;
}

/// <summary>How the list cursor glides and how its small child image swings.</summary>
public sealed class ImageSelectSetting : SettingsAsset
{
    public float MoveTime = 0.25f;
    public Vector2 CorrectPosition;
    public bool CanChildAnimation;
    public float ChildAnimationTime = 0.5f;
    public Vector2 ChildAnimationVector;
}

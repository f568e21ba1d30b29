namespace Vardelune.Game;

/// <summary>The damage numbers' settings: one motion per motion kind, the two templates and the delay between digits.</summary>
public sealed class BattleNumberCreaterObject : SettingsAsset
{
    public BattleNumberMotionData?[] MotionList = [];
    public GameObject? NumberView;
    public GameObject? NumberRoot;
    public float DigitDelayTime = 0.1f;
}

/// <summary>How one kind of number moves: its time, its rise, its spacing, and its opacity and scale by curves.</summary>
public sealed class BattleNumberMotionData : SettingsAsset
{
    public float PlayTime;
    public float MoveXDiff;
    public float MoveYDiff;
    public AnimationCurve MoveXCurve = new();
    public AnimationCurve MoveYCurve = new();
    public float MarginX;
    public bool IsAlphaUse;
    public AnimationCurve AlphaCurve = new();
    public float SizeWidth;
    public float SizeHeight;
    public bool IsScaleUse;
    public AnimationCurve ScaleXCurve = new();
    public AnimationCurve ScaleYCurve = new();
}

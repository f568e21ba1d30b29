namespace Vardelune.Game;

/// <summary>The leader's speed: it speeds up from <see cref="SpeedMin"/> and brakes back, by a rate each step.</summary>
public sealed class CharacterMoveCustom : BaseCharacterMove
{
    public float SpeedMax = 0.8f;
    public float SpeedMin = 0.8f;
    public float AxelRate = 1.2f;
    public float BrakeRate = 0.8f;
    public bool IsAxel = true;
    public bool IsBrake = true;

    public override void SetMoveSpeed(bool _isMove)
    {
        if (_isMove)
            NowSpeed = IsAxel ? MathF.Max(NowSpeed, SpeedMin) * AxelRate : SpeedMax;
        else
            NowSpeed = IsBrake ? MathF.Min(NowSpeed, SpeedMax) * BrakeRate : SpeedMin;
        NowSpeed = Math.Clamp(NowSpeed, SpeedMin, MathF.Max(SpeedMin, SpeedMax));
    }

    public override float GetMoveSpeed() => !IsMove ? 0f : MathF.Max(NowSpeed, SpeedMin);

    public override bool CheckMinSpeed() => NowSpeed <= SpeedMin;
}

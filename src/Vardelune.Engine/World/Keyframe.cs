namespace Vardelune.Engine;

/// <summary>One key of a curve: a value at a time with its incoming and outgoing slopes; an infinite slope holds the value.</summary>
public readonly record struct Keyframe(float Time, float Value, float InTangent = 0f, float OutTangent = 0f);

/// <summary>What a curve does before its first key or after its last.</summary>
public enum CurveWrap
{
    Clamp,
    Loop,
    PingPong,
}

namespace Vardelune.Engine;

/// <summary>Lays its active children out in a row, left to right.</summary>
public class HorizontalLayoutGroup : LinearLayoutGroup
{
    protected override Axis MainAxis => Axis.Horizontal;
}

/// <summary>Lays its active children out in a column, top to bottom.</summary>
public class VerticalLayoutGroup : LinearLayoutGroup
{
    protected override Axis MainAxis => Axis.Vertical;
}

namespace Vardelune.Game;

/// <summary>The field menu as the field runs it: opened on the field's own object, stepped until it ends, then freed.</summary>
public interface IFieldMenu
{
    void Initialize(MapScene _scene);

    /// <summary>One frame of the menu; true once it has ended.</summary>
    bool TurnProc();

    void Free();

    void RequestMenuEnd();
}

public sealed partial class MapScene
{
    /// <summary>The field menu; the field has none until the menu joins it.</summary>
    public IFieldMenu? MenuFactory;
}

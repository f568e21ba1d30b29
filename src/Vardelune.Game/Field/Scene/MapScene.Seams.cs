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

/// <summary>The shop, party and save panels that scripts open on the field; true while one of them runs.</summary>
public interface IFieldPanels
{
    bool CheckPanelProc();
}

public sealed partial class MapScene
{
    /// <summary>The field menu; the field has none until the menu joins it.</summary>
    public IFieldMenu? MenuFactory;

    /// <summary>The panels scripts open on the field; none until they join it.</summary>
    public IFieldPanels? FieldPanels;
}

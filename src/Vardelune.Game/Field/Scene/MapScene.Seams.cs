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
    /// <summary>A menu to run in place of the field's own <see cref="MenuScene"/>, for a field that carries none.</summary>
    public IFieldMenu? MenuFactory;
}

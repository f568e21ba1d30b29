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

/// <summary>The event map effects the field plays at the screen centre: the encounter and the reward effect.</summary>
public interface IFieldMapEffects
{
    /// <summary>Plays the effect of an effect row as an event map effect of a kind, answering its slot.</summary>
    int Map_Effect_PlayAtCentre(int _kind, int _effect_row, Transform? _parent);

    /// <summary>True while the effect in the slot still plays.</summary>
    bool Map_Effect_EndWait(int _slot);
}

public sealed partial class MapScene
{
    /// <summary>The encounter and reward effects; without them a battle starts at once and a reward shows no effect.</summary>
    [ThreadStatic]
    public static IFieldMapEffects? MapEffects;

    /// <summary>The field menu; the field has none until the menu joins it.</summary>
    public IFieldMenu? MenuFactory;
}

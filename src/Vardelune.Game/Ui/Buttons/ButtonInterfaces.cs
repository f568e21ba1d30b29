namespace Vardelune.Game;

/// <summary>An animated image that a parent component drives, such as a bobbing arrow.</summary>
public interface IButtonAnimation
{
    /// <summary>True while the implementer's own push motion runs.</summary>
    bool CheckNowAnimationProc();

    Image? GetImageComponent();
}

/// <summary>A member of a mutually exclusive set of buttons: pushing it pulls back the others.</summary>
public interface IButtonGroup
{
    /// <summary>Stores the pulls of every other member, which this member runs when it is pushed.</summary>
    void SetPullAnimation(Action? _method);

    /// <summary>Animates this member back to its released look.</summary>
    void RequestPullAnimation();

    /// <summary>Puts this member back into its initial state at once.</summary>
    void AllInitialize();
}

/// <summary>A component that drives the animated images below it.</summary>
public abstract class IButtonParent : Component
{
    public IButtonAnimation[] ButtonDatas = [];

    /// <summary>Collects every animated image on this object and below it, on active objects, in hierarchy order.</summary>
    protected override void OnStart() => ButtonDatas = GetComponentsInChildren<IButtonAnimation>().ToArray();
}

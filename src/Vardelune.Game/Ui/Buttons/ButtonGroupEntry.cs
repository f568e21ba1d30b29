namespace Vardelune.Game;

/// <summary>Wires the group members below it so that pushing one pulls back all the others.</summary>
public sealed class ButtonGroupEntry : Component
{
    /// <summary>Each member's reset, once for every other member; run when the group is switched off.</summary>
    public Action? AllInitializeMethod;

    protected override void OnStart()
    {
        var members = GetComponentsInChildren<IButtonGroup>();
        for (int i = 0; i < members.Count; i++)
        {
            Action? pulls = null;
            for (int j = 0; j < members.Count; j++)
            {
                if (j == i)
                    continue;
                pulls += members[j].RequestPullAnimation;
                AllInitializeMethod += members[i].AllInitialize;
            }
            members[i].SetPullAnimation(pulls);
        }
    }

    protected override void OnDeactivated() => AllInitializeMethod?.Invoke();

    protected override void OnDestroyed() => AllInitializeMethod = null;
}

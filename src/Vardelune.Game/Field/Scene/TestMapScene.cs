namespace Vardelune.Game;

/// <summary>Marks a test field: the on-screen pad floats wherever the thumb lands.</summary>
public sealed class TestMapScene : Component
{
    protected override void OnStart()
    {
        var save = SaveDataManager.Instance;
        if (save.IsAlive())
            save.Sys_SetPadKind(SaveDataManager.SYS_PAD_KIND_FLOAT);
    }
}

namespace Vardelune.Game;

// The pages still to come: each is declared here once, and its own file replaces the line.
public sealed partial class MenuScene
{
    partial void STR_Initialize();

    partial void STR_MainProc();

    /// <summary>Drops the strengthening page's face table.</summary>
    partial void STR_FaceDestroy();

    partial void Quest_Initialize();

    partial void Quest_MainProc();

    partial void Shop_Initialize();

    partial void Shop_MainProc();
}

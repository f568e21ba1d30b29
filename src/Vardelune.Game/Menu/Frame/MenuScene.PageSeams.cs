namespace Vardelune.Game;

// The pages still to come: each is declared here once, and its own file replaces the line.
public sealed partial class MenuScene
{
    partial void STR_Initialize();

    partial void STR_MainProc();

    /// <summary>Drops the strengthening page's face table.</summary>
    partial void STR_FaceDestroy();

    partial void Skill_Initialize();

    partial void Skill_Main();

    partial void Item_Initialize();

    partial void Item_MainProc();

    partial void Item_ComeBack(int _state);

    /// <summary>Drops the item page's face table.</summary>
    partial void Item_FaceDestroy();

    partial void Quest_Initialize();

    partial void Quest_MainProc();

    partial void Help_Initialize();

    partial void Help_MainProc();

    partial void Shop_Initialize();

    partial void Shop_MainProc();
}

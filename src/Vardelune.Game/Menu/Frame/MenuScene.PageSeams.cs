namespace Vardelune.Game;

// The pages still to come: each is declared here once, and its own file replaces the line.
public sealed partial class MenuScene
{
    partial void Chara_Initialize();

    partial void Chara_MainProc();

    partial void MenuChara_ComeBack(int _state);

    /// <summary>Stops the character page's picture load.</summary>
    partial void Chara_ImageLoadStop();

    partial void Equip_Initialize();

    partial void Equip_MainProc();

    partial void MenuEquip_Destroy();

    partial void Skill_Initialize();

    partial void Skill_Main();

    partial void Item_Initialize();

    partial void Item_MainProc();

    partial void Item_ComeBack(int _state);

    /// <summary>Drops the item page's face table.</summary>
    partial void Item_FaceDestroy();

    partial void Help_Initialize();

    partial void Help_MainProc();

    /// <summary>The tutorial window's step; sets <paramref name="_open"/> while it is open.</summary>
    partial void Tuto_Proc(HardkeyCursolEntry? _hard, int _cursor, ref bool _open);

    /// <summary>Sets <paramref name="_need"/> when the tutorial of that kind has still to be shown in this save.</summary>
    partial void Tuto_CheckNeed(int _kind, ref bool _need);

    partial void Tuto_SetActive(bool _active, int _kind, HardkeyCursolEntry? _hard, int _cursor);
}
